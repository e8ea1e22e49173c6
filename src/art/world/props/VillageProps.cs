/*
 * Models a village and its surroundings: buildings, field edges, animals, things that span the
 * road, a railway and boats. Nearly all are recipes held in a Prop, which runs them when its near
 * or far model is first asked for; Sails is a plain mesh instead. A recipe adds geometry to b, in
 * the colour of the latest Use, and tells m about shadows, halos and lights. Order matters:
 * CastShadow takes what was built since the last CastShadow or SkipShadow, so details added after
 * the final call throw no shadow.
 */
namespace Nearpass.Art;

static class VillageProps
{
    public const float CarriageLength = 17;
    public const int Carriages = 5;

    /// <summary>
    /// These colours must stay above Houses: static fields are set in textual order, and Houses
    /// reads Tiles and Slate at once.
    /// </summary>
    static readonly Surface Stone = 0xB9AE98;
    static readonly Surface Tiles = 0xC4522F;
    static readonly Surface Slate = 0x55607A;

    public static readonly Prop[] Houses =
    [
        new House(7, 10, 2, 0xF6E7C4, Tiles) { Shutters = 0x2F7F6A }.AsProp(),
        new House(8, 9, 2, 0xFAF4E6, 0xA8402C) { Timbers = 0x5A3A28, Pitch = 1.1f }.AsProp(),
        new House(6.5f, 11, 1, 0xF3C862, Tiles) { Shutters = 0x3A68B0 }.AsProp(),
        new House(8.5f, 11, 3, 0xEBA590, Slate) { Shutters = 0xF6F2E8, Pitch = 0.7f }.AsProp(),
        new House(7, 8.5f, 2, 0xA9CFE0, 0xD46A38) { Pitch = 1 }.AsProp(),
    ];

    public static readonly Prop Barn = new((b, m) =>
    {
        new House(12, 18, 2, 0xBE3A2E, Slate) { HasWindows = false, Pitch = 0.7f }.Build(b, m);
        // The front wall is at z = -9, half the length of 18. Each layer lies a little nearer the
        // rider (-9.05, -9.1, -9.12), so that none flickers through another.
        b.Use(0xF6F2E8).Panel(new Vector3(0, 2.3f, -9.05f), 5.4f, 4.6f).Panel(new Vector3(0, 7.3f, -9.05f), 1.8f, 1.8f);
        b.Use(0x93291F).Panel(new Vector3(0, 2.15f, -9.1f), 4.8f, 4.3f);
        b.Use(Surface.LitAtNight(0xE8B850)).Panel(new Vector3(0, 7.3f, -9.1f), 1.3f, 1.3f);
        b.Use(0xF6F2E8).Mirrored(() => b.Beam(new(-2.4f, 0, -9.12f), new(2.4f, 4.3f, -9.12f), 0.1f, 0.26f));
        // Drops whatever is still waiting for a shadow, so that the next CastShadow outlines the
        // round tower alone and does not join it to the barn.
        m.SkipShadow();
        b.Use(0xC9CED4).Smooth().Lathe(new Vector3(10, -2, -3), Vector3.UnitY,
            [new(2.8f, 0), new(2.8f, 15), new(2.1f, 16.6f), new(0, 17.6f)], 10,
            paint: (band, _) => band == 0 ? 0xD8D4C8 : 0x7FA0B8u);
        m.CastShadow();
        m.Halo(new Vector3(0, 5.2f, -9.6f), 2.4f, RoadFurniture.Lamplight);
    });

