/*
 * Builds the workshop's walls and the things that stand or hang on them, all into the MeshBuilder
 * passed in. Wall lays the bricks, beams and lamps, while DoorWall, StoreWall, BenchWall and
 * SignWall each furnish one wall by calling the smaller methods with a place along x. Those
 * methods measure heights from the floor at y = 0 and put their goods at negative z. Nothing
 * checks for overlaps, so the places given must leave room for each object's width.
 */
namespace Nearpass.Art;

// Each wall is built in the plane z = 0, with the room towards -z.
public sealed partial class Workshop
{
    const uint Steel = 0x3A404C, ToolRed = 0xD8342C, Wood = 0xB98A54, Dado = 0x33435F;

    /// <summary>
    /// Bench reads the first four directly and ToolBoard the first two; Shelves wraps round the
    /// length.
    /// </summary>
    static readonly uint[] Labels = [0xE8452C, 0xF2B632, 0x2F8FE0, 0xEDEDE6, 0x3CB878, 0xF27A1A];

    static void Wall(MeshBuilder b)
    {
        const float BrickWidth = 0.5f, BrickHeight = 0.2f;
        // A dark sheet 0.02 behind the bricks, seen as mortar through the 0.018 gaps between them.
        b.Use(0x2A2626).Panel(new(0, Height / 2, 0.02f), 2 * Half, Height);
        for (int row = 0; row < Height / BrickHeight; row++)
        {
            // Runs one brick past the even count, and odd rows shift by half a brick. Row 0 starts
            // centred on -Half and row 1 on -Half + 0.25, so the upright joints never line up from
            // one row to the next.
            for (int column = 0; column <= 2 * Half / BrickWidth; column++)
            {
                var at = new Vector3((column + row % 2 * 0.5f) * BrickWidth - Half, (row + 0.5f) * BrickHeight, 0);
                float grain = Grain(row * 31 + column);
                // The five lowest rows reach y = 1 and take the dado's colour; the amber strip at
                // 1.02 hides the change to brick.
                b.Use(row < 5 ? Color.Hex(Dado) * (0.94f + 0.12f * grain) : Color.Lerp(Color.Hex(0x7C5244), Color.Hex(0x9A6A54), grain))
                    .Panel(at, BrickWidth - 0.018f, BrickHeight - 0.018f);
            }
        }
        b.Use(new Surface(Color.Lerp(Cool, Color.White, 0.35f), Glow: 1)).Box(new(0, 0.1f, -0.02f), new(2 * Half, 0.025f, 0.03f));
        b.Use(Amber * 0.8f).Box(new(0, 1.02f, -0.01f), new(2 * Half, 0.05f, 0.02f));
        // One post, at the +Half end only.
        b.Use(Steel).Box(new(Half, Height / 2, 0), new(0.6f, Height, 0.6f)).Box(new(0, 3.75f, -0.1f), new(2 * Half, 0.3f, 0.2f));
        b.Use(0x8A909C).Cylinder(new(-Half, 3.42f, -0.1f), new(Half, 3.42f, -0.1f), 0.04f, 6);
        foreach (float x in LampPlaces)
        {
            b.Use(Steel).Tube([new(x, 3.42f, -0.1f), new(x, 3.45f, -0.45f), new(x, 3.2f, -0.6f)], 0.018f, 5, 3);
            // Still in the steel chosen for the arm, as a surface stays in use until the next Use.
            b.Cone(new(x, 3.06f, -0.6f), new(x, 3.24f, -0.6f), 0.26f, 0.05f, 12);
            b.Use(Surface.Glowing(0xFFF0D0)).Ellipsoid(new(x, 3.05f, -0.6f), new(0.13f, 0.07f, 0.13f), 10);
        }
    }

