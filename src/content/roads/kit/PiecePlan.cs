namespace Coachline.Content;

/// <summary>A finished site. It never changes, so every run makes its template from the same one.</summary>
/// <param name="Scenery">All that stands still, baked; it is only ever copied.</param>
public sealed record PiecePlan(Node Scenery, float Length, Vector3[][] Routes, Action<PieceNodes>[] Fixtures, bool IsSpawnable)
{
    public const string Body = "Body";
    public const string Ground = "Ground";
    public const string Walls = "Walls";
    public const string Lamps = "LightPoints";
    public const string Detail = "Detail";

    /// <summary>The template of a piece of road.</summary>
    public Node ToRoad()
    {
        var root = Scenery.Copy();
        var body = root.Children[0];
        var piece = new PieceNodes(root, root.Add(new Road
        {
            lenght = Length,
            isSpawnable = IsSpawnable,
            groundCollider = body.Find(Ground),
            lightPoints = body.Find(Lamps),
            disableOnLowDevices = [body.Find(Detail)!],
        }));
        piece.Road!.miniMapWaypoints =
            [.. Routes.Select((line, index) => piece.Route(index == 0 ? "Route" : "RouteReversed", line))];
        return Furnish(piece);
    }

    /// <summary>The template of something that only hangs on a road: a terminal, the end of the highway.</summary>
    public Node ToAnnex()
    {
        var piece = new PieceNodes(Scenery.Copy(), null);
        piece.Root.Add(new TOD_EnableObjects { enableAtNightObjects = [piece.Body.Find(Lamps)!] });
        return Furnish(piece);
    }

    Node Furnish(PieceNodes piece)
    {
        foreach (var fixture in Fixtures)
            fixture(piece);
        foreach (var renderer in piece.Root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            if (renderer.Material == SignArt.Material)
                renderer.Material = RoadWorld.SignMaterial;
        return piece.Root;
    }
}

/// <summary>
/// A template while its fixtures are being added. They go under its body, which turns when the piece is reversed.
/// </summary>
public sealed record PieceNodes(Node Root, Road? Road)
{
    public Node Body => Root.Children[0];

    public Node Add(Node node)
    {
        node.SetParent(Body);
        return node;
    }

    /// <summary>A hidden route object: the line to follow, and the points at which the GPS speaks.</summary>
    public Node Route(string name, Vector3[] line, params (Vector3 Place, MiniMap.Commands Command)[] points) =>
        Add(new Node(name).With(new RouteLine { points = line }).Inactive()
            .Containing(
                points.Select(point =>
                    new Node(point.Command.ToString()).At(point.Place).With(new MiniMapCommand { command = point.Command }))));
}
