/*
 * Checks each vehicle template in two stages: first that the expected nodes and components exist,
 * then that they are arranged and sized as required. The session overload goes through the
 * catalogue, adding missing skins and wrong table prices, while the Node overload judges a single
 * template. Rules looks parts up without testing for their absence, so it runs only when the first
 * stage found nothing missing. Tree supplies the flat node list that both stages search.
 */
using xLib.Asset;

namespace Coachline.Dev;

/// <summary>Holds every coach in the catalogue to what the driving scene and the showroom expect of a model.</summary>
public sealed class CoachCheck : IContentCheck
{
    const int MostTriangles = 32_000, FewestSeats = 14;

    /// <summary>The stop sequence waits on the door no longer than this.</summary>
    const float LongestDoorSeconds = 4;

    /// <summary>
    /// Node names that must each occur exactly once in the whole tree. Rules fetches several of
    /// them by name, so a name it uses has to stay in this list.
    /// </summary>
    static readonly string[] Parts =
    [
        "Body", "Cockpit", "Cockpit Camera", "FrontLight", "BackLight", "BrakeLight", "ReverseLight", "SignalLeft", "SignalRight",
        "Mirrors", "Exhaust", "Wipers", "SteeringWheel", "Luggage", "LedScreenTop", "LedScreenBottom", "Wifi", "Multimedia",
        "Cameras", "Player", "Wheel Models",
    ];

    /// <summary>
    /// Each of these is also in Parts, which guarantees that Rules finds a node for it.
    /// </summary>
    static readonly string[] Lamps = ["FrontLight", "BackLight", "BrakeLight", "ReverseLight", "SignalLeft", "SignalRight"];

    /// <summary>
    /// These must sit on the root node itself; one on a child does not count.
    /// </summary>
    static readonly Type[] OnRoot =
    [
        typeof(VehicleBody), typeof(CarController), typeof(CameraConfig), typeof(SensorPark), typeof(MaterialLowQuality),
        typeof(DoorAnimation),
    ];

    /// <summary>
    /// Counted over the whole tree, root included, and a second one is as much a fault as none.
    /// </summary>
    static readonly Type[] BelowRoot =
    [
        typeof(Plate), typeof(VehicleLogo), typeof(PassengerSeats), typeof(VehicleHud), typeof(BusHoodCamera),
        typeof(FrontCameraMarker), typeof(BackCameraMarker), typeof(WheelCameraMarker),
    ];

    public IEnumerable<string> Faults(GameSession game)
    {
        var tables = Resources.Require<DBM1>(DBAsset.ResourcePath);
        return RM.GetAllVehicles()
            .SelectMany(model => ModelFaults(model, tables).Select(fault => $"{model.assetName}: {fault}"))
            .Concat(tables.db.SelectMany(TableFaults));
    }

    /// <summary>What is wrong with one template.</summary>
    public static IEnumerable<string> Faults(Node coach)
    {
        // Walked once into a list, because the name and component tests go over it many times.
        var nodes = Tree(coach).ToList();
        var components = nodes.SelectMany(node => node.Components.ToArray()).ToList();
        List<string> missing =
        [
            .. Parts.Where(name => nodes.Count(node => node.Name == name) != 1).Select(name => $"needs exactly one '{name}'"),
            .. OnRoot.Where(type => !coach.Components.ToArray().Any(type.IsInstanceOfType))
                .Select(type => $"has no {type.Name} on its root"),
            .. BelowRoot.Where(type => components.Count(type.IsInstanceOfType) != 1)
                .Select(type => $"needs exactly one {type.Name}"),
        ];
        // Part throws if no node has the name, and One returns null unchecked, so a template with
        // gaps is reported without trying the rules.
        return missing.Count > 0 ? missing : Rules(coach, nodes).Where(rule => !rule.Holds).Select(rule => rule.Fault);
    }