    static void DoorWall(MeshBuilder b)
    {
        // Eight slats across and 14 up, 4 wide and 2.8 high in all. Slat 9 is column 1 of row 1,
        // at x = -1.25 and y = 0.3. Each is 0.02 lower than its row, so the dark panel behind
        // shows as a line.
        for (int i = 0; i < 14 * 8; i++)
            b.Use(0x7C8798).Box(new(i % 8 * 0.5f - 1.75f, 0.1f + i / 8 * 0.2f, -0.06f), new(0.5f, 0.18f, 0.05f));
        b.Use(0x1A1C22).Panel(new(0, 1.4f, -0.04f), 4, 2.8f);
        // Ten blocks of 0.28 make up the door's 2.8, and mirroring puts a striped post on each
        // side of it.
        for (int i = 0; i < 10; i++)
            b.Use(i % 2 == 0 ? Amber : Color.Hex(0x1C1E24))
                .Mirrored(() => b.Box(new(2.1f, 0.14f + i * 0.28f, -0.08f), new(0.2f, 0.28f, 0.16f)));
        Window(b, -4.6f);
        Window(b, 4.6f);
        Drum(b, new(-3, 0, -0.6f), 0x2F6FC0);
        TyreStack(b, new(3.1f, 0, -0.7f), 4);
        ToolChest(b, new(5.2f, 0, -0.45f), 0x2F6FC0);
    }

    /// <summary>
    /// The bench reaches 1.4 to each side and the shelves start about 3.5 out, which leaves the
    /// drum and tyres their places between. The window's lower edge, at 1.4, clears the bench top
    /// at 0.955.
    /// </summary>
    static void StoreWall(MeshBuilder b)
    {
        Shelves(b, -4.6f);
        Shelves(b, 4.6f);
        Window(b, 0);
        Bench(b, 0);
        Drum(b, new(2.3f, 0, -0.55f), ToolRed);
        TyreStack(b, new(-2.4f, 0, -0.6f), 3);
    }

    static void BenchWall(MeshBuilder b)
    {
        Bench(b, -1.9f);
        ToolBoard(b, -1.9f);
        // The chest is 1.2 wide, so it begins at -0.45, only 0.05 from the bench's end at -0.5.
        ToolChest(b, new(0.15f, 0, -0.45f), ToolRed);
        Shelves(b, 4.5f);
        Shelves(b, -5.3f);
        TyreStack(b, new(1.7f, 0, -0.7f), 3);
        Drum(b, new(2.6f, 0, -0.6f), 0xF2B632);
    }

    static void SignWall(MeshBuilder b)
    {
        using (b.At(new Vector3(SignPlace, 1.79f, -0.04f)))
        {
            b.Use(0x141822).Box(default, new(2.4f, 0.9f, 0.08f), 0.02f);
            // The strip is built above the board, and the half turn about z repeats it below.
            b.Use(new Surface(Amber, Glow: 1)).Around(Vector3.UnitZ, 2, () => b.Box(new(0, 0.47f, -0.03f), new(2.4f, 0.025f, 0.03f)));
        }

        // The corner to the left is behind the bike as it is first seen, and stays bare.
        TyreStack(b, new(-1.3f, 0, -0.6f), 4);
        TyreStack(b, new(-0.55f, 0, -0.75f), 2);
        Drum(b, new(0.6f, 0, -0.6f), 0x2F6FC0);
        Bench(b, 4);
        ToolBoard(b, 4);
    }

    static void Window(MeshBuilder b, float x)
    {
        b.Use(0x1C2028).Box(new(x, 2.1f, -0.03f), new(2.1f, 1.4f, 0.06f));
        // Four panes across and three up, counted from the bottom left, with the sky darker in
        // each higher row. Pane 6 is column 2 of row 1, at x + 0.25 and y = 2.1. The panes lie
        // 0.005 in front of the frame's face so that the two don't share a plane.
        for (int i = 0; i < 12; i++)
        {
            var sky = Color.Lerp(Color.Hex(0x4A78C8), Color.Hex(0x1C3470), i / 4 * 0.4f + Grain(i) * 0.2f);
            b.Use(new Surface(sky, Glow: 1)).Panel(new(x - 0.75f + i % 4 * 0.5f, 1.67f + i / 4 * 0.43f, -0.065f), 0.45f, 0.38f);
        }
    }

