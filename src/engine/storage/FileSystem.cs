namespace Nearpass.Engine;

/// <summary>The few file operations that the game needs. Each throws what <see cref="Files.IsFailure"/> knows when it fails.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Makes the folder if need be, and returns once the bytes are on the disk.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Replaces the target in one step.</summary>
    void Move(string from, string to);

    void Delete(string path);

    /// <summary>The paths of the files in the folder; none where there is no such folder.</summary>
    IEnumerable<string> List(string folder);

    /// <summary>Returns once the folder's names are on the disk, so that a rename in it outlives a power cut.</summary>
    void SyncFolder(string folder)
    {
        // Files in memory have no power to lose.
    }
}

/// <summary>The disk. A host that knows how to sync a folder on its system passes the way, else a folder is left to the system.</summary>
public sealed class DiskFileSystem(Action<string>? syncFolder = null) : IFileSystem
{
    public bool Exists(string path) => File.Exists(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);

    public IEnumerable<string> List(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : [];

    public void SyncFolder(string folder) => syncFolder?.Invoke(folder);
}

public static class Files
{
    /// <summary>Where the player's files go. A host without a disk sets another before <see cref="Preferences.Open"/>.</summary>
    public static IFileSystem System { get; set; } = new DiskFileSystem();

    // The first folder sync that the system refused, and whether the main thread has told it.
    static string? syncRefusal;
    static bool toldSyncRefusal;

    /// <summary>Writes a file of the data folder whole or not at all. Returns its path, or null when it could not be written.</summary>
    public static string? TrySave(string name, byte[] bytes)
    {
        string path = Path.Combine(Application.DataFolder, name);
        try
        {
            System.WriteWhole(path, bytes);
            return path;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
            return null;
        }
        finally
        {
            TellRefusedSync();
        }
    }

    /// <summary>For the main thread: says once in a launch that the system would not sync a folder.</summary>
    internal static void TellRefusedSync()
    {
        if (toldSyncRefusal || Volatile.Read(ref syncRefusal) is not { } refusal)
            return;
        toldSyncRefusal = true;
        Log.Warning(refusal);
    }

    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// A failed write or rename throws. A folder that the system refuses to sync (some network and shared file systems cannot)
    /// leaves the rename done but less sure to outlive a power cut, which is no reason to lose the save. It may run on another
    /// thread, and so keeps the refusal for <see cref="TellRefusedSync"/>.
    /// </summary>
    internal static void WriteWhole(this IFileSystem files, string path, byte[] bytes)
    {
        files.Write(path + ".tmp", bytes);
        files.Move(path + ".tmp", path);
        string folder = Path.GetDirectoryName(path) is { Length: > 0 } name ? name : ".";
        try
        {
            files.SyncFolder(folder);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            string refusal = $"The folder {folder} cannot be synced ({exception.Message.TrimEnd('.')}), and files are saved without it.";
            Interlocked.CompareExchange(ref syncRefusal, refusal, null);
        }
    }
}
