/*
 * Draws the trim of a coach onto a Bodywork: glass, door frames, bumper, badge, roof equipment,
 * mirrors and flanks. Style calls FrameDoor for each door once Glaze has run, and then
 * StyleFlanks; the protected helpers are there for the derived designs to call from their own
 * styling steps. Positions come from the design's Hull, Axles, Doors and Hold, so the trim moves
 * with the measures. Results go only into the Bodywork passed in, where a later inlay cuts into an
 * earlier one, so the order of calls matters. A coarse body skips the small details.
 */
using static Coachline.Content.Elevation;
using static Coachline.Content.Sections;

namespace Coachline.Content;

public abstract partial class CoachDesign
{
    /// <summary>
    /// The dark bar between two side panes, in metres; the windscreen pillar takes its place from
    /// the hull instead.
    /// </summary>
    const float PillarWidth = 0.1f;

    /// <summary>A point on the windscreen pillar, seen from the side.</summary>
    protected Vector2 Pillar(float y, float ahead = 0) => new(Hull.PillarAt(y) + ahead, y);

    /// <summary>Follows the windscreen pillar upward.</summary>
    protected Vector2[] UpThePillar(float from, float to, float ahead = 0) =>
        [Pillar(from, ahead), Pillar(Maths.Lerp(from, to, 0.4f), ahead), Pillar(Maths.Lerp(from, to, 0.75f), ahead),
            Pillar(to, ahead)];

    /// <summary>A curve for an outline, drawn toward the middle one of three points.</summary>
    protected static Vector2[] Sweep(double x0, double y0, double x1, double y1, double x2, double y2, int steps = 6)
    {
        // The bend is worked out on 3D points, so the outline is lifted to z = 0 and flattened
        // again afterwards.
        var points = Points(x0, y0, x1, y1, x2, y2).AtZ(0);
        return Array.ConvertAll(Curves.Bend(points[0], points[1], points[2], steps), point => new Vector2(point.X, point.Y));
    }

    /// <summary>Glass that wraps round the nose; its foot sags in the middle by <paramref name="smile"/>.</summary>
    protected void Windscreen(Bodywork body, float foot, float top, float smile = 0.08f)
    {
        // Only the right half is described, from the middle outward and up. The curve's first two
        // points share the height foot - smile, so the mirrored halves meet level, without a kink.
        var (low, high) = (Hull.HalfWidthAt(foot) - 0.03f, Hull.HalfWidthAt(top) - 0.035f);
        body.Inlay(Elevation.Front,
            Symmetric([.. Sweep(0, foot - smile, low * 0.7, foot - smile, low, foot, 3),
                new(high, top - 0.06f), new(high - 0.1f, top)]),
            Coat.ClearGlass);
    }

    /// <summary>A band of glass on both sides, divided into panes between two values of z.</summary>
    protected void SideWindows(Bodywork body, Vector2[] outline, float from, float to, int panes)
    {
        // The whole band is glazed first, then bars are cut into it. Four panes give bars at 1/4,
        // 1/2 and 3/4 of the way; one pane gives none. The coat test confines a bar to the glass,
        // since its rectangle spans the outline's full height and would otherwise cover paint
        // where the outline slopes.
        body.Inlay(Sides, outline, Coat.TintedGlass);
        for (var pane = 1; pane < panes && !body.IsCoarse; pane++)
        {
            var z = Maths.Lerp(from, to, pane / (float)panes);
            body.Inlay(Sides, Between(z - PillarWidth / 2, outline.Min(p => p.Y), z + PillarWidth / 2, outline.Max(p => p.Y)),
                Coat.Piano,
                coat => coat == Coat.TintedGlass);
        }
    }

