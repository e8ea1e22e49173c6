using System.Collections.Concurrent;

namespace Nearpass.Art;

/// <summary>From how far a prop is seen.</summary>
public enum Reach { Far, Near, HighQualityOnly }

/// <summary>
/// Something that stands beside the road, modelled for its right side: the road lies towards -x and the rider comes from -z.
/// The recipe runs twice, once for near and once, more plainly, for far.
/// </summary>
public sealed class Prop(Action<MeshBuilder, PropModel> recipe, Reach reach = Reach.Far, int seed = 0)
{
    static readonly ConcurrentDictionary<(Prop Prop, bool IsNear), Lazy<PropModel>> models = [];

    public Reach Reach => reach;

    public PropModel Near => Model(isNear: true);

    public PropModel Far => Model(isNear: false);

    /// <summary>Several props from one recipe, each with dice of its own.</summary>
    public static Prop[] Kinds(int count, Action<MeshBuilder, PropModel> recipe, Reach reach = Reach.Far) =>
        [.. Enumerable.Range(1, count).Select(seed => new Prop(recipe, reach, seed))];

    internal static void ForgetModels() => models.Clear();

    PropModel Model(bool isNear) =>
        models.GetOrAdd((this, isNear), static key => new(() => key.Prop.Build(key.IsNear))).Value;

    PropModel Build(bool isNear) => new(recipe, isNear, seed);
}

/// <summary>A prop's body, and all that goes with it: its shadow, its signs and what shines at night.</summary>
public sealed class PropModel
{
    readonly List<Vector3[]> casters = [];
    readonly List<SignFace> signs = [];
    readonly List<Glare> halos = [];
    readonly List<Glare> pools = [];
    MeshBuilder body;
    int castUpTo;

    internal PropModel(Action<MeshBuilder, PropModel> recipe, bool isNear, int seed)
    {
        (IsNear, Seed, Dice) = (isNear, seed, new Dice(seed * 7919));
        body = new MeshBuilder { Detail = isNear ? 1 : 0.55f, Crease = 0 };
        recipe(body, this);
        Body = WithoutSoles(body.DarkenUndersides(0.25f).DarkenBelow(1.2f, 0.2f).ToGeometry());
        LitWindows = Lights.ToGeometry();

        // A model is kept, and the builders weigh more than what they have built.
        (body, Lights) = (new(), new());
    }

    public bool IsNear { get; }

    /// <summary>Tells the kinds of one recipe apart, from 1 up.</summary>
    public int Seed { get; }

    public Dice Dice { get; }

    /// <summary>Takes what shines only after the day: windows, neon, bulbs.</summary>
    public MeshBuilder Lights { get; private set; } = new() { Crease = 0 };

    public Geometry Body { get; }

    internal Geometry LitWindows { get; }

    internal IReadOnlyList<Vector3[]> Casters => casters;

    internal IReadOnlyList<SignFace> Signs => signs;

    internal IReadOnlyList<Glare> Halos => halos;

    internal IReadOnlyList<Glare> Pools => pools;

    /// <summary>All that was built since the last call throws one shadow, in the shape of its outline.</summary>
    public void CastShadow()
    {
        var points = new HashSet<Vector3>();
        body.Alter(vertex =>
        {
            points.Add(vertex.Position);
            return vertex;
        }, castUpTo);
        casters.Add([.. points]);
        castUpTo = body.VertexCount;
    }

    /// <summary>All that was built since the last shadow throws none.</summary>
    public void SkipShadow() => castUpTo = body.VertexCount;

    /// <summary>A picture that is read from -z.</summary>
    public void Sign(Rect picture, Vector3 center, float width, float height, int corners = 0) =>
        signs.Add(new SignFace(picture, center, new Vector2(width, height), corners));

    public void Halo(Vector3 center, float radius, Color color) => halos.Add(new Glare(center, radius, color));

    /// <summary>Light on the ground.</summary>
    public void Pool(float x, float z, float radius, Color color) => pools.Add(new Glare(new Vector3(x, 0, z), radius, color));

    // Nobody sees the faces that a prop stands on.
    static Geometry WithoutSoles(Geometry geometry)
    {
        int[] seen = [.. geometry.Indices.Chunk(3).Where(corners => !corners.All(IsSole)).SelectMany(corners => corners)];
        int[] used = [.. seen.Distinct().Order()];
        return new Geometry([.. used.Select(i => geometry.Vertices[i])], [.. seen.Select(i => Array.BinarySearch(used, i))]);

        bool IsSole(int i) => geometry.Vertices[i] is { Normal.Y: < -0.95f, Position.Y: < 0.3f };
    }
}

/// <param name="Corners">Cuts the picture to a regular shape that stands on a corner; 0 keeps the rectangle.</param>
readonly record struct SignFace(Rect Picture, Vector3 Center, Vector2 Size, int Corners);

readonly record struct Glare(Vector3 Center, float Radius, Color Color);
