namespace Coachline.Content;

/// <summary>A walled field of asphalt with a straight, a slalom and a steering pad, for trying a bus without a voyage.</summary>
public static class ProvingGround
{
    const float HalfWidth = 70, Start = -60, End = 1140, Tile = 20, WallHeight = 1.2f;

    static readonly Vector3 Pad = new(-38, 0, 60);

    public static Node Build() => Model.Cached(nameof(ProvingGround), Draw).ToNode("Proving Ground").With(
        new MeshCollider(SharedCache.Get(nameof(ProvingGround), () => CollisionMesh.OfBoxes(
            Walls().Append((new Vector3(0, -1, (Start + End) / 2), new Vector3(2 * HalfWidth, 2, End - Start)))
                .Select(box => (box.Item1, box.Item2, Quaternion.Identity))))));

    static IEnumerable<(Vector3 Center, Vector3 Size)> Walls() =>
    [
        (new(-HalfWidth, WallHeight / 2, (Start + End) / 2), new(0.6f, WallHeight, End - Start)),
        (new(HalfWidth, WallHeight / 2, (Start + End) / 2), new(0.6f, WallHeight, End - Start)),
        (new(0, WallHeight / 2, Start), new(2 * HalfWidth, WallHeight, 0.6f)),
        (new(0, WallHeight / 2, End), new(2 * HalfWidth, WallHeight, 0.6f)),
    ];

    static void Draw(MeshKit kit)
    {
        kit.Paint(0x6F9A4A).Floor(new Vector3(0, -0.1f, (Start + End) / 2), 1400, End - Start + 1200);
        for (var z = Start + Tile / 2; z < End; z += Tile)
        {
            for (var x = Tile / 2 - HalfWidth; x < HalfWidth; x += Tile)
                kit.Paint((int)((x + z) / Tile) % 2 == 0 ? 0x565B63u : 0x5A5F67u).Floor(new Vector3(x, 0, z), Tile, Tile);
        }
        foreach (var (center, size) in Walls())
            kit.Paint(0xC9C6BE).RoundedBox(center, size, 0.15f);
        for (var z = 40; z < 400; z += 30)
            Cone(kit, new Vector3(24, 0, z));
        Markings(kit.Use(new Material { Name = "Marking", DepthBias = 1 }).Paint(0xF2F2EC));
    }

    static void Markings(MeshKit kit)
    {
        for (var z = Start + 10; z < End - 10; z += 12)
        {
            kit.Mirrored(() => kit.Floor(new Vector3(1.9f, 0.01f, z), 0.15f, 5).Floor(new Vector3(5.7f, 0.01f, z), 0.2f, 12));
        }
        for (var degrees = 0; degrees < 360; degrees += 10)
        {
            using (kit.At(Pad, yaw: degrees))
                kit.Floor(new Vector3(12.5f, 0.01f, 0), 0.2f, 1.4f).Floor(new Vector3(25, 0.01f, 0), 0.2f, 2.8f);
        }
    }

    static void Cone(MeshKit kit, Vector3 foot) => kit
        .Paint(0xF26A21).RoundedBox(foot, new Vector3(0.5f, 0.08f, 0.5f), 0.03f)
        .Cylinder(foot, foot + 0.8f * Vector3.UnitY, 0.19f, endRadius: 0.03f)
        .Paint(0xFFFFFF).Cylinder(foot + 0.35f * Vector3.UnitY, foot + 0.5f * Vector3.UnitY, 0.125f, endRadius: 0.095f);
}
