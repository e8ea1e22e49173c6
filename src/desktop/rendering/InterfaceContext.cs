using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Nearpass.Desktop;

/// <summary>Opens Skia on the current OpenGL context.</summary>
static unsafe class InterfaceContext
{
    const int GlyphAtlasBytes = 1 << 20;

    static GL? current;

    public static GRContext Open(GL gl, Func<string, nint> findFunction)
    {
        current = gl;
        var functions = GRGlInterface.Create(name => name switch
        {
            "glLinkProgram" => (nint)(delegate* unmanaged<uint, void>)&Link,

            // The X11 loader answers for any name at all, and Skia would call an EGL function that is not there.
            ['e', 'g', 'l', ..] => 0,
            _ => findFunction(name),
        });
        return GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes })
            ?? throw new CannotStartException("The graphics driver cannot draw the game's interface; a newer driver may help.");
    }

    [UnmanagedCallersOnly]
    static void Link(uint program) => Programs.LinkAndDetach(current!, program);
}
