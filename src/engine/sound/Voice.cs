/*
 * Resamples one clip into the mix, with volume and pitch that glide. Steer and Release only leave
 * wishes from the main thread; AddTo, run by Mixer.Mix for each buffer, moves the real gains and
 * pitch towards them and advances the position. Once AddTo returns false, the mixer drops the
 * voice.
 */
namespace Nearpass.Engine;

/// <summary>One playing of a clip: steered from the main thread, read by the sound device's.</summary>
sealed class Voice(AudioClip clip, float startSeconds, Vector2 startGains, float startPitch)
{
    const float Silence = 1e-4f;

    // A clip that was not ready within a quarter of a second would sound out of place; a long one is still wanted.
    const int PatienceFrames = Mixer.SampleRate / 4;
    const float LongClipSeconds = 5;

    double position = (double)startSeconds * clip.SampleRate;
    /// <summary>
    /// A start partway into the clip rises from silence, as the wave there may be far from zero and
    /// would click.
    /// </summary>
    Vector2 gains = startSeconds == 0 ? startGains : default;
    Vector2 wantedGains = startGains;
    float pitch = startPitch;
    float wantedPitch = startPitch;
    bool released;
    int waitedFrames;

    public AudioClip Clip => clip;

    public bool Loops { get; set; }

    public void Steer(Vector2 newGains, float newPitch, bool loops) => (wantedGains, wantedPitch, Loops) = (newGains, newPitch, loops);

    public void Release() => released = true;

    /// <summary>Adds the voice to the mix; false when it has ended.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (!clip.IsReady)
        {
            waitedFrames += stereo.Length / 2;
            return !released && (Loops || clip.Length > LongClipSeconds || waitedFrames < PatienceFrames);
        }

        var recording = clip.Recording;
        int frames = recording.Frames;
        bool halted = released || !(wantedPitch > 0);
        var targetGains = halted ? default : wantedGains;
        // A halted voice keeps its pitch, so that it still moves through the clip while it fades.
        float targetPitch = halted ? pitch : wantedPitch;
        // Once faded, a released voice ends, but a paused one stays with its position until its
        // pitch is above 0 again.
        if (frames == 0 || (halted && gains.X + gains.Y < Silence))
            return frames > 0 && !released;

        // At pitch 1, a 24,000 Hz clip moves on half a frame per output sample.
        double stride = (double)clip.SampleRate / Mixer.SampleRate;
        for (int i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (position >= frames)
            {
                if (!Loops)
                    return false;
                position %= frames;
            }
            int at = (int)position;
            // Past the last frame, a loop blends into frame 0; otherwise the last frame is held.
            int next = at + 1 < frames ? at + 1 : Loops ? 0 : at;
            var frame = Vector2.Lerp(FrameAt(recording, at), FrameAt(recording, next), (float)(position - at)) * gains;
            stereo[i] += frame.X;
            stereo[i + 1] += frame.Y;
            gains += (targetGains - gains) * Mixer.Glide;
            pitch += (targetPitch - pitch) * Mixer.Glide;
            position += stride * MathF.Max(0, pitch);
        }
        if (targetGains == default && gains.X + gains.Y < Silence)
            gains = default;
        return true;
    }

    Vector2 FrameAt(Recording recording, int frame) =>
        clip.Channels == 1 ? new Vector2(recording[frame, 0]) : new Vector2(recording[frame, 0], recording[frame, 1]);
}
