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
        game.OpenVoyage(VoyagePlan.Draw(1));
        game.BoardPassengers();
        game.StartEngine();
        var bay = GameManager.ins.startArea!;
        var yard = bay;
        while (yard.Parent is { } parent && yard.Find("Gate") is null)
            yard = parent;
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
}
