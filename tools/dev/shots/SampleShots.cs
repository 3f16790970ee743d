/*
 * Draws one model that shows the kit's shapes in six finishes, then exhibits it once for the
 * finishes and once for each of four hours of the day. None of these shots takes its own picture,
 * so each is saved under its name.
 */
namespace Coachline.Dev;

/// <summary>The mesh kit's shapes in every finish, and the sky through the day.</summary>
sealed class SampleShots : IShotSet
{
    static readonly Finish[] Finishes =
        [Finish.Matt, Finish.Plastic, Finish.Paint, Finish.Steel, Finish.Chrome, Finish.NightLamp];
    /// <summary>
    /// Paired with Finishes by index, so the two arrays must stay the same length and in the same
    /// order.
    /// </summary>
    static readonly uint[] Colors = [0xE8E2D4, 0x27A08A, 0xC8302C, 0x2F62B8, 0xD8DCE2, 0xFFB020];

    static readonly Vector2[] Vase =
        [new(0.5f, 0), new(0.62f, 0.3f), new(0.6f, 0.7f), new(0.4f, 1.1f), new(0.22f, 1.5f), new(0.3f, 1.9f), new(0, 1.9f)];

    public IEnumerable<Shot> Shots =>
    [
        new("kit-finishes", studio => studio.Exhibit(Sample(), yaw: 24, pitch: 12, hour: 17, zoom: 1.15f)),
        .. new (string Name, float Hour)[] { ("dawn", 6), ("noon", 12), ("dusk", 19), ("night", 23) }
            .Select(time => new Shot($"sky-{time.Name}", studio =>
            {
                studio.Exhibit(Sample(), yaw: 24, hour: time.Hour);
                // Replaces the framing that Exhibit chose with a low view tilted upward, leaving
                // more of the picture to the sky.
                studio.Look(new Vector3(1, 1.6f, -11), new Vector3(0, 4, 0), fieldOfView: 60);
            })),
    ];

    /// <summary>Each finish in a column of three shapes, the lowest nearest the camera, so that none hides another.</summary>
    static Node Sample() => Model.Draw(kit =>
    {
        for (var i = 0; i < Finishes.Length; i++)
        {
            // Columns stand 2 apart and centred: indexes 0 to 5 give X from -5 to 5. A seventh
            // finish would need this offset changed.
            using var column = kit.At(2 * i - 5, 0, 0);
            kit.Paint(0x8E949C).RoundedBox(new Vector3(0, 0.15f, 0), new Vector3(1.7f, 0.3f, 6), 0.06f);
            kit.Paint(Colors[i], Finishes[i]).Sphere(new Vector3(0, 0.95f, -2), 0.65f, sides: 28);
            kit.RoundedBox(new Vector3(0, 0.9f, 0), new Vector3(1.2f), 0.22f, steps: 4);
            using (kit.At(0, 0.3f, 2))
                kit.Lathe(Vase, sides: 24);
        }
    }).ToNode("Sample");
}
