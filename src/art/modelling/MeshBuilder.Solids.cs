namespace Nearpass.Art;

public sealed partial class MeshBuilder
{
    /// <param name="bevel">How far the edges are cut back, so that they catch the light.</param>
    public MeshBuilder Box(Vector3 center, Vector3 size, float bevel = 0)
    {
        bevel = Detail < 0.6f ? 0 : MathF.Min(bevel, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.49f);
        float crease = Crease;
        using (At(center))
            Flat().Extrude(Paths.Rectangle(size.X, size.Y, bevel), size.Z, bevel);
        return Smooth(crease);
    }

    /// <summary>A box that runs from one point to another.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float height, float bevel = 0)
    {
        using (At((from + to) / 2, Quaternion.Look(to - from)))
            return Box(Vector3.Zero, new Vector3(width, height, Vector3.Distance(from, to)), bevel);
    }

    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, int sides = 10, bool caps = true) =>
        Cone(from, to, radius, radius, sides, caps);

    public MeshBuilder Cone(Vector3 from, Vector3 to, float fromRadius, float toRadius = 0, int sides = 10, bool caps = true) =>
        Lathe(from, to - from, [new(fromRadius, 0), new(toRadius, Vector3.Distance(from, to))], sides, caps);

    public MeshBuilder Sphere(Vector3 center, float radius, int sides = 10) => Ellipsoid(center, new Vector3(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 center, Vector3 radii, int sides = 10)
    {
        int bands = Math.Max(3, Sides(sides) * 3 / 5);
        Vector2[] profile = [new(0, -1), .. Paths.Arc(Vector2.Zero, 1, -90, 90, bands)[1..^1], new(0, 1)];
        using (At(center, Quaternion.Identity, radii))
            return Lathe(Vector3.Zero, Vector3.UnitY, profile, sides);
    }

    public MeshBuilder Torus(Vector3 center, Vector3 axis, float radius, float thickness, int sides = 16, int thicknessSides = 8) =>
        Lathe(center, axis, Paths.Arc(new Vector2(radius, 0), thickness, 180, 540, Sides(thicknessSides)), sides);

    /// <summary>Turns a profile about an axis. Each point is (distance from the axis, distance along it).</summary>
    public MeshBuilder Lathe(Vector3 origin, Vector3 axis, Vector2[] profile, int sides = 12, bool caps = false, Func<int, int,
        Surface>? paint = null)
    {
        var circle = Paths.Circle(1, Sides(sides));
        using (At(origin, Quaternion.Look(axis)))
            return Skin([.. profile.Select(p => circle.Select(c => new Vector3(c * p.X, p.Y)).ToArray())], caps, paint);
    }

    /// <summary>A body through cross-sections along z.</summary>
    /// <param name="steps">How many bands join one section to the next, on a smooth curve.</param>
    /// <param name="paint">The surface of a face, by band and by side. Sides count from the right, over the top.</param>
    public MeshBuilder Loft(Section[] sections, int sides = 16, int steps = 1, Func<int, int, Surface>? paint = null)
    {
        var rings = sections.Select(section => section.Ring((Sides(sides) + 1) / 2 * 2)).ToArray();
        return Skin(Paths.Smooth(rings, Steps(steps)), caps: true, paint);
    }

    /// <summary>A pipe along a smooth curve through the points, or straight between them with <paramref name="steps"/> 1.</summary>
    public MeshBuilder Tube(Vector3[] path, float radius, int sides = 8, int steps = 4) =>
        Tube(path, [.. path.Select(_ => radius)], sides, steps);

    public MeshBuilder Tube(Vector3[] path, float[] radii, int sides = 8, int steps = 4)
    {
        var points = Paths.Smooth(path, Steps(steps));
        var widths = Paths.Smooth([.. radii.Select(radius => new Vector3(radius))], Steps(steps));
        var circle = Paths.Circle(1, Sides(sides));
        var rings = new List<Vector3[]>();
        var frame = Quaternion.Look(points[1] - points[0]);
        for (int i = 0; i < points.Length; i++)
        {
            var heading = (points[Math.Min(i + 1, points.Length - 1)] - points[i])
                .Normalized + (points[i] - points[Math.Max(i - 1, 0)]).Normalized;
            frame = Quaternion.FromTo(frame.Rotate(Vector3.UnitZ), heading) * frame;
            rings.Add([.. circle.Select(c => points[i] + frame.Rotate(new Vector3(c * widths[i].X, 0)))]);
        }

        // A pipe looks round with as few as five sides, unless facets are asked for.
        float crease = Crease;
        return Smooth(crease > 0 ? MathF.Max(crease, 75) : 0).Skin(rings).Smooth(crease);
    }

    /// <summary>An outline in the xy plane, made <paramref name="depth"/> thick along z, half of it each way.</summary>
    public MeshBuilder Extrude(Vector2[] outline, float depth, float bevel = 0)
    {
        float half = depth / 2;
        if (bevel <= 0)
            return Skin([Ring(outline, -half), Ring(outline, half)]);
        var face = Paths.Inset(outline, bevel);
        return Skin([Ring(face, -half), Ring(outline, bevel - half), Ring(outline, half - bevel), Ring(face, half)]);

        static Vector3[] Ring(Vector2[] points, float z) => [.. points.Select(point => new Vector3(point, z))];
    }

    /// <summary>
    /// An outline as seen from the side, in points (z, y), made <paramref name="width"/> wide about <paramref name="x"/>.
    /// </summary>
    public MeshBuilder ExtrudeSide(Vector2[] outline, float width, float bevel = 0, float x = 0)
    {
        using (At(new Vector3(x, 0, 0), new Vector3(0, -90, 0)))
            return Extrude(outline, width, bevel);
    }

    int Steps(int wanted) => Math.Max(1, (int)MathF.Round(wanted * Detail));
}

/// <summary>A cross-section of a loft, between two heights.</summary>
/// <param name="Squareness">2 is an ellipse, 4 a well rounded box, 10 nearly a box, 1 a diamond.</param>
/// <param name="Taper">The width at the top as a share of the width at the bottom.</param>
/// <param name="Lean">How far the top lies ahead of the bottom.</param>
public readonly record struct Section(float Z, float Width, float Bottom, float Top, float Squareness = 2.5f, float Taper = 1,
    float Lean = 0)
{
    public Vector3[] Ring(int sides)
    {
        var ring = new Vector3[sides];
        var circle = Paths.Circle(1, sides);
        for (int i = 0; i < sides; i++)
        {
            float x = Squared(circle[i].X), up = Squared(circle[i].Y) / 2 + 0.5f;
            float narrowing = Maths.Lerp(1, Taper, up) / MathF.Max(1, Taper);
            ring[i] = new Vector3(x * Width / 2 * narrowing, Maths.Lerp(Bottom, Top, up), Z + Lean * (up - 0.5f));
        }
        return ring;
    }

    float Squared(float value) => MathF.Abs(value) < 1e-5f ? 0 : MathF.CopySign(MathF.Pow(MathF.Abs(value), 2 / Squareness), value);
}
