/*
 * Drives the developer console, the keyboard shortcuts, the body picker and the on-screen log with
 * typed text, clicks and keys. Open brings up the console and Enter sends it a command, while
 * results are read from the game's own objects or from LastLine, the newest line in the console's
 * grid. The tests that open the console pass the Developer settings.
 */
using System.Globalization;

namespace Coachline.Tests;

public sealed class ConsoleTests
{
    static readonly RunSettings Developer = new() { Device = new DeviceFacts { IsDeveloper = true } };

    /// <summary>
    /// Read afresh on each use, so it follows whichever instance is current in the running game.
    /// </summary>
    static ConsoleManager Console => ConsoleManager.ins;
    /// <summary>
    /// Throws if the grid has no lines yet, so a command or message must have written one first.
    /// </summary>
    static string LastLine => Console.consoleGrid.Children[^1].Require<Label>().Text;

    [Fact]
    public void In_the_menu_commands_match_in_any_culture_and_those_of_the_road_do_nothing()
    {
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        using var game = TestGame.InMenu(Developer);
        Open(game);

        Enter(game, "TIMESCALE 0");
        Assert.Equal((0, "Timescale is set to 0"), (Time.Scale, LastLine));
        Enter(game, "timescale fast");
        // An argument that is not a number leaves the scale at 0 and the text in the field.
        Assert.Equal((0, "timescale fast"), (Time.Scale, Console.input.Text));
        Enter(game, "SetCurrency tr");
        Assert.Equal("₺", CurrencyManager.ins.playerCurrency.symbol);
        // The help ends with a line break, so the last piece of the split is empty and is dropped.
        // The listed commands run as written, followed by three that belong to the road.
        foreach (var command in Console.help.Split('\n')[..^1].Concat(["travel 1", "successscreen", "starfx"]))
            Enter(game, command);
        // The newest line still comes from a timescale command in the help, so what ran after it
        // printed nothing.
        Assert.Equal("Timescale is set to 1", LastLine);
        Assert.Equal(0, Quality.Level);

        // Read only now, because the commands above may have changed both amounts.
        var (money, gold) = (Player.Instance.Money, Player.Instance.Gold);
        foreach (var button in new[] { "Money", "Gold", "Speed", "Test" })
            game.Click($"Console.{button}");
        Assert.Equal((money + 1_000_000, gold + 5000, true),
            (Player.Instance.Money, Player.Instance.Gold, UIManager.ins.settings.testMode));

        game.Click("Console.Quality");
        Assert.Equal((1, 1), (Quality.Level, Player.Instance.QualitySettings));

        // Warnings stay out of the console until its switch is clicked, so the same call is tried
        // before and after.
        Log.Warning("quiet");
        Assert.NotEqual("quiet", LastLine);
        game.Click("Console.Warnings");
        Log.Warning("loud");
        Assert.Equal("loud", LastLine);

        Console.input.Text = "deleteall";
        // Called directly, so no frame passes between the deletion and the checks. The stored keys
        // are gone while the money in memory stays.
        Console.Command();
        Assert.Empty(Preferences.Keys);
        Assert.Equal(money + 1_000_000, Player.Instance.Money);
    }

