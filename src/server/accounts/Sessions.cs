namespace Coachline.Server;

/// <summary>Hands out access tokens, and says whose a token is.</summary>
sealed class Sessions(Database database, TimeProvider clock)
{
    public static readonly TimeSpan OnlineFor = TimeSpan.FromMinutes(10);

    const int MostPerUser = 20;

    static readonly TimeSpan Life = TimeSpan.FromDays(30);

    // Nearly every request runs this. A compiled query is tied to one kind of database, so it is not static.
    readonly Func<Tables, string, DateTime, Task<User?>> ownerOf = EF.CompileAsyncQuery(
        (Tables tables, string hash, DateTime now) => tables.Sessions.AsNoTracking()
            .Where(session => session.TokenHash == hash && session.ExpiresAt > now)
            .Select(session => session.User).FirstOrDefault());

    DateTime Now => clock.GetUtcNow().UtcDateTime;

    /// <summary>The answer to a login. A suspended account gets one too, since that is how its player is told.</summary>
    public async Task<object> Open(User user)
    {
        var (token, now) = (Secrets.NewToken(), Now);
        await database.Write(async tables =>
        {
            var own = tables.Sessions.Where(session => session.UserId == user.Id);
            var kept = own.Where(session => session.ExpiresAt > now).OrderByDescending(session => session.ExpiresAt)
                .Take(MostPerUser - 1).Select(session => session.TokenHash);
            await own.Where(session => !kept.Contains(session.TokenHash)).ExecuteDeleteAsync();
            await MarkSeen(tables, user, now);
            tables.Sessions.Add(new Session { TokenHash = Secrets.Digest(token), UserId = user.Id, ExpiresAt = now + Life });
        });
        return new { AccessToken = token, ExpiresIn = (int)Life.TotalSeconds, UserInfo = UserView.Own(user) };
    }

    public async Task<User> Authorise(string token)
    {
        var now = Now;
        var user = await database.Read(tables => ownerOf(tables, Secrets.Digest(token), now)) ?? throw Refusal.Expired();
        if (user.IsSuspended)
            throw Refusal.Denied("This account is suspended.");
        if (now - user.SeenAt > OnlineFor / 2)
            await database.Write(tables => MarkSeen(tables, user, now));
        return user;
    }

    static Task<int> MarkSeen(Tables tables, User user, DateTime now) =>
        tables.Users.Where(stored => stored.Id == user.Id)
            .ExecuteUpdateAsync(set => set.SetProperty(stored => stored.SeenAt, now));
}
