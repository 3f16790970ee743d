namespace Coachline.Content;

/// <summary>The scrolling sign behind a windscreen. It faces +Z.</summary>
static class RouteSign
{
    public static Node Build(float width, Color color) => Model.Cached((nameof(RouteSign), width), kit =>
        kit.Coat(Coat.Rubber).RoundedBox(default, new(width + 0.06f, width * 0.16f + 0.05f, 0.07f), 0.015f)).ToNode("RouteSign")
        .Containing(new Node("Text").At(0, 0, 0.04f).Turned(0, 180, 0).With(new Label3D("COACHLINE", width, width * 0.16f) { Color = color, Glows = true }));
}
