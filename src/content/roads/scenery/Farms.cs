/*
 * Builds farm buildings, grazing animals, wind turbines and power lines along the road. Static
 * geometry goes into the site's shared mesh kits, usually in the frame that a claim on the ground
 * returns, while repeated shapes are cached models that get stamped. Only the turbine's rotor
 * becomes a separate node, because it has to turn. Feet are sunk below zero so that sloping ground
 * leaves no gap under them.
 */
namespace Coachline.Content;

/// <summary>What people have put into open country.</summary>
public static class Farms
{
    /// <summary>
    /// Lies along x, with a radius a little larger than the height of its axis, so the underside
    /// sinks slightly into the ground.
    /// </summary>
    public static Model Bale =>
        Model.Cached("hay bale", kit => kit.Paint(0xD9B255).Cylinder(new(-0.7f, 0.75f, 0), new(0.7f, 0.75f, 0), 0.85f, 8));

    static Model Cow => Model.Cached("cow", kit =>
    {
        kit.Paint(0xF0EBE0).RoundedBox(new(0, 1.05f, 0), new(0.8f, 0.85f, 1.9f), 0.25f);
        // The dark patch is 0.82 wide against a body of 0.8, so it stands just clear of the flanks
        // instead of flickering in the same plane.
        kit.Paint(0x3A2C24).Box(new(0, 1.2f, -0.3f), new(0.82f, 0.5f, 0.55f))
            .Beam(new(0, 1.2f, 0.85f), new(0, 0.4f, 1.4f), 0.34f, 0.4f);
        kit.Paint(0xD8D2C4)
            .Mirrored(() => kit.Block(0.25f, 0, 0.65f, 0.16f, 0.8f, 0.16f).Block(0.25f, 0, -0.65f, 0.16f, 0.8f, 0.16f));
    });

    static Model Rotor => Model.Cached("wind rotor", kit =>
    {
        kit.Paint(Paints.White).Sphere(default, new Vector3(1.1f, 1.1f, 1.8f), 6);
        // Each blade is built pointing up and rolled into place by the frame around it, at 0, 120
        // and 240 degrees.
        for (var blade = 0; blade < 3; blade++)
            using (kit.At(Vector3.Zero, roll: blade * 120))
                kit.Prism([new(-0.4f, 0), new(-1.5f, 5), new(-0.1f, 26), new(0.25f, 26), new(0.5f, 0)], -0.2f, 0.2f);
    });

    public static void Farmstead(this Site site, Spot spot)
    {
        var (kit, barn) = (site.Solid, Color.Hex(0xA63D2F));
        site.House(site.Grounded(spot.Moved(-20, -3)));
        using (kit.At(site.Claim(spot, 34, 18)))
        {
            // The walls start at -4 and are 9.5 high, so they end at 5.5, the height at which the
            // gable sits.
            kit.Paint(barn).Block(0, -4, 0, 18, 9.5f, 11).Gable(18, 11, 5.5f, 4.2f, barn, 0x666A70);
            kit.Paint(0xF0EBE0).Block(0, 0, -5.5f, 5, 4.4f, 0.16f)
                .Paint(barn.Shade(0.7f)).Mirrored(() => kit.Block(1.15f, 0, -5.55f, 2.05f, 4.1f, 0.16f));
            using (kit.At(13, 0, 1))
                kit.Paint(0xC4CBD1, Finish.Steel).Lathe([new(2.6f, -3), new(2.6f, 12), new(1.8f, 13.6f), new(0, 14.3f)], 10);
        }

        site.Light(spot.Point(0, 5, -7), Streets.WarmLight, 16);
    }

    public static void Pasture(this Site site, Plot plot)
    {
        var (near, far) = (plot.From, plot.To);
        // Fences three sides: in along the start, along the near edge and back out along the end.
        // The far side stays open.
        site.DrawEdge(Edge.Fence, site.Across(far, plot.Start, near, plot.Start)
            .Then(site.Across(near, plot.Start, near, plot.End), site.Across(near, plot.End, far, plot.End)));
        foreach (var spot in site.Scatter(plot, 9, 3))
            site.Detail.Stamp(Cow, spot, 1.1f, site.Dice.Chance(0.4f) ? Color.Hex(0xB9814F) : null);
        // Claims the whole rectangle about its centre. Abs is needed because far may be the
        // smaller number: from -20 to -60 gives a width of 40.
        site.Claim(site.Ground((near + far) / 2, (plot.Start + plot.End) / 2), MathF.Abs(far - near), plot.End - plot.Start);
    }

