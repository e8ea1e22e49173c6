namespace Nearpass.Engine;

/// <summary>The profile on the disk, and the last good copy beside it.</summary>
sealed class PreferenceFile(IFileSystem files, string path)
{
    readonly Queue<string> damaged = new();
    byte[]? lastGood;
    Exception? readFailure;

    public bool WasDamaged { get; private set; }

    string BackupPath => path + ".bak";

    public PreferenceValues Load()
    {
        var values = TryRead(path) ?? TryRead(BackupPath);
        if (values is not null)
            readFailure = null;
        WasDamaged = damaged.Count > 0 && readFailure is null;
        return values ?? PreferenceValues.Empty;
    }

    /// <summary>Returns what went wrong, or null. It may run on another thread, and so touches nothing of the engine.</summary>
    public Exception? TrySave(PreferenceValues values)
    {
        // A profile that could not be opened may be whole. An empty one must not take its place.
        if (readFailure is not null)
            return readFailure;
        try
        {
            SetDamagedAside();
            byte[] bytes = PreferenceFormat.Write(values);
            files.WriteWhole(BackupPath, lastGood ?? bytes);
            files.WriteWhole(path, bytes);
            lastGood = bytes;
            return null;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return exception;
        }
    }

    PreferenceValues? TryRead(string from)
    {
        try
        {
            if (!files.Exists(from))
                return null;
            byte[] bytes = files.Read(from);
            if (PreferenceFormat.Read(bytes) is { } values)
            {
                lastGood = bytes;
                return values;
            }
            Log.Warning($"{from} is damaged.");
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"Could not read {from}: {exception.Message}");
            readFailure = exception;
        }
        damaged.Enqueue(from);
        return null;
    }

    void SetDamagedAside()
    {
        while (damaged.TryPeek(out string? file))
        {
            if (files.Exists(file))
                files.Move(file, Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !files.Exists(name)));
            damaged.Dequeue();
        }
    }
}
