using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Nearpass.Desktop;

/// <summary>Draws the interface with Skia. All that Skia keeps on the graphics card, its programs too, goes with this object.</summary>
sealed unsafe class InterfaceLayer : IDisposable
{
    const int StencilBits = 8;
    const int GlyphAtlasBytes = 1 << 20;

    /// <summary>How long Skia keeps a photo or a scratch texture that it has stopped using.</summary>
    const int CacheMilliseconds = 300;

    static GL? current;

    readonly GRContext skia;
    readonly Rasters rasters;
    (Framebuffer Frame, SKSurface Surface)? canvas;

    public InterfaceLayer(GRGlInterface functions)
    {
        skia = GRContext.CreateGl(functions, new GRContextOptions { GlyphCacheTextureMaximumBytes = GlyphAtlasBytes })
            ?? throw new CannotStartException("The graphics driver cannot draw the game's interface; a newer driver may help.");
        rasters = new Rasters(skia);
    }

    public static GRGlInterface FunctionsOf(GL gl, Func<string, nint> findFunction)
    {
        current = gl;
        return GRGlInterface.Create(name => name switch
        {
            "glLinkProgram" => (nint)(delegate* unmanaged<uint, void>)&Link,

            // The X11 loader answers for any name at all, and Skia would call an EGL function that is not there.
            ['e', 'g', 'l', ..] => 0,
            _ => findFunction(name),
        });
    }

    public void Draw(Framebuffer frame)
    {
        DistrustState();
        if (canvas?.Frame != frame)
        {
            DropCanvas();
            var info = new GRGlFramebufferInfo(frame.Handle, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(frame.Width, frame.Height, 0, StencilBits, info);
            canvas = (frame, SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }
        Ui.Draw(canvas.Value.Surface.Canvas, rasters);
        skia.Flush();
        skia.PurgeUnusedResources(CacheMilliseconds);
    }

    /// <summary>For after anybody else has used OpenGL.</summary>
    public void DistrustState() => skia.ResetContext();

    public void DropCanvas()
    {
        canvas?.Surface.Dispose();
        canvas = null;
    }

    public void Dispose()
    {
        DistrustState();
        DropCanvas();
        rasters.Clear();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
    }

    [UnmanagedCallersOnly]
    static void Link(uint program) => Programs.LinkAndDetach(current!, program);
}
