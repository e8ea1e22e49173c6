/*
 * Builds the scene of a workshop room from static meshes, which the instances share, and a tree of
 * scene objects that the constructor sets up with new materials. BuildRoom lays the floor and four
 * walls, then multiplies the light from LightAt into the vertex colours, which is why the room can
 * be drawn unlit. BuildGlows reads the same LampPlaces, so the halos stay beside the lamps whose
 * light is baked. What stands on Platform gets none of that baked light and needs the settings
 * from Light.
 */
namespace Nearpass.Art;

/// <summary>The garage: a brick workshop at night, round a polished platform at its origin. Its light is baked into its colours.</summary>
public sealed partial class Workshop
{
    public static readonly Vector2 BillboardSize = new(2.4f, 1.35f);

    const float Half = 7, Height = 5.4f, PlatformRadius = 1.6f, FloorLevel = -0.07f, SignPlace = -0.7f;

    static readonly Color Warm = Color.Hex(0xFFC47E), Cool = Color.Hex(0x4FA8FF), Amber = Color.Hex(0xFFB020);
    /// <summary>
    /// Stands above the meshes because static fields are initialised in textual order and the mesh
    /// builders read it, as they do the colours.
    /// </summary>
    static readonly float[] LampPlaces = [-4.2f, 0, 4.2f];

    static readonly Mesh Room = MeshBuilder.Mesh("Room", BuildRoom);
    static readonly Mesh Glows = MeshBuilder.Mesh("Glows", BuildGlows);
    static readonly Mesh Polish = MeshBuilder.Mesh("Polish", BuildPolish);
    /// <summary>
    /// The frame reaches 0.08 past the picture at the top and sides but 0.4 below it, which leaves
    /// a strip for the name. The text sits in the middle of that strip, 0.2 under the picture.
    /// </summary>
    static readonly Mesh BillboardFrame = MeshBuilder.Mesh("Billboard", b =>
        b.Use(0x171A22).Box(new(0, -0.16f, 0.06f), new(BillboardSize.X + 0.16f, BillboardSize.Y + 0.48f, 0.1f), 0.02f));
    static readonly Mesh Picture = MeshBuilder.Mesh("Picture", b => b.Panel(default, BillboardSize.X, BillboardSize.Y));
    static readonly Mesh Sign = MeshBuilder.Mesh("Sign", b => b.Panel(default, 2.1f, 2.1f * Pictures.Logo.Size.Y / Pictures.Logo.Size.X));
    static readonly Texture Logo = Pictures.Logo.ToTexture(768, (int)(768 * Pictures.Logo.Size.Y / Pictures.Logo.Size.X));

    public Workshop()
    {
        BillboardFace = Picture.Show(new Material("Billboard", Shaders.Unlit));
        BillboardText = new TextMesh(new Material("Name", Shaders.Translucent)) { Typeface = Fonts.Display, Size = 0.26f };
        Billboard = BillboardFrame.Show(new Material("Frame", Shaders.Unlit))
            .Holding(BillboardFace, BillboardText.Placed(new Vector3(0, -BillboardSize.Y / 2 - 0.2f, 0)))
            .Placed(new Vector3(-1.9f, 2, 0.14f - Half), new Vector3(0, 180, 0));
        Root = new SceneObject("Workshop",
            Room.Show(new Material("Room", Shaders.Unlit)),
            Glows.Show(new Material("Glows", Shaders.Glow)),
            Polish.Show(new Material("Polish", Shaders.Shadow) { Queue = -20 }),
            Sign.Show(new Material("Sign", Shaders.Translucent) { MainTexture = Logo })
            .Placed(new Vector3(0.12f - Half, 1.72f, SignPlace), new Vector3(0, -90, 0)),
            Billboard,
            Platform,
            new FloorReflection(Platform));
    }

    public SceneObject Root { get; }

    /// <summary>
    /// Exists before the constructor body runs, which hands this one object to both Root and the
    /// floor reflection.
    /// </summary>
    public SceneObject Platform { get; } = new("Platform");

    public SceneObject Billboard { get; }

    public MeshRenderer BillboardFace { get; }

    public TextMesh BillboardText { get; }

    /// <summary>The light on what stands on the platform.</summary>
    public static RenderSettings Light() => new()
    {
        AmbientLight = new Color(0.66f, 0.68f, 0.76f),
        GroundLight = new Color(0.36f, 0.34f, 0.37f),
        SunColor = new Color(0.66f, 0.61f, 0.52f),
        SunDirection = new Vector3(0.55f, 0.75f, 0.3f),
        Reflection = new SkyReflection(Color.Hex(0xFFF4E0), Color.Hex(0x5A7CB4), Color.Hex(0x15161C)),
    };

    static void BuildRoom(MeshBuilder b)
    {
        Floor(b);
        Action<MeshBuilder>[] walls = [DoorWall, StoreWall, BenchWall, SignWall];
        for (int i = 0; i < walls.Length; i++)
        {
            // The turn is applied outside the shift, so each wall is built in its own coordinates,
            // with its foot at height 0. Wall 2, for example, lands at z = -7, behind the
            // billboard. Both are undone at the end of each pass, or the turns would add up.
            using var turned = b.At(default, new Vector3(0, 90 * i, 0));
            using var atWall = b.At(new Vector3(0, FloorLevel, Half));
            Wall(b);
            walls[i](b);
        }

        (Vector3 At, Vector3 Out)[] lamps = [.. Enumerable.Range(0, 4).Select(i => Quaternion.Euler(0, 90 * i, 0))
            .SelectMany(turn => LampPlaces.Select(x => (turn.Rotate(new Vector3(x, 3, Half - 0.6f)), turn.Rotate(-Vector3.UnitZ))))];
        // Comes last, when floor and walls are all in the builder. Glow 1 multiplies by white and
        // keeps the surface's own colour, glow 0 takes the full baked light, and values between
        // blend the two.
        b.Alter(v => v with { Color = v.Color * Color.Lerp(LightAt(v, lamps), Color.White, v.Glow), Glow = 0 });
    }

