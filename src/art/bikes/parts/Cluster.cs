/*
 * Describes a bike's instruments as a list of gauges and makes three things from it: a housing
 * mesh, a flat face mesh and the texture for that face. BuildFace and PrintFace are tied by Width
 * and Height: the first turns a position into a texture coordinate, the second turns the same
 * position into a pixel, so a gauge's print lands on its own polygon. Positions are in metres from
 * the middle with y up, and the viewer is on the -z side. Print works in millimetres, and
 * PrintDial in hundredths of the dial's radius.
 */
using SkiaSharp;

namespace Nearpass.Art;

public enum Reading { Speed, Rpm, Gear, Distance }

/// <summary>Something on the instruments' face, in metres from its middle.</summary>
public abstract record Gauge(Vector2 At);

/// <param name="Top">The reading at the end of the scale.</param>
public sealed record Dial(Reading Reading, Vector2 At, float Radius, float Top) : Gauge(At)
{
    /// <summary>Degrees from straight up to either end of the scale.</summary>
    public const float Swing = 125;
}

/// <summary>A lit screen, for digits and bars to stand on.</summary>
public sealed record Display(Vector2 At, Vector2 Size) : Gauge(At);

/// <summary>
/// On the face, Print gives these only a frame, and only for Gear; a Size of 0.05 makes it 33 by 42
/// mm.
/// </summary>
public sealed record Digits(Reading Reading, Vector2 At, float Size) : Gauge(At);

/// <summary>A bar that fills from the left with the engine's speed.</summary>
public sealed record RevBar(Vector2 At, Vector2 Size) : Gauge(At);

/// <summary>A bike's instruments, read from -z. One list gives their housing, their printed face and their moving parts.</summary>
public sealed record Cluster(Color Face, Color Ink, Color Accent, Surface Bezel, params Gauge[] Gauges)
{
    public const float TopRpm = 3500;
    /// <summary>
    /// The RevBar's marks reach the same limit by count: 14 parts of TopRpm are 250 each, and mark
    /// 12 is 3000. Change them together.
    /// </summary>
    const float RedLine = 3000;
    const float Width = 0.36f, Height = 0.18f;
    /// <summary>
    /// About 2133. Width to Height must stay 2 to 1, like the 768 by 384 texture, or the print is
    /// stretched.
    /// </summary>
    const float PixelsPerMetre = 768 / Width;

    public Color Backlight { get; init; } = Color.Hex(0x0C1826);

    public Color DigitColor { get; init; } = Color.White;

    public void BuildHousing(MeshBuilder b)
    {
        var dials = Gauges.OfType<Dial>().ToArray();
        foreach (var dial in dials)
        {
            float r = dial.Radius;
            // The profile pairs a radius with a depth along z: the rim stands 0.011 towards the
            // viewer and the body runs 0.065 back. Rings are the bands between neighbouring
            // points, so 0 is the inner lip and 3 the outer wall.
            b.Lathe(new Vector3(dial.At, 0), Vector3.UnitZ,
                [new(r, 0), new(r + 0.001f, -0.008f), new(r + 0.005f, -0.011f), new(r + 0.009f, -0.006f), new(r + 0.008f, 0.035f),
                new(r * 0.6f, 0.062f), new(0, 0.065f)],
                28, paint: (ring, _) => ring is 0 or 3 ? Finish.Black : Bezel);
        }
        // A display whose centre is inside a dial is part of that dial's face and gets no housing.
        // Only the centre is tested, not the corners.
        foreach (var display in Gauges.OfType<Display>()
            .Where(display => !dials.Any(dial => Vector2.Distance(dial.At, display.At) < dial.Radius)))
        {
            using (b.At(new Vector3(display.At, 0.019f)))
            {
                b.Use(Finish.Black).Extrude(Outline(display.Size + new Vector2(0.022f)), 0.034f, 0.004f);
                // Wider than the black block by 0.004 on each side but shallower, so it shows as a
                // rim around it.
                b.Use(Bezel).Extrude(Outline(display.Size + new Vector2(0.03f)), 0.02f, 0.003f);
            }
        }
    }

    public void BuildFace(MeshBuilder b)
    {
        b.Use(new Surface(Color.White, Gloss: 0.15f, Glow: 0.8f));
        foreach (var gauge in Gauges)
        {
            // Digits and RevBar have no polygon of their own; they are seen through the print on
            // the dial or display beneath them.
            Vector2[] outline = gauge switch
            {
                Dial dial => Paths.Circle(dial.Radius, 28),
                Display display => Outline(display.Size),
                _ => [],
            };
            // Reversing the outline turns the polygon to face -z. The 0.001 keeps a display from
            // sharing a plane with the dial around it.
            b.Polygon([.. outline.Reverse().Select(point => new Vector3(gauge.At + point, gauge is Dial ? 0 : 0.001f))]);
        }
        // Maps x from -0.18 to 0.18 and y from -0.09 to 0.09 onto 0 to 1. It has to follow the
        // polygons, whose positions it reads.
        b.Alter(v => v with { Uv = new Vector2(v.Position.X / Width + 0.5f, v.Position.Y / Height + 0.5f) });
    }