    static IEnumerable<(bool Holds, string Fault)> Rules(Node coach, List<Node> nodes)
    {
        Node Part(string name) => nodes.First(node => node.Name == name);
        T One<T>() where T : class => coach.GetInChildren<T>(includeInactive: true)!;

        var (body, wheels, cockpit) = (One<VehicleBody>(), One<CarController>().wheels, Part("Cockpit"));
        // Both names are pooled: the rule below asks for four triggers in total, not for a number
        // of each.
        var corners = nodes.Where(node => node.Name is "parkTrigger" or "parkTriggerFront").ToList();
        // The cockpit interior is a template of its own with its own door animation, so its door
        // time is measured separately.
        var (door, innerDoor) = (FirstDoorSeconds(coach), FirstDoorSeconds(body.cockpitPrefab));
        var triangles = nodes.Sum(Triangles);

        yield return (nodes.Count(node => node.Tag == Tags.Player && node.Get<Collider>() is not null) == 1,
            "needs exactly one player collider");
        yield return (corners.Count == 4 && corners.All(node => node.Tag == "" && node.Get<Collider>() is { IsTrigger: true }),
            "needs four untagged park triggers");
        // The first two wheels must lie further along +Z than all the others: fronts at 3.1 and
        // rears at -2.4 pass. The length test comes first because the slices and Min and Max need
        // wheels to work on.
        yield return (wheels.Length >= 4
            && wheels[..2].Min(wheel => wheel.Model.Position.Z) > wheels[2..].Max(wheel => wheel.Model.Position.Z),
            "does not list its front wheels first");
        // The controller must list the mounts in the same order as the children of 'Wheel Models',
        // and each mount must hold a single child.
        yield return (wheels.Select(wheel => wheel.Model).SequenceEqual(Part("Wheel Models").Children.ToArray())
            && wheels.All(wheel => wheel.Model.Children.Length == 1), "needs one wheel on each mount");
        yield return (cockpit is { ActiveSelf: true, Children.Length: > 0 }, "needs an active cockpit with an anchor");
        yield return (!One<BusHoodCamera>().Node.IsWithin(cockpit) && !One<VehicleHud>().Node.IsWithin(cockpit),
            "hides its head camera or its dashboard logic with the cockpit");
        yield return (body.cockpitPrefab.Get<HelperCockpit>() is { innerCam: not null, weatherEffect: not null }
            && body.cockpitPrefab.FindChild("hands") is not null, "has an incomplete cockpit interior");
        // A missing door gives null, which fails the range test. The two sums must match exactly,
        // and a door of exactly 4 seconds is already too slow.
        yield return (door is > 0 and < LongestDoorSeconds && door == innerDoor,
            "has a front door that is slow, or out of step with the cockpit's");
        yield return (One<DoorAnimation>().DoorCount(DoorAnimation.DoorType.Baggage) > 0, "has no hold to open");
        yield return (Part("Mirrors").Children.Length == 2, "needs a left and a right mirror");
        yield return (One<PassengerSeats>().seats.Count >= FewestSeats, $"has fewer than {FewestSeats} seats");
        yield return (triangles <= MostTriangles, $"has {triangles} triangles");
        // Only meshes on the lamp node itself count, so a lamp whose mesh hangs on a child is
        // reported.
        foreach (var lamp in Lamps)
            yield return (Triangles(Part(lamp)) > 0, $"shows nothing for '{lamp}'");
    }

    /// <summary>
    /// Without a template only that is reported. Otherwise every id in the Skin table must have a
    /// texture in this model's skin folder.
    /// </summary>
    static IEnumerable<string> ModelFaults(AssetVehicle model, DBM1 tables) => RM.GetVehiclePrefab(model) is not { } coach
        ? ["has no template"]
        : Faults(coach).Concat(tables.Require("Skin").asset
            .Where(skin => RM.GetSkinTexture(model.skinFolderName, skin.id) is null).Select(skin => $"has no skin {skin.id}"));

    /// <summary>A new coach has no fittings, but item 0 of every other table.</summary>
    static IEnumerable<string> TableFaults(DBM0 table) => table.asset.Cast<AssetMainM>()
        .Where(item => (item.price == 0) != (item.id == 0 && item is not AssetCustomization))
        .Select(item => $"{table.key} {item.id} has a price of {item.price}");

    /// <summary>
    /// Adds up the pose times of the first door of type Door: poses of 0.5, 1 and 0.8 seconds give
    /// 2.3. The result is null if the node has no DoorAnimation or no such door, and 0 if the door
    /// has no poses.
    /// </summary>
    static float? FirstDoorSeconds(Node owner) => owner.Get<DoorAnimation>()?.doors
        .Find(door => door.doorType == DoorAnimation.DoorType.Door)?.animations.Sum(pose => pose.time);

    /// <summary>
    /// Counts the node's own renderers, not those of its children, and a renderer without a mesh
    /// adds 0. The total for a coach comes from summing over all nodes.
    /// </summary>
    static int Triangles(Node node) =>
        node.Components.ToArray().OfType<MeshRenderer>().Sum(each => each.Mesh?.TriangleCount ?? 0);

    /// <summary>
    /// Lists a parent before its children, so the root comes first.
    /// </summary>
    static IEnumerable<Node> Tree(Node node) => node.Children.ToArray().SelectMany(Tree).Prepend(node);
}
