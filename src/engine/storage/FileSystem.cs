using System.Globalization;

namespace Nearpass.Engine;

/// <summary>The few file operations that the game needs. Each throws what <see cref="Files.IsFailure"/> knows when it fails.</summary>
public interface IFileSystem
{
    /// <summary>
    /// Whether anything lies at the name: a file, a folder, or a link, even one to nothing. It answers false only where the system
    /// says that nothing is there, and throws where it cannot say.
    /// </summary>
    bool Exists(string path);

    /// <summary>
    /// The file's bytes. Throws, without reading it into memory, where it is a folder, no file that can be read from start to end
    /// (a pipe), or holds more than so many bytes (a file grown past all reason, or a device that never ends).
    /// </summary>
    byte[] Read(string path, int mostBytes);

    /// <summary>When the file's bytes were last written: a rename keeps it. Throws where the system cannot say.</summary>
    DateTime Written(string path);

    /// <summary>
    /// Makes the folder if need be, and returns once the bytes are on the disk. The file is made new in place of any of that name,
    /// and never written through it: a link of that name is replaced, not followed.
    /// </summary>
    void Write(string path, byte[] bytes);

    /// <summary>Replaces the target in one step.</summary>
    void Move(string from, string to);

    /// <summary>Gives a file, folder or link a name that nothing has taken. Where something has, it throws and changes nothing.</summary>
    void Rename(string from, string to);

    void Delete(string path);

    /// <summary>
    /// The paths of everything in the folder, files, folders and links alike; none where there is no such folder. Throws where the
    /// system cannot say.
    /// </summary>
    IEnumerable<string> List(string folder);

    /// <summary>Returns once the folder's names are on the disk, so that a rename in it outlives a power cut.</summary>
    void SyncFolder(string folder)
    {
        // Files in memory have no power to lose.
    }
}

/// <summary>
/// The disk. A host that knows how to sync a folder on its system passes the way, else a folder is left to the system; and one
/// whose system has pipes passes a way to open a file that does not wait for a writer at the other end.
/// </summary>
public sealed class DiskFileSystem(Action<string>? syncFolder = null, Func<string, FileStream>? openToRead = null) : IFileSystem
{
    public bool Exists(string path)
    {
        try
        {
            // Asks of the name itself, and so finds a folder, or a link to nothing, as it finds a file.
            File.GetAttributes(path);
            return true;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    public byte[] Read(string path, int mostBytes)
    {
        if (Directory.Exists(path))
            throw new IOException("It is a folder.");
        using var stream = openToRead?.Invoke(path) ?? File.OpenRead(path);
        if (!stream.CanSeek)
            throw new IOException("It is no file that can be read from start to end.");

        string tooLong = $"It holds more than {mostBytes.ToString("N0", CultureInfo.InvariantCulture)} bytes.";
        if (stream.Length > mostBytes)
            throw new IOException(tooLong);

        // A device reads on for as long as it is asked to, whatever length it gives.
        var bytes = new MemoryStream((int)stream.Length);
        var chunk = new byte[64 << 10];
        for (int read; (read = stream.Read(chunk)) > 0; bytes.Write(chunk, 0, read))
        {
            if (bytes.Length + read > mostBytes)
                throw new IOException(tooLong);
        }
        return bytes.ToArray();
    }

    public DateTime Written(string path) => File.GetLastWriteTimeUtc(path);

    public void Write(string path, byte[] bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.Delete(path);
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Rename(string from, string to)
    {
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to, overwrite: false);
    }

    public void Delete(string path) => File.Delete(path);

    public IEnumerable<string> List(string folder)
    {
        try
        {
            return Directory.GetFileSystemEntries(folder);
        }
        catch (DirectoryNotFoundException)
        {
            return [];
        }
    }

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

    /// <summary>The system's words for a failure, without the path that some of them end with, which the sentence names already.</summary>
    public static string Reason(Exception exception)
    {
        string words = exception.Message;
        int path = words.LastIndexOf(" : '", StringComparison.Ordinal);
        return (path > 0 && words.EndsWith('\'') ? words[..path] : words).TrimEnd('.');
    }

    /// <summary>
    /// A failed write or rename throws. A folder that the system refuses to sync (some network and shared file systems cannot)
    /// leaves the rename done but less sure to outlive a power cut, which is no reason to lose the save. It may run on another
    /// thread, and so keeps the refusal for <see cref="TellRefusedSync"/>. What must happen once the new bytes are on the disk, and
    /// before they take the name, is <paramref name="beforeReplacing"/>. A file that must take a free name throws where it is taken.
    /// </summary>
    internal static void WriteWhole(this IFileSystem files, string path, byte[] bytes, Action? beforeReplacing = null, bool replaces = true)
    {
        files.Write(path + ".tmp", bytes);
        beforeReplacing?.Invoke();
        if (replaces)
            files.Move(path + ".tmp", path);
        else
            files.Rename(path + ".tmp", path);
        string folder = Path.GetDirectoryName(path) is { Length: > 0 } name ? name : ".";
        try
        {
            files.SyncFolder(folder);
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            string refusal = $"The folder {folder} cannot be synced ({Reason(exception)}), and files are saved without it.";
            Interlocked.CompareExchange(ref syncRefusal, refusal, null);
        }
    }
}
