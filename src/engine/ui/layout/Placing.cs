namespace Nearpass.Engine;

/// <summary>Sets a node's frame inside a layout expression, and hands the node back with its type.</summary>
public static class Placing
{
    /// <summary>Pins the node's own anchor point to the same point of its parent, and moves it from there (y is up).</summary>
    public static T At<T>(this T node, Vector2 anchor, float x = 0, float y = 0) where T : Node =>
        node.Framed(f => (f.AnchorMin, f.AnchorMax, f.Pivot, f.Position, f.Floats) = (anchor, anchor, anchor, new Vector2(x, y), true));

    public static T Pivoted<T>(this T node, Vector2 pivot) where T : Node => node.Framed(f => f.Pivot = pivot);

    public static T Sized<T>(this T node, float width, float height) where T : Node =>
        node.Framed(f => (f.Width, f.Height) = (width, height));

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Wide<T>(this T node, float width) where T : Node => node.Framed(f => f.Width = width);

    public static T Tall<T>(this T node, float height) where T : Node => node.Framed(f => f.Height = height);

    /// <summary>Covers the parent, less a margin.</summary>
    public static T Filling<T>(this T node, Edges margin = default) where T : Node =>
        node.Framed(f => (f.AnchorMin, f.AnchorMax, f.Margin, f.Floats) = (Vector2.Zero, Vector2.One, margin, true));

    /// <summary>Runs from the parent's left edge to its right, at a height from 0 (bottom) to 1 (top).</summary>
    public static T Across<T>(this T node, float height, float y = 0, float margin = 0) where T : Node =>
        node.At(new Vector2(0.5f, height), 0, y)
            .Framed(f => (f.AnchorMin, f.AnchorMax, f.Margin) = (new(0, height), new(1, height), new(margin, 0)));

    /// <summary>Runs from the parent's bottom edge to its top, at a side from 0 (left) to 1 (right).</summary>
    public static T Upright<T>(this T node, float side, float x = 0, Edges margin = default) where T : Node =>
        node.At(new Vector2(side, 0.5f), x).Framed(f => (f.AnchorMin, f.AnchorMax, f.Margin) = (new(side, 0), new(side, 1), margin));

    /// <summary>Takes a share of the room that is left in its row or column.</summary>
    public static T Growing<T>(this T node, float share = 1) where T : Node => node.Framed(f => f.Grow = share);

    public static T Spaced<T>(this T node, float spacing) where T : Node =>
        node.Configure(n => n.Object.Require<Layout>().Spacing = spacing);

    public static T Padded<T>(this T node, Edges padding) where T : Node =>
        node.Configure(n => n.Object.Require<Layout>().Padding = padding);

    public static T Padded<T>(this T node, float horizontal, float vertical) where T : Node => node.Padded(new Edges(horizontal, vertical));

    /// <summary>Where a row, column or grid gathers its children, or a text its lines.</summary>
    public static T Aligned<T>(this T node, Vector2 anchor) where T : Node => node.Configure(n =>
    {
        if (n.Object.Get<Layout>() is { } layout)
            layout.Alignment = anchor;
        else
            n.Object.Require<Text>().Alignment = anchor;
    });

    /// <summary>Makes every child of a row as tall as the row, or every child of a column as wide.</summary>
    public static T Stretched<T>(this T node) where T : Node => node.Configure(n => n.Object.Require<LineLayout>().Stretches = true);

    public static T Tinted<T>(this T node, Color color) where T : Node => node.Configure(n => n.Object.Require<Graphic>().Color = color);

    public static T Framed<T>(this T node, Action<Frame> change) where T : Node => node.Configure(n => change(n.Object.Frame));
}
