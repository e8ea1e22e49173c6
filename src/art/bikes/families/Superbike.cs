namespace Nearpass.Art;

/// <summary>Wrapped in a fairing from nose to belly.</summary>
sealed class Superbike(string model) : Sporting(model)
{
    /// <summary>How far the nose reaches ahead of the steering head.</summary>
    public float Nose { get; init; } = 0.52f;

    public bool Winglets { get; init; }

    /// <summary>Has a faired front wheel and a high hump behind the rider.</summary>
    public bool Streamlined { get; init; }

    /// <summary>Of the belly and the flashes on the flanks.</summary>
    public Surface Accent { get; init; } = Finish.White;

    public override Vector3 Headlamp => Head + new Vector3(0, -0.12f, Nose - 0.04f);

    public override Vector3 Dash => Head + new Vector3(0, 0.025f, 0.15f);

    public override Vector3 Mirror => Head + new Vector3(0.39f, 0.085f, 0.15f);

    public override bool FixedDash => true;

    public override bool FixedMirrors => true;

    protected override Vector3 MirrorFoot => Head + new Vector3(0.17f, 0.02f, 0.24f);

    protected override float EyeRise => 0.35f;

    protected override float GripSweep => 20;

    protected override float GripDroop => 8;

    protected override void Body(MeshBuilder b)
    {
        BeamFrame(b, Frame);
        RunningGear(b);
        TankAndTail(b, tankRise: 0.055f);
        if (Streamlined)
            Hump(b);
        // Bulk stretches x alone, so a bulkier bike gets a wider fairing of the same height and
        // length.
        using (b.At(Head, Quaternion.Identity, new Vector3(Bulk, 1, 1)))
        {
            NoseCone(b);
            Fairing(b);
        }
    }

    protected override void Steering(MeshBuilder b)
    {
        // Streamlined acts in two places: the spat here and the hump in Body.
        SportFork(b, spat: Streamlined);
        ClipOns(b);
    }

    void Hump(MeshBuilder b)
    {
        // The placement lasts until the method returns, so Body's next step starts again from the
        // old one.
        using var placed = b.At(Seat);
        var hump = b.Use(Finish.Paint).Pod(
        [
            new(0.03f - TailLength, 0.05f, TailRise - 0.03f, TailRise + 0.005f),
            new(-TailLength * 0.62f, 0.23f, 0.06f, TailRise + 0.08f, 2.6f, 0.6f),
            new(-0.3f, 0.3f, 0, TailRise + 0.09f, 2.6f, 0.6f),
            new(-0.2f, 0.24f, 0, TailRise + 0.03f, 2.6f, 0.6f, -0.06f),
        ], 20);
        b.Use(Accent).Patch(hump, new(0.02f, 0.92f), new(0.02f, 1), new(1, 1), new(1, 0.92f), 0.006f);
    }

    void NoseCone(MeshBuilder b)
    {
        // Halfway between z 0.2 and the tip: 0.36 for a Nose of 0.52. The sections then stand at
        // 0.19, 0.33, 0.45 and 0.52, and they keep that order only while Nose is above 0.28.
        float middle = (Nose + 0.2f) / 2;
        var nose = Shaped(b.Use(Finish.Paint),
        [
            new(0.19f, 0.46f, -0.24f, 0.025f, 3.2f, 0.85f),
            new(middle - 0.03f, 0.4f, -0.23f, -0.005f, 2.8f, 0.8f),
            new(Nose - 0.07f, 0.25f, -0.205f, -0.085f, 2.6f, 0.8f),
            new(Nose, 0.07f, -0.185f, -0.155f),
        ]);
        b.Use(Finish.Black).Patch(nose, new(0.33f, 0.5f), new(0.36f, 0.7f), new(0.95f, 0.76f), new(0.9f, 0.36f), 0.005f);
        // The lamp lies within the black patch and has the larger last value, 0.009 against 0.005,
        // which keeps it in front.
        b.Use(Finish.Lamp).Patch(nose, new(0.4f, 0.62f), new(0.4f, 0.67f), new(0.86f, 0.72f), new(0.78f, 0.5f), 0.009f);
        b.Use(Finish.Cavity).Patch(nose, new(0.68f, 0.86f), new(0.66f, 1), new(0.95f, 1), new(0.95f, 0.88f), 0.005f);
        b.Use(Finish.Plastic).Pod([new(0.165f, 0.33f, -0.22f, -0.015f, 3.2f, 0.85f), new(0.195f, 0.39f, -0.23f, 0, 3.2f, 0.85f)], 16, 1);
        Windscreen(b,
        [
            [new(0, -0.025f, middle + 0.02f), new(0.06f, -0.025f, middle - 0.01f), new(0.12f, -0.02f, middle - 0.07f)],
            [new(0, 0.08f, 0.26f), new(0.1f, 0.06f, 0.24f), new(0.165f, 0, 0.21f)],
            [new(0, 0.145f, 0.15f), new(0.11f, 0.115f, 0.14f), new(0.19f, 0.01f, 0.14f)],
        ]);
    }

