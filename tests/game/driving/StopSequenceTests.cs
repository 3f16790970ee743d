/*
 * Follows the coach through its stops: parking in a bay, holding the bus, opening it, boarding,
 * resting on the way and letting everyone off. The tests place the bus with ParkIn, or roll it
 * with RollThrough where the direction and the path decide whether a bay accepts it. They then
 * work the doors and wait until the passengers sit. The results are read from the shared manager,
 * from the info line and from the guide, which stays silent while the info line is speaking.
 */
namespace Coachline.Tests;

public sealed class StopSequenceTests : VoyageFixture
{
    static List<Passenger> Seated => Manager.vehicleBody.passengerSeats.passengers;
    /// <summary>
    /// Null while the guide has nothing to say.
    /// </summary>
    static string? Guide => Scenes.Find<VoyageGuide>()!.Term;

    [Fact]
    public void Boarding_goes_hold_then_door_and_the_screen_names_each_step()
    {
        game.OpenVoyage();
        Assert.Equal("GuideEngine", Guide);
        // An info line hides the guide, whose step returns once the line has faded.
        Hud.ShowInfo("a line that fades away");
        game.Play(1);
        Assert.Null(Guide);
        game.Play(9);
        Assert.Equal("GuideEngine", Guide);

        // The info line gives the stop's orders, and the guide does not say them a second time.
        game.ParkIn(Manager.startArea!);
        Assert.Equal((PassengerSpeech.baggageOpen, null), (Info, Guide));
        // The door key does nothing until the bus is held, so the order is park, hold, open.
        game.Press(DrivingKeys.Door);
        Assert.False(Manager.vehicleBody.doorOpened);

        game.Press(DrivingKeys.Hold);
        Assert.Equal((PassengerSpeech.doorOpen, null), (Info, Guide));
        game.Press(DrivingKeys.Door);
        game.Play(5);
        Assert.Equal(("", "GuideBoarding"), (Info, Guide));
        game.OpenBus();
        // Neither the engine key nor a cancelled purchase may free the bus or shut it while
        // passengers are boarding.
        game.Press(DrivingKeys.Engine);
        Hud.BuyCancel();
        Assert.True(Manager.vehicleBody is { doorOpened: true, baggageOpened: true });
        Assert.False(Manager.carController.canControl);

        game.PlayUntil(() => Manager.PassengersSat);
        game.Play(1);
        Assert.True(Manager.carController.canControl);
        Assert.Equal("GuideCloseDoor", Guide);
        Assert.True(Hud.UIPassengerList.IsActive && Manager.timer is { active: true });
    }

    [Fact]
    public void The_passenger_list_fades_as_soon_as_it_is_confirmed_and_is_gone_two_seconds_later()
    {
        game.OpenVoyage();
        game.ParkIn(Manager.startArea!);
        game.OpenBus();
        game.PlayUntil(() => Hud.passengerList.IsActive, limitSeconds: 60);

        game.Press(Key.Enter);
        game.Play(0.5f);
        Assert.InRange(Hud.passengerList.Require<CanvasGroup>().Alpha, 0.1f, 0.9f);
        // With the half second before, 2.1 seconds have passed since the list was confirmed, just
        // over the time it takes to vanish.
        game.Play(1.6f);

        Assert.False(Hud.passengerList.IsActive);
    }

    [Fact]
    public void While_they_board_the_guide_counts_the_tickets_aboard_as_the_figures_take_their_seats()
    {
        game.OpenVoyage();
        game.ParkIn(Manager.startArea!);
        var (figures, tickets) = (Manager.mapPointStart.passengerManager.passengers.Count, Voyage.passengerCount);
        var label = Scenes.Find<VoyageGuide>()!.txtStep;
        game.OpenBus();
        Assert.Equal(Terms.Format("GuideBoarding", 0, tickets), label.Text);

        var counts = new List<string>();
        // The condition also does the recording: at each check it notes the label if its text has
        // changed, so that no count shown on the way is missed.
        game.PlayUntil(() =>
        {
            if (counts is [] || counts[^1] != label.Text)
                counts.Add(label.Text);
            return Manager.PassengersSat;
        }, limitSeconds: 60);

        // The platform shows fewer travellers than were sold tickets.
        Assert.True(figures < tickets);
        // Each figure stands for a share of the tickets, rounded down. With 4 figures and 10
        // tickets the label would go through 0, 2, 5, 7 and 10.
        var expected = Enumerable.Range(0, figures + 1)
            .Select(seated => Terms.Format("GuideBoarding", seated * tickets / figures, tickets)).Distinct().ToList();
        // Only the first texts are compared, because the label may move on to another step once
        // all are seated.
        Assert.Equal(expected, counts.Take(expected.Count));
    }

