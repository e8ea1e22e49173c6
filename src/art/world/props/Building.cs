/*
 * Models a city block from its measures and colours. AsProp wraps Build, which stacks the ground
 * floor, the storeys, an optional narrower top and what stands on the roof, then adds the street
 * level. Storeys puts up plain walls and has Facade lay glass, lit windows and piers over them;
 * Street does the same through ShopFront. Solid parts go to the mesh builder and lamps to
 * m.Lights, so both must be set to the same place before a wall is drawn. The variety comes from
 * m.Dice, and an added or removed draw changes all that follow it.
 */
namespace Nearpass.Art;

/// <summary>A flat-roofed block of the city, from a corner shop to a tower.</summary>
sealed record Building(float Width, float Length, int Floors, Surface Wall, Surface Glass)
{
    const float FloorHeight = 3.5f;
    const float GroundFloor = 4.6f;

    static readonly uint[] Lamps = [0xFFD27A, 0xFFC45C, 0xFFE6B0, 0xBFE6FF];
    static readonly uint[] Goods = [0x9A3A48, 0x3A5A8C, 0x5A3A30, 0x3A7A60, 0xF4E8D8];

    /// <summary>The share of the height of a floor, and of the width of a bay, that is glass.</summary>
    public Vector2 Glazing { get; init; } = new(0.88f, 0.74f);

    /// <summary>Floors of a narrower part on top.</summary>
    public int UpperFloors { get; init; }

    /// <summary>The colour of the awnings and of the neon.</summary>
    public uint Accent { get; init; } = 0x4DE8FF;

    /// <summary>The sign of the shop on the ground floor.</summary>
    public Rect? Shop { get; init; }

    public Rect? RoofPoster { get; init; }

    /// <summary>
    /// The top of the main part only. With 17 floors it is 4.6 + 59.5 = 64.1; Build adds the upper
    /// part itself.
    /// </summary>
    float Height => GroundFloor + Floors * FloorHeight;

    /// <summary>
    /// The seed depends on width and floors alone: 16 wide with 4 floors gives 500, whatever the
    /// length or colours.
    /// </summary>
    public Prop AsProp() => new(Build, seed: (int)(Width * 31 + Floors));

    void Build(MeshBuilder b, PropModel m)
    {
        // Starts 1 below the ground, to leave no gap on uneven land, and is 1 taller to end at
        // GroundFloor.
        b.Use(Wall * 0.72f).Block(0, -1, 0, Width, GroundFloor + 1, Length);
        Storeys(b, m, GroundFloor, Width, Length, Floors);
        m.CastShadow();
        float top = Height;
        if (UpperFloors > 0)
        {
            // The 0.8 is the height of the ledge that Storeys puts on the main part, so the upper
            // part stands on top of it.
            Storeys(b, m, top + 0.8f, Width * 0.66f, Length * 0.66f, UpperFloors);
            top += UpperFloors * FloorHeight + 0.8f;
            b.Use(RoadFurniture.Steel).Cone(new(0, top, 0), new(0, top + 14, 0), 0.5f, 0.1f, sides: 3, caps: false);
            m.Halo(new Vector3(0, top + 14, 0), 2.6f, Color.Hex(0xFF3A30));
        }
        // From here on top is the roof of the highest part, whether or not there is an upper one.
        b.Use(Wall * 0.8f).Block(Width * 0.08f, top, 0, Width * 0.3f, 3, Length * 0.3f);
        if (RoofPoster is { } poster)
        {
            b.Use(RoadFurniture.DarkSteel).Block(0, top + 0.8f, 0.9f - Length / 2, 12.4f, 6.8f, 0.4f);
            m.Sign(poster, new Vector3(0, top + 4.4f, 0.55f - Length / 2), 12, 6);
        }
        Street(b, m);
    }

    void Storeys(MeshBuilder b, PropModel m, float foot, float width, float length, int floors)
    {
        float height = floors * FloorHeight;
        b.Use(Wall).Block(0, foot, 0, width, height, length);
        b.Use(Wall * 1.08f).Block(0, foot + height, 0, width + 0.7f, 0.8f, length + 0.7f);
        // Tests the Floors of the whole building, not the parameter, so the short upper part of a
        // tower gets its band of neon too.
        if (Floors > 8)
            m.Lights.Use(Surface.Glowing(Accent)).Block(0, foot + height - 0.5f, 0, width + 0.9f, 0.5f, length + 0.9f);
        // Covers the sides towards -z, -x and +z. The +x side, away from the street front, stays a
        // bare wall.
        Facade(b, m, new Vector3(0, foot, -length / 2), 0, width, floors);
        Facade(b, m, new Vector3(-width / 2, foot, 0), 90, length, floors);
        Facade(b, m, new Vector3(0, foot, length / 2), 180, width, floors);
    }

