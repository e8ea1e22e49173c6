namespace Nearpass.Engine;

/// <summary>
/// A sound that never changes. Its samples are made when they are first needed, on whichever thread asks, so a run without a
/// sound device makes none.
/// </summary>
public sealed class AudioClip
{
    internal const float FullScale = short.MaxValue;

    readonly Lazy<short[]> samples;
    int requested;

    /// <param name="length">In seconds: known beforehand, so that the rules can time a sound that nobody hears.</param>
    /// <param name="make">Samples from -1 to 1; with two channels, left and right in turn.</param>
    public AudioClip(string name, float length, Func<float[]> make, int channels = 1, int sampleRate = Mixer.SampleRate)
        : this(name, length, () => Array.ConvertAll(make(), ToPcm), channels, sampleRate)
    { }

    public AudioClip(string name, float length, Func<short[]> make, int channels, int sampleRate)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), $"The clip '{name}' must be mono or stereo.");
        (Name, Length, Channels, SampleRate) = (name, length, channels, sampleRate);
        samples = new(make);
    }

    public string Name { get; }

    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Sixteen bits each, which halves what the music weighs. Waits until they are made.</summary>
    public short[] Pcm => samples.Value;

    /// <summary>A copy, from -1 to 1.</summary>
    public float[] Samples => Array.ConvertAll(Pcm, static sample => sample / FullScale);

    public bool IsReady => samples.IsValueCreated;

    public static short ToPcm(float sample) => (short)MathF.Round(Maths.Clamp(sample, -1, 1) * FullScale);

    /// <summary>Has the samples made in the background.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(MakeOrReport);
    }

    void MakeOrReport()
    {
        try
        {
            _ = Pcm;
        }
        catch (Exception exception)
        {
            Application.Post(() => Log.Exception(exception));
        }
    }
}
