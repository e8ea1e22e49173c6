using System.Globalization;

namespace Nearpass.Engine;

/// <summary>
/// The profile on the disk, the last good copy beside it, and the damaged files set aside. No file that holds the player's values
/// is moved, replaced or dropped before a readable one is on the disk: a damaged file is copied aside, never moved, and every file
/// is written whole under its own name.
/// </summary>
sealed class PreferenceFile(IFileSystem files, string path)
{
    // So many damaged copies of each file are kept, the newest.
    const int CopiesKeptAside = 3;

    readonly Lock saving = new();

    // The files read so far, each once, and the bytes of those found damaged, still to be copied aside before a save replaces them.
    readonly HashSet<string> tried = [];
    readonly Dictionary<string, byte[]> toSetAside = [];

    // The bytes of the whole copy whose values are in use, which the next save leaves beside the new profile.
    byte[]? lastGood;

    // The newest file that reads at all, less the values found wrong in it: what serves when no copy is whole.
    (string From, byte[] Bytes, PreferenceValues Values)? newest;

    string? source;
    Exception? readFailure;
    bool foundDamage, keepsBackup, hasPruned;

    /// <summary>What the player should be told of the values in use, or null when they are what was saved.</summary>
    public StorageNotice? Damage { get; private set; }

    /// <summary>The file whose values are in use, for the log.</summary>
    public string Source => source ?? path;

    string BackupPath => path + ".bak";

    public PreferenceValues Load()
    {
        lock (saving)
            return Serve();
    }

    /// <summary>
    /// The values in use held one of the wrong kind at the key, and nothing has changed them yet: the file is set aside at the
    /// next save, and the next whole copy takes its place. Where no copy is whole, the newest file serves without its wrong values.
    /// </summary>
    public PreferenceValues FallBack((bool IsEncoded, string Name) key)
    {
        lock (saving)
        {
            SetSourceAsideLater();
            if (newest is { } file && file.From == Source)
                newest = file with { Values = file.Values.Remove(key) };
            foundDamage = true;
            return Serve();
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
                SetSourceAsideLater();
            keepsBackup = true;
            foundDamage = true;
            Damage = StorageNotice.PartlyRead;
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

    /// <summary>The first whole copy that is left, else the newest file less its wrong values, else nothing.</summary>
    PreferenceValues Serve()
    {
        foreach (string from in (string[])[path, BackupPath])
        {
            if (tried.Add(from) && TryRead(from) is var (bytes, values))
            {
                (lastGood, source, readFailure) = (bytes, from, null);
                return Told(values);
            }
        }
        lastGood = null;
        if (newest is null && readFailure is null && !files.Exists(path) && !files.Exists(BackupPath))
            newest = Recovered();
        source = newest?.From;
        return Told(newest?.Values ?? PreferenceValues.Empty);
    }

    PreferenceValues Told(PreferenceValues values)
    {
        Damage = !foundDamage || readFailure is not null ? null
            : lastGood is not null ? StorageNotice.CopyInUse
            : newest is not null ? StorageNotice.PartlyRead
            : StorageNotice.StartedAfresh;
        return values;
    }

    /// <summary>The file when it is whole. One that is damaged may yet serve as the newest, with what it holds.</summary>
    (byte[] Bytes, PreferenceValues Values)? TryRead(string from)
    {
        try
        {
            if (!files.Exists(from))
                return null;
            byte[] bytes = files.Read(from, PreferenceFormat.MostBytes);
            var read = PreferenceFormat.Read(bytes);
            if (newest is null && (read.IsWhole || read.Values.Count > 0))
                newest = (from, bytes, read.Values);
            if (read.IsWhole && read.Unreadable.Length == 0)
                return (bytes, read.Values);
            Log.Warning(Damaged(from, read));
            foundDamage = true;
            toSetAside.TryAdd(from, bytes);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"Could not read {from}: {exception.Message}");
            readFailure ??= exception;
            foundDamage = true;
        }
        return null;
    }

    static string Damaged(string from, PreferenceRead read)
    {
        string lines = read.Unreadable.Length == 0 ? ""
            : $"{string.Join(", ", read.Unreadable.Select(Preferences.Quoted))} cannot be read";
        return read.IsWhole ? $"{from} is damaged: {lines}."
            : $"{from} is damaged: it is not the file that was written{(lines.Length > 0 ? ", and " + lines : "")}.";
    }

    /// <summary>
    /// Neither file is there, as a save cut short by an older build left it: the newest copy set aside that reads. One that cannot
    /// be opened is passed by.
    /// </summary>
    (string From, byte[] Bytes, PreferenceValues Values)? Recovered()
    {
        List<(string Path, int Number)> copies;
        try
        {
            copies = [.. SetAside(path).Concat(SetAside(BackupPath)).OrderByDescending(copy => copy.Number)];
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"Could not look for the copies of {path} set aside: {exception.Message}");
            return null;
        }
        foreach (var (aside, _) in copies)
        {
            try
            {
                byte[] bytes = files.Read(aside, PreferenceFormat.MostBytes);
                if (PreferenceFormat.Read(bytes).Values is { Count: > 0 } values)
                {
                    Log.Warning($"Neither {path} nor its copy is there: the values come from {aside}.");
                    foundDamage = true;
                    return (aside, bytes, values);
                }
            }
            catch (Exception exception) when (Files.IsFailure(exception))
            {
                Log.Warning($"Could not read {aside}: {exception.Message}");
            }
        }
        return null;
    }

