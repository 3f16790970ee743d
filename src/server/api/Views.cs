using System.Text.Json;
using System.Text.Json.Serialization;

namespace Coachline.Server;

/// <summary>A user record of the protocol. Address and birthday are for the user's own eyes.</summary>
sealed record UserView(
    int UserId, string UserName, string FullName, string Gender, string Email, bool EmailIsVerified, string FirstName,
    string LastName,
    string Birthday, string CountryCode, bool IsSuspended, bool IsOnline, int NumOfProfileLikes = 0, int NumOfFeedLikes = 0)
{
    public static UserView Own(User user) => new(
        user.Id, user.UserName, user.FullName, user.Gender, user.Email ?? "", user.IsVerified, user.FirstName, user.LastName,
        user.Birthday, user.Country, user.IsSuspended, IsOnline: true);

    public static UserView Public(User user, DateTime now) =>
        Own(user) with { Email = "", Birthday = "", IsOnline = now - user.SeenAt < Sessions.OnlineFor };
}

/// <summary>What anybody may know of a user.</summary>
sealed record UserShort(int UserId, string UserName, string FullName, string Gender)
{
    public static UserShort Of(User user) => new(user.Id, user.UserName, user.FullName, user.Gender);
}

/// <summary>A JSON text that has been checked, and goes into an answer as it stands.</summary>
[JsonConverter(typeof(Verbatim))]
sealed record RawJson(string Text)
{
    internal sealed class Verbatim : JsonConverter<RawJson>
    {
        public override RawJson Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            new(JsonElement.ParseValue(ref reader).GetRawText());

        public override void Write(Utf8JsonWriter writer, RawJson value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.Text, skipInputValidation: true);
    }
}
