using static Nearpass.Art.Waves;

namespace Nearpass.Art;

public static partial class Sounds
{
    const float EngineLoopSeconds = 2;

    /// <param name="CyclesPerSecond">A cycle is two turns of the crank.</param>
    /// <param name="Firings">When in the cycle each cylinder fires.</param>
    /// <param name="Resonances">Of the exhaust, in hertz: they give the engine its throat.</param>
    /// <param name="Rasp">How much hiss rides on each pulse.</param>
    sealed record EngineBuild(string Name, int CyclesPerSecond, float[] Firings, float[] Resonances, float Rasp, float PulseSeconds);

    static readonly EngineBuild[] builds =
    [
        new("scooter", 82, [0], [250, 640, 1500, 2900], 0.55f, 0.0011f),
        new("single", 52, [0], [110, 290, 720, 1700], 0.45f, 0.0022f),
        new("v-twin", 31, [0, 0.4375f], [72, 165, 390, 980], 0.35f, 0.0034f),
        new("parallel-twin", 58, [0, 0.375f], [120, 310, 760, 1800], 0.35f, 0.0018f),
        new("triple", 72, [0, 1 / 3f, 2 / 3f], [145, 560, 1000, 2200], 0.3f, 0.0011f),
        new("four", 96, [0, 0.25f, 0.5f, 0.75f], [200, 600, 1350, 2700], 0.25f, 0.0007f),
    ];

    static readonly AudioClip[] idleLoops = [.. builds.Select(build => Engine(build, underLoad: false))];
    static readonly AudioClip[] loadLoops = [.. builds.Select(build => Engine(build, underLoad: true))];

    public static readonly AudioClip TrafficEngine = Take.Loop("traffic", 2, 0.3f, take => take
        .Drone(Saw(62))
        .Through(dry => dry.Playback().LowPass(260))
        .Bed(Noise(3).BandPass(700, 0.8f).Gain(2.2f)));

    public static int EngineCount => builds.Length;

    /// <summary>With the throttle shut. It keeps step with <see cref="EngineLoad"/>, so the two can be blended.</summary>
    public static AudioClip EngineIdle(int engine) => idleLoops[engine];

    public static AudioClip EngineLoad(int engine) => loadLoops[engine];

    static AudioClip Engine(EngineBuild build, bool underLoad) =>
        Take.Loop($"engine-{build.Name}-{(underLoad ? "load" : "idle")}", EngineLoopSeconds, underLoad ? 0.5f : 0.36f, take =>
        {
            var dice = new Dice(build.CyclesPerSecond);
            float unevenness = underLoad ? 0.12f : 0.3f;
            for (int cycle = 0; cycle < build.CyclesPerSecond * EngineLoopSeconds; cycle++)
            {
                for (int cylinder = 0; cylinder < build.Firings.Length; cylinder++)
                {
                    // No two cylinders are alike, and no two firings: that is what tells an engine from a buzzer.
                    float strength = (1 - 0.16f * cylinder) * (1 + dice.Range(-unevenness, unevenness));
                    var hiss = Noise(dice.Range(0, int.MaxValue)).Gain(build.Rasp * (underLoad ? 1 : 0.5f))
                        .Decay(build.PulseSeconds * 2.5f);
                    var thump = new Wave((time, _) => MathF.Exp(-time / build.PulseSeconds));
                    float at = (cycle + build.Firings[cylinder] + dice.Range(0, 0.012f)) / build.CyclesPerSecond;
                    take.Add(Sum(thump, hiss).Gain(strength), at, build.PulseSeconds * 10);
                }
            }
            take.Through(pulses => Sum(
                [
                    pulses.Playback().HighPass(40).LowPass(1200).Gain(0.5f),
                    .. build.Resonances.Select((hertz, i) => pulses.Playback().BandPass(hertz, 3).Gain(underLoad ? 2 : 2f / (1 + i))),
                ]));
            Take.Normalize(take.Samples, 1);
            take.Through(dry => dry.Playback().Drive(underLoad ? 2.4f : 1.2f).HighPass(35).LowPass(underLoad ? 4800 : 2200));
        });
}
