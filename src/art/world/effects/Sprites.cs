/*
 * Paints the textures that the weather particles wear, once each, as shared static fields. Their
 * paint fades out towards the border, so that the square of a particle does not show, and the two
 * plain white ones leave the tint to the colours of the renderer.
 */
namespace Nearpass.Art;

/// <summary>The small pictures of particles.</summary>
static class Sprites
{
    /// <summary>
    /// White even at zero alpha, so that a fade towards it does not turn grey. It stays above the
    /// pictures that read it.
    /// </summary>
    static readonly Color Nothing = Color.White.WithAlpha(0);

    public static readonly Texture Puff = Texture.Paint(32, 32, canvas =>
        canvas.Circle(16, 16, 16, Ink.Radial(16, 16, 15.5f, Color.White, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.18f),
            Nothing)));

    public static readonly Texture Flake = Texture.Paint(32, 32, canvas =>
        canvas.Circle(16, 16, 16, Ink.Radial(16, 16, 15.5f, Color.White, Color.White, Color.White.WithAlpha(0.8f), Nothing)));

    /// <summary>A drop on glass: it shows the sky upside down, so its light is below and its dark above.</summary>
    public static readonly Texture Drop = Texture.Paint(64, 64, canvas =>
    {
        canvas.Circle(32, 32, 26, Ink.Linear(0, 8, 0, 58, Color.Hex(0xDCEBFF, 0.55f), Color.Hex(0x9CB8E0, 0.08f), Color.Hex(0x081020, 0.4f))
            .Blurred(1.5f));
        canvas.Circle(32, 32, 25, Ink.Of(0xDCEBFF, 0.22f).Stroke(2).Blurred(1));
        canvas.Oval(24, 45, 6, 4, Ink.Of(0xFFFFFF, 0.8f).Blurred(1.5f));
    });

    public static readonly Texture Crystal = Texture.Paint(64, 64, canvas =>
    {
        canvas.Circle(32, 32, 20, Ink.Of(0xFFFFFF, 0.4f).Blurred(5));
        for (int arm = 0; arm < 6; arm++)
        {
            canvas.Shape("M32 32V6 M32 17l-7-6 M32 17l7-6 M32 24l-5-4 M32 24l5-4", Ink.Of(0xFFFFFF).Stroke(2.6f).Blurred(0.8f));
            // Turns the canvas about its centre, so the same upright arm is drawn at 0, 60 and so
            // on to 300 degrees.
            canvas.RotateDegrees(60, 32, 32);
        }
    });
}
