/*
 * Describes paint as an immutable value and gives the canvas short drawing calls that take it. The
 * calls end in Ink.Use, which turns the value into a Skia paint just for the length of one draw.
 * An Ink therefore holds no native resources and can be kept in a static field and shared, while
 * paths handed out by Polygon and RoundedRect belong to the caller, who disposes them.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>What a shape is painted with: a colour or a gradient, filled or stroked. A colour converts to one.</summary>
public sealed record Ink(Color Color, Func<SKShader>? Gradient = null, float StrokeWidth = 0, float Blur = 0)
{
    public static implicit operator Ink(Color color) => new(color);

    /// <summary>From 0xRRGGBB.</summary>
    public static implicit operator Ink(uint rgb) => new(Color.Hex(rgb));

    /// <summary>
    /// Converts through the operator above; it is there so that Stroke or Blurred can be chained on
    /// a plain colour.
    /// </summary>
    public static Ink Of(Color color) => color;

    public static Ink Of(uint rgb, float alpha = 1) => Color.Hex(rgb, alpha);

    /// <summary>
    /// The stops are spread evenly, and Clamp carries the end colours on beyond them. The base
    /// colour is opaque white because the paint's alpha would also fade the shader.
    /// </summary>
    public static Ink Linear(float x0, float y0, float x1, float y1, params Color[] stops) =>
        new(Color.White, () => SKShader.CreateLinearGradient(new(x0, y0), new(x1, y1), ToSkia(stops), SKShaderTileMode.Clamp));

    public static Ink Radial(float x, float y, float radius, params Color[] stops) =>
        new(Color.White, () => SKShader.CreateRadialGradient(new(x, y), radius, ToSkia(stops), SKShaderTileMode.Clamp));

    /// <summary>A closed path through x, y, x, y...</summary>
    public static SKPath Polygon(params ReadOnlySpan<float> xy)
    {
        // Needs at least one point and an even count of numbers; an empty or odd list throws when
        // the missing number is read.
        using var path = new SKPathBuilder();
        path.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2)
            path.LineTo(xy[i], xy[i + 1]);
        path.Close();
        return path.Detach();
    }

    public static SKPath RoundedRect(SKRect rect, float radius)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(rect, radius, radius);
        return path.Detach();
    }

    public Ink Stroke(float width) => this with { StrokeWidth = width };

    public Ink Blurred(float sigma) => this with { Blur = sigma };

    /// <summary>
    /// The paint, blur and shader are disposed as soon as the callback returns, so it must draw at
    /// once and not keep the paint. A stroke width of 0 means filled, not Skia's hairline.
    /// </summary>
    internal void Use(Action<SKPaint> draw)
    {
        using var shader = Gradient?.Invoke();
        using var blur = Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Blur) : null;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Color,
            Shader = shader,
            MaskFilter = blur,
            IsStroke = StrokeWidth > 0,
            StrokeWidth = StrokeWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        draw(paint);
    }

    static SKColor[] ToSkia(Color[] colors) => Array.ConvertAll(colors, color => (SKColor)color);
}

/// <summary>Short ways to paint a picture.</summary>
public static class Painting
{
    extension(SKCanvas canvas)
    {
        public void Shape(SKPath path, Ink ink) => ink.Use(paint => canvas.DrawPath(path, paint));

        /// <summary>A path in the notation of SVG.</summary>
        public void Shape(string path, Ink ink)
        {
            using var parsed = SKPath.ParseSvgPathData(path);
            canvas.Shape(parsed, ink);
        }

        public void Polygon(Ink ink, params ReadOnlySpan<float> xy)
        {
            // The path is built before the drawing callback, as a lambda cannot capture a span.
            using var path = Ink.Polygon(xy);
            canvas.Shape(path, ink);
        }

        public void Box(float x, float y, float width, float height, Ink ink, float radius = 0) =>
            ink.Use(paint => canvas.DrawRoundRect(x, y, width, height, radius, radius, paint));

        public void Circle(float x, float y, float radius, Ink ink) => canvas.Oval(x, y, radius, radius, ink);

        public void Oval(float x, float y, float radiusX, float radiusY, Ink ink) =>
            ink.Use(paint => canvas.DrawOval(x, y, radiusX, radiusY, paint));

        public void Line(float x0, float y0, float x1, float y1, Ink ink) => ink.Use(paint => canvas.DrawLine(x0, y0, x1, y1, paint));

        public void Star(float x, float y, float radius, Ink ink, int points = 5, float waist = 0.42f)
        {
            // Tips and notches alternate, starting with a tip straight up, as y grows downwards,
            // and going clockwise. With radius 10, 5 points and the default waist, the first
            // corners are (0, -10) and about (2.5, -3.4) from the centre.
            var corners = Enumerable.Range(0, 2 * points)
                .Select(i => (Angle: i * MathF.PI / points, Reach: i % 2 == 0 ? radius : radius * waist));
            canvas.Polygon(ink, [.. corners.SelectMany(c => new[] { x + MathF.Sin(c.Angle) * c.Reach, y - MathF.Cos(c.Angle) * c.Reach })]);
        }

        /// <summary>A line of type, centred on x and standing on y.</summary>
        public void Write(string text, float x, float y, float size, Ink ink, SKTypeface? typeface = null,
            SKTextAlign align = SKTextAlign.Center)
        {
            // Without hinting and with linear metrics, the type keeps its proportions when the
            // canvas is scaled.
            using var font =
                new SKFont(typeface ?? Fonts.Display, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
            ink.Use(paint => canvas.DrawText(text, x, y, align, font, paint));
        }

        /// <summary>Another drawing, stretched over a rectangle of this one.</summary>
        public void Stamp(Drawing drawing, float x, float y, float width, float height)
        {
            // The drawing paints from its own origin, so the canvas is moved there and then put
            // back for what follows.
            canvas.Save();
            canvas.Translate(x, y);
            drawing.Paint(canvas, new SKSize(width, height));
            canvas.Restore();
        }
    }
}
