namespace Nearpass.Art;

/// <summary>The sky, the light and the air of an area at one time of day.</summary>
public sealed record Daylight
{
    public static readonly Daylight Day = new()
    {
        Zenith = Color.Hex(0x2374DE),
        Sky = Color.Hex(0x6DB4F2),
        Horizon = Color.Hex(0xC9E4F2),
        Distance = Color.Hex(0x5B8DB4),
        Disc = Color.Hex(0xFFFDF0),
        Aura = Color.Hex(0xFFF6D8, 0.6f),
        DiscPlace = new(-29, 16),
        CloudLight = Color.White,
        CloudShade = Color.Hex(0xB5CDE8),
        Sun = new(0.62f, 0.56f, 0.43f),
        SunDirection = Vector3.Normalize(new(-0.62f, 0.7f, -0.34f)),
        Ambient = new(0.61f, 0.66f, 0.76f),
        Bounce = new(0.56f, 0.56f, 0.52f),
        Shade = Color.Hex(0x0A1838, 0.38f),
    };

    public static readonly Daylight Evening = new()
    {
        Zenith = Color.Hex(0x33489A),
        Sky = Color.Hex(0xD98C92),
        Horizon = Color.Hex(0xFAC088),
        Distance = Color.Hex(0x8A5F86),
        Disc = Color.Hex(0xFFF6D0),
        Aura = Color.Hex(0xFFCF6B, 0.9f),
        DiscPlace = new(17, 10.5f),
        DiscRadius = 2.3f,
        CloudLight = Color.Hex(0x9A72A4),
        CloudShade = Color.Hex(0xFFC08A),
        Sun = new(1.05f, 0.72f, 0.28f),
        SunDirection = Vector3.Normalize(new(0.86f, 0.38f, -0.14f)),
        Ambient = new(0.66f, 0.58f, 0.63f),
        Bounce = new(0.62f, 0.48f, 0.4f),
        Shade = Color.Hex(0x1C1040, 0.36f),
        LampStrength = 0.6f,
    };

    public static readonly Daylight Night = new()
    {
        Zenith = Color.Hex(0x060C28),
        Sky = Color.Hex(0x12265C),
        Horizon = Color.Hex(0x2B4884),
        Distance = Color.Hex(0x101D48),
        Disc = Color.Hex(0xF2F6FF),
        Aura = Color.Hex(0x86A8F0, 0.42f),
        DiscPlace = new(-19, 14),
        DiscRadius = 2.1f,
        CloudLight = Color.Hex(0x4663A4),
        CloudShade = Color.Hex(0x1A2C62),
        Clouds = 0.4f,
        Stars = 1,
        Sun = new(0.2f, 0.26f, 0.36f),
        SunDirection = Vector3.Normalize(new(-0.66f, 0.68f, -0.15f)),
        Ambient = new(0.28f, 0.35f, 0.56f),
        Bounce = new(0.22f, 0.25f, 0.41f),
        Shade = Color.Hex(0x020418, 0.28f),
        LampStrength = 1,
    };

    public Color Zenith { get; init; }

    /// <summary>The sky between the zenith and the horizon.</summary>
    public Color Sky { get; init; }

    /// <summary>Also the colour of the fog.</summary>
    public Color Horizon { get; init; }

    /// <summary>The nearest of the far silhouettes.</summary>
    public Color Distance { get; init; }

    /// <summary>The sun, or among stars the moon.</summary>
    public Color Disc { get; init; }

    public Color Aura { get; init; }

    /// <summary>
    /// Degrees right of the road and above the horizon. It hangs where the rider sees it, nearer the road than its light.
    /// </summary>
    public Vector2 DiscPlace { get; init; }

    public float DiscRadius { get; init; } = 1.6f;

    /// <summary>The tops of the clouds.</summary>
    public Color CloudLight { get; init; }

    public Color CloudShade { get; init; }

    public float Clouds { get; init; } = 1;

    public float Stars { get; init; }

    public bool Aurora { get; init; }

    public Color Sun { get; init; }

    public Vector3 SunDirection { get; init; }

    public Color Ambient { get; init; }

    /// <summary>The light that comes back from the ground.</summary>
    public Color Bounce { get; init; }

    /// <summary>The colour and depth of shadows.</summary>
    public Color Shade { get; init; }

    /// <summary>How much lamps stand out; 0 where they are off.</summary>
    public float LampStrength { get; init; }

    public FogMode FogMode { get; init; } = FogMode.Exponential;

    public float FogDensity { get; init; } = 0.0016f;

    public SkyReflection Reflection => new(Color.Lerp(Zenith, Sky, 0.4f), Horizon, Bounce * 0.5f);

    public RenderSettings Settings() => new()
    {
        Fog = true,
        FogColor = Horizon,
        FogMode = FogMode,
        FogDensity = FogDensity,
        AmbientLight = Ambient,
        GroundLight = Bounce,
        SunColor = Sun,
        SunDirection = SunDirection,
        Reflection = Reflection,
    };
}
