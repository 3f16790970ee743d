/*
 * Keeps a friendship and the request that led to it as one Link row, whose State moves from
 * Requested, perhaps through Ignored, to Friends. Send adds the row, or accepts the one that the
 * other player has already sent. Accept, Ignore, Cancel and Remove go through Change, which runs
 * one step in a transaction and refuses if the step found no row. Open and Friendship pick the
 * rows, and the two lists only read.
 */
namespace Coachline.Server;

/// <summary>The requests that make, end and list friendships. Every change names the caller's own side of the link.</summary>
sealed class Friends(Database database, Attempts attempts, TimeProvider clock)
{
    const int RequestsPerWindow = 60;
    const int LongestList = 500;
    const string Requested = "friendship_request";

    DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <summary>Asking somebody who has asked already makes the two friends.</summary>
    public async Task<object?> Send(Request request)
    {
        var (me, otherId) = (request.Caller, request.Number("user_id"));
        if (otherId == me.Id)
            throw Refusal.Invalid("That is your own code.");
        // Spent outside the transaction and before it, so an attempt that is refused further down
        // still counts.
        await attempts.Spend($"befriend:{me.Id}", RequestsPerWindow);
        try
        {
            await database.Write(async tables =>
            {
                if (!await tables.Users.AnyAsync(user => user.Id == otherId && !user.IsSuspended))
                    throw Refusal.NotFound("There is no player with that code.");
                // Finds an ignored request too, so asking a player whose request one has ignored
                // makes the two friends at once.
                if (await TryAccept(tables, me, otherId))
                    return;
                tables.Links.Add(
                    new Link { Pair = Link.PairOf(me.Id, otherId), FromId = me.Id, ToId = otherId, CreatedAt = Now });
                // Runs in the same transaction as the new link, so when the link turns out to be a
                // duplicate the notification goes with it.
                await Inbox.Post(tables, otherId, me.Id, Requested, $"{me.UserName} wants to be your friend.", Now);
            });
        }
        catch (Exception exception) when (Database.IsDuplicate(exception))
        {
            // The link is only inserted when Write saves at its end, so the violation surfaces
            // from Write and not from Add.
            throw Refusal.Invalid("You are friends already, or a request is waiting.");
        }
        return null;
    }

    public Task<object?> Accept(Request request) =>
        Change(request, (tables, otherId) => TryAccept(tables, request.Caller, otherId));

    /// <summary>
    /// The row stays, so the asker cannot ask again. Ignoring twice succeeds, as Open still finds
    /// the row.
    /// </summary>
    public Task<object?> Ignore(Request request) => Change(request, async (tables, otherId) =>
        await Open(tables, otherId, request.Caller.Id)
            .ExecuteUpdateAsync(set => set.SetProperty(link => link.State, LinkState.Ignored)) > 0);

    /// <summary>
    /// Works on an ignored request as well. If there is no open request, Change throws and the
    /// deleted notifications come back with the rollback.
    /// </summary>
    public Task<object?> Cancel(Request request) => Change(request, async (tables, otherId) =>
    {
        var myId = request.Caller.Id;
        await tables.Notices.Where(notice => notice.UserId == otherId && notice.FromId == myId && notice.Type == Requested)
            .ExecuteDeleteAsync();
        return await Open(tables, myId, otherId).ExecuteDeleteAsync() > 0;
    });

    /// <summary>
    /// Either side may end it, and as the row is deleted, either may ask again afterwards.
    /// </summary>
    public Task<object?> Remove(Request request) => Change(request, async (tables, otherId) =>
        await Friendship(tables, request.Caller.Id, otherId).ExecuteDeleteAsync() > 0, "You are not friends with that player.");

