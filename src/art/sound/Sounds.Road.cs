/*
 * Builds the road's clips from oscillators and filtered noise. Each field gives Take.Shot or
 * Take.Loop a recipe that lays waves onto a Take. The finished take is then scaled to the given
 * peak, so a Gain in a recipe sets the balance between layers or how hard a later Drive bites, not
 * the clip's loudness. Loops wrap what runs past their end; shots fade over their last sixth.
 */
using static Nearpass.Art.Waves;

namespace Nearpass.Art;

public static partial class Sounds
{
    /// <summary>
    /// The slow sines need not fit five seconds, because Bed fades its overhang into the start.
    /// </summary>
    public static readonly AudioClip Wind = Take.Loop("wind", 5, 0.45f, take => take
        .Bed(Noise(1).LowPass(new Hertz(t => 420 + 130 * MathF.Sin(t * 2.5f))).HighPass(50).Tremolo(6.3f, 0.2f))
        .Bed(Noise(2).BandPass(new Hertz(t => 1300 + 350 * MathF.Sin(t * 1.3f)), 1.5f).Gain(0.25f)));

    public static readonly AudioClip Rain = Take.Loop("rain", 5, 0.3f, take =>
    {
        take.Bed(Noise(4).HighPass(700).LowPass(5500).Gain(0.3f));
        // 700 drops in 5 seconds make 140 a second. Each draws pitch, gain and then start time
        // from one Dice, so an extra draw would change the drops after it.
        Scatter(take, 5, 700, 5, dice => Sine(dice.Range(1400f, 5200)).Decay(0.003f).Gain(dice.Range(0.05f, 0.45f)), 0.02f);
    });

    /// <summary>
    /// The pitch sweeps once per loop, from 680 Hz up to 1320 and back. It averages 1000 Hz, so 2.5
    /// seconds hold 2500 whole cycles and the ends meet.
    /// </summary>
    public static readonly AudioClip Siren = Take.Loop("siren", 2.5f, 0.2f, take => take
        .Drone(Square(new Hertz(t => 1000 - 320 * MathF.Cos(t / 2.5f * MathF.Tau))))
        .Through(dry => dry.Playback().LowPass(2600, 1.2f)));

    public static readonly AudioClip NitroStart = Take.Shot("nitro-start", 0.7f, 0.6f, take => take
        .Add(Sine(Hertz.Slide(150, 48, 0.08f)).Decay(0.16f))
        .Add(Noise(6).BandPass(Hertz.Slide(400, 3200, 0.25f), 1.4f).Attack(0.04f).Decay(0.3f).Gain(3)));

    /// <summary>
    /// Drone has no crossfade, so the sine must close on itself: 1850 Hz for 2 seconds is 3700
    /// whole cycles.
    /// </summary>
    public static readonly AudioClip NitroLoop = Take.Loop("nitro", 2, 0.42f, take => take
        .Bed(Noise(7).LowPass(260).HighPass(40).Tremolo(23, 0.4f).Gain(4))
        .Bed(Noise(8).BandPass(2600, 1.2f))
        .Drone(Sine(1850).Gain(0.04f)));

    public static readonly AudioClip NitroEnd = Take.Shot("nitro-end", 0.55f, 0.35f, take => take
        .Add(Noise(9).BandPass(Hertz.Slide(4200, 900, 0.2f), 2).Tremolo(19, 0.7f).Decay(0.18f)));

    public static readonly AudioClip Brake = Take.Loop("brake", 1, 0.26f, take => take
        .Bed(Noise(10).BandPass(new Hertz(t => 1150 + 45 * MathF.Sin(t * 44)), 30).Gain(8))
        .Bed(Noise(11).BandPass(2350, 24).Gain(3))
        .Bed(Noise(12).BandPass(500).Gain(0.7f)));

    public static readonly AudioClip SmallHorn = Horn("horn-small", 0.5f, [(0, 0.13f), (0.19f, 0.24f)], 498, 622);
    public static readonly AudioClip MediumHorn = Horn("horn-medium", 0.7f, [(0, 0.58f)], 349, 440);
    public static readonly AudioClip BigHorn = Horn("horn-big", 1.1f, [(0, 0.92f)], 147, 185, 220);

