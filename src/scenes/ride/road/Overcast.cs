namespace Nearpass.Scenes;

/// <summary>Takes the sun out of an area in which it rains or snows, which the rules show by putting out the sky light.</summary>
sealed class Overcast(LevelController level, Scenery scenery) : Behaviour
{
    const float SunLeft = 0.4f;

    protected override void Start()
    {
        if (level.currentWeatherData.isLightsOpen)
            return;

        var air = RenderSettings.Current;
        bool raining = Scene.FindAll<RainController>().Any();
        air.AmbientLight = Color.Lerp(air.AmbientLight, air.SunColor, 0.15f) * (raining ? 1.05f : 1.18f);
        air.SunColor *= SunLeft;
        scenery.Shadows.Set("_Alpha", SunLeft);
        if (!raining)
            return;

        // The sky is dimmed exactly as the fog is, so that the two still meet.
        var clear = air.FogColor;
        air.FogColor = Color.Lerp(clear, new Color(0.9f, 1, 1.15f) * ((clear.R + clear.G + clear.B) / 3), 0.5f) * 0.72f;
        air.Reflection = air.Reflection with { Zenith = Color.Lerp(air.Reflection.Zenith, air.FogColor, 0.7f), Horizon = air.FogColor };
        CameraController.instance.skyboxGO.Require<Renderer>().Material.Color =
            new Color(air.FogColor.R / clear.R, air.FogColor.G / clear.G, air.FogColor.B / clear.B);
    }
}
