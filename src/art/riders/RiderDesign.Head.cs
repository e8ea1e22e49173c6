/*
 * Builds a rider's neck, face, helmet and plait as one mesh, measured from the neck's joint.
 * BuildHead leads: ShowsFace picks Face with OpenHelmet, or else ClosedHelmet, and both work
 * inside the same shift to Skull. When the whole shape stands, a last pass over its vertices
 * places them on the helmet's texture, with the colour's alpha telling which ones take the
 * picture.
 */
namespace Nearpass.Art;

public sealed partial record RiderDesign
{
    /// <summary>From the neck's joint to the middle of the skull.</summary>
    static readonly Vector3 Skull = new(0, 0.105f, 0.025f);

    bool ShowsFace => Helmet is HelmetKind.Jet or HelmetKind.Goggles or HelmetKind.Shell;

    /// <summary>The head in its helmet, for the helmet's texture.</summary>
    internal void BuildHead(MeshBuilder b)
    {
        b.Use(ShowsFace ? Skin : Finish.Plastic).Cylinder(new(0, -0.04f, -0.005f), new(0, 0.07f, 0.01f), 0.052f, 8, caps: false);
        using (b.At(Skull))
        {
            if (ShowsFace)
            {
                Face(b);
                OpenHelmet(b);
            }
            else
            {
                ClosedHelmet(b);
            }
            if (Plait)
                b.Use(Hair).Tube([new(0, -0.07f, -0.1f), new(0, -0.1f, -0.17f), new(0.015f, -0.14f, -0.26f), new(0, -0.15f, -0.37f)],
                    [0.028f, 0.034f, 0.026f, 0.006f], 6, 2);
        }

        // Runs after all the parts, since it places only the vertices built so far. Those with
        // alpha 0 take the suit's picture and turn opaque here; the rest go to the texture's white
        // patch.
        b.Alter(v =>
        {
            var at = v.Position - Skull;
            // U runs from back to front and v from underneath up to the crown; the absolute X
            // gives both sides the same picture. The side of the head, level with the skull's
            // middle, lands on (0.5, 0.5). U stops at 0.1 because the white patch fills the first
            // 0.08.
            var uv = new Vector2(Maths.Clamp(0.5f + at.Z * 2.8f, 0.1f, 1), 1 - MathF.Atan2(MathF.Abs(at.X), at.Y) / MathF.PI);
            return v.Color.A == 0 ? v with { Color = v.Color.WithAlpha(1), Uv = uv } : v with { Uv = Suit.PlainHelmet };
        });
    }

    void ClosedHelmet(MeshBuilder b)
    {
        bool motocross = Helmet == HelmetKind.Motocross;
        // Degrees down from the crown, one for each ring. The close pairs 64, 69 and 107, 111 make
        // the thin rims round the visor, so a ring added or taken away shifts the band numbers
        // tested below.
        float[] slopes = [0, 22, 44, 64, 69, 88, 107, 111, 132, 152];
        Vector3[][] rings = [.. slopes.Select(degrees => Paths.Circle(1, b.Detail < 1 ? 10 : 20).Select(way =>
        {
            var slope = Paths.Direction(degrees);
            // From 95 degrees down, low grows to 1 at 150, where it widens the edge from 0.5 to
            // 0.7, drops its front and pushes the chin forward.
            float low = Maths.InverseLerp(95, 150, degrees), ahead = MathF.Max(0, way.Y), width = slope.Y + low * low * 0.2f;
            float chin = low * ahead * ahead * (motocross ? 0.1f : 0.055f);
            return new Vector3(way.X * width * 0.122f, slope.X * 0.135f - low * way.Y * 0.025f, way.Y * width * 0.145f + chin);
        }).ToArray())];
        b.Skin(rings, caps: false, (band, side) =>
        {
            // Sides count from +X, with the front at 90 degrees. Of 20 sides, number 5 has its
            // middle at 99, 9 from the front, and is visor; number 0, at 81 from the front, is
            // black rim.
            float fromFront = MathF.Abs((side + 0.5f) / rings[0].Length * 360 - 90);
            return band is 4 or 5 && fromFront < 72 ? Surface.Glossy(Visor) * (band == 4 ? 1 : 0.7f)
                : band is >= 3 and <= 6 && fromFront < 90 || motocross && band == 5 ? Finish.Black : Finish.Paint;
        });
        b.Use(Finish.Black).Tube([.. rings[^1], rings[^1][0]], 0.009f, 4, 1);
        b.Box(new(0, -0.092f, motocross ? 0.182f : 0.152f), new(0.05f, 0.04f, 0.024f), 0.008f);
        if (Helmet == HelmetKind.Spoiler)
            b.Use(Finish.Paint).Pod(
                [new(-0.185f, 0.1f, 0.04f, 0.05f, 3), new(-0.12f, 0.17f, 0.02f, 0.09f, 3), new(-0.06f, 0.14f, 0.04f, 0.11f)], 8, 1);
        if (motocross)
            b.Use(Finish.Paint).Pod(
                [new(0.02f, 0.2f, 0.07f, 0.13f), new(0.13f, 0.21f, 0.085f, 0.115f, 3), new(0.25f, 0.12f, 0.105f, 0.115f, 3)], 8, 1);
    }

