/*
 * Builds the control pictures as static drawings, each a fixed square with a callback that paints
 * it. Static fields are set in written order, so the glass and rim inks stand before the drawings
 * that use them. Gas and Brake share Pedal, which lays their tread over a stamp of Disc.
 */
using SkiaSharp;

namespace Nearpass.Art;

/// <summary>The faces of the ride's on-screen controls: smoked glass, so that the road shows through.</summary>
public static class ControlPictures
{
    const int GaugeSegments = 8;

    static readonly Color glass = Palette.Ink.WithAlpha(0.68f);
    static readonly Ink rim = Ink.Of(Color.White.WithAlpha(0.45f)).Stroke(1.5f);

    public static readonly Drawing Disc = Drawing.Fixed(64, 64, canvas =>
    {
        canvas.Circle(32, 32, 31, glass);
        canvas.Circle(32, 32, 31, rim);
    });

    /// <summary>
    /// Chevron tips sit at y 14, 25 and 36 with alpha 1, 0.7 and 0.4, so the topmost is strongest;
    /// the brake's bars fade the other way.
    /// </summary>
    public static readonly Drawing Gas = Pedal(canvas =>
    {
        for (int i = 0; i < 3; i++)
            canvas.Shape($"M19 {25 + 11 * i}L32 {14 + 11 * i}L45 {25 + 11 * i}", Ink.Of(Palette.Green.WithAlpha(1 - 0.3f * i)).Stroke(5));
    });

    public static readonly Drawing Brake = Pedal(canvas =>
    {
        for (int i = 0; i < 3; i++)
            canvas.Box(17, 16 + 11 * i, 30, 6, Palette.Red.WithAlpha(0.4f + 0.3f * i), 3);
    });

    /// <summary>A white ring with one segment for each second of nitro, clockwise from the top.</summary>
    public static readonly Drawing Gauge = Drawing.Fixed(96, 96, canvas =>
    {
        const float Sweep = 360f / GaugeSegments;
        for (int i = 0; i < GaugeSegments; i++)
        {
            using var segment = new SKPathBuilder();
            segment.ArcTo(new SKRect(5, 5, 91, 91), -90 + i * Sweep + 2.5f, Sweep - 5, forceMoveTo: true);
            // Runs back along the inner edge, hence the negative sweep. For i = 0 the outer arc
            // goes from -87.5 to -47.5 degrees and this one from -48 to -87.
            segment.ArcTo(new SKRect(16, 16, 80, 80), -90 + (i + 1) * Sweep - 3, 6 - Sweep, forceMoveTo: false);
            using var path = segment.Detach();
            canvas.Shape(path, Color.White);
        }
    });

    public static readonly Drawing Wheel = Drawing.Fixed(160, 160, canvas =>
    {
        canvas.Circle(80, 80, 69, Ink.Of(glass).Stroke(20));
        // The spokes stop near the ring's inner edge, 59 from the centre, because see-through
        // glass painted twice would look darker.
        canvas.Shape("M22 68Q80 54 138 68L138 84L100 92L89 138H71L60 92L22 84Z", glass);
        canvas.Circle(80, 80, 79, rim);
        canvas.Circle(80, 80, 59, rim);
        canvas.Circle(80, 80, 13, rim);
        canvas.Box(75, 2, 10, 18, Palette.Amber, 2);
    });

    static Drawing Pedal(Action<SKCanvas> tread) => Drawing.Fixed(64, 64, canvas =>
    {
        canvas.Stamp(Disc, 0, 0, 64, 64);
        tread(canvas);
    });
}
