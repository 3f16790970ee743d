/*
 * Runs the console's window, its mirror of the log and its debug buttons. While enabled it listens
 * to Log.Written and copies entries of the wanted levels into the list; buttons and typed commands
 * answer through the same Message. Each message is a copy of a template line, and a short routine
 * then scrolls the list down to it.
 */
namespace Coachline.Game;

/// <summary>The developer console: a mirror of the log, a command line and a row of debug buttons. Alt+Z opens it.</summary>
public sealed partial class ConsoleManager : Singleton<ConsoleManager>
{
    const float ScrollDelay = 0.1f;
    const int MoneyGrant = 1_000_000;
    const int GoldGrant = 5000;
    const int TopCycledQuality = 3;

    static readonly Color Green = new(0, 1, 0);

    /// <summary>
    /// Mirror looks colours up by level without a fallback, so a level it lets through needs an
    /// entry here.
    /// </summary>
    static readonly Dictionary<LogLevel, Color> logTypeColors = new()
    {
        [LogLevel.Info] = Color.White,
        [LogLevel.Warning] = new(1, 0.92156863f, 0.015686275f),
        [LogLevel.Error] = new(1, 0, 0),
        [LogLevel.Exception] = new(1, 0, 0),
    };

    /// <summary>
    /// The three flags are read for each entry as it comes, so they can be switched while the game
    /// runs. Unwanted entries are not kept, so switching a flag on brings back nothing earlier.
    /// </summary>
    public bool showLogs;
    public bool showWarnings;
    public bool showErrors = true;
    public Node console = null!;
    public Node btnConsole = null!;
    public Node consoleMessage = null!;
    public Node consoleGrid = null!;
    public InputField input = null!;
    public ScrollView scroll = null!;
    public bool ui = true;

    public string help = string.Join('\n',
        "Time 12", "TimeScale 1", "SetCurrency TR", "RadioTest TR", "SetSnow true", "SetRain true", "FastDay", "ChangeWeather",
        "EnableAllRoads", "StartGps", "StopGps", "Success", "Arrival", "ChangeQuality", "DeleteAll -> Delete All Game Data");

    /// <summary>
    /// The settings of the menu, of the game, or of neither, depending on which manager exists.
    /// OfType drops the nulls, so the loops over this need no check.
    /// </summary>
    static IEnumerable<GameSettings> SceneSettings =>
        new[] { UIManager.ins?.settings, GameManager.ins?.settings }.OfType<GameSettings>();

    public void Message(string message) => Message(message, Green);

    public void Message(string message, Color color)
    {
        var line = consoleMessage.Instantiate(consoleGrid);
        // The copy is switched on here, so the template itself can stay hidden.
        line.SetActive(true);
        var label = line.Require<Label>();
        (label.Text, label.Color) = (message, color);
        StartRoutine(ScrollToBottom());
    }

    public void Toggle()
    {
        console.SetActive(!console.ActiveSelf);
        if (!console.ActiveSelf)
            return;
        input.Focus();
        StartRoutine(ScrollToBottom());
    }

    public void AddMoney()
    {
        Player.AddMoney(MoneyGrant);
        // The amount is written out by hand and has to be changed together with MoneyGrant.
        Message("Added $1.000.000");
    }

    public void AddGold()
    {
        Player.AddGold(GoldGrant);
        Message($"Added {GoldGrant} GOLD");
    }

    public void SpeedMode()
    {
        if (GameManager.ins is { } game)
            Message($"Speed Mode: {game.SpeedMode(game.carController)}");
    }

    public void TestMode()
    {
        foreach (var settings in SceneSettings)
        {
            settings.testMode = !settings.testMode;
            Message($"Test Mode is Set to {settings.testMode}");
        }
    }

    public void UIToggle()
    {
        // The flag is flipped inside the call, so the branches below already see the new state.
        KeyboardShortcuts.ShowGameUi(ui = !ui);
        if (Garage.Exists && ui)
        {
            Menu.Show(Garage.Element);
            Menu.Show("Common");
        }
        else if (Garage.Exists)
            Menu.Hide(Garage.Element);
        Log.Info($"UI: {ui}");
    }

    /// <summary>
    /// Goes 0, 1, 2, 3 and back to 0; a level above 3 also goes to 0.
    /// </summary>
    public void ChangeQuality() => Quality.Level = Quality.Level >= TopCycledQuality ? 0 : Quality.Level + 1;

    protected override void OnEnabled() => Log.Written += Mirror;

    /// <summary>
    /// Must mirror OnEnabled, or a disabled console would go on adding lines.
    /// </summary>
    protected override void OnDisabled() => Log.Written -= Mirror;

    protected override void Start()
    {
        // A desktop has Alt+Z, so the button on the screen is not needed there.
        if (ProjectType.IsDesktop)
            btnConsole.SetActive(false);
        foreach (var settings in SceneSettings)
            settings.testMode = false;
    }

    protected override void Frame()
    {
        // Alt is tested as held but Z as just pressed, so a long press toggles the console once.
        if (Input.IsHeld(Key.Alt) && Input.WasPressed(Key.Z))
            Toggle();
    }

    /// <summary>
    /// Message must not itself log at a level that is shown, or each line would bring about the
    /// next.
    /// </summary>
    void Mirror(LogEntry entry)
    {
        var wanted = entry.Level switch
        {
            LogLevel.Info => showLogs,
            LogLevel.Warning => showWarnings,
            LogLevel.Error => showErrors,
            _ => false,
        };
        if (wanted)
            Message(entry.Message, logTypeColors[entry.Level]);
    }

    // In real time, so that the list still follows after "timescale 0".
    IEnumerable<Wait> ScrollToBottom()
    {
        yield return Wait.RealSeconds(ScrollDelay);
        // 1 is the lower end of the list, where the newest line stands.
        scroll.Position = 1;
    }
}

/// <summary>Marks the node that carries the console; the commands themselves are the <see cref="ConsoleManager"/>'s.</summary>
public sealed class ConsoleCommands : Component;
