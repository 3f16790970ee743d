namespace Brimlow.SocialApi;

/// <summary>The account requests.</summary>
public abstract class Auth : SocialBase
{
    const float BusySeconds = 1;
    const float WelcomeDelay = 1;
    const float WelcomeSeconds = 3;

    static readonly string[] DeletedAtLogout =
    [
        StoredKeys.AccessToken, StoredKeys.ExpiresIn, StoredKeys.Mail,
        StoredKeys.Level, StoredKeys.Balance, StoredKeys.Data, StoredKeys.HasLocalSave,
    ];

    public delegate void Callback(AuthResponse response);

    public delegate void Callback2(StatusResponse response);

    static BrimlowSocial Social => BrimlowSocial.Instance!;
    static SocialCanvas? Hub => SocialCanvas.Instance;

    public static IEnumerable<Wait> Register(Items.User user, Callback? callback)
    {
        var fields = new Fields { ["email"] = user.email, ["user_name"] = user.username, ["password"] = user.password };
        Hub?.Loading(true);
        var call = Post("register", WithProfile(fields, user), token: false);
        yield return call.Finished;
        yield return Wait.Seconds(BusySeconds);

        var response = new AuthResponse { status = GetStatusResponse(call) };
        if (response.status.TryRead<Grant>(out var grant))
        {
            response.user = SignIn(grant, asGuest: false);
            Remember(user.email, user.password);
        }
        Hub?.Loading(false);
        callback?.Invoke(response);
    }

    public static IEnumerable<Wait> Edit(Items.User user, Callback? callback)
    {
        var fields = new Fields().Optional("email", user.email).Optional("user_name", user.username)
            .Optional("password", user.password);
        Hub?.Loading(true);
        var call = Post("update-profile", WithProfile(fields, user));
        yield return call.Finished;
        yield return Wait.Seconds(BusySeconds);

        var response = new AuthResponse { status = GetStatusResponse(call) };
        if (response.status.TryRead<Edited>(out var edited))
        {
            Social.user = response.user = edited.user_info;
            Remember(user.email, user.password);
        }
        Hub?.Loading(false);
        callback?.Invoke(response);
    }

    public static IEnumerable<Wait> Login(bool guest, string email, string password, Callback? callback)
    {
        var session = Social.Session;
        Social.isGuest |= guest;
        var call = Post("auth", guest ? [] : new Fields { ["email"] = email, ["password"] = password }, token: false);
        yield return call.Finished;

        // A slow guest login must not displace an account that signed in meanwhile.
        var response = new AuthResponse { status = GetStatusResponse(call) };
        if (session != Social.Session || guest && Social is { isAuthenticated: true, isGuest: false })
            response.status.Fail("The login was overtaken by another.");
        else if (response.status.TryRead<Grant>(out var grant))
        {
            response.user = SignIn(grant, guest);
            BPlayerPrefs.SetString(StoredKeys.User, JsonHelper.Write(response.user));
            if (password.Length > 0)
                Remember(email, password);
        }
        else if (JsonHelper.Read<AuthResponse.User>(BPlayerPrefs.GetString(StoredKeys.User)) is { } lastKnown)
            Social.user = response.user = lastKnown;

        if (response.user.is_suspended)
            SocialCanvas.ShowCanvas(SocialCanvas.Canvas.Banned, true);
        callback?.Invoke(response);
        if (!response.status.isSuccess)
            yield break;

        yield return Wait.Seconds(WelcomeDelay);
        Hub?.Welcome(true, response.user.user_name);
        yield return Wait.Seconds(WelcomeSeconds);
        Hub?.Welcome(false, "");
    }

    /// <summary>Succeeds when the name or address is free; an address must be well formed too.</summary>
    public static IEnumerable<Wait> CheckRegister(string value, bool isUsername, Callback2 callback)
    {
        var (request, field) = isUsername ? ("check-user-name", "user_name") : ("check-email", "email");
        var call = Get(request, new Fields { [field] = value }, token: false);
        yield return call.Finished;

        var status = GetStatusResponse(call);
        if (status.TryRead<Lookup>(out var lookup))
            status.isSuccess = !lookup.exists && (isUsername || Extensions.ValidateEmail(value));
        callback(status);
    }

    public static IEnumerable<Wait> VerifyEmail(string code, Callback2 callback)
    {
        Hub?.Loading(true);
        var call = Post("verify-email", new Fields { ["code"] = code });
        yield return call.Finished;
        Hub?.Loading(false);
        callback(GetStatusResponse(call));
    }

    public static void LogOut()
    {
        foreach (var key in DeletedAtLogout)
            BPlayerPrefs.DeleteKey(key);
        StoredPassword.Delete();
    }

    /// <summary>
    /// Logs in with what is stored. The key store is asked only when there is an address to go with a password.
    /// </summary>
    internal static IEnumerable<Wait> AutoLogin(Callback? callback)
    {
        var (mail, password) = (BPlayerPrefs.GetString(StoredKeys.Mail), "");
        if (mail.Length > 0)
        {
            var reading = StoredPassword.BeginRead();
            while (!reading.IsCompleted)
                yield return Wait.Frame;
            if (BPlayerPrefs.GetString(StoredKeys.Mail) == mail)
                password = StoredPassword.EndRead(reading);
        }
        foreach (var step in password.Length > 0 ? Login(false, mail, password, callback) : Login(true, "", "", callback))
            yield return step;
    }

    static Fields WithProfile(Fields fields, Items.User user) => fields
        .Optional("first_name", user.firstName).Optional("last_name", user.lastName)
        .Optional("birthday", user.birthday).Optional("gender", user.gender);

    static AuthResponse.User SignIn(Grant grant, bool asGuest)
    {
        (Social.isAuthenticated, Social.isGuest) = (true, asGuest);
        BPlayerPrefs.SetString(StoredKeys.AccessToken, grant.access_token);
        BPlayerPrefs.SetString(StoredKeys.ExpiresIn, grant.expires_in);
        return Social.user = grant.user_info;
    }

    static void Remember(string email, string password)
    {
        if (email.Length > 0)
            BPlayerPrefs.SetString(StoredKeys.Mail, email);
        if (password.Length > 0)
            StoredPassword.Write(password);
    }

    sealed record Grant(string access_token, AuthResponse.User user_info, string expires_in = "");

    sealed record Edited(AuthResponse.User user_info);

    sealed record Lookup(bool exists);
}
