/*
 * Fills one row of a driver list and opens the panel that fits the driver's state. Setup must come
 * before a click, because both handlers pass on the asset it keeps. It reads the hiring state
 * once, so a later hire needs another Setup to show here.
 */
namespace Coachline.Game;

/// <summary>A driver in a list, with his fee if he is for hire and his salary if he is hired.</summary>
public sealed class ButtonDriver : Component
{
    public Image image = null!;
    public Label txtName = null!;
    public Label txtSalary = null!;
    public Image imgSalary = null!;
    public Label txtStatus = null!;
    public Node btnHire = null!;
    public Node btnShow = null!;

    AssetDriver asset = null!;

    public void Setup(AssetDriver asset, int index)
    {
        this.asset = asset;
        // Null means not hired, and this one lookup settles the amount, the status and which
        // single button shows.
        var hired = Player.GetDriver(asset.id);
        Node.Name = $"Driver{asset.id}";
        image.Sprite = asset.Portrait();
        txtName.Text = $"{index} - {asset.driverName}";
        txtSalary.ShowMoney(hired is null ? asset.comission : asset.salary, imgSalary);
        txtStatus.Text = hired is null ? DriversInfo.SpeedText(asset) : Terms.Get(hired.isWorking ? "Driver.Out" : "Driver.Free");
        btnHire.SetActive(hired is null);
        btnShow.SetActive(hired is not null);
    }

    public void OnHire() => Open(Drivers.ins.infoHireDrivers);

    public void OnShow() => Open(Drivers.ins.infoMyDrivers);

    void Open(DriversInfo panel)
    {
        AudioManager.ins.Play("click");
        panel.list.SetActive(false);
        panel.Node.SetActive(true);
        panel.Show(asset);
    }
}
