namespace Nearpass.Art;

/// <summary>A pair of wheels.</summary>
/// <param name="HalfTrack">From the middle of the vehicle to the outer wall of a tyre.</param>
/// <param name="Spokes">0 for a pressed steel wheel.</param>
public readonly record struct Axle(float Z, float Radius, float HalfTrack, float TyreWidth, int Spokes)
{
    const int Sides = 14;
    const int ArchSteps = 6;

    static readonly Surface Alloy = Surface.Glossy(0xC3C9D2, 0.6f);

    internal float ArchRadius => Radius + 0.055f;

    /// <summary>The corners of the arch over the wheel, as (z, y), from the rear.</summary>
    internal Vector2[] Arch => Paths.Arc(new Vector2(Z, Radius), ArchRadius, 180, 0, ArchSteps);

    float RimRadius => Radius * (Spokes == 0 ? 0.58f : 0.68f);

    /// <summary>Both wheels, about the origin.</summary>
    internal void AddWheels(MeshBuilder b)
    {
        var axle = this;
        b.Mirrored(() => axle.AddWheel(b));
    }

    /// <summary>The right wheel in its place, as little of it as is seen from afar.</summary>
    internal void AddPlainWheel(MeshBuilder b)
    {
        var hub = new Vector3(HalfTrack + 0.03f, Radius, Z);
        b.Use(Coachwork.Dark).Cylinder(hub with { X = HalfTrack - TyreWidth }, hub, Radius, 12).Use(Alloy * 0.8f);
        float rim = RimRadius * 0.9f;
        b.Polygon([.. Paths.Circle(rim, 6).Select(p => hub + new Vector3(0.015f, p.X, p.Y))]);
    }

    /// <summary>Lines the arches, or the road would show through the bodywork from within.</summary>
    internal void AddWell(MeshBuilder b, float bottom, float halfWidth)
    {
        Vector2[] outline = [Arch[0] with { Y = bottom }, .. Arch, Arch[^1] with { Y = bottom }];
        b.Use(Coachwork.Dark).Smooth(90);
        b.Sheet([.. outline.Select(p => (Vector3[])[new(halfWidth, p.Y, p.X), new(-halfWidth, p.Y, p.X)])]).Smooth();
    }

    void AddWheel(MeshBuilder b)
    {
        float outer = HalfTrack, rim = RimRadius;
        Vector2[] tyre = [new(Radius - 0.01f, outer - TyreWidth), new(Radius, outer - 0.04f), new(Radius - 0.035f, outer), new(rim, outer)];
        b.Use(Surface.Rubber).Lathe(Vector3.Zero, Vector3.UnitX, tyre, Sides);
        Disc(Coachwork.Dark, Radius - 0.01f, outer - TyreWidth, -1);
        Disc(Alloy, rim + 0.004f, outer + 0.002f, 1);
        Disc(Spokes == 0 ? Alloy * 0.6f : Coachwork.Dark, rim - 0.025f, outer + 0.005f, 1);
        b.Use(Alloy).Cone(new Vector3(outer, 0, 0), new Vector3(outer + 0.02f, 0, 0), rim * (Spokes == 0 ? 0.55f : 0.3f), rim * 0.2f, 6);

        float x = outer + 0.009f, half = 0.16f / Math.Max(Spokes, 1);
        b.Around(Vector3.UnitX, Spokes,
            () => b.Quad(new(x, 0, -half * 1.3f), new(x, rim, -half * 0.8f), new(x, rim, half * 0.8f), new(x, 0, half * 1.3f)));

        void Disc(Surface surface, float radius, float at, float facing) =>
            b.Use(surface).Polygon([.. Paths.Circle(radius, Sides).Select(p => new Vector3(at, p.Y, -p.X * facing))]);
    }
}
