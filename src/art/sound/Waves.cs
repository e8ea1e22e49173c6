namespace Nearpass.Art;

/// <summary>The next sample of a sound, at a time since its start. Most waves carry state, so each is played once.</summary>
delegate float Wave(float time, float step);

/// <summary>A frequency, fixed or changing with time.</summary>
readonly record struct Hertz(Func<float, float> At)
{
    public static implicit operator Hertz(float fixedAt) => new(_ => fixedAt);

    /// <summary>Starts at one frequency and closes in on another.</summary>
    public static Hertz Slide(float from, float to, float seconds) => new(t => to + (from - to) * MathF.Exp(-t / seconds));

    public static float OfNote(float midi) => 440 * MathF.Pow(2, (midi - 69) / 12);
}

/// <summary>Oscillators, filters and envelopes that chain into a sound.</summary>
static class Waves
{
    enum Band { Low, Middle, High }

    public static Wave Sine(Hertz pitch) => Oscillator(pitch, static (phase, _) => MathF.Sin(phase * MathF.Tau));

    public static Wave Saw(Hertz pitch) => Oscillator(pitch, static (phase, advance) => 2 * phase - 1 - EdgeSoftening(phase, advance));

    public static Wave Square(Hertz pitch) => Oscillator(pitch, static (phase, advance) =>
        (phase < 0.5f ? 1 : -1) + EdgeSoftening(phase, advance) - EdgeSoftening((phase + 0.5f) % 1, advance));

    public static Wave Noise(int seed)
    {
        var dice = new Dice(seed);
        return (_, _) => dice.Range(-1f, 1f);
    }

    /// <summary>Struck metal or glass: partials off the harmonic row, the higher dying sooner.</summary>
    public static Wave Bell(float pitch, float ring, params float[] partials) =>
        Sum([.. partials.Prepend(1).Select((ratio, i) => Sine(pitch * ratio).Decay(ring / (1 + i * 0.6f)).Gain(1f / (1 + i)))]);

    public static Wave Sum(params Wave[] waves) => (time, step) =>
    {
        float sum = 0;
        foreach (var wave in waves)
            sum += wave(time, step);
        return sum;
    };

    extension(Wave wave)
    {
        public Wave Gain(float gain) => (time, step) => wave(time, step) * gain;

        public Wave Shaped(Func<float, float> level) => (time, step) => wave(time, step) * level(time);

        public Wave Decay(float seconds) => wave.Shaped(time => MathF.Exp(-time / seconds));

        public Wave Attack(float seconds) => wave.Shaped(time => Maths.SmoothStep(0, 1, time / seconds));

        /// <summary>Fades out over the last seconds before a time.</summary>
        public Wave Release(float end, float seconds) => wave.Shaped(time => Maths.SmoothStep(0, 1, (end - time) / seconds));

        public Wave Tremolo(float rate, float depth) => wave.Shaped(time => 1 - depth * (0.5f + 0.5f * MathF.Sin(time * rate * MathF.Tau)));

        public Wave Drive(float amount) => (time, step) => MathF.Tanh(wave(time, step) * amount);

        public Wave LowPass(Hertz cutoff, float resonance = 0.7f) => Filter(wave, Band.Low, cutoff, resonance);

        public Wave BandPass(Hertz middle, float resonance = 1) => Filter(wave, Band.Middle, middle, resonance);

        public Wave HighPass(Hertz cutoff) => Filter(wave, Band.High, cutoff, 0.7f);
    }

    static Wave Oscillator(Hertz pitch, Func<float, float, float> shape)
    {
        double phase = 0;
        return (time, step) =>
        {
            float advance = pitch.At(time) * step;
            float sample = shape((float)phase, advance);
            phase = (phase + advance) % 1;
            return sample;
        };
    }

    // Rounds a wave's jump over one sample on each side, so that high notes do not alias.
    static float EdgeSoftening(float phase, float advance) =>
        phase < advance ? -MathF.Pow(1 - phase / advance, 2) : phase > 1 - advance ? MathF.Pow(1 + (phase - 1) / advance, 2) : 0;

    // A state-variable filter, which stays stable while its cutoff sweeps.
    static Wave Filter(Wave wave, Band band, Hertz cutoff, float resonance)
    {
        float first = 0, second = 0, tunedTo = -1, gain = 0, damping = 1 / resonance;
        return (time, step) =>
        {
            float frequency = cutoff.At(time);
            if (frequency != tunedTo)
                gain = MathF.Tan(MathF.PI * MathF.Min((tunedTo = frequency) * step, 0.47f));
            float high = (wave(time, step) - (damping + gain) * first - second) / (1 + gain * (damping + gain));
            float middle = gain * high + first;
            float low = gain * middle + second;
            (first, second) = (gain * high + middle, gain * middle + low);
            return band switch { Band.Low => low, Band.Middle => middle * damping, _ => high };
        };
    }
}
