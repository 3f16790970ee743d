/*
 * Gathers the shots of every shot set, keeps those that match the given names, and stages each in
 * a new Studio while one Photographer serves them all and counts pictures and faults. Arguments
 * are checked in full before the first picture, so a mistyped name stops the command early.
 */
namespace Coachline.Dev;

/// <summary>Saves a picture of every screen, model and sky, or of those whose names begin with one of the given ones.</summary>
sealed class ShotsCommand : IDevCommand
{
    public string Name => "shots";
    public string Usage => "DIR [NAME...] [--size WxH] [--language NAME] [--gizmos]";

    public Outcome Execute(Arguments arguments)
    {
        var (size, language, gizmos) = (arguments.Text("--size"), arguments.Text("--language"), arguments.Flag("--gizmos"));
        // The first remaining argument is the folder and the rest are names; with no names, every
        // shot is taken.
        if (arguments.Rest().ToArray() is not [var folder, .. var names])
            throw new UsageException("Name a folder for the pictures.");

        var all = Discovery.All<IShotSet>().SelectMany(set => set.Shots).ToList();
        if (names.FirstOrDefault(name => !all.Exists(shot => Matches(shot, name))) is { } unknown)
            throw new UsageException(
                $"No shot begins with '{unknown}'. There are: {string.Join(' ', all.Select(shot => shot.Name))}");

        var options = new ShotOptions(folder)
        {
            Size = ParseSize(size ?? "1280x720"),
            Language = language ?? Terms.English,
            Gizmos = gizmos,
        };
        using var photographer = new Photographer(options);
        // Count is what runs the shots, one by one. A shot that matches several names is still
        // taken once.
        var failures = all.Where(shot => names.Length == 0 || names.Any(name => Matches(shot, name)))
            .Count(shot => !Take(shot, photographer));
        // Only exceptions make the command fail; screen faults are reported as a number beside
        // them.
        return new Outcome(failures == 0,
            new { shots = photographer.Pictures, failures, screenFaults = photographer.ScreenFaults });
    }

    static bool Matches(Shot shot, string name) => shot.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Needs a lowercase x between two whole numbers from 1 to 65535: "1280x720" passes, while
    /// "1280", "0x720" and "1280X720" are refused.
    /// </summary>
    static Vector2 ParseSize(string text) =>
        text.Split('x') is [var left, var right] && ushort.TryParse(left, out var width) && ushort.TryParse(right, out var height)
            && width > 0 && height > 0
            ? new Vector2(width, height)
            : throw new UsageException($"--size needs pixels such as 1920x1080, not '{text}'.");

    /// <summary>
    /// An unchanged picture count means the staging saved nothing itself, so the scene is saved
    /// under the shot's name. Success is judged by the exceptions the studio has collected, and
    /// repeated ones are printed once.
    /// </summary>
    static bool Take(Shot shot, Photographer photographer)
    {
        using var studio = new Studio(photographer);
        var before = photographer.Pictures;
        Log.Guard(() =>
        {
            shot.Stage(studio);
            if (photographer.Pictures == before)
                studio.Snap(shot.Name);
        });
        foreach (var fault in studio.Exceptions.Distinct())
            Console.Error.WriteLine($"{shot.Name}: {fault}");
        return studio.Exceptions.Count == 0;
    }
}
