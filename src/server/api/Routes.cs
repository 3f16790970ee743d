/*
 * Ties the request names of the protocol to the methods that answer them. Each table row joins a
 * name and HTTP method to what the caller must bring, the fields it lists and a handler. Handlers
 * share one signature, taking the Request and giving the answer's data, or null when there is none
 * to give. The handlers of Friends, Inbox and Saves read request.Caller, so their rows must ask
 * for a token.
 */
namespace Coachline.Server;

/// <summary>What a request must carry besides the client's identity.</summary>
enum Needs { Nothing, Token, TokenAndGame }

/// <summary>One request of the protocol. Its handler answers what goes under "data".</summary>
sealed record Route(string Name, string Method, Needs Needs, string[] Fields, Func<Request, Task<object?>> Handle);

/// <summary>The whole protocol, by request name.</summary>
sealed class Routes(Accounts accounts, Friends friends, Inbox inbox, Saves saves)
{
    const string Get = "GET";
    const string Post = "POST";

    static readonly string[] Profile = ["email", "user_name", "password", "first_name", "last_name", "birthday", "gender"];

    /// <summary>
    /// A lookup and not a dictionary, because "game-status" stands here twice, once for GET and
    /// once for POST, and a dictionary would throw on the second. Whoever looks up a name must
    /// still pick by method; an unknown name gives an empty group, not an exception.
    /// </summary>
    public ILookup<string, Route> ByName { get; } = new Route[]
    {
        new("register", Post, Needs.Nothing, Profile, accounts.Register),
        new("update-profile", Post, Needs.Token, Profile, accounts.Update),
        new("auth", Post, Needs.Nothing, ["email", "password"], accounts.LogIn),
        new("check-user-name", Get, Needs.Nothing, ["user_name"], accounts.CheckUserName),
        new("check-email", Get, Needs.Nothing, ["email"], accounts.CheckEmail),
        new("verify-email", Post, Needs.Token, ["code"], accounts.VerifyEmail),
        new("send-friendship-request", Post, Needs.Token, ["user_id"], friends.Send),
        new("accept-friendship-request", Post, Needs.Token, ["user_id"], friends.Accept),
        new("ignore-friendship-request", Post, Needs.Token, ["user_id"], friends.Ignore),
        new("cancel-friendship-request", Post, Needs.Token, ["user_id"], friends.Cancel),
        new("remove-friendship", Post, Needs.Token, ["user_id"], friends.Remove),
        new("friendship-requests", Get, Needs.Token, ["type", "is_ignored", "order_by"], friends.ListRequests),
        new("my-friends", Get, Needs.Token, ["user_id", "query", "order_by"], friends.ListFriends),
        new("notifications", Get, Needs.Token, ["is_seen", "order_by"], inbox.List),
        new("mark-notifications", Post, Needs.Token, [], inbox.MarkSeen),
        new("scoreboards", Get, Needs.TokenAndGame, ["order_by"], Scoreboards.List),
        new("game-status", Get, Needs.TokenAndGame, [], saves.Download),
        new("game-status", Post, Needs.TokenAndGame, ["level", "balance", "data"], saves.Upload),
    }.ToLookup(route => route.Name);
}
