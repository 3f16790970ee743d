namespace Coachline.Content;

/// <summary>The nodes of a traffic vehicle or trailer that move, light up or change colour. The lamps start hidden.</summary>
/// <param name="Axles">Each turns about its own X.</param>
/// <param name="Bounds">The body, for a collider.</param>
public sealed record CarNodes(Node Root, MeshRenderer Paint, Node[] Axles, Dictionary<LampCircuit, Node> Lamps, Bounds Bounds);

/// <summary>The vehicles that share the road, by their place in <see cref="CarDesign.All"/>.</summary>
public static class Cars
{
    /// <summary>Metres beyond which a wheel's turning and shape no longer show.</summary>
    const float WheelDistance = 220;

    /// <summary>The lorry's coupling, over which the trailer's origin stands.</summary>
    public static readonly Vector3 Hitch = new(0, 1.16f, -1.4f);

    internal static readonly Bounds TrailerBox = new(new Vector3(-1.26f, 1.2f, -9.8f), new Vector3(1.26f, 3.9f, 1.7f));

    public static IReadOnlyList<Color> Colors { get; } = Array.ConvertAll<uint, Color>(
        [0xC62A2F, 0x2459A8, 0xE9ECEF, 0x23272E, 0x9AA3AE, 0xE8A51E, 0x2C7A57, 0x6B2242, 0x5FA8D3, 0xDD6B20], rgb =>
            Color.Hex(rgb));

    /// <summary>White until its <see cref="CarNodes.Paint"/> is given a tint or a texture.</summary>
    public static CarNodes Build(int kind) => Assemble(CarModel.Of(CarDesign.All[kind]));

    public static CarNodes BuildTrailer() => Assemble(CarModel.Trailer);

    /// <summary>The whole vehicle in one draw; a lorry comes with its trailer.</summary>
    public static Model Parked(int kind, Color color) => Model.Cached((nameof(Cars), kind, color), kit =>
    {
        Stamp(CarModel.Of(CarDesign.All[kind]));
        if (CarDesign.All[kind].HasTrailer)
            using (kit.At(Hitch.Flat()))
                Stamp(CarModel.Trailer);

        void Stamp(CarModel model)
        {
            kit.Add(model.Body.Flattened(Coat.PaintSlot, color));
            foreach (var center in model.Axles)
                using (kit.At(center))
                    kit.Add(model.Axle);
        }
    });

    static CarNodes Assemble(CarModel model)
    {
        var root = model.Body.ToNode("Model");
        var paint = root.Components.ToArray().OfType<MeshRenderer>().First(renderer => renderer.Material == Coat.PaintSlot);
        var lamps = model.Lamps.ToDictionary(
            lamp => lamp.Key, lamp => lamp.Value.ToNode($"{lamp.Key}Lamps", castsShadows: false).WithHalos(lamp.Key).Inactive());
        var axles = Array.ConvertAll(model.Axles, center =>
            new Node("Axle").At(center).With(new MeshRenderer(model.Axle.Parts[0].Mesh) { DrawDistance = WheelDistance }));
        return new CarNodes(root.Containing(axles).Containing(lamps.Values), paint, axles, lamps, model.Body.Bounds);
    }
}
