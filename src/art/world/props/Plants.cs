/*
 * Grows trees, shrubs, grass and rocks as props whose shape follows from a seed. Prop.Kinds takes
 * a count and a callback, and m.Seed, counted from 1, tells the callback which variety to shape or
 * which colour to take. Broadleaves, Shrubs and Tufts turn a list of colours into such an array,
 * while several other plants are written out in their own field. Many callbacks draw a simpler
 * form when m.IsNear is false. Bulky bodies come from Crag and Lump, thin ones from Post, Cone and
 * Tube.
 */
namespace Nearpass.Art;

/// <summary>What grows, and the stones among it.</summary>
static class Plants
{
    /// <summary>
    /// Has to stay above SnowyRocks, which reads the value while the static fields are being set in
    /// textual order.
    /// </summary>
    public static readonly Surface Snow = 0xEDF3FB;

    static readonly Surface Bark = 0x6A4A34;

    public static readonly Prop[] Oaks = Broadleaves(0x4C9A34, 0x66AC38, 0x3B8838, 0x7DB63C);
    public static readonly Prop[] Maples = Broadleaves(0xE0A02C, 0xD9682C, 0xA9BC38);
    public static readonly Prop[] Cherries = Broadleaves(0xF5A9C6, 0xFAD0DE);
    public static readonly Prop[] Firs = Prop.Kinds(3, (b, m) => Fir(b, m, 0x2A7046, snowy: false));
    public static readonly Prop[] SnowyFirs = Prop.Kinds(4, (b, m) => Fir(b, m, 0x22604E, snowy: true));
    public static readonly Prop[] Bushes = Shrubs(0x3F8E36, 0x5CA63A, 0x357C3C);
    public static readonly Prop[] Scrub = Shrubs(0x8C9A58, 0xA39A54, 0x74905C);
    /// <summary>
    /// Each entry after the blade colour makes one variety, and null makes one without flowers.
    /// Repeating null therefore raises the share of plain tufts: here 2 of 6 varieties have none.
    /// </summary>
    public static readonly Prop[] Grass = Tufts(0x6FB640, 0xFFFFFF, 0xFFD93A, 0xF0483C, 0xA884F0, null, null);
    public static readonly Prop[] DryGrass = Tufts(0xC9B060, null, null, 0xFF8A3C);
    public static readonly Prop[] Stones = Rocks(0x9A9A94, top: 0x8CA56A);
    public static readonly Prop[] RedRocks = Rocks(0xBC6440, top: 0xD98A58);
    public static readonly Prop[] SnowyRocks = Rocks(0x667088, top: Snow);

    public static readonly Prop[] Pebbles =
        Prop.Kinds(3, (b, m) => b.Use(0xB57A52).Crag(default, [new(0.3f, -0.05f), new(0.2f, 0.2f), new(0, 0.26f)], 4, 0.3f, m.Seed),
            Reach.HighQualityOnly);

    public static readonly Prop[] Poplars = Prop.Kinds(3, (b, m) =>
    {
        b.Use(Bark).Post(0, 0, 2.6f, 0.26f, 5, taper: 0.7f);
        m.CastShadow();
        // The crown is a profile of (radius, height) points for Crag. The far one has three points
        // instead of six but keeps the top at 14, so the tree doesn't change height when the
        // detail changes.
        Vector2[] crown = m.IsNear
            ? [new(0, 1.8f), new(1.2f, 2.7f), new(1.65f, 5), new(1.5f, 8), new(0.9f, 11.4f), new(0, 14)]
            : [new(0.7f, 2), new(1.75f, 5.5f), new(0, 14)];
        b.Crag(default, crown, m.IsNear ? 6 : 5, 0.1f, m.Seed,
            (_, normal) => Color.Hex(m.Seed == 2 ? 0x70B03Cu : 0x559E38) * (0.98f + 0.2f * normal.Y));
        m.CastShadow();
    });

