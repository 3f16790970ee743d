using SkiaSharp;

namespace Coachline.Content;

/// <summary>The land round the catalogue's cities, drawn as a field of dots: coasts this rough would not bear a sharp line.</summary>
public static class Coastlines
{
    const float DotSpacing = 7;
    const float FadeWidth = 40;

    // Longitude and latitude in turn. Where one outline lies inside another, it is a sea.
    static readonly string[] Outlines =
    [
        // From Gibraltar by the Atlantic and the Baltic, and back along the Mediterranean.
        "-5.6 36 -6.4 36.9 -7.4 37.2 -8.9 37 -8.8 38.4 -9.5 38.8 -8.7 40.8 -8.9 42 -9.2 43 -7.9 43.7 -4.5 43.4 -1.8 43.4 -1.2 44.7 -1.1 46.2 "
        + "-2.2 47.2 -4.4 47.9 -4.7 48.5 -3.1 48.8 -1.5 48.6 -1.9 49.7 -0.2 49.3 0.3 49.7 1.5 50.1 1.7 50.9 3.5 51.4 4.7 52.9 6.2 53.4 "
        + "8.1 53.7 8.9 53.9 8.6 55 8.1 56.6 10.5 57.7 10.3 56.7 10.9 56.4 9.6 55.4 10 54.5 11 54.4 10.9 54 13.4 54.6 14.3 53.9 18.3 54.8 "
        + "19 54.4 21.1 55.2 21.2 57 24 57 24 60 60 60 60 28 34.5 28 34.3 31.3 35.9 34.6 36.1 36.8 34.7 36.8 32.8 36 30.7 36.8 30.4 36.2 "
        + "29.1 36.6 27.3 36.9 27.2 37.9 26.3 38.3 26.9 39.4 26.1 39.5 26.3 40.6 24 40.8 23.8 40 22.6 40.5 23.2 39 24.1 38 23 37.8 23.1 36.5 "
        + "21.7 36.9 21.1 38.3 19.4 40.4 19.5 41.8 16 43.5 14.5 45.3 13.9 44.8 13.6 45.8 12.3 45.4 12.4 44.2 13.6 43.6 14.3 42.4 16.1 41.9 "
        + "15.9 41.5 18.5 40.2 18.3 39.8 17 40.5 16.5 39.7 17.2 39.1 16 37.9 15.6 38.2 16.2 38.8 15.6 40 14.1 40.8 12.2 41.7 10.5 42.9 "
        + "10.2 43.9 8.8 44.4 7.4 43.8 6.3 43.1 5.2 43.3 4 43.5 3 43 3.2 41.9 2.1 41.3 0.9 41 -0.3 39.4 0.2 38.8 -0.7 37.6 -2.1 36.7 -4.4 36.7",

        // The Black Sea and the Sea of Marmara.
        "29 41.3 28 42 27.9 43.2 28.8 44.5 30.8 46.5 33.5 46.1 32.5 45.4 33.9 44.4 36.5 45.1 39.7 43.6 41.7 42 41.3 41.4 38.4 40.9 36.2 41.5 "
        + "35 42 33.2 42 31.3 41.1",
        "27 40.4 27.6 41 28.9 40.9 29.7 40.7 28.9 40.4",

        // Britain, Ireland, Scandinavia and Zealand.
        "-5.6 50.1 -3.6 50.3 -3.1 50.7 0.3 50.8 1.4 51.2 0.8 51.5 1.7 52.6 0.3 52.9 0 54 -1.3 54.7 -2.4 56 -1.8 57.6 -3.2 58.6 -5.2 58.5 "
        + "-5.7 56 -4.9 54.7 -3.4 54.9 -3 53.4 -4.6 53.3 -4.1 52.4 -5.2 51.8 -3 51.4 -4.3 51.1",
        "-9.9 51.6 -6.4 52.2 -6.1 53.9 -5.5 54.5 -6.4 55.2 -8.3 55.1 -10 54.1 -9.2 52.9",
        "5.5 59 7.2 58 10.8 59.3 12.9 56.5 13 55.4 14.3 55.5 16 56.2 16.8 58.6 18.8 60 5 60",
        "11 55.7 12.5 56.1 12.2 55",

        // Corsica, Sardinia, Sicily, Majorca, Crete, Cyprus and the African shore.
        "9.4 43 9.5 42 9.2 41.4 8.6 42.3", "9.2 41.2 9.8 40.5 9.6 39.2 8.5 38.9 8.2 40.9", "12.5 37.9 13.3 38.2 15.6 38.25 15.1 36.7",
        "2.4 39.6 3.2 39.9 3.4 39.6 3 39.3", "23.5 35.6 26.3 35.2 24.8 34.9 23.5 35.2", "32.3 35.1 34.5 35.6 33.9 35 32.9 34.6",
        "-9.7 30 -9.2 32.5 -6.8 34 -5.8 35.8 -2 35.1 1.3 36.5 9.8 37.3 11.1 37 10.5 36.3 11.1 35.2 10.1 34 15.3 32.2 19 30.3 21.5 32.9 32 30",

        // East Asia, from the Gulf of Tonkin to Korea, and its islands.
        "90 18 105.7 18.5 106.8 20.8 109.7 21.5 110.1 20.3 110.8 21.4 114.2 22.3 116.6 23.2 119.5 25.5 120.6 27.6 121.9 29.3 122 29.9 "
        + "120.6 30.3 121.9 30.9 121.8 31.9 120.9 32.6 120.2 34.3 119.2 34.9 120.5 36.1 122.5 36.9 122.6 37.4 120.8 37.8 119.3 37.1 118.9 38 "
        + "117.7 38.4 117.8 39.1 119.1 39.3 121.1 40.9 122.2 40.5 121.2 38.8 124.3 39.9 125.4 39.4 124.8 38.1 126.7 37.5 126.3 34.5 129.2 35.1 "
        + "129.4 37 127.5 39.5 129.7 40.9 131 42.9 140 48 90 48",
        "121.5 25.3 122 24.8 120.8 22 120.1 23.4", "108.7 19.2 110.7 20.1 111 19.6 109.6 18.2", "129.7 33.2 131 33.9 132 32.9 130.7 31",
    ];

    /// <summary>The view's x is longitude and its y negated latitude. The dots fade out toward the picture's edges.</summary>
    public static Sprite Chart(Rect view, Vector2 size) => SharedCache.Get(("chart", view, size), () => Sprite.Drawn(size.X, size.Y, canvas =>
    {
        using var land = SKPath.ParseSvgPathData(string.Concat(Outlines.Select(outline => $"M{outline}Z")));
        using var paint = new SKPaint { IsAntialias = true };
        land.FillType = SKPathFillType.EvenOdd;
        for (var row = 0; row * DotSpacing < size.Y; row++)
        {
            for (var x = row % 2 * DotSpacing / 2; x < size.X; x += DotSpacing)
            {
                var point = new Vector2(x, row * DotSpacing);
                var (place, toEdge) = (view.Position + point / size * view.Size, Vector2.Min(point, size - point));
                if (!land.Contains(place.X, -place.Y))
                    continue;

                paint.Color = Color.Hex(0x4A76B4, 0.72f * Maths.SmoothStep(0, FadeWidth, MathF.Min(toEdge.X, toEdge.Y))).ToSkia();
                canvas.DrawCircle(point.X, point.Y, DotSpacing * 0.4f, paint);
            }
        }
    }));
}
