/*
 * Loads three lists from the service and draws each as rows copied from one template. LoadLists
 * starts three separate requests, and each answer goes to Fill with its own list and loading sign.
 * Rows with buttons can accept or ignore a request; when that succeeds they call LoadLists again,
 * so the panel redraws from the service's answer instead of moving rows itself.
 */
namespace Brimlow.SocialApi;

/// <summary>The sample's panel with the incoming requests, the ignored ones and the friends.</summary>
public sealed class SocialApiFriendship : Component
{
    public InputField inputUserId = null!;
    public FriendItem friendItem = null!;
    public Node requests = null!;
    public Node myFriends = null!;
    public Node ignoredRequests = null!;
    public Node loadingRequests = null!;
    public Node loadingmyFriends = null!;
    public Node loadingignoredRequests = null!;

    static BrimlowSocial Social => BrimlowSocial.Instance!;

    public void BtnSendRequest() => FriendCodePage.SendRequest(inputUserId.Text, "İstek Başarılı");

    public void LoadLists()
    {
        LoadRequests(ignored: false, requests, loadingRequests);
        LoadRequests(ignored: true, ignoredRequests, loadingignoredRequests);
        Social.GetMyFriends("", "", Friendship.OrderBy.full_name, response =>
            Fill(myFriends, loadingmyFriends, response.friends?.Select(friend => (friend.user_id, friend.user_name)),
                withButtons: false));
    }

    protected override void Start() => LoadLists();

    void LoadRequests(bool ignored, Node list, Node loading) =>
        Social.GetFriendshipRequests(Friendship.FriendshipType.to_me, ignored, response =>
        Fill(list, loading,
            response.friendshipRequests?.Select(request => (request.user_from.user_id, request.user_from.user_name)), true));

    void Fill(Node list, Node loading, IEnumerable<(int Id, string Name)>? users, bool withButtons)
    {
        // Null means that the answer brought no list, so the rows on show stay; an empty list does
        // pass and clears them. The panel may also have been destroyed while the request was under
        // way.
        if (users is null || IsDestroyed)
            return;
        loading.SetActive(false);
        // Old rows go first, or each reload would add the same users again.
        Extensions.DeleteAllChildren(list);
        foreach (var (id, name) in users)
        {
            var row = friendItem.Node.Instantiate(list);
            // The copy is switched on explicitly, so the template itself can stay hidden.
            row.SetActive(true);
            row.Require<FriendItem>().Init(id, name, withButtons, LoadLists);
        }
    }
}

/// <summary>One row of the sample's friendship lists.</summary>
public sealed class FriendItem : Component
{
    public Label txtUserName = null!;
    public Button btnAccept = null!;
    public Button btnCancel = null!;

    public void Init(int userId, string userName, bool showButtons, Action onSuccess)
    {
        txtUserName.Text = userName;
        Wire(btnAccept, Friendship.RequestType.Accept);
        Wire(btnCancel, Friendship.RequestType.Ignore);

        // Friends get the same wiring with showButtons false, which merely hides both buttons.
        void Wire(Button button, Friendship.RequestType action)
        {
            var social = BrimlowSocial.Instance!;
            button.Node.SetActive(showButtons);
            // A second Init on the same row would otherwise send one request per listener for a
            // single press.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => social.SendFriendshipRequest(action, userId, status =>
            {
                if (social.Succeeded(status))
                    onSuccess();
            }));
        }
    }
}
