/*
 * Turns the command line into settings and lays them over what the machine reports. Parse takes
 * one option off the front, parses the rest by calling itself and then applies its own value, so
 * the first of two repeated options wins: --scene A --scene B gives A. Override merges the result
 * into the device's facts.
 */
namespace Coachline.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    /// <summary>
    /// Parse checks language names against Terms.Languages and not this text, so a new language
    /// must be added here as well.
    /// </summary>
    public const string Usage = """
        Usage: play.sh [--data-dir DIR] [--region CC] [--language NAME] [--offline] [--dev] [--scene NAME]
          --data-dir DIR   where the saved game is kept; the system's per-user folder by default
          --region CC      a two-letter country code, in place of the system's
          --language NAME  ENGLISH or CHINESE, in place of the system's
          --offline        behave as if there were no network
          --dev            switch on the developer's console and the frame counter
          --scene NAME     start in that scene
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; otherwise it would come
    /// back empty and the combined path would be relative.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Device.ProductName);

    public string? Region { get; init; }
    public string? Language { get; init; }
    /// <summary>
    /// Not checked while parsing: Program.Play looks it up, and null picks the scene with build
    /// index 0.
    /// </summary>
    public string? Scene { get; init; }
    public bool Offline { get; init; }
    public bool Developer { get; init; }

    /// <summary>Throws a <see cref="FormatException"/> that names the first thing it cannot accept.</summary>
    public static LaunchOptions Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new LaunchOptions(),
        ["--offline", .. var rest] => Parse(rest) with { Offline = true },
        ["--dev", .. var rest] => Parse(rest) with { Developer = true },
        ["--data-dir", [not '-', ..] folder, .. var rest] => Parse(rest) with { DataFolder = Path.GetFullPath(folder) },
        ["--scene", [not '-', ..] scene, .. var rest] => Parse(rest) with { Scene = scene },
        ["--region", { Length: 2 } code, .. var rest] when code.All(char.IsAsciiLetter) =>
            Parse(rest) with { Region = code.ToUpperInvariant() },
        ["--language", var name, .. var rest] when Terms.Languages.Contains(name.ToUpperInvariant()) =>
            Parse(rest) with { Language = name.ToUpperInvariant() },
        ["--data-dir" or "--scene" or "--region" or "--language", ..] =>
            throw new FormatException($"{arguments[0]} needs a valid value."),
        _ => throw new FormatException($"Unknown option '{arguments[0]}'."),
    };

    /// <summary>
    /// A null region or language keeps the machine's; the network and developer flags come from the
    /// switches alone.
    /// </summary>
    public DeviceFacts Override(DeviceFacts facts) => facts with
    {
        Region = Region ?? facts.Region,
        Language = Language ?? facts.Language,
        IsOnline = !Offline,
        IsDeveloper = Developer,
    };
}
