/*
 * Defines the props of the city: its buildings, the wall, bridges and walkway along the road, and
 * the ship, big wheel and bus stop beside it. The buildings are Building records that differ in
 * size, glass and trim. The others are modelled by lambdas that fill a mesh builder and use the
 * PropModel for lights, signs, halos and shadows. Everything is a static field, set from top to
 * bottom, so a value has to stand above the props that read it at once. Props that cross the road
 * are modelled around x = 0.
 */
using static Nearpass.Art.RoadFurniture;

namespace Nearpass.Art;

static class CityProps
{
    /// <summary>
    /// Measured from the road at 0. The legs of BridgeMast start here.
    /// </summary>
    public const float WaterLevel = -9;

    /// <summary>
    /// Punched and Pane must stay above the arrays of buildings, which read them as soon as they
    /// are set; lower down they would still be empty.
    /// </summary>
    static readonly Vector2 Punched = new(0.55f, 0.55f);
    static readonly Surface Pane = Surface.Glossy(0x4A7CB4, 0.9f);
    static readonly uint[] Paints = [0xD8402E, 0x2A78C8, 0xF0B428, 0x2FA070, 0xE8E4DC, 0xE0702A];

    /// <summary>
    /// All of these have more than 8 floors, so Building gives them a neon band in their Accent at
    /// the roof.
    /// </summary>
    public static readonly Prop[] Towers =
    [
        new Building(24, 24, 17, 0xD4DCE4, Surface.Glossy(0x2F7FC8)) { UpperFloors = 5 }.AsProp(),
        new Building(20, 26, 13, 0x3C4A60, Surface.Glossy(0x3FB0B8)) { Accent = 0xFF4F9A, Glazing = new(0.93f, 0.86f) }.AsProp(),
        new Building(22, 22, 15, 0xDCC8A4, Pane) { UpperFloors = 4, Glazing = new(0.55f, 0.8f), Accent = 0xFFB23C }.AsProp(),
        new Building(26, 20, 10, 0xF0F0EC, Surface.Glossy(0x2A5C9C))
            { Glazing = new(0.97f, 0.55f), RoofPoster = Signboards.Posters[5] }.AsProp(),
        new Building(19, 22, 21, 0x56688A, Surface.Glossy(0x68A8E8)) { Accent = 0xC67BFF, Glazing = new(0.9f, 0.9f) }.AsProp(),
    ];

    /// <summary>
    /// These stay at 8 floors or under and so get no band at the roof; their Accent colours the
    /// sign, the awnings and the neon over the shop. The last two share width and floors, hence
    /// also a seed, and differ in colour and sign.
    /// </summary>
    public static readonly Prop[] Shops =
    [
        new Building(16, 20, 5, 0xC4604A, Pane) { Glazing = Punched, Shop = Signboards.Neon[0], Accent = 0xFF4F9A }.AsProp(),
        new Building(16, 19, 3, 0xF0D49A, Pane)
            { Glazing = Punched, Shop = Signboards.Neon[1], Accent = 0xFF8A2C, RoofPoster = Signboards.Posters[0] }.AsProp(),
        new Building(16, 21, 6, 0x7FA8C0, Pane) { Glazing = new(0.7f, 0.6f), Shop = Signboards.Neon[2] }.AsProp(),
        new Building(16, 18, 4, 0xEDE6DA, Pane) { Glazing = Punched, Shop = Signboards.Neon[3], Accent = 0x3CE070 }.AsProp(),
        new Building(16, 20, 4, 0xD8906A, Pane) { Glazing = Punched, Shop = Signboards.Neon[4], Accent = 0xC67BFF }.AsProp(),
    ];

    /// <summary>
    /// Of these only the one with 11 floors passes the limit for the neon band, so only there does
    /// the Accent show.
    /// </summary>
    public static readonly Prop[] Flats =
    [
        new Building(18, 30, 8, 0xEAD9BE, Pane) { Glazing = new(0.66f, 0.52f) }.AsProp(),
        new Building(20, 20, 11, 0xD08468, Pane) { Glazing = Punched, Accent = 0xFFB23C }.AsProp(),
        new Building(24, 18, 7, 0xB4C8D4, Pane) { Glazing = new(0.9f, 0.5f), RoofPoster = Signboards.Posters[3] }.AsProp(),
    ];

    public static readonly Prop SoundWall = new((b, m) =>
    {
        // One surface for each face of the profile below, whose six points make five faces.
        // Another point needs another band, or the index runs past the end.
        Surface[] bands = [Concrete * 0.9f, Surface.LitAtNight(0x2FA8B0, 0.2f), Surface.LitAtNight(0x62CCC4, 0.25f),
            Surface.Glowing(0xA0D8EC, 0.4f), Concrete];
        b.Sweep([new(0, 0), new(0, 1.3f), new(0, 2.4f), new(0, 3.3f), new(-0.7f, 4.7f), new(0.2f, 0)], paint: face => bands[face]);
        m.CastShadow();
        m.Lights.Use(Surface.Glowing(0x4DE8FF)).Block(-0.05f, 3.26f, 2.5f, 0.1f, 0.07f, 4);
        // Posts stand every 5 in the near model and every 10 in the far one, along one link of the
        // road.
        for (float z = 0; z < Site.Link; z += m.IsNear ? 5 : 10)
            b.Use(0xE8ECEE).Block(-0.08f, 0, z, 0.3f, 3.3f, 0.22f).Beam(new(-0.08f, 3.25f, z), new(-0.8f, 4.8f, z), 0.22f, 0.26f);
    });