    [Fact]
    public void On_the_road_each_command_does_what_it_says()
    {
        using var game = TestGame.Unopened(Developer);
        game.OpenVoyage();
        Open(game);
        var (sky, weather, voyage) = (Scenes.Find<Sky>()!, TOD_WeatherManager.ins, GameManager.ins);

        Enter(game, "TIME 7");
        // The tolerance allows for the clock running on after the command.
        Assert.Equal(7, sky.Hour, 0.1);
        Enter(game, "setsnow true");
        // Choosing snow stops the random changes of weather, and switching rain off below lets
        // them start again.
        Assert.Equal((TOD_WeatherManager.RainType.Snow, false), (weather.Rain, weather.randomChange));
        Enter(game, "setrain false");
        Assert.Equal((TOD_WeatherManager.RainType.None, true), (weather.Rain, weather.randomChange));
        Enter(game, "fastday");
        Assert.Equal(0.25f, Scenes.Find<TOD_Time>()!.DayLengthInMinutes);
        game.Click("Console.Speed");
        Assert.Equal((true, "Speed Mode: True"), (voyage.speedMode, LastLine));
        game.Click("Console.Ui");
        Assert.False(game.IsShown("HudEngine"));
        game.Click("Console.Ui");
        Assert.True(game.IsShown("HudEngine"));

        Enter(game, "enableallroads");
        Assert.All(RoadManager.ins.pool, road => Assert.True(road.ActiveSelf));
        // An index this high must do no harm: the valid one after it still has to bring the coach
        // within 2 units of its point.
        Enter(game, "travel 99");
        Enter(game, "travel 1");
        Assert.True(Vector3.Distance(voyage.carObject.Position, RoadManager.ins.fastTravelPoints[1].Position) < 2);
        foreach (var command in new[] { "radiotest TR", "changeweather", "startgps", "stopgps", "arrival", "starfx", "success" })
        {
            // Each command gets a second of play, so that a failure in a later frame also surfaces
            // here.
            Enter(game, command);
            game.Play(1);
        }
        game.PlayUntil(() => UIElement.IsShown("GameSuccess", UIGame.Category));
        Assert.False(voyage.selectedVoyage.isActive);
    }

    [Fact]
    public void A_shortcut_acts_once_and_never_while_text_is_typed()
    {
        using var game = TestGame.Unopened(Developer);
        game.OpenVoyage();
        game.ParkIn(GameManager.ins.startArea!);
        var sky = Scenes.Find<Sky>()!;
        game.Press(Key.O);
        game.Press(Key.Y);
        game.Press(Key.B);
        Assert.Equal((true, true, false), (GameManager.ins.vehicleBody.baggageOpened, sky.IsNight, PostEffects.AllowsBloom));

        Open(game);
        // With the console open the key belongs to its text field, so the night brought on by Y
        // has to stay.
        game.Press(Key.T);
        Assert.True(sky.IsNight);
    }

    [Fact]
    public void The_picker_carries_a_body_and_drops_it_and_the_log_stays_short()
    {
        using var game = TestGame.Unopened();
        game.Open(ToolsScene.Name);
        game.Play(1);
        var ball = Scenes.FindNode("Ball")!;
        var pixel = Camera.Main!.WorldToScreen(ball.Position, Device.ScreenSize);
        Input.Feed.MovePointer(new Vector2(pixel.X, pixel.Y));
        game.Hold(Key.Alt);
        game.Hold(Key.MouseRight);
        // One frame with both buttons down lets the picker take hold of the ball before the
        // pointer moves away from it.
        game.Step();
        // Screen y grows downwards, so subtracting 250 lifts the ball.
        Input.Feed.MovePointer(new Vector2(pixel.X, pixel.Y - 250));
        game.Play(1);
        Assert.True(ball.Position.Y > 2);
        game.Release(Key.MouseRight);
        game.Play(3);
        Assert.True(ball.Position.Y < 1);

        for (var line = 0; line < 200; line++)
            Log.Info($"line {line}");
        Assert.EndsWith("line 199", xLib.MnDebug.ins.textDebug.Text);
        // The 200 lines come to nearly 1,700 characters with their breaks, so older ones must have
        // been dropped to stay within 1,000.
        Assert.InRange(xLib.MnDebug.ins.textDebug.Text.Length, 850, 1000);
    }

    static void Open(TestGame game)
    {
        // Alt has to be down while Z is pressed and is let go afterwards, so that later keys
        // arrive without it.
        game.Hold(Key.Alt);
        game.Press(Key.Z);
        game.Release(Key.Alt);
    }

    static void Enter(TestGame game, string command)
    {
        game.Type("Console.Hint", command);
        game.Press(Key.Enter);
    }
}
