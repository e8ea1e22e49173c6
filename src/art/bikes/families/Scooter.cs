/*
 * Builds a small scooter from rounded shells. Body draws what stays with the bike: the leg shield
 * with its floor, then the rear body, cowls, rack and seat. Steering draws what turns: the front
 * mudguard, handlebar cover, dash bowl and headlamp, whose radii are matched by hand where the
 * pieces meet. Coordinates change with the scope: LegShield uses bike coordinates, Cowl relies on
 * the rear axle scope that Body opens, and the seat counts from Seat.
 */
namespace Nearpass.Art;

/// <summary>A round little town scooter with a leg shield and a flat floor.</summary>
sealed class Scooter(string model) : BikeDesign(model)
{
    public override Vector3 Headlamp => Head + new Vector3(0, 0.045f, 0.25f);

    public override Vector3 TailLamp => new(0, 0.55f, RearAxle.Z - 0.325f);

    public override Vector3 Dash => Head + new Vector3(0, 0.112f, 0.05f);

    public override Vector2[] MirrorOutline => RoundMirror;

    protected override float EyeRise => 0.345f;

    protected override float GripSweep => 12;

    protected override bool ShowsCables => false;

    protected override Surface Trim => Finish.Chrome;

    protected override void Body(MeshBuilder b)
    {
        LegShield(b);
        // Setting Y to 0 keeps the axle's position along the bike but makes heights count from the
        // ground, as the values below, from 0.18 to 0.765, assume.
        using (b.At(RearAxle with { Y = 0 }))
        {
            b.Use(Finish.Paint).Pod(
            [
                new(-0.33f, 0.12f, 0.33f, 0.5f),
                new(-0.28f, 0.25f, 0.32f, 0.6f, 3, 0.7f),
                new(0, 0.32f, 0.33f, 0.7f, 3.5f, 0.8f),
                new(0.3f, 0.32f, 0.18f, 0.71f, 4, 0.85f),
                new(0.44f, 0.27f, 0.18f, 0.71f, 4, 0.85f, 0.14f),
                new(0.48f, 0.14f, 0.18f, 0.7f, 4, 0.85f, 0.16f),
            ], 20);
            b.Mirrored(() => Cowl(b));
            b.Use(Finish.Gunmetal).Box(new(-0.1f, 0.24f, 0.16f), new(0.09f, 0.15f, 0.46f), 0.035f);
            b.Use(Finish.Chrome).Mirrored(() => b.Tube(
                [new(0.11f, 0.66f, 0), new(0.13f, 0.75f, -0.16f), new(0.11f, 0.765f, -0.38f), new(0, 0.765f, -0.41f)], 0.008f, 6, 2));
            // The rungs end at x 0.12, inside the rails' tube, which runs from 0.13 to 0.11 here
            // with a radius of 0.008, so end caps would not be seen.
            foreach (float z in (float[])[-0.2f, -0.27f, -0.34f])
                b.Cylinder(new(-0.12f, 0.76f, z), new(0.12f, 0.76f, z), 0.006f, 5, caps: false);
        }
        using (b.At(Seat))
        {
            var seat = b.Use(Finish.Leather).Pod(
            [
                new(-0.44f, 0.12f, -0.08f, -0.02f),
                new(-0.39f, 0.25f, -0.1f, 0.025f, 3.5f),
                new(-0.2f, 0.3f, -0.1f, 0.02f, 3.5f),
                new(0, 0.32f, -0.1f, 0, 3.5f),
                new(0.17f, 0.24f, -0.1f, 0.005f, 3),
                new(0.23f, 0.1f, -0.09f, -0.03f),
            ]);
            b.Use(Finish.White).Patch(seat, new(0.1f, 0.55f), new(0.1f, 0.575f), new(0.9f, 0.575f), new(0.9f, 0.55f), 0.008f);
        }
        TailUnit(b, 0.13f);
    }

    protected override void Steering(MeshBuilder b)
    {
        using (b.At(FrontAxle))
        {
            b.Use(Finish.Paint).Pod(
            [
                new(-0.28f, 0.1f, 0.02f, 0.1f),
                new(-0.2f, 0.22f, 0.07f, 0.26f, 2.6f, 0.7f),
                new(0, 0.26f, 0.13f, 0.32f, 2.6f, 0.7f),
                new(0.18f, 0.2f, 0.15f, 0.27f, 2.6f, 0.7f),
                new(0.27f, 0.06f, 0.14f, 0.17f),
            ]);
            b.Use(Finish.Chrome).Ellipsoid(new(0, 0.315f, 0.07f), new(0.012f, 0.022f, 0.08f), 8);
            b.Mirrored(() => Shock(b, new(ForkSpread - 0.01f, -0.02f, 0), new(ForkSpread - 0.015f, 0.2f, -0.07f), Finish.Red, 0.02f));
        }
        Calipers(b);
        b.Use(Finish.Chrome).Cylinder(OnFork(HeadHeight - 0.09f), OnFork(HeadHeight - 0.03f), 0.046f, 14);
        b.Use(Finish.Paint).Ellipsoid(Head + new Vector3(0, -0.002f, 0.035f), new(0.15f, 0.052f, 0.075f), 20);
        // One tube runs from grip to grip through the middle, so no seam falls at the centre.
        // Multiplying x by -1 gives the far grip's point, and the five radii pair with the five
        // points.
        b.Tube([OnGrip(-0.105f) * new Vector3(-1, 1, 1), Head + new Vector3(-0.1f, 0.022f, 0.02f), Head + new Vector3(0, 0.005f, 0.04f),
            Head + new Vector3(0.1f, 0.022f, 0.02f), OnGrip(-0.105f)],
            [0.029f, 0.041f, 0.054f, 0.041f, 0.029f], 16, 3);
        using (b.At(Dash, DashRotation))
            b.Lathe(default, Vector3.UnitZ,
                [new(0.074f, 0.002f), new(0.086f, 0.004f), new(0.09f, 0.02f), new(0.085f, 0.05f), new(0, 0.06f)], 28);
        // These points are in bike coordinates, outside the dash scope, so the offsets are turned
        // by DashRotation by hand. The radius falls from 0.088, near the bowl's 0.09, to 0.08, the
        // radius of the lamp it meets.
        b.Tube([Dash + DashRotation.Rotate(new Vector3(0, 0, 0.03f)), Dash + DashRotation.Rotate(new Vector3(0, 0, 0.08f)),
            Headlamp - new Vector3(0, -0.003f, 0.06f), Headlamp - new Vector3(0, 0, 0.02f)],
            [0.088f, 0.088f, 0.083f, 0.08f], 20, 2);
        b.Use(Finish.Chrome).Mirrored(() => b.Torus(OnGrip(-0.107f), GripRotation.Rotate(Vector3.UnitX), 0.029f, 0.004f, 14, 5));
        RoundLamp(b, Headlamp, 0.08f, Finish.Paint);
    }

