/*
 * Builds a low cruiser mesh in three kinds, with kind deciding proportions, trim and which parts
 * are fitted. Body draws the shared frame and tank, then branches: the Bobber leaves early with a
 * short mudguard and sprung saddle, while the others get a stepped seat plus saddlebags or a
 * backrest. Steering draws the fork, bars and lamp, then adds a front mudguard by kind and, for
 * the Tourer, a fairing. Trim and the anchor points serve both halves, so changing one moves or
 * recolours parts in several methods.
 */
namespace Nearpass.Art;

/// <summary>
/// A kind added here would take the fall-through choices: the unscaled tank, stepped seat and
/// backrest, and no front mudguard.
/// </summary>
enum CruiserKind { Custom, Bobber, Tourer }

/// <summary>Long and low, round a V-twin.</summary>
sealed class Cruiser(string model, CruiserKind kind) : BikeDesign(model)
{
    public override Vector3 Headlamp =>
        Head + new Vector3(0, kind == CruiserKind.Tourer ? -0.08f : -0.11f, kind == CruiserKind.Tourer ? 0.31f : 0.27f);

    public override Vector3 TailLamp =>
        RearAxle + (kind == CruiserKind.Bobber ? new Vector3(0, 0.335f, -0.19f) : new Vector3(0, 0.25f, -0.33f));

    public override Vector2[] MirrorOutline =>
        kind == CruiserKind.Bobber ? RoundMirror : Paths.Rounded(Paths.Rectangle(0.15f, 0.085f), 0.04f, 4);

    public override Vector3 Dash => new(0, Grip.Y + 0.012f, Grip.Z + (kind == CruiserKind.Tourer ? 0.22f : 0.17f));

    protected override float GripSweep => kind == CruiserKind.Bobber ? 10 : 24;

    protected override Surface Trim => kind == CruiserKind.Bobber ? Finish.Black : Finish.Chrome;

    protected override Vector3 Crank => new(0, 0.33f, 0.06f);

    protected override void Body(MeshBuilder b)
    {
        CradleFrame(b, Finish.Black);
        Drivetrain(b);
        Swingarm(b, Finish.Black, 0.045f);
        Pegs(b);
        TailUnit(b, 0.09f);
        Tank(b);
        b.Use(Trim).Box(Seat + new Vector3(0, -0.2f, 0.03f), new(0.27f, 0.17f, 0.22f), 0.04f);
        if (kind == CruiserKind.Bobber)
        {
            Mudguard(b.Use(Finish.Paint), RearAxle, Rear, 35, 122, 0.045f);
            SprungSaddle(b);
            return;
        }
        Mudguard(b.Use(Finish.Paint), RearAxle, Rear, 25, 178, 0.13f, 0.055f);
        SteppedSeat(b);
        if (kind == CruiserKind.Tourer)
            Saddlebags(b);
        else
            Backrest(b);
    }

    protected override void Steering(MeshBuilder b)
    {
        Fork(b, Trim, Trim, gaiters: kind == CruiserKind.Bobber);
        Handlebar(b, Trim);
        RoundLamp(b, Headlamp, kind == CruiserKind.Bobber ? 0.072f : 0.09f, Trim);
        b.Use(Trim).Beam(OnFork(HeadHeight - 0.17f), Headlamp + new Vector3(0, -0.06f, -0.06f), 0.04f, 0.02f);
        b.Beam(Head, Dash + new Vector3(0, -0.05f, 0.03f), 0.06f, 0.014f);
        Blinkers(b, OnFork(HeadHeight - 0.2f, 0.2f));
        if (kind == CruiserKind.Custom)
            Mudguard(b.Use(Finish.Paint), FrontAxle, Front, 48, 165, 0.05f);
        // The Custom has had its mudguard by now and the Bobber goes without, so from here on it
        // is the Tourer alone.
        if (kind != CruiserKind.Tourer)
            return;
        Mudguard(b.Use(Finish.Paint), FrontAxle, Front, 35, 200, 0.13f, 0.04f);
        Batwing(b);
    }

    void Tank(MeshBuilder b)
    {
        // Scales width, height and length about Head, so the tank's front stays near the steering
        // head while its rear moves. The rear section at -0.68 lands at -0.585 for the Bobber
        // (times 0.86) and -0.714 for the Tourer (times 1.05).
        var size = kind switch
        {
            CruiserKind.Bobber => new Vector3(0.82f, 1, 0.86f),
            CruiserKind.Tourer => new Vector3(1.15f, 1.05f, 1.05f),
            _ => Vector3.One,
        };
        using (b.At(Head, Quaternion.Identity, size))
        {
            var tank = Decorated(b, () => b.Pod(
            [
                new(-0.68f, 0.08f, -0.29f, -0.24f),
                new(-0.56f, 0.22f, -0.29f, -0.16f),
                new(-0.38f, 0.34f, -0.27f, -0.06f, 2.3f),
                new(-0.2f, 0.37f, -0.23f, -0.005f, 2.3f),
                new(-0.09f, 0.27f, -0.18f, -0.02f, 2.3f),
                new(-0.055f, 0.1f, -0.13f, -0.07f),
            ], 20));
            FillerCap(b, tank, 0.62f);
            b.Use(kind == CruiserKind.Bobber ? Finish.White : Finish.Chrome)
                .Patch(tank, new(0.02f, 0.93f), new(0.02f, 1), new(0.85f, 1), new(0.85f, 0.94f));
        }
    }

