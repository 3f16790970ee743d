namespace Brimlow.SocialApi;

/// <summary>The requests that list notifications and mark them as seen.</summary>
public abstract class Notifications : SocialBase
{
    public delegate void Callback(NotificationResponse response);

    public delegate void Callback2(StatusResponse response);

    public static IEnumerable<Wait> GetNotifications(bool all, Callback callback)
    {
        var call = Get("notifications", new Fields { ["is_seen"] = all ? "all" : "0", ["order_by"] = "create_date" });
        yield return call.Finished;
        var status = GetStatusResponse(call);
        callback(new NotificationResponse
        {
            status = status,
            notifications = status.ReadItems<NotificationResponse.Notification>()
        });
    }

    public static IEnumerable<Wait> MarkNotifications(Callback2? callback)
    {
        var call = Post("mark-notifications");
        yield return call.Finished;
        callback?.Invoke(GetStatusResponse(call));
    }
}

/// <summary>A list of notifications; null unless the request succeeded.</summary>
public sealed class NotificationResponse
{
    public StatusResponse status = new();
    public Notification[]? notifications;

    /// <summary>Something that the player is told, and who caused it if anybody did.</summary>
    public sealed class Notification
    {
        public int id;
        public FriendshipResponse.UserShort? user_from;
        public string type = "";
        public bool is_seen;
        public string message = "";
        public string created_at = "";
    }
}
