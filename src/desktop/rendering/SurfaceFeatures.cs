namespace Coachline.Desktop;

/// <summary>
/// The switches of the surface shaders. Each costs every pixel it is on for, and each new set costs a compilation.
/// </summary>
[Flags]
enum SurfaceFeatures
{
    None = 0,
    Textured = 1 << 0,
    EmissionMap = 1 << 1,
    Cutout = 1 << 2,
    Blended = 1 << 3,
    Unlit = 1 << 4,
    Glossy = 1 << 5,
    Indoors = 1 << 6,
    Weathered = 1 << 7,
    Shadowed = 1 << 8,
    Lightmapped = 1 << 9,
    FirstLamp = 1 << 10,
    MoreLamps = 1 << 11,
    FadesNear = 1 << 12,
}
