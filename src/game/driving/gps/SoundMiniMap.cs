/*
 * Holds the spoken clips of one language, from which ClipFor picks by command.
 */
namespace Coachline.Game;

/// <summary>The GPS voice of one language.</summary>
public sealed class SoundMiniMap : IShared
{
    /// <summary>
    /// A clip may be left unset. ClipFor then returns null, just as it does for a command with no
    /// voice, so its caller has to take null as silence.
    /// </summary>
    public AudioClip? clipRight;
    public AudioClip? clipLeft;
    /// <summary>
    /// Serves both Straight and StraightCircle.
    /// </summary>
    public AudioClip? clipStraight;
    public AudioClip? clipExitRight;
    public AudioClip? clipExitLeft;
    public AudioClip? clipStart;
    public AudioClip? clipDestination;
    public AudioClip? clipWarning;

    /// <summary>None for the commands that pass in silence.</summary>
    public AudioClip? ClipFor(MiniMap.Commands command) => command switch
    {
        MiniMap.Commands.Start => clipStart,
        MiniMap.Commands.Stop => clipDestination,
        MiniMap.Commands.Warning => clipWarning,
        MiniMap.Commands.TurnRight => clipRight,
        MiniMap.Commands.TurnLeft => clipLeft,
        MiniMap.Commands.Straight or MiniMap.Commands.StraightCircle => clipStraight,
        MiniMap.Commands.ExitRight => clipExitRight,
        MiniMap.Commands.ExitLeft => clipExitLeft,
        _ => null,
    };
}
