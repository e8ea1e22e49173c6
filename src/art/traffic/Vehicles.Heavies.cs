/*
 * Builds a bus and three lorries from shells, blocks and the patches laid on them. Heavies pairs
 * axle places and paints with a callback that builds the model on the Coachwork it is given. For a
 * lorry the callback runs Lorry first, which makes the cab, frame and tail and returns the free
 * stretch of z, and then hands that stretch to BoxBody, Tank or Logs. The front lies towards
 * positive z and the middle at x = 0, so lengths and widths are mostly given as halves.
 */
using static Nearpass.Art.Coachwork;
using static Nearpass.Art.Patch;

namespace Nearpass.Art;

public static partial class Vehicles
{
    const float HeavyHalfWidth = 1.15f;
    const float HeavyWheelRadius = 0.48f;

    /// <summary>The height of a lorry's load floor.</summary>
    const float Deck = 1.1f;

    /// <summary>
    /// The axle places must suit the length passed to Lorry: in all three the front axle lies 1.15
    /// behind the nose, as in 3.6 - 2.45. Working[1..] leaves out the near-white first paint.
    /// </summary>
    static Vehicle[] Heavies() =>
    [
        new("city_bus", HeavyAxles(-2.5f, 2.9f), [0xD8231B, 0x1A8F4E, 0x1766D1, 0xF2A80F], Bus),
        new("box_truck", HeavyAxles(-1.9f, 2.45f), Working[1..], c => BoxBody(c, Lorry(c, 3.6f))),
        new("tanker", HeavyAxles(-3.1f, -1.95f, 3.35f), Working[1..], c => Tank(c, Lorry(c, 4.5f))),
        new("timber_truck", HeavyAxles(-3.3f, -2.15f, 3.6f), Working[1..], c => Logs(c, Lorry(c, 4.75f))),
    ];

    static Axle[] HeavyAxles(params float[] places) =>
        [.. places.Select(z => new Axle(z, HeavyWheelRadius, HeavyHalfWidth - 0.02f, 0.42f, 0))];

    /// <summary>
    /// The lower shell has the wheel arches and the upper one the windows. Both have the same
    /// outline at y = 1.45, so no gap opens between them. Patches on Face.Side are given in z and
    /// y, those on Face.Front and Face.Rear in x and y.
    /// </summary>
    static void Bus(Coachwork c)
    {
        const float End = 5, W = HeavyHalfWidth;
        var body = c.Add([new(0.3f, -End + 0.04f, End - 0.03f, W - 0.01f), new(0.62f, -End, End, W), new(1.45f, -End, End, W)], crown: 0,
            arches: true);
        var upper = c.Add([new(1.45f, -End, End, W), new(2.8f, -End + 0.06f, End - 0.16f, W - 0.04f),
            new(3, -End + 0.18f, End - 0.35f, W - 0.18f)], crown: 0.06f);
        c.Block(3, 3.25f, -3.6f, -1.2f, 0.72f, White * 0.92f, 0.1f);
        c.Chassis(0.28f, 1.1f, End - 0.5f);
        c.Mirrors(new Vector3(W - 0.02f, 2.2f, End - 0.32f), new Vector3(0.16f, 0.4f, 0.1f), Plastic);

        c.Lay(upper, new Patch(Face.Side, -End, 2.62f, End, 2.82f), White);
        c.Lay(body, new Patch(Face.Side, -End, 1.2f, End, 1.32f), White);
        c.Lay(upper, new Patch(Face.Side, -4.5f, 1.5f, 4.62f, 2.56f, 0.1f), Plastic);
        for (int i = 0; i < 7; i++)
        {
            // Panes are 1.21 long at a pitch of 1.29, and the dark band behind them shows in the
            // gaps of 0.08 as pillars. The seventh ends at -4.43 + 6 * 1.29 + 1.21 = 4.52, still
            // within the band.
            float z = -4.43f + i * 1.29f;
            c.Window(upper, new Patch(Face.Side, z, 1.57f, z + 1.21f, 2.5f), framed: false);
            c.Trim(upper, new Patch(Face.Side, z, 2.36f, z + 1.21f, 2.42f), new Surface(Color.Hex(0x4A5A6A), NightGlow: 3), 3);
        }
        // Each doorway is a dark frame with two glass leaves. It has to miss the wheels: the
        // second frame starts at 3.51, and the front wheel ends at 2.9 + 0.48 = 3.38.
        foreach (float z in (float[])[-0.56f, 3.55f])
        {
            c.Trim(body, new Patch(Face.Side, z - 0.04f, 0.36f, z + 1.12f, 1.5f), Plastic, 2);
            c.Trim(body, new Patch(Face.Side, z + 0.03f, 0.5f, z + 0.5f, 1.42f), Surface.Glass, 3);
            c.Trim(body, new Patch(Face.Side, z + 0.58f, 0.5f, z + 1.05f, 1.42f), Surface.Glass, 3);
        }

        c.Window(upper, new Patch(Face.Rear, Across, 1.75f, 0.9f, 2.42f, 0.1f));
        c.Window(upper, new Patch(Face.Front, Across, 1.48f, 1.05f, 2.45f, 0.1f));
        foreach (var face in (Face[])[Face.Rear, Face.Front])
        {
            c.Lay(upper, new Patch(face, Across, 2.5f, 0.72f, 2.76f, 0.04f), Dark);
            c.Lay(upper, new Patch(face, Across, 2.59f, 0.3f, 2.67f), Surface.Glowing(0xFFB020), 2);
            c.Trim(upper, new Patch(face, 0.38f, 2.56f, 0.6f, 2.7f), Surface.Glowing(0xFFB020), 2);
            c.Lay(body, new Patch(face, Across, 0, W + 0.1f, 0.6f), Plastic);
            c.Plate(body, face, 0.48f);
        }
        for (int i = 0; i < 5; i++)
            c.Trim(body, new Patch(Face.Rear, Across, 0.8f + i * 0.11f, 0.62f, 0.86f + i * 0.11f), Seam * 0.6f);
        c.Trim(body, new Patch(Face.Rear, 0.77f, 0.7f, 1.07f, 1.41f, 0.06f), Plastic);
        c.TailLamp(body, new Patch(Face.Rear, 0.8f, 0.74f, 1.04f, 1.16f, 0.05f));
        c.Blinker(body, new Patch(Face.Rear, 0.8f, 1.2f, 1.04f, 1.38f, 0.05f));
        c.HighBrakeLamp(upper, 1.62f);
        c.HeadLamp(body, new Patch(Face.Front, 0.6f, 0.72f, 1.02f, 0.9f, 0.05f));
        c.Blinker(body, new Patch(Face.Front, 0.8f, 0.95f, 1.04f, 1.03f));
    }

