/*
 * Builds a tall off-road bike in two forms, chosen by Adventure: a bare one with a mask and high
 * mudguard, or a touring one with a beak, screen and panniers. Body draws the frame and engine
 * parts, then places the builder at Seat for Tail and at Head for either Shrouds or
 * AdventureFront, whose numbers are offsets from those points. Steering draws the fork, bars and
 * guards. The bare bike's mask and high mudguard belong to Steering, whereas the touring bike's
 * beak, lamps and screen belong to Body.
 */
namespace Nearpass.Art;

/// <summary>Tall, on long forks and knobbly tyres.</summary>
sealed class Trail(string model) : BikeDesign(model)
{
    /// <summary>Has a beak, a screen, a great tank and panniers.</summary>
    public bool Adventure { get; init; }

    /// <summary>
    /// Must agree with the shapes drawn elsewhere: the pair of lamps in AdventureFront at z 0.355,
    /// or the mask in Steering, whose middle is at z 0.2 or so.
    /// </summary>
    public override Vector3 Headlamp => Head + (Adventure ? new Vector3(0, -0.08f, 0.36f) : new Vector3(0, -0.12f, 0.19f));

    /// <summary>
    /// Sits just under the painted tail, whose rear end is at z -0.78 in Tail; move both together.
    /// </summary>
    public override Vector3 TailLamp => Seat + new Vector3(0, -0.01f, -0.72f);

    public override bool FixedDash => Adventure;

    protected override float GripSweep => 10;

    protected override Vector3 Crank => new(0, 0.45f, 0.04f);

    protected override void Body(MeshBuilder b)
    {
        if (Adventure)
            TrellisFrame(b, Finish.Gunmetal);
        else
            CradleFrame(b, Finish.Gunmetal);
        Drivetrain(b);
        Swingarm(b, Finish.Alloy, 0.07f);
        MonoShock(b, Finish.Red);
        Pegs(b);
        TailUnit(b, 0.14f);
        // A plate under the engine. It takes its width from Motor plus 0.05, so it stands out
        // 0.025 on either side of whichever engine is fitted.
        using (b.At(Crank))
            b.Use(Finish.Alloy).ExtrudeSide([new(-0.18f, -0.2f), new(0.17f, -0.2f), new(0.3f, -0.04f), new(0.24f, -0.04f),
                new(0.1f, -0.13f), new(-0.18f, -0.15f)], Motor.Width + 0.05f, 0.012f);
        using (b.At(Seat))
            Tail(b);
        using (b.At(Head))
        {
            if (Adventure)
                AdventureFront(b);
            else
                Shrouds(b);
        }
    }

    protected override void Steering(MeshBuilder b)
    {
        Fork(b, Finish.Gold, Finish.Chrome, upsideDown: true);
        Handlebar(b, Adventure ? Finish.Alloy : Finish.Gold, braced: !Adventure);
        b.Mirrored(() =>
        {
            // Both ends are measured from Front.Radius, so the guards rise with a larger wheel,
            // and ForkSpread keeps them on the legs.
            b.Use(Adventure ? Finish.Black : Finish.White)
                .Beam(OnFork(Front.Radius + 0.03f, ForkSpread + 0.005f) + new Vector3(0, 0, 0.022f),
                OnFork(Front.Radius + 0.3f, ForkSpread + 0.005f) + new Vector3(0, 0, 0.022f), 0.055f, 0.035f, 0.01f);
            // The tube leaves the outer end of the grip, passes 0.125 in front of it and comes
            // back 0.17 further in.
            b.Use(Finish.Black).Tube(
                [OnGrip(0.09f), OnGrip(0.11f, 0, 0.07f), OnGrip(0, 0, 0.125f), OnGrip(-0.17f, -0.01f, 0.06f)], 0.007f, 5, 2);
            // The shield's centre, 0.122 ahead of the grip, matches the foremost point of the
            // tube, so it appears to hang there.
            using (b.At(Grip, GripRotation))
                b.Use(Finish.Paint).Ellipsoid(new(0.01f, 0.004f, 0.122f), new(0.105f, 0.042f, 0.016f), 10);
        });
        if (Adventure)
        {
            // This mudguard is set about the axle and hugs the wheel. The return leaves the high
            // mudguard, the mask and the Blinkers call below to the bare bike.
            Mudguard(b.Use(Finish.Black), FrontAxle, Front, 60, 160);
            return;
        }
        using (b.At(Head))
        {
            // Placed from Head and not from the axle, so the mudguard stays high whatever the
            // wheel's size.
            b.Use(Finish.Paint).Pod(
            [
                new(-0.06f, 0.09f, -0.43f, -0.41f),
                new(0.06f, 0.13f, -0.31f, -0.26f, 3),
                new(0.24f, 0.16f, -0.265f, -0.215f, 3, 0.6f),
                new(0.48f, 0.14f, -0.26f, -0.225f, 3, 0.6f),
                new(0.64f, 0.06f, -0.3f, -0.285f),
            ], 12);
            var mask = b.Use(Finish.White).Shield(
            [
                [new(0, -0.23f, 0.22f), new(0.06f, -0.23f, 0.2f), new(0.09f, -0.22f, 0.13f)],
                [new(0, -0.1f, 0.2f), new(0.09f, -0.1f, 0.17f), new(0.135f, -0.09f, 0.06f)],
                [new(0, 0.05f, 0.19f), new(0.07f, 0.04f, 0.17f), new(0.11f, 0.01f, 0.08f)],
            ], Finish.Black);
            b.Use(Finish.Black).Patch(mask, new(0.08f, 0), new(0.08f, 0.4f), new(0.6f, 0.58f), new(0.55f, 0), 0.003f);
            // Lies inside the black patch and has twice its last value, 0.006 against 0.003, so
            // that the black shows as a border.
            b.Use(Finish.Lamp).Patch(mask, new(0.15f, 0), new(0.15f, 0.32f), new(0.52f, 0.47f), new(0.48f, 0), 0.006f);
        }
        Blinkers(b, OnFork(HeadHeight - 0.1f, 0.18f));
    }

