namespace Coachline.Engine;

/// <summary>Takes what the window or a test reports between frames, and holds it still for the length of a frame.</summary>
public sealed class InputState
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly bool[] held = new bool[KeyCount];
    readonly Changes[] incoming = new Changes[KeyCount];
    readonly Changes[] changes = new Changes[KeyCount];
    readonly float[] axes = new float[Enum.GetValues<PadAxis>().Length];
    Vector2 nextPointer;
    float nextWheel;
    string nextText = "";

    [Flags]
    internal enum Changes { None = 0, Pressed = 1, Released = 2, Repeated = 4 }

    public bool HasGamepad { get; set; }

    internal Vector2 Pointer { get; private set; }
    internal Vector2 PointerDelta { get; private set; }
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal bool IsTyping { get; set; }
    internal bool CursorVisible { get; set; } = true;

    public void SetKey(Key key, bool down)
    {
        if (key == Key.None || held[(int)key] == down)
            return;
        held[(int)key] = down;
        incoming[(int)key] |= down ? Changes.Pressed | Changes.Repeated : Changes.Released;
    }

    /// <summary>The system's auto-repeat of a held key.</summary>
    public void RepeatKey(Key key) => incoming[(int)key] |= Changes.Repeated;

    /// <summary>In window pixels from the top left.</summary>
    public void MovePointer(Vector2 position) => nextPointer = position;

    /// <summary>Notches, positive away from the player.</summary>
    public void TurnWheel(float notches) => nextWheel += notches;

    public void Type(string text) => nextText += text;

    public void SetAxis(PadAxis axis, float value) => axes[(int)axis] = value;

    public void ReleaseAll()
    {
        for (var key = 0; key < KeyCount; key++)
            SetKey((Key)key, false);
        Array.Clear(axes);
    }

    // A tap shorter than a frame still counts as held for that frame.
    internal bool IsHeld(Key key) => held[(int)key] || Has(key, Changes.Pressed);

    internal bool WasTapped(Key key) => !held[(int)key] && Has(key, Changes.Pressed);

    internal bool Has(Key key, Changes change) => (changes[(int)key] & change) != 0;

    internal float Axis(PadAxis axis) => axes[(int)axis];

    internal void BeginFrame()
    {
        incoming.CopyTo(changes, 0);
        Array.Clear(incoming);
        (PointerDelta, Pointer) = (nextPointer - Pointer, nextPointer);
        (Wheel, nextWheel) = (nextWheel, 0);
        (TypedText, nextText) = (nextText, "");
    }
}
