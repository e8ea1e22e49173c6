/*
 * Makes the props that stand along a road and sets out the commonest rows of them. Barriers are
 * built one Site.Link long so that copies can be laid end to end, while signs pair a plain board
 * with a picture taken from the Signboards sheet. Rails and Lamps are the placing side: they hand
 * finished props to a Site with offsets and spacings. Props point their fronts towards -z, and
 * lamps reach towards -x, so coordinates in those directions bring a detail in front or over the
 * road.
 */
namespace Nearpass.Art;

/// <summary>What lines a road anywhere: barriers, posts, lamps and signs.</summary>
static class RoadFurniture
{
    /// <summary>
    /// Poles need to be placed exactly this far apart, because each one's wires end at this
    /// distance along z.
    /// </summary>
    public const float PoleSpacing = 50;

    public static readonly Surface Steel = Surface.LitAtNight(0xB4BDC8, 0.08f);
    public static readonly Surface DarkSteel = 0x4A5462;
    public static readonly Surface Concrete = Surface.LitAtNight(0xCBC8C0, 0.12f);
    public static readonly Color Lamplight = Color.Hex(0xFFC877);

    /// <summary>Yellower than the lamp, because it is added to a blue night.</summary>
    public static readonly Color PoolLight = Color.Hex(0xFFB030);

    public static readonly Prop GuardRail = new((b, m) =>
    {
        // Near, five points fold the rail's face in and out and a sixth closes the back; far away
        // a single flat strip covers the same heights, 0.42 to 0.77.
        if (m.IsNear)
            b.Use(Steel).Sweep([new(0.05f, 0.42f), new(-0.05f, 0.5f), new(0.03f, 0.59f), new(-0.05f, 0.68f), new(0.06f, 0.77f),
                new(0.08f, 0.42f)]);
        else
            b.Use(Steel * 0.9f).Sweep([new(0, 0.42f), new(0.02f, 0.77f)]);
        m.CastShadow();
        // Posts start at 0 and are a third of a link apart. The one at the far end is left to the
        // next link, which begins with its own.
        for (float z = 0; m.IsNear && z < Site.Link; z += Site.Link / 3)
            b.Use(Steel * 0.62f).Post(0.14f, z, 0.74f, 0.075f);
        b.Use(Surface.LitAtNight(0xFF8A2A)).Panel(new Vector3(-0.07f, 0.59f, 0), 0.13f, 0.13f);
    });

    public static readonly Prop KerbWall = new((b, m) =>
    {
        Vector2[] profile = [new(-0.2f, 0), new(-0.03f, 0.3f), new(0.04f, 0.82f), new(0.26f, 0.82f), new(0.4f, 0)];
        // Stopping 0.06 short leaves a visible joint between one wall and the next. Face 0, the
        // sloping foot on the road's side, is darker.
        b.Use(Concrete).Sweep(profile, Site.Link - 0.06f, face => face == 0 ? Concrete * 0.8f : Concrete);
        m.CastShadow();
        // The yellow panel covers z from 0.2 to 1.8 and the dark one from 1.8 to 3.4, so they meet
        // without overlapping.
        b.Use(Surface.LitAtNight(0xF7BE2A, 0.7f)).SidePanel(new Vector3(-0.04f, 0.62f, 1), 1.6f, 0.2f);
        b.Use(0x30343C).SidePanel(new Vector3(-0.04f, 0.62f, 2.6f), 1.6f, 0.2f);
    });

    public static readonly Prop Marker = new((b, _) =>
    {
        b.Use(Surface.LitAtNight(0xF4F4F0, 0.25f)).Block(0, 0, 0, 0.14f, 1.2f, 0.08f);
        // The block's front is at z = -0.04; the dark band and the reflector lie 0.01 and 0.02
        // before it so that both stay visible.
        b.Use(0x1C1E24).Panel(new Vector3(0, 0.98f, -0.05f), 0.145f, 0.26f);
        b.Use(Surface.LitAtNight(0xFF5A30, 1.3f)).Panel(new Vector3(0, 0.98f, -0.06f), 0.07f, 0.16f);
    }, Reach.Near);

