/*
 * Builds a large scooter whose nose, screen, floor, tail and top box stay with the bike while the
 * front wheel turns. Body draws those, starting with Nose, mostly in fixed bike coordinates;
 * Steering holds the fork legs, front mudguard and bars. Headlamp and TailLamp are fixed points to
 * match, so reshaping the nose or tail means moving them by hand. The seat and top box are offsets
 * from Seat and follow it.
 */
namespace Nearpass.Art;

/// <summary>A long touring scooter with a pointed nose, a tall screen and a top box.</summary>
sealed class MaxiScooter(string model) : BikeDesign(model)
{
    public override Vector3 Headlamp => new(0, 0.7f, 0.95f);

    public override Vector3 TailLamp => new(0, 0.72f, -1.07f);

    public override Vector3 Dash => new(0, Grip.Y + 0.025f, Grip.Z + 0.2f);

    public override Vector3 Mirror => new(0.43f, Grip.Y + 0.09f, Grip.Z + 0.16f);

    public override bool FixedDash => true;

    public override bool FixedMirrors => true;

    protected override bool ShowsCables => false;

    protected override Vector3 MirrorFoot => new(0.22f, 0.97f, 0.6f);

    protected override void Body(MeshBuilder b)
    {
        Nose(b);
        b.Use(Finish.Plastic).Pod(
        [
            new(-0.5f, 0.34f, 0.2f, 0.6f, 4, 0.7f),
            new(-0.05f, 0.3f, 0.18f, 0.56f, 4, 0.7f),
            new(0.22f, 0.28f, 0.18f, 0.58f, 4, 0.7f),
            new(0.42f, 0.3f, 0.2f, 0.9f, 4, 0.7f),
        ], 12);
        // The mat is centred at 0.27 and 0.04 thick, so its top at 0.29 stands 0.015 above the
        // painted floor at 0.275.
        b.Use(Finish.Rubber).Box(new(0, 0.27f, 0.04f), new(0.5f, 0.04f, 0.66f), 0.015f);
        b.Use(Finish.Paint).Pod(
        [
            new(-0.48f, 0.36f, 0.24f, 0.3f, 4),
            new(-0.2f, 0.54f, 0.16f, 0.275f, 5, 1.2f),
            new(0.3f, 0.54f, 0.16f, 0.275f, 5, 1.2f),
            new(0.46f, 0.42f, 0.2f, 0.42f, 4),
        ], 12);
        var tail = Decorated(b, () => b.Pod(
        [
            new(-1.07f, 0.16f, 0.7f, 0.78f, 3),
            new(-0.92f, 0.38f, 0.58f, 0.81f, 3, 1.2f),
            new(-0.55f, 0.48f, 0.43f, 0.75f, 3, 1.2f),
            new(-0.2f, 0.4f, 0.38f, 0.68f, 3, 1.1f),
            new(0.04f, 0.22f, 0.46f, 0.64f, 3),
        ], 20));
        // The first coordinate counts from the first section, the rearmost, so the light starts at
        // the tail's tip and wraps forward along the side.
        b.Use(Finish.TailLamp).Patch(tail, new(0, 0.45f), new(0, 0.66f), new(0.26f, 0.62f), new(0.18f, 0.52f), 0.006f);
        // Off centre and not mirrored, so it fills one side alone, from x -0.18 to -0.08.
        b.Use(Finish.Gunmetal).Box(new(-0.13f, 0.28f, -0.58f), new(0.1f, 0.19f, 0.56f), 0.04f);
        TwinShocks(b, Finish.Red);
        Mudguard(b.Use(Finish.Black), RearAxle, Rear, 60, 160);
        using (b.At(Seat))
        {
            b.Use(Finish.Vinyl).Pod(
            [
                new(-0.62f, 0.2f, 0, 0.08f),
                new(-0.54f, 0.33f, -0.03f, 0.13f, 3.5f),
                new(-0.27f, 0.37f, -0.06f, 0.12f, 3.5f),
                new(-0.17f, 0.38f, -0.09f, 0.03f, 3.5f),
                new(0, 0.37f, -0.12f, 0, 3.5f),
                new(0.2f, 0.25f, -0.14f, -0.01f, 3),
                new(0.3f, 0.12f, -0.14f, -0.07f),
            ]);
            // The box's front at z -0.6 laps over the seat's rear at -0.62, with its floor at 0.11
            // above the seat's 0.08 there.
            var box = b.Use(Finish.Paint).Pod(
            [
                new(-0.95f, 0.24f, 0.13f, 0.25f, 3),
                new(-0.89f, 0.42f, 0.08f, 0.33f, 4),
                new(-0.68f, 0.44f, 0.07f, 0.35f, 4),
                new(-0.6f, 0.3f, 0.11f, 0.31f, 3),
            ]);
            b.Use(Finish.Plastic).Patch(box, new(0, 0), new(0, 0.5f), new(1, 0.5f), new(1, 0), 0.012f);
            // The carrier keeps the plastic of the patch, and its top, 0.05 + 0.035 = 0.085,
            // reaches into the box's floor at about 0.07, which joins the two.
            b.Box(new(0, 0.05f, -0.7f), new(0.24f, 0.07f, 0.3f), 0.02f);
            b.Use(Finish.TailLamp).Box(new(0, 0.2f, -0.95f), new(0.2f, 0.03f, 0.02f), 0.008f);
        }
        TailUnit(b, 0.2f);
    }

