using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Coachline.Engine;

/// <summary>A shaped glyph. Its measures are in ems, so that one shaping serves every size.</summary>
public struct Glyph
{
    public FontFace Face;
    public ushort Id;

    /// <summary>The first character that it stands for, and where that lies in the text without its tags.</summary>
    public char Character;
    public int Cluster;

    public float Advance;
    public Vector2 Offset;
    public Color? Color;
    public bool RightToLeft;

    /// <summary>Names a key, and stands on a cap as wide as its advance.</summary>
    public bool IsKey;

    /// <summary>From the start of its line, once the lines are broken.</summary>
    public float X;
}

/// <summary>Turns a text into glyphs and lines. It keeps its buffers, so a changing text allocates nothing.</summary>
public sealed partial class ShapedText
{
    const string ColorTag = "<color=";
    const float KeyCapWidth = 1.35f;

    static readonly Feature[] EvenFigures = [new(new Tag('t', 'n', 'u', 'm'))];
    [ThreadStatic] static HarfBuzzSharp.Buffer? buffer;

    readonly List<char> characters = [];
    readonly List<Look> looks = [];
    readonly List<Glyph> glyphs = [];
    readonly Stack<Color> colors = [];

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>Gives all digits one width, so that a running number stands still.</summary>
    public bool HasEvenFigures { get; set; }

    /// <summary>Goes before the system's faces, for the characters that it has.</summary>
    public FontFace? Face { get; set; }

    /// <summary>The longest line when nothing is wrapped, in ems.</summary>
    public float NaturalWidth { get; private set; }

    /// <param name="tags">Whether &lt;b&gt;, &lt;key&gt; and &lt;color=#RRGGBB&gt; are obeyed rather than shown.</param>
    /// <param name="spacing">Extra ems after each glyph.</param>
    public void Shape(string text, FontWeight weight, bool tags = false, float spacing = 0)
    {
        Read(text, weight, tags);
        glyphs.Clear();
        for (int start = 0, end; start < looks.Count; start = end)
        {
            for (end = start + 1; end < looks.Count && looks[end] == looks[start];)
                end++;
            ShapeRun(start, end - start, spacing);
        }

        brokenAt = -1;
        NaturalWidth = Break(float.MaxValue);
    }

    static bool IsRightToLeft(int character) =>
        character is >= 0x590 and <= 0x8FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFC;

    void Read(ReadOnlySpan<char> text, FontWeight weight, bool tags)
    {
        characters.Clear();
        looks.Clear();
        colors.Clear();
        var (bold, key) = (false, false);
        while (!text.IsEmpty)
        {
            if (tags && text[0] == '<' && ReadTag(text, ref bold, ref key) is > 0 and var tagLength)
            {
                text = text[tagLength..];
                continue;
            }

            Rune.DecodeFromUtf16(text, out var rune, out var length);
            var character = Rune.IsControl(rune) ? ' ' : rune.Value;
            var face = Face?.Has(character) == true ? Face : FontFace.For(character, bold || key ? FontWeight.Bold : weight);
            var backward = IsRightToLeft(rune.Value) && !Rune.IsDigit(rune);
            var look = new Look(face, colors.Count > 0 ? colors.Peek() : null, backward, rune.Value is >= '0' and <= '9', key);
            if (backward)
                TurnGapBefore();
            foreach (var unit in text[..length])
            {
                characters.Add(unit);
                looks.Add(look);
            }
            text = text[length..];
        }
    }

    /// <summary>Blanks and punctuation between two right-to-left words run their way.</summary>
    void TurnGapBefore()
    {
        var start = looks.Count;
        while (start > 0 && !looks[start - 1].RightToLeft && !char.IsLetterOrDigit(characters[start - 1]))
            start--;
        for (var i = start; start > 0 && looks[start - 1].RightToLeft && i < looks.Count; i++)
            looks[i] = looks[i] with { RightToLeft = true };
    }

    /// <summary>The tag's length, or 0 when it is none that we know.</summary>
    int ReadTag(ReadOnlySpan<char> text, ref bool bold, ref bool key)
    {
        var tag = text[..(text.IndexOf('>') + 1)];
        if (tag is "<b>" or "</b>")
            bold = tag is "<b>";
        else if (tag is "<key>" or "</key>")
            key = tag is "<key>";
        else if (tag is "</color>")
            colors.TryPop(out _);
        else if (tag.StartsWith(ColorTag) && Color.TryParse(tag[ColorTag.Length..^1], out var color))
            colors.Push(color);
        else
            return 0;
        return tag.Length;
    }

    void ShapeRun(int start, int length, float spacing)
    {
        var look = looks[start];
        buffer ??= new HarfBuzzSharp.Buffer();
        buffer.ClearContents();
        buffer.AddUtf16(CollectionsMarshal.AsSpan(characters), start, length);
        buffer.Direction = look.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        look.Face.Shaper.Shape(buffer, look.IsFigure && HasEvenFigures ? EvenFigures : []);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < infos.Length; i++)
        {
            // Glyphs are kept in reading order; a line is turned round only once it is known where it ends.
            var from = look.RightToLeft ? infos.Length - 1 - i : i;
            var (cluster, position) = ((int)infos[from].Cluster, positions[from]);
            var advance = char.IsControl(characters[cluster]) ? 0 : (float)position.XAdvance / FontFace.UnitsPerEm + spacing;
            var padding = look.IsKey ? KeyCapWidth - advance : 0;
            glyphs.Add(new Glyph
            {
                Face = look.Face,
                Id = (ushort)infos[from].Codepoint,
                Character = characters[cluster],
                Cluster = cluster,
                Advance = advance + padding,
                Offset = new Vector2(position.XOffset, -position.YOffset) / FontFace.UnitsPerEm + new Vector2(padding / 2, 0),
                IsKey = look.IsKey,
                Color = look.Color,
                RightToLeft = look.RightToLeft,
            });
        }
    }

    readonly record struct Look(FontFace Face, Color? Color, bool RightToLeft, bool IsFigure, bool IsKey);
}