    public static readonly Prop Church = new((b, m) =>
    {
        // Moved to z = 12, the nave of length 20 runs from 2 to 22 and so reaches 1 into the
        // tower, which ends at z = 3.
        using (b.At(new Vector3(0, 0, 12)))
            new House(10, 20, 3, 0xEFE6D0, Tiles) { HasWindows = false, Pitch = 1 }.Build(b, m);
        var floodlit = Surface.LitAtNight(0xF6E6C0, 0.55f);
        b.Use(floodlit).Block(0, -2, 0, 6, 23, 6).Use(Stone).Block(0, 12, 0, 6.4f, 0.4f, 6.4f).Block(0, 20.6f, 0, 6.6f, 0.5f, 6.6f);
        // Four corners at radius 4.6 give sides of 4.6 * √2, about 6.5, which fits the 6.6 ledge
        // below. The turn of 45 degrees sets those sides parallel to the tower's.
        using (b.At(new Vector3(0, 21, 0), new Vector3(0, 45, 0)))
            b.Use(0x3F9484).Crag(default, [new(4.6f, 0), new(2.6f, 2.2f), new(0, 14)], 4, 0, 0, twisted: false);
        m.CastShadow();
        // The tower is centred on the origin, so turning about it puts the same door, window and
        // clock on the face towards the rider and on the one towards the road.
        foreach (float yaw in (float[])[0, 90])
        {
            using var face = b.At(default, new Vector3(0, yaw, 0));
            Arch(b.Use(0x4A3628), new Vector3(0, 0, -3.08f), 2.4f, 4.2f);
            Arch(b.Use(0x2E3340), new Vector3(0, 17, -3.08f), 1.8f, 3);
            b.Use(Surface.LitAtNight(0xFFFBE8)).Cylinder(new(0, 14.6f, -3), new(0, 14.6f, -3.15f), 1.35f, 12);
            b.Use(0x22252C).Panel(new Vector3(0, 15.1f, -3.22f), 0.16f, 1.1f).Panel(new Vector3(0.35f, 14.6f, -3.22f), 0.8f, 0.16f);
        }
        for (int i = 0; i < 4; i++)
        {
            // The nave's wall is at x = -5. The windows stand 0.08 outside it, at z = 6, 10.4,
            // 14.8 and 19.2.
            using var side = b.At(new Vector3(-5.08f, 3, 6 + i * 4.4f), new Vector3(0, 90, 0));
            Arch(b.Use(Surface.LitAtNight(0x6A8CD0)), default, 1.5f, 4.2f);
        }
    });

    public static readonly Prop Windmill = new((b, m) =>
    {
        // Each pair is a radius and a height. Band 0 is the stone foot, band 1 the white tower,
        // and the rest is the cap, starting with the ledge where the radius jumps from 3 to 3.5.
        b.Crag(default, [new(5, -3), new(4.5f, 3), new(3, 14), new(3.5f, 14), new(2.6f, 16.6f), new(0, 18)], 8, 0, 0,
            (band, _) => band == 0 ? Stone : band == 1 ? Surface.LitAtNight(0xF6F0E0, 0.3f) : 0x8A3A2A, twisted: false);
        m.CastShadow();
        b.Use(Surface.LitAtNight(0xE8B850)).Block(0, 6, -3.7f, 1, 1.5f, 0.6f).Block(0, 10, -3.2f, 0.9f, 1.3f, 0.6f);
    });

    /// <summary>
    /// In the windmill's own space. With Sails placed here, the axle ends at z = -4.3 + 2.4 = -1.9,
    /// inside the cap, and a blade of 13 clears the ground by 2.
    /// </summary>
    public static readonly Vector3 WindmillHub = new(0, 15, -4.3f);

    public static readonly Mesh Sails = MeshBuilder.Mesh("Sails", b =>
        b.Flat().Use(0x5A3A28).Cylinder(new(0, 0, -0.5f), new(0, 0, 2.4f), 0.6f, 6).Around(Vector3.UnitZ, 4, () =>
        {
            b.Use(0x5A3A28).Block(0, 0, 0, 0.38f, 13, 0.3f);
            b.Use(Surface.LitAtNight(0xFFF6DE, 0.3f)).Block(1.35f, 2.8f, 0.05f, 2.4f, 10, 0.08f);
            // The last rung is at 2.9 + 5 * 1.96 = 12.7, just inside the cloth, which ends at
            // 12.8.
            for (int rung = 0; rung < 6; rung++)
                b.Use(0x8A6A48).Panel(new Vector3(1.35f, 2.9f + rung * 1.96f, -0.06f), 2.5f, 0.15f);
        }));

