/*
 * Draws the coin, ticket, star, wind strokes, logo and app icon as vector pictures on fixed
 * canvases. Each drawing stands alone and builds its picture from back to front, so the order of
 * calls decides what covers what. The logo sends both of its words through Word, which lays a
 * shadow and an outline under the letters.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The signs of the game.</summary>
public static class Pictures
{
    /// <summary>
    /// The two ends of the gold shared by the coin and the logo, with Palette.Amber between them.
    /// </summary>
    static readonly Color paleGold = Color.Hex(0xFFE98A);
    static readonly Color deepGold = Color.Hex(0xF08A00);

    public static readonly Drawing Coin = Drawing.Fixed(64, 64, canvas =>
    {
        // The darker disc sits 3 lower than the gold one, so that its lower rim shows as the
        // thickness of the coin.
        canvas.Circle(32, 33.5f, 30, 0x9A5300);
        canvas.Circle(32, 30.5f, 30, Ink.Linear(10, 0, 50, 62, paleGold, Palette.Amber, deepGold));
        canvas.Circle(32, 30.5f, 22, Ink.Linear(14, 10, 48, 54, Color.Hex(0xE88A00), Color.Hex(0xFFC21F)));
        canvas.Shape("M19 44L25 17H32L36 33L39.5 17H46L40 44H33L29 28L25.5 44Z", 0xFFF6C8);
    });

    public static readonly Drawing Ticket = Drawing.Fixed(64, 64, canvas =>
    {
        const string Outline = "M6 15H58Q61 15 61 18V26A6 6 0 0 0 61 38V46Q61 49 58 49H6Q3 49 3 46V38A6 6 0 0 0 3 26V18Q3 15 6 15Z";
        canvas.RotateDegrees(-18, 32, 32);
        // The fill that follows covers the inner half of this stroke, so 1.5 of its 3 is left as a
        // border.
        canvas.Shape(Outline, Ink.Of(0x0C5A26).Stroke(3));
        canvas.Shape(Outline, Ink.Linear(0, 15, 0, 49, Color.Hex(0x7DF08E), Color.Hex(0x22A84A)));
        canvas.Box(14, 20, 36, 24, Ink.Of(0x0C5A26, 0.45f).Stroke(2), 3);
        canvas.Star(32, 33, 11, Color.White);
    });

    public static readonly Drawing Star = Drawing.Fixed(64, 64, canvas =>
    {
        canvas.Star(32, 35, 29, Ink.Of(0x055A96).Stroke(5), waist: 0.5f);
        canvas.Star(32, 35, 29, Ink.Linear(0, 6, 0, 58, Color.Hex(0xC8F3FF), Palette.Sky), waist: 0.5f);
    });

    /// <summary>Two white strokes that lean into the wind, to be tinted.</summary>
    public static readonly Drawing Slashes = Drawing.Fixed(28, 32, canvas =>
    {
        canvas.Polygon(Color.White, 7, 0, 15, 0, 8, 32, 0, 32);
        canvas.Polygon(Color.White.WithAlpha(0.6f), 20, 0, 28, 0, 21, 32, 13, 32);
    });

    public static readonly Drawing Logo = Drawing.Fixed(720, 220, canvas =>
    {
        var gold = Ink.Linear(0, 40, 0, 160, paleGold, Palette.Amber, deepGold);
        // Each pair is the height of a streak and its left end, where it is clear. The right ends
        // step back by a fifth of the height, 105.6 for the first and 93.6 for the last, so
        // together they lean like the letters.
        foreach (var (y, from) in new[] { (62, 44), (92, 4), (122, 28) })
            canvas.Polygon(Ink.Linear(from, 0, 120, 0, Palette.Sky.WithAlpha(0), Palette.Sky), from,
                y, 118 - y / 5f, y, 115 - y / 5f, y + 13, from - 3, y + 13);
        Word(canvas, "NEAR", 244, Ink.Linear(0, 40, 0, 160, Color.White, Color.White, Color.Hex(0xBBD2F5)));
        Word(canvas, "PASS", 558, gold);

        // The lane's dashes, stretching as they fly past.
        for (float x = 86, length = 25; x < 660; x += length + 14, length *= 1.5f)
            canvas.Polygon(x < 360 ? Color.White : Palette.Amber, x + 3, 180, MathF.Min(x + length, 682),
                180, MathF.Min(x + length, 682) - 3, 192, x, 192);
    });

    public static readonly Drawing Icon = Drawing.Fixed(64, 64, canvas =>
    {
        using var tile = Ink.RoundedRect(SKRect.Create(64, 64), 14);
        // The clip holds for the rest of the picture and rounds the corners of the square fill
        // below.
        canvas.ClipPath(tile, antialias: true);
        canvas.Box(0, 0, 64, 64, Ink.Linear(0, 0, 0, 64, Color.Hex(0x1F4FA8), Palette.Ink));
        canvas.Shape("M9 46L17 10H27L35 31L39.5 10H49L41 46H31L23 25L18.5 46Z", Color.White);
        canvas.Polygon(Palette.Amber, 53, 10, 59, 10, 51, 46, 45, 46);
        canvas.Polygon(Palette.Amber, 8, 51, 50, 51, 49, 56, 7, 56);
    });

    static void Word(SKCanvas canvas, string word, float x, Ink ink)
    {
        // The shadow comes first, then the outline, then the letters. The last pass hides the
        // inner half of the outline, so the strokes of the letters keep their full width.
        canvas.Write(word, x + 3, 166, 156, Ink.Of(Palette.Ink.WithAlpha(0.55f)).Stroke(12).Blurred(5));
        canvas.Write(word, x, 160, 156, Ink.Of(Palette.Ink).Stroke(10));
        canvas.Write(word, x, 160, 156, ink);
    }
}