    /// <summary>The top of it is a dark fascia, for the company's name.</summary>
    protected void RearWindow(Bodywork body, Vector2[] surround, float foot, float top)
    {
        body.Inlay(Elevation.Rear, body.Soft(Symmetric(surround), 0.14f), Coat.Piano);
        // Stopping 0.34 m below top leaves the dark strip for the name.
        body.Inlay(Elevation.Rear, Between(0.42f - HalfWidth, foot, HalfWidth - 0.42f, top - 0.34f), Coat.PrivacyGlass);
        body.Lamp(Elevation.Rear, Between(-0.38, top + 0.03, 0.38, top + 0.07), Lens.Brake);
    }

    /// <summary>With reflectors, and a dark bed for the number plate.</summary>
    protected void RearBumper(Bodywork body, float top, Coat coat)
    {
        var half = HalfWidth - 0.1f;
        body.Overlay(
            Elevation.Rear, Symmetric(Points(half, 0, half, top - 0.14, half - 0.35, top - 0.12, half - 0.5, top)), coat, 4);
        body.Overlay(Elevation.Rear, Between(half - 0.4, top - 0.24, half - 0.1, top - 0.195), Coat.Reflector, 5);
        body.Overlay(Elevation.Rear, body.Soft(Rectangle(0.8f, 0.24f), 0.05f).Moved(0, RearPlateHeight), Coat.Plastic);
        // What follows is the exhaust alone, so trim meant for electric coaches has to go above
        // this exit.
        if (IsElectric || body.IsCoarse)
            return;

        // Despite its name, mouth is the hidden end, 0.35 m forward of the tip. The thinner rubber
        // core sticks out 4 mm past the chrome, so its end shows as a dark bore.
        var (mouth, tip) = (Tailpipe + Vector3.UnitZ * 0.35f, Tailpipe);
        body.Parts.Coat(Coat.Chrome).Cylinder(mouth, tip, 0.06f).Coat(Coat.Rubber)
            .Cylinder(mouth, tip - Vector3.UnitZ * 0.004f, 0.048f);
    }

    /// <summary>The maker's mark: a road that bends into a C.</summary>
    protected static void Badge(Bodywork body, Elevation view, float y, Coat coat, int layer = 2)
    {
        if (body.IsCoarse)
            return;

        Vector2[] road = [new(0.055f, 0.046f), .. Arc(default, 0.046f, 90, 270, 5), new(0.055f, -0.046f)];
        body.Overlay(view, Rectangle(0.18f, 0.18f, 0.05f, 2).Moved(0, y), coat, layer);
        // Seen from the front, +X lies to the viewer's left, so the road is flipped there to keep
        // the C readable.
        body.Line(view, road.Scaled(view == Elevation.Front ? -1 : 1, 1).Moved(0, y), 0.028f, Coat.Piano, layer + 1);
    }

    /// <summary>A streamlined pod on the roof, with cooling fans in its top.</summary>
    protected void RoofUnit(Bodywork body, float from, float to, float width, float height, int fans)
    {
        var (kit, roof) = (body.Parts, Hull.Height);
        // The inset is taken unevenly to give the pod its streamlined shape: the tail moves in by
        // inset, the nose by twice that and each side by half. At 0.32 the nose retreats 0.64 m
        // and the tail 0.32 m.
        Vector3[] Ring(float inset, float y) => Rectangle(width - inset, to - from - 3 * inset, 0.45f, body.IsCoarse ? 1 : 4)
            .Moved(0, (from + to - inset) / 2).AtY(roof + y);

        // This base starts 2 cm below the roof and ends inside the painted shell, which hides both
        // open ends and lets it go without caps.
        kit.Coat(Coat.Plastic).Loft([Ring(0.02f, -0.02f), Ring(0.05f, height * 0.3f)], caps: false);
        kit.Coat(Coat.Paint)
            .Loft([Ring(0.03f, height * 0.28f), Ring(0.07f, height * 0.7f), Ring(0.16f, height * 0.94f), Ring(0.32f, height)]);
        for (var fan = 0; fan < fans && !body.IsCoarse; fan++)
        {
            // Fans stand 0.58 m apart about a point 0.15 m behind the pod's middle, close to the
            // centre of its top ring. Three fans get offsets of -0.58, 0 and 0.58; two get ±0.29.
            // Nothing checks them against the pod's length, so the caller's count must fit.
            var center = new Vector3(0, roof + height, (from + to) / 2 - 0.15f + (fan - (fans - 1) / 2f) * 0.58f);
            kit.Coat(Coat.Graphite).Cylinder(center, center + Vector3.UnitY * 0.015f, 0.24f, 14)
                .Coat(Coat.Silver).Cylinder(center, center + Vector3.UnitY * 0.025f, 0.08f, 8);
        }
    }