    static Color LightAt(Vertex v, (Vector3 At, Vector3 Out)[] lamps)
    {
        var light = new Vector4(0.15f, 0.19f, 0.31f, 0) * (0.85f + 0.25f * v.Normal.Y);
        light += Shine(new Vector3(0, 3.4f, 0), 7, 5) * new Vector4(1, 0.96f, 0.9f, 0);
        // Focus 0 makes the cone 1 in all directions. The last factor leaves floor and ceiling
        // out, so this fill light reaches only upright or sloping faces.
        light += Shine(new Vector3(0, 1.6f, 0), 12, 0) * new Vector4(0.8f, 0.85f, 1, 0) * (1 - MathF.Abs(v.Normal.Y));
        foreach (var lamp in lamps)
            light += Shine(lamp.At, 5.5f, 2) * Warm.ToVector();
        // The larger of the two coordinates belongs to the nearest wall: 0 at a wall, 7 in the
        // middle of the room.
        float fromWall = Half - MathF.Max(MathF.Abs(v.Position.X), MathF.Abs(v.Position.Z));
        // A cool glow along the foot of the walls. It falls to a twentieth within one unit, as
        // exp(-3) is about 0.05.
        light += Cool.ToVector() * 1.1f * MathF.Exp(-3 * new Vector2(fromWall, v.Position.Y - 0.1f).Length());
        return new Color(light.X, light.Y, light.Z);

        // A lamp that shines downwards, the more narrowly the higher its focus.
        float Shine(Vector3 from, float power, float focus)
        {
            var ray = v.Position - from;
            // Straight below the lamp this is 1, and above it 0. At 45 degrees, focus 2 leaves 0.5
            // and focus 5 only 0.18.
            float cone = MathF.Pow(MathF.Max(0, -ray.Normalized.Y), focus);
            // Faces turned away keep 0.3 of the light, and the 1 in the divisor keeps it finite
            // close to the lamp. A face 3 units straight below a wall lamp and facing it gets 5.5
            // / 10 = 0.55.
            return power * (focus > 3 ? 2.6f
                : 1) * cone * (0.3f + 0.7f * MathF.Max(0, -Vector3.Dot(ray.Normalized, v.Normal))) / (1 + ray.LengthSquared());
        }
    }

    static void Floor(MeshBuilder b)
    {
        // Light is baked per vertex, so the tiles must be small for it to fade across the floor.
        // Keep the count a multiple of four: the checks are two tiles wide, and i / 2 would
        // otherwise change parity from row to row.
        const int Tiles = 28;
        const float Size = 2 * Half / Tiles;
        for (int i = 0; i < Tiles * Tiles; i++)
        {
            var at = new Vector3((i % Tiles + 0.5f) * Size - Half, FloorLevel, (i / Tiles + 0.5f) * Size - Half);
            // 0.7 of a tile is about half its diagonal, so no tile that is kept reaches under the
            // platform. Those left out end within 2.31 of the centre, and the skirt covers 2.38.
            if (at.Length() > PlatformRadius + Size * 0.7f)
                b.Use(Color.Hex(0x59606E) * ((i / 2 + i / Tiles / 2) % 2 == 0 ? 1 : 0.8f) * (0.96f + 0.08f * Grain(i)))
                    .Floor(at, Size, Size);
        }

        // The skirt hides the gap that the tiles leave round the platform.
        const float R = PlatformRadius;
        // Pairs of radius and height, from the outer edge inwards. The paint below goes by their
        // index, so adding a point shifts the stripes and the glowing line.
        Vector2[] edge = [new(R + 0.78f, FloorLevel), new(R + 0.76f, FloorLevel + 0.012f), new(R + 0.62f, FloorLevel + 0.012f),
            new(R + 0.14f, FloorLevel + 0.014f),
            new(R + 0.09f, -0.005f), new(R + 0.045f, 0), new(R + 0.015f, 0), new(R - 0.02f, 0)];
        b.Lathe(default, Vector3.UnitY, edge, 96, paint: (ring, step) => ring switch
        {
            1 => step % 2 == 0 ? Amber * 0.75f : Color.Hex(0x1C1E24),
            5 => new Surface(Color.Hex(0xFFD27A), Glow: 1),
            _ => 0x2C3039,
        });
    }

    static void BuildPolish(MeshBuilder b)
    {
        // Rises by 0.0012 in all from rim to centre. The rings between give the colour below,
        // which changes with the squared radius, vertices to follow; at the rim it is 85% of the
        // way to the darker tone.
        Vector2[] profile = [.. Enumerable.Range(0, 7).Select(i => new Vector2(PlatformRadius * (1 - i / 6f), i * 0.0002f))];
        b.Lathe(default, Vector3.UnitY, profile, 48);
        b.Alter(v => v with { Color = Color.Lerp(Color.Hex(0x8C96A8, 0.72f), Color.Hex(0x3A4252, 0.92f), v.Position.LengthSquared() / 3) });
    }

    static void BuildGlows(MeshBuilder b) => b.Around(Vector3.UnitY, 4, () =>
    {
        foreach (float x in LampPlaces)
            b.Halo(new Vector3(x, 2.95f, Half - 0.85f), 0.8f, Warm * 0.6f);
    });

    /// <summary>From 0 to 1, with no pattern that the eye can find.</summary>
    static float Grain(int index) => Maths.Repeat(MathF.Sin(index * 12.9898f) * 437.585f, 1);
}
