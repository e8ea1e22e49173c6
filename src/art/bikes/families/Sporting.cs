/*
 * Supplies the parts that sports bikes have in common, for derived classes to call from their own
 * Body and Steering. RunningGear adds the mechanical parts, TankAndTail the main bodywork and
 * SportFork the front end, while TailLength, TailRise, Bulk and Angular vary the result without
 * new code. Shaped makes the angular or rounded hulls and resets the builder's smoothing, so
 * shapes drawn afterwards are not affected.
 */
namespace Nearpass.Art;

/// <summary>What naked bikes and superbikes share: a hunched tank, a raised tail and racing running gear.</summary>
abstract class Sporting(string model) : BikeDesign(model)
{
    /// <summary>From the seat to the tip of the tail.</summary>
    public float TailLength { get; init; } = 0.62f;

    public float TailRise { get; init; } = 0.17f;

    /// <summary>How wide and full the bodywork is.</summary>
    public float Bulk { get; init; } = 1;

    /// <summary>Cut in facets and edges, where others are rounded.</summary>
    public bool Angular { get; init; }

    public Surface Frame { get; init; } = Finish.Black;

    /// <summary>
    /// Keeps the lamp 0.015 ahead of the tail's tip and 0.04 below its top: with the defaults, 0.13
    /// above and 0.605 behind Seat.
    /// </summary>
    public override Vector3 TailLamp => Seat + new Vector3(0, TailRise - 0.04f, 0.015f - TailLength);

    protected void RunningGear(MeshBuilder b)
    {
        Drivetrain(b);
        Swingarm(b, Angular ? Finish.Black : Finish.Alloy, 0.1f);
        MonoShock(b, Finish.Gold);
        Pegs(b);
        Mudguard(b.Use(Finish.Black), RearAxle, Rear, 30, 90, 0.04f, 0.02f);
        TailUnit(b, 0.15f);
    }

    protected void TankAndTail(MeshBuilder b, float tankRise)
    {
        // The tank starts 0.1 ahead of Seat and its floor lies 0.1 below it, both expressed from
        // Head. Length must exceed about 0.27, or the section at 0.32 of it would pass the fixed
        // front one at 0.085.
        float length = Head.Z - Seat.Z - 0.1f, floor = Seat.Y - HeadHeight - 0.1f, w = Bulk;
        using (b.At(Head))
        {
            var tank = Decorated(b, () => Shaped(b,
            [
                new(-length, 0.16f, floor, floor + 0.1f, 3),
                new(-length * 0.86f, 0.26f * w, floor - 0.01f, tankRise - 0.03f, 3.4f, 0.8f),
                new(-length * 0.6f, 0.37f * w, floor, tankRise, 3.6f, 1.1f),
                new(-length * 0.32f, 0.39f * w, floor + 0.02f, tankRise - 0.005f, 3.6f, 0.8f),
                new(-0.085f, 0.26f, floor + 0.04f, -0.03f, 3, 0.8f),
            ]));
            FillerCap(b, tank, 0.62f);
            b.Use(Finish.Plastic).Patch(tank, new(0.02f, 0.15f), new(0.02f, 0.5f), new(0.36f, 0.46f), new(0.55f, 0.2f));
            b.Patch(tank, new(0.02f, 0.88f), new(0.02f, 1), new(0.36f, 1), new(0.32f, 0.92f));
        }
        using (b.At(Seat))
        {
            float l = TailLength, rise = TailRise;
            b.Use(Finish.Vinyl).Pod(
            [
                new(-0.2f, 0.2f, -0.03f, rise * 0.4f, 3),
                new(-0.1f, 0.29f, -0.06f, 0.01f, 3.5f),
                new(0.03f, 0.26f, -0.07f, 0, 3.5f),
                new(0.14f, 0.16f, -0.07f, 0.02f, 3),
            ]);
            // TailLength must exceed about 0.31 for the sections to stay in order: at 0.62 the
            // second lies at -0.446, behind the fixed -0.22.
            var tail = Decorated(b, () => Shaped(b,
            [
                new(-l, 0.07f * w, rise - 0.025f, rise, 3),
                new(-l * 0.72f, 0.2f * w, rise * 0.55f - 0.07f, rise * 0.92f, 2.6f, 1.2f),
                new(-0.22f, 0.3f * w, -0.11f, rise * 0.62f, 2.6f, 1.2f),
                new(-0.12f, 0.29f * w, -0.14f, -0.02f, 3, 1.3f),
                new(0.2f, 0.17f, -0.16f, -0.06f, 3),
            ]));
            b.Use(Finish.Black).Patch(tail, new(0.03f, 0), new(0.03f, 0.3f), new(1, 0.42f), new(1, 0), 0.006f);
            b.Use(Finish.Vinyl).Patch(tail, new(0.2f, 0.85f), new(0.2f, 1), new(0.49f, 1), new(0.49f, 0.78f), 0.008f);
        }
    }

    protected void SportFork(MeshBuilder b, bool spat = false)
    {
        Fork(b, Angular ? Finish.Gold : Finish.Gunmetal, Finish.Chrome, upsideDown: true);
        Mudguard(b.Use(Finish.Paint), FrontAxle, Front, spat ? 22 : 48, spat ? 175 : 135, spat ? 0.15f : 0.06f, 0.022f);
    }

    protected Hull Shaped(MeshBuilder b, Section[] sections)
    {
        var hull = Angular ? b.Smooth(28).Pod(sections, 12) : b.Pod(sections, 20);
        // Runs on both paths and after the hull is built, so the 28 applies to this hull alone.
        b.Smooth();
        return hull;
    }
}
