/*
 * Paints and meshes the ground, using the heights that the rest of Land works out. Cover and Open
 * record plots, and Draw then walks the grid, asking for each cell's centre whether it is left out
 * and which patch lies on it. Plots are measured from the main road, so the spine's sideways shift
 * is added only when a corner is placed. Drawing surveys the heights if nothing has yet, after
 * which the land can't be reshaped; ways, spine and grid lines must be settled by then.
 */
namespace Coachline.Content;

/// <summary>A rectangle of ground, in metres beside the road and along it.</summary>
public readonly record struct Plot(float From, float To, float Start = -Site.PieceLength / 2, float End = Site.PieceLength / 2)
{
    public static Plot Everywhere { get; } = new(-Land.Reach, Land.Reach);

    public float Area => MathF.Abs((To - From) * (End - Start));

    /// <summary>
    /// The products accept bounds in either order, which mirrored plots need: 10 to 30 becomes -10
    /// to -30, and -20 gives -10 * 10, still inside. The bounds themselves count as inside.
    /// </summary>
    public bool Contains(float beside, float z) => (beside - From) * (beside - To) <= 0 && (z - Start) * (z - End) <= 0;

    /// <summary>On the right with 1, and mirrored to the left with -1.</summary>
    public Plot OnSide(int side) => this with { From = From * side, To = To * side };
}

public sealed partial class Land
{
    static readonly Color Meadow = Color.Hex(0x74A046);
    static readonly Color Lush = Color.Hex(0x548A3A);
    static readonly Color Dry = Color.Hex(0xA3AE56);
    static readonly Color Rock = Color.Hex(0x99917F);
    static readonly Color Sand = Color.Hex(0xD8C796);
    static readonly Color Snow = Color.Hex(0xF4F7FA);
    const float SnowLine = 82;

    /// <summary>
    /// In order of covering; where patches overlap, the last one is drawn.
    /// </summary>
    readonly List<(Plot Plot, Material Material, Color Color)> patches = [];
    readonly List<Plot> holes = [];

    /// <summary>Covers the grid cells of a plot with a crop or a paving, and answers the plot as the grid has it.</summary>
    public Plot Cover(Plot plot, Material material, Color color)
    {
        // Each bound goes to the nearest grid line, or the lower one in a tie. On the default
        // columns 14 to 21 becomes 12 to 18, and 13 to 14 shrinks to nothing. Grid lines changed
        // afterwards would no longer match the patch.
        var snapped = new Plot(Snap(Columns, plot.From), Snap(Columns, plot.To), Snap(Rows, plot.Start), Snap(Rows, plot.End));
        patches.Add((snapped, material, color));
        return snapped;

        static float Snap(float[] lines, float value) => lines.MinBy(line => MathF.Abs(line - value));
    }

    /// <summary>Leaves cells out, where a tunnel's portal stands in for them.</summary>
    public void Open(Plot plot) => holes.Add(plot);

    public bool IsCovered(Vector3 point) => patches.Exists(patch => patch.Plot.Contains(point.X - Spine(point.Z).X, point.Z));

    public void Draw(MeshKit kit)
    {
        // The patch is part of the key, so cells of one patch share corners, while a border
        // between patches gets separate vertices, each with its own colour and texture
        // coordinates.
        var shared = new Dictionary<(int Patch, int Column, int Row), int>();
        for (var column = 0; column < Columns.Length - 1; column++)
            for (var row = 0; row < Rows.Length - 1; row++)
            {
                var (beside, z) = ((Columns[column] + Columns[column + 1]) / 2, (Rows[row] + Rows[row + 1]) / 2);
                if (holes.Exists(hole => hole.Contains(beside, z)))
                    continue;

                var patch = patches.FindLastIndex(each => each.Plot.Contains(beside, z));
                kit.Use(patch < 0 ? WorldMaterials.Grass : patches[patch].Material);
                var (first, last) = (Vertex(patch, column, row), Vertex(patch, column + 1, row + 1));
                // Both triangles share the diagonal from first to last. HeightAt splits the cell
                // the same way, so changing it here would leave things floating or sunk.
                kit.Connect(first, Vertex(patch, column, row + 1), last);
                kit.Connect(first, last, Vertex(patch, column + 1, row));
            }

        DrawSkirts(kit);
        kit.Use(Material.Plain);

        int Vertex(int patch, int column, int row)
        {
            if (shared.TryGetValue((patch, column, row), out var known))
                return known;

            var (point, normal) = (Corner(column, row), NormalAt(column, row));
            var mottle = 0.92f + 0.16f * LandNoise.Smooth(point.X / 23, point.Z / 23, seed);
            kit.Paint(patch < 0 ? ColorAt(point, normal) : patches[patch].Color.Shade(mottle));
            var tile = patch < 0 ? WorldMaterials.GrassTile : WorldMaterials.PatchTile;

            // On open land the height counts as distance too, so that the texture is not smeared down a slope.
            var across = Columns[column] + (patch < 0 ? 0.6f * MathF.CopySign(point.Y, point.X) : 0);
            // Even patches have their texture turned a quarter, so that consecutive ones run
            // crosswise. Open land is -1, and -1 % 2 is -1, so it stays unturned.
            var uv = patch % 2 == 0 ? new Vector2(point.Z, across) : new Vector2(across, point.Z);
            return shared[(patch, column, row)] = kit.AddVertex(point, normal, uv / tile);
        }
    }

