namespace Nearpass.Desktop;

/// <summary>Writes the log to the data folder. The last launch's is kept beside it.</summary>
sealed class LogFile : IDisposable
{
    /// <summary>A fault that repeats every frame must not fill the disk.</summary>
    const int MostLines = 5000;

    readonly StreamWriter? writer;
    readonly Lock writing = new();
    int lines;

    public LogFile(string folder)
    {
        FilePath = Path.Combine(folder, "log.txt");
        try
        {
            if (File.Exists(FilePath))
                File.Move(FilePath, Path.Combine(folder, "log.previous.txt"), overwrite: true);
            writer = new StreamWriter(new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
            Log.Written.Add(Write);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            // The game plays on without a log. That its folder takes nothing is told where it matters: when the profile is saved.
        }
    }

    public string FilePath { get; }

    public void Dispose()
    {
        Log.Written.Remove(Write);
        writer?.BaseStream.Dispose();
    }

    void Write(LogLevel level, string line)
    {
        lock (writing)
        {
            if (++lines > MostLines)
                return;
            try
            {
                writer!.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {level}: {line}");
                writer.Flush();
            }
            catch (IOException)
            {
                lines = MostLines;
            }
        }
    }
}