    public static readonly Prop StreetLamp = new((b, m) =>
    {
        b.Use(Steel * 0.75f).Post(0, 0, 7.6f, 0.13f, 5, taper: 0.6f);
        m.CastShadow();
        b.Strut(new(0, 7.5f, 0), new(-0.9f, 8.4f, 0), 0.075f).Strut(new(-0.9f, 8.4f, 0), new(-2.6f, 8.6f, 0), 0.065f);
        b.Use(Steel).Block(-3, 8.5f, 0, 1.1f, 0.16f, 0.42f);
        m.CastShadow();
        // The glowing glass goes to the separate Lights builder and hangs directly under the steel
        // head, whose underside is at 8.5.
        m.Lights.Use(0xFFF3D2).Block(-3.05f, 8.36f, 0, 0.85f, 0.14f, 0.34f);
        m.Halo(new Vector3(-3.05f, 8.35f, -0.4f), 3, Lamplight);
        // The pool on the ground is centred at -3.8, further over the road than the lamp head at
        // -3.05.
        m.Pool(-3.8f, 0, 6.2f, PoolLight.WithAlpha(0.4f));
    });

    public static readonly Prop Lantern = new((b, m) =>
    {
        b.Use(0x27343A).Post(0, 0, 4.1f, 0.1f, 5, taper: 0.55f).Post(0, 0, 0.9f, 0.16f, 5);
        b.Cone(new(0, 4.68f, 0), new(0, 5.05f, 0), 0.42f, sides: 4);
        // The glass widens upwards from 4.1 to 4.68, where the cap drawn just before begins, so
        // changing one height means changing the other.
        b.Use(Surface.LitAtNight(0xFFE7B0, 1.5f)).Cone(new(0, 4.1f, 0), new(0, 4.68f, 0), 0.17f, 0.31f, sides: 4, caps: false);
        m.CastShadow();
        m.Halo(new Vector3(0, 4.4f, -0.4f), 2.1f, Lamplight);
        m.Pool(-1.8f, 0, 5.4f, PoolLight.WithAlpha(0.36f));
    });

    /// <summary>With its wires to the next pole.</summary>
    public static readonly Prop TelegraphPole = new((b, m) =>
    {
        b.Use(0x6B4A32).Post(0, 0, 8.2f, 0.16f, 5, taper: 0.7f);
        m.CastShadow();
        b.Block(0, 7.4f, 0, 2.2f, 0.14f, 0.14f).Block(0, 6.7f, 0, 1.5f, 0.12f, 0.12f);
        // A distant pole loops over an empty array and gets neither insulators nor wires. Near,
        // the insulators start at 7.54, the top of the upper arm at 7.4 + 0.14.
        foreach (float x in m.IsNear ? [-1, 0.98f] : (float[])[])
            b.Use(0xD8E4E4).Block(x, 7.54f, 0, 0.1f, 0.18f, 0.1f).Use(0x30343C)
                .Wire(new(x, 7.7f, 0), new(x, 7.7f, PoleSpacing), 0.9f, 0.022f);
    });

    public static readonly Prop[] Billboards = [.. Signboards.Posters.Select(poster => new Prop((b, m) =>
    {
        b.Use(DarkSteel).Post(-2.6f, 0.4f, 4.6f, 0.22f).Post(2.6f, 0.4f, 4.6f, 0.22f).Block(0, 3.9f, -0.35f, 9.6f, 0.12f, 0.8f);
        m.SkipShadow();
        // Poster and board share the centre 4.1 + 2.5 = 6.6, which leaves a rim of 0.2 all round.
        // The poster's 9.2 by 4.6 keeps the 2 to 1 shape of its two cells on the sheet.
        b.Use(0xE8E8E4).Block(0, 4.1f, 0.15f, 9.6f, 5, 0.3f);
        m.CastShadow();
        m.Sign(poster, new Vector3(0, 6.6f, -0.1f), 9.2f, 4.6f);
        foreach (float x in (float[])[-3, 0, 3])
            m.Halo(new Vector3(x, 4.2f, -0.8f), 1.1f, Color.Hex(0xFFF0D0, 0.7f));
    }))];

