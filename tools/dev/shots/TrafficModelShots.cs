/*
 * Builds rows of vehicle models and pictures each row twice. The row is passed as a function, so
 * each shot builds models of its own.
 */
namespace Coachline.Dev;

/// <summary>The traffic vehicles and the parked coaches, lined up.</summary>
sealed class TrafficModelShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        .. BothEnds(
            "models-cars", () => LineUp(Enumerable.Range(0, 6).Select(kind => Cars.Parked(kind, Cars.Colors[kind])), 3.4f)),
        .. BothEnds("models-heavy", () => LineUp(
            [Cars.Parked(6, Cars.Colors[9]), Cars.Parked(7, Cars.Colors[0]),
                .. CoachDesign.All.Select(coach => Coaches.Parked(coach.Id, Cars.Colors[coach.Id]))],
            5.5f)),
    ];

    /// <summary>
    /// The yaws 222 and 42 lie 180 degrees apart, so the rear view shows the side that the front
    /// view hides.
    /// </summary>
    static Shot[] BothEnds(string name, Func<Node> models) =>
    [
        new($"{name}-front", studio => studio.Exhibit(models(), yaw: 222, pitch: 6)),
        new($"{name}-rear", studio => studio.Exhibit(models(), yaw: 42, pitch: 6)),
    ];

    /// <summary>
    /// The first model stands at x = 0; with a spacing of 3.4 the sixth car stands at 5 * 3.4 = 17.
    /// </summary>
    static Node LineUp(IEnumerable<Model> models, float spacing) =>
        new Node("LineUp").Containing(models.Select((model, index) => model.ToNode("Model").At(index * spacing, 0, 0)));
}
