namespace Coachline.Engine;

/// <summary>A picture for screens.</summary>
public sealed class Sprite(Texture texture) : IShared
{
    public Texture Texture { get; } = texture;
}
