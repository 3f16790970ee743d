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
        const float reach = 0.3f;
        using var game = TestGame.Unopened();
        var city = RM.GetCities().First(city => city.country.active && city.mapId == terminal);
        var (bay, yard) = ReadyToLeave(game, VoyagePlan.Draw(1, fromCity: city.id));
        var bus = GameManager.ins.carController;
        var hits = new List<Vector3>();
        bus.onCrash.AddListener(crash => hits.Add(yard.InverseTransformPoint(crash.Point)));

        var (bayX, kerbX) = (yard.InverseTransformPoint(bay.Position).X, -Carriageways.SideEdge - 3);
        var route = new RouteAhead(
            yard.TransformPoint(new(bayX, 0, TerminalYard.BayZ)), yard.TransformPoint(new(bayX, 0, TerminalYard.BayZ - 28)),
            yard.TransformPoint(new(-Carriageways.SideLane, 0, TerminalYard.GateZ + 40)),
            yard.TransformPoint(new(kerbX, 0, TerminalYard.GateZ + 12)), yard.TransformPoint(new(kerbX, 0, -200)));
        var chauffeur = new Chauffeur(game) { IsCareless = true };
        game.PlayUntil(() =>
        {
            chauffeur.Drive(route, route.MetresLeft);
            return hits.Count > 0 || yard.InverseTransformPoint(bus.Node.Position).Z < TerminalYard.GateZ - 30;
        }, limitSeconds: 90);

        var hit = Assert.Single(hits);
        Assert.True(DrawnNear(hit), $"The coach hit nothing drawn at {hit}.");

        // Anything that stands higher than the kerb, within reach of the point across the ground.
        bool DrawnNear(Vector3 point) => yard.GetAllInChildren<MeshRenderer>().Exists(renderer =>
        {
            var (mesh, node) = (renderer.Mesh!, renderer.Node);
            var corners = Array.ConvertAll(mesh.Positions, corner => yard.InverseTransformPoint(node.TransformPoint(corner)));
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                var (a, b, c) = (corners[mesh.Indices[i]], corners[mesh.Indices[i + 1]], corners[mesh.Indices[i + 2]]);
                if (MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > 0.4f
                    && MathF.Min(Across(point, a, b), MathF.Min(Across(point, b, c), Across(point, c, a))) < reach)
                    return true;
            }
            return false;
        });

        static float Across(Vector3 point, Vector3 from, Vector3 to)
        {
            var (p, a, b) = (point.Flat(), from.Flat(), to.Flat());
            var along = Maths.Clamp01(Vector3.Dot(p - a, b - a) / MathF.Max(Vector3.Dot(b - a, b - a), 1e-6f));
            return Vector3.Distance(p, a + (b - a) * along);
        }
    }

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
