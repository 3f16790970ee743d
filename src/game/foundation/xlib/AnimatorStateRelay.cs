namespace Coachline.Game;

/// <summary>Marks an animator's state for relaying; it has no behaviour of its own.</summary>
public sealed class AnimatorStateRelay : Component;