    void SteppedSeat(MeshBuilder b)
    {
        // Height of the rear tyre's top plus 0.05, measured from Seat. With a radius of 0.32 and a
        // seat at 0.68 it is 0.64 + 0.05 - 0.68 = 0.01. The rear sections have their underside at
        // pillion - 0.04, which leaves 0.01 above the tyre. It must stay above -0.12, or the third
        // section's top would drop below its fixed bottom of -0.04.
        float pillion = Rear.Radius * 2 + 0.05f - Seat.Y;
        using (b.At(Seat))
        {
            b.Use(Finish.Vinyl).Pod(
            [
                new(-0.54f, 0.12f, pillion - 0.04f, pillion + 0.02f),
                new(-0.48f, 0.22f, pillion - 0.04f, pillion + 0.075f, 3.5f),
                new(-0.27f, 0.26f, -0.04f, pillion + 0.08f, 3.5f),
                new(-0.18f, 0.36f, -0.08f, 0.1f, 3),
                new(-0.06f, 0.38f, -0.1f, 0.005f, 3.5f),
                new(0.1f, 0.27f, -0.09f, 0, 3),
                new(0.22f, 0.12f, -0.05f, 0.04f),
            ]);
        }
    }

    void SprungSaddle(MeshBuilder b)
    {
        using (b.At(Seat))
        {
            b.Use(Finish.Leather).Pod(
            [
                new(-0.17f, 0.2f, 0.04f, 0.07f),
                new(-0.12f, 0.33f, -0.02f, 0.04f, 3),
                new(0, 0.32f, -0.05f, 0, 3),
                new(0.13f, 0.15f, -0.04f, 0.005f),
                new(0.22f, 0.07f, -0.01f, 0.025f),
            ]);
            b.Mirrored(() => Shock(b, new(0.1f, -0.14f, -0.09f), new(0.1f, -0.01f, -0.1f), Finish.Chrome, 0.022f));
        }
    }

    void Backrest(MeshBuilder b)
    {
        TwinShocks(b, Finish.Chrome);
        using (b.At(RearAxle))
        {
            b.Use(Finish.Chrome).Mirrored(() =>
                b.Tube([new(0.125f, 0.24f, 0.25f), new(0.125f, 0.28f, -0.12f), new(0.085f, 0.5f, -0.23f), new(0.05f, 0.7f, -0.3f),
                new(0, 0.73f, -0.31f)], 0.011f, 6, 2));
            // The nested scope adds to the axle's. The pad is centred on its own origin, so it
            // tilts in place. Between y 0.5 and 0.7 the bar leans back 0.07, about 19 degrees,
            // close to the pad's 18.
            using (b.At(new Vector3(0, 0.6f, -0.235f), new Vector3(-18, 0, 0)))
                b.Use(Finish.Vinyl).Box(default, new(0.16f, 0.16f, 0.06f), 0.024f);
        }
    }

    void Saddlebags(MeshBuilder b)
    {
        b.Mirrored(() =>
        {
            // Half the tyre's width plus 0.135 puts the bag's centre outside the wheel; with the
            // bag 0.22 wide at most, 0.135 - 0.11 = 0.025 stays free beside the tyre.
            using (b.At(RearAxle + new Vector3(Rear.Width / 2 + 0.135f, 0, 0)))
            {
                var bag = Decorated(b, () =>
                    b.Pod(
                    [
                        new(-0.4f, 0.12f, -0.03f, 0.12f, 4, Lean: 0.06f),
                        new(-0.31f, 0.2f, -0.04f, 0.26f, 5, 0.9f, 0.1f),
                        new(0, 0.22f, -0.04f, 0.32f, 5, 0.9f),
                        new(0.25f, 0.2f, -0.02f, 0.32f, 5, 0.9f, 0.08f),
                        new(0.3f, 0.12f, 0.04f, 0.27f, 4, Lean: 0.06f),
                    ]));
                b.Use(Finish.Chrome).Patch(bag, new(0.05f, 0.57f), new(0.05f, 0.585f), new(0.95f, 0.585f), new(0.95f, 0.57f), 0.006f);
            }
            // Drawn outside the bag's scope because its points start from Crank in bike
            // coordinates. It keeps the chrome set for the strip.
            b.Tube([Crank + new Vector3(0.04f, 0.33f, 0.33f), Crank + new Vector3(0.3f, 0.28f, 0.34f),
                Crank + new Vector3(0.3f, -0.02f, 0.36f), Crank + new Vector3(0.09f, -0.13f, 0.24f)], 0.014f, 6, 3);
        });
    }

    void Batwing(MeshBuilder b)
    {
        using (b.At(Head))
        {
            b.Use(Finish.Paint).Shield(
            [
                [new(0, -0.22f, 0.24f), new(0.1f, -0.21f, 0.21f), new(0.15f, -0.19f, 0.14f), new(0.17f, -0.18f, 0.08f)],
                [new(0, -0.06f, 0.29f), new(0.14f, -0.06f, 0.26f), new(0.26f, -0.04f, 0.17f), new(0.32f, -0.02f, 0.05f)],
                [new(0, 0.08f, 0.24f), new(0.16f, 0.07f, 0.21f), new(0.32f, 0.06f, 0.12f), new(0.44f, 0.06f, -0.03f)],
                [new(0, 0.18f, 0.13f), new(0.16f, 0.17f, 0.11f), new(0.3f, 0.14f, 0.05f), new(0.41f, 0.12f, -0.03f)],
            ], Finish.Paint);
            // The screen's foot at y 0.17 sits just under the fairing's top edge at 0.18, so no
            // gap shows between them.
            Windscreen(b,
            [
                [new(0, 0.17f, 0.14f), new(0.15f, 0.16f, 0.12f), new(0.28f, 0.14f, 0.06f)],
                [new(0, 0.26f, 0.08f), new(0.14f, 0.25f, 0.06f), new(0.25f, 0.19f, 0.03f)],
            ]);
            b.Mirrored(() => RoundLamp(b, new(0.17f, -0.15f, 0.27f), 0.05f, Finish.Chrome));
        }
    }
}
