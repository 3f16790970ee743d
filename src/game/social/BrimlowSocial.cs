namespace Brimlow.SocialApi;

/// <summary>The one entry point of the social library: it owns the login, runs every request and opens the screens.</summary>
public sealed class BrimlowSocial : Singleton<BrimlowSocial>
{
    public const string CanvasPath = "Prefab/SocialCanvas";

    static readonly TimeSpan SaveInterval = TimeSpan.FromSeconds(3);

    public bool isAuthenticated;
    public bool isGuest;
    public AuthResponse.User user = new();
    public Sprite? userPhoto;
    public DateTime? lastSave;

    /// <summary>Counts the logouts, so that the answer to a request sent before one cannot sign the player in again.</summary>
    internal int Session { get; private set; }

    /// <summary>
    /// For when the profile is deleted: signs out and deletes the stored password, whatever the state of the login.
    /// </summary>
    public static void ForgetAccount()
    {
        Auth.LogOut();
        if (Existing is not { } social)
            return;
        social.SignOut();
        social.user = new AuthResponse.User();
    }

    public void ShowMessage(string message) => SocialCanvas.Instance?.MessageBox(true, message);

    public void ShowLogin() => SocialCanvas.ShowCanvas(SocialCanvas.Canvas.Login, true);

    public void ShowRegister() => SocialCanvas.ShowCanvas(SocialCanvas.Canvas.Register, true);

    public void ShowFriends() => ShowIfSignedIn(SocialCanvas.Canvas.Friends);

    public void ShowNotifications() => ShowIfSignedIn(SocialCanvas.Canvas.Notifications);

    public void ShowRegisterLogin()
    {
        if (isAuthenticated)
            SocialCanvas.Instance?.User(user);
        else
            SocialCanvas.ShowCanvas(SocialCanvas.Canvas.RegisterLogin, true);
    }

    public void Register(Items.User user, Auth.Callback? response) => StartRoutine(Auth.Register(user, response));

    public void Edit(Items.User user, Auth.Callback? response) => StartRoutine(Auth.Edit(user, response));

    /// <summary>Logs in with the stored e-mail and password, or else as a guest.</summary>
    public void Login(Auth.Callback? response)
    {
        if (isAuthenticated)
            response?.Invoke(new AuthResponse { status = new StatusResponse { isSuccess = true }, user = user });
        else
            StartRoutine(Auth.AutoLogin(response));
    }

    /// <summary>Does nothing, and does not answer, while somebody is signed in.</summary>
    public void Login(string email, string password, Auth.Callback? response)
    {
        if (!isAuthenticated)
            StartRoutine(Auth.Login(false, email, password, response));
    }

    public void LogOut()
    {
        if (!isAuthenticated)
            return;
        Auth.LogOut();
        SignOut();
    }

    public void CheckRegister(string value, bool isUserName, Auth.Callback2 response) =>
        StartRoutine(Auth.CheckRegister(value, isUserName, response));

    public void VerifyEmail(string code, Auth.Callback2 response) => StartRoutine(Auth.VerifyEmail(code, response));

    public void GetGameStatus(GameStatus.Callback response) => StartRoutine(GameStatus.GetGameStatus(response));

    /// <summary>
    /// A call that comes less than three seconds after the last accepted one is dropped. A clock that was set back, as at
    /// the end of summer time, holds no save back.
    /// </summary>
    public void SaveGameStatus(int level, int balance, string saveJsonData, GameStatus.Callback? response = null)
    {
        var now = Time.DeviceNow;
        if (lastSave <= now && now < lastSave + SaveInterval)
            return;
        StartRoutine(GameStatus.SaveGameStatus(level, balance, saveJsonData, response));
        lastSave = now;
    }

    public void SendFriendshipRequest(Friendship.RequestType requestType, int userId, Friendship.Callback response) =>
        StartRoutine(Friendship.FriendshipRequest(requestType, userId, response));

    public void GetFriendshipRequests(Friendship.FriendshipType friendshipType, bool ignoredRequests,
        Friendship.Callback2 response) =>
        StartRoutine(Friendship.FriendshipRequests(friendshipType, ignoredRequests, response));

    public void GetMyFriends(string userID, string userName, Friendship.OrderBy orderBy, Friendship.Callback3 response) =>
        StartRoutine(Friendship.MyFriends(userID, userName, orderBy, response));

    public void GetNotifications(bool allNotifications, Notifications.Callback response) =>
        StartRoutine(Notifications.GetNotifications(allNotifications, response));

    public void MarkNotifications(Notifications.Callback2? response) => StartRoutine(Notifications.MarkNotifications(response));

    /// <summary>Whether a request succeeded. If it did not, the reason is logged and shown to the player.</summary>
    public bool Succeeded(StatusResponse status)
    {
        if (status.isSuccess)
            return true;
        Log.Info(status.messageDeveloper);
        ShowMessage(status.messageUI);
        return false;
    }

    protected override void Wake()
    {
        if (!Resources.Exists(CanvasPath))
            return;
        LocalizationManager.Read(LocalizationManager.DefaultPath);
        var hub = Resources.Require<Node>(CanvasPath).Instantiate(Node).Add(new SocialCanvas());
        userPhoto = Extensions.RandomItem(hub.userPhotos);
    }

    void SignOut()
    {
        isAuthenticated = isGuest = false;
        Session++;
    }

    void ShowIfSignedIn(SocialCanvas.Canvas screen) =>
        SocialCanvas.ShowCanvas(isAuthenticated ? screen : SocialCanvas.Canvas.Login, true);
}