    public static readonly Prop[] Birches = Prop.Kinds(2, (b, m) =>
    {
        b.Use(0xE2DDD6).Post(0, 0, 8, 0.2f, 5, taper: 0.2f);
        m.CastShadow();
        for (int i = 0; i < (m.IsNear ? 11 : 4); i++)
        {
            // Steps of 137 degrees are close to the golden angle, so twigs spread around the trunk
            // without lining up, whether there are 4 or 11.
            var way = Paths.Direction(i * 137);
            Vector3 fork = new(0, m.Dice.Range(2.4f, 6.4f), 0), tip = fork + new Vector3(way.X, 1.4f, way.Y) * m.Dice.Range(1f, 1.9f);
            b.Use(0x8A7468).Cone(fork, tip, 0.08f, sides: 3, caps: false);
        }
    });

    public static readonly Prop[] Saguaros = Prop.Kinds(4, (b, m) =>
    {
        // Seeds 1 to 4 give heights of 4.8, 5.4, 6 and 6.6.
        float height = 4.2f + m.Seed * 0.6f;
        b.Use(m.Seed % 2 == 0 ? 0x4E9450u : 0x5FA058);
        // No roughness and no twist keep the corners of the rings above one another, so the edges
        // run straight up the stem.
        b.Crag(default, [new(0.36f, -0.3f), new(0.42f, height - 0.5f), new(0.26f, height - 0.1f), new(0, height)], m.IsNear ? 7 : 4, 0, 0,
            twisted: false);
        m.CastShadow();
        // Seed 1 grows two arms; seeds 2 to 4 grow three, because of the cap.
        for (int arm = 0; arm < Math.Min(m.Seed + 1, 3); arm++)
        {
            // Arms leave the stem at 0.32, 0.44 and 0.56 of its height, turned by 0, 165 and 330
            // degrees, so that neighbours point nearly opposite ways. The frame lasts until the
            // end of the loop's body.
            using var turn = b.At(new Vector3(0, height * (0.32f + 0.12f * arm), 0), new Vector3(0, arm * 165, 0));
            b.Tube([default, new(0.9f, 0.05f, 0), new(1.2f, 0.5f, 0), new(1.22f, 1.8f, 0), new(1.22f, 2.05f, 0)],
                [0.24f, 0.26f, 0.27f, 0.27f, 0.1f], m.IsNear ? 5 : 3, steps: 1);
            m.CastShadow();
        }
    });

    public static readonly Prop[] Agaves = Prop.Kinds(2, (b, m) =>
    {
        for (int i = 0; i < 11; i++)
        {
            // Each leaf is tilted 6 degrees further than the last, from -18 to -78, which fills
            // the rosette from its outside to its middle. The later leaves are also lighter.
            var way = Quaternion.Euler(-18 - i * 6, i * 137, 0).Rotate(Vector3.UnitZ);
            b.Use(Color.Hex(m.Seed == 1 ? 0x6AAE8Cu : 0x86AE54) * (0.9f + i * 0.02f));
            b.Cone(default, way * 1.3f, 0.17f, sides: 3, caps: false);
        }
    }, Reach.Near);

    public static readonly Prop[] Palms = Prop.Kinds(3, (b, m) =>
    {
        // The crown's place depends on the seed, so taller palms lean more: seed 1 ends at (0.5,
        // 8) and seed 3 at (1.5, 10). The trunk and the fronds both use this point and stay
        // joined.
        var top = new Vector3(m.Seed * 0.5f, 7 + m.Seed, 0);
        b.Use(0x96704A).Tube([new(0, -0.3f, 0), new(top.X * 0.25f, top.Y / 2, 0), top], [0.32f, 0.22f, 0.18f], m.IsNear ? 5 : 3, steps: 1);
        m.CastShadow();
        int fronds = m.IsNear ? 11 : 6;
        for (int i = 0; i < fronds; i++)
        {
            // The pitch cycles through -22, -2 and 18 degrees while the yaw shares out the full
            // circle, so neighbouring fronds hang at different heights.
            using var turn = b.At(top, new Vector3(i % 3 * 20 - 22, i * 360f / fronds, 0));
            Vector3[][] leaf = [Rib(0, 0, 0.05f), Rib(1.5f, 0.7f, 0.6f), Rib(3, 0.3f, 0.5f), Rib(4, -0.9f, 0)];
            // The second sheet takes the ribs in reverse order, which turns its faces the other
            // way, so a frond shows from above and from below.
            b.Use(Color.Hex(0x3F9A44) * (0.85f + i % 3 * 0.12f)).Sheet(leaf).Sheet([.. leaf.Reverse()]);
            if (i % 2 == 0)
                m.CastShadow();
            m.SkipShadow();
        }

        // A rib lies across the frond at distance z. One end is lower than the other by 0.6 of the
        // half width, which tilts the leaf's surface, and a half of 0 closes it to a point.
        static Vector3[] Rib(float z, float y, float half) => [new(-half, y - half * 0.3f, z), new(half, y + half * 0.3f, z)];
    });

