/*
 * Checks how sound is stored, timed and mixed. Mix steps the game, then pulls a short stereo block
 * from Mixer, so a test hears the sources as they stand after that frame.
 */
namespace Nearpass.Tests;

public class MixerTests
{
    [Theory]
    [InlineData(1), InlineData(0.05f)]
    public void ARecordingKeepsItsErrorFarBelowALoudChannelAndAQuietOne(float volume)
    {
        const int Frames = 1001;
        float Tone(int frame, int channel) => channel == 0 ? volume * MathF.Sin(frame * 0.3f) : 0.9f * MathF.Cos(frame * 0.05f);
        var recording = new Recording(Frames, 2, Tone);
        // The error allowed follows the channel's own volume: at 0.05 it is 0.00025, although the
        // other channel reaches 0.9.
        Assert.All(Enumerable.Range(0, Frames), frame => Assert.Equal(Tone(frame, 0), recording[frame, 0], volume / 200));
        Assert.Throws<OverflowException>(() => new Recording(1, 1, (_, _) => float.NaN));
    }

    [Fact]
    public void ASourceIsTimedByTheSteppedClockAndMakesNoSamplesUnheard()
    {
        // At pitch 2 the clip of one second lasts half a second. It still plays after 0.25 + 0.2
        // and has ended at 0.55, as the pause does not count.
        var source = new AudioSource { Clip = new AudioClip("tone", 1, () => [0]), Pitch = 2 };
        using var game = TestGame.Showing(() => [source]);
        source.Play();
        game.Wait(0.25f);
        source.Pause();
        game.Wait(1);
        source.Play();
        game.Wait(0.2f);
        Assert.True(source.IsPlaying);
        game.Wait(0.1f);
        Assert.False(source.IsPlaying || source.Clip!.IsReady);
    }

    [Fact]
    public void LoudSourcesAreLimitedAndStopWithoutAClick()
    {
        var level = new AudioClip("level", 1, () => [.. Enumerable.Repeat(0.9f, Mixer.SampleRate)]);
        // Reading Samples makes them now, so the mix need not go without.
        Assert.NotEmpty(level.Samples);
        var sources = Enumerable.Range(0, 2).Select(_ => new AudioSource { Clip = level, Loop = true, PlayOnAwake = true }).ToArray();
        using var game = TestGame.Showing(() => sources);
        Mix(game);
        // Two sources at 0.9 add up to 1.8, which must be held within 1.
        Assert.InRange(Mix(game).Max(), 0.95f, 1);

        Array.ForEach(sources, source => source.Stop());
        float[] tail = Mix(game);
        // Samples of the two channels alternate, so the next one of the same channel is two places
        // on.
        Assert.All(tail.Zip(tail.Skip(2)), pair => Assert.InRange(pair.First - pair.Second, 0, 0.01f));
        Assert.Equal(0, tail[^1], 0.001f);
    }

    [Fact]
    public void TheMixDoesNotWaitForAClipThatIsStillBeingMade()
    {
        using var gate = new ManualResetEventSlim();
        var slow = new AudioClip("slow", 10, () =>
            gate.Wait(TimeSpan.FromSeconds(30)) ? [.. Enumerable.Repeat(0.5f, 10 * Mixer.SampleRate)] : []);
        using var game = TestGame.Showing(() => [new AudioSource { Clip = slow, PlayOnAwake = true }]);
        Mix(game);
        Assert.Equal(0, Mix(game).Max());

        gate.Set();
        Assert.NotEmpty(slow.Samples);
        Assert.Equal(0.5f, Mix(game).Max(), 0.001f);
    }

    static float[] Mix(TestGame game)
    {
        float[] stereo = new float[Mixer.SampleRate / 5];
        game.Step();
        Mixer.Mix(stereo);
        return stereo;
    }
}
