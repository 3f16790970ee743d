namespace Coachline.Content;

/// <summary>The GPS display of a cockpit.</summary>
public static class GpsScreen
{
    const float MapHeight = 2 / 3f;
    const float StripHeight = 0.15f;
    const float Front = -0.01f;

    static readonly Material Strip = new() { Name = "GpsStrip", Unlit = true, Color = Theme.Ink };

    /// <summary>What the minimap's camera draws into, for this screen and for the HUD.</summary>
    public static RenderTexture Map => Run.Current.State<MapPicture>().Texture;

    /// <summary>Faces -Z, and is two thirds as high as it is wide.</summary>
    public static Node Build(float width)
    {
        var screen = new MiniMapCockpit
        {
            cockpitDirection = new SpriteRenderer(0.13f) { Sprite = HudIcons.Straight },
            cockpitTxtNextTarget = new Label3D("", 0.42f, 0.11f) { Glows = true, Alignment = 0 },
            cockpitTxtDestination = new Label3D("", 0.34f, 0.09f) { Glows = true, Alignment = 1, Color = Theme.Muted },
        };
        return new Node("GpsScreen",
            Face("Map", new Material { Name = "GpsMap", Unlit = true, Texture = Map }).Scaled(1, MapHeight, 1),
            new Node("Figures",
                Face("Strip", Strip).Scaled(1, StripHeight, 1),
                new Node("NextTarget",
                    new Node("Direction").At(-0.42f, 0, 0).With(screen.cockpitDirection),
                    new Node("Distance").At(-0.12f, 0, 0).With(screen.cockpitTxtNextTarget))
                    .At(0, 0, Front).Keep(out screen.cockpitNextTarget),
                new Node("Destination").At(0.3f, 0, Front).With(screen.cockpitTxtDestination).Keep(out screen.cockpitDestination),
                new Node("Completed").At(0, 0, Front).With(new SpriteRenderer(0.13f) { Sprite = Icons.Flag })
                    .Inactive().Keep(out screen.cockpitCompleted))
                .At(0, (MapHeight - StripHeight) / 2, Front))
            .Scaled(width).With(new Movable(), screen);
    }

    static Node Face(string name, Material material) =>
        new Node(name).With(new MeshRenderer(Mesh.Quad, material) { CastsShadows = false });

    sealed class MapPicture
    {
        public RenderTexture Texture { get; } = new(384, 256);
    }
}
