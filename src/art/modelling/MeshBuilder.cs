namespace Nearpass.Art;

/// <summary>
/// Gathers shapes into one mesh. Each shape takes the current surface and the current placement, and calls can be chained:
/// <c>MeshBuilder.Mesh("Post", b => b.Use(0x8A6A45).Cylinder(new(0, 0, 0), new(0, 1, 0), 0.1f))</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];
    Matrix4x4 placement = Matrix4x4.Identity;
    Matrix4x4 normalPlacement = Matrix4x4.Identity;
    bool insideOut;

    public Surface Surface { get; set; } = Color.White;

    /// <summary>Faces that meet at less than this many degrees are shaded as one smooth surface; 0 shows every facet.</summary>
    public float Crease { get; set; } = 50;

    /// <summary>Scales the number of sides of every round shape, so that one recipe also gives a plainer mesh for the distance.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Marks how far the mesh has come, for <see cref="Alter"/>.</summary>
    public int VertexCount => vertices.Count;

    public static Mesh Mesh(string name, Action<MeshBuilder> build, float detail = 1) => new(name, () =>
    {
        var builder = new MeshBuilder { Detail = detail };
        build(builder);
        return builder.ToGeometry();
    });

    public Geometry ToGeometry() => new([.. vertices], [.. indices]);

    /// <summary>Makes room for shapes that are about to be appended, which spares a large mesh from growing step by step.</summary>
    public void Reserve(IReadOnlyCollection<Geometry> shapes)
    {
        vertices.EnsureCapacity(vertices.Count + shapes.Sum(shape => shape.Vertices.Length));
        indices.EnsureCapacity(indices.Count + shapes.Sum(shape => shape.Indices.Length));
    }

    public MeshBuilder Use(Surface surface)
    {
        Surface = surface;
        return this;
    }

    public MeshBuilder Flat() => Smooth(0);

    public MeshBuilder Smooth(float crease = 50)
    {
        Crease = crease;
        return this;
    }

    /// <summary>Places all that is added until the result is disposed: <c>using (b.At(position)) { ... }</c>. Placements nest.</summary>
    public Placement At(Vector3 position, Vector3 eulerAngles = default, float scale = 1) =>
        At(position, Quaternion.Euler(eulerAngles), new Vector3(scale));

    public Placement At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    public Placement At(Matrix4x4 matrix)
    {
        var outer = new Placement(this, placement);
        Place(matrix * placement);
        return outer;
    }

    /// <summary>Builds twice: as written, and mirrored in x.</summary>
    public MeshBuilder Mirrored(Action build)
    {
        var surface = Surface;
        build();
        Surface = surface;
        using (At(Matrix4x4.CreateScale(-1, 1, 1)))
            build();
        return this;
    }

    /// <summary>Builds several times, turned evenly about an axis through the origin.</summary>
    public MeshBuilder Around(Vector3 axis, int count, Action build)
    {
        for (int i = 0; i < count; i++)
        {
            using (At(Vector3.Zero, Quaternion.AngleAxis(360f * i / count, axis)))
                build();
        }
        return this;
    }

    /// <summary>Adds a finished shape with its own surfaces, multiplied by the tint.</summary>
    public MeshBuilder Append(Geometry geometry, Color? tint = null)
    {
        int first = vertices.Count;
        foreach (var vertex in geometry.Vertices)
            AddVertex(vertex with { Color = vertex.Color * (tint ?? Color.White) });
        for (int i = 0; i < geometry.Indices.Length; i += 3)
            AddTriangle(first + geometry.Indices[i], first + geometry.Indices[i + 1], first + geometry.Indices[i + 2]);
        return this;
    }

    /// <summary>Changes every vertex from a mark on. The vertices are already placed.</summary>
    public MeshBuilder Alter(Func<Vertex, Vertex> change, int from = 0)
    {
        for (int i = from; i < vertices.Count; i++)
            vertices[i] = change(vertices[i]);
        return this;
    }

    /// <summary>Darkens what faces down, where little light would reach.</summary>
    public MeshBuilder DarkenUndersides(float amount = 0.4f, int from = 0) =>
        Alter(v => v with { Color = v.Color * (1 - amount * Maths.Clamp01(-v.Normal.Y) * (1 - v.Glow)) }, from);

    /// <summary>
    /// Darkens towards the ground: fully at the height <paramref name="bottom"/>, not at all from <paramref name="top"/> up.
    /// </summary>
    public MeshBuilder DarkenBelow(float top, float amount = 0.4f, float bottom = 0, int from = 0) =>
        Alter(v => v with { Color = v.Color * (1 - amount * Maths.InverseLerp(top, bottom, v.Position.Y) * (1 - v.Glow)) }, from);

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv = default) =>
        AddVertex(new Vertex(position, normal, Surface.Color, uv, Surface.Gloss, Surface.Glow, Surface.NightGlow));

    public int AddVertex(Vertex vertex)
    {
        vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, placement),
            Normal = Vector3.TransformNormal(vertex.Normal, normalPlacement).Normalized,
        });
        return vertices.Count - 1;
    }

    public void AddTriangle(int a, int b, int c) => indices.AddRange(insideOut ? [a, c, b] : (ReadOnlySpan<int>)[a, b, c]);

    int Sides(int wanted) => Math.Max(Math.Min(wanted, 4), (int)MathF.Round(wanted * Detail));

    void Place(Matrix4x4 matrix)
    {
        placement = matrix;
        insideOut = matrix.GetDeterminant() < 0;
        normalPlacement = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.Place(outer);
    }
}
