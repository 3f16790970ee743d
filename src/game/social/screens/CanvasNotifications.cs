/*
 * Keeps one list for the unseen notifications and one for all of them, both filled by Load.
 * Opening the screen shows and loads the unseen tab, and each tab's button has its own load
 * action.
 */
namespace Brimlow.SocialApi;

/// <summary>The new notifications, which count as seen once they have loaded, and all of them.</summary>
public sealed class CanvasNotifications : TabbedScreen
{
    RowList unseen = null!;
    RowList everything = null!;
    Label txt_Notifications_Total = null!;

    public override void Init()
    {
        unseen = ListIn(AddTab("btn_Notifications_New", "tab_Notifications_1", () => Load(all: false)));
        everything = ListIn(AddTab("btn_Notifications_All", "tab_Notifications_2", () => Load(all: true)));
        txt_Notifications_Total = Node.Part<Label>(nameof(txt_Notifications_Total));
        Node.OnButton("btn_Notifications_Close", Close);
    }

    protected override void OnEnabled()
    {
        ShowTab(0);
        Load(all: false);
    }

    static RowList ListIn(Node tab) => new(tab, "item_Notification", "loading_Notification");

    void Load(bool all)
    {
        var list = all ? everything : unseen;
        list.BeginLoading();
        Social.GetNotifications(all, response =>
        {
            if (response.notifications is not { } received)
                return;
            // Both tabs share this label, so it shows the count of the list that answered last.
            txt_Notifications_Total.Text = received.Length.ToString();
            // Marking waits until the list has arrived; after a failed load the notifications
            // remain unseen and can be fetched again.
            if (!all)
                Social.MarkNotifications(null);
            list.Fill(received, (row, notification) => row.Part<Label>("txtNotification").Text = notification.message);
        });
    }
}
