/*
 * Paints a road at dusk in perspective, as a still picture with moving marks on top. Backdrop
 * stacks the two: Still holds the sky, stars, hills and road surface, and DrawMotion draws the
 * lane dashes and lamps from the clock. Both place things on the road through OnRoad, which turns
 * a place across the road and a nearness into a point, so the moving marks match the painted road
 * as long as the two fill the same rectangle. Nearness is one over a distance, which makes things
 * grow and speed up as they approach.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The road into the dusk that lies behind the splash and the loading screens.</summary>
public static class NightRoad
{
    const float HorizonHeight = 0.6f;
    const int Dashes = 14;
    const int Lamps = 7;

    static readonly Color Glow = Color.Hex(0xFF8A3C);

    static readonly Texture LampLight = Texture.Paint(128, 128, canvas =>
        canvas.Circle(64, 64, 64, Ink.Radial(64, 64, 64, Color.Hex(0xFFD9A0), Color.Hex(0xFFD9A0, 0.14f), Color.Hex(0xFFD9A0, 0))));

    static readonly Drawing Still = new(0, 0, (canvas, size) =>
    {
        var (width, height, horizon) = (size.Width, size.Height, size.Height * HorizonHeight);
        // One pixel taller than the sky, so that no seam shows where the ground painted below
        // begins at the horizon.
        canvas.Box(0, 0, width, horizon + 1,
            Ink.Linear(0, 0, 0, horizon, Palette.Ink, Color.Hex(0x101B3E), Color.Hex(0x2A2760), Color.Hex(0x8A3F6C)));
        canvas.Box(0, 0, width, horizon, Ink.Radial(width / 2, horizon + 40, 340, Glow, Glow.WithAlpha(0.28f), Glow.WithAlpha(0)));
        var dice = new Dice(7);
        for (int star = 0; star < 120; star++)
        {
            // The product of two draws gathers the stars near the top, and the factor 1 - y below
            // dims those that lie lower. The same dice goes on to shape the ridges, so a change in
            // the number of draws here changes the hills too.
            float y = dice.Value * dice.Value;
            canvas.Circle(dice.Value * width, y * horizon * 0.8f, dice.Range(0.5f, 1.3f),
                Ink.Of(0xFFFFFF, dice.Range(0.2f, 0.7f) * (1 - y)));
        }
        Ridge(canvas, size, dice, 120, Color.Hex(0x2B2252));
        Ridge(canvas, size, dice, 64, Color.Hex(0x171838));
        canvas.Box(0, horizon, width, height - horizon, Ink.Linear(0, horizon, 0, height, Color.Hex(0x14162F), Palette.Ink));

        var rect = SKRect.Create(size);
        // At nearness 0 both edges of the strip meet in one point, so the road is a triangle with
        // its tip on the horizon.
        canvas.Polygon(Ink.Linear(0, horizon, 0, height, Color.Hex(0x6A3A55), Color.Hex(0x1E2140), Color.Hex(0x141A31),
            Color.Hex(0x10162A)),
            Strip(rect, -2, 2, 0, 1));
        foreach (float side in (float[])[-1.92f, 1.92f])
            canvas.Polygon(Ink.Of(Palette.Amber.WithAlpha(0.75f)), Strip(rect, side - 0.02f, side + 0.02f, 0, 1));
    });

    /// <summary>Fills its parent and takes the pointer. The lane marks and the lamps rush by in real time.</summary>
    public static SceneObject Backdrop() =>
        Group(new Image(Still) { BlocksPointer = true }.Filling(), new Sketch(DrawMotion).Filling()).Named("backdrop").Filling();

    // Plain triangles and one picture: smooth paths and gradients would hold up the first frame while the driver compiles them.
    static void DrawMotion(Brush brush, SKRect rect)
    {
        // Runs from 0 to 1 five times a second. At the wrap each dash takes the place of the one
        // before it; the first has then come to a distance of 0.4, where even its far end has a
        // nearness of 1 / 0.75 = 1.33, below the bottom edge, so its jump is not seen.
        float travelled = Time.RealNow * 5 % 1;
        for (int dash = 0; dash < Dashes; dash++)
        {
            float distance = dash + 1.4f - travelled;
            var (far, near) = (1 / (distance + 0.35f), 1 / distance);
            var white = Color.White.WithAlpha(0.6f * (1 - distance / (Dashes + 1)));
            float half = 0.01f * rect.Height;
            foreach (float x in (float[])[-0.72f, 0.72f])
                Streak(brush, white, new SKPoint(1, 0), (OnRoad(rect, x, far), half * far), (OnRoad(rect, x, near), half * near));
        }

        // Lamps stand three units apart, so a third of the rate keeps them at the speed of the
        // dashes.
        travelled = Time.RealNow * 5 / 3 % 1;
        // From the farthest to the nearest, so that near lamps cover far ones.
        for (int lamp = Lamps - 1; lamp >= 0; lamp--)
        {
            float near = 1 / (3 * (lamp + 1 - travelled) + 0.4f);
            // Fades in the two farthest pairs without a jump at the wrap: the last goes from 0 to
            // 0.5, the one before it from 0.5 to 1, and the rest are fully shown.
            float shown = Maths.Clamp01((Lamps - lamp - 1 + travelled) / 2);
            DrawLamp(brush, rect, -1, near, shown);
            DrawLamp(brush, rect, 1, near, shown);
        }
    }

    static void DrawLamp(Brush brush, SKRect rect, int side, float near, float shown)
    {
        var foot = OnRoad(rect, side * 2.3f, near);
        var head = new SKPoint(OnRoad(rect, side * 1.95f, near).X, foot.Y - rect.Height * 0.85f * near);
        // The post rises straight from the foot to the bend, a little below the head, and the arm
        // climbs from there to the head over the road. The post ends half a width above the bend
        // to fill the corner.
        var (bend, post, half) = (foot with { Y = head.Y + 20 * near }, Color.Hex(0x0A0E1F, shown), 7 * near);
        Streak(brush, post, new SKPoint(1, 0), (foot, half), (bend with { Y = bend.Y - half }, half));
        Streak(brush, post, new SKPoint(0, 1), (bend, half), (head, half));
        var glare = SKRect.Inflate(SKRect.Create(head, SKSize.Empty), 74 * near, 74 * near);
        brush.DrawPicture(LampLight, glare, Color.White.WithAlpha(shown));
    }

    /// <summary>A band between two places, each with half its width there, whose long edges are soft.</summary>
    static void Streak(Brush brush, Color color, SKPoint across, (SKPoint At, float Half) from, (SKPoint At, float Half) to)
    {
        const float Soft = 0.7f;
        var (corners, colors) = (new SKPoint[8], new SKColor[8]);
        // Even corners lie at one end and odd ones at the other, in four lines across the band:
        // clear edge, full, full, clear edge. With a half width of 7 they lie at -7.7, -6.3, 6.3
        // and 7.7. A half width below 0.7 brings the inner lines together and lowers their alpha,
        // so a thin streak grows faint.
        for (int i = 0; i < corners.Length; i++)
        {
            var (at, half) = i % 2 == 0 ? from : to;
            bool isEdge = i is < 2 or >= 6;
            float reach = (i < 4 ? -1 : 1) * (isEdge ? half + Soft : MathF.Max(0, half - Soft));
            corners[i] = at + new SKPoint(across.X * reach, across.Y * reach);
            colors[i] = color.WithAlpha(isEdge ? 0 : color.A * MathF.Min(1, half / Soft));
        }
        using var band = SKVertices.CreateCopy(SKVertexMode.TriangleStrip, corners, colors);
        brush.Canvas.DrawVertices(band, SKBlendMode.Modulate, brush.Flat(Color.White));
    }

    /// <param name="x">From -2 at the left edge of the road to 2 at its right.</param>
    /// <param name="near">0 at the horizon, 1 at the bottom edge.</param>
    static SKPoint OnRoad(SKRect rect, float x, float near) =>
        new(rect.MidX + x * near * rect.Height * 0.62f, rect.Top + rect.Height * (HorizonHeight + near * (1 - HorizonHeight)));

    /// <summary>
    /// The corners go round the outline; crossing the near pair would twist the band.
    /// </summary>
    static float[] Strip(SKRect rect, float left, float right, float far, float near) =>
        [.. new[] { OnRoad(rect, left, far), OnRoad(rect, right, far), OnRoad(rect, right, near), OnRoad(rect, left, near) }
            .SelectMany(corner => (float[])[corner.X, corner.Y])];

    /// <summary>Hills that sink towards the road.</summary>
    static void Ridge(SKCanvas canvas, SKSize size, Dice dice, float highest, Color color)
    {
        float horizon = size.Height * HorizonHeight + 1;
        List<float> outline = [size.Width, horizon, 0, horizon];
        // Steps are at most 90, so going on to 90 past the width puts the last peak at or beyond
        // the right edge. Heights grow with the distance from the middle, from 0.04 of the full
        // height to all of it about 614 away.
        for (float x = 0; x < size.Width + 90; x += dice.Range(36f, 90f))
            outline.AddRange(x, horizon - highest * dice.Range(0.5f, 1f) * Maths.Clamp01(0.04f + MathF.Abs(x - size.Width / 2) / 640));
        canvas.Polygon(color, [.. outline]);
    }
}
