/*
 * Runs an iterator of waits step by step: ResumeIfDue moves it on once its current wait is over,
 * until it ends, throws or is stopped.
 */
namespace Nearpass.Engine;

/// <summary>Timed steps under way.</summary>
public sealed class Routine
{
    readonly Steps steps;

    internal Routine(Behaviour owner, Steps steps) => (Owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Owner { get; }

    internal long WaitingSince { get; private set; }

    internal Wait Waiting { get; private set; }

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue()
    {
        try
        {
            if (!Waiting.IsOver)
                return;
            // An owner that is inactive when the wait ends stops the routine for good; it is not
            // paused.
            if (!Owner.IsDestroyed && Owner.Object.IsActive && steps.MoveNext())
                (Waiting, WaitingSince) = (steps.Current, Time.Frame);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
