/*
 * Drives a whole voyage without a player and turns the result into an exit outcome. Execute reads
 * the arguments, sets up a session with a data folder of its own, founds the company and
 * relaunches the game. Travel then takes the TestDriver through departure, boarding, the road,
 * unloading and pay, and writes what happens into a Logbook. Execute owns that logbook, so it can
 * still report how far the voyage got if Travel breaks off.
 */
using System.Diagnostics;

namespace Coachline.Dev;

/// <summary>Plays one voyage from the first start of the game to the menu again, and checks that it was paid.</summary>
sealed class DriveCommand : IDevCommand
{
    public string Name => "drive";
    public string Usage =>
        "[--from ID --to ID] [--bus ID] [--hour H] [--seed N] [--breaks] [--shots DIR] [--sound WAV] [--language NAME]";

    public Outcome Execute(Arguments arguments)
    {
        var (from, to) = (arguments.Number<int>("--from"), arguments.Number<int>("--to"));
        // The seed falls back to 1, so runs without the option draw from the same seed. The other
        // numbers stay null when not given and are handed to the plan like that.
        var (bus, hour, seed) =
            (arguments.Number<int>("--bus"), arguments.Number<int>("--hour"), arguments.Number<int>("--seed") ?? 1);
        var (breaks, shots, language) = (arguments.Flag("--breaks"), arguments.Text("--shots"), arguments.Text("--language"));
        var sound = arguments.Text("--sound");
        arguments.End();

        using var photographer = shots is null ? null : new Photographer(new ShotOptions(shots));
        using var folder = new TemporaryFolder();
        using var session = new GameSession(new RunSettings
        {
            Seed = seed,
            DataFolder = folder.Path,
            Device = new DeviceFacts { Language = language ?? Terms.English },
        });
        var plan = VoyagePlan.Draw(seed, from, to, bus, hour);
        Console.WriteLine($"{RM.GetCity(plan.FromCity)!.assetName} to {RM.GetCity(plan.ToCity)!.assetName}: {plan}");
        plan.FoundCompany();
        // The company is founded before the relaunch, so that the driver starts a game in which it
        // already exists.
        session.Relaunch();

        var driver = new TestDriver(session) { TakesBreaks = breaks };
        if (photographer is not null)
        {
            Device.ScreenSize = photographer.Options.Size;
            // The number in front keeps the pictures in order when sorted by name, as in "03-"
            // before "10-".
            driver.Reached += moment => photographer.Snap($"{photographer.Pictures:D2}-{moment}");
        }

        // The traffic watch and the recorder are created before the voyage begins, so that they
        // cover all of it.
        var (log, traffic) = (new Logbook(), new TrafficWatch(session));
        var recorder = sound is null ? null : Listen(session);
        Log.Guard(() => Travel(session, driver, plan, log));
        recorder?.Everything.Save(sound!);
        // Paid is set at the very end of Travel, so a voyage that breaks off anywhere also leads
        // to this picture.
        if (!log.Paid)
            photographer?.Snap("failure");
        foreach (var fault in session.Exceptions.Distinct().Take(10))
            Console.Error.WriteLine(fault);
        traffic.Faults.ForEach(Console.WriteLine);
        // Success needs arrival, the right pay and no exceptions. Crashes, fines and traffic
        // faults are reported but do not fail the run.
        return new Outcome(log.Arrived && log.Paid && session.Exceptions.Count == 0, new
        {
            arrived = log.Arrived,
            paid = log.Paid,
            crashes = log.Crashes,
            exceptions = session.Exceptions.Count,
            speedup = Math.Round(log.Speedup, 1),
            earned = log.Earned,
            fines = log.Fines,
            seconds = (int)log.Seconds,
            traffic = new { faults = traffic.Faults.Count, traffic.MostCars, traffic.RedLightWaits, traffic.Overtakes },
        });
    }

    static Recorder Listen(GameSession session)
    {
        Audio.ClipStarted += clip =>
        {
            if (clip.Name.Contains('/'))
                Console.WriteLine($"{Time.UnscaledNow,6:0.0} s: {clip.Name}");
        };
        return new Recorder(session);
    }

    static void Travel(GameSession session, TestDriver driver, VoyagePlan plan, Logbook log)
    {
        driver.Launch();
        driver.SetOut(plan);
        // These are fetched only after SetOut, when the game scene with its managers is there.
        var (game, results) = (GameManager.ins, UIGame.ins.success);
        game.carController.onCrash.AddListener(crash =>
        {
            log.Crashes++;
            Report("crash", $"with {crash.Other.Node.Path} ");
        });
        session.FramePlayed += () =>
        {
            // The logbook catches up with the game's own count, one report for each fine: if the
            // penalty rises from 1 to 3 within a frame, two are reported.
            for (; log.Fines < game.selectedVoyage.trafficPenalty; log.Fines++)
                Report("fine");
        };
        driver.Board();

        // Both clocks start after boarding, so the figures cover the drive alone. With 600 s of
        // game time in 20 s of real time, the speedup is 30.
        var (setOff, watch) = (Time.Now, Stopwatch.StartNew());
        driver.DriveToDestination();
        log.Seconds = Time.Now - setOff;
        log.Speedup = log.Seconds / watch.Elapsed.TotalSeconds;
        log.Arrived = MiniMap.ins.HasArrived;

        // The balance is taken before unloading, so that Earned holds all that unloading and
        // collecting bring in.
        var before = Player.Instance.Money;
        driver.Unload();
        driver.CollectPay();
        var voyage = game.selectedVoyage;
        log.Earned = Player.Instance.Money - before;
        // The pay must match to the last coin: an income of 1200 and a bonus of 300 must raise the
        // balance by exactly 1500, and the voyage must be closed.
        log.Paid = !voyage.isActive && log.Earned == voyage.GetTotalIncome() + results.bonusMoney;

        void Report(string mishap, string detail = "")
        {
            Console.WriteLine(
                $"{Time.Now:0} s: {mishap} {detail}at {game.carController.speed:0} km/h, at {game.carObject.Position:0}");
            driver.Notice(mishap);
        }
    }

    /// <summary>
    /// Filled in as the voyage goes on; what is not reached keeps its false or zero, which the
    /// outcome then shows.
    /// </summary>
    sealed class Logbook
    {
        public bool Arrived;
        public bool Paid;
        public int Crashes;
        public int Earned;
        public int Fines;
        public double Seconds;
        public double Speedup;
    }
}
