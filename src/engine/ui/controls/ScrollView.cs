namespace Nearpass.Engine;

/// <summary>A window onto a larger child, moved by drag, wheel and focus. Content that fits does not scroll.</summary>
public sealed class ScrollView : Control
{
    public readonly Signal DragBegan = new();
    public readonly Signal Dragged = new();

    /// <summary>Also raised after a turn of the wheel, which counts as a flick.</summary>
    public readonly Signal DragEnded = new();

    const float Friction = 4.5f;
    const float WheelSpeed = 520;
    const float RevealMargin = 32;
    const float RevealRate = 14;

    /// <summary>How far the view's top left corner lies right of and below the content's.</summary>
    Vector2 offset;
    Vector2? revealing;
    bool isDragging;

    public ScrollView(SceneObject content, bool horizontal, bool vertical)
    {
        (Content, Horizontal, Vertical, Focusable, ShowsStates) = (content, horizontal, vertical, false, false);
        content.At(new Vector2(horizontal ? 0 : 0.5f, vertical ? 1 : 0.5f)).SetParent(Object);
        if (!horizontal && content.Frame.Width is null)
            content.Across(1);
    }

    public SceneObject Content { get; }

    public bool Horizontal { get; }

    public bool Vertical { get; }

    public bool Inertia { get; set; } = true;

    /// <summary>Of the content, in canvas units a second, with y up.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => Maths.InverseLerp(0, Range.X, offset.X);
        set => JumpTo(offset with { X = value * Range.X });
    }

    /// <summary>0 at the bottom, 1 at the top.</summary>
    public float VerticalPosition
    {
        get => 1 - Maths.InverseLerp(0, Range.Y, offset.Y);
        set => JumpTo(offset with { Y = (1 - value) * Range.Y });
    }

    /// <summary>How far the content can move.</summary>
    public Vector2 Range => Vector2.Max(Slack, Vector2.Zero);

    internal override bool TakesDrag => true;

    internal override bool TakesWheel => true;

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Slack => (Content.Frame.Size - Object.Frame.Size) * Axes;

    /// <summary>Glides just far enough to show a frame of the content.</summary>
    public void Reveal(Frame frame)
    {
        var (view, item) = (Object.Frame.CanvasRect, frame.CanvasRect);
        var margin = Vector2.Clamp((view.Size - item.Size) / 2, Vector2.Zero, new Vector2(RevealMargin));
        var beyond = Vector2.Max(item.Max + margin - view.Max, Vector2.Zero) + Vector2.Min(item.Min - margin - view.Min, Vector2.Zero);
        Velocity = default;
        revealing = beyond * Axes == default ? null : Vector2.Clamp(offset + beyond with { Y = -beyond.Y }, Vector2.Zero, Range);
    }

    internal bool ScrollsAlong(Vector2 way) => way * Axes != default;

    internal override void OnPress(PointerEvent pointer)
    {
        (isDragging, Velocity, revealing) = (true, default, null);
        DragBegan.Raise();
    }

    internal override void OnDrag(PointerEvent pointer)
    {
        Velocity = Vector2.Lerp(Velocity, pointer.Delta * Axes / Time.RealDelta, 0.4f);
        if (pointer.Delta == default)
            return;
        MoveContent(pointer.Delta);
        Dragged.Raise();
    }

    internal override void OnRelease(PointerEvent pointer)
    {
        isDragging = false;
        Velocity = Inertia ? Velocity : default;
        DragEnded.Raise();
    }

    internal override void OnWheel(float notches)
    {
        revealing = null;
        DragBegan.Raise();
        Dragged.Raise();
        Velocity += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelSpeed;
        DragEnded.Raise();
    }

    protected internal override void LateUpdate()
    {
        if (revealing is { } goal)
        {
            offset = Maths.Lerp(offset, goal, RevealRate * Time.RealDelta);
            revealing = Vector2.Distance(offset, goal) < 0.5f ? null : goal;
        }
        if (!isDragging)
            Velocity = Velocity.Length() < 2 ? default : Velocity * MathF.Exp(-Friction * Time.RealDelta);
        MoveContent(isDragging ? default : Velocity * Time.RealDelta);
    }

    void JumpTo(Vector2 newOffset)
    {
        (offset, Velocity, revealing) = (newOffset, default, null);
        MoveContent(default);
    }

    void MoveContent(Vector2 by)
    {
        var slack = Slack;
        offset = Vector2.Clamp(offset + by with { X = -by.X }, Vector2.Zero, Vector2.Max(slack, Vector2.Zero));
        Content.Frame.Position = new Vector2(slack.X < 0 ? -slack.X / 2 : -offset.X, offset.Y);
    }
}
