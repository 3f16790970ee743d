/*
 * Checks the profile fields of a request and carries them over to a user. Of refuses bad values
 * and leaves null for what was not sent; ApplyTo then copies only what is there, so one form
 * serves both registering and editing. KeyOf makes the form in which names and addresses are
 * compared, and ApplyTo sets each key together with its text.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Coachline.Server;

/// <summary>The checked fields of a registration or an edit; null where one was not sent.</summary>
sealed partial record ProfileForm(
    string? Email, string? UserName, string? PasswordHash, string? FirstName, string? LastName, string? Birthday, string? Gender)
{
    /// <summary>
    /// Shared with Accounts.LogIn, which turns longer passwords away before hashing them.
    /// </summary>
    public const int LongestPassword = 256;

    const int ShortestPassword = 6;
    const int LongestEmail = 254;
    const int FirstBirthYear = 1900;

    public static ProfileForm Of(Request request, int thisYear)
    {
        var email = request.Optional("email");
        if (email is not null && (email.Length > LongestEmail || !Address().IsMatch(email)))
            throw Refusal.Invalid("That is not an e-mail address.");
        var year = request.OptionalNumber("birthday");
        // A year that was not sent is null, and comparing null gives false, so it passes. The
        // present year is still allowed.
        if (year < FirstBirthYear || year > thisYear)
            throw Refusal.Invalid("That is not a year of birth.");
        var password = request.Optional("password");
        if (password is { Length: < ShortestPassword or > LongestPassword })
            throw Refusal.Invalid($"A password has {ShortestPassword} to {LongestPassword} characters.");

        var form = new ProfileForm(
            email,
            Name(request.Optional("user_name"), "A user name", 3, 32),
            null,
            Name(request.Optional("first_name"), "A first name", 1, 64),
            Name(request.Optional("last_name"), "A last name", 1, 64),
            year?.ToString(CultureInfo.InvariantCulture),
            request.Optional("gender") is null ? null : request.Choice("gender", "male", "female"));
        // Hashed last, because the hash is slow on purpose and would be wasted on a form that
        // another field gets refused.
        return password is null ? form : form with { PasswordHash = Secrets.SlowHash(password) };
    }

    /// <summary>Texts that differ only in case, width or the blanks round them get the same key.</summary>
    public static string KeyOf(string text) =>
        IsVisible(text)
            ? text.Trim().Normalize(NormalizationForm.FormKC).ToLowerInvariant()
            : throw Refusal.Invalid("The text cannot be used.");

    /// <summary>
    /// The same address in different case has the same key, so it is no move and does not undo the
    /// verification.
    /// </summary>
    public bool MovesAddressOf(User user) => Email is not null && KeyOf(Email) != user.EmailKey;

    public void ApplyTo(User user)
    {
        if (Email is not null)
            (user.Email, user.EmailKey) = (Email, KeyOf(Email));
        if (UserName is not null)
            (user.UserName, user.NameKey) = (UserName, KeyOf(UserName));
        user.PasswordHash = PasswordHash ?? user.PasswordHash;
        user.FirstName = FirstName ?? user.FirstName;
        user.LastName = LastName ?? user.LastName;
        user.Birthday = Birthday ?? user.Birthday;
        user.Gender = Gender ?? user.Gender;
    }

    /// <summary>
    /// Dots may stand only between other characters, and the domain needs at least one, so a bare
    /// host name is refused. Unlike $, \z does not let a final line break through.
    /// </summary>
    [GeneratedRegex(@"^[\w+'-]+(\.[\w+'-]+)*@[\w-]+(\.[\w-]+)+\z")]
    private static partial Regex Address();

    /// <summary>
    /// The length is taken after trimming: "ab" with a blank on each side counts as 2 and is too
    /// short for a user name, which needs 3.
    /// </summary>
    static string? Name(string? text, string what, int shortest, int longest) => text?.Trim() switch
    {
        null => null,
        var name when name.Length >= shortest && name.Length <= longest && IsVisible(name) => name,
        _ => throw Refusal.Invalid($"{what} has {shortest} to {longest} visible characters."),
    };

    /// <summary>
    /// Goes by runes, so a character made of two surrogates is judged by its own category. Empty
    /// text passes; a minimum length is for Name to enforce.
    /// </summary>
    static bool IsVisible(string text) =>
        text.EnumerateRunes().All(rune => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control
        or UnicodeCategory.Format or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.OtherNotAssigned));
}
