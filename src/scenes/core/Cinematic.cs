/*
 * Builds the opening film as two clips on one animator, the chase and the arrest, with captions, a
 * stamp and a skip button over them. Each clip turns its time into poses and camera shots through
 * ShowChase or ShowArrest, which work on the CinematicSet. The chase ends by calling the
 * scenario's playerBusted, and the arrest ends by calling goToMenu. Shot times, speed and
 * roadblock position depend on one another through the constants.
 */
namespace Nearpass.Scenes;

/// <summary>How the player lost everything: a night run, the sirens, a roadblock.</summary>
sealed class Cinematic
{
    const float Speed = 42;
    const float SecondShot = 2.8f;
    const float ThirdShot = 5.7f;
    const float ChaseEnd = 8.3f;
    const float BustedEnd = 4.2f;
    /// <summary>
    /// Five metres beyond where the chase ends: 42 × 8.3 + 5 = 353.6, with the bike at 348.6.
    /// </summary>
    const float RoadblockZ = Speed * ChaseEnd + 5;

    /// <summary>
    /// The bike's sideways position by seconds. It is timed against the starting places of the
    /// traffic in CinematicSet, so a change here can send the bike through a car.
    /// </summary>
    static readonly Curve Weave =
        Curve.Smooth((0, 1.45f), (1.5f, 1.45f), (2.5f, -1.2f), (3.5f, -1.45f), (4.5f, 1.3f), (5.9f, 1.45f), (6.9f, -0.1f), (ChaseEnd, 0));

    readonly CinematicSet set = new(RoadblockZ);
    readonly ScenarioController scenario = new();
    readonly Text caption = Heading("").OfSize(28);
    readonly Text stamp = Figure(Term.busted, 132).Tinted(Palette.Red);

    public static SceneObject Build() => new Cinematic().Assemble();

    SceneObject Assemble()
    {
        var intro = new IntroController();
        var cacher = new GPUCacher { _camera = new Camera { Target = new RenderTexture(64, 64), Enabled = false } };
        var profile = DataController.instance;
        scenario.ambientReflection = CinematicSet.Night.Reflection;
        scenario.carAudio = new AudioSource { Clip = Sounds.EngineLoad(5), Loop = true, PlayOnAwake = true, Mute = profile.sfxVolume <= 0 };
        scenario.music = new AudioSource { Clip = Music.Ride[0], Volume = 0.7f * profile.musicVolume };
        scenario.anim = new Animator(Chase(), Busted());
        return new SceneObject("cinematic",
            scenario.sceneContainer = set.Root.Holding(scenario.carAudio, scenario.anim).Hidden(),
            scenario.music,
            cacher.Holding(cacher._camera),
            new AssetGPULoader { preloadObjs = [.. set.Actors] },
            Layer(Layers.Screen,
                stamp.At(Anchor.Top, 0, -104).Hidden(),
                scenario.blackScreen = Fill(Color.Black).Filling(),
                Fill(Color.Black).Across(1).Tall(64),
                Fill(Color.Black).Across(0).Tall(80).Holding(caption),
                QuietButton(Term.startupSkip, intro.Skip).OnKeys(Key.Enter, Key.PadSouth).Tall(40).At(Anchor.TopRight, -EdgeGap, -10),
                intro.loading = scenario.loadingGO = LoadingOverlay.LoadingPanel().Hidden())).With(scenario, intro);
    }

    /// <summary>
    /// The curve maps time to itself, so ShowChase receives seconds and not a share of the clip.
    /// </summary>
    Clip Chase() => new Clip(ScenarioController.chaseClip)
        .Track(Curve.Linear((0, 0), (ChaseEnd, ChaseEnd)), ShowChase)
        .At(0, () => caption.Phrase = Term.introRun)
        .At(SecondShot + 0.5f, () => caption.Phrase = Term.introSirens)
        .At(ChaseEnd - 0.2f, () => scenario.hideScreen(0.15f))
        .At(ChaseEnd, scenario.playerBusted);

