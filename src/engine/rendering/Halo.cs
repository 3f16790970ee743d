namespace Coachline.Engine;

/// <summary>The glare round a lamp after dark. It shows from much further off than the lamp, and a wet road mirrors it.</summary>
public sealed class Halo : Component
{
    /// <summary>Its alpha is its strength.</summary>
    public Color Color { get; set; } = Color.White;

    public float Radius { get; set; } = 1;

    /// <summary>Metres above the ground that mirrors it.</summary>
    public float Height { get; set; } = 1;

    /// <summary>Seen only from the side that its node's +Z points to.</summary>
    public bool IsAimed { get; set; }

    protected override void OnEnabled() => RenderWorld.Current.Halos.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Halos.Remove(this);
}