    /// <summary>A broad and a fine stripe along each edge of the roof, which is what the player sees most of.</summary>
    protected void RoofStripes(Bodywork body)
    {
        var (x, back, front) = (Hull.HalfWidthAt(Hull.Height), Hull.RearAt(Hull.Height) + 0.3f, Hull.PillarAt(Hull.Height));
        // Narrows from 0.26 m at the back to 0.06 m at the front, and the fine line closes in
        // alongside it.
        body.Overlay(Top, Points(x - 0.3, back, x - 0.04, back, x - 0.04, front, x - 0.1, front), Coat.Accent, 2);
        body.Line(Top, Points(x - 0.39, back, x - 0.18, front), 0.045f, Coat.Accent, 2);
    }

    protected void RoofHatches(Bodywork body, params float[] places)
    {
        // The frame's top is 0.07 m above the roof, so the glass at 0.075 m lies just clear of it.
        foreach (var z in places)
            body.Parts.Coat(Coat.Silver).RoundedBox(new(0, Hull.Height + 0.03f, z), new(0.66f, 0.08f, 0.9f), 0.035f)
                .Coat(Coat.SolidGlass).Floor(new(0, Hull.Height + 0.075f, z), 0.5f, 0.72f);
    }

    /// <summary>A lip that carries the roof on past the tail.</summary>
    protected void Spoiler(Bodywork body, float reach)
    {
        var (y, half) = (Hull.Height, Hull.HalfWidthAt(Hull.Height) + 0.04f);
        var z = Hull.RearAt(y - Hull.RoofRadius);
        // A side profile as z and y, measured from the tail just below the roof's rounding.
        var blade = Points(z + 0.75, y - 0.03, z + 0.1, y + 0.05, z - reach, y + 0.045, z - reach, y + 0.005, z + 0.04, y - 0.16);
        // Draws every point 45% of the way to one inside the blade, for the tapered ends. With a
        // reach of 0.4 the trailing edge moves from z - 0.4 to about z - 0.11. Mapping point by
        // point keeps the count and order alike for the loft.
        var tip = Array.ConvertAll(blade, point => Vector2.Lerp(point, new Vector2(z + 0.25f, y - 0.12f), 0.45f));
        body.Parts.Coat(Coat.Accent)
            .Loft([tip.AtX(-half - 0.06f), blade.AtX(0.08f - half), blade.AtX(half - 0.08f), tip.AtX(half + 0.06f)]);
    }

    /// <summary>Arms that reach forward from the top of the pillars, each with a housing hanging from it.</summary>
    protected void HangingMirrors(Bodywork body, float y)
    {
        // The arm starts inside the skin and ends inside the housing, hiding both joints. Its bend
        // is drawn toward a point above the housing, so it reaches out first and then drops.
        var (root, steps) = (new Vector3(Hull.HalfWidthAt(y) - 0.06f, y, Hull.PillarAt(y) + 0.1f), body.IsCoarse ? 2 : 5);
        var head = new Vector3(HalfWidth + 0.13f, y - 0.48f, Hull.FrontAt(y - 0.5f) + 0.04f);
        body.Parts.Mirrored(() => body.Parts
            .Coat(Coat.Paint).Extrude(Circle(0.05f, steps + 3).Scaled(1.25f, 0.8f),
                Curves.Bend(root, head with { Y = y + 0.06f }, head + new Vector3(0, 0.16f, 0.02f), steps))
            .Coat(Coat.Accent).RoundedBox(head + Vector3.UnitZ * 0.02f, new(0.22f, 0.5f, 0.15f), 0.07f, body.IsCoarse ? 1 : 2)
            .Coat(Coat.Plastic).RoundedBox(head - Vector3.UnitZ * 0.04f, new(0.215f, 0.47f, 0.06f), 0.03f)
            .Coat(Coat.Chrome).Picture(head - Vector3.UnitZ * 0.073f, 0.16f, 0.4f));
    }

