namespace Coachline.Tests;

/// <summary>A game on a data folder of its own, in which any logged exception fails the test.</summary>
public sealed partial class TestGame : GameSession
{
    readonly TemporaryFolder folder;

    TestGame(TemporaryFolder folder, RunSettings? settings, Action<Run>? setUp)
        : base((settings ?? new RunSettings()) with { DataFolder = folder.Path }, setUp) => this.folder = folder;

    public string DataFolder => folder.Path;

    /// <summary>Lets the test look at <see cref="GameSession.Exceptions"/> itself.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>The engine alone, without any content.</summary>
    public static TestGame Bare(RunSettings? settings = null) => new(new TemporaryFolder(), settings, _ => { });

    /// <summary>All content is registered, and no scene is loaded yet.</summary>
    public static TestGame Unopened(RunSettings? settings = null, Action<Run>? alsoSetUp = null) =>
        new(new TemporaryFolder(), settings, SetUpGame + alsoSetUp);

    /// <summary>All content is registered on a data folder that already holds these files, and no scene is loaded yet.</summary>
    public static TestGame Unopened(IReadOnlyDictionary<string, byte[]> files)
    {
        var folder = new TemporaryFolder();
        foreach (var (name, content) in files)
            File.WriteAllBytes(Path.Combine(folder.Path, name), content);
        return new(folder, null, SetUpGame);
    }

    /// <summary>Puts a component into the scene on a node of its own.</summary>
    public T Spawn<T>(T component) where T : Component
    {
        Scenes.Add(new Node(typeof(T).Name).With(component));
        return component;
    }

    public override void Step()
    {
        base.Step();
        FailOnException();
    }

    public override void Dispose()
    {
        base.Dispose();
        folder.Dispose();
        FailOnException();
    }

    void FailOnException()
    {
        if (ExpectsExceptions || Exceptions is not [var first, ..])
            return;
        Exceptions.Clear();
        Assert.Fail(first.ToString());
    }
}
