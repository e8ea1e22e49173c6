/*
 * Builds a gabled house as a mesh from a handful of measures. AsProp wraps Build in a prop; Build
 * extrudes the body, lays the roof and perhaps snow with Slab, then sends three of the four walls
 * to Face, which spaces out bays and calls Window. Height and Ridge tie the pieces together, so
 * roof, chimney and windows follow Floors, Width and Pitch. The builder keeps a current surface,
 * so Use has to come before the shapes it colours.
 */
namespace Nearpass.Art;

/// <summary>A building under a pitched roof, whose gable faces the rider.</summary>
sealed record House(float Width, float Length, int Floors, Surface Wall, Surface Roof)
{
    const float FloorHeight = 2.9f;

    public static readonly Color WindowLight = Color.Hex(0xFFCB66);

    /// <summary>The roof's rise for each metre across.</summary>
    public float Pitch { get; init; } = 0.85f;

    public float Eaves { get; init; } = 0.5f;

    public Surface Trim { get; init; } = 0xF6F2E8;

    public Surface? Shutters { get; init; }

    public Surface? Timbers { get; init; }

    public bool HasWindows { get; init; } = true;

    public bool IsSnowedOn { get; init; }

    public float Height => Floors * FloorHeight + 0.4f;

    /// <summary>
    /// Two floors and a width of 8 give a Height of 6.2 and a Ridge of 6.2 + 4 * 0.85 = 9.6.
    /// </summary>
    public float Ridge => Height + Width / 2 * Pitch;

    public Prop AsProp() => new(Build, seed: (int)(Width * 10 + Length));

    public void Build(MeshBuilder b, PropModel m)
    {
        float half = Width / 2;
        b.Use(Wall).Extrude([new(-half, -2), new(half, -2), new(half, Height), new(0, Ridge), new(-half, Height)], Length);
        Slab(b.Use(Roof), lift: 0, thickness: 0.24f, Eaves);
        // The lift equals the roof's thickness, so the snow rests on top of it.
        if (IsSnowedOn)
            Slab(b.Use(Plants.Snow), lift: 0.24f, thickness: 0.4f, Eaves + 0.06f);
        m.CastShadow();
        // This leaves out the chimney, plinth and timbers too, not just the windows.
        if (!HasWindows)
            return;

        b.Use(0x9A5A48).Block(half * 0.4f, Height, Length * 0.2f, 0.8f, Ridge - Height + 0.7f, 0.8f);
        Face(b, m, new Vector3(0, 0, -Length / 2), yaw: 0, Width, isGable: true);
        Face(b, m, new Vector3(0, 0, Length / 2), yaw: 180, Width, isGable: true);
        Face(b, m, new Vector3(-half, 0, 0), yaw: 90, Length, isGable: false);
        m.SkipShadow();
    }

    void Slab(MeshBuilder b, float lift, float thickness, float eaves)
    {
        // Lowering the edge by eaves * Pitch carries the slope on past the wall: eaves of 0.5 hang
        // 0.425 lower at the default pitch.
        float reach = Width / 2 + eaves, low = Height - eaves * Pitch + lift, high = Ridge + lift;
        b.Extrude([new(-reach, low), new(0, high), new(reach, low), new(reach, low + thickness), new(0, high + thickness),
            new(-reach, low + thickness)], Length + 2 * eaves);
    }

    void Face(MeshBuilder b, PropModel m, Vector3 foot, float yaw, float span, bool isGable)
    {
        // Both builders get the same frame, so a lit window's glow lands on its pane. Within it
        // the wall spans x and outside is -z.
        using var wall = b.At(foot, new Vector3(0, yaw, 0));
        using var lights = m.Lights.At(foot, new Vector3(0, yaw, 0));
        int bays = (int)(span / 2.7f);
        b.Use(0x8C8880).Panel(new Vector3(0, -0.7f, -0.03f), span, 2.6f);
        for (int floor = 0; floor < Floors; floor++)
        {
            for (int bay = 0; bay < bays; bay++)
            {
                float x = (bay + 0.5f) * span / bays - span / 2;
                // The middle bay of a long wall holds the door at ground level; with 4 bays that
                // is index 2.
                if (floor == 0 && bay == bays / 2 && !isGable)
                    b.Use(Shutters ?? 0x6A4028).Panel(new Vector3(x, 1.15f, -0.06f), 1.2f, 2.3f);
                else
                    Window(b, m, new Vector3(x, floor * FloorHeight + 1.85f, 0));
            }
            if (Timbers is { } timber && m.IsNear)
                b.Use(timber).Panel(new Vector3(0, (floor + 1) * FloorHeight + 0.3f, -0.04f), span, 0.24f);
        }
        // There is one post more than there are bays, so posts stand between windows: a span of 8
        // has 2 bays, windows at -2 and 2, and posts at -3.89, 0 and 3.89.
        for (int bay = 0; Timbers is { } timber && m.IsNear && bay <= bays; bay++)
            b.Use(timber).Panel(new Vector3((bay * (span - 0.22f) / bays) - span / 2 + 0.11f, Height / 2 + 0.3f, -0.035f), 0.22f,
                Height - 0.6f);
        if (isGable && Ridge - Height > 2.2f)
            Window(b, m, new Vector3(0, Height + 0.95f, 0));
    }

    void Window(MeshBuilder b, PropModel m, Vector3 center)
    {
        // Differing offsets keep the layers out of one another's plane: shutters, frame, glass,
        // light and, furthest out, the bars.
        var outwards = -Vector3.UnitZ;
        if (Shutters is { } shutters)
            b.Use(shutters).Panel(center + outwards * 0.05f, 2, 1.3f);
        if (m.IsNear)
            b.Use(Trim).Panel(center + outwards * 0.07f, 1.16f, 1.46f).Panel(center + outwards * 0.15f, 0.07f, 1.3f)
                .Panel(center + outwards * 0.15f, 1, 0.07f);
        b.Use(0x35506E).Panel(center + outwards * 0.09f, 0.94f, 1.24f);
        if (m.Dice.Chance(0.75f))
            m.Lights.Use(new Surface(WindowLight * m.Dice.Range(0.85f, 1.1f), Glow: 1)).Panel(center + outwards * 0.125f, 0.94f, 1.24f);
    }
}