    Exception? TryWrite(PreferenceValues values)
    {
        try
        {
            foreach (var (file, bytes) in toSetAside.ToArray())
            {
                CopyAside(file, bytes);
                toSetAside.Remove(file);
            }
            byte[] written = PreferenceFormat.Write(values);
            if (!keepsBackup)
                files.WriteWhole(BackupPath, lastGood ?? written);
            files.WriteWhole(path, written);
            if (!keepsBackup)
                lastGood = written;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return exception;
        }
        PruneOnce();
        return null;
    }

    /// <summary>The file whose values are in use is damaged after all: the bytes read from it are copied aside at the next save.</summary>
    void SetSourceAsideLater()
    {
        if ((source == path || source == BackupPath) && (lastGood ?? newest?.Bytes) is { } bytes)
            toSetAside.TryAdd(source, bytes);
    }

    /// <summary>A copy of the damaged file under the next number, unless the newest copy already holds the same.</summary>
    void CopyAside(string file, byte[] bytes)
    {
        var copies = SetAside(file);
        int last = copies.Count == 0 ? 0 : copies.Max(copy => copy.Number);
        if (last > 0 && files.Read($"{file}.damaged-{last}", PreferenceFormat.MostBytes).AsSpan().SequenceEqual(bytes))
            return;
        files.WriteWhole($"{file}.damaged-{last + 1}", bytes);
    }

    /// <summary>Once a launch, after a save that went through: what lies aside beyond the newest few goes.</summary>
    void PruneOnce()
    {
        if (hasPruned)
            return;
        hasPruned = true;
        try
        {
            foreach (string file in (string[])[path, BackupPath])
            {
                foreach (var (old, _) in SetAside(file).OrderByDescending(copy => copy.Number).Skip(CopiesKeptAside))
                    files.Delete(old);
            }
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"Could not remove an old copy of {path} set aside: {exception.Message}");
        }
    }

    /// <summary>The damaged copies of the file, each with its number: the higher, the newer.</summary>
    List<(string Path, int Number)> SetAside(string file)
    {
        string folder = Path.GetDirectoryName(file) ?? "", start = Path.GetFileName(file) + ".damaged-";
        var copies = new List<(string, int)>();
        foreach (string name in files.List(folder.Length > 0 ? folder : ".").Select(found => Path.GetFileName(found)))
        {
            if (name.StartsWith(start, StringComparison.Ordinal)
                && int.TryParse(name.AsSpan(start.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int number))
                copies.Add((Path.Combine(folder, name), number));
        }
        return copies;
    }
}
