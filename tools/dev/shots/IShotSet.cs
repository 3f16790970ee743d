namespace Coachline.Dev;

/// <summary>Pictures of one area of the game. Every class that implements this is found and shot.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}

/// <summary>
/// Stages something in a fresh run. What stands there afterwards is saved under the name, unless the staging has taken pictures
/// of its own with <see cref="Studio.Snap"/>.
/// </summary>
public sealed record Shot(string Name, Action<Studio> Stage);