    /// <summary>Crosses the whole road; it stands at x = 0.</summary>
    public static readonly Prop Overpass = new((b, m) =>
    {
        b.Use(Concrete).Block(0, 6.8f, 0, 40, 1.4f, 13);
        m.CastShadow();
        b.Mirrored(() =>
        {
            // The middle slab ends at x = 20 and this one runs from 20 to 120, so they meet edge
            // to edge and match the parapets, which are 240 long.
            b.Use(Concrete).Block(70, 6.8f, 0, 100, 1.4f, 13);
            // Pillars stand at 10.5, 34.5 and so on to 106.5 on each side. They rise from -1 by
            // 7.8, just to the underside of the slab at 6.8.
            for (float x = 10.5f; x < 120; x += 24)
                b.Use(Concrete * 0.85f).Block(x, -1, 0, 1.5f, 7.8f, 9);
        });
        b.Use(0xD8502E).Block(0, 8.2f, -6.4f, 240, 0.9f, 0.3f).Block(0, 8.2f, 6.4f, 240, 0.9f, 0.3f);
        b.Use(Surface.LitAtNight(0xF7BE2A, 0.7f)).Panel(new Vector3(0, 7, -6.56f), 14, 0.36f);
        m.Sign(Signboards.Posters[4], new Vector3(0, 9.3f, -6.7f), 7, 3.5f);
        foreach (float x in (float[])[-4, 4])
        {
            m.Lights.Use(0xFFE2A0).Block(x, 6.68f, 0, 0.4f, 0.1f, 9);
            m.Halo(new Vector3(x, 6.5f, -4), 2, Lamplight);
        }
        m.Pool(0, 0, 7, PoolLight.WithAlpha(0.4f));
    });

    /// <summary>A glazed walkway over the whole road; it stands at x = 0.</summary>
    public static readonly Prop Skywalk = new((b, m) =>
    {
        // Floor, glass and roof are stacked without gaps: 10 to 10.7, then to 13.4, then to 13.9.
        b.Use(0xE8ECEE).Block(0, 10, 0, 44, 0.7f, 4.4f).Block(0, 13.4f, 0, 44, 0.5f, 4.4f);
        b.Use(Surface.Glossy(0x5CB4E0) with { NightGlow = 0.7f }).Block(0, 10.7f, 0, 44, 2.7f, 4);
        m.CastShadow();
        // Even struts climb from 10.6 to 13.5 and odd ones come down again, so each starts where
        // the last ended. Sixteen steps of 2.75 fill the length of 44.
        for (int i = 0; i < 16; i++)
            b.Use(0xE8ECEE).Strut(new(-22 + i * 2.75f, 10.6f + i % 2 * 2.9f, -2.1f), new(-19.25f + i * 2.75f, 13.5f - i % 2 * 2.9f, -2.1f),
                0.14f);
        b.Mirrored(() => b.Block(12, 0, 0, 1, 10, 2.4f));
        m.Lights.Use(Surface.Glowing(0xFF4F9A)).Block(0, 9.85f, -2.2f, 44, 0.2f, 0.2f);
    });

    public static readonly Prop Deck = new((b, m) =>
    {
        b.Use(Concrete * 0.85f).Sweep([new(0, 0.01f), new(2.6f, 0.01f), new(2.6f, -1.6f)]);
        b.Use(Surface.LitAtNight(0xE0482E, 0.4f)).Sweep([new(2.4f, 1.1f), new(2.4f, 1.25f), new(2.55f, 1.25f)]);
        // The posts of the railing are left out of the far model by the loop condition itself.
        for (float z = 0; m.IsNear && z < Site.Link; z += 2.5f)
            b.Post(2.5f, z, 1.15f, 0.06f);
    });

