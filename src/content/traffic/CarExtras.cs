/*
 * Draws the parts that hulls lack, such as roof loads, a wing, cargo boxes, truck frames and the
 * whole semi-trailer. The methods that take a CarDesign are plugged into CarDesign.Extras and
 * called by CarModel with the vehicle's own kit, while Trailer is called for the trailer's body.
 * Both trucks build on Chassis, and the box truck and the trailer share Cargo and TailBoard.
 * Positions are metres from the middle of the vehicle, or from the king pin for the trailer, with
 * the rear at negative z.
 */
using static Coachline.Content.Sections;

namespace Coachline.Content;

/// <summary>What sets one traffic vehicle apart from the others, beyond its hull.</summary>
static class CarExtras
{
    const uint Frame = 0x1D1F23, Panel = 0xE9ECEF;

    public static void RoofBox(MeshKit kit, CarDesign car)
    {
        RoofRails(kit, car);
        // The centre rises with the scale, so the underside of every ring stays 0.1 above the
        // roof. That just clears the rails, whose tubes reach 0.07 plus their radius of 0.022.
        Vector3[] Ring(float scale, float z) =>
            Rectangle(0.75f, 0.3f, 0.12f, 1).Scaled(scale, scale).Moved(0, car.Hull.Height + 0.1f + 0.15f * scale).AtZ(z);
        kit.Coat(Coat.Plastic).Loft([Ring(0.35f, 0.25f), Ring(0.9f, -0.25f), Ring(1, -1.2f), Ring(0.8f, -1.55f)]);
    }

    public static void SpareWheel(MeshKit kit, CarDesign car)
    {
        RoofRails(kit, car);
        // The wheel is drawn with its axle along x; the yaw of 90 degrees points the axle
        // backwards, so the wheel lies flat against the tail, its middle 8 cm behind it.
        using (kit.At(0, 0.98f, -car.Length / 2 - 0.08f, yaw: 90))
            CoachWheels.DrawPlain(kit, 0.33f, 0.22f);
    }

    public static void Wing(MeshKit kit, CarDesign car)
    {
        // The heights below are fixed and suit the coupe, whose boot they stand on; the place
        // along z follows the length, -2.0 for its 4.4 m.
        var z = 0.2f - car.Length / 2;
        kit.Coat(Coat.Piano).Box(new(0, 1.07f, z), new(1.55f, 0.03f, 0.26f))
            .Mirrored(() => kit.Box(new(0.5f, 0.98f, z + 0.04f), new(0.03f, 0.18f, 0.12f)));
    }

    /// <summary>
    /// The seam is 7 cm deep around a point 2 cm inside the rear end, so 1.5 cm of it stands out
    /// behind the doors. The strips along the flanks are mirrored to both sides.
    /// </summary>
    public static void CargoDoors(MeshKit kit, CarDesign car) => kit
        .Coat(Coat.Rubber).Box(new(0, 1.4f, 0.02f - car.Length / 2), new(0.03f, 1.6f, 0.07f))
        .Mirrored(() => kit.Coat(Coat.Plastic).Box(new(car.HalfWidth, 0.72f, 0.08f), new(0.03f, 0.12f, 2.5f)));

    public static void CargoBox(MeshKit kit, CarDesign car)
    {
        // The box starts 5 cm behind the cab. With a length of 7.4 and a cab of 2.1 it runs from z
        // = -3.7 to 1.55.
        var (back, front) = (-car.Length / 2, car.Length / 2 - car.Hull.Length - 0.05f);
        Chassis(kit, car);
        Cargo(kit, new Bounds(new(-1.2f, 1, back), new(1.2f, 3.25f, front)));
        // A wind deflector: one outline in (z, y), stretched between x = -0.9 and 0.9. Its foot at
        // 2.5 sinks 5 cm into the cab's roof of 2.55, and its top at 3.22 stays just below the
        // box's 3.25.
        kit.Coat(Coat.Paint).Loft(
            [.. new[] { -0.9f, 0.9f }.Select(x => Points(front, 2.5, front + 1.4, 2.5, front + 0.5, 3.1, front, 3.22).AtX(x))]);
    }

    public static void FifthWheel(MeshKit kit, CarDesign car)
    {
        Chassis(kit, car);
        // The plate rises from 0.9 to the hitch point shared through Cars, so it follows when that
        // point is moved.
        kit.Coat(Coat.Graphite).Cylinder(Cars.Hitch with { Y = 0.9f }, Cars.Hitch, 0.45f, 8);
        kit.Coat(Coat.Piano).Box(new(0, car.ScreenTop + 0.06f, car.Length / 2 - 0.12f), new(2.2f, 0.14f, 0.26f));
    }

    /// <summary>A semi-trailer whose king pin stands over the origin.</summary>
    public static void Trailer(MeshKit kit)
    {
        var box = Cars.TrailerBox;
        Cargo(kit, box);
        // Centre and length are chosen together: the beam ends 2 cm inside the rear of the box and
        // at z = -1.78 in front, whatever the box's length, leaving room around the king pin for
        // the tractor.
        kit.Paint(Frame).Box(new(0, 1, box.Min.Z / 2 - 0.88f), new(1.1f, 0.44f, -box.Min.Z - 1.8f));
        TailBoard(kit, box.Min.Z, 0.8f, box.Max.X);
        kit.Mirrored(() => kit.Coat(Coat.Silver).Box(new(1.2f, 0.7f, -3.9f), new(0.04f, 0.3f, 3))
            .Paint(Frame).Box(new(0.7f, 0.7f, -2.3f), new(0.12f, 0.9f, 0.12f)));
    }

