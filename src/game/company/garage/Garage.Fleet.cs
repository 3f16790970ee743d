/*
 * Runs the fleet list and the upgrade panel for one owned coach. SelectCarForUpgrade stores the
 * coach that the later steps, the item rows and the plate all work on, so it must come before
 * them. BtnSelectUpgrade then opens one item list, a clicked row puts its actions into the two
 * shared delegates, and the buy and select buttons invoke them. BtnBackToUpgrade closes the lists
 * and places the coach again from its record, which is how stored changes stay and previews
 * vanish.
 */
namespace Coachline.Game;

public sealed partial class Garage
{
    /// <summary>What the buy and the select button do: they belong to the item last clicked, or to the plate.</summary>
    public Action? onButtonBuy;
    public Action? onButtonSelect;

    Player.Vehicle selectedVehicleForUpgrade = null!;

    /// <summary>The owned coach that is open on the upgrade panel.</summary>
    public Player.Vehicle GetSelectedVehicle() => selectedVehicleForUpgrade;

    public void BtnMyVehicles()
    {
        AudioManager.ins.Play("click");
        SetCameraStart();
        orbitTouchArea.SetActive(true);
        myVehicles.SetActive(true);
        selectMode.SetActive(false);
        EnableBackButton(btnBackToGarage);
    }

    public void SelectCarForUpgrade(int id)
    {
        // The id must belong to an owned coach, since the lines below read the result without a
        // null check.
        selectedVehicleForUpgrade = Player.GetVehicle(id)!;
        orbitTouchArea.SetActive(true);
        SetButton(btnPrevious, false);
        SetButton(btnNext, false);
        Hide(myVehicles, btnBuy.Node);
        ShowPrice(false);
        txtWorking.SetActive(selectedVehicleForUpgrade.isWorking);
        SetButtonVisible(btnSelect, !selectedVehicleForUpgrade.isWorking);
        BtnBackToUpgrade();
    }

    public void BtnSelect()
    {
        AudioManager.ins.Play("click");
        Player.SelectVehicle(selectedVehicleForUpgrade.id);
        // Keeps the showroom's own reference in step with the player's choice, because CarSpawn
        // dresses the garage coach from it.
        selectedVehicleForPlayer = selectedVehicleForUpgrade;
        Menu.Hide(Element);
        Menu.Show(MainMenu.Element);
    }

    public void BtnSelectUpgrade(Node? scroll)
    {
        DisableAllScrollBars();
        // The actions of the item last clicked must not outlive its list, or the buttons would act
        // on an item no longer in view. The plate is excepted because ShowPlateBuy has just set
        // its buy action.
        if (scroll != setPlate)
            onButtonBuy = onButtonSelect = null;
        if (scroll is null)
            return;

        EnableBackButton(btnBackToUpgrade);
        Hide(vehicleBar, upgradeBar);
        scroll.SetActive(true);
        scroll.Get<Entrance>()?.Restart();
    }

    /// <summary>Placing the coach anew undoes every preview that was not bought.</summary>
    public void BtnBackToUpgrade()
    {
        EnableBackButton(btnBackToMyVehicles);
        DisableAllScrollBars();
        vehicleBar.SetActive(true);
        upgradeBar.SetActive(true);
        SetCameraStart();
        CarSpawnForUpgrade(selectedVehicleForUpgrade);
    }

    public void BtnBackToMyVehicles()
    {
        SetCameraStart();
        Hide(upgradeBar, vehicleBar);
        DisableAllScrollBars();
        myVehicles.SetActive(true);
        EnableBackButton(btnBackToGarage);
        ReturnToPlayersCoach();
    }

    public void OnButtonBuy() => onButtonBuy?.Invoke();

    public void OnButtonSelect()
    {
        // The action has to run before the coach is placed again: what it stores is then shown,
        // and what it does not store is gone.
        onButtonSelect?.Invoke();
        BtnBackToUpgrade();
    }

    /// <summary>
    /// Typing alters only the coach on show, and does nothing while none is there; the record
    /// changes in SavePlate alone.
    /// </summary>
    public void SetPlateCC(InputField input) => spawnedVehicleBody?.plate.SetPlateCC(input.Text);

    public void SetPlate(InputField input) => spawnedVehicleBody?.plate.SetPlate(input.Text);

    public void ShowPlateBuy()
    {
        txtPlateCC.SetQuietly(selectedVehicleForUpgrade.plateCC);
        txtPlate.SetQuietly(selectedVehicleForUpgrade.plate);
        txtPlatePrice.ShowMoney(platePrice, imgPlatePrice);
        onButtonBuy = SavePlate;
    }

    public void SavePlate()
    {
        // A plate is not kept as an owned item, so each save costs platePrice again, even with the
        // same text.
        if (!Till.PayMoney(platePrice))
            return;
        (selectedVehicleForUpgrade.plate, selectedVehicleForUpgrade.plateCC) = (txtPlate.Text, txtPlateCC.Text);
        Player.UpdateVehicle(selectedVehicleForUpgrade);
        BtnBackToUpgrade();
    }
}
