using System.Collections.Concurrent;

namespace Nearpass.Art;

/// <summary>An area as a place to stand in or to take a picture of, without a ride.</summary>
public static class Outdoors
{
    const int PostcardLayer = 19;
    const float PostcardReach = 330;

    static readonly ConcurrentDictionary<(string Area, Daylight Daylight, float At), Texture> postcards = [];

    /// <summary>
    /// The road with its scenery and sky, seen by one camera, which takes the light of the hour and must stay within a kilometre of the
    /// object. The road runs along z; z = 0 is <paramref name="from"/> metres into the area's route, and the scenery reaches behind that.
    /// </summary>
    public static SceneObject Build(AreaLook area, Daylight daylight, Camera camera, float from = 0, float length = 500, int skyWidth = 2048)
    {
        const float Behind = 100;
        (camera.Settings, camera.Background) = (daylight.Settings(), daylight.Horizon);
        var scenery = new Scenery(area, daylight, twoWay: false);
        var place = new SceneObject(area.Name, SkyDome.Show(SkyDome.Picture(area, daylight, skyWidth)), SkyDome.Light(daylight));

        float start = -from - area.Route[^1].Length;
        foreach (var stretch in (Stretch[])[area.Route[^1], .. area.Route, .. area.Route])
        {
            if (start + stretch.Length > -Behind && start < length)
                place.Holding(scenery.Tile(stretch).Root.Placed(new Vector3(0, 0, start)));
            start += stretch.Length;
        }
        return place.With(new WhenShown(() => SwitchLights(daylight.LampStrength > 0 ? 1 : 0)));
    }

    /// <summary>A picture of the area, 480 by 270, taken once. It needs a running scene, and is blank where nothing can be drawn.</summary>
    /// <param name="at">How far along the route, if not at the area's viewpoint.</param>
    public static Texture Postcard(AreaLook area, Daylight daylight, float? at = null) => Graphics.Device is null
        ? Texture.Blank(480, 270)
        : postcards.GetOrAdd((area.Name, daylight, at ?? area.Viewpoint), key => Photograph(area, daylight, key.At));

    static Texture Photograph(AreaLook area, Daylight daylight, float at)
    {
        float lights = Graphics.Globals.GetFloat("_Lights");
        var camera = new Camera { FieldOfView = 46, FarClip = PostcardReach, LayerMask = 1 << PostcardLayer }.Disabled();
        var place = Build(area, daylight, camera, at, PostcardReach, skyWidth: 1024).Holding(camera.Placed(new Vector3(1.5f, 3, 0), new Vector3(-6, 0, 0)));
        foreach (var part in place.Descendants())
            part.Layer = PostcardLayer;

        var picture = Scene.Add(place).GetInChildren<Camera>().First().Snapshot(480, 270);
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
