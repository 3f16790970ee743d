using System.Runtime.InteropServices;

namespace Coachline.Desktop;

/// <summary>Linux's sound library prints dozens of lines for each device that is not there.</summary>
static unsafe class DriverChatter
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    static void Ignore()
    {
    }
}