    // Bands of glass behind piers make all the windows from a few faces.
    void Facade(MeshBuilder b, PropModel m, Vector3 foot, float yaw, float span, int floors)
    {
        using var wall = b.At(foot, new Vector3(0, yaw, 0));
        using var lights = m.Lights.At(foot, new Vector3(0, yaw, 0));
        // A span of 24 gives 7 bays of 3.43. The span has to be at least 3.2, because it is
        // divided by the count.
        int bays = (int)(span / 3.2f);
        float bay = span / bays, height = floors * FloorHeight, pane = FloorHeight * Glazing.Y;
        for (int floor = 0; floor < floors; floor++)
        {
            // The share of lit windows is drawn for each floor, so some floors are nearly dark and
            // others mostly lit.
            float y = (floor + 0.5f) * FloorHeight, busy = m.Dice.Range(0.1f, 0.7f);
            // Each layer lies farther out than the last: glass at 0.08, piers at 0.16, lit panes
            // at 0.17. The glass brightens from 0.8 at the bottom towards 1.2 at the top.
            b.Use(Glass * (0.8f + 0.4f * floor / floors + m.Dice.Range(-0.04f, 0.04f))).Panel(new Vector3(0, y, -0.08f), span - 0.1f, pane);
            // Sills are a detail for the near model, on the street side and the lowest five
            // floors, where the panes leave room for them.
            if (m.IsNear && Glazing.Y < 0.7f && floor < 5 && yaw == 90)
                b.Use(Color.Lerp(Wall.Color, Color.White, 0.55f)).Block(0, y - pane / 2 - 0.22f, -0.2f, span, 0.22f, 0.4f);
            var lamp = Color.Hex(m.Dice.Pick(Lamps));
            for (int i = 0; i < bays; i++)
            {
                if (m.Dice.Chance(busy))
                    Lit(m.Lights, new Vector3((i + 0.5f) * bay - span / 2, y, -0.17f), bay * Glazing.X, pane,
                        lamp * m.Dice.Range(0.75f, 1));
            }
        }
        // There is one pier more than there are bays. The two at the ends are half as wide, and
        // the clamp keeps them flush with the corners of the wall.
        for (int i = 0; i <= bays; i++)
        {
            float pier = bay * (1 - Glazing.X) / (i == 0 || i == bays ? 2 : 1);
            float x = Maths.Clamp(i * bay, pier / 2, span - pier / 2) - span / 2;
            b.Use(Wall).Panel(new Vector3(x, height / 2, -0.16f), pier, height);
        }
    }

    void Street(MeshBuilder b, PropModel m)
    {
        float front = -Width / 2;
        ShopFront(b, m, new Vector3(front, 0, 0), 90, Length);
        ShopFront(b, m, new Vector3(0, 0, -Length / 2), 0, Width);
        // Without a shop the street level has its windows but no sign, halo, pool of light or
        // neon.
        if (Shop is not { } sign)
            return;
        // The sign is 4.4 wide and its centre is 2.2 out, so its inner edge touches the wall.
        var place = new Vector3(front - 2.2f, 7, 1 - Length / 2);
        b.Use(0x161126).Box(place + Vector3.UnitZ * 0.25f, new Vector3(4.4f, 2.2f, 0.3f));
        m.Sign(sign, place, 4.2f, 2.1f);
        m.Halo(place + Vector3.UnitZ * 0.5f, 5.5f, Color.Hex(Accent, 0.8f));
        m.Pool(front - 4, place.Z, 6, Color.Hex(Accent, 0.24f));
        m.Lights.Use(Surface.Glowing(Accent)).Block(0, GroundFloor - 0.1f, 0, Width + 0.4f, 0.16f, Length + 0.4f);
    }

    void ShopFront(MeshBuilder b, PropModel m, Vector3 foot, float yaw, float span)
    {
        using var wall = b.At(foot, new Vector3(0, yaw, 0));
        using var lights = m.Lights.At(foot, new Vector3(0, yaw, 0));
        // A span of 20 gives 4 bays, and one under 4.4 gives none. Seen from afar, an awning is a
        // single stripe.
        int bays = (int)(span / 4.4f), stripes = m.IsNear ? 5 : 1;
        for (int bay = 0; bay < bays; bay++)
        {
            float x = (bay + 0.5f) * span / bays - span / 2;
            b.Use(Glass * 0.75f).Panel(new Vector3(x, 2, -0.06f), 3.6f, 2.8f);
            Lit(m.Lights, new Vector3(x, 2, -0.12f), 3.6f, 2.8f, Color.Hex(m.Dice.Pick(Lamps)));

            // Goods on show, and the bars of the window before them.
            for (int i = -1; i <= 1; i++)
            {
                // The window reaches from 0.6 to 3.4, so goods of any height stand on its lower
                // edge.
                float tall = m.Dice.Range(0.7f, 1.7f);
                m.Lights.Use(Color.Hex(m.Dice.Pick(Goods)))
                    .Panel(new Vector3(x + i * 1.2f, 0.6f + tall / 2, -0.16f), m.Dice.Range(0.45f, 0.9f), tall);
            }
            if (m.IsNear)
                b.Use(Wall * 0.4f).Panel(new Vector3(x - 0.6f, 2, -0.2f), 0.09f, 2.8f).Panel(new Vector3(x, 2.75f, -0.2f), 3.6f, 0.08f);

            // Awnings hang only on the street side of a shop. Five stripes of 0.78 make up the
            // width of 3.9.
            for (int i = 0; Shop is not null && yaw != 0 && i < stripes; i++)
            {
                using var stripe = b.At(new Vector3(x - 1.95f + 3.9f * i / stripes, 0, 0), new Vector3(0, 90, 0));
                b.Use(Surface.Glowing(i % 2 == 0 ? Accent : 0xFFF6E8, 0.45f));
                b.Sweep([new(0, 4.3f), new(1.6f, 3.45f), new(1.6f, 3.1f), new(0, 3.4f)], 3.9f / stripes);
            }
        }
    }

    // A room is brightest under its ceiling.
    static void Lit(MeshBuilder lights, Vector3 center, float width, float height, Color lamp)
    {
        // Marks where this pane begins. Without it each call would darken the panes before it once
        // more.
        int first = lights.VertexCount;
        lights.Use(lamp).Panel(center, width, height)
            .Alter(v => v.Uv.Y > 0 ? v : v with { Color = v.Color * new Color(0.8f, 0.62f, 0.62f) }, first);
    }
}
