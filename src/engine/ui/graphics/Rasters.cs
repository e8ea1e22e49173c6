using SkiaSharp;

namespace Nearpass.Engine;

/// <summary>Drawings as pixels, at the sizes at which they were lately shown.</summary>
/// <param name="context">Where there is one, they are kept on the graphics card alone.</param>
public sealed class Rasters(GRContext? context = null)
{
    /// <summary>How many windows' worth of pixels are kept of what is not showing.</summary>
    const int SpareWindows = 1;

    readonly Dictionary<Patch, Raster> cache = [];
    long frame;

    public void Clear()
    {
        foreach (var raster in cache.Values)
            raster.Image.Dispose();
        cache.Clear();
    }

    internal SKImage Of(Patch patch)
    {
        if (!cache.TryGetValue(patch, out var raster))
            raster = Keep(patch, patch.Paint());
        raster.LastShown = frame;
        return raster.Image;
    }

    /// <summary>Paints side by side those that are missing.</summary>
    internal void Make(List<Patch> patches)
    {
        if (patches.TrueForAll(cache.ContainsKey))
            return;
        Patch[] missing = [.. patches.Where(patch => !cache.ContainsKey(patch))];
        var pixels = new SKImage[missing.Length];
        Parallel.For(0, missing.Length, i => pixels[i] = missing[i].Paint());
        for (int i = 0; i < missing.Length; i++)
            Keep(missing[i], pixels[i]);
    }

    internal void EndFrame()
    {
        long excess = -SpareWindows * Screen.Width * Screen.Height;
        foreach (var (patch, raster) in cache)
            excess += raster.LastShown < frame ? patch.Pixels : 0;
        frame++;
        while (excess > 0)
        {
            var (patch, raster) = cache.MinBy(entry => entry.Value.LastShown);
            excess -= patch.Pixels;
            raster.Image.Dispose();
            cache.Remove(patch);
        }
    }

    Raster Keep(Patch patch, SKImage pixels)
    {
        // What is too large for a texture stays where it is, and is sent over piece by piece.
        var image = (context is null ? null : pixels.ToTextureImage(context, mipmapped: false, budgeted: false)) ?? pixels;
        if (image != pixels)
            pixels.Dispose();
        return cache[patch] = new Raster(image);
    }

    sealed record Raster(SKImage Image)
    {
        public long LastShown { get; set; }
    }
}

/// <summary>A part of a drawing that is shown at a size. Both are in pixels, from the drawing's top left corner.</summary>
readonly record struct Patch(Drawing Drawing, SKSizeI Size, float Scale, SKRectI Part)
{
    public int Pixels => Part.Width * Part.Height;

    public SKImage Paint()
    {
        var (drawing, size, scale, part) = this;
        return Texture.Paint(part.Width, part.Height, canvas =>
        {
            canvas.Translate(-part.Left, -part.Top);
            canvas.Scale(scale);
            drawing.Paint(canvas, new SKSize(size.Width / scale, size.Height / scale));
        }).Image;
    }
}
