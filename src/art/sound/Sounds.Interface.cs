/*
 * Synthesises the short sounds of the interface, such as clicks, coins, chimes and crowds, each as
 * a Take.Shot given a name, a length, a peak level and a function that fills the take. The
 * function adds waves at offsets in seconds. Room and Through then work on what the take already
 * holds, so their place in the chain matters. Chime, Fanfare, Coins and Crowd hold the patterns
 * that several sounds share.
 */
using static Nearpass.Art.Waves;

namespace Nearpass.Art;

public static partial class Sounds
{
    public static readonly AudioClip Click =
        Take.Shot("click", 0.09f, 0.22f, take => take.Add(Sine(Hertz.Slide(820, 1180, 0.012f)).Decay(0.016f)));
    /// <summary>
    /// Falls in pitch where Click rises, which tells the two apart by ear.
    /// </summary>
    public static readonly AudioClip Back =
        Take.Shot("back", 0.13f, 0.22f, take => take.Add(Sine(Hertz.Slide(760, 420, 0.025f)).Decay(0.028f)));
    public static readonly AudioClip Popup = Chime("popup", 0.4f, 0.22f, 0.055f, 74, 81);
    public static readonly AudioClip Typing =
        Take.Shot("typing", 0.035f, 0.07f, take => take.Add(Noise(60).BandPass(1900, 4).Decay(0.005f)));

    public static readonly AudioClip Tick = Take.Shot("tick", 0.05f, 0.28f, take => take
        .Add(Noise(61).BandPass(2800, 3).Decay(0.004f)).Add(Sine(1250).Decay(0.007f).Gain(0.3f)));

    public static readonly AudioClip Clock = Take.Shot("clock", 0.25f, 0.32f, take => take.Add(Bell(880, 0.05f, 2, 3.9f)));

    public static readonly AudioClip CoinCounting = Coins("coins", 0.6f, 5);
    /// <summary>
    /// The length must cover the last coin: the twentieth starts at 19 * 0.065 = 1.235 s and lasts
    /// 0.3 s, just inside 1.6 s.
    /// </summary>
    public static readonly AudioClip CoinCountingLong = Coins("coins-long", 1.6f, 20);

    public static readonly AudioClip Purchase = Take.Shot("purchase", 0.9f, 0.4f, take => take
        .Add(Noise(62).BandPass(1500, 2).Tremolo(45, 0.9f).Decay(0.05f).Gain(3))
        .Add(Bell(2093, 0.2f, 1.26f, 2.4f, 3.1f), 0.11f)
        .Room(0.2f));

    public static readonly AudioClip Spray = Take.Shot("spray", 0.75f, 0.22f, take => take
        .Add(Bell(2700, 0.012f, 1.4f)).Add(Bell(2500, 0.012f, 1.4f), 0.08f)
        .Add(Noise(63).BandPass(6200, 1.2f).Attack(0.03f).Release(0.55f, 0.2f).Gain(1.6f), 0.16f));

    public static readonly AudioClip Wrench = Take.Shot("wrench", 0.6f, 0.34f, take =>
    {
        // Seven clicks, each 60 Hz higher than the one before. The last starts at 0.24 s and lasts
        // 0.05 s, so it is over before the closing ring at 0.32 s.
        for (int tooth = 0; tooth < 7; tooth++)
            take.Add(Sum(Bell(1500 + 60 * tooth, 0.008f, 1.7f, 2.9f), Noise(tooth).HighPass(2000).Decay(0.003f)), tooth * 0.04f, 0.05f);
        take.Add(Bell(620, 0.06f, 2.4f, 3.9f), 0.32f);
    });

    /// <summary>
    /// The thump at 0.23 s comes after the noise, whose release is set at 0.2 s.
    /// </summary>
    public static readonly AudioClip Sticker = Take.Shot("sticker", 0.4f, 0.26f, take => take
        .Add(Noise(64).BandPass(Hertz.Slide(1200, 4800, 0.12f), 2).Tremolo(90, 0.8f).Attack(0.12f).Release(0.2f, 0.02f))
        .Add(Sine(Hertz.Slide(260, 120, 0.02f)).Decay(0.03f).Gain(0.6f), 0.23f));

    public static readonly AudioClip SmallWin = Chime("win-small", 0.8f, 0.32f, 0.08f, 76, 79, 84);
    public static readonly AudioClip MediumWin = Chime("win-medium", 1.2f, 0.36f, 0.08f, 72, 76, 79, 84, 88);
    public static readonly AudioClip TireWin = Chime("win-tyre", 1, 0.34f, 0.1f, 62, 69, 74, 78);
    public static readonly AudioClip TicketSmall = Chime("ticket-small", 0.6f, 0.3f, 0.06f, 83, 88);
    public static readonly AudioClip TicketBig = Chime("ticket-big", 1.1f, 0.34f, 0.06f, 76, 80, 83, 88, 92, 95);
    public static readonly AudioClip BigWin = Fanfare("win-big", 1.8f, 0.11f, 60, 64, 67, 72);
    public static readonly AudioClip CarWin = Fanfare("win-bike", 2.6f, 0.13f, 62, 62, 62, 66, 69, 66, 69, 74);
    public static readonly AudioClip HighScore = Fanfare("high-score", 1.7f, 0.09f, 67, 72, 76, 74, 79);

