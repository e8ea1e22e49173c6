/*
 * Draws flat colours and pictures for graphics, carrying the alpha, greying and lift that apply to
 * them. Paint sets the canvas to a frame through Enter and calls the graphic's Draw, which comes
 * back here through Flat or DrawPicture. Textures go straight to the canvas, while drawings are
 * first turned into pixels by Rasters and then copied. All brushes share one paint, so what Flat
 * returns must be used before the next call to Flat or DrawPicture.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Nearpass.Engine;

/// <summary>Where a graphic draws, with the fading, greying and brightening that the objects above it ask for.</summary>
public readonly record struct Brush(SKCanvas Canvas, Rasters Rasters, Matrix3x2 ToPixels)
{
    const int TileSide = 256;

    static readonly Lazy<SKPaint> sharedPaint = new(() => new SKPaint());
    /// <summary>
    /// Alpha is no part of the key, because it travels in the paint's colour; a fading picture
    /// keeps using one filter.
    /// </summary>
    static readonly ConcurrentDictionary<(uint Tint, bool Grey, float Lift), SKColorFilter> filters = [];

    public float Alpha { get; init; } = 1;

    public bool IsGrey { get; init; }

    internal bool IsDisabled { get; init; }

    internal float Lift { get; init; }

    /// <summary>A flat colour as it comes out under this brush.</summary>
    public Color Shade(Color color)
    {
        float grey = 0.3f * color.R + 0.55f * color.G + 0.15f * color.B;
        var shade = IsGrey ? new Color(grey, grey, grey) : color;
        // Lift is added after greying, so a disabled colour can still brighten.
        return new Color(shade.R + Lift, shade.G + Lift, shade.B + Lift, color.A * Alpha);
    }

    /// <summary>The one paint object, reset to a flat colour.</summary>
    public SKPaint Flat(Color color)
    {
        var paint = sharedPaint.Value;
        // Drops any shader or colour filter that the last user left behind.
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = Shade(color);
        return paint;
    }

    public void DrawPicture(Picture picture, SKRect rect, Color tint)
    {
        var matrix = Canvas.TotalMatrix;
        float scale = Ui.PixelsPerUnit;
        // The paint gives only the opacity here; the tint's colour comes from the filter.
        var paint = Flat(Color.White.WithAlpha(tint.A));
        paint.ColorFilter = Filter(tint);

        // A picture brings its own soft edges, and every other way of drawing it would be one more program for the driver.
        paint.IsAntialias = matrix.SkewX != 0;
        if (picture is Texture texture)
        {
            Canvas.DrawImage(texture.Image, rect, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Nearest), paint);
            return;
        }

        var drawing = (Drawing)picture;
        var (width, height) = ((int)MathF.Round(rect.Width * scale), (int)MathF.Round(rect.Height * scale));
        if (width <= 0 || height <= 0)
            return;
        // Rounded up, so that the outermost soft pixels are not cut off.
        int bleed = (int)MathF.Ceiling(drawing.Bleed * scale);
        var whole = new Patch(drawing, new SKSizeI(width, height), scale, new SKRectI(-bleed, -bleed, width + bleed, height + bleed));
        // A scaled or turned canvas stretches the raster made for the plain scale, so an animated
        // size does not need new pixels in every frame.
        if (matrix.ScaleX != scale || matrix.ScaleY != scale || matrix.SkewX != 0)
        {
            rect.Inflate(bleed / scale, bleed / scale);
            Canvas.DrawImage(Rasters.Of(whole), rect, new SKSamplingOptions(SKFilterMode.Linear), paint);
            return;
        }

        // Pixel for pixel: crisp, and the cheapest thing that a software renderer can do.
        var corner = SKPointI.Round(matrix.MapPoint(rect.Left, rect.Top));
        // The corner is already in device pixels, so the matrix must not apply to it again; the
        // caller's matrix is put back afterwards.
        Canvas.ResetMatrix();
        if (drawing.IsTiled)
            DrawTiles(whole, corner, paint);
        else
            Draw(whole, corner, paint);
        Canvas.SetMatrix(matrix);
    }

    /// <summary>Moves the canvas into the frame, with y down, and gives the frame's rectangle there.</summary>
    internal SKRect Enter(Frame frame)
    {
        // Numerics multiplies row vectors, so the flip comes first, and the elements are handed to
        // Skia transposed. A frame from y -20 to 30 becomes a rectangle from -30 to 20.
        var m = Matrix3x2.CreateScale(1, -1) * frame.ToCanvas * ToPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return SKRect.Create(frame.LocalRect.X, -frame.LocalRect.Max.Y, frame.LocalRect.Width, frame.LocalRect.Height);
    }

    internal void Paint(Graphic graphic, Frame frame)
    {
        var rect = Enter(frame);
        // The margin keeps graphics whose soft edges or outlines reach into view from just outside
        // it.
        if (graphic.Color.A > 0 && !Canvas.QuickReject(SKRect.Inflate(rect, 32, 32)))
            graphic.Draw(graphic.IsGrey ? this with { IsGrey = true } : this, rect);
    }

    void Draw(Patch patch, SKPointI corner, SKPaint paint) =>
        Canvas.DrawImage(Rasters.Of(patch), corner.X + patch.Part.Left, corner.Y + patch.Part.Top, SKSamplingOptions.Default, paint);

    void DrawTiles(Patch whole, SKPointI corner, SKPaint paint)
    {
        // The clip is moved into the drawing's own pixels, where the tiles are counted. Tiles
        // start at the drawing's edge and not the screen's, so scrolling finds the same ones in
        // the cache. A part from -6 to 600 gives tiles at -6, 250 and 506, the last 94 wide.
        var seen = Canvas.DeviceClipBounds;
        seen.Offset(-corner.X, -corner.Y);
        List<Patch> tiles = [];
        for (int y = whole.Part.Top; y < whole.Part.Bottom; y += TileSide)
        {
            for (int x = whole.Part.Left; x < whole.Part.Right; x += TileSide)
            {
                var part = SKRectI.Intersect(whole.Part, SKRectI.Create(x, y, TileSide, TileSide));
                if (part.IntersectsWith(seen))
                    tiles.Add(whole with { Part = part });
            }
        }
        // Paints missing tiles in parallel; otherwise Draw would paint them one after another.
        Rasters.Make(tiles);
        foreach (var tile in tiles)
            Draw(tile, corner, paint);
    }

    SKColorFilter? Filter(Color tint)
    {
        uint rgb = (uint)(SKColor)tint.WithAlpha(1);
        if (rgb == uint.MaxValue && !IsGrey && Lift == 0)
            return null;
        // Changing tints add entries without end, so the cache is emptied now and then; filters
        // are simply built again.
        if (filters.Count > 2048)
            filters.Clear();
        return filters.GetOrAdd((rgb, IsGrey, Lift), static (key, t) =>
        {
            // Tints first and then weighs the channels as Shade does, so pictures and flat colours
            // turn equally grey.
            float[] grey = [0.3f * t.R, 0.55f * t.G, 0.15f * t.B, 0, key.Lift];
            return SKColorFilter.CreateColorMatrix(key.Grey
                ? [.. grey, .. grey, .. grey, 0, 0, 0, 1, 0]
                : [t.R, 0, 0, 0, key.Lift, 0, t.G, 0, 0, key.Lift, 0, 0, t.B, 0, key.Lift, 0, 0, 0, 1, 0]);
        }, tint);
    }
}
