namespace Nearpass.Art;

/// <summary>Outlines and curves to model from. Angles are degrees, from x towards y.</summary>
public static class Paths
{
    public static Vector2[] Circle(float radius, int sides) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => center + radius * Direction(from + (to - from) * i / steps))];

    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>About the origin, with its corners cut off by <paramref name="chamfer"/>.</summary>
    public static Vector2[] Rectangle(float width, float height, float chamfer = 0)
    {
        float x = width / 2, y = height / 2, c = chamfer;
        return c <= 0
            ? [new(x, y), new(-x, y), new(-x, -y), new(x, -y)]
            : [new(x, y - c), new(x - c, y), new(c - x, y), new(-x, y - c), new(-x, c - y), new(c - x, -y), new(x - c, -y), new(x, c - y)];
    }

    /// <summary>The outline with each corner rounded off, starting <paramref name="radius"/> before it.</summary>
    public static Vector2[] Rounded(Vector2[] outline, float radius, int steps = 3) => [.. outline.SelectMany((corner, i) =>
    {
        Vector2 from = Towards(corner, outline[(i + outline.Length - 1) % outline.Length], radius);
        Vector2 to = Towards(corner, outline[(i + 1) % outline.Length], radius);
        return Enumerable.Range(0, steps + 1).Select(k => (float)k / steps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
    })];

    /// <summary>The outline with every edge moved inwards.</summary>
    public static Vector2[] Inset(Vector2[] outline, float distance)
    {
        float winding = MathF.Sign(Area([.. outline.Select(point => new Vector3(point, 0))]).Z);
        return [.. outline.Select((corner, i) =>
        {
            Vector2 before = Inwards(corner - outline[(i + outline.Length - 1) % outline.Length]);
            Vector2 after = Inwards(outline[(i + 1) % outline.Length] - corner);
            return corner + (before + after) * distance / MathF.Max(0.4f, 1 + Vector2.Dot(before, after));
        })];

        Vector2 Inwards(Vector2 edge) => edge == Vector2.Zero ? edge : Vector2.Normalize(new Vector2(-edge.Y, edge.X)) * winding;
    }

    /// <summary>A smooth curve through the points, with <paramref name="steps"/> pieces from each to the next.</summary>
    public static Vector3[] Smooth(Vector3[] points, int steps)
    {
        var curve = new List<Vector3>();
        for (int i = 0; i < points.Length - 1; i++)
        {
            Vector3 from = points[i], to = points[i + 1];
            float length = Vector3.Distance(from, to);
            Vector3 leave = from + Heading(i) * length / 3, arrive = to - Heading(i + 1) * length / 3;
            for (int k = 0; k < steps; k++)
            {
                float t = (float)k / steps, s = 1 - t;
                curve.Add(s * s * s * from + 3 * s * s * t * leave + 3 * s * t * t * arrive + t * t * t * to);
            }
        }
        return [.. curve, points[^1]];

        Vector3 Heading(int i) => i == 0 ? Leg(0) : i == points.Length - 1 ? Leg(i - 1) : (Leg(i - 1) + Leg(i)) / 2;

        Vector3 Leg(int i) => (points[i + 1] - points[i]).Normalized;
    }

    /// <summary>More rows between the given ones, so that each column runs on a smooth curve.</summary>
    public static Vector3[][] Smooth(Vector3[][] rows, int steps) =>
        Transposed([.. Transposed(rows).Select(column => Smooth(column, steps))]);

    public static Vector3[][] Transposed(Vector3[][] rows) => [.. rows[0].Select((_, i) => rows.Select(row => row[i]).ToArray())];

    public static Vector3 Center(Vector3[] points) => points.Aggregate(Vector3.Add) / points.Length;

    /// <summary>Points the way that the face looks, and is as long as the face is large.</summary>
    public static Vector3 Area(Vector3[] corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum / 2;
    }

    static Vector2 Towards(Vector2 from, Vector2 to, float distance) =>
        Vector2.Lerp(from, to, MathF.Min(0.45f, distance / Vector2.Distance(from, to)));
}
