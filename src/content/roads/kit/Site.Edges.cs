/*
 * Draws what borders the ways (rails, kerbs, fences, bridge decks) and sets up the unseen walls
 * that keep vehicles in. Nearly all of it starts from OpenEdges, which gives a way's outline with
 * the parts that other ways cover cut out, so junctions stay open. DrawEdges then splits those
 * lines by kind of edge or by the ground beneath and draws into Flat and Solid, whereas Enclose
 * adds boxes to the walls list for the collision mesh. Both read the complete list of ways, so all
 * of them must be known beforehand.
 */
namespace Coachline.Content;

public sealed partial class Site
{
    public const float PavementWidth = 4.5f;
    public const float KerbHeight = 0.14f;
    public const float DeckDepth = 1.2f;

    const float WallHeight = 3;
    const float WallThickness = 0.9f;
    /// <summary>
    /// How far outside the way's edge the wall stands where there is no kerb; the visible edges are
    /// drawn along the same line.
    /// </summary>
    const float WallMargin = 0.3f;

    /// <summary>
    /// Behind a kerb the wall stands back on the pavement: a coach's flanks and mirrors hang out over the kerb while its wheels
    /// are still on the road, and touch nothing that the player can see.
    /// </summary>
    const float KerbWallMargin = 1.4f;

    /// <summary>Metres between the bollards that stand where the wall behind a kerb does, too close for a coach to pass.</summary>
    public const float BollardSpacing = 1.5f;
    const float BollardRadius = 0.11f;
    const float PierSpacing = 26;

    public static readonly Color Concrete = Color.Hex(0xB9B6AD);
    public static readonly Color Galvanised = Color.Hex(0xB4BBC2);

    static Model Bollard => Model.Cached("bollard", kit =>
    {
        kit.Paint(0x2C3238, Finish.Steel).Lathe([new(BollardRadius, -0.1f), new(BollardRadius, 0.8f), new(0, 0.92f)], 6);
        kit.Paint(Paints.White, new Finish(NightGlow: 0.3f))
            .Cylinder(new(0, 0.66f, 0), new(0, 0.74f, 0), BollardRadius + 0.006f, 6, caps: false);
    });

    /// <summary>
    /// Corners are (outward, up) in metres from the path. The front swings between 0 and 0.07,
    /// which gives the rail its ridges.
    /// </summary>
    static readonly Vector2[] RailSection =
        [new(0.06f, 0.44f), new(0, 0.52f), new(0.07f, 0.61f), new(0, 0.7f), new(0.06f, 0.78f), new(0.1f, 0.78f),
            new(0.1f, 0.44f)];

    /// <summary>False where a bridge stands on something of its own.</summary>
    public bool HasPiers { get; set; } = true;

