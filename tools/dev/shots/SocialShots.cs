/*
 * Runs the social screens against a server started on this machine for each shot, so accounts and
 * requests do not carry over between shots. A shot first serves the studio's run, then opens a
 * scene and waits for the login, since the later steps need a signed-in user. Clicks that lead to
 * a server reply wait for it, some for a named control to appear, because the reply arrives
 * outside the game's own clock.
 */
using Brimlow.SocialApi;

namespace Coachline.Dev;

/// <summary>The social screens, played against the real server.</summary>
sealed class SocialShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [new("social-account", Account), new("social-friends", Friends), new("social-sample", Sample)];

    /// <summary>
    /// Follows one player from guest through a failed login and a full registration to the
    /// signed-in, welcome and suspended screens. Each part relies on the one before having closed
    /// its panel, as with the Back click that returns to the chooser before registering.
    /// </summary>
    static void Account(Studio studio)
    {
        using var service = new LocalService();
        service.Serve(studio.Run);
        studio.OpenMenu();
        var social = studio.AwaitLogin();
        social.ShowRegisterLogin();
        studio.Play(5);
        studio.Snap("social-account-guest");
        studio.ClickAndAwait("sign_in");
        studio.Snap("social-account-chooser");

        studio.ClickAndAwait("btn_RegisterLogin_Login");
        // No such account exists on the new server, so the login is refused and the message needed
        // for the next picture appears.
        studio.Type("input_Login_Email", "nobody@example.org");
        studio.Type("input_Login_Password", "a guess");
        studio.Snap("social-account-login");
        studio.ClickAndAwait("btn_Login_Login", () => studio.IsShown("txt_Message"));
        studio.Snap("social-account-message");
        studio.ClickAndAwait("btn_MessageClose");
        studio.ClickAndAwait("btn_Login_Back");

        studio.ClickAndAwait("btn_RegisterLogin_Register");
        studio.FillAccountStep("nightowl");
        studio.Snap("social-account-register-1");
        studio.Click("btn_Register_Continue1");
        studio.TypeChecked("input_Register_FirstName", "Mara");
        studio.TypeChecked("input_Register_LastName", "Lindqvist");
        studio.Choose("drop_Register_Gender", 2);
        studio.Choose("drop_Register_Birthday", 34);
        studio.Snap("social-account-register-2");
        studio.ClickAndAwait("btn_Register_Continue2");
        studio.Snap("social-account-loading");
        // Both conditions are needed: the third step can be up while the loading canvas still
        // covers it.
        studio.AwaitOutside(() => studio.IsShown("Register_Step3") && !studio.IsShown("Canvas_Loading"));
        // The code comes from the mail the local service holds, so it can be asked for only once
        // the step before has sent it.
        studio.Type("input_Register_VerifyCode", service.MailedCode("nightowl@example.org"));
        studio.Snap("social-account-register-3");
        studio.ClickAndAwait("btn_Register_Continue3", () => studio.IsShown("Register_Step4"));
        studio.Snap("social-account-register-4");
        studio.ClickAndAwait("btn_Register_Continue4");

        social.ShowRegisterLogin();
        studio.Play(1);
        studio.Snap("social-account-user");
        studio.Click("btn_User_Edit");
        studio.Snap("social-account-edit");
        studio.ClickAndAwait("btn_User_Close");
        SocialCanvas.Instance!.Welcome(true, social.user.user_name);
        studio.Play(1);
        studio.Snap("social-account-welcome");
        // Takes the welcome away first, so that it does not lie over the suspended screen.
        SocialCanvas.Instance.Welcome(false, "");
        SocialCanvas.ShowCanvas(SocialCanvas.Canvas.Banned, true);
        studio.Play(1);
        studio.Snap("social-account-suspended");
    }

    /// <summary>
    /// The empty list is pictured first, so the requests are sent only after it. Some are then
    /// accepted, which fills the friends list for the later pictures.
    /// </summary>
    static void Friends(Studio studio)
    {
        using var service = new LocalService();
        service.Serve(studio.Run);
        studio.OpenMenu();
        var social = studio.AwaitLogin();
        social.ShowFriends();
        studio.AwaitOutside(() => studio.IsShown("tab_Friends_1/Empty"));
        studio.Play(5);
        studio.Snap("social-friends-none");

        SendRequestsTo(social.user.user_id, service);
        studio.ClickAndAwait("btn_Friends_Requests", () => studio.IsShown("BtnAccept"));
        studio.Snap("social-friends-requests");
        // Accepts requests until two are left, which keeps some for the notifications and lists
        // that follow. With the five sent here it runs for 5, 4 and 3, and the confirmation is
        // pictured on the last of these. Each pass waits until one fewer button is shown, or the
        // next click could hit a request that is already being removed.
        for (var left = studio.AllShown("BtnAccept").Count; left > 2; left--)
        {
            studio.ClickAndAwait("BtnAccept");
            if (left == 3)
                studio.Snap("social-friends-confirmation");
            studio.ClickAndAwait("btn_Confirmation_Yes", () => studio.AllShown("BtnAccept").Count == left - 1);
        }
        studio.ClickAndAwait("btn_Friends_RequestCode");
        studio.Snap("social-friends-code");
        studio.ClickAndAwait("btn_Friends_Friends", () => studio.IsShown("BtnProfile"));
        studio.Snap("social-friends-list");
        studio.ClickAndAwait("BtnProfile");
        studio.Snap("social-friends-profile");
        studio.ClickAndAwait("btn_Profile_Close");
        studio.ClickAndAwait("btn_Friends_Close");
        social.ShowNotifications();
        studio.AwaitOutside(() => studio.IsShown("txtNotification"));
        studio.Play(1);
        studio.Snap("social-friends-notifications");
    }

    /// <summary>
    /// Uses the sample scene in place of the menu. Both lists are refreshed by hand after the
    /// requests are sent, as they were sent after the scene had opened.
    /// </summary>
    static void Sample(Studio studio)
    {
        using var service = new LocalService();
        service.Serve(studio.Run);
        studio.Open(SocialContent.SampleScene);
        SendRequestsTo(studio.AwaitLogin().user.user_id, service);
        studio.ClickAndAwait("Friendship/Refresh", () => studio.IsShown("Accept"));
        studio.ClickAndAwait("Inbox/Refresh", () => studio.IsShown("Inbox/Item"));
        studio.Play(5);
        studio.Snap("social-sample");
        // The scene stays open while the language changes; Snap steps one frame before saving,
        // which gives the texts a chance to change.
        foreach (var language in new[] { "Arabic", "Russian", "Korean" })
        {
            LocalizationManager.Language = language;
            studio.Snap($"social-sample-{language.ToLowerInvariant()}");
        }
    }

    /// <summary>
    /// Registers a new member for each name and posts the request as that member, so the user gets
    /// five requests from five people. Each is awaited before the next, which keeps their order
    /// fixed. The names mix cases, an underscore and Chinese characters to try the lists with
    /// different text.
    /// </summary>
    static void SendRequestsTo(int userId, LocalService service)
    {
        foreach (var name in new[] { "alpine_ada", "BosphorusBus", "convoy_kim", "DieselDora", "长途老司机" })
            LocalService.Await(async () =>
                await (await service.NewMember(name)).Post("send-friendship-request", ("user_id", userId)));
    }
}
