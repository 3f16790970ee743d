/*
 * Checks how the road between two cities is put together and streamed. Most tests build a Corridor
 * from two city assets, some changed beforehand, then move the viewpoint with LookFrom and read
 * which pieces its Manager shows. The Manager keeps three lists in driving order: poolXStart, pool
 * for the highway and poolXEnd, with startMap and endMap as terminals. Since the assets are read
 * when the corridor is built, changes to them come before it.
 */
using static Coachline.Game.DBRoad.Road;
using Junction = Coachline.Game.DBHighwayConnection.HighwayConnection;

namespace Coachline.Tests;

public class RoadTests
{
    [Theory]
    [InlineData(false, false, "Overpass Farmland Woodland Tunnel Underpass Farmland Woodland")]
    [InlineData(false, true, "Overpass Woodland Farmland Tunnel Underpass Farmland Woodland")]
    [InlineData(true, false, "Overpass Tunnel Woodland Farmland Underpass Woodland Farmland")]
    [InlineData(true, true, "Overpass Tunnel Farmland Woodland Underpass Woodland Farmland")]
    public void A_highway_is_resolved_between_its_junctions_in_either_direction(bool reverse, bool stretchReversed, string names)
    {
        using var game = TestGame.Unopened();
        var road = Highway(Standart_3x3, Tunnel_3x3);
        road.roads[0].reverse = stretchReversed;

        Assert.Equal(names,
            string.Join(' ', road.GetRoads(reverse).SelectMany(entry => entry.roadPrefabs).Select(piece => piece.Name)));
    }

    [Fact]
    public void Only_a_window_of_the_corridor_is_shown_and_the_road_behind_is_closed()
    {
        using var game = TestGame.Unopened();
        using var corridor = new Corridor(game, RM.GetCity(1)!, RM.GetCity(2)!);
        var manager = corridor.Manager;
        // At the start only the first four of five side road pieces are shown, and nothing of the
        // highway or the far side. The end of the drive must mirror this.
        Assert.Equal([true, true, true, true, false], Shown(manager.poolXStart));
        Assert.DoesNotContain(true, Shown([.. manager.pool, .. manager.poolXEnd]));

        foreach (var spot in corridor.Line.Every(50))
        {
            corridor.LookFrom(spot.Position);
            Assert.InRange(manager.pool.Count(piece => piece.IsActive), 0, manager.roadCount);
            // Find returns the first active piece in list order, which is the one furthest back.
            // The barrier has to stand exactly there, so that no one drives back off the shown
            // road.
            if (manager.stopBarrier.IsActive && manager.pool.Find(piece => piece.IsActive) is { } rearmost)
                Assert.Equal(rearmost.Position, manager.stopBarrier.Position);
        }

        Assert.False(manager.active);
        Assert.Equal([false, true, true, true, true], Shown(manager.poolXEnd));
        Assert.DoesNotContain(true, Shown([.. manager.pool, .. manager.poolXStart]));
        Assert.True(manager.endMap.IsActive);
    }

    [Fact]
    public void Lists_shorter_than_the_window_still_hand_over_and_a_skipped_trigger_point_counts()
    {
        using var game = TestGame.Unopened();
        var (start, end) = (RM.GetCity(1)!, RM.GetCity(2)!);
        // One side road is empty and the highway has junctions but no stretches, so each list is
        // shorter than the window that moves over it.
        start.sideRoad = new AssetRoadX();
        end.road = Highway();
        using var corridor = new Corridor(game, start, end);

        // Steps of 170 leap over trigger points that a walk in steps of 50 would touch, and the
        // streaming must still catch up.
        foreach (var spot in corridor.Line.Every(170))
        {
            corridor.LookFrom(spot.Position);
            // The ray starts one unit above the spot and reaches one below it, so a hit means
            // there is road underfoot.
            Assert.True(Physics.Raycast(spot.Position + Vector3.UnitY, -Vector3.UnitY, 2, out _), $"No road at {spot.Position}.");
        }

        Assert.True(corridor.Manager.endMap.IsActive);
    }

