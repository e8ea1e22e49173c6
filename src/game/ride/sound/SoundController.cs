/*
 * Mixes what is heard during a ride. Engine and wind follow levels that callers set and that
 * Update turns into source volumes, brake and music fade through routines, and short sounds go
 * through pools. A running fade is kept in a field, so that whatever replaces it can stop it
 * first. A separate fade moves the mixer's master volume for pause and resume. The two volume
 * settings are read in Awake, but the pools are built in Start, so a pooled sound asked for
 * earlier finds no pool.
 */
namespace Nearpass.Game;

/// <summary>The sound of a ride: engine, wind, nitro, brake, music and the pooled one-shots.</summary>
public sealed class SoundController : Singleton<SoundController>
{
    const float MusicFadeSeconds = 0.4f;
    const float BrakeFadeSeconds = 0.3f;
    const float MasterFadePerSecond = 2;
    const float EngineResponse = 10;
    const float EngineLevel = 0.5f;
    const float IdleRpm = 0.1f;

    public AudioSource audioCarEngine = null!;
    public AudioSource audioCarEngineLoad = null!;
    public AudioSource audioCarNitroStart = null!;
    public AudioSource audioCarNitroLoop = null!;
    public AudioSource audioCarNitroEnd = null!;
    public AudioSource audioCarBrake = null!;
    public AudioSource audioWind = null!;
    public AudioSource audioMusic = null!;
    public AudioClip[] musicSounds = [];
    public AudioPool[] pool = [];
    public Dictionary<AudioType, AudioPool> audioList = [];

    public float sfxVolume;
    public float musicVolume;
    public float carEngineVolume;
    public float carEngineLoadVolume;
    public float carEnginePitch;
    public float carWindVolume;

    Routine? audioCarBrakeEnumerator;
    Routine? musicFade;
    Routine? masterFade;

    public void playFromPool(AudioType audioType) => audioList.Play(audioType);

    public void setCarEngineSound(string id, SceneObject carTransform)
    {
        audioCarEngine.Clip = Resources.Load<AudioClip>($"Sounds/Car/{id}_off");
        audioCarEngineLoad.Clip = Resources.Load<AudioClip>($"Sounds/Car/{id}_on");
        foreach (var source in new[] { audioCarEngine, audioCarEngineLoad, audioCarNitroStart, audioCarNitroLoop, audioCarNitroEnd })
            carTransform.Holding(source.Placed(Vector3.Zero));
        carTransform.Holding(audioWind.Placed(new Vector3(0, 1.33f, 0)));
    }

    public void startCarEngineSound()
    {
        // Both engine sources start silent and run together from here on. Update raises them as
        // setCarEngineSoundPitch raises the two levels.
        carEngineVolume = carEngineLoadVolume = 0;
        Play(audioCarEngine, 0);
        Play(audioCarEngineLoad, 0);
        if (musicVolume != 0)
        {
            audioWind.Stop();
            return;
        }
        carWindVolume = 0;
        Play(audioWind, 0);
    }

    /// <param name="rpm">The engine speed as a share of its maximum.</param>
    public void setCarEngineSoundPitch(float rpm, int shift, bool load)
    {
        // At 60 frames a second the step is about 0.17, so every call closes about a sixth of what
        // is left to the goal.
        float step = EngineResponse * Time.Delta;
        float level = 0.5f * rpm + 0.5f;
        // The two engine recordings are cross-faded: under load the "on" clip heads for the level
        // and the "off" clip for 0, otherwise the other way round. The level runs from 0.5 at rpm
        // 0 to 1 at full rpm.
        carEngineVolume = Maths.Lerp(carEngineVolume, load ? 0 : level, step);
        carEngineLoadVolume = Maths.Lerp(carEngineLoadVolume, load ? level : 0, step);
        // At normal time scale the pitch heads for 0.75 at idle (rpm 0.1) and for 1.2 at full rpm.
        // The time scale lowers it in slow motion.
        carEnginePitch = Time.Scale * Maths.Lerp(carEnginePitch, 0.5f * rpm + 0.7f, step);
        audioCarEngine.Pitch = audioCarEngineLoad.Pitch = carEnginePitch;
    }

    /// <summary>
    /// One call takes a single step towards idle, so the engine fades in only if this is called
    /// frame after frame.
    /// </summary>
    public void fadeInCarEngineVolume() => setCarEngineSoundPitch(IdleRpm, 0, load: false);

    public void fadeOutCarEngineVolume()
    {
        // Only the levels drop to 0. The sources play on and fall silent at the next Update, and a
        // later setCarEngineSoundPitch brings the engine back.
        carEngineVolume = carEngineLoadVolume = 0;
        if (audioWind.IsPlaying)
            carWindVolume = 0;
    }

    public void stopCarEngineSound()
    {
        audioCarEngine.Stop();
        audioCarEngineLoad.Stop();
        audioWind.Stop();
    }

    public void setWindSoundVolume(float vol) => carWindVolume = vol;

    public void startNitroSound()
    {
        Play(audioCarNitroStart, sfxVolume);
        Play(audioCarNitroLoop, sfxVolume);
    }

    public void stopNitroSound()
    {
        audioCarNitroStart.Stop();
        audioCarNitroLoop.Stop();
        Play(audioCarNitroEnd, sfxVolume);
    }

    public void startBrakeSound()
    {
        // A fade left from the last braking would go on lowering the volume and finally stop the
        // sound that starts here.
        audioCarBrakeEnumerator?.Stop();
        audioCarBrake.Pitch = Dice.Looks.Range(0.9f, 1.1f);
        Play(audioCarBrake, sfxVolume);
    }

