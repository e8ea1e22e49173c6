namespace Nearpass.Engine;

/// <summary>
/// The state of keys, pointer and pad for one frame. The host reports events as they come; a frame takes at most one change
/// of each key, so that a tap shorter than a frame is still seen down in one frame and up in the next.
/// </summary>
public static class Input
{
    const float StickDeadZone = 0.15f;
    const float KeyAxisRise = 6;
    const float KeyAxisFall = 30;

    static readonly Queue<Report> reports = [];
    static readonly HashSet<Key> held = [];
    static readonly HashSet<Key> pressed = [];
    static readonly HashSet<Key> released = [];
    static readonly HashSet<Key> consumed = [];
    static readonly Dictionary<ulong, Vector2> fingers = [];
    static bool allConsumed;
    static float keyAxis;

    enum ReportKind { Key, PointerMove, Wheel, Text }

    public static InputDevice LastDevice { get; private set; }

    /// <summary>In pixels from the window's bottom left corner.</summary>
    public static Vector2 PointerPosition { get; private set; } = new(-1, -1);

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>In pixels, between two fingers on a touch screen; 0 with any other number of them.</summary>
    public static float PinchDistance => fingers.Count == 2 ? Vector2.Distance(fingers.Values.First(), fingers.Values.Last()) : 0;

    public static string TypedText { get; private set; } = "";

    /// <summary>Set while a text field has the keyboard, so that the host turns text entry on.</summary>
    public static bool WantsText { get; set; }

    /// <summary>The pad's left stick, with y up.</summary>
    public static Vector2 Stick { get; private set; }

    /// <summary>The pad's right stick, with y up.</summary>
    public static Vector2 LookStick { get; private set; }

    /// <summary>The axis of the left and right arrows, A and D, and the pad. Keys ease in, so that a tap is a small correction.</summary>
    public static float Horizontal => Maths.Clamp(keyAxis + Stick.X, -1, 1);

    /// <summary>A desktop has no tilt sensor, so the steering axis stands in for it: x is the tilt in units of gravity.</summary>
    public static Vector3 Acceleration => new(Horizontal * 0.3f, 0, -1);

    public static bool AnyKeyDown => pressed.Any(WentDown);

    /// <summary>Escape or the pad's back button went down.</summary>
    public static bool BackDown => WentDown(Key.Escape) || WentDown(Key.PadEast);

    public static bool IsHeld(Key key) => held.Contains(key) && !IsConsumed(key);

    public static bool WentDown(Key key) => pressed.Contains(key) && !IsConsumed(key);

    public static bool WentUp(Key key) => released.Contains(key);

    /// <summary>Hides this press of the key from everyone who asks later: one press does one thing.</summary>
    public static void Consume(Key key)
    {
        if (held.Contains(key))
            consumed.Add(key);
    }

    /// <summary>Hides every key for this frame only, so that gas held through a loading screen counts once that has gone.</summary>
    public static void ConsumeAll() => allConsumed = true;

    public static void ReportKey(Key key, bool down) => reports.Enqueue(new Report(ReportKind.Key, key, down));

    public static void ReportPointer(Vector2 position) => reports.Enqueue(new Report(ReportKind.PointerMove, Vector: position));

    public static void ReportWheel(float notches) => reports.Enqueue(new Report(ReportKind.Wheel, Vector: new Vector2(0, notches)));

    public static void ReportText(string text) => reports.Enqueue(new Report(ReportKind.Text, Text: text));

    /// <param name="position">Null once the finger is lifted.</param>
    public static void ReportFinger(ulong finger, Vector2? position)
    {
        if (position is { } place)
            fingers[finger] = place;
        else
            fingers.Remove(finger);
    }

    public static void ReportSticks(Vector2 left, Vector2 right)
    {
        (Stick, LookStick) = (WithoutDeadZone(left), WithoutDeadZone(right));
        if (Stick.Length() > 0.5f)
            LastDevice = InputDevice.Pad;
    }

    /// <summary>Lets go of everything: a window without the focus hears of no release.</summary>
    public static void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>())
            ReportKey(key, false);
        Stick = LookStick = default;
        fingers.Clear();
    }

    internal static void BeginFrame()
    {
        foreach (var key in released)
            consumed.Remove(key);
        pressed.Clear();
        released.Clear();
        (PointerDelta, Wheel, TypedText) = (default, 0, "");
        while (reports.TryPeek(out var report) && !MustWait(report))
            Apply(reports.Dequeue());

        float target = (AnyHeld(Key.Right, Key.D, Key.PadRight) ? 1 : 0) - (AnyHeld(Key.Left, Key.A, Key.PadLeft) ? 1 : 0);
        keyAxis = Maths.MoveTowards(keyAxis * target < 0 ? 0 : keyAxis, target, (target == 0 ? KeyAxisFall : KeyAxisRise) * Time.RealDelta);
        allConsumed = false;
    }

    static bool IsConsumed(Key key) => allConsumed || consumed.Contains(key);

    static bool AnyHeld(Key a, Key b, Key c) => IsHeld(a) || IsHeld(b) || IsHeld(c);

    static bool Changed(Key key) => pressed.Contains(key) || released.Contains(key);

    // A click belongs where it was made, and a key's effect on a text field comes in the order of the typing.
    static bool MustWait(Report report) => report.Kind switch
    {
        ReportKind.Key => Changed(report.Key) || (report.Down && TypedText.Length > 0),
        ReportKind.PointerMove => Changed(Key.Pointer),
        _ => false,
    };

    static void Apply(Report report)
    {
        switch (report.Kind)
        {
            case ReportKind.Key when report.Down && held.Add(report.Key):
                pressed.Add(report.Key);
                LastDevice = report.Key switch
                {
                    Key.Pointer => InputDevice.Pointer,
                    > Key.Pointer => InputDevice.Pad,
                    _ => InputDevice.Keyboard,
                };
                break;
            case ReportKind.Key when !report.Down && held.Remove(report.Key):
                released.Add(report.Key);
                break;
            case ReportKind.PointerMove:
                PointerDelta += PointerPosition.X < 0 ? default : report.Vector - PointerPosition;
                PointerPosition = report.Vector;
                break;
            case ReportKind.Wheel:
                Wheel += report.Vector.Y;
                break;
            case ReportKind.Text:
                TypedText += report.Text;
                break;
        }
    }

    static Vector2 WithoutDeadZone(Vector2 stick) =>
        stick.Length() <= StickDeadZone ? default : Vector2.Normalize(stick) * Maths.InverseLerp(StickDeadZone, 1, stick.Length());

    readonly record struct Report(ReportKind Kind, Key Key = default, bool Down = false, Vector2 Vector = default, string Text = "");
}
