/*
 * Paints the scenery, wheel and falling pieces that surround prizes. The still pictures are
 * painted from back to front, so the order of calls decides what covers what. Backdrop reuses
 * NightRoad, which gets its buildings from Skyline. CoinRain and Confetti pass only a rate and a
 * way to draw one piece to Rain, which works out each piece's place from the clock on every frame.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The stage on which prizes and offers are shown.</summary>
public static class PrizeLooks
{
    /// <summary>
    /// Wheel and Confetti both take these by index modulo the length, so eight slices go through
    /// the four colours twice.
    /// </summary>
    static readonly uint[] sliceColors = [0x1583E8, 0x7B3FE4, 0x14A85A, 0xE8452E];

    /// <summary>A card that is lit from behind its picture. It takes its colour from the image.</summary>
    public static readonly Drawing LitCard = new(0, 0, (canvas, size) =>
    {
        var (w, h) = (size.Width, size.Height);
        canvas.Box(0, 0, w, h, Ink.Radial(w / 2, h * 0.42f, MathF.Max(w, h) * 0.72f, Color.White,
            new Color(0.5f, 0.5f, 0.56f), new Color(0.2f, 0.2f, 0.3f)), 10);
        // A stroke of 2 centred 1 inside the edge fills exactly the outer 2 units, and its radius
        // shrinks from 10 to 9 to stay parallel with the corner.
        canvas.Box(1, 1, w - 2, h - 2, Ink.Linear(0, 0, 0, h, Color.White, Color.White.WithAlpha(0.25f)).Stroke(2), 9);
    });

    /// <summary>Points down from a pivot near its top.</summary>
    public static readonly Drawing Pointer = Drawing.Fixed(40, 60, canvas =>
    {
        const string Outline = "M20 57L6 23A15 15 0 1 1 34 23Z";
        // The stroke goes first, so the fill hides its inner half and leaves a rim of 2.5.
        canvas.Shape(Outline, Ink.Of(Palette.Ink).Stroke(5));
        canvas.Shape(Outline, Ink.Linear(6, 0, 34, 40, Color.Hex(0xFFEE9E), Palette.Amber, Color.Hex(0xD97A00)));
        canvas.Circle(20, 17, 5, Palette.Ink);
    });

    /// <summary>A road that runs into a city at night. Its vanishing point lies right of the middle, to leave room for words.</summary>
    public static readonly Drawing NightRoad = Drawing.Fixed(960, 540, canvas =>
    {
        const float Horizon = 330, Far = 640;
        // One Dice serves the stars and then both skylines, so changing the number of stars also
        // changes the buildings.
        var dice = new Dice(7);
        canvas.Box(0, 0, 960, Horizon, Ink.Linear(0, 0, 0, Horizon, Color.Hex(0x070B24), Color.Hex(0x2A1B66), Color.Hex(0xD2467E)));
        for (int i = 0; i < 70; i++)
            canvas.Circle(dice.Range(0, 960), dice.Range(0, 200), dice.Range(0.5f, 1.4f), Color.White.WithAlpha(dice.Range(0.2f, 0.8f)));
        canvas.Circle(Far, Horizon, 260,
            Ink.Radial(Far, Horizon, 260, Color.Hex(0xFFB14A, 0.9f), Color.Hex(0xFF5A7A, 0.25f), Color.Hex(0xFF5A7A, 0)));
        // The far row is painted first and may rise higher, so it shows above the darker near row.
        // The ground comes after both and covers their feet.
        Skyline(canvas, dice, Horizon, Far, 150, Color.Hex(0x3B2470), windows: 0);
        Skyline(canvas, dice, Horizon, Far, 110, Color.Hex(0x140F38), windows: 0.3f);
        canvas.Box(0, Horizon, 960, 210, Ink.Linear(0, Horizon, 0, 540, Color.Hex(0x1C1240), Palette.Ink));
        canvas.Polygon(Ink.Linear(0, Horizon, 0, 540, Color.Hex(0x7A3A70), Color.Hex(0x1E1C44), Color.Hex(0x11152E)),
            Far - 8, Horizon, Far + 8, Horizon, 1300, 540, -20, 540);
        // The road's bottom corners, -20 and 1300, are Far plus or minus 660. These sides must
        // change with them, or the glowing edges leave the road.
        foreach (var (side, color) in new[] { (-660, Palette.Sky), (660, Palette.Red) })
        {
            canvas.Line(Far, Horizon, Far + side, 540, Ink.Of(color).Stroke(8).Blurred(6));
            canvas.Polygon(Color.Lerp(color, Color.White, 0.6f), Far, Horizon, Far + side - 8, 540, Far + side + 8, 540);
        }
        // Here near is the share of the way from the horizon, 0, to the bottom edge, 1.
        // Multiplying by 1.9 spaces the dashes in perspective: 0.04, 0.076, 0.144, 0.274 and
        // 0.521. Lanes at 220 either side split the half width of 660 into three equal lanes.
        for (float near = 0.04f; near < 0.7f; near *= 1.9f)
        {
            float end = near * 1.4f;
            foreach (float lane in (float[])[-220, 220])
            {
                canvas.Polygon(Color.White.WithAlpha(0.7f), Far + (lane - 9) * near, Horizon + 210 * near,
                    Far + (lane + 9) * near, Horizon + 210 * near,
                    Far + (lane + 9) * end, Horizon + 210 * end, Far + (lane - 9) * end, Horizon + 210 * end);
            }
        }
    });

    /// <summary>The city at night, sunk so far into the dark that anything can stand before it.</summary>
    public static readonly Drawing Backdrop = Drawing.Fixed(960, 540, canvas =>
    {
        // The road is enlarged 1.5 times and shifted so that its vanishing point moves to the
        // middle: 640 * 1.5 - 480 = 480. The enlarged picture still covers the whole frame.
        canvas.Stamp(NightRoad, -480, -100, 1440, 810);
        canvas.Box(0, 0, 960, 540,
            Ink.Linear(0, 0, 0, 540, Color.Hex(0x0A1430, 0.8f), Color.Hex(0x0C1C48, 0.72f), Palette.Ink.WithAlpha(0.82f)));
    });

    public static readonly Drawing NoAds = Drawing.Fixed(120, 96, static canvas =>
    {
        canvas.Circle(60, 48, 36, Color.White);
        canvas.Polygon(Palette.Ink, 49, 30, 80, 48, 49, 66);
        canvas.Circle(60, 48, 36, Ink.Of(Palette.Red).Stroke(9));
        canvas.Line(35, 23, 85, 73, Ink.Of(Palette.Red).Stroke(8));
    });

    /// <summary>The first slice is at the top, and the others follow clockwise. The best one is gold.</summary>
    public static Drawing Wheel(string[] labels, int best) => Drawing.Fixed(480, 480, canvas =>
    {
        const float Radius = 216;
        // Half the angle of one slice, such as 22.5 degrees for eight labels. The path below takes
        // the short arc, so a slice may span at most half the circle, which calls for two labels
        // or more.
        float half = MathF.PI / labels.Length;
        canvas.Translate(240, 240);
        canvas.Circle(0, 0, 238, Ink.Linear(-200, -200, 200, 200, Color.Hex(0xFFEE9E), Palette.Amber, Color.Hex(0xB05E00)));
        canvas.Circle(0, 0, Radius + 4, Palette.Ink);
        foreach (var (index, label) in labels.Index())
        {
            var color = index == best ? Palette.Amber : Color.Hex(sliceColors[index % sliceColors.Length]);
            var (x, y) = (Radius * MathF.Sin(half), -Radius * MathF.Cos(half));
            // The invariant format keeps a decimal comma out of the path, where it would read as a
            // separator.
            string slice = FormattableString.Invariant($"M0 0L{-x} {y}A{Radius} {Radius} 0 0 1 {x} {y}Z");
            canvas.Shape(slice, Ink.Radial(0, 0, Radius, color * 0.35f, color * 0.85f, color));
            canvas.Shape(slice, Ink.Of(Palette.Ink).Stroke(3));
            canvas.Write(label, 0, -158, 42, Ink.Of(Palette.Ink).Stroke(7));
            canvas.Write(label, 0, -158, 42, Color.White);
            canvas.Stamp(Pictures.Coin, -24, -140, 48, 48);
            // Each slice is drawn upright at the top, and then the canvas turns under it. Half a
            // turn of the slice brings its border to the top for the stud, and the other half
            // brings up the next slice. After the last one the canvas has gone full circle, so the
            // hub's star stands upright.
            canvas.RotateRadians(half);
            canvas.Circle(0, -228, 8, Palette.Ink);
            canvas.Circle(0, -228, 6, Color.White);
            canvas.RotateRadians(half);
        }
        canvas.Circle(0, 0, 48, Palette.Ink);
        canvas.Circle(0, 0, 44, Ink.Of(Palette.Amber).Stroke(4));
        canvas.Star(0, 1, 30, Palette.Amber);
    });

    /// <summary>Coins that tumble down the whole frame for some seconds each time they are shown.</summary>
    public static Sketch CoinRain(float seconds) => Rain(seconds, 26, static (brush, _) =>
        brush.DrawPicture(Pictures.Coin, SKRect.Create(-28, -28, 56, 56), Color.White));

    /// <summary>
    /// The piece is centred on the origin, because Rain has already moved and turned the canvas to
    /// where it falls.
    /// </summary>
    public static Sketch Confetti(float seconds) => Rain(seconds, 90, static (brush, index) =>
        brush.Canvas.DrawRect(-6, -11, 12, 22, brush.Flat(Color.Hex(sliceColors[index % sliceColors.Length]) * 1.25f)));

    /// <summary>
    /// Keeps no list of drops: a drop's whole path follows from its index and the time since
    /// shownAt, which each sketch holds for itself.
    /// </summary>
    static Sketch Rain(float seconds, int perSecond, Action<Brush, int> draw)
    {
        const float FallSeconds = 1.5f, Margin = 50;
        float shownAt = 0;
        return new Sketch((brush, rect) =>
        {
            // Drop i starts i / perSecond seconds in. CoinRain(4) has 78 drops; the last starts at
            // 2.96 seconds and is gone at 4.46. At one second or less there are none.
            for (int i = 0; i < (seconds - 1) * perSecond; i++)
            {
                float age = (Time.Now - shownAt - (float)i / perSecond) / FallSeconds;
                if (age is < 0 or > 1)
                    continue;

                // Steps of irrational ratios spread the drops evenly without a pattern.
                var (across, size) = (i * 0.618034f % 1, 0.6f + 0.6f * (i * 0.414214f % 1));
                brush.Canvas.Save();
                // The drop speeds up as it falls, with 35% of the way done at half its age. The
                // margin of 50 starts and ends it out of sight, as even the largest coin reaches
                // only 34 from its centre.
                brush.Canvas.Translate(rect.Left + across * rect.Width + 40 * MathF.Sin(i + age * 2),
                    rect.Top - Margin + (rect.Height + 2 * Margin) * age * (0.4f + 0.6f * age));
                brush.Canvas.RotateRadians(i + age * 3);
                // Narrowing the width by a cosine looks like tumbling, and the floor of 0.12 keeps
                // a piece seen edge-on from vanishing.
                brush.Canvas.Scale(size * MathF.Max(0.12f, MathF.Abs(MathF.Cos(i + age * 9))), size);
                draw(brush, i);
                brush.Canvas.Restore();
            }
        }).Filling().With(new WhenShown(() => shownAt = Time.Now)).Hidden();
    }

    static void Skyline(SKCanvas canvas, Dice dice, float ground, float gap, float tallest, Color color, float windows)
    {
        for (float x = -10, width; x < 960; x += width + 2)
        {
            width = dice.Range(24, 52);
            // Buildings shrink towards the gap so that the vanishing point stays open: 110 away
            // they have half their height, within 26 only 12%, and from 286 on 130%.
            float height = tallest * dice.Range(0.4f, 1) * Maths.Clamp(MathF.Abs(x + width / 2 - gap) / 220, 0.12f, 1.3f);
            canvas.Box(x, ground - height, width, height + 1, color);
            // A building of 16 or less gets no windows, since the first row would already lie too
            // near the ground.
            for (float y = ground - height + 8; y < ground - 8; y += 10)
            {
                for (float at = x + 5; at < x + width - 6; at += 8)
                {
                    if (dice.Chance(windows))
                        canvas.Box(at, y, 3, 4, Color.Hex(0xFFD27A, dice.Range(0.4f, 0.9f)));
                }
            }
        }
    }
}
