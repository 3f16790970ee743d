/*
 * Edits one line of text, with a caret and an anchor that index its UTF-16 units. While the field
 * has the focus, UiSystem calls Edit each frame instead of feeding keys to buttons; the pointer
 * arrives through Press and Drag. Typing, pasting and erasing all end in Insert, which goes
 * through Text and SetQuietly to refresh the label. Focus and Blur keep Ui.System.Focused,
 * Input.IsTyping and Label.Editing in step.
 */
using System.Globalization;

namespace Coachline.Engine;

/// <summary>One line of text that the player types, with a caret, a selection and paste.</summary>
public sealed class InputField : Control
{
    const char PasswordDot = '•';

    string text = "";
    /// <summary>
    /// The moving end of the selection; the anchor is the end that stays, and both are equal when
    /// nothing is selected.
    /// </summary>
    int caret;
    int anchor;

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the text is empty, and while the field has the focus.</summary>
    public Node? Placeholder { get; set; }
    public Node? FocusLook { get; set; }

    /// <summary>Limits what is typed or pasted; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsPassword { get; set; }
    public BoundEvent<string> OnChanged { get; } = new();

    /// <summary>Raised whenever the focus leaves.</summary>
    public BoundEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised by Enter.</summary>
    public BoundEvent<string> OnSubmit { get; } = new();

    public bool IsFocused => Label.Editing is not null;

    public string Text
    {
        get => text;
        set
        {
            var before = text;
            SetQuietly(value);
            if (text != before)
                OnChanged.Invoke(text);
        }
    }

    internal override bool KeepsDrag => true;

    /// <summary>Sets it without raising <see cref="OnChanged"/>.</summary>
    public void SetQuietly(string? value)
    {
        text = value ?? "";
        // One dot for each UTF-16 unit keeps positions in the label equal to those in the text.
        Label.Text = IsPassword ? new string(PasswordDot, text.Length) : text;
        Placeholder?.SetActive(text.Length == 0);
        if (IsFocused)
            Select(Math.Min(anchor, text.Length), Math.Min(caret, text.Length));
    }

    public void Focus()
    {
        if (IsFocused || !IsActive)
            return;
        // Comes first because the other field's Blur clears Focused and IsTyping, which are
        // claimed next.
        Ui.System.Focused?.Blur();
        (Ui.System.Focused, Input.IsTyping) = (this, true);
        FocusLook?.SetActive(true);
        Select(text.Length, text.Length);
    }

    public void Blur()
    {
        if (!IsFocused)
            return;
        (Ui.System.Focused, Input.IsTyping, Label.Editing) = (null, false, null);
        FocusLook?.SetActive(false);
        // Raised once the focus is gone, so a listener that hides the field meets the early return
        // above and causes no second event.
        OnEndEdit.Invoke(text);
    }

    internal override void Press()
    {
        Focus();
        var position = PointedPosition();
        Select(position, position);
    }

    internal override void Drag()
    {
        if (IsFocused)
            Select(anchor, PointedPosition());
    }

    internal void Edit()
    {
        var control = Input.IsHeld(Key.Control);
        if (control && Input.WasPressed(Key.A))
            Select(0, text.Length);
        else if (control && Input.WasRepeated(Key.V))
            Insert(Input.Clipboard);
        else if (Input.TypedText.Length > 0)
            Insert(Input.TypedText);

        if (Input.WasRepeated(Key.Backspace))
            Erase(Before(caret));
        if (Input.WasRepeated(Key.Delete))
            Erase(After(caret));
        if (Input.WasRepeated(Key.Left))
            Move(Before(caret));
        if (Input.WasRepeated(Key.Right))
            Move(After(caret));
        if (Input.WasPressed(Key.Home))
            Move(0);
        if (Input.WasPressed(Key.End))
            Move(text.Length);

        // Enter blurs before it submits, so OnEndEdit comes ahead of OnSubmit.
        if (Input.WasPressed(Key.Tab))
            FocusNext(Input.IsHeld(Key.Shift) ? -1 : 1);
        else if (Leaves(Key.Enter))
            OnSubmit.Invoke(text);
        else
            Leaves(Key.Escape);
    }

    protected override void OnDisabled()
    {
        Blur();
        base.OnDisabled();
    }

    bool Leaves(Key key)
    {
        if (!Input.WasPressed(key))
            return false;
        Ui.System.TakenKeys.Add(key);
        Blur();
        return true;
    }

    int PointedPosition() => Label.PositionAt(Label.Rect.ToLocal(Input.Pointer).X);

    /// <summary>
    /// The start of the text element before the position, or 0 if there is none. In "a" plus a
    /// two-unit emoji, 3 gives 1, so Backspace takes the whole emoji.
    /// </summary>
    int Before(int position) => StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < position);

    int After(int position) => position + StringInfo.GetNextTextElementLength(text, position);

    void Move(int position) => Select(Input.IsHeld(Key.Shift) ? anchor : position, position);

    /// <summary>
    /// Setting Editing is what turns IsFocused true, so this is only for a field that has the focus
    /// or is taking it.
    /// </summary>
    void Select(int from, int to)
    {
        (anchor, caret) = (from, to);
        Label.Editing = (caret, anchor, Ui.Now);
    }

    /// <summary>Removes the selection or, without one, what lies between the caret and that position.</summary>
    void Erase(int position)
    {
        if (anchor == caret)
            anchor = position;
        Insert("");
    }

    void Insert(string typed)
    {
        var (start, end) = (Math.Min(anchor, caret), Math.Max(anchor, caret));
        typed = string.Concat(typed.Where(character => !char.IsControl(character)));
        // The selection gives its room back: a limit of 10 with 9 units, 2 of them selected,
        // leaves 3.
        var room = CharacterLimit > 0 ? Math.Max(0, CharacterLimit - text.Length + end - start) : int.MaxValue;
        // Cuts one unit earlier where the limit would split a surrogate pair.
        if (typed.Length > room)
            typed = typed[..(room > 0 && char.IsHighSurrogate(typed[room - 1]) ? room - 1 : room)];
        // Set before Text, whose SetQuietly passes both on to the label.
        anchor = caret = start + typed.Length;
        Text = text[..start] + typed + text[end..];
    }

    void FocusNext(int direction)
    {
        var fields = Ui.Shown.Select(rect => rect.Node.Get<InputField>()).OfType<InputField>()
            .Where(field => field == this || (field.IsUsable && field.Node.GetInParent<Modal>() == Node.GetInParent<Modal>()))
            .ToList();
        // Wraps at both ends: back from the first of 3 is (0 - 1 + 3) % 3 = 2. A lone field finds
        // itself and keeps the focus.
        fields[(fields.IndexOf(this) + direction + fields.Count) % fields.Count].Focus();
    }
}
