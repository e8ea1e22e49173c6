using System.Collections.Concurrent;
using SkiaSharp;

namespace Nearpass.Engine;

/// <summary>Drawings as pixels, at the sizes at which they were lately shown.</summary>
static class Rasters
{
    const int FramesKept = 300;

    static readonly ConcurrentDictionary<(Drawing Drawing, int Width, int Height, float Scale), Raster> cache = [];
    static int framesSinceSweep;

    public static SKImage Of(Drawing drawing, int width, int height, int bleed)
    {
        var raster = cache.GetOrAdd((drawing, width, height, Ui.PixelsPerUnit), static (key, bleed) =>
            new Raster(Texture.Paint(key.Width + 2 * bleed, key.Height + 2 * bleed, canvas =>
            {
                canvas.Translate(bleed, bleed);
                canvas.Scale(key.Scale);
                key.Drawing.Paint(canvas, new SKSize(key.Width / key.Scale, key.Height / key.Scale));
            }).Image), bleed);
        raster.WasShown = true;
        return raster.Image;
    }

    public static void EndFrame()
    {
        if (++framesSinceSweep < FramesKept)
            return;
        framesSinceSweep = 0;
        foreach (var (key, raster) in cache)
        {
            if (!raster.WasShown && cache.TryRemove(key, out _))
                raster.Image.Dispose();
            raster.WasShown = false;
        }
    }

    sealed record Raster(SKImage Image)
    {
        public bool WasShown { get; set; }
    }
}
