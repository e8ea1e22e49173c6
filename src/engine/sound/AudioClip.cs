namespace Nearpass.Engine;

/// <summary>
/// A sound that never changes. Its samples are made when they are first needed, on whichever thread asks, so a run without a
/// sound device makes none.
/// </summary>
public sealed class AudioClip
{
    readonly Lazy<Recording> recording;
    int requested;

    /// <param name="length">In seconds: known beforehand, so that the rules can time a sound that nobody hears.</param>
    /// <param name="make">Samples from -1 to 1; with two channels, left and right in turn.</param>
    public AudioClip(string name, float length, Func<float[]> make, int channels = 1, int sampleRate = Mixer.SampleRate)
        : this(name, length, () => Record(make(), channels), channels, sampleRate)
    { }

    public AudioClip(string name, float length, Func<Recording> make, int channels, int sampleRate)
    {
        if (channels is not (1 or 2))
            throw new ArgumentOutOfRangeException(nameof(channels), $"The clip '{name}' must be mono or stereo.");
        (Name, Length, Channels, SampleRate) = (name, length, channels, sampleRate);
        recording = new(make);
    }

    public string Name { get; }

    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Waits until it is made.</summary>
    public Recording Recording => recording.Value;

    /// <summary>A copy of the recording; with two channels, left and right in turn.</summary>
    public float[] Samples => [.. Enumerable.Range(0, Recording.Frames * Channels).Select(i => Recording[i / Channels, i % Channels])];

    public bool IsReady => recording.IsValueCreated;

    /// <summary>Has the samples made in the background.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref requested, 1) == 0)
            Task.Run(MakeOrReport);
    }

    static Recording Record(float[] samples, int channels) =>
        new(samples.Length / channels, channels, (frame, channel) => samples[frame * channels + channel]);

    void MakeOrReport()
    {
        try
        {
            _ = Recording;
        }
        catch (Exception exception)
        {
            Application.Post(() => Log.Exception(exception));
        }
    }
}
