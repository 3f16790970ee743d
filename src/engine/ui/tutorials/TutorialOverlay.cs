namespace Coachline.Engine;

/// <summary>
/// Plays tutorials over a scene's screens: dims all but the target, and points at it from a card of text. It never takes the
/// pointer from the game, so no frame can lock the player in, and it steps aside for dialogs that hold no target.
/// </summary>
public sealed class TutorialOverlay : Graphic
{
    const float GlideRate = 12;
    const float HoleMargin = 10;
    const float HoleRadius = 22;
    const float ArrowLength = 76;
    const float ScreenMargin = 24;
    const float DimOpacity = 0.5f;

    Tutorial? playing;
    Node?[] targets = [];
    Rect? hole;
    Vector2 toCard;
    float dimness;
    double enteredAt;
    bool settled;

    public Tutorial[] Tutorials { get; set; } = [];

    /// <summary>Anchored at the top left, and moved next to the target.</summary>
    public UiRect Card { get; set; } = null!;

    /// <summary>
    /// The middle of the card, in shares of the screen, when there is nothing to point at or the world must stay in sight.
    /// </summary>
    public Vector2 RestingPlace { get; set; } = new(0.5f);

    public Label Text { get; set; } = null!;
    public Label Counter { get; set; } = null!;
    public Node NextButton { get; set; } = null!;

    public bool IsPlaying => playing is not null;
    public string? PlayingName => playing?.tutorialName;
    public int FrameIndex { get; private set; }

    /// <summary>The window cut in the shade around the target, in the overlay's units.</summary>
    public Rect? Hole => hole;

    /// <summary>What the player is being pointed at.</summary>
    public Node? Target => Array.Find(targets, static target => target is { IsActive: true });

    TutorialFrame Current => playing!.frames[FrameIndex];

    /// <summary>From its first frame, in place of any that is playing.</summary>
    public void StartTutorial(int index)
    {
        playing = Tutorials[index];
        Enter(0);
    }

    public void StopTutorial()
    {
        (playing, targets, hole, dimness, settled) = (null, [], null, 0, false);
        Card.Node.SetActive(false);
    }

    public void Next() => Enter(FrameIndex + 1);

    public override void Draw(UiPainter painter)
    {
        if (!Card.Node.ActiveSelf)
            return;
        var shade = Color.Black.WithAlpha(DimOpacity * dimness);
        if (dimness > 0.01f)
            painter.Surround(hole ?? default, hole is null ? 0 : HoleRadius, Rect.Size.Length(), shade);
        if (hole is not { } around)
            return;

        var beat = 0.5f + 0.5f * MathF.Sin(Ui.Now * 5);
        painter.Border(around, HoleRadius, 4, Color);
        painter.Border(around.Inflated(4 + 6 * beat), HoleRadius + 4 + 6 * beat, 3, Color.WithAlpha(0.5f * (1 - beat)));

        var tip = around.Center + toCard * (around.Size / 2 + new Vector2(14 + 10 * beat));
        var side = new Vector2(toCard.Y, -toCard.X);
        painter.Line(tip, tip + toCard * 36, 8, Color);
        painter.Line(tip, tip + (toCard + side) * 16, 8, Color);
        painter.Line(tip, tip + (toCard - side) * 16, 8, Color);
    }

    protected override void AfterFrame()
    {
        while (playing is not null && (Current.IsDone?.Invoke() == true || Time.Now - enteredAt > Current.Seconds))
            Next();
        if (playing is null)
            return;

        var target = Target;
        Card.Node.SetActive(Ui.TopModal is not { } dialog || target?.IsWithin(dialog.Node) == true);
        var glide = settled ? Maths.Damp(GlideRate, Time.UnscaledDelta) : 1;
        settled = Card.Size.X > 0;
        dimness = Maths.Lerp(dimness, Current.Dims ? 1 : 0, Maths.Damp(GlideRate, Time.UnscaledDelta));

        var wanted = target is null ? (Rect?)null : Visible(UiRect.Of(target)).Inflated(HoleMargin).Intersection(Rect.Area);
        hole = wanted is { } to && hole is { } from ? Between(from, to, glide) : wanted;
        var corner = Vector2.Lerp(new Vector2(Card.Margin.Left, Card.Margin.Top), CardCorner(wanted), glide);
        Card.Margin = new Edges(corner.X, corner.Y, 0, 0);
    }

    /// <summary>What shows of the target, in the overlay's units: a list is cut off by the window it scrolls in.</summary>
    Rect Visible(UiRect target)
    {
        var box = target.RectIn(Rect);
        if (target.Clip is not { } clip || !Matrix3x2.Invert(Rect.ToScreen, out var back))
            return box;
        var (from, to) = (Vector2.Transform(clip.Position, back), Vector2.Transform(clip.Position + clip.Size, back));
        return box.Intersection(new Rect(from.X, from.Y, to.X - from.X, to.Y - from.Y));
    }

    static Rect Between(Rect from, Rect to, float share)
    {
        var (position, size) = (Vector2.Lerp(from.Position, to.Position, share), Vector2.Lerp(from.Size, to.Size, share));
        return new Rect(position.X, position.Y, size.X, size.Y);
    }

    void Enter(int index)
    {
        if (playing is null || index >= playing.frames.Length)
        {
            StopTutorial();
            return;
        }

        (FrameIndex, enteredAt) = (index, Time.Now);
        targets = Array.ConvertAll(Current.Targets, Ui.Find);
        (Text.Text, Counter.Text) = (Current.Description, $"{index + 1} / {playing.frames.Length}");
        NextButton.SetActive(Current.IsDone is null);
    }

    /// <summary>Above or below a target near the screen's edge, and otherwise on the side that has more room.</summary>
    Vector2 CardCorner(Rect? target)
    {
        var middle = RestingPlace * Rect.Size;
        if (target is { } box)
        {
            var share = box.Center / Rect.Size;
            toCard = share.Y > 0.8f ? -Vector2.UnitY
                : share.Y < 0.15f ? Vector2.UnitY
                : share.X > 0.55f ? -Vector2.UnitX
                : Vector2.UnitX;
            if (Current.Dims)
                middle = box.Center + toCard * ((box.Size + Card.Size) / 2 + new Vector2(ArrowLength));
        }
        return Vector2.Clamp(
            middle - Card.Size / 2, new Vector2(ScreenMargin), Rect.Size - Card.Size - new Vector2(ScreenMargin));
    }
}
