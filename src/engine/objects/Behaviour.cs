namespace Nearpass.Engine;

/// <summary>A component that is called every frame and can run timed steps and delayed calls.</summary>
public abstract class Behaviour : Component
{
    internal bool HasStarted { get; private set; }

    internal bool IsScheduled { get; set; }

    /// <summary>Runs the steps at once up to their first wait. They end when the object is hidden or destroyed.</summary>
    public Routine Run(Steps steps) => Scheduler.Run(this, steps);

    public void StopRoutines() => Scheduler.StopRoutines(this);

    /// <summary>Makes the call after some scaled time, even if the object is hidden by then.</summary>
    public void After(float seconds, Action call) => Scheduler.Delay(this, call, seconds);

    /// <summary>Cancels the delayed calls of one method, or all of them.</summary>
    public void CancelCalls(Action? call = null) => Scheduler.CancelCalls(this, call);

    public bool IsPending(Action call) => Scheduler.IsPending(this, call);

    /// <summary>Called once, before the first update.</summary>
    protected virtual void Start() { }

    protected internal virtual void Update() { }

    /// <summary>Called after every update and timed step of the frame.</summary>
    protected internal virtual void LateUpdate() { }

    /// <summary>The window lost (true) or regained (false) the focus.</summary>
    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnApplicationFocus(bool focused) { }

    protected internal virtual void OnApplicationQuit() { }

    internal void StartOnce()
    {
        HasStarted = true;
        Guard(static b => ((Behaviour)b).Start());
    }

    internal override void RefreshState()
    {
        if (Sequence != 0 && !Object.IsActive)
            StopRoutines();
        base.RefreshState();
        if (IsRunning)
            Scheduler.Schedule(this);
    }
}

/// <summary>Calls a delegate every frame, for motion too small to deserve a class.</summary>
public sealed class EachFrame(Action<SceneObject> update) : Behaviour
{
    protected internal override void LateUpdate() => update(Object);
}

/// <summary>Calls a delegate whenever its object is shown.</summary>
public sealed class WhenShown(Action shown) : Component
{
    protected override void OnEnable() => shown();
}
