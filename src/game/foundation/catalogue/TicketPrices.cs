namespace Coachline.Game;

/// <summary>What a ticket may cost, by the length of the route.</summary>
public sealed class TicketPrices : IShared
{
    /// <summary>A band of prices for a range of kilometres, both ends included.</summary>
    public sealed class Interval : IShared
    {
        public int minDistance;
        public int maxDistance;
        public int minPrice;
        public int maxPrice;

        public int MiddlePrice => (minPrice + maxPrice) / 2;

        public bool IsExpensive(int price) => price > (maxPrice + MiddlePrice) / 2;
    }

    public List<Interval> priceIntervals = [];

    /// <summary>The first band that holds the distance, else the nearest.</summary>
    public Interval BandFor(int distance) =>
        priceIntervals.MinBy(band => Number.DistanceFromRange(distance, band.minDistance, band.maxDistance))!;
}
