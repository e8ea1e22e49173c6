/*
 * Paints the land along the horizon over a finished sky, as rows of shapes in degrees, the
 * farthest row first so that nearer ones cover it. Silhouettes picks the rows for a skyline, and
 * Ridge, Peaks, Mesas and Towers build outlines that go to Polygon. Far gives a row its colour by
 * nearness, Sunlit warms the side that SunnySide finds, and Misty pales the foot. Peaks, Mesas and
 * Towers draw from the shared dice, so the order of calls shapes the result.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>What stands on the horizon.</summary>
public enum Skyline { Hills, Mesas, Towers, Peaks }

sealed partial class SkyPainter
{
    void Silhouettes(Skyline skyline)
    {
        switch (skyline)
        {
            case Skyline.Hills:
                Peaks(height: 10.5f, nearness: 0.42f, snowLine: 0.78f);
                Ridge(0.62f, x => 2.6f + 5 * Noise.Rough(x / 17, 1));
                Ridge(0.9f, x => 1.2f + 4.2f * Noise.Smooth(x / 13, 5) + 0.3f * Noise.Smooth(x * 2.2f, 0));
                break;
            case Skyline.Mesas:
                Ridge(0.3f, x => 2.5f + 6 * Noise.Rough(x / 11, 2));
                Mesas(height: 9, nearness: 0.58f);
                Mesas(height: 6.5f, nearness: 0.95f);
                break;
            case Skyline.Towers:
                Towers(height: 15, nearness: 0.32f);
                Towers(height: 11, nearness: 0.6f);
                Towers(height: 7, nearness: 0.9f);
                break;
            case Skyline.Peaks:
                Peaks(height: 17, nearness: 0.6f, snowLine: 0.42f);
                Peaks(height: 10, nearness: 0.85f, snowLine: 0.55f);
                // Ridge samples four times a degree, so x * 4 is the sample's whole number. The
                // factor & 1 is 0 on even samples and 1 on odd ones, which puts a tooth of up to
                // about 0.55 degrees on every second sample.
                Ridge(1, x => 1.6f + 3.4f * Noise.Smooth(x / 12, 4) + 0.55f * Noise.Hash((int)(x * 4), 0) * ((int)(x * 4) & 1));
                break;
        }
    }

    /// <summary>The side of a far thing that faces the sun: 1 right, -1 left.</summary>
    float SunnySide(float x) => x < light.DiscPlace.X ? 1 : -1;

    /// <summary>
    /// Nearness 0 gives the halfway mix of horizon and sky, and 1 gives light.Distance itself.
    /// </summary>
    Color Far(float nearness) => Color.Lerp(Color.Lerp(light.Horizon, light.Sky, 0.5f), light.Distance, nearness);

    /// <summary>
    /// The mix of aura and disc takes a share of the aura's alpha, so alpha is set back to 1 before
    /// it tints the colour. Without that the lit face would let the sky through.
    /// </summary>
    Color Sunlit(Color color, float amount) =>
        Color.Lerp(color, Color.Lerp(light.Aura, light.Disc, 0.3f * light.Aura.A).WithAlpha(1), amount);

    /// <summary>
    /// The colour is four fifths horizon at y 0 and reaches full strength at 0.8 of the height,
    /// above which the gradient stays as it is.
    /// </summary>
    SKShader Misty(Color color, float height) => Upwards((0, Color.Lerp(color, light.Horizon, 0.8f)), (height * 0.8f, color));

    /// <summary>
    /// Samples -720 to 720 in quarters run from -180 to 180 degrees. The two corners at y 0 close
    /// the shape along the horizon.
    /// </summary>
    void Ridge(float nearness, Func<float, float> height) => Polygon(Misty(Far(nearness), 6),
        [new(-180, 0), .. Enumerable.Range(-720, 1441).Select(i => new Vector2(i / 4f, height(i / 4f))), new(180, 0)]);

    void Peaks(float height, float nearness, float snowLine)
    {
        // The step grows with the height of the row: at height 10 the summits stand 6 to 13
        // degrees apart, and each covers part of the one to its left.
        for (float x = -178; x < 178; x += height * dice.Range(0.6f, 1.3f))
        {
            // Summits near the disc's x are lowered, down to 0.72 of their height, so that the
            // range dips under the sun or moon.
            var top = new Vector2(x, height * dice.Range(0.58f, 1) * (0.72f + 0.28f * Noise.Ramp(2, 20, MathF.Abs(x - light.DiscPlace.X))));
            float reach = top.Y * dice.Range(1.35f, 1.9f), sunny = SunnySide(x);
            Vector2[] shaded = Slope(top, -sunny * reach, 0.05f), lit = Slope(top, sunny * reach, 0.05f);
            // The spine divides the lit face from the shaded one. It leans a little to the shaded
            // side, so the lit face shows wider. Its points share their heights, index by index,
            // with both edges, which Snow relies on.
            Vector2[] spine = Slope(top, -sunny * reach * 0.15f, 0.1f);
            Color rock = Far(nearness), snow = Color.Lerp(rock, light.Stars > 0 ? light.CloudLight : Color.Hex(0xE4E8FF), 0.5f);

            // The whole mountain goes down in plain rock, then the lit face over it, then the snow
            // on both faces. One edge runs down and the other is reversed to run back up, so that
            // the outline does not cross itself.
            Polygon(Misty(rock, height), [.. shaded, .. lit.Reverse()]);
            Polygon(Misty(Sunlit(rock, 0.16f), height), [.. spine, .. lit.Reverse()]);
            Snow(shaded, snow);
            Snow(lit, Sunlit(Color.Lerp(snow, Color.White, light.Stars > 0 ? 0.1f : 0.85f), light.LampStrength > 0 ? 0.3f : 0.05f));

            void Snow(Vector2[] edge, Color color)
            {
                // The snow ends near one height for the whole row, whatever the summit. With
                // height 17 and snowLine 0.42 that is about 6.07: a summit at 17 gives 10 * 0.643,
                // so index 6, and one at 10 gives index 4. A summit below the line gives less than
                // 1 and stays bare.
                int last = (int)MathF.Round((edge.Length - 1) * (1 - snowLine * height * 0.85f / top.Y));
                if (last < 1)
                    return;
                // Seven points cross from the edge to the spine, odd ones raised and even ones
                // lowered, for a ragged hem. The factor last / 6 keeps the teeth small on a small
                // cap.
                var hem = Enumerable.Range(1, 7)
                    .Select(i => Vector2.Lerp(edge[last], spine[last], i / 8f)
                    + new Vector2(0, (i % 2 - 0.6f) * dice.Range(0.04f, 0.2f) * top.Y * last / 6));
                Polygon(SKShader.CreateColor(color), [.. edge[..(last + 1)], .. hem, .. spine[..(last + 1)].Reverse()]);
            }
        }
    }

    /// <summary>
    /// Eleven points go from summit to foot in equal steps of height. The power 1.15 makes the top
    /// steeper: halfway down, the slope is only 45% of its reach out. The first point has no
    /// jitter, so slopes from one summit meet there.
    /// </summary>
    Vector2[] Slope(Vector2 top, float reach, float roughness) => [.. Enumerable.Range(0, 11).Select(i => new Vector2(
        top.X + reach * MathF.Pow(i / 10f, 1.15f) + (i == 0 ? 0 : dice.Range(-roughness, roughness) * top.Y), top.Y * (1 - i / 10f)))];

    void Mesas(float height, float nearness)
    {
        for (float x = -175; x < 175; x += dice.Range(9f, 24))
        {
            // About a third are thin pillars, and the rest are broad tables.
            float top = height * dice.Range(0.65f, 1), half = dice.Chance(0.35f) ? dice.Range(0.3f, 0.9f) : dice.Range(2f, 6);
            float sunny = SunnySide(x);
            // Runs from rim to foot: a steep cliff down to 0.56 of the top, then scree that
            // spreads out to 1.5 times the top.
            Vector2[] Flank(float side, float edge) =>
            [
                new(x + side * edge, top), new(x + side * (edge + 0.15f), top * 0.9f),
                new(x + side * (edge + 0.4f), top * dice.Range(0.82f, 0.88f)),
                new(x + side * (edge + 0.55f), top * 0.56f), new(x + side * (edge + top * 0.5f), top * 0.3f),
                new(x + side * (edge + top * 1.5f), 0),
            ];

            // Kept in a variable because Flank rolls the dice: a second call would give the lit
            // face another edge than the rock beneath it.
            var lit = Flank(sunny, half);
            Polygon(Misty(Far(nearness), top), [.. Flank(-sunny, half), .. lit.Reverse()]);
            Polygon(Misty(Sunlit(Far(nearness), 0.2f), top),
                [new(x + sunny * half * 0.3f, top), new(x + sunny * half * 0.45f, top * 0.55f), new(x, 0), .. lit.Reverse()]);
        }
    }

    void Towers(float height, float nearness)
    {
        using var lamp = new SKPaint { IsAntialias = true };
        // The step reads the width that the body has just set. A gap below 0 lets neighbours
        // overlap.
        for (float x = -180, width; x < 180; x += width + dice.Range(-0.3f, 0.9f))
        {
            width = dice.Range(1.2f, 2.8f);
            // Tops range from 0.35 to 1.1 of the height. The noise along x holds some stretches
            // lower, so tall towers gather in clusters.
            float top = height * (0.25f + 0.75f * dice.Value * (0.4f + 0.6f * Noise.Ramp(0.2f, 0.7f, Noise.Smooth(x / 14 + 0.5f, height)))
                + 0.1f);
            float right = x + width, inset = dice.Chance(0.5f) ? width * 0.22f : 0, middle = x + width / 2;
            float mast = dice.Chance(0.25f) ? 1.8f : 0;
            // The mist is measured by the row's height and not by this tower's top, so it lies
            // level across the row.
            Polygon(Misty(Far(nearness), height * 0.7f),
            [
                new(x, 0), new(x, top * 0.88f), new(x + inset, top * 0.88f), new(x + inset, top), new(middle - 0.1f, top),
                new(middle, top + mast),
                new(middle + 0.1f, top), new(right - inset, top), new(right - inset, top * 0.88f), new(right, top * 0.88f), new(right, 0),
            ]);
            // The lit strip is a quarter of the width and stops at 0.88 of the top, where the
            // crown may step inwards.
            float sunny = SunnySide(x) > 0 ? right - width * 0.25f : x;
            Fill(Misty(Sunlit(Far(nearness), 0.16f), height * 0.7f), paint => canvas.DrawRect(sunny, 0, width * 0.25f, top * 0.88f, paint));

            // The count follows the face's area and the lamps: top 10, width 2 and strength 1 give
            // 60 windows, and strength 0 gives none.
            for (int i = 0; i < top * width * 3 * light.LampStrength; i++)
            {
                lamp.Color = Color.Hex(dice.Chance(0.7f) ? 0xFFD98Au : 0xA8E4FF, dice.Range(0.3f, 0.9f) * nearness * light.LampStrength);
                // Whole-number picks put windows on a grid of 0.3 degrees. Rows start at 0.9, and
                // with top 10 they reach at most 28 * 0.3 = 8.4, under the crown's step at 8.8.
                canvas.DrawRect(x + 0.15f + dice.Range(0, (int)(width / 0.3f) - 1) * 0.3f, dice.Range(3, (int)(top * 2.8f)) * 0.3f, 0.2f,
                    0.12f, lamp);
            }
        }
    }
}
