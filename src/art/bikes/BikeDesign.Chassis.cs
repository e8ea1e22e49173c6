/*
 * Adds a bike's running gear and body fittings to a MeshBuilder: drivetrain, three kinds of frame,
 * swingarm, shocks, pegs, mudguards, tail, windscreen and decal mapping. Positions derive from the
 * design's Crank, SwingarmPivot, RearAxle, Seat and OnFork, so parts keep meeting when a bike's
 * numbers change. Shapes inside Mirrored are given for the right side, with positive X, and those
 * that span the bike or belong to one side stay outside it. A surface chosen with Use stays in
 * force for later shapes, even across helper calls, so the order of calls matters.
 */
namespace Nearpass.Art;

public abstract partial class BikeDesign
{
    /// <summary>Added to the decal's texture coordinates while building, and then taken from all: the rest fall off the picture.</summary>
    internal static readonly Vector2 DecalShift = new(2, 0);

    /// <summary>The motor, with a pipe from each cylinder to a silencer.</summary>
    protected void Drivetrain(MeshBuilder b)
    {
        using (b.At(Crank))
            Motor.Build(b);

        var ports = Motor.Ports;
        for (int i = 0; i < ports.Length; i++)
        {
            // Integer division shares the ports out among the silencers in order: four ports and
            // two silencers give 0, 0, 1, 1, and a lone silencer takes them all. A design whose
            // motor has ports needs at least one silencer, or the index fails.
            var silencer = Silencers[i * Silencers.Length / ports.Length];
            Vector3 port = Crank + ports[i], end = silencer.From;
            float wide = MathF.CopySign(Motor.Width / 2 + 0.045f, end.X);
            // Each route runs from the port to the silencer's start. With the base class's Crank,
            // 0.36 high, the limit for the middle route is 0.51: an end at 0.68 leads the pipe
            // past the motor's flank at "wide", while one at 0.25 leads it down and under the
            // crank.
            Vector3[] path = Motor.IsVee ? [port, port + new Vector3(0.08f, -0.03f, 0.03f), new(end.X, end.Y + 0.05f, port.Z - 0.01f),
                end with { Z = port.Z - 0.14f }, end]
                : end.Y > Crank.Y + 0.15f ? [port, port + new Vector3(0.04f, -0.03f, 0.09f), new(wide, port.Y - 0.08f, port.Z),
                    new(wide, port.Y - 0.07f, Crank.Z - 0.2f), end]
                : [port, port + new Vector3(0, -0.05f, 0.07f), new(port.X * 1.2f, Crank.Y - 0.11f, Crank.Z + 0.25f),
                    new((port.X + end.X) / 2, Crank.Y - 0.175f, Crank.Z + 0.08f), new(end.X * 0.85f, Crank.Y - 0.17f, end.Z + 0.14f), end];
            b.Use(silencer.IsCan ? Finish.Titanium : silencer.Surface)
                .Tube(path, Motor.IsVee ? 0.026f : 0.02f, 6, ports.Length > 2 ? 2 : 3);
        }
    }

    /// <summary>A frame of tubes that runs round the motor.</summary>
    protected void CradleFrame(MeshBuilder b, Surface surface)
    {
        Vector3 neck = OnFork(HeadHeight - 0.12f), saddle = new(0.09f, Seat.Y - 0.1f, SwingarmPivot.Z + 0.04f);
        // Headstock also selects the surface, which the tubes below rely on, so it has to come
        // first.
        Headstock(b, surface);
        b.Mirrored(() =>
        {
            b.Tube([neck, Crank + new Vector3(0.07f, 0.05f, 0.29f), Crank + new Vector3(0.09f, -0.16f, 0.19f),
                Crank + new Vector3(0.11f, -0.16f, -0.2f),
                SwingarmPivot with { X = 0.12f }, saddle], 0.016f, 6, 2);
            b.Tube([neck, saddle, new(0.11f, Seat.Y - 0.09f, RearAxle.Z + 0.05f)], 0.016f, 6, 1);
            b.Cylinder(SwingarmPivot with { X = 0.12f }, new(0.11f, Seat.Y - 0.1f, RearAxle.Z + 0.16f), 0.013f, 6, caps: false);
        });
    }

