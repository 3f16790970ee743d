/*
 * Scatters repairs over the asphalt and tufts along the verges, by chance but repeatably. Both
 * methods draw their numbers from the site's Dice in sequence, so adding, removing or reordering a
 * roll changes everything that is rolled after it. Repair draws into Flat and Overgrow into
 * Detail, and both set the plain material again when done.
 */
namespace Coachline.Content;

// The small things that pass close by and give a sense of speed: repairs in the asphalt, grass and flowers on the verge.
public sealed partial class Site
{
    /// <summary>
    /// Between the paving and the painted lines, so that markings run on over a repair.
    /// </summary>
    const float RepairLift = 0.03f;
    const float RepairSpacing = 45;
    const float TuftSpacing = 1.7f;

    static readonly Color Tuft = Color.Hex(0x8DB552);

    void Repair(Way way)
    {
        var length = way.Line.Span();
        // Stopping 25 m short leaves room for the longest repair, 18 m. A way of 30 m or less gets
        // none.
        for (var along = Dice.Range(5, 30); along < length - 25; along += RepairSpacing * Dice.Range(0.5f, 1.5f))
        {
            var stretch = way.Line.Between(along, along + Dice.Range(5, 18));
            // Keeps a patch, 1.2 m to either side of its middle, 0.4 m inside the edge.
            var (left, right) = (way.Left(stretch[0]) - 1.6f, way.Right(stretch[0]) - 1.6f);
            var spot = way.Line.SpotAt(along).Moved(Dice.Range(-left, right), 0);
            if (way.BedAt(spot.Position) != Bed.Ground)
                continue;

            Flat.Use(WorldMaterials.Asphalt).UvAt = (point, _) => new Vector2(point.X, point.Z) / WorldMaterials.AsphaltTile;
            // Either a broad patch, a dark disc where there is a kerb, or a thin line that wavers
            // by up to 0.11 m.
            if (Dice.Chance(0.45f))
                Flat.Paint(Tarmac.Shade(Dice.Pick(0.88f, 0.92f, 1.1f)))
                    .Ribbon([new(-1.2f, RepairLift), new(1.2f, RepairLift)], stretch.Beside(Dice.Range(-left, right)));
            else if (way.EdgeAt(spot.Position) == Edge.Kerb)
                Flat.Paint(0x4A4742).Polygon(spot.Path(Sections.Circle(0.42f, 10).AtY(RepairLift)), Vector3.UnitY);
            else
                Flat.Paint(Tarmac.Shade(0.76f)).Ribbon([new(-0.05f, RepairLift), new(0.05f, RepairLift)],
                    [.. stretch.Beside(Dice.Range(-left, right)).Every(1.1f)
                        .Select(at => at.Point(Dice.Range(-0.11f, 0.11f), 0, 0))]);
            Flat.Use(Material.Plain).UvAt = null;
        }
    }

    void Overgrow(Way way)
    {
        Detail.Use(WorldMaterials.Leaves);
        foreach (var edge in OpenEdges(way, 0).SelectMany(edge => edge.Every(TuftSpacing)))
        {
            var paved = way.EdgeAt(edge.Position) == Edge.Kerb ? PavementWidth + 1 : 0;
            // Cubing the roll crowds tufts towards the road: a roll of 0.5 adds 0.9 m, a roll of 1
            // adds 7. Behind a kerb they start beyond the pavement.
            var spot = Grounded(edge.Moved(paved + 1.4f + 7 * MathF.Pow(Dice.Range(0, 1), 3), 0, Dice.Range(-35, 35)));
            // Varies over some 9 m, so that bare ground, grass and flowers come in patches.
            var lushness = LandNoise.Smooth(spot.Position.X / 9, spot.Position.Z / 9, Seed + 5);
            if (lushness < 0.3f || way.BedAt(edge.Position) != Bed.Ground || Land.IsCovered(spot.Position)
                || !IsFree(spot.Position, 0.9f))
                continue;

            var inBloom = lushness > 0.68f;
            var (half, height) = (Dice.Range(0.8f, 1.4f), Dice.Range(0.75f, 1.2f));
            Detail.Paint(inBloom ? Color.White : Tuft.Shade(Dice.Range(0.88f, 1.08f))).Card(
                spot.Path([new(-half, height, 0), new(half, height, 0), new(half, -0.05f, 0), new(-half, -0.05f, 0)]),
                inBloom ? Greenery.Flowers(Seed + (int)(spot.Position.Z / 50)) : Greenery.Grass, _ => Vector3.UnitY);
        }

        Detail.Use(Material.Plain);
    }
}