    static void Cowl(MeshBuilder b)
    {
        // With the cowl 0.25 wide at most, its inner side reaches 0.135 - 0.125 = 0.01 from the
        // centre line and is buried in the body, while the outer side bulges to 0.26.
        using (b.At(new Vector3(0.135f, 0, 0)))
        {
            var cowl = Decorated(b, () =>
                b.Pod(
                [
                    new(-0.35f, 0.04f, 0.33f, 0.38f),
                    new(-0.24f, 0.16f, 0.3f, 0.51f),
                    new(0, 0.25f, 0.27f, 0.62f, 2.5f, 0.8f),
                    new(0.22f, 0.23f, 0.25f, 0.61f, 2.5f, 0.8f),
                    new(0.35f, 0.13f, 0.26f, 0.52f),
                    new(0.39f, 0.03f, 0.32f, 0.42f),
                ], 20));
            b.Use(Finish.Chrome).Patch(cowl, new(0.1f, 0.3f), new(0.1f, 0.32f), new(0.85f, 0.32f), new(0.85f, 0.3f), 0.012f);
            // Slots start 0.035 apart and are 0.012 wide: the first spans 0.56 to 0.572, the last
            // (i = 3) 0.665 to 0.677.
            for (int i = 0; i < 4; i++)
                b.Use(Finish.Cavity).Patch(cowl, new(0.56f + i * 0.035f, 0.35f), new(0.56f + i * 0.035f, 0.44f),
                    new(0.572f + i * 0.035f, 0.44f), new(0.572f + i * 0.035f, 0.35f));
        }
    }

    void LegShield(MeshBuilder b)
    {
        // Rows go from the top edge down the shield and then back along the floor, so one shell
        // makes both; within a row, points go from the centre line outward.
        var shield = b.Use(Finish.Paint).Shield(
        [
            [new(0, 0.92f, 0.42f), new(0.1f, 0.915f, 0.4f), new(0.17f, 0.89f, 0.35f)],
            [new(0, 0.76f, 0.49f), new(0.15f, 0.76f, 0.45f), new(0.25f, 0.76f, 0.37f)],
            [new(0, 0.5f, 0.45f), new(0.16f, 0.5f, 0.43f), new(0.265f, 0.5f, 0.36f)],
            [new(0, 0.28f, 0.34f), new(0.16f, 0.28f, 0.33f), new(0.255f, 0.3f, 0.29f)],
            [new(0, 0.19f, 0.2f), new(0.15f, 0.19f, 0.2f), new(0.245f, 0.21f, 0.19f)],
            [new(0, 0.19f, -0.3f), new(0.14f, 0.19f, -0.3f), new(0.21f, 0.21f, -0.3f)],
        ], Finish.Paint);
        // Traces the rim: along the top row from the centre, then down the outermost point of the
        // other rows. Skip(1) avoids giving the top corner twice.
        b.Use(Finish.Chrome).Mirrored(() => b.Tube([.. shield.Rows[0], .. shield.Rows.Skip(1).Select(row => row[^1])], 0.009f, 5, 1));
        var blinker = new Vector2(0.26f, 0.65f);
        b.Use(Finish.Amber).Mirrored(() =>
            b.Ellipsoid(shield.Point(blinker) + shield.Normal(blinker) * 0.012f, new(0.03f, 0.018f, 0.018f), 8));
        b.Use(Finish.Rubber).Box(new(0, 0.205f, 0.01f), new(0.4f, 0.02f, 0.38f), 0.008f);
        b.Use(Finish.Paint).Tube([OnFork(0.5f), OnFork(0.72f) + new Vector3(0, 0, 0.02f), OnFork(0.9f)], [0.075f, 0.072f, 0.05f], 12, 2);
        b.Tube([new(0, 0.88f, 0.365f), new(0, 0.55f, 0.37f), new(0, 0.28f, 0.27f), new(0, 0.2f, 0.1f)], [0.062f, 0.085f, 0.06f, 0.04f], 10,
            2);
        // Four bars at heights 0.62 to 0.695, pushed 0.088 forward to reach the front of the
        // painted column, whose radius there is about 0.073.
        for (int i = 0; i < 4; i++)
            b.Use(Finish.Chrome).Box(OnFork(0.62f + i * 0.025f) + new Vector3(0, 0, 0.088f), new(0.06f, 0.01f, 0.014f));
    }
}