    public static readonly Prop Fence = new((b, m) =>
    {
        b.Use(0xEFE9DA);
        foreach (float y in (float[])[0.5f, 0.95f])
            b.Sweep([new(0, y), new(0, y + 0.14f), new(0.06f, y + 0.14f)]);
        // The far model has rails only. The loop stops short of Link because the next link starts
        // with a post of its own.
        for (float z = 0; m.IsNear && z < Site.Link; z += 2.5f)
            b.Post(0.1f, z, 1.25f, 0.09f);
    });

    public static readonly Prop StoneWall = new((b, m) =>
    {
        // Near, each quarter of the link gets its own shade from the dice; far, one piece spans
        // the whole link.
        int stones = m.IsNear ? 4 : 1;
        for (int i = 0; i < stones; i++)
        {
            using var place = b.At(new Vector3(0, 0, i * Site.Link / stones));
            b.Use(Stone * m.Dice.Range(0.84f, 1.04f));
            b.Sweep([new(-0.1f, 0), new(-0.06f, 0.62f), new(0.16f, 0.74f), new(0.4f, 0.62f)], Site.Link / stones);
        }
        b.Use(Stone * 1.08f).Block(0.15f, 0, 0, 0.62f, 0.95f, 0.62f);
        m.CastShadow();
    });

    public static readonly Prop[] Bales = Prop.Kinds(1, (b, m) =>
    {
        // A radius of 0.9 around a height of 0.8 sinks the bale 0.1 into the ground, so no gap
        // shows.
        b.Use(0xE6BC4C).Cylinder(new(-0.7f, 0.8f, 0), new(0.7f, 0.8f, 0), 0.9f, 9);
        m.CastShadow();
    });

    public static readonly Prop[] Cows = Prop.Kinds(2, (b, m) =>
    {
        Surface hide = m.Seed == 1 ? 0xF6F2EA : 0x9A5A34u, patch = m.Seed == 1 ? 0x26262C : 0xF0E4D0u;
        b.Use(hide).Box(new Vector3(0, 1.1f, 0), new Vector3(0.85f, 0.85f, 1.9f), 0.2f);
        b.Post(0.25f, 0.7f, 0.8f, 0.12f, 3).Post(-0.25f, 0.7f, 0.8f, 0.12f, 3).Post(0.25f, -0.7f, 0.8f, 0.12f, 3);
        b.Post(-0.25f, -0.7f, 0.8f, 0.12f, 3);
        // The seed also sets the head: kind 1 lowers it to 0.9, kind 2 only to 1.2.
        b.Use(patch).Block(0, 1, -0.25f, 0.88f, 0.55f, 0.6f).Beam(new(0, 1.3f, 0.85f), new(0, 0.6f + m.Seed * 0.3f, 1.55f), 0.4f, 0.45f);
        m.CastShadow();
    }, Reach.Near);

    /// <summary>Pennants over the whole road; it stands at x = 0.</summary>
    public static readonly Prop Bunting = new((b, m) =>
    {
        uint[] colors = [0xF0403C, 0xFFD23A, 0x3A9BF0, 0xFFFFFF, 0x46C060];
        Vector3 from = new(-7.7f, 7.4f, 0), to = new(7.7f, 7.4f, 0);
        b.Use(0xEFE9DA).Post(-7.7f, 0, 7.6f, 0.08f).Post(7.7f, 0, 7.6f, 0.08f).Use(0x44444C).Wire(from, to, 1, 0.02f, 6);
        for (int i = 0; i < 20; i++)
        {
            // Ends and sag must equal those given to Wire, or the pennants leave it. Each fills
            // the middle 80% of its twentieth, which keeps a gap between neighbours.
            Vector3 left = RoughShapes.Sagging(from, to, 1, (i + 0.1f) / 20), right = RoughShapes.Sagging(from, to, 1, (i + 0.9f) / 20);
            var tip = (left + right) / 2 - Vector3.UnitY * 0.7f;
            // Both windings are added, so that the pennant shows from either side.
            b.Use(Surface.Glowing(colors[i % colors.Length], 0.45f)).Triangle(left, right, tip).Triangle(right, left, tip);
        }
    });

