namespace Nearpass.Art;

/// <summary>Every sound effect. Each is synthesised when it is first played.</summary>
public static partial class Sounds
{
    public static IEnumerable<AudioClip> Loops => [.. idleLoops, .. loadLoops, TrafficEngine, Wind, Rain, Siren, NitroLoop, Brake];

    public static IEnumerable<AudioClip> OneShots =>
    [
        NitroStart, NitroEnd, SmallHorn, MediumHorn, BigHorn, .. NearPass, PassBy, .. Hit, .. Crash, .. Thunder,
        Click, Back, Popup, Typing, Tick, Clock, CoinCounting, CoinCountingLong, Purchase, Spray, Wrench, Sticker,
        SmallWin, MediumWin, TireWin, TicketSmall, TicketBig, BigWin, CarWin, HighScore, AudienceWin, AudienceLose,
    ];

    static AudioClip[] Variants(int count, Func<int, AudioClip> make) => [.. Enumerable.Range(1, count).Select(make)];

    /// <summary>Strews small sounds over the first seconds of a take.</summary>
    static void Scatter(Take take, int seed, int count, float seconds, Func<Dice, Wave> make, float length)
    {
        var dice = new Dice(seed);
        for (int i = 0; i < count; i++)
            take.Add(make(dice), dice.Range(0, seconds), length);
    }
}
