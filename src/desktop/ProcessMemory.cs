using System.Runtime.InteropServices;

namespace Coachline.Desktop;

/// <summary>Gives memory back to the system. The native part applies to Linux, whose allocator keeps what was freed.</summary>
static unsafe class ProcessMemory
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;

    /// <summary>Has pictures and vertex buffers mapped one by one, so that freeing them leaves no holes in the heap.</summary>
    public static void Configure()
    {
        if (Find("mallopt") is not 0 and var setOption)
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, 256 << 10);
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, 32 << 20);
        }
    }

    /// <summary>
    /// Collects in the background, so that pictures let go of are freed without a pause, and hands back on a worker the pages
    /// that the driver freed; unlike <see cref="GiveBack"/> it leaves the managed heap as it is.
    /// </summary>
    public static void GiveBackQuietly()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        Task.Run(Trim);
    }

    /// <summary>Takes a tenth of a second or so.</summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        Trim();
    }

    /// <summary>Safe on any thread: the allocator locks each heap as it goes.</summary>
    static void Trim()
    {
        if (Find("malloc_trim") is not 0 and var trim)
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }

    static nint Find(string name) =>
        NativeLibrary.TryLoad("libc.so.6", out var library) && NativeLibrary.TryGetExport(library, name, out var address)
            ? address
            : 0;
}
