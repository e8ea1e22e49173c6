/*
 * Paints cracks as a web of knots, one for each ray and ring, about the middle of the picture.
 * Paint places all the knots before it joins any, since a pane also needs those of the next ray.
 * Left and Right differ only in the number given to Dice.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The visor after a blow: rays and rings round the point that was hit.</summary>
public static class CrackedGlass
{
    const float Side = 720;
    const int Rays = 15;
    const int Rings = 7;

    public static readonly Drawing Left = Drawing.Fixed(Side, Side, canvas => Paint(canvas, new Dice(3)));
    public static readonly Drawing Right = Drawing.Fixed(Side, Side, canvas => Paint(canvas, new Dice(8)));

    static void Paint(SKCanvas canvas, Dice dice)
    {
        canvas.Translate(Side / 2, Side / 2);
        canvas.Circle(0, 0, 110,
            Ink.Radial(0, 0, 110, Color.White.WithAlpha(0.55f), Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0)));
        var knots = new Vector2[Rays, Rings];
        for (int ray = 0; ray < Rays; ray++)
        {
            var (angle, reach) = ((ray + dice.Range(-0.3f, 0.3f)) * MathF.Tau / Rays, dice.Range(0.55f, 1) * Side / 2);
            for (int ring = 0; ring < Rings; ring++)
            {
                // The turns add up from ring to ring, so a ray wanders instead of running
                // straight.
                angle += dice.Range(-0.06f, 0.06f);
                // The power crowds the rings round the middle: it gives about 0.015 for ring 0 and
                // 0.9 for ring 6.
                knots[ray, ring] = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * reach * MathF.Pow((ring + 0.6f) / Rings, 1.7f);
            }
        }

        for (int ray = 0; ray < Rays; ray++)
        {
            for (int ring = 1; ring < Rings; ring++)
            {
                int next = (ray + 1) % Rays;
                var (a, b, c, d) = (knots[ray, ring - 1], knots[ray, ring], knots[next, ring], knots[next, ring - 1]);
                // Falls from 6/7 at ring 1 to 1/7 at ring 6, and serves both as the weight of a
                // crack and as the odds of a pane with its cross crack.
                float strength = 1 - (float)ring / Rings;
                Crack(a, b, strength);
                if (!dice.Chance(strength))
                    continue;
                canvas.Polygon(Color.White.WithAlpha(dice.Range(0, 0.25f)), a.X, a.Y, b.X, b.Y, c.X, c.Y, d.X, d.Y);
                Crack(b, c, strength * 0.7f);
            }
        }

        void Crack(Vector2 from, Vector2 to, float strength)
        {
            // The dark line goes first and one unit down and right, so it shows as an edge beside
            // the white one.
            canvas.Line(from.X + 1, from.Y + 1, to.X + 1, to.Y + 1, Ink.Of(Palette.Ink.WithAlpha(0.35f)).Stroke(1 + 2 * strength));
            canvas.Line(from.X, from.Y, to.X, to.Y, Ink.Of(Color.White.WithAlpha(0.5f + strength / 2)).Stroke(0.8f + 2 * strength));
        }
    }
}
