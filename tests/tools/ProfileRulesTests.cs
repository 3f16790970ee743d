/*
 * Proves that ProfileRules accepts a new company and notices damage to it. Breakages maps a name
 * to the expected rule and an action that breaks it; the theory runs once for each name, on a
 * fresh game, and expects that rule alone. An action must therefore leave the other rules intact.
 */
namespace Coachline.Tests;

public sealed class ProfileRulesTests
{
    const string DriverRule = "a driver is working without a voyage, or is not the driver of exactly one";
    const string BookingRule = "a voyage was booked twice, or closed without being booked";

    /// <summary>
    /// Two cases may share a rule, as a driver on no voyage and one on two both break DriverRule.
    /// </summary>
    static readonly Dictionary<string, (string Rule, Action<Player> Break)> Breakages = new()
    {
        ["money found"] = ("money is not income plus expense", profile => profile.Money++),
        ["a gift too many"] = ("gold or gifts are overdrawn", profile => profile.GiftCount = -1),
        ["a driver idle yet working"] = (DriverRule, profile => HireWorking(profile)),
        ["a driver on two voyages"] = (DriverRule, SendTwice),
        ["a bus out without a voyage"] = ("a bus is working without a voyage, or is not the bus of exactly one",
            profile => profile.Vehicles[0].isWorking = true),
        ["no bus chosen"] = ("not exactly one bus is selected", profile => profile.Vehicles[0].selected = false),
        ["a voyage closed unbooked"] = (BookingRule, CloseUnbooked),
        ["a voyage booked twice"] = (BookingRule, SettleTwice),
        ["an unreadable value"] = ("the game could not read what it had stored", _ => ReadAsText(Drivers.PoolKey)),
    };

    /// <summary>
    /// Passes the names, which are plain strings that a test runner can show, and leaves the
    /// actions to be looked up.
    /// </summary>
    public static TheoryData<string> Cases() => [.. Breakages.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_rule_holds_for_a_new_company_and_fails_for_what_it_forbids(string breakage)
    {
        // The game comes first, because the profile belongs to the running game.
        using var game = TestGame.Unopened();
        var profile = Player.Instance;
        Assert.Empty(ProfileRules.Broken(profile));

        Breakages[breakage].Break(profile);

        Assert.Equal([Breakages[breakage].Rule], ProfileRules.Broken(profile));
    }

    static void HireWorking(Player profile)
    {
        Player.AddDriver(1);
        profile.Drivers[0].isWorking = true;
    }

    static void SendTwice(Player profile)
    {
        HireWorking(profile);
        // The voyages name different buses, so the driver is all they share.
        Player.AddVoyage(new Player.Voyage { isDriver = true, driverId = 1, vehicleId = 99 });
        Player.AddVoyage(new Player.Voyage { isDriver = true, driverId = 1, vehicleId = 98 });
    }

    static void CloseUnbooked(Player profile)
    {
        Player.AddVoyage(new Player.Voyage());
        // Cleared directly, because FinishVoyage would also book the voyage.
        profile.Voyages[0].isActive = false;
    }

    static void SettleTwice(Player profile)
    {
        Player.AddVoyage(new Player.Voyage { isDriver = true });
        // The first call is the regular end of a voyage; the second books the same one again.
        Player.FinishVoyage(profile.Voyages[0], byPlayer: false, 0);
        Player.FinishVoyage(profile.Voyages[0], byPlayer: false, 0);
    }

    static void ReadAsText(string key)
    {
        // Stores a number and reads it as text, a mismatch that the game records as a failed read.
        Preferences.SetInt(key, 1);
        Preferences.GetString(key);
    }
}
