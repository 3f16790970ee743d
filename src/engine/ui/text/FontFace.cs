using System.Collections.Concurrent;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Coachline.Engine;

public enum FontWeight { Regular = 400, Medium = 500, SemiBold = 600, Bold = 700, Black = 900 }

/// <summary>One of the system's typefaces, ready for shaping. Faces are shared by the process and safe on any thread.</summary>
public sealed class FontFace : IShared
{
    /// <summary>The shaper answers in whole numbers: this many of them make an em.</summary>
    internal const int UnitsPerEm = 2048;

    static readonly string[] Families = ["Inter", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly ConcurrentDictionary<(FontWeight, int), FontFace> ByCharacter = new();

    FontFace(SKTypeface typeface, bool thickened)
    {
        (Typeface, IsThickened) = (typeface, thickened);
        using var blob = typeface.OpenStream(out var index).ToHarfBuzzBlob();
        using var face = new HarfBuzzSharp.Face(blob, index);
        Shaper = new HarfBuzzSharp.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKTypeface Typeface { get; }

    /// <summary>The family has no bold cut, so its outlines are widened instead.</summary>
    public bool IsThickened { get; }

    internal HarfBuzzSharp.Font Shaper { get; }

    /// <summary>The first of the preferred families that the system has.</summary>
    public static FontFace Main(FontWeight weight) => SharedCache.Get(("main", weight), () =>
    {
        var installed = SKFontManager.Default.FontFamilies.ToHashSet();
        var family = Families.FirstOrDefault(installed.Contains);
        return Of(SKFontManager.Default.MatchFamily(family, Style(weight)) ?? SKTypeface.Default, weight);
    });

    /// <summary>The main face, or else any of the system's that has the character.</summary>
    public static FontFace For(int character, FontWeight weight) => ByCharacter.GetOrAdd((weight, character), static key =>
    {
        var (weight, character) = key;
        var main = Main(weight);
        if (main.Has(character))
            return main;
        var other = SKFontManager.Default.MatchCharacter(null, Style(weight), ["zh-Hans"], character);
        return other is null ? main : Of(other, weight);
    });

    /// <summary>The face in a font file; null when the bytes are none.</summary>
    public static FontFace? FromFile(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        return SKTypeface.FromData(data) is { GlyphCount: > 0 } typeface ? new FontFace(typeface, thickened: false) : null;
    }

    public bool Has(int character) => Shaper.TryGetGlyph(character, out var glyph) && glyph != 0;

    public SKFont AtSize(float size) =>
        new(Typeface, size)
        {
            Embolden = IsThickened,
            Subpixel = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };

    static SKFontStyle Style(FontWeight weight) => new((int)weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    static FontFace Of(SKTypeface typeface, FontWeight weight)
    {
        var thickened = weight >= FontWeight.Bold && typeface.FontWeight < (int)FontWeight.SemiBold;
        return SharedCache.Get((typeface.FamilyName, typeface.FontWeight, thickened), () => new FontFace(typeface, thickened));
    }
}
