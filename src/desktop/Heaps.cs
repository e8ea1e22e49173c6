using System.Runtime.InteropServices;

namespace Nearpass.Desktop;

/// <summary>When memory goes back to the system: never during a ride, and all at once after something large was made.</summary>
public static unsafe class Heaps
{
    const int MostLitter = 56 << 20;

    static readonly nint Library = NativeLibrary.TryLoad("libc.so.6", out nint library) ? library : 0;
    static long allocatedAtShrink;

    public static void SetUp()
    {
        const int TrimThreshold = -1, MappingThreshold = -3, MostArenas = -8;
        var mallopt = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (mallopt is null)
            return;

        // A software renderer frees megabytes after every frame; handing them back each time more than halves its speed.
        mallopt(TrimThreshold, 256 << 20);

        // Anything larger lives apart, and leaves no hole in the heap when it goes.
        mallopt(MappingThreshold, 256 << 10);

        // With a heap for every thread, what one has freed is of no use to the others.
        mallopt(MostArenas, 1);
    }

    /// <summary>For after something large was made within a scene. It costs a frame.</summary>
    public static void ShrinkIfLittered()
    {
        if (GC.GetTotalAllocatedBytes() - allocatedAtShrink > MostLitter)
            Shrink();
    }

    public static void Shrink()
    {
        allocatedAtShrink = GC.GetTotalAllocatedBytes();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    static nint Find(string name) => Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint address) ? address : 0;
}