    /// <summary>A lattice of short tubes from the head to the swingarm.</summary>
    protected void TrellisFrame(MeshBuilder b, Surface surface)
    {
        Vector3 top = OnFork(HeadHeight - 0.06f, 0.03f), low = OnFork(HeadHeight - 0.17f, 0.03f);
        Vector3[] upper = [top, Crank + new Vector3(0.17f, 0.37f, 0.16f), Crank + new Vector3(0.17f, 0.3f, -0.07f),
            Crank + new Vector3(0.14f, 0.23f, -0.28f)];
        Vector3[] lower =
            [low, Crank + new Vector3(0.2f, 0.22f, 0.1f), Crank + new Vector3(0.19f, 0.14f, -0.13f), SwingarmPivot with { X = 0.15f }];
        Headstock(b, surface);
        b.Mirrored(() =>
        {
            // Starts at the foot of the head and alternates between the two rails, so seven points
            // give six struts. Both rails need four points, and upper[0] is left out because the
            // first strut rises from "low" to upper[1].
            Vector3[] zigzag = [low, upper[1], lower[1], upper[2], lower[2], upper[3], lower[3]];
            b.Tube(upper, 0.016f, 6, 1).Tube(lower, 0.016f, 6, 1);
            for (int i = 1; i < zigzag.Length; i++)
                b.Cylinder(zigzag[i - 1], zigzag[i], 0.012f, 6, caps: false);
        });
        // Subframe switches the builder to black, so it follows everything that wears the frame's
        // own surface.
        Subframe(b);
    }

    /// <summary>Two deep spars over the motor.</summary>
    protected void BeamFrame(MeshBuilder b, Surface surface)
    {
        Vector3 neck = OnFork(HeadHeight - 0.12f), pivot = SwingarmPivot;
        Headstock(b, surface);
        b.Mirrored(() =>
        {
            b.Beam(neck, Crank + new Vector3(0.16f, 0.33f, 0.16f), 0.04f, 0.11f, 0.012f);
            // Pairs are forward and up from the pivot. Seen from there, the beam above ends 0.44
            // ahead and 0.29 up, inside the spar's front end; moving one without the other opens a
            // gap.
            Vector2[] spar = [new(0.47f, 0.35f), new(0.08f, 0.24f), new(-0.05f, 0.1f), new(-0.05f, -0.12f), new(0.04f, -0.13f),
                new(0.07f, 0.06f), new(0.16f, 0.14f), new(0.46f, 0.23f)];
            using (b.At(pivot))
                b.ExtrudeSide(spar, 0.05f, 0.014f, 0.165f);
        });
        Subframe(b);
    }

    /// <param name="depth">How deep the arm is at its pivot; a slim one is a plain tube.</param>
    protected void Swingarm(MeshBuilder b, Surface surface, float depth)
    {
        float x = Rear.Width / 2 + 0.045f;
        // Side views put Z in X, and height in Y, so pivot.X below is a distance along the bike.
        Vector2 pivot = new(SwingarmPivot.Z, SwingarmPivot.Y), axle = new(RearAxle.Z - 0.04f, RearAxle.Y), half = new(0, depth / 2),
            end = new(0, 0.022f);
        // A depth of 0.1 puts the top edge 0.035 above the pivot, raises it to 0.07 at 30% of the
        // way back, and tapers to 0.022 either side of the axle line.
        b.Use(surface).Mirrored(() => b.ExtrudeSide(
            [pivot + half * 0.7f, Vector2.Lerp(pivot, axle, 0.3f) + half * 1.4f, axle + end, axle - end, pivot - half], 0.034f, 0.008f, x));
        b.Use(Finish.Chrome).Cylinder(RearAxle - new Vector3(x + 0.028f, 0, 0), RearAxle + new Vector3(x + 0.028f, 0, 0), 0.016f, 6);
        b.Cylinder(SwingarmPivot with { X = -0.195f }, SwingarmPivot with { X = 0.195f }, 0.016f, 6);

        // The chain runs on the left only, between tyre and arm: a rear width of 0.18 makes x
        // 0.135, so the sprocket sits at -0.109, outside the tyre's edge at -0.09.
        var sprocket = RearAxle with { X = 0.026f - x };
        b.Use(Finish.Gunmetal).Cylinder(sprocket, sprocket + new Vector3(0.006f, 0, 0), 0.1f, 16);
        foreach (float run in (float[])[-1, 1])
            b.Use(Finish.Titanium * 0.7f).Beam(sprocket + new Vector3(0, 0.1f * run, 0),
                new(sprocket.X, pivot.Y + 0.045f * run, pivot.X + 0.08f), 0.014f, 0.014f);
    }