    /// <summary>The skirt, the flaps of the hold and the lamps along the sides.</summary>
    protected virtual void StyleFlanks(Bodywork body)
    {
        var skirt = Hull.Bottom + 0.09f;
        // Runs a metre past both ends so that the band covers the full length.
        body.Overlay(Sides, Between(Rear - 1, 0, Front + 1, skirt), Coat.Plastic);
        body.Lamp(Sides, Rectangle(0.16f, 0.05f).Moved(Axles[0] - 0.62f, 1.16f), Lens.Signal);
        if (body.IsCoarse)
            return;

        body.Seam(Sides, HoldOutline(), 0.022f);
        // Flaps come out near 1.4 m wide: a 5 m hold gives 4 of 1.25 m. A hold of 0.7 m or less
        // rounds to none, and the loop with its divisions is skipped.
        var flaps = (int)MathF.Round(Hold.Length / 1.4f);
        for (var flap = 0; flap < flaps; flap++)
        {
            var (edge, width) = (Hold.From + Hold.Length * flap / flaps, Hold.Length / flaps);
            // The hold's outline has already drawn the first edge.
            if (flap > 0)
                body.Line(Sides, Points(edge, skirt, edge, Hold.Top), 0.012f, Coat.Rubber);
            body.Overlay(Sides, Rectangle(0.2f, 0.055f, 0.02f, 1).Moved(edge + width / 2, skirt + 0.3f), Coat.Plastic, 2);
        }
        foreach (var z in new[] { Rear + 0.7f, Axles[^1] - 0.9f, Hold.From + 0.25f, Hold.To - 0.25f })
            body.Lamp(Sides, Rectangle(0.1f, 0.035f).Moved(z, skirt + 0.1f), Lens.Marker);

        // The bay has length only if the last axle is over 1.4 m ahead of the tail. The louvre
        // keeps 0.15 m from its ends and is at most 1.15 m long.
        var (bayFrom, bayTo) = (Rear + 0.55f, Axles[^1] - 0.85f);
        body.Seam(Sides, Between(bayFrom, skirt, bayTo, 1.3));
        body.Louvre(Left, bayFrom + 0.15f, 0.68, MathF.Min(bayTo - 0.15f, bayFrom + 1.3f), 1.18, 6, Coat.Paint);
        body.Seam(Right, Rectangle(0.2f, 0.2f, 0.05f, 1).Moved(Axles[0] - 0.2f, 1.36f), 0.01f);
    }

    void FrameDoor(Bodywork body, Opening door)
    {
        // Lower edge of the dark frame; below it the door keeps the body's finish. The front
        // door's glass reaches down almost to the cab floor, any other's to a fixed height.
        var foot = door == Doors[0] ? CabFloor + 0.12f : 1.25f;
        // Overlays go first, or they would still lie across the new glass. The negative inset
        // makes the frame 3 cm larger than the door, while the glass sits 6 cm inside it.
        body.Skin.StripOverlays(Right, Outline(door, -0.03f, foot));
        body.Inlay(Right, Outline(door, -0.03f, foot), Coat.Piano);
        body.Inlay(Right, Outline(door, 0.06f, foot + 0.1f), Coat.ClearGlass);
        body.Seam(Right, Outline(door), 0.026f);
        if (!body.IsCoarse)
            body.Overlay(Right, Rectangle(0.05f, 0.2f, 0.02f, 1).Moved(door.From + 0.12f, foot - 0.16f), Coat.Plastic, 2);
    }
}
