/*
 * Holds behaviours, routines and delayed calls in lists that Step goes through in a fixed order.
 * Schedule only queues a behaviour and Admit moves it into the working list, so a message may
 * enable others while Tell loops. Stopping a routine or cancelling a call merely sets a flag; the
 * passes drop flagged entries when they finish.
 */
namespace Nearpass.Engine;

/// <summary>Calls the behaviours, their timed steps and their delayed calls, in the order that makes a frame.</summary>
static class Scheduler
{
    static readonly List<Behaviour> behaviours = [];
    static readonly List<Behaviour> arrivals = [];
    static readonly List<Routine> routines = [];
    static readonly List<DelayedCall> calls = [];

    public static void Schedule(Behaviour behaviour)
    {
        if (behaviour.IsScheduled)
            return;
        behaviour.IsScheduled = true;
        arrivals.Add(behaviour);
    }

    public static Routine Run(Behaviour owner, Steps steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        // A new routine has the default wait, which is already over, so its first step runs before
        // this returns.
        routine.ResumeIfDue();
        return routine;
    }

    public static void StopRoutines(Behaviour owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void Delay(Behaviour owner, Action call, float seconds) =>
        calls.Add(new DelayedCall(owner, call, Time.ExactNow + seconds));

    public static void CancelCalls(Behaviour owner, Action? call)
    {
        foreach (var delayed in calls)
        {
            if (delayed.Owner == owner && (call is null || delayed.Call == call))
                delayed.IsOver = true;
        }
    }

    public static bool IsPending(Behaviour owner, Action call) => calls.Exists(c => c.Owner == owner && c.Call == call && !c.IsOver);

    public static void Step()
    {
        Admit();
        MakeDelayedCalls();
        Tell(static b => ((Behaviour)b).Update());
        ResumeRoutines(endOfFrame: false);
        // What Update or a routine has newly enabled starts here and gets LateUpdate in this
        // frame, but no Update until the next.
        Admit();
        Tell(static b => ((Behaviour)b).LateUpdate());
        ResumeRoutines(endOfFrame: true);
    }

    public static void Tell(Action<Component> message)
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour.IsRunning)
                behaviour.Guard(message);
        }
    }

    /// <summary>Starts what was enabled since the last call, and drops what no longer runs.</summary>
    public static void Admit()
    {
        bool grew = arrivals.Count > 0;
        while (arrivals.Count > 0)
        {
            // Sorted backwards to take the earliest from the end, and anew each turn because a
            // start may enable more behaviours.
            arrivals.Sort(static (a, b) => Component.CompareOrder(b, a));
            var next = arrivals[^1];
            arrivals.RemoveAt(arrivals.Count - 1);
            if (next.IsRunning && !next.HasStarted)
                next.StartOnce();
            if (next.HasStarted)
                behaviours.Add(next);
            else
                next.IsScheduled = false;
        }
        // The assignment also clears the flag of what is dropped, so that Schedule accepts it
        // again later.
        behaviours.RemoveAll(static behaviour => !(behaviour.IsScheduled = behaviour.IsRunning));
        if (grew)
            behaviours.Sort(static (a, b) => Component.CompareOrder(a, b));
    }

    static void MakeDelayedCalls()
    {
        // The count is taken first, so a call added by one of these waits for the next frame, even
        // with 0 seconds.
        for (int i = 0, count = calls.Count; i < count; i++)
        {
            var delayed = calls[i];
            delayed.IsOver |= delayed.Owner.IsDestroyed;
            if (delayed.IsOver || Time.ExactNow < delayed.Due - Wait.Tolerance)
                continue;
            delayed.IsOver = true;
            Log.Guard(delayed.Call);
        }
        calls.RemoveAll(static delayed => delayed.IsOver);
    }

    static void ResumeRoutines(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            // A routine that yielded NextFrame during Update of frame 10 has WaitingSince 10 and
            // is passed over until frame 11; one that yielded EndOfFrame there still resumes in
            // frame 10.
            if (routine.IsRunning && routine.Waiting.IsForEndOfFrame == endOfFrame && (endOfFrame || routine.WaitingSince < Time.Frame))
                routine.ResumeIfDue();
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    sealed record DelayedCall(Behaviour Owner, Action Call, double Due)
    {
        public bool IsOver { get; set; }
    }
}