    public static readonly Prop[] SpeedLimits = [.. Signboards.Limits.Select(limit => RoadSign(limit, corners: 16, size: 1.25f))];

    public static Prop Warning(Rect picture) => RoadSign(picture, corners: 4, size: 1.6f);

    public static Prop Waypost(Rect picture) => new((b, m) =>
    {
        b.Use(Steel * 0.7f).Post(-1.4f, 0.15f, 2.3f, 0.08f).Post(1.4f, 0.15f, 2.3f, 0.08f);
        m.SkipShadow();
        b.Block(0, 2.2f, 0.1f, 4.2f, 2.1f, 0.08f);
        m.CastShadow();
        m.Sign(picture, new Vector3(0, 3.25f, 0), 4.2f, 2.1f);
    });

    /// <summary>Signs over the whole road; it stands at x = 0.</summary>
    public static Prop Gantry(Rect left, Rect right) => new((b, m) =>
    {
        // The shadow call sits inside the callback so that it follows the leg on each side.
        b.Use(Steel * 0.8f).Mirrored(() =>
        {
            b.Block(7.9f, 0, 0, 0.4f, 8.4f, 0.4f);
            m.CastShadow();
        });
        b.Block(0, 7, 0, 15.8f, 0.16f, 0.3f).Block(0, 8.2f, 0, 15.8f, 0.16f, 0.3f);
        // Even struts rise and odd ones fall between the two beams, each starting where the last
        // ended: the first goes from (-7.7, 7.1) to (-6.6, 8.2), the second back down to (-5.5,
        // 7.1).
        for (int i = 0; m.IsNear && i < 14; i++)
            b.Strut(new(-7.7f + i * 1.1f, 7.1f + i % 2 * 1.1f, 0), new(-6.6f + i * 1.1f, 8.2f - i % 2 * 1.1f, 0), 0.06f);
        m.SkipShadow();
        foreach (var (x, picture) in new[] { (-3f, left), (3f, right) })
        {
            b.Block(x, 6.4f, -0.22f, 5.2f, 2.6f, 0.1f);
            m.CastShadow();
            m.Sign(picture, new Vector3(x, 7.7f, -0.36f), 5.2f, 2.6f);
        }
    });

    /// <summary>Rails and marker posts along both edges.</summary>
    public static void Rails(Site site, float from = 0, float? to = null)
    {
        site.Lines(GuardRail, Roadway.Edge, from, to, y: 0);
        // Markers stand half a metre outside the rail, 25 apart.
        foreach (int side in Site.Sides)
            site.Row(Marker, side * (Roadway.Edge + 0.5f), 25, from + 12, to, y: 0);
    }

    /// <summary>Lamps on alternate sides, each side's <paramref name="every"/> apart.</summary>
    public static void Lamps(Site site, Prop lamp, float every, float x = 7.6f, float from = 0, float? to = null)
    {
        // Offsets of a quarter and three quarters put each lamp midway between two on the other
        // side: with every = 40, one side has 10, 50, 90 and the other 30, 70.
        site.Row(lamp, x, every, from + every / 4, to, y: 0);
        site.Row(lamp, -x, every, from + every * 3 / 4, to, y: 0);
    }

    static Prop RoadSign(Rect picture, int corners, float size) => new((b, m) =>
    {
        b.Use(Steel * 0.7f).Post(0, 0.1f, 2.7f, 0.055f);
        m.CastShadow();
        // Board and picture use the same number of corners and the same size, so the picture
        // covers its board; 16 corners pass for a circle. The board lies 0.02 behind to stay out
        // of the picture's plane.
        b.Polygon([.. Paths.Circle(size / 2, corners).Select(corner => new Vector3(corner.X, corner.Y + 2.7f, 0.02f))]);
        m.CastShadow();
        m.Sign(picture, new Vector3(0, 2.7f, 0), size, size, corners: corners);
    });
}
