/*
 * Builds an unfaired sports bike in three kinds on top of the parts inherited from Sporting. Body
 * picks the frame, calls RunningGear and TankAndTail, then adds a belly pan, blades or scoops by
 * kind. Steering mounts the fork, bars and dash stay, and ends in one of three faces: a mask, one
 * round lamp or two. Blades draws in the Head scope its caller opens and Scoops adds its own
 * offset to it, while Mask opens a scope at Headlamp.
 */
namespace Nearpass.Art;

enum NakedKind { Roadster, Streetfighter, Dragster }

/// <summary>A sports bike with its motor and frame on show.</summary>
sealed class Naked(string model, NakedKind kind) : Sporting(model)
{
    public override Vector3 Headlamp => Head + new Vector3(0, -0.13f, 0.26f);

    protected override void Body(MeshBuilder b)
    {
        if (kind == NakedKind.Streetfighter)
            BeamFrame(b, Frame);
        else
            TrellisFrame(b, Frame);
        RunningGear(b);
        TankAndTail(b, tankRise: 0.035f);
        if (kind != NakedKind.Roadster)
        {
            // The Roadster goes without this belly pan. Shaped makes it faceted or rounded along
            // with the tank and tail, as Angular says.
            using (b.At(Crank))
                Shaped(b.Use(Finish.Paint),
                [
                    new(-0.2f, 0.26f, -0.2f, -0.17f, 4),
                    new(0.12f, 0.42f, -0.22f, -0.1f, 4, 1.2f),
                    new(0.3f, 0.34f, -0.22f, -0.06f, 4, 1.2f, -0.08f),
                ]);
        }
        using (b.At(Head))
        {
            if (kind == NakedKind.Streetfighter)
                Blades(b);
            if (kind == NakedKind.Dragster)
                Scoops(b);
        }
    }

    protected override void Steering(MeshBuilder b)
    {
        SportFork(b);
        Handlebar(b, kind == NakedKind.Roadster ? Finish.Alloy : Finish.Black);
        Blinkers(b, OnFork(HeadHeight - 0.1f, 0.19f));
        b.Use(Finish.Black).Beam(Head, Dash + new Vector3(0, -0.05f, 0.03f), 0.1f, 0.014f);
        b.Beam(OnFork(HeadHeight - 0.15f), Headlamp + new Vector3(0, 0, -0.08f), 0.14f, 0.05f);
        // The mask carries its own lamp patch, so the round lamps and flyscreen below are skipped.
        if (kind == NakedKind.Streetfighter)
        {
            Mask(b);
            return;
        }
        // The Dragster's two lamps sit 0.068 to each side with a radius of 0.066, which leaves 2 x
        // 0.002 = 0.004 between them.
        if (kind == NakedKind.Roadster)
            RoundLamp(b, Headlamp, 0.09f, Finish.Black);
        else
            b.Mirrored(() => RoundLamp(b, Headlamp + new Vector3(0.068f, 0, 0), 0.066f, Finish.Black));
        using (b.At(Headlamp))
        {
            b.Use(Finish.Paint).Shield(
            [
                [new(0, 0.08f, 0), new(0.08f, 0.065f, -0.02f), new(0.14f, 0.03f, -0.08f)],
                [new(0, 0.15f, -0.025f), new(0.09f, 0.14f, -0.05f), new(0.155f, 0.11f, -0.13f)],
                [new(0, 0.225f, -0.075f), new(0.07f, 0.215f, -0.09f), new(0.125f, 0.18f, -0.135f)],
            ], Finish.Paint * 0.8f);
        }
    }

    void Mask(MeshBuilder b)
    {
        using (b.At(Headlamp))
        {
            var mask = Shaped(b.Use(Finish.Paint),
            [
                new(-0.13f, 0.3f, -0.06f, 0.15f, 2.4f, 1.2f, 0.06f),
                new(-0.03f, 0.25f, -0.1f, 0.1f, 2.2f, 1.4f),
                new(0.08f, 0.06f, -0.11f, -0.04f, 2, 1.4f),
            ]);
            b.Use(Finish.Black).Patch(mask, new(0.35f, 0.2f), new(0.35f, 0.72f), new(1, 0.8f), new(1, 0.1f), 0.005f);
            b.Use(Finish.Lamp).Patch(mask, new(0.48f, 0.5f), new(0.45f, 0.68f), new(0.92f, 0.72f), new(0.88f, 0.42f), 0.01f);
        }
    }

    static void Blades(MeshBuilder b)
    {
        var blade = Decorated(b, () => b.Flanks(
        [
            [new(0.17f, -0.1f, 0.05f), new(0.19f, -0.05f, -0.14f), new(0.19f, -0.07f, -0.34f)],
            [new(0.21f, -0.24f, 0.15f), new(0.245f, -0.17f, -0.08f), new(0.2f, -0.13f, -0.36f)],
            [new(0.2f, -0.38f, 0.02f), new(0.22f, -0.29f, -0.09f), new(0.2f, -0.19f, -0.28f)],
        ], Finish.Cavity, 1));
        b.Use(Finish.Black).Patch(blade, new(0.55f, 0.05f), new(0.55f, 0.5f), new(1, 0.5f), new(1, 0.02f));
    }

    /// <summary>
    /// The scope is opened inside the mirrored action so that both sides get the 0.215 sideways
    /// offset.
    /// </summary>
    static void Scoops(MeshBuilder b) => b.Mirrored(() =>
    {
        using (b.At(new Vector3(0.215f, -0.15f, -0.2f)))
        {
            b.Use(Finish.Alloy).Pod(
            [
                new(-0.24f, 0.03f, -0.16f, -0.12f),
                new(-0.1f, 0.1f, -0.09f, 0.03f, 3),
                new(0.1f, 0.13f, -0.06f, 0.07f, 3.5f, Lean: 0.05f),
            ], 12);
            // The dark mouth ends at z 0.103, just ahead of the alloy front at 0.1, so it is seen;
            // being 0.1 wide against 0.13, it leaves a rim of 0.015 on each side.
            b.Use(Finish.Cavity).Pod(
                [new(0.09f, 0.1f, -0.045f, 0.055f, 3.5f, Lean: 0.04f), new(0.103f, 0.1f, -0.045f, 0.055f, 3.5f, Lean: 0.04f)], 12, 1);
        }
    });
}
