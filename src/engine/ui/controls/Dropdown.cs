namespace Coachline.Engine;

/// <summary>One choice out of a list that opens in front of the screen.</summary>
public sealed class Dropdown : Control
{
    /// <summary>The child of an item that marks it as the chosen one.</summary>
    public const string ChosenMark = "Chosen";

    const float ListGap = 6;

    int value;
    [NotCopied] Node? popup;

    public List<string> Options { get; set; } = [];

    /// <summary>The options are keys of terms, and follow the language.</summary>
    public bool OptionsAreTerms { get; set; }

    public Label Caption { get; set; } = null!;

    /// <summary>Shown while nothing is chosen.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>
    /// Templates: the panel that opens, with a scroll view, and a labelled button that is copied for each option.
    /// </summary>
    public Node ListTemplate { get; set; } = null!;
    public Node ItemTemplate { get; set; } = null!;

    public BoundEvent<int> OnChanged { get; } = new();

    /// <summary>The chosen option's index; one outside the list shows no selection.</summary>
    public int Value
    {
        get => value;
        set
        {
            var changed = this.value != value;
            SetQuietly(value);
            if (changed)
                OnChanged.Invoke(value);
        }
    }

    public bool IsOpen => popup is not null;

    /// <summary>Sets it without raising <see cref="OnChanged"/>.</summary>
    public void SetQuietly(int index)
    {
        Write(Caption, value = index);
        Placeholder?.SetActive(index < 0 || index >= Options.Count);
    }

    public void Close()
    {
        popup?.SetActive(false);
        popup?.Destroy();
        popup = null;
    }

    protected override void OnEnabled() => SetQuietly(value);

    protected override void OnDisabled()
    {
        Close();
        base.OnDisabled();
    }

    private protected override void OnClicked()
    {
        Sound();
        var list = ListTemplate.Copy();
        var view = list.GetInChildren<ScrollView>()!;
        var items = Options.Select((_, index) => Item(index)).ToList();
        view.Content.Node.Containing(items);

        var canvas = Node.GetInParent<Canvas>()!.Rect;
        var (box, rect) = (Rect.RectIn(canvas), UiRect.Of(list));
        var below = box.Center.Y < canvas.Size.Y * 0.6f;
        (rect.Width, rect.Anchor) = (box.Width, below ? Anchor.TopLeft : Anchor.BottomLeft);
        rect.Margin = below
            ? new Edges(box.X, box.Bottom + ListGap, 0, 0)
            : new Edges(box.X, 0, 0, canvas.Size.Y - box.Y + ListGap);

        var outside = new Button { ShowsState = false, MakesSound = false, Keys = [Key.Escape] };
        outside.OnClick.AddListener(Close);
        popup = new Node("Options", list).With(outside, new Modal());
        popup.SetParent(canvas.Node);
        if (items.ElementAtOrDefault(value) is { } chosen)
            view.Reveal(UiRect.Of(chosen));
    }

    Node Item(int index)
    {
        var item = ItemTemplate.Copy().Named($"Option{index}");
        Write(item.GetInChildren<Label>()!, index);
        item.FindDeep(ChosenMark)?.SetActive(index == value);
        item.Require<Button>().OnClick.AddListener(() =>
        {
            Close();
            Value = index;
        });
        return item;
    }

    void Write(Label label, int index)
    {
        var option = Options.ElementAtOrDefault(index);
        if (OptionsAreTerms && option is not null)
            label.Term = option;
        else
            label.Text = option ?? "";
    }
}
