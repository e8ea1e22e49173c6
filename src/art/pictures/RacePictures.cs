/*
 * Holds the pictures for racing and its results: strips, markers, prizes, star grades, place
 * figures, falling confetti and a scene that shows a near pass. Most are drawings that are made
 * once and kept in static fields. Grade and Places read from arrays that start at the first star
 * and the first place. Sign makes a new drawing at each call, and Confetti makes a sketch with its
 * own scraps and start time, so two showers do not disturb each other.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The pictures of the race screens.</summary>
public static class RacePictures
{
    const int MostStars = 5;

    /// <summary>A dark strip that is slanted and clear at its left end, and runs off the screen at its right.</summary>
    public static readonly Drawing Plate = new(0, 0, (canvas, size) =>
    {
        var (w, h) = (size.Width, size.Height);
        canvas.Polygon(Ink.Linear(0, 0, w, 0, Palette.Ink.WithAlpha(0.58f), Palette.Ink.WithAlpha(0.86f)), h * 0.22f, 0, w, 0, w, h, 0, h);
    });

    /// <summary>A faint wash that fades to the right, to be tinted.</summary>
    public static readonly Drawing Wash = new(0, 0, (canvas, size) =>
        canvas.Box(0, 0, size.Width, size.Height,
            Ink.Linear(0, 0, size.Width * 0.7f, 0, Color.White.WithAlpha(0.16f), Color.White.WithAlpha(0))));

    /// <summary>
    /// The stroke reaches 2.5 beyond the radius, to 23.5, and so just fits the half width of 24.
    /// </summary>
    public static readonly Drawing Ring = Drawing.Fixed(48, 48, canvas => canvas.Circle(24, 24, 21, Ink.Of(Color.White).Stroke(5)));

    /// <summary>A rider on the progress bar, to be tinted.</summary>
    public static readonly Drawing RivalPoint = Drawing.Fixed(16, 16, canvas =>
    {
        canvas.Circle(8, 8, 8, Palette.Ink);
        canvas.Circle(8, 8, 6, Color.White);
    });

    public static readonly Drawing PlayerPoint = Drawing.Fixed(26, 26, canvas =>
    {
        const string Arrowhead = "M4 3L23 13 4 23 9 13Z";
        // Stroked before the fill, so only the outer 2.5 of the stroke is seen; Marker strokes
        // after its fill and shows the full width.
        canvas.Shape(Arrowhead, Ink.Of(Palette.Ink).Stroke(5));
        canvas.Shape(Arrowhead, Color.White);
    });

    /// <summary>Hangs over a rival and holds their place.</summary>
    public static readonly Drawing Marker = Drawing.Fixed(56, 68, canvas =>
    {
        const string Tag = "M9 3H53L47 47H37L28 64 19 47H3Z";
        canvas.Shape(Tag, Palette.Red);
        canvas.Shape(Tag, Ink.Of(Color.White).Stroke(3));
    });

    /// <summary>Two rows of the finish flag's squares, as long as the frame.</summary>
    public static readonly Drawing Chequer = new(0, 0, (canvas, size) =>
    {
        // Squares are half the frame's height, and the column's parity picks the row. In a frame
        // of 100 by 20 they stand at 0, 0, then 10, 10, then 20, 0. The last may run past the
        // right end.
        float side = size.Height / 2;
        for (int i = 0; i * side < size.Width; i++)
            canvas.Box(i * side, i % 2 * side, side, side, Color.White);
    });

    public static readonly Drawing Seal = Drawing.Fixed(128, 128, canvas =>
    {
        canvas.Star(64, 64, 64, Color.White, points: 18, waist: 0.88f);
        canvas.Circle(64, 64, 50, Ink.Of(Palette.Ink.WithAlpha(0.3f)).Stroke(2));
    });

    public static readonly Drawing Cup = Drawing.Fixed(128, 128, canvas =>
    {
        var gold = Ink.Linear(30, 0, 98, 0, Color.Hex(0xFFF1A8), Palette.Amber, Color.Hex(0xD97800));
        // The handles come first, so that the bowl covers the places where they join it.
        canvas.Shape("M36 26H16Q14 60 46 66M92 26H112Q114 60 82 66", Ink.Of(0xE59A00).Stroke(7));
        canvas.Shape("M58 76H70V96L82 104H46L58 96Z", 0xD98A00);
        canvas.Shape("M32 12H96Q98 78 64 82Q30 78 32 12Z", gold);
        canvas.Box(28, 8, 72, 9, 0xFFE680, 4);
        canvas.Box(36, 102, 56, 18, Palette.Raised, 4);
        canvas.Box(52, 108, 24, 6, Palette.Amber, 2);
        canvas.Star(64, 44, 17, Color.White.WithAlpha(0.9f));
    });

    public static readonly Drawing CoinPile = Drawing.Fixed(128, 128, canvas =>
    {
        // Each entry is the middle of a pile, the height of its lowest coin and the number of
        // coins. The third pile is painted last and stands in front of the other two.
        foreach (var (x, bottom, coins) in (ReadOnlySpan<(float, float, int)>)[(30, 98, 5), (98, 100, 4), (66, 88, 7)])
        {
            // Upwards from the bottom, so each coin covers the back of the one below: 98 with 5
            // coins gives 98, 88, 78, 68 and 58. The darker oval 7 lower is the coin's edge.
            for (float y = bottom; y > bottom - coins * 10; y -= 10)
            {
                canvas.Oval(x, y + 7, 26, 10, 0xC97400);
                canvas.Oval(x, y, 26, 10, Ink.Linear(x - 26, 0, x + 26, 0, Color.Hex(0xFFEB8A), Palette.Amber));
            }
        }
        canvas.Stamp(Pictures.Coin, 32, 62, 64, 64);
    });

    /// <summary>A bike that shaves past a car, seen from above.</summary>
    public static readonly Drawing NearPass = Drawing.Fixed(480, 150, PaintNearPass);

    /// <summary>
    /// Entry 0 has one star and each further entry one more, with 20 of width for each star.
    /// </summary>
    static readonly Drawing[] grades = [.. Enumerable.Range(1, MostStars).Select(stars => Drawing.Fixed(20 * stars, 20, canvas =>
    {
        for (int i = 0; i < stars; i++)
            canvas.Star(10 + 20 * i, 11, 10, Palette.Amber, waist: 0.5f);
    }))];

    static readonly Drawing[] places =
        [.. Enumerable.Range(1, 8).Select(place => Drawing.Fixed(40, 48, canvas => canvas.Write($"{place}", 19, 40, 46, Palette.Ink)))];

    /// <summary>The dark figures of the places, the first place first.</summary>
    public static IReadOnlyList<Drawing> Places => places;

    /// <summary>
    /// Takes 1 to MostStars; 0 or a higher number throws.
    /// </summary>
    public static Drawing Grade(int stars) => grades[stars - 1];

    /// <summary>An icon in colours of its own, for an image whose picture the rules change.</summary>
    public static Drawing Sign(IconKind icon, Color color) => Drawing.Fixed(24, 24, canvas => canvas.Shape(Icons.PathOf(icon), color));

    /// <summary>Paper that falls through its frame for as long as it is shown.</summary>
    public static Sketch Confetti()
    {
        Color[] colors = [Palette.Amber, Palette.Sky, Palette.Green, Palette.Red, Palette.Violet, Color.White];
        var dice = new Dice(colors.Length);
        var scraps = Enumerable.Range(0, 70).Select(_ => (X: dice.Value, Delay: dice.Range(0, 4f), Pace: dice.Range(0.18f, 0.4f)))
            .ToArray();
        // Shared by the two lambdas below: WhenShown sets it and the painter measures ages from
        // it, so the shower starts anew when shown again.
        float shownAt = 0;
        return new Sketch((brush, rect) =>
        {
            foreach (var (i, (x, delay, pace)) in scraps.Index())
            {
                // Squaring the delay crowds the starts towards the beginning: a delay of 2 waits
                // half a second, and the longest, 4, waits two seconds.
                float age = Time.RealNow - shownAt - delay * delay / 8;
                if (age < 0)
                    continue;
                // Each scrap moves and turns the canvas, so this must be undone before the next
                // one.
                brush.Canvas.Save();
                // The remainder sends a scrap back to the top after each fall: a pace of 0.25
                // takes four seconds. Adding i sets the scraps swaying out of step.
                brush.Canvas.Translate(rect.Left + x * rect.Width + 24 * MathF.Sin(2 * age + i), rect.Top + age * pace % 1 * rect.Height);
                brush.Canvas.RotateRadians(age * 2 + i);
                // The height swings between 8 and -8 through nothing, which makes a flat scrap
                // seem to tumble.
                brush.Canvas.DrawRect(-7, -4, 14, 8 * MathF.Cos(7 * age + i), brush.Flat(colors[i % colors.Length]));
                brush.Canvas.Restore();
            }
        }).With(new WhenShown(() => shownAt = Time.RealNow));
    }

    static void PaintNearPass(SKCanvas canvas)
    {
        canvas.Box(0, 0, 480, 150, 0x2B3345, 8);
        // Places eight lane dashes, from 8 to 428, before the cars and the bike, which may cover
        // them.
        for (int x = 8; x < 480; x += 60)
            canvas.Box(x, 73, 32, 4, Color.White.WithAlpha(0.55f), 2);
        Car(70, 20, 0x2F8FE8);
        Car(250, 92, 0xE8453C);
        // The trail fades in from the left and runs between the cars, whose near sides are at 62
        // and 92, to end under the rear of the bike.
        canvas.Shape("M10 96Q110 78 200 74T370 72", Ink.Linear(10, 0, 370, 0, Palette.Amber.WithAlpha(0), Palette.Amber).Stroke(7));
        canvas.Box(366, 68, 62, 8, Palette.Ink, 4);
        canvas.Oval(396, 72, 22, 8, Palette.Amber);
        canvas.Line(410, 60, 410, 84, Ink.Of(0xE6EDFA).Stroke(3));
        canvas.Oval(394, 72, 8, 12, 0x1B2540);
        canvas.Circle(398, 72, 6, Color.White);
        canvas.Write("+100", 120, 130, 28, Palette.Green);
        canvas.Write("+200", 300, 50, 36, Palette.Green);

        void Car(float x, float y, uint paint)
        {
            // The shadow lies under the body, then come the dark windows and a lighter roof. The
            // roof is smaller than the windows and leaves 10 of them at the left and 14 at the
            // right.
            canvas.Box(x + 3, y + 4, 96, 42, Ink.Of(0, 0.3f), 12);
            canvas.Box(x, y, 96, 42, paint, 12);
            canvas.Box(x + 18, y + 4, 56, 34, 0x16233F, 9);
            canvas.Box(x + 28, y + 5, 32, 32, Color.Hex(paint) * 1.15f, 5);
        }
    }
}
