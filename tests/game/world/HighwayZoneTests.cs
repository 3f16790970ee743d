/*
 * Drives a seeded voyage down the highway and samples the road's bend on each played frame, to
 * check that winding starts late, stays smooth and has ended when the traffic stops.
 */
namespace Coachline.Tests;

public class HighwayZoneTests
{
    [Fact]
    public void The_highway_winds_between_its_junctions_and_is_straight_again_before_the_exit()
    {
        using var game = TestGame.Unopened(new RunSettings { Seed = SampleVoyage.Seed });
        var driver = SampleVoyage.Begin(game, hour: 12);
        var (winding, bend) = (CurvedWorldAutoValue.ins, CurvedWorldAutoValue.ins.controller);
        var (sharpest, longestJump, last) = (0f, 0f, Vector2.Zero);
        // The jump is the distance between the bends of two successive frames. The first is
        // measured from zero, a straight road.
        game.FramePlayed += () =>
        {
            var now = new Vector2(bend.BendX, bend.BendY);
            (sharpest, longestJump) =
                (MathF.Max(sharpest, MathF.Abs(now.X)), MathF.Max(longestJump, Vector2.Distance(now, last)));
            last = now;
        };

        driver.DriveUntil(() => winding.active);
        Assert.Equal((0, true, true), (sharpest, TrafficSpawner.ins.active, RoadManager.ins.active));

        driver.DriveUntil(() => !TrafficSpawner.ins.active);
        Assert.False(winding.active);
        // The sharpest bend must reach minBendX, so a road that stayed straight fails.
        Assert.InRange(sharpest, winding.minBendX, winding.maxBendX);
        Assert.InRange(longestJump, 0, 0.05f);
    }
}
