/*
 * Checks the client of the social service against a fake web: how requests are signed and encoded,
 * how answers are judged, and how saves and credentials are kept. The fake web is in place before
 * the game is set up, and it grants a login unless a test replaces its Answer. Calls go through
 * Await, which turns a callback into a return value by letting the game run until the answer
 * arrives. What was sent is then read from web.Requests.
 */
using System.Globalization;
using System.Net;
using Brimlow.SocialApi;
using Settings = Brimlow.SocialApi.Settings;

namespace Coachline.Tests;

public sealed class ProtocolTests : IDisposable
{
    /// <summary>
    /// The token holds a slash so that its encoding shows in an address, and the null birthday must
    /// not spoil the login.
    /// </summary>
    const string Granted = """{"status":true,"data":{"access_token":"t/1","expires_in":60,"user_info":{"user_id":7,"birthday":null}}}""";

    readonly FakeWeb web = new(_ => FakeWeb.Text(Granted));
    readonly TestGame game;

    public ProtocolTests() => game = TestGame.Unopened(alsoSetUp: web.Serve);

    static BrimlowSocial Social => BrimlowSocial.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_request_is_signed_over_its_sorted_plain_fields_and_sent_encoded()
    {
        Resources.Register(Settings.ResourcePath,
            () => new Settings { clientAndroidID = "id", clientSecretAndroid = "s", gameCode = "g" });
        BPlayerPrefs.SetString(StoredKeys.AccessToken, "t/1");
        Await<MyFriendsResponse>(done => Social.GetMyFriends("", "a&b+c", Friendship.OrderBy.full_name, done.Invoke));

        var (device, path) = (Installation.Current.DeviceId, "/api/social-api/v1/json/tur/my-friends");
        // The signature is SHA-1 in lower-case hex over the method, path, host, sorted fields and
        // secret, each ending in a line break. The fields are signed as they are, so the query is
        // a&b+c here but a%26b%2Bc in the address. The address also repeats the token and identity
        // fields, which are signed once.
        var signature = Convert.ToHexStringLower(System.Security.Cryptography.SHA1.HashData(System.Text.Encoding.UTF8.GetBytes(
            $"GET\n{path}\nsocial.example\naccess_token=t/1&client_id=id&device_id={device}&order_by=full_name&query=a&b+c&ui_lang=tur\ns\n")));
        var identity = $"client_id=id&device_id={device}&ui_lang=tur";
        Assert.Equal(
            $"https://social.example{path}?{identity}&access_token=t%2F1&client_signature={signature}"
            + $"&query=a%26b%2Bc&order_by=full_name&access_token=t%2F1&{identity}",
            web.Requests.Single().Address.OriginalString);
    }

    [Fact]
    public void Without_a_secret_only_the_own_fields_go_out_and_a_save_within_three_seconds_is_dropped()
    {
        // Waiting for an answer plays frames, and with them the clock: the second save goes before the first is answered.
        GameStatusResponse? first = null;
        Social.SaveGameStatus(2, 0, """{"a":1}""", answer => first = answer);
        Social.SaveGameStatus(3, 9, "{}");
        game.AwaitOutside(() => first is not null);
        // The dropped save has not touched the local copy either, which still holds level 2 and
        // not 3.
        Assert.Equal(2, GameStatus.LocalRead().userData!.level);
        Time.JumpDeviceClock(TimeSpan.FromSeconds(3));
        Await<GameStatusResponse>(done => Social.SaveGameStatus(0, 5, "", done.Invoke));

        // A level or balance of zero is left out: level 2 with balance 0 sends no balance, and
        // level 0 with balance 5 sends no level.
        Assert.Equal(["level=2&data=%7B%22a%22%3A1%7D", "balance=5"], web.Requests.Select(request => request.Body));
        Assert.DoesNotContain("signature", web.Requests.First().Address.Query);
    }

    [Fact]
    public void A_clock_set_back_does_not_hold_the_cloud_save_back()
    {
        Await<GameStatusResponse>(done => Social.SaveGameStatus(1, 5, "", done.Invoke));
        // The time since the last save is now negative. It must not pass for less than three
        // seconds, or saving would stop for an hour.
        Time.JumpDeviceClock(TimeSpan.FromHours(-1));
        Await<GameStatusResponse>(done => Social.SaveGameStatus(1, 6, "", done.Invoke));

        Assert.Equal(["level=1&balance=5", "level=1&balance=6"], web.Requests.Select(request => request.Body));
    }

