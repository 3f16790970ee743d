/*
 * Runs one seeded monkey session on a profile in a temporary folder, prints each distinct
 * exception and violation, and succeeds only when there are none.
 */
namespace Coachline.Dev;

/// <summary>Lets a <see cref="Monkey"/> loose on a new profile, and reports what it broke.</summary>
public sealed class MonkeyCommand : IDevCommand
{
    public string Name => "monkey";
    public string Usage => "[--seed N] [--minutes M] [--trace]";

    public Outcome Execute(Arguments arguments)
    {
        // Minutes are game time: the default 5 become 300 s, about 9000 frames of 1/30 s.
        var (seed, minutes) = (arguments.Number<int>("--seed") ?? 1, arguments.Number<float>("--minutes") ?? 5);
        var trace = arguments.Flag("--trace");
        arguments.End();

        using var folder = new TemporaryFolder();
        // The game is disposed before the folder it stores its data in, because using declarations
        // unwind in reverse.
        using var game = new GameSession(new RunSettings { Seed = seed, DataFolder = folder.Path });
        var monkey = new Monkey(game, seed) { Trace = trace ? Console.WriteLine : null };
        monkey.Play(minutes * 60);

        // Exceptions with the same text count once, however often they were raised.
        var exceptions = game.Exceptions.Select(entry => entry.ToString()).Distinct().ToList();
        exceptions.Concat(monkey.Violations).ToList().ForEach(Console.WriteLine);
        return new Outcome(exceptions.Count + monkey.Violations.Count == 0, new
        {
            seed,
            minutes,
            exceptions = exceptions.Count,
            violations = monkey.Violations.Count,
            actions = monkey.Actions,
            controls = monkey.ControlsTried,
            roadMinutes = MathF.Round(monkey.SecondsOnTheRoad / 60, 1),
        });
    }
}
