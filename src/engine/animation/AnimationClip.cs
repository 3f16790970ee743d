namespace Coachline.Engine;

/// <summary>How one named node moves over a clip, as functions of the clip's phase 0..1, on top of its authored pose.</summary>
public sealed record AnimationTrack(string Bone) : IShared
{
    /// <summary>Euler degrees.</summary>
    public Func<float, Vector3>? Turn { get; init; }

    public Func<float, Vector3>? Offset { get; init; }
    public Func<float, Vector3>? Scale { get; init; }
}

/// <summary>A named motion of the nodes below an <see cref="Animator"/>.</summary>
public sealed record AnimationClip(string Name, float Seconds, params AnimationTrack[] Tracks) : IShared
{
    public bool Loops { get; init; } = true;

    /// <summary>Metres a second that the clip carries its root forward.</summary>
    public float RootSpeed { get; init; }

    /// <summary>The animator's flag that selects this clip.</summary>
    public string? Flag { get; init; }

    /// <summary>Texts handed to the root's <see cref="IAnimationListener"/>s as the phase passes them.</summary>
    public (float Phase, string Text)[] Events { get; init; } = [];
}

/// <summary>A set of clips. The first is the one played when no flag is set and nothing else was asked for.</summary>
public sealed record AnimationController(params AnimationClip[] Clips) : IShared;

/// <summary>Hears the events of the clips played on its node.</summary>
public interface IAnimationListener
{
    void OnAnimationString(string value);
}
