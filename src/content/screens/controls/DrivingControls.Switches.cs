using static Coachline.Content.Widgets;

namespace Coachline.Content;

public static partial class DrivingControls
{
    const int CruiseStep = 5;

    static Node Switch(string term, Sprite icon, Key key, Key padButton) => KeyButton(term, icon, key).OnKey(key, padButton);

    static Node Lamp(this Node button) => button.Find("active")!;

    /// <summary>Keeps a switch's place in the bar, dimmed, while the switch itself is hidden.</summary>
    static Node WithSocket(Node button, string term, Sprite icon, Color ink) => Stack(
        Column(Icon(icon, 36, ink), Text(term, 17).Named("Caption").Centered().Tinted(ink).High(20))
            .Gap(4).Padded(3, 8, 3, 0).Justified(0.5f).Backed(Theme.Ink.WithAlpha(0.5f)),
        button).Sized(88);

    static Node Engine(GameManager game, UIGame hud)
    {
        var starter = hud.btnStartStop = new UIEngineStartStop();
        var button = Switch("HudEngine", Icons.Engine, DrivingKeys.Engine, Key.PadNorth).With(starter)
            .OnClick(game, g => g.carController.ToggleEngine())
            .OnClick(starter, s => s.OnClicked());
        starter.activeImage = button.Lamp();
        starter.onStart.Bind(hud.cruiseControl, cruise => cruise.Node.SetActive(true));
        starter.onStop.Bind(hud.cruiseControl, cruise => cruise.CruiseOff());
        return WithSocket(button, "HudEngine", Icons.Engine, Theme.Amber.WithAlpha(0.7f));
    }

    static Node Lights(GameManager game, UIBottomPanel panel)
    {
        var button = Switch("HudLights", Icons.Lights, Key.L, Key.PadUp);
        game.headlightBtn = button.Add(new HeadlightButton { activeImage = button.Lamp() });
        return button.OnClick(game.headlightBtn, b => b.OnClicked()).OnClick(panel, p => p.OnClickLights());
    }

    static Node Wipers(UIBottomPanel panel)
    {
        var button = Switch("HudWipers", Icons.Wipers, Key.V, Key.PadDown);
        return button.Containing(Box(Color.Clear, 5).Sized(10).Anchored(Anchor.TopLeft, 9, 9).Keep(out panel.wipers))
            .OnClick(panel, p => p.OnClickWipers())
            .OnClick(button.Lamp(), lamp => lamp.SetActive(panel.wiperStarted));
    }

    static Node Indicator(
        string term, Sprite icon, Indicators state, GameManager game, UIBottomPanel panel, out Node lamp, Key key, Key pad)
    {
        var button = Switch(term, icon, key, pad);
        lamp = button.Lamp();
        return button.OnClick(game, g => g.carController.ToggleIndicators(state)).OnClick(panel, p => p.OnClickIndicator());
    }

    static Node Cruise(UICruiseControl cruise)
    {
        var button = Switch("HudCruise", Icons.Cruise, Key.K, Key.PadRight).OnClick(cruise, c => c.OnClickCruiseOnOff());
        cruise.imgOn = button.Lamp();
        var setSpeed = Row(Value(out cruise.txtSpeed, 32).Bold().Centered().Tinted(Theme.Amber).Wide(72))
            .Named("SetSpeed").High(52).Backed(Color.Clear).OnClick(cruise, c => c.OnClickOnOff());
        var steps = Row(
            Step("Slower", Icons.Minus, Key.Digit9, -CruiseStep), Step("Faster", Icons.Plus, Key.Digit0, CruiseStep)).Gap(6);
        var card = Glass(setSpeed, steps.Keep(out cruise.panel))
            .Named("CruiseSpeed").AsRow(6).Padded(8).Floating(Anchor.BottomLeft, 0, 108).Inactive().Keep(out cruise.btnOn);
        return WithSocket(
            Stack(button, card).Named("Cruise").With(cruise), "HudCruise", Icons.Cruise, Theme.Muted.WithAlpha(0.5f));

        Node Step(string name, Sprite icon, Key key, int step) => IconButton(name, icon, 60).OnKey(key)
            .Containing(KeyCap(key).Floating(Anchor.TopRight, -4, -4)).OnClick(cruise, c => c.BtnAddSpeed(step));
    }
}
