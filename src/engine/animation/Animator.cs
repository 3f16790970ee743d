/*
 * Moves a clip's phase, the played share of its length from 0 to 1, forward each frame and poses
 * the bones from it. A flag change, or the end of a clip that does not loop, asks Selected for the
 * next clip and hands it to Enter. Enter makes each bone capture its present pose and sets the
 * blend back to 0, so the following frames move from there to the new clip. Bones are looked up in
 * the first frame that has a clip, which is also when their rest poses are taken.
 */
namespace Coachline.Engine;

/// <summary>Plays clips on the nodes below it, chosen by name or by flags, and blends from each into the next.</summary>
public sealed class Animator : Component
{
    const float BlendSeconds = 0.25f;

    public bool applyRootMotion;
    public float speed = 1;

    readonly HashSet<string> flags = [];
    [NotCopied] Bone[]? bones;
    AnimationClip? clip;
    float phase;
    float blend = 1;

    public AnimationController? Controller
    {
        get;
        set
        {
            // Back to rest first, because the next lookup takes whatever pose the nodes then have
            // as their rest.
            foreach (var bone in bones ?? [])
                bone.Rest();
            (field, bones, clip, phase) = (value, null, value?.Clips.FirstOrDefault(), 0);
        }
    }

    public bool IsPlaying(string name) => clip?.Name == name && (clip.Loops || phase < 1);

    /// <summary>Starts a clip at a phase. One that does not loop then gives way to the clip that the flags select.</summary>
    public void Play(string name, float phase = 0) => Enter(
        Array.Find(Controller?.Clips ?? [], other => other.Name == name)
            ?? throw new ArgumentException($"{this} has no clip '{name}'."),
        phase);

    public bool GetFlag(string name) => flags.Contains(name);

    public void SetFlag(string name, bool value)
    {
        // Add and Remove answer whether the set changed, so repeating a value does not restart a
        // clip.
        if ((value ? flags.Add(name) : flags.Remove(name)) && Selected() is { } selected && selected != clip)
            Enter(selected, 0);
    }

    protected override void Frame()
    {
        if (clip is not { } playing)
            return;

        var seconds = Time.Delta * speed;
        var next = phase + seconds / playing.Seconds;
        // A loop going from 0.9 to 1.2 raises the events in 0.9..1.2 here, then those in 0..0.2.
        RaiseEvents(playing, phase, playing.Loops ? next : MathF.Min(next, 1));
        if (playing.Loops && next > 1)
            RaiseEvents(playing, 0, next % 1);
        phase = playing.Loops ? next % 1 : MathF.Min(next, 1);
        blend = MathF.Min(1, blend + seconds / BlendSeconds);

        foreach (var bone in bones ??= FindBones(playing))
            bone.Pose(phase, blend);
        if (applyRootMotion)
            Node.Translate(Vector3.UnitZ * playing.RootSpeed * seconds);
        // Without a looping clip to go to, the last pose is held.
        if (phase >= 1 && Selected() is { Loops: true } selected)
            Enter(selected, 0);
    }

    AnimationClip? Selected()
    {
        // The first match in the controller's order wins; with none, its first clip is the
        // fallback.
        foreach (var candidate in Controller?.Clips ?? [])
        {
            if (candidate.Flag is { } flag && flags.Contains(flag))
                return candidate;
        }
        return Controller?.Clips.FirstOrDefault();
    }

    /// <summary>
    /// Until the bones are found there is no pose to blend from, so the clip starts fully blended
    /// in.
    /// </summary>
    void Enter(AnimationClip next, float startPhase)
    {
        (clip, phase, blend) = (next, startPhase, bones is null ? 1 : 0);
        foreach (var bone in bones ?? [])
            bone.Follow(next);
    }

    /// <summary>
    /// Covers the tracks of every clip in the controller, so a bone that the current clip lacks
    /// blends back to rest. Names without a node are dropped.
    /// </summary>
    Bone[] FindBones(AnimationClip playing) =>
    [
        .. Controller!.Clips.SelectMany(other => other.Tracks).Select(track => track.Bone).Distinct()
            .Select(name => Node.FindDeep(name)).OfType<Node>().Select(node => new Bone(node).Follow(playing)),
    ];

    void RaiseEvents(AnimationClip playing, float from, float to)
    {
        foreach (var (at, text) in playing.Events)
        {
            // The start counts and the end does not, so an event on the border of two frames is
            // raised once.
            if (at < from || at >= to)
                continue;
            foreach (var component in Node.Components)
                (component as IAnimationListener)?.OnAnimationString(text);
        }
    }

    readonly record struct LocalPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static LocalPose Of(Node node) => new(node.LocalPosition, node.LocalRotation, node.LocalScale);
    }

    sealed class Bone(Node node)
    {
        readonly LocalPose rest = LocalPose.Of(node);
        LocalPose from;
        AnimationTrack? track;

        /// <summary>
        /// Captures the pose even halfway through a blend, so an interrupted blend does not jump.
        /// </summary>
        public Bone Follow(AnimationClip clip)
        {
            (from, track) = (LocalPose.Of(node), Array.Find(clip.Tracks, other => other.Bone == node.Name));
            return this;
        }

        public void Rest() => (node.LocalPosition, node.LocalRotation, node.LocalScale) = rest;

        public void Pose(float phase, float blend)
        {
            var turn = track?.Turn is { } euler ? Rotations.Euler(euler(phase)) : Quaternion.Identity;
            node.LocalPosition = Vector3.Lerp(from.Position, rest.Position + (track?.Offset?.Invoke(phase) ?? default), blend);
            node.LocalRotation = Rotations.Slerp(from.Rotation, rest.Rotation * turn, blend);
            node.LocalScale = Vector3.Lerp(from.Scale, rest.Scale * (track?.Scale?.Invoke(phase) ?? Vector3.One), blend);
        }
    }
}
