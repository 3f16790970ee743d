/*
 * Connects the coach designs to the resource paths under which the rest of a run finds them.
 * Register goes through the designs and gives each a template, pictures and skin textures, as
 * delegates over Picture, Liveries and CoachTemplate. Picture photographs Dressed, the full
 * outside with wheels and a skin, while Parked builds a simpler body in flat colours. Skin ids are
 * positions in Liveries.Offers.
 */
namespace Coachline.Content;

/// <summary>The five coaches, made known to a run with everything that can be bought for them.</summary>
public static class Coaches
{
    public static void Register(Run run)
    {
        Resources.Register(DBAsset.ResourcePath, CoachItems.Tables);
        foreach (var design in CoachDesign.All)
        {
            var name = design.ResourceName;
            Resources.Register($"Vehicles/VehiclePrefabs/{name}", () => new CoachTemplate(design).Build());
            Resources.Register($"Vehicles/Pictures/{name}", () => Picture(design, skin: 0));
            Resources.Register($"Vehicles/VehicleSkinTextures/{name}/Undercoat", () => Liveries.Undercoat(design));
            // The index becomes both the skin id and the end of the path: skin 2 of a coach named
            // X is found at X/X2.
            foreach (var (skin, _) in Liveries.Offers.Index())
            {
                Resources.Register($"Vehicles/VehicleSkinTextures/{name}/{name}{skin}", () => Liveries.Skin(design, skin));
                Resources.Register($"Vehicles/SkinPictures/{name}/{skin}", () => Picture(design, skin));
            }
        }
    }

    /// <summary>The player's own coach, for a loading screen to make ahead on a worker thread.</summary>
    public static IEnumerable<Action> Preparations()
    {
        // With no vehicle selected there is nothing to make ahead.
        if (Player.GetSelectedVehicle() is not { } vehicle)
            return [];
        var design = CoachDesign.WithId(vehicle.assetId);
        return [() => CoachModel.Of(design), () => Liveries.Skin(design, vehicle.skinID).PaintAhead()];
    }

    /// <summary>
    /// The key holds design and skin, so a coach's main picture and its picture for skin 0 are one
    /// sprite.
    /// </summary>
    public static Sprite Picture(CoachDesign design, int skin) => SharedCache.Get((nameof(Picture), design.Id, skin), () =>
        new Sprite(ModelPicture.Of(() => Dressed(design, skin), 560, 240, yaw: 232, pitch: 5)));

    /// <summary>A cheap model of one draw that faces +Z, for terminals and lay-bys.</summary>
    public static Model Parked(int id, Color color) => Model.Cached((nameof(Parked), id, color), kit =>
    {
        var design = CoachDesign.WithId(id);
        var body = design.Style(design.Hull.Coarse);
        var shell = Model.Draw(
            each => body.Skin.Recoated(coat => coat.IsGlass ? Coat.SolidGlass : coat).Draw(each.Add(body.Parts.Build())));
        // The body takes the given colour, and its accents the same colour at 0.6 shade.
        kit.Add(shell.Flattened(Coat.PaintSlot, color).Flattened(Coat.AccentSlot, color.Shade(0.6f)));
        Saloon.DrawUnderside(kit, design);
        foreach (var center in design.WheelCenters())
            using (kit.At(center, yaw: center.X < 0 ? 180 : 0))
                CoachWheels.DrawPlain(kit, CoachDesign.WheelRadius, 0.3f);
    });

    /// <summary>The outside of a coach in one piece, wearing a skin.</summary>
    public static Model Dressed(CoachDesign design, int skin) => Model.Draw(kit =>
    {
        var model = CoachModel.Of(design);
        foreach (var part in model.Doors.Concat(model.Flaps).Append(model.Body))
            kit.Add(part);
        // Indices 0 and 1 are drawn as front wheels and later ones as rear, so WheelCenters has to
        // give the front pair first. Wheels at negative X are turned by 180 degrees to face
        // outward.
        foreach (var (index, center) in design.WheelCenters().Index())
            using (kit.At(center, yaw: center.X < 0 ? 180 : 0))
                kit.Add(CoachWheels.Wheel(0, isRear: index >= 2));
    }).Swapped(Coat.PaintSlot, new Material { Name = "Paint", Texture = Liveries.Skin(design, skin) });
}
