namespace Coachline.Content;

/// <summary>The drawing on which an outline is given: (z, y) from a side, (x, y) from an end, (x, z) from above.</summary>
public enum Elevation
{
    Sides,
    Left,
    Right,
    Front,
    Rear,
    Top,
}