    static void Bench(MeshBuilder b, float x)
    {
        // Moves the origin to the floor under the bench until the method returns, so what follows
        // is measured from there.
        using var placed = b.At(new Vector3(x, 0, -0.45f));
        b.Use(Wood).Box(new(0, 0.92f, 0), new(2.8f, 0.07f, 0.8f), 0.01f);
        // Two blocks of drawers from 0.55 to 1.35 on either side, which leaves the middle open for
        // the stool.
        b.Mirrored(() => Drawers(b, new(0.95f, 0.08f, 0), new(0.8f, 0.8f, 0.7f), Steel, 4));
        b.Use(0x2F6FC0).Box(new(1.1f, 1.03f, -0.2f), new(0.16f, 0.15f, 0.34f), 0.03f);
        b.Use(ToolRed).Box(new(-0.8f, 1.06f, 0), new(0.5f, 0.2f, 0.22f), 0.03f)
            .Cylinder(new(0, 0.55f, -0.5f), new(0, 0.62f, -0.5f), 0.19f, 12);
        b.Use(0xAEB4BE).Cylinder(new(0, 0, -0.5f), new(0, 0.55f, -0.5f), 0.03f, 6)
            .Cone(new(0, 0, -0.5f), new(0, 0.06f, -0.5f), 0.22f, 0.03f);
        for (int i = 0; i < 4; i++)
            b.Use(Labels[i]).Cylinder(new(i * 0.13f, 0.95f, 0.15f), new(i * 0.13f, 1.1f + Grain(i) * 0.1f, 0.15f), 0.04f, 6);
    }

    static void ToolBoard(MeshBuilder b, float x)
    {
        using var placed = b.At(new Vector3(x, 1.8f, -0.04f));
        b.Use(0x4C5668).Box(default, new(2.6f, 1.1f, 0.04f));
        for (int i = 0; i < 9; i++)
        {
            var top = new Vector3(-1.12f + i * 0.14f, 0.38f, -0.04f);
            var end = top - new Vector3(0, 0.24f + i * 0.035f, 0);
            b.Use(0xD8DDE6).Beam(top, end, 0.028f, 0.012f).Torus(top, Vector3.UnitZ, 0.032f, 0.013f, 6, 4)
                .Torus(end, Vector3.UnitZ, 0.026f, 0.011f, 6, 4);
            // Nine spanners, each 0.035 longer than the last, but only six screwdrivers, set 1.45
            // to the right of the first six.
            if (i >= 6)
                continue;
            b.Cylinder(top + new Vector3(1.45f, 0, 0), top + new Vector3(1.45f, -0.36f, 0), 0.008f, 4);
            b.Use(Labels[i % 2]).Cylinder(top + new Vector3(1.45f, 0.04f, 0), top + new Vector3(1.45f, -0.12f, 0), 0.024f, 6);
        }
        b.Use(0xB8BEC8).Torus(new(0.5f, -0.28f, -0.04f), Vector3.UnitZ, 0.15f, 0.035f, 14, 4).Use(0xF27A1A)
            .Torus(new(0.98f, -0.28f, -0.04f), Vector3.UnitZ, 0.15f, 0.04f, 14, 4);
    }

    static void ToolChest(MeshBuilder b, Vector3 at, uint color)
    {
        // The lower box ends at 0.97 and the upper one starts at 0.99. The wheels, 0.06 in radius,
        // just fill the 0.12 under the chest.
        Drawers(b, at + new Vector3(0, 0.12f, 0), new(1.2f, 0.85f, 0.55f), color, 5);
        Drawers(b, at + new Vector3(0, 0.99f, 0.04f), new(0.95f, 0.36f, 0.45f), color, 2);
        foreach (float x in (float[])[-0.5f, 0.5f])
            b.Use(0x1C1E24).Cylinder(at + new Vector3(x - 0.03f, 0.06f, -0.2f), at + new Vector3(x + 0.03f, 0.06f, -0.2f), 0.06f, 8);
    }

