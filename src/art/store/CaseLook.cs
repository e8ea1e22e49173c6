/*
 * Paints a flight case in two colourings as separate layers on one 200 by 160 canvas. The private
 * constructor turns four colours into a body, a lid and a closed case made by stamping the lid
 * over the body. Both layers share coordinates, so stamping them at the same place closes the
 * case.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>A flight case. Its body and its lid are pictures of one size, so that the lid can be lifted off.</summary>
public sealed class CaseLook
{
    public static readonly CaseLook Silver = new(Color.Hex(0xF4F8FF), Color.Hex(0xA9B9D4), Color.Hex(0x55668A), Palette.Sky);
    public static readonly CaseLook Gold = new(Color.Hex(0xFFF2B0), Palette.Amber, Color.Hex(0xB05E00), Palette.Violet);

    /// <summary>
    /// Static fields are set in written order, so this is still unset while Silver and Gold are
    /// constructed. Only the painters may read it, not the constructor itself.
    /// </summary>
    static readonly Color trim = Color.Hex(0x1B2440);

    CaseLook(Color light, Color middle, Color shade, Color accent)
    {
        Glow = middle;
        Body = Drawing.Fixed(200, 160, canvas =>
        {
            // The ground shadow belongs to the body, so it stays put when the lid is lifted.
            canvas.Oval(100, 146, 84, 7, Ink.Of(0x000000, 0.5f).Blurred(4));
            canvas.Box(18, 72, 164, 72, Ink.Linear(30, 72, 60, 170, light, middle, shade), 10);
            foreach (float x in (float[])[62, 122])
                canvas.Polygon(shade.WithAlpha(0.4f), x + 12, 80, x + 20, 80, x + 4, 144, x - 4, 144);
            Fittings(canvas, y: 122);
            canvas.Box(16, 72, 168, 7, trim, 2);
            canvas.Circle(100, 108, 23, trim);
            canvas.Circle(100, 108, 19, Ink.Linear(0, 89, 0, 127, Color.Lerp(accent, Color.White, 0.4f), accent * 0.8f));
            canvas.Star(100, 109, 14, Color.White);
        });
        Lid = Drawing.Fixed(200, 160, canvas =>
        {
            canvas.Shape("M72 32V22Q72 14 80 14H120Q128 14 128 22V32", Ink.Of(shade).Stroke(8));
            canvas.Box(82, 8, 36, 12, trim, 4);
            canvas.Polygon(light, 34, 28, 166, 28, 180, 42, 20, 42);
            canvas.Box(18, 38, 164, 34, Ink.Linear(0, 38, 0, 72, light, middle, middle * 0.85f), 8);
            Fittings(canvas, y: 36);
            canvas.Box(16, 66, 168, 7, trim, 2);
            foreach (float x in (float[])[44, 138])
            {
                // The latches reach down to 88, past the body's top edge at 72, which is why
                // Closed must stamp the lid last.
                canvas.Box(x, 56, 18, 32, trim, 4);
                canvas.Box(x + 3, 59, 12, 26, Ink.Linear(0, 59, 0, 85, Color.White, Color.Hex(0x8794AD)), 2);
            }
        });
        Closed = Drawing.Fixed(200, 160, canvas =>
        {
            canvas.Stamp(Body, 0, 0, 200, 160);
            canvas.Stamp(Lid, 0, 0, 200, 160);
        });
    }

    public Color Glow { get; }

    public Drawing Body { get; }

    public Drawing Lid { get; }

    public Drawing Closed { get; }

    static void Fittings(SKCanvas canvas, float y)
    {
        // The corners span 15 to 39 and 161 to 185, so they stick out 3 beyond the shell's sides
        // at 18 and 182.
        foreach (float x in (float[])[15, 161])
        {
            canvas.Box(x, y, 24, 24, trim, 8);
            canvas.Circle(x + 12, y + 12, 3, 0xB8C4DC);
        }
    }
}
