using static Coachline.Content.Widgets;

namespace Coachline.Content;

public static partial class Hud
{
    /// <summary>From the middle of the map to its top edge, and from the bus to the middle.</summary>
    const float MapReachMetres = 125;
    const float MapLeadMetres = 70;

    static MiniMap Gps() => new()
    {
        spriteRight = HudIcons.Right,
        spriteLeft = HudIcons.Left,
        spriteExitRight = HudIcons.ExitRight,
        spriteExitLeft = HudIcons.ExitLeft,
        spriteStraight = HudIcons.Straight,
        spriteStraightCircle = HudIcons.Roundabout,
        mixerGroupExt = SoundGroups.VoiceOutside,
        mixerGroupInt = SoundGroups.VoiceInside,
    };

    static Node GpsCard(MiniMap gps) => Glass(
        Picture(new Sprite(GpsScreen.Map), 336, 224, 12),
        Row(
            Icon(HudIcons.Straight, 44, Theme.Teal).Keep(out gps.direction),
            Value(out gps.txtNextTarget, 28).Bold().Flexible(),
            Value(out gps.txtDestination, 23).Muted())
            .Named("Target").Gap(10).Padded(6, 0).High(56).Keep(out gps.target),
        Row(Icon(Icons.Flag, 36, Theme.Teal), Heading("HudArrived"))
            .Named("Arrived").Gap(12).Justified(0.5f).High(56).Inactive().Keep(out gps.completed))
        .Named("Gps").AsColumn(8).Padded(12).Wide(360);

    /// <summary>Faint lines a square apart under the roads, so that a stretch of map with no road on it is not a blank.</summary>
    static Node MapSquares()
    {
        const float squareMetres = 50, squares = 12, pixels = 1024;
        var picture = Sprite.Drawn(pixels, pixels, canvas =>
        {
            const float square = pixels / squares;
            for (var line = 0; line <= squares; line++)
                canvas.Stroke(FormattableString.Invariant($"M{line * square} 0V{pixels}M0 {line * square}H{pixels}"), Color.White, 3);
        });
        return new Node("MapGrid", MapDrawing.Picture(picture.Texture, Color.White.WithAlpha(0.06f), MapDrawing.GridLevel)
                .Scaled(squareMetres * squares))
            .With(new MapGrid { squareMetres = squareMetres });
    }

    static Node MapCamera() => new Node("MiniMapFollow",
        new Node("MapCamera").Tagged(Tags.MiniMapCamera).At(0, 150, MapLeadMetres).Turned(90, 0, 0).With(new Camera
        {
            Orthographic = true,
            OrthographicSize = MapReachMetres,
            Far = 250,
            LayerMask = 1 << Layers.MiniMap,
            Background = Color.Hex(0x1D2D3E),
            Target = GpsScreen.Map,
        }),
        MapDrawing.Picture(HudIcons.Bus.Texture, Color.White, MapDrawing.BusLevel).Scaled(36))
        .With(new MiniMapFollow());
}