    /// <summary>
    /// Text that is not JSON, a wrong shape, missing or null parts, a name given twice and a broken
    /// character all count as unreadable. A known status code gets its own message, while an
    /// unknown one gets the general message and not the server's.
    /// </summary>
    [Theory]
    [InlineData("<html>Bad gateway</html>", "The server's answer cannot be read.")]
    [InlineData("[]", "The server's answer cannot be read.")]
    [InlineData("""{"status":true}""", "The server's answer cannot be read.")]
    [InlineData("""{"status":true,"data":{"access_token":"t","user_info":null}}""", "The server's answer cannot be read.")]
    [InlineData("""{"status":true,"data":{"a":1,"a":2}}""", "The server's answer cannot be read.")]
    [InlineData("""{"status":true,"note":1,"note":2,"data":{}}""", "The server's answer cannot be read.")]
    [InlineData("""{"status":true,"data":{"a":"\ud800"}}""", "The server's answer cannot be read.")]
    [InlineData("""{"status":false,"status_code":"auth_required"}""", "Access token is required.")]
    [InlineData("""{"status":false,"status_code":"new","message":"No."}""", "UNKOWN ERROR")]
    public void A_bad_answer_ends_through_the_callback_as_a_failure(string body, string developerMessage)
    {
        web.Answer = _ => FakeWeb.Text(body, HttpStatusCode.BadGateway);
        var status = Await<AuthResponse>(done => Social.Login(done.Invoke)).status;
        Assert.Equal((false, developerMessage, false), (status.isSuccess, status.messageDeveloper, Social.isAuthenticated));
        // Another kind of request must end in the same way, with its callback called and no result
        // in the answer.
        Assert.Null(Await<NotificationResponse>(done => Social.GetNotifications(true, done.Invoke)).notifications);
    }

    /// <summary>
    /// The local balance is 100. A cloud copy 60 seconds older loses to it, while one of equal age
    /// or with an unreadable stamp wins with 500. A newer copy with balance 0 is answered as a
    /// failure, and the local 100 stays.
    /// </summary>
    [Theory]
    [InlineData(-60, 500, 100)]
    [InlineData(0, 500, 500)]
    [InlineData(null, 500, 500)]
    [InlineData(60, 0, null)]
    public void The_newer_copy_of_the_save_wins_whatever_the_culture(int? cloudSecondsLater, int cloudBalance, int? expected)
    {
        // The save is stamped under one culture and compared under another. Thai dates count
        // Buddhist years, 543 ahead, so a stamp written in the culture's own calendar would upset
        // the comparison.
        CultureInfo.CurrentCulture = new CultureInfo("th-TH");
        var stamp = cloudSecondsLater is { } later ? Time.DeviceNow.ToUniversalTime().AddSeconds(later).ToString("O") : "never";
        Await<GameStatusResponse>(done => Social.SaveGameStatus(1, 100, "{}", done.Invoke));
        CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
        web.Answer = _ => FakeWeb.Text($$"""{"status":true,"data":{"balance":{{cloudBalance}},"data":{"a":1},"updated_at":"{{stamp}}"} }""");

        var answer = Await<GameStatusResponse>(done => Social.GetGameStatus(done.Invoke));
        Assert.Equal(expected, answer.status.isSuccess ? answer.userData!.balance : null);
        // Offline, the answer comes from the local copy, which shows what the comparison left
        // there.
        Device.IsOnline = false;
        Assert.Equal(expected ?? 100, Await<GameStatusResponse>(done => Social.GetGameStatus(done.Invoke)).userData!.balance);
    }

