/*
 * Pins down when components wake, start, run and end, and how routines, delayed calls, tweens and
 * scene loads behave around that. Most tests put Witness components on nodes; each writes its
 * node's name and the stage into the diary it was given, and the test compares the lines in order.
 * Every test gets a fresh game and diary, because xUnit builds a new instance for each one and
 * disposes it afterwards.
 */
namespace Coachline.Tests;

public sealed class LifeCycleTests : IDisposable
{
    readonly TestGame game = TestGame.Bare();
    readonly List<string> diary = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_scene_wakes_in_tree_order_and_can_find_what_has_not_woken_yet()
    {
        // The search runs inside A's own waking, before B and C have woken. It finds A, B and C
        // but not the witness on the inactive node, hence 3 of 4.
        var first = new Witness(diary) { onWake = () => diary.Add($"found {Scenes.FindAll<Witness>().Count}") };
        Scenes.Register(new SceneDefinition("Test", () =>
            [new Node("A", Watched("B"), Watched("Hidden").Inactive()).With(first), Watched("C")]));

        game.Open("Test");
        // With a frame as long as a physics step, the single Step below holds exactly one
        // PhysicsStep for each witness.
        game.FrameSeconds = Time.PhysicsDelta;
        game.Step();

        string[] steps = ["starts", "steps", "plays", "follows"];
        // Each stage finishes for A, B and C before the next begins: "A starts", "B starts", "C
        // starts", then "A steps" and so on.
        Assert.Equal(
            ["A wakes", "found 3", "B wakes", "C wakes", .. steps.SelectMany(step => "ABC".Select(name => $"{name} {step}"))],
            diary);
    }

    [Fact]
    public void Activating_wakes_at_once_and_starting_waits_until_the_node_is_active()
    {
        var node = Scenes.Add(Watched("A").Inactive());
        node.SetActive(true);
        node.SetActive(false);
        game.Play(1);
        // The node was hidden again before a frame came, so its start is still owed and a second
        // of play adds nothing.
        Assert.Equal(["A wakes"], diary);

        node.SetActive(true);
        game.Step();
        // The same step also writes later stages, so just the first two lines are compared.
        Assert.Equal(["A wakes", "A starts"], diary[..2]);
    }

    [Fact]
    public void A_child_that_its_parent_switches_off_while_being_hidden_stops_playing()
    {
        var child = Watched("A");
        // The child is both below the parent and a target of its link, so one SetActive(false)
        // reaches it by two ways. If it stayed among the running components, "A plays" would
        // appear.
        var parent = Scenes.Add(new Node("Parent", child).With(new RefObjectLink { targets = [child] }));

        parent.SetActive(false);
        game.Play(1);

        Assert.Equal(["A wakes"], diary);
    }

    [Fact]
    public void Hiding_ends_routines_while_delayed_calls_and_tweens_go_on_until_destruction()
    {
        // This witness gets a list of its own, which keeps its life-cycle lines out of the diary
        // compared below.
        var owner = game.Spawn(new Witness([]));
        owner.Coroutine(() => diary.Add("routine"), 1);
        owner.CallRepeatedly(1, 2, () => diary.Add("call"));
        owner.Node.MoveTo(new Vector3(4, 0, 0), 4).Eased(Ease.Linear);

        owner.Node.SetActive(false);
        game.Play(0.5f);
        owner.Node.SetActive(true);
        owner.Node.SetActive(false);
        // Two seconds have now passed. The call came at 1 s and is next due at 3 s, after the
        // destruction; the tween has covered 2 of its 4 units; the routine, due at 1 s, ended with
        // the first hiding.
        game.Play(1.5f);
        owner.Node.Destroy();
        // Destroy marks the node, but the component counts as destroyed only once the game has run
        // on.
        Assert.False(owner.IsDestroyed);
        game.Play(3);

        Assert.Equal(["call"], diary);
        Assert.True(owner.IsDestroyed);
        Assert.Equal(2, owner.Node.Position.X, 0.05f);
    }

