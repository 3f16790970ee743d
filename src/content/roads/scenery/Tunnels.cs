namespace Coachline.Content;

/// <summary>The highway in twin bores through a hill.</summary>
public static class Tunnels
{
    const float Width = 16.6f;
    const float Height = 9.8f;
    const float WallHeight = 4;
    const float Axis = Width / 2 + 0.35f;

    /// <summary>Metres that one repeat of the paving texture covers on the walls: eight tiles along, sixteen courses up.</summary>
    const float WallTile = 2.4f;

    /// <summary>The portal reaches this far out, over the row of land that would otherwise slope across the road.</summary>
    const float Porch = Course.StraightStep;

    static readonly Color Stone = Color.Hex(0xB8AC96);
    static readonly Vector2[] Vault = Sections.Arc(default, 1, 0, 180, 12).Scaled(Width / 2, Height - WallHeight)
        .Moved(0, WallHeight);

    /// <summary>
    /// Lays the highway, underground for so many metres either side of the middle; that must be a row of the land.
    /// </summary>
    public static void Tunnel(this Site site, float middle, float halfLength)
    {
        float Depth(float z) => halfLength - MathF.Abs(z - middle);
        foreach (var carriageway in site.Highway(bedAt: z => Depth(z) >= 0 ? Bed.Tunnel : Bed.Ground))
            carriageway.EdgeAt = point => Depth(point.Z) > -Porch ? Edge.None : Edge.Rail;
        site.Lamplight = point => Maths.SmoothStep(-Porch, 0, Depth(point.Z));
        site.Land.Shape((beside, z, ground) => MathF.Min(ground,
            Land.TunnelCover + 0.9f * MathF.Max(0, Depth(z)) + 0.7f * MathF.Max(0, MathF.Abs(beside) - 24)));

        foreach (var frame in Spot.BothWays.Select(way => way with { Position = Vector3.UnitZ * middle }))
        {
            site.Land.Open(new Plot(-18, 18, frame.Point(0, 0, halfLength).Z, frame.Point(0, 0, halfLength + Porch).Z));
            site.Shelters(frame, -halfLength - 5, halfLength + Porch);
            site.Claim(frame.Moved(0, 2 - halfLength), 46, 3 * Porch);
            var line = Course.Straight(Axis, -halfLength - Porch, Axis, halfLength + Porch);
            foreach (var spot in line.Every(20))
                site.Light(frame.Point(spot.Raised(Height - 1).Position), Streets.WarmLight, 20, 0.6f);
            using (site.Solid.At(frame))
            {
                Bore(site.Solid, line);
                using (site.Solid.At(0, 0, -halfLength - Porch))
                    Portal(site.Solid);
            }
        }
    }