    protected override void Steering(MeshBuilder b)
    {
        b.Mirrored(() => b.Use(Finish.Gunmetal).Cylinder(OnFork(Front.Radius - 0.03f, ForkSpread), OnFork(0.65f, ForkSpread), 0.025f));
        Calipers(b);
        Mudguard(b.Use(Finish.Paint), FrontAxle, Front, 40, 150, 0.07f);
        b.Use(Finish.Plastic).Cylinder(OnFork(HeadHeight - 0.15f), Head, 0.05f);
        // One radius per point, thinning toward the grip. The mirrored halves meet at x = 0, where
        // the ellipsoid below covers the joint.
        b.Use(Finish.Alloy * 0.8f).Mirrored(() =>
            b.Tube([Head + new Vector3(0, 0.02f, -0.02f), Head + new Vector3(0.09f, 0.04f, -0.03f), OnGrip(-0.105f)],
            [0.042f, 0.036f, 0.022f], 10, 3));
        b.Use(Finish.Paint).Ellipsoid(Head + new Vector3(0, 0.035f, -0.035f), new(0.085f, 0.04f, 0.06f), 14);
    }

    static void Nose(MeshBuilder b)
    {
        var nose = b.Use(Finish.Paint).Pod(
        [
            new(0.52f, 0.54f, 0.52f, 1, 3.5f, 0.85f),
            new(0.72f, 0.52f, 0.57f, 0.95f, 3, 0.7f),
            new(0.95f, 0.34f, 0.59f, 0.78f, 2.6f, 0.7f),
            new(1.09f, 0.08f, 0.61f, 0.65f),
        ], 20);
        b.Use(Finish.Black).Patch(nose, new(0.3f, 0.42f), new(0.32f, 0.62f), new(0.95f, 0.8f), new(0.92f, 0.34f), 0.005f);
        // Lies within the black patch and has the larger offset, 0.01 against 0.005, so the lamp
        // shows on top of its surround.
        b.Use(Finish.Lamp).Patch(nose, new(0.4f, 0.5f), new(0.38f, 0.59f), new(0.86f, 0.72f), new(0.8f, 0.46f), 0.01f);
        b.Use(Finish.Plastic).Pod([new(0.44f, 0.4f, 0.55f, 0.93f, 3.5f, 0.85f), new(0.525f, 0.51f, 0.53f, 0.99f, 3.5f, 0.85f)], 16, 1);
        var flank = Decorated(b, () => b.Flanks(
        [
            [new(0.235f, 0.93f, 0.58f), new(0.25f, 0.9f, 0.48f), new(0.24f, 0.86f, 0.4f)],
            [new(0.235f, 0.62f, 0.7f), new(0.29f, 0.62f, 0.48f), new(0.26f, 0.62f, 0.3f)],
            [new(0.2f, 0.26f, 0.47f), new(0.26f, 0.26f, 0.38f), new(0.265f, 0.27f, 0.24f)],
        ], Finish.Plastic));
        b.Use(Finish.Alloy).Patch(flank, new(0.05f, 0.8f), new(0.05f, 1), new(1, 1), new(1, 0.5f), 0.006f);
        // The screen's foot is at height 0.9, where the nose's top, falling from 0.95 to 0.78, has
        // come down to about 0.89.
        Windscreen(b,
        [
            [new(0, 0.9f, 0.8f), new(0.09f, 0.9f, 0.77f), new(0.17f, 0.93f, 0.66f)],
            [new(0, 1.07f, 0.68f), new(0.12f, 1.06f, 0.65f), new(0.21f, 1.03f, 0.56f)],
            [new(0, 1.2f, 0.58f), new(0.1f, 1.19f, 0.56f), new(0.18f, 1.15f, 0.51f)],
        ]);
    }
}
