/*
 * Holds the garage screen's controls, its camera and the facts of the model on show, and brings
 * the player's own coach back when a visit ends. Wake fetches the models and the chosen coach and
 * places it; Enable opens the first menu, from which the gallery and the fleet list branch off.
 * Two coaches are kept apart: selectedVehicleForPlayer is the one the player drives, while the
 * upgrade panel has its own. Disable and both ways back out of the gallery and the fleet end in
 * ReturnToPlayersCoach, which reads the player's choice anew and spawns that coach.
 */
using System.Globalization;

namespace Coachline.Game;

/// <summary>The showroom behind the menu, and the screen on which coaches are bought, chosen and dressed.</summary>
public sealed partial class Garage : Singleton<Garage>
{
    public const string Element = "Garage";

    // The facts at which the three bars are full.
    const float MostSeats = 60;
    const float BestComfort = 3;
    const float BestFuelSaving = 0.9f;

    public Node garagePoint = null!;
    public Node galleryPoint = null!;
    public float garageCameraHorizontal = 90;
    public float galleryCameraHorizontal = 90;
    public Vector3 garageCameraOffset;
    public Vector3 galleryCameraOffset;
    public int maxVehicleBuyCount = 10;
    public Node selectMode = null!;
    public Node myVehicles = null!;
    public Node btnBackToGarage = null!;
    public Node btnBackToMyVehicles = null!;
    public Node vehicleBar = null!;
    public Label txtPassengerCapacity = null!;
    public Label txtComfort = null!;
    public Label txtFuelCapacity = null!;
    public ProgressBar sPassengerCapacity = null!;
    public ProgressBar sComfort = null!;
    public ProgressBar sFuelCapacity = null!;
    public Label txtCarName = null!;
    public Label txtPrice = null!;
    public Image iconPrice = null!;
    public Image imgLogo = null!;
    public Button btnBuy = null!;
    public Button btnSelect = null!;
    public Node txtWorking = null!;
    public Node btnNext = null!;
    public Node btnPrevious = null!;
    public Node loading = null!;
    public Node upgradeBar = null!;
    public InputField txtPlateCC = null!;
    public InputField txtPlate = null!;
    public Node buyItem = null!;
    public Node selectItem = null!;
    public Node btnBackToUpgrade = null!;
    public Node scrollDecal = null!;
    public Node scrollSkin = null!;
    public Node scrollWheel = null!;
    public Node scrollColor = null!;
    public Node scrollCustomization = null!;
    public int platePrice = 2500;
    public Node setPlate = null!;
    public Label txtPlatePrice = null!;
    public Image imgPlatePrice = null!;

    OrbitCamera cameraOrbit = null!;
    Node orbitTouchArea = null!;
    Player.Vehicle selectedVehicleForPlayer = null!;

    /// <summary>
    /// BtnBackToGarage calls this too, so it must close whatever the gallery, the fleet list and
    /// the upgrade panel have opened.
    /// </summary>
    public void Enable()
    {
        orbitTouchArea.SetActive(false);
        cameraOrbit.AutoRotate = false;
        UIManager.ins.SetCamera(90, 0);
        selectMode.SetActive(true);
        Hide(myVehicles, vehicleBar, upgradeBar);
        DisableAllScrollBars();
        EnableBackButton(null);
    }

    public void Disable()
    {
        sPassengerCapacity.Value = sComfort.Value = sFuelCapacity.Value = 0;
        orbitTouchArea.SetActive(false);
        UIManager.ins.SetCameraStart();
        ReturnToPlayersCoach();
    }

    /// <summary>
    /// Besides the lists and the plate panel this hides buyItem and selectItem, the templates that
    /// item rows copy; each row switches its own copies.
    /// </summary>
    public void DisableAllScrollBars() =>
        Hide(buyItem, selectItem, scrollDecal, scrollSkin, scrollWheel, scrollColor, scrollCustomization, setPlate);

    /// <summary>
    /// All three are hidden first, so no more than one back button shows; null leaves none.
    /// </summary>
    public void EnableBackButton(Node? button)
    {
        Hide(btnBackToGarage, btnBackToMyVehicles, btnBackToUpgrade);
        button?.SetActive(true);
    }

