/*
 * Holds the catering menu as a table of name, price and drawing action, and turns it into
 * Jobs.Catering entries on request. All builds the entries and gets their pictures from
 * Sketch.Picture. The drawings share the Steam path, and the biscuits place one helper drawing
 * twice.
 */
namespace Coachline.Content;

/// <summary>What can be served on board: each item's name, its price per passenger and its picture.</summary>
public static class Refreshments
{
    /// <summary>
    /// Two wisps that start at y 26 and rise to y 6. The hot items stroke them last, and their rims
    /// or contents must stay below that start for the steam to look as if it floats above them.
    /// </summary>
    const string Steam = "M42 26q-5-6 0-11t0-9M56 26q-5-6 0-11t0-9";

    /// <summary>
    /// The name ends up in both the term and the picture's cache key, so it must be unique, and
    /// renaming an item changes the term that is looked up. Drawings stack from back to front: the
    /// juice's straw comes first, so that it shows through the half-clear glass but vanishes behind
    /// the opaque drink, and the meal's food comes before the bowl, whose front hides its lower
    /// edge.
    /// </summary>
    static readonly (string Name, float Price, Action<Sketch> Draw)[] Menu =
    [
        ("Water", 1, item => item
            .Fill("M44 18H56C56 26 66 28 66 38V84Q66 90 60 90H40Q34 90 34 84V38C34 28 44 26 44 18Z", new Wash(0xCDEEFF, 0x5DB4EE))
            .Box(42, 9, 16, 10, 0x2C7BD6, 2).Box(34, 48, 32, 23, 0xFFFFFF)
            .Fill("M50 51C58 61 55 67 50 67S42 61 50 51Z", 0x2C7BD6)
            .Line("M39 37V44M39 76V84", Color.White.WithAlpha(0.7f), 2.5f)),
        ("Tea", 1, item => item.Oval(50, 85, 30, 6, new Wash(0xFFFFFF, 0xB9C4D2))
            .Fill("M33 30H67C66 46 60 50 61 58C68 72 64 84 57 84H43C36 84 32 72 39 58C40 50 34 46 33 30Z",
                Color.Hex(0xDDEEFF, 0.6f))
            .Fill("M36 39H64C62 48 58 51 59 59C65 71 62 81 56 81H44C38 81 35 71 41 59C42 51 38 48 36 39Z",
                new Wash(0xE8742C, 0x9C2412))
            .Line("M43 64Q40 72 44 77", Sketch.Shine, 2.5f).Line("M33 30H67", 0xFFD060, 2).Line(Steam, Sketch.Shine, 3)),
        ("Coffee", 2, item => item.Oval(48, 83, 36, 7, new Wash(0xFFFFFF, 0xB9C4D2)).Line("M72 48C92 44 88 70 66 68", 0xDDE4EC, 6)
            .Fill("M21 40H75C75 66 66 82 48 82S21 66 21 40Z", new Wash(0xFFFFFF, 0xC9D2DE))
            .Oval(48, 40, 27, 8, 0xFFFFFF).Oval(48, 40.5f, 23, 6, new Wash(0x4A2812, 0x8A5428)).Oval(48, 41, 9, 2.4f, 0xE8C79A)
            .Line(Steam, Sketch.Shine, 3)),
        ("Biscuits", 2, item => item.Placed(14, -8, 0.85f, Biscuit).Placed(-9, 8, 1, Biscuit)),
        ("Juice", 3, item => item.Line("M52 60L60 14L74 10", 0xF0524F, 4)
            .Fill("M29 28H71L65 86Q65 90 60 90H40Q35 90 35 86Z", Color.Hex(0xDDEEFF, 0.5f))
            .Fill("M32.5 39H67.5L62.5 85H37.5Z", new Wash(0xFFC83D, 0xF58216)).Line("M39 46L42 78", Sketch.Shine, 3)
            .Disc(29, 30, 13, 0xF58216).Disc(29, 30, 10, 0xFFD98A).Star(29, 30, 10, 0xF9A23A, 0, 8, 0.3f)),
        ("Fruit", 3, item => item.Line("M50 34Q49 22 44 16", 0x6B4423, 4)
            .Fill("M51 27C52 14 64 11 73 14C71 25 61 30 51 27Z", Wash.Lit(0x5BBE45))
            .Fill("M50 34C72 22 86 40 81 60C77 80 64 92 50 86C36 92 23 80 19 60C14 40 28 22 50 34Z", new Wash(0xFF6B5A, 0xB81F2A))
            .Line("M28 54Q27 42 37 39", Color.White.WithAlpha(0.5f), 4)),
        ("Cake", 4, item => item.Oval(50, 82, 42, 8, new Wash(0xFFFFFF, 0xB9C4D2))
            .Fill("M17 50H83V81H17Z", new Wash(0x8A5230, 0x5E3218)).Box(17, 58, 66, 5, 0xFFF1DC).Box(17, 70, 66, 5, 0xFFF1DC)
            .Fill("M17 50L62 29Q80 34 83 50V53H17Z", new Wash(0xFFC2D4, 0xF586A8))
            .Oval(61, 38, 10, 5, 0xFFFFFF).Disc(61, 30, 7, Wash.Lit(0xE0283A)).Line("M62 24Q63 17 69 14", 0x4BA83C, 2)),
        ("Sandwich", 5, item => item.Box(12, 66, 76, 15, new Wash(0xEDB567, 0xC9852B), 7)
            .Box(10, 60, 80, 8, 0xE88A8A, 4).Fill("M14 57H86L66 62L56 71L44 62Z", 0xFFD040).Box(15, 52, 70, 7, 0xE0402F, 3.5f)
            .Line("M12 51q5 6 10 0t9 0t10 0t9 0t10 0t9 0t10 0t9 0", 0x6CC94A, 5)
            .Fill("M12 48C12 30 28 25 50 25S88 30 88 48Z", new Wash(0xF5C57A, 0xD48E35))
            .Line("M30 39L36 32M47 39L53 32M64 39L70 33", 0xFFE9BF, 3)),
        ("HotMeal", 7, item => item.Line("M56 46L90 18M60 50L94 28", 0xD9A273, 3)
            .Fill("M18 54C20 34 40 30 50 34C62 30 80 36 82 54Z", 0xFFDD8A)
            .Line("M26 52Q32 38 46 42M36 52Q44 44 54 48", 0xE3AE4A, 2).Oval(66, 46, 10, 8, 0xFFFFFF).Disc(66, 46, 4.5f, 0xFFA820)
            .Fill("M22 50C16 38 24 32 30 33C34 40 30 48 22 50Z", 0x5BBE45)
            .Box(36, 82, 28, 7, 0x9C2430, 2).Fill("M12 52H88C88 72 72 85 50 85S12 72 12 52Z", new Wash(0xF0524F, 0xB02833))
            .Line("M15 59H85", 0xFFF1DC, 2.5f).Line(Steam, Sketch.Shine, 3)),
    ];

    /// <summary>
    /// Makes new entries at each call, in the table's order, so a caller that changes one does not
    /// alter the table or a later result. The sprites, however, are shared between calls.
    /// </summary>
    public static Jobs.Catering[] All() =>
    [
        .. Menu.Select(item => new Jobs.Catering
        {
            term = "Catering." + item.Name,
            price = item.Price,
            sprite = Sketch.Picture("catering/" + item.Name, item.Draw),
        }),
    ];

    static void Biscuit(Sketch sheet)
    {
        // The dark disc reaches down to y 82 and the lighter one to 78.5, which leaves a rim 3.5
        // units deep at the foot and makes the biscuit look thick.
        sheet.Disc(50, 52, 30, 0xA8692A).Disc(50, 49.5f, 29, new Wash(0xF0C27E, 0xD6984A));
        // The dots all lie inside the lighter disc; the outermost, at (47, 68), ends about 22
        // units from its centre, against a radius of 29.
        foreach (var (x, y, size) in new[] { (40, 36, 4f), (59, 39, 3.4f), (34, 54, 3.4f), (51, 52, 4.2f), (65, 58, 3.6f),
            (47, 68, 3.2f) })
            sheet.Disc(x, y, size, 0x55301A);
    }
}
