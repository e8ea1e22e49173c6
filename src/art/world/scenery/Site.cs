using System.Collections.Concurrent;

namespace Nearpass.Art;

/// <summary>The plan of a stretch: which prop stands where. Whatever is put left of the road is mirrored.</summary>
public sealed class Site
{
    /// <summary>The length of the props that join up into a line: rails, hedges, walls.</summary>
    public const float Link = Land.RowLength;

    public static readonly int[] Sides = [-1, 1];

    static readonly ConcurrentDictionary<Stretch, Lazy<Site>> planned = [];

    readonly List<Placed> placed = [];
    readonly List<Rect> taken = [];

    Site(AreaLook area, Stretch stretch)
    {
        (Land, Length, Dice) = (new Land(area, stretch), stretch.Length, Noise.DiceFor(stretch.Name));
        stretch.Plant(this);
    }

    public Land Land { get; }

    public float Length { get; }

    public Dice Dice { get; }

    /// <summary>Each stretch is planned once, when first needed.</summary>
    public static Lazy<Site> Of(AreaLook area, Stretch stretch) =>
        planned.GetOrAdd(stretch, _ => new Lazy<Site>(() => new Site(area, stretch)));

    /// <summary>Lets go of every plan and every prop's model. They are made again when they are next needed.</summary>
    internal static void ForgetAll()
    {
        planned.Clear();
        Prop.ForgetModels();
    }

    /// <summary>The props of one section.</summary>
    internal IEnumerable<Placed> In(int section) =>
        placed.Where(one => (int)(Maths.Clamp(one.Pose.M43, 0, Length - 1) / Stretch.SectionLength) == section);

    /// <param name="y">The height of the prop's foot, where that is not on the ground.</param>
    public void Put(Prop prop, float x, float z, float yaw = 0, float scale = 1, float? y = null, Color? tint = null) =>
        Add(prop, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(yaw * Maths.DegreesToRadians), x, y ?? Land.HeightAt(x, z), z,
            tint);

    /// <summary>Puts a prop, and keeps whatever is scattered later off its ground.</summary>
    public void Build(Prop prop, float x, float z, float yaw = 0, float scale = 1)
    {
        Put(prop, x, z, yaw, scale);
        var ground = prop.Far.Body.Bounds.Transformed(placed[^1].Pose);
        KeepClear(ground.Min.X - 2, ground.Max.X + 2, ground.Min.Z - 2, ground.Max.Z + 2);
    }

    public void KeepClear(float left, float right, float from, float to) => taken.Add(Rect.Between(new(left, from), new(right, to)));

    /// <summary>Joins links end to end, each sloping with the ground unless a height is given.</summary>
    public void Line(Prop link, float x, float from = 0, float? to = null, float? y = null)
    {
        for (float z = from; z < (to ?? Length); z += Link)
        {
            float start = y ?? Land.HeightAt(x, z), end = y ?? Land.HeightAt(x, z + Link);
            Add(link, Matrix4x4.Identity with { M32 = (end - start) / Link }, x, start, z, Color.White * Dice.Range(0.95f, 1.04f));
        }
    }

    /// <summary>The same line on both sides of the road.</summary>
    public void Lines(Prop link, float x, float from = 0, float? to = null, float? y = null)
    {
        foreach (int side in Sides)
            Line(link, x * side, from, to, y);
    }

    /// <summary>Joins links in a line that leads away from the road.</summary>
    public void LineAcross(Prop link, float z, float from, float to)
    {
        for (float reach = MathF.Abs(from); reach < MathF.Abs(to); reach += Link)
        {
            float x = MathF.CopySign(reach, to), start = Land.HeightAt(x, z), end = Land.HeightAt(x + MathF.CopySign(Link, to), z);
            Add(link, (Matrix4x4.Identity with { M32 = (end - start) / Link }) * Matrix4x4.CreateRotationY(MathF.PI / 2), x, start, z,
                null);
        }
    }

    public void Row(Prop prop, float x, float every, float from = 0, float? to = null, float? y = null)
    {
        for (float z = from; z < (to ?? Length); z += every)
            Put(prop, x, z, y: y);
    }

    /// <summary>A row of growing things, no two quite alike.</summary>
    public void Grow(Prop[] kinds, float x, float every, float from = 0, float? to = null, float size = 1)
    {
        for (float z = from + every / 2; z < (to ?? Length); z += every)
            Sow(kinds, x + Dice.Range(-0.3f, 0.3f), z, size * Dice.Range(0.88f, 1.12f));
    }

    /// <summary>Strews props between two values of x.</summary>
    /// <param name="density">How many are tried in a section.</param>
    /// <param name="clumping">The share of the ground that stays bare, in large patches.</param>
    public void Scatter(Prop[] kinds, float inner, float outer, float density, float size = 1, float clumping = 0, float from = 0,
        float? to = null)
    {
        float end = to ?? Length;
        for (int i = 0; i < density * (end - from) / Stretch.SectionLength; i++)
        {
            float x = Dice.Range(inner, outer), z = Dice.Range(from, end);
            if (Noise.Smooth(x / 34 + kinds.Length, z / 46) >= clumping)
                Sow(kinds, x, z, size * Dice.Range(0.7f, 1.3f));
        }
    }

    public void ScatterBothSides(Prop[] kinds, float inner, float outer, float density, float size = 1, float clumping = 0)
    {
        foreach (int side in Sides)
            Scatter(kinds, inner * side, outer * side, density, size, clumping);
    }

    void Sow(Prop[] kinds, float x, float z, float scale)
    {
        const float Shore = -0.8f;
        if (Land.HeightAt(x, z) < Shore || taken.Exists(ground => ground.Contains(new Vector2(x, z))))
            return;
        float light = Dice.Range(0.88f, 1.08f), warmth = Dice.Range(-0.04f, 0.04f);
        Put(Dice.Pick(kinds), x, z, Dice.Range(0, 360f), scale, tint: new Color(light + warmth, light, light - warmth));
    }

    void Add(Prop prop, Matrix4x4 shape, float x, float y, float z, Color? tint) =>
        placed.Add(new Placed(prop, shape * Matrix4x4.CreateScale(x < 0 ? -1 : 1, 1, 1) * Matrix4x4.CreateTranslation(x, y, z),
            tint ?? Color.White));
}

readonly record struct Placed(Prop Prop, Matrix4x4 Pose, Color Tint)
{
    public float DistanceFromRoad => MathF.Abs(Pose.M41);

    public Vector3 ToStretch(Vector3 point) => Vector3.Transform(point, Pose);
}
