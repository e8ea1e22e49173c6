using System.Collections.Concurrent;

namespace Nearpass.Art;

/// <summary>An area as a place to stand in or to take a picture of, without a ride.</summary>
public static class Outdoors
{
    const int PostcardLayer = 19;
    const int PostcardWidth = 800;
    const int PostcardHeight = 500;
    const float PostcardReach = 300;

    static readonly ConcurrentDictionary<(string Area, Daylight Daylight, Viewpoint At), Texture> postcards = [];

    // Postcards are asked for long before they are shown, which leaves time for the slowest part of taking them.
    static readonly Lazy<Task> propsModelled = new(() => Task.Run(() =>
    {
        foreach (var area in AreaLooks.All)
            Array.ForEach(area.Route, stretch => Site.Of(area, stretch).Value.ModelProps());
    }));

    /// <summary>
    /// The road along z with its scenery and sky. The camera takes the light of the hour, and must stay within 400 m of the object.
    /// </summary>
    /// <param name="from">How far along the area's route z = 0 lies.</param>
    public static SceneObject Build(AreaLook area, Daylight daylight, Camera camera, float from = 0, float length = 500,
        float behind = 100, int skyWidth = 2048)
    {
        (camera.Settings, camera.Background) = (daylight.Settings(), daylight.Horizon);
        var loop = area.Route.SelectMany(stretch => stretch.Sections).ToArray();
        int first = (int)MathF.Floor((from - behind) / Stretch.SectionLength);
        int end = (int)MathF.Ceiling((from + length) / Stretch.SectionLength);
        var run = Enumerable.Range(first + loop.Length, end - first).Select(i => loop[i % loop.Length]);
        return new SceneObject(area.Name,
            SkyDome.Show(SkyDome.Picture(area, daylight, skyWidth)),
            SkyDome.Light(daylight),
            new Scenery(area, daylight, twoWay: false).Tile([.. run]).Root.Placed(new Vector3(0, 0, first * Stretch.SectionLength - from)))
            .With(new WhenShown(() => SwitchLights(daylight.LampStrength > 0 ? 1 : 0)));
    }

    /// <summary>A picture from a point of the area's route. It is taken when it is first drawn, and kept.</summary>
    public static Texture Postcard(AreaLook area, Daylight daylight, Viewpoint at)
    {
        if (Graphics.Device is null)
            return Texture.Blank(PostcardWidth, PostcardHeight);
        _ = propsModelled.Value;
        return postcards.GetOrAdd((area.Name, daylight, at),
            _ => new(PostcardWidth, PostcardHeight, () => Photograph(area, daylight, at).Image));
    }

    static Texture Photograph(AreaLook area, Daylight daylight, Viewpoint at)
    {
        float lights = Graphics.Globals.GetFloat("_Lights");
        var camera = new Camera { FieldOfView = 50, FarClip = PostcardReach, LayerMask = 1 << PostcardLayer, Enabled = false };
        var place = Build(area, daylight, camera, at.Along, PostcardReach, behind: 0, skyWidth: 1024);
        foreach (var part in place.Descendants())
            part.Layer = PostcardLayer;
        Parallel.ForEach(place.GetInChildren<MeshRenderer>(), part => _ = (part.Mesh.Geometry, part.Material.MainTexture?.Image));

        Scene.Add(place.Holding(camera.Placed(new Vector3(1.5f, 3.6f, 0), new Vector3(-4, at.Yaw, 0))));
        var picture = camera.Snapshot(PostcardWidth, PostcardHeight);
        place.Hidden().Destroy();
        SwitchLights(lights);
        return picture;
    }

    static void SwitchLights(float on)
    {
        Graphics.Globals.Set("_Lights", on);
        Graphics.Globals.Set("_TrafficLights", on);
    }
}