    /// <summary>
    /// The source is stopped only when the fade has run to its end. If startBrakeSound cuts the
    /// fade short, that stop does not happen and the new sound plays on.
    /// </summary>
    public void endBrakeSound() =>
        Replace(ref audioCarBrakeEnumerator, tweenSound(audioCarBrake, sfxVolume, 0, BrakeFadeSeconds, then: audioCarBrake.Stop));

    public void startMusic()
    {
        // With no clips there is nothing to pick from, and at volume 0 the music stays off.
        // Callers need not check either.
        if (musicSounds.Length == 0 || musicVolume <= 0)
            return;
        audioMusic.Clip = Dice.Looks.Pick(musicSounds);
        audioMusic.Play();
    }

    /// <summary>
    /// Pauses and leaves the clip in place, so that resumeMusic goes on with the same track, where
    /// startMusic would pick one at random.
    /// </summary>
    public void stopMusic() => audioMusic.Pause();

    public void resumeMusic() => audioMusic.Play();

    public void fadeInMusicVolume()
    {
        if (!audioMusic.IsPlaying)
            startMusic();
        Replace(ref musicFade, tweenSound(audioMusic, 0, musicVolume, MusicFadeSeconds));
    }

    /// <summary>
    /// Starts from the present volume, not from musicVolume, so that breaking into an unfinished
    /// fade-in makes no jump.
    /// </summary>
    public void fadeOutMusicVolume() => Replace(ref musicFade, tweenSound(audioMusic, audioMusic.Volume, 0, MusicFadeSeconds));

    public void slowDownAudio() => audioMusic.Pitch = Time.Scale;

    public void endSlowDownAudio() => audioMusic.Pitch = 1;

    public void fadeOutAllSounds() => Replace(ref masterFade, fadeAllSounds(0));

    public void fadeInAllSounds() => Replace(ref masterFade, fadeAllSounds(sfxVolume));

    public void sfxVolumeChanged(float newVolume)
    {
        sfxVolume = newVolume;
        // Before Start the list is empty and only the field changes. Start calls this again once
        // the pools exist.
        foreach (var sounds in audioList.Values)
            sounds.setVolume(newVolume);
    }

    /// <summary>The wind is heard only while the music is off.</summary>
    public void musicVolumeChanged(float newVolume)
    {
        // The field must be set before startMusic is called, since that returns at once while
        // musicVolume is 0.
        audioMusic.Volume = musicVolume = newVolume;
        if (newVolume <= 0)
            audioMusic.Stop();
        else if (!audioMusic.IsPlaying)
            startMusic();

        if (newVolume == 0)
            audioWind.Play();
        else
            audioWind.Stop();
    }

    public void gamePaused() => fadeOutAllSounds();

    // To 1, not to the effects volume: with the effects off, that would silence the music too.
    public void gameResumed() => Replace(ref masterFade, fadeAllSounds(1));

    public void gameRestarted()
    {
        // Without this stop, a pause or resume fade still running would go on moving the master
        // volume after it is set to 1.
        masterFade?.Stop();
        Mixer.MasterVolume = 1;
    }

    // The ride's set-up fades the music in before this component has started.
    protected override void Awake() => (sfxVolume, musicVolume) = (DataController.instance.sfxVolume, DataController.instance.musicVolume);

    protected override void Start()
    {
        // The pools come first, because sfxVolumeChanged is what gives their new sources a volume.
        audioList = AudioPools.Build(pool, Scene.Add(new SceneObject("AudioPool")));
        sfxVolumeChanged(DataController.instance.sfxVolume);
        musicVolumeChanged(DataController.instance.musicVolume);
    }

    protected override void OnEnable()
    {
        Listen(DataController.sfxVolumeChanged, sfxVolumeChanged);
        Listen(DataController.musicVolumeChanged, musicVolumeChanged);
        Listen(GameController.gamePaused, gamePaused);
        Listen(GameController.gameResumed, gameResumed);
        Listen(GameController.gameRestarted, gameRestarted);
    }

    protected override void Update()
    {
        // The engine and wind levels are kept apart from the effects volume, so a changed setting
        // is heard in the next frame. With a setting of 0.8 and a level of 0.55, the engine plays
        // at 0.8 * 0.55 * 0.5 = 0.22.
        audioCarEngine.Volume = sfxVolume * carEngineVolume * EngineLevel;
        audioCarEngineLoad.Volume = sfxVolume * carEngineLoadVolume * EngineLevel;
        audioWind.Volume = sfxVolume * carWindVolume;
    }

    static void Play(AudioSource source, float volume)
    {
        source.Volume = volume;
        source.Play();
    }

    static Steps tweenSound(AudioSource source, float start, float end, float duration, Action? then = null)
    {
        for (float began = Time.Now; Time.Now < began + duration;)
        {
            source.Volume = Maths.Lerp(start, end, (Time.Now - began) / duration);
            yield return Wait.EndOfFrame;
        }
        // The last pass of the loop falls short of the end, so the exact value is set here. With a
        // duration of 0 the loop is skipped and this is the only step.
        source.Volume = end;
        then?.Invoke();
    }

    static Steps fadeAllSounds(float volume)
    {
        // The exact comparison ends the loop because MoveTowards lands on its target and does not
        // overshoot. A full fade from 1 to 0 takes half a second of real time, so it also runs
        // while the game's time stands still.
        while (Mixer.MasterVolume != volume)
        {
            yield return Wait.EndOfFrame;
            Mixer.MasterVolume = Maths.MoveTowards(Mixer.MasterVolume, volume, MasterFadePerSecond * Time.RealDelta);
        }
    }

    void Replace(ref Routine? fade, Steps steps)
    {
        // The old fade is stopped before the new one runs, so that two routines never write the
        // same volume in turn.
        fade?.Stop();
        fade = Run(steps);
    }
}
