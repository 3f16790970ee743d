/*
 * Builds a round hall as four cached models: the building, its upside-down copy, a see-through
 * polish and the opaque markings on the floor. DrawBuilding wraps a skyline round the outside,
 * then walks the bays, setting the kit's frame at the foot of the wall so that the helpers work in
 * local coordinates, with -Z towards the centre. The kit carries material, paint and tint from one
 * call to the next, so the order of calls matters. Showroom places the models as nodes and
 * enumerates them to paint their textures ahead.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>A round showroom with a view of the city, built a second time under its polished floor.</summary>
/// <param name="Sky">The colours of the view, from the top down to the horizon.</param>
sealed record Hall(string Sign, uint Light, uint Panel, uint[] Sky)
{
    /// <summary>
    /// Radius runs to the middle of a bay. The corners between bays lie further out, at 27 / cos
    /// 7.5° ≈ 27.2, which is why the ceiling and the polish reach to Radius + 1.
    /// </summary>
    const float Radius = 27, Height = 10.5f, Balcony = 4.6f, Turntable = 8.2f;
    /// <summary>
    /// Keep this even and a multiple of WallEvery, or the pattern of plants and panelled walls
    /// breaks where the last bay meets the first.
    /// </summary>
    const int Bays = 24;

    /// <summary>Every so many bays there is a panelled wall in place of a window.</summary>
    const int WallEvery = 6;

    const uint Structure = 0x1B2535, Trim = 0x33425A;

    /// <summary>
    /// The side of a regular polygon drawn round the circle, 54 × tan 7.5° ≈ 7.11, so boxes of this
    /// width meet at the corners.
    /// </summary>
    static readonly float BayWidth = 2 * Radius * MathF.Tan(MathF.PI / Bays);
    static readonly Finish Strip = new(Glow: 0.5f);

    public Model Building => Model.Cached((this, nameof(Building)), DrawBuilding);

    /// <summary>The building upside down, seen through the polish.</summary>
    public Model Image => Model.Cached((this, nameof(Image)), kit =>
    {
        // Only Y is negated: the balcony at 4.6 lands at -4.6, while y = 0 stays put and joins the
        // image to the building.
        using (kit.Scaled(1, -1, 1))
            kit.Add(Building);
    });

    /// <summary>The see-through polish, alone, so that it can be swapped for a plain floor.</summary>
    public Model Polish => Model.Cached((this, nameof(Polish)), DrawPolish);

    public Model Floor => Model.Cached((this, nameof(Floor)), DrawFloor);

    /// <summary>
    /// Showroom.Preparations finds the textures to paint ahead through this list, so a new model
    /// with a texture belongs here too.
    /// </summary>
    public IEnumerable<Model> Models => [Building, Image, Polish, Floor];

    void DrawBuilding(MeshKit kit)
    {
        // The sheet stands 9 beyond the windows. Four repeats round a radius of 36 make a tile
        // about 56.5 wide and 17 high, close to the picture's own 2048 by 640.
        var view =
            new Material { Name = "View", Unlit = true, Haze = 0, Texture = HallArt.Skyline(Sky), Tiling = new Vector2(4, 1) };
        kit.Use(view).Sheet(48, 1, (u, v) => Rotations.Euler(0, 360 * u, 0).Rotate(new Vector3(0, (1 - v) * 17, Radius + 9)));

        var sign = new Material { Name = "Sign", Unlit = true, Texture = HallArt.Sign(Sign) };
        var plant = Model.Draw(DrawPlant);
        for (var bay = 0; bay < Bays; bay++)
        {
            // The turn comes first and the step outwards second, which puts the origin at the foot
            // of this bay's wall. Both are undone at the end of the pass, so bays don't add up.
            using var turn = kit.At(Vector3.Zero, yaw: 360f * bay / Bays);
            using var wall = kit.At(0, 0, Radius);
            DrawFrame(kit.Use(Material.Plain));
            // Bays 2, 8, 14 and 20 are panelled. They are even, so the plants in the odd bays
            // never stand in front of a desk, and sofas take the eight even bays that are left.
            if (bay % WallEvery == 2)
                DrawPanelling(kit, sign);
            else
                DrawWindow(kit);
            if (bay % 2 == 1)
                using (kit.At(0, 0, -1.4f, yaw: bay * 67))
                    kit.Add(plant);
            else if (bay % WallEvery != 2)
                DrawSofa(kit);
        }
        DrawCeiling(kit);
    }

    /// <summary>A column with a strip of light, and the balcony that runs past it.</summary>
    void DrawFrame(MeshKit kit)
    {
        // One column per bay is enough, as the neighbour's stands at the other corner. Half a
        // bay's turn, 7.5°, makes it face the centre.
        using (kit.At(BayWidth / 2, 0, -0.3f, yaw: 180f / Bays))
            kit.Paint(Structure, Finish.Plastic).RoundedBox(new(0, Height / 2, 0), new(0.7f, Height, 0.9f), 0.08f)
                .Paint(Light, Strip).Box(new(0, Balcony / 2 - 0.1f, -0.46f), new(0.09f, Balcony - 1.2f, 0.04f));

        // Two metres in from the wall a bay is narrower: 7.11 × 25 / 27 + 0.02 ≈ 6.60. The extra
        // 0.02 overlaps the neighbour and hides the seam.
        var span = BayWidth * (Radius - 2) / Radius + 0.02f;
        kit.Paint(Structure).Box(new(0, Balcony, -1), new(BayWidth, 0.42f, 2));
        kit.Paint(0xDDE9FF, new Finish(Glow: 0.4f)).Box(new(0, Balcony - 0.12f, -2.02f), new(span, 0.05f, 0.04f));
        kit.Paint(Trim, Finish.Steel).Box(new(0, Balcony + 1.2f, -1.95f), new(span, 0.06f, 0.06f));
        // Posts stand at -1/2, -1/4, 0 and 1/4 of the span; the one at +1/2 is the next bay's
        // first.
        for (var post = 0; post < 4; post++)
            kit.Box(new(span * (post / 4f - 0.5f), Balcony + 0.7f, -1.95f), new(0.04f, 1, 0.04f));
    }

    static void DrawWindow(MeshKit kit)
    {
        kit.Paint(Structure).Box(new(0, 0.3f, 0), new(BayWidth, 0.6f, 0.4f))
            .Box(new(0, Height - 0.4f, 0), new(BayWidth, 0.8f, 0.4f));
        kit.Box(new(0, 7.6f, 0), new(BayWidth, 0.08f, 0.12f));
        // Bars at a sixth of the width on either side of the middle divide the window into three
        // equal lights.
        foreach (var x in new[] { -BayWidth / 6, BayWidth / 6 })
            kit.Box(new(x, Height / 2, 0), new(0.09f, Height, 0.14f));
    }

    void DrawPanelling(MeshKit kit, Material sign)
    {
        kit.Paint(0x0E1621).Box(new(0, Height / 2, 0), new(BayWidth, Height, 0.2f));
        // Shades the slats from 1.05 at the floor to 0.45 at the ceiling. The tint stays on the
        // kit until cleared, so it must be null again before the sign and desk are drawn.
        kit.TintAt = (position, _) => Color.White.Shade(1.05f - 0.6f * position.Y / Height);
        for (var slat = -11; slat <= 11; slat++)
            kit.Paint(Panel, new Finish(Glow: 0.06f)).Box(new(slat * 0.28f, Height / 2, -0.16f), new(0.17f, Height, 0.12f));
        kit.TintAt = null;
        kit.Paint(0x0E1621).RoundedBox(new(0, 7.6f, -0.4f), new(6.1f, 1.5f, 0.3f), 0.1f);
        DrawDesk(kit);
        // The picture hangs 0.03 in front of its board, whose face is at -0.55, and keeps the 4:1
        // shape of the sign's texture.
        kit.Paint(Color.White).Use(sign).Picture(new(0, 7.6f, -0.58f), 5.6f, 1.4f).Use(Material.Plain);
    }

    void DrawDesk(MeshKit kit)
    {
        using var desk = kit.At(0, 0, -2.4f);
        kit.Paint(0xC9D1DC, Finish.Paint).RoundedBox(new(0, 0.6f, 0), new(4.2f, 0.96f, 0.9f), 0.14f, 2);
        kit.Paint(Structure).Box(new(0.7f, 0.62f, -0.1f), new(1.9f, 1.24f, 0.9f));
        kit.Paint(Panel, Finish.Paint).Box(new(0.7f, 1.27f, -0.12f), new(2.1f, 0.07f, 1));
        kit.Paint(Light, Strip).Box(new(0, 0.08f, -0.3f), new(3.8f, 0.05f, 0.03f))
            .Box(new(0.7f, 1.12f, -0.56f), new(1.7f, 0.04f, 0.03f));
        kit.Coat(Coat.Silver).Box(new(-1.2f, 1.45f, 0), new(0.75f, 0.46f, 0.04f))
            .Box(new(-1.2f, 1.2f, -0.04f), new(0.1f, 0.3f, 0.04f));
    }

    static void DrawSofa(MeshKit kit)
    {
        kit.Paint(0x51617C).RoundedBox(new(0, 0.3f, -1.7f), new(2.8f, 0.42f, 0.95f), 0.12f)
            .RoundedBox(new(0, 0.62f, -1.3f), new(2.8f, 0.7f, 0.26f), 0.12f);
        kit.Mirrored(() => kit.RoundedBox(new(1.4f, 0.42f, -1.68f), new(0.26f, 0.66f, 1), 0.1f));
    }

    static void DrawPlant(MeshKit kit)
    {
        const int Fronds = 10;
        kit.Paint(0xD9DEE5, Finish.Plastic).Lathe(Points(0.32, 0, 0.48, 0.9, 0.42, 0.9, 0, 0.8));
        kit.Paint(0x7A5C3E).Cylinder(new(0, 0.8f, 0), new(0, 2.3f, 0), 0.08f, 5, caps: false);
        for (var frond = 0; frond < Fronds; frond++)
        {
            // Dividing by one less than the count makes the last frond exactly 1.
            var youth = frond / (Fronds - 1f);
            // Steps of 137°, close to the golden angle, keep successive fronds from lining up.
            using var crown = kit.At(0, 2.2f, 0, yaw: frond * 137);
            kit.Paint(Color.Lerp(Color.Hex(0x1F6B43), Color.Hex(0x5DB25A), youth), new Finish(Glow: 0.02f))
                .Loft([.. Enumerable.Range(0, 5).Select(step => Rib(step / 4f, youth))], caps: false);
        }

        // The young fronds stand up in the middle, and the old ones arch out and hang.
        static Vector3[] Rib(float along, float youth)
        {
            var width = 0.01f + 0.17f * MathF.Sin(MathF.PI * along);
            // Relative to the crown, the oldest tip ends at height 0.5 - 1.1 = -0.6 and 1.25 out,
            // the youngest at 2.4 - 1.1 = 1.3 and 0.65 out.
            var spine = new Vector3(0, along * (0.5f + 1.9f * youth) - 1.1f * along * along, along * (1.25f - 0.6f * youth));
            return [spine + new Vector3(-width, -width, 0), spine, spine + new Vector3(width, -width, 0)];
        }
    }

    void DrawCeiling(MeshKit kit)
    {
        // The profile runs from the centre outwards, against the polish's rim to centre, so that
        // this disc faces down. The last Paint sets the colour of the ribs.
        kit.Paint(0x141C29).Lathe(Points(0, Height, Radius + 1, Height), Bays).Paint(Structure);
        // The half-bay offset brings the ribs over the columns; they reach from 4 to 27 metres
        // out.
        for (var rib = 0; rib < Bays; rib++)
            using (kit.At(Vector3.Zero, yaw: 360f * (rib + 0.5f) / Bays))
                kit.Box(new(0, Height - 0.25f, Radius / 2 + 2), new(0.25f, 0.5f, Radius - 4));

        foreach (var (radius, y) in new[] { (4.5f, 8.2f), (8.2f, 8.8f), (14f, 9.4f), (20f, 9.7f) })
            kit.Paint(0xF2F6FF, Strip).Extrude(Rectangle(0.22f, 0.07f), Arc(default, radius, 0, 360, 64).AtY(y), caps: false);
    }

    static void DrawPolish(MeshKit kit)
    {
        kit.Use(new Material { Name = "Floor", Surface = Surface.Transparent, Haze = 0, DepthBias = 1 }).TintAt =
            (position, _) => Color.Lerp(Color.Hex(0x4C5A72, 0.7f), Color.Hex(0x111A28, 0.62f),
                Maths.SmoothStep(2, 19, position.Length()));
        // The disc is flat, but its rings, 2 metres apart, give the tint points at which to change
        // between 2 and 19 metres.
        kit.Paint(Color.White)
            .Lathe([.. Enumerable.Range(0, 15).Select(ring => new Vector2((14 - ring) * (Radius + 1) / 14, 0))], 48);
    }

    void DrawFloor(MeshKit kit)
    {
        // The markings lie at 0.015 and 0.012, just above the polish at 0, so that the surfaces
        // don't coincide.
        kit.Use(Material.Plain).Paint(Light, Strip).Lathe(Points(Turntable + 0.09, 0.015, Turntable, 0.015), 96);
        kit.Paint(0x232D3D, Finish.Steel).Lathe(Points(Turntable, 0.015, Turntable - 0.22, 0.015), 96);
        for (var joint = 0; joint < Bays; joint++)
            using (kit.At(Vector3.Zero, yaw: 360f * (joint + 0.5f) / Bays))
                kit.Paint(0x2A364A).Floor(new(0, 0.012f, (Radius + Turntable) / 2), 0.03f, Radius - Turntable - 0.2f);
    }
}
