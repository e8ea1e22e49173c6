namespace Nearpass.Engine;

public enum FogMode { Linear, Exponential, ExponentialSquared }

/// <summary>The light and air of a scene. Every scene starts with fresh ones.</summary>
public sealed class RenderSettings
{
    public static RenderSettings Current { get; set; } = new();

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = new(0.5f, 0.5f, 0.5f);

    /// <summary>Whatever the mode, fog is complete at the far clip plane, so that nothing pops in.</summary>
    public FogMode FogMode { get; set; }

    public float FogDensity { get; set; } = 0.005f;

    /// <summary>The light from the sky, on what faces up.</summary>
    public Color AmbientLight { get; set; } = new(0.5f, 0.53f, 0.6f);

    /// <summary>The light from the ground, on what faces down.</summary>
    public Color GroundLight { get; set; } = new(0.27f, 0.25f, 0.23f);

    public Color SunColor { get; set; } = new(0.7f, 0.66f, 0.58f);

    /// <summary>The way towards the sun.</summary>
    public Vector3 SunDirection { get; set; } = new(0.4f, 0.8f, -0.45f);

    /// <summary>What glossy surfaces mirror.</summary>
    public SkyReflection Reflection { get; set; } = new(Color.Hex(0x5B8FD6), Color.Hex(0xDCEBF7), Color.Hex(0x35373B));
}

public sealed record SkyReflection(Color Zenith, Color Horizon, Color Ground);

/// <summary>A cone of light along its object's z. Of several, the one enabled last shines.</summary>
public sealed class SpotLight : Component
{
    static readonly List<SpotLight> running = [];

    public static SpotLight? Shining => running.Count > 0 ? running[^1] : null;

    public Color Color { get; set; } = Color.White;

    public float Range { get; set; } = 60;

    /// <summary>From one edge of the cone to the other, in degrees.</summary>
    public float Angle { get; set; } = 50;

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable() => running.Remove(this);
}
