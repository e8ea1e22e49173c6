namespace Nearpass.Game;

/// <summary>The light and air of an area at one time of day.</summary>
public sealed class WeatherData
{
    public string name = "";
    public WeatherType weatherType;

    /// <summary>The sun or moon. The camera hangs it on the sky dome.</summary>
    public SceneObject? skyLight;

    /// <summary>Without one, the sky dome is hidden.</summary>
    public Texture? skyboxTexture;

    public Color fogColor = new(0.5f, 0.5f, 0.5f);
    public FogMode fogMode = FogMode.Linear;
    public float fogDensity = 0.015f;
    public Color ambientColor = Color.Black;
    public Color groundColor = Color.Black;
    public Color sunColor = Color.White;

    /// <summary>The way towards the sun.</summary>
    public Vector3 sunDirection = Vector3.UnitY;

    /// <summary>What the bike and the traffic mirror.</summary>
    public SkyReflection ambientReflection = new(Color.White, Color.White, Color.Black);

    /// <summary>False once rain or snow hides the sky light.</summary>
    public bool isLightsOpen = true;

    public void applyTo(RenderSettings settings)
    {
        (settings.Fog, settings.FogColor, settings.FogMode, settings.FogDensity) = (true, fogColor, fogMode, fogDensity);
        (settings.AmbientLight, settings.GroundLight) = (ambientColor, groundColor);
        (settings.SunColor, settings.SunDirection, settings.Reflection) = (sunColor, sunDirection, ambientReflection);
    }
}
