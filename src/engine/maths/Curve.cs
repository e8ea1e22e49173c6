namespace Nearpass.Engine;

/// <summary>A value over time, through keys in rising order. Outside its keys it holds the first or last value.</summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;
    readonly bool smooth;

    Curve((float Time, float Value)[] keys, bool smooth) => (this.keys, this.smooth) = (keys, smooth);

    public float Duration => keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, smooth: false);

    /// <summary>Comes to rest at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, smooth: true);

    public float Evaluate(float time)
    {
        for (int i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            float t = Maths.InverseLerp(from.Time, to.Time, time);
            return smooth ? Maths.SmoothStep(from.Value, to.Value, t) : Maths.Lerp(from.Value, to.Value, t);
        }
        return keys[^1].Value;
    }
}
