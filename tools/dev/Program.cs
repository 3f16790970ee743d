/*
 * Finds the discovered command whose name equals the first argument, hands it the rest and turns
 * its outcome into a final JSON line and an exit code: 0 for passed, 1 for failed or thrown, 2 for
 * wrong usage. Usage lines and exception details go to standard error, apart from the JSON.
 */
using System.Text.Json;

namespace Coachline.Dev;

/// <summary>Runs one developer command. Its last line is a JSON object, and a failure gives a non-zero exit.</summary>
static class Program
{
    const int UsageError = 2;

    static int Main(string[] args)
    {
        ProcessMemory.Configure();
        var commands = Discovery.All<IDevCommand>();
        // Without arguments FirstOrDefault gives null, which matches no name, so every usage is
        // listed. Past this line args has an element, which args[1..] needs.
        if (commands.Find(command => command.Name == args.FirstOrDefault()) is not { } chosen)
            return Usage(commands);

        try
        {
            var outcome = chosen.Execute(new Arguments(args[1..]));
            Console.WriteLine(JsonSerializer.Serialize(outcome.Figures, JsonSerializerOptions.Web));
            return outcome.Passed ? 0 : 1;
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return Usage([chosen]);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine(exception);
            Console.WriteLine(JsonSerializer.Serialize(new { error = exception.Message }));
            return 1;
        }
    }

    static int Usage(List<IDevCommand> commands)
    {
        foreach (var command in commands)
            Console.Error.WriteLine($"usage: ./dev.sh {command.Name} {command.Usage}".TrimEnd());
        return UsageError;
    }
}