    Clip Busted() => new Clip(ScenarioController.bustedClip)
        .At(0, () =>
        {
            // The back key may play the arrest again, and the stamp must then come down anew.
            stamp.SetActive(false);
            // Comes at the very start because ShowArrest aims the camera at wherever the bike then
            // stands.
            set.SurroundBike();
            (scenario.carAudio.Clip, scenario.carAudio.Pitch, caption.Phrase) = (Sounds.EngineIdle(5), 0.7f, Term.introAfter);
            scenario.carAudio.Play();
        })
        .Track(Curve.Linear((0, 0), (BustedEnd, 1)), ShowArrest)
        .Track(Curve.Smooth((0.9f, 2.6f), (1.08f, 1)), scale => stamp.Scaled(scale).Object.LocalEulerAngles = new Vector3(0, 0, 5))
        .At(0.9f, () => stamp.SetActive(true))
        .At(BustedEnd - 0.8f, () => scenario.hideScreen(0.7f))
        .At(BustedEnd, scenario.goToMenu);

    void ShowChase(float time)
    {
        var bike = new Vector3(Weave.Evaluate(time), 0, Speed * time);
        // Sideways speed in metres per second, measured over 0.2 s around the moment. From 1.5 s
        // to 2.5 s the bike goes from 1.45 to -1.2, on average -2.65, which gives a yaw of about
        // -3.7 degrees and a lean of about 16.
        float drift = (Weave.Evaluate(time + 0.1f) - Weave.Evaluate(time - 0.1f)) / 0.2f;
        set.PoseBike(bike, yaw: drift * 1.4f, lean: -drift * 6);
        set.MoveTraffic(time);

        // The sirens come out of the distance, and follow the bike's line a moment late.
        float lead = Maths.Lerp(70, 9, 1 - MathF.Pow(1 - Maths.InverseLerp(SecondShot - 1, ThirdShot, time), 2));
        // The lead shrinks from 70 m to 9 m, quickly at first. At 2.8 s, when the chasers appear,
        // it is about 43 m. Dividing it by the speed gives how long ago the bike was at that spot.
        set.PoseChasers(time > SecondShot, bike.Z - lead, Weave.Evaluate(time - lead / Speed));
        // Climbs from 0.95 towards 1.17 and drops back every 2.8 s, like an engine going up
        // through its gears.
        scenario.carAudio.Pitch = 0.95f + 0.22f * (time / SecondShot % 1);

        // Three shots: beside the bike, ahead of it looking back at the chasers, and behind it
        // looking down the road. The last two follow only 0.8 and 0.9 of its sideways movement, so
        // the weaving stays visible in the picture.
        if (time < SecondShot)
            set.Film(bike + Maths.Lerp(new Vector3(3.7f, 0.5f, -1), new Vector3(2.4f, 0.6f, 2.9f), time / SecondShot),
                bike + new Vector3(0, 0.8f, 0), 42);
        else if (time < ThirdShot)
            set.Film(new Vector3(bike.X * 0.8f - 0.9f, 1.15f, bike.Z + 4.9f), bike + new Vector3(0.7f, 0.8f, -3), 34);
        else
            set.Film(new Vector3(bike.X * 0.9f + 0.9f, 1.9f, bike.Z - 4.8f), bike + new Vector3(0.4f, -0.4f, 14), 50);
    }

    void ShowArrest(float along)
    {
        // As along goes from 0 to 1 the camera swings through 35 degrees, rises from 1.1 to 3.3 m
        // above the bike and draws back from 4.2 to 7.4 m.
        var bike = set.Bike.Position;
        set.Film(bike + Quaternion.Euler(0, 215 - 35 * along, 0).Rotate(new Vector3(0, 1.1f + 2.2f * along, 4.2f + 3.2f * along)),
            bike + new Vector3(0, 1.1f, 0), 50);
    }
}
