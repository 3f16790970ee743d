/*
 * Compares a profile's totals, flags and voyages with one another and yields a sentence for each
 * contradiction. The checks run as the caller enumerates, so the result should be consumed before
 * the profile changes.
 */
namespace Coachline.Dev;

/// <summary>What holds of a profile between any two frames, whatever the player has done.</summary>
public static class ProfileRules
{
    public static IEnumerable<string> Broken(Player profile)
    {
        var away = profile.Voyages.FindAll(voyage => voyage is { isActive: true, isDriver: true });
        // Expenses are held as negative amounts: 500 in and -200 out must leave 300. The cast
        // keeps a large sum from wrapping.
        if (profile.Money != (long)profile.MoneyIncoming + profile.MoneyExpense)
            yield return "money is not income plus expense";
        if (profile.Gold < 0 || profile.GiftCount < 0 || profile.GiftVideoCount < 0)
            yield return "gold or gifts are overdrawn";
        // A working driver needs exactly one active driver voyage and an idle one none, so two
        // voyages break the rule as well.
        if (profile.Drivers.Exists(driver => away.Count(voyage => voyage.driverId == driver.id) != (driver.isWorking ? 1 : 0)))
            yield return "a driver is working without a voyage, or is not the driver of exactly one";
        if (profile.Vehicles.Exists(bus => away.Count(voyage => voyage.vehicleId == bus.id) != (bus.isWorking ? 1 : 0)))
            yield return "a bus is working without a voyage, or is not the bus of exactly one";
        if (profile.Vehicles.Count(bus => bus.selected) != 1)
            yield return "not exactly one bus is selected";
        if (profile.Voyages.Count(voyage => !voyage.isActive) != profile.VoyageCount + profile.VoyageCountDrivers)
            yield return "a voyage was booked twice, or closed without being booked";
        if (Preferences.Keys.Any(key => key.Contains(".unreadable")))
            yield return "the game could not read what it had stored";
    }
}
