/*
 * Fetches the unseen notifications, and draws one row for each from a template after clearing the
 * old ones. Start loads them with the panel hidden; marking them as seen empties the list once the
 * service has agreed.
 */
namespace Brimlow.SocialApi;

/// <summary>The sample's panel with the unseen notifications.</summary>
public sealed class SocialApiNotifications : Component
{
    public NotificationItem notificationItem = null!;
    public Label txtNotificationCount = null!;
    public Node notifications = null!;
    public Node loadingNotifications = null!;
    public Node notificationsObject = null!;

    public void GetNotifications()
    {
        notificationsObject.SetActive(true);
        BrimlowSocial.Instance?.GetNotifications(allNotifications: false, response =>
        {
            // A failed request leaves the count and rows as they were, and an answer that arrives
            // after the panel was destroyed must not touch its nodes.
            if (response.notifications is not { } received || IsDestroyed)
                return;
            txtNotificationCount.Text = received.Length.ToString();
            loadingNotifications.SetActive(false);
            Extensions.DeleteAllChildren(notifications);
            foreach (var notification in received)
            {
                var row = notificationItem.Node.Instantiate(notifications);
                row.SetActive(true);
                row.Require<NotificationItem>().Init(notification.message);
            }
        });
    }

    public void MarkAllNotificatins() => BrimlowSocial.Instance?.MarkNotifications(status =>
    {
        if (status.isSuccess)
            Extensions.DeleteAllChildren(notifications);
    });

    protected override void Start()
    {
        // The order matters: GetNotifications switches notificationsObject on, so hiding it first
        // would leave the panel open from the start.
        GetNotifications();
        notificationsObject.SetActive(false);
    }
}

/// <summary>One row of the sample's notifications.</summary>
public sealed class NotificationItem : Component
{
    public Label txtMessage = null!;

    public void Init(string message) => txtMessage.Text = message;
}
