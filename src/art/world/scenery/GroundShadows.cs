namespace Nearpass.Art;

/// <summary>Soft shadows, laid on the ground once for the sun of the hour.</summary>
static class GroundShadows
{
    /// <summary>What stands further from the road throws no shadow.</summary>
    public const float Reach = 34;

    const float Longest = 42;
    const float Lift = 0.015f;
    const float Softness = 0.45f;

    static readonly Vector2[] Compass = Paths.Circle(1, 12);

    public static void Cast(MeshBuilder b, Vector3[] points, Vector3 towardsSun, Land land)
    {
        var perMetre = new Vector2(towardsSun.X, towardsSun.Z) / -towardsSun.Y;
        float foot = land.HeightAt(points[0].X, points[0].Z), highest = Longest / perMetre.Length();
        Vector2[] fallen = [.. points.Select(p => new Vector2(p.X, p.Z) + perMetre * Maths.Clamp(p.Y - MathF.Max(foot, 0), 0, highest))];

        // The points that lie furthest each way, taken in turn, are a convex outline.
        var outline = Compass.Select(way => (Way: way, Point: fallen.MaxBy(point => Vector2.Dot(point, way))))
            .GroupBy(corner => corner.Point, corner => corner.Way)
            .Select(corner => (Point: corner.Key, Outwards: Vector2.Normalize(corner.Aggregate(Vector2.Add))))
            .ToArray();

        // A flat shadow cannot follow a slope down to the road. One that reaches the road lies at its level, under the slope.
        bool reachesRoad = fallen.Any(point => point.X * MathF.Sign(points[0].X) < Roadway.HalfWidth + 2);
        float ceiling = reachesRoad ? 0 : foot + 0.3f;
        int first = b.VertexCount;
        foreach (var (point, outwards) in outline)
        {
            b.AddVertex(OnGround(point, Color.White));
            b.AddVertex(OnGround(point + outwards * Softness, Color.White.WithAlpha(0)));
        }
        for (int i = 0; i < outline.Length; i++)
        {
            int here = first + 2 * i, next = first + 2 * ((i + 1) % outline.Length);
            b.AddTriangle(here, next, here + 1);
            b.AddTriangle(here + 1, next, next + 1);
            if (i > 0 && next != first)
                b.AddTriangle(first, next, here);
        }

        Vertex OnGround(Vector2 point, Color color)
        {
            // Beside a bridge there is nothing to fall on.
            float height = land.HeightAt(point.X, point.Y);
            if (height < -0.5f)
                (point.X, height) = (MathF.CopySign(Roadway.HalfWidth, point.X), 0);
            return new Vertex(new Vector3(point.X, MathF.Min(height, ceiling) + Lift, point.Y), Vector3.UnitY, color);
        }
    }
}
