namespace Coachline.Engine;

/// <summary>A guided walk through some controls.</summary>
public sealed record Tutorial(string tutorialName, params TutorialFrame[] frames) : IShared;

/// <summary>
/// One thing to read or to do. It points at the first of its targets that is on show; see <see cref="Ui.Find"/>.
/// </summary>
public sealed class TutorialFrame(params string[] targets)
{
    public string Description { get; set; } = "";
    public string[] Targets { get; } = targets;

    /// <summary>Ends the frame. Without it the player goes on with the overlay's button.</summary>
    public Func<bool>? IsDone { get; init; }

    /// <summary>Game time after which it ends in any case.</summary>
    public float Seconds { get; init; } = float.PositiveInfinity;

    /// <summary>Off while the player has to watch the world.</summary>
    public bool Dims { get; init; } = true;
}
