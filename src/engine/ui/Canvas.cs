namespace Nearpass.Engine;

/// <summary>A layer of the interface. It fills the window wherever its object hangs; a higher sort order lies on top.</summary>
public sealed class Canvas(int sortOrder = 0) : Component
{
    static readonly List<Canvas> running = [];

    public int SortOrder => sortOrder;

    internal static List<Canvas> Running => running;

    protected override void OnEnable() => running.Insert(running.FindLastIndex(other => other.SortOrder <= SortOrder) + 1, this);

    protected override void OnDisable() => running.Remove(this);
}

/// <summary>While shown, nothing that is drawn before this object can be pointed at, focused or pressed.</summary>
public sealed class Modal : Component
{
    /// <summary>Also hides every key from the game's own code.</summary>
    public bool TakesAllKeys { get; init; }

    protected override void OnEnable() => Ui.Listeners++;

    protected override void OnDisable() => Ui.Listeners--;
}

/// <summary>Promises that its object hides the whole window, so that the scene and the canvases beneath it need not be drawn.</summary>
public sealed class FullCover : Component
{
    static readonly List<FullCover> running = [];

    /// <summary>The place among the running canvases of the topmost one that is covered by now, or -1.</summary>
    internal static int TopmostCanvas => running.Count == 0 ? -1 : running.Max(static cover =>
        cover.Object.GetInParents<Entrance>() is { Progress: < 1 } ? -1 : Canvas.Running.IndexOf(cover.Object.GetInParents<Canvas>()!));

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}

/// <summary>Cuts off whatever its children draw outside its frame.</summary>
public sealed class Mask : Component;

/// <summary>Fades and disables an object together with all below it.</summary>
public sealed class FadeGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>False shows the controls below as disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False lets all input pass through, and changes no look.</summary>
    public bool TakesInput { get; set; } = true;
}

/// <summary>Fades and slides its object in whenever it is shown. It changes only the picture, never where a click lands.</summary>
public sealed class Entrance(Vector2 from = default, float delay = 0) : Component
{
    const float Duration = 0.18f;

    float shownAt;

    internal float Progress => 1 - MathF.Pow(1 - Maths.Clamp01((Time.RealNow - shownAt - delay) / Duration), 3);

    internal Vector2 Offset => from * (1 - Progress);

    protected override void OnEnable() => shownAt = Time.RealNow;
}
