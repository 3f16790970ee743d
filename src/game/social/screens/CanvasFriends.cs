/*
 * Shows three tabs, two of which are lists filled from the service. Each load puts its list into
 * the loading state, sends the request and fills the rows when the answer comes. Introduce and
 * Offer wire up a row for both lists, and a confirmed action that succeeds reloads the list it
 * came from.
 */
namespace Brimlow.SocialApi;

/// <summary>The friend list, the incoming requests, and the page with the player's own code.</summary>
public sealed class CanvasFriends : TabbedScreen
{
    RowList friends = null!;
    RowList requests = null!;
    Label txt_Friends_TotalFriend = null!;

    public override void Init()
    {
        friends = new RowList(AddTab("btn_Friends_Friends", "tab_Friends_1", LoadFriends), "item_Friends", "loading_Friends");
        requests = new RowList(AddTab("btn_Friends_Requests", "tab_Friends_2", LoadRequests), "item_Friends", "loading_Friends");
        // Tabs are addressed by the order in which they are added: ShowTab(0) is the friend list
        // and ShowTab(2) is this one, which needs no load action. Adding a tab before these would
        // shift the numbers.
        AddTab("btn_Friends_RequestCode", "tab_Friends_3");

        // An empty friend list leads straight to the page where codes are swapped.
        Node.OnButton("btn_Friends_AddFromEmpty", () => ShowTab(2));
        txt_Friends_TotalFriend = Node.Part<Label>(nameof(txt_Friends_TotalFriend));
        Node.OnButton("btn_Friends_Close", Close);
    }

    protected override void OnEnabled()
    {
        ShowTab(0);
        LoadFriends();
    }

    static void Introduce(Node row, string fullName, string userName, string gender, string countryCode)
    {
        // The photo is drawn at random for each row and handed on to the profile, so both show the
        // same picture; a reload may change it.
        var photo = row.Part<Image>("imgUserPhoto").Sprite = Extensions.RandomItem(Hub.userPhotos);
        row.Part<Label>("txtUserName").Text = userName;
        row.OnButton("BtnProfile", () => Hub.Profile(fullName, userName, gender, countryCode, photo));
    }

    /// <summary>
    /// The request goes out only after the player confirms, and the list reloads only if it
    /// succeeds.
    /// </summary>
    static void Offer(Node row, string buttonName, Friendship.RequestType action, int userId, Action reload) =>
        row.OnButton(buttonName, () => Hub.Confirmation(() => Social.SendFriendshipRequest(action, userId, status =>
        {
            if (Social.Succeeded(status))
                reload();
        })));

    void LoadFriends()
    {
        friends.BeginLoading();
        Social.GetMyFriends("", "", Friendship.OrderBy.full_name, response =>
        {
            // Null is a failed request, not an empty list, so neither the total nor the rows are
            // touched.
            if (response.friends is null)
                return;
            txt_Friends_TotalFriend.Text = response.total_count.ToString();
            friends.Fill(response.friends, (row, friend) =>
            {
                Introduce(row, friend.full_name, friend.user_name, friend.gender, friend.country_code);
                Offer(row, "BtnDelete", Friendship.RequestType.Remove, friend.user_id, LoadFriends);
            });
        });
    }

    void LoadRequests()
    {
        requests.BeginLoading();
        Social.GetFriendshipRequests(Friendship.FriendshipType.to_me, ignoredRequests: false, response =>
        {
            if (response.friendshipRequests is null)
                return;
            requests.Fill(response.friendshipRequests, (row, request) =>
            {
                var sender = request.user_from;
                Introduce(row, sender.full_name, sender.user_name, sender.gender, "");
                Offer(row, "BtnAccept", Friendship.RequestType.Accept, sender.user_id, LoadRequests);
                // The same button name means Ignore here and Remove in the friend list.
                Offer(row, "BtnDelete", Friendship.RequestType.Ignore, sender.user_id, LoadRequests);
            });
        });
    }
}