    public static void WindTurbine(this Site site, Spot spot)
    {
        const float hub = 52;
        using (site.Solid.At(site.Claim(spot, 8, 8)))
            site.Solid.Paint(Paints.White).Cylinder(new(0, -3, 0), new(0, hub, 0), 1.8f, 8, 0.9f, caps: false)
                .RoundedBox(new(0, hub, 0.8f), new(2.2f, 2.2f, 6), 0.7f)
                .Paint(Paints.WarningLamp, Finish.NightLamp).Block(0, hub + 1.1f, 2, 0.7f, 0.7f, 0.7f);
        // Rolled here and captured, so the dice are used in the site's building order whenever the
        // callback itself runs.
        var speed = site.Dice.Range(40, 58);
        // The rotor sits at hub height, 3 in front of the mast's axis, and spins about its own z,
        // the axis its blades are arranged around.
        site.Place(spot.Moved(0, -3).Raised(hub), () =>
            Rotor.ToNode("Rotor", castsShadows: false)
                .With(new Movable(), new ObjectRotate { rotation = new Vector3(0, 0, speed) }));
    }

    /// <summary>A power line that strides across the road.</summary>
    public static void PowerLine(this Site site, float z, float skew)
    {
        const float height = 26;
        var kit = site.Solid.Paint(0x858D94);
        // The masts stand on a slanted line: with a skew of 0.2 the one at -190 is moved by -38
        // along z. The road at x = 0 passes between -36 and 40. ToArray matters, because the masts
        // are walked several times and a lazy query would claim the ground anew each time.
        var masts = new[] { -190f, -112, -36, 40, 116, 194 }.Select(beside =>
            site.Claim(site.Ground(beside, z + beside * skew, 90), 8, 8)).ToArray();
        foreach (var mast in masts)
            kit.Stamp(Model.Cached("pylon", Pylon), mast);
        // Pairs each mast with the next, so six masts give five spans with a wire at either end of
        // the arms. The middle point is pulled down by 6 to make the wire sag.
        foreach (var (from, to) in masts.Zip(masts.Skip(1)))
            foreach (var arm in (ReadOnlySpan<float>)[-5.5f, 5.5f])
            {
                var (start, end) = (from.Point(arm, height - 5, 0), to.Point(arm, height - 5, 0));
                kit.Paint(0x3C4046)
                    .Tube(Curves.Bend(start, (start + end) / 2 - Vector3.UnitY * 6, end, 6), 0.06f, 3, caps: false);
            }

        static void Pylon(MeshKit kit)
        {
            kit.Paint(0x858D94).Beam(new(-6, height - 4.5f, 0), new(6, height - 4.5f, 0), 0.3f, 0.3f);
            kit.Mirrored(() => kit.Beam(new(6, height - 4.5f, 0), new(0, height - 2, 0), 0.18f, 0.18f));
            for (var face = 0; face < 4; face++)
                using (kit.At(Vector3.Zero, face * 90))
                {
                    kit.Cylinder(Leg(-0.1f, 1), Leg(1, 1), 0.17f, 3, caps: false);
                    // The braces zigzag: even ones run from side -1 to 1, odd ones back again,
                    // each starting where the last ended. They climb in sevenths of the height and
                    // stop at 6/7, where the legs are close together.
                    for (var brace = 0; brace < 6; brace++)
                        kit.Cylinder(Leg(brace / 7f, brace % 2 * 2 - 1), Leg((brace + 1) / 7f, 1 - brace % 2 * 2), 0.1f,
                            3, caps: false);
                }
        }

        static Vector3 Leg(float share, float side) => new(side * (2.8f - 2.6f * share), height * share, 2.8f - 2.6f * share);
    }
}
