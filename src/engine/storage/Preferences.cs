using System.Globalization;

namespace Nearpass.Engine;

/// <summary>
/// What the player should be told about the profile: that it was damaged and the last good copy is in use, that what could be read
/// of it is in use, or that nothing could and a new one is started; that it cannot be read, and is left as it is; that it cannot
/// be saved; or that it has grown past what the game reads, and so is not saved.
/// </summary>
public enum StorageNotice { CopyInUse, PartlyRead, StartedAfresh, CannotRead, CannotSave, TooLarge }

/// <summary>
/// Everything that the game keeps between launches. All changes of one frame reach the disk together or not at all.
/// Until <see cref="Open"/> is called, the values live in memory alone.
/// </summary>
public static class Preferences
{
    public const string FileName = "profile.dat";

    /// <summary>Begins the warning that a value of the file was first read after <see cref="Verify"/>, which should have read it.</summary>
    public const string UncheckedWarning = "Not read by the check at the start:";

    const float SecondsBetweenWrites = 0.25f;
    const float SecondsBeforeRetry = 2;

    public static readonly PreferenceTable Plain = new(isEncoded: false);
    public static readonly PreferenceTable Encoded = new(isEncoded: true);

    static readonly Queue<StorageNotice> notices = new();
    static PreferenceFile? file;
    static PreferenceValues? handedOver;
    static PreferenceValues asRead = PreferenceValues.Empty;
    static Task<Exception?>? writing;
    static bool writesInBackground;
    static bool hasFailed;
    static float nextWriteAt;
    static int fallBacks;
    static StorageNotice? toldDamage;

    // The keys that the check has read, while it runs; then those of the file that it has not.
    static HashSet<(bool, string)>? checking;
    static HashSet<(bool, string)> notChecked = [];

    internal static PreferenceValues Values { get; set; } = PreferenceValues.Empty;

    /// <summary>Reads the profile of the data folder. Call it after <see cref="Application.Start"/>.</summary>
    public static void Open(bool writeInBackground = true)
    {
        // Whatever stops the read, no save may write what was never read.
        file = null;
        var opening = new PreferenceFile(Files.System, Path.Combine(Application.DataFolder, FileName));
        handedOver = Values = asRead = opening.Load();
        file = opening;
        writesInBackground = writeInBackground;
        notChecked = [];
        toldDamage = null;
        TellDamage();
    }

    /// <summary>
    /// Runs the game's reads of every value it keeps, before anything has changed them, so that a value of the wrong kind is met
    /// while the last good copy can still take the damaged file's place. Call it after <see cref="Open"/>.
    /// </summary>
    public static void Verify(Action readEveryValue)
    {
        checking = [];
        try
        {
            // Each fall back takes a copy or a value away, so the values come to stand still.
            int before;
            do
            {
                before = fallBacks;
                readEveryValue();
            }
            while (fallBacks != before);
        }
        finally
        {
            notChecked = [.. asRead.Keys.Where(key => !checking.Contains(key))];
            checking = null;
        }
    }

    /// <summary>
    /// A key is being read. A value of the file that the check did not read may be of the wrong kind, and a save before this one
    /// may already have made it the last good copy: the game must declare it where the check finds it.
    /// </summary>
    internal static void Reading((bool IsEncoded, string Name) key)
    {
        if (checking is not null)
            checking.Add(key);
        else if (notChecked.Count > 0 && notChecked.Remove(key))
            Log.Warning($"{UncheckedWarning} \"{key.Name}\".");
    }

    /// <summary>
    /// A value read from the file held another kind than its read asks for. Returns true when the values were replaced, by the
    /// last good copy or by the same without the value, and the read should look again.
    /// </summary>
    internal static bool FoundWrongKind((bool IsEncoded, string Name) key, object found)
    {
        if (file is null || !asRead.TryGetValue(key, out object? read) || !read.Equals(found))
            return false;
        Log.Warning($"{file.Source} is damaged: \"{key.Name}\" holds {found.GetType().Name} {Quoted(found)}.");
        if (Values == asRead)
        {
            handedOver = Values = asRead = file.FallBack(key);
            fallBacks++;
        }
        else
        {
            // The value is of no use, and a save that kept it would be damaged too.
            file.KeepBackup();
            asRead = asRead.Remove(key);
            Values = Values.Remove(key);
        }
        TellDamage();
        return Values == asRead;
    }

    /// <summary>What became of a damaged profile is told once; a notice not yet shown gives way to a newer one.</summary>
    static void TellDamage()
    {
        if (file?.Damage is not { } damage || damage == toldDamage)
            return;
        var others = notices.Where(notice => notice != toldDamage).ToArray();
        notices.Clear();
        foreach (var notice in others.Append(damage))
            notices.Enqueue(notice);
        toldDamage = damage;
    }

    /// <summary>A stored value or line as the log shows it: quoted, on one line, and cut where it is long.</summary>
    internal static string Quoted(object value) => $"\"{Log.Excerpt(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "", 40)}\"";

    /// <summary>Empties both tables.</summary>
    public static void DeleteAll() => Values = PreferenceValues.Empty;

    /// <summary>Each notice comes once in a launch.</summary>
    public static bool TryTakeNotice(out StorageNotice notice) => notices.TryDequeue(out notice);

    /// <summary>Returns when everything is written, or has failed to be. For the host, between frames.</summary>
    public static void Flush()
    {
        FinishWriting();
        StartWriting(inBackground: false);
        FinishWriting();
    }

    internal static void EndFrame()
    {
        if (writing is { IsCompleted: false })
            return;
        FinishWriting();
        if (Time.RealNow >= nextWriteAt)
            StartWriting(writesInBackground);
    }

    static void StartWriting(bool inBackground)
    {
        if (file is not { } target || Values == handedOver)
            return;
        var snapshot = handedOver = Values;
        nextWriteAt = Time.RealNow + SecondsBetweenWrites;
        writing = inBackground ? Task.Run(() => target.TrySave(snapshot)) : Task.FromResult(target.TrySave(snapshot));
    }

    static void FinishWriting()
    {
        var finished = writing;
        writing = null;
        if (finished is null)
            return;
        var failure = finished.Result;

        // Told only now that the save in flight has made its syncs.
        Files.TellRefusedSync();
        foreach (string line in file?.TakeNews() ?? [])
            Log.Warning(line);
        if (failure is null)
        {
            // Once a save has gone through, the next failure is news again.
            hasFailed = false;
            return;
        }
        handedOver = null;
        nextWriteAt = Time.RealNow + SecondsBeforeRetry;
        if (hasFailed)
            return;
        hasFailed = true;
        Log.Warning($"Could not save the profile: {failure.Message}");
        notices.Enqueue(failure is ProfileTooLargeException ? StorageNotice.TooLarge : StorageNotice.CannotSave);
    }
}
