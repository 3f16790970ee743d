/*
 * Blends a small table of key hours into the clear sky's colours and light strength for any hour
 * of the day. Sky asks At for a mood in each Apply, dulls it for the weather, and takes its turn
 * from sun to moon from the two constants.
 */
namespace Coachline.Engine;

/// <summary>The colours of a clear sky at one hour.</summary>
readonly record struct SkyMood(
    float Hour, Color Zenith, Color Horizon, Color Glow, Color Cloud, Color Fill, Color Light, float Intensity, float Night)
{
    /// <summary>The hours at which the sun takes over from the moon, and hands back to it.</summary>
    public const float FirstLight = 5.1f;
    /// <summary>
    /// Both hours are also rows of Day with an intensity of 0, which hides the light's jump between
    /// sun and moon.
    /// </summary>
    public const float LastLight = 20.2f;

    /// <summary>
    /// Must stay above Day: static fields are set in textual order, and Day copies this one.
    /// </summary>
    static readonly SkyMood Midnight = Row(0, 0x050A1E, 0x1A2A4C, 0x000000, 0x34436A, 0x445276, 0x9DB4F0, 0.2f, 1);

    /// <summary>
    /// Hours must ascend from 0 to 24 for the search in At. Equal rows at both ends keep midnight
    /// free of a jump.
    /// </summary>
    static readonly SkyMood[] Day =
    [
        Midnight,
        Midnight with { Hour = 4.2f },
        Row(FirstLight, 0x17285C, 0x6A6C9C, 0x6E3010, 0xB07C90, 0x646C90, 0xFFB890, 0, 0.9f),
        Row(6, 0x4A78BC, 0xE6C4BE, 0x664008, 0xFFDCC4, 0xA4A4C0, 0xFFD0A0, 1.3f, 0.15f),
        Row(7.5f, 0x3C7CD0, 0xCFDFEC, 0x281C04, 0xFFF6EA, 0xA2AECA, 0xFFEACC, 1.15f, 0),
        Row(12, 0x2A70D2, 0xBAD8F2, 0x0A0804, 0xFFFFFF, 0xA4B3D0, 0xFFF5E2, 1.05f, 0),
        Row(16.5f, 0x3072CC, 0xC8DAE8, 0x221602, 0xFFF8EC, 0xA4AFC9, 0xFFEBCA, 1.08f, 0),
        Row(18, 0x3C68B4, 0xE2CCB4, 0x503200, 0xFFE4BC, 0xA0A2BA, 0xFFD49C, 1.35f, 0),
        Row(19, 0x38488E, 0xD89684, 0x8C5A04, 0xFFB284, 0x988CA8, 0xFFB070, 1.5f, 0.35f),
        Row(19.7f, 0x222A66, 0x8E6284, 0x8C3C04, 0xE07C74, 0x726C94, 0xFF8C5C, 0.35f, 0.85f),
        Row(LastLight, 0x121A48, 0x48447A, 0x501C08, 0x70527C, 0x4E5278, 0xC8A0B4, 0, 1),
        Midnight with { Hour = 21.2f },
        Midnight with { Hour = 24 },
    ];

    public static SkyMood At(float hour)
    {
        var next = 1;
        while (next < Day.Length - 1 && Day[next].Hour < hour)
            next++;

        var (a, b) = (Day[next - 1], Day[next]);
        // At 18.5, between the rows for 18 and 19, this is 0.5, so the intensity is 1.425 and
        // Night 0.175.
        var t = Maths.InverseLerp(a.Hour, b.Hour, hour);
        return new SkyMood(
            hour,
            Color.Lerp(a.Zenith, b.Zenith, t),
            Color.Lerp(a.Horizon, b.Horizon, t),
            Color.Lerp(a.Glow, b.Glow, t),
            Color.Lerp(a.Cloud, b.Cloud, t),
            Color.Lerp(a.Fill, b.Fill, t),
            Color.Lerp(a.Light, b.Light, t),
            Maths.Lerp(a.Intensity, b.Intensity, t),
            Maths.Lerp(a.Night, b.Night, t));
    }

    static SkyMood Row(
        float hour, uint zenith, uint horizon, uint glow, uint cloud, uint fill, uint light, float intensity, float night) =>
        new(hour, Color.Hex(zenith), Color.Hex(horizon), Color.Hex(glow), Color.Hex(cloud), Color.Hex(fill),
            Color.Hex(light), intensity, night);
}
