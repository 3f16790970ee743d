namespace Coachline.Content;

/// <summary>The meshes of one design, made once for the process. All are in the coach's own space.</summary>
sealed class CoachModel
{
    const float SkirtHeight = 0.5f;

    static readonly Coat Headlining = new(Color.Hex(0xC9C4B8), new Finish(NightGlow: 0.01f, Glow: 0.03f));
    static readonly Coat PillarTrim = new(Color.Hex(0x2E3137));

    readonly Func<Vector3, Vector3, Vector2> mapping;

    CoachModel(CoachDesign design)
    {
        mapping = Liveries.Mapping(design);
        var body = design.Style(design.Hull);
        var skin = body.Skin;
        Surface = new Shell().Add(skin);
        var flanks = skin.Recoated(coat => coat.IsGlass ? Coat.SolidGlass : coat);
        flanks.Cut(Elevation.Right, design.Outline(design.Doors[0]));
        Flanks = Painted(flanks.Draw).Parted(4, place => (place.X < 0 ? 0 : 1) + (place.Z < design.Eye.Z ? 0 : 2));
        var cab = skin.Recoated(coat => coat.IsGlass ? coat with { Color = Color.White } : null);
        var screens = Sections.Between(design.CabBack, 0, design.Front, design.ScreenTop);
        var cabGlass = Model.Draw(cab.Cut(Elevation.Sides, screens).Draw)
            .Parted(2, place => place.Z > design.Hull.PillarAt(place.Y) ? 0 : 1);
        (Windscreen, SideWindows) = (cabGlass[0].Parts[0].Mesh, cabGlass[1].Parts[0].Mesh);

        Doors = [.. design.Doors.Select(door => Leaf(skin.Cut(Elevation.Right, design.Outline(door))))];
        Flaps = [.. new[] { Elevation.Right, Elevation.Left }.Select(side => Leaf(skin.Cut(side, design.HoldOutline())))];
        Lamps = Enum.GetValues<LampCircuit>().ToDictionary(circuit => circuit, circuit => Model.Draw(body.Lit(circuit).Draw));
        Body = Painted(kit => skin.Draw(kit.Add(body.Parts.Build())));
        Interior = Model.Draw(kit =>
        {
            Saloon.Draw(kit, design);
            Cab.Draw(kit, design);
            kit.Warp(design.Indoors).ShadeCorners(0.35f, 0.4f);
            skin.Lining(Behind).Draw(kit);
            Saloon.DrawUnderside(kit, design);
        });
        (Seating, FarSeating) = (Seats(coarse: false), Seats(coarse: true));
        Luggage = Model.Draw(kit => Saloon.DrawLuggage(kit, design));

        Model Seats(bool coarse) => Model.Draw(kit =>
        {
            Saloon.DrawSeating(kit, design, coarse);
            kit.Warp(design.Indoors).ShadeCorners(0.35f, 0.4f);
        });
    }

    /// <summary>The skin before the doors were taken out, for finding where things are fitted.</summary>
    public Shell Surface { get; }

    public Model Body { get; }

    /// <summary>
    /// The skin without its front door, for the mirrors to show while the body is hidden. It comes in four pieces, the left
    /// and the right side each behind and ahead of the driver's eye, so that a mirror draws only its own side and the view from
    /// the seat leaves out what is behind it.
    /// </summary>
    public Model[] Flanks { get; }

    /// <summary>The glass ahead of the front pillars, for the rain to run on.</summary>
    public Mesh Windscreen { get; }

    /// <summary>The side windows round the driver, which get wet and dry again more slowly.</summary>
    public Mesh SideWindows { get; }

    public Model Interior { get; }

    /// <summary>Apart from the interior, since it needs no shadow and is behind the driver's back.</summary>
    public Model Seating { get; }

    /// <summary>The seats with square edges, which stand in for <see cref="Seating"/> seen from afar.</summary>
    public Model FarSeating { get; }

    public Model Luggage { get; }
    public Model[] Doors { get; }

    /// <summary>The right and the left flap of the hold.</summary>
    public Model[] Flaps { get; }

    public Dictionary<LampCircuit, Model> Lamps { get; }

    public static CoachModel Of(CoachDesign design) => SharedCache.Get(design.Id, () => new CoachModel(design));

    static Coat Behind(Coat outside) => outside == Coat.Paint ? Headlining : PillarTrim;

    Model Leaf(Shell panel) => Painted(panel.Add(panel.Lining(Behind)).Draw);

    /// <summary>Lays the livery over the paint and the accents, which then are one draw.</summary>
    Model Painted(Action<MeshKit> draw) => Model.Draw(kit =>
    {
        foreach (var part in Model.Draw(draw).Parts)
            kit.Add(new Model([part]).WithUvs(part.Material == Coat.AccentSlot ? Skirt : mapping)
                .Swapped(Coat.AccentSlot, Coat.PaintSlot));
        kit.ShadeGround(1.5f, 0.16f);

        Vector2 Skirt(Vector3 position, Vector3 normal) => mapping(position with { Y = SkirtHeight }, normal);
    });
}
