namespace Nearpass.Art;

/// <summary>A flat-roofed block of the city, from a corner shop to a tower.</summary>
sealed record Building(float Width, float Length, int Floors, Surface Wall, Surface Glass)
{
    const float FloorHeight = 3.5f;
    const float GroundFloor = 4.6f;

    static readonly uint[] Lamps = [0xFFD27A, 0xFFC45C, 0xFFE6B0, 0xBFE6FF];

    /// <summary>The share of the height of a floor, and of the width of a bay, that is glass.</summary>
    public Vector2 Glazing { get; init; } = new(0.88f, 0.74f);

    /// <summary>Floors of a narrower part on top.</summary>
    public int UpperFloors { get; init; }

    /// <summary>The colour of the awnings and of the neon.</summary>
    public uint Accent { get; init; } = 0x4DE8FF;

    /// <summary>The sign of the shop on the ground floor.</summary>
    public Rect? Shop { get; init; }

    public Rect? RoofPoster { get; init; }

    float Height => GroundFloor + Floors * FloorHeight;

    public Prop AsProp() => new(Build, seed: (int)(Width * 31 + Floors));

    void Build(MeshBuilder b, PropModel m)
    {
        b.Use(Wall * 0.72f).Block(0, -1, 0, Width, GroundFloor + 1, Length);
        Storeys(b, m, GroundFloor, Width, Length, Floors);
        m.CastShadow();
        float top = Height;
        if (UpperFloors > 0)
        {
            Storeys(b, m, top + 0.8f, Width * 0.66f, Length * 0.66f, UpperFloors);
            top += UpperFloors * FloorHeight + 0.8f;
            b.Use(RoadFurniture.Steel).Cone(new(0, top, 0), new(0, top + 14, 0), 0.5f, 0.1f, sides: 3, caps: false);
            m.Halo(new Vector3(0, top + 14, 0), 2.6f, Color.Hex(0xFF3A30));
        }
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
        b.Use(Wall).Block(0, foot, 0, width, height, length).Use(Wall * 1.08f).Block(0, foot + height, 0, width + 0.7f, 0.8f, length + 0.7f);
        if (Floors > 8)
            m.Lights.Use(Surface.Glowing(Accent)).Block(0, foot + height - 0.5f, 0, width + 0.9f, 0.5f, length + 0.9f);
        Facade(b, m, new Vector3(0, foot, -length / 2), 0, width, floors);
        Facade(b, m, new Vector3(-width / 2, foot, 0), 90, length, floors);
        Facade(b, m, new Vector3(0, foot, length / 2), 180, width, floors);
    }

    // Bands of glass behind piers make all the windows from a few faces.
    void Facade(MeshBuilder b, PropModel m, Vector3 foot, float yaw, float span, int floors)
    {
        using var wall = b.At(foot, new Vector3(0, yaw, 0));
        using var lights = m.Lights.At(foot, new Vector3(0, yaw, 0));
        int bays = (int)(span / 3.2f);
        float bay = span / bays, height = floors * FloorHeight, pane = FloorHeight * Glazing.Y;
        for (int floor = 0; floor < floors; floor++)
        {
            float y = (floor + 0.5f) * FloorHeight, busy = m.Dice.Range(0.1f, 0.7f);
            b.Use(Glass * (0.8f + 0.4f * floor / floors + m.Dice.Range(-0.04f, 0.04f))).Panel(new Vector3(0, y, -0.08f), span - 0.1f, pane);
            var lamp = Color.Hex(m.Dice.Pick(Lamps));
            for (int i = 0; i < bays; i++)
            {
                if (m.Dice.Chance(busy))
                    m.Lights.Use(lamp * m.Dice.Range(0.6f, 1)).Panel(new Vector3((i + 0.5f) * bay - span / 2, y, -0.17f), bay * Glazing.X, pane * 0.86f);
            }
        }
        for (int i = 0; i <= bays; i++)
        {
            float pier = bay * (1 - Glazing.X) / (i == 0 || i == bays ? 2 : 1), x = Maths.Clamp(i * bay, pier / 2, span - pier / 2) - span / 2;
            b.Use(Wall).Panel(new Vector3(x, height / 2, -0.16f), pier, height);
        }
    }

    void Street(MeshBuilder b, PropModel m)
    {
        float front = -Width / 2;
        b.Use(Glass * 0.6f).Panel(new Vector3(0, 2, -Length / 2 - 0.06f), Width - 3, 2.8f);
        m.Lights.Use(0xE8B868).Panel(new Vector3(0, 2, -Length / 2 - 0.14f), Width - 3, 2.8f);
        for (float z = 2.6f - Length / 2; z < Length / 2 - 2; z += 4.4f)
        {
            b.Use(Glass * 0.6f).SidePanel(new Vector3(front - 0.06f, 1.9f, z), 3.6f, 2.8f);
            m.Lights.Use(m.Dice.Pick(Lamps)).SidePanel(new Vector3(front - 0.14f, 1.9f, z), 3.6f, 2.8f);
            if (Shop is null)
                continue;
            using var awning = b.At(new Vector3(front, 0, z));
            b.Use(Color.Hex(Accent) * 0.85f).Extrude([new(0, 3.3f), new(0, 4.3f), new(-1.7f, 3.4f), new(-1.7f, 3.1f)], 3.9f);
        }

        if (Shop is not { } sign)
            return;
        var place = new Vector3(front - 2.2f, 7, 1 - Length / 2);
        b.Use(0x161126).Box(place + Vector3.UnitZ * 0.25f, new Vector3(4.4f, 2.2f, 0.3f));
        m.Sign(sign, place, 4.2f, 2.1f);
        m.Halo(place + Vector3.UnitZ * 0.5f, 5.5f, Color.Hex(Accent, 0.8f));
        m.Pool(front - 4, place.Z, 6, Color.Hex(Accent, 0.24f));
        m.Lights.Use(Surface.Glowing(Accent)).Block(0, GroundFloor - 0.1f, 0, Width + 0.4f, 0.16f, Length + 0.4f);
    }
}
