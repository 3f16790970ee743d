/*
 * Defines how each kind of item is tried on and recorded, on top of the click and purchase steps
 * in ButtonItem and ButtonPreviewItem. Owned picks the coach's list that decides the lock, Preview
 * changes only the coach on show, and Apply writes the choice into the record when Store saves it.
 * Colour and skin exclude each other, so choosing one sets the other to 0 in both places.
 */
using xLib.Asset;

namespace Coachline.Game;

/// <summary>A paint colour; it takes the place of skin and decal.</summary>
public sealed class ButtonColor : ButtonPreviewItem
{
    protected override List<int> Owned => Coach.colorIDs;
    protected override string Name => $"Color {index}";

    public override void Setup()
    {
        base.Setup();
        // Tints the row's own picture; the coach takes its paint from the asset's color instead.
        image.Color = ((AssetColor)asset).spriteTint;
    }

    protected override void Preview(Garage garage)
    {
        garage.SetColor(asset.id);
        garage.SetSkin(0);
    }

    protected override void Apply(Player.Vehicle coach) => (coach.skinID, coach.decalID, coach.colorID) = (0, 0, asset.id);
}

/// <summary>A livery; it takes the place of the paint colour.</summary>
public sealed class ButtonSkin : ButtonPreviewItem
{
    protected override List<int> Owned => Coach.skinIDs;
    protected override string Name => $"Skin {index}";
    /// <summary>
    /// Skin 0 counts as applicable without being in the coach's list, so one click on it takes a
    /// livery off and stores that.
    /// </summary>
    protected override bool AppliesOnClick => asset.id == 0 || base.AppliesOnClick;

    public override void Refresh()
    {
        base.Refresh();
        // The picture depends on the coach's model as well as the skin, so it is renewed at each
        // refresh and not once in Setup.
        if (RM.GetVehicle(Coach.assetId) is { } model)
            image.Sprite = RM.GetSkinPicture(model.skinFolderName, asset.id);
    }

    protected override void Preview(Garage garage)
    {
        // The colour goes first, since SetSkin picks its texture by the colour it finds.
        garage.SetColor(0);
        garage.SetSkin(asset.id);
    }

    protected override void Apply(Player.Vehicle coach) => (coach.colorID, coach.skinID) = (0, asset.id);
}

/// <summary>A set of wheels.</summary>
public sealed class ButtonWheel : ButtonPreviewItem
{
    protected override List<int> Owned => Coach.wheelIDs;
    protected override string Name => asset.assetName;

    protected override void Preview(Garage garage) => garage.SetWheel(asset.id);

    protected override void Apply(Player.Vehicle coach) => coach.wheelID = asset.id;
}

/// <summary>A piece of equipment, which is fitted as soon as it is owned; the plate has a panel of its own.</summary>
public sealed class ButtonCustomization : ButtonPreviewItem
{
    const float SignAngle = 90;
    const float MultimediaAngle = 220;

    protected override List<int> Owned => Coach.customIDs;
    protected override string Name => Terms.Get(asset.assetName);
    /// <summary>
    /// Owned pieces are fitted whenever the coach is dressed, so a click has nothing to store.
    /// </summary>
    protected override bool AppliesOnClick => false;

    AssetCustomization Fitting => (AssetCustomization)asset;

    public override void OnClick()
    {
        if (Fitting.type != AssetCustomization.Type.Plate)
        {
            base.OnClick();
            return;
        }

        AudioManager.ins.Play("click");
        Garage.ins.ShowPlateBuy();
        Garage.ins.BtnSelectUpgrade(Garage.ins.setPlate);
    }

    protected override void Preview(Garage garage)
    {
        garage.SetCameraHorizontal(Fitting.IsMultimedia ? MultimediaAngle : SignAngle);
        // Refitting the owned pieces removes the one tried before: with 1 and 2 owned, trying 5
        // and then 7 shows 1, 2 and 7.
        garage.SetCustomizations(Coach.customIDs);
        garage.SetCustomizationSelectedVehicle(asset.id);
    }

    /// <summary>
    /// Nothing to write, because the purchase has already added the id to customIDs, the list that
    /// is fitted; Store still saves the coach.
    /// </summary>
    protected override void Apply(Player.Vehicle coach) { }
}

/// <summary>A decal. No coach shows one, so a click does nothing.</summary>
public sealed class ButtonDecal : ButtonItem
{
    protected override List<int> Owned => Coach.decalIDs;

    public override void OnClick() { }

    protected override void Apply(Player.Vehicle coach) => coach.decalID = asset.id;
}
