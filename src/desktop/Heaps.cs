using System.Runtime.InteropServices;

namespace Nearpass.Desktop;

/// <summary>When memory goes back to the system: never between two frames of play, and all at once between two scenes.</summary>
static unsafe class Heaps
{
    static readonly nint Library = NativeLibrary.TryLoad("libc.so.6", out nint library) ? library : 0;

    public static void SetUp()
    {
        const int TrimThreshold = -1, TopPad = -2, MostArenas = -8;
        var mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (mallopt is null)
            return;

        // A software renderer frees megabytes after every frame; handing them back each time more than halves its speed.
        mallopt(TrimThreshold, 256 << 20);
        mallopt(TopPad, 16 << 20);

        // With a heap for every thread, what one has freed is of no use to the others.
        mallopt(MostArenas, 1);
    }

    public static void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    static nint Find(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint address) ? address : 0;
}