    [Fact]
    public void A_corridor_without_highway_keeps_only_its_junction()
    {
        using var game = TestGame.Unopened();
        var end = RM.GetCity(2)!;
        end.road.highwayEnter = Junction.Bridge_TwoSide;
        using var corridor = new Corridor(game, RM.GetCity(1)!, end);
        var manager = corridor.Manager;

        Assert.Equal(["Flyover"], manager.pool.Select(piece => piece.Name));
        // The lightmap switch must know the single highway piece, the pieces of both side roads
        // and two more.
        Assert.Equal(1 + manager.poolXStart.Count + manager.poolXEnd.Count + 2, TOD_LightMapSwitch.ins.lightmapDataPrefabs.Count);
        // A negative product means that the terminals lie on opposite sides of the highway.
        Assert.True(manager.startMap.Node.Position.X * manager.endMap.Node.Position.X < 0);
    }

    [Fact]
    public void Without_side_roads_the_terminals_stand_at_the_junctions_and_the_streaming_ends_with_the_highway()
    {
        using var game = TestGame.Unopened();
        using var corridor = new Corridor(game, RM.GetCity(1)!, RM.GetCity(2)!, sideRoads: false);
        var manager = corridor.Manager;
        Assert.True(manager.startMap.IsActive && !manager.endMap.IsActive);
        Assert.Equal(Vector3.UnitX, manager.startMap.Node.Forward, (a, b) => Vector3.Distance(a, b) < 0.001f);

        // Without side roads the way is a straight line along Z, so the viewpoint is moved by hand
        // up to the end junction.
        for (var z = 0; z < manager.eRoad!.Node.Position.Z; z += 50)
            corridor.LookFrom(new Vector3(0, 0, z));

        Assert.True(manager.endMap.IsActive && !manager.startMap.IsActive && !manager.active);
    }

    [Theory]
    [InlineData(new[] { "Aa", "Bb", "Cc", "Dd", "Ee", "Ff" }, 5)]
    [InlineData(new[] { "Newport", "port", "New", "Bath" }, 2)]
    public void Signs_name_the_destination_and_as_many_other_cities_as_can_be_told_apart(string[] names, int shown)
    {
        using var game = TestGame.Unopened();
        var (cities, country) = (RM.GetCities(), new AssetCountry { code = "XX" });
        // The first city is skipped because the corridor starts there; the first name goes to
        // cities[1], the destination. Zip stops at the shorter list, so leftover cities keep their
        // names.
        foreach (var (city, name) in cities.Skip(1).Zip(names))
            (city.assetName, city.country) = (name, country);
        using var corridor = new Corridor(game, cities[0], cities[1]);

        var drawn = corridor.Manager.cities.Split(',');
        Assert.Equal((names[0], shown), (drawn[0], drawn.Distinct().Count()));
        // The sign has at least three labels, and those without a city must be blank: the second
        // case expects "Newport", "Bath" and an empty one.
        Assert.Equal(drawn.Concat(["", ""]).Take(3),
            corridor.Manager.sRoad.roadSigns[0].cityNames.Take(3).Select(label => label.Text));
        // For the country code XX the signs must show the picture of DE.
        Assert.Same(SignArt.Picture("DE"), RoadWorld.SignMaterial.Texture);
    }

    [Fact]
    public void Rival_companies_repeat_only_once_names_and_coaches_have_run_out()
    {
        using var game = TestGame.Bare();
        var companies = game.Spawn(new MapCompanies { nameList = ["A", "B"], vehicles = [new Node("X"), new Node("Y")] });

        var names = Enumerable.Range(0, 3).Select(_ => companies.GetRandomCompanyName()).ToList();
        var coaches = Enumerable.Range(0, 4).Select(_ => companies.SpawnVehicle(companies.Node).Name).ToList();

        // Two names make the first two draws a full set in either order. The third can only repeat
        // one, and coaches likewise come in rounds of two.
        Assert.Equal(["A", "B"], names[..2].Order());
        Assert.Contains(names[2], companies.nameList);
        Assert.All(coaches.Chunk(2), round => Assert.Equal(["X", "Y"], round.Order()));
    }

    static AssetRoad Highway(params DBRoad.Road[] kinds) => new()
    {
        highwayEnter = Junction.Bridge,
        highwayExit = Junction.OneSide,
        roads = [.. kinds.Select(kind => new RoadPrefab { road = kind })],
    };

    /// <summary>
    /// Gives the flags in list order, so the expected arrays can be read as positions along the
    /// road.
    /// </summary>
    static bool[] Shown(List<Node> pieces) => [.. pieces.Select(piece => piece.IsActive)];
}