    void Fairing(MeshBuilder b)
    {
        // Measures from Head: ground is the road's height, wheel is 0.03 behind the front tyre's
        // rear edge, and pivot is the swingarm's. The lower rows are built on them, so the panels
        // follow a change of wheel or frame.
        float ground = -HeadHeight, wheel = FrontAxle.Z - Front.Radius - Head.Z - 0.03f, pivot = SwingarmPivot.Z - Head.Z;
        var flank = Decorated(b, () => b.Smooth(Angular ? 24 : 50).Flanks(
        [
            [new(0.185f, -0.01f, 0.22f), new(0.225f, -0.09f, 0.03f), new(0.2f, -0.14f, -0.26f)],
            [new(0.205f, -0.21f, 0.32f), new(0.275f, -0.23f, 0.02f), new(0.215f, -0.26f, -0.36f)],
            [new(0.205f, ground + 0.5f, wheel + 0.09f), new(0.26f, ground + 0.47f, -0.17f), new(0.225f, ground + 0.45f, -0.42f)],
            [new(0.17f, ground + 0.31f, wheel), new(0.235f, ground + 0.31f, -0.28f), new(0.215f, ground + 0.3f, pivot + 0.08f)],
            [new(0.1f, ground + 0.14f, wheel + 0.04f), new(0.16f, ground + 0.13f, -0.32f), new(0.14f, ground + 0.16f, pivot - 0.08f)],
        ], Finish.Plastic));
        b.Mirrored(() => b.Tube(flank.Rows[0], 0.016f, 6, 1));
        b.Smooth().Use(Finish.Black).Patch(flank, new(0.8f, 0), new(0.74f, 1), new(1, 1), new(1, 0), 0.006f);
        // The lower edge, from (0.8, 0) to (0.74, 1), is also the upper edge of the black belly,
        // so the two patches must change together.
        b.Use(Accent).Patch(flank, new(0.72f, 0), new(0.62f, 1), new(0.74f, 1), new(0.8f, 0), 0.006f);
        b.Use(Finish.Cavity).Patch(flank, new(0.17f, 0.55f), new(0.08f, 0.96f), new(0.17f, 0.96f), new(0.19f, 0.6f), 0.005f);
        // Still in the Cavity finish. The three vents end at 0.96 but start at 0.55, 0.72 and
        // 0.82, so each is shorter than the one above.
        b.Patch(flank, new(0.27f, 0.72f), new(0.22f, 0.96f), new(0.3f, 0.96f), new(0.29f, 0.75f), 0.005f);
        b.Patch(flank, new(0.38f, 0.82f), new(0.35f, 0.96f), new(0.42f, 0.96f), new(0.4f, 0.84f), 0.005f);
        b.Box(new(0, ground + 0.4f, wheel - 0.05f), new(0.26f, 0.4f, 0.04f));
        // Winglets come last, so this return skips nothing else.
        if (!Winglets)
            return;
        b.Use(Finish.Black).Mirrored(() =>
        {
            // The second box is an end plate: its centre at 0.062 is almost at the blade's tip,
            // half of 0.13.
            using (b.At(new Vector3(0.29f, -0.22f, 0.18f), new Vector3(14, 14, 0)))
                b.Box(default, new(0.13f, 0.012f, 0.15f), 0.005f).Box(new(0.062f, -0.02f, -0.01f), new(0.01f, 0.07f, 0.16f), 0.004f);
        });
    }
}
