/*
 * Holds the service's tests in an abstract class, which the two subclasses run on SQLite and on
 * Postgres. xUnit makes a new instance for each test, so each starts with its own LocalService and
 * its own clock, which stands still until the test moves it. Tests act through ServiceClient
 * objects, and check answers with Data, which demands success, or IsRefused, which demands a given
 * status code. The Postgres class adds a test of two services sharing one database.
 */
using Coachline.Server;

namespace Coachline.Tests;

/// <summary>What the service must do on either database.</summary>
public abstract class ServiceTests : IDisposable
{
    readonly SettableClock clock = new();

    protected ServiceTests(string? postgres) =>
        Service = new LocalService(options => options with { Postgres = postgres }, clock);

    protected LocalService Service { get; }

    public void Dispose() => Service.Dispose();

    [Fact]
    public async Task An_account_is_registered_verified_changed_and_logged_in_to()
    {
        // The name is registered in mixed case and then looked up in capitals: a match must ignore
        // case.
        var ada = await Service.NewMember("Ada+Co");
        Assert.True((bool)(await ada.Get("check-user-name", ("user_name", "ADA+CO")).Data())["exists"]!);
        Assert.False((bool)(await ada.Get("check-email", ("email", "other@example.org")).Data())["exists"]!);
        // These are full-width letters, other code points than the registered ones, yet they must
        // not yield a second account that looks the same.
        await Service.NewClient().Register("ａｄａ+co").IsRefused("invalid_value");

        // A wrong code must not use up the mailed one, which is accepted right after.
        await ada.Post("verify-email", ("code", "no code")).IsRefused("invalid_value");
        await ada.Post("verify-email", ("code", Service.MailedCode("Ada+Co@example.org"))).Data();
        var laptop = Service.NewClient();
        Assert.True((bool)(await laptop.LogIn("ada+co").Data())["user_info"]!["email_is_verified"]!);

        // Just the last name is sent, so the first name has to survive in "Sam L&L". The new
        // address starts unverified although the old one was verified.
        var changed = await ada.Post("update-profile", ("email", "new@example.org"), ("password", "a new one"),
            ("last_name", "L&L")).Data();
        Assert.Equal(("Sam L&L", false),
            ((string)changed["user_info"]!["full_name"]!, (bool)changed["user_info"]!["email_is_verified"]!));
        // The new password ends the laptop's login, and the old password no longer works with the
        // new address, while ada's own client carries on.
        await laptop.Get("notifications").IsRefused("token_expired");
        await laptop.LogIn("new").IsRefused("invalid_value");
        await laptop.LogIn("new", "a new one").Data();
        await ada.Post("verify-email", ("code", Service.MailedCode("new@example.org"))).Data();
    }

    [Fact]
    public async Task The_old_address_being_verified_during_a_move_does_not_vouch_for_the_new_one()
    {
        var ada = await Service.NewMember("ada");
        var code = Service.MailedCode("ada@example.org");

        // Hashing the new password keeps the move under way for long enough.
        var move = ada.Post("update-profile", ("email", "theirs@example.org"), ("password", "a new one")).Data();
        // Waiting for an unrelated answer lets the move get under way before the old code is sent.
        await ada.Get("notifications");
        // The answer is left unchecked because the code may be accepted or refused, depending on
        // which request wins. What counts is the flag read after the move.
        await ada.Post("verify-email", ("code", code));
        await move;

        Assert.False((bool)(await ada.LogIn("theirs", "a new one").Data())["user_info"]!["email_is_verified"]!);
    }

    [Fact]
    public async Task Simultaneous_claims_make_one_account()
    {
        // The four addresses differ and just the user name collides, so one registration succeeds
        // and three are refused, whichever comes first. Sorting the codes removes the chance
        // order.
        var registrations = await Task.WhenAll(Enumerable.Range(0, 4).Select(i => Task.Run(() => Service.NewClient()
            .Post("register", ("email", $"{i}@example.org"), ("user_name", "wanted"), ("password", ServiceClient.Password)))));
        Assert.Equal(["invalid_value", "invalid_value", "invalid_value", "ok"],
            registrations.Select(answer => (string)answer["status_code"]!).Order());

        // Six clients share one device id. All their logins must succeed and lead to the same
        // user, even when none of them finds an existing account at first.
        var guests = Enumerable.Range(0, 6).Select(_ => Service.NewClient("one-device")).ToList();
        await Task.WhenAll(guests.Select(guest => guest.LogInAsGuest().Data()));
        Assert.Single(guests.DistinctBy(guest => guest.UserId));
    }

