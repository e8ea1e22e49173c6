/*
 * Builds the fork, handlebars, controls, brakes, lamps and mirrors around two reference lines:
 * OnFork follows the raked steering axis and OnGrip works in the grip's own axes. BuildSteering
 * calls the family's Steering, which can draw on the protected methods here, then runs Controls
 * inside Mirrored. MirrorHousing is drawn with the body or with the steering, depending on
 * FixedMirrors, so it places itself in the bike's coordinates. As elsewhere in the class, a
 * surface chosen with Use lasts until the next one.
 */
namespace Nearpass.Art;

public abstract partial class BikeDesign
{
    public const float GripRadius = 0.018f;
    /// <summary>
    /// Thinner than GripRadius, so the bar can end inside the grip: bars stop at -0.06 along the
    /// grip, where the rubber has already begun at -0.066.
    /// </summary>
    const float BarRadius = 0.0125f;

    /// <summary>Where the mirror's stalk starts.</summary>
    protected virtual Vector3 MirrorFoot => OnGrip(-0.115f, 0.015f, 0.012f);

    protected virtual bool ShowsCables => true;

    /// <summary>
    /// Offsets are in the grip's own axes, so a negative x leads back towards the middle of the
    /// bike, whatever the sweep and droop.
    /// </summary>
    protected Vector3 OnGrip(float x, float y = 0, float z = 0) => Grip + GripRotation.Rotate(new Vector3(x, y, z));

    /// <param name="upsideDown">The thick tubes are the upper ones, as on a racer.</param>
    protected void Fork(MeshBuilder b, Surface upper, Surface lower, bool upsideDown = false, bool gaiters = false)
    {
        // Heights here are measured upright, and OnFork finds the matching point on the slanted
        // tube. With the axle at 0.3 the tubes meet at 0.5 when upside down, otherwise at 0.58.
        float x = ForkSpread, axle = FrontAxle.Y, joint = axle + (upsideDown ? 0.2f : 0.28f);
        b.Mirrored(() =>
        {
            b.Use(upper).Cylinder(OnFork(joint, x), OnFork(HeadHeight + 0.012f, x), upsideDown ? 0.026f : 0.02f, 12);
            b.Use(lower).Cylinder(OnFork(axle, x), OnFork(joint, x), upsideDown ? 0.02f : 0.027f);
            b.Use(upsideDown ? Finish.Black : lower).Cylinder(OnFork(axle - 0.03f, x), OnFork(axle + 0.06f, x), 0.03f, 8);
            // The upper tube ends 0.012 above HeadHeight and this cap at 0.022, so a centimetre of
            // it shows.
            b.Use(upsideDown ? Finish.Red : Finish.Chrome).Cylinder(OnFork(HeadHeight, x), OnFork(HeadHeight + 0.022f, x), 0.01f, 6);
            if (gaiters)
            {
                Vector2[] bellows = [.. Enumerable.Range(0, 9).Select(i => new Vector2(i % 2 == 0 ? 0.025f : 0.035f, i * 0.02f))];
                // Head and FrontAxle both lie on the fork's line, so their difference runs
                // parallel to either tube. Nine rings 0.02 apart make the bellows 0.16 long.
                b.Use(Finish.Rubber).Lathe(OnFork(joint, x), Head - FrontAxle, bellows, 8);
            }
        });
        b.Use(Finish.Chrome).Cylinder(FrontAxle - new Vector3(x + 0.036f, 0, 0), FrontAxle + new Vector3(x + 0.036f, 0, 0), 0.013f, 6);
        Calipers(b);

        var yoke = Paths.Rounded([new(-x - 0.034f, -0.036f), new(0, -0.012f), new(x + 0.034f, -0.036f), new(x + 0.034f, 0.03f),
            new(0, 0.062f), new(-x - 0.034f, 0.03f)], 0.03f, 2);
        // The two yokes sit at the ends of the tube that Headstock draws from 0.02 to 0.17 below
        // the head; change these together.
        foreach (float drop in (float[])[0.012f, 0.17f])
        {
            // Turning by -Rake makes the local Y follow the fork, and a further -90 lays the
            // outline flat across it. The closing Smooth() ends the setting of 40 before other
            // shapes follow.
            using (b.At(OnFork(HeadHeight - drop), new Vector3(-90 - Rake, 0, 0)))
                b.Smooth(40).Use(Trim == Finish.Chrome ? Finish.Alloy * 0.85f : Finish.Gunmetal).Extrude(yoke, 0.026f, 0.004f).Smooth();
        }
        using (b.At(Head, new Vector3(-Rake, 0, 0)))
        {
            b.Use(Finish.Black).Cylinder(new(0, 0, -0.025f), new(0, 0.004f, -0.025f), 0.023f, 12);
            b.Use(Finish.Chrome).Cylinder(new(0, 0, -0.025f), new(0, 0.012f, -0.025f), 0.015f, 6);
        }
    }

