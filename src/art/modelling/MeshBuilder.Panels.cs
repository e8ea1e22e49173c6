namespace Nearpass.Art;

// Bodywork that is the same on both sides.
public sealed partial class MeshBuilder
{
    const float PanelThickness = 0.012f;

    /// <summary>A loft. Its hull runs through the sections in x, and from the bottom to the top in y.</summary>
    public Hull Pod(Section[] sections, int sides = 16, int steps = 2)
    {
        sides = (Sides(sides) + 3) / 4 * 4;
        var rings = Paths.Smooth([.. sections.Select(section => section.Ring(sides))], Steps(steps));
        Skin(rings);
        return new Hull([.. rings.Select(ring => Enumerable.Range(sides * 3 / 4, sides / 2 + 1).Select(i => ring[i % sides]).ToArray())]);
    }

    /// <summary>A thin panel on each side, curved smoothly through rows of points on the right.</summary>
    public Hull Flanks(Vector3[][] rows, Surface inside, int steps = 2)
    {
        var hull = new Hull(Curved(rows, steps));
        Mirrored(() => Thin(hull.Rows, Lining(hull), inside));
        return hull;
    }

    /// <summary>One thin panel across the middle. Each row starts in the middle plane and runs to the right.</summary>
    public Hull Shield(Vector3[][] rows, Surface? inside, int steps = 2)
    {
        var whole = Curved(BothSides(rows), steps);
        var hull = new Hull([.. whole.Select(row => row[(row.Length / 2)..])]);
        if (inside is { } lining)
            Thin(whole, BothSides(Lining(hull)), lining);
        else
            Sheet(whole);
        return hull;
    }

    /// <summary>Lays a patch with four corners on both sides of a hull.</summary>
    public MeshBuilder Patch(Hull hull, Vector2 a, Vector2 b, Vector2 c, Vector2 d, float lift = 0.004f)
    {
        int count = Steps(4);
        var shares = Enumerable.Range(0, count + 1).Select(i => (float)i / count).ToArray();
        Vector3[][] rows = [.. shares.Select(s => shares
            .Select(t => Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(d, c, t), s))
            .Select(place => hull.Point(place) + hull.Normal(place) * lift / Detail).ToArray())];
        var area = Paths.Area([rows[0][0], rows[^1][0], rows[^1][^1], rows[0][^1]]);
        return Mirrored(() => Grid(rows, closed: false, flip: Vector3.Dot(area, hull.Normal((a + b + c + d) / 4)) < 0, paint: null));
    }

    /// <summary>The vertices from a mark on, as they are placed.</summary>
    public IEnumerable<Vertex> Since(int mark) => vertices.Skip(mark);

    static Vector3[][] BothSides(Vector3[][] rows) =>
        [.. rows.Select(row => row.Skip(1).Reverse().Select(point => point with { X = -point.X }).Concat(row).ToArray())];

    static Vector3[][] Lining(Hull hull) => [.. hull.Rows.Select((row, r) => row.Select((point, c) =>
        point - hull.Normal(new Vector2(r / (hull.Rows.Length - 1f), c / (row.Length - 1f))) * PanelThickness).ToArray())];

    Vector3[][] Curved(Vector3[][] rows, int steps) => Paths.Smooth([.. rows.Select(row => Paths.Smooth(row, Steps(steps)))], Steps(steps));

    void Thin(Vector3[][] outer, Vector3[][] inner, Surface inside)
    {
        var outside = Surface;
        int count = outer[0].Length;
        Skin([.. outer.Select((row, i) => row.Concat(inner[i].Reverse()).ToArray())], caps: false,
            (_, column) => column < count || column == 2 * count - 1 ? outside : inside);
    }
}