    public static readonly AudioClip[] NearPass =
        [.. Enumerable.Range(0, 3).Select(i => Whoosh($"near-pass-{i + 1}", 0.6f, 2100 + 450 * i, 0.6f))];
    public static readonly AudioClip PassBy = Whoosh("pass-by", 1.1f, 1100, 0.4f);

    public static readonly AudioClip[] Hit = Variants(2, i => Take.Shot($"hit-{i}", 0.45f, 0.65f, take => take
        .Add(Sine(Hertz.Slide(170, 60, 0.03f)).Decay(0.07f).Drive(2))
        .Add(Bell(270 + 70 * i, 0.09f, 1.59f, 2.31f, 3.7f, 5.2f).Gain(0.5f))
        .Add(Noise(20 + i).BandPass(2400, 2).Tremolo(60, 0.6f).Decay(0.09f).Gain(1.5f))));

    public static readonly AudioClip[] Crash = Variants(2, i => Take.Shot($"crash-{i}", 1.9f, 0.85f, take =>
    {
        take.Add(Sine(Hertz.Slide(130, 38, 0.06f)).Decay(0.22f).Drive(3).Gain(1.3f))
            .Add(Noise(30 + i).LowPass(Hertz.Slide(7000, 500, 0.16f)).Decay(0.26f).Drive(3))
            .Add(Noise(33 + i).BandPass(Hertz.Slide(2000, 900, 0.6f), 5).Tremolo(37, 0.8f).Attack(0.2f).Decay(0.45f).Gain(2.5f));
        Scatter(take, 36 + i, 9, 0.7f, dice => Bell(dice.Range(180f, 620), 0.1f, 1.47f, 2.09f, 3.3f, 4.9f).Gain(dice.Range(0.1f, 0.35f)),
            0.5f);
        Scatter(take, 39 + i, 46, 1.2f, dice => Bell(dice.Range(3200f, 7400), 0.035f, 1.37f, 2.2f).Gain(dice.Range(0.03f, 0.16f)), 0.2f);
        // Comes last because Room only echoes what is already on the take.
        take.Room(0.25f);
    }));

    public static readonly AudioClip[] Thunder = Variants(2, i => Take.Shot($"thunder-{i}", 4.5f, 0.7f, take =>
    {
        // Variants counts from 1, so the slide takes 0.12 or 0.24 seconds; an i of 0 would divide
        // by zero in Slide.
        take.Add(Noise(50 + i).LowPass(Hertz.Slide(4200, 300, 0.12f * i)).Decay(0.35f));
        Scatter(take, 53 + i, 9, 2.2f, dice => Noise(dice.Range(0, 999)).LowPass(dice.Range(90f, 260)).Attack(0.08f).Decay(0.55f).Gain(3),
            2.2f);
        take.Room(0.4f, 3);
    }));

    static AudioClip Horn(string name, float seconds, (float At, float Length)[] blasts, params float[] pitches) =>
        Take.Shot(name, seconds, 0.45f, take =>
        {
            foreach (var (at, length) in blasts)
            {
                // Waves keep their phase, so each blast builds its own reeds and scoops up again
                // from 93% of the pitch. The first pitch alone sets the filter's cutoff.
                var reeds = Sum([.. pitches.Select(pitch => Saw(Hertz.Slide(pitch * 0.93f, pitch, 0.02f)))]);
                take.Add(reeds.Drive(1.5f).LowPass(pitches[0] * 6, 2).Attack(0.012f).Release(length, 0.04f), at, length);
            }
            take.Room(0.15f);
        });

    // The pitch of what goes by falls at the moment when it is loudest.
    static AudioClip Whoosh(string name, float seconds, float brightness, float peak) => Take.Shot(name, seconds, peak, take =>
    {
        // Goes from 0 to 1 over the first 55% of the clip. The noise band thereby falls to 22% of
        // its brightness, such as from 2100 to 462 Hz.
        float Passed(float time) => Maths.SmoothStep(0, 1, time / (seconds * 0.55f));
        // Brightness is also the noise seed, so the three near passes differ in grain as well as
        // pitch.
        take.Add(Sum(
                Noise((int)brightness).BandPass(new Hertz(t => brightness * (1 - 0.78f * Passed(t))), 1.6f),
                Noise(13).LowPass(220).Gain(1.6f),
                Saw(new Hertz(t => 150 - 55 * Passed(t))).LowPass(500).Gain(0.08f))
            .Attack(seconds * 0.2f).Decay(seconds * 0.24f));
    });
}