    /// <summary>One bar from grip to grip, on risers.</summary>
    protected void Handlebar(MeshBuilder b, Surface surface, bool braced = false)
    {
        // The risers take up half the reach's height within limits, and a quarter of its setback
        // up to 0.04. A Reach of (0.34, 0.13, -0.18) puts the clamp 0.065 up and 0.04 back.
        var clamp = Head + new Vector3(0, Maths.Clamp(Reach.Y * 0.5f, 0.035f, 0.08f), MathF.Max(Reach.Z * 0.25f, -0.04f));
        var bend = OnGrip(-0.17f);
        b.Mirrored(() =>
        {
            b.Use(surface).Tube([clamp, clamp + new Vector3(0.07f, 0, 0), bend, OnGrip(-0.06f)], BarRadius);
            b.Use(Finish.Alloy).Cylinder(Head + new Vector3(0.036f, -0.01f, 0), clamp + new Vector3(0.036f, 0, 0), 0.015f, 8);
            b.Box(clamp + new Vector3(0.036f, 0.004f, 0), new(0.028f, 0.032f, 0.054f), 0.007f);
            foreach (float z in (float[])[-0.018f, 0.018f])
                b.Use(Finish.Cavity).Cylinder(clamp + new Vector3(0.036f, 0, z), clamp + new Vector3(0.036f, 0.0215f, z), 0.0045f, 6);
        });
        // The brace spans both sides by itself, so it stays outside Mirrored.
        if (braced)
            b.Use(surface).Cylinder(bend, bend with { X = -bend.X }, 0.007f, 6);
    }

    /// <summary>Two stubs clamped to the fork.</summary>
    protected void ClipOns(MeshBuilder b) => b.Mirrored(() =>
    {
        b.Use(Finish.Black).Cylinder(OnFork(HeadHeight - 0.065f, ForkSpread), OnFork(HeadHeight - 0.028f, ForkSpread), 0.036f);
        b.Use(Finish.Alloy).Tube([OnFork(HeadHeight - 0.04f, ForkSpread + 0.02f), OnGrip(-0.13f), OnGrip(-0.06f)], BarRadius);
    });

    protected void Calipers(MeshBuilder b)
    {
        // Follows the wheel's own list of disc sides instead of Mirrored, so calipers appear just
        // where there are discs.
        foreach (float side in Front.DiscSides)
        {
            // The turned frame carries the caliper round the axle to the rear of the disc. Its
            // middle lies 0.018 inside the disc's edge and it is 0.05 deep, so it overhangs the
            // edge by 0.007.
            using (b.At(FrontAxle with { X = side * (Front.DiscOffset + 0.004f) }, new Vector3(-Rake + 15, 0, 0)))
                b.Use(Front.Discs > 1 ? Finish.Red : Finish.Gunmetal)
                    .Box(new(0, 0, 0.018f - Front.DiscRadius), new(0.036f, 0.11f, 0.05f), 0.012f);
        }
    }

    /// <summary>Amber lamps on stalks, one on each side.</summary>
    protected void Blinkers(MeshBuilder b, Vector3 at, float facing = 1) => b.Mirrored(() =>
    {
        b.Use(Trim).Cylinder(at with { X = 0.03f }, at, 0.006f, 5, caps: false);
        b.Lathe(at, Vector3.UnitZ * facing, [new(0, -0.032f), new(0.017f, -0.018f), new(0.022f, 0.01f)], 8);
        // Starts on the ring where the shell ended, so shell and lens meet without a gap.
        b.Use(Finish.Amber).Lathe(at, Vector3.UnitZ * facing, [new(0.022f, 0.01f), new(0.016f, 0.026f), new(0, 0.032f)], 8);
    });

    protected static void RoundLamp(MeshBuilder b, Vector3 lens, float radius, Surface shell)
    {
        // The scale makes the profiles below multiples of the radius: a lamp of 0.09 reaches 0.135
        // behind its lens.
        using (b.At(lens, scale: radius))
        {
            b.Use(shell).Lathe(default, Vector3.UnitZ, [new(0, -1.5f), new(0.5f, -1.32f), new(0.88f, -0.8f), new(1, -0.2f)], 16);
            b.Use(Finish.Chrome).Lathe(default, Vector3.UnitZ,
                [new(1, -0.2f), new(1.07f, -0.16f), new(1.04f, 0.02f), new(0.88f, 0.04f)], 16);
            b.Use(Finish.WarmLamp).Lathe(default, Vector3.UnitZ, [new(0.88f, 0.02f), new(0.6f, 0.15f), new(0.3f, 0.21f), new(0, 0.23f)], 16,
                paint: (ring, _) => Finish.WarmLamp * (ring == 1 ? 0.82f : 1));
        }
    }