    [Theory]
    [InlineData(1, -1.4f)]
    [InlineData(2, -1.4f)]
    [InlineData(3, 0)]
    [InlineData(4, 1.4f)]
    [InlineData(5, 1.4f)]
    public void Everyone_is_seated_when_the_bus_is_released_wherever_it_stands_in_the_bay(int model, float metresOn)
    {
        game.OpenVoyage(_ => Player.GetSelectedVehicle()!.assetId = model);
        var bay = Manager.startArea!;
        var waiting = Manager.mapPointStart.passengerManager.passengers;
        Assert.Distinct(waiting.Select(person => person.Node.Name));

        // The bus stands 0.6 to the left of the bay's middle and up to 1.4 before or behind it, so
        // the way to the door differs from case to case.
        game.ParkIn(new Node("Spot").At(bay.Position + bay.Forward * metresOn - bay.Right * 0.6f).Turned(0, bay.Euler.Y, 0));
        game.OpenBus();
        game.PlayUntil(() => Manager.PassengersSat);

        Assert.Equal(waiting.ToHashSet(), Seated.ToHashSet());
        // The sets would be equal even if someone were seated twice, so the number is compared as
        // well.
        Assert.Equal(waiting.Count, Seated.Count);
    }

    [Fact]
    public void Doors_that_are_still_opening_when_the_bus_parks_are_shut_and_open_at_the_next_press()
    {
        game.OpenVoyage();
        game.OpenBus();
        // After 0.3 seconds the doors are still moving, which is when the order to shut them must
        // not be lost.
        game.Play(0.3f);
        Hud.uiBottomPanel.CloseDoorAndBaggage();
        game.Play(5);
        Assert.DoesNotContain(Manager.carObject.Require<DoorAnimation>().doors, door => door.opened);

        game.OpenBus();
        Assert.True(Manager.vehicleBody is { doorOpened: true, baggageOpened: true });
    }

    [Fact]
    public void A_bus_that_backs_into_the_start_area_is_refused()
    {
        game.OpenVoyage();
        game.ParkIn(Manager.startArea!, backwards: true);

        Assert.False(Manager.InStartArea);
        Assert.Equal(Terms.Get("WrongWay"), Info);
    }

    [Fact]
    public void A_bay_for_backing_in_refuses_a_coach_that_comes_nose_first()
    {
        game.OpenVoyage();
        game.BoardPassengers();
        // Turns the bay into one for backing in, so that the usual nose-first arrival becomes the
        // wrong way round.
        Manager.endArea!.Children[0].Require<EndArea>().SetParkType(EndArea.ParkType.Back);
        game.Arrive();

        Assert.Equal((false, Terms.Get("WrongWay")), (Manager.InEndArea, Info));
    }

    [Theory]
    [InlineData(200, "early")]
    [InlineData(60, "")]
    [InlineData(-30, "late")]
    public void The_passengers_remark_on_an_early_or_a_late_arrival(int secondsLeft, string remark)
    {
        game.OpenVoyage();
        game.BoardPassengers();
        // A mood between pleased and cross adds no remark of its own.
        Hud.hapiness = 50;
        // The timer counts milliseconds. With 200 seconds left the arrival is early, with -30 the
        // elapsed time lies 30 seconds past the target and it is late, and 60 seconds left draw no
        // remark.
        Manager.timer!.elapsedTime = Manager.timer.missionTargetTime - secondsLeft * 1000;
        game.Arrive();

        var line = Hud.txtPassengers.Text;
        // The remark is known by the list that holds the line, and a line from neither list counts
        // as none.
        var heard = PassengerSpeech.earlyArrival.Contains(line) ? "early" : PassengerSpeech.lateArrival.Contains(line) ? "late" : "";
        Assert.Equal(remark, heard);
    }