    /// <summary>Builds the cab, the frame and the tail. Returns the stretch of z that is left for the load.</summary>
    static (float Rear, float Front) Lorry(Coachwork c, float end)
    {
        const float W = HeavyHalfWidth - 0.04f;
        // The cab is 1.95 deep whatever the length, so a longer lorry gains only load space.
        float back = end - 1.95f;
        var skirt = c.Add([new(0.42f, back, end - 0.02f, W, 0.12f), new(0.8f, back, end, W, 0.12f), new(1.5f, back, end, W, 0.12f)],
            crown: 0, arches: true);
        var cab = c.Add([new(1.5f, back, end, W, 0.12f), new(2.5f, back, end - 0.2f, W - 0.05f, 0.14f),
            new(2.72f, back + 0.06f, end - 0.42f, W - 0.16f)], crown: 0.08f);
        c.Window(cab, new Patch(Face.Front, Across, 1.65f, 0.97f, 2.4f, 0.08f));
        c.Window(cab,
            new Patch(Face.Side, [new(back + 0.7f, 1.7f), new(back + 0.7f, 2.36f), new(end - 0.45f, 2.36f), new(end - 0.3f, 1.6f)], 0.08f));
        c.Lay(skirt, new Patch(Face.Front, Across, 0, 2, 0.8f), Plastic);
        c.Lay(skirt, new Patch(Face.Front, Across, 0.88f, 0.7f, 1.44f, 0.06f), Plastic);
        for (int i = 0; i < 3; i++)
            c.Trim(skirt, new Patch(Face.Front, Across, 0.98f + i * 0.15f, 0.64f, 1.03f + i * 0.15f), Surface.Chrome, 2);
        c.HeadLamp(skirt, new Patch(Face.Front, 0.62f, 0.58f, 1, 0.75f, 0.04f));
        c.Blinker(skirt, new Patch(Face.Front, 0.82f, 0.88f, 1.04f, 1));
        c.Plate(skirt, Face.Front, 0.6f);
        c.Mirrors(new Vector3(W + 0.02f, 2.05f, end - 0.3f), new Vector3(0.16f, 0.42f, 0.1f), Plastic);

        c.Chassis(0.5f, Deck, end - 0.15f);
        var tail = c.Block(0.62f, 0.98f, -end, 0.15f - end, W, Plastic, 0.02f);
        c.TailLamp(tail, new Patch(Face.Rear, 0.52f, 0.7f, 0.88f, 0.88f, 0.03f));
        c.Blinker(tail, new Patch(Face.Rear, 0.91f, 0.7f, 1.06f, 0.88f));
        c.Plate(tail, Face.Rear, 0.79f);
        var bar = c.Block(0.38f, 0.52f, -end, 0.1f - end, W, White, 0.015f);
        // Four slanted stripes, at x = 0.05, 0.33, 0.61 and 0.89. The last ends at 0.89 + 0.22 =
        // 1.11, which is the end of the bar.
        for (float x = 0.05f; x < 1; x += 0.28f)
            c.Trim(bar, new Patch(Face.Rear, [new(x + 0.08f, 0.38f), new(x, 0.52f), new(x + 0.14f, 0.52f), new(x + 0.22f, 0.38f)]),
                Surface.Glossy(0xE01E16, 0.5f));
        c.Body.Mirrored(() =>
        {
            c.Body.Use(Dark).Box(new Vector3(0.88f, 0.62f, 0.75f - end), new Vector3(0.46f, 0.8f, 0.03f));
            c.Body.Use(Steel).Cylinder(new(0.82f, 0.68f, back - 1.6f), new(0.82f, 0.68f, back - 0.3f), 0.28f);
        });
        // Leaves 0.02 at the tail and 0.12 behind the cab: a length of 3.6 gives back = 1.65 and a
        // load from -3.58 to 1.53.
        return (0.02f - end, back - 0.12f);
    }

