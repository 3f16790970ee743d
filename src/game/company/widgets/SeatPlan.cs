namespace Coachline.Game;

/// <summary>A coach seen from above, front to the right, whose seats light up as their tickets are sold.</summary>
public sealed class SeatPlan : Graphic
{
    const int SeatsAbreast = 4;
    const float Wall = 12, Cab = 54, Aisle = 16, Gap = 3;

    /// <summary>A prime, so that stepping by it visits every seat of any coach once, all over the saloon.</summary>
    const int BookingStride = 67;

    public Color bodyColor;
    public Color emptyColor;
    public int seats;
    public int sold;

    public override void Draw(UiPainter painter)
    {
        var body = Rect.Area;
        var rows = (seats + SeatsAbreast - 1) / SeatsAbreast;
        var cell = new Vector2((body.Width - Wall - Cab) / rows, (body.Height - 2 * Wall - Aisle) / SeatsAbreast);
        painter.Box(body, 22, bodyColor);
        painter.Border(body, 22, 2, emptyColor);
        painter.Box(new Rect(body.Right - 16, Wall + 4, 6, body.Height - 2 * Wall - 8), 3, emptyColor);
        painter.Border(new Rect(body.Right - Cab + 8, Wall + 6, 24, 24), 12, 4, emptyColor);
        for (var seat = 0; seat < seats; seat++)
        {
            var (row, place) = Math.DivRem(seat, SeatsAbreast);
            var y = Wall + place * cell.Y + (place < SeatsAbreast / 2 ? 0 : Aisle);
            var cushion = new Rect(Wall + row * cell.X, y, cell.X - 2 * Gap, cell.Y - Gap);
            var color = seat * BookingStride % seats < sold ? Color : emptyColor;
            painter.Box(cushion, 6, color.Shade(0.72f));
            painter.Box(cushion with { Width = cushion.Width / 3 }, 4, color);
        }
    }
}
