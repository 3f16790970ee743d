/*
 * Exercises the components that wire scenes together, such as singletons, timers, counters,
 * message listeners, trigger relays and object groups, in a bare game. xUnit builds a new instance
 * of the class for each test case, so the game and the list of fired events start fresh, and
 * Dispose ends the game afterwards. Several tests bind a handler that appends to that list, drive
 * the component by direct calls or by playing frames, and then compare the list, so both the
 * number and the order of events count.
 */
using xLib.Msn.Broadcast;
using xLib.Msn.Listen;
using xLib.Msn.Register;
using xLib.OnEvent;
using xLib.RefGroup;
using xLib.xKeyValue;

namespace Coachline.Tests;

public sealed class SceneWiringTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    readonly List<string> fired = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_kept_singleton_outlives_its_scene_and_the_next_scenes_copy_removes_itself()
    {
        Scenes.Register(new SceneDefinition("Test", () => [new Node("Manager").With(new Manager { dontDestroy = true })]));
        // The instance is static, so this proves that nothing was left behind before the first
        // scene opens.
        Assert.Null(Manager.ins);

        game.Open("Test");
        var first = Manager.ins;
        // The factory builds another Manager on this second opening. The step after it gives the
        // copy a frame in which to remove itself before the count.
        game.Open("Test");
        game.Step();

        Assert.Same(first, Assert.Single(Scenes.FindAll<Manager>()));
        Assert.Same(first, Manager.ins);
    }

    [Theory]
    [InlineData(50, 500)]
    [InlineData(60, 625)]
    public void A_countdown_drops_each_frames_fraction_of_a_millisecond(int framesPerSecond, int frames)
    {
        // At 60 frames a second a frame lasts 16.67 ms, of which 16 are counted, so 10,000 ms take
        // 625 frames and not 600. At 50 a frame is 20 ms with nothing to drop, hence 500.
        game.FrameSeconds = 1f / framesPerSecond;
        var (timer, label) = (game.Spawn(new Utility.Timer()), game.Spawn(new Label()));
        timer.StartTimer(10, label, addHours: false);

        game.PlayUntil(() => !timer.active);

        Assert.Equal((frames, "00:00"), ((int)Time.FrameCount, label.Text));
    }

    [Fact]
    public void A_countdown_in_overtime_turns_red_and_counts_on()
    {
        var (timer, label) = (game.Spawn(new Utility.Timer()), game.Spawn(new Label()));
        timer.StartTimer(1, label, addHours: false, stopOnTimeEnd: false);

        // Play runs well over two seconds past the end of the one-second countdown. The expected
        // -2 shows that part seconds are cut towards zero; rounding down would give -3.
        game.Play(3.6f);

        Assert.Equal((-2, "-00:02", new Color(1, 0, 0)), (timer.GetRemainingTime(), label.Text, label.Color));
    }

    [Fact]
    public void A_label_counts_up_in_half_a_second_with_separators()
    {
        // An eighth of a second is exact in binary, so four frames fill the half second and each
        // adds a quarter of 1500, which is 375.
        game.FrameSeconds = 0.125f;
        var label = game.Spawn(new Label());
        game.FramePlayed += () => fired.Add(label.Text);
        label.StartRoutine(label.UpdateTextAmount(1500, "+"));

        game.Play(0.5f);

        Assert.Equal(["+375", "+750", "+1.125", "+1.500"], fired);
    }

    [Fact]
    public void A_counter_fires_at_its_minimum_going_down_and_at_its_maximum_going_up()
    {
        var counter = new OnCount();
        counter.eventMin.eventClass.Bind(fired, list => list.Add("min"));
        counter.eventMax.eventClass.Bind(fired, list => list.Add("max"));
        // The handlers are bound before the spawn, so an event raised while the counter comes
        // alive would be recorded too.
        game.Spawn(counter);

        foreach (var step in new[] { 1, 1, -1, -1 })
            counter.Add(step);

        Assert.Equal(["min", "max", "min"], fired);
    }

    [Fact]
    public void A_wait_ignores_a_second_request_and_works_again_after_being_hidden_midway()
    {
        var wait = game.Spawn(new OnWait { updateTime = float.PositiveInfinity });
        wait.eventEngine.eventClass.Bind(fired, list => list.Add($"{Time.Now:0}"));
        wait.Call(5);
        // Hiding the node must drop the five-second wait, or the next request would be ignored as
        // a second one.
        wait.Node.SetActive(false);
        wait.Node.SetActive(true);

        wait.Call(2);
        game.Play(1);
        // This request comes at 1 s, while the one made at 0 is pending. Were it to restart the
        // wait, the event would come at 3 and not at 2.
        wait.Call(2);
        game.Play(5);

        Assert.Equal(["2"], fired);
    }

    [Fact]
    public void A_listener_on_a_hidden_node_hears_messages_while_its_registrar_lives()
    {
        var listener = new MsnListenString { key = "news" };
        listener.eventString.eventClass.AddListener(fired.Add);
        var registrar = Scenes.Add(new Node("Root", new Node("Hidden").With(listener).Inactive()).With(new MsnRegisterChild()));
        var sender = game.Spawn(new MsnBroadcastString { key = "news", value = "early" });

        sender.Broadcast();
        // The variable holds the root node, which carries the registrar and has the hidden
        // listener below it. Destroying it must end the listening, so "late" goes unheard.
        registrar.DestroyNow();
        sender.BroadcastDynamic("late");

        Assert.Equal(["early"], fired);
    }

    [Fact]
    public void A_trigger_relay_fires_for_its_first_contact_only_entering_or_leaving()
    {
        var relay = new RelayOnTrigger { otherTag = ["Player"] };
        relay.eventEngineEnter.eventClass.Bind(fired, list => list.Add("enter"));
        relay.eventEngineExit.eventClass.Bind(fired, list => list.Add("exit"));
        Scenes.Add(new Node("Gate").With(new BoxCollider { IsTrigger = true, Size = new Vector3(4, 4, 4) }, relay));
        var stranger = Scenes.Add(new Node("Stranger").With(new BoxCollider { IsTrigger = true }));
        var bus = Scenes.Add(new Node("Bus") { Tag = "Player", Position = new Vector3(20, 0, 0) }
            .With(new BoxCollider { IsTrigger = true }));

        // The bus goes in, out, in and out again while the stranger, which lacks the tag, takes
        // the opposite place each time. One "enter" shows that the first contact uses up the exit
        // event as well.
        foreach (var x in new[] { 0, 20, 0, 20 })
        {
            bus.Position = new Vector3(x, 0, 0);
            stranger.Position = new Vector3(20 - x, 0, 0);
            game.Play(0.1f);
        }

        Assert.Equal(["enter"], fired);
    }

    [Fact]
    public void A_group_turns_its_lists_with_and_against_its_own_state_and_only_ever_turns_the_third_off()
    {
        var (with, against, off) = (Scenes.Add(new Node("With")), Scenes.Add(new Node("Against")), Scenes.Add(new Node("Off")));
        var group = game.Spawn(new RefObjectGroup { True = [with], Inverse = [against], False = [off] });
        var states = new List<(bool, bool, bool)> { (with.ActiveSelf, against.ActiveSelf, off.ActiveSelf) };

        // Turned on by hand, the third node shows that disabling the group leaves it alone, while
        // the other two swap.
        off.SetActive(true);
        group.Enabled = false;
        states.Add((with.ActiveSelf, against.ActiveSelf, off.ActiveSelf));

        Assert.Equal([(true, false, false), (false, true, true)], states);
    }

    [Fact]
    public void A_pair_announces_only_real_changes()
    {
        var pair = new StringFloat { value_ = float.NaN, cache_ = 2 };
        pair.onChange = _ => fired.Add($"{pair.Get()}");

        // NaN is unequal to itself under ==, so a comparison made that way would announce a change
        // here. The single event carries 2, the cached amount, and the cache ends at 0.
        pair.Set(float.NaN);
        pair.Refresh();
        pair.Consume();

        Assert.Equal(("2", 0), (fired.Single(), pair.cache_));
    }

    sealed class Manager : Singleton<Manager>;
}
