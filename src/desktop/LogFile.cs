using System.Text;

namespace Nearpass.Desktop;

/// <summary>Writes the log to the data folder. The last launch's is kept beside it.</summary>
public sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats every frame, or a long text from outside, must not fill the disk.</summary>
    public const int MostLines = 20_000, MostBytes = 2 << 20;

    /// <summary>So that one entry cannot take the whole log.</summary>
    const int LongestEntry = 16 << 10;

    const string Continued = "\n    ";

    static readonly byte[] fullNotice = Encoding.UTF8.GetBytes("The log is full: what follows is not kept.\n");

    readonly FileStream? file;
    readonly Lock writing = new();
    int lines;
    long bytes;
    bool isFull;
    bool isClosed;

    /// <param name="isFolderTold">Whether the player has been told that the folder takes nothing, which says this too.</param>
    public LogFile(string folder, bool isFolderTold = false)
    {
        FilePath = Path.Combine(folder, "log.txt");
        string previous = Path.Combine(folder, "log.previous.txt");
        string? notKept = null;
        try
        {
            if (File.Exists(FilePath))
                File.Move(FilePath, previous, overwrite: true);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // Losing the last launch's log is no reason to go without this one's.
            notKept = $"The log of the launch before could not be kept, as {previous} cannot be replaced.";
        }
        try
        {
            file = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            Log.Written.Add(Write);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // There is nowhere else to say it. That the profile cannot be saved either is told in the game, when it matters.
            if (!isFolderTold)
                Console.Error.WriteLine($"The log {FilePath} cannot be opened, and the game plays on without one.");
            return;
        }
        if (notKept is not null)
            Log.Warning(notKept);
    }

    public string FilePath { get; }

    public void Dispose()
    {
        Log.Written.Remove(Write);

        // A thread that took the signal's handlers before the removal may still be on its way to write.
        lock (writing)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    void Write(LogLevel level, string entry)
    {
        if (entry.Length > LongestEntry)
            entry = $"{entry[..LongestEntry]}… ({entry.Length:N0} characters)";

        // The lines after an entry's first are indented, so that none can pass for an entry of its own.
        string text = $"{DateTime.Now:HH:mm:ss.fff} {level}: {entry.ReplaceLineEndings(Continued)}\n";
        byte[] encoded = Encoding.UTF8.GetBytes(text);
        int count = text.AsSpan().Count('\n');
        lock (writing)
        {
            if (isFull || isClosed)
                return;
            if (lines + count >= MostLines || bytes + encoded.Length + fullNotice.Length > MostBytes)
                (encoded, count, isFull) = (fullNotice, 1, true);
            try
            {
                file!.Write(encoded);
                (lines, bytes) = (lines + count, bytes + encoded.Length);
            }
            catch (IOException)
            {
                // This entry is lost. The disk may have room again for the next.
            }
        }
    }
}
