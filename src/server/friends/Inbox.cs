/*
 * Stores notifications and shows them to their owner, newest Id first. Post is static and works on
 * the Tables of a caller's transaction, while List and MarkSeen open their own access through
 * Database. Post also does the trimming, which is why List sets no limit.
 */
namespace Coachline.Server;

/// <summary>Each user's latest notifications.</summary>
sealed class Inbox(Database database)
{
    const int MostPerUser = 100;

    /// <summary>Joins the transaction of whatever the notification tells of.</summary>
    public static async Task Post(Tables tables, int userId, int? fromId, string type, string message, DateTime now)
    {
        var own = tables.Notices.Where(notice => notice.UserId == userId);
        // Keeps the newest 99, seen or not, so that the one added below makes 100. The delete runs
        // at once, but the new row waits for the save at the end of Write.
        var kept = own.OrderByDescending(notice => notice.Id).Take(MostPerUser - 1).Select(notice => notice.Id);
        await own.Where(notice => !kept.Contains(notice.Id)).ExecuteDeleteAsync();
        tables.Notices.Add(new Notice { UserId = userId, FromId = fromId, Type = type, Message = message, CreatedAt = now });
    }

    public async Task<object?> List(Request request)
    {
        var (myId, all) = (request.Caller.Id, request.Choice("is_seen", "all", "0") == "all");
        request.Choice("order_by", "create_date");
        var notices = await database.Read(tables => tables.Notices.Include(notice => notice.From)
            .Where(notice => notice.UserId == myId && (all || !notice.IsSeen)).OrderByDescending(notice => notice.Id)
            .ToListAsync());
        return new
        {
            Items = notices.Select(notice => new
            {
                notice.Id,
                UserFrom = notice.From is null ? null : UserShort.Of(notice.From),
                notice.Type,
                notice.IsSeen,
                notice.Message,
                notice.CreatedAt,
            }),
        };
    }

    /// <summary>
    /// Marks the whole inbox, including whatever arrived after the user last listed it.
    /// </summary>
    public async Task<object?> MarkSeen(Request request)
    {
        var myId = request.Caller.Id;
        await database.Write(tables => tables.Notices.Where(notice => notice.UserId == myId && !notice.IsSeen)
            .ExecuteUpdateAsync(set => set.SetProperty(notice => notice.IsSeen, true)));
        return null;
    }
}
