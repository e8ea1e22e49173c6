using System.Collections.Concurrent;
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>Pictures that fill any frame. They are white, or nearly so, and take their colour from the image that shows them.</summary>
public static class Shapes
{
    const float Corner = 8;

    static readonly ConcurrentDictionary<(Vector2, Vector2), Drawing> fades = [];

    /// <summary>A flat slanted bar.</summary>
    public static readonly Drawing Slant = Filled(SlantPath);

    /// <summary>A slanted face with some light on it, for whatever is pressed.</summary>
    public static readonly Drawing SlantFace = Face(SlantPath);
    public static readonly Drawing SlantRing = Ring(SlantPath);

    public static readonly Drawing Rounded = Filled(RoundedPath);
    public static readonly Drawing RoundedFace = Face(RoundedPath);
    public static readonly Drawing RoundedOutline = Outline(RoundedPath);
    public static readonly Drawing RoundedRing = Ring(RoundedPath);

    /// <summary>A disc in a square frame, a pill in a long one.</summary>
    public static readonly Drawing Pill = Filled(PillPath);
    public static readonly Drawing PillFace = Face(PillPath);
    public static readonly Drawing PillOutline = Outline(PillPath);

    /// <summary>Bold, because it has to be found among the points of a bright map.</summary>
    public static readonly Drawing PillRing = Ring(PillPath, weight: 2.2f);

    /// <summary>A soft spot of light.</summary>
    public static readonly Drawing Glow = new(0, 0, (canvas, size) =>
    {
        canvas.Scale(size.Width / 2, size.Height / 2);
        canvas.Circle(1, 1, 1, Ink.Radial(1, 1, 1, Color.White, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0)));
    });

    /// <summary>Rays from the middle, to turn behind a prize.</summary>
    public static readonly Drawing Rays = new(0, 0, (canvas, size) =>
    {
        canvas.Translate(size.Width / 2, size.Height / 2);
        canvas.Scale(size.Width / 2, size.Height / 2);
        for (int i = 0; i < 14; i++)
        {
            canvas.RotateDegrees(360f / 14);
            canvas.Polygon(Ink.Radial(0, 0, 1, Color.White.WithAlpha(0.8f), Color.White.WithAlpha(0)), 0, 0, -0.11f, -1, 0.11f, -1);
        }
    });

    /// <summary>
    /// The blue-black sheet under everything, in its own colours, with one corner cut for speed. It is opaque, so that a panel
    /// opened over another hides it.
    /// </summary>
    public static readonly Drawing Panel = new(0, 0, (canvas, size) =>
    {
        var (w, h, cut) = (size.Width, size.Height, MathF.Min(24, size.Height / 4));
        using var path = Ink.Polygon(0, 0, w, 0, w, h - cut, w - cut, h, 0, h);
        canvas.Shape(path, Ink.Linear(0, 0, w * 0.3f, h, Color.Hex(0x182644), Color.Hex(0x0A1122)));
        canvas.ClipPath(path, antialias: true);
        canvas.Shape(path, Ink.Of(Color.Hex(0x8FB4FF, 0.2f)).Stroke(2));
    });

    /// <summary>From clear at one point of the frame to full at another; the points are anchors.</summary>
    public static Drawing Fade(Vector2 clear, Vector2 full) => fades.GetOrAdd((clear, full), _ => new Drawing(0, 0, (canvas, size) =>
        canvas.Box(0, 0, size.Width, size.Height, Ink.Linear(
            clear.X * size.Width, (1 - clear.Y) * size.Height, full.X * size.Width, (1 - full.Y) * size.Height,
            Color.White.WithAlpha(0), Color.White.WithAlpha(0.55f), Color.White))));

    static SKPath SlantPath(SKRect r)
    {
        float lean = MathF.Min(r.Height * 0.22f, 16);
        return Ink.Polygon(r.Left + lean, r.Top, r.Right, r.Top, r.Right - lean, r.Bottom, r.Left, r.Bottom);
    }

    static SKPath RoundedPath(SKRect rect) => Ink.RoundedRect(rect, Corner);

    static SKPath PillPath(SKRect rect) => Ink.RoundedRect(rect, MathF.Min(rect.Width, rect.Height) / 2);

    static Drawing Filled(Func<SKRect, SKPath> outline) => Shape(outline, 0, (canvas, path, _) => canvas.Shape(path, Color.White));

    static Drawing Outline(Func<SKRect, SKPath> outline) =>
        Shape(outline, -1.5f, (canvas, path, _) => canvas.Shape(path, Ink.Of(Color.White).Stroke(3)));

    static Drawing Face(Func<SKRect, SKPath> outline) => Shape(outline, 0, (canvas, path, size) =>
    {
        canvas.Shape(path, Ink.Linear(0, 0, 0, size.Height, Color.White, new Color(0.92f, 0.9f, 0.9f), new Color(0.84f, 0.81f, 0.82f)));
        canvas.ClipPath(path, antialias: true);
        canvas.Box(0, size.Height - 3, size.Width, 3, Color.Black.WithAlpha(0.25f));
    });

    static Drawing Ring(Func<SKRect, SKPath> outline, float weight = 1) => Shape(outline, 3 * weight, (canvas, path, _) =>
    {
        canvas.Shape(path, Ink.Of(Palette.Sky.WithAlpha(0.8f)).Stroke(4 * weight).Blurred(3));
        canvas.Shape(path, Ink.Of(Color.White).Stroke(2.5f * weight));
    });

    static Drawing Shape(Func<SKRect, SKPath> outline, float outset, Action<SKCanvas, SKPath, SKSize> paint) => new(0, 0, (canvas, size) =>
    {
        using var path = outline(SKRect.Inflate(SKRect.Create(size), outset * 1.3f, outset));
        paint(canvas, path, size);
    })
    { Bleed = outset > 0 ? outset + 10 : 0 };
}
