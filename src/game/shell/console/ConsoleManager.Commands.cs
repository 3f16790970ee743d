/*
 * Reads a line typed into the developer console and runs the command it names. Command first looks
 * for a word from CommandsWithArgument anywhere in the line, and otherwise hands the line to
 * RunPlain, which wants an exact match. With and WithCountry parse the argument and report whether
 * it could be used, and that decides whether the input field is emptied. Scene objects are looked
 * up with null checks, so that a command can be typed in a scene that lacks its target.
 */
using System.Globalization;
using static Coachline.Game.TOD_WeatherManager;

namespace Coachline.Game;

public sealed partial class ConsoleManager
{
    /// <summary>Beyond this the physics steps of one frame would take longer than the frame.</summary>
    const int FastestTime = 100;

    /// <summary>
    /// A whole day in 15 seconds.
    /// </summary>
    const float FastDayMinutes = 0.25f;

    /// <summary>
    /// Commands that need only be contained in the line, in the order they are tried. Each says whether it took its argument.
    /// </summary>
    (string Word, Func<string, bool> Try)[] CommandsWithArgument =>
    [
        ("timescale", text => With<int>(text, SetTimeScale)),
        ("time", text => With<int>(text, hour => Scenes.Find<Sky>()?.Hour = Maths.Repeat(hour, 24))),
        ("setcurrency", text => WithCountry(text, code => CurrencyManager.ins?.SetCurreny(code))),
        ("radiotest", text => WithCountry(text, code => Scenes.Find<UIRadio>()?.TestMode(code))),
        ("setsnow", text => With<bool>(text, falls => SetStorm(RainType.Snow, falls))),
        ("setrain", text => With<bool>(text, falls => SetStorm(RainType.Heavy, falls))),
        ("travel", text => With<int>(text, Travel)),
    ];

    /// <summary>A command whose argument is missing or wrong does nothing, and stays in the line to be put right.</summary>
    public void Command()
    {
        // Lower case matches the words in the table and in RunPlain. The argument is lowered with
        // the rest, which is why WithCountry raises it again.
        var line = input.Text.Trim().ToLowerInvariant();
        // "time 12" gives "12"; "time" alone gives an empty argument, which With refuses for
        // numbers and booleans.
        var argument = line.Split(' ', StringSplitOptions.RemoveEmptyEntries).ElementAtOrDefault(1) ?? "";
        // The first word found wins, so "timescale" has to stand before "time" in the table:
        // "timescale 2" contains both.
        var match = Array.Find(CommandsWithArgument, command => line.Contains(command.Word, StringComparison.Ordinal));
        // When nothing matches, Find returns an empty tuple, whose Try is null.
        if (match.Try is null)
            RunPlain(line);
        else if (!match.Try(argument))
            return;
        input.Text = "";
    }

    static bool With<T>(string text, Action<T> command) where T : IParsable<T>
    {
        // The invariant culture keeps the accepted spelling the same whatever the device's
        // language.
        if (!T.TryParse(text, CultureInfo.InvariantCulture, out var value))
            return false;
        command(value);
        return true;
    }

    /// <summary>
    /// Parsing a string accepts an empty one, so a missing code has to be refused by its length.
    /// "setcurrency tr" passes on "TR".
    /// </summary>
    static bool WithCountry(string text, Action<string> command) => text.Length > 0 && With(text.ToUpperInvariant(), command);

    /// <summary>
    /// "setsnow false" still asks for the storm atmosphere, but without any fall and with random
    /// changes allowed again.
    /// </summary>
    static void SetStorm(RainType kind, bool falls) =>
        TOD_WeatherManager.ins?.SetWeather(AtmosphereType.Storm, CloudType.Scattered, falls ? kind : RainType.None,
            randomChange: !falls);

    static void Travel(int index)
    {
        // The bus takes the point's rotation as well as its position, so it arrives facing the way
        // the point does.
        if (GameManager.ins?.carObject is { } bus && RoadManager.ins?.fastTravelPoints.ElementAtOrDefault(index) is { } point)
            (bus.Position, bus.Rotation) = (point.Position, point.Rotation);
    }

    static void EnableAllRoads()
    {
        if (RoadManager.ins is not { } roads)
            return;
        foreach (var road in roads.pool.Concat(roads.poolXStart).Concat(roads.poolXEnd))
            road.SetActive(true);
    }

    static void ShowResults()
    {
        UIGame.ins?.success.SetUICamera();
        UIElement.Show("GameSuccess", UIGame.Category);
    }

    static void PlayStars()
    {
        if (UIGame.ins?.success is not { } results)
            return;
        results.fxCamera.SetActive(true);
        // Asks for as many stars as the controller has, whatever the player earned.
        results.fxController.Show(results.fxController.stars.Count);
    }

    static void ChangeWeather()
    {
        if (TOD_WeatherManager.ins is { } weather)
            Log.Info(weather.RandomWeather());
    }

    void SetTimeScale(int scale)
    {
        // "timescale 500" gives 100 and "timescale -1" gives 0. The message reads the scale back,
        // so it shows what was applied and not what was typed.
        Time.Scale = Math.Clamp(scale, 0, FastestTime);
        Message($"Timescale is set to {(int)Time.Scale}");
    }

    void DeleteAll()
    {
        Brimlow.SocialApi.BrimlowSocial.ForgetAccount();
        Preferences.DeleteAll();
        Preferences.Save();
        Message("All DATA DELETED!");
    }

    /// <summary>
    /// A new command here must not contain a word from CommandsWithArgument, such as "time", or
    /// Command would take the line before it got this far.
    /// </summary>
    void RunPlain(string line)
    {
        switch (line)
        {
            case "fastday": Scenes.Find<TOD_Time>()?.DayLengthInMinutes = FastDayMinutes; break;
            case "changeweather": ChangeWeather(); break;
            case "enableallroads": EnableAllRoads(); break;
            case "startgps": GameManager.ins?.StartGps(); break;
            case "stopgps": GameManager.ins?.ReachDestination(); break;
            case "success": GameManager.ins?.GameSuccess(); break;
            case "successscreen": ShowResults(); break;
            case "starfx": PlayStars(); break;
            case "arrival": GameManager.ins?.OnArrival(); break;
            case "changequality": ChangeQuality(); break;
            case "deleteall": DeleteAll(); break;
            case "help": Message(help); break;
            default: Message("Unknown Command"); break;
        }
    }
}
