/*
 * Registers the engine sounds by number and builds the sound controller with its music, its pool
 * of short effects and one named source for each lasting sound. The controller is returned
 * disabled, with the sources as its children and in its fields. The brake's source also carries a
 * watcher that starts and ends the squeal from the state of the ride.
 */
namespace Nearpass.Scenes;

static class RideSounds
{
    /// <summary>
    /// Gives the numbers 0 to 5. A bike's engineSoundID must be one of them for its sound to be
    /// found under these paths.
    /// </summary>
    const int EngineSounds = 6;
    const float MusicUnderEngine = 0.65f;

    public static void Register()
    {
        foreach (int id in Enumerable.Range(0, EngineSounds))
        {
            Resources.Register($"Sounds/Car/{id}_off", () => Sounds.EngineIdle(id));
            Resources.Register($"Sounds/Car/{id}_on", () => Sounds.EngineLoad(id));
        }
    }

    public static SoundController Build()
    {
        var sound = new SoundController
        {
            musicSounds = Music.Ride,
            pool =
            [
                new(AudioType.NEAR_PASS, 0.05f, Sounds.NearPass),
                new(AudioType.HIT, 0.15f, Sounds.Hit),
                new(AudioType.CRASH, 0.3f, Sounds.Crash),
                new(AudioType.SMALL_HORN, 0.8f, Sounds.SmallHorn),
                new(AudioType.MEDIUM_HORN, 0.8f, Sounds.MediumHorn),
                new(AudioType.BIG_HORN, 1.2f, Sounds.BigHorn),
                new(AudioType.COIN_COUNTING, 0.06f, Sounds.CoinCounting, Sounds.CoinCounting),
                new(AudioType.UI_HIGHSCORE, 0.5f, Sounds.HighScore),
            ],
        };
        // The two engine sources and the music get no clip here; the other sources are given
        // theirs at once.
        return sound.Named("Sound").Disabled().Holding(
            sound.audioCarEngine = Source("engine", loop: true),
            sound.audioCarEngineLoad = Source("engine under load", loop: true),
            sound.audioCarNitroStart = Source("nitro start", Sounds.NitroStart),
            sound.audioCarNitroLoop = Source("nitro", Sounds.NitroLoop, loop: true),
            sound.audioCarNitroEnd = Source("nitro end", Sounds.NitroEnd),
            sound.audioCarBrake = Source("brake", Sounds.Brake, loop: true).With(SquealWhenBraking(sound)),
            sound.audioWind = Source("wind", Sounds.Wind, loop: true),
            sound.audioMusic = Source("music", loop: true).Configure(music => music.Gain = MusicUnderEngine));
    }

    /// <summary>
    /// Calls the controller only when braking begins or ends, not in each frame in between, so the
    /// sound is not restarted while it plays.
    /// </summary>
    static EachFrame SquealWhenBraking(SoundController sound)
    {
        const float LeastExcessSpeed = 15;
        bool squealing = false;
        return new EachFrame(_ =>
        {
            var bike = GameController.carController;
            // Light braking stays silent: with a base speed of 60 the bike must be faster than 75.
            // A crash or the end of riding also ends the squeal.
            bool braking = InputController.isBrakePressed && GameController.isRiding && bike.carStatus != CarStatus.CRASHED
                && bike.currentSpeed > bike.baseSpeed + LeastExcessSpeed;
            if (braking && !squealing)
                sound.startBrakeSound();
            else if (!braking && squealing)
                sound.endBrakeSound();
            // Stored after the comparison, since the tests above need the state of the frame
            // before.
            squealing = braking;
        });
    }

    static AudioSource Source(string name, AudioClip? clip = null, bool loop = false) =>
        new AudioSource { Clip = clip, Loop = loop }.Named(name);
}
