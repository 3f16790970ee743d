/*
 * Checks that lookups in an asset table and in ticket price bands give an entry even when nothing
 * matches.
 */
using xLib.Asset;

namespace Coachline.Tests;

public sealed class TableTests
{
    [Fact]
    public void A_table_answers_every_lookup_however_long_or_empty_it_is()
    {
        var table = new DBM0
        {
            asset = [.. Enumerable.Range(0, 300)
            .Select(row => new AssetBaseM { id = (byte)(row % 200), assetName = $"{row}" })]
        };

        // With 300 rows index 301 wraps to 1 and -1 to 299, while orders count from one.
        Assert.Equal(["1", "299", "0"],
            [table.GetByIndex(301).assetName, table.GetByIndex(-1).assetName, table.GetByOrder(1).assetName]);
        // Ids 0 to 99 occur twice and the first row wins. 255 asks for the last row, as the empty
        // name does below; 263 is not cut down to the byte 7 but falls back to the first row.
        Assert.Equal(["7", "299", "0"], new[] { 7, 255, 263 }.Select(id => table.GetByID(id).assetName));
        Assert.Equal(["280", "299", "0"], new[] { "280", "", "none" }.Select(name => table.GetByName(name).assetName));
        Assert.Equal("", new DBM0().GetByID(255).assetName);
    }

    [Theory]
    [InlineData(0, 10)]
    [InlineData(150, 10)]
    [InlineData(260, 30)]
    [InlineData(9000, 30)]
    public void A_distance_takes_the_first_band_that_holds_it_or_else_the_nearest(int distance, int minPrice)
    {
        var prices = new TicketPrices
        {
            priceIntervals =
            [
                new() { minDistance = 50, maxDistance = 150, minPrice = 10 },
                new() { minDistance = 100, maxDistance = 200, minPrice = 20 },
                new() { minDistance = 300, maxDistance = 400, minPrice = 30 },
            ],
        };

        // 150 lies in two bands and takes the first. 260 is 60 past the second band but only 40
        // short of the third, so it costs 30.
        Assert.Equal(minPrice, prices.BandFor(distance).minPrice);
    }
}
