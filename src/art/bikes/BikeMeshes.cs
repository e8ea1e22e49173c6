using System.Collections.Concurrent;

namespace Nearpass.Art;

/// <summary>One moving piece of a bike, split by the materials that draw it.</summary>
sealed class Piece
{
    public Piece(string name, Action<MeshBuilder> build, float detail = 1)
    {
        Whole = MeshBuilder.Mesh(name, b => Unshifted(b, build), detail);
        Far = MeshBuilder.Mesh(name, b => Unshifted(b, build), detail: 0.36f);
        var shares = new MeshSet(() =>
        {
            var whole = Whole.Take();
            return [Share(whole, alpha => alpha == 0), Share(whole, alpha => alpha == 1), Share(whole, alpha => alpha is > 0 and < 1)];
        });
        (Painted, Bare, Glass) = (shares.Part("Paint", 0), shares.Part("Parts", 1), shares.Part("Glass", 2));
    }

    /// <summary>For a shader that tells paint by its lack of opacity.</summary>
    public Mesh Whole { get; }

    public Mesh Far { get; }

    public Mesh Painted { get; }

    public Mesh Bare { get; }

    public Mesh Glass { get; }

    static void Unshifted(MeshBuilder b, Action<MeshBuilder> build)
    {
        build(b);
        b.Alter(v => v with { Uv = v.Uv - BikeDesign.DecalShift });
    }

    static Geometry Share(Geometry whole, Func<float, bool> takes)
    {
        int[] corners = [.. whole.Indices.Where(index => takes(whole.Vertices[index].Color.A))];
        var places = corners.Distinct().Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        return new Geometry([.. places.Keys.Select(index => Solid(whole.Vertices[index]))], [.. corners.Select(index => places[index])]);

        static Vertex Solid(Vertex v) => v.Color.A == 0 ? v with { Color = v.Color.WithAlpha(1) } : v;
    }
}

/// <summary>The meshes of one design, which all its copies share.</summary>
sealed class BikeMeshes
{
    /// <summary>The headlight shines away from the bike, which would be a silhouette at night without a little light of its own.</summary>
    public const float NightFill = 0.15f;

    /// <summary>One over the radius of the mirrors' glass, in metres.</summary>
    const float MirrorBulge = 3.3f;

    static readonly ConcurrentDictionary<(BikeDesign Design, bool Plain), BikeMeshes> known = [];
    static readonly Curve ChromeBands = Curve.Smooth((-1, 1), (-0.55f, 0.75f), (-0.1f, 0.4f), (0.4f, 1.1f), (1, 0.9f));

    BikeMeshes(BikeDesign design, bool plain)
    {
        float detail = plain ? 0.58f : 1;
        Body = new Piece("Body", b => Grounded(b, design.BuildBody), detail);
        Steering = new Piece("Steering", b => Grounded(b, design.BuildSteering));
        Wheels = [new Piece("Front wheel", design.Front.Build, detail), new Piece("Rear wheel", design.Rear.Build, detail)];
        Face = MeshBuilder.Mesh("Face", design.Cluster.BuildFace);
        Print = design.Cluster.PrintFace();
        Mirrors = MeshBuilder.Mesh("Mirrors", b => MirrorGlass(b, design));
        MirrorSheen = MeshBuilder.Mesh("mirrorSheen", b => BulgingGlass(b, design));
    }

    public Piece Body { get; }

    public Piece Steering { get; }

    public Piece[] Wheels { get; }

    public Mesh Face { get; }

    public Texture Print { get; }

    public Mesh Mirrors { get; }

    /// <summary>The mirrors' glass where it has no picture, just behind that which has one.</summary>
    public Mesh MirrorSheen { get; }

    public static BikeMeshes Of(BikeDesign design, bool plain = false) =>
        known.GetOrAdd((design, plain), static key => new BikeMeshes(key.Design, key.Plain));

    static void Grounded(MeshBuilder b, Action<MeshBuilder> build)
    {
        build(b);

        // Chrome is told from white paint by the dark horizon in it, which the shader's sheen is too gentle to give.
        b.Alter(v => v.Color == Finish.Chrome.Color ? v with { Color = v.Color * ChromeBands.Evaluate(v.Normal.Y) } : v);
        b.DarkenUndersides(0.22f).DarkenBelow(0.4f, 0.2f, bottom: 0.1f);
        b.Alter(v => v with { NightGlow = MathF.Max(v.NightGlow, NightFill) });
    }

    // Like a bike's mirror the glass bulges, and so sees far to either side: its normals lean out from its middle.
    static void BulgingGlass(MeshBuilder b, BikeDesign design)
    {
        var outline = design.MirrorOutline;
        foreach (float side in (float[])[1, -1])
        {
            using var sided = b.At(Matrix4x4.CreateScale(side, 1, 1));
            using var placed = b.At(design.Mirror, design.MirrorRotation);
            int middle = b.AddVertex(new Vector3(0, 0, -0.001f), -Vector3.UnitZ);
            foreach (var point in outline)
                b.AddVertex(new Vector3(point, -0.001f), Vector3.Normalize(new Vector3(point * MirrorBulge, -1)));
            for (int i = 0; i < outline.Length; i++)
                b.AddTriangle(middle, middle + 1 + i, middle + 1 + (i + 1) % outline.Length);
        }
    }

    // The two share one picture of the road behind, and each shows its own side of it.
    static void MirrorGlass(MeshBuilder b, BikeDesign design)
    {
        var outline = design.MirrorOutline;
        foreach (float side in (float[])[1, -1])
        {
            using var sided = b.At(Matrix4x4.CreateScale(side, 1, 1));
            using var placed = b.At(design.Mirror, design.MirrorRotation);
            int first = b.VertexCount;
            foreach (var point in outline)
                b.AddVertex(new Vector3(point, -0.002f), -Vector3.UnitZ,
                    new Vector2(0.5f - side * (0.19f + point.X * 3.7f), 0.48f + point.Y * 3.7f));
            for (int i = 2; i < outline.Length; i++)
                b.AddTriangle(first, first + i - 1, first + i);
        }
    }
}
