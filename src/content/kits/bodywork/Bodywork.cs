using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>The lamps of a vehicle that are switched together.</summary>
public enum LampCircuit
{
    Head,
    Tail,
    Brake,
    Reverse,
    SignalLeft,
    SignalRight,
}

/// <summary>A kind of lamp, dark and lit.</summary>
public sealed record Lens(LampCircuit Circuit, Coat Dark, Coat Lit)
{
    public static readonly Lens Head = Of(LampCircuit.Head, 0xE4EDF5, 0xFFF8E8, 1);
    public static readonly Lens Daylight = Head with { Dark = new Coat(Color.Hex(0xEAF4FF), new Finish(Glow: 0.35f)) };
    public static readonly Lens Tail = Of(LampCircuit.Tail, 0xB8121B, 0xFF1410, 0.45f);
    public static readonly Lens Marker = Of(LampCircuit.Tail, 0xE0821A, 0xFF9420, 0.6f);
    public static readonly Lens Brake = Of(LampCircuit.Brake, 0x8C0E16, 0xFF2418, 1);
    public static readonly Lens Reverse = Of(LampCircuit.Reverse, 0xC6CCD2, 0xFFFFFF, 0.8f);

    /// <summary>Goes on the circuit of whichever side it is fitted to.</summary>
    public static readonly Lens Signal = Of(LampCircuit.SignalRight, 0xD9821C, 0xFF9A10, 1);

    static Lens Of(LampCircuit circuit, uint dark, uint lit, float glow) =>
        new(circuit, new Coat(Color.Hex(dark), new Finish(1, Glow: 0.06f)), new Coat(Color.Hex(lit), new Finish(Glow: glow)));
}

/// <summary>
/// A vehicle's body on the drawing board. From an end or from above, an outline that lies wholly on the right is repeated on
/// the left.
/// </summary>
public sealed class Bodywork(Hull hull)
{
    readonly Dictionary<LampCircuit, Shell> lit = Enum.GetValues<LampCircuit>()
        .ToDictionary(circuit => circuit, _ => new Shell());

    public Hull Hull => hull;
    public Shell Skin { get; } = hull.ToShell(Coat.Paint);

    /// <summary>Whatever is bolted on: mirrors, roof units, spoilers.</summary>
    public MeshKit Parts { get; } = new();

    /// <summary>Leaves out seams, slats and other lines too fine to be seen from across a car park.</summary>
    public bool IsCoarse => hull.IsCoarse;

    /// <summary>The shining lenses of a circuit, which lie just over the dark ones.</summary>
    public Shell Lit(LampCircuit circuit) => lit[circuit];

    public Vector2[] Soft(Vector2[] outline, float radius) => IsCoarse ? outline : outline.Rounded(radius, radius > 0.1f ? 4 : 2);

    public void Inlay(Elevation view, Vector2[] outline, Coat coat, Func<Coat, bool>? replaces = null)
    {
        foreach (var (side, shape) in Both(view, outline))
            Skin.Recoat(side, shape, coat, replaces);
    }

    public void Overlay(Elevation view, Vector2[] outline, Coat coat, int layer = 1)
    {
        foreach (var (side, shape) in Both(view, outline))
            Skin.Add(Skin.Patch(side, shape, coat, IsCoarse ? Math.Min(layer, 3) : layer));
    }

    public void Line(Elevation view, Vector2[] path, float width, Coat coat, int layer = 1)
    {
        if (!IsCoarse)
            foreach (var stretch in Stroke(path, width))
                Overlay(view, stretch, coat, layer);
    }

    /// <summary>The gap around a panel.</summary>
    public void Seam(Elevation view, Vector2[] outline, float width = 0.014f) =>
        Line(view, [.. outline, outline[0]], width, Coat.Rubber);

    /// <summary>A dark opening crossed by level bars.</summary>
    public void Louvre(Elevation view, double x0, double y0, double x1, double y1, int bars, Coat coat, int layer = 1)
    {
        Overlay(view, Soft(Between(x0, y0, x1, y1), 0.04f), Coat.Rubber, layer);
        var pitch = (y1 - y0) / (bars + 1);
        for (var bar = 1; bar <= bars; bar++)
            Line(view, Points(x0 + 0.02, y0 + pitch * bar, x1 - 0.02, y0 + pitch * bar), (float)pitch * 0.42f, coat, layer + 2);
    }

