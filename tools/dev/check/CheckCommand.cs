namespace Coachline.Dev;

/// <summary>One kind of fault that content can have. Implementing it is enough to be run.</summary>
public interface IContentCheck
{
    /// <summary>A line for each fault. The session is the check's own: content is registered and no scene is loaded.</summary>
    IEnumerable<string> Faults(GameSession game);
}

/// <summary>Runs every content check and reports all that they find.</summary>
public sealed class CheckCommand : IDevCommand
{
    public string Name => "check";
    public string Usage => "[NAME…]";

    public Outcome Execute(Arguments arguments)
    {
        var names = arguments.Rest();
        var checks = Discovery.All<IContentCheck>().FindAll(check =>
            names.Count == 0 || names.Any(name => check.GetType().Name.Contains(name, StringComparison.OrdinalIgnoreCase)));
        if (checks.Count == 0)
            throw new UsageException("No check has such a name.");

        var faults = checks.AsParallel().AsOrdered().SelectMany(FaultsOf).ToList();
        faults.ForEach(Console.WriteLine);
        return new Outcome(faults.Count == 0, new { checks = checks.Count, faults = faults.Count });
    }

    static IEnumerable<string> FaultsOf(IContentCheck check)
    {
        using var game = new GameSession();
        var faults = new List<string>();
        Log.Guard(() => faults.AddRange(check.Faults(game)));
        faults.AddRange(game.Exceptions.Select(entry => entry.ToString()));
        return faults.Distinct().Select(fault => $"{check.GetType().Name}: {fault}");
    }
}
