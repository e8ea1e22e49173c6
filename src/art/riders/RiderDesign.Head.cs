namespace Nearpass.Art;

public sealed partial record RiderDesign
{
    /// <summary>From the neck's joint to the middle of the skull.</summary>
    static readonly Vector3 Skull = new(0, 0.115f, 0.025f);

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
                b.Use(Hair).Tube([new(0, -0.07f, -0.1f), new(0, -0.1f, -0.17f), new(0.015f, -0.14f, -0.26f), new(0, -0.15f, -0.37f)], [0.028f, 0.034f, 0.026f, 0.006f], 6, 2);
        }

        b.Alter(v =>
        {
            var at = v.Position - Skull;
            var uv = new Vector2(Maths.Clamp(0.5f + at.Z * 2.8f, 0.1f, 1), 1 - MathF.Atan2(MathF.Abs(at.X), at.Y) / MathF.PI);
            return v.Color.A == 0 ? v with { Color = v.Color.WithAlpha(1), Uv = uv } : v with { Uv = Suit.PlainHelmet };
        });
    }

    void ClosedHelmet(MeshBuilder b)
    {
        bool motocross = Helmet == HelmetKind.Motocross;
        var shell = b.Use(Finish.Paint).Pod([new(-0.15f, 0.04f, -0.02f, 0.03f), new(-0.125f, 0.16f, -0.085f, 0.085f, 2.2f), new(-0.06f, 0.235f, -0.115f, 0.13f, 2.3f),
            new(0.02f, 0.25f, -0.135f, 0.138f, 2.3f), new(0.09f, 0.22f, -0.145f, 0.11f, 2.3f), new(0.14f, 0.14f, -0.14f, 0.05f, 2.3f), new(motocross ? 0.2f : 0.168f, 0.03f, -0.115f, -0.06f)], 16);
        b.Use(Finish.Black).Patch(shell, new(0.5f, 0.5f), new(0.5f, 0.64f), new(0.75f, 1), new(0.82f, 0.5f), 0.004f);
        b.Use(Surface.Glossy(Visor)).Patch(shell, new(0.55f, 0.5f), new(0.56f, 0.66f), new(0.77f, 0.74f), new(0.8f, 0.54f), 0.008f);
        b.Patch(shell, new(0.8f, 0.54f), new(0.755f, 0.73f), new(0.765f, 1), new(0.94f, 1), 0.008f);
        b.Use(Finish.Black).Box(new(0, -0.095f, motocross ? 0.19f : 0.16f), new(0.05f, 0.04f, 0.022f), 0.008f);
        if (Helmet == HelmetKind.Spoiler)
            b.Use(Finish.Paint).Pod([new(-0.185f, 0.1f, 0.04f, 0.05f, 3), new(-0.12f, 0.17f, 0.02f, 0.09f, 3), new(-0.06f, 0.14f, 0.04f, 0.11f)], 8, 1);
        if (!motocross)
            return;
        b.Use(Finish.Paint).Pod([new(0.02f, 0.2f, 0.07f, 0.13f), new(0.13f, 0.21f, 0.085f, 0.115f, 3), new(0.25f, 0.12f, 0.105f, 0.115f, 3)], 8, 1);
        b.Use(Finish.Black).Patch(shell, new(0, 0.42f), new(0, 0.62f), new(0.5f, 0.6f), new(0.5f, 0.52f), 0.008f);
    }

    void Face(MeshBuilder b)
    {
        b.Use(Surface.Glossy(Skin, 0.12f)).Ellipsoid(new(0, -0.015f, 0.01f), new(0.085f, 0.115f, 0.1f), 12);
        b.Ellipsoid(new(0, -0.025f, 0.105f), new(0.016f, 0.026f, 0.02f), 6);
        if (Beard)
            b.Use(Hair).Ellipsoid(new(0, -0.098f, 0.05f), new(0.074f, 0.075f, 0.068f), 8);
        b.Use(Color.Hex(Skin) * 0.55f).Ellipsoid(new(0, -0.068f, Beard ? 0.108f : 0.092f), new(0.024f, 0.005f, 0.01f), 6);
        b.Mirrored(() =>
        {
            b.Use(Helmet == HelmetKind.Goggles ? Finish.Chrome : Finish.Black).Ellipsoid(new(0.037f, 0.008f, 0.092f), new(0.038f, 0.027f, 0.022f), 8);
            b.Use(Surface.Glossy(Visor)).Ellipsoid(new(0.038f, 0.008f, 0.1f), new(0.03f, 0.021f, 0.019f), 8);
        });
    }

    // A dome whose edge runs over the brow and, on all but the half shell, down round the ears.
    void OpenHelmet(MeshBuilder b)
    {
        const int Around = 20, Down = 6;
        float side = Helmet == HelmetKind.Shell ? 98 : 132;
        Vector3[][] rings = [.. Enumerable.Range(0, Down + 1).Select(ring => Paths.Circle(1, Around).Select(way =>
        {
            var slope = Paths.Direction(Maths.SmoothStep(side, 70, Maths.InverseLerp(0.3f, 0.85f, way.Y)) * ring / Down);
            return new Vector3(way.X * slope.Y * 0.115f, slope.X * 0.125f + 0.008f, way.Y * slope.Y * 0.132f);
        }).ToArray())];
        b.Use(Finish.Paint).Skin(rings, caps: false);
        b.Use(Finish.Black).Tube([.. rings[^1], rings[^1][0]], 0.008f, 4, 1);
        b.Use(Hair).Ellipsoid(new(0, -0.005f, -0.015f), new(0.1f, 0.1f, 0.105f), 8);
        if (Helmet == HelmetKind.Jet)
            b.Use(Finish.Black).Pod([new(0.08f, 0.17f, 0.04f, 0.075f), new(0.14f, 0.16f, 0.048f, 0.064f), new(0.18f, 0.08f, 0.044f, 0.05f)], 8, 1);
    }
}
