/*
 * Lets the player page through the models on sale and buy the one on show. BtnGallery resets the
 * index, and its call of BtnNext brings up the first model; after that both arrows go through
 * Browse, which spawns the model and sets the arrows and the buy button. The purchase and its
 * limit both refer to spawnedVehicleAsset, which the spawn sets.
 */
namespace Coachline.Game;

public sealed partial class Garage
{
    const float GalleryMusicVolume = 0.3f;

    int selectedCarIndex = -1;
    bool btnNextFirstPress = true;
    AssetVehicle[] allVehicles = [];

    /// <summary>
    /// The limit itself can be reached: at 10, a player with nine of the model may buy a tenth, and
    /// then the button goes.
    /// </summary>
    bool MayBuyShownModel => Player.GetVehicleCount(spawnedVehicleAsset.id) < maxVehicleBuyCount;

    public void BtnGallery()
    {
        AudioManager.ins.Play("click");
        AudioManager.ins.SetMusicVolume(GalleryMusicVolume);
        (selectedCarIndex, btnNextFirstPress) = (-1, true);
        orbitTouchArea.SetActive(true);
        vehicleBar.SetActive(true);
        ShowPrice(true);
        Hide(selectMode, txtWorking, btnSelect.Node);
        EnableBackButton(btnBackToGarage);
        // From an index of -1 this lands on model 0.
        BtnNext();
        SetCameraGallery();
    }

    public void BtnNext()
    {
        if (btnNextFirstPress)
        {
            btnNextFirstPress = false;
            upgradeBar.SetActive(false);
            DisableAllScrollBars();
        }
        Browse(selectedCarIndex + 1);
    }

    public void BtnPrev() => Browse(selectedCarIndex - 1);

    public void UIMaxVehicleBuyControl() => SetButtonVisible(btnBuy, MayBuyShownModel);

    public void BtnBuy()
    {
        Log.Error("=======BtnBuy========");
        var model = spawnedVehicleAsset;
        if (!MayBuyShownModel || !Till.PayMoney(model.price))
            return;

        Player.AddVehicle(model.id, model.colorID, model.wheelID, model.decalID, model.skinID);
        UIMaxVehicleBuyControl();
        UIManager.ins.ShowMessage(Terms.Get("VehicleTransfer"));
    }

    void Browse(int index)
    {
        // A step past either end is ignored and the shown model stays.
        if (index < 0 || index >= allVehicles.Length)
            return;
        selectedCarIndex = index;
        SetButton(btnPrevious, index > 0);
        SetButton(btnNext, index < allVehicles.Length - 1);
        CarSpawnForGallery(allVehicles[index].id);
        UIMaxVehicleBuyControl();
    }

    /// <summary>The coin and the amount share a parent.</summary>
    void ShowPrice(bool shown) => txtPrice.Node.Parent!.SetActive(shown);
}