    static void RoofRails(MeshKit kit, CarDesign car) => kit.Coat(Coat.Silver).Mirrored(() =>
    {
        // Asks the hull for its width and rear end at roof height, so the rails follow the shape
        // of the car. Hull coordinates serve directly here, because the cars with rails have no
        // CabOffset.
        var (x, y, back) =
            (car.Hull.HalfWidthAt(car.Hull.Height) - 0.04f, car.Hull.Height, car.Hull.RearAt(car.Hull.Height) + 0.2f);
        kit.Tube([new(x, y, 0.1f), new(x, y + 0.07f, -0.1f), new(x, y + 0.07f, back + 0.15f), new(x, y, back)],
            0.022f, 4, caps: false);
    });

    static void Chassis(MeshKit kit, CarDesign truck)
    {
        var (back, half) = (-truck.Length / 2, truck.HalfWidth);
        // The beam ends 5 cm before the rear and 1.25 m behind the front, under the cab, for any
        // length. For 7.4 m it reaches from -3.65 to 2.45.
        kit.Paint(Frame).Use(Material.Plain).Box(new(0, 0.75f, -0.6f), new(1, 0.45f, truck.Length - 1.3f));
        TailBoard(kit, back, truck.LampHeights.Rear, half);
        kit.Mirrored(() =>
        {
            // The tank begins 0.2 m behind the cab's back wall and runs 1.4 m to the rear.
            var tank = new Vector3(half - 0.34f, 0.62f, truck.Length / 2 - truck.Hull.Length - 0.2f);
            kit.Coat(Coat.Silver).Cylinder(tank, tank - Vector3.UnitZ * 1.4f, 0.3f, 8);
            // A half circle 9 cm outside the tyre of the second axle, which has no arch cut for it
            // in CarModel. A truck therefore needs at least two axles.
            var guard = Arc(new(truck.Axles[1], truck.WheelRadius), truck.WheelRadius + 0.09f, 0, 180, 4);
            kit.Coat(Coat.Plastic).Loft([guard.AtX(half - 0.6f), guard.AtX(half - 0.03f)], caps: false);
        });
    }

    /// <summary>Carries the rear lamps and the plate.</summary>
    static void TailBoard(MeshKit kit, float z, float y, float half) => kit
        .Paint(Frame).Use(Material.Plain).Box(new(0, y, z + 0.06f), new(2 * half - 0.1f, 0.26f, 0.12f))
        .Box(new(0, 0.6f, z + 0.1f), new(1, 0.3f, 0.06f))
        .Paint(0xF2F2EC).Picture(new(0, y, z - 0.01f), 0.5f, 0.12f)
        .Coat(Coat.Silver).Box(new(0, 0.45f, z + 0.06f), new(2 * half - 0.2f, 0.1f, 0.1f));

    /// <summary>A white box with bands of the vehicle's paint, and barred doors at its back.</summary>
    static void Cargo(MeshKit kit, Bounds box)
    {
        var (min, max, size) = (box.Min, box.Max, box.Size);
        kit.Use(Material.Plain).Paint(Panel, Finish.Plastic).RoundedBox(box.Center, size, 0.05f);
        // The skirt is 3 cm wider than the box, so it stands out 1.5 cm at each side, just beyond
        // the painted bands at 1.2 cm.
        kit.Coat(Coat.Graphite).Box(box.Center with { Y = min.Y + 0.05f }, new(size.X + 0.03f, 0.14f, size.Z + 0.03f))
            .Box(box.Center with { Z = min.Z }, new(0.03f, size.Y - 0.1f, 0.02f));
        kit.Mirrored(() =>
        {
            // Maps shares from 0 to 1 onto the side wall, rear to front and bottom to top, with 6
            // cm left free at both ends and at the top. On a box from -3.7 to 1.55, a share of
            // 0.42 lands at z = -1.49. The points lie 1.2 cm outside the wall so that the paint is
            // not lost in it.
            Vector3[] Side(params double[] shares) =>
                Points(shares).Scaled(size.Z - 0.12f, size.Y - 0.2f).Moved(min.Z + 0.06f, min.Y + 0.14f).AtX(max.X + 0.012f);

            kit.Coat(Coat.Paint).Polygon(Side(0, 0, 1, 0, 1, 0.14, 0.42, 0.14, 0.2, 1, 0, 1), Vector3.UnitX)
                .Polygon(Side(0.44, 0.22, 0.9, 0.22, 0.9, 0.28, 0.47, 0.28, 0.285, 1, 0.24, 1), Vector3.UnitX)
                .Picture(new(size.X / 4, min.Y + size.Y * 0.3f, min.Z - 0.012f), size.X / 2 - 0.14f, size.Y * 0.42f);
            // Two bars on this half; with their mirror images there are four across the doors.
            foreach (var x in new[] { 0.25f, 0.8f })
                kit.Coat(Coat.Silver).Box(new(x, box.Center.Y, min.Z - 0.03f), new(0.04f, size.Y - 0.15f, 0.04f));
        });
    }
}
