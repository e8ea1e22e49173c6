/*
 * Draws the decals in code and turns them into textures. A table maps each decal's name to a
 * method that paints on a 200 by 100 canvas; Textures goes through the whole table up front, while
 * Icon draws a single one by name, smaller and without the clipping. The painters use only White,
 * Shade and weaker tones of White, and what is painted later covers what came before, so the order
 * of calls within them matters.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>White pictures for the flanks of a bike, whose front is on the right. They are 200 by 100, with a clear margin.</summary>
public static class Decals
{
    static readonly Color White = Color.White, Shade = new(0.16f, 0.16f, 0.18f);

    static readonly Dictionary<string, Action<SKCanvas>> painters = new()
    {
        ["stripes"] = Stripes,
        ["flames"] = Flames,
        ["bolt"] = Bolt,
        ["checker"] = Checker,
        ["number"] = Number,
        ["stars"] = Stars,
        ["waves"] = Waves,
        ["camo"] = Camo,
    };

    /// <summary>
    /// Static fields are set in the order they are written, so the colours and the table have to
    /// stay above this one: ToDictionary throws if painters is still null.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Texture> Textures = painters.ToDictionary(entry => entry.Key, entry =>
        Drawing.Fixed(200, 100, canvas =>
        {
            // Stripes and others run to the canvas's very edge; this cuts them 3 units short,
            // about 8 of the texture's 512 pixels.
            canvas.ClipRect(new SKRect(3, 3, 197, 97));
            entry.Value(canvas);
        }).ToTexture(512, 256));

    /// <summary>A crossed ring for any name that is no decal.</summary>
    public static Texture Icon(string name) => Drawing.Fixed(200, 100, painters.GetValueOrDefault(name, None)).ToTexture(256, 128);

    /// <summary>
    /// GetValueOrDefault falls back on this for Icon. Textures has no such entry, so an unknown
    /// name is simply missing there.
    /// </summary>
    static void None(SKCanvas canvas)
    {
        canvas.Circle(100, 50, 26, Ink.Of(White).Stroke(7));
        canvas.Line(82, 68, 118, 32, Ink.Of(White).Stroke(7));
    }

    static void Stripes(SKCanvas canvas)
    {
        canvas.Polygon(White, 0, 30, 200, 36, 200, 52, 0, 40);
        canvas.Polygon(Shade, 0, 42, 200, 55, 200, 59, 0, 45);
        canvas.Polygon(White, 0, 47, 200, 62, 200, 68, 0, 51);
    }

    static void Flames(SKCanvas canvas)
    {
        const string Tongues = "M196 24 C170 10 150 28 112 14 C124 28 140 28 148 36 C116 46 92 20 46 30 C78 32 88 48 118 50 "
            + "C84 62 56 44 10 56 C54 56 78 74 122 64 C112 78 92 72 70 82 C110 82 128 86 152 74 C164 86 184 82 196 72 Z";
        canvas.Shape(Tongues, Ink.Of(Shade).Stroke(4));
        canvas.Shape(Tongues, Ink.Linear(20, 0, 170, 0, White * 0.72f, White));
    }

    static void Bolt(SKCanvas canvas)
    {
        float[] corners = [192, 22, 150, 62, 140, 48, 88, 74, 80, 60, 8, 76, 90, 34, 98, 47, 144, 18, 152, 32];
        // The white fill then hides the inner half of this stroke, which leaves a dark rim of 2.5.
        canvas.Polygon(Ink.Of(Shade).Stroke(5), corners);
        canvas.Polygon(White, corners);
    }

    static void Checker(SKCanvas canvas)
    {
        canvas.Skew(-0.3f, 0);
        for (int i = 0; i < 45; i++)
        {
            // Fifteen columns of three, where i / 3 is a whole number, the column. Squares grow
            // from 3.9 in column 0 to the full 13 from column 7 on, where 0.3 + 0.77 passes 1.
            float size = 13 * MathF.Min(1, 0.3f + i / 3 * 0.11f);
            // Three rows, an odd number, make i % 2 alternate along the rows too; with an even
            // number each row would be of one colour.
            canvas.Box(26 + i / 3 * 13 - size / 2, 36 + i % 3 * 13 - size / 2, size, size, i % 2 == 0 ? White : Shade);
        }
    }

    // The left flank shows the picture mirrored, and this number reads the same.
    static void Number(SKCanvas canvas)
    {
        canvas.Box(0, 42, 200, 5, White);
        canvas.Box(0, 51, 200, 5, White);
        canvas.Circle(108, 49, 28, Shade);
        canvas.Circle(108, 49, 25, White);
        canvas.Write("8", 108, 64, 42, Shade, Fonts.Strong);
    }

    static void Stars(SKCanvas canvas)
    {
        foreach (var (x, y, size) in new[] { (146, 50, 27), (102, 40, 17), (74, 58, 13), (50, 42, 10), (30, 55, 7), (14, 46, 5),
            (112, 70, 8), (180, 30, 8) })
        {
            canvas.Star(x, y, size + 3, Shade);
            canvas.Star(x, y, size, White);
        }
    }

    static void Waves(SKCanvas canvas)
    {
        for (int i = 0; i < 3; i++)
        {
            canvas.Shape("M4 44 C40 18 62 52 100 36 C138 18 160 34 198 18 L198 30 C160 46 138 30 100 45 C62 59 40 26 4 44 Z",
                White * (1 - i * 0.22f));
            // The shifts add up, so the waves lie 0, 16 and 32 down.
            canvas.Translate(0, 16);
        }
    }

    static void Camo(SKCanvas canvas)
    {
        for (int i = 0; i < 40; i++)
        {
            // Remainders scatter the patches, alike at each run: i = 3 gives x 18 + 37 = 55, y 16
            // + 19 = 35 and s 7 + 7 = 14.
            float x = 18 + i * 67 % 164, y = 16 + i * 29 % 68, s = 7 + i * 5 % 8;
            canvas.Polygon(i % 3 == 0 ? Shade : White * (i % 3 * 0.5f), x - s, y - s * 0.3f, x - i % 5, y - s * 0.8f, x + s * 1.2f,
                y - i % 4, x + s * 0.4f, y + s * 0.7f, x - s * 0.6f, y + s * 0.5f);
        }
    }
}