    void Tail(MeshBuilder b)
    {
        // Seat and painted tail both scale from this. The tail is width + 0.04 at its widest and
        // the seat width * 1.1, so 0.23 against 0.209 on the bare bike and 0.33 against 0.319 on
        // the other; the tail stays the wider while width is below 0.4.
        float width = Adventure ? 0.29f : 0.19f;
        // On an Adventure the front end stops at 0.24 instead of 0.42, as its tank reaches further
        // back, and the rear is raised to 0.07 to make a step.
        b.Use(Finish.Vinyl).Pod(
        [
            new(-0.48f, width * 0.6f, -0.01f, 0.03f),
            new(-0.38f, width, -0.05f, Adventure ? 0.07f : 0.03f, 3.5f, 0.8f),
            new(-0.1f, width * 1.1f, -0.08f, 0.005f, 3.5f, 0.8f),
            new(0.12f, width * 0.9f, -0.08f, 0.005f, 3.5f, 0.7f),
            new(Adventure ? 0.24f : 0.42f, 0.1f, 0, 0.075f),
        ]);
        b.Use(Finish.Paint).Pod(
        [
            new(-0.78f, 0.07f, 0.035f, 0.05f),
            new(-0.6f, 0.17f, -0.02f, 0.035f, 3, 0.6f),
            new(-0.3f, width + 0.04f, -0.11f, -0.01f, 3, 0.8f),
            new(0.1f, width, -0.12f, -0.05f, 3),
        ], 12);
        b.Use(Adventure ? Finish.Plastic : Finish.White).Flanks(
        [
            [new(0.115f, -0.07f, 0.12f), new(0.135f, -0.06f, -0.15f), new(0.11f, -0.02f, -0.48f)],
            [new(0.13f, -0.18f, 0.1f), new(0.16f, -0.16f, -0.14f), new(0.13f, -0.07f, -0.44f)],
            [new(0.12f, -0.3f, 0.04f), new(0.14f, -0.24f, -0.1f), new(0.125f, -0.12f, -0.36f)],
        ], Finish.Cavity);
        if (!Adventure)
            return;
        // Drawn for one side at positive x and repeated on the other. Each case spans x 0.19 to
        // 0.39.
        b.Mirrored(() =>
        {
            b.Use(Finish.Alloy).Box(new(0.29f, -0.12f, -0.55f), new(0.2f, 0.3f, 0.42f), 0.025f);
            // Larger than the case by 0.008 in width and length, so the band stands 0.004 proud
            // all round.
            b.Use(Finish.Black).Box(new(0.29f, -0.035f, -0.55f), new(0.208f, 0.018f, 0.428f), 0.008f);
            // The feet are centred 0.02 inside the case's ends, at -0.76 and -0.34, and being 0.05
            // long they stick out by 0.005.
            foreach (float z in (float[])[-0.74f, -0.36f])
                b.Box(new(0.29f, -0.245f, z), new(0.21f, 0.06f, 0.05f), 0.016f);
            // The rail ends at x 0, where it meets its mirrored half to close the loop behind the
            // seat.
            b.Tube([new(0.13f, -0.04f, -0.3f), new(0.16f, 0.06f, -0.45f), new(0.1f, 0.08f, -0.72f), new(0, 0.08f, -0.74f)], 0.01f, 6, 2);
        });
    }