    static void Bore(MeshKit kit, Vector3[] line)
    {
        const float side = Width / 2;

        // Soot gathers on the crown of the vault, above the lamps; its haunches stay pale where the light falls on them.
        kit.TintAt = (point, _) => Color.White.Shade(1.2f - 0.55f * Maths.SmoothStep(WallHeight + 1, Height, point.Y));
        kit.Paint(0x7D766A, new Finish(Glow: 0.12f)).Ribbon(Vault, line);
        kit.TintAt = null;

        // The walls are tiled to above a coach's windows, in courses that run along the bore.
        foreach (var (foot, top, color, tiled) in (ReadOnlySpan<(float, float, uint, bool)>)[(-0.3f, 2.2f, 0xF4EBD6, true),
            (2.2f, 2.6f, 0x2F7F8A, false), (2.6f, WallHeight, 0xE4D6B8, true)])
        {
            kit.UvAt = tiled ? (point, _) => new Vector2(point.Z, -point.Y) / WallTile : null;
            kit.Use(tiled ? WorldMaterials.Paving : Material.Plain).Paint(color, new Finish(0.35f, Glow: 0.16f))
                .Ribbon([new(side, foot), new(side, top)], line).Ribbon([new(-side, top), new(-side, foot)], line);
        }

        kit.Use(Material.Plain).UvAt = null;

        kit.Paint(0x9C8C72, new Finish(Glow: 0.14f)).Ribbon([new(side - 0.95f, 0), new(side - 0.9f, 0.4f), new(side, 0.4f)], line)
            .Ribbon([new(-side, 0.4f), new(1.1f - side, 0.4f), new(1.15f - side, 0)], line);

        // The land casts no shadow, so the bore needs a lid of its own against the sun.
        kit.Paint(Stone).Ribbon([new(-side - 0.3f, Height + 0.3f), new(side + 0.6f, Height + 0.3f), new(side + 0.6f, 0)], line);
        foreach (var (index, spot) in line.Every(10).Index())
            using (kit.At(spot))
            {
                Vector2[] rib = [new(side - 0.12f, 0), .. Vault.Scaled(0.985f, 0.985f), new(0.12f - side, 0)];
                kit.Paint(0x6B5C48, new Finish(Glow: 0.1f)).Ribbon(rib, [new(0, 0, 4.7f), new(0, 0, 5)]);
                kit.Mirrored(() =>
                    kit.Paint(0xFFD08A, new Finish(Glow: 0.9f)).Box(new(5.6f, Height - 1.95f, 0), new(0.45f, 0.2f, 3.4f))
                    .Paint(0xFFFFFF, new Finish(Glow: 0.6f)).Box(new(side - 0.8f, 0.46f, 0), new(0.12f, 0.12f, 0.12f)));
                if (index % 4 == 1)
                    kit.Paint(0x2FBF6F, new Finish(Glow: 0.5f)).Box(new(side - 0.3f, 3.1f, 0), new(0.6f, 0.6f, 0.12f))
                        .Face(SignArt.Of(Symbol.Telephone), new(side - 0.3f, 3.1f, -0.07f), 0.56f, 0.56f)
                        .Paint(0x2F7F4F, new Finish(Glow: 0.15f)).Block(side, 0, 0, 0.12f, 2.5f, 1.6f);
                if (index % 6 == 3)
                    kit.Mirrored(() => kit.Paint(0x8D8A82, new Finish(0.4f, 0.5f, Glow: 0.08f))
                        .Cylinder(new(1, Height - 0.9f, -1.5f), new(1, Height - 0.9f, 1.5f), 0.7f)
                        .Paint(0x24262A, new Finish(Glow: 0.02f))
                        .Cylinder(new(1, Height - 0.9f, -1.56f), new(1, Height - 0.9f, 1.56f), 0.56f));
            }
    }

    /// <summary>The face over both bores; the frame of the other direction builds the one at the far end.</summary>
    static void Portal(MeshKit kit)
    {
        const float top = Land.TunnelCover + 0.6f;
        Vector2[] mouth = [new(Axis + Width / 2, -0.3f), .. Vault.Moved(Axis, 0), new(Axis - Width / 2, -0.3f)];
        kit.TileSize = 12;
        kit.Mirrored(() =>
        {
            kit.Use(WorldMaterials.Paving)
                .Paint(Stone)
                .Polygon([.. mouth.AtZ(0), new(0, -0.3f, 0), new(0, top, 0), new(18, top, 0), new(18, -0.3f, 0)], -Vector3.UnitZ)
                .Prism([new(18, -1), new(18, top), new(25, top), new(36, 2), new(36, -1)], 0, Porch + 0.5f)
                .Block(19, -1, -0.3f, 2, top + 1, 1);
            kit.Use(Material.Plain).Paint(0xD9D2C2).Box(new(12.5f, top, Porch / 2), new(25, 0.7f, Porch + 1.6f))
                .Beam(new(25, top, Porch / 2), new(36, 2, Porch / 2), Porch + 1.6f, 0.6f);
            foreach (var (index, (from, to)) in Vault.Zip(Vault.Skip(1)).Index())
                kit.Paint(index % 2 == 0 ? 0xE2DCCCu : 0xC9C1AE)
                    .Prism([Out(from, 0), Out(to, 0), Out(to, 0.9f), Out(from, 0.9f)], -0.35f, 0.2f);
        });

        static Vector2 Out(Vector2 point, float metres)
        {
            var moved = point + Vector2.Normalize(point - Vector2.UnitY * WallHeight) * metres + Vector2.UnitX * Axis;
            return moved with { X = MathF.Max(0, moved.X) };
        }
    }
}
