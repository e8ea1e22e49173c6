/*
 * Gathers loops, one-shots and music into one array and writes the clips in parallel, each to a
 * file named after it, so the names must differ.
 */
namespace Nearpass.Tools;

/// <summary>Writes every sound and piece of music as a 16-bit WAV file.</summary>
static class SoundFiles
{
    public const string Name = "sounds";

    public static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        AudioClip[] clips = [.. Sounds.Loops, .. Sounds.OneShots, .. Music.All];
        Parallel.ForEach(clips, clip => Write(clip, Path.Combine(folder, $"{clip.Name}.wav")));
        Console.WriteLine($"{clips.Length} sounds in {folder}");
    }

    static void Write(AudioClip clip, string path)
    {
        const int FormatSize = 16;
        const short Pcm = 1;
        int frameSize = clip.Channels * sizeof(short);
        int dataSize = clip.Recording.Frames * clip.Channels * sizeof(short);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The RIFF size leaves out the first 8 bytes of the file: a header of 44 bytes less 8
        // makes 36.
        file.Write(36 + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(FormatSize);
        file.Write(Pcm);
        file.Write((short)clip.Channels);
        file.Write(clip.SampleRate);
        file.Write(clip.SampleRate * frameSize);
        file.Write((short)frameSize);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(dataSize);
        // A sample of 1 becomes 32767 and one of -1 becomes -32767. Frames times Channels samples
        // must follow, as dataSize has already promised that many.
        foreach (float sample in clip.Samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