    static void BoxBody(Coachwork c, (float Rear, float Front) load)
    {
        const float Top = 3.3f;
        var box = c.Block(Deck - 0.08f, Top, load.Rear, load.Front, HeavyHalfWidth, Surface.Glossy(0xEEEFEA, 0.3f));
        c.Lay(box, new Patch(Face.Side, [new(load.Rear, 1.2f), new(load.Rear, 2.6f), new(load.Front, 1.55f), new(load.Front, 1.2f)]),
            Paint);
        c.Lay(box, Disc(Face.Side, load.Front - 1.1f, 2.55f, 0.45f, 14), Paint);
        c.Trim(box, Disc(Face.Side, load.Front - 1.1f, 2.55f, 0.24f, 4), White, 2);
        c.Lay(box, new Patch(Face.Rear, Across, 1.2f, 1.08f, 2.1f), Paint);
        c.Trim(box, new Patch(Face.Rear, Across, 2.16f, 1.08f, 2.26f), Paint);
        c.Trim(box, new Patch(Face.Rear, Across, Deck, 0.014f, Top - 0.08f), Plastic, 2);
        c.Trim(box, new Patch(Face.Rear, 0.2f, Deck, 0.24f, Top - 0.08f), Steel, 3);
        c.Trim(box, new Patch(Face.Rear, 0.2f, 1.5f, 0.5f, 1.55f), Steel, 3);
        c.Trim(box, new Patch(Face.Rear, 1.06f, Deck - 0.08f, 1.2f, Top), Steel, 2);
        c.Trim(box, new Patch(Face.Rear, Across, Deck - 0.08f, 1.2f, Deck + 0.06f), Steel, 2);
        foreach (float y in (float[])[1.4f, 2.2f, 2.95f])
            c.Trim(box, new Patch(Face.Rear, 0.88f, y, 1.08f, y + 0.07f), Steel * 0.7f, 3);
        c.Trim(box, new Patch(Face.Rear, 0.9f, Top - 0.17f, 1.03f, Top - 0.11f), new Surface(Color.Hex(0xE01E16), NightGlow: 1.5f), 3);
    }

