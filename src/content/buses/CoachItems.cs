/*
 * Turns the price lists of paints, wheels, liveries, decals and fittings into the asset tables
 * that Tables returns. Each row goes through Item, which fills the fields common to all assets and
 * attaches the asset to a node, either a real model or a bare one. Table then numbers the finished
 * rows by position, so the order of a list decides its ids.
 */
using xLib.Asset;

namespace Coachline.Content;

/// <summary>
/// Everything that can be bought for a coach. An item's id is its place in its table, and id 0 is what a new coach has.
/// </summary>
static class CoachItems
{
    /// <summary>
    /// Add new rows at the end: one put in between shifts the ids after it, and whatever holds id 4
    /// for Crimson would then mean another paint.
    /// </summary>
    static readonly (string Name, uint Color, int Price)[] Paints =
    [
        ("Polar", 0xFFFFFF, 0), ("Platinum", 0xB4BCC8, 300), ("Sunflower", 0xFFC629, 400), ("Tangerine", 0xFF7F24, 500),
        ("Crimson", 0xDC2A35, 600), ("Meadow", 0x46B45E, 700), ("Lagoon", 0x2CC4C9, 800), ("Cobalt", 0x3576E8, 1000),
        ("Orchid", 0x9B5CD6, 1200), ("Graphite", 0x454B56, 1500),
    ];

    static readonly (string Name, string Shape, uint Color, int Price)[] Decals =
    [
        ("Plain", "R 14 46 72 8 4", 0x93A3B8, 0),
        ("Stripes", "M10 72L38 28H54L26 72ZM36 72L64 28H74L46 72ZM56 72L84 28H90L62 72Z", 0xFFB020, 800),
        ("Wave", "M8 62Q28 26 50 48T92 36Q74 78 50 62T8 62Z", 0x27C2A0, 1200),
        ("Lightning", "M58 10L24 56H46L40 90L76 42H54Z", 0xF0524F, 1600),
    ];

    static readonly (string Term, AssetCustomization.Type Type, Sprite Picture, int Price)[] Fittings =
    [
        ("FittingLowerSign", AssetCustomization.Type.LedScreen_Bottom, SignPicture(y: 58), 1000),
        ("FittingUpperSign", AssetCustomization.Type.LedScreen_Top, SignPicture(y: 18), 1500),
        ("FittingTv", AssetCustomization.Type.Tv, Icons.Screen, 4000),
        ("FittingWifi", AssetCustomization.Type.WiFi, Icons.Wifi, 2500),
        ("FittingPlate", AssetCustomization.Type.Plate, Icons.Plate, 500),
    ];

    /// <summary>
    /// Drawn in white because PaintItem tints it, so one picture serves all the paints.
    /// </summary>
    static readonly Sprite Swatch = Sprite.Drawn(100, 100, canvas => canvas
        .Fill("O 50 50 42", Color.White, Color.White.Shade(0.68f)).Stroke("M22 44A29 29 0 0 1 44 22", Color.White, 5));

    /// <summary>
    /// Livery pictures are all taken on the first design, whichever coach is being fitted out.
    /// </summary>
    public static DBM1 Tables() => new()
    {
        key = "Coach",
        db =
        [
            Table("Color", Paints.Select(paint => PaintItem(paint.Name, Color.Hex(paint.Color), paint.Price))),
            Table("Wheel", CoachWheels.Offers.Select((wheel, id) => WheelItem(wheel.Name, id, wheel.Price))),
            Table("Skin", Liveries.Offers.Select((skin, id) =>
                Item(skin.Name, skin.Price, Coaches.Picture(CoachDesign.All[0], id), new AssetSkin()))),
            Table("Decal", Decals.Select(decal => Item(decal.Name, decal.Price,
                Sprite.Drawn(100, 100, canvas => canvas.Fill(decal.Shape, decal.Color)), new AssetDecal()))),
            Table("Customization", Fittings.Select(fitting => Item(fitting.Term, fitting.Price, fitting.Picture,
                new AssetCustomization { type = fitting.Type }, SignFor(fitting.Type)))),
        ],
    };

    static DBM0 Table(string key, IEnumerable<AssetMainM> items)
    {
        // The rows are made into an array first, so that the loop numbers the very objects the
        // table keeps.
        var table = new DBM0 { key = key, asset = [.. items] };
        // An id is a byte, so a table has room for 256 rows; the cast would bring row 256 back to
        // 0.
        foreach (var (id, item) in table.asset.Index())
            item.id = (byte)id;
        return table;
    }

    static AssetMainM Item(string name, int price, Sprite picture, AssetMainM item, Node? model = null)
    {
        (item.assetName, item.price, item.sprite) = (name, price, picture);
        // Without a model the asset still needs a node to sit on, so a bare one with the item's
        // name is made.
        return (model ?? new Node(name)).Add(item);
    }

    static AssetMainM PaintItem(string name, Color color, int price) =>
        Item(name, price, Swatch, new AssetColor { color = color, spriteTint = color });

    static AssetMainM WheelItem(string name, int id, int price)
    {
        // The item sits on the front wheel's node and carries the rear wheel as a field, since the
        // two are built differently. The id must be the wheel's index in Offers.
        var item = new AssetWheel { backWheel = CoachWheels.Wheel(id, isRear: true).ToNode("Wheel") };
        return Item(name, price, WheelPicture(id), item, CoachWheels.Wheel(id, isRear: false).ToNode("Wheel"));
    }

    /// <summary>
    /// Widths fit the anchors in CoachTemplate: half of 1.6 is 0.8 against a half width of 0.83
    /// there, and half of 0.9 is 0.45 against 0.48.
    /// </summary>
    static Node? SignFor(AssetCustomization.Type type) => type switch
    {
        AssetCustomization.Type.LedScreen_Top => RouteSign.Build(width: 1.6f, Color.Hex(0xFFB020)),
        AssetCustomization.Type.LedScreen_Bottom => RouteSign.Build(width: 0.9f, Color.Hex(0x58F2C4)),
        _ => null,
    };

    static Sprite WheelPicture(int id) => SharedCache.Get((nameof(WheelPicture), id), () =>
        new Sprite(ModelPicture.Of(() => CoachWheels.Wheel(id, isRear: false), 224, 224, yaw: 258, pitch: 4)));

    /// <summary>A windscreen with a sign at that height.</summary>
    static Sprite SignPicture(int y) => Sprite.Drawn(100, 100, canvas =>
    {
        canvas.Fill("R 10 10 80 72 12", 0xFFFFFF, 0.2f).Stroke("R 10 10 80 72 12", Color.White, 5);
        // Moves only what is drawn after it. The windscreen spans 10 to 82, so y 18 puts the sign
        // at 18 to 35 and y 58 at 58 to 75.
        canvas.Translate(0, y);
        canvas.Fill("R 19 0 62 17 3", 0x0E1621).Stroke("M26 8.5H40M48 8.5H54M62 8.5H74", Color.Hex(0xFFB020), 5);
    });
}
