namespace Nearpass.Art;

/// <summary>An area as a place to stand in or to take a picture of, without a ride.</summary>
public static class Outdoors
{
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

    internal static void SwitchLights(float on)
    {
        Graphics.Globals.Set("_Lights", on);
        Graphics.Globals.Set("_TrafficLights", on);
    }
}
