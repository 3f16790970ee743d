/*
 * Starts the server as a separate process, on SQLite or a temporary PostgreSQL, and loads it from
 * 64 clients at once. They log in as guests, save through a warm-up whose results are dropped,
 * then save again for the measured time. One measured save that was not stored fails the command.
 */
using System.Diagnostics;

namespace Coachline.Dev;

/// <summary>Measures the service: 64 players, each on a connection of their own, save as fast as they are answered.</summary>
sealed class LoadCommand : IDevCommand
{
    const int Connections = 64;
    const int WarmUpSeconds = 5;

    public string Name => "load";
    public string Usage => "[--postgres] [--seconds N]";

    public Outcome Execute(Arguments arguments)
    {
        var (usesPostgres, seconds) = (arguments.Flag("--postgres"), arguments.Number<int>("--seconds") ?? 10);
        arguments.End();
        var profile = StartingProfile();

        // Disposal runs in reverse order: the server ends before the database and the folder that
        // it uses.
        using var folder = new TemporaryFolder();
        using var postgres = usesPostgres ? new PostgresServer() : null;
        using var server = new ServerProcess(folder.Path, postgres?.NewDatabase());
        var saves = LocalService.Await(async () =>
        {
            var players = Enumerable.Range(0, Connections).Select(_ => server.NewClient()).ToList();
            await Task.WhenAll(players.Select(player => player.LogInAsGuest()));
            await Task.WhenAll(players.Select(player => KeepSaving(player, profile, WarmUpSeconds)));
            return await Task.WhenAll(players.Select(player => KeepSaving(player, profile, seconds)));
        }).SelectMany(each => each).ToList();

        // Failed saves count in the times but not in the rate. With 200 saves, the median is at
        // index 100 and the 99th percentile at 200 * 99 / 100 = 198.
        var times = saves.Select(save => save.Ms).Order().ToList();
        var failures = saves.Count(save => !save.Stored);
        return new Outcome(failures == 0, new
        {
            database = usesPostgres ? "PostgreSQL" : "SQLite",
            connections = Connections,
            saveBytes = profile.Length,
            savesPerSecond = (saves.Count - failures) / seconds,
            medianMs = Math.Round(times[times.Count / 2], 1),
            p99Ms = Math.Round(times[times.Count * 99 / 100], 1),
            failures,
        });
    }

    /// <summary>
    /// Has the game store its own player and reads the text back, so the load carries a profile as
    /// the game writes it.
    /// </summary>
    static string StartingProfile()
    {
        using var game = new GameSession();
        Player.SavePlayer(Player.Instance);
        return Preferences.GetString(Player.PreferenceKey);
    }

    /// <summary>
    /// Each player waits for an answer before the next save, so it has one request open at a time.
    /// The time is checked only before a save, so the last one may end late.
    /// </summary>
    static async Task<List<(double Ms, bool Stored)>> KeepSaving(ServiceClient player, string profile, int seconds)
    {
        var saves = new List<(double, bool)>();
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
        {
            var began = clock.Elapsed;
            var answer = await player.Save(balance: saves.Count + 1, profile);
            saves.Add(((clock.Elapsed - began).TotalMilliseconds, (bool)answer["status"]!));
        }
        return saves;
    }
}
