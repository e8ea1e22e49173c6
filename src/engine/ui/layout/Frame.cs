namespace Nearpass.Engine;

/// <summary>Points of a rectangle, as fractions of its size. y is up.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);

    public static Vector2 Top => new(0.5f, 1);

    public static Vector2 TopRight => new(1, 1);

    public static Vector2 Left => new(0, 0.5f);

    public static Vector2 Center => new(0.5f, 0.5f);

    public static Vector2 Right => new(1, 0.5f);

    public static Vector2 BottomLeft => new(0, 0);

    public static Vector2 Bottom => new(0.5f, 0);

    public static Vector2 BottomRight => new(1, 0);
}

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Edges(float all) => new(all, all);

    public Rect Inset(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), Vector2.Max(rect.Size - Total, Vector2.Zero));
}

/// <summary>
/// An object's rectangle on the canvas. Without a width or height it takes the natural one of its text, picture or row, and with
/// nothing natural it fills its parent. The object's local position, scale and z angle then move it from there, about its pivot.
/// </summary>
public sealed class Frame
{
    internal Frame(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    /// <summary>On an axis where the two anchors differ the frame stretches between them, less its <see cref="Margin"/>.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position { get; set; }

    public float? Width { get; set; }

    public float? Height { get; set; }

    public float MinWidth { get; set; }

    public Edges Margin { get; set; }

    /// <summary>In a row or column: the frame's share of the room that is left over.</summary>
    public float Grow { get; set; }

    /// <summary>Placed by its anchors even inside a row, column or grid.</summary>
    public bool Floats { get; set; }

    /// <summary>The size as laid out now.</summary>
    public Vector2 Size => Refreshed().LocalRect.Size;

    /// <summary>The box around the frame, in canvas units from the window's bottom left corner.</summary>
    public Rect CanvasRect => Refreshed().PlacedCanvasRect;

    /// <summary>Around the pivot, as last placed.</summary>
    internal Rect LocalRect { get; private set; }

    internal Matrix3x2 ToCanvas { get; private set; }

    internal Rect PlacedCanvasRect
    {
        get
        {
            var (a, b) = (Vector2.Transform(LocalRect.Min, ToCanvas), Vector2.Transform(LocalRect.Max, ToCanvas));
            var c = Vector2.Transform(new Vector2(LocalRect.X, LocalRect.Max.Y), ToCanvas);
            var d = a + b - c;
            return Rect.Between(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
        }
    }

    /// <summary>Text, and what is built around text, gives way when there is too little room.</summary>
    internal bool CanShrink => Width is null && Measured() is Text or Layout;

    bool IsRoot => Object.Parent is null || Object.Get<Canvas>() is not null;

    /// <summary>Moves the frame so that its pivot lies on a point of the canvas.</summary>
    public void MoveTo(Vector2 canvasPoint)
    {
        Refreshed();
        if (Object.Parent is { } parent && Matrix3x2.Invert(parent.Frame.ToCanvas, out var toParent))
            Position += Vector2.TransformNormal(canvasPoint - ToCanvas.Translation, toParent);
    }

    /// <summary>Gives the object another parent while it keeps its place and size on the canvas.</summary>
    public void Reparent(SceneObject parent)
    {
        var (size, pivotPoint) = (Size, ToCanvas.Translation);
        Object.SetParent(parent);
        (AnchorMin, AnchorMax, Width, Height, Floats) = (Anchor.Center, Anchor.Center, size.X, size.Y, true);
        MoveTo(pivotPoint);
    }

    /// <summary>Where a point of the canvas lies in the frame, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 FractionAt(Vector2 canvasPoint) => Refreshed().PlacedFractionAt(canvasPoint);

    internal Vector2 PlacedFractionAt(Vector2 canvasPoint) => Matrix3x2.Invert(ToCanvas, out var toLocal)
        ? (Vector2.Transform(canvasPoint, toLocal) - LocalRect.Min) / Vector2.Max(LocalRect.Size, new Vector2(1e-3f))
        : new Vector2(-1);

    internal bool Covers(Vector2 canvasPoint) => new Rect(0, 0, 1, 1).Contains(PlacedFractionAt(canvasPoint));

    internal float? WantedWidth() => Width ?? (Measured()?.NaturalWidth() is { } natural ? MathF.Max(natural, MinWidth) : null);

    internal float? WantedHeight(float width) => Height ?? Measured()?.NaturalHeight(width);

    internal void Place(Rect rectInParent, in Matrix3x2 parentToCanvas)
    {
        LocalRect = new Rect(-Pivot * rectInParent.Size, rectInParent.Size);
        var own = Matrix3x2.CreateScale(Object.LocalScale.X, Object.LocalScale.Y);
        if (!Object.LocalRotation.IsIdentity)
        {
            // Seen flat from the front, so that a turn about y reads as a card flipping.
            var turn = Matrix4x4.CreateFromQuaternion(Object.LocalRotation);
            own *= new Matrix3x2(turn.M11, turn.M12, turn.M21, turn.M22, 0, 0);
        }
        own.Translation = rectInParent.Min - LocalRect.Min + Object.LocalPosition.AsVector2();
        ToCanvas = own * parentToCanvas;
    }

    internal void PlaceAsRoot() => Place(new Rect(Vector2.Zero, Ui.Size), Matrix3x2.Identity);

    internal void PlaceChildren()
    {
        var layout = Object.Get<Layout>();
        layout?.Arrange(this);
        for (int i = 0; i < Object.Children.Count; i++)
        {
            var child = Object.Children[i];
            if (child.IsActiveSelf && (layout is null || child.Frame.Floats))
                child.Frame.PlaceByAnchors(LocalRect, ToCanvas);
        }
    }

    internal void PlaceByAnchors(Rect parent, in Matrix3x2 parentToCanvas)
    {
        var span = new Rect(parent.Min + AnchorMin * parent.Size, (AnchorMax - AnchorMin) * parent.Size);
        var (stretched, filled) = (Margin.Inset(span), Margin.Inset(parent));
        var (x, width) = AnchorMin.X != AnchorMax.X ? (stretched.X, stretched.Width)
            : WidthWithin(filled.Width) is { } ownWidth ? (span.X - Pivot.X * ownWidth, ownWidth)
            : (filled.X, filled.Width);
        var (y, height) = AnchorMin.Y != AnchorMax.Y ? (stretched.Y, stretched.Height)
            : WantedHeight(width) is { } ownHeight ? (span.Y - Pivot.Y * ownHeight, ownHeight)
            : (filled.Y, filled.Height);
        Place(new Rect(x + Position.X, y + Position.Y, width, height), parentToCanvas);
    }

    float? WidthWithin(float room)
    {
        float? wanted = WantedWidth();
        return wanted > room && room > 0 && Width is null && Measured() is Text ? room : wanted;
    }

    IMeasured? Measured() => Object.Get<Layout>() ?? Object.Get<IMeasured>();

    Frame Refreshed()
    {
        if (IsRoot)
        {
            PlaceAsRoot();
            return this;
        }
        var parent = Object.Parent!.Frame.Refreshed();
        if (Object.IsActiveSelf && !Floats && parent.Object.Get<Layout>() is { } layout)
            layout.Arrange(parent);
        else
            PlaceByAnchors(parent.LocalRect, parent.ToCanvas);
        return this;
    }
}

/// <summary>Something that knows how large it would like to be. Null means as large as there is room.</summary>
interface IMeasured
{
    float? NaturalWidth();

    float? NaturalHeight(float width);
}

public sealed partial class SceneObject
{
    /// <summary>The object's rectangle, where it is part of the interface.</summary>
    public Frame Frame => field ??= new Frame(this);
}
