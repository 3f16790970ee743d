using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The consent gate's scene.</summary>
public static class ConsentScreen
{
    public static Node Build(string sceneName)
    {
        var gate = new Agreement { sceneName = sceneName };
        gate.agreePan = Panel(null, TickBox("Dialog.Yes", out gate.agree), PlainButton("Dialog.No").Keep(out gate.cancel), MainButton("Dialog.Ok").Keep(out gate.confirm));
        return CanvasRoot("Consent", 0, ShellScenes.TitleCard(), gate.agreePan.Wide(600).Anchored(Anchor.Bottom, 0, 80)).With(gate);
    }
}
