namespace Coachline.Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    const float DeadZone = 0.12f;

    /// <summary>Where the window, or a test, reports to.</summary>
    public static InputState Feed => Run.Current.State<InputState>();

    /// <summary>In window pixels from the top left.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    public static Vector2 PointerDelta => Feed.PointerDelta;
    public static float Wheel => Feed.Wheel;
    public static string TypedText => Feed.TypedText;

    /// <summary>Set while a text field has the focus; shortcuts must then stay quiet.</summary>
    public static bool IsTyping { get => Feed.IsTyping; set => Feed.IsTyping = value; }

    public static bool CursorVisible { get => Feed.CursorVisible; set => Feed.CursorVisible = value; }

    /// <summary>
    /// Stands in for tilting a phone, -1..1: the gamepad's stick, or else the pointer's distance from the centre.
    /// </summary>
    public static float Tilt =>
        Feed.HasGamepad ? Axis(PadAxis.LeftX) : Math.Clamp(2 * Pointer.X / Device.ScreenSize.X - 1, -1, 1);

    public static string Clipboard => Run.Current.FindService<IClipboard>()?.Text ?? "";

    public static bool IsHeld(Key key) => Feed.IsHeld(key);

    public static bool WasPressed(Key key) => Feed.Has(key, InputState.Changes.Pressed);

    public static bool WasReleased(Key key) => Feed.Has(key, InputState.Changes.Released);

    /// <summary>Pressed and let go again before the frame began: held for less than a frame, however long that is.</summary>
    public static bool WasTapped(Key key) => Feed.WasTapped(key);

    /// <summary>Pressed, or repeated by the system while held.</summary>
    public static bool WasRepeated(Key key) => Feed.Has(key, InputState.Changes.Repeated);

    public static float Axis(PadAxis axis)
    {
        var value = Feed.Axis(axis);
        return MathF.CopySign(Maths.InverseLerp(DeadZone, 1, MathF.Abs(value)), value);
    }
}

/// <summary>The system's clipboard.</summary>
public interface IClipboard
{
    string Text { get; }
}