    void Controls(MeshBuilder b)
    {
        using (b.At(Grip, GripRotation))
        {
            b.Use(Finish.Rubber).Lathe(default, Vector3.UnitX,
                [new(0.026f, -0.066f), new(0.026f, -0.06f), new(GripRadius, -0.057f), new(GripRadius, 0.066f)], 10, caps: true);
            b.Use(Finish.Alloy).Lathe(default, Vector3.UnitX,
                [new(0.019f, 0.066f), new(0.019f, 0.082f), new(0.012f, 0.092f), new(0, 0.092f)], 10);
            // Leaves the whole method, so distant models also go without the cables further down.
            if (b.Detail < 1)
                return;
            b.Use(Finish.Black).Box(new(-0.086f, 0, 0), new(0.038f, 0.052f, 0.054f), 0.012f);
            b.Use(Finish.Red).Box(new(-0.086f, 0.02f, -0.014f), new(0.018f, 0.014f, 0.02f), 0.003f);
            b.Use(Finish.Alloy).Box(new(-0.086f, -0.004f, -0.027f), new(0.02f, 0.009f, 0.008f));
            b.Use(Finish.Black).Box(new(-0.122f, 0.002f, 0.024f), new(0.026f, 0.03f, 0.08f), 0.007f);
            b.Box(new(-0.142f, 0.018f, 0.056f), new(0.048f, 0.026f, 0.036f), 0.005f);
            b.Use(Trim == Finish.Chrome ? Trim : Finish.Gunmetal).Box(new(-0.142f, 0.033f, 0.056f), new(0.05f, 0.006f, 0.038f), 0.0025f);
            b.Use(Finish.Alloy).Tube(
                [new(-0.12f, 0, 0.055f), new(-0.075f, -0.002f, 0.078f), new(-0.02f, -0.006f, 0.072f), new(0.085f, -0.01f, 0.085f)],
                [0.011f, 0.008f, 0.0065f, 0.006f], 6, 2);
            b.Sphere(new(0.088f, -0.01f, 0.085f), 0.009f, 6);
        }
        // OnGrip and OnFork already give the bike's coordinates, so this has to stand outside the
        // block above, which would place them a second time.
        if (ShowsCables)
            b.Use(Finish.Rubber).Tube([OnGrip(-0.13f, 0, 0.05f), OnGrip(-0.21f, -0.025f, 0.075f),
                OnFork(HeadHeight - 0.16f, 0.04f) + new Vector3(0, 0, 0.05f)], 0.0045f, 5);
    }

    void MirrorHousing(MeshBuilder b)
    {
        var back = Mirror + MirrorRotation.Rotate(new Vector3(-0.025f, -0.012f, 0.028f));
        var elbow = Vector3.Lerp(MirrorFoot, back, 0.55f) + new Vector3(-0.022f, 0.012f, 0.03f);
        b.Use(Trim).Tube([MirrorFoot, elbow, back], FixedMirrors ? 0.009f : 0.0055f, 6, 3);
        b.Cone(MirrorFoot, Vector3.Lerp(MirrorFoot, elbow, 0.3f), 0.012f, 0.008f, 6);
        using (b.At(Mirror, MirrorRotation))
        {
            // Low detail keeps every third point, turning a round mirror's 24 into 8. Housing and
            // glass both use this outline, so they still fit each other.
            var outline = b.Detail < 0.5f ? [.. MirrorOutline.Where((_, i) => i % 3 == 0)] : MirrorOutline;
            b.Skin([Ring(1, 0.002f), Ring(1.05f, -0.004f), Ring(1.13f, 0.002f), Ring(1.02f, 0.02f), Ring(0.5f, 0.036f)]);

            // Where the mirror shows no picture, the glass hints at sky over road.
            int glass = b.VertexCount;
            // Vertex positions are compared with Mirror.Y, in the bike's coordinates. The blend is
            // even at the middle of the glass and reaches its end colours about 0.038 below and
            // above it.
            b.Use(Finish.White).Extrude(outline, 0.001f).Alter(
                v => v with { Color = Color.Lerp(Color.Hex(0x39424F), Color.Hex(0xB4D4F4), 0.5f + (v.Position.Y - Mirror.Y) * 13) }, glass);

            Vector3[] Ring(float scale, float z) => [.. outline.Select(point => new Vector3(point * scale, z))];
        }
    }
}
