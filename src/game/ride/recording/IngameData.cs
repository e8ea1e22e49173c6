/*
 * Ride events are converted to and from fixed records of 11 bytes. Serialize passes an event's
 * values to Record, which lays out the type, time and payload; Deserialize picks the class by the
 * first byte, and that class's byte constructor reads the same places back. Writer and reader
 * share these offsets, so they must change together.
 */
using System.Buffers.Binary;

namespace Nearpass.Game;

/// <summary>One event of a recorded ride: a type byte, the time as a little-endian float, and six bytes that depend on the type.</summary>
public abstract class IngameData(byte dataType, float time)
{
    /// <summary>
    /// One type byte, four for the time, four for a number and two single bytes. Deserialize
    /// ignores anything beyond them.
    /// </summary>
    public const int LENGTH = 11;
    /// <summary>
    /// These values are part of the stored format; renumbering them would make existing recordings
    /// read as other events.
    /// </summary>
    public const byte CRASH = 1;
    public const byte MULTIPLIER = 2;
    public const byte FINISH = 3;
    public const byte NITRO = 4;
    public const byte LIFT = 5;

    /// <summary>
    /// Offset of the number, just after the type byte and the four bytes of time.
    /// </summary>
    protected const int Payload = 5;

    public readonly byte DataType = dataType;
    public readonly float Time = time;

    /// <summary>Null for a record that is cut short or of an unknown type.</summary>
    public static IngameData? Deserialize(byte[] bytes) => bytes.Length < LENGTH ? null : bytes[0] switch
    {
        CRASH => new IngameDataCrash(bytes),
        MULTIPLIER => new IngameDataMultiplierChanged(bytes),
        FINISH => new IngameDataFinished(bytes),
        NITRO => new IngameDataNitroChanged(bytes),
        LIFT => new IngameDataLiftChanged(bytes),
        _ => null,
    };

    public abstract byte[] Serialize();

    protected static float TimeIn(byte[] bytes) => BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(1));

    protected static int NumberIn(byte[] bytes) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(Payload));

    /// <summary>
    /// Events that need less leave zeros, so every record has the full length. A multiplier of 3
    /// puts 3, 0, 0, 0 into bytes 5 to 8.
    /// </summary>
    protected byte[] Record(int number = 0, byte ninth = 0, byte tenth = 0)
    {
        byte[] bytes = [DataType, 0, 0, 0, 0, 0, 0, 0, 0, ninth, tenth];
        BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(1), Time);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(Payload), number);
        return bytes;
    }
}

public sealed class IngameDataCrash(float time, int aiIndex, CollisionType collisionType, bool carCrashed) : IngameData(CRASH, time)
{
    /// <summary>The vehicle's place in the seeded traffic.</summary>
    public readonly int AIIndex = aiIndex;

    public readonly CollisionType CollisionType = collisionType;

    /// <summary>False for a contact that the bike survived.</summary>
    public readonly bool CarCrashed = carCrashed;

    /// <summary>
    /// The values are taken unchecked; replayCrash skips an index that has no vehicle. For the
    /// crash flag, only a 1 counts as true.
    /// </summary>
    public IngameDataCrash(byte[] bytes) : this(TimeIn(bytes), NumberIn(bytes), (CollisionType)bytes[9], bytes[10] == 1) { }

    public override byte[] Serialize() => Record(AIIndex, (byte)CollisionType, Convert.ToByte(CarCrashed));
}

public sealed class IngameDataMultiplierChanged(float time, int multiplier) : IngameData(MULTIPLIER, time)
{
    /// <summary>
    /// May be any number when read from a record; the replay raises it to at least 1.
    /// </summary>
    public readonly int Multiplier = multiplier;

    public IngameDataMultiplierChanged(byte[] bytes) : this(TimeIn(bytes), NumberIn(bytes)) { }

    public override byte[] Serialize() => Record(Multiplier);
}

public sealed class IngameDataFinished(float time) : IngameData(FINISH, time)
{
    public IngameDataFinished(byte[] bytes) : this(TimeIn(bytes)) { }

    public override byte[] Serialize() => Record();
}

public sealed class IngameDataNitroChanged(float time, bool newOn) : IngameData(NITRO, time)
{
    public readonly bool isOn = newOn;

    /// <summary>
    /// Testing one byte is enough, because Record stores the 1 little-endian, with its low byte
    /// first.
    /// </summary>
    public IngameDataNitroChanged(byte[] bytes) : this(TimeIn(bytes), bytes[Payload] != 0) { }

    public override byte[] Serialize() => Record(isOn ? 1 : 0);
}

public sealed class IngameDataLiftChanged(float time, bool newOn) : IngameData(LIFT, time)
{
    public readonly bool isOn = newOn;

    public IngameDataLiftChanged(byte[] bytes) : this(TimeIn(bytes), bytes[Payload] != 0) { }

    public override byte[] Serialize() => Record(isOn ? 1 : 0);
}
