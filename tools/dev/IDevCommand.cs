namespace Coachline.Dev;

/// <summary>One command of dev.sh. Implementing it is enough to be listed.</summary>
public interface IDevCommand
{
    string Name { get; }

    /// <summary>The arguments, as the usage line shows them.</summary>
    string Usage { get; }

    Outcome Execute(Arguments arguments);
}

/// <summary>Whether a command passed, and the object printed as its last line.</summary>
public sealed record Outcome(bool Passed, object Figures);