    public static readonly AudioClip AudienceWin = Take.Shot("audience-win", 3.2f, 0.45f, take =>
    {
        // The voices rise from 1.25 to 1.55 times their pitch in about 1.1 s, then sink to 1.35
        // and stay there, because the time is capped at 2.
        Crowd(take, 70, (pitch, time) => pitch * (1.25f + 0.3f * MathF.Sin(MathF.Min(time, 2) * 1.4f)), vowel: (820, 1350), 2.8f);
        // Added after Crowd, whose vowel filter would otherwise colour the claps too.
        Scatter(take, 71, 420, 3, dice => Noise(dice.Range(0, 9999)).BandPass(dice.Range(900f, 2600), 2).Decay(0.008f).Gain(1.3f), 0.05f);
        take.Add(Sine(Hertz.Slide(1700, 2700, 0.12f)).Attack(0.05f).Release(0.5f, 0.15f).Gain(0.16f), 0.45f, 0.5f).Room(0.5f, 2);
    });

    public static readonly AudioClip AudienceLose = Take.Shot("audience-lose", 2.2f, 0.36f, take =>
    {
        // The voices slide down steadily, from 1.15 times their pitch to about 0.68 after 1.8 s.
        // The factor would reach zero only after 4.4 s, well past the end of the clip.
        Crowd(take, 72, (pitch, time) => pitch * (1.15f - 0.26f * time), vowel: (470, 820), 1.8f);
        take.Room(0.5f, 2);
    });

    static AudioClip Chime(string name, float length, float peak, float gap, params int[] notes) => Take.Shot(name, length, peak, take =>
    {
        // The bells overlap, because each fades at its own pace and none is cut when the next
        // begins.
        for (int i = 0; i < notes.Length; i++)
            take.Add(Bell(Hertz.OfNote(notes[i]), length / 6, 2, 4.01f), i * gap);
        take.Room(0.25f);
    });

    // Brass runs up the notes and lands on the last, with its chord below and a bell above.
    static AudioClip Fanfare(string name, float seconds, float interval, params int[] notes) => Take.Shot(name, seconds, 0.45f, take =>
    {
        // The last note starts here and gets the rest of the clip: with eight notes 0.13 s apart
        // that is at 0.91 s, so seconds must be well above this.
        float landing = (notes.Length - 1) * interval;
        for (int i = 0; i < notes.Length - 1; i++)
            take.Add(Instruments.Brass(Hertz.OfNote(notes[i]), interval), i * interval, interval);
        // Semitones below the last note, which make a major chord with that note as its root: 72
        // gives 72, 67, 64 and 48.
        foreach (int below in (int[])[0, 5, 8, 24])
            take.Add(Instruments.Brass(Hertz.OfNote(notes[^1] - below), seconds - landing).Decay(0.6f).Gain(0.6f), landing);
        take.Add(Bell(Hertz.OfNote(notes[^1] + 24), 0.3f, 2, 3).Gain(0.2f), landing).Room(0.35f, 1.5f);
    });

    static AudioClip Coins(string name, float seconds, int count) => Take.Shot(name, seconds, 0.26f, take =>
    {
        // Alternates between two pitches and raises each coin by a further 0.8% of them, so a long
        // count seems to climb.
        for (int i = 0; i < count; i++)
            take.Add(Bell((i % 2 == 0 ? 2640 : 3140) * (1 + 0.008f * i), 0.05f, 1.51f, 2.42f), i * 0.065f, 0.3f);
    });

    /// <summary>
    /// Call this on an empty take: the filter at its end changes all that the take holds by then.
    /// The melody maps a voice's own pitch and the time to the pitch sung.
    /// </summary>
    static void Crowd(Take take, int seed, Func<float, float, float> melody, (float Low, float High) vowel, float seconds)
    {
        Scatter(take, seed, 22, 0.3f, dice =>
        {
            // Each voice draws its own pitch and a waver of about 4 to 7 swings a second, so the
            // crowd doesn't sound like one singer.
            var (pitch, waver) = (dice.Range(130f, 330), dice.Range(25f, 45));
            var voice = Saw(new Hertz(time => melody(pitch, time) * (1 + 0.02f * MathF.Sin(time * waver))));
            return Sum(voice, Noise(dice.Range(0, 999))).Attack(0.25f).Release(seconds, seconds * 0.7f).Gain(0.25f);
        }, seconds);
        // Two narrow bands over the whole crowd shape the buzz and breath into a vowel. Filtering
        // the sum once spares a pair of filters for each voice.
        take.Through(throats => Sum(throats.Playback().BandPass(vowel.Low, 2.5f), throats.Playback().BandPass(vowel.High, 3).Gain(0.7f)));
    }
}
