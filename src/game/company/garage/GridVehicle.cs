/*
 * Lists the owned coaches and opens the upgrade panel for the one clicked. The rows are discarded
 * and rebuilt whenever the list is enabled, so the chosen and working marks come from the current
 * records. A click passes the coach's own id on to Garage, not its place in the list.
 */
namespace Coachline.Game;

/// <summary>The list of the company's coaches, made anew each time it is shown.</summary>
public sealed class GridVehicle : Component
{
    public Label txtVehicleCount = null!;
    public Node prefab = null!;
    public ButtonVehicle[] buttons = [];

    public void CreateButtons()
    {
        // Sorting by model groups equal coaches together; the sort is stable, so within a model
        // they keep the player's order.
        var myVehicles = Player.Instance.Vehicles.OrderBy(vehicle => vehicle.assetId).ToList();
        txtVehicleCount.Text = $"{Terms.Get("Total")}: {myVehicles.Count}";
        Node.ClearRows();
        buttons = [.. myVehicles.Select(AddRow)];
    }

    protected override void OnEnabled() => CreateButtons();

    ButtonVehicle AddRow(Player.Vehicle vehicle, int index)
    {
        var row = Node.AddRow<ButtonVehicle>(prefab);
        (row.index, row.dbVehicle, row.asset) = (index, vehicle, RM.GetVehicle(vehicle.assetId)!);
        row.Setup();
        return row;
    }
}

/// <summary>One owned coach in the fleet list.</summary>
public sealed class ButtonVehicle : Component
{
    public Image brandLogo = null!;
    public Label brandName = null!;
    public Label txtState = null!;
    public int index;
    public AssetVehicle asset = null!;
    public Player.Vehicle dbVehicle = null!;

    public void Setup()
    {
        var name = $"{index + 1} - {asset.assetName}";
        brandLogo.Sprite = asset.sprite;
        brandName.Text = dbVehicle.selected ? $"<color=#5FD238FF>{name}</color>" : name;
        // Working is tested first, so a chosen coach that is out shows as on a voyage, though its
        // name stays coloured.
        txtState.Term = dbVehicle.isWorking ? "Garage.OnVoyage" : dbVehicle.selected ? "Home.YourCoach" : "Garage.Parked";
    }

    public void OnClick()
    {
        AudioManager.ins.Play("click");
        Garage.ins.SelectCarForUpgrade(dbVehicle.id);
    }
}
