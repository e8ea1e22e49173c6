using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The road into the dusk that lies behind the splash and the loading screens.</summary>
public static class NightRoad
{
    const float HorizonHeight = 0.6f;
    const int Dashes = 14;
    const int Lamps = 7;

    static readonly Color Glow = Color.Hex(0xFF8A3C);

    static readonly Drawing Still = new(0, 0, (canvas, size) =>
    {
        var (width, height, horizon) = (size.Width, size.Height, size.Height * HorizonHeight);
        canvas.Box(0, 0, width, horizon + 1,
            Ink.Linear(0, 0, 0, horizon, Palette.Ink, Color.Hex(0x101B3E), Color.Hex(0x2A2760), Color.Hex(0x8A3F6C)));
        canvas.Box(0, 0, width, horizon, Ink.Radial(width / 2, horizon + 40, 340, Glow, Glow.WithAlpha(0.28f), Glow.WithAlpha(0)));
        var dice = new Dice(7);
        for (int star = 0; star < 120; star++)
        {
            float y = dice.Value * dice.Value;
            canvas.Circle(dice.Value * width, y * horizon * 0.8f, dice.Range(0.5f, 1.3f),
                Ink.Of(0xFFFFFF, dice.Range(0.2f, 0.7f) * (1 - y)));
        }
        Ridge(canvas, size, dice, 120, Color.Hex(0x2B2252));
        Ridge(canvas, size, dice, 64, Color.Hex(0x171838));
        canvas.Box(0, horizon, width, height - horizon, Ink.Linear(0, horizon, 0, height, Color.Hex(0x14162F), Palette.Ink));

        var rect = SKRect.Create(size);
        canvas.Polygon(Ink.Linear(0, horizon, 0, height, Color.Hex(0x6A3A55), Color.Hex(0x1E2140), Color.Hex(0x141A31),
            Color.Hex(0x10162A)),
            Strip(rect, -2, 2, 0, 1));
        foreach (float side in (float[])[-1.92f, 1.92f])
            canvas.Polygon(Ink.Of(Palette.Amber.WithAlpha(0.75f)), Strip(rect, side - 0.02f, side + 0.02f, 0, 1));
    });

    /// <summary>Fills its parent and takes the pointer. The lane marks and the lamps rush by in real time.</summary>
    public static SceneObject Backdrop() =>
        Group(new Image(Still) { BlocksPointer = true }.Filling(), new Sketch(DrawMotion).Filling()).Named("backdrop").Filling();

    static void DrawMotion(Brush brush, SKRect rect)
    {
        float travelled = Time.RealNow * 5 % 1;
        for (int dash = 0; dash < Dashes; dash++)
        {
            float distance = dash + 1.4f - travelled;
            var white = brush.Shade(Color.White.WithAlpha(0.6f * (1 - distance / (Dashes + 1))));
            foreach (float x in (float[])[-0.72f, 0.72f])
                brush.Canvas.Polygon(white, Strip(rect, x - 0.016f, x + 0.016f, 1 / (distance + 0.35f), 1 / distance));
        }

        travelled = Time.RealNow * 5 / 3 % 1;
        for (int lamp = Lamps - 1; lamp >= 0; lamp--)
        {
            float near = 1 / (3 * (lamp + 1 - travelled) + 0.4f);
            float shown = Maths.Clamp01((Lamps - lamp - 1 + travelled) / 2);
            DrawLamp(brush, rect, -1, near, shown);
            DrawLamp(brush, rect, 1, near, shown);
        }
    }

    static void DrawLamp(Brush brush, SKRect rect, int side, float near, float shown)
    {
        var foot = OnRoad(rect, side * 2.3f, near);
        var head = new SKPoint(OnRoad(rect, side * 1.95f, near).X, foot.Y - rect.Height * 0.85f * near);
        var post = Ink.Of(brush.Shade(Color.Hex(0x0A0E1F, shown))).Stroke(14 * near);
        brush.Canvas.Line(foot.X, foot.Y, foot.X, head.Y + 20 * near, post);
        brush.Canvas.Line(foot.X, head.Y + 20 * near, head.X, head.Y, post);
        var light = brush.Shade(Color.Hex(0xFFD9A0, shown));
        brush.Canvas.Circle(head.X, head.Y, 110 * near,
            Ink.Radial(head.X, head.Y, 110 * near, light, light.WithAlpha(light.A * 0.14f), light.WithAlpha(0), light.WithAlpha(0)));
    }

    /// <param name="x">From -2 at the left edge of the road to 2 at its right.</param>
    /// <param name="near">0 at the horizon, 1 at the bottom edge.</param>
    static SKPoint OnRoad(SKRect rect, float x, float near) =>
        new(rect.MidX + x * near * rect.Height * 0.62f, rect.Top + rect.Height * (HorizonHeight + near * (1 - HorizonHeight)));

    static float[] Strip(SKRect rect, float left, float right, float far, float near) =>
        [.. new[] { OnRoad(rect, left, far), OnRoad(rect, right, far), OnRoad(rect, right, near), OnRoad(rect, left, near) }
            .SelectMany(corner => (float[])[corner.X, corner.Y])];

    /// <summary>Hills that sink towards the road.</summary>
    static void Ridge(SKCanvas canvas, SKSize size, Dice dice, float highest, Color color)
    {
        float horizon = size.Height * HorizonHeight + 1;
        List<float> outline = [size.Width, horizon, 0, horizon];
        for (float x = 0; x < size.Width + 90; x += dice.Range(36f, 90f))
            outline.AddRange(x, horizon - highest * dice.Range(0.5f, 1f) * Maths.Clamp01(0.04f + MathF.Abs(x - size.Width / 2) / 640));
        canvas.Polygon(color, [.. outline]);
    }
}