    /// <summary>
    /// Expects the builder to be placed at Head already. The tank is 0.22 wide here against 0.4 in
    /// AdventureFront.
    /// </summary>
    static void Shrouds(MeshBuilder b)
    {
        var tank = b.Use(Finish.Plastic).Pod(
        [
            new(-0.5f, 0.14f, -0.3f, -0.2f),
            new(-0.3f, 0.22f, -0.32f, -0.12f, 3, 0.7f),
            new(-0.14f, 0.22f, -0.28f, -0.06f, 3, 0.7f),
            new(-0.05f, 0.1f, -0.2f, -0.1f),
        ], 12);
        FillerCap(b, tank, 0.68f);
        var shroud = Decorated(b, () => b.Flanks(
        [
            [new(0.15f, -0.13f, 0.07f), new(0.115f, -0.1f, -0.15f), new(0.1f, -0.2f, -0.55f)],
            [new(0.19f, -0.22f, 0.1f), new(0.17f, -0.22f, -0.14f), new(0.12f, -0.25f, -0.5f)],
            [new(0.17f, -0.42f, -0.06f), new(0.155f, -0.37f, -0.17f), new(0.12f, -0.3f, -0.42f)],
        ], Finish.Cavity));
        b.Use(Finish.Cavity).Patch(shroud, new(0.18f, 0.1f), new(0.15f, 0.45f), new(0.24f, 0.4f), new(0.36f, 0.12f));
    }

    static void AdventureFront(MeshBuilder b)
    {
        var tank = b.Use(Finish.Paint).Pod(
        [
            new(-0.56f, 0.16f, -0.3f, -0.17f),
            new(-0.44f, 0.28f, -0.3f, -0.05f, 3, 0.7f),
            new(-0.27f, 0.4f, -0.3f, 0.01f, 3, 0.6f),
            new(-0.13f, 0.38f, -0.28f, -0.02f, 3, 0.6f),
            new(-0.08f, 0.2f, -0.24f, -0.08f),
        ]);
        FillerCap(b, tank, 0.55f);
        var flank = Decorated(b, () => b.Flanks(
        [
            [new(0.13f, -0.07f, 0.2f), new(0.2f, -0.08f, 0), new(0.15f, -0.1f, -0.34f)],
            [new(0.1f, -0.2f, 0.36f), new(0.26f, -0.2f, 0.02f), new(0.19f, -0.22f, -0.38f)],
            [new(0.2f, -0.4f, 0.06f), new(0.24f, -0.42f, -0.06f), new(0.19f, -0.32f, -0.26f)],
        ], Finish.Paint * 0.6f));
        b.Use(Finish.Alloy).Patch(flank, new(0.72f, 0.1f), new(0.72f, 0.95f), new(1, 0.95f), new(1, 0.05f));
        b.Use(Finish.Paint).Pod(
        [
            new(0.16f, 0.28f, -0.26f, -0.14f, 3, 0.7f),
            new(0.36f, 0.22f, -0.26f, -0.16f, 3, 0.6f),
            new(0.54f, 0.13f, -0.28f, -0.235f, 3, 0.6f),
            new(0.64f, 0.05f, -0.31f, -0.295f),
        ], 12);
        // A dark housing that ends at z 0.33, just behind the two lamps at 0.355.
        b.Use(Finish.Black).Pod(
        [
            new(0.14f, 0.27f, -0.18f, 0.04f, 4, 0.8f),
            new(0.27f, 0.27f, -0.18f, 0.02f, 4, 0.8f),
            new(0.33f, 0.22f, -0.17f, -0.01f, 4, 0.9f, -0.04f),
        ], 12);
        b.Mirrored(() =>
        {
            RoundLamp(b, new(0.058f, -0.09f, 0.355f), 0.05f, Finish.Black);
            b.Use(Finish.Black).Tube(
                [new(0.12f, -0.3f, 0.12f), new(0.28f, -0.34f, 0.05f), new(0.27f, -0.56f, -0.08f), new(0.15f, -0.68f, -0.2f)], 0.012f, 6, 3);
        });
        // Rows run from the bottom up and start at the middle; z falls from 0.33 to 0.2, which
        // leans the screen back.
        Windscreen(b,
        [
            [new(0, 0, 0.33f), new(0.08f, 0, 0.31f), new(0.14f, 0, 0.24f)],
            [new(0, 0.11f, 0.27f), new(0.1f, 0.11f, 0.25f), new(0.19f, 0.1f, 0.18f)],
            [new(0, 0.22f, 0.2f), new(0.09f, 0.215f, 0.19f), new(0.16f, 0.19f, 0.15f)],
        ]);
    }
}
