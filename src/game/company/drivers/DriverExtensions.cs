/*
 * Works out a driver's hired state, picture and name from his asset on each call, storing nothing.
 */
namespace Coachline.Game;

/// <summary>What the screens ask about a driver of the market.</summary>
public static class DriverExtensions
{
    /// <summary>
    /// A driver who is out working still counts, since only the record's presence matters.
    /// </summary>
    public static bool IsHired(this AssetDriver driver) => Player.GetDriver(driver.id) is not null;

    public static Sprite Portrait(this AssetDriver driver) =>
        AvatarManager.ins.GetAvatarByIndex(driver.photoIndex, (int)driver.gender);

    public static void ShowOn(this AssetDriver driver, Image portrait, Label name)
    {
        portrait.Sprite = driver.Portrait();
        name.Text = driver.driverName;
    }
}
