/*
 * Plays the social screens by the names of their nodes: tests click, type and then read what is
 * shown, mostly with a LocalService as the server behind the game. Where an outcome arrives later,
 * ClickAndAwait and AwaitOutside take the condition to wait for, while a plain Click is followed
 * at once by the next step. Members outside the game act through service clients of their own, so
 * a test can play both sides of a friendship or read the cloud copy from elsewhere. The last test
 * gets by without the service.
 */
using System.Text.Json.Nodes;
using Brimlow.SocialApi;
using Coachline.Server;

namespace Coachline.Tests;

/// <summary>The screens, clicked against the real server.</summary>
public sealed class SocialScreenTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no two tests share this object,
    /// and Dispose closes it when the test is over.
    /// </summary>
    readonly LocalService service = new();

    public void Dispose() => service.Dispose();

    [Fact]
    public void A_guest_registers_verifies_saves_to_the_cloud_and_is_back_after_a_restart()
    {
        using var game = TestGame.InMenu(alsoSetUp: service.Serve);
        var social = game.AwaitLogin();
        social.ShowRegisterLogin();
        Assert.False(game.IsShown("btn_User_Edit"));
        game.ClickAndAwait("sign_in");
        game.ClickAndAwait("btn_RegisterLogin_Register");

        // The first name must leave the form on Register_Step1 right after the click. The second
        // fill replaces it and lets the same button lead on.
        game.FillAccountStep("four");
        game.Click("btn_Register_Continue1");
        Assert.True(game.IsShown("Register_Step1"));
        game.FillAccountStep("nightowl");
        game.Click("btn_Register_Continue1");
        game.TypeChecked("input_Register_FirstName", "Mara");
        game.TypeChecked("input_Register_LastName", "Lind");
        game.ClickAndAwait("btn_Register_Continue2", () => game.IsShown("Register_Step3"));
        Assert.Contains("nightowl@example.org", game.TextAt("txt_Register_VerifyInfo"));
        // Registration has taken effect before the mailed code is typed: the player is no longer a
        // guest while step 3 still asks for it.
        Assert.Equal((false, ""), (social.isGuest, social.user.birthday));
        game.Type("input_Register_VerifyCode", service.MailedCode("nightowl@example.org"));
        game.ClickAndAwait("btn_Register_Continue3", () => game.IsShown("Register_Step4"));

        game.Play(3);
        Player.AddMoney(123);
        var elsewhere = service.NewClient();
        // The second client has to be logged in before CloudCopy is first called, since that
        // function reads the game status through it.
        LocalService.Await(() => elsewhere.LogIn("nightowl"));
        // Saving happens in the background, so the copy is fetched repeatedly until it matches. A
        // missing Money entry casts to null and just counts as not equal yet.
        game.AwaitOutside(() => (int?)CloudCopy()["data"]!["Money"] == Player.Instance.Money);

        game.Restart();
        // No name or password is typed after the restart, so the login must come from what the
        // game has stored. Instance is read afresh here, not through the variable from before the
        // restart.
        Assert.Equal(("nightowl", true), (game.AwaitLogin().user.user_name, BrimlowSocial.Instance!.user.email_is_verified));
        Assert.DoesNotContain(game.LogEntries, entry => entry.Message.Contains(BPlayerPrefs.GetString(StoredKeys.AccessToken)));

        // The suspension is set on the server's side while the game runs, and the restart makes
        // the game meet it at login.
        LocalService.Await(() => Moderation.SetSuspended(service.Options, "nightowl", suspended: true));
        game.Restart();
        game.AwaitOutside(() => game.IsShown("Canvas_Banned"));
        game.Click("btn_Banned_Ok");
        Assert.True(game.Run.QuitRequested);

        JsonNode CloudCopy() => LocalService.Await(() => elsewhere.Get("game-status").Data());
    }

    [Fact]
    public void Friends_are_added_by_code_accepted_after_a_question_and_announced_once()
    {
        var (ada, bob) = (LocalService.Await(() => service.NewMember("ada")), LocalService.Await(() => service.NewMember("bob")));
        using var game = TestGame.InMenu(alsoSetUp: service.Serve);
        var social = game.AwaitLogin();
        social.ShowFriends();
        game.AwaitOutside(() => game.IsShown("tab_Friends_1/Empty"));
        game.ClickAndAwait("btn_Friends_AddFromEmpty", () => game.IsShown("their_code"));
        game.ClickAndAwait("btn_Friends_RequestCode");
        // The first code is refused because it is not a number. The second puts two zeros before
        // the id, so 7 would be typed as 007, and must still be accepted. The message has to be
        // closed in each round before the next code is typed.
        foreach (var (code,
            message) in new[] { ("ada", "A friend code is a number."), ($"00{ada.UserId}", "Your request has been sent.") })
        {
            game.Type("their_code", code);
            game.ClickAndAwait("send_request", () => game.IsShown("txt_Message"));
            Assert.Equal(message, game.TextAt("txt_Message"));
            game.ClickAndAwait("btn_MessageClose");
        }
        // Ada accepts the request the player has just sent, while Bob sends one of his own. That
        // leaves one finished friendship and one request to answer on screen.
        LocalService.Await(() => ada.Post("accept-friendship-request", ("user_id", social.user.user_id)).Data());
        LocalService.Await(() => bob.Post("send-friendship-request", ("user_id", social.user.user_id)).Data());

        game.ClickAndAwait("btn_Friends_Requests", () => game.IsShown("BtnAccept"));
        // Cancelling the question after BtnDelete must keep the request, otherwise the BtnAccept
        // clicked next would be gone.
        game.ClickAndAwait("BtnDelete");
        game.ClickAndAwait("btn_Confirmation_Cancel");
        game.ClickAndAwait("BtnAccept");
        game.ClickAndAwait("btn_Confirmation_Yes", () => game.IsShown("tab_Friends_2/Empty"));
        game.ClickAndAwait("btn_Friends_Friends", () => game.IsShown("txtUserName"));
        // The comparison is in order, so Ada has to be listed before Bob. Of these two rows only
        // one may show its background.
        Assert.Equal(["ada", "bob"], game.AllShown("txtUserName").Select(node => node.Require<Label>().Text));
        Assert.Single(game.AllShown("item_Friends/background"));

        game.ClickAndAwait("btn_Friends_Close");
        social.ShowNotifications();
        game.AwaitOutside(() => game.AllShown("txtNotification").Count == 2);
        // Notifications may take several visits to leave the New list, so the tab is clicked
        // again, at most 20 times, each time until loading ends. The All tab must still hold both
        // afterwards.
        for (var tries = 0; tries < 20 && game.IsShown("txtNotification"); tries++)
            game.ClickAndAwait("btn_Notifications_New", () => !game.IsShown("loading_Notification"));
        Assert.False(game.IsShown("txtNotification"));
        game.ClickAndAwait("btn_Notifications_All", () => game.AllShown("txtNotification").Count == 2);
    }

    [Fact]
    public void The_login_form_works_even_if_a_guest_login_came_through_while_it_was_open()
    {
        LocalService.Await(() => service.NewMember("ada"));
        using var game = TestGame.Unopened(alsoSetUp: service.Serve);
        BrimlowSocial.Instance!.ShowLogin();
        // The guest login starts with the form already open. The second played after it arrives
        // gives the screens time to react, and a form closed by it would make the typing below
        // fail.
        BrimlowSocial.Instance.Login(null);
        var social = game.AwaitLogin();
        game.Play(1);

        game.Type("input_Login_Email", "ada@example.org");
        game.Type("input_Login_Password", ServiceClient.Password);
        game.ClickAndAwait("btn_Login_Login", () => social.user.user_name == "ada");
        Assert.False(social.isGuest);
    }

    [Fact]
    public void The_sample_scene_logs_in_and_lists_requests()
    {
        var (ada, bob) = (LocalService.Await(() => service.NewMember("ada")), LocalService.Await(() => service.NewMember("bob")));
        LocalService.Await(() => bob.Post("send-friendship-request", ("user_id", ada.UserId)).Data());
        using var game = TestGame.Unopened(alsoSetUp: service.Serve);
        game.Open(SocialContent.SampleScene);
        game.AwaitOutside(() => game.TextAt("status/Value") == "logged in");

        game.Click("log_out");
        game.Type("log_in/your_email", "ada@example.org");
        game.Type("log_in/your_password", ServiceClient.Password);
        game.ClickAndAwait("log_in/Submit", () => game.TextAt("log_in/user_name/Value") == "ada");
        game.ClickAndAwait("Friendship/Refresh", () => game.IsShown("Accept"));
        // Both halves count: the request's button has to go and a friend has to appear in the
        // list.
        game.ClickAndAwait("Accept", () => !game.IsShown("Accept") && game.IsShown("Friendship/Item"));
        Assert.Equal("bob", game.TextAt("Friendship/Item"));
    }

    [Fact]
    public void A_panel_switched_on_again_while_it_fades_out_stays()
    {
        using var game = TestGame.Unopened();
        BrimlowSocial.Instance!.ShowLogin();
        game.Play(1);
        // Hiding starts a fade, and 0.2 seconds later the panel is shown again. If the old fade
        // still finished its work, the panel would be off after the next second and its Back
        // button could not be clicked.
        SocialCanvas.ShowCanvas(SocialCanvas.Canvas.Login, false);
        game.Play(0.2f);
        BrimlowSocial.Instance.ShowLogin();
        game.Play(1);
        game.ClickAndAwait("btn_Login_Back");
        Assert.Equal((false, true), (game.IsShown("Canvas_Login"), game.IsShown("Canvas_RegisterLogin")));
    }
}
