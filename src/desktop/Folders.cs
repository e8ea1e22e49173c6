using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Nearpass.Desktop;

/// <summary>What the engine's disk cannot do by itself on a Unix system.</summary>
public static unsafe class Folders
{
    static readonly nint Library = OperatingSystem.IsLinux() ? Load("libc.so.6")
        : OperatingSystem.IsMacOS() ? Load("/usr/lib/libSystem.dylib")
        : 0;

    /// <summary>
    /// Writes the folder's list of names to the disk, so that a file renamed into it is found after a power cut. Windows keeps
    /// its renames in the file system's journal, and needs none. A failure throws the system's own words for it.
    /// </summary>
    public static void Sync(string folder)
    {
        var open = (delegate* unmanaged<byte*, int, int>)Find("open");
        var fsync = (delegate* unmanaged<int, int>)Find("fsync");
        var close = (delegate* unmanaged<int, int>)Find("close");
        if (open is null || fsync is null || close is null)
            return;
        byte[] name = Encoding.UTF8.GetBytes(folder + '\0');
        int handle;
        fixed (byte* path = name)
            handle = open(path, 0);
        if (handle < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastSystemError()));
        int synced = fsync(handle);
        int error = Marshal.GetLastSystemError();
        close(handle);
        if (synced != 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(error));
    }

    /// <summary>
    /// Opens a file to read without waiting for a writer, as opening a pipe would: so the disk can tell that it is no file to read
    /// from start to end. Elsewhere, as on Windows, the file is opened as usual.
    /// </summary>
    public static FileStream OpenToRead(string path)
    {
        var open = (delegate* unmanaged<byte*, int, int>)Find("open");
        if (open is null)
            return File.OpenRead(path);

        // To read, without waiting and closed in any program that the game starts: O_RDONLY | O_NONBLOCK | O_CLOEXEC.
        int flags = OperatingSystem.IsMacOS() ? 0x4 | 0x1000000 : 0x800 | 0x80000;
        byte[] name = Encoding.UTF8.GetBytes(path + '\0');
        int handle;
        fixed (byte* file = name)
            handle = open(file, flags);
        if (handle < 0)
            throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastSystemError()));
        return new FileStream(new SafeFileHandle(handle, ownsHandle: true), FileAccess.Read, bufferSize: 0);
    }

    static nint Load(string name) => NativeLibrary.TryLoad(name, out nint library) ? library : 0;

    static nint Find(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint address) ? address : 0;
}
