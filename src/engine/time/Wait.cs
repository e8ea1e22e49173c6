namespace Nearpass.Engine;

/// <summary>What a timed step yields. <c>Steps</c> is the alias of <c>IEnumerator&lt;Wait&gt;</c>.</summary>
public readonly struct Wait
{
    // Sums of 1/60 fall a hair short of whole seconds, which must not cost a frame.
    internal const double Tolerance = 1e-6;

    double ScaledEnd { get; init; }

    double RealEnd { get; init; }

    Func<bool>? Condition { get; init; }

    internal bool IsForEndOfFrame { get; private init; }

    internal bool IsOver =>
        Time.ExactNow >= ScaledEnd - Tolerance && Time.ExactRealNow >= RealEnd - Tolerance && (Condition?.Invoke() ?? true);

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsForEndOfFrame = true };

    public static Wait Seconds(float seconds) => new() { ScaledEnd = Time.ExactNow + seconds };

    public static Wait RealSeconds(float seconds) => new() { RealEnd = Time.ExactRealNow + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
