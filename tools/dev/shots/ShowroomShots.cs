/*
 * Builds the showroom without the menu, stands a coach in one of its two halls and looks at it
 * from 16 units away along -X. The building holds both halls in every shot; only the coach and the
 * camera move.
 */
namespace Coachline.Dev;

/// <summary>The two halls of the showroom, each with a coach and without the menu.</summary>
sealed class ShowroomShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
    [
        new("showroom-garage", studio => Stage(studio, isGallery: false, coach: 1)),
        new("showroom-gallery", studio => Stage(studio, isGallery: true, coach: 3)),
        new("showroom-garage-lowest", studio => Stage(studio, isGallery: false, coach: 1, tier: AutoQuality.LowTier)),
    ];

    static void Stage(Studio studio, bool isGallery, int coach, int? tier = null)
    {
        // The quality tier is set before the showroom is built, so the hall and the coach are made
        // with it already in force.
        if (tier is { } chosen)
            Scenes.Add(Resources.Require<Node>(QualityContent.ManagerPath).Copy()).Require<AutoQuality>().SetValue(chosen);
        Scenes.Add(Showroom.Build(out var garage, out var gallery));
        var point = isGallery ? gallery : garage;
        point.Containing(Coaches.Dressed(CoachDesign.WithId(coach), 0).ToNode("Coach"));
        studio.Look(point.Position + new Vector3(-16, 2.2f, 0), point.Position + new Vector3(0, 1.9f, 0), fieldOfView: 40);
    }
}
