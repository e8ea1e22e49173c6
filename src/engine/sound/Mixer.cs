using System.Collections.Concurrent;

namespace Nearpass.Engine;

/// <summary>Sums what the sources play. The host calls <see cref="Mix"/> from its sound thread; all else is the main thread's.</summary>
public static class Mixer
{
    public const int SampleRate = 48_000;

    /// <summary>The share of a change in volume or pitch that each sample makes: some 5 ms in all, too slow to click.</summary>
    internal const float Glide = 1f / 240;

    const float LimiterKnee = 0.8f;

    /// <summary>Raised whenever a source starts a clip, heard or not.</summary>
    public static readonly Signal<AudioClip> Played = new();

    static readonly List<Voice> voices = [];
    static ConcurrentQueue<Voice>? arrivals;
    static float master = 1;

    /// <summary>Scales every source. It outlives scenes.</summary>
    public static float MasterVolume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>True once a host has asked for sound. Until then no clip is made.</summary>
    public static bool IsHeard => arrivals is not null;

    /// <summary>Fills the buffer with left and right samples in turn. It never waits for a clip.</summary>
    public static void Mix(Span<float> stereo)
    {
        arrivals ??= new();
        while (arrivals.TryDequeue(out var arrival))
            voices.Add(arrival);

        stereo.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(stereo))
                voices.RemoveAt(i);
        }

        float wanted = MasterVolume;
        foreach (ref float sample in stereo)
        {
            master = Maths.MoveTowards(master, wanted, Glide / 4);
            sample = Limit(sample * master);
        }
    }

    internal static void Start(Voice voice)
    {
        voice.Clip.Prepare();
        arrivals?.Enqueue(voice);
    }

    static float Limit(float sample)
    {
        float excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + (1 - LimiterKnee) * MathF.Tanh(excess / (1 - LimiterKnee)), sample);
    }
}
