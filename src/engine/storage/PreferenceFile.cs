namespace Nearpass.Engine;

/// <summary>The profile on the disk, and the last good copy beside it.</summary>
sealed class PreferenceFile(IFileSystem files, string path)
{
    readonly Queue<string> damaged = new();
    readonly Lock saving = new();
    byte[]? lastGood;
    Exception? readFailure;
    string? source;
    bool keepsBackup;

    public bool WasDamaged { get; private set; }

    /// <summary>The file whose values are in use, for the log.</summary>
    public string Source => source ?? path;

    string BackupPath => path + ".bak";

    public PreferenceValues Load()
    {
        var values = TryRead(path) ?? TryRead(BackupPath);
        if (values is not null)
            readFailure = null;
        WasDamaged = damaged.Count > 0 && readFailure is null;
        return values ?? PreferenceValues.Empty;
    }

    /// <summary>
    /// The values in use held one of the wrong kind, and nothing has changed them yet: the file is set aside at the next save,
    /// and the last good copy takes its place.
    /// </summary>
    public PreferenceValues FallBack()
    {
        SetAsideLater(Source);
        lastGood = null;
        WasDamaged = true;
        bool wasMain = source == path;
        source = null;
        return (wasMain ? TryRead(BackupPath) : null) ?? PreferenceValues.Empty;
    }

    /// <summary>
    /// The values in use held one of the wrong kind, but the player has played on them. They are saved, yet the last good copy
    /// stays as it is until the next launch, and the damaged file is kept.
    /// </summary>
    public void KeepBackup()
    {
        lock (saving)
        {
            if (source == path)
                SetAsideLater(path);
            keepsBackup = true;
            WasDamaged = true;
        }
    }

    /// <summary>Returns what went wrong, or null. It may run on another thread, and so touches nothing of the engine.</summary>
    public Exception? TrySave(PreferenceValues values)
    {
        // A profile that could not be opened may be whole. An empty one must not take its place.
        if (readFailure is not null)
            return readFailure;
        lock (saving)
            return TryWrite(values);
    }

    Exception? TryWrite(PreferenceValues values)
    {
        try
        {
            SetDamagedAside();
            byte[] bytes = PreferenceFormat.Write(values);
            if (!keepsBackup)
                files.WriteWhole(BackupPath, lastGood ?? bytes);
            files.WriteWhole(path, bytes);
            if (!keepsBackup)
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
                source = from;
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

    void SetAsideLater(string file)
    {
        if (!damaged.Contains(file))
            damaged.Enqueue(file);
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
