/*
 * Models a snowy mountain road: cabins, banks, poles, rocks, a cable car, and links of gallery and
 * bridge that repeat along the way. Each recipe runs when Prop first needs its near or far model,
 * and fills the builder b and the model m. Cabin and Garland share Bulb, which pairs a lit panel
 * with a halo. As CastShadow and SkipShadow act on what was built since the last such call, moving
 * a line across one changes the shadows.
 */
using static Nearpass.Art.Plants;
using static Nearpass.Art.RoadFurniture;

namespace Nearpass.Art;

static class WinterProps
{
    /// <summary>
    /// Whoever places the masts must put the next one LiftSpan further out and LiftRise higher, or
    /// the cables end in the air.
    /// </summary>
    public const float LiftSpan = 40;
    public const float LiftRise = 13;

    static readonly uint[] Bulbs = [0xFFD27A, 0xFF5A4A, 0xFFD27A, 0x5AD8FF, 0xFFD27A, 0x6BFF8E];

    public static readonly Prop[] Cabins =
    [
        Cabin(9, 11, 2, 0x9A5C34, 0xC8342C), Cabin(7, 9, 1, 0xB83A30, 0xF6F2E8), Cabin(11, 12, 3, 0xF0E2C8, 0x2F7F5A),
        Cabin(8, 10, 2, 0xC08A48, 0x2A5C9C),
    ];

    public static readonly Prop SnowBank = new((b, m) =>
    {
        int steps = m.IsNear ? 4 : 1;
        b.Use(Snow).Sheet([.. Enumerable.Range(0, steps + 1).Select(i =>
        {
            // The remainder gives the last row the swell of the first, so links join without a
            // step. Near and far share it too, since both start and end with Hash(0, 4).
            float z = i * Site.Link / steps, swell = 0.75f + 0.5f * Noise.Hash(i % steps, 4);
            return new Vector3[] { new(-0.35f, 0, z), new(0.35f, 0.55f * swell, z), new(1.1f, 0.95f * swell, z), new(2.8f, -0.05f, z) };
        })]);
    });

    public static readonly Prop SnowPole = new((b, _) =>
    {
        // Five bands of 0.5 make a pole of 2.5, with orange at both ends.
        for (int band = 0; band < 5; band++)
            b.Use(Surface.LitAtNight(band % 2 == 0 ? 0xF0502Au : 0x22252C, 0.6f))
                .Strut(new(0, band * 0.5f, 0), new(0, band * 0.5f + 0.5f, 0), 0.06f);
    }, Reach.Near);

    public static readonly Prop[] Crags = Prop.Kinds(4, (b, m) =>
    {
        b.Crag(default, [new(11, -5), new(9.4f, 5), new(7, 7), new(6.2f, 14), new(3.6f, 17), new(0, 22)], 6, 0.2f, m.Seed,
            (band, normal) => normal.Y > 0.52f ? Snow : band % 2 == 0 ? 0x687490u : 0x7A849C);
        m.CastShadow();
    });

