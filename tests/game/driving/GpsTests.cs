namespace Coachline.Tests;

public sealed class GpsTests : VoyageFixture
{
    static MiniMap Gps => MiniMap.ins;

    [Fact]
    public void The_route_reads_as_the_voyages_distance_and_each_point_advances_it_once()
    {
        game.OpenVoyage();
        var turn = Point(MiniMap.Commands.TurnLeft, 100);
        var finish = Point(MiniMap.Commands.Finish, 300);
        Gps.StartGps(1);
        Assert.Equal("Searching...", Gps.txtDestination!.Text);
        game.Play(2.2f);
        Assert.Equal(("60 KM To", "180 KM", Gps.spriteLeft),
            (Gps.txtNextTarget!.Text, Gps.txtDestination.Text, Gps.direction.Sprite));

        Touch(turn);
        Touch(turn);
        Assert.Equal((true, Gps.spriteStraight), (Gps.started, Gps.direction.Sprite));

        Touch(finish);
        Assert.True(Gps.HasArrived && Gps.completed.IsActive && !Gps.target.IsActive);
        game.Play(4);
        Assert.False(Gps.completed.IsActive);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_route_of_no_length_completes(int points)
    {
        game.OpenVoyage();
        for (var i = 0; i < points; i++)
            Point(MiniMap.Commands.Straight, 0);
        Gps.StartGps(0);
        game.Play(3);

        Assert.True(Gps.HasArrived);
        Assert.False(Gps.started);
    }

    [Fact]
    public void The_cockpit_screen_shows_a_route_that_began_before_it_was_looked_at()
    {
        game.OpenVoyage();
        game.BoardPassengers();
        Manager.carCamera.ChangeCamera(BusCamera.CameraMode.FPS);
        game.Step();

        Assert.True(Gps.cockpitNextTarget!.IsActive);
        Assert.Equal(Gps.txtDestination!.Text, Gps.cockpitTxtDestination!.Text);
    }

    Node Point(MiniMap.Commands command, float metresAhead)
    {
        var point = new MiniMapCommand { command = command };
        Gps.AddCommand(point);
        return game.Meet(new Node("Point").With(point), metresAhead);
    }

    void Touch(Node point)
    {
        var place = point.Position;
        point.Position = Manager.carObject.Position;
        game.Play(0.1f);
        point.Position = place;
        game.Play(0.1f);
    }
}
