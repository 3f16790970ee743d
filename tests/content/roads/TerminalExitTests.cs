namespace Coachline.Tests;

public sealed class TerminalExitTests
{
    /// <summary>The coach's track is narrower than its body, which hangs out over the kerb first.</summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(-3, 0)]
    public void A_coach_leaving_its_bay_with_its_wheels_at_the_kerb_of_the_way_out_hits_nothing(
        float fromTheLane, float kerbWithin)
    {
        using var game = TestGame.Unopened();
        var (bay, yard) = ReadyToLeave(game, VoyagePlan.Draw(1));
        var bus = GameManager.ins.carController;
        var crashes = 0;
        bus.onCrash.AddListener(_ => crashes++);

        // Straight out of the bay, then across the yard to the gate, a little beside the lane that the map draws.
        var (bayX, laneX) = (yard.InverseTransformPoint(bay.Position).X, fromTheLane - Carriageways.SideLane);
        var route = new RouteAhead(
            yard.TransformPoint(new(bayX, 0, TerminalYard.BayZ)), yard.TransformPoint(new(bayX, 0, TerminalYard.BayZ - 28)),
            yard.TransformPoint(new(laneX, 0, TerminalYard.GateZ + 12)), yard.TransformPoint(new(laneX, 0, -200)));
        var chauffeur = new Chauffeur(game) { IsCareless = true };
        var nearestKerb = float.MaxValue;
        game.PlayUntil(() =>
        {
            chauffeur.Drive(route, route.MetresLeft);
            var place = yard.InverseTransformPoint(bus.Node.Position);
            if (place.Z < TerminalYard.GateZ + 12)
                nearestKerb = MathF.Min(nearestKerb, bus.wheels.Min(wheel =>
                    Carriageways.SideEdge - MathF.Abs(yard.InverseTransformPoint(wheel.Model.Position).X)));
            return place.Z < TerminalYard.GateZ - 25;
        }, limitSeconds: 90);

        Assert.Equal(0, crashes);
        Assert.True(nearestKerb < kerbWithin, $"The wheels kept {nearestKerb:F2} m from the kerb.");
    }

    /// <summary>Onto the pavement just inside the gate, where the way out narrows toward it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_coach_steered_onto_the_pavement_by_the_gate_hits_only_what_it_can_see(int terminal)
    {
        using var game = TestGame.Unopened();
        var (bay, yard) = ReadyToLeave(game, VoyagePlan.Draw(1, fromCity: FirstCity(terminal)));
        var kerbX = -Carriageways.SideEdge - 3;
        var hit = FirstHit(game, new RouteAhead([
            .. OutOfTheBay(bay, yard),
            yard.TransformPoint(new(-Carriageways.SideLane, 0, TerminalYard.GateZ + 40)),
            yard.TransformPoint(new(kerbX, 0, TerminalYard.GateZ + 12)), yard.TransformPoint(new(kerbX, 0, -200))]));

        Assert.True(DrawnNear(hit, 0.3f), $"The coach hit nothing drawn at {yard.InverseTransformPoint(hit.Point)} in the yard.");
    }

    /// <summary>
    /// Out through the gate and along the street into town, then over the kerb on either side. Between two bollards the coach
    /// meets the pair of them.
    /// </summary>
    [Theory]
    [InlineData(1, 60, -1)]
    [InlineData(1, 150, 1)]
    [InlineData(2, 90, 1)]
    [InlineData(2, 220, -1)]
    [InlineData(3, 120, -1)]
    [InlineData(3, 180, 1)]
    public void A_coach_steered_onto_a_pavement_in_town_hits_only_what_it_can_see(int terminal, float pastTheGate, int side)
    {
        using var game = TestGame.Unopened();
        var (bay, yard) = ReadyToLeave(game, VoyagePlan.Draw(1, fromCity: FirstCity(terminal)));
        var (laneX, kerbX, turnZ) =
            (-Carriageways.SideLane, side * (Carriageways.SideEdge + 3), TerminalYard.GateZ - pastTheGate);
        var hit = FirstHit(game, new RouteAhead([
            .. OutOfTheBay(bay, yard),
            yard.TransformPoint(new(laneX, 0, TerminalYard.GateZ + 12)), yard.TransformPoint(new(laneX, 0, turnZ)),
            yard.TransformPoint(new(kerbX, 0, turnZ - 20)), yard.TransformPoint(new(kerbX, 0, turnZ - 400))]));

        Assert.True(yard.InverseTransformPoint(hit.Point).Z < TerminalYard.GateZ - 30, $"The coach was stopped at {hit.Point}.");
        Assert.True(DrawnNear(hit, Site.BollardSpacing / 2), $"The coach hit nothing drawn at {hit.Point}.");
    }

