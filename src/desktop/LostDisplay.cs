using System.Runtime.InteropServices;

namespace Nearpass.Desktop;

/// <summary>
/// Hears that the X server has gone from under the window. Left to itself, the X library prints a line of its own and ends the
/// process at once, before the profile is saved.
/// </summary>
static unsafe class LostDisplay
{
    static volatile bool isLost;
    static nint watched;

    public static bool IsLost => isLost;

    /// <param name="display">The connection of the window, as the X library knows it.</param>
    public static void Watch(nint display)
    {
        if (display == 0 || !NativeLibrary.TryLoad("libX11.so.6", out nint library)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out nint setHandler)
            || !NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out nint setExitHandler))
            return;
        watched = display;
        ((delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)setHandler)(&Heard);
        ((delegate* unmanaged<nint, delegate* unmanaged<nint, nint, void>, nint, void>)setExitHandler)(display, &Stay, 0);
    }

    // The X library is in the middle of a call, and the loop is told in its own time. The library's other connections, which the
    // window's own does not name, still end the process when this returns.
    [UnmanagedCallersOnly]
    static int Heard(nint display)
    {
        isLost = true;
        if (display != watched)
            Console.Error.WriteLine("The display is gone, and the game must close at once.");
        return 0;
    }

    // Once this returns, every call on the connection returns at once.
    [UnmanagedCallersOnly]
    static void Stay(nint display, nint data) => isLost = true;
}
