/*
 * Recipes that turn a pitch in hertz and a length in seconds into a Wave; all of them fit the
 * Instrument delegate, so a Song can take any as its voice. Each mixes oscillators or noise, then
 * shapes them by filter, envelope and drive, in that order where the order affects the tone. The
 * drums ignore the pitch.
 */
using static Nearpass.Art.Waves;

namespace Nearpass.Art;

/// <summary>One note of a pitch and a length.</summary>
delegate Wave Instrument(float pitch, float seconds);

static class Instruments
{
    public static Wave Kick(float pitch, float seconds) =>
        Sum(Sine(Hertz.Slide(170, 47, 0.028f)).Decay(0.11f), Noise(1).LowPass(3000).Decay(0.004f).Gain(0.4f))
            .Drive(1.8f).Release(seconds, 0.05f);

    /// <summary>
    /// Uses neither parameter: its decays alone end it, so notes of different lengths share one
    /// sound.
    /// </summary>
    public static Wave Snare(float pitch, float seconds) =>
        Sum(Sine(Hertz.Slide(260, 180, 0.02f)).Decay(0.05f).Gain(0.7f), Noise(2).HighPass(1100).LowPass(7000).Decay(0.07f)).Drive(1.4f);

    /// <summary>A long one is an open hat, a very long one a crash.</summary>
    public static Wave Cymbal(float pitch, float seconds) => Noise(3).HighPass(seconds > 1 ? 3800 : 6500).Decay(seconds / 5);

    public static Wave Bass(float pitch, float seconds) =>
        Sum(Saw(pitch).LowPass(Hertz.Slide(1500, 320, 0.07f), 1.3f), Sine(pitch).Gain(-0.6f)).Drive(1.3f).Release(seconds, 0.02f);

    /// <summary>
    /// The two saws beat against each other at 0.8% of the pitch, about 1.8 times a second at 220
    /// Hz.
    /// </summary>
    public static Wave Pad(float pitch, float seconds) =>
        Sum(Saw(pitch * 0.996f), Saw(pitch * 1.004f)).LowPass(1300).Gain(0.5f).Attack(0.18f).Release(seconds, 0.25f);

    /// <summary>A power chord through a hot amplifier.</summary>
    public static Wave Guitar(float pitch, float seconds) =>
        Sum(Saw(pitch), Saw(pitch * 1.498f), Saw(pitch * 2.006f).Gain(0.5f)).LowPass(Hertz.Slide(2600, 700, 0.12f)).Decay(0.35f).Drive(5)
            .HighPass(110).LowPass(2900, 1.2f).Gain(0.7f).Release(seconds, 0.03f);

    public static Wave Pluck(float pitch, float seconds) =>
        Square(pitch).LowPass(Hertz.Slide(4200, 500, 0.06f), 1.5f).Decay(0.13f).Release(seconds, 0.03f);

    public static Wave Keys(float pitch, float seconds) => Bell(pitch, 0.5f, 2, 3, 5.02f).Gain(0.8f).Release(seconds, 0.06f);

    public static Wave Lead(float pitch, float seconds)
    {
        // The vibrato grows to its full 0.7% over the first 0.4 s, so short notes stay nearly
        // straight. It swings 35 / 2π, about 5.6, times a second.
        Hertz Singing(float detune) => new(t => pitch * detune * (1 + 0.007f * MathF.Min(1, t * 2.5f) * MathF.Sin(t * 35)));
        return Sum(Saw(Singing(1.002f)), Square(Singing(0.998f)).Gain(0.5f)).LowPass(Hertz.Slide(4200, 2200, 0.2f))
            .Gain(0.7f).Attack(0.008f).Release(seconds, 0.05f);
    }

    /// <summary>
    /// The filter opens in proportion to the pitch, which keeps low and high notes equally bright.
    /// </summary>
    public static Wave Brass(float pitch, float seconds) =>
        Sum(Saw(pitch * 0.998f), Saw(pitch * 1.003f)).LowPass(Hertz.Slide(pitch * 1.5f, pitch * 6, 0.04f), 1.1f)
            .Gain(0.5f).Attack(0.012f).Release(seconds, 0.03f);
}
