namespace Nearpass.Engine;

/// <summary>What the game can ask of the renderer in the middle of a frame.</summary>
public interface IGraphicsDevice
{
    bool IsPreloading { get; }

    void Render(Camera camera);

    Texture Snapshot(Camera camera, int width, int height);

    /// <summary>The window as the player would see it now, interface included.</summary>
    Texture Screenshot();

    /// <summary>
    /// A new scene has come in. Before the next frame, all that its renderers need is made and uploaded, the hidden ones' too, so
    /// that nothing is made during play; and what the last scene needed is freed.
    /// </summary>
    void Prepare();

    /// <summary>Has what a dormant object will need made in the background. Each call takes the place of the one before.</summary>
    void Preload(SceneObject dormant);

    void Release(RenderTexture texture);
}

public static class Graphics
{
    /// <summary>Values that every shader can read. They outlive scenes.</summary>
    public static readonly ShaderValues Globals = new();

    /// <summary>Null where the game runs without a window.</summary>
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>0 low, 1 medium, 2 high, 3 ultra.</summary>
    public static int QualityLevel { get; set; } = 2;

    /// <summary>How much work a shader may do: 200, 250 or 500.</summary>
    public static int ShaderDetail { get; set; } = 500;

    public static Texture Screenshot() => Device?.Screenshot() ?? Texture.Blank(Screen.Width, Screen.Height);
}

/// <summary>The window's drawing area, in pixels.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;

    public static int Height { get; private set; } = 720;

    public static float Aspect => (float)Width / Height;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
}

/// <summary>What the machine offers, as the host reports it.</summary>
public sealed record DeviceInfo
{
    public static DeviceInfo Current { get; set; } = new();

    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = "";

    /// <summary>The system's language as a two-letter code in lower case.</summary>
    public string Language { get; init; } = "en";

    /// <summary>What the system names after the language: a region ("CN"), a script ("Hant"), both, or nothing.</summary>
    public string Region { get; init; } = "";

    public int ProcessorCount { get; init; } = 4;

    public int SystemMemoryMegabytes { get; init; } = 4096;

    public int GraphicsMemoryMegabytes { get; init; } = 256;

    public int ShaderLevel { get; init; } = 35;

    public string GraphicsName { get; init; } = "";

    public string GraphicsVersion { get; init; } = "";
}
