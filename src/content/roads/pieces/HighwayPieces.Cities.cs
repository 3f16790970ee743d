/*
 * Furnishes highway pieces that run through cities or across a strait. Each public method takes a
 * fresh Site and works in order: the road, the shape of the land, then buildings, trees and ships.
 * The order matters because Site.Ground and Site.Fronting read the land's height at the moment
 * they are called, so a hill added later would leave a building at the old height. UrbanHighway is
 * the common start of the pieces that are level on both sides.
 */
using static Coachline.Content.Countryside;

namespace Coachline.Content;

// The highway through great cities.
public static partial class HighwayPieces
{
    public static void Downtown(Site site)
    {
        UrbanHighway(site);
        site.Overbridge(-48, Paints.White);
        site.TelevisionTower(site.Ground(-120, 20));
        foreach (var side in Sides)
        {
            // The side multiplies both coordinates, so the boards stand at (25, 70) and (-25, -70)
            // and the piece looks alike from either direction.
            site.Billboard(site.Ground(side * 25, side * 70), 10);
            site.Quarter(new Plot(28, 66, -114, 114).OnSide(side), Towns.New, 5, 20, 38);
            site.Quarter(new Plot(68, 190).OnSide(side), Towns.New, 16, 40, 48);
            site.Avenue(Tree.Lime, side * 22, 14, scale: 0.85f);
        }
    }

    public static void Arena(Site site)
    {
        UrbanHighway(site);
        site.Land.Cover(new Plot(24, 144, -90, 90), WorldMaterials.Paving, Color.Hex(0xC9C2B4));
        site.Stadium(site.Fronting(88, 0));
        site.Overbridge(96, Paints.Red);
        // Flags alternate in colour along the forecourt. Each cloth is centred 0.9 beside its post
        // and 1.6 wide, so it begins at 0.1, the post's radius, and its top at 7 + 4.8 = 11.8
        // stays just under the post's 12.
        foreach (var (index, spot) in Course.Straight(26, -80, 26, 80).Every(16).Index())
            using (site.Solid.At(spot))
                site.Solid.Paint(Paints.PaleGrey).Post(0, 0, 12, 0.1f, 5)
                    .Paint(index % 2 == 0 ? Paints.Red : Paints.Yellow).Block(0.9f, 7, 0, 1.6f, 4.8f, 0.05f);
        site.NoiseWall(-18, -108, 84, 0x6F9A7A);
        site.Quarter(new Plot(-26, -170), Towns.New, 5, 14, 42);
        site.Skyline(Southern, 1);
    }

    public static void OldAndNewCity(Site site)
    {
        site.Land.Hill(-110, 0, 110, 22, 0);
        site.Highway(edge: Edge.Concrete);
        // Only the new town's side is levelled; the old town keeps the hill on the left, where the
        // mosque stands almost on the middle.
        site.Land.Level(20, 140, -Land.Underlay);
        site.MedianLamps();
        site.Mosque(site.Fronting(-108, 0), 1.35f);
        site.Quarter(new Plot(-26, -170), Towns.Old, 2, 4, 27);
        site.Quarter(new Plot(26, 180), Towns.New, 14, 44, 46);
        foreach (var frame in Spot.BothWays)
            site.Gantry(frame.Moved(0, -48));
        site.Avenue(Tree.Cypress, -20, 9);
        site.Avenue(Tree.StonePine, 23, 20);
    }

    public static void Strait(Site site)
    {
        site.Highway(bedAt: z => MathF.Abs(z) < 92 ? Bed.Bridge : Bed.Ground);
        site.Land.Valley(0, 62, -22, 30);
        // Comes before the planting: with water at -14, Site.IsFree refuses land that is not above
        // -13.
        site.Flood(-14);
        site.Suspension(64, 52);
        site.MedianLamps();
        site.Float(Waterside.Ship(Paints.White), 120, 10, 60);
        site.Float(Waterside.Ship(Paints.Crimson), -190, -15, 100);
        site.Float(Waterside.Yacht(Paints.Navy, underSail: true), -70, 25, 200);
        site.ShipsHorn();
        site.Crags(Plot.Everywhere);
        site.Lighthouse(site.Ground(150, 92));
        foreach (var shore in Sides)
            site.Village(new Plot(-220, 220, shore * 86, shore * 112), 16, temple: false, setBack: 18);
        site.Woods(Plot.Everywhere, Southern, 18);
    }

    static void UrbanHighway(Site site)
    {
        site.Highway(edge: Edge.Concrete);
        site.Land.Level(-150, 150, -Land.Underlay);
        site.MedianLamps();
    }
}
