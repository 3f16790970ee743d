namespace Coachline.Dev;

/// <summary>Every coach from both quarters.</summary>
sealed class CoachShots : IShotSet
{
    public IEnumerable<Shot> Shots => CoachDesign.All.SelectMany(design => new Shot[]
    {
        new($"coach-{design.Id}-front", studio => studio.Exhibit(Coaches.Dressed(design, 0).ToNode("C"), yaw: 222, pitch: 4, zoom: 1.1f)),
        new($"coach-{design.Id}-rear", studio => studio.Exhibit(Coaches.Dressed(design, 0).ToNode("C"), yaw: 32, pitch: 12, zoom: 1.05f)),
    });
}
