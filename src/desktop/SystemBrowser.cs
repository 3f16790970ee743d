/*
 * Opens an address through the system's shell and turns a failure to launch into a logged warning
 * and false.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Coachline.Desktop;

/// <summary>Hands an address to whatever the system opens it with.</summary>
sealed class SystemBrowser : IBrowser
{
    public bool Open(Uri address)
    {
        try
        {
            // Start gives null when no new process was started; disposing only lets go of the
            // handle.
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"No browser could be opened: {exception.Message}");
            return false;
        }
    }
}
