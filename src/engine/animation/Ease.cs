/*
 * Turns a share of time into a share of the way: each family has one In formula, which Out mirrors
 * and InOut joins from two halves.
 */
namespace Nearpass.Engine;

public enum Ease
{
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InCirc, OutCirc, InOutCirc,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
}

public static class Easing
{
    /// <summary>How far a motion has come at a share of its time: 0 at 0 and 1 at 1, though some overshoot in between.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1 || ease == Ease.Linear)
            return Maths.Clamp01(t);
        // Relies on the enum's order: Linear, then In, Out and InOut of each family. InOutCubic is
        // 6, and 5 gives family 1, form 2; at 0.75 the result is 1 - 0.125 / 2 = 0.9375.
        var (family, form) = Math.DivRem((int)ease - 1, 3);
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(int family, float t) => (Ease)(family * 3 + 1) switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * (2.7f * t - 1.7f),
        _ => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
    };
}
