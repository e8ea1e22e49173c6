/*
 * Builds the mesh of a motorcycle in two styles, chosen by Racer. Body lays down the frame,
 * running gear, tank and seat, while Steering adds the fork, front mudguard, lamp and bars. Both
 * work on one MeshBuilder that holds a current surface and a current origin: Use sets the surface
 * for the calls that follow, and At moves the origin until its using scope ends. Anchors such as
 * Head, Seat and Headlamp tie the parts together, so helpers that write bare offsets depend on
 * their caller's scope.
 */
namespace Nearpass.Art;

/// <summary>Wire wheels, chrome and a round lamp.</summary>
sealed class Classic(string model) : BikeDesign(model)
{
    /// <summary>Has a long tank, a humped seat, low bars and a bullet of a fairing.</summary>
    public bool Racer { get; init; }

    public override Vector3 Headlamp => Head + (Racer ? new Vector3(0, -0.09f, 0.36f) : new Vector3(0, -0.1f, 0.25f));

    /// <summary>
    /// Without Racer the lamp goes with the rear mudguard, so it hangs from the axle. The racer has
    /// no rear mudguard and carries its lamp at z -0.54 from the seat, 0.01 behind the hump's tip
    /// at -0.53.
    /// </summary>
    public override Vector3 TailLamp => Racer ? Seat + new Vector3(0, -0.025f, -0.54f) : RearAxle + new Vector3(0, 0.3f, -0.27f);

    public override Vector2[] MirrorOutline => RoundMirror;

    public override Vector3 Dash => Racer ? Head + new Vector3(0, 0.045f, 0.115f) : base.Dash;

    protected override float GripDroop => Racer ? 8 : 3;

    protected override float EyeRise => Racer ? 0.35f : base.EyeRise;

    protected override Surface Trim => Finish.Chrome;

    protected override void Body(MeshBuilder b)
    {
        CradleFrame(b, Finish.Black);
        Drivetrain(b);
        Swingarm(b, Finish.Black, 0.04f);
        TwinShocks(b, Racer ? Finish.Gold : Finish.Chrome);
        Pegs(b);
        TailUnit(b);
        Tank(b);
        // Bench and HumpedSeat write offsets from the seat and open no scope of their own, so they
        // must be called inside this one.
        using (b.At(Seat))
        {
            b.Use(Racer ? Finish.Alloy : Finish.Paint).ExtrudeSide(
                Paths.Rounded([new(0.14f, -0.1f), new(-0.2f, -0.1f), new(-0.02f, -0.3f), new(0.11f, -0.3f)], 0.04f, 2), 0.25f, 0.02f);
            if (Racer)
                HumpedSeat(b);
            else
                Bench(b);
        }
        if (!Racer)
            Mudguard(b.Use(Finish.Chrome), RearAxle, Rear, 50, 168, gap: 0.05f);
    }

    protected override void Steering(MeshBuilder b)
    {
        Fork(b, Finish.Chrome, Racer ? Finish.Black : Finish.Alloy, gaiters: !Racer);
        Mudguard(b.Use(Racer ? Finish.Paint : Finish.Chrome), FrontAxle, Front, Racer ? 62 : 42, Racer ? 150 : 185);
        RoundLamp(b, Headlamp, 0.088f, Finish.Paint);
        // The racer stops here, with clip-ons and a fairing in place of the handlebar, lamp
        // brackets, dash stay and blinkers.
        if (Racer)
        {
            ClipOns(b);
            Bullet(b);
            return;
        }
        Handlebar(b, Finish.Chrome);
        b.Use(Finish.Black).Mirrored(() =>
            b.Beam(OnFork(HeadHeight - 0.1f, ForkSpread), Headlamp + new Vector3(0.085f, 0, -0.06f), 0.008f, 0.04f));
        b.Beam(Head, Dash + new Vector3(0, -0.05f, 0.03f), 0.09f, 0.012f);
        Blinkers(b, Headlamp + new Vector3(0.17f, -0.03f, -0.11f));
    }

