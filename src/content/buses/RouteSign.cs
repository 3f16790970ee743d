/*
 * Builds a coach's sign as a cached rubber housing, with a lit quad and its scrolling text hung on
 * it as a child node.
 */
namespace Coachline.Content;

/// <summary>The scrolling sign behind a windscreen. It faces +Z.</summary>
static class RouteSign
{
    const float Aspect = 7;

    public static Node Build(float width, Color color)
    {
        // The key needs only the width, as the colour reaches nothing but the diodes.
        var housing = Model.Cached((nameof(RouteSign), width), kit =>
            kit.Coat(Coat.Rubber).RoundedBox(default, new(width + 0.06f, width / Aspect + 0.05f, 0.06f), 0.015f));
        var diodes = new Material { Name = "Diodes", Unlit = true, Color = color, Emission = Color.White.Shade(0.6f) };
        // The housing is 0.06 deep, so a face at z 0.035 clears its front by 5 mm.
        return housing.ToNode("RouteSign")
            .Containing(new Node("Face").At(0, 0, 0.035f).Turned(0, 180, 0).Scaled(width, width / Aspect, 1)
            .With(new MeshRenderer(Mesh.Quad, diodes),
                new LedScreen { text = "COACHLINE EXPRESS\t", aspect = Aspect, scrollSpeed = 4 }));
    }
}