    /// <summary>An arched bridge over the whole road; it stands at x = 0.</summary>
    public static readonly Prop StoneBridge = new((b, m) =>
    {
        // A half circle of radius 1, stretched to 8 sideways and 5.2 upwards from a height of 2.2,
        // so the crown is at 7.4. The points run from left to right, as the outline below needs
        // them.
        Vector2[] arch = [.. Paths.Arc(default, 1, 180, 0, 10).Select(point => new Vector2(point.X * 8, 2.2f + point.Y * 5.2f))];
        b.Use(Stone).Extrude([new(-30, -1), new(-8, -1), .. arch, new(8, -1), new(30, -1), new(30, 8.6f), new(0, 9.6f), new(-30, 8.6f)], 6);
        m.CastShadow();
        b.Use(Stone * 1.14f).Mirrored(() => b.Beam(new(0, 9.7f, 0), new(30, 8.7f, 0), 6.5f, 0.4f).Block(9.6f, -1, 0, 1.6f, 11.4f, 7));
        for (int i = 0; i < arch.Length - 1; i++)
        {
            // A reach of 1 gives the arch itself. At 1.11 the sides move out by 0.88 and the crown
            // rises by 5.2 * 0.176, about 0.92, so the ring of stones looks equally thick all
            // round.
            Vector3 Out(int at, float reach) => new(arch[at].X * reach, 2.2f + (arch[at].Y - 2.2f) * (reach * 1.6f - 0.6f), -3.08f);
            b.Use(Stone * (i % 2 == 0 ? 0.74f : 0.86f)).Quad(Out(i, 1), Out(i, 1.11f), Out(i + 1, 1.11f), Out(i + 1, 1));
        }
    });

    public static readonly Prop Track = new((b, m) =>
    {
        b.Use(0x9A9184).Sweep([new(-3.2f, -0.1f), new(-1.7f, 1), new(1.7f, 1), new(3.2f, -0.1f)]);
        b.Use(0x5A5250).Mirrored(() => b.Sweep([new(0.68f, 1), new(0.7f, 1.2f), new(0.8f, 1.2f), new(0.82f, 1)]));
        // Sleepers lie 0.04 above the ballast, whose top is at 1, and are left out from afar.
        for (float z = 0; m.IsNear && z < Site.Link; z += 1.25f)
            b.Use(0x5C4230).Floor(new Vector3(0, 1.04f, z), 2.6f, 0.4f);
    });

    /// <summary>The mouth of a tunnel, seen from both ends.</summary>
    public static readonly Prop Portal = new((b, _) =>
    {
        b.Use(0x64AC3E).Extrude([new(-11, -1), new(11, -1), new(10.4f, 1), new(4.6f, 8.6f), new(-4.6f, 8.6f), new(-10.4f, 1)], 10);
        b.Around(Vector3.UnitY, 2, () =>
        {
            using var face = b.At(new Vector3(0, 0, -5.5f));
            b.Use(Stone).Extrude([new(-11, -1), new(11, -1), new(11, 1.4f), new(5, 9), new(-5, 9), new(-11, 1.4f)], 1);
            b.Use(Stone * 1.12f).Block(0, 9, 0, 11, 0.5f, 1.5f);
            Arch(b.Use(Stone * 0.75f), new Vector3(0, 0, -0.55f), 7, 7.8f);
            // There is no hole: the opening is a dark shape 0.07 in front of the paler surround,
            // on a solid wall.
            Arch(b.Use(0x0C0E14), new Vector3(0, 0, -0.62f), 5.4f, 7);
        });
        // The bushes climb the left slope of the mound, from x = -9.8 to -5.3, while their z
        // cycles through -3, 0 and 3.
        for (int i = 0; i < 6; i++)
            b.Use(i % 2 == 0 ? 0x3F8E36u : 0x5CA63A).Lump(new Vector3(i * 0.9f - 9.8f, 2 + i * 1.2f, i % 3 * 3 - 3), 1.5f, 1.2f, i);
    });

