namespace Nearpass.Scenes;

/// <summary>Takes the sun out of an area in which it rains or snows, which the rules show by putting out the sky light.</summary>
sealed class Overcast(LevelController level, Scenery scenery, bool raining) : Behaviour
{
    const float SunLeft = 0.4f;

    static readonly Color RainCloud = new(0.72f, 0.74f, 0.8f);

    protected override void Start()
    {
        if (level.currentWeatherData.isLightsOpen)
            return;

        var air = RenderSettings.Current;
        air.AmbientLight = Color.Lerp(air.AmbientLight, air.SunColor, 0.15f) * (raining ? 1.12f : 1.18f);
        air.SunColor = Color.Lerp(air.SunColor, air.AmbientLight, 0.3f) * SunLeft;
        scenery.Shadows.Set("_Alpha", SunLeft);
        if (!raining || level.currentWeatherData.weatherType == WeatherType.Night)
            return;

        // The sky is dimmed exactly as the fog is, so that the two still meet.
        air.FogColor *= RainCloud;
        CameraController.instance.skyboxGO.Require<Renderer>().Material.Color = RainCloud;
        air.Reflection = air.Reflection with { Zenith = Color.Lerp(air.Reflection.Zenith, air.FogColor, 0.7f), Horizon = air.FogColor };
    }
}
