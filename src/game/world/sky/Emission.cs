namespace Coachline.Game;

/// <summary>Materials that shine in one colour by night and another by day.</summary>
public sealed class Emission : IShared
{
    public Color colorNight = Color.White;
    public Color colorDay = Color.Black;
    public List<Material> materials = [];
}

/// <summary>One material of a bus, and how it shines by night and by day.</summary>
public sealed class EmissionChange
{
    public Material material = null!;
    public Color colorNight = Color.White;
    public Color colorDay = Color.Black;
}