    /// <summary>A mast of the bridge with its stays; it stands at x = 0.</summary>
    public static readonly Prop BridgeMast = new((b, m) =>
    {
        var red = Surface.LitAtNight(0xE0482E, 0.6f);
        b.Mirrored(() =>
        {
            // The leg leans inwards by 4.6 over a rise of 59, or 0.078 for each unit of height.
            // The stays and the crossbeams below rely on that slope.
            b.Use(red).Beam(new(10.6f, WaterLevel, 0), new(6, 50, 0), 3, 2);
            m.CastShadow();
            for (int stay = -7; stay <= 7; stay++)
            {
                // The farther a stay reaches along the road, the higher it starts. The outermost
                // goes from 47.7, where the leg is at x = 6.18, to z = 70; number 0 would hang
                // straight down and is skipped.
                float height = 26 + Math.Abs(stay) * 3.1f;
                if (stay != 0)
                    b.Use(Surface.LitAtNight(0xEAF4FF, 0.85f))
                        .Strut(new(10.6f - (height - WaterLevel) * 0.078f, height, 0), new(8.6f, 0, stay * 10), 0.11f);
            }
            m.SkipShadow();
        });
        // Each width is the distance between the legs at that height: at 33 they stand at 10.6 -
        // 42 * 0.078 = 7.3, so the beam is 14.6.
        foreach (var (y, width) in new[] { (17f, 17f), (33f, 14.6f), (46f, 12.6f) })
            b.Use(red * 0.92f).Block(0, y, 0, width, 2.4f, 2.2f);
        m.Halo(new Vector3(-6, 51, 0), 2.6f, Color.Hex(0xFF3A30));
        m.Halo(new Vector3(6, 51, 0), 2.6f, Color.Hex(0xFF3A30));
    });

    public static readonly Prop Freighter = new((b, m) =>
    {
        b.Use(0x23406E).ExtrudeSide([new(-36, 0), new(38, 0), new(40, 7), new(-34, 7), new(-44, 9)], 16);
        b.Use(Surface.LitAtNight(0xF4F4F0, 0.5f)).Block(0, 7, 31, 14, 12, 8).Block(0, 19, 31, 18, 2.4f, 6);
        b.Use(0xD8402E).Block(0, 19, 36, 3, 6, 3);
        // Twelve stacks in three files across and four rows along, at z = -22, -9, 4 and 17. The
        // whole-number division by 3 gives the row.
        for (int stack = 0; stack < 12; stack++)
        {
            // One to three boxes high, without dice: stack 2 gives 14 % 3 = 2 and so three boxes.
            for (int tier = 0; tier < 1 + stack * 7 % 3; tier++)
                b.Use(m.Dice.Pick(Paints)).Block(stack % 3 * 4.8f - 4.8f, 7 + tier * 3, stack / 3 * 13 - 22, 4.5f, 2.9f, 12.4f);
        }
        m.Halo(new Vector3(0, 22, 27), 5, Lamplight);
    });

    /// <summary>
    /// The wheel is modelled around its own origin and has to be placed here to sit between its
    /// legs. Rim and cabin reach 23.6 from the hub, which leaves 2.4 above the ground.
    /// </summary>
    public static readonly Vector3 FerrisHub = new(0, 26, 0);

    public static readonly Prop FerrisLegs = new((b, _) => b.Use(Surface.LitAtNight(0xF4F4F8, 0.6f)).Mirrored(() =>
        b.Strut(new(11, -1, 4), FerrisHub + Vector3.UnitZ, 0.7f).Strut(new(11, -1, -4), FerrisHub - Vector3.UnitZ, 0.7f)));

    // The cabins are drums, which look the same whichever way up they are.
    public static readonly Mesh FerrisWheel = MeshBuilder.Mesh("Big wheel", b =>
    {
        const float Radius = 22;
        const int Cabins = 16;
        for (int i = 0; i < Cabins; i++)
        {
            // For the last cabin Rim(16) is a full turn and falls on Rim(0), which closes the
            // ring.
            b.Use(Surface.LitAtNight(0xF4F4F8, 0.9f)).Strut(Rim(i), Rim(i + 1), 0.3f).Strut(Rim(i, 0.7f), Rim(i + 1, 0.7f), 0.18f);
            b.Use(Surface.LitAtNight(i % 2 == 0 ? 0xFF6FAEu : 0x6DE8FF, 1.4f)).Strut(Rim(i, 0), Rim(i), 0.26f);
            b.Use(Surface.LitAtNight(Paints[i % 4], 1.3f)).Cylinder(Rim(i) - Vector3.UnitZ * 1.2f, Rim(i) + Vector3.UnitZ * 1.2f, 1.6f, 6);
        }

        // A share of 0 is the hub and 1 the outer rim. The wheel lies in the plane of x and y, so
        // it turns about z.
        static Vector3 Rim(int at, float share = 1) => new(Paths.Direction(360f * at / Cabins) * Radius * share, 0);
    });

    public static readonly Prop BusStop = new((b, m) =>
    {
        b.Use(0x2A78C8).Block(0, 2.5f, 0, 2, 0.16f, 5).Block(0, 0, -2.3f, 1.5f, 2.5f, 0.16f);
        b.Use(Surface.Glossy(0x9CCCE0)).Block(0.8f, 0.3f, 0, 0.06f, 2.2f, 4.6f);
        m.CastShadow();
        b.Use(Surface.LitAtNight(0xFFE9B8)).Panel(new Vector3(0, 1.4f, -2.42f), 1.2f, 1.8f);
    }, Reach.Near);
}
