namespace Nearpass.Engine;

/// <summary>
/// A change over time, from the next frame on. It goes on while its owner is hidden, and ends when the owner is destroyed.
/// </summary>
public sealed class Tween
{
    static readonly List<Tween> running = [];

    readonly Node owner;
    readonly float duration;
    readonly Ease ease;
    readonly Action<float> apply;
    double elapsed;
    bool realTime;
    bool backAndForth;
    Action? completed;

    Tween(Node owner, float duration, Ease ease, Action<float> apply)
    {
        (this.owner, this.duration, this.ease, this.apply) = (owner, duration, ease, apply);
        running.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    public static Tween Value(Node owner, float from, float to, float seconds, Action<float> set, Ease ease = Ease.OutQuad) =>
        new(owner, seconds, ease, t => set(float.Lerp(from, to, t)));

    public static Tween Vector(Node owner, Vector3 from, Vector3 to, float seconds, Action<Vector3> set, Ease ease = Ease.OutQuad) =>
        new(owner, seconds, ease, t => set(Vector3.Lerp(from, to, t)));

    public static Tween Scale(Node node, Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
        Vector(node, node.Object.LocalScale, to, seconds, scale => node.Object.LocalScale = scale, ease);

    public static Tween Scale(Node node, float to, float seconds, Ease ease = Ease.OutQuad) => Scale(node, new Vector3(to), seconds, ease);

    /// <summary>To a local position.</summary>
    public static Tween Move(Node node, Vector3 to, float seconds, Ease ease = Ease.OutQuad) =>
        Vector(node, node.Object.LocalPosition, to, seconds, position => node.Object.LocalPosition = position, ease);

    /// <summary>To local Euler angles, by the shortest way.</summary>
    public static Tween Rotate(Node node, Vector3 to, float seconds, Ease ease = Ease.OutQuad)
    {
        var (start, end) = (node.Object.LocalRotation, Quaternion.Euler(to));
        return new Tween(node, seconds, ease, t => node.Object.LocalRotation = Quaternion.Slerp(start, end, t));
    }

    /// <summary>Stops the tweens of an object and of its components where they are.</summary>
    public static void StopAll(Node node)
    {
        foreach (var tween in running)
        {
            if (tween.owner.Object == node.Object)
                tween.Stop();
        }
    }

    public Tween Delayed(float seconds)
    {
        elapsed -= seconds;
        return this;
    }

    public Tween InRealTime(bool real = true)
    {
        realTime = real;
        return this;
    }

    /// <summary>Repeats until it is stopped.</summary>
    public Tween BackAndForth()
    {
        backAndForth = true;
        return this;
    }

    /// <summary>Makes the call when the tween has run to its end; not when it is stopped.</summary>
    public Tween Then(Action call)
    {
        completed += call;
        return this;
    }

    public void Stop() => IsRunning = false;

    internal static void StepAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            try
            {
                running[i].Step();
            }
            catch (Exception exception)
            {
                running[i].Stop();
                Log.Exception(exception);
            }
        }
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    void Step()
    {
        IsRunning &= !owner.IsDestroyed;
        elapsed += realTime ? Time.RealDelta : Time.Delta;
        if (!IsRunning || elapsed < 0)
            return;
        float t = duration > 0 ? (float)((elapsed + Wait.Tolerance) / duration) : 1;
        apply(ease.At(backAndForth ? 1 - MathF.Abs(t % 2 - 1) : t));
        if (backAndForth || t < 1)
            return;
        Stop();
        completed?.Invoke();
    }
}