    /// <summary>The painted guide of each way out ends at the yard's edge; from there on a driver only holds the wheel still.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_coach_held_straight_on_from_where_its_guide_ends_keeps_its_lane_into_the_street(int terminal)
    {
        using var game = TestGame.Unopened();
        var yard = Resources.Require<Node>(RM.MapPrefix + terminal).Instantiate();
        var ways = yard.Children[0].Require<RoadLanes>().lanes.Where(lane => lane.Name == "Leaving").ToList();

        Assert.NotEmpty(ways);
        foreach (var way in ways)
        {
            var last = Array.FindIndex(way.Points, point => point.Z <= TerminalYard.South);
            var (end, heading) = (way.Points[last], Vector3.Normalize(way.Points[last] - way.Points[last - 1]));
            foreach (var z in (ReadOnlySpan<float>)[TerminalYard.GateZ, -TerminalYard.Length / 2, -TerminalYard.Length / 2 - 60])
            {
                var held = end + heading * ((z - end.Z) / heading.Z);
                Assert.True(MathF.Abs(held.X + Carriageways.SideLane) < 0.3f,
                    $"A coach held straight on from the guide to {way.Points[0]:F0} is {held.X + Carriageways.SideLane:F1} m "
                    + $"beside its lane at z {z}.");
            }
        }
    }

    static int FirstCity(int terminal) => RM.GetCities().First(city => city.country.active && city.mapId == terminal).id;

    /// <summary>Straight out of the bay, far enough to turn toward the gate.</summary>
    static Vector3[] OutOfTheBay(Node bay, Node yard)
    {
        var bayX = yard.InverseTransformPoint(bay.Position).X;
        return [yard.TransformPoint(new(bayX, 0, TerminalYard.BayZ)), yard.TransformPoint(new(bayX, 0, TerminalYard.BayZ - 28))];
    }

    /// <summary>Drives the route carelessly until the coach first hits something, and answers where, and the road beneath.</summary>
    static (Vector3 Point, float Road) FirstHit(TestGame game, RouteAhead route)
    {
        var bus = GameManager.ins.carController;
        var hits = new List<(Vector3, float)>();
        bus.onCrash.AddListener(crash => hits.Add((crash.Point, bus.wheels.Min(wheel => wheel.Model.Position.Y - wheel.Radius))));
        var chauffeur = new Chauffeur(game) { IsCareless = true };
        game.PlayUntil(() =>
        {
            chauffeur.Drive(route, route.MetresLeft);
            return hits.Count > 0;
        }, limitSeconds: 120);
        return hits[0];
    }

    /// <summary>Whether anything but the coach itself stands higher than the kerb within reach of the point across the ground.</summary>
    static bool DrawnNear((Vector3 Point, float Road) hit, float reach) => Scenes.FindAll<MeshRenderer>().Exists(renderer =>
    {
        var (mesh, node) = (renderer.Mesh!, renderer.Node);
        if (node.IsWithin(GameManager.ins.carController.Node))
            return false;

        var corners = Array.ConvertAll(mesh.Positions, node.TransformPoint);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
            if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > hit.Road + 0.4f
                && MathF.Min(Across(hit.Point, a, b), MathF.Min(Across(hit.Point, b, c), Across(hit.Point, c, a))) < reach)
                return true;
        }

        return false;

        static float Across(Vector3 point, Vector3 from, Vector3 to)
        {
            var (p, a, b) = (point.Flat(), from.Flat(), to.Flat());
            var along = Maths.Clamp01(Vector3.Dot(p - a, b - a) / MathF.Max(Vector3.Dot(b - a, b - a), 1e-6f));
            return Vector3.Distance(p, a + (b - a) * along);
        }
    });

    /// <summary>Sets out with everyone aboard and the engine running; answers the bay and the yard around it.</summary>
    static (Node Bay, Node Yard) ReadyToLeave(TestGame game, VoyagePlan plan)
    {
        game.OpenVoyage(plan);
        game.BoardPassengers();
        game.StartEngine();
        var bay = GameManager.ins.startArea!;
        var yard = bay;
        while (yard.Parent is { } parent && yard.Find("Gate") is null)
            yard = parent;
        return (bay, yard);
    }
}
