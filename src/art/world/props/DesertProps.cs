/*
 * Defines the props of the desert: layered rocks, an arch over the road, and pylons, buildings, a
 * water tower and signs. The rocks share Layered, which turns a profile of radius and height into
 * a crag banded in the colours of Strata. The other props are modelled directly in their lambdas,
 * which fill the mesh builder and add lights, halos and shadows through the PropModel. Most are
 * static fields, while PoleSign makes a new prop for the picture it is given.
 */
using static Nearpass.Art.RoadFurniture;

namespace Nearpass.Art;

static class DesertProps
{
    /// <summary>
    /// Pylons must be placed this far apart along z, because the wires of each one end where the
    /// next should stand.
    /// </summary>
    public const float PylonSpacing = 100;

    /// <summary>
    /// Indexed by the band of a rock, so a profile may not have more bands than there are colours
    /// here.
    /// </summary>
    static readonly uint[] Strata = [0xD08A54, 0xC4663C, 0xA94A30, 0xE0A068, 0xC25C38, 0xB45034, 0xD9824C, 0xE29A60];

    /// <summary>
    /// The points are radius and height. The first lies below the ground, so that no gap shows on a
    /// slope, and the last has radius 0, which closes the top. The kinds differ by the seed that
    /// Layered passes on.
    /// </summary>
    public static readonly Prop[] Mesas = Prop.Kinds(3, (b, m) => Layered(b, m, 11,
        [new(40, -8), new(26, 11), new(21, 16), new(20, 25), new(20.5f, 28), new(19, 37), new(17.5f, 40), new(0, 41)]));

    public static readonly Prop[] Spires = Prop.Kinds(3, (b, m) => Layered(b, m, 6,
        [new(10, -2), new(5.6f, 4), new(4.4f, 6), new(4.2f, 10), new(3.5f, 10.6f), new(3.4f, 15.6f), new(2.7f, 17), new(0, 17.1f)]));

    public static readonly Prop[] Cliffs = Prop.Kinds(4, (b, m) => Layered(b, m, 7,
        [new(11, -3), new(9, 3), new(8.4f, 8), new(8.9f, 10), new(7.6f, 15), new(7.9f, 19), new(6.4f, 22), new(0, 23)]));

    /// <summary>Spans the whole road; it stands at x = 0.</summary>
    public static readonly Prop RockArch = new((b, m) =>
    {
        // The arc runs 8 degrees past the half circle at both ends, which sinks the feet into the
        // ground. The rock is thick at the feet, 7.6 on one side and 5.6 on the other, and 2.4 at
        // the crown.
        Vector3[][] rings = [.. Paths.Arc(default, 1, -8, 188, 12)
            .Select((way, i) => Paths.Circle(6.6f - 4.2f * MathF.Abs(way.Y) + way.X, 7).Select((around, k) =>
        {
            // The roughness is hashed from ring and corner, not drawn from dice, so the arch has
            // the same shape whenever it is built.
            var rough = around * (0.72f + 0.56f * Noise.Hash(i, k));
            return new Vector3(way.X * (17.5f + rough.X), way.Y * (15.5f + 3 * way.X + rough.X), rough.Y * 1.5f);
        }).ToArray())];
        for (int i = 0; i < rings.Length - 1; i++)
        {
            // Each piece spans two rings and shares one with the next piece, so they meet without
            // cracks. Halving i gives pieces 0 and 1 the same colours, then 2 and 3.
            b.Skin(rings[i..(i + 2)], caps: false,
                (_, side) => Color.Lerp(Color.Hex(Strata[1]), Color.Hex(Strata[6]), Noise.Hash(i / 2, side)));
            m.CastShadow();
        }
    });

    /// <summary>With its cables to the next pylon.</summary>
    public static readonly Prop Pylon = new((b, m) =>
    {
        (float Y, float Half)[] levels = [(-2, 3.2f), (6, 2), (12, 1.2f), (17, 0.8f), (21, 0.6f), (26, 0)];
        b.Use(Steel * 0.62f).Around(Vector3.UnitY, 4, () =>
        {
            foreach (var (low, high) in levels.Zip(levels[1..]))
            {
                // A leg and one diagonal; the four turns around the axis make all the corners and
                // faces from them.
                b.Strut(new(low.Half, low.Y, low.Half), new(high.Half, high.Y, high.Half), 0.15f);
                b.Strut(new(-low.Half, low.Y, low.Half), new(high.Half, high.Y, high.Half), 0.09f);
            }
        });
        b.Mirrored(() =>
        {
            foreach (var tip in (Vector3[])[new(6, 17, 0), new(4.6f, 21, 0)])
            {
                b.Strut(tip with { X = 0 }, tip, 0.12f).Strut(new(0, tip.Y + 1.8f, 0), tip, 0.12f).Strut(tip, tip - Vector3.UnitY, 0.12f);
                // Wires are drawn in the near model only. They run from below the tip of the arm
                // to the same point on the next pylon.
                if (m.IsNear)
                    b.Wire(tip - Vector3.UnitY, tip + new Vector3(0, -1, PylonSpacing), 3.5f, 0.04f, 6);
            }
        });
        m.Halo(new Vector3(0, 26, 0), 1.6f, Color.Hex(0xFF4030));
    });

