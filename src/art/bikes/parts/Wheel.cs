/*
 * Builds a motorcycle wheel around the x axis from its radius, width and tyre height. Build draws
 * the tyre, rim and hub, then either cast spokes or wires, then a brake disc for each entry in
 * DiscSides. The parts are separate shapes that meet at Rim, so its offsets recur in several
 * methods and must change together. A builder with Detail below 1 gets no knobs, fewer wires and
 * plain discs.
 */
namespace Nearpass.Art;

/// <summary>A wheel about the x axis. Its rim, and a ring on the tyre's wall, take the player's tyre colour.</summary>
/// <param name="Wall">The height of the tyre.</param>
/// <param name="Spokes">The number of cast spokes; 0 is a wheel of wires.</param>
public sealed record Wheel(float Radius, float Width, float Wall, int Spokes = 0, int Discs = 1)
{
    /// <summary>
    /// Must stay even, or the tyre's alternating shades would clash where the circle closes.
    /// </summary>
    const int Sides = 36;

    public bool Knobbly { get; init; }

    /// <summary>Each spoke is a pair that parts towards the rim.</summary>
    public bool Forked { get; init; }

    /// <summary>The whole wall of the tyre is coloured.</summary>
    public bool Banded { get; init; }

    public float DiscRadius => Rim * (Discs > 1 ? 0.7f : 0.56f);

    /// <summary>
    /// Also the half length of the hub, so a disc sits at the hub's end, 0.004 outside the tyre.
    /// </summary>
    public float DiscOffset => Width / 2 + 0.004f;

    public float[] DiscSides => Discs > 1 ? [1, -1] : [1];

    float Rim => Radius - Wall;

    public void Build(MeshBuilder b)
    {
        Tyre(b);
        // Equal to the tyre's inner edge, half * 0.76 in Tyre, so rim and rubber meet.
        float lip = Width * 0.38f;
        b.Use(Finish.Paint).Lathe(default, Vector3.UnitX,
            [new(Rim + 0.004f, -lip - 0.003f), new(Rim - 0.014f, -lip), new(Rim - 0.024f, 0), new(Rim - 0.014f, lip),
            new(Rim + 0.004f, lip + 0.003f), new(Rim + 0.004f, -lip - 0.003f)], Sides);
        b.Use(Spokes > 0 ? Finish.Gunmetal : Finish.Alloy).Lathe(default, Vector3.UnitX,
            [new(0.03f, -DiscOffset), new(0.055f, -0.04f), new(0.042f, 0), new(0.055f, 0.04f), new(0.03f, DiscOffset)], 10);
        if (Spokes > 0)
            CastSpokes(b);
        else
            Wires(b);
        foreach (float side in DiscSides)
            Disc(b, side);
    }

    void Tyre(MeshBuilder b)
    {
        // A knobbly crown is lowered by 0.012, half the height of a knob, so that the knobs' tops
        // come out at Radius.
        float half = Width / 2, crown = Knobbly ? Radius - 0.012f : Radius, height = crown - Rim;
        Vector2[] side = [new(Rim, half * 0.76f), new(Rim + height * (Banded ? 0.42f : 0.1f), half * (Banded ? 1 : 0.92f)),
            new(Rim + height * 0.56f, half), new(Rim + height * 0.87f, half * 0.62f)];
        // One wall, the crown and the wall mirrored: nine points, eight rings. Rings 0 and 7 touch
        // the rim, and 2 and 5 are the shoulders, shaded on alternate steps that are staggered
        // from side to side.
        Vector2[] profile = [.. side.Select(p => p with { Y = -p.Y }), new(crown, 0), .. side.Reverse()];
        b.Lathe(default, Vector3.UnitX, profile, Sides, paint: (ring, step) => ring switch
        {
            0 or 7 => Finish.Paint with { Gloss = 0.2f },
            2 or 5 when step % 2 == ring % 2 => Finish.Rubber * 0.86f,
            _ => Finish.Rubber,
        });
        if (!Knobbly || b.Detail < 1)
            return;
        b.Use(Finish.Rubber).Around(Vector3.UnitX, 20, () =>
        {
            b.Box(new(0, crown, 0), new(half * 0.8f, 0.024f, 0.034f));
            // Half of the 18 degrees between knobs, so the side blocks fall in the gaps.
            using (b.At(default, new Vector3(9, 0, 0)))
                b.Box(new(0, crown - height * 0.27f, 0), new(Width * 1.04f, 0.032f, 0.032f));
        });
    }

    void CastSpokes(MeshBuilder b) => b.Use(Finish.Paint).Around(Vector3.UnitX, Spokes, () =>
    {
        // More spokes are thinner: 0.029 for three, 0.0165 for six. Forked ones keep a fixed
        // breadth.
        float breadth = Forked ? 0.011f : 0.075f / Spokes + 0.004f;
        // Both ends are sunk, in the hub at 0.035 and in the rim at Rim - 0.02, so the spokes need
        // no caps.
        foreach (float lean in Forked ? [-0.035f, 0.035f] : (float[])[0.02f])
            b.Skin([Diamond(new(0, 0.035f, 0), 0.026f, breadth * 1.3f), Diamond(new(0, Rim - 0.02f, lean), 0.012f, breadth * 0.8f)],
                caps: false);

        static Vector3[] Diamond(Vector3 at, float x, float z) =>
            [at + new Vector3(x, 0, 0), at + new Vector3(0, 0, z), at - new Vector3(x, 0, 0), at - new Vector3(0, 0, z)];
    });

    void Wires(MeshBuilder b) => b.Use(Finish.Chrome).Around(Vector3.UnitX, b.Detail < 1 ? 4 : 14, () =>
    {
        // Half the angle between 14 repeats, so the wires from the left of the hub land midway
        // between those from the right.
        var next = Paths.Direction(360f / 28) * (Rim - 0.024f);
        b.Cylinder(new(0.04f, 0.02f, 0.045f), new(0, Rim - 0.024f, 0), 0.0032f, 3, caps: false);
        b.Cylinder(new(-0.04f, 0.03f, -0.04f), new(0, next.X, next.Y), 0.0032f, 3, caps: false);
    });

    void Disc(MeshBuilder b, float side)
    {
        float r = DiscRadius;
        // A side of -1 flips x, so the face with the slots points outwards on both discs.
        using (b.At(new Vector3(side * DiscOffset, 0, 0), Quaternion.Identity, new Vector3(side, 1, 1)))
        {
            b.Use(Finish.Alloy).Lathe(default, Vector3.UnitX,
                [new(r * 0.72f, 0.003f), new(r, 0.003f), new(r, -0.003f), new(r * 0.72f, -0.003f)], 20);
            if (b.Detail < 1)
                return;
            b.Use(Discs > 1 ? Finish.Gold : Finish.Gunmetal)
                .Around(Vector3.UnitX, 6, () => b.Beam(new(0, 0.02f, 0), new(0, r * 0.72f, 0.025f), 0.005f, 0.018f));
            // The slots lie 0.0005 above the disc's face at 0.003, or they would share its plane.
            b.Use(Finish.Cavity).Around(Vector3.UnitX, 14, () =>
                b.Quad(new(0.0035f, r * 0.79f, 0), new(0.0035f, r * 0.93f, 0.01f), new(0.0035f, r * 0.93f, 0.015f),
                    new(0.0035f, r * 0.79f, 0.005f)));
        }
    }
}
