/*
 * Fills a panel with one driver's facts and offers only what his state allows. Show looks him up
 * in the player's record: with no entry he can be hired, with an idle one dismissed, and with a
 * working one his route and return time appear instead. Both clicks act on the driver that Show
 * stored, so Show must come first. They change the record, have Drivers rebuild its grids from it,
 * and then close the panel.
 */
namespace Coachline.Game;

/// <summary>One driver in detail, to hire or to dismiss.</summary>
public sealed class DriversInfo : Component
{
    /// <summary>The list whose place this panel takes.</summary>
    public Node list = null!;

    public Image imgDriver = null!;
    public Label txtDriverName = null!;
    public Label txtDriverAge = null!;
    public Label txtComission = null!;
    public Image imgComission = null!;
    public Label txtSalary = null!;
    public Image imgSalary = null!;
    public Label txtSpeed = null!;
    public Label txtExperience = null!;
    public Label txtEducation = null!;
    public Node btnHire = null!;
    public Node btnDismiss = null!;
    public Node info = null!;
    public Node remainingTime = null!;
    public Node salary = null!;
    public Label txtRouteName = null!;
    public Label txtRemainingTime = null!;

    AssetDriver asssetDriver = null!;
    Utility.Timer timer = null!;

    /// <summary>
    /// The term carries the literal mark {[0]}, which the bonus replaces; a term without that mark
    /// comes out unchanged.
    /// </summary>
    public static string SpeedText(AssetDriver driver) => Terms.Get("0Faster").Replace("{[0}]", $"{driver.speedBonus}");

    public void Show(AssetDriver asset)
    {
        asssetDriver = asset;
        asset.ShowOn(imgDriver, txtDriverName);
        txtDriverAge.ShowNumber(asset.age);
        txtComission.ShowMoney(asset.comission, imgComission);
        txtSalary.ShowMoney(asset.salary, imgSalary);
        txtSpeed.Text = SpeedText(asset);
        txtExperience.Text = $"{asset.experience} {Terms.Get("Year")}";
        txtEducation.Text = Terms.Get(asset.education.ToString());

        var hired = Player.GetDriver(asset.id);
        var working = hired is { isWorking: true };
        salary.SetActive(hired is null);
        btnHire.SetActive(hired is null);
        btnDismiss.SetActive(hired is not null && !working);
        info.SetActive(!working);
        remainingTime.SetActive(working);
        if (working && hired!.ActiveVoyage() is { } voyage)
        {
            txtRouteName.Text = $"{Jobs.ins.GetCityName(voyage.cityIdFrom)} - {Jobs.ins.GetCityName(voyage.cityIdTo)}";
            timer.ShowReturn(txtRemainingTime, voyage);
        }
    }

    public void OnClickHire()
    {
        // Being hired is tested first, so a repeated click never reaches the payment. The price of
        // hiring is the commission, not the salary, and a failed payment leaves the record as it
        // was.
        if (asssetDriver.IsHired() || !Till.PayMoney(asssetDriver.comission))
            return;

        Player.AddDriver(asssetDriver.id);
        Drivers.ins.RefreshGrids();
        Close();
    }

    public void OnClickDismiss()
    {
        AudioManager.ins.Play("click");
        // Reads the record anew rather than relying on the buttons that Show set, so a driver who
        // is at work stays hired.
        if (Player.GetDriver(asssetDriver.id) is { isWorking: true })
        {
            UIManager.ins.ShowMessage(Terms.Get("DriverOnTheRoad"));
            return;
        }

        Player.RemoveDriver(asssetDriver.id);
        Drivers.ins.RefreshGrids();
        Close();
    }

    public void Close()
    {
        Node.SetActive(false);
        list.SetActive(true);
    }

    protected override void Wake() => timer = remainingTime.Add(new Utility.Timer());
}
