namespace Coachline.Engine;

/// <summary>Everything that can be pressed: keys, mouse buttons and gamepad buttons.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Up, Down, Left, Right, Home, End,
    Space, Enter, Escape, Tab, Backspace, Delete,
    Shift, Control, Alt,
    MouseLeft, MouseRight, MouseMiddle,
    PadSouth, PadEast, PadWest, PadNorth, PadUp, PadDown, PadLeft, PadRight, PadLeftBumper, PadRightBumper, PadSelect, PadStart,
}

/// <summary>The gamepad's sticks, -1..1 with right and up positive, and its triggers, 0..1.</summary>
public enum PadAxis { LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger }
