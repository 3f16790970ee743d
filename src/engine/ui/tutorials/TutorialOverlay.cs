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

    /// <summary>How much of the card's edge must face the target for the arrow to meet both.</summary>
    const float ArrowFacing = 60;

    /// <summary>The sides a card may stand on, in the order they are tried after the one that has more room.</summary>
    static readonly Vector2[] Sides = [Vector2.UnitY, -Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX];

    Tutorial? playing;
    Node?[] targets = [];
    Node?[] keptClear = [];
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

    /// <summary>By path, what no card may cover, such as a map that the words send the player to.</summary>
    public string[] KeepClear { get; set; } = [];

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

        var tip = ArrowFoot(around) + toCard * (around.Size / 2 + new Vector2(14 + 10 * beat));
        var side = new Vector2(toCard.Y, -toCard.X);
        painter.Line(tip, tip + toCard * 36, 8, Color);
        painter.Line(tip, tip + (toCard + side) * 16, 8, Color);
        painter.Line(tip, tip + (toCard - side) * 16, 8, Color);
    }

    protected override void AfterFrame()
    {
        while (playing is not null && (Current.IsDone?.Invoke() == true || Time.Now - enteredAt > Current.Seconds || IsOvertaken()))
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

    /// <summary>A frame that waits for the button is passed when the player has already done what the next one asks.</summary>
    bool IsOvertaken() =>
        Current.IsDone is null && FrameIndex + 1 < playing!.frames.Length && playing.frames[FrameIndex + 1].IsDone?.Invoke() == true;

    /// <summary>The middle of the stretch where the hole and the card face each other; a slid card faces less of it.</summary>
    Vector2 ArrowFoot(Rect around)
    {
        var across = Across(toCard);
        var (from, to) = Facing(around, new Rect(Card.Margin.Left, Card.Margin.Top, Card.Size.X, Card.Size.Y), across);
        var middle = from < to ? (from + to) / 2 : Vector2.Dot(around.Center, across);
        return around.Center + across * (middle - Vector2.Dot(around.Center, across));
    }

    static Vector2 Across(Vector2 side) => side.X != 0 ? Vector2.UnitY : Vector2.UnitX;

    /// <summary>Where two boxes overlap along an axis; empty when the first number is not below the second.</summary>
    static (float From, float To) Facing(Rect one, Rect other, Vector2 axis) => (
        MathF.Max(Vector2.Dot(one.Position, axis), Vector2.Dot(other.Position, axis)),
        MathF.Min(Vector2.Dot(one.Position + one.Size, axis), Vector2.Dot(other.Position + other.Size, axis)));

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
        keptClear = Array.ConvertAll(KeepClear, Ui.Find);
        (Text.Text, Counter.Text) = (Current.Description, $"{index + 1} / {playing.frames.Length}");
        NextButton.SetActive(Current.IsDone is null);
    }

    /// <summary>
    /// Above or below a target near the screen's edge, and otherwise on the side that has more room. Where the card would cover
    /// the target or what is kept clear, it slides along that side past the obstacle, or tries the other sides.
    /// </summary>
    Vector2 CardCorner(Rect? target)
    {
        if (target is not { } box)
            return Clamped(RestingPlace * Rect.Size - Card.Size / 2);
        var share = box.Center / Rect.Size;
        toCard = share.Y > 0.8f ? -Vector2.UnitY
            : share.Y < 0.15f ? Vector2.UnitY
            : share.X > 0.55f ? -Vector2.UnitX
            : Vector2.UnitX;
        if (!Current.Dims)
            return Clamped(RestingPlace * Rect.Size - Card.Size / 2);

        var preferred = toCard;
        for (var tried = -1; tried < Sides.Length; tried++)
        {
            var side = tried < 0 ? preferred : Sides[tried];
            if (tried >= 0 && side == preferred)
                continue;
            var corner = Beside(box, side);
            if ((Covers(corner, box) is { } obstacle ? SlidPast(corner, obstacle, box, side) : corner) is { } place)
            {
                toCard = side;
                return place;
            }
        }
        toCard = preferred;
        return Beside(box, preferred);
    }

    Vector2 Beside(Rect box, Vector2 side) =>
        Clamped(box.Center + side * ((box.Size + Card.Size) / 2 + new Vector2(ArrowLength)) - Card.Size / 2);

    Vector2 Clamped(Vector2 corner) =>
        Vector2.Clamp(corner, new Vector2(ScreenMargin), Rect.Size - Card.Size - new Vector2(ScreenMargin));

    /// <summary>The first of the target and the kept-clear things that the card would cover, standing at this corner.</summary>
    Rect? Covers(Vector2 corner, Rect target)
    {
        var card = new Rect(corner.X, corner.Y, Card.Size.X, Card.Size.Y);
        if (!card.Intersection(target).IsEmpty)
            return target;
        foreach (var node in keptClear)
        {
            if (node is not { IsActive: true })
                continue;
            var kept = UiRect.Of(node).RectIn(Rect).Inflated(HoleMargin);
            if (!card.Intersection(kept).IsEmpty)
                return kept;
        }
        return null;
    }

    /// <summary>Along the side just past the obstacle, either way, while enough of the card still faces the target.</summary>
    Vector2? SlidPast(Vector2 corner, Rect obstacle, Rect target, Vector2 side)
    {
        var across = Across(side);
        var (low, high) = (Vector2.Dot(obstacle.Position, across), Vector2.Dot(obstacle.Position + obstacle.Size, across));
        foreach (var start in (ReadOnlySpan<float>)[high, low - Vector2.Dot(Card.Size, across)])
        {
            var slid = Clamped(corner * (Vector2.One - across) + across * start);
            var (from, to) = Facing(target, new Rect(slid.X, slid.Y, Card.Size.X, Card.Size.Y), across);
            if (to - from >= ArrowFacing && Covers(slid, target) is null)
                return slid;
        }
        return null;
    }
}
