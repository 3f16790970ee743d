namespace Coachline.Content;

/// <summary>Gives a vehicle's lit lamps their glare.</summary>
public static class LampHalos
{
    /// <summary>Lenses further than this from the vehicle's end, or higher, are markers too faint to glare.</summary>
    const float EndDepth = 0.7f;
    const float HighestLamp = 2.2f;

    static readonly Dictionary<LampCircuit, (Color Color, float Radius, int End)> Looks = new()
    {
        [LampCircuit.Head] = (Color.Hex(0xFFF0D6), 0.8f, 1),
        [LampCircuit.Tail] = (Color.Hex(0xFF2014, 0.6f), 0.45f, -1),
        [LampCircuit.Brake] = (Color.Hex(0xFF2A1A, 0.8f), 0.65f, -1),
    };

    /// <summary>Adds a halo on either side to the node that draws the circuit's lit lenses.</summary>
    public static Node WithHalos(this Node lamps, LampCircuit circuit)
    {
        var points = lamps.Get<MeshRenderer>()?.Mesh?.Positions.Where(point => point.Y < HighestLamp).ToList();
        if (!Looks.TryGetValue(circuit, out var look) || points is not { Count: > 0 })
            return lamps;

        var end = points.Max(point => point.Z * look.End);
        return lamps.Containing(
            from point in points
            where point.Z * look.End > end - EndDepth
            group point by point.X > 0 into side
            let middle = side.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point)).Center
            select new Node("Halo").At(middle with { Z = end * look.End }).Turned(0, look.End > 0 ? 0 : 180, 0)
                .With(new Halo { Color = look.Color, Radius = look.Radius, Height = middle.Y, IsAimed = true }));
    }
}
