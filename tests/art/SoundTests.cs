/*
 * Checks the raw samples of the loops, the music and the one-shots for faults that a listener
 * would hear: clipping, silence, clicks at a loop's seam and cut-off ends. Loudness is measured in
 * Level as a root mean square, and the music is held against the quietest engine.
 */
namespace Nearpass.Tests;

public class SoundTests
{
    static IEnumerable<AudioClip> Loops => Sounds.Loops.Concat(Music.All);

    [Fact]
    public void No_sound_is_silent_clips_or_has_another_length_than_it_says() => Assert.All(Loops.Concat(Sounds.OneShots), clip =>
    {
        float[] samples = clip.Samples;
        // A sample that is not a number fails here too, as NaN compares false with any limit.
        Assert.True(samples.All(sample => MathF.Abs(sample) < 0.9f), $"{clip.Name} clips or is not finite");
        Assert.True(Level(samples) > 0.004f, $"{clip.Name} is silent");
        Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / clip.SampleRate, 0.001f);
    });

    [Fact]
    public void No_loop_jumps_at_its_seam_more_than_it_does_on_its_way() => Assert.All(Loops, clip =>
    {
        float[] channel = [.. clip.Samples.Where((_, i) => i % clip.Channels == 0)];
        // Sorting puts the 99.9th percentile at Length * 999 / 1000, index 9,990 of 10,000 steps,
        // so a few sharp attacks cannot excuse a click at the seam.
        float[] steps = [.. channel.Skip(1).Zip(channel, (a, b) => MathF.Abs(a - b)).Order()];
        Assert.True(MathF.Abs(channel[0] - channel[^1]) <= steps[steps.Length * 999 / 1000], $"{clip.Name} clicks");
    });

    [Fact]
    public void One_shots_end_in_silence() =>
        Assert.All(Sounds.OneShots, clip => Assert.True(MathF.Abs(clip.Samples[^1]) < 0.002f, $"{clip.Name} is cut off"));

    [Fact]
    public void Music_runs_a_minute_and_lies_under_every_engine()
    {
        float quietestEngine = Enumerable.Range(0, Sounds.EngineCount).Min(engine => Level(Sounds.EngineLoad(engine).Samples));
        Assert.All(Music.All, piece => Assert.True(piece.Length >= 60 && Level(piece.Samples) < quietestEngine, piece.Name));
    }

    static float Level(float[] samples) => MathF.Sqrt(samples.Average(sample => sample * sample));
}
