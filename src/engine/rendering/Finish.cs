namespace Coachline.Engine;

/// <summary>
/// What a vertex adds to its material, each 0..1, so that paint, chrome, rubber and lamps can be one mesh and one draw.
/// </summary>
/// <param name="Gloss">How clearly the surface mirrors the sky and the sun.</param>
/// <param name="Metal">How much of its colour comes from that reflection.</param>
/// <param name="NightGlow">How brightly it shines in its own colour after dark.</param>
/// <param name="Glow">How brightly it shines in its own colour at any hour.</param>
public readonly record struct Finish(float Gloss = 0, float Metal = 0, float NightGlow = 0, float Glow = 0)
{
    public static readonly Finish Matt = default;
    public static readonly Finish Plastic = new(0.3f);
    public static readonly Finish Paint = new(0.8f);
    public static readonly Finish Glass = new(1, 0.2f);
    public static readonly Finish Steel = new(0.5f, 0.5f);
    public static readonly Finish Chrome = new(1, 0.9f);
    public static readonly Finish NightLamp = new(0.6f, NightGlow: 1);
    public static readonly Finish NightWindow = new(0.9f, NightGlow: 0.4f);
    public static readonly Finish Display = new(Glow: 0.4f);

    public uint Pack() => new Color(Gloss, Metal, NightGlow, Glow).Pack();
}