    /// <summary>Builds an edge along a path, on its right.</summary>
    public void DrawEdge(Edge edge, Vector3[] path)
    {
        switch (edge)
        {
            case Edge.Rail:
                Solid.Paint(Galvanised, new Finish(0.3f, 0.2f)).Ribbon(RailSection, path).Paint(0x7D848B);
                Posts(path, 5, 0.16f, 0.72f, 0.12f);
                Reflectors(path, 0.86f);
                break;
            case Edge.Concrete:
                // Squeezes the height into a thin band of the texture, from 0.01 to 0.05: a point
                // 4 m up gets 0.03.
                Solid.UvAt = (point, _) => new Vector2((point.X + point.Z) / 32, 0.01f + Maths.Repeat(point.Y, 8) / 200);
                Solid.Use(WorldMaterials.Paving)
                    .Paint(Concrete.Shade(1.1f))
                    .Ribbon([new(-0.3f, 0), new(-0.05f, 0.3f), new(0.02f, 0.95f), new(0.3f, 0.95f), new(0.45f, -0.3f)], path);
                // Solid is shared by everything upright on the site, so material and mapping must
                // be put back or the next shape drawn would inherit them.
                Solid.Use(Material.Plain).UvAt = null;
                Reflectors(path, 1);
                break;
            case Edge.Kerb:
                DrawPavement(path);
                break;
            case Edge.Fence:
                Solid.Paint(0x9A7650).Ribbon(Plank(0.42f), path).Ribbon(Plank(0.85f), path).Paint(0x7C5C3C);
                Posts(path, 3, 0.14f, 1.12f, 0.15f);
                break;
            case Edge.StoneWall:
                Solid.UvAt = (point, _) => new Vector2(point.X + point.Z, point.Y * 1.6f) / 5;
                Solid.Use(WorldMaterials.Paving)
                    .Paint(0xB5A890).Ribbon([new(0, -0.3f), new(0, 0.8f), new(0.5f, 0.8f), new(0.5f, -0.5f)], path);
                Solid.Use(Material.Plain)
                    .Paint(0xCFC6B4).Ribbon([new(-0.05f, 0.78f), new(0, 0.9f), new(0.5f, 0.9f), new(0.55f, 0.78f)], path);
                Solid.UvAt = null;
                break;
            case Edge.Railing:
                Solid.Paint(Concrete).Ribbon([new(-0.3f, 0), new(-0.25f, 0.25f), new(0.4f, 0.25f), new(0.4f, -0.1f)], path);
                Solid.Paint(0x3F6F8F, Finish.Plastic).Ribbon(Plank(1.1f, 0.1f), path).Ribbon(Plank(0.65f, 0.06f), path);
                Posts(path, 2.5f, 0.04f, 1.1f, 0.08f);
                break;
        }

        static Vector2[] Plank(float y, float height = 0.16f) =>
            [new(0, y), new(0, y + height), new(0.08f, y + height), new(0.08f, y)];
    }

    void Posts(Vector3[] path, float spacing, float outward, float height, float thickness)
    {
        // The posts start 0.4 m below the path, so that they still meet the ground where it dips,
        // and end at the given height. Every leaves half a gap at both ends, and a path shorter
        // than half the spacing gets no post.
        foreach (var spot in path.Every(spacing))
            using (Solid.At(spot))
                Solid.Block(outward, -0.4f, 0, thickness, height + 0.4f, thickness);
    }

    /// <summary>
    /// On posts, since the renderer leaves out anything as small as a reflector alone long before it is reached.
    /// </summary>
    void Reflectors(Vector3[] path, float height)
    {
        foreach (var spot in path.Every(20))
            using (Solid.At(spot))
                Solid.Paint(Paints.White).Block(0.24f, 0, 0, 0.14f, height, 0.06f)
                    .Paint(Paints.Amber, new Finish(NightGlow: 0.8f)).Block(0.24f, height, 0, 0.14f, 0.22f, 0.06f);
    }

    void DrawPavement(Vector3[] path)
    {
        // A centimetre above the paving behind it, so that the kerbstone shows as an edge.
        const float top = KerbHeight + 0.01f;
        Flat.Paint(0xC9C7C0).Ribbon([new(-0.32f, 0), new(-0.28f, top), new(0, top)], path);
        Flat.UvAt = (point, _) => new Vector2(point.Z, point.X) / WorldMaterials.PatchTile;
        Flat.Use(WorldMaterials.Paving)
            .Paint(0xBDB7AC).Ribbon([new(0, KerbHeight), new(PavementWidth, KerbHeight), new(PavementWidth + 0.1f, -0.6f)], path);
        Flat.Use(Material.Plain).UvAt = null;

        // Closes the slab where the pavement begins and ends.
        foreach (var (end, facing) in (ReadOnlySpan<(int, Vector3)>)[(0, path[0] - path[1]),
            (path.Length - 1, path[^1] - path[^2])])
        {
            // Spans from the kerb's foot to the outer rim and down to -0.6, the depth to which the
            // paving's section falls, so the cap meets the slab. The facing points away from the
            // path at both ends.
            var (inner, outer) = (path[end] - path.RightAt(end) * 0.3f, path[end] + path.RightAt(end) * PavementWidth);
            var (up, down) = (Vector3.UnitY * KerbHeight, Vector3.UnitY * -0.6f);
            Flat.Paint(Concrete).Polygon([inner + up, outer + up, outer + down, inner + down], facing);
        }
    }