    [Fact]
    public void A_bus_whose_nose_overshoots_the_start_area_parks_by_backing_up_while_its_tail_is_still_in()
    {
        game.OpenVoyage();
        // The middle of the bus ends 10 metres past that of the bay, too far to be parked, and the
        // roll back to 0 must then be accepted.
        RollThrough(Manager.startArea!, -20, 10);
        Assert.False(Manager.InStartArea);

        RollThrough(Manager.startArea!, 10, 0);
        Assert.True(Manager.InStartArea);
    }

    [Fact]
    public void A_bus_that_overshot_a_bay_wholly_parks_by_backing_up_into_it_facing_the_way_in()
    {
        game.OpenVoyage();
        // The engine runs first because the guide would otherwise still be asking for it and not
        // for reverse.
        game.Press(DrivingKeys.Engine);
        RollThrough(Manager.startArea!, -20, 25);
        Assert.Equal("GuideReverse", Guide);
        RollThrough(Manager.startArea!, 25, 0);
        Assert.True(Manager.InStartArea);

        game.OpenBus();
        game.PlayUntil(() => Manager.PassengersSat, limitSeconds: 40);
        game.OpenBus();
        game.Play(5);
        // The destination is tried from beyond as well: the bus starts 20 metres past its middle
        // and backs up into it.
        RollThrough(game.BringDestination(), 20, 0);
        Assert.True(Manager.InEndArea);
    }

    [Fact]
    public void A_bus_that_backed_in_facing_away_is_welcome_once_its_nose_has_been_out_and_it_backs_up_again()
    {
        game.OpenVoyage();
        // The bus is turned round but rolls the same way, so it enters the bay tail first and is
        // refused.
        RollThrough(Manager.startArea!, -20, 0, facingIn: false);
        Assert.Equal((false, Terms.Get("WrongWay")), (Manager.InStartArea, Info));

        // Only the nose leaves the bay.
        RollThrough(Manager.startArea!, 0, -4, facingIn: false);
        Assert.Equal(Terms.Get("ParkHerePerfectly"), Info);
        RollThrough(Manager.startArea!, -4, 0, facingIn: false);
        Assert.True(Manager.InStartArea);
    }

    /// <summary>Rolls the bus between two distances of its middle past the bay's, and stops it there.</summary>
    void RollThrough(Node bay, float from, float to, bool facingIn = true)
    {
        // Moves the bus by hand, one metre for each 0.05 seconds, towards the greater or the
        // smaller distance. The two distances must lie a whole number of metres apart, because the
        // loop ends only when it meets the second exactly.
        var bus = Manager.carObject;
        var (step, turn) = (MathF.Sign(to - from), bay.Rotation * Rotations.Euler(0, facingIn ? 0 : 180, 0));
        for (var metres = from; metres != to; metres += step)
        {
            (bus.Position, bus.Rotation) = (bay.Position + bay.Forward * metres, turn);
            // Placing the bus gives it no speed of its own, so the velocity is set to match the
            // way it is rolling.
            Manager.carController.Body.Velocity = bay.Forward * step;
            game.Play(0.05f);
        }
        // The loop stops one step short, so the last place is set here. The bus then stands still
        // for 1.5 seconds, which gives the bay time to judge it.
        bus.Position = bay.Position + bay.Forward * to;
        Manager.carController.Body.Velocity = Vector3.Zero;
        game.Play(1.5f);
    }

    [Fact]
    public void Passengers_beyond_the_last_seat_are_hidden()
    {
        game.OpenVoyage();
        var seats = Manager.vehicleBody.passengerSeats.seats;
        // Only the first three seats are left, so that there are more passengers than places.
        seats.RemoveRange(3, seats.Count - 3);

        game.BoardPassengers();

        Assert.Equal(3, Manager.mapPointStart.passengerManager.passengers.Count(person => person.Node.IsActive));
    }

