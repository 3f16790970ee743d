namespace Coachline.Game;

/// <summary>
/// A map of one or two countries' cities, with the company's terminals named and a route drawn between two of them.
/// </summary>
public sealed class CityMap : Graphic
{
    /// <summary>The room round the outermost cities, as a share of what they span.</summary>
    const float Surround = 0.34f;

    const int RouteDashes = 22;
    const float RouteSampleSpacing = 10;
    const float RouteWidth = 4;
    const float DashesPerSecond = 1.5f;
    const float NameGap = 14;
    const float ChosenRadius = 9, OwnedRadius = 7, OtherRadius = 4;

    static readonly Vector2[] Sides = [Vector2.UnitX, -Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY];

    /// <summary>Draws the land within a rectangle of longitudes (x) and negated latitudes (y) at a size.</summary>
    public Func<Rect, Vector2, Sprite> chart = null!;

    public Vector2 size;
    public Color ownedColor;
    public Color otherColor;

    /// <summary>The template of a city's name, and where its copies go.</summary>
    public Node nameTemplate = null!;

    public Node names = null!;

    (Vector2 Point, Color Color, float Radius)[] dots = [];
    (Vector2 From, Vector2 To)? route;
    Sprite? land;
    Rect view;

    public void Show(AssetCountry country, AssetCity? from = null, AssetCity? to = null)
    {
        var cities = Array.FindAll(RM.GetCities(), city => city.country == country || city.country == to?.country);
        view = ViewOf(cities);
        land = chart(view, size);
        route = from is null || to is null ? null : (PointOf(from), PointOf(to));
        dots = Array.ConvertAll(cities, DotOf);

        names.ClearRows();
        var taken = dots.Select(dot => Around(dot.Point, new Vector2(2 * dot.Radius))).ToList();

        // Names keep off the route too, so that none is crossed by its dashes.
        if (route is var (start, end))
        {
            var samples = Math.Max(2, (int)(Vector2.Distance(start, end) / RouteSampleSpacing));
            taken.AddRange(Enumerable.Range(1, samples - 1)
                .Select(sample => Around(RoutePoint(start, end, sample / (float)samples), new Vector2(RouteWidth))));
        }
        var crossesBorder = to is not null && from?.country != to.country;
        foreach (var city in cities.OrderByDescending(IsChosen).ThenByDescending(IsOwned))
        {
            var color = IsChosen(city) ? Color : IsOwned(city) ? Color.White : otherColor;
            if (IsChosen(city) || !crossesBorder)
                PlaceName(city, color, taken, insist: IsChosen(city));
        }

        bool IsChosen(AssetCity city) => city == from || city == to;

        static bool IsOwned(AssetCity city) => Player.GetTerminal(city.id) is not null;

        (Vector2, Color, float) DotOf(AssetCity city)
        {
            if (IsChosen(city))
                return (PointOf(city), Color, ChosenRadius);
            return IsOwned(city) ? (PointOf(city), ownedColor, OwnedRadius) : (PointOf(city), otherColor, OtherRadius);
        }
    }

    public override void Draw(UiPainter painter)
    {
        if (land is null)
            return;

        painter.Picture(land, Rect.Area, Color.White);
        if (route is var (from, to))
            DrawRoute(painter, from, to);
        foreach (var (point, color, radius) in dots)
        {
            var dot = Around(point, new Vector2(2 * radius));
            painter.Box(dot.Inflated(radius * 0.7f), 2 * radius, color.WithAlpha(0.22f));
            painter.Box(dot, radius, color);
        }
    }

    /// <summary>A gentle bow, whose dashes march toward the destination.</summary>
    void DrawRoute(UiPainter painter, Vector2 from, Vector2 to)
    {
        var dashes = Math.Clamp((int)(Vector2.Distance(from, to) / 16), 3, RouteDashes);
        var march = Maths.Repeat(Ui.Now * DashesPerSecond, 1);
        for (var dash = -1; dash < dashes; dash++)
        {
            var (start, end) = ((dash + march) / dashes, (dash + march + 0.5f) / dashes);
            painter.Line(RoutePoint(from, to, start), RoutePoint(from, to, end), RouteWidth, Color);
        }
    }

    static Vector2 RoutePoint(Vector2 from, Vector2 to, float share)
    {
        var bow = (from + to) / 2 + new Vector2(to.Y - from.Y, from.X - to.X) * 0.18f;
        var t = Maths.Clamp01(share);
        return Vector2.Lerp(Vector2.Lerp(from, bow, t), Vector2.Lerp(bow, to, t), t);
    }

    /// <summary>On the first side of its dot that is free. Without one the name is left out, unless it is insisted on.</summary>
    void PlaceName(AssetCity city, Color color, List<Rect> taken, bool insist)
    {
        var label = names.AddRow<Label>(nameTemplate);
        (label.Text, label.Color) = (city.assetName, color);
        var extent = new Vector2(label.PreferredWidth, label.Size);
        var places = Array.ConvertAll(Sides, side => Around(PointOf(city) + side * (extent / 2 + new Vector2(NameGap)), extent));
        var free = Array.FindIndex(places, place =>
            place.Position == Vector2.Clamp(place.Position, default, size - extent)
            && taken.TrueForAll(other => other.Intersection(place).IsEmpty));
        var area = places[Math.Max(0, free)];
        taken.Add(area);
        label.Node.LocalPosition = new Vector3(area.Center.X - size.X / 2, size.Y / 2 - area.Center.Y, 0);
        label.Node.SetActive(free >= 0 || insist);
    }

    static Rect Around(Vector2 middle, Vector2 extent) =>
        new(middle.X - extent.X / 2, middle.Y - extent.Y / 2, extent.X, extent.Y);

    Vector2 PointOf(AssetCity city) => (Degrees(city) - view.Position) / view.Size * size;

    static Vector2 Degrees(AssetCity city) => new((float)city.longtitude, (float)-city.latitude);

    Rect ViewOf(AssetCity[] cities)
    {
        var least = cities.Select(Degrees).Aggregate(Vector2.Min);
        var most = cities.Select(Degrees).Aggregate(Vector2.Max);
        var middle = (least + most) / 2;

        // A degree of longitude shrinks toward the pole; the view is widened to keep the land in proportion.
        var shape = new Vector2(size.X / MathF.Cos(middle.Y * Maths.ToRadians), size.Y);
        var need = (most - least) * (1 + Surround) / shape;
        var span = shape * MathF.Max(need.X, need.Y);
        return Around(middle, span);
    }
}
