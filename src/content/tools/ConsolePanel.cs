/*
 * Builds the console's node tree around one ConsoleManager, whose fields are filled by out
 * arguments and Keep calls while the tree is made. Submitting the input and pressing the run
 * button both end in the manager's Command, while the filters and tools call it through bound
 * lambdas. The panel starts inactive and the open button beside it calls Toggle, as does the close
 * button. The manager, its commands and the quality component are attached to the canvas root,
 * outside the panel that gets hidden.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The developer console's template.</summary>
static class ConsolePanel
{
    const int Order = 8000;

    public static Node Build()
    {
        // Created before any node, because the tree below writes its parts into this object.
        var manager = new ConsoleManager { dontDestroy = true };
        var profileQuality = new SetQuality();
        var line = Field("Console.Hint", out manager.input).High(56).Flexible();
        manager.input.OnSubmit.Bind(manager, m => m.Command());
        // A second handler on the same event gives the focus back to the field, so that several
        // commands can be typed in a row.
        manager.input.OnSubmit.Bind(manager.input, field => field.Focus());

        var panel = Panel(null,
            Row(
                Icon(Icons.Console, 32, Theme.Amber),
                Heading("Console.Title").Flexible(),
                Filter("Console.Logs", manager.showLogs, (m, on) => m.showLogs = on),
                Filter("Console.Warnings", manager.showWarnings, (m, on) => m.showWarnings = on),
                Filter("Console.Errors", manager.showErrors, (m, on) => m.showErrors = on),
                CloseButton().Sized(48).OnClick(manager, m => m.Toggle())),
            Well(List(out manager.consoleGrid).Keep(out manager.scroll)).Flexible(),
            Row(line, MainButton("Console.Run").Small().High(56).OnClick(manager, m => m.Command())).Gap(10),
            Evenly(
                Tool("Console.Money", Icons.Money, m => m.AddMoney()),
                Tool("Console.Gold", Icons.Gold, m => m.AddGold()),
                Tool("Console.Speed", Icons.Cruise, m => m.SpeedMode()),
                Tool("Console.Test", Icons.Wrench, m => m.TestMode()),
                Tool("Console.Ui", Icons.Layout, m => m.UIToggle()),
                Tool("Console.Quality", Icons.Screen, m => m.ChangeQuality())
                    .OnClick(profileQuality, quality => quality.OnQualityChange())).Gap(10),
            Literal("", 21).Wrapped().Inactive().Keep(out manager.consoleMessage))
            .Named("Console").Padded(28, 20).Sized(1180, 720).Anchored(Anchor.Top, 0, 108).Inactive().Keep(out manager.console);
        // Has to follow the panel expression, since consoleGrid is assigned by the List call
        // inside it.
        manager.consoleGrid.Gap(2);

        manager.btnConsole = IconButton("OpenConsole", Icons.Console).Anchored(Anchor.Left, 12).OnClick(manager, m => m.Toggle());
        return CanvasRoot(nameof(ConsoleManager), Order, manager.btnConsole, panel)
            .With(manager, new ConsoleCommands(), profileQuality);

        Node Tool(string term, Sprite icon, Action<ConsoleManager> action) =>
            PlainButton(term, icon).Small().Padded(8, 0).OnClick(manager, action);

        Node Filter(string term, bool on, Action<ConsoleManager, bool> set)
        {
            var row = Row(Text(term, 20).Muted(), Switch(out var toggle)).Named(term).Gap(10).Margin(right: 8);
            // The switch takes the manager's current value quietly and before the handler is
            // bound, so building the row does not count as a change by the user.
            toggle.SetQuietly(on);
            toggle.OnChanged.Bind(manager, set);
            return row;
        }
    }
}
