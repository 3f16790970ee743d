namespace Coachline.Content;

/// <summary>What sets one coach's cab apart from another's: its trim, and the layout and colours of its instruments.</summary>
public sealed record CabStyle
{
    public static readonly CabStyle Tourer = new();

    public static readonly CabStyle Van = new()
    {
        Fascia = new(Color.Hex(0x59636B), Finish.Plastic),
        Cowl = 0x69727A,
        HoodRounding = 0.2f,
        Bezel = Coat.Graphite,
        Speed = new(new(-116, -4), 92, 250, 140),
        Drive = new(new(166, -24), 60, 250, 3000),
        Middle = 44,
        Face = 0xF1F3EC,
        Figures = 0x14181D,
        Light = 0x8FD24A,
        Needle = 0xE0301E,
        Backlight = 0.35f,
    };

    public static readonly CabStyle Sport = new()
    {
        Fascia = new(Color.Hex(0x9E1F2A), new Finish(0.7f)),
        Cowl = 0x1D1F24,
        HoodRounding = 0.07f,
        Spokes = Coat.Silver,
        Speed = new(new(120, -4), 92, 270, 140),
        Drive = new(new(-164, -20), 64, 270, 3000),
        Middle = -38,
        Figures = 0xFFFFFF,
        Light = 0xFF5A1F,
        Needle = 0xFFFFFF,
    };

    public static readonly CabStyle Glass = new()
    {
        Fascia = new(Color.Hex(0xE6EAEC), Finish.Paint),
        Cowl = 0xB9C3C9,
        Rim = new(Color.Hex(0x3B4650), Finish.Plastic),
        Spokes = new(Color.Hex(0xE6EAEC), Finish.Paint),
        Speed = new(new(-138, -6), 88, 240, 140),
        Drive = new(new(138, -6), 88, 240, 1),
        Light = 0x2EE6C8,
        Needle = 0xFFFFFF,
    };

    public static readonly CabStyle Walnut = new()
    {
        Fascia = new(Color.Hex(0x9A5420), new Finish(0.4f, Glow: 0.03f)),
        Cowl = 0x2C2420,
        HoodRounding = 0.14f,
        Rim = new(Color.Hex(0x7A3A12), new Finish(0.4f, Glow: 0.03f)),
        Spokes = new(Color.Hex(0xD8C3A0), Finish.Plastic),
        Bezel = Coat.Gold,
        Face = 0xF4E7C8,
        Figures = 0x2A1A10,
        Light = 0xDDAE4E,
        Needle = 0x8C1C33,
        Backlight = 0.5f,
    };

    /// <summary>The face of the console.</summary>
    public Coat Fascia { get; init; } = new(Color.Hex(0x8D8C8A), Finish.Plastic);

    /// <summary>The padded top of the console, and the middle of the wheel.</summary>
    public uint Cowl { get; init; } = 0x2F3238;

    /// <summary>The corner radius of the hood over the instruments, in metres; 0 for a console without one.</summary>
    public float HoodRounding { get; init; }

    public Coat Rim { get; init; } = new(Color.Hex(0x25272C), Finish.Plastic);
    public Coat Spokes { get; init; } = Coat.Plastic;
    public Coat Bezel { get; init; } = Coat.Silver;
    public Gauge Speed { get; init; } = new(new(-140, -8), 84, 250, 140);

    /// <summary>The rev counter, or an electric coach's power meter.</summary>
    public Gauge Drive { get; init; } = new(new(140, -8), 84, 250, 3000);

    /// <summary>Where the tell-tales, the figures and the fuel gauge stand between the dials, in millimetres.</summary>
    public float Middle { get; init; }

    public Gauge Fuel => new(new(Middle, -74), 42, 110, 1);
    public uint Face { get; init; } = 0x0C0E12;
    public uint Figures { get; init; } = 0xF2F5F9;
    public uint Light { get; init; } = 0x4F7CAB;
    public uint Needle { get; init; } = 0xFF5A36;

    /// <summary>Pale dials need less of it, or they dazzle at night.</summary>
    public float Backlight { get; init; } = 1;
}
