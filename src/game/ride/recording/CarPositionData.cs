namespace Nearpass.Game;

/// <summary>One sample of a recorded ride. In a stream it is these five floats, little-endian, in this order.</summary>
public sealed class CarPositionData
{
    public const int LENGTH = 20;

    // Far beyond any real ride, yet small enough that no arithmetic on a sample overflows.
    const float Limit = 1e9f;

    public float Time;
    public float PosX;

    /// <summary>Along the road from the start, over all loops.</summary>
    public float PosZ;

    /// <summary>The steering value.</summary>
    public float RotationX;

    public float Score;

    public bool IsSound => InRange(Time) && InRange(PosX) && InRange(PosZ) && InRange(RotationX) && InRange(Score);

    public CarPositionData Clone() => (CarPositionData)MemberwiseClone();

    static bool InRange(float value) => MathF.Abs(value) < Limit;
}
