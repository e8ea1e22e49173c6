/*
 * Lays out the kinds of instrument cluster, each as two face colours, an accent, a finish and a
 * list of gauges with their places and sizes. BikeRig makes nothing that moves for a Display, but
 * turns a Dial into a needle scaled to its radius, a RevBar into a bar and Digits into text.
 * Digits that lie on a Display repeat or offset its position by hand, so the two have to be moved
 * together.
 */
namespace Nearpass.Art;

/// <summary>The kinds of instruments. Each takes the speed at which its scale ends.</summary>
static class Clusters
{
    /// <summary>
    /// Soot is the dark half of a pair and Cream or Chalk the light half; a layout with a dark and
    /// a light form changes which comes first.
    /// </summary>
    static readonly Color Cream = Color.Hex(0xF3EAD0), Soot = Color.Hex(0x16181D), Chalk = Color.Hex(0xF4F6FA),
        Signal = Color.Hex(0xFF4A24);
    /// <summary>
    /// Both are light, so they go with Soot digits; the coloured Screen has a dark backlight and
    /// takes Chalk.
    /// </summary>
    static readonly Color Lcd = Color.Hex(0xB9CFA8), AmberLcd = Color.Hex(0xF5A83A);

    /// <summary>One speedometer with a counter in it.</summary>
    public static Cluster Single(float top, bool dark = false) => new(dark ? Soot : Cream, dark ? Cream : Soot, Signal, Finish.Chrome,
        new Dial(Reading.Speed, new(0, 0), 0.068f, top),
        new Display(new(0, -0.046f), new(0.05f, 0.02f)),
        new Digits(Reading.Distance, new(0, -0.046f), 0.021f));

    /// <summary>
    /// Two dials side by side. Their centres are 0.144 apart and their radii 0.06, which leaves
    /// 0.024 between the edges. The distance has a Display under it, while the gear stands straight
    /// on the rev dial.
    /// </summary>
    public static Cluster Twin(float top, bool dark) => new(dark ? Soot : Cream, dark ? Chalk : Soot, Signal, Finish.Chrome,
        new Dial(Reading.Speed, new(-0.072f, 0), 0.06f, top),
        new Dial(Reading.Rpm, new(0.072f, 0), 0.06f, Cluster.TopRpm),
        new Display(new(-0.072f, -0.041f), new(0.044f, 0.018f)),
        new Digits(Reading.Distance, new(-0.072f, -0.041f), 0.019f),
        new Digits(Reading.Gear, new(0.072f, -0.04f), 0.027f))
    { Backlight = dark ? Soot * 0.4f : Cream * 0.75f, DigitColor = dark ? Chalk : Soot };

    /// <summary>Two dials with a screen between them.</summary>
    public static Cluster Touring(float top) => new(Color.Hex(0x10213A), Chalk, Color.Hex(0x45C8FF), Finish.Alloy,
        new Display(new(0, -0.004f), new(0.1f, 0.07f)),
        new Dial(Reading.Speed, new(-0.108f, 0), 0.056f, top),
        new Dial(Reading.Rpm, new(0.108f, 0), 0.056f, Cluster.TopRpm),
        new Digits(Reading.Speed, new(0, 0.008f), 0.046f),
        new Digits(Reading.Distance, new(0.014f, -0.024f), 0.02f));

    /// <summary>A rev counter with a screen beside it.</summary>
    public static Cluster Sport(bool whiteFace) => new(whiteFace ? Chalk : Soot, whiteFace ? Soot : Chalk, Signal, Finish.Gunmetal,
        new Display(new(0.062f, -0.006f), new(0.125f, 0.074f)),
        new Dial(Reading.Rpm, new(-0.062f, 0.004f), 0.064f, Cluster.TopRpm),
        new Digits(Reading.Speed, new(0.055f, 0.004f), 0.056f),
        new Digits(Reading.Gear, new(0.108f, 0.008f), 0.03f),
        new Digits(Reading.Distance, new(0.09f, -0.03f), 0.02f))
    { Backlight = whiteFace ? Lcd : AmberLcd, DigitColor = Soot };

    /// <summary>One wide screen: in colour, or plain liquid crystal without an accent.</summary>
    public static Cluster Screen(uint? accent = null) => new(Soot, Chalk, accent is { } rgb ? Color.Hex(rgb) : Soot, Finish.Gunmetal,
        new Display(new(0, 0), new(0.2f, 0.104f)),
        new RevBar(new(0, 0.036f), new(0.176f, 0.015f)),
        new Digits(Reading.Speed, new(-0.022f, -0.01f), 0.072f),
        new Digits(Reading.Gear, new(0.066f, -0.003f), 0.044f),
        new Digits(Reading.Distance, new(0.062f, -0.038f), 0.021f))
    { Backlight = accent is null ? Lcd : Color.Hex(0x0C1826), DigitColor = accent is null ? Soot : Chalk };
}