    /// <summary>A link of the roof that keeps avalanches off the road; it stands at x = 0 and is open to the left.</summary>
    public static readonly Prop Gallery = new((b, m) =>
    {
        var concrete = new Surface(Color.Hex(0xD2BC98), Glow: 0.15f, NightGlow: 0.4f);
        // Centred at z = 5, so roof and wall cover the link from its start to its end only as long
        // as Site.Link is 10.
        b.Use(concrete * 0.9f).Block(0.4f, 6.6f, 5, 17.4f, 0.9f, Site.Link).Block(8.2f, 0, 5, 1.4f, 6.6f, Site.Link);
        m.CastShadow();
        using (b.At(new Vector3(0, 0, 5)))
            b.Use(Snow).Extrude([new(-8.5f, 7.5f), new(14, 7.5f), new(14, 13), new(4, 9.6f), new(-7.6f, 8.3f)], Site.Link);
        m.SkipShadow();
        foreach (float z in (float[])[0.4f, 5.4f])
        {
            b.Use(concrete).Block(-7.7f, 0, z, 0.7f, 6.6f, 0.8f).Block(0, 6.1f, z, 15.4f, 0.5f, 0.6f).Block(7.4f, 0, z, 0.4f, 6.1f, 0.6f);
            b.Use(Surface.LitAtNight(0xF7BE2A, 0.6f)).Block(-7.7f, 0.9f, z, 0.74f, 0.6f, 0.84f);
        }
        // The wall's inner face is at x = 7.5. The light panel stands 0.04 in front of it, and the
        // red stripe as much again.
        b.Use(Surface.Glowing(0xF4F0E6, 0.6f)).SidePanel(new Vector3(7.46f, 1.5f, 5), Site.Link, 3);
        b.Use(Surface.Glowing(0xE0482E, 0.7f)).SidePanel(new Vector3(7.42f, 2.7f, 5), Site.Link, 0.5f);
        b.Use(Surface.Glowing(0x3CE070)).Block(7.05f, 3.4f, 0.4f, 0.5f, 0.3f, 0.1f);
        b.Use(Surface.Glowing(0xFFD08A, 1.4f)).Mirrored(() => b.Block(3, 6, 2.9f, 0.35f, 0.14f, 1.8f));
        // Halos go straight into the model's list, so Mirrored and At on the builder do not touch
        // them. Each side is therefore given by hand, just ahead of its lamp.
        m.Halo(new Vector3(-3, 5.9f, 1.8f), 1.1f, Lamplight);
        m.Halo(new Vector3(3, 5.9f, 1.8f), 1.1f, Lamplight);
        m.Pool(0, 3, 5.6f, PoolLight.WithAlpha(0.26f));
    });

    /// <summary>A link of a steel bridge; it stands at x = 0.</summary>
    public static readonly Prop Truss = new((b, m) =>
    {
        b.Use(Surface.LitAtNight(0xC8382C, 0.25f)).Mirrored(() =>
        {
            b.Block(7.5f, 7.6f, 5, 0.5f, 0.5f, Site.Link).Block(7.4f, -1, 5, 1.1f, 1.3f, Site.Link);
            // Leaves the long beams out. Each diagonal then casts alone, because a shadow is a
            // convex outline and would fill the V between the two.
            m.SkipShadow();
            foreach (float z in (float[])[0, Site.Link])
            {
                b.Beam(new(7.5f, 0, 5), new(7.5f, 7.8f, z), 0.36f, 0.36f);
                m.CastShadow();
            }
        });
        b.Block(0, 7.6f, 0, 15, 0.5f, 0.4f);
        m.CastShadow();
        // One strut from corner to corner and its mirror image make a cross. The snow rests on the
        // cross-beam, whose top is at 7.6 + 0.5 = 8.1.
        b.Mirrored(() => b.Strut(new(-7.5f, 7.9f, 0), new(7.5f, 7.9f, Site.Link), 0.12f)).Use(Snow).Block(0, 8.1f, 0, 15.5f, 0.16f, 0.44f);
    });

    /// <summary>Bulbs over the whole road; it stands at x = 0.</summary>
    public static readonly Prop Garland = new((b, m) =>
    {
        Vector3 from = new(-7.9f, 7.4f, 0), to = new(7.9f, 7.4f, 0);
        b.Use(0x5A3A28).Post(-7.9f, 0, 7.6f, 0.11f).Post(7.9f, 0, 7.6f, 0.11f).Use(0x22604E).Wire(from, to, 1.1f, 0.09f, 6);
        // Each bulb hangs in the middle of its thirteenth of the wire, so the sag of 1.1 must stay
        // equal to the one given to Wire.
        for (int i = 0; i < 13; i++)
            Bulb(b, m, RoughShapes.Sagging(from, to, 1.1f, (i + 0.5f) / 13) - Vector3.UnitY * 0.22f, i);
    });

