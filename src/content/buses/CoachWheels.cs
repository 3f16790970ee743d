/*
 * Draws coach wheels as turned profiles and lists the styles on sale. Wheel picks a row by id,
 * draws the tyre and tread, then hands that row's face a hub height; the face runs through Pierced
 * or Spoked, and both finish in Hub. They share one rim profile, Lip, and repeat their parts
 * through Around. Shapes are drawn about +Y, and a roll of -90 degrees brings that axis to +X.
 * DrawPlain is a cheaper path that knows no styles.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>The wheels that fit every coach. Each turns about X and shows its face to +X.</summary>
public static class CoachWheels
{
    const float Tyre = CoachDesign.WheelRadius, Rim = 0.31f;
    const int Sides = 24;

    /// <summary>In the order of their ids. A face is drawn about +Y, around a hub that stands at the given height.</summary>
    static readonly (string Name, int Price, Action<MeshKit, float> Face)[] Rows =
    [
        ("Roadster", 0, (kit, hub) => Pierced(kit, hub, Coat.Silver)),
        ("Turbine", 1500, (kit, hub) => Spoked(kit, hub, Coat.Silver, spokes: 14, width: 0.034f, twist: 0.11f)),
        ("Nightstar", 3500,
            (kit, hub) => Spoked(kit, hub, Coat.Graphite, spokes: 6, width: 0.085f, twist: 0, new Coat(Color.Hex(0xD8232F)))),
        ("Regent", 6000, (kit, hub) => Spoked(kit, hub, Coat.Gold, spokes: 20, width: 0.02f, twist: 0, Coat.Chrome)),
    ];

    /// <summary>Tyre and rim are one draw, in a material that the lowest tier knows by its name and makes matt.</summary>
    static readonly Material RimMaterial = new() { Name = MaterialLowQuality.RimName };

    public static IEnumerable<(string Name, int Price)> Offers => Rows.Select(row => (row.Name, row.Price));

    /// <summary>A rear wheel is dished, and has a twin tyre behind it.</summary>
    public static Model Wheel(int id, bool isRear) => SharedCache.Get((nameof(CoachWheels), id, isRear), () => Model.Draw(kit =>
    {
        using var axle = kit.At(Vector3.Zero, roll: -90);
        kit.Paint(0x1B1C1F, new Finish(0.12f))
            .Lathe(Points(0, -0.15, Tyre - 0.05, -0.15, Tyre, -0.11, Tyre, 0.1, Tyre - 0.025, 0.14,
            Tyre - 0.1, 0.165, Rim + 0.03, 0.15, Rim, 0.125), Sides);
        kit.Paint(0x08090A);
        // The tread bands stand 2 mm proud of the tyre; at the same radius the two surfaces would
        // coincide.
        foreach (var groove in new[] { -0.06, 0, 0.06 })
            kit.Lathe(Points(Tyre + 0.002, groove - 0.008, Tyre + 0.002, groove + 0.008), Sides);
        // The twin spans -0.48 to -0.18, just behind the main tyre's back at -0.15.
        if (isRear)
            kit.Paint(0x151618).Lathe(Points(0, -0.48, Tyre, -0.48, Tyre, -0.2, Rim, -0.18), Sides / 2);
        // The id is an index into Rows, so one outside it throws when the model is first drawn.
        Rows[id].Face(kit, isRear ? 0.03f : 0.15f);
    }).Swapped(Material.Plain, RimMaterial));

    /// <summary>For traffic, and coaches seen from afar.</summary>
    public static void DrawPlain(MeshKit kit, float radius, float width)
    {
        using var axle = kit.At(Vector3.Zero, roll: -90);
        var (face, rim) = (width / 2, radius * 0.6f);
        kit.Coat(Coat.Rubber).Lathe(Points(radius, -face, radius, face * 0.7, rim, face), 12)
            .Coat(Coat.Silver).Lathe(Points(rim, face, 0, face), 12).Coat(Coat.Rubber);
        // The gaps take the rubber coat left by the line above, and sit 8 mm off the face so that
        // the silver doesn't cover them.
        var gap = Points(0, 0.3, 0.3, 0.8, -0.3, 0.8).Scaled(rim, rim).AtY(face + 0.008f);
        Around(kit, 5, () => kit.Polygon(gap, Vector3.UnitY));
    }

    static void Pierced(MeshKit kit, float hub, Coat metal)
    {
        var (outer, inner) = (new Vector2(Rim - 0.04f, 0.06f), new Vector2(0.17f, hub));
        kit.Coat(metal).Lathe([.. Lip(), outer, inner, new(0.1f, hub)], Sides);
        var hole = Vector2.Lerp(outer, inner, 0.45f);
        // The tilt lays each hole flat on the cone between rim and hub. A front hub at 0.15 gives
        // atan2(0.09, 0.1), about 42 degrees; a rear one at 0.03 gives about -17, as the cone
        // slopes inward.
        var lean = MathF.Atan2(inner.Y - outer.Y, outer.X - inner.X) * Maths.ToDegrees;
        Around(kit, 10, () =>
        {
            using (kit.At(0, hole.Y + 0.004f, hole.X, pitch: lean))
                kit.Coat(Coat.Rubber).Polygon(Circle(0.027f, 8).AtY(0), Vector3.UnitY);
        });
        Hub(kit, hub, Coat.Graphite);
    }

    static void Spoked(MeshKit kit, float hub, Coat metal, int spokes, float width, float twist, Coat? trim = null)
    {
        kit.Coat(trim ?? metal).Lathe(Lip(), Sides).Coat(Coat.Rubber).Lathe([Lip()[^1], new(Rim - 0.04f, 0), new(0, 0)], Sides);
        kit.Coat(metal).Lathe(Points(0.17, hub - 0.03, 0.16, hub, 0.1, hub), Sides);
        // A twisted spoke is shortened along Z to keep its tip on the rim: with 0.11 it ends at
        // (0.11, 0.268), still about 0.29 from the axle.
        Around(kit, spokes,
            () => kit.Beam(new(0, hub - 0.02f, 0.14f), new(twist, 0.105f, Rim - 0.02f - twist * 0.2f), width, 0.035f));
        Hub(kit, hub, trim ?? metal);
    }

    /// <summary>
    /// Runs from the outside in. Both faces continue from the last point, so the order matters.
    /// </summary>
    static Vector2[] Lip() => Points(Rim + 0.008, 0.125, Rim, 0.15, Rim - 0.02, 0.14, Rim - 0.03, 0.1);

    static void Hub(MeshKit kit, float hub, Coat cap)
    {
        kit.Coat(cap).Lathe(Points(0.1, hub, 0.09, 0.175, 0.06, 0.195, 0, 0.2), 12).Coat(Coat.Chrome);
        Around(kit, 10, () => kit.Cylinder(new(0, hub, 0.135f), new(0, hub + 0.035f, 0.135f), 0.016f, 4, endRadius: 0.009f));
    }

    static void Around(MeshKit kit, int count, Action draw)
    {
        for (var i = 0; i < count; i++)
            using (kit.At(Vector3.Zero, yaw: 360f * i / count))
                draw();
    }
}