    public Texture PrintFace() => Texture.Paint(768, 384, canvas =>
    {
        canvas.Clear(Backlight);
        // Later gauges paint over earlier ones, so a display inside a dial must come after it in
        // the list.
        foreach (var gauge in Gauges)
        {
            canvas.Save();
            canvas.Translate((Width / 2 + gauge.At.X) * PixelsPerMetre, (Height / 2 - gauge.At.Y) * PixelsPerMetre);
            canvas.Scale(PixelsPerMetre / 1000);
            Print(canvas, gauge);
            canvas.Restore();
        }
    });

    static Vector2[] Outline(Vector2 size) => Paths.Rounded(Paths.Rectangle(size.X, size.Y), size.Y * 0.2f, 2);

    // In millimetres, about the gauge's middle.
    void Print(SKCanvas canvas, Gauge gauge)
    {
        switch (gauge)
        {
            case Dial dial:
                // A radius of 0.05 is 50 mm and gives a scale of 0.5, so 100 units reach the
                // dial's edge.
                canvas.Scale(dial.Radius * 10);
                PrintDial(canvas, dial);
                break;
            case Display { Size: var size }:
                (float w, float h) = (size.X * 1000, size.Y * 1000);
                canvas.Box(-w / 2, -h / 2, w, h, Art.Ink.Linear(0, -h / 2, 0, h / 2, Backlight * 0.75f, Backlight * 1.25f), 3);
                // The three lamps need room in the lower left corner, so a display under 60 mm
                // high goes without.
                if (h < 60)
                    break;
                uint[] lamps = [0x2FD566, 0x3C8CFF, 0xFFB020];
                for (int i = 0; i < lamps.Length; i++)
                    canvas.Box(-w / 2 + 8 + i * 9, h / 2 - 9, 6, 3.5f, lamps[i], 1.5f);
                break;
            case RevBar { Size: var size }:
                canvas.Box(-size.X * 500, -size.Y * 500, size.X * 1000, size.Y * 1000, DigitColor.WithAlpha(0.14f));
                for (int i = 0; i <= 14; i++)
                    canvas.Box((i / 14f - 0.5f) * size.X * 1000 - 0.6f, size.Y * 500 + 1.5f, 1.2f, i % 2 == 0 ? 4.5f : 2.5f,
                        i >= 12 ? Color.Hex(0xFF3B30) : DigitColor);
                break;
            case Digits { Reading: Reading.Gear, Size: var size }:
                canvas.Box(-size * 330, -size * 420, size * 660, size * 840, Art.Ink.Of(Accent).Stroke(1.5f), 3);
                break;
        }
    }

    // A dial of radius 100.
    void PrintDial(SKCanvas canvas, Dial dial)
    {
        // Drawn to 104, past the polygon's edge at 100, so no backlight shows around the rim.
        canvas.Circle(0, 0, 104, Art.Ink.Radial(0, 10, 112, Face * 1.1f, Face, Face, Face * 0.6f));
        canvas.Circle(0, 0, 40, Art.Ink.Of(Accent.WithAlpha(0.55f)).Stroke(2));
        bool revs = dial.Reading == Reading.Rpm;
        float step = revs ? 500 : dial.Top switch { <= 160 => 20, <= 280 => 40, <= 360 => 60, _ => 80 };
        // Four ticks to a step: a Top of 240 has steps of 40 and so 24 ticks, with 7 figures. A
        // remainder too small for a tick is cut off.
        int ticks = (int)(dial.Top / step * 4);

        // With an odd number of steps, two long figures stand side by side at the top.
        float figureSize = revs ? 27 : ticks % 8 == 0 ? 22 : 19;
        for (int i = 0; i <= ticks; i++)
        {
            float value = i * step / 4;
            // Runs clockwise from 215 degrees at zero, through 90, straight up, at half of Top, to
            // -35 at Top. The y is negated because the canvas counts downwards.
            var way = Paths.Direction(90 + Dial.Swing - value / dial.Top * 2 * Dial.Swing) * new Vector2(1, -1);
            var ink = Art.Ink.Of(revs && value >= RedLine ? Color.Hex(0xF5322B) : Ink);
            float inner = i % 4 == 0 ? 80 : 87;
            canvas.Line(way.X * inner, way.Y * inner, way.X * 94, way.Y * 94, ink.Stroke(i % 4 == 0 ? 5 : 2.4f));
            // Engine speed is shown divided by 250, so 3000 reads 12.
            if (i % 4 == 0)
                canvas.Write($"{(revs ? value / 250 : value):0}", way.X * 60, way.Y * 62 + 8, figureSize, ink, Fonts.Strong);
        }
    }
}
