/*
 * Draws currency coins and a pile of ingots through Sketch.Picture, which shares one sprite per
 * key. A coin is two discs with the currency's sign stroked on top, first as a shadow 2.5 units
 * lower and then in white.
 */
namespace Coachline.Content;

/// <summary>The coin of each currency, and the gold bars.</summary>
public static class Coins
{
    static readonly Dictionary<string, string> Signs = new()
    {
        ["EUR"] = "M65 33C48 23 37 36 37 50S48 77 65 67M29 45H55M29 55H53",
        ["TRY"] = "M44 27V73C58 73 67 66 68 54M33 46L58 36M33 57L58 47",
        ["CNY"] = "M35 28L50 49L65 28M50 49V74M36 50H64M36 61H64",
        ["GBP"] = "M63 35C60 24 43 25 43 40C43 52 47 62 35 71H66M34 51H56",
        ["USD"] = "M62 37C58 28 38 29 38 40C38 53 63 46 63 60C63 72 40 72 36 62M50 23V77",
    };

    /// <summary>
    /// The third ingot comes last and rests on the other two, whose feet overlap between x 47 and
    /// 53.
    /// </summary>
    public static Sprite Gold => Sketch.Picture("gold", sheet => sheet
        .Placed(-22, 20, 1, Ingot).Placed(22, 20, 1, Ingot).Placed(0, -10, 1, Ingot).Star(76, 24, 13, 0xFFFFFF, 0, 4, 0.22f));

    /// <summary>
    /// The currency must be a key of Signs; the lookup throws for another code when the coin is
    /// drawn.
    /// </summary>
    public static Sprite Of(string currency) => Sketch.Picture("coin/" + currency, sheet => sheet
        .Disc(50, 50, 48, new Wash(0x5BE6C4, 0x128A70))
        .Disc(50, 50, 39, new Wash(0x17A385, 0x27C2A0))
        .Placed(0, 2.5f, 1, under => under.Line(Signs[currency], Color.Hex(0x06503F, 0.5f), 7))
        .Line(Signs[currency], 0xFFFFFF, 7));

    static void Ingot(Sketch sheet) => sheet
        .Fill("M35 33H65L70 43H30Z", 0xFFE9A0)
        .Fill("M30 43H70L75 64H25Z", new Wash(0xFFC83D, 0xE08A0B))
        .Line("M35 49H52", Color.White.WithAlpha(0.55f), 2.5f);
}
