using System.Runtime.InteropServices;

namespace Coachline.Desktop;

/// <summary>Gives memory back to the system. The native part applies to Linux, whose allocator keeps what was freed.</summary>
public static unsafe class ProcessMemory
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostHeaps = -8;

    /// <summary>
    /// Has pictures and vertex buffers mapped one by one, so that freeing them leaves no holes in the heap; and lets the
    /// driver's many drawing threads make no heaps of their own, each of which kept its free pieces: ten trips to the road stood
    /// 70-85 MB higher. Call first thing. The heaps that the runtime's threads made before stay, so the scripts ask the
    /// allocator for two from the start.
    /// </summary>
    public static void Configure()
    {
        if (Find("mallopt") is not 0 and var setOption)
        {
            ((delegate* unmanaged<int, int, int>)setOption)(MapThreshold, 256 << 10);
            ((delegate* unmanaged<int, int, int>)setOption)(TrimThreshold, 32 << 20);
            ((delegate* unmanaged<int, int, int>)setOption)(MostHeaps, 2);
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
