using System.Globalization;

namespace Nearpass.Engine;

/// <summary>
/// The profile on the disk, and the last good copy beside it. No file that holds the player's values is moved, replaced or dropped
/// before a readable one is on the disk: a damaged file is copied aside, one that cannot be read is renamed aside once the new
/// bytes are written, and every file is written whole under its own name.
/// </summary>
sealed class PreferenceFile(IFileSystem files, string path)
{
    readonly Lock saving = new();
    readonly CopiesAside aside = new(files, path);

    // The files read so far, each once; the bytes of those found damaged, still to be copied aside before a save replaces them;
    // and those that could not be read, still to be renamed aside.
    readonly HashSet<string> tried = [];
    readonly Dictionary<string, byte[]> toSetAside = [];
    readonly HashSet<string> unreadable = [];

    // What a save on another thread has to say, for the main thread to log.
    readonly List<string> news = [];

    // The bytes of the whole copy whose values are in use, which the next save leaves beside the new profile.
    byte[]? lastGood;

    // What serves when no copy is whole, less the values found wrong in it: the file that reads at all, one whose checksum holds
    // before one whose checksum fails; else the fullest copy set aside.
    (string From, byte[] Bytes, PreferenceValues Values, bool IsWhole)? salvage;

    string? source;
    bool foundDamage, keepsBackup, hasLookedAside, cannotLookAside, hasPruned;

    /// <summary>What the player should be told of the values in use, or null when they are what was saved.</summary>
    public StorageNotice? Damage { get; private set; }

    /// <summary>The file whose values are in use, for the log.</summary>
    public string Source => source ?? path;

    string BackupPath => path + ".bak";

    // Nothing could be read, and a file, or the folder of the copies set aside, may hold the player's values: it stays as it is,
    // and nothing is saved over it.
    bool LeavesAsItIs => lastGood is null && salvage is null && (unreadable.Count > 0 || cannotLookAside);

    public PreferenceValues Load()
    {
        lock (saving)
            return Serve();
    }

    /// <summary>
    /// The values in use held one of the wrong kind at the key, and nothing has changed them yet: the file is set aside at the
    /// next save, and the next whole copy takes its place. Where no copy is whole, the salvage serves without its wrong values.
    /// </summary>
    public PreferenceValues FallBack((bool IsEncoded, string Name) key)
    {
        lock (saving)
        {
            SetSourceAsideLater();
            if (salvage is { } file && file.From == Source)
                salvage = file with { Values = file.Values.Remove(key) };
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
            return LeavesAsItIs ? null : TryWrite(values);
    }

    /// <summary>What the saves have had to say since the last call. For the main thread.</summary>
    public string[] TakeNews()
    {
        lock (saving)
        {
            string[] said = [.. news];
            news.Clear();
            return said;
        }
    }

    /// <summary>The first whole copy that is left, else the salvage, else nothing.</summary>
    PreferenceValues Serve()
    {
        foreach (string from in (string[])[path, BackupPath])
        {
            if (tried.Add(from) && TryRead(from) is var (bytes, values))
            {
                (lastGood, source) = (bytes, from);
                if (from == path)
                    CheckReadable(BackupPath);
                return Told(values);
            }
        }
        lastGood = null;

        // A file that could not be read may well be the newest, and an older copy set aside is no stand-in for it.
        if (salvage is null && unreadable.Count == 0 && !hasLookedAside)
            salvage = Recovered();
        source = salvage?.From;
        return Told(salvage?.Values ?? PreferenceValues.Empty);
    }

    PreferenceValues Told(PreferenceValues values)
    {
        Damage = !foundDamage ? null
            : lastGood is not null ? StorageNotice.CopyInUse
            : salvage is not null ? StorageNotice.PartlyRead
            : LeavesAsItIs ? StorageNotice.CannotRead
            : StorageNotice.StartedAfresh;
        return values;
    }

    /// <summary>The file when it is whole. One that is damaged may yet serve as the salvage, with what it holds.</summary>
    (byte[] Bytes, PreferenceValues Values)? TryRead(string from)
    {
        try
        {
            if (!files.Exists(from))
                return null;
            byte[] bytes = files.Read(from, PreferenceFormat.MostBytes);
            var read = PreferenceFormat.Read(bytes);
            if ((read.IsWhole || read.Values.Count > 0) && (salvage is null || (read.IsWhole && !salvage.Value.IsWhole)))
                salvage = (from, bytes, read.Values, read.IsWhole);
            if (read.IsWhole && read.Unreadable.Length == 0)
                return (bytes, read.Values);
            Log.Warning(Damaged(from, read));
            toSetAside.TryAdd(from, bytes);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            KeepUnread(from, exception);
        }
        foundDamage = true;
        return null;
    }

    /// <summary>
    /// The copy beside a whole profile is replaced at the next save, unless it cannot be read: as any such file, it may hold what
    /// the profile does not, and is renamed aside first.
    /// </summary>
    void CheckReadable(string from)
    {
        try
        {
            if (files.Exists(from))
                files.Read(from, PreferenceFormat.MostBytes);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            KeepUnread(from, exception);
            tried.Add(from);
        }
    }

    void KeepUnread(string from, Exception exception)
    {
        Log.Warning($"Could not read {from}: {Files.Reason(exception)}. It is kept as it is.");
        unreadable.Add(from);
    }

    static string Damaged(string from, PreferenceRead read)
    {
        // A file of noise holds millions of lines, and one warning that named them all would be as long.
        const int Named = 5;
        int more = read.Unreadable.Length - Named;
        string lines = read.Unreadable.Length == 0 ? ""
            : string.Join(", ", read.Unreadable.Take(Named).Select(Preferences.Quoted))
                + (more > 0 ? $" and {more.ToString("N0", CultureInfo.InvariantCulture)} more lines" : "") + " cannot be read";
        return read.IsWhole ? $"{from} is damaged: {lines}."
            : $"{from} is damaged: it is not the file that was written{(lines.Length > 0 ? ", and " + lines : "")}.";
    }

    /// <summary>Neither file gives any value: the copy set aside that holds the most of them.</summary>
    (string From, byte[] Bytes, PreferenceValues Values, bool IsWhole)? Recovered()
    {
        hasLookedAside = true;
        try
        {
            if (aside.Fullest() is not var (from, bytes, values))
                return null;
            Log.Warning($"Neither {path} nor its copy gives any value: the values come from {from}.");
            foundDamage = true;
            return (from, bytes, values, false);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"Could not look for the copies of {path} set aside: {Files.Reason(exception)}. They are kept as they are.");
            (cannotLookAside, foundDamage) = (true, true);
            return null;
        }
    }