    void Face(MeshBuilder b)
    {
        // Skin scatters light, so a face is never as dark as its helmet's shade would make it.
        var skin = new Surface(Color.Hex(Skin), Gloss: 0.12f, Glow: 0.2f);
        using (b.At(default, new Vector3(90, 0, 0)))
        {
            b.Use(skin).Loft(
            [
                new(-0.06f, 0.14f, -0.06f, 0.09f),
                new(0.01f, 0.17f, -0.07f, 0.106f),
                new(0.055f, 0.162f, -0.05f, 0.108f, 2.3f, 0.85f),
                new(0.098f, 0.14f, -0.02f, 0.103f, 2.3f, 0.7f),
                new(0.125f, 0.085f, 0.03f, 0.101f, 2.3f, 0.7f),
                new(0.135f, 0.04f, 0.06f, 0.088f),
            ], 16);
        }
        b.Use(skin * 0.94f).Cone(new(0, -0.043f, 0.11f), new(0, 0.012f, 0.1f), 0.019f, 0.007f, 6);
        if (Beard)
            b.Use(Hair).Ellipsoid(new(0, -0.092f, 0.04f), new(0.088f, 0.075f, 0.075f), 10)
                .Tube(Smile(-0.054f, -0.015f, 0.112f), 0.008f, 4, 1);
        b.Use(Surface.Glowing(0xF4F0E8, 0.3f))
            .Tube(Smile(-0.075f, 0.01f, Beard ? 0.113f : 0.105f), [0.002f, 0.005f, 0.007f, 0.005f, 0.002f], 4, 1);
        b.Use(Finish.Black).Mirrored(() =>
            b.Tube([new(0.086f, -0.03f, 0.02f), new(0.07f, -0.1f, 0.03f), new(0, -0.13f, 0.035f)], 0.007f, 4, 1));
        // A jet helmet gets its visor in OpenHelmet, so the goggles are for the other two open
        // kinds.
        if (Helmet == HelmetKind.Jet)
            return;
        b.Mirrored(() =>
        {
            b.Use(Helmet == HelmetKind.Goggles ? Finish.Chrome : Finish.Black)
                .Ellipsoid(new(0.037f, 0.008f, 0.096f), new(0.038f, 0.025f, 0.013f), 8);
            b.Use(Surface.Glossy(Visor)).Ellipsoid(new(0.038f, 0.008f, 0.102f), new(0.033f, 0.021f, 0.011f), 8);
        });
    }

    /// <summary>A curve across the face, whose ends lie <paramref name="rise"/> above its middle.</summary>
    static Vector3[] Smile(float y, float rise, float z) =>
        [.. ((float[])[-1, -0.55f, 0, 0.55f, 1]).Select(x => new Vector3(x * 0.03f, y + x * x * rise, z - x * x * 0.009f))];

    // A dome whose edge runs over the brow and, on all but the half shell, down round the ears.
    void OpenHelmet(MeshBuilder b)
    {
        const int Around = 20, Down = 6;
        float side = Helmet == HelmetKind.Shell ? 98 : 132;
        Vector3[][] rings = [.. Enumerable.Range(0, Down + 1).Select(ring => Paths.Circle(1, Around).Select(way =>
        {
            // Each column of points goes down to its own edge: 70 degrees at the front, the full
            // side angle from the ears back. Ring 3 of 6 on a jet helmet thus lies at 35 degrees
            // in front and 66 at the back.
            var slope = Paths.Direction(Maths.SmoothStep(side, 70, Maths.InverseLerp(0.3f, 0.85f, way.Y)) * ring / Down);
            return new Vector3(way.X * slope.Y * 0.115f, slope.X * 0.125f + 0.008f, way.Y * slope.Y * 0.132f);
        }).ToArray())];
        b.Use(Finish.Paint).Skin(rings, caps: false);
        b.Use(Finish.Black).Tube([.. rings[^1], rings[^1][0]], 0.008f, 4, 1);
        b.Use(Hair).Ellipsoid(new(0, -0.005f, -0.015f), new(0.1f, 0.1f, 0.105f), 8);
        if (Helmet != HelmetKind.Jet)
            return;
        Vector3[][] visor = [.. new[] { 66, 78, 90, 101 }.Select(angle => Paths.Direction(angle))
            .Select(slope => Paths.Arc(Vector2.Zero, 1, 12, 168, 10)
            .Select(way => new Vector3(way.X * slope.Y * 0.125f, slope.X * 0.134f + 0.008f, way.Y * slope.Y * 0.145f)).Reverse()
                .ToArray())];
        b.Use(Surface.Glossy(Visor)).Sheet(visor).Use(Finish.Chrome).Tube(visor[0], 0.005f, 4, 1);
    }
}