    [Fact]
    public async Task A_friendship_is_asked_ignored_accepted_and_ended_by_its_two_parties_alone()
    {
        var (ada, bob, eve) = (await Service.NewMember("ada"), await Service.NewMember("bob"), await Guest());
        await ada.Post("send-friendship-request", ("user_id", bob.UserId)).Data();
        await ada.Post("send-friendship-request", ("user_id", bob.UserId)).IsRefused("invalid_value");
        // The one who asked cannot accept on the other's behalf; to ada there is no request from
        // bob.
        await ada.Post("accept-friendship-request", ("user_id", bob.UserId)).IsRefused("not_found");
        foreach (var action in new[] { "accept", "ignore", "cancel" })
            await eve.Post($"{action}-friendship-request", ("user_id", ada.UserId)).IsRefused("not_found");
        // Eve marks her own notices as seen. Bob's two must stay unseen, which the check below on
        // bob proves.
        await eve.Post("mark-notifications").Data();
        Assert.Empty(await Requests(eve, ignored: 0));
        Assert.Empty(await Unseen(eve));
        Assert.Equal(["friendship_request", "welcome"], await Unseen(bob));

        // Ignoring moves the request from the list with is_ignored 0 to the one with 1. It can
        // still be accepted from there, and ada's notices show the acceptance but not the
        // ignoring.
        await bob.Post("ignore-friendship-request", ("user_id", ada.UserId)).Data();
        Assert.Empty(await Requests(bob, ignored: 0));
        Assert.Equal(["ada"], await Requests(bob, ignored: 1));
        await bob.Post("accept-friendship-request", ("user_id", ada.UserId)).Data();
        await bob.Post("mark-notifications").Data();
        Assert.Empty(await Unseen(bob));
        Assert.Equal(["friendship_accepted", "welcome"], await Unseen(ada));

        // "O" finds "bob" by a part of the name in either case. The text ends after the space
        // because a friend's email address is not given out.
        Assert.Equal(["bob "],
            await ada.Get("my-friends", ("query", "O")).Items(friend => $"{friend["user_name"]} {friend["email"]}"));
        // "%" must be searched for as a plain character; as a SQL wildcard it would match bob.
        Assert.Empty(await ada.Get("my-friends", ("query", "%")).Items(friend => friend));
        await eve.Get("my-friends", ("user_id", ada.UserId)).IsRefused("access_denied");
        await eve.Post("remove-friendship", ("user_id", ada.UserId)).IsRefused("not_found");
        await bob.Post("remove-friendship", ("user_id", ada.UserId)).Data();
        // Bob ended the friendship, and it must be gone from ada's side as well.
        Assert.Equal(0, (int)(await ada.Get("my-friends", ("order_by", "create_date")).Data())["total_count"]!);

        await eve.Post("send-friendship-request", ("user_id", bob.UserId)).Data();
        // Cancelling must take back the notice that the request gave bob, or it would still be
        // listed as unseen.
        await eve.Post("cancel-friendship-request", ("user_id", bob.UserId)).Data();
        Assert.Empty(await Unseen(bob));

        static Task<string[]> Unseen(ServiceClient client) =>
            client.Get("notifications", ("is_seen", 0)).Items(notice => notice["type"]);

        static Task<string[]> Requests(ServiceClient client, int ignored) =>
            client.Get("friendship-requests", ("type", "to_me"), ("is_ignored", ignored))
                .Items(request => request["user_from"]!["user_name"]);
    }

    [Fact]
    public async Task A_save_is_its_owners_and_keeps_the_fields_that_are_not_sent()
    {
        var (owner, other) = (await Guest(), await Guest());
        (string, object)[] parts = [("balance", 500), ("level", 7), ("data", """{"CompanyName":"盛世 & Söhne"}""")];
        // Three requests run at once, each with a single field. If the service wrote back a whole
        // save it had read earlier, one of them could erase another's field.
        await Task.WhenAll(parts.Select(part => owner.Post("game-status", part).Data()));

        var save = await owner.Get("game-status").Data();
        Assert.Equal((7, 500, "盛世 & Söhne"), ((int)save["level"]!, (int)save["balance"]!, (string)save["data"]!["CompanyName"]!));
        // Exact equality works because the clock has not moved since the test began.
        Assert.Equal(clock.Now, DateTimeOffset.Parse((string)save["updated_at"]!));
        Assert.Equal(0, (int)(await other.Get("game-status").Data())["balance"]!);
    }

    [Fact]
    public async Task Guesses_are_limited_even_side_by_side_and_tokens_expire()
    {
        var ada = await Service.NewMember("ada");
        // All ten wrong passwords must be counted although they arrive together. The eleventh
        // attempt has the right password and is refused with another code, since the limit is
        // reached.
        await Task.WhenAll(Enumerable.Range(0, 10).Select(i => ada.LogIn("ada", $"guess {i}").IsRefused("invalid_value")));
        await ada.LogIn("ada").IsRefused("access_denied");
        // Of twelve codes sent side by side, five are judged and found wrong; the other seven must
        // get a different answer.
        var codes = await Task.WhenAll(Enumerable.Range(0, 12).Select(i => ada.Post("verify-email", ("code", i))));
        Assert.Equal(5, codes.Count(answer => (string)answer["status_code"]! == "invalid_value"));

        // Sixteen minutes are enough to lift the block on logging in.
        clock.Now += TimeSpan.FromMinutes(16);
        await ada.LogIn("ada").Data();
        clock.Now += TimeSpan.FromDays(2);
        // The refusal is invalid_value and not token_expired, so two days after the login the
        // token still holds while the mailed code does not.
        await ada.Post("verify-email", ("code", Service.MailedCode("ada@example.org"))).IsRefused("invalid_value");
        clock.Now += TimeSpan.FromDays(29);
        // 2 + 29 = 31 days after the last login, the token has run out.
        await ada.Get("game-status").IsRefused("token_expired");
    }