    protected static void Shock(MeshBuilder b, Vector3 foot, Vector3 top, Surface spring, float radius = 0.026f)
    {
        b.Use(Finish.Chrome).Cylinder(foot, top, radius * 0.5f, 6);
        Vector3 from = Vector3.Lerp(foot, top, 0.2f), to = Vector3.Lerp(foot, top, 0.9f);
        // Fifteen rings have fourteen gaps, so the last ring lands exactly on "to". Radii
        // alternate between 1.15 and 0.6 of the given one, which reads as coils, and the rod at
        // 0.5 stays hidden inside the narrow rings.
        float pitch = Vector3.Distance(from, to) / 14;
        b.Use(spring).Lathe(from, to - from,
            [.. Enumerable.Range(0, 15).Select(i => new Vector2(radius * (i % 2 == 0 ? 1.15f : 0.6f), i * pitch))], 7, caps: true);
    }

    protected void TwinShocks(MeshBuilder b, Surface spring) => b.Mirrored(() =>
        Shock(b, RearAxle + new Vector3(Rear.Width / 2 + 0.07f, 0.02f, 0.05f),
            new(Rear.Width / 2 + 0.06f, Seat.Y - 0.09f, RearAxle.Z + 0.18f), spring));

    protected void MonoShock(MeshBuilder b, Surface spring) =>
        Shock(b, SwingarmPivot + new Vector3(0, 0, -0.11f), SwingarmPivot + new Vector3(0, 0.3f, -0.02f), spring, 0.04f);

    protected void Pegs(MeshBuilder b) => b.Mirrored(() =>
    {
        var root = Peg with { X = Peg.X - 0.06f };
        // The bracket slants towards the motor: a peg set forward at 0.33 is held from behind, and
        // one at -0.24 from ahead.
        b.Use(Finish.Alloy).Beam(root, root + new Vector3(-0.02f, 0.07f, Peg.Z > 0.1f ? -0.14f : 0.1f), 0.014f, 0.05f);
        b.Use(Finish.Rubber).Cylinder(root, Peg + new Vector3(0.05f, 0, 0), 0.014f, 6);
    });

    /// <summary>A mudguard over a wheel, between two angles: 0 is ahead and 90 above.</summary>
    /// <param name="skirt">How far it reaches down the sides of the tyre.</param>
    protected static void Mudguard(MeshBuilder b, Vector3 axle, Wheel wheel, float from, float to, float skirt = 0.035f, float gap = 0.03f)
    {
        // One segment for every 11 degrees at full detail, plus two: an arc of 110 degrees gets 12
        // segments and 13 rings. The two also keep the division by count below from meeting zero
        // on a short arc.
        int count = (int)((to - from) / 11 * b.Detail) + 2;
        Vector2[] section = [new(-0.98f, -1), new(-0.94f, -0.5f), new(-0.6f, -0.12f), new(0, 0), new(0.6f, -0.12f), new(0.94f, -0.5f),
            new(0.98f, -1), new(0, -0.3f)];
        b.Skin([.. Enumerable.Range(0, count + 1).Select(i =>
        {
            var outwards = Paths.Direction(from + (to - from) * i / count);
            // The end rings shrink to round off the guard, and squaring the factor cuts the skirt
            // there to about 0.3 of its depth.
            float size = i == 0 || i == count ? 0.55f : 1;
            // With the default gap and skirt the crown clears the tyre by 0.03, while the edges
            // end 0.005 inside its radius and so cover its shoulders.
            return section.Select(p => axle + new Vector3(p.X * (wheel.Width / 2 + 0.02f) * size, 0, 0)
                + new Vector3(0, outwards.Y, outwards.X) * (wheel.Radius + gap + p.Y * skirt * size * size)).ToArray();
        })]);
    }

