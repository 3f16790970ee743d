/*
 * Draws the snack bar with its awning, roof cup and two tables as one model, cached under the
 * class name alone because it takes no parameters. Draw starts with the walls and works outward;
 * Cup and Table draw around a local origin, which Draw moves with kit.At.
 */
namespace Coachline.Content;

/// <summary>The snack bar of a rest stop. Its open door faces -X, and its terrace runs off along +Z.</summary>
static class Kiosk
{
    const uint Timber = 0xB07A48;
    const uint Canvas = 0xF4EEE2;
    const uint Stripe = 0xD8473E;
    const uint Steel = 0x3A4048;

    static readonly Vector3 Size = new(3, 2.9f, 6);

    public static Node Build() => Model.Cached(nameof(Kiosk), Draw).ToNode("Kiosk");

    static void Draw(MeshKit kit)
    {
        var front = -Size.X / 2;
        kit.Paint(Timber).RoundedBox(new(0, Size.Y / 2, 0), Size, 0.06f);
        kit.Paint(Color.Hex(Timber).Shade(0.75f));
        // Makes nine lines, at heights 0.3 to 2.7. Each is 0.02 wider than the walls, so it stands
        // out by 0.01 on either side instead of lying in the same plane.
        for (var y = 0.3f; y < Size.Y; y += 0.3f)
            kit.Box(new(0, y, 0), Size with { Y = 0.02f } + new Vector3(0.02f, 0, 0.02f));
        kit.Paint(Steel).RoundedBox(new(0, Size.Y + 0.1f, 0), new(Size.X + 0.5f, 0.22f, Size.Z + 0.5f), 0.06f);
        kit.Paint(0x1D1712).Box(new(front, 1.08f, 0), new(0.08f, 2.16f, 1.7f));
        foreach (var z in (float[])[-1.95f, 1.95f])
        {
            kit.Paint(Canvas).Box(new(front, 1.6f, z), new(0.08f, 1.15f, 1.65f))
                .Box(new(front - 0.15f, 1, z), new(0.4f, 0.06f, 1.7f));
            // The pane is 0.11 thick against the frame's 0.08, so it stands 0.015 proud of it, and
            // the frame shows as a border of 0.075.
            kit.Paint(0xFFD98A, Finish.NightWindow).Box(new(front, 1.6f, z), new(0.11f, 1, 1.5f));
        }
        // Twelve strips of 0.5 cover the wall's full length of 6, with centres from -2.75 to 2.75,
        // so a change to Size.Z needs a new count.
        for (var strip = 0; strip < 12; strip++)
        {
            var z = (strip - 5.5f) * 0.5f;
            kit.Paint(strip % 2 == 0 ? Stripe : Canvas).Beam(new(front, 2.8f, z), new(front - 1.3f, 2.4f, z), 0.5f, 0.03f)
                .Box(new(front - 1.3f, 2.31f, z), new(0.03f, 0.2f, 0.5f));
        }
        using (kit.At(0, Size.Y + 0.2f, 0))
            Cup(kit);
        foreach (var table in (Vector3[])[new(-0.8f, 0, 4.8f), new(0.2f, 0, 7.6f)])
            using (kit.At(table))
                Table(kit);
        kit.ShadeGround(0.5f);
    }

    static void Cup(MeshKit kit)
    {
        kit.Paint(Canvas, new Finish(0.6f, NightGlow: 0.5f))
            .Lathe([new(0.95f, 0), new(1, 0.1f), new(0.4f, 0.1f), new(0.66f, 0.5f), new(0.74f, 1.15f), new(0.66f, 1.15f)], 16)
            .Tube(Sections.Arc(new(0.72f, 0.68f), 0.3f, -100, 100, 6).AtZ(0), 0.06f);
        // The drink's surface at 1.12 stays just below the rim at 1.15.
        kit.Paint(0x4A2C1A).Cylinder(new(0, 1.05f, 0), new(0, 1.12f, 0), 0.67f, 16);
    }

    static void Table(MeshKit kit)
    {
        kit.Paint(Steel).Cylinder(default, new(0, 2.5f, 0), 0.03f, 6).Cylinder(default, new(0, 0.05f, 0), 0.3f);
        kit.Paint(Timber).Cylinder(new(0, 1.05f, 0), new(0, 1.1f, 0), 0.45f, 12);
        kit.Paint(Stripe).Lathe([new(0, 2.3f), new(1.3f, 2.2f), new(1.3f, 2.3f), new(0, 2.8f)], 8);
    }
}