    /// <summary>A button that is off keeps its place, unseen.</summary>
    public void SetButton(Node button, bool status)
    {
        // Hiding the pictures alone would leave a button that still answers clicks, so it is
        // switched off as well.
        button.Require<Button>().Interactable = status;
        button.GetAllInChildren<Image>().ForEach(image => image.Enabled = status);
    }

    public void SetButtonVisible(Button button, bool status) => button.Node.SetActive(status);

    public void SetSliders(int passengerCapacity, int comfort, float fuelCapacity)
    {
        txtPassengerCapacity.ShowNumber(passengerCapacity);
        txtComfort.ShowNumber(comfort);
        txtFuelCapacity.Text = fuelCapacity.ToString(CultureInfo.CurrentCulture) + "LT / KM";
        // The bars take a share of the full value: 45 seats of 60 give 0.75, and a comfort of 2
        // out of 3 gives about 0.67.
        sPassengerCapacity.Value = passengerCapacity / MostSeats;
        sComfort.Value = comfort / BestComfort;
        // Lower consumption fills the bar further: 0.1 litres per kilometre gives 0.9 / 0.9 = 1,
        // 0.55 gives 0.5, and 1 gives 0.
        sFuelCapacity.Value = (1 - fuelCapacity) / BestFuelSaving;
    }

    /// <summary>
    /// CarSpawn calls this before its wait, so the facts change at once while the coach is still to
    /// come; spawnedVehicleAsset must be set by then.
    /// </summary>
    public void UISelectCar()
    {
        var model = spawnedVehicleAsset;
        SetSliders(model.passengerCapacity, model.comfort, model.fuelLiterPerKM);
        (txtCarName.Text, imgLogo.Sprite) = (model.assetName, model.sprite);
        txtPrice.ShowMoney(model.price, iconPrice);
    }

    public void BtnBackToGarage()
    {
        Enable();
        ReturnToPlayersCoach();
    }

    public void SetCameraHorizontal(float horizontal) => UIManager.ins.SetCamera(garageCameraOffset, horizontal, 0);

    /// <summary>
    /// Turns the view about the garage's fixed horizontal angle, so SetCameraStart, which passes 0,
    /// also undoes a turn made by SetCameraHorizontal.
    /// </summary>
    public void SetCameraVertical(float vertical) =>
        UIManager.ins.SetCamera(garageCameraOffset, garageCameraHorizontal, vertical);

    public void SetCameraStart() => SetCameraVertical(0);

    public void SetCameraGallery()
    {
        // The orbit must circle the gallery's coach; ReturnToPlayersCoach points it back at the
        // garage.
        cameraOrbit.Target = galleryPoint;
        UIManager.ins.SetCamera(galleryCameraOffset, galleryCameraHorizontal, 0);
    }

    protected override void Wake()
    {
        base.Wake();
        (cameraOrbit, orbitTouchArea) = (UIManager.ins.cameraOrbit, UIManager.ins.orbitTouchArea);
        // Must come before the first spawn, which falls back on the first model when an id is
        // unknown.
        allVehicles = RM.GetAllVehicles();
        // A chosen coach has to exist here, as its assetId is read next; later returns accept null
        // and keep the coach known last.
        selectedVehicleForPlayer = Player.GetSelectedVehicle()!;
        CarSpawnForGarage(selectedVehicleForPlayer.assetId);
    }

    static void Hide(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes)
            node.SetActive(false);
    }

    /// <summary>The gallery can also be left by a tab, so its quieter music ends here.</summary>
    void ReturnToPlayersCoach()
    {
        AudioManager.ins.ResetMusicVolume();
        cameraOrbit.Target = garagePoint;

        // The voyage screen changes the player's coach when that one is out on the road.
        selectedVehicleForPlayer = Player.GetSelectedVehicle() ?? selectedVehicleForPlayer;
        // Spawns even when the coach is unchanged, because dressing it from its record again is
        // what removes previews.
        CarSpawnForGarage(selectedVehicleForPlayer.assetId);
    }
}
