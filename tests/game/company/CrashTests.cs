/*
 * Runs a trader in a child process, kills it and checks what a restart finds on the disk.
 * TradeForEver carries out random errands while StoreWatch prints the profile states;
 * TradeUntilKilled reads those lines in the parent, sends the kill and returns them as a Trade.
 * The test then looks the stored profile up among the printed states, opens a game on the same
 * folder and checks its books. State lines carry no number: their order in the output is their
 * number, and the stored lines refer to it, so both sides must count alike.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Coachline.Tests;

/// <summary>
/// Kills the game at random moments of its trade and restarts it: it comes back as its last stored frame left it.
/// </summary>
public sealed partial class CrashTests(ITestOutputHelper output)
{
    /// <summary>Kills in the everyday run; "COACHLINE_KILLS" asks for a longer sweep.</summary>
    const int EverydayKills = 6;

    /// <summary>What a process ended by SIGKILL exits with.</summary>
    const int KilledExitCode = 137;

    // What the trader prints: that it has begun, each frame's profile, the frame found on the disk, errands done, faults.
    const string Busy = "busy";
    const string StateLine = "S ";
    const string StoredLine = "D ";
    const string ErrandLine = "E ";
    const string FaultLine = "F ";

    /// <summary>Makes each write last as long as that of a company with years of voyages, so kills cut more of them.</summary>
    const string BallastKey = "Crash.Ballast";

    const int BallastLength = 2_000_000;

    /// <summary>Money that the trader finds, stored in the same frame as the money itself.</summary>
    const string WindfallKey = "Crash.Windfalls";

    const int LeastMilliseconds = 100;
    const int MostMilliseconds = 5000;

    // Two kills in three fall as soon as a frame that moves money goes to be stored: a purchase or a pay-out is cut short.
    const int FewestPayments = 1;
    const int MostPayments = 12;

    static int Kills =>
        int.TryParse(Environment.GetEnvironmentVariable("COACHLINE_KILLS"), out var kills) ? kills : EverydayKills;

    [Fact]
    public void A_game_killed_while_trading_comes_back_as_its_last_stored_frame_and_pays_nothing_twice()
    {
        // One folder serves all the kills, so each trader takes over the company as the kill
        // before it left it.
        using var folder = new TemporaryFolder();
        var (moments, errands, midWrite) = (new Random(1), new Dictionary<string, int>(), 0);
        var (lost, lostMilliseconds) = (new List<int>(), new List<double>());
        for (var kill = 0; kill < Kills; kill++)
        {
            // Kills 0, 3, 6 and so on come after a wait, the others at a payment. With null the
            // wait decides.
            var atSave = kill % 3 > 0 ? moments.Next(FewestPayments, MostPayments) : (int?)null;
            var run = TradeUntilKilled(folder.Path, kill, moments.Next(LeastMilliseconds, MostMilliseconds), atSave);
            foreach (var errand in run.Errands)
                errands[errand] = errands.GetValueOrDefault(errand) + 1;

            Assert.True(run.Faults is [], $"Kill {kill}: a frame would have stored {string.Join(", ", run.Faults)}.");
            Assert.Empty(Directory.GetFiles(folder.Path, "*damaged*"));
            // A draft left beside the store means the kill fell into a write.
            midWrite += File.Exists(new PreferenceFile(folder.Path).DraftPath) ? 1 : 0;
            var stored = StoredProfile(folder.Path);
            // A profile may return to an earlier state, so the newest equal one is taken; -1 means
            // the disk holds something that no printed frame had.
            var frame = run.States.FindLastIndex(state => state == stored);
            Assert.True(frame >= 0, $"Kill {kill}: the stored profile is no frame's whole state.");
            // LastStored is -1 when no stored frame was reported, and the check then holds by
            // itself.
            Assert.True(frame >= run.LastStored, $"Kill {kill}: frame {run.LastStored} had been stored, yet {frame} came back.");
            // With ten states and number 7 on the disk, 10 - 1 - 7 = 2 are lost. With none lost
            // the time below counts from the kill itself and is 0.
            lost.Add(run.States.Count - 1 - frame);
            var firstLost = frame + 1 < run.States.Count ? run.Stamps[frame + 1] : run.Killed;
            lostMilliseconds.Add(Stopwatch.GetElapsedTime(firstLost, run.Killed).TotalMilliseconds);

            using var game = new GameSession(new RunSettings { DataFolder = folder.Path, Seed = kill });
            // Loading and writing out again must give the same text, so the restart neither drops
            // nor repairs anything.
            Assert.Equal(stored, StoredJson.Write(Player.Instance));
            AssertBooksStraight($"Kill {kill}, on restart");
            SettleAfterRestart(game);
            AssertBooksStraight($"Kill {kill}, after settling");
            Assert.Empty(game.Exceptions);
        }

        output.WriteLine($"{Kills} kills, {midWrite} of them while a draft lay beside the store");
        output.WriteLine($"Stored frames lost behind the newest: {string.Join(' ', lost)}");
        output.WriteLine($"Play lost, from the first frame missing on the disk to the kill: most {lostMilliseconds.Max():F1} ms, "
            + $"median {lostMilliseconds.Order().ElementAt(lostMilliseconds.Count / 2):F1} ms");
        output.WriteLine(string.Join(", ", errands.OrderBy(pair => pair.Key).Select(pair => $"{pair.Key} {pair.Value}")));
        // Without a finished dispatch and settlement the run would show little about pay-outs. The
        // full set of errands is asked for from 30 kills on, as a short run may miss some.
        Assert.True(errands.GetValueOrDefault("Dispatch") > 0 && errands.GetValueOrDefault("Settle") > 0);
        if (Kills >= EverydayKills * 5)
            Assert.All(Errands, errand => Assert.True(errands.GetValueOrDefault(errand.Method.Name) > 0, errand.Method.Name));
    }

    /// <summary>
    /// The trader prints these method names and the test tallies by them, so renaming Dispatch or
    /// Settle means changing the test's keys too.
    /// </summary>
    static readonly Action<GameSession, Random>[] Errands =
        [Hire, Dispatch, Settle, BuyBus, BuyPaint, BuyTerminal, Drive];

    /// <summary>
    /// What a trader printed before it was killed; stamps are <see cref="Stopwatch"/> ticks, alike in every process.
    /// </summary>
    sealed record Trade(
        List<string> States, List<long> Stamps, long Killed, int LastStored, List<string> Errands, List<string> Faults);

    /// <summary>Kills at a random moment, or the moment the given payment's frame goes to be stored.</summary>
    static Trade TradeUntilKilled(string folder, int seed, int milliseconds, int? atSave)
    {
        var (states, stamps, errands, faults) = (new List<string>(), new List<long>(), new List<string>(), new List<string>());
        var (lastStored, payments, killed) = (-1, 0, 0L);
        var busy = new ManualResetEventSlim();
        using var trader = ChildProcess.Start(nameof(TradeForEver), folder, seed.ToString(CultureInfo.InvariantCulture));
        // Reading goes on beside the wait, which keeps the pipe from filling up and stalling the
        // trader. It ends when the dead process closes its output, and the lists are handed on
        // after reading.Wait, when nothing writes to them any longer.
        var reading = Task.Run(() =>
        {
            for (string? line; (line = trader.StandardOutput.ReadLine()) is not null;)
            {
                if (line.StartsWith(StateLine, StringComparison.Ordinal))
                {
                    var stampAndState = line[StateLine.Length..].Split(' ', 2);
                    stamps.Add(long.Parse(stampAndState[0], CultureInfo.InvariantCulture));
                    states.Add(stampAndState[1]);
                    // Counts changes of money since the trader got going. A frame prints its state
                    // before it is stored, so the kill meets a write about to start or under way.
                    // When atSave is null the comparison is false and the wait below does the
                    // killing.
                    if (busy.IsSet && states.Count > 1 && Money(states[^1]) != Money(states[^2]) && ++payments == atSave)
                        Kill();
                }
                else if (line.StartsWith(StoredLine, StringComparison.Ordinal))
                    lastStored = Math.Max(lastStored, int.Parse(line[StoredLine.Length..], CultureInfo.InvariantCulture));
                else if (line.StartsWith(ErrandLine, StringComparison.Ordinal))
                    errands.Add(line[ErrandLine.Length..]);
                else if (line.StartsWith(FaultLine, StringComparison.Ordinal))
                    faults.Add(line[FaultLine.Length..]);
                else if (line == Busy)
                    busy.Set();
            }
        });
        Assert.True(busy.Wait(TimeSpan.FromMinutes(1)), "The trader never got going.");
        if (atSave is null)
        {
            Thread.Sleep(milliseconds);
            Assert.False(trader.HasExited, "The trader stopped before it was killed.");
            Kill();
        }

        Assert.True(trader.WaitForExit(TimeSpan.FromMinutes(2)), "The trader lived on.");
        reading.Wait();
        // 128 plus signal 9, which tells the kill from an exit of the trader's own.
        Assert.Equal(KilledExitCode, trader.ExitCode);
        return new Trade(states, stamps, killed, lastStored, errands, faults);

        void Kill()
        {
            // Taken before the kill, so the time it needs to act is not counted as lost play.
            killed = Stopwatch.GetTimestamp();
            trader.Kill();
        }
    }

    static string Money(string profile) => MoneyMember().Match(profile).Value;

    /// <summary>
    /// The closing quote and colon keep MoneyIncoming from matching.
    /// </summary>
    [GeneratedRegex("\"Money\":-?\\d+")]
    private static partial Regex MoneyMember();

    static string StoredProfile(string folder)
    {
        var values = new PreferenceFile(folder).Read(Assert.Fail);
        return Assert.IsType<string>(values[Player.PreferenceKey]);
    }

    static void AssertBooksStraight(string when)
    {
        var faults = Faults(Player.Instance).ToList();
        Assert.True(faults is [], $"{when}: {string.Join(", ", faults)}");
    }

    /// <summary>
    /// What a profile must not show: besides the rules of any profile, money paid in that is not the opening money, what was
    /// found, and what each finished voyage earned, once.
    /// </summary>
    static IEnumerable<string> Faults(Player profile)
    {
        // Summed as long, so that many voyages do not overflow an int.
        var earned = profile.Voyages.Where(voyage => !voyage.isActive).Sum(voyage => (long)voyage.GetTotalIncome());
        // With 10000 to open, 5000 found and one voyage that earned 700, 15700 must be booked. A
        // voyage paid twice makes 16400, one marked finished without its pay 15000, and both are
        // reported.
        var booked = Player.moneyAtBegining + Preferences.GetInt(WindfallKey) + earned;
        return profile.MoneyIncoming == booked
            ? ProfileRules.Broken(profile)
            : ProfileRules.Broken(profile).Append($"an income of {profile.MoneyIncoming} where {booked} was earned");
    }

    static void SettleAfterRestart(GameSession game)
    {
        game.FrameSeconds = 0.1f;
        game.OpenMenu();
        game.AwaitReturnedDrivers();
        Assert.DoesNotContain(Player.Instance.Voyages, voyage => voyage is { isActive: true, isDriver: true });
    }

    /// <summary>Trades until it is killed, printing each frame's profile before it is stored, and what is on the disk.</summary>
    internal static void TradeForEver(string folder, string seed)
    {
        var random = new Random(int.Parse(seed, CultureInfo.InvariantCulture));
        using var game = new GameSession(new RunSettings { DataFolder = folder, Seed = random.Next() }) { FrameSeconds = 0.1f };
        var watch = Run.Current.State<StoreWatch>();
        watch.Folder = folder;
        Preferences.SetString(BallastKey, new string('x', BallastLength));
        game.OpenMenu();
        // Printed once the menu is open, so that money moved while starting up does not count
        // towards the payments.
        Console.WriteLine(Busy);
        while (true)
        {
            Menu.Hide(DriverReturn.Element);
            Menu.Hide(CompanySuccess.Element);
            var errand = Errands[random.Next(Errands.Length)];
            try
            {
                errand(game, random);
                Console.WriteLine(ErrandLine + errand.Method.Name);
            }
            catch (Exception hindrance) when (hindrance is InvalidOperationException or TimeoutException)
            {
                // An errand can be impossible just now, with no paint or city left to buy, or a
                // wait can run out. It is given up without an errand line, and trading goes on
                // from the menu.
                game.OpenMenu();
            }

            Menu.Show(MainMenu.Element);
            game.Play(0.3f);
        }
    }

    static void Hire(GameSession game, Random random)
    {
        var next = Drivers.ins.GetDrivers().First(driver => !driver.IsHired());
        FindMoney(next.comission);
        game.HireDriver();
    }

    static void Dispatch(GameSession game, Random random)
    {
        if (!Player.Instance.Drivers.Exists(driver => !driver.isWorking))
            Hire(game, random);
        game.PlanRoute(hour: random.Next(24));
        game.SendDriver();
        game.PlayUntil(() => Menu.IsShown(Jobs.DriverInfoElement), limitSeconds: 90);
        game.Click($"{Jobs.DriverInfoElement}/Crew.Continue");
    }

    static void Settle(GameSession game, Random random)
    {
        // The earliest end among the drivers' active voyages, or now if there are none. For an end
        // at 14:00 and a clock at 13:20 the jump is 40 minutes and a second.
        var due = Player.Instance.Voyages.Where(voyage => voyage is { isActive: true, isDriver: true })
            .Select(voyage => voyage.timeEnd).DefaultIfEmpty(Time.DeviceNow).Min();
        Refocus(game, due.AddSeconds(1) - Time.DeviceNow);
        game.Play(3);
        Menu.Hide(DriverReturn.Element);
        Menu.Hide(CompanySuccess.Element);
    }

    static void BuyBus(GameSession game, Random random)
    {
        FindMoney(RM.GetAllVehicles().Max(model => model.price));
        game.Click("Tabs/Garage");
        game.Click("Garage.Gallery");
        for (var press = random.Next(RM.GetAllVehicles().Length); press > 0; press--)
            game.Press(Key.Right);
        game.Click("Garage.Buy");
        game.Click("Information/Close");
    }

    static void BuyPaint(GameSession game, Random random)
    {
        FindMoney(10_000);
        Array.ForEach(["Tabs/Garage", "Garage.Fleet", "Fleet/Coach", "Garage.Paint"], game.Click);
        // Items 2 to 9 in random order. One without a Buy button is passed over; if all are, the
        // exception below makes TradeForEver give the errand up.
        foreach (var item in Enumerable.Range(2, 8).OrderBy(_ => random.Next()).Select(number => $"Item{number}"))
        {
            game.Click(item);
            if (!game.IsShown(item + "/Buy"))
                continue;
            game.Click(item + "/Buy");
            return;
        }
        throw new InvalidOperationException("This coach has every paint.");
    }

    static void BuyTerminal(GameSession game, Random random)
    {
        game.OpenTab(Jobs.Element);
        var home = RM.GetCity(Player.Instance.Terminals[0].cityId)!.country;
        // Cities of the home country that have no terminal yet. When none is left, First throws
        // InvalidOperationException, which TradeForEver takes as a hindrance.
        var city = RM.GetCities().Where(city => city.country == home && Player.GetTerminal(city.id) is null)
            .OrderBy(_ => random.Next()).First();
        FindMoney(city.price);
        game.OpenTab(Terminals.Element);
        string[] steps =
            ["Terminal.Country", $"{home.code}/Plan.Choose", "Terminal.City", city.assetName, "Terminal.Open", "Terminal.Buy"];
        Array.ForEach(steps, game.Click);
    }

    /// <summary>Drives to the end, is paid, and leaves the results before the stars are counted.</summary>
    static void Drive(GameSession game, Random random)
    {
        game.PlanRoute(hour: random.Next(24));
        game.StartOwnDrive();
        game.PlayUntil(() => Scenes.CurrentName == "Game" && GameManager.ins?.startArea is not null, limitSeconds: 60);
        game.Play(2);
        game.BoardPassengers();
        game.Arrive();
        game.OpenBus();
        game.PlayUntil(() => game.IsShown("GameSuccess"), limitSeconds: 60);
        game.Play(random.NextSingle() * 3);
        game.OpenMenu();
    }

    static void FindMoney(int wanted)
    {
        if (Player.Instance.Money >= wanted)
            return;
        // Adds the whole sum wanted, not what is lacking, and notes the same sum as a windfall
        // before a frame ends; if one were changed alone, the books in Faults would no longer
        // agree.
        Player.AddMoney(wanted);
        Preferences.SetInt(WindfallKey, Preferences.GetInt(WindfallKey) + wanted);
    }

    // A focus change stores the preferences between frames, so its state is printed as a frame's would be.
    static void Refocus(GameSession game, TimeSpan after)
    {
        game.Run.SetFocus(false);
        Run.Current.State<StoreWatch>().EndFrame();
        Time.JumpDeviceClock(after);
        game.Run.SetFocus(true);
        game.Step();
    }

    /// <summary>
    /// The last system of the frame: prints the profile that is about to be stored and what is wrong with it, and the number
    /// of the one on the disk.
    /// </summary>
    sealed class StoreWatch : RunSystem
    {
        /// <summary>
        /// Maps a profile to the newest number it was printed under, so the disk can be matched by
        /// text alone.
        /// </summary>
        readonly Dictionary<string, int> printed = [];
        (DateTime, long) seen;
        /// <summary>
        /// Grows by one with each state line and must stay equal to the index in the parent's list
        /// of states.
        /// </summary>
        int frames;
        string last = "";

        public string Folder { get; set; } = "";

        public override void BeginFrame()
        {
            var file = new FileInfo(new PreferenceFile(Folder).CurrentPath);
            // Time and length stand in for the content, so the large file is parsed only when one
            // of them has changed.
            if (!file.Exists || (file.LastWriteTimeUtc, file.Length) == seen)
                return;
            seen = (file.LastWriteTimeUtc, file.Length);
            using var stored = JsonDocument.Parse(File.ReadAllBytes(file.FullName));
            // A profile stored by an earlier trader is unknown here until this one prints it, and
            // gets no line before that.
            if (stored.RootElement.TryGetProperty(Player.PreferenceKey, out var profile)
                && printed.TryGetValue(profile.GetString()!, out var frame))
                Console.WriteLine(StoredLine + frame.ToString(CultureInfo.InvariantCulture));
        }

        public override void EndFrame()
        {
            var profile = Preferences.GetString(Player.PreferenceKey);
            // An unchanged profile gets no new number, so neighbouring state lines differ.
            if (profile == last || profile.Length == 0)
                return;
            last = profile;
            printed[profile] = frames++;
            Console.WriteLine($"{StateLine}{Stopwatch.GetTimestamp()} {profile}");
            // Checks the stored text rather than the live player. The predicate accepts
            // everything, so a broken profile reaches Faults instead of being turned away.
            foreach (var fault in Faults(StoredJson.Load<Player>(Player.PreferenceKey, _ => true)!))
                Console.WriteLine(FaultLine + fault);
        }
    }
}
