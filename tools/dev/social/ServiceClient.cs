/*
 * Sends signed requests to the social service and gives back the parsed JSON. Get and Post both
 * lead to Send, which adds the common fields, signs and sends. Registering and logging in pass
 * their answer through SignedIn, which stores the token that later requests then carry.
 */
using System.Security.Cryptography.X509Certificates;
using System.Text.Json.Nodes;
using Brimlow.SocialApi;

namespace Coachline.Dev;

/// <summary>
/// One device that speaks the social protocol without a game: another player, an attacker, or a source of load.
/// </summary>
public sealed class ServiceClient(Uri address, X509Certificate2 certificate) : IDisposable
{
    public const string ClientId = "test-client";
    public const string ClientSecret = "test-secret";
    public const string GameCode = "test-game";
    public const string Password = "correct horse";

    /// <summary>
    /// Accepts only a server that presents the given certificate, so one that no authority has
    /// signed works without being installed.
    /// </summary>
    public HttpClient Http { get; } = new(new SocketsHttpHandler
    {
        UseProxy = false,
        SslOptions = { RemoteCertificateValidationCallback = (_, presented, _, _) => certificate.Equals(presented) },
    })
    { BaseAddress = address };

    public string DeviceId { get; init; } = Guid.NewGuid().ToString("N");
    /// <summary>
    /// Goes into the signature and is never sent as a field, so another value here yields a
    /// signature made with the wrong secret.
    /// </summary>
    public string Secret { get; set; } = ClientSecret;
    public string? Token { get; set; }
    public int UserId { get; private set; }

    public Task<JsonNode> Get(string request, params (string Name, object Value)[] fields) =>
        Send(HttpMethod.Get, request, fields);

    public Task<JsonNode> Post(string request, params (string Name, object Value)[] fields) =>
        Send(HttpMethod.Post, request, fields);

    /// <summary>Registers as NAME@example.org, and keeps the token if that works.</summary>
    public async Task<JsonNode> Register(string name, string firstName = "Sam", string lastName = "Driver") =>
        SignedIn(await Post("register",
        ("email", $"{name}@example.org"), ("user_name", name), ("password", Password),
        ("first_name", firstName), ("last_name", lastName), ("birthday", 1990), ("gender", "female")));

    public async Task<JsonNode> LogIn(string name, string password = Password) =>
        SignedIn(await Post("auth", ("email", $"{name}@example.org"), ("password", password)));

    /// <summary>
    /// Sends no fields of its own, so before any sign-in the device id is what tells one guest from
    /// another.
    /// </summary>
    public async Task<JsonNode> LogInAsGuest() => SignedIn(await Post("auth"));

    public Task<JsonNode> Save(int balance, string json) =>
        Post("game-status", ("level", 1), ("balance", balance), ("data", json));

    public void Dispose() => Http.Dispose();

    /// <summary>
    /// An answer without data leaves the earlier token and user id in place.
    /// </summary>
    JsonNode SignedIn(JsonNode answer)
    {
        if (answer["data"] is { } data)
            (Token, UserId) = ((string)data["access_token"]!, (int)data["user_info"]!["user_id"]!);
        return answer;
    }

    async Task<JsonNode> Send(HttpMethod method, string request, (string Name, object Value)[] own)
    {
        var query = new Dictionary<string, string> { ["client_id"] = ClientId, ["device_id"] = DeviceId, ["ui_lang"] = "tur" };
        if (Token is not null)
            (query["access_token"], query["game_code"]) = (Token, GameCode);
        // Invariant formatting keeps numbers the same under each culture: 1.5, not 1,5.
        var form = own.ToDictionary(field => field.Name, field => FormattableString.Invariant($"{field.Value}"));
        // A caller's field replaces the common one of the same name, so a test can send a
        // device_id of its own and the name is signed once.
        foreach (var name in form.Keys)
            query.Remove(name);

        var path = $"/api/social-api/v1/json/tur/{request}";
        // Query and form are signed together, with unescaped values, in ordinal order of their
        // names: for a save while signed in, access_token, balance, client_id, data, device_id,
        // game_code, level, ui_lang.
        var sorted = query.Concat(form).OrderBy(field => field.Key, StringComparer.Ordinal)
            .Select(field => $"{field.Key}={field.Value}");
        // The sorted query is lazy and runs here, before the assignment adds client_signature, so
        // the signature doesn't cover itself. Enumerating it again later would include it.
        query["client_signature"] =
            SHA1Util.SHA1HashStringForUTF8String(
                $"{method}\n{path}\n{address.Authority}\n{string.Join('&', sorted)}\n{Secret}\n");

        var isGet = method == HttpMethod.Get;
        // A GET carries the caller's fields in its address; a POST carries them in its body, with
        // only the common ones in the address.
        var encoded = (isGet ? query.Concat(form) : query).Select(field => $"{field.Key}={Uri.EscapeDataString(field.Value)}");
        using var message = new HttpRequestMessage(method, $"{path}?{string.Join('&', encoded)}");
        message.Content = isGet ? null : new FormUrlEncodedContent(form);
        using var response = await Http.SendAsync(message);
        // The status code isn't checked: an error with a JSON body is returned like any answer,
        // while a body that isn't JSON throws.
        return JsonNode.Parse(await response.Content.ReadAsStringAsync())!;
    }
}
