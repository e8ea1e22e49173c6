namespace Nearpass.Art;

/// <summary>A length of one channel that sounds are laid onto. In a loop, what runs past the end comes in again at the start.</summary>
sealed class Take(float seconds, bool loops = false, int rate = Mixer.SampleRate)
{
    const float EdgeSeconds = 0.002f;
    const float SeamSeconds = 0.25f;

    static readonly float[] EchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0613f, 0.0793f];

    public float[] Samples { get; } = new float[(int)MathF.Round(seconds * rate)];

    public static AudioClip Shot(string name, float seconds, float peak, Action<Take> record) =>
        Clip(name, seconds, loops: false, peak, record);

    public static AudioClip Loop(string name, float seconds, float peak, Action<Take> record) =>
        Clip(name, seconds, loops: true, peak, record);

    /// <summary>A wave as samples, with both ends rounded so that they do not click.</summary>
    public static float[] Render(Wave wave, float seconds, int rate)
    {
        var samples = new float[(int)(seconds * rate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = wave((float)i / rate, 1f / rate) * MathF.Min(1, MathF.Min(i * 4, samples.Length - 1 - i) / (EdgeSeconds * rate));
        return samples;
    }

    public static void Normalize(float[] samples, float peak)
    {
        float gain = peak / MathF.Max(1e-6f, samples.Max(MathF.Abs));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    public Take Add(Wave wave, float at = 0, float? length = null) => Add(Render(wave, length ?? seconds - at, rate), at, 1);

    public Take Add(float[] sound, float at, float gain)
    {
        int start = (int)MathF.Round(at * rate);
        for (int i = 0; i < sound.Length && (loops || start + i < Samples.Length); i++)
            Samples[(start + i) % Samples.Length] += sound[i] * gain;
        return this;
    }

    /// <summary>Lays noise over the whole loop, its overhang faded into its start.</summary>
    public Take Bed(Wave noise)
    {
        float Fade(float time) => MathF.Sqrt(Maths.Clamp01(MathF.Min(time, seconds + SeamSeconds - time) / SeamSeconds));
        return Add(noise.Shaped(Fade), 0, seconds + SeamSeconds);
    }

    /// <summary>Lays a wave over the whole loop. Its frequencies must fit the loop a whole number of times.</summary>
    public Take Drone(Wave tone)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] += tone((float)i / rate, 1f / rate);
        return this;
    }

    /// <summary>The take as a wave, to be filtered; it goes round and round.</summary>
    public Wave Playback()
    {
        int next = 0;
        return (_, _) => Samples[next++ % Samples.Length];
    }

    /// <summary>Runs the take through a chain. A loop goes through twice, so that the filters are settled at its start.</summary>
    public Take Through(Func<Take, Wave> chain)
    {
        var wave = chain(new Take(seconds, loops, rate).Add(Samples, 0, 1));
        for (int i = 0; i < Samples.Length * (loops ? 2 : 1); i++)
            Samples[i % Samples.Length] = wave((float)(i % Samples.Length) / rate, 1f / rate);
        return this;
    }

    /// <summary>Puts the take in a room, made of a few echoes that feed on themselves and darken as they go.</summary>
    public Take Room(float wet, float size = 1)
    {
        float[][] lines = [.. EchoSeconds.Select(delay => new float[(int)(delay * size * rate)])];
        var (slots, darks) = (new int[lines.Length], new float[lines.Length]);
        for (int i = loops ? -Math.Min(Samples.Length, 3 * rate) : 0; i < Samples.Length; i++)
        {
            float dry = Samples[i < 0 ? i + Samples.Length : i];
            for (int echo = 0; echo < lines.Length; echo++)
            {
                var (line, slot) = (lines[echo], slots[echo]);
                float dark = darks[echo] += (line[slot] - darks[echo]) * 0.45f;
                (line[slot], slots[echo]) = (dry + dark * 0.76f, slot + 1 == line.Length ? 0 : slot + 1);
                if (i >= 0)
                    Samples[i] += dark * wet / 4;
            }
        }
        return this;
    }

    static AudioClip Clip(string name, float seconds, bool loops, float peak, Action<Take> record) => new(name, seconds, () =>
    {
        var take = new Take(seconds, loops);
        record(take);
        if (!loops)
            take.Through(dry => dry.Playback().HighPass(25).Release(seconds, seconds / 6));
        Normalize(take.Samples, peak);
        return take.Samples;
    });
}
