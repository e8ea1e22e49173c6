namespace Nearpass.Desktop;

/// <summary>Turns the time that has passed into whole steps of the game.</summary>
public sealed class StepClock
{
    /// <summary>After a longer stall the game loses the time, so that the player never crashes unseen.</summary>
    const double MostCatchUp = 0.1;

    /// <summary>
    /// A frame this near to a step's length, in steps, counts as one: a display at 59.94 Hz then never shows a double step.
    /// </summary>
    const double Snap = 0.02;

    /// <summary>How early, in steps, a step may be taken; without it, jitter would give frames of none and two in turn.</summary>
    const double Lead = 0.25;

    double owed;
    bool wasSlow;

    public double SecondsToNextStep(double step) => Math.Max(0, step - owed);

    public int Advance(double seconds, double step)
    {
        // One long frame is a load, after which play begins at its own pace. Only a run of them is a slow machine.
        bool isLoad = seconds > MostCatchUp && !wasSlow;
        wasSlow = seconds > MostCatchUp;
        owed = Math.Min(owed + (isLoad || Math.Abs(seconds - step) < step * Snap ? step : seconds), MostCatchUp);
        int steps = (int)(owed / step + Lead);
        owed -= steps * step;
        return steps;
    }
}
