namespace Nearpass.Engine;

/// <summary>
/// Samples at little more than a byte each. A byte spans only the range that its channel covers within about a millisecond, so
/// the error stays some 55 dB below whatever sounds at that moment.
/// </summary>
public sealed class Recording
{
    const int BlockFrames = 32;
    const float FullScale = short.MaxValue;

    readonly byte[] levels;
    readonly (short Lowest, ushort Range)[] blocks;
    readonly int channels;

    /// <param name="sampleAt">From -1 to 1, by frame and channel.</param>
    public Recording(int frames, int channels, Func<int, int, float> sampleAt)
    {
        (Frames, this.channels) = (frames, channels);
        levels = new byte[frames * channels];
        blocks = new (short, ushort)[(frames + BlockFrames - 1) / BlockFrames * channels];
        Span<int> whole = stackalloc int[BlockFrames];
        for (int block = 0; block < blocks.Length; block++)
        {
            var (first, channel) = (block / channels * BlockFrames, block % channels);
            var (count, lowest, highest) = (Math.Min(BlockFrames, frames - first), int.MaxValue, int.MinValue);
            for (int i = 0; i < count; i++)
            {
                // The conversion is checked, so that a sample that is no number is reported and not played.
                whole[i] = checked((int)MathF.Round(Math.Clamp(sampleAt(first + i, channel), -1, 1) * FullScale));
                (lowest, highest) = (Math.Min(lowest, whole[i]), Math.Max(highest, whole[i]));
            }
            int range = Math.Max(1, highest - lowest);
            blocks[block] = ((short)lowest, (ushort)range);
            for (int i = 0; i < count; i++)
                levels[(first + i) * channels + channel] = (byte)(((whole[i] - lowest) * byte.MaxValue + range / 2) / range);
        }
    }

    public int Frames { get; }

    public float this[int frame, int channel]
    {
        get
        {
            var (lowest, range) = blocks[frame / BlockFrames * channels + channel];
            return (lowest + levels[frame * channels + channel] * range * (1f / byte.MaxValue)) * (1 / FullScale);
        }
    }
}
