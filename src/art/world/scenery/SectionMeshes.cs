/*
 * Merges what stands in one section into one mesh for each kind of drawing. The constructor sets
 * the meshes up, and those made from props take them from Site.In. Merged joins the bodies, chosen
 * by Reach and distance from the road, while OfEach hands signs and lamps to the Add methods. The
 * plan is read only inside the builders' callbacks, and all positions stay in the stretch's space,
 * which Scenery then shifts.
 */
namespace Nearpass.Art;

/// <summary>A section of a stretch, merged into a few meshes in the stretch's space.</summary>
sealed class SectionMeshes
{
    /// <summary>Beyond this distance from the road, props are always plain.</summary>
    const float RoadsideWidth = 48;

    const float ReflectedWidth = 24;

    readonly Lazy<Site> site;
    readonly int section;

    public SectionMeshes(Lazy<Site> site, int section, Daylight daylight)
    {
        (this.site, this.section) = (site, section);
        Ground = MeshBuilder.Mesh("Ground", b => site.Value.Land.Build(b, section));
        // A prop of Reach.Far goes here beyond 48 from the road and into Roadside up to 48, never
        // into both. FarRoadside holds plain twins of those alone, so props of Reach.Near have
        // nothing to stand in for them at a distance.
        Outskirts = Merged("Outskirts", one => one.Prop.Reach == Reach.Far && !IsRoadside(one), prop => prop.Far.Body);
        Roadside = Merged("Roadside", one => one.Prop.Reach == Reach.Near || IsRoadside(one), prop => prop.Near.Body);
        FarRoadside = Merged("FarRoadside", IsRoadside, prop => prop.Far.Body);
        Trimmings = Merged("Trimmings", one => one.Prop.Reach == Reach.HighQualityOnly, prop => prop.Near.Body);
        Windows = Merged("Window glow", _ => true, prop => prop.Far.LitWindows);
        Signs = OfEach("Signs", model => model.Signs, AddSign);
        Halos = OfEach("Lamp halos", model => model.Halos, AddHalo);
        Pools = OfEach("Lamp glow", model => model.Pools, AddPool);
        Reflections = OfEach("Wet glow", model => model.Halos, AddReflection);
        Shadows = MeshBuilder.Mesh("Shadows", b => AddShadows(b, daylight.SunDirection));
    }

    public Mesh Ground { get; }

    public Mesh Outskirts { get; }

    public Mesh Roadside { get; }

    public Mesh FarRoadside { get; }

    public Mesh Trimmings { get; }

    public Mesh Windows { get; }

    public Mesh Signs { get; }

    public Mesh Halos { get; }

    public Mesh Pools { get; }

    public Mesh Reflections { get; }

    public Mesh Shadows { get; }

    /// <summary>
    /// Site.In clamps z to the stretch, so a prop at z = -5 counts in section 0 and none is lost
    /// between sections.
    /// </summary>
    IEnumerable<Placed> Props => site.Value.In(section);

    static bool IsRoadside(Placed one) => one.Prop.Reach == Reach.Far && one.DistanceFromRoad <= RoadsideWidth;

    /// <summary>
    /// Only the centre follows the pose: a scaled prop moves its halo but does not enlarge it.
    /// </summary>
    static void AddHalo(MeshBuilder b, Placed one, Glare halo) =>
        b.Glare(one.ToStretch(halo.Center), Vector3.UnitX * halo.Radius, Vector3.UnitY * halo.Radius, halo.Color);

    static void AddPool(MeshBuilder b, Placed one, Glare pool) =>
        b.Pool(one.ToStretch(pool.Center with { Y = 0.02f }), pool.Radius, pool.Color);

    /// <summary>A lamp upside down, and drawn out as a wet road draws it.</summary>
    static void AddReflection(MeshBuilder b, Placed one, Glare halo)
    {
        // Heights count from the road at 0, so a lamp 5 up has its streak placed at -3.1.
        var lamp = one.ToStretch(halo.Center);
        if (one.DistanceFromRoad < ReflectedWidth)
            b.Streak(lamp with { Y = lamp.Y * -0.62f }, halo.Radius * 0.36f, lamp.Y * 0.6f, halo.Color.WithAlpha(halo.Color.A * 0.6f));
    }

    static void AddSign(MeshBuilder b, Placed one, SignFace sign)
    {
        // A sign is mirrored once more where its prop is, or it would read backwards.
        var size = new Vector3(MathF.CopySign(sign.Size.X, one.Pose.GetDeterminant()), sign.Size.Y, 1);
        // Both frames are undone in reverse order on leaving, by the early return too. Left of the
        // road the pose has a negative determinant, so the width turns negative and the two flips
        // cancel.
        using var prop = b.At(one.Pose);
        using var face = b.At(sign.Center, Quaternion.Identity, size);
        b.Use(new Surface(Color.White, Glow: 0.25f, NightGlow: 0.6f));
        if (sign.Corners == 0)
        {
            b.Panel(Vector3.Zero, 1, 1, sign.Picture);
            return;
        }

        // A fan about the first corner: 8 corners make 6 triangles. Corners lie 0.5 from the
        // middle, so the texture coordinates stay inside the sign's part of the sheet.
        int first = b.VertexCount;
        foreach (var corner in Paths.Circle(0.5f, sign.Corners))
            b.AddVertex(new Vector3(corner, 0), -Vector3.UnitZ, sign.Picture.Center + corner * sign.Picture.Size);
        for (int i = 2; i < sign.Corners; i++)
            b.AddTriangle(first, first + i, first + i - 1);
    }

    void AddShadows(MeshBuilder b, Vector3 towardsSun)
    {
        // The seed comes from the section and the stretch's length, so a rebuilt section gets the
        // same scars. Section 2 of a stretch of 300 uses 302.
        Roadway.Scars(b, section * Stretch.SectionLength, new Dice(section + (int)site.Value.Length));
        foreach (var one in Props.Where(one => one.DistanceFromRoad < GroundShadows.Reach))
        {
            foreach (var caster in one.Prop.Near.Casters)
                GroundShadows.Cast(b, Array.ConvertAll(caster, one.ToStretch), towardsSun, site.Value.Land);
        }
    }

    Mesh Merged(string name, Func<Placed, bool> wanted, Func<Prop, Geometry> shapeOf) => MeshBuilder.Mesh(name, b =>
    {
        // Fixed in an array, so that the props are filtered once and Reserve counts just those
        // that are appended.
        Placed[] chosen = [.. Props.Where(wanted)];
        b.Reserve(Array.ConvertAll(chosen, one => shapeOf(one.Prop)));
        foreach (var one in chosen)
        {
            using (b.At(one.Pose))
                b.Append(shapeOf(one.Prop), one.Tint);
        }
    });

    Mesh OfEach<T>(string name, Func<PropModel, IEnumerable<T>> extras, Action<MeshBuilder, Placed, T> add) => MeshBuilder.Mesh(name, b =>
    {
        // No pose is set on the builder here, so each "add" has to apply the prop's own, through
        // ToStretch or At.
        foreach (var one in Props)
        {
            foreach (var extra in extras(one.Prop.Far))
                add(b, one, extra);
        }
    });
}
