namespace Nearpass.Engine;

/// <summary>Plays a clip while it is running. What it reports follows the stepped real clock, never the sound device.</summary>
public sealed class AudioSource : Component
{
    static readonly List<AudioSource> running = [];

    Voice? voice;

    /// <summary>Setting another clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>Plays whenever the source is enabled.</summary>
    public bool PlayOnAwake { get; set; }

    public bool Mute { get; set; }

    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>The source's place in the mix, whatever volume the rules give it.</summary>
    public float Gain { get; set; } = 1;

    /// <summary>The speed of playback: 2 is an octave higher, and 0 is silent.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>Metres from the listener at which the sound has faded out. Null for a sound that has no place.</summary>
    public float? MaxDistance { get; set; }

    /// <summary>Metres from the listener within which a placed sound is at full volume.</summary>
    public float MinDistance { get; set; } = 5;

    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float Position { get; private set; }

    /// <summary>Plays from the start, or from where <see cref="Pause"/> left off.</summary>
    public void Play()
    {
        if (IsPlaying)
            Stop();
        IsPlaying = IsRunning && Clip is not null;
        if (IsPlaying && Position == 0)
            Mixer.Played.Raise(Clip!);
    }

    public void Pause() => IsPlaying = false;

    public void Stop()
    {
        (IsPlaying, Position) = (false, 0);
        voice?.Release();
        voice = null;
    }

    /// <summary>Plays a clip to its end at the present volume and pitch, beside whatever else the source plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!IsRunning)
            return;
        Mixer.Played.Raise(clip);
        if (Mixer.IsHeard)
            Mixer.Start(new Voice(clip, 0, Gains() * volumeScale, Pitch));
    }

    internal static void StepAll()
    {
        foreach (var source in running)
            source.Step();
    }

    protected override void OnEnable()
    {
        running.Add(this);
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable()
    {
        running.Remove(this);
        Stop();
    }

    void Step()
    {
        if (Clip is null)
            return;
        if (Mixer.IsHeard)
            Sound(Clip);
        if (!IsPlaying)
            return;
        Position += Time.RealDelta * MathF.Max(0, Pitch);
        if (Position < Clip.Length)
            return;
        if (Loop)
            Position %= Clip.Length;
        else
            (IsPlaying, Position, voice) = (false, 0, null); // The device lags a little, so the voice is left to finish.
    }

    void Sound(AudioClip clip)
    {
        clip.Prepare();
        if (voice is null && IsPlaying)
            Mixer.Start(voice = new Voice(clip, Position, Gains(), Pitch) { Loops = Loop });
        voice?.Steer(Gains(), IsPlaying ? Pitch : 0, Loop);
    }

    /// <summary>For the left and the right ear.</summary>
    Vector2 Gains()
    {
        float gain = Mute ? 0 : Volume * Gain;
        if (MaxDistance is not { } reach || AudioListener.Ears is not { } ears)
            return new Vector2(gain);
        var offset = Object.Position - ears.Position;
        float distance = offset.Length();
        float nearness = 1 - Maths.InverseLerp(MinDistance, reach, distance);
        float pan = 0.8f * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, MinDistance);
        return gain * nearness * nearness * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }
}

/// <summary>Where placed sounds are heard from. Without one, they are heard from the main camera.</summary>
public sealed class AudioListener : Component
{
    internal static SceneObject? Ears => Scene.Find<AudioListener>()?.Object ?? Camera.Main?.Object;
}
