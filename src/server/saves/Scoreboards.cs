/*
 * Answers the scoreboard list from a fixed array, without touching the database.
 */
namespace Coachline.Server;

/// <summary>The game's scoreboards. They have no season.</summary>
static class Scoreboards
{
    static readonly object[] Boards =
    [
        new { Id = 1, Name = "Companies", Code = "company-points", BeginsOn = "", EndsOn = "",
            ScoreDescription = "Company points" },
    ];

    public static Task<object?> List(Request request)
    {
        // Called only to refuse any other order; nothing is sorted.
        request.Choice("order_by", "name");
        return Task.FromResult<object?>(new { Items = Boards });
    }
}
