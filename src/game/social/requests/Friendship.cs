using System.Globalization;

namespace Brimlow.SocialApi;

/// <summary>The requests that make, end and list friendships.</summary>
public abstract class Friendship : SocialBase
{
    public delegate void Callback(StatusResponse response);

    public delegate void Callback2(FriendshipResponse response);

    public delegate void Callback3(MyFriendsResponse response);

    public enum RequestType { Send, Accept, Ignore, Cancel, Remove }

    public enum FriendshipType { from_me, to_me }

    public enum OrderBy { full_name, create_date }

    public static IEnumerable<Wait> FriendshipRequest(RequestType requestType, int userId, Callback callback)
    {
        var request = requestType switch
        {
            RequestType.Send => "send-friendship-request",
            RequestType.Accept => "accept-friendship-request",
            RequestType.Ignore => "ignore-friendship-request",
            RequestType.Cancel => "cancel-friendship-request",
            _ => "remove-friendship",
        };
        var call = Post(request, new Fields { ["user_id"] = userId.ToString(CultureInfo.InvariantCulture) });
        yield return call.Finished;
        callback(GetStatusResponse(call));
    }

    public static IEnumerable<Wait> FriendshipRequests(FriendshipType friendshipType, bool ignoredRequests, Callback2 callback)
    {
        var call = Get("friendship-requests", new Fields
        {
            ["type"] = friendshipType.ToString(),
            ["is_ignored"] = ignoredRequests ? "1" : "0",
            ["order_by"] = "create_date",
        });
        yield return call.Finished;
        var status = GetStatusResponse(call);
        callback(new FriendshipResponse
        {
            status = status,
            friendshipRequests = status.ReadItems<FriendshipResponse.FriendshipRequest>()
        });
    }

    /// <summary>With an empty id and name, all of the player's own friends.</summary>
    public static IEnumerable<Wait> MyFriends(string userID, string userName, OrderBy orderBy, Callback3 callback)
    {
        var call = Get("my-friends",
            new Fields().Optional("user_id", userID).Optional("query", userName).Optional("order_by", orderBy.ToString()));
        yield return call.Finished;
        var status = GetStatusResponse(call);
        var total = status.TryRead<Tally>(out var tally) ? tally.total_count : 0;
        callback(new MyFriendsResponse { status = status, total_count = total, friends = status.ReadItems<AuthResponse.User>() });
    }

    sealed record Tally(int total_count);
}
