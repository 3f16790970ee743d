/*
 * Once a frame, `Pump` takes the native events and copies the resulting state into the
 * `InputState` it is given, through tables that pair the engine's keys and axes with Raylib's.
 * Keyboard, mouse and gamepad follow in turn, after the one poll that refreshes them all. Mouse
 * clicks come from `ClickQueue` while it holds any, otherwise from Raylib's button state. The
 * cursor goes the other way: the engine's wish is applied to the window.
 */
using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>Reports the keyboard, the mouse and the first gamepad to the engine.</summary>
sealed class InputPump
{
    /// <summary>
    /// Each name must be spelled alike in both enums, since `Keys` parses one from the other and an
    /// unknown name would throw.
    /// </summary>
    static readonly Key[] Namesakes =
        [Key.Up, Key.Down, Key.Left, Key.Right, Key.Home, Key.End, Key.Space, Key.Escape, Key.Tab, Key.Backspace, Key.Delete];

    /// <summary>
    /// Either native key holds the engine's key down; one without a second repeats itself as
    /// `Twin`. The ranges rely on consecutive enum values: i = 3 pairs `Digit3` with `Three` and
    /// `Kp3`.
    /// </summary>
    static readonly (Key Key, KeyboardKey Native, KeyboardKey Twin)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (Key.A + i, KeyboardKey.A + i, KeyboardKey.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (Key.Digit0 + i, KeyboardKey.Zero + i, KeyboardKey.Kp0 + i)),
        .. Namesakes.Select(key => (key, Enum.Parse<KeyboardKey>($"{key}"), Enum.Parse<KeyboardKey>($"{key}"))),
        (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift),
        (Key.Control, KeyboardKey.LeftControl, KeyboardKey.RightControl),
        (Key.Alt, KeyboardKey.LeftAlt, KeyboardKey.RightAlt),
    ];

    static readonly (Key Key, GamepadButton Native)[] PadButtons =
    [
        (Key.PadSouth, GamepadButton.RightFaceDown), (Key.PadEast, GamepadButton.RightFaceRight),
        (Key.PadWest, GamepadButton.RightFaceLeft), (Key.PadNorth, GamepadButton.RightFaceUp),
        (Key.PadUp, GamepadButton.LeftFaceUp), (Key.PadDown, GamepadButton.LeftFaceDown),
        (Key.PadLeft, GamepadButton.LeftFaceLeft), (Key.PadRight, GamepadButton.LeftFaceRight),
        (Key.PadLeftBumper, GamepadButton.LeftTrigger1), (Key.PadRightBumper, GamepadButton.RightTrigger1),
        (Key.PadSelect, GamepadButton.MiddleLeft), (Key.PadStart, GamepadButton.MiddleRight),
    ];

    /// <summary>Native readings are multiplied by the scale, and the offset is added.</summary>
    static readonly (PadAxis Axis, GamepadAxis Native, float Scale, float Offset)[] PadAxes =
    [
        (PadAxis.LeftX, GamepadAxis.LeftX, 1, 0), (PadAxis.LeftY, GamepadAxis.LeftY, -1, 0),
        (PadAxis.RightX, GamepadAxis.RightX, 1, 0), (PadAxis.RightY, GamepadAxis.RightY, -1, 0),
        (PadAxis.LeftTrigger, GamepadAxis.LeftTrigger, 0.5f, 0.5f), (PadAxis.RightTrigger, GamepadAxis.RightTrigger, 0.5f, 0.5f),
    ];

    readonly ClickQueue clicks = new();
    bool cursorVisible = true;

    public void Pump(InputState feed)
    {
        // Must come before the poll, which removes the events. Listening leaves them waiting, so a
        // second call without a poll between would queue the same click twice.
        clicks.Listen();
        Raylib.PollInputEvents();
        PumpKeyboard(feed);
        PumpMouse(feed, scale: (float)Raylib.GetRenderWidth() / Math.Max(1, Raylib.GetScreenWidth()));
        feed.HasGamepad = Raylib.IsGamepadAvailable(0);
        // Without a gamepad all its buttons are reported up, so unplugging one releases what was
        // held.
        foreach (var (key, native) in PadButtons)
            feed.SetKey(key, feed.HasGamepad && Raylib.IsGamepadButtonDown(0, native));
        // A trigger at rest reads -1, which becomes -1 * 0.5 + 0.5 = 0; fully pressed, 1 becomes
        // 1.
        foreach (var (axis, native, factor, offset) in PadAxes)
            feed.SetAxis(axis, feed.HasGamepad ? Raylib.GetGamepadAxisMovement(0, native) * factor + offset : 0);
    }

    static void PumpKeyboard(InputState feed)
    {
        // The queue also holds the keys that were let go again within the frame.
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null;)
        {
            foreach (var (key, native, twin) in Keys)
            {
                if (pressed == native || pressed == twin)
                    feed.SetKey(key, true);
            }
        }

        foreach (var (key, native, twin) in Keys)
        {
            // Runs after the queue, so a key tapped within the frame is set down above and up
            // again here.
            feed.SetKey(key, Raylib.IsKeyDown(native) || Raylib.IsKeyDown(twin));
            if (Raylib.IsKeyPressedRepeat(native))
                feed.RepeatKey(key);
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            feed.Type(char.ConvertFromUtf32(character));
    }

    void PumpMouse(InputState feed, float scale)
    {
        // Window units become pixels: 2560 rendered over 1280 wide doubles the position.
        feed.MovePointer(Raylib.GetMousePosition() * scale);
        feed.TurnWheel(Raylib.GetMouseWheelMove());

        // One change in a frame, where it happened, so that every press is seen before its release.
        if (clicks.TryTake(out var click))
        {
            feed.MovePointer(click.Place * scale);
            feed.SetKey(click.Key, click.Down);
        }
        else
        {
            // Counts on `Key` listing left, right and middle in Raylib's order.
            for (var button = MouseButton.Left; button <= MouseButton.Middle; button++)
                feed.SetKey(Key.MouseLeft + (int)button, Raylib.IsMouseButtonDown(button));
        }

        if (cursorVisible == Input.CursorVisible)
            return;
        cursorVisible = Input.CursorVisible;
        if (cursorVisible)
            Raylib.ShowCursor();
        else
            Raylib.HideCursor();
    }
}