    /// <summary>It runs towards -z, and its nose is at z = 0.</summary>
    public static readonly Prop Train = new((b, m) =>
    {
        // 8.5 - 0.3 = 8.2, which leaves a gap of 0.6 between two carriages.
        const float Half = CarriageLength / 2 - 0.3f;
        for (int car = 0; car < Carriages; car++)
        {
            var middle = new Vector3(0, 0, (car + 0.5f) * CarriageLength);
            using var place = b.At(middle);
            // Lights is a builder of its own and does not follow b, so it has to be moved as well.
            using var lights = m.Lights.At(middle);
            // Only the outer ends of the train slope; the ends between carriages stay upright.
            float nose = car == 0 ? 2.2f : 0, tail = car == Carriages - 1 ? 2.2f : 0;
            b.Use(Surface.LitAtNight(0xDC3030, 0.2f)).ExtrudeSide([new(-Half, 0.7f), new(Half, 0.7f), new(Half, 2), new(-Half, 2)], 3);
            b.Use(0xF6EEDA).ExtrudeSide([new(-Half, 2), new(Half, 2), new(Half - tail, 3.7f), new(nose - Half, 3.7f)], 3);
            b.Use(0x6A7280).Box(new Vector3(0, 3.75f, (nose - tail) / 2), new Vector3(2.8f, 0.6f, 2 * Half - nose - tail), 0.28f);
            b.Use(0x24262C).Block(0, 0, -5.4f, 2.5f, 0.8f, 3.2f).Block(0, 0, 5.4f, 2.5f, 0.8f, 3.2f);
            // The passage to the next carriage, 1.4 deep to bridge the gap of 0.6. The last
            // carriage has none to reach, so its depth is 0.
            b.Block(0, 1, Half, 2, 2.4f, tail > 0 ? 0 : 1.4f);
            for (float z = -5.4f; z < 6; z += 2.15f)
            {
                b.Use(0x2E4866).Block(0, 2.3f, z, 3.06f, 1, 1.6f);
                // Slightly wider than the dark pane (3.16 against 3.06), so that the lit window
                // covers it when Lights are shown.
                m.Lights.Use(Surface.Glowing(0xFFE2A0)).Block(0, 2.3f, z, 3.16f, 1, 1.6f);
            }
        }
        // Outside the loop, z counts from the nose again. The glass follows the slope of the first
        // carriage, about 0.1 in front of it.
        b.Use(0x2E4866).Quad(new(-1.2f, 2.35f, 0.66f), new(-1.2f, 3.4f, 2), new(1.2f, 3.4f, 2), new(1.2f, 2.35f, 0.66f));
        b.Use(Surface.Glowing(0xFFF6D8, 2)).Mirrored(() => b.Panel(new Vector3(0.95f, 1.45f, 0.22f), 0.55f, 0.36f));
    });

    public static readonly Prop[] Boats = Prop.Kinds(3, (b, m) =>
    {
        b.Use(0xF6F2E8).ExtrudeSide([new(-2.4f, -0.2f), new(2, -0.2f), new(3.2f, 0.8f), new(-2.7f, 0.7f)], 1.8f);
        // The seed changes only the large sail; hull and foresail are alike in all three kinds.
        b.Use(m.Seed == 1 ? 0xFFFFFF : m.Seed == 2 ? 0xF0503Cu : 0xFFD23A);
        b.ExtrudeSide([new(-2.5f, 1.2f), new(0.4f, 1.2f), new(0.4f, 8)], 0.1f);
        b.Use(0xFFFFFF).ExtrudeSide([new(0.7f, 1), new(3, 1), new(0.6f, 7)], 0.1f);
    });

    /// <summary>
    /// Two feet, then a half circle from left to right whose centre lies width / 2 below the top. A
    /// door of 2.4 by 4.2 gets a radius of 1.2 around a height of 3. The height must be at least
    /// width / 2, or the curve starts below the feet.
    /// </summary>
    static void Arch(MeshBuilder b, Vector3 foot, float width, float height) => b.Polygon(
    [
        foot + new Vector3(width / 2, 0, 0), foot - new Vector3(width / 2, 0, 0),
        .. Paths.Arc(new Vector2(0, height - width / 2), width / 2, 180, 0, 6).Select(point => foot + new Vector3(point, 0)),
    ]);
}
