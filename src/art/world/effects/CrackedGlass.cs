/*
 * Draws two pictures of cracked glass, struck near the left or the right edge. Paint scatters
 * points along rays from the blow, then joins them into cracks, crosspieces and tinted facets that
 * fade outwards. The seed fixes the dice, so a picture comes out the same each time it is painted.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>A visor struck near one edge. Each picture is square, and is meant to stand as high as the screen against that edge.</summary>
public static class CrackedGlass
{
    const float Size = 720;
    const int Rays = 17;

    public static readonly Drawing Left = Drawing.Fixed(Size, Size, canvas => Paint(canvas, new Vector2(215, 290), seed: 3));
    public static readonly Drawing Right = Drawing.Fixed(Size, Size, canvas => Paint(canvas, new Vector2(Size - 215, 330), seed: 8));

    static void Paint(SKCanvas canvas, Vector2 blow, int seed)
    {
        var dice = new Dice(seed);
        float[] rings = [7, 22, 46, 82, 130, 195, 280, 380, 480];
        // Each ray's points are stored in an array. A lazy sequence would roll the dice again at
        // every read, and neighbouring facets would no longer share corners.
        Vector2[][] rays = [.. Enumerable.Range(0, Rays).Select(i =>
        {
            // Rays lie about 21 degrees apart; a shift under half a step keeps their base angles
            // in order.
            float angle = (i + dice.Range(-0.35f, 0.35f)) * 360 / Rays;
            return rings.Select(reach => blow + Paths.Direction(angle + dice.Range(-4f, 4)) * reach * dice.Range(0.84f, 1.04f)).ToArray();
        })];

        canvas.Circle(blow.X, blow.Y, 110, Ink.Radial(blow.X, blow.Y, 110, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.12f), Color.White.WithAlpha(0)));
        foreach (var (i, ray) in rays.Index())
        {
            // The remainder joins the last ray to the first and closes the web.
            var next = rays[(i + 1) % Rays];
            // A drawn length must stay at 8 or less, since ray[ring + 1] is read. Points exist
            // beyond it, so a shorter neighbour still has corners for a facet.
            for (int ring = 0, length = dice.Range(5, rings.Length); ring < length; ring++)
            {
                float strength = 1 - (float)ring / rings.Length;
                Crack(ray[ring], ray[ring + 1], strength);
                // Crosspieces and facets thin out quickly: the chance is about 0.39 at ring 4 and
                // 0.06 at ring 7.
                if (!dice.Chance(strength * strength * 1.25f))
                    continue;
                Crack(ray[ring], next[ring], strength * 0.7f);
                var facet = Ink.Of(dice.Chance(0.7f) ? 0xE4F2FFu : 0x0A1420, dice.Range(0.03f, 0.24f) * strength);
                canvas.Polygon(facet, ray[ring].X, ray[ring].Y, ray[ring + 1].X, ray[ring + 1].Y, next[ring + 1].X, next[ring + 1].Y, next[ring].X, next[ring].Y);
            }
        }

        void Crack(Vector2 from, Vector2 to, float strength)
        {
            // The dark line goes first and slightly lower, so the bright one lies over it like an
            // edge above its shadow.
            canvas.Line(from.X + 1, from.Y + 1.4f, to.X + 1, to.Y + 1.4f, Ink.Of(0x060A14, 0.5f * strength).Stroke(0.8f + 2 * strength));
            canvas.Line(from.X, from.Y, to.X, to.Y, Ink.Of(0xF4FAFF, 0.4f + 0.55f * strength).Stroke(0.5f + 1.9f * strength));
        }
    }
}
