/*
 * Paints the sky from back to front on a canvas that must already measure in degrees with y
 * upwards. Paint lays the gradient, then stars, aurora, sun or moon, clouds and the skyline, and
 * ends with a band of fog over the foot of it all. The steps share the canvas, the light that sets
 * colours and amounts, and the dice, so a roll added in one step shifts what later steps get.
 * Shaded shapes pass through Fill, which uses up the shader it is given.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>Paints a sky all round, in degrees: x to the right of the road, and y up from the horizon.</summary>
sealed partial class SkyPainter(SKCanvas canvas, Daylight light, Dice dice)
{
    public void Paint(Skyline skyline)
    {
        var low = Color.Lerp(light.Horizon, light.Sky, 0.45f);
        // Below the first stop the horizon's colour simply continues, and from 36 degrees up the
        // zenith only dims.
        Fill(Upwards((1.5f, light.Horizon), (7, low), (15, light.Sky), (36, light.Zenith), (90, light.Zenith * 0.8f)),
            paint => canvas.DrawRect(-180, 0, 360, 90, paint));
        // Stars come first, so that the disc, the clouds and the land hide those behind them.
        Stars();
        if (light.Aurora)
            Aurora();
        SunOrMoon();
        Clouds();
        // The land follows the clouds, so that low clouds pass behind it.
        Silhouettes(skyline);

        // The land ends in fog, so the foot of the sky is fog and nothing else.
        Fill(Upwards((0.6f, light.Horizon), (2, light.Horizon.WithAlpha(0.55f)), (5, light.Horizon.WithAlpha(0))),
            paint => canvas.DrawRect(-180, -2, 360, 7, paint));
    }

    /// <summary>
    /// Stops must rise in height, and the first and last must differ, as heights are rescaled to
    /// run from 0 to 1 between them. In the sky's own gradient, 7 between 1.5 and 90 becomes 5.5 /
    /// 88.5, about 0.06. Beyond the ends the end colours go on.
    /// </summary>
    static SKShader Upwards(params (float Height, Color Color)[] stops) => SKShader.CreateLinearGradient(
        new SKPoint(0, stops[0].Height), new SKPoint(0, stops[^1].Height), [.. stops.Select(stop => (SKColor)stop.Color)],
        [.. stops.Select(stop => Maths.InverseLerp(stops[0].Height, stops[^1].Height, stop.Height))], SKShaderTileMode.Clamp);

    /// <summary>
    /// Takes over the shader and disposes of it after drawing, so a caller must make a new one for
    /// each call. The drawing runs before this returns, so a lambda may capture a loop's variable.
    /// Dithering hides bands in the slow gradients.
    /// </summary>
    static void Fill(SKShader shader, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
        draw(paint);
        shader.Dispose();
    }

    /// <summary>
    /// Corners must follow the outline in order; the last joins back to the first. The shader
    /// passes on to Fill, which disposes of it.
    /// </summary>
    void Polygon(SKShader shader, IEnumerable<Vector2> corners)
    {
        using var outline = new SKPathBuilder();
        outline.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]);
        using var path = outline.Detach();
        Fill(shader, paint => canvas.DrawPath(path, paint));
    }

    void Dot(Vector2 center, float radius, Color color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        canvas.DrawCircle(center.X, center.Y, radius, paint);
    }

    /// <summary>
    /// Width and height are radii: 46 by 20 covers 92 by 40 degrees.
    /// </summary>
    void Mist(Vector2 center, float width, float height, Color color, float tilt = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        // The circle is scaled first, then tilted, then moved, as the last call on a canvas acts
        // first on the shape. Scaling after the tilt would skew the ellipse. The canvas gets its
        // old state back when the method ends.
        canvas.Translate(center.X, center.Y);
        canvas.RotateDegrees(tilt);
        canvas.Scale(width, height);
        // The four colours lie evenly from centre to rim. The rim keeps the hue at alpha 0, so the
        // fade does not turn grey.
        SKColor[] fade = [color, color.WithAlpha(color.A * 0.55f), color.WithAlpha(color.A * 0.17f), color.WithAlpha(0)];
        Fill(SKShader.CreateRadialGradient(default, 1, fade, SKShaderTileMode.Clamp), paint => canvas.DrawCircle(0, 0, 1, paint));
    }

    void Stars()
    {
        // Strength 0.5 gives 650 stars, and 0 gives none.
        for (int i = 0; i < light.Stars * 1300; i++)
        {
            var place = new Vector2(dice.Range(-170f, 170), dice.Range(5f, 50));
            var tint = Color.Lerp(Color.Hex(0xBFD4FF), Color.Hex(0xFFEBD0), dice.Value);
            // The fifth power keeps most stars tiny: a roll of 0.5 adds only 0.002 to the radius.
            // The ramp dims them towards the horizon.
            Dot(place, 0.04f + 0.07f * MathF.Pow(dice.Value, 5), tint.WithAlpha(dice.Range(0.35f, 1) * Noise.Ramp(3, 16, place.Y)));
        }

        // A strength above 1 adds a band of faint stars.
        for (int i = 0; light.Stars > 1 && i < 900; i++)
        {
            float along = dice.Value;
            // The band climbs from (2, 5) to (54, 35). Two rolls less 1 lie between -1 and 1 and
            // mostly near 0, so the band is densest along its middle. A rise of 30 over 52 is a
            // slope of 30 degrees, which is the tilt of its mists.
            var place = new Vector2(2 + along * 52, 5 + along * 30 + (dice.Value + dice.Value - 1) * 5);
            if (i % 22 == 0)
                Mist(place, 11, 4, Color.Lerp(Color.Hex(0xC58BE0, 0.12f), Color.Hex(0x7FB0FF, 0.12f), dice.Value), tilt: 30);
            Dot(place, 0.04f, Color.White.WithAlpha(dice.Range(0.2f, 0.8f)));
        }
    }

    void Aurora()
    {
        // Strips are 0.75 wide but only 0.3 apart, so they overlap and blur the joins.
        for (float x = -75; x < 75; x += 0.3f)
        {
            float foot = 12 + 3 * MathF.Sin(x * 0.075f + 2.2f) + 1.4f * MathF.Sin(x * 0.23f), top = foot + 7 + 8 * Noise.Rough(x * 0.3f, 3);
            // Strength falls to 0 at 75 degrees to either side, so the curtain has no hard end.
            float strength = 0.26f * Noise.Ramp(75, 35, MathF.Abs(x)) * (0.25f + Noise.Rough(x * 0.22f, 8));
            Color green = Color.Hex(0x4DFFB5, strength), violet = Color.Hex(0x8E6BFF, 0);
            // Light comes in quickly over the 1.6 degrees around the foot, then thins out to the
            // top while it turns violet.
            Fill(Upwards((foot - 1, green.WithAlpha(0)), (foot + 0.6f, green), (top, violet)),
                paint => canvas.DrawRect(x, foot - 1, 0.75f, top - foot + 1, paint));
        }
    }

    void SunOrMoon()
    {
        var (place, radius) = (light.DiscPlace, light.DiscRadius);
        Mist(place, 46, 20, light.Aura.WithAlpha(light.Aura.A * 0.75f));
        Mist(place, radius * 3.4f, radius * 3.4f, light.Disc.WithAlpha(light.Aura.A));
        Dot(place, radius, light.Disc);
        // Without stars the disc is the sun, and the dark patches below are left out.
        if (light.Stars == 0)
            return;
        // Each holds x, y and size in radii of the disc, and all lie within its rim.
        Vector3[] seas = [new(-0.3f, 0.35f, 0.3f), new(0.3f, 0.2f, 0.22f), new(-0.1f, -0.35f, 0.2f), new(0.45f, -0.35f, 0.12f)];
        foreach (var sea in seas)
            Dot(place + new Vector2(sea.X, sea.Y) * radius, sea.Z * radius, Color.Hex(0x9FB2DA, 0.4f));
    }

    void Clouds()
    {
        for (int i = 0; i < 46; i++)
        {
            // With the lamps off the share is 0, which leaves the veil at CloudLight.
            var veil = Color.Lerp(light.CloudLight, light.CloudShade, light.LampStrength > 0 ? dice.Range(0.4f, 1) : 0);
            Mist(new Vector2(dice.Range(-150f, 150), dice.Range(9f, 33)), dice.Range(12f, 28), dice.Range(0.5f, 1.6f),
                veil.WithAlpha(dice.Range(0.2f, 0.55f)), tilt: dice.Range(-1f, 5));
        }

        // More clouds means shorter steps: at 2 they are 2.5 to 6.5 degrees.
        for (float x = -165; x < 165; x += dice.Range(5f, 13) / light.Clouds)
        {
            var foot = new Vector2(x, dice.Range(7f, 25));
            // A cloud whose foot is within 9 degrees of the disc's centre is left out, to keep the
            // disc in view. Width grows with height in the sky, as lower clouds are farther off: a
            // foot at 20 gives 13 to 22.
            if (Vector2.Distance(foot, light.DiscPlace) > 9)
                Cloud(foot, width: foot.Y * dice.Range(0.55f, 1) + 2, flatness: light.LampStrength > 0 ? 0.5f : 0.9f);
        }
    }

    void Cloud(Vector2 foot, float width, float flatness)
    {
        const int Puffs = 13;
        float height = width * 0.3f * flatness;
        using var soft = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.07f);
        // The second tier has new puffs at 0.55 of the height, laid over the first to give the
        // cloud depth.
        for (int tier = 0; tier < 2; tier++)
        {
            using var outline = new SKPathBuilder();
            for (int i = 0; i < Puffs; i++)
            {
                // Each puff has its own slot between -1 and 1, and the roll moves it within that
                // slot. Swell is 1 in the middle and 0 at the ends, so the cloud bulges at its
                // centre.
                float across = (i + dice.Value) / Puffs * 2 - 1, swell = 1 - across * across;
                float tall = height * (0.14f + swell * dice.Range(0.3f, 0.9f)) * (1 - tier * 0.45f);
                float wide = tall * 0.55f / flatness + width * 0.05f;
                // With y upwards the rectangle grows up from its foot, so all puffs rest on nearly
                // one line and the base stays flat.
                outline.AddOval(SKRect.Create(foot.X + across * width / 2 - wide, foot.Y + dice.Range(-0.03f, 0.03f) * height, wide * 2,
                    tall));
            }
            // All puffs form one path, so where they overlap the half-clear paint is laid once and
            // no seams show.
            using var path = outline.Detach();
            // Low clouds take the horizon's colour underneath, as if seen through haze.
            var shade = Color.Lerp(light.Horizon, light.CloudShade, Noise.Ramp(0, 14, foot.Y));
            // The white only carries alpha, as the shader gives the colour: 0.5 for low clouds, up
            // to 0.9 for high ones.
            Fill(Upwards((foot.Y, shade), (foot.Y + height * (0.62f - tier * 0.06f), light.CloudLight)), paint =>
            {
                (paint.MaskFilter, paint.Color) = (soft, Color.White.WithAlpha(0.5f + 0.4f * Noise.Ramp(6, 16, foot.Y)));
                canvas.DrawPath(path, paint);
            });
        }
    }
}