    /// <summary>
    /// Indices beyond the grid are clamped to its edge, which lets NormalAt ask for neighbours that
    /// don't exist.
    /// </summary>
    Vector3 Corner(int column, int row)
    {
        (column, row) = (Math.Clamp(column, 0, Columns.Length - 1), Math.Clamp(row, 0, Rows.Length - 1));
        return new Vector3(Columns[column] + Spine(Rows[row]).X, Heights[column, row], Rows[row]);
    }

    Vector3 NormalAt(int column, int row)
    {
        var along = Corner(column, row + 1) - Corner(column, row - 1);
        // At both ends the slope along the road is left out, since a neighbour can't see this
        // piece's inner rows; the normal then rests on the shared profile alone and the light
        // shows no seam.
        var isEnd = row == 0 || row == Rows.Length - 1;
        return Vector3.Cross(isEnd ? Vector3.UnitZ : along, Corner(column + 1, row) - Corner(column - 1, row)).Normalized();
    }

    Color ColorAt(Vector3 point, Vector3 normal)
    {
        // Freedom brings the variety to zero at the borders, where the grass is plain Meadow. In
        // the open, noise of 0.75 gives 0.25 * 3.2 = 0.8, mostly Dry, and 0.4 gives -0.32, a third
        // Lush.
        var variety = (LandNoise.Rough(point.X / 45, point.Z / 45, seed + 3) - 0.5f) * 3.2f * Freedom(point.X, point.Z);
        var color = Color.Lerp(Meadow, variety > 0 ? Dry : Lush, MathF.Abs(variety));
        // Either steepness or height is enough to bare the rock: from a slope of about 31 degrees,
        // fully at 46, or from 48 m up to 70.
        var bare = MathF.Max(Maths.SmoothStep(0.86f, 0.7f, normal.Y), Maths.SmoothStep(48, 70, point.Y));
        color = Color.Lerp(color, Rock.Shade(0.8f + 0.35f * LandNoise.Smooth(point.X / 9, point.Z / 9, seed)), bare);
        // Snow goes on after the rock and so covers it. The variety moves its line: at 0.5 it
        // starts 4 m lower, at 78.
        color = Color.Lerp(color, Snow, Maths.SmoothStep(SnowLine, SnowLine + 12, point.Y + variety * 8));
        // Sand is full up to 0.4 m above the water and gone at 1.6 m; bare rock keeps its own
        // colour.
        return WaterLevel is { } water
            ? Color.Lerp(color, Sand, Maths.SmoothStep(water + 1.6f, water + 0.4f, point.Y) * (1 - bare))
            : color;
    }

    /// <summary>Neighbours sample the shared profile on grids of their own; a skirt fills the slivers between them.</summary>
    void DrawSkirts(MeshKit kit)
    {
        var (columns, rows) = (Enumerable.Range(0, Columns.Length).ToArray(), Enumerable.Range(0, Rows.Length).ToArray());
        kit.Use(WorldMaterials.Grass).Paint(Meadow);
        // The four borders are walked in the directions that turn every skirt's face outward;
        // reversing one would turn it inward.
        Skirt([.. columns.Select(column => Corner(column, 0))]);
        Skirt([.. columns.Select(column => Corner(columns[^1] - column, rows[^1]))]);
        Skirt([.. rows.Select(row => Corner(columns[^1], row))]);
        Skirt([.. rows.Select(row => Corner(0, rows[^1] - row))]);

        void Skirt(Vector3[] border)
        {
            // The skirt's normals point straight up, so it is lit like level ground and not like a
            // wall.
            var top = Array.ConvertAll(border, point => kit.AddVertex(point, Vector3.UnitY));
            var foot = Array.ConvertAll(border, point => kit.AddVertex(point - Vector3.UnitY * 2, Vector3.UnitY));
            for (var i = 1; i < border.Length; i++)
            {
                kit.Connect(top[i - 1], top[i], foot[i]);
                kit.Connect(top[i - 1], foot[i], foot[i - 1]);
            }
        }
    }
}
