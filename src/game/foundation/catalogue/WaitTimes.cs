namespace Coachline.Game;

/// <summary>How long a departure is counted down, by the number of voyages the company has finished.</summary>
public sealed class WaitTimes : IShared
{
    /// <summary>Seconds of waiting for a range of voyage counts, both ends included.</summary>
    public sealed class Time
    {
        public int minVoyage;
        public int maxVoyage;
        public int time;
    }

    public List<Time> times = [];

    /// <summary>From the first row that holds the count, else the nearest.</summary>
    public int SecondsFor(int voyageCount) =>
        times.MinBy(row => Number.DistanceFromRange(voyageCount, row.minVoyage, row.maxVoyage))!.time;
}
