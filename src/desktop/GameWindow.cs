using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Nearpass.Desktop;

/// <summary>The window with its OpenGL context. It opens hidden.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Nearpass";

    const int StartWidth = 1280;
    const int StartHeight = 720;
    const int IconPixels = 128;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly Action drawWindow;

    public GameWindow()
    {
        Heaps.SetUp();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetAppMetadata(Title, typeof(GameWindow).Assembly.GetName().Version!.ToString(3), "nearpass");
        PassOverWaylandWithoutACompositor();

        // With no display SDL falls back on drivers that show nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new CannotStartException($"{Title} needs a display to open its window on, and found none.");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        var (width, height) = StartSize();
        window = SDL_CreateWindow(Title, width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
            throw new CannotStartException($"{Title} needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");

        if (SDL_GetCurrentVideoDriver() == "x11")
            LostDisplay.Watch(SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0));
        SDL_SetWindowMinimumSize(window, StartWidth / 2, StartHeight / 2);
        Device = new GlDevice(name => SDL_GL_GetProcAddress(name));
        drawWindow = Device.DrawWindow;
    }

    public GlDevice Device { get; }

    /// <summary>Pixels for each unit in which the system reports the pointer.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(window);

    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    public bool TakesText
    {
        get => SDL_TextInputActive(window);
        set => _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    /// <summary>Makes this the window that the engine draws to and measures.</summary>
    public void Attach()
    {
        Graphics.Device = Device;
        DeviceInfo.Current = DeviceInfo.Current with
        {
            // OpenGL does not tell. Any card that offers 3.3 has this much; software has none, and so never starts at ultra.
            GraphicsMemoryMegabytes = Device.IsSoftware ? 0 : 256,
            GraphicsName = Device.Name,
            GraphicsVersion = Device.Version,
        };
        Measure();
    }

    public void Show(bool waitsForDisplay = true)
    {
        SetIcon(Pictures.Icon.ToTexture(IconPixels, IconPixels));
        SDL_ShowWindow(window);
        SDL_GL_SetSwapInterval(waitsForDisplay ? 1 : 0);
        Measure();
    }

    public void Resize(int width, int height)
    {
        SDL_SetWindowSize(window, width, height);
        SDL_SyncWindow(window);
        Measure();
    }

    public void Measure()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        Screen.Resize(width, height);
    }

    public void Draw()
    {
        Log.Guard(drawWindow);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        Graphics.Device = null;
        Device.Dispose();

        // A server that has gone takes the window with it, and a call on any connection to it would end the process on the spot.
        if (LostDisplay.IsLost)
            return;
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>
    /// A session with a Wayland compositor names it in WAYLAND_DISPLAY. Without that name the window goes straight to the other drivers,
    /// X11 first: a Wayland probe outside a login session would only complain on the terminal, before the game's own words. A driver
    /// that the player names in SDL_VIDEO_DRIVER still holds.
    /// </summary>
    static void PassOverWaylandWithoutACompositor()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            return;
        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver);
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(",", drivers.Where(name => name is not (null or "wayland"))));
    }

    // Where window sizes are pixels, a dense display needs more of them for the same size.
    static (int Width, int Height) StartSize()
    {
        var display = SDL_GetPrimaryDisplay();
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, MathF.Min((float)room.w / StartWidth, (float)room.h / StartHeight));
        return ((int)(StartWidth * scale), (int)(StartHeight * scale));
    }

    void SetIcon(Texture icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Image.ReadPixels(pixels.PeekPixels());
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