    /// <summary>
    /// The barrel is turned about z in a stretched space, where a radius of 1 becomes 1.1 sideways
    /// and 0.9 upwards. Its underside is thus at 2.05 - 0.9 = 1.15, sunk 0.05 into the frame, whose
    /// top is at 1.2.
    /// </summary>
    static void Tank(Coachwork c, (float Rear, float Front) load)
    {
        const float Middle = 2.05f;
        Vector2[] profile = [new(0, 0), new(0.5f, 0.05f), new(0.86f, 0.18f), new(1, 0.4f)];
        float length = load.Front - load.Rear - 0.08f;
        c.Block(Deck - 0.1f, Deck + 0.1f, load.Rear, load.Front, HeavyHalfWidth, Paint);
        using (c.Body.At(new Vector3(0, Middle, load.Rear + 0.08f), Quaternion.Identity, new Vector3(1.1f, 0.9f, 1)))
        {
            // X is the radius and Y the distance along the axis. The copy, reversed and counted
            // back from length, closes the far end; unreversed, the outline would jump to the far
            // tip and come back.
            c.Body.Use(Surface.Glossy(0xD5DAE1))
                .Lathe(Vector3.Zero, Vector3.UnitZ, [.. profile, .. profile.Reverse().Select(p => p with { Y = length - p.Y })], 20);
            // The outer bands keep 0.8 from either end, clear of the domes, which are 0.4 deep. A
            // radius of 1.015 lifts them off the barrel, so the two surfaces do not coincide.
            foreach (float z in (float[])[0.8f, length / 2 - 0.2f, length - 1.2f])
                c.Body.Use(Paint).Cylinder(new(0, 0, z), new(0, 0, z + 0.4f), 1.015f, 20, caps: false).Use(Steel)
                    .Cylinder(new(0, 0.9f, z + 0.2f), new(0, 1.16f, z + 0.2f), 0.25f);
        }
        c.Body.Use(0xF58414).Panel(new Vector3(-0.45f, 1.75f, load.Rear + 0.04f), 0.42f, 0.3f);
        // Only the fine model gets the ladder, so whatever both models need must come before this
        // line.
        if (!c.Fine)
            return;
        c.Body.Use(Steel * 0.7f);
        foreach (float x in (float[])[0.25f, 0.62f])
            c.Body.Beam(new(x, Deck, load.Rear + 0.03f), new(x, 3, load.Rear + 0.05f), 0.035f, 0.035f);
        for (float y = 1.4f; y < 3; y += 0.3f)
            c.Body.Beam(new(0.25f, y, load.Rear + 0.04f), new(0.62f, y, load.Rear + 0.04f), 0.03f, 0.03f);
    }

    static void Logs(Coachwork c, (float Rear, float Front) load)
    {
        const float Radius = 0.26f;
        c.Block(Deck - 0.1f, Deck + 0.08f, load.Rear, load.Front, HeavyHalfWidth, Paint);
        // A fixed seed gives the same stack at each build. The extra detail for c.Fine draws no
        // numbers, so the fine and the coarse model agree.
        var dice = new Dice(7);
        foreach (var (row, count) in ((int, int)[])[(0, 4), (1, 3), (2, 4), (3, 3)])
        {
            for (int i = 0; i < count; i++)
            {
                float radius = Radius * dice.Range(0.88f, 1.02f);
                // Rows are centred, so three logs (-0.52, 0, 0.52) lie in the hollows of four
                // (-0.78, -0.26, 0.26, 0.78), and a row rises by 1.7 radii instead of 2. The
                // outermost log reaches 0.78 + 0.26 * 1.02 = 1.045, just inside the posts, which
                // begin at 1.05.
                var end = new Vector3((i - (count - 1) / 2f) * 2 * Radius, Deck + 0.08f + Radius * (1 + row * 1.7f),
                    load.Rear + dice.Range(0.03f, 0.3f));
                c.Body.Use(Color.Hex(0x6B4A2E) * dice.Range(0.8f, 1.2f)).Cylinder(end, end with { Z = load.Front - 0.1f }, radius, 9);
                // The smaller disc leaves a rim of bark. It stands 0.015 off the log, and the core
                // 0.02, so that neither is hidden.
                c.Body.Use(Color.Hex(0xE6BE82) * dice.Range(0.85f, 1.05f)).Polygon(CutEnd(end, radius * 0.84f, 0.015f));
                if (c.Fine)
                    c.Body.Use(0xC4965A).Polygon(CutEnd(end, radius * 0.4f, 0.02f));
            }
        }
        c.Body.Use(Paint);
        for (float z = load.Rear + 0.7f; z < load.Front; z += 2)
            c.Body.Mirrored(() => c.Body.Box(new Vector3(HeavyHalfWidth - 0.05f, 2, z), new Vector3(0.1f, 1.8f, 0.12f)));

        // Negating Y reverses the order of the points, which turns the face of the polygon to the
        // rear; lift moves it the same way, off the wood.
        static Vector3[] CutEnd(Vector3 end, float radius, float lift) =>
            [.. Paths.Circle(radius, 8).Select(p => end + new Vector3(p.X, -p.Y, -lift))];
    }
}