    /// <summary>
    /// The foot is the middle of the underside. The height is shared equally: 0.8 with 4 drawers
    /// gives steps of 0.2 and fronts of 0.175, and the darker body shows in the gaps. A count of 0
    /// leaves a plain box.
    /// </summary>
    static void Drawers(MeshBuilder b, Vector3 foot, Vector3 size, uint color, int count)
    {
        b.Use(Color.Hex(color) * 0.6f).Box(foot + new Vector3(0, size.Y / 2, 0), size, 0.015f);
        for (int i = 0; i < count; i++)
        {
            var front = foot + new Vector3(0, size.Y * (i + 0.5f) / count, -size.Z / 2);
            b.Use(color).Box(front, new(size.X - 0.07f, size.Y / count - 0.025f, 0.03f));
            b.Use(0xD8DDE6).Box(front + new Vector3(0, 0.03f, -0.02f), new(size.X * 0.7f, 0.02f, 0.03f));
        }
    }

    static void Shelves(MeshBuilder b, float x)
    {
        using var placed = b.At(new Vector3(x, 0, -0.35f));
        b.Use(0x2F5FA8).Mirrored(() =>
            b.Box(new(1.1f, 1.2f, -0.25f), new(0.06f, 2.4f, 0.06f)).Box(new(1.1f, 1.2f, 0.25f), new(0.06f, 2.4f, 0.06f)));
        for (int level = 0; level < 4; level++)
        {
            float y = 0.25f + level * 0.6f;
            b.Use(0xE8842A).Box(new(0, y - 0.03f, 0), new(2.2f, 0.06f, 0.52f));
            for (int i = 0; i < 5; i++)
            {
                var at = new Vector3(-0.84f + i * 0.42f, y, -0.03f);
                float size = 0.2f + 0.18f * Grain(level * 7 + i);
                // Colours the helmets and tins; the boxes on the other levels replace it with
                // wood. Level 2, place 3 gives 7, which wraps to label 1.
                b.Use(Labels[(level * 2 + i) % Labels.Length]);
                if (level == 2)
                    b.Sphere(at + new Vector3(0, 0.13f, 0), 0.15f).Use(0x16202E)
                        .Ellipsoid(at + new Vector3(0, 0.15f, -0.07f), new(0.12f, 0.055f, 0.1f), 8);
                else if (level == 1)
                    b.Cylinder(at, at + new Vector3(0, size, 0), 0.11f, 8).Use(0xEDEDE6)
                        .Cylinder(at + new Vector3(0, 0.06f, 0), at + new Vector3(0, 0.14f, 0), 0.113f, 8, caps: false);
                else
                    b.Use(Color.Hex(Wood) * (0.6f + size)).Box(at + new Vector3(0, size / 2, 0), new(0.36f, size, 0.4f), 0.01f);
            }
        }
    }

    static void TyreStack(MeshBuilder b, Vector3 at, int count)
    {
        // Tyres are 0.2 thick but rise by 0.19, so each sinks slightly into the one below and no
        // gap shows.
        for (int i = 0; i < count; i++)
            b.Use(0x3A3C42).Torus(at + new Vector3(Grain(i) * 0.08f, 0.1f + i * 0.19f, 0), Vector3.UnitY, 0.25f, 0.1f, 16, 6);
    }

    /// <summary>
    /// Turns a profile of radius and height about the upright axis. Ring 3, from 0.32 to 0.58
    /// between the two ribs, is the pale band. The lid's middle, at 0.88, lies 0.02 below its rim.
    /// </summary>
    static void Drum(MeshBuilder b, Vector3 at, uint color) => b.Lathe(at, Vector3.UnitY,
        [new(0.29f, 0), new(0.29f, 0.28f), new(0.31f, 0.3f), new(0.29f, 0.32f), new(0.29f, 0.58f), new(0.31f, 0.6f), new(0.29f, 0.62f),
        new(0.3f, 0.9f), new(0, 0.88f)],
        14, paint: (ring, _) => ring == 3 ? 0xEDEDE6 : color);
}