    [Fact]
    public void A_password_left_in_the_preferences_moves_to_protected_storage_and_goes_with_the_profile()
    {
        BPlayerPrefs.SetString(StoredKeys.Mail, "ada@example.org");
        BPlayerPrefs.SetString(StoredKeys.Password, "open sesame");
        Await<AuthResponse>(done => Social.Login(done.Invoke));
        Assert.Equal("absent", BPlayerPrefs.GetString(StoredKeys.Password, "absent"));

        game.Relaunch();
        Await<AuthResponse>(done => Social.Login(done.Invoke));
        // The second login ran after the password had left the preferences, so an equal body
        // proves that it was read back from protected storage.
        Assert.All(web.Requests, request => Assert.Equal("email=ada%40example.org&password=open+sesame", request.Body));
        var secrets = Directory.GetFiles(Path.Combine(game.DataFolder, "credentials"))
            .Append(Path.Combine(game.DataFolder, "installation.json"));
        foreach (var file in secrets)
        {
            Assert.DoesNotContain("sesame", File.ReadAllText(file));
            // Windows has no Unix file modes, so the check passes there. Elsewhere only the owner
            // may read and write the file.
            Assert.True(OperatingSystem.IsWindows()
                || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }

        // Taken before the profile is deleted, because the installation's identity has to outlive
        // both the profile and a relaunch.
        var identity = Installation.Current;
        Player.DeletePlayer();
        Assert.False(Social.isAuthenticated);
        Assert.False(File.Exists(Path.Combine(game.DataFolder, "credentials", StoredKeys.Password)));
        game.Relaunch();
        Assert.Equal(identity, Installation.Current);
    }

    [Fact]
    public void A_login_under_way_when_the_profile_is_deleted_signs_nobody_in()
    {
        var answer = Await<AuthResponse>(done =>
        {
            Social.Login("ada@example.org", "open sesame", done.Invoke);
            // Deleted before any frame is awaited, so the login is still open. Its callback must
            // come all the same, as a failure, and no address may be stored.
            Player.DeletePlayer();
        });
        Assert.Equal((false, false, ""),
            (answer.status.isSuccess, Social.isAuthenticated, BPlayerPrefs.GetString(StoredKeys.Mail)));
    }

    [Fact]
    public void Enciphered_entries_keep_their_types_and_a_damaged_one_reads_as_absent_and_is_kept_aside()
    {
        BPlayerPrefs.SetInt("whole", 1);
        // Writing the same name again replaces the entry, so three names remain and the first
        // reads -2.
        BPlayerPrefs.SetInt("whole", -2);
        BPlayerPrefs.SetFloat("fraction", 0.5f);
        BPlayerPrefs.SetString("text", "");
        var names = Preferences.Keys.ToList();
        Assert.Equal([-2, 0.5f, ""], names.Select(name => BPlayerPrefs.GetEncryptedValue(name, Preferences.GetString(name))));
        Assert.Equal("", BPlayerPrefs.GetString("text", "absent"));

        // Besides broken text, the list holds an intact value moved here from another entry and
        // one with a different leading digit. Being decipherable is therefore not enough: the
        // value must also fit its name and type.
        string[] damages = ["1not base64", "1AAAA", "1" + SimpleEncryption.EncryptString("AA=="),
            Preferences.GetString(names[1]), "2" + SimpleEncryption.EncryptString("text")];
        foreach (var damage in damages)
        {
            Preferences.SetString(names[0], damage);
            Assert.Equal(9, BPlayerPrefs.GetInt("whole", 9));
        }
        // Each damaged value is kept under a number that counts up from 1, so a later one does not
        // overwrite an earlier one.
        Assert.Equal(damages, damages.Select((_, index) => Preferences.GetString($"{names[0]}.unreadable.{index + 1}")));
    }

    [Theory]
    [InlineData("ada.l@example.org", true)]
    [InlineData("a@10.0.0.255", true)]
    [InlineData("ada@example", false)]
    [InlineData(
        "ada@aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.aaaaaaaaaaaa.!", false)]
    public void A_free_address_passes_only_when_it_is_well_formed(string address, bool passes)
    {
        // The server calls each address free, so a refusal can come only from the check of its
        // form. The longest address is wrong only at its last character.
        web.Answer = _ => FakeWeb.Text("""{"status":true,"data":{"exists":false}}""");
        Assert.Equal(passes,
            Await<StatusResponse>(done => Social.CheckRegister(address, isUserName: false, done.Invoke)).isSuccess);
    }

    /// <summary>
    /// Null means not answered yet, which is why T must be a class. The callback may come during
    /// begin or in a later frame.
    /// </summary>
    T Await<T>(Action<Action<T>> begin) where T : class
    {
        T? answer = null;
        begin(given => answer = given);
        game.AwaitOutside(() => answer is not null);
        return answer!;
    }
}
