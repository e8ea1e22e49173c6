/*
 * Measures and places the children of rows, columns and grids. A frame asks for a natural width,
 * then for the height that goes with the width it settled on; Arrange later divides the frame's
 * LocalRect, less the padding, and calls Place on each member. That rectangle and the frame's
 * ToCanvas must therefore be set before Arrange runs. Rows and columns both use Share to divide
 * their length, while a grid goes by its fixed cells. Since y is up, columns and grids work
 * downwards from the top edge.
 */
namespace Nearpass.Engine;

/// <summary>Places the shown children of its object, and gives the object their size.</summary>
public abstract class Layout : Component, IMeasured
{
    /// <summary>
    /// One list, refilled by each call of Members, so a result holds only until the next call on
    /// the same layout.
    /// </summary>
    readonly List<Frame> members = [];

    public float Spacing { get; set; } = 8;

    public Edges Padding { get; set; }

    public Vector2 Alignment { get; set; } = Anchor.Center;

    public abstract float? NaturalWidth();

    public abstract float? NaturalHeight(float width);

    internal abstract void Arrange(Frame frame);

    /// <summary>
    /// Three members at a spacing of 8 have gaps of 16; the Max keeps an empty layout from getting
    /// -8.
    /// </summary>
    protected float Gaps(int count) => Spacing * Math.Max(0, count - 1);

    protected List<Frame> Members()
    {
        members.Clear();
        for (int i = 0; i < Object.Children.Count; i++)
        {
            if (Object.Children[i] is { IsActiveSelf: true, Frame: { Floats: false } frame })
                members.Add(frame);
        }
        return members;
    }
}

/// <summary>A row or a column. A child with no length of its own shares what is left; with no breadth, it stretches.</summary>
public abstract class LineLayout : Layout
{
    /// <summary>
    /// Across the line, Arrange then heeds only a child's set Height or Width and ignores its
    /// natural one.
    /// </summary>
    public bool Stretches { get; set; }

    /// <summary>Shares out the room among lengths that start as wanted, and gives back what is still left.</summary>
    protected static float Share(List<Frame> members, Span<float> lengths, float room, bool shrink)
    {
        // A negative length marks a child that has none. With a room of 300, lengths 100, -1 and
        // -1, and a Grow of 3 on the last, 200 is left for 1 + 3 shares: the two get 50 and 150.
        float shares = 0, yielding = 0;
        for (int i = 0; i < members.Count; i++)
        {
            bool grows = lengths[i] < 0 || members[i].Grow > 0;
            shares += grows ? ShareOf(members[i]) : 0;
            room -= grows ? 0 : lengths[i];
            yielding += !grows && shrink && members[i].CanShrink ? lengths[i] : 0;
        }
        // Overflow is taken from the members that can shrink, in proportion: a room of 100 for a
        // fixed 80 and a text of 60 leaves -40, so the text is scaled by 1 - 40 / 60 to 20.
        // Yielding stays 0 when shrink is false, so nothing shrinks then.
        for (int i = 0; i < members.Count; i++)
        {
            if (lengths[i] < 0 || members[i].Grow > 0)
                lengths[i] = MathF.Max(0, room) * ShareOf(members[i]) / shares;
            else if (room < 0 && yielding > 0 && members[i].CanShrink)
                lengths[i] *= MathF.Max(0, 1 + room / yielding);
        }
        // What comes back is for alignment: positive is free room, negative an overflow that no
        // member could take up.
        return (shares > 0 && room > 0) || (yielding > 0 && room < 0) ? 0 : room;

        static float ShareOf(Frame frame) => frame.Grow > 0 ? frame.Grow : 1;
    }
}

public sealed class RowLayout : LineLayout
{
    public override float? NaturalWidth()
    {
        var members = Members();
        float width = Padding.Total.X + Gaps(members.Count);
        foreach (var member in members)
        {
            // One member that wants the leftover room makes the whole row want all there is.
            if (member.Grow > 0 || member.WantedWidth() is not { } wanted)
                return null;
            width += wanted;
        }
        return width;
    }

    public override float? NaturalHeight(float width)
    {
        var members = Members();
        Span<float> widths = stackalloc float[members.Count];
        // Widths are shared out first, because the height of a text depends on the width it gets.
        Widths(members, widths, width - Padding.Total.X);
        float height = 0;
        for (int i = 0; i < members.Count; i++)
            height = MathF.Max(height, members[i].WantedHeight(widths[i]) ?? 0);
        return height + Padding.Total.Y;
    }