    public static readonly Prop Hedge = new((b, m) =>
    {
        int lumps = m.IsNear ? 4 : 2;
        for (int i = 0; i < lumps; i++)
        {
            // Lumps sit at the middle of equal shares of the link. The stretch along z grows as
            // their number falls, 1.85 for 4 lumps and 3.7 for 2, so the hedge stays closed in
            // both forms.
            using var stretch = b.At(new Vector3(0, 0, (i + 0.5f) * Site.Link / lumps), Quaternion.Identity,
                new Vector3(1, 1, 7.4f / lumps));
            b.Use(i % 2 == 0 ? 0x387F34u : 0x448E36).Crag(default, [new(0.95f, -0.3f), new(1, 1.1f), new(0, 1.75f)], 5, 0.12f, i);
        }
        m.CastShadow();
    });

    /// <summary>A link of a row of low, bushy plants.</summary>
    public static Prop Crop(Surface leaves, Surface bloom, float height) => new((b, m) =>
    {
        int steps = m.IsNear ? 4 : 1;
        Vector3[] Across(int step)
        {
            // Near rows alternate between 0.8 and 1.15 of the height. Steps 0 and 4 are both even,
            // so the end of one link meets the start of the next at the same height.
            float z = step * Site.Link / steps, top = height * (m.IsNear ? 0.8f + step % 2 * 0.35f : 1);
            return [new(-0.9f, -0.1f, z), new(-0.6f, top * 0.62f, z), new(0.25f, top, z)];
        }
        // Ribs are joined into two faces per step: the lower one takes the leaves' surface, the
        // upper one the bloom's. Odd steps are darker to set off the bumps.
        b.Sheet([.. Enumerable.Range(0, steps + 1).Select(Across)],
            (step, face) => (face == 0 ? leaves : bloom) * (1.06f - step % 2 * 0.18f));
    });

    static Prop[] Broadleaves(params uint[] colors) => Prop.Kinds(colors.Length, (b, m) =>
    {
        var leaves = Color.Hex(colors[m.Seed - 1]);
        b.Use(Bark).Post(0, 0, 3.8f, 0.4f, m.IsNear ? 5 : 3, taper: 0.55f);
        m.CastShadow();
        if (m.IsNear)
        {
            b.Use(leaves * 1.06f).Lump(new Vector3(0, 6.6f, 0), 2.7f, 2.3f, m.Seed);
            for (int i = 0; i < 3; i++)
            {
                // The lower lumps are 120 degrees apart and the seed turns the whole ring, so seed
                // 1 has them at 40, 160 and 280.
                var way = Paths.Direction(i * 120 + m.Seed * 40) * 1.9f;
                // Multiplying by 5 leaves room for i, so the three lumps differ within a tree and
                // between its varieties: seed 1 uses 5 to 7, seed 2 uses 10 to 12.
                b.Use(leaves * (0.88f + i * 0.06f)).Lump(new Vector3(way.X, 4.4f + i * 0.4f, way.Y), 2.1f, 1.65f, m.Seed * 5 + i);
            }
        }
        else
        {
            b.Use(leaves).Lump(new Vector3(0, 5.6f, 0), 3.7f, 3.1f, m.Seed);
        }
        m.CastShadow();
    });

