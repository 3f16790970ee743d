/*
 * Describes people as plain values that the drawing code reads: colours, hair, outfit, build and
 * extras. Passengers is a fixed cast picked by index, and Inspector and Driver are single looks.
 * Look is a record and compares by value, which lets it serve as part of the key under which
 * People caches models.
 */
namespace Coachline.Content;

/// <summary>
/// A new style also needs an arm in Anatomy.Hairstyle, or it is drawn like Short.
/// </summary>
public enum Hair { Short, Quiff, Bald, Bob, Long, Bun, Ponytail, Curls }

/// <summary>
/// Decides more than the trimmings: bare or covered arms, the skirt and the colour of the shoes
/// depend on it too.
/// </summary>
public enum Outfit { Shirt, Jacket, Suit, Hoodie, Dress, Coat, Uniform }

/// <summary>
/// Each value is a bit of its own, so extras combine with |; a new one must take the next power of
/// two.
/// </summary>
[Flags]
public enum Extras
{ None = 0, Glasses = 1, Beard = 2, Cap = 4, BrimmedHat = 8, Backpack = 16, Handbag = 32, Scarf = 64, Headphones = 128 }

/// <summary>What one person looks like. Colours are 0xRRGGBB; the accent is for a shirt front, a hat, a bag or a scarf.</summary>
public sealed record Look(
    uint Skin, Hair Hair, uint HairColor, Outfit Outfit, uint Top, uint Legs, uint Accent, float Height, float Girth,
    Extras Extras = default)
{
    const uint Fair = 0xF1C7A5;
    const uint Tan = 0xD9A273;
    const uint Olive = 0xC08A5C;
    const uint Brown = 0x8E5A38;
    const uint Dark = 0x62402B;

    /// <summary>
    /// The position is the passenger's index, so reordering changes who appears. Height is in
    /// metres, and a girth of 1 is the standard build. A skin tone given as the leg colour, as for
    /// the dress, makes bare legs.
    /// </summary>
    public static readonly Look[] Passengers =
    [
        new(Fair, Hair.Quiff, 0x3A2A1E, Outfit.Suit, 0x27364F, 0x27364F, 0xC8372F, 1.82f, 1.00f),
        new(Tan, Hair.Long, 0x2A1B14, Outfit.Dress, 0xD9483F, Tan, 0xF3E3C3, 1.68f, 0.88f, Extras.Handbag),
        new(Dark, Hair.Short, 0x17120F, Outfit.Hoodie, 0xF2B233, 0x34507A, 0x2B2F38, 1.79f, 0.98f,
            Extras.Backpack | Extras.Headphones),
        new(Fair, Hair.Bun, 0xCFCFD4, Outfit.Coat, 0x7B5AA6, 0x5A5360, 0xF0A8B8, 1.58f, 1.04f, Extras.Glasses | Extras.Scarf),
        new(Olive, Hair.Bald, 0xB9B9B9, Outfit.Jacket, 0x7A5A3A, 0x4A4F57, 0xDDD3BC, 1.72f, 1.18f,
            Extras.Beard | Extras.BrimmedHat),
        new(Fair, Hair.Ponytail, 0xE0B65C, Outfit.Shirt, 0x2FB5A0, 0x2C3E63, 0xE86A92, 1.70f, 0.86f, Extras.Backpack),
        new(Brown, Hair.Curls, 0x1C1410, Outfit.Jacket, 0xE9E4DA, 0x23262D, 0xE2702B, 1.71f, 0.92f, Extras.Handbag),
        new(Tan, Hair.Short, 0x15151A, Outfit.Shirt, 0x3E86D6, 0xC2AE86, 0xD8433B, 1.45f, 0.92f, Extras.Cap | Extras.Backpack),
        new(Fair, Hair.Short, 0xA5502A, Outfit.Hoodie, 0x3F7A4C, 0x30343C, 0xD8D2C0, 1.86f, 1.10f, Extras.Beard | Extras.Glasses),
        new(Tan, Hair.Bob, 0x14141A, Outfit.Coat, 0xC99A5B, 0x2A2A30, 0x24608F, 1.65f, 0.88f, Extras.Scarf | Extras.Handbag),
        new(Brown, Hair.Short, 0x8C8C90, Outfit.Suit, 0x8A8F99, 0x8A8F99, 0x2F62B8, 1.76f, 1.12f, Extras.Glasses),
        new(Olive, Hair.Long, 0x7A3A22, Outfit.Jacket, 0x9C2F55, 0x5C7FB0, 0xF4EEE2, 1.74f, 0.9f, Extras.BrimmedHat),
    ];

    /// <summary>
    /// The accent repeats the colour of the top, so that the cap matches the uniform.
    /// </summary>
    public static readonly Look Inspector =
        new(Tan, Hair.Short, 0x2B2119, Outfit.Uniform, 0x22345A, 0x1C2740, 0x22345A, 1.82f, 1.1f, Extras.Cap);

    /// <summary>The coach driver in a pale shirt, which stands out against dark seats, and a navy tie.</summary>
    public static readonly Look Driver = new(Tan, Hair.Short, 0x3A2A1E, Outfit.Suit, 0xD6E2EF, 0x1E2A44, 0x1E2A44, 1.78f, 1.04f);

    /// <summary>
    /// True if at least one of the given bits is set, so a combined argument does not ask for all
    /// of them; None gives false.
    /// </summary>
    public bool Has(Extras extra) => (Extras & extra) != 0;
}
