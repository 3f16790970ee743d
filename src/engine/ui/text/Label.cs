namespace Coachline.Engine;

/// <summary>Text in a rectangle. It is shaped only when it changes, and shrinks before it is cut short.</summary>
public sealed partial class Label(string text = "") : Graphic
{
    const float ShrinkStep = 0.05f;

    string text = text;
    string? term;
    string? translatedTo;
    [NotCopied] ShapedText? shaped;
    [NotCopied] (string Text, FontWeight, bool, float, bool, FontFace?) shapedFrom;
    [NotCopied] (Vector2 Room, float Size) fittedTo;
    [NotCopied] float fittedSize;

    /// <summary>Setting it ends the tie to a <see cref="Term"/>.</summary>
    public string Text
    {
        get
        {
            if (term is not null && translatedTo != Terms.Language)
            {
                translatedTo = Terms.Language;
                text = Translation.Prepare(term, OnTranslate);
            }
            return text;
        }
        set => (text, term) = (value ?? "", null);
    }

    /// <summary>The key of a text that follows the current language.</summary>
    public string? Term
    {
        get => term;
        set => (term, translatedTo) = (value, term == value ? translatedTo : null);
    }

    /// <summary>Raised while the term's text is <see cref="Translation.Pending"/>.</summary>
    public BoundEvent OnTranslate { get; } = new();

    /// <summary>The em, in canvas units.</summary>
    public float Size { get; set; } = 24;

    public FontWeight Weight { get; set; } = FontWeight.Medium;

    /// <summary>Where the text stands in its rectangle, from (0, 0) at the top left to (1, 1).</summary>
    public Vector2 Alignment { get; set; } = new(0, 0.5f);

    /// <summary>A typeface of its own, in place of the system's.</summary>
    public FontFace? Face { get; set; }

    public bool Wraps { get; set; }
    public float LineHeight { get; set; } = 1.3f;
    public float LetterSpacing { get; set; }
    public bool Capitals { get; set; }

    /// <summary>Keeps a running number still. A text that begins with a letter is taken for a name, and set as usual.</summary>
    public bool EvenFigures { get; set; }

    /// <summary>The share of its size down to which it shrinks to fit.</summary>
    public float SmallestScale { get; set; } = 0.6f;

    /// <summary>
    /// Obeys colour and bold tags. Pass whatever a player or a server wrote through <see cref="Escape"/> first.
    /// </summary>
    public bool RichText { get; set; }

    public (Color Cap, Color Letter) KeyColors { get; set; } = (Color.White, Color.Black);

    /// <summary>A dark copy behind it, for text that stands over the world.</summary>
    public bool HasShadow { get; set; }

    public float PreferredWidth => Shaped.NaturalWidth * Size;

    /// <summary>Whether some of the text found no room in the last layout, even at its smallest.</summary>
    public bool IsClipped => !Fits(Fit());

    public ShapedText Shaped
    {
        get
        {
            var source = (Text, Weight, RichText, LetterSpacing, Capitals, Face);
            if (shaped is not null && source == shapedFrom)
                return shaped;
            (shapedFrom, fittedTo) = (source, default);
            shaped ??= new ShapedText();
            shaped.HasEvenFigures = EvenFigures && !(text.Length > 0 && char.IsLetter(text[0]));
            shaped.Face = Face;
            shaped.Shape(Capitals ? text.ToUpperInvariant() : text, Weight, RichText, LetterSpacing);
            return shaped;
        }
    }

    /// <summary>Makes a text safe to stand inside rich text: an unseen joiner spoils every tag in it.</summary>
    public static string Escape(string text) => text.Replace("<", "<\u2060");

    internal override float NaturalSize(int axis) => axis == 0 ? PreferredWidth : LinesAt(Size) * LineHeight * Size;

    int LinesAt(float size)
    {
        Shaped.Break(Wraps ? Rect.Inner.Width / size : float.MaxValue);
        return shaped!.Lines.Length;
    }

    // A single line may stand in a rectangle lower than its line height.
    bool Fits(float size) =>
        ((LinesAt(size) - 1) * LineHeight + 1) * size <= Rect.Inner.Height + 1
            && (Wraps || shaped!.NaturalWidth * size <= Rect.Inner.Width + 1);

    float Fit()
    {
        _ = Shaped;
        if (fittedTo == (Rect.Inner.Size, Size))
            return fittedSize;
        fittedTo = (Rect.Inner.Size, Size);

        var scale = 1f;
        while (scale > SmallestScale + ShrinkStep / 2 && !Fits(Size * scale))
            scale -= ShrinkStep;
        return fittedSize = Size * scale;
    }
}

/// <summary>The text of a term on its way to a label, for whoever fills its placeholders.</summary>
public sealed class Translation
{
    string pending = "";

    public static string Pending
    {
        get => Run.Current.State<Translation>().pending;
        set => Run.Current.State<Translation>().pending = value;
    }

    internal static string Prepare(string term, BoundEvent fillers)
    {
        Pending = Terms.Get(term);
        fillers.Invoke();
        return Pending;
    }
}
