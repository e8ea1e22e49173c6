using System.Buffers.Binary;

namespace Nearpass.Game;

/// <summary>Reads the opponent's recording, each record once. A record that is cut short at the end does not count.</summary>
public sealed class MultiplayerData(byte[] opponentPositions, byte[]? ingameData)
{
    public readonly byte[] OpponentPositions = opponentPositions;
    public readonly byte[]? IngameData = ingameData;

    public int OpponentPositionsIndex { get; private set; }

    public int IngameDataIndex { get; private set; }

    public bool HasPositionDataLeft => OpponentPositionsIndex + CarPositionData.LENGTH <= OpponentPositions.Length;

    public bool HasIngameDataLeft => IngameDataIndex + Game.IngameData.LENGTH <= IngameData?.Length;

    /// <summary>The stream that <see cref="GetNextOppponentPosition"/> reads, from five floats for each sample.</summary>
    public static byte[] PackPositions(IReadOnlyList<float> values)
    {
        byte[] bytes = new byte[values.Count * sizeof(float)];
        for (int i = 0; i < values.Count; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(i * sizeof(float)), values[i]);
        return bytes;
    }

    public static byte[] PackEvents(IEnumerable<IngameData> events) => [.. events.SelectMany(recorded => recorded.Serialize())];

    public CarPositionData GetNextOppponentPosition() =>
        new() { Time = NextFloat(), PosX = NextFloat(), PosZ = NextFloat(), RotationX = NextFloat(), Score = NextFloat() };

    /// <summary>Null for a record of an unknown type.</summary>
    public IngameData? GetNextIngameData() =>
        Game.IngameData.Deserialize(IngameData![IngameDataIndex..(IngameDataIndex += Game.IngameData.LENGTH)]);

    float NextFloat()
    {
        float value = BinaryPrimitives.ReadSingleLittleEndian(OpponentPositions.AsSpan(OpponentPositionsIndex));
        OpponentPositionsIndex += sizeof(float);
        return value;
    }
}
