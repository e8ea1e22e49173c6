/*
 * Value types for a flat rectangle and a box in space, whose corners and sizes are stored as
 * given, without reordering.
 */
namespace Nearpass.Engine;

/// <summary>A rectangle from its corner of least x and y.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Takes opposite corners in any order: (5, 1) and (2, 4) give X 2, Y 1 and size 3 by 3.
    /// </summary>
    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    /// <summary>
    /// Rectangles that merely touch along an edge do not overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        other.X + other.Width > X && other.X < X + Width && other.Y + other.Height > Y && other.Y < Y + Height;
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Size => Max - Min;

    public Vector3 Center => (Min + Max) / 2;

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = Size / 2;
        // The absolute rows, weighted by the half size, give the farthest reach on each world
        // axis, so the result encloses the turned box without visiting its eight corners.
        var reach = Vector3.Abs(m.X.AsVector3()) * half.X + Vector3.Abs(m.Y.AsVector3()) * half.Y + Vector3.Abs(m.Z.AsVector3()) * half.Z;
        var center = Vector3.Transform(Center, m);
        return new Bounds(center - reach, center + reach);
    }
}
