namespace Brimlow.SocialApi;

/// <summary>A list of friendship requests; null unless the request succeeded.</summary>
public sealed class FriendshipResponse
{
    public StatusResponse status = new();
    public FriendshipRequest[]? friendshipRequests;

    /// <summary>What anybody may know of a user.</summary>
    public sealed class UserShort
    {
        public int user_id;
        public string user_name = "";
        public string full_name = "";
        public string gender = "";
    }

    /// <summary>One user's wish to be another's friend.</summary>
    public sealed class FriendshipRequest
    {
        public int id;
        public UserShort user_from = new();
        public UserShort user_to = new();
        public bool is_ignored;
        public string created_at = "";
    }
}

/// <summary>A list of friends; null unless the request succeeded.</summary>
public sealed class MyFriendsResponse
{
    public StatusResponse status = new();
    public int total_count;
    public AuthResponse.User[]? friends;
}