    /// <summary>
    /// The same margin moves the outline outwards and widens the other ways in the test, so lines
    /// of neighbouring ways end where they meet. With drivableOnly, a way that nobody can drive on,
    /// such as a footpath, does not open a gap.
    /// </summary>
    IEnumerable<Vector3[]> OpenEdges(Way way, float margin, bool drivableOnly = false) =>
        way.Outline(margin, margin).SelectMany(edge => edge.Stretches(point =>
            !ways.Exists(other => other != way && (other.IsDrivable || !drivableOnly) && other.Covers(point, margin, margin))));

    void DrawEdges(Way way)
    {
        // The kinds come from the points of the open line and are then traced one by one, so a
        // kind is drawn only if it holds at one of those points at least.
        foreach (var open in OpenEdges(way, WallMargin))
            foreach (var edge in open.Select(way.EdgeAt).Distinct())
                foreach (var stretch in open.Stretches(point => way.EdgeAt(point) == edge))
                    DrawEdge(edge, stretch);

        // Looks 0.8 m into the line, and IsFork then asks whether another way covers a point 1.6 m
        // to the side and 1 m back. That picks out the nose between two parting roads.
        foreach (var nose in OpenEdges(way, WallMargin).Select(open => open.SpotAt(0.8f)).Where(start => IsFork(way, start)))
            Solid.Stamp(Streets.CrashCushion, nose.Moved(0.3f, 0));

        // Margin 0 gives the bare edge of the paving. Near the land it gets a sloping verge;
        // higher up, a concrete shoulder that drops to 12 m below the road. Bridges are left out
        // of both, as DrawDeck closes their sides.
        foreach (var open in way.IsPaved ? OpenEdges(way, 0) : [])
        {
            foreach (var stretch in open.Stretches(point => IsOnLand(point) && !IsBridge(point)))
                Flat.Use(WorldMaterials.Asphalt)
                    .Paint(0x9C9480).Ribbon([new(-0.05f, -0.01f), new(0.7f, -0.04f), new(1.5f, -0.4f)], stretch);
            foreach (var stretch in open.Stretches(point => !IsOnLand(point) && !IsBridge(point)))
                Solid.Paint(Concrete).Ribbon([new(0, 0), new(0.8f, 0), new(1.2f, -12)], stretch);
            Flat.Use(Material.Plain);
        }

        foreach (var deck in way.Line.Stretches(IsBridge))
            DrawDeck(way, deck);

        // Along the very line on which the wall behind the kerb stands, so that a coach touches a rail or a bollard as it touches
        // the wall.
        foreach (var open in way.IsDrivable ? OpenEdges(way, KerbWallMargin, drivableOnly: true) : [])
            foreach (var stretch in open.Stretches(point => way.EdgeAt(point) == Edge.Kerb))
                if (way.HasGuardRails)
                    DrawGuardRail(stretch);
                else
                    Bollards(stretch);

        bool IsBridge(Vector3 point) => way.BedAt(point) == Bed.Bridge;

        // Up to 0.55 m above the land counts as lying on it, and so does any point below the land.
        bool IsOnLand(Vector3 point) => point.Y - Land.HeightAt(point) < 0.55f;
    }

    void DrawGuardRail(Vector3[] path)
    {
        Solid.Paint(Galvanised, new Finish(0.3f, 0.2f))
            .Ribbon([new(0, 0.95f), new(0, 1.05f), new(0.08f, 1.05f), new(0.08f, 0.95f)], path)
            .Ribbon([new(0, 0.5f), new(0, 0.58f), new(0.06f, 0.58f), new(0.06f, 0.5f)], path).Paint(0x7D848B);
        Posts(path, 2.5f, 0.04f, 1.05f, 0.07f);
    }

    void Bollards(Vector3[] path)
    {
        // Moved outwards by their radius, so that their fronts and not their centres stand on the
        // line of the wall. Gaps of about 1.5 m leave some 1.3 m clear.
        foreach (var spot in path.Every(BollardSpacing))
            Solid.Stamp(Bollard, spot.Moved(BollardRadius, 0));
    }