    [Fact]
    public void A_rest_stop_feeds_the_passengers_brings_them_all_back_and_serves_once()
    {
        game.OpenVoyage();
        game.BoardPassengers();
        var aboard = Seated.Count;
        Hud.hungry = 20;

        var stop = game.Meet(Stops.RestStop(), metresAhead: 40);
        stop.Position = Manager.carObject.Position;
        game.ParkIn(stop);
        // The meal comes with the parking itself, before the door is opened.
        Assert.Equal((true, 100, 1), (Manager.InRestArea, Hud.hungry, Voyage.rest));
        game.Press(DrivingKeys.Door);
        game.PlayUntil(() => !Manager.InRestArea, limitSeconds: 40);
        // The rest ends while they are still outside, so the bus has to wait for them beyond that
        // moment.
        Assert.Empty(Seated);

        // The door must not shut on those who are walking back.
        game.Press(DrivingKeys.Door);
        Assert.True(Manager.vehicleBody.doorOpened);
        game.PlayUntil(() => Manager.PassengersSat);
        Assert.Equal(aboard, Seated.Count);

        // The stop has been used up, so parking there again neither holds the bus nor counts as a
        // second rest.
        game.ParkIn(stop);
        Assert.Equal((true, 1), (Manager.carController.canControl, Voyage.rest));
    }

    [Fact]
    public void At_the_destination_everyone_leaves_for_the_platform_on_the_doors_side()
    {
        game.OpenVoyage();
        game.BoardPassengers();
        // Copied to a list of its own, because the seats are emptied as the passengers leave.
        var aboard = Seated.ToList();
        game.Arrive();
        game.OpenBus();
        game.Play(35);

        Assert.All(aboard, person =>
        {
            Assert.Equal(Passenger.Animation.Idle, person.animationState);
            // The position is taken in the bus's own space, where a positive X of 3 to 11 is
            // beside the bus on the side of the doors.
            Assert.InRange(Manager.carObject.InverseTransformPoint(person.Node.Position).X, 3, 11);
        });
    }

    [Fact]
    public void A_rest_area_turns_an_empty_bus_away()
    {
        // Nobody has boarded, so the stop has no one to serve.
        game.OpenVoyage();
        game.Meet(Stops.RestStop());
        game.Play(1);

        Assert.False(Manager.InRestArea);
    }

    [Fact]
    public void Catering_serves_what_was_bought_one_serving_at_a_time()
    {
        game.OpenVoyage(mission => (mission.voyage.cateringPrice, mission.voyage.cateringCount) = (50, 2));
        game.BoardPassengers();
        game.Press(Key.Tab);

        game.Press(Key.Digit1);
        // The second press falls within the same serving and is not counted. After 61 seconds the
        // next one is possible, and the press after that finds both servings gone.
        game.Press(Key.Digit1);
        Assert.Equal(1, Voyage.catering);
        game.Play(61);
        game.Press(Key.Digit1);
        game.Press(Key.Digit1);
        game.Play(1);

        Assert.Equal((2, Terms.Get("CateringOver")), (Voyage.catering, Info));
    }

    [Fact]
    public void A_dear_ticket_and_the_coachs_comfort_each_move_the_mood_once()
    {
        game.OpenVoyage(mission => mission.voyage.ticketExpensive = true);
        game.BoardPassengers();
        game.FrameSeconds = 0.1f;
        // Within 200 seconds an effect that was applied again and again would show. The ticket
        // takes 5 once and comfort gives 5 for each point, so a comfort of 2 would end at 105.
        game.Play(200);

        Assert.Equal(100 - 5 + 5 * Voyage.comfort, Hud.GetHapiness());
    }

    [Fact]
    public void A_patrol_walks_its_path_back_and_forth()
    {
        var walker = People.Traveller(0).Require<Passenger>();
        (walker.patrol, walker.reversePatrol) = (true, true);
        walker.AddWaypoints([new Node("A"), new Node("B").At(0, 0, 6), new Node("C").At(0, 0, 12)]);
        Scenes.Add(walker.Node);
        walker.Walk(true);

        // The path runs from Z 0 to 12. Passing 10, falling below 2 and passing 10 again shows
        // that the walker turns round at both ends.
        game.PlayUntil(() => walker.Node.Position.Z > 10);
        game.PlayUntil(() => walker.Node.Position.Z < 2);
        game.PlayUntil(() => walker.Node.Position.Z > 10);
    }
}
