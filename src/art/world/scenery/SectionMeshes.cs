namespace Nearpass.Art;

/// <summary>A section of a stretch, merged into a few meshes in the stretch's space.</summary>
sealed class SectionMeshes(Lazy<Site> site, int section, Daylight daylight)
{
    /// <summary>Beyond this distance from the road, props are always plain.</summary>
    const float RoadsideWidth = 48;

    public Mesh Ground { get; } = MeshBuilder.Mesh("Ground", b => site.Value.Land.Build(b, section));

    public Mesh Outskirts { get; } = Merged("Outskirts", site, section, (b, one) =>
    {
        if (one.DistanceFromRoad > RoadsideWidth && one.Prop.Reach == Reach.Far)
            b.Append(one.Prop.Far.Body, one.Tint);
    });

    public Mesh Roadside { get; } = Merged("Roadside", site, section, (b, one) =>
    {
        if (one.Prop.Reach == Reach.Near || one.Prop.Reach == Reach.Far && one.DistanceFromRoad <= RoadsideWidth)
            b.Append(one.Prop.Near.Body, one.Tint);
    });

    public Mesh FarRoadside { get; } = Merged("FarRoadside", site, section, (b, one) =>
    {
        if (one.DistanceFromRoad <= RoadsideWidth && one.Prop.Reach == Reach.Far)
            b.Append(one.Prop.Far.Body, one.Tint);
    });

    public Mesh Trimmings { get; } = Merged("Trimmings", site, section, (b, one) =>
    {
        if (one.Prop.Reach == Reach.HighQualityOnly)
            b.Append(one.Prop.Near.Body, one.Tint);
    });

    public Mesh Signs { get; } = Merged("Signs", site, section, (b, one) =>
    {
        foreach (var sign in one.Prop.Far.Signs)
            AddSign(b, sign, mirrored: one.Pose.GetDeterminant() < 0);
    });

    public Mesh Windows { get; } = Merged("Window glow", site, section, (b, one) => b.Append(one.Prop.Far.LitWindows));

    public Mesh Halos { get; } = MeshBuilder.Mesh("Lamp halos", b =>
    {
        foreach (var one in site.Value.In(section))
        {
            foreach (var halo in one.Prop.Far.Halos)
                b.Glare(Vector3.Transform(halo.Center, one.Pose), Vector3.UnitX * halo.Radius, Vector3.UnitY * halo.Radius, halo.Color);
        }
    });

    /// <summary>Each lamp near the road, upside down and drawn out as a wet road draws it.</summary>
    public Mesh Reflections { get; } = MeshBuilder.Mesh("Wet glow", b =>
    {
        foreach (var one in site.Value.In(section).Where(one => one.DistanceFromRoad < RoadsideWidth / 2))
        {
            foreach (var halo in one.Prop.Far.Halos)
            {
                var lamp = Vector3.Transform(halo.Center, one.Pose);
                b.Streak(lamp with { Y = lamp.Y * -0.62f }, halo.Radius * 0.36f, lamp.Y * 0.6f, halo.Color.WithAlpha(halo.Color.A * 0.55f));
            }
        }
    });

    public Mesh Pools { get; } = Merged("Lamp glow", site, section, (b, one) =>
    {
        foreach (var pool in one.Prop.Far.Pools)
            b.Pool(pool.Center with { Y = 0.02f }, pool.Radius, pool.Color);
    });

    public Mesh Shadows { get; } = MeshBuilder.Mesh("Shadows", b =>
    {
        Roadway.Scars(b, section * Stretch.SectionLength, new Dice(section + (int)site.Value.Length));
        foreach (var one in site.Value.In(section).Where(one => one.DistanceFromRoad < GroundShadows.Reach))
        {
            foreach (var caster in one.Prop.Near.Casters)
                GroundShadows.Cast(b, [.. caster.Select(point => Vector3.Transform(point, one.Pose))], daylight.SunDirection, site.Value.Land);
        }
    });

    static Mesh Merged(string name, Lazy<Site> site, int section, Action<MeshBuilder, Placed> add) => MeshBuilder.Mesh(name, b =>
    {
        foreach (var one in site.Value.In(section))
        {
            using (b.At(one.Pose))
                add(b, one);
        }
    });

    static void AddSign(MeshBuilder b, SignFace sign, bool mirrored)
    {
        using var place = b.At(sign.Center, Quaternion.Euler(0, sign.Yaw, 0), new Vector3(mirrored ? -sign.Size.X : sign.Size.X, sign.Size.Y, 1));
        b.Use(new Surface(Color.White, Glow: 0.25f, NightGlow: 0.6f));
        if (sign.Corners == 0)
        {
            b.Panel(Vector3.Zero, 1, 1, sign.Picture);
            return;
        }

        int first = b.VertexCount;
        foreach (var corner in Paths.Circle(0.5f, sign.Corners))
            b.AddVertex(new Vector3(corner, 0), -Vector3.UnitZ, sign.Picture.Center + corner * sign.Picture.Size);
        for (int i = 2; i < sign.Corners; i++)
            b.AddTriangle(first, first + i, first + i - 1);
    }
}
