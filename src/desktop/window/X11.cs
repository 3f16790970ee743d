using System.Runtime.InteropServices;

namespace Coachline.Desktop;

/// <summary>The calls into Linux's window system that Raylib does not offer.</summary>
static unsafe partial class X11
{
    /// <summary>The open window's connection; 0 on other systems.</summary>
    public static nint Display => OperatingSystem.IsLinux() ? glXGetCurrentDisplay() : 0;

    [LibraryImport("libX11.so.6")]
    public static partial int XCheckIfEvent(nint display, void* found, void* test, nint argument);

    [LibraryImport("libX11.so.6")]
    public static partial int XResetScreenSaver(nint display);

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();
}
