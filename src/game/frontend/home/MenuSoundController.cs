/*
 * Plays interface sounds from pools keyed by AudioType, and music from two sources, one for the
 * menu and one for the mini game. The static calls reach the kept instance: play and the menu
 * music calls do nothing where there is none, while the mini game calls go through instance and
 * share its one fade routine. OnKept builds the pools that playFromPool draws on. Volumes are read
 * from DataController in Start and then follow its events.
 */
namespace Nearpass.Game;

/// <summary>The sounds of the interface, in the menu and in a ride, and the music of the menu and of the cases.</summary>
public sealed class MenuSoundController : Kept<MenuSoundController>
{
    const float FadeSeconds = 1;

    public List<AudioPool> pool = [];
    public AudioSource menuMusicSource = null!, miniGameMusicSource = null!, buttonSource = null!;
    public AudioClip ClipSource = null!;

    Dictionary<AudioType, AudioPool> audioList = [];
    /// <summary>
    /// The fade last begun. Both mini game methods stop it first, so that two fades never drive the
    /// same source.
    /// </summary>
    Routine? fade;

    /// <summary>Silent in a scene that has no menu sound.</summary>
    public static void play(AudioType audioType) => existing?.playFromPool(audioType);

    public static void startMenuMusic() => existing?.menuMusicSource.Play();

    public static void stopMenuMusic() => existing?.menuMusicSource.Stop();

    public static void startMiniGameMusic()
    {
        // A fade that is still under way would stop the music that has just begun.
        instance.fade?.Stop();
        // A finished fade leaves the source almost silent, so the player's volume has to be set
        // again before it plays.
        instance.miniGameMusicSource.Volume = DataController.instance.musicVolume;
        instance.miniGameMusicSource.Play();
    }

    public static void stopMiniGameMusic(bool shouldFade)
    {
        instance.fade?.Stop();
        if (shouldFade)
            instance.fade = instance.Run(instance.fadeOutMiniGameMusic());
        else
            instance.miniGameMusicSource.Stop();
    }

    public void playFromPool(AudioType audioType) => audioList.Play(audioType);

    public void musicVolumeChanged(float newVolume) => menuMusicSource.Volume = miniGameMusicSource.Volume = newVolume;

    public void sfxVolumeChanged(float newVolume)
    {
        buttonSource.Volume = newVolume;
        foreach (var sounds in audioList.Values)
            sounds.setVolume(newVolume);
    }

    public void ButtonSound() => buttonSource.PlayOneShot(ClipSource);

    protected override void OnKept() => audioList = AudioPools.Build(pool, Object);

    protected override void Start() => takeVolumes();

    protected override void OnEnable()
    {
        Listen(DataController.sfxVolumeChanged, sfxVolumeChanged);
        Listen(DataController.musicVolumeChanged, musicVolumeChanged);
        Listen(DataController.profileReset, takeVolumes);
    }

    void takeVolumes()
    {
        musicVolumeChanged(DataController.instance.musicVolume);
        sfxVolumeChanged(DataController.instance.sfxVolume);
    }

    Steps fadeOutMiniGameMusic()
    {
        float end = Time.Now + FadeSeconds;
        float startVolume = miniGameMusicSource.Volume;
        while (Time.Now < end)
        {
            // Falls in a straight line from the volume found when the fade began: from 0.8, with a
            // quarter of a second left, it gives 0.2.
            miniGameMusicSource.Volume = startVolume * (end - Time.Now) / FadeSeconds;
            yield return Wait.NextFrame;
        }
        miniGameMusicSource.Stop();
    }
}