    public static readonly Prop Snowman = new((b, m) =>
    {
        b.Use(Snow).Sphere(new(0, 0.7f, 0), 0.95f, 8).Sphere(new(0, 1.95f, 0), 0.68f, 8).Sphere(new(0, 2.9f, 0), 0.48f, 8);
        b.Use(0x22252C).Cylinder(new(0, 3.25f, 0), new(0, 3.85f, 0), 0.32f, 7).Cylinder(new(0, 3.22f, 0), new(0, 3.3f, 0), 0.55f, 7);
        m.CastShadow();
        // The face looks towards -z, to the rider. Eyes and arms come after CastShadow and stay
        // out of the outline.
        b.Mirrored(() => b.Block(0.16f, 2.98f, -0.42f, 0.1f, 0.1f, 0.1f).Strut(new(0.5f, 2.1f, 0), new(1.6f, 2.8f, 0), 0.05f));
        b.Use(0xD8302C).Cylinder(new(0, 2.42f, 0), new(0, 2.62f, 0), 0.5f, 7);
        b.Use(0xFF8420).Cone(new(0, 2.88f, -0.4f), new(0, 2.84f, -1), 0.09f, sides: 4);
    });

    /// <summary>A mast with its cables and cars, up to the next one, which stands further from the road.</summary>
    public static readonly Prop CableCar = new((b, m) =>
    {
        // The mast goes as far below its foot as above it, so that it still meets the ground on a
        // slope.
        b.Use(DarkSteel).Cone(new(0, -14, 0), new(0, 14, 0), 0.6f, 0.3f, sides: 5).Block(0, 13.6f, 0, 0.5f, 0.5f, 6);
        m.CastShadow();
        foreach (int side in Site.Sides)
        {
            Vector3 from = new(0, 14, side * 2.8f), to = from + new Vector3(LiftSpan, LiftRise, 0);
            // The cars hang apart: a side of -1 puts one at a quarter of its cable, a side of 1 at
            // three quarters.
            Vector3 hook = RoughShapes.Sagging(from, to, 1, 0.5f + side * 0.25f);
            b.Use(DarkSteel).Wire(from, to, 1, 0.07f).Strut(hook, hook - Vector3.UnitY * 1.6f, 0.09f);
            b.Use(side < 0 ? 0xE0382Cu : 0xF7BE2A).Box(hook - Vector3.UnitY * 2.8f, new Vector3(2.8f, 2.5f, 2.2f), 0.4f);
            // Wider than the car along z (2.3 against 2.2) but narrower along x, so the windows
            // show on two sides only.
            b.Use(Surface.LitAtNight(0xBFE0F0, 0.8f)).Box(hook - Vector3.UnitY * 2.5f, new Vector3(2.2f, 0.9f, 2.3f));
        }
    });

    /// <summary>
    /// The seed is the number of floors, so cabins of equal height start with the same dice.
    /// </summary>
    static Prop Cabin(float width, float length, int floors, Surface wall, Surface shutters) => new((b, m) =>
    {
        var house = new House(width, length, floors, wall, 0x4A3024)
        {
            Pitch = 0.6f,
            Eaves = 1.1f,
            Shutters = shutters,
            Timbers = 0x5A3420,
            IsSnowedOn = true,
        };
        house.Build(b, m);
        // The balcony touches the front wall and juts out by 1.1. With a single floor there is no
        // upper storey to carry it.
        if (floors > 1)
            b.Use(0x6A4028).Block(0, 3.2f, -length / 2 - 0.55f, width, 0.9f, 1.1f).Use(Snow)
                .Block(0, 4.1f, -length / 2 - 1, width, 0.14f, 0.3f);
        for (int i = -4; i <= 4; i++)
        {
            // Nine bulbs follow the gable down from the ridge. For a width of 9 the outermost are
            // at x = ±5.5, and 5.5 * 0.6 = 3.3 lower.
            float x = i * (width / 2 + 1) / 4;
            Bulb(b, m, new Vector3(x, house.Ridge - MathF.Abs(x) * house.Pitch - 0.15f, -length / 2 - 1.25f), 0);
        }
        m.Pool(-width / 2, -length / 2, 6, PoolLight.WithAlpha(0.3f));
    }, seed: floors);

    /// <summary>
    /// The place must be in the prop's own space, since the halo ignores any At on b. Colours
    /// repeat after the last, and index 0 is the warm one.
    /// </summary>
    static void Bulb(MeshBuilder b, PropModel m, Vector3 place, int index)
    {
        uint color = Bulbs[index % Bulbs.Length];
        b.Use(Surface.LitAtNight(color, 1.4f)).Panel(place, 0.22f, 0.26f);
        m.Halo(place - Vector3.UnitZ * 0.1f, 0.75f, Color.Hex(color));
    }
}
