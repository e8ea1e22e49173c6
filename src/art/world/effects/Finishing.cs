/*
 * Builds the finish line, which is a chequered stripe on the road, a gate over it and a flag with
 * a halo on either side, and also the waving flag by itself. The meshes are shared static fields:
 * Chequer lays the squares of stripe and gate, and Cloth models the flag at one phase of its wave.
 * Line gathers the parts under one scene object. Flag shows the first pose and then picks another
 * from the clock in each frame.
 */
namespace Nearpass.Art;

/// <summary>The finish line and the chequered flag.</summary>
public static class Finishing
{
    /// <summary>
    /// One cycle of the wave in steps of 18 degrees. The last pose stands at 342, so pose 0 follows
    /// it without a repeat or a jump.
    /// </summary>
    const int FlagPoses = 20;
    const float FlutterRate = 1.7f;

    /// <summary>
    /// Static fields are set from top to bottom, so both colours stay above the meshes whose
    /// builders read them.
    /// </summary>
    static readonly Surface Light = Surface.LitAtNight(0xFAFAFA, 0.9f);
    static readonly Surface Dark = 0x14151A;

    static readonly Mesh[] Poses =
        [.. Enumerable.Range(0, FlagPoses).Select(i => MeshBuilder.Mesh("Flag", b => Cloth(b, MathF.Tau * i / FlagPoses)))];

    static readonly Mesh Stripe = MeshBuilder.Mesh("Stripe", b =>
        Chequer(b, 16, 5, (column, row) => b.Floor(new Vector3((column - 7.5f) * 0.8f, 0, row * 1.2f), 0.8f, 1.2f)));

    // It is low enough to stand under any bridge.
    static readonly Mesh Gate = MeshBuilder.Mesh("Gate", b =>
    {
        var amber = Surface.LitAtNight(0xFFB81E, 0.9f);
        b.Use(amber).Block(0, 4.7f, 0, 15.4f, 1.8f, 0.7f).Mirrored(() =>
        {
            b.Use(amber).Box(new Vector3(7.3f, 3.2f, 0), new Vector3(1.1f, 6.8f, 1.1f), 0.15f);
            using (b.At(new Vector3(7.3f, 0, -0.6f)))
                Chequer(b, 2, 11, (column, row) => b.Panel(new Vector3((column - 0.5f) * 0.38f, 0.6f + row * 0.38f, 0), 0.38f, 0.38f));
        });
        // The second turn puts the same squares on the back of the beam. They stand at 0.42, just
        // clear of its face at 0.35.
        b.Around(Vector3.UnitY, 2, () =>
            Chequer(b, 27, 3, (column, row) => b.Panel(new Vector3((column - 13) * 0.5f, 5.1f + row * 0.5f, -0.42f), 0.5f, 0.5f)));
    });

    public static SceneObject Line()
    {
        var line = new SceneObject("Finish line", Stripe.Show(new Material("Stripe", Shaders.RoadMarking)),
            Gate.Show(new Material("Gate", Shaders.Scenery)));
        foreach (int side in Site.Sides)
        {
            // The flag is modelled flying towards +x. The yaw is 0 for side 1 and 180 for side -1,
            // so both fly outwards.
            line.Holding(Flag().Scaled(2.2f).Placed(new Vector3(side * 7.3f, 6.4f, 0), new Vector3(0, 90 - side * 90, -10)));
            line.Holding(Models.Halo(Color.Hex(0xFFC850), 4).Placed(new Vector3(side * 7.3f, 6.6f, -0.8f)));
        }
        return line;
    }

    /// <summary>Held at the foot of its staff, it flies towards x and flutters even while the ride stands still.</summary>
    public static MeshRenderer Flag()
    {
        var flag = Poses[0].Show(new Material("Flag", Shaders.Scenery with { Name = "Cloth", TwoSided = true }));
        // At time 2 the product is 68, and 68 % 20 shows pose 8. The clock is common, so all flags
        // wave in step.
        return flag.With(new EachFrame(_ => flag.Mesh = Poses[(int)(Time.RealNow * FlutterRate * FlagPoses) % FlagPoses]));
    }

    static void Cloth(MeshBuilder b, float phase)
    {
        // Both counts divide by 3, because the colours go by blocks of 3 by 3 cells: 8 by 5 whole
        // squares.
        const int Columns = 24, Rows = 15;
        b.Use(0xC9D0DA).Cylinder(default, new(0, 1.6f, 0), 0.016f, 6).Use(0xFFB81E).Sphere(new(0, 1.62f, 0), 0.04f, 8);
        int staff = b.VertexCount;
        b.Smooth(80).Sheet([.. Enumerable.Range(0, Rows + 1).Select(row => Enumerable.Range(0, Columns + 1).Select(column =>
        {
            // The root is 0 at the staff, which pins the cloth there, and 1 at the loose edge,
            // where the wave is full.
            float along = (float)column / Columns, up = (float)row / Rows, wave = along * 9 - up * 2.2f - phase, free = MathF.Sqrt(along);
            return new Vector3(along * 1.15f, 0.8f + up * 0.76f + free * (0.035f * MathF.Cos(wave) - 0.08f * along),
                free * 0.1f * MathF.Sin(wave));
        }).ToArray())], (row, column) => (row / 3 + column / 3) % 2 == 0 ? Light : Dark);

        // The folds are shaded here, so that they show from both sides and in any light.
        b.Alter(vertex => vertex with { Color = vertex.Color * (0.84f + 0.3f * vertex.Normal.X), Glow = 0.85f, NightGlow = 0 }, staff);
    }

    static void Chequer(MeshBuilder b, int columns, int rows, Action<int, int> square)
    {
        for (int i = 0; i < columns * rows; i++)
        {
            // Column plus row is tested, not i alone: with 16 columns i = 16 is even again, and
            // the rows would line up as stripes.
            b.Use((i % columns + i / columns) % 2 == 0 ? Light : Dark);
            square(i % columns, i / columns);
        }
    }
}
