namespace Coachline.Engine;

/// <summary>
/// Lays out, draws and feeds the canvases. Layout runs only for a picture or for input, so an idle headless run pays nothing.
/// </summary>
sealed class UiSystem : RunSystem
{
    /// <summary>Canvas units that a press may wander before a list takes it for a drag.</summary>
    const float DragThreshold = 12;

    /// <summary>Canvas units beyond its rectangle that a graphic may still reach, with a shadow for one.</summary>
    const float Overhang = 48;

    readonly List<UiRect> shown = [];
    UiPainter? painter;
    Control? hovered;
    Control? pressed;
    Vector2 pressedAt;
    bool drawn;
    bool drawnBefore;

    public UiSystem() => RenderWorld.Current.DrawingOverlay += Draw;

    public List<Canvas> Canvases { get; } = [];
    public List<Button> Buttons { get; } = [];
    public List<Key> TakenKeys { get; } = [];
    public float Now { get; private set; }
    public bool SoundsOn { get; set; } = true;
    public InputField? Focused { get; set; }

    public event Action? Clicked;

    public override void BeginFrame()
    {
        Now += Time.UnscaledDelta;
        TakenKeys.Clear();
        FeedPointer();
        if (Focused is not null)
            Focused.Edit();
        else if (!Input.IsTyping)
            FeedKeys();
        (drawnBefore, drawn) = (drawn, false);
    }

    public void PlayClick()
    {
        if (SoundsOn)
            Clicked?.Invoke();
    }

    public List<UiRect> LayOut()
    {
        shown.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas.Camera is { IsActive: false })
                continue;
            canvas.Rect.LayOut(Device.ScreenSize / Canvas.Scale);
            canvas.Rect.Compose(null, Matrix3x2.CreateScale(Canvas.Scale), shown);
        }
        return shown;
    }

    public UiRect? HitAt(Vector2 pixel)
    {
        LayOut();
        return Foremost(pixel);
    }

    static bool StopsPointer(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component is Control { IsActive: true } or Graphic { IsActive: true, BlocksPointer: true })
                return true;
        }
        return false;
    }

    UiRect? Foremost(Vector2 pixel)
    {
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].TakesPointer && StopsPointer(shown[i].Node) && shown[i].Covers(pixel))
                return shown[i];
        }
        return null;
    }

    void Draw(UiDrawList list)
    {
        (painter ??= new UiPainter()).BeginFrame(list);

        // Thumbs and handles follow the sizes of the layout before, which a lone picture has not had.
        if (!drawnBefore)
            LayOut();
        drawn = true;
        var scale = Canvas.Scale;
        foreach (var rect in LayOut())
        {
            if (rect.Opacity <= 0 || rect.Clip?.Intersection(rect.ScreenRect.Inflated(Overhang * scale)).IsEmpty == true)
                continue;
            painter.Enter(rect, scale);
            foreach (var component in rect.Node.Components)
            {
                if (component is Graphic { IsActive: true } graphic)
                    graphic.Draw(painter);
            }
        }
        list.Clip = null;
    }

    void FeedPointer()
    {
        var (down, up) = (Input.WasPressed(Key.MouseLeft), !Input.Feed.IsHeld(Key.MouseLeft) || Input.WasReleased(Key.MouseLeft));
        var acts = down || Input.Wheel != 0 || (pressed is not null && up);
        if (!acts && !drawn && pressed is null && Input.PointerDelta == Vector2.Zero)
            return;

        // Hovering can go by the picture that the player sees; a press must meet the tree as it stands.
        var hit = acts || !drawn ? HitAt(Input.Pointer) : Foremost(Input.Pointer);
        hovered?.IsHovered = false;
        hovered = hit?.Node.GetInParent<Control>() is { IsUsable: true } control ? control : null;
        hovered?.IsHovered = pressed is null || pressed == hovered;

        if (Input.Wheel != 0)
            TurnWheel(hit?.Node);
        if (down)
            Press();
        else if (pressed is not null)
            Drag();
        if (up && pressed is { } released)
        {
            pressed = null;
            released.Release(inside: released == hovered);
        }
    }

    static void TurnWheel(Node? node)
    {
        while (node is not null && !(node.Get<Control>() is { IsUsable: true } control && control.Scroll(Input.Wheel)))
            node = node.Parent;
    }

    void Press()
    {
        pressed?.Release(inside: false);
        if (Focused != hovered)
            Focused?.Blur();
        (pressed, pressedAt) = (hovered, Input.Pointer);
        pressed?.Press();
    }

    void Drag()
    {
        if (pressed is { IsUsable: false })
        {
            pressed.Release(inside: false);
            pressed = null;
        }
        else if (pressed is { KeepsDrag: false } && Vector2.Distance(pressedAt, Input.Pointer) > DragThreshold * Canvas.Scale
            && pressed.Node.GetInParent<ScrollView>() is { Overflow: > 0 } list)
        {
            pressed.Release(inside: false);
            (pressed = list).Press();
        }
        pressed?.Drag();
    }

    void FeedKeys()
    {
        // A key may hide or show buttons, so the list is walked by index.
        for (var i = 0; i < Buttons.Count; i++)
        {
            var candidate = Buttons[i];
            foreach (var key in candidate.Keys)
            {
                // A pedal that comes back under a key that is still down takes it up again.
                var wanted = Input.WasPressed(key) || (candidate is { IsPolled: true, IsHeld: false } && Input.IsHeld(key));
                if (wanted && !TakenKeys.Contains(key) && Answering(key) is { } button)
                {
                    TakenKeys.Add(key);
                    button.PressKey();
                }
            }
        }
    }

    /// <summary>The foremost usable button with that key, unless a dialog lies over it; one that yields comes last.</summary>
    Button? Answering(Key key)
    {
        LayOut();
        Button? yielding = null;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            if (shown[i].Node.Get<Button>() is { IsUsable: true } button && button.Keys.AsSpan().Contains(key))
            {
                if (!button.YieldsKeys)
                    return button;
                yielding ??= button;
            }
            if (shown[i].Node.Get<Modal>() is { IsActive: true })
                break;
        }
        return yielding;
    }
}