    public async Task<object?> ListRequests(Request request)
    {
        // Choice would take an absent type for "to_me", so its presence is checked first.
        request.Required("type");
        var (myId, mine) = (request.Caller.Id, request.Choice("type", "to_me", "from_me") == "from_me");
        // The state filters both directions, so a request that the other player ignored leaves the
        // asker's default list too.
        var state = request.Choice("is_ignored", "0", "1") == "1" ? LinkState.Ignored : LinkState.Requested;
        // Called only to refuse any other order; the result is not needed.
        request.Choice("order_by", "create_date");
        // Both users are loaded here because the answer is built after Read has disposed of the
        // context.
        var links = await database.Read(tables => tables.Links.Include(link => link.From).Include(link => link.To)
            .Where(link => link.State == state && (mine ? link.FromId == myId : link.ToId == myId))
            .OrderByDescending(link => link.Id).Take(LongestList).ToListAsync());
        return new
        {
            Items = links.Select(link => new
            {
                link.Id,
                UserFrom = UserShort.Of(link.From),
                UserTo = UserShort.Of(link.To),
                IsIgnored = link.State == LinkState.Ignored,
                link.CreatedAt,
            }),
        };
    }

    /// <summary>Another user's friends are shown to their friends only.</summary>
    public Task<object?> ListFriends(Request request) => database.Read<object?>(async tables =>
    {
        var ownerId = request.OptionalNumber("user_id") ?? request.Caller.Id;
        if (ownerId != request.Caller.Id && !await Friendship(tables, request.Caller.Id, ownerId).AnyAsync())
            throw Refusal.Denied("Only that player's friends may see this.");

        var query = ProfileForm.KeyOf(request.Optional("query") ?? "");
        // The join takes the end of the link that is not the owner. For owner 5, the link 5 to 9
        // gives user 9, and the link 7 to 5 gives user 7.
        var friends =
            from link in tables.Links
            where link.State == LinkState.Friends && (link.FromId == ownerId || link.ToId == ownerId)
            join user in tables.Users on link.FromId == ownerId ? link.ToId : link.FromId equals user.Id
            where user.NameKey.Contains(query)
            select new { User = user, link.CreatedAt };
        // CreatedAt is the time of acceptance here, since TryAccept overwrites it.
        var ordered = request.Choice("order_by", "full_name", "create_date") == "full_name"
            ? friends.OrderBy(friend => friend.User.FirstName.ToLower()).ThenBy(friend => friend.User.LastName.ToLower())
            : friends.OrderByDescending(friend => friend.CreatedAt);
        var page = await ordered.ThenBy(friend => friend.User.NameKey).Select(friend => friend.User).Take(LongestList)
            .ToListAsync();
        // The total ignores the cap on the page: 620 matches give 500 items and a TotalCount of
        // 620.
        return new { Items = page.Select(user => UserView.Public(user, Now)), TotalCount = await friends.CountAsync() };
    });

    /// <summary>
    /// Direction matters, unlike in Friendship: fromId is the one who asked. Requested and Ignored
    /// both count as open.
    /// </summary>
    static IQueryable<Link> Open(Tables tables, int fromId, int toId) =>
        tables.Links.Where(link => link.FromId == fromId && link.ToId == toId && link.State != LinkState.Friends);

    static IQueryable<Link> Friendship(Tables tables, int one, int other)
    {
        var pair = Link.PairOf(one, other);
        return tables.Links.Where(link => link.Pair == pair && link.State == LinkState.Friends);
    }

    /// <summary>
    /// The number is read before Write, so a bad field never opens a transaction. A false result
    /// throws inside it, which rolls back whatever the step did.
    /// </summary>
    Task<object?> Change(Request request, Func<Tables, int, Task<bool>> change,
        string absent = "There is no such friend request.")
    {
        var otherId = request.Number("user_id");
        return database.Write<object?>(async tables => await change(tables, otherId) ? null : throw Refusal.NotFound(absent));
    }

    async Task<bool> TryAccept(Tables tables, User me, int askerId)
    {
        var now = Now;
        // Test and change are one statement, so of two accepts at the same moment only one gets a
        // row and posts the notification.
        var accepted = await Open(tables, askerId, me.Id)
            .ExecuteUpdateAsync(set => set.SetProperty(link => link.State, LinkState.Friends)
                .SetProperty(link => link.CreatedAt, now)) > 0;
        if (accepted)
            await Inbox.Post(tables, askerId, me.Id, "friendship_accepted", $"{me.UserName} accepted your friend request.", now);
        return accepted;
    }
}
