/*
 * Looks at the system at the end of a frame, at most once per interval: it holds off the screen's
 * idle timer while the game wants that and has focus, and reports low memory.
 */
using System.Runtime.InteropServices;

namespace Coachline.Desktop;

/// <summary>Now and then keeps the screen from dimming, and tells the run when the system's memory is running out.</summary>
sealed partial class SystemWatch : RunSystem
{
    const float Interval = 20;
    /// <summary>
    /// Sent without the continuous flag, this only restarts the idle timer, so the call has to be
    /// repeated.
    /// </summary>
    const uint DisplayRequired = 2;

    float nextLook = Interval;
    bool wasShort;

    public override void EndFrame()
    {
        if (Time.UnscaledNow < nextLook)
            return;
        nextLook = Time.UnscaledNow + Interval;
        if (Device.KeepAwake && Run.Current.HasFocus)
            WakeScreen();

        var memory = GC.GetGCMemoryInfo();
        var isShort = memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes;
        // Reports only the change into shortage: short, short, eased, short gives two reports.
        if (isShort && !wasShort)
            Device.ReportLowMemory();
        wasShort = isShort;
    }

    static void WakeScreen()
    {
        if (OperatingSystem.IsWindows())
            SetThreadExecutionState(DisplayRequired);
        else if (X11.Display is not 0 and var display)
            X11.XResetScreenSaver(display);
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
