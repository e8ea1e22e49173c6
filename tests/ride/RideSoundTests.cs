/*
 * Checks which sounds are heard in a ride, by recording clips at the Mixer and reading the sources
 * of SoundController. The ride supplies speed and time, since pools depend on the interval between
 * calls and engine sounds on the revs.
 */
using static Nearpass.Tests.Road;

namespace Nearpass.Tests;

public class RideSoundTests
{
    static SoundController Sound => SoundController.instance;

    [Fact]
    public void APoolPlaysItsSourcesInTurnAndDropsWhatComesTooSoon()
    {
        using var game = Empty();
        var pool = Sound.audioList[AudioType.NEAR_PASS];
        var heard = new List<AudioClip>();
        Mixer.Played.Add(heard.Add);
        // The loop runs once more than the pool is long, so the last round must return to the
        // first clip.
        for (int i = 0; i <= pool.length; i++)
        {
            Sound.playFromPool(AudioType.NEAR_PASS);
            // This call comes within minInterval of the one before and must leave no clip in the
            // list.
            Sound.playFromPool(AudioType.NEAR_PASS);
            game.Wait(pool.minInterval + 0.05f);
        }
        Assert.Equal([.. pool.clips, pool.clips[0]], heard);

        Sound.playFromPool(AudioType.UI_SPRAY);
        Assert.Contains(game.LogLines, entry => entry.Level == LogLevel.Error && entry.Line.Contains("UI_SPRAY"));
    }

    [Fact]
    public void TheEngineFollowsTheRevsAndTheWindIsHeardOnlyWithoutMusic()
    {
        using var game = Empty().Hold(Key.Up);
        SetSpeed(Bike.carData.upgradedMaxSpeed);
        game.Wait(2);
        Assert.Equal(1.2f, Sound.audioCarEngineLoad.Pitch, 0.02f);
        Assert.Equal(0.5f, Sound.audioCarEngineLoad.Volume - Sound.audioCarEngine.Volume, 0.02f);
        Assert.Equal((true, 1, false), (Sound.audioMusic.IsPlaying, Sound.audioMusic.Volume, Sound.audioWind.IsPlaying));

        DataController.instance.musicVolume = 0;
        // No step lies between the setting and this check, so the volume setter itself must switch
        // from music to wind.
        Assert.Equal((false, true), (Sound.audioMusic.IsPlaying, Sound.audioWind.IsPlaying));
        game.Crash().Step();
        Assert.Equal(0, Sound.audioCarEngineLoad.Volume + Sound.audioWind.Volume);
    }
}