    public void Lamp(Elevation view, Vector2[] outline, Lens lens, int layer = 2)
    {
        layer = IsCoarse ? Math.Min(layer, 3) : layer;
        foreach (var (side, shape) in Both(view, outline))
        {
            var isLeft = side == Elevation.Left || (side != Elevation.Right && shape[0].X < 0);
            Skin.Add(Skin.Patch(side, shape, lens.Dark, layer));
            lit[lens.Circuit == LampCircuit.SignalRight && isLeft ? LampCircuit.SignalLeft : lens.Circuit]
                .Add(Skin.Patch(side, shape, lens.Lit, layer + 1));
        }
    }

    /// <summary>A round lamp in a bright ring.</summary>
    public void RoundLamp(Elevation view, float x, float y, float radius, Lens lens, int layer = 2)
    {
        Lamp(view, Circle(radius, IsCoarse ? 6 : 14).Moved(x, y), lens, layer + 1);
        if (IsCoarse)
            return;

        Overlay(view, Circle(radius * 1.2f, 14).Moved(x, y), Coat.Graphite, layer);
        var projector = lens.Dark with { Color = lens.Dark.Color.Shade(0.45f) };
        Lamp(view, Circle(radius * 0.55f, 8).Moved(x, y), lens with { Dark = projector }, layer + 2);
    }

    /// <summary>Opens the skin around an axle up to a radius, and closes the hole with a dark wheel house.</summary>
    public void WheelArch(float z, float axleHeight, float radius, float tyreRoom, bool isOpen = true)
    {
        var (steps, center) = (IsCoarse ? 8 : 14, new Vector2(z, axleHeight));
        Vector2[] Arch(float size, float foot) => [new(z + size, foot), .. Arc(center, size, 0, 180, steps), new(z - size, foot)];

        if (isOpen)
            Skin.Cut(Elevation.Sides, Arch(radius, 0));
        var (house, half) = (Arch(radius, hull.Bottom), hull.HalfWidthAt(axleHeight + radius / 2));
        Parts.Paint(0x0B0C0E).Use(Material.Plain).Grid([house.AtX(-half + 0.02f), house.AtX(half - 0.02f)]);
        Parts.Mirrored(() =>
        {
            Parts.Paint(0x0B0C0E).Polygon(house.AtX(half - tyreRoom), Vector3.UnitX);
            if (isOpen)
                Parts.Coat(Coat.Plastic).Grid(
                [
                    Arch(radius * 1.08f, hull.Bottom).AtX(half - 0.01f), Arch(radius * 1.04f, hull.Bottom).AtX(half + 0.02f),
                    Arch(radius * 0.97f, hull.Bottom).AtX(half + 0.01f),
                ], flipped: true);
        });
    }

    static IEnumerable<(Elevation, Vector2[])> Both(Elevation view, Vector2[] outline) => view switch
    {
        Elevation.Sides => [(Elevation.Left, outline), (Elevation.Right, outline)],
        Elevation.Front or Elevation.Rear or Elevation.Top when outline.All(point => point.X > 0) =>
            [(view, outline), (view, outline.Scaled(-1, 1))],
        _ => [(view, outline)],
    };

    /// <summary>A mitred quadrilateral for each stretch of the path.</summary>
    static IEnumerable<Vector2[]> Stroke(Vector2[] path, float width)
    {
        var sideways = path.Select((_, i) =>
        {
            var (before, after) = (Heading(Math.Max(i, 1)), Heading(Math.Min(i + 1, path.Length - 1)));
            var along = (before + after) / (1 + Vector2.Dot(before, after));
            return new Vector2(-along.Y, along.X) * width / 2;
        }).ToArray();
        return Enumerable.Range(1, path.Length - 1).Select(i =>
            new[] { path[i - 1] - sideways[i - 1], path[i] - sideways[i], path[i] + sideways[i], path[i - 1] + sideways[i - 1] });

        Vector2 Heading(int to) => Vector2.Normalize(path[to] - path[to - 1]);
    }
}
