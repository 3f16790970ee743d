namespace Coachline.Dev;

/// <summary>Where and how pictures are taken.</summary>
public sealed record ShotOptions(string Folder)
{
    public Vector2 Size { get; init; } = new(1280, 720);
    public string Language { get; init; } = Terms.English;

    /// <summary>Outlines colliders, triggers and other unseen things.</summary>
    public bool Gizmos { get; init; }
}
