namespace Nearpass.Engine;

/// <summary>Values over time and calls at set moments. It lasts until the last of them.</summary>
public sealed class Clip(string name)
{
    readonly List<(Curve Curve, Action<float> Set)> tracks = [];
    readonly List<(float Time, Action Call)> events = [];

    public string Name => name;

    public bool Loops { get; init; }

    public float Duration { get; private set; }

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    public Clip Track(Curve curve, Action<float> set)
    {
        tracks.Add((curve, set));
        Duration = MathF.Max(Duration, curve.Duration);
        return this;
    }

    /// <summary>A track that goes from 0 to 1 between two moments.</summary>
    public Clip Track(float start, float end, Ease ease, Action<float> set) =>
        Track(Curve.Linear((start, 0), (end, 1)), t => set(ease.At(t)));

    /// <summary>A call at 0 is made by <see cref="Animator.Play"/> itself, so it can show the animator's own object.</summary>
    public Clip At(float time, Action call)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (time, call));
        Duration = MathF.Max(Duration, time);
        return this;
    }

    internal void Sample(float time)
    {
        foreach (var (curve, set) in tracks)
            set(curve.Evaluate(time));
    }
}

/// <summary>Plays one of its clips at a time. It stands still while it is disabled or hidden.</summary>
public sealed class Animator(params Clip[] clips) : Behaviour
{
    Clip? clip;
    float time;
    int nextEvent;
    int plays;

    public bool InRealTime { get; set; }

    /// <summary>The clip that starts whenever the animator is shown or enabled.</summary>
    public string? PlaysWhenShown { get; set; }

    /// <summary>The clip last played, whether or not it has ended.</summary>
    public string? State => clip?.Name;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts the clip from its beginning, and shows that at once.</summary>
    public void Play(string name)
    {
        clip = Array.Find(clips, c => c.Name == name) ?? throw new KeyNotFoundException($"'{Object.Path}' has no clip '{name}'.");
        (time, nextEvent, IsPlaying) = (0, 0, true);
        plays++;
        Advance(0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (PlaysWhenShown is not null)
            Play(PlaysWhenShown);
    }

    protected internal override void Update()
    {
        if (IsPlaying)
            Advance(InRealTime ? Time.RealDelta : Time.Delta);
    }

    void Advance(float seconds)
    {
        const float tolerance = 1e-4f;
        var (playing, play) = (clip!, plays);
        time += seconds;
        bool ended = time + tolerance >= playing.Duration;
        playing.Sample(ended ? playing.Duration : time);
        while (nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= time + tolerance)
        {
            playing.Events[nextEvent++].Call();

            // The call may have started another clip.
            if (play != plays)
                return;
        }

        if (ended && playing.Loops)
            (time, nextEvent) = (time - playing.Duration, 0);
        else if (ended)
            Stop();
    }
}
