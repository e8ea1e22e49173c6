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

    // The newest file that is the one that was written, less the values that it holds wrong: what serves when no copy is whole.
    (string From, PreferenceValues Values)? newest;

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
        return values ?? Newest();
    }

    /// <summary>
    /// The values in use held one of the wrong kind at the key, and nothing has changed them yet: the file is set aside at the
    /// next save, and the last good copy takes its place. Where no copy is whole, the newest file serves without its wrong values.
    /// </summary>
    public PreferenceValues FallBack((bool IsEncoded, string Name) key)
    {
        lock (saving)
        {
            SetAsideLater(Source);
            lastGood = null;
            WasDamaged = true;
            if (newest is { } file && file.From == Source)
                newest = (file.From, file.Values.Remove(key));
            bool wasMain = source == path;
            source = null;

            // A copy that has been found damaged once is not read again.
            return (wasMain && !damaged.Contains(BackupPath) ? TryRead(BackupPath) : null) ?? Newest();
        }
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
        lock (saving)
        {
            // A profile that could not be opened may be whole. An empty one must not take its place.
            return readFailure ?? TryWrite(values);
        }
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

    /// <summary>
    /// The values of the file when it is whole. One that is the file that was written, but holds lines that cannot be read, may
    /// yet serve without them.
    /// </summary>
    PreferenceValues? TryRead(string from)
    {
        try
        {
            if (!files.Exists(from))
                return null;
            byte[] bytes = files.Read(from);
            if (PreferenceFormat.Read(bytes) is var (values, unreadable))
            {
                newest ??= (from, values);
                if (unreadable.Length == 0)
                {
                    lastGood = bytes;
                    source = from;
                    return values;
                }
                Log.Warning($"{from} is damaged: {string.Join(", ", unreadable.Select(Clipped))} cannot be read.");
            }
            else
            {
                Log.Warning($"{from} is damaged.");
            }
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"Could not read {from}: {exception.Message}");
            readFailure = exception;
        }
        damaged.Enqueue(from);
        return null;
    }

    /// <summary>No copy is whole: the newest serves less its wrong values, and the next save writes both files anew.</summary>
    PreferenceValues Newest()
    {
        lastGood = null;
        source = newest?.From;
        return newest?.Values ?? PreferenceValues.Empty;
    }

    static string Clipped(string line) => line.Length > 40 ? $"\"{line[..40]}…\"" : $"\"{line}\"";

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