    internal override void Arrange(Frame frame)
    {
        var members = Members();
        var area = Padding.Inset(frame.LocalRect);
        Span<float> widths = stackalloc float[members.Count];
        // Of 60 left over, an Alignment.X of 0.5 puts 30 before the first member.
        float x = area.X + Widths(members, widths, area.Width) * Alignment.X;
        for (int i = 0; i < members.Count; i++)
        {
            float height = (Stretches ? members[i].Height : members[i].WantedHeight(widths[i])) ?? area.Height;
            members[i].Place(new Rect(x, area.Y + (area.Height - height) * Alignment.Y, widths[i], height), frame.ToCanvas);
            x += widths[i] + Spacing;
        }
    }

    float Widths(List<Frame> members, Span<float> widths, float room)
    {
        // -1 tells Share that the member has no width of its own.
        for (int i = 0; i < members.Count; i++)
            widths[i] = members[i].WantedWidth() ?? -1;
        return Share(members, widths, room - Gaps(members.Count), shrink: true);
    }
}

public sealed class ColumnLayout : LineLayout
{
    public override float? NaturalWidth()
    {
        // Stays null when no member has a width, and null plus the padding is still null, so the
        // column fills its room.
        float? widest = null;
        foreach (var member in Members())
        {
            if (member.WantedWidth() is { } wanted)
                widest = MathF.Max(widest ?? 0, wanted);
        }
        return widest + Padding.Total.X;
    }

    public override float? NaturalHeight(float width)
    {
        var members = Members();
        float height = Padding.Total.Y + Gaps(members.Count);
        foreach (var member in members)
        {
            // Each height is asked for at the width that Arrange will give when the column is not
            // stretched.
            if (member.Grow > 0 || member.WantedHeight(WidthOf(member, width - Padding.Total.X)) is not { } wanted)
                return null;
            height += wanted;
        }
        return height;
    }

    internal override void Arrange(Frame frame)
    {
        var members = Members();
        var area = Padding.Inset(frame.LocalRect);
        Span<float> heights = stackalloc float[members.Count];
        for (int i = 0; i < members.Count; i++)
            heights[i] = members[i].WantedHeight(WidthOf(members[i], area.Width)) ?? -1;
        // With 40 left over, an Alignment.Y of 1 starts at the top edge and 0 starts 40 below it.
        float top = area.Max.Y - Share(members, heights, area.Height - Gaps(members.Count), shrink: false) * (1 - Alignment.Y);
        for (int i = 0; i < members.Count; i++)
        {
            float width = WidthOf(members[i], area.Width);
            // A rectangle is given by its bottom left corner, hence the height taken off the top.
            members[i].Place(new Rect(area.X + (area.Width - width) * Alignment.X, top - heights[i], width, heights[i]), frame.ToCanvas);
            top -= heights[i] + Spacing;
        }
    }

    /// <summary>
    /// A member without a width takes the whole room; one that can shrink is capped at the room,
    /// and others may overflow.
    /// </summary>
    float WidthOf(Frame member, float room) =>
        (Stretches ? member.Width : member.WantedWidth()) is not { } wanted ? room : member.CanShrink ? MathF.Min(wanted, room) : wanted;
}

/// <summary>Cells of one size, filled row by row from the top left.</summary>
public sealed class GridLayout(int columns, Vector2 cell) : Layout
{
    public override float? NaturalWidth() => Extent().X + Padding.Total.X;

    public override float? NaturalHeight(float width) => Extent().Y + Padding.Total.Y;

    internal override void Arrange(Frame frame)
    {
        var area = Padding.Inset(frame.LocalRect);
        var extent = Extent();
        // The bottom left corner of the top left cell, so rows count down from here.
        var first = area.Min + (area.Size - extent) * Alignment + new Vector2(0, extent.Y - cell.Y);
        var members = Members();
        // With 3 columns, member 4 goes to column 1, one row down.
        for (int i = 0; i < members.Count; i++)
            members[i].Place(new Rect(first + new Vector2(i % columns, -(i / columns)) * (cell + new Vector2(Spacing)), cell),
                frame.ToCanvas);
    }

    Vector2 Extent()
    {
        int count = Members().Count;
        // Rows round up: 7 members in 3 columns need (7 + 2) / 3 = 3. The column count must be
        // above zero, as it divides.
        var (across, down) = (Math.Min(count, columns), (count + columns - 1) / columns);
        return new Vector2(across * cell.X + Gaps(across), down * cell.Y + Gaps(down));
    }
}