    /// <summary>Whether a rail begins here because another way has just parted from this one.</summary>
    bool IsFork(Way way, Spot start) =>
        way.EdgeAt(start.Position) == Edge.Rail
            && ways.Exists(other => other != way && other.Covers(start.Point(1.6f, 0, -1), 0, 0));

    void DrawDeck(Way way, Vector3[] deck)
    {
        // Signed offsets from the centre line, with 0.8 m of overhang: 4 m of road on either side
        // gives -4.8 and 4.8. They are read at the first point and hold for the whole deck.
        var (left, right) = (-way.Left(deck[0]) - 0.8f, way.Right(deck[0]) + 0.8f);
        Solid.Paint(Concrete).Ribbon(
            [new(right - 0.9f, -0.02f), new(right, -0.02f), new(right, -0.55f), new(right - 1.4f, -DeckDepth),
                new(left + 1.4f, -DeckDepth),
                new(left, -0.55f), new(left, -0.02f), new(left + 0.9f, -0.02f)], deck);

        foreach (var spot in HasPiers ? deck.Every(PierSpacing) : [])
        {
            // The extra 2 m sink the foot into the land. A pier reaches at least 4 m down in any
            // case, so that its end stays below the taper that finishes at 3.2 m.
            var drop = spot.Position.Y - Land.HeightAt(spot.Position) + 2;
            // Leaves out a pier that would come down on another way running more than 2 m beneath
            // the deck.
            if (ways.Exists(other => other != way && other.Locate(spot.Position) is var place
                && place.OnLine.Y < spot.Position.Y - 2 && other.DistanceTo(place) < 1.1f))
                continue;
            using (Solid.At(spot.Moved((left + right) / 2, 0)))
                Solid.Paint(Concrete.Shade(0.92f)).Prism(Sections.Symmetric(
                    new((right - left) * 0.36f, -DeckDepth), new((right - left) * 0.2f, -3.2f),
                    new((right - left) * 0.2f, -MathF.Max(drop, 4))), -0.6f, 0.6f);
        }
    }

    void Enclose(Way way)
    {
        // The two margins give two different outlines. From each, only the stretches whose edge
        // calls for that margin are kept, so the wall changes lines where a kerb begins or ends.
        foreach (var margin in (ReadOnlySpan<float>)[WallMargin, KerbWallMargin])
            foreach (var open in OpenEdges(way, margin, drivableOnly: true))
                foreach (var stretch in open.Stretches(point => WallMarginAt(way, point) == margin))
                    Enclose(stretch);
    }

    /// <summary>
    /// Returns one of the very constants that Enclose loops over, which is what makes its exact
    /// comparison of floats work. A computed margin would match neither and leave no wall.
    /// </summary>
    float WallMarginAt(Way way, Vector3 point) => way.EdgeAt(point) == Edge.Kerb ? KerbWallMargin : WallMargin;

    void Enclose(Vector3[] open)
    {
        // The next segment is compared with the first one of the box, not with the last, so a
        // gentle curve cannot add up unnoticed. At the last point there is no next segment, and
        // the box is closed.
        for (int from = 0, to = 1; to < open.Length; to++)
        {
            // One long box serves as far as the edge runs straight.
            if (to + 1 < open.Length && Maths.Angle(open[from + 1] - open[from], open[to + 1] - open[to]) < 0.3f)
                continue;

            var (along, turn) = (open[to] - open[from], Rotations.Look(open[to] - open[from]));
            // Shifts the box outwards by half its thickness, so that its inner face lies on the
            // line. In height it reaches from 0.3 m below the path to 2.7 m above.
            var middle = open[from] + along / 2 + turn.Rotate(new Vector3(WallThickness / 2, WallHeight / 2 - 0.3f, 0));
            walls.Add((middle, new Vector3(WallThickness, WallHeight, along.Length()), turn));
            from = to;
        }
    }
}
