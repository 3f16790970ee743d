/*
 * Draws a coach's interior into a mesh kit, sized from the CoachDesign passed in. Draw lays
 * floors, hold and stairs; seating, underside and luggage are separate entry points. Seats alone
 * decides where seats stand, and DrawSeating adds one seat model at each of those places. A design
 * with a Lounge takes other branches: its deck runs on to the front pillar and its stairs stop at
 * the cab floor. Paint set on the kit holds for the parts drawn after it.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>What stands inside a coach: floors, stairs, seats, curtains and the hold.</summary>
static class Saloon
{
    const float SeatPitch = 0.8f, SeatWidth = 0.45f;

    /// <summary>Stairs rise from the right side to this x, where the aisle begins.</summary>
    const float Aisle = 0.24f;

    const uint Carpet = 0x3A3F48, Wall = 0x5A616C, HoldGrey = 0x7D838C, Nosing = 0xF2C230;

    /// <summary>The saloon lamps, which make the windows glow after dark.</summary>
    static readonly Finish Lamplit = new(NightGlow: 0.18f, Glow: 0.05f);

    /// <summary>The floor under each seat, from the front row back, windows first.</summary>
    public static IEnumerable<Vector3> Seats(CoachDesign design)
    {
        var first = design.Lounge is null ? design.CabBack - 0.75f : design.Hull.PillarAt(design.Windows.Head) - 0.4f;
        // Left-hand seats all stay. A right-hand seat goes if it stands over or close to a
        // stairwell: a well from -1.95 to -1.1 clears z -2.2 to -0.75. The first door is skipped,
        // as its steps end at the cab floor.
        var upper = Rows(design.Hull.RearAt(design.Deck + 1.2f) + 0.85f, first, design.Deck)
            .Where(
                seat => seat.X < 0 || design.Doors.Skip(1).All(door => seat.Z < door.From - 0.25f || seat.Z > door.To + 0.35f));
        // The 0.2 above the cab floor matches the raised lounge floor in DrawFloors, so the two
        // must change together.
        return design.Lounge is { } lounge
            ? upper.Concat(Rows(lounge.From + 0.4f, lounge.To - 0.6f, design.CabFloor + 0.2f))
            : upper;

        IEnumerable<Vector3> Rows(float last, float front, float floor)
        {
            // Rounding down keeps rows at least SeatPitch apart and shares out the spare length.
            // From 2.95 back to 1.15, the 1.8 m hold two gaps, so three rows stand 0.9 apart. The
            // run must hold at least one gap, because row is divided by gaps.
            var (gaps, window) = ((int)((front - last) / SeatPitch), design.HalfWidth - 0.36f);
            return from row in Enumerable.Range(0, gaps + 1)
                   from x in new[] { window, -window, window - SeatWidth - 0.02f, SeatWidth + 0.02f - window }
                   select new Vector3(x, floor, Maths.Lerp(front, last, row / (float)gaps));
        }
    }

    public static void Draw(MeshKit kit, CoachDesign design)
    {
        kit.Use(Material.Plain);
        DrawFloors(kit, design);
        DrawHold(kit, design);
        // The first door climbs to the cab floor. Later doors climb to the deck, unless there is a
        // lounge below it. The test has to compare by value, since a design may return a new Doors
        // array on each read.
        foreach (var door in design.Doors)
            DrawStairs(kit, design, door, door == design.Doors[0] || design.Lounge is not null ? design.CabFloor : design.Deck);
    }

    /// <param name="coarse">Square-edged, for seats seen from afar through the windows.</param>
    public static void DrawSeating(MeshKit kit, CoachDesign design, bool coarse = false)
    {
        var seat = Model.Draw(each => DrawSeat(each, Color.Hex(design.Upholstery), coarse));
        foreach (var place in Seats(design))
            using (kit.At(place))
                kit.Add(seat);
        DrawRacks(kit, design);
    }

    /// <summary>The underside, which leaves the wheel houses open.</summary>
    public static void DrawUnderside(MeshKit kit, CoachDesign design)
    {
        var (hull, arch) = (design.Hull, CoachDesign.ArchRadius);
        var back = hull.RearAt(hull.Bottom) + hull.TailPlan.X + hull.TailPlan.Y;
        // Where the front wheel arch reaches past the pillar, Max makes the first span empty
        // instead of negative.
        var front = MathF.Max(hull.PillarAt(hull.Bottom), design.Axles[0] + arch);
        // The ends pair up as solid spans, and the arches fall between the pairs: front to first
        // arch, arch to arch, last arch to back. Axles must therefore be listed front first.
        float[] ends = [front, .. design.Axles.SelectMany(z => new[] { z + arch, z - arch }), back];
        foreach (var span in ends.Chunk(2))
            kit.Coat(Coat.Rubber)
                .Box(new(0, hull.Bottom + 0.01f, span.Average()), new(hull.Width - 0.14f, 0.04f, span[0] - span[1]));
    }

    public static void DrawLuggage(MeshKit kit, CoachDesign design)
    {
        uint[] colors = [0xC8402F, 0x27567F, 0xE0A531, 0x2E3138, 0x3C8A6B, 0x8D5A9E, 0xB8BEC6];
        var floor = design.Hull.Bottom + 0.12f;
        // Cases stand every 0.36 m and stop 0.2 short of the hold's length: a hold 1.93 long takes
        // four, as a fifth would need 1.8 of the 1.73 allowed.
        for (var piece = 0; (piece + 1) * 0.36f < design.Hold.Length - 0.2f; piece++)
        {
            // The product modulo 3 runs 0, 2, 1 and repeats, so heights go 0.42, 0.56, 0.49.
            var size = new Vector3(0.66f, 0.42f + piece * 5 % 3 * 0.07f, 0.27f);
            var center = new Vector3(
                design.HalfWidth - 0.48f - piece % 2 * 0.09f, floor + size.Y / 2, design.Hold.From + 0.3f + piece * 0.36f);
            kit.Mirrored(() => kit.Paint(colors[piece % colors.Length], Finish.Plastic).RoundedBox(center, size, 0.05f)
                .Paint(0x17181B).Box(center + Vector3.UnitX * 0.34f, new(0.03f, 0.16f, 0.035f)));
        }
    }

    static void DrawSeat(MeshKit kit, Color cloth, bool coarse)
    {
        kit.Paint(cloth, Lamplit);
        Cushion(new(0, 0.37f, 0.03f), new(SeatWidth, 0.16f, 0.48f), 0.05f);
        // The backrest turns about a point at the rear of the cushion, so it leans without leaving
        // the seat.
        using (kit.At(0, 0.4f, -0.24f, pitch: -12))
        {
            Cushion(new(0, 0.38f, 0), new(SeatWidth - 0.02f, 0.8f, 0.13f), 0.06f);
            // The cover is 1 cm deeper than the backrest and ends 5 mm higher, so it shows on
            // front, back and top instead of sharing a surface with the cloth.
            kit.Paint(0xF1EBDD, Lamplit).Box(new(0, 0.69f, 0), new(0.26f, 0.19f, 0.14f), bottom: false);
        }

        void Cushion(Vector3 middle, Vector3 size, float radius)
        {
            if (coarse)
                kit.Box(middle, size);
            else
                kit.RoundedBox(middle, size, radius);
        }
    }

    static void DrawFloors(MeshKit kit, CoachDesign design)
    {
        var (hull, half, cabBack) = (design.Hull, design.HalfWidth - 0.04f, design.CabBack);
        var back = hull.RearAt(design.Deck) + hull.TailPlan.X + 0.1f;
        var front = design.Lounge is null ? cabBack : hull.PillarAt(design.Deck) + 0.2f;
        var cabFront = hull.PillarAt(design.ScreenBase) + 0.1f;
        var door = design.Doors[0];

        kit.Paint(Carpet);
        Slab(kit, -half, Aisle, design.Deck - 0.06f, design.Deck, back, front);
        // Wells split the right side of the deck. With back put first and front last, each pair is
        // solid floor: a well from -2.2 to -1.35 leaves back to -2.2 and -1.35 to front. Several
        // wells would have to come rear to front. With a lounge the stairs stop lower, so the deck
        // stays whole.
        var edges = design.Lounge is null ? design.Doors.Skip(1).SelectMany(well => new[] { well.From, well.To }) : [];
        foreach (var span in edges.Prepend(back).Append(front).Chunk(2))
            Slab(kit, Aisle, half, design.Deck - 0.06f, design.Deck, span[0], span[1]);
        Slab(kit, -half, Aisle, design.CabFloor - 0.06f, design.CabFloor, cabBack, cabFront);
        Slab(kit, Aisle, half, design.CabFloor - 0.06f, design.CabFloor, cabBack, door.From);
        if (design.Lounge is { } lounge)
        {
            // A design with a Lounge needs a second door, as the lounge floor starts at that
            // door's front edge.
            Slab(kit, -half, half, design.CabFloor, design.CabFloor + 0.2f, design.Doors[1].To, lounge.To);
            kit.Paint(Wall);
            Slab(kit, -half, half, design.CabFloor, design.Deck - 0.06f, lounge.To, lounge.To + 0.04f);
        }

        // The screens behind the cab rise 0.62 above the deck, but with a lounge they stop at the
        // deck's underside.
        var top = MathF.Min(design.Deck + 0.62f, design.Lounge is null ? float.MaxValue : design.Deck - 0.06f);
        kit.Paint(Wall).Mirrored(() => Slab(kit, Aisle, half, design.CabFloor, top, cabBack - 0.04f, cabBack));
        // Three equal rises lead from cab floor to deck: 0.78 to 1.64 puts treads at about 1.07,
        // 1.35 and 1.64. For a deck above 1.7 they stop at 1.7. The yaw turns the yellow edges to
        // the front.
        for (var step = 1; step <= 3; step++)
            Step(kit, new(0, Maths.Lerp(design.CabFloor, MathF.Min(design.Deck, 1.7f), step / 3f),
                cabBack + 0.55f - step * 0.22f), 2 * Aisle, yaw: 90);
        var handrail = Points(half - 0.1, 0, half - 0.1, 0.8, Aisle + 0.1, 1, Aisle + 0.1, 0).Moved(0, design.CabFloor);
        kit.Coat(Coat.Chrome).Tube(Curves.Rounded(handrail.AtZ(door.From - 0.04f), 0.12f, 2), 0.018f);
    }

    static void DrawStairs(MeshKit kit, CoachDesign design, Opening door, float top)
    {
        var (foot, edge) = (design.Hull.Bottom + 0.07f, design.HalfWidth - 0.08f);
        // Risers come out near 0.24: a climb of 0.96 gives four risers and five treads. There must
        // be two treads or more, since t divides by steps - 1.
        var steps = Math.Max(2, (int)MathF.Round((top - foot) / 0.24f) + 1);
        // Each tread gets its share of the run plus 0.12, so neighbours overlap and leave no gap.
        var depth = (edge - Aisle) / steps + 0.12f;
        for (var step = 0; step < steps; step++)
        {
            var t = step / (steps - 1f);
            Step(kit, new(Maths.Lerp(edge - depth / 2, Aisle + 0.1f, t), Maths.Lerp(foot, top, t), door.Middle),
                door.Length, depth);
        }
        kit.Paint(Wall);
        // Beside the later doors the walls rise 0.6 above the top step, as a guard for the floor
        // next to the well.
        foreach (var z in new[] { door.From - 0.02f, door.To })
            Slab(kit, Aisle, edge, foot, top + (door == design.Doors[0] ? 0 : 0.6f), z, z + 0.02f);
    }

    /// <summary>A tread at that height, with its yellow edge toward +X.</summary>
    static void Step(MeshKit kit, Vector3 tread, float width, float depth = 0.26f, float yaw = 0)
    {
        // The block hangs from the tread but goes no lower than y 0.33: a tread at 0.5 is 0.17
        // deep, and from 0.63 up it is the full 0.3. The tread has to lie above 0.33.
        var rise = MathF.Min(0.3f, tread.Y - 0.33f);
        using (kit.At(tread, -yaw))
            kit.Paint(Carpet, Lamplit).Box(new(0, -rise / 2, 0), new(depth, rise, width), bottom: false)
                .Paint(Nosing, Lamplit).Box(new(depth / 2 - 0.015f, -0.008f, 0), new(0.04f, 0.025f, width), bottom: false);
    }

    static void DrawHold(MeshKit kit, CoachDesign design)
    {
        var (hold, half, floor) = (design.Hold, design.HalfWidth - 0.04f, design.Hull.Bottom + 0.12f);
        kit.Paint(HoldGrey, Lamplit);
        Slab(kit, -half, half, floor - 0.04f, floor, hold.From, hold.To);
        Slab(kit, -0.02f, 0.02f, floor, design.Deck - 0.06f, hold.From, hold.To);
        // The end walls stand 2 cm outside the hold, which keeps From to To clear for the luggage.
        foreach (var z in new[] { hold.From - 0.05f, hold.To + 0.02f })
            Slab(kit, -half, half, floor, design.Deck - 0.06f, z, z + 0.03f);
    }

    /// <summary>Overhead racks with a strip of light, and gathered curtains beneath them.</summary>
    static void DrawRacks(MeshKit kit, CoachDesign design)
    {
        var (sill, head) = design.Windows;
        var (from, to, x) = (design.Hull.RearAt(head) + 1.2f, design.CabBack - 0.2f, design.Hull.HalfWidthAt(head) - 0.1f);
        var curtain = Color.Lerp(Color.Hex(design.Upholstery), Color.White, 0.25f);
        kit.Mirrored(() =>
        {
            kit.Paint(0xC9C6BF, Lamplit)
                .Prism(Points(x, head + 0.08, x, head - 0.02, x - 0.55, head + 0.02, x - 0.6, head + 0.1), from, to);
            kit.Paint(0xFFE2AE, Finish.NightLamp);
            Slab(kit, x - 0.34f, x - 0.28f, head - 0.03f, head, from, to);
            kit.Paint(curtain, Lamplit);
            // Three rings shape each curtain: 0.14 wide at the sill, 0.07 at the waist and 0.26 at
            // the head.
            for (var z = from + 0.3f; z < to; z += 2 * SeatPitch)
                kit.Loft([Fold(0.14f, sill, z), Fold(0.07f, sill + 0.3f, z), Fold(0.26f, head, z)], caps: false);
        });

        // The ring is placed from the flank's half width at its own height, so the curtain leans
        // with the side of the coach.
        Vector3[] Fold(float width, float y, float z) =>
            Points(0.025, 0, 0, width / 2, -0.025, 0, 0, -width / 2).Moved(design.Hull.HalfWidthAt(y) - 0.06f, z).AtY(y);
    }

    /// <summary>
    /// Abs lets a caller give the two ends of each axis in either order.
    /// </summary>
    static void Slab(MeshKit kit, float x0, float x1, float y0, float y1, float z0, float z1)
    {
        var bounds = new Bounds(new Vector3(x0, y0, z0), new Vector3(x1, y1, z1));
        kit.Box(bounds.Center, Vector3.Abs(bounds.Size));
    }
}