    void Tank(MeshBuilder b)
    {
        using (b.At(Head))
        {
            // Sections run from the rear (z -0.66 or -0.56 from Head) to the front, giving z,
            // width, bottom and top first. The hull is kept because the cap and patches below are
            // placed on its surface by fractions of it.
            var tank = Decorated(b, () => b.Pod(Racer
                ? [new(-0.66f, 0.12f, -0.17f, -0.09f), new(-0.61f, 0.22f, -0.18f, -0.01f, 3), new(-0.42f, 0.26f, -0.18f, 0.025f, 3.2f),
                    new(-0.2f, 0.31f, -0.18f, 0.03f, 3.2f, 0.85f), new(-0.1f, 0.24f, -0.16f, 0.005f, 3), new(-0.07f, 0.1f, -0.12f, -0.04f)]
                : [new(-0.56f, 0.1f, -0.22f, -0.15f), new(-0.49f, 0.21f, -0.235f, -0.085f),
                    new(-0.33f, 0.29f, -0.235f, -0.015f, 2.5f, 0.85f),
                    new(-0.17f, 0.31f, -0.22f, 0.005f, 2.5f, 0.85f), new(-0.08f, 0.23f, -0.18f, -0.025f),
                    new(-0.055f, 0.1f, -0.14f, -0.07f)], 20));
            FillerCap(b, tank, 0.6f);
            b.Use(Finish.Rubber).Patch(tank, new(0.17f, 0.36f), new(0.17f, 0.6f), new(0.34f, 0.58f), new(0.38f, 0.36f), 0.006f);
            b.Use(Finish.White).Patch(tank, new(0.03f, 0.93f), new(0.03f, 1), new(0.52f, 1), new(0.52f, 0.93f), 0.005f);
        }
    }

    static void Bench(MeshBuilder b)
    {
        // The callback shades bands in turn: even ones keep the full leather colour, odd ones get
        // 0.84 of it, which reads as ribs.
        b.Use(Finish.Leather).Loft(
        [
            new(-0.5f, 0.14f, -0.07f, -0.02f, 3),
            new(-0.46f, 0.24f, -0.09f, 0.02f, 4),
            new(-0.22f, 0.28f, -0.09f, 0.015f, 4),
            new(0, 0.28f, -0.09f, 0, 4),
            new(0.17f, 0.17f, -0.09f, 0.01f, 3),
        ], 16, 3, (band, _) =>
                Finish.Leather * (band % 2 == 0 ? 1 : 0.84f));
        b.Use(Finish.Chrome).Mirrored(() => b.Tube(
            [new(0.13f, -0.1f, -0.25f), new(0.15f, -0.02f, -0.42f), new(0.09f, 0.03f, -0.55f), new(0, 0.035f, -0.56f)], 0.009f, 6, 2));
    }

    static void HumpedSeat(MeshBuilder b)
    {
        b.Use(Finish.Leather).Loft(
        [
            new(-0.2f, 0.22f, -0.07f, 0.07f, 3),
            new(-0.13f, 0.26f, -0.07f, 0.005f, 4),
            new(0, 0.26f, -0.07f, 0, 4),
            new(0.15f, 0.18f, -0.07f, 0, 3),
        ], 16, 3, (band, _) => Finish.Leather * (band % 2 == 0 ? 1 : 0.84f));
        // The hump's front lies at z -0.19 and the leather ends at -0.2, so they overlap by 0.01
        // and leave no gap; at the join the hump is higher, 0.11 against 0.07.
        var hump = Decorated(b, () => b.Pod(
        [
            new(-0.53f, 0.08f, -0.07f, -0.02f),
            new(-0.48f, 0.19f, -0.085f, 0.04f, 3, 0.7f),
            new(-0.34f, 0.27f, -0.09f, 0.1f, 3, 0.65f),
            new(-0.19f, 0.28f, -0.09f, 0.11f, 3, 0.65f),
        ]));
        b.Use(Finish.White).Patch(hump, new(0.02f, 0.92f), new(0.02f, 1), new(1, 1), new(1, 0.92f), 0.005f);
    }

    void Bullet(MeshBuilder b)
    {
        // Offsets count from the lamp, so the fairing follows Headlamp. Its first row passes 0.095
        // above the centre, just clear of the 0.088 lamp, and later rows widen and sweep back.
        using (b.At(Headlamp))
        {
            b.Use(Finish.Paint).Shield(
            [
                [new(0, 0.095f, -0.02f), new(0.07f, 0.065f, -0.02f), new(0.095f, -0.01f, -0.02f), new(0.03f, -0.092f, -0.02f)],
                [new(0, 0.135f, -0.1f), new(0.12f, 0.09f, -0.11f), new(0.155f, -0.02f, -0.11f), new(0.06f, -0.13f, -0.1f)],
                [new(0, 0.14f, -0.14f), new(0.17f, 0.09f, -0.26f), new(0.19f, -0.04f, -0.3f), new(0.13f, -0.14f, -0.24f)],
            ], Finish.Paint * 0.7f);
            Windscreen(b,
            [
                [new(0, 0.135f, -0.11f), new(0.09f, 0.115f, -0.14f), new(0.16f, 0.095f, -0.24f)],
                [new(0, 0.225f, -0.23f), new(0.1f, 0.195f, -0.25f), new(0.165f, 0.1f, -0.26f)],
            ]);
        }
    }
}