    [Fact]
    public async Task Every_bad_request_gets_the_envelope_with_the_fitting_code()
    {
        var (guest, stranger, forger) = (await Guest(), Service.NewClient(), await Guest());
        // The forger logged in properly first, so the changed secret is the one thing that can
        // cause the refusal.
        forger.Secret = "another secret";

        await forger.Get("game-status").IsRefused("access_denied");
        await guest.Get("game-status", ("client_id", "another client")).IsRefused("access_denied");
        await stranger.Get("notifications").IsRefused("auth_required");
        await stranger.Get("notifications", ("access_token", "made up")).IsRefused("token_expired");
        await guest.Get("game-status", ("game_code", "another game")).IsRefused("invalid_value");
        // A parameter the request does not know is refused, not ignored, so a caller who names
        // another user's id learns that it has no effect.
        await guest.Get("game-status", ("user_id", 2)).IsRefused("unknown_parameter");
        await guest.Get("register").IsRefused("invalid_method");
        await guest.Get("no-such-request").IsRefused("not_found");
        await guest.Post("update-profile", ("user_name", "promoted")).IsRefused("access_denied");
        await guest.Post("send-friendship-request").IsRefused("missing_parameter");
        await guest.Post("send-friendship-request", ("user_id", "1 OR 1=1")).IsRefused("invalid_value");
        await guest.Post("send-friendship-request", ("user_id", 999)).IsRefused("not_found");
        await guest.Get("check-user-name", ("user_name", "nul\0")).IsRefused("invalid_value");
        await guest.Get("my-friends", ("order_by", "password")).IsRefused("invalid_value");
        await stranger.Post("auth", ("email", ""), ("password", "")).IsRefused("missing_parameter");
        // The line break would add a Bcc header if the address were copied into a mail.
        await stranger.Post("register", ("email", "a@b.org\r\nBcc: c@d.org"), ("user_name", "name"), ("password", "secret"))
            .IsRefused("invalid_value");
        // In turn: not an object, unclosed, two values, a NUL character inside a string, and too
        // long. The last has 1,048,576 letters plus 8 characters of JSON around them.
        foreach (var data in new[] { "[]", "{", "{} {}", "{\"a\":\"\0\"}", $"{{\"a\":\"{new string('x', 1 << 20)}\"}}" })
            await guest.Save(1, data).IsRefused("invalid_value");
        Assert.Single(await guest.Get("scoreboards", ("order_by", "name")).Items(board => board["code"]));
    }

    [Fact]
    public async Task A_suspended_account_is_told_so_and_can_do_nothing_else()
    {
        var ada = await Service.NewMember("ada");
        // Suspends through the service's options and not through a request. The name is matched
        // without regard to case.
        Assert.True(await Moderation.SetSuspended(Service.Options, "ADA", suspended: true));
        // Logging in still succeeds, so that the client can read the flag; the save after it is
        // what gets refused.
        Assert.True((bool)(await ada.LogIn("ada").Data())["user_info"]!["is_suspended"]!);
        await ada.Save(1, "{}").IsRefused("access_denied");
    }

    async Task<ServiceClient> Guest()
    {
        // Data fails the test at once if the login is refused, so callers get a client that is
        // logged in.
        var guest = Service.NewClient();
        await guest.LogInAsGuest().Data();
        return guest;
    }

    sealed class SettableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = new(2026, 6, 15, 12, 0, 0, TimeSpan.Zero);

        /// <summary>
        /// Timers and timestamps of TimeProvider are not overridden and keep to real time.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => Now;
    }
}

public sealed class SqliteServiceTests() : ServiceTests(postgres: null);

/// <summary>
/// The fixture is one Postgres server shared by the tests of this class, while the constructor asks
/// it for a new database for each test.
/// </summary>
public sealed class PostgresServiceTests(PostgresServer postgres) : ServiceTests(postgres.NewDatabase()),
    IClassFixture<PostgresServer>
{
    [Fact]
    public async Task Copies_that_start_together_serve_one_database()
    {
        var connection = postgres.NewDatabase();
        // Both services start at once on a database that neither has used, so each must cope with
        // the other setting it up.
        var copies =
            await Task.WhenAll(Enumerable.Range(0, 2)
                .Select(_ => Task.Run(() => new LocalService(o => o with { Postgres = connection }))));
        using LocalService first = copies[0], second = copies[1];

        var here = await first.NewMember("ada");
        var there = second.NewClient();
        // The login, the mailed code and the save each cross from one service to the other, which
        // works if they live in the database and not in one service's memory.
        there.Token = here.Token;
        await there.Post("verify-email", ("code", first.MailedCode("ada@example.org"))).Data();
        await there.Save(42, "{}").Data();
        Assert.Equal(42, (int)(await here.Get("game-status").Data())["balance"]!);
    }
}
