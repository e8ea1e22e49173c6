namespace Nearpass.Engine;

/// <summary>
/// A corner of a triangle. It carries its own surface, so that one mesh with one material can be a whole house or car.
/// </summary>
/// <param name="Gloss">0 is matt; 1 has a sharp highlight and mirrors the sky.</param>
/// <param name="Glow">How far the colour shines by itself, at any time of day.</param>
/// <param name="NightGlow">The same, but only while the global value "_Lights" is 1.</param>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default, float Gloss = 0, float Glow = 0,
    float NightGlow = 0);

/// <summary>Triangles face the side from which their corners run clockwise: the way of Cross(b - a, c - a).</summary>
public sealed record Geometry(Vertex[] Vertices, int[] Indices)
{
    public Bounds Bounds { get; } = Vertices.Length == 0
        ? default
        : Vertices.Aggregate(new Bounds(Vertices[0].Position, Vertices[0].Position),
            (b, v) => b.Including(new Bounds(v.Position, v.Position)));
}

/// <summary>A shape that never changes. It is made when first needed, on whichever thread asks.</summary>
public sealed class Mesh
{
    readonly Func<Geometry> make;
    readonly Lazy<Bounds> bounds;
    Lazy<Geometry> geometry;

    public Mesh(string name, Func<Geometry> make) =>
        (Name, this.make, geometry, bounds) = (name, make, new(make), new(() => Geometry.Bounds));

    public string Name { get; }

    public Geometry Geometry => geometry.Value;

    public Bounds Bounds => bounds.Value;

    /// <summary>For a caller that keeps a copy of its own: the mesh lets go of the geometry, and makes it anew if asked again.</summary>
    public Geometry Take()
    {
        var (taken, _) = (Geometry, Bounds);
        geometry = new(make);
        return taken;
    }
}
