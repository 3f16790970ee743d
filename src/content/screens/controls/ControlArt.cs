namespace Coachline.Content;

/// <summary>The pictures on the driving controls.</summary>
static class ControlArt
{
    static readonly Color Steel = Color.Hex(0xC3CEDD), DarkSteel = Color.Hex(0x76869C), Rubber = Color.Hex(0x1A2534);

    public static Sprite Accelerator { get; } = Sprite.Drawn(152, 288, canvas =>
    {
        canvas.Fill("M52 8H112Q132 8 134 30L146 254Q147 282 120 282H32Q5 282 8 254L30 30Q32 8 52 8Z", Steel, DarkSteel);
        for (var rib = -1; rib <= 1; rib++)
            canvas.Stroke($"M{82 + 28 * rib} 42L{77 + 38 * rib} 250", Rubber, 14);
    });

    public static Sprite BrakePedal { get; } = Sprite.Drawn(216, 120, canvas =>
    {
        canvas.Fill("M30 6H186Q212 6 210 32L204 90Q201 114 176 114H40Q15 114 12 90L6 32Q4 6 30 6Z", Steel, DarkSteel);
        for (var rib = 0; rib < 3; rib++)
            canvas.Stroke($"M{36 + 3 * rib} {32 + 28 * rib}H{180 - 3 * rib}", Rubber, 13);
    });

    public static Sprite Wheel { get; } = Sprite.Drawn(512, 512, canvas =>
    {
        canvas.Fill("M50 226L190 206Q256 186 322 206L462 226V282L336 300L300 350L286 464H226L212 350L176 300L50 282Z",
            Theme.Raised, Theme.Panel);
        canvas.Stroke("O 256 256 222", Theme.Ink, 64);
        canvas.Stroke("O 256 256 222", Color.Hex(0x2B3E5B), 50);
        canvas.Stroke("O 256 256 234", Color.Hex(0x415877), 6);
        canvas.Stroke("M256 18V50", Theme.Amber, 16);
        canvas.Stroke("O 256 256 30", Theme.Ink, 62);
        canvas.Stroke("O 256 256 42", DarkSteel, 5);
        canvas.Stroke("M104 254H150M362 254H408", DarkSteel, 12);
    });

    /// <summary>White, to be tinted by distance.</summary>
    public static Sprite Echo { get; } = Sprite.Drawn(192, 80, canvas =>
        canvas.Stroke("M58 70Q96 52 134 70M40 50Q96 22 152 50M20 30Q96 -10 172 30", Color.White, 9));

    public static Sprite BusFromAbove { get; } = Sprite.Drawn(96, 208, canvas => canvas
        .Fill("M32 2H64Q84 2 84 24V194Q84 206 72 206H24Q12 206 12 194V24Q12 2 32 2Z", Theme.Text, Steel)
        .Fill("M20 24Q20 12 34 12H62Q76 12 76 24V34H20Z", Theme.Raised)
        .Fill("M30 70H66V124H30ZM36 152H60V172H36Z", DarkSteel)
        .Stroke("M12 24L4 16M84 24L92 16", Theme.Text, 6));
}
