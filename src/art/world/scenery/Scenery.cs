/*
 * Turns one area in one daylight into scene objects. Tile strings sections together: it takes the
 * cached meshes of each section, shows them with materials that belong to this object, and shifts
 * them to their place along z. The plans behind the meshes come from Site and are shared by all
 * Scenery objects, so a call of Tile for another area clears them first.
 */
namespace Nearpass.Art;

/// <summary>
/// An area at one time of day, as scene objects. Its meshes are large, so they belong to this object and go when it goes.
/// </summary>
public sealed class Scenery(AreaLook area, Daylight daylight, bool twoWay, bool wet = false)
{
    const float DetailDistance = 130;
    const float TrimmingDistance = 70;

    /// <summary>
    /// Shared by all instances. Tile swaps its own area in and compares by reference, so the very
    /// first call clears the plans too. Sections made earlier still hold the lazy plan they were
    /// given.
    /// </summary>
    static AreaLook? lastArea;

    readonly Dictionary<Stretch, SectionMeshes[]> sections = [];
    /// <summary>
    /// Keyed by the number of sections in a run, which alone sets the length.
    /// </summary>
    readonly Dictionary<int, Mesh> asphalt = [];
    readonly Mesh markings = Roadway.Markings(twoWay);
    readonly Material ground = new("Ground", Shaders.Terrain);
    readonly Material props = new("Props", area.HasGlass ? Shaders.GlossyScenery : Shaders.Scenery);
    readonly Material paint = new("Markings", Shaders.RoadMarking);
    readonly Material signs = new("Signs", Shaders.Scenery) { MainTexture = Signboards.Sheet };
    readonly Material windows = new("Windows", Shaders.Unlit);
    readonly Material halos = new("Halos", Shaders.Glow) { Color = Color.White * daylight.LampStrength };
    /// <summary>
    /// Squared, so pools fade sooner than halos: 0.6 in the evening gives 0.36, while 1 at night
    /// stays 1.
    /// </summary>
    readonly Material pools = new("Pools", Shaders.LightPool) { Color = Color.White * (daylight.LampStrength * daylight.LampStrength) };
    readonly Material reflections = new("Reflections", Shaders.WetGlare) { Color = Color.White * daylight.LampStrength };

    public Material Road { get; } = Roadway.Material(wet);

    public Material Shadows { get; } = new("Shadows", Shaders.Shadow) { Color = daylight.Shade, Queue = -20 };

    /// <summary>Some sections end to end, from z = 0.</summary>
    public SceneryTile Tile(params (Stretch Stretch, int Index)[] run)
    {
        // The props of one area at a time are worth their memory.
        if (!ReferenceEquals(Interlocked.Exchange(ref lastArea, area), area))
            Site.ForgetAll();
        if (!asphalt.TryGetValue(run.Length, out var mesh))
            asphalt[run.Length] = mesh = Roadway.Asphalt(area, run.Length * Stretch.SectionLength);

        var road = mesh.Show(Road);
        var trimmings = new SceneObject("Trimmings");
        var tile = new SceneObject(run[0].Stretch.Name, road, trimmings);
        foreach (var (place, (stretch, index)) in run.Index())
        {
            // Section meshes are in the stretch's space, but markings start at their own section.
            // Section 2 at place 0 has its vertices from z = 200, so its stretch starts at -200,
            // while its markings go to 0.
            var (section, step) = (SectionsOf(stretch)[index], Vector3.UnitZ * Stretch.SectionLength);
            var stretchStart = step * (place - index);
            tile.Holding(markings.Show(paint).Placed(step * place)).Holding(Parts(section).Select(part => part.Placed(stretchStart)));
            // Only the section that holds the hub shows the rotor, or a run of several sections
            // would repeat it.
            if (stretch.Rotor is { } rotor && rotor.IsIn(index))
                tile.Holding(rotor.Show(props).Placed(stretchStart));
            trimmings.Holding(Within(TrimmingDistance, section.Trimmings.Show(props)).Placed(stretchStart));
        }
        return new SceneryTile(tile, road, trimmings);
    }

    public SceneObject Train(Prop train) =>
        new("Train", new Mesh("Cars", () => train.Near.Body).Show(props),
            AfterDark(new Mesh("Window glow", () => train.Near.LitWindows), windows));

    static MeshRenderer Within(float distance, MeshRenderer renderer, Mesh? beyond = null) =>
        renderer.Configure(r => (r.DetailDistance, r.FarMesh) = (distance, beyond));

    MeshRenderer? AfterDark(Mesh mesh, Material material) => daylight.LampStrength > 0 ? mesh.Show(material) : null;

    /// <summary>
    /// AfterDark gives null where lamps are off, and OfType drops the nulls: five parts by day,
    /// eight on a dry night, nine on a wet one.
    /// </summary>
    IEnumerable<MeshRenderer> Parts(SectionMeshes section) => new[]
    {
        section.Ground.Show(ground),
        section.Outskirts.Show(props),
        Within(DetailDistance, section.Roadside.Show(props), beyond: section.FarRoadside),
        Within(DetailDistance, section.Shadows.Show(Shadows)),
        section.Signs.Show(signs),
        AfterDark(section.Windows, windows),
        AfterDark(section.Halos, halos),
        AfterDark(section.Pools, pools),
        wet ? AfterDark(section.Reflections, reflections) : null,
    }.OfType<MeshRenderer>();

    SectionMeshes[] SectionsOf(Stretch stretch)
    {
        if (sections.TryGetValue(stretch, out var known))
            return known;
        // Site.Of hands back the plan unmade. All sections of the stretch share it, and they are
        // stored in order, so that Tile can look them up by index.
        var site = Site.Of(area, stretch);
        return sections[stretch] = [.. stretch.Sections.Select(section => new SectionMeshes(site, section.Index, daylight))];
    }
}

/// <param name="Road">As long as the tile.</param>
/// <param name="Trimmings">Grass, flowers and stones that a slow machine can do without.</param>
public sealed record SceneryTile(SceneObject Root, MeshRenderer Road, SceneObject Trimmings);
