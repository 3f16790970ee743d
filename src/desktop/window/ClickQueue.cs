using System.Runtime.InteropServices;

namespace Coachline.Desktop;

/// <summary>
/// Raylib keeps only a mouse button's last state, so it loses a click shorter than a frame, such as a touchpad's tap. Under X11
/// this looks through the waiting events just before Raylib takes them.
/// </summary>
sealed unsafe class ClickQueue
{
    const int ButtonPress = 4;
    const int ButtonRelease = 5;

    static readonly Queue<(Key Key, bool Down, Vector2 Place)> Heard = [];

    readonly nint display = X11.Display;

    public void Listen()
    {
        var unused = stackalloc long[24];
        if (display != 0)
            X11.XCheckIfEvent(display, unused, (delegate* unmanaged<nint, ButtonEvent*, nint, int>)&Note, 0);
    }

    public bool TryTake(out (Key Key, bool Down, Vector2 Place) change) => Heard.TryDequeue(out change);

    /// <summary>Answers no to every event, which leaves them all in the queue.</summary>
    [UnmanagedCallersOnly]
    static int Note(nint display, ButtonEvent* waiting, nint argument)
    {
        if (waiting->Type is ButtonPress or ButtonRelease && waiting->Button is >= 1 and <= 3)
        {
            var key = waiting->Button switch { 1 => Key.MouseLeft, 2 => Key.MouseMiddle, _ => Key.MouseRight };
            Heard.Enqueue((key, waiting->Type == ButtonPress, new Vector2(waiting->X, waiting->Y)));
        }
        return 0;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct ButtonEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(64)] public int X;
        [FieldOffset(68)] public int Y;
        [FieldOffset(84)] public int Button;
    }
}
