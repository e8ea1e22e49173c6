namespace Nearpass.Engine;

/// <summary>What the player should be told about the profile.</summary>
public enum StorageNotice { WasDamaged, CannotSave }

/// <summary>
/// Everything that the game keeps between launches. All changes of one frame reach the disk together or not at all.
/// Until <see cref="Open"/> is called, the values live in memory alone.
/// </summary>
public static class Preferences
{
    public const string FileName = "profile.dat";

    const float SecondsBetweenWrites = 0.25f;
    const float SecondsBeforeRetry = 2;

    public static readonly PreferenceTable Plain = new(isEncoded: false);
    public static readonly PreferenceTable Encoded = new(isEncoded: true);

    static readonly Queue<StorageNotice> notices = new();
    static PreferenceFile? file;
    static PreferenceValues? handedOver;
    static Task<Exception?>? writing;
    static bool writesInBackground;
    static bool hasFailed;
    static float nextWriteAt;

    internal static PreferenceValues Values { get; set; } = PreferenceValues.Empty;

    /// <summary>Reads the profile of the data folder. Call it after <see cref="Application.Start"/>.</summary>
    public static void Open(bool writeInBackground = true)
    {
        file = new PreferenceFile(Files.System, Path.Combine(Application.DataFolder, FileName));
        writesInBackground = writeInBackground;
        handedOver = Values = file.Load();
        if (file.WasDamaged)
            notices.Enqueue(StorageNotice.WasDamaged);
    }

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
        if (finished?.Result is not { } failure)
            return;
        handedOver = null;
        nextWriteAt = Time.RealNow + SecondsBeforeRetry;
        if (hasFailed)
            return;
        hasFailed = true;
        Log.Warning($"Could not save the profile: {failure.Message}");
        notices.Enqueue(StorageNotice.CannotSave);
    }
}