    static void Fir(MeshBuilder b, PropModel m, Surface needles, bool snowy)
    {
        int tiers = m.IsNear ? 5 : 3, sides = m.IsNear ? 7 : snowy ? 4 : 5;
        float height = 9.5f + m.Seed;
        needles *= 0.88f + m.Seed * 0.07f;
        if (m.IsNear)
            b.Use(Bark * 0.8f).Post(0, 0, 2, 0.28f);
        for (int tier = 0; tier < tiers; tier++)
        {
            // Tiers narrow and climb as up goes from 0 towards 1: the lowest near tier has a
            // radius of 2.9, the fifth about 1.
            float up = (float)tier / tiers, radius = 2.9f * (1 - up * 0.82f), foot = (m.IsNear ? 1.3f : 0.3f) + up * (height - 2);
            // A tier is 1.75 times as tall as its share of the height, so it overlaps the one
            // above. The cap stops the last from shooting up: with seed 1 it ends at 11.1 instead
            // of 11.8.
            float top = MathF.Min(height + 0.6f, foot + height / tiers * 1.75f);
            Vector2[] bough = snowy
                ? [new(radius, foot), new(radius * 0.68f, Maths.Lerp(foot, top, 0.3f)), new(0, top)]
                : [new(radius, foot), new(0, top)];
            // Only a snowy bough has a second band, so band 1, the part nearest the trunk, turns
            // white there and a green fir never reaches that case.
            b.Crag(default, bough, sides, 0.1f, m.Seed * 9 + tier,
                (band, _) => band == 1 ? Snow : needles * (0.9f + up * 0.3f), twisted: snowy);
        }
        m.CastShadow();
    }

    static Prop[] Shrubs(params uint[] colors) => Prop.Kinds(colors.Length, (b, m) =>
    {
        b.Use(colors[m.Seed - 1]).Crag(default, [new(0.7f, -0.2f), new(1, 0.55f), new(0.6f, 1.1f), new(0, 1.25f)], 5, 0.2f, m.Seed);
        m.CastShadow();
    }, Reach.Near);

    static Prop[] Rocks(Surface rock, Surface top) => Prop.Kinds(4, (b, m) =>
    {
        Vector2[] profile = m.IsNear
            ? [new(1.2f, -0.6f), new(1.15f, 0.6f), new(0.65f, 1.25f), new(0, 1.35f)]
            : [new(1.4f, -0.6f), new(0.8f, 1.1f), new(0, 1.35f)];
        // Faces within about 45 degrees of level take the top surface, the rest stay bare rock, so
        // moss or snow lies where it could settle.
        b.Crag(default, profile, 5, 0.24f, m.Seed, (_, normal) => normal.Y > 0.7f ? top : rock);
        m.CastShadow();
    });

    static Prop[] Tufts(Surface blade, params uint?[] blooms) => Prop.Kinds(blooms.Length, (b, m) =>
    {
        for (int i = 0; i < 4; i++)
        {
            using var turn = b.At(new Vector3(m.Dice.Range(-0.4f, 0.4f), 0, m.Dice.Range(-0.4f, 0.4f)), new Vector3(14, i * 97, 0));
            var tip = new Vector3(0, m.Dice.Range(0.45f, 0.8f), 0);
            b.Use(blade * (1.05f + i * 0.07f)).Cone(default, tip, 0.08f, sides: 3, caps: false);
            // The fourth blade stays bare even in a flowering variety. The bloom is a short cone
            // around the tip, from 0.04 below it to 0.05 above.
            if (blooms[m.Seed - 1] is { } bloom && i < 3)
                b.Use(Color.Hex(bloom) * 1.15f)
                    .Cone(tip - Vector3.UnitY * 0.04f, tip + Vector3.UnitY * 0.05f, 0.09f, sides: 4, caps: false);
        }
    }, Reach.HighQualityOnly);
}
