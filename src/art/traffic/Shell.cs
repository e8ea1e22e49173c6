namespace Nearpass.Art;

/// <summary>A level cut through a shell: a rectangle with round corners, whose ends bow outwards.</summary>
readonly record struct Slice(float Y, float Rear, float Front, float HalfWidth, float Corner = 0.2f, float Bow = 0.05f);

/// <summary>From where a patch is seen. Its outline is in (x, y) at either end, (z, y) on the side and (x, z) on top.</summary>
enum Face { Rear, Front, Side, Top }

/// <summary>The right half of a smooth piece of bodywork, through slices from the bottom up, and closed over the top.</summary>
sealed class Shell
{
    /// <summary>A patch reaches round a corner until the bodywork faces it no more than this.</summary>
    const float LeastFacing = 0.12f;

    /// <param name="crown">How far the middle of the top rises above the last slice.</param>
    /// <param name="arches">The axles for whose wheels the sides are cut out.</param>
    /// <param name="droop">How far the top sinks at each z, as a bonnet does towards the nose.</param>
    public Shell(Slice[] slices, Surface surface, bool fine, float crown = 0.03f, Axle[]? arches = null, Func<float, float>? droop = null)
    {
        arches = fine ? arches ?? [] : [];
        float[] stations =
        [
            .. arches.SelectMany(axle => (float[])[axle.Arch[0].X - 0.02f, .. axle.Arch.Select(point => point.X), axle.Arch[^1].X + 0.02f]),
            .. droop is null || fine ? [] : (float[])[slices[0].Front * 0.4f],
        ];

        var top = slices[^1];
        var rows = slices.Select(slice => Row(slice, stations, fine)).ToList();
        if (fine)
            rows.Add(Cap(0.7f, 0.7f));
        rows.Add(Cap(0, 1));

        float bottom = slices[0].Y, widest = slices.Max(slice => slice.HalfWidth);
        var builder = new MeshBuilder { Surface = surface, Crease = 42 };
        builder.Sheet([.. rows.Select((row, i) => row.Select(point => Shaped(point, onSide: i < slices.Length)).ToArray())]);

        // The halves meet without a seam.
        Half = builder.Alter(v => v.Position.X > 0 ? v : v with { Normal = (v.Normal with { X = 0 }).Normalized }).ToGeometry();

        Vector3[] Cap(float width, float rise)
        {
            float inset = MathF.Min(top.Corner + top.Bow, (top.Front - top.Rear) / 2) * rise;
            return [.. rows[slices.Length - 1].Select(p =>
                new Vector3(p.X * width, top.Y + crown * rise, Maths.Clamp(p.Z, top.Rear + inset, top.Front - inset)))];
        }

        Vector3 Shaped(Vector3 point, bool onSide)
        {
            point.Y -= (droop?.Invoke(point.Z) ?? 0) * Maths.InverseLerp(bottom, top.Y, point.Y);
            foreach (var axle in arches.Where(_ => onSide))
            {
                float squared = MathF.Pow(axle.ArchRadius, 2) - MathF.Pow(point.Z - axle.Z, 2);
                float edge = axle.Radius + MathF.Sqrt(MathF.Max(0, squared));
                if (squared > -1e-4f && point.Y < edge)
                    point = point with { X = widest, Y = edge };
            }
            return point;
        }
    }

    public Geometry Half { get; }

    /// <summary>Lays a convex outline on the bodywork, so that it follows every curve. Returns the middle of the patch.</summary>
    /// <param name="surfaceAt">The surface, by height within the outline from 0 to 1.</param>
    public Vector3 Stamp(MeshBuilder builder, Face face, Vector2[] outline, float lift, Func<float, Surface> surfaceAt)
    {
        var outwards =
            face switch { Face.Rear => -Vector3.UnitZ, Face.Front => Vector3.UnitZ, Face.Side => Vector3.UnitX, _ => Vector3.UnitY };
        float winding = MathF.Sign(Paths.Area([.. outline.Select(point => new Vector3(point, 0))]).Z);
        float low = outline.Min(point => point.Y), high = outline.Max(point => point.Y);
        Bounds? covered = null;
        foreach (int[] triangle in Half.Indices.Chunk(3))
        {
            List<Vertex> piece = [Half.Vertices[triangle[0]], Half.Vertices[triangle[1]], Half.Vertices[triangle[2]]];
            var area = Vector3.Cross(piece[1].Position - piece[0].Position, piece[2].Position - piece[0].Position);
            if (Vector3.Dot(area, outwards) <= area.Length() * LeastFacing)
                continue;
            for (int i = 0; i < outline.Length && piece.Count > 0; i++)
            {
                Vector2 from = outline[i], edge = (outline[(i + 1) % outline.Length] - from) * winding;
                piece = Cut(piece, v => Vector2.Cross(edge, Seen(v.Position, face) - from));
            }

            int first = builder.VertexCount;
            foreach (var vertex in piece)
            {
                builder.Use(surfaceAt(Maths.InverseLerp(low, high, Seen(vertex.Position, face).Y)));
                builder.AddVertex(vertex.Position + (vertex.Normal + outwards).Normalized * lift, vertex.Normal);
                var point = new Bounds(vertex.Position, vertex.Position);
                covered = covered?.Including(point) ?? point;
            }
            for (int i = 2; i < piece.Count; i++)
                builder.AddTriangle(first, first + i - 1, first + i);
        }
        return covered is { } box ? box.Center + outwards * Vector3.Dot(box.Size / 2, Vector3.Abs(outwards)) : default;
    }

    static Vector2 Seen(Vector3 point, Face face) =>
        face switch { Face.Side => new(point.Z, point.Y), Face.Top => new(point.X, point.Z), _ => new(point.X, point.Y) };

    static List<Vertex> Cut(List<Vertex> polygon, Func<Vertex, float> inside)
    {
        var kept = new List<Vertex>();
        for (int i = 0; i < polygon.Count; i++)
        {
            Vertex a = polygon[i], b = polygon[(i + 1) % polygon.Count];
            float from = inside(a), to = inside(b), t = from / (from - to);
            if (from >= 0)
                kept.Add(a);
            if (from * to < 0)
                kept.Add(a with { Position = Vector3.Lerp(a.Position, b.Position, t), Normal = Vector3.Lerp(a.Normal, b.Normal, t) });
        }
        return kept.Count < 3 ? [] : kept;
    }

    // From the middle of the rear, round the right side, to the middle of the front.
    static Vector3[] Row(Slice slice, float[] stations, bool fine)
    {
        var corner = Paths.Arc(new Vector2(slice.HalfWidth - slice.Corner, slice.Bow + slice.Corner), slice.Corner, -90, 0, fine ? 3 : 1);
        Vector2[] end = [Vector2.Zero, .. corner];
        float depth = end[^1].Y;
        return
        [
            .. end.Select(p => new Vector3(p.X, slice.Y, slice.Rear + p.Y)),
            .. stations.Select(z => new Vector3(slice.HalfWidth, slice.Y, Maths.Clamp(z, slice.Rear + depth, slice.Front - depth))),
            .. end.Reverse().Select(p => new Vector3(p.X, slice.Y, slice.Front - p.Y)),
        ];
    }
}
