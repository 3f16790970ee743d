/*
 * Answers the account requests: registering, logging in, editing, asking whether a name or address
 * is taken, and verifying an address by code. Lookups compare the keys that ProfileForm.KeyOf
 * makes, not the texts as typed. Register and Update write inside RefusingDuplicates, which turns
 * a clash on a unique index into a refusal, and mail a code only once the write has succeeded.
 * Guesses are paid for through Attempts before they are judged. A user with a DeviceHash is a
 * guest, created at the first login from that device.
 */
namespace Coachline.Server;

/// <summary>The requests that make an account, log in to it, change it and verify its address.</summary>
sealed class Accounts(ServerOptions options, Database database, Sessions sessions, Attempts attempts, Mailer mailer,
    TimeProvider clock)
{
    /// <summary>
    /// This limit and the two below hold per window of Attempts, which lasts 15 minutes from the
    /// first try: with 5 allowed, the sixth is refused.
    /// </summary>
    const int PasswordGuesses = 10;
    const int CodeGuesses = 5;
    const int AddressChanges = 5;
    const int CodeDigits = 6;
    const int GuestDigits = 8;
    const int GuestTries = 3;

    static readonly TimeSpan CodeLife = TimeSpan.FromHours(24);

    DateTime Now => clock.GetUtcNow().UtcDateTime;

    public async Task<object?> Register(Request request)
    {
        // ProfileForm takes a missing field as not sent, which suits an edit, so the fields a new
        // account must have are demanded here.
        foreach (var field in new[] { "email", "user_name", "password" })
            request.Required(field);
        var user = new User { Country = options.Country };
        var form = ProfileForm.Of(request, Now.Year);
        form.ApplyTo(user);
        // Comes before the write, so that the code's digest and expiry are stored with the new
        // row.
        var code = IssueCode(user);

        // user.Id is read here before the insert assigns it, so the duplicate check excludes no
        // existing account.
        await RefusingDuplicates(user.Id, form, database.Write(async tables =>
        {
            tables.Users.Add(user);
            // Saved at once because the welcome message needs the id that the insert assigns.
            await tables.SaveChangesAsync();
            await Inbox.Post(tables, user.Id, null, "welcome", $"Welcome aboard, {user.UserName}!", Now);
        }));
        await mailer.SendCode(user, code);
        return await sessions.Open(user);
    }

    public async Task<object?> LogIn(Request request)
    {
        // A request with neither address nor password is a guest's login, for which the device id
        // is enough.
        if (!request.Fields.ContainsKey("email") && request.Optional("password") is null)
            return await sessions.Open(await Guest(request.Required("device_id")));

        var (emailKey, password) = (ProfileForm.KeyOf(request.Required("email")), request.Required("password"));
        // Counted by address, whether or not an account has it; the digest keeps the address
        // itself out of the Attempts table.
        var guesses = $"password:{Secrets.Digest(emailKey)}";
        await attempts.Spend(guesses, PasswordGuesses);
        var user = await database.Read(tables => tables.Users.FirstOrDefaultAsync(candidate => candidate.EmailKey == emailKey));
        // The length is tested first, so an overlong password is never hashed. An unknown address
        // and a wrong password end in the same refusal.
        if (password.Length > ProfileForm.LongestPassword || !Secrets.Matches(user?.PasswordHash, password))
            throw Refusal.Invalid("The e-mail address or the password is wrong.");
        // Success clears the count, so earlier typing errors do not add up to a lockout.
        await attempts.Forgive(guesses);
        // Not null here, since Matches returns false when there is no hash.
        return await sessions.Open(user!);
    }

    /// <summary>A new address must be verified anew, and a new password ends every other login.</summary>
    public async Task<object?> Update(Request request)
    {
        var user = request.Caller;
        if (user.DeviceHash is not null)
            throw Refusal.Denied("A guest has no profile to change. Please register.");
        var form = ProfileForm.Of(request, Now.Year);
        // Goes by the caller's older record and only decides whether the change is counted; the
        // test inside the transaction decides whether a code is issued.
        if (form.MovesAddressOf(user))
            await attempts.Spend($"address:{user.Id}", AddressChanges);

        // Marks the login that is spared below, so whoever changes the password stays logged in.
        var thisLogin = Secrets.Digest(request.Required("access_token"));
        string? code = null;
        await RefusingDuplicates(user.Id, form, database.Write(async tables =>
        {
            user = await Locked(tables, user.Id);
            // Must precede ApplyTo, which overwrites EmailKey and would make every address look
            // unmoved.
            if (form.MovesAddressOf(user))
                code = IssueCode(user);
            form.ApplyTo(user);
            var otherLogins = tables.Sessions.Where(session => session.UserId == user.Id && session.TokenHash != thisLogin);
            if (form.PasswordHash is not null)
                await otherLogins.ExecuteDeleteAsync();
        }));
        if (code is not null)
            await mailer.SendCode(user, code);
        return new { UserInfo = UserView.Own(user) };
    }

    public async Task<object?> CheckUserName(Request request)
    {
        var key = ProfileForm.KeyOf(request.Required("user_name"));
        return new { Exists = await database.Read(tables => tables.Users.AnyAsync(user => user.NameKey == key)) };
    }

    public async Task<object?> CheckEmail(Request request)
    {
        var key = ProfileForm.KeyOf(request.Required("email"));
        return new { Exists = await database.Read(tables => tables.Users.AnyAsync(user => user.EmailKey == key)) };
    }

    public async Task<object?> VerifyEmail(Request request)
    {
        var (id, hash, now) = (request.Caller.Id, Secrets.Digest(request.Required("code").Trim()), Now);
        // Spent before the code is looked at, so the sixth try in a window is refused even if it
        // is right.
        await attempts.Spend($"code:{id}", CodeGuesses);
        // One conditional update both tests and uses up the code. It clears CodeHash, so the same
        // code sent again matches no row.
        var verified = await database.Write(tables => tables.Users
            .Where(user => user.Id == id && user.CodeHash == hash && user.CodeExpiresAt > now)
            .ExecuteUpdateAsync(set =>
                set.SetProperty(user => user.IsVerified, true).SetProperty(user => user.CodeHash, (string?)null)));
        return verified > 0 ? null : throw Refusal.Invalid("That code is wrong or has expired.");
    }

    /// <summary>
    /// The account as it stands now, which nobody else can change until the transaction ends. The caller's record is older:
    /// going by it, a verification of the old address that came in between would count for the new one.
    /// </summary>
    static async Task<User> Locked(Tables tables, int id)
    {
        var row = tables.Users.Where(user => user.Id == id);
        // Setting SeenAt to itself changes no data but locks the row, which is why it comes before
        // the read.
        await row.ExecuteUpdateAsync(set => set.SetProperty(user => user.SeenAt, user => user.SeenAt));
        // Tracked, so that the changes the caller makes to this object can be saved.
        return await row.AsTracking().SingleAsync();
    }

    /// <summary>
    /// Changes only the object; the caller has to store it. The new digest replaces the old one, so
    /// a code mailed earlier stops working.
    /// </summary>
    string IssueCode(User user)
    {
        var code = Secrets.NewDigits(CodeDigits);
        (user.IsVerified, user.CodeHash, user.CodeExpiresAt) = (false, Secrets.Digest(code), Now + CodeLife);
        return code;
    }

    /// <summary>The unique indexes decide, so of two simultaneous claims exactly one wins.</summary>
    async Task RefusingDuplicates(int userId, ProfileForm form, Task write)
    {
        try
        {
            await write;
        }
        catch (Exception exception) when (Database.IsDuplicate(exception))
        {
            // The clash may be over the name or the address, so the name is looked up. The user's
            // own row is left out, because resending one's present name is no clash.
            var key = ProfileForm.KeyOf(form.UserName ?? "");
            var nameIsTaken =
                await database.Read(tables => tables.Users.AnyAsync(user => user.NameKey == key && user.Id != userId));
            throw Refusal.Invalid(nameIsTaken
                ? "That user name is taken."
                : "There is already an account with that e-mail address.");
        }
    }

    async Task<User> Guest(string deviceId)
    {
        var device = Secrets.Digest(deviceId);
        // Each round looks the device up again, so a guest made by a parallel request is found,
        // and otherwise draws a new name. On a third clash the filter no longer holds and the
        // exception reaches the caller.
        for (var tries = 1; ; tries++)
        {
            if (await database.Read(tables => tables.Users.FirstOrDefaultAsync(user => user.DeviceHash == device)) is { } known)
                return known;
            try
            {
                var name = "Guest" + Secrets.NewDigits(GuestDigits);
                var guest = new User
                { UserName = name, NameKey = ProfileForm.KeyOf(name), DeviceHash = device, Country = options.Country };
                return await database.Write(tables => Task.FromResult(tables.Users.Add(guest).Entity));
            }
            catch (Exception exception) when (Database.IsDuplicate(exception) && tries < GuestTries)
            {
                // The same device was quicker in another request, or the name was drawn before.
            }
        }
    }
}
