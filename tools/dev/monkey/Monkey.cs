namespace Coachline.Dev;

/// <summary>A player without a plan: clicks, types, leaves the window, moves the clock and quits, all from one seed.</summary>
public sealed class Monkey(GameSession game, int seed)
{
    const float FrameSeconds = 1 / 30f;

    /// <summary>No wait of the game keeps every control from the player for this long.</summary>
    const float StuckSeconds = 60;

    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(key => key is > Key.None and < Key.MouseLeft)];
    static readonly string[] Words = ["", " ", "Ada", "İstanbul 盛世", "<b>{0}</b>", "\"\\", "someone@example.org", new('W', 40)];

    readonly Random random = new(seed);
    readonly Dictionary<string, int> clicks = [];
    float played;
    float lastWayOut;

    public HashSet<string> Violations { get; } = [];
    public int Actions { get; private set; }
    public int ControlsTried => clicks.Count;
    public float SecondsOnTheRoad { get; private set; }

    /// <summary>Is told each thing done, to retrace a fault.</summary>
    public Action<string>? Trace { get; init; }

    static bool InMenu => Scenes.CurrentName == "Menu";

    static bool OnTheRoad => Scenes.CurrentName == "Game";

    public void Play(float seconds)
    {
        (int Weight, Action Do)[] habits =
        [
            (600, ClickAControl), (60, ClickAnywhere), (120, PressAKey), (60, Drive), (20, Scroll), (30, Type), (30, Idle),
            (20, LeaveTheWindow), (10, RunAnErrand), (4, FindMoney), (3, LoseTheNetwork), (1, Restart),
        ];
        var urn = habits.SelectMany(habit => Enumerable.Repeat(habit.Do, habit.Weight)).ToList();
        game.FrameSeconds = FrameSeconds;
        game.FramePlayed += CountFrame;
        for (game.Open(); played < seconds; Actions++)
        {
            var habit = Pick(urn);
            Trace?.Invoke($"{played:F1} s in {Scenes.CurrentName}: {habit.Method.Name}");
            habit();
            game.Play(random.NextSingle() * 0.6f);
            if (game.Run.QuitRequested)
                Restart();
            Inspect();
        }

        game.FramePlayed -= CountFrame;
    }

    static List<Control> ReachableControls() =>
    [
        .. Ui.Shown.ToList().Select(rect => rect.Node.Get<Control>()).OfType<Control>().Where(control =>
            control is { IsActive: true, Interactable: true } and not (ScrollView or DragArea)
            && Ui.HitAt(control.Rect.ScreenRect.Center)?.Node.IsWithin(control.Node) == true),
    ];

    void CountFrame()
    {
        played += FrameSeconds;
        SecondsOnTheRoad += OnTheRoad ? FrameSeconds : 0;
    }

    void Inspect()
    {
        if (InMenu || OnTheRoad)
            Violations.UnionWith(ProfileRules.Broken(Player.Instance));
        if (played - lastWayOut < StuckSeconds)
            return;

        Violations.Add($"no control can be reached in '{Scenes.CurrentName}'");
        Restart();
    }

    // Of a few controls drawn, the least tried wins, which leads it deeper than chance would.
    void ClickAControl()
    {
        if (ReachableControls() is not { Count: > 0 } controls)
            return;

        var control = Enumerable.Range(0, 3).Select(_ => Pick(controls))
            .MinBy(drawn => clicks.GetValueOrDefault(drawn.Node.Path))!;
        clicks[control.Node.Path] = clicks.GetValueOrDefault(control.Node.Path) + 1;
        lastWayOut = played;
        Trace?.Invoke("  " + control.Node.Path);
        var pixel = control.Rect.ScreenRect.Center;
        for (var presses = random.Next(8) == 0 ? 3 : 1; presses > 0; presses--)
            game.ClickAt(pixel);
    }

    void ClickAnywhere() => game.ClickAt(new Vector2(random.NextSingle(), random.NextSingle()) * Device.ScreenSize);

    void PressAKey() => game.Press(random.Next(6) == 0 ? Key.Escape : Pick(Keys));

    void Drive()
    {
        if (!OnTheRoad)
            return;

        Key[] held = [Pick([Key.W, Key.W, Key.W, Key.S]), Pick([Key.A, Key.D, Key.Shift, Key.Shift])];
        Array.ForEach(held, key => game.Hold(key));
        game.Play(random.Next(1, 8));
        Array.ForEach(held, game.Release);
    }

    void Scroll() => Input.Feed.TurnWheel(random.Next(-8, 9));

    void Type() => Input.Feed.Type(Pick(Words));

    void Idle() => game.Play(random.Next(1, 12));

    void LeaveTheWindow() => game.Refocus(TimeSpan.FromMinutes(Pick([0, 0, 1, 20, 25 * 60, -90])));

    void LoseTheNetwork() => Device.IsOnline = !Device.IsOnline || random.Next(2) == 0;

    // Without a windfall it would never get to what is dear.
    void FindMoney()
    {
        if (!InMenu)
            return;

        Player.AddMoney(random.Next(60000));
        Player.AddGold(random.Next(20));
    }

    /// <summary>Chance alone hardly ever plans a whole voyage.</summary>
    void RunAnErrand()
    {
        if (!InMenu || Ui.HasModal)
            return;

        var began = played;
        try
        {
            game.PlanRoute(hour: random.Next(24));
            if (Player.Instance.Drivers.Count > 0 && random.Next(3) > 0)
                game.SendDriver();
            else
                game.StartOwnDrive();
            lastWayOut = played;
        }
        catch (Exception hindrance) when (hindrance is InvalidOperationException or TimeoutException)
        {
            // A dialog, a long countdown or a bus on the road may rightly be in the way. That is no way out, and the time it
            // waited on them is no time without one either.
            Trace?.Invoke("  " + hindrance.Message);
            lastWayOut += played - began;
        }
    }

    /// <summary>Quits and starts again, and notes it when the profile does not come back as it was left.</summary>
    public void Restart()
    {
        // On the road, fuel and the voyage's counters change in place and are rightly lost with the drive.
        var before = InMenu ? StoredJson.Write(Player.Instance) : Preferences.GetString(Player.PreferenceKey);
        game.Relaunch(TimeSpan.FromMinutes(random.Next(120)));
        if (before.Length > 0 && before != StoredJson.Write(Player.Instance))
            Violations.Add("the profile did not come back as it was left");
        game.Open();
        lastWayOut = played;
    }

    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