    /// <summary>The tail lamp, with blinkers and the number plate under it.</summary>
    protected void TailUnit(MeshBuilder b, float plateDrop = 0.11f)
    {
        var plate = TailLamp + new Vector3(0, -plateDrop, -0.06f);
        b.Use(Finish.TailLamp).Box(TailLamp, new(0.115f, 0.045f, 0.05f), 0.014f);
        b.Use(Finish.Black).Beam(TailLamp + new Vector3(0, -0.02f, 0.12f), plate + new Vector3(0, 0.03f, 0.022f), 0.06f, 0.02f);
        Blinkers(b, TailLamp + new Vector3(0.125f, -plateDrop * 0.4f, 0.02f), facing: -1);
        using (b.At(plate, new Vector3(26, 0, 0)))
        {
            b.Use(Finish.Black).Box(default, new(0.15f, 0.1f, 0.006f));
            // The white panel and the marks on it lie a millimetre apart in depth, so that they do
            // not flicker through one another. The last Use sets the surface for the loop.
            b.Use(Finish.White).Panel(new(0, 0, -0.004f), 0.14f, 0.09f).Use(Finish.Cavity);
            // Two rows of four marks: i = 5 falls in column 1 of the lower row, at (-0.015,
            // -0.02). Marks 1, 4 and 7 are narrow.
            for (int i = 0; i < 8; i++)
                b.Panel(new(-0.045f + i % 4 * 0.03f, 0.02f - i / 4 * 0.04f, -0.005f), i % 3 == 1 ? 0.008f : 0.017f, 0.026f);
        }
    }

    /// <summary>Glass through rows of points from the bottom up, with a beading that shows its edge against the road.</summary>
    protected static void Windscreen(MeshBuilder b, Vector3[][] rows)
    {
        var glass = b.Use(Finish.Screen).Shield(rows, inside: null, steps: 3).Rows;
        // Follows the top row outwards, then the last point of each lower row down the side.
        // Skip(1) drops the top row, whose corner is already in the path.
        b.Use(Finish.Black).Mirrored(() => b.Tube([.. glass[^1], .. glass.Reverse().Skip(1).Select(row => row[^1])], 0.0035f, 4, 1));
    }

    protected static void FillerCap(MeshBuilder b, Hull tank, float along)
    {
        var top = tank.Point(new Vector2(along, 1));
        b.Use(Finish.Chrome).Lathe(top, Vector3.UnitY,
            [new(0.042f, -0.015f), new(0.042f, 0.004f), new(0.033f, 0.008f), new(0.028f, 0.008f), new(0, 0.012f)], 16,
            paint: (ring, _) => ring == 2 ? Finish.Black : Finish.Chrome);
    }

    /// <summary>Builds painted bodywork and spreads the decal over it, as seen from the side.</summary>
    protected static Hull Decorated(MeshBuilder b, Func<Hull> build)
    {
        // Taken before building, so that only vertices added by "build" count towards the bounds
        // and get new texture coordinates.
        int mark = b.Use(Finish.Paint).VertexCount;
        var hull = build();
        var bounds = new Geometry([.. b.Since(mark)], []).Bounds;
        // The picture is twice as long as it is high. Bodywork 0.5 high and 0.8 long asks for 1.0,
        // but is held to 0.88, so the picture spans 0.88 by 0.44 and is never stretched far beyond
        // the body's length.
        float length = Maths.Clamp(bounds.Size.Y * 2, bounds.Size.Z * 0.95f, bounds.Size.Z * 1.1f);
        // The signed square of the normal leaves upright sides alone and pushes undersides down.
        // On a level top 0.05 from the centre line, with the body reaching 0.15, the height grows
        // by 0.06.
        b.Alter(v =>
        {
            // Unrolling the top keeps the picture from smearing across it.
            float height = v.Position.Y - bounds.Center.Y
                + v.Normal.Y * MathF.Abs(v.Normal.Y) * (bounds.Max.X - MathF.Abs(v.Position.X)) * 0.6f;
            return v with { Uv = DecalShift + new Vector2(0.5f + (v.Position.Z - bounds.Center.Z) / length, 0.5f + height * 2 / length) };
        }, mark);
        return hull;
    }

    void Headstock(MeshBuilder b, Surface surface) =>
        b.Use(surface).Cylinder(OnFork(HeadHeight - 0.17f), OnFork(HeadHeight - 0.02f), 0.032f, 8);

    void Subframe(MeshBuilder b) => b.Use(Finish.Black).Mirrored(() =>
    {
        var end = Seat + new Vector3(0.07f, -0.03f, -0.36f);
        b.Cylinder(SwingarmPivot + new Vector3(0.14f, 0.08f, 0), end, 0.013f, 6, caps: false);
        b.Cylinder(SwingarmPivot + new Vector3(0.13f, 0.24f, 0.05f), end, 0.013f, 6, caps: false);
    });
}