    public static readonly Prop FillingStation = new((b, m) =>
    {
        Surface white = Surface.LitAtNight(0xF8F2E4, 0.6f), red = Surface.LitAtNight(0xDC2A2A, 0.9f);
        b.Use(Surface.LitAtNight(0xB5AEA2, 0.35f)).Block(4, -0.2f, 0, 24, 0.3f, 34);
        m.SkipShadow();
        b.Use(white).Block(0, 5, 0, 12, 1.1f, 20).Use(red).Block(0, 5.35f, 0, 12.2f, 0.4f, 20.2f);
        m.CastShadow();
        foreach (float z in (float[])[-6, 0, 6])
        {
            b.Use(white).Block(0, 0, z + 1, 0.45f, 5, 0.45f).Block(0, 1.3f, z - 0.4f, 0.9f, 0.8f, 1.1f);
            b.Use(red).Block(0, 0, z - 0.4f, 0.85f, 1.3f, 1.05f);
            // The lamp fills 4.88 to 4.98, just under the canopy at 5, so the two do not touch.
            m.Lights.Use(0xFFFFFF).Block(-2.5f, 4.88f, z, 3, 0.1f, 1);
            m.Halo(new Vector3(-2.5f, 4.7f, z - 1), 2.8f, Color.Hex(0xE8F4FF, 0.6f));
        }
        m.SkipShadow();
        b.Use(white).Block(12, 0, 2, 7, 4.2f, 22).Use(0x2FB5B0).Block(12, 3.5f, 2, 7.4f, 0.9f, 22.4f);
        m.CastShadow();
        // The wall faces lie at x = 8.5 and z = -9, and the panes stand 0.06 in front of them so
        // as not to flicker.
        b.Use(Surface.LitAtNight(0x8FD0E0)).SidePanel(new Vector3(8.44f, 1.9f, 2), 17, 2).Panel(new Vector3(12, 1.9f, -9.06f), 5, 2);
        m.Pool(-5, 0, 11, Color.Hex(0xDCEBFF, 0.3f));
    });

    public static readonly Prop Motel = new((b, m) =>
    {
        new House(8, 34, 1, 0xF5B4A0, 0x2FA5A8) { Pitch = 0.25f, Eaves = 1.4f, Shutters = 0x2FA5A8 }.Build(b, m);
        // Half the width of 8 plus the eaves of 1.4 is 5.4, so the tube hangs just outside the
        // edge of the roof.
        m.Lights.Use(Surface.Glowing(0xFF5AA8)).Block(-5.5f, 2.95f, 0, 0.14f, 0.16f, 37);
    });

    public static readonly Prop[] Adobes = Prop.Kinds(2, (b, m) =>
    {
        // The seed picks the colour of the walls and nothing else; both kinds have the same shape.
        b.Use(m.Seed == 1 ? 0xF0D2A4u : 0xE5A878).Box(new Vector3(0, 1.2f, 0), new Vector3(8, 5, 9), 0.3f);
        b.Box(new Vector3(1.4f, 4.4f, 1.5f), new Vector3(5, 3.4f, 5), 0.3f);
        m.CastShadow();
        b.Use(0x2F9CB0).SidePanel(new Vector3(-4.05f, 1.1f, 0), 1.3f, 2.2f);
        // The first two are on the lower block, whose face is at z = -4.5, and the third on the
        // upper one, at -1. A change to either box has to move its windows too.
        foreach (var window in (Vector3[])[new(-2, 1.8f, -4.56f), new(2, 1.8f, -4.56f), new(1.4f, 4.8f, -1.06f)])
        {
            b.Use(0x3A4458).Panel(window, 1, 1.1f).Use(0x6A4A34).Block(window.X, window.Y + 0.6f, window.Z, 1.5f, 0.18f, 0.3f);
            m.Lights.Use(House.WindowLight).Panel(window - Vector3.UnitZ * 0.05f, 1, 1.1f);
        }
    });

    public static readonly Prop WaterTower = new((b, m) =>
    {
        b.Use(0x6A4A3A).Around(Vector3.UnitY, 4, () => b.Strut(new(2.8f, -1, 2.8f), new(1.8f, 11, 1.8f), 0.2f)
            .Strut(new(2.7f, 0, 2.7f), new(-2.2f, 6, 2.2f), 0.09f).Strut(new(2.2f, 6, 2.2f), new(-1.8f, 11, 1.8f), 0.09f));
        m.SkipShadow();
        // The same builder as for the rocks, but with zeros for roughness and seed, which leaves a
        // regular tank of ten sides. Band 2 is the red stripe from 12.6 to 13.8 and band 5 the
        // cone of the roof.
        b.Crag(default, [new(0, 10.4f), new(3.3f, 11), new(3.3f, 12.6f), new(3.3f, 13.8f), new(3.3f, 15.4f), new(3.7f, 15.4f),
            new(0, 17.4f)], 10, 0, 0,
            (band, _) => band is 2 or 5 ? 0xD23A2E : 0xF0E8D8u, twisted: false);
        m.CastShadow();
    });

    public static Prop PoleSign(Rect picture) => new((b, m) =>
    {
        // The post ends at 9, inside the board, which begins at 8.65, so no gap shows between
        // them.
        b.Use(0xF0E8D8).Post(0, 0.3f, 9, 0.26f, 6);
        m.CastShadow();
        b.Use(0xDC2A2A).Box(new Vector3(0, 10.4f, 0.3f), new Vector3(6.5f, 3.5f, 0.5f), 0.2f);
        m.CastShadow();
        m.Sign(picture, new Vector3(0, 10.4f, -0.05f), 6, 3);
        m.Halo(new Vector3(0, 10.4f, 1), 8, Color.Hex(0xFF6A50, 0.7f));
    });

    static void Layered(MeshBuilder b, PropModel m, int sides, Vector2[] profile)
    {
        // The seed gives each kind its own rough outline. The band number alone picks the colour,
        // so the layers run level around the rock.
        b.Crag(default, profile, sides, 0.17f, m.Seed, (band, _) => Strata[band], twisted: false);
        m.CastShadow();
    }
}