    [Fact]
    public void Waits_that_end_together_resume_in_the_order_they_began_and_stand_still_in_a_pause()
    {
        var owner = game.Spawn(new Witness([]));
        // Its second wait begins at 0.5 s and ends at 1 s, together with the other routine's wait
        // that began at 0. The earlier beginning goes first, so this one resumes last although it
        // was started first.
        owner.StartRoutine(Note("first started", 0.5f, 0.5f));
        owner.StartRoutine(Note("first waiting", 1));

        Time.Scale = 0;
        game.Play(5);
        Assert.Empty(diary);

        Time.Scale = 1;
        game.Play(1);
        Assert.Equal(["first waiting", "first started"], diary);
    }

    [Fact]
    public void One_failing_component_is_logged_and_the_others_play_on()
    {
        game.ExpectsExceptions = true;
        // The throwing witness sits on the parent, which wakes before its child, so "A wakes"
        // shows that waking went on after the exception.
        Scenes.Add(new Node("Root", Watched("A"))
            .With(new Witness([]) { onWake = () => throw new InvalidOperationException("Broken") }));

        Assert.Equal(["A wakes"], diary);
        Assert.Contains("Broken", Assert.Single(game.Exceptions).Message);
    }

    [Fact]
    public void A_background_load_holds_until_allowed_and_spares_only_what_is_kept()
    {
        var (kept, dropped) = (Scenes.Add(new Node("Kept")), Scenes.Add(new Node("Dropped")));
        kept.KeepAcrossScenes();
        Scenes.Register(new SceneDefinition("Next", () => []) { Preparations = () => [() => diary.Add("prepared")] });

        var load = Scenes.LoadInBackground("Next");
        load.AllowActivation = false;
        game.Play(1);
        // The preparations have run, yet progress stops at 0.9 and the old scene stays until
        // activation is allowed.
        Assert.Equal((0.9f, false, "prepared"), (load.Progress, dropped.IsDestroyed, diary.Single()));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal(("Next", true, false), (Scenes.CurrentName, dropped.IsDestroyed, kept.IsDestroyed));
    }

    [Fact]
    public void A_sequence_plays_its_changes_in_turn_and_rewinds_through_them()
    {
        var door = Scenes.Add(new Node("Door"));
        // The first second moves along X and turns together, then the call is made, and the next
        // second moves along Z. At 1.5 s that last move is half done, so Z is 1 of 2.
        var opening = Tween.Sequence(door)
            .Then(door.MoveLocalTo(Vector3.UnitX, 1)).With(door.TurnBy(new Vector3(0, 90, 0), 1))
            .ThenCall(() => diary.Add("out"))
            .Then(door.MoveLocalTo(new Vector3(1, 0, 2), 1)).Eased(Ease.Linear);

        game.Play(1.5f);
        Assert.Equal((1, 1, 90), (door.Position.X, MathF.Round(door.Position.Z, 2), MathF.Round(door.Euler.Y)));
        game.Play(1);
        Assert.False(opening.IsPlaying);

        opening.Rewind();
        // Running back takes 2 s, so 2.1 s covers it. A single "out" shows that the call is not
        // made again on the way back.
        game.Play(2.1f);
        Assert.Equal((Vector3.Zero, Vector3.Zero, "out"), (door.Position, door.Euler, diary.Single()));
    }

    Node Watched(string name) => new Node(name).With(new Witness(diary));

    IEnumerable<Wait> Note(string line, params float[] waits)
    {
        foreach (var seconds in waits)
            yield return Wait.Seconds(seconds);
        diary.Add(line);
    }

    sealed class Witness(List<string> diary) : Component
    {
        public Action? onWake;

        protected override void Wake()
        {
            Write("wakes");
            onWake?.Invoke();
        }

        protected override void Start() => Write("starts");

        protected override void PhysicsStep() => Write("steps");

        protected override void Frame() => Write("plays");

        protected override void AfterFrame() => Write("follows");

        void Write(string verb) => diary.Add($"{Node.Name} {verb}");
    }
}