    Exception? TryWrite(PreferenceValues values)
    {
        try
        {
            byte[] written = PreferenceFormat.Write(values);
            if (written.Length > PreferenceFormat.MostBytes)
            {
                string size = written.Length.ToString("N0", CultureInfo.InvariantCulture);
                throw new ProfileTooLargeException($"It would hold {size} bytes, more than the game reads back.");
            }
            foreach (var (file, bytes) in toSetAside.ToArray())
            {
                aside.Keep(file, bytes);
                toSetAside.Remove(file);
            }
            if (!keepsBackup)
                files.WriteWhole(BackupPath, lastGood ?? written, () => RenameAside(BackupPath));
            files.WriteWhole(path, written, () => RenameAside(path));
            if (!keepsBackup)
                lastGood = written;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            return exception;
        }
        PruneOnce(values.Count);
        return null;
    }

    /// <summary>
    /// A file that could not be read takes a free name of its own, once the bytes that replace it are on the disk. Where the disk
    /// cannot say whether it is still there, or what the folder holds, the save fails, and the file stays.
    /// </summary>
    void RenameAside(string file)
    {
        if (!unreadable.Contains(file))
            return;
        if (files.Exists(file))
        {
            string name = aside.NextName(file);
            files.Rename(file, name);
            news.Add($"{file}, which could not be read, is kept as {name}.");
        }
        unreadable.Remove(file);
    }

    /// <summary>The file whose values are in use is damaged after all: the bytes read from it are copied aside at the next save.</summary>
    void SetSourceAsideLater()
    {
        if ((source == path || source == BackupPath) && (lastGood ?? salvage?.Bytes) is { } bytes)
            toSetAside.TryAdd(source, bytes);
    }

    /// <summary>Once a launch, after a save that went through.</summary>
    void PruneOnce(int valuesInUse)
    {
        if (hasPruned)
            return;
        hasPruned = true;
        try
        {
            aside.Prune(valuesInUse);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            news.Add($"Could not remove an old copy of {path} set aside: {exception.Message}");
        }
    }
}

/// <summary>The values would be written as a file that the next read refuses, and so are not written at all.</summary>
sealed class ProfileTooLargeException(string message) : IOException(message);
