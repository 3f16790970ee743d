/*
 * Turns an HTTP request into a call of the matching route, and the result into a JSON envelope.
 * Answer does the checking and throws a Refusal to turn a request down; Handle catches that, and
 * logs any other exception and reports it as Refusal.Broken. The order in Answer matters: the
 * route must be known before its fields and needs can be checked, and the signature is verified
 * before the token costs a database read.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Coachline.Server;

/// <summary>
/// The way in for every request: checks client, signature, fields and token, and wraps whatever comes of it in the envelope.
/// </summary>
sealed partial class Api(ServerOptions options, Routes routes, Sessions sessions, ILogger<Api> logger)
{
    const string Signature = "client_signature";
    const int LongestDeviceId = 128;

    /// <summary>
    /// Accepted on every request, on top of the fields its route names.
    /// </summary>
    static readonly string[] IdentityFields = ["client_id", "device_id", "ui_lang", "access_token", "game_code", Signature];
    static readonly JsonSerializerOptions Json = new() { PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower };

    public async Task Handle(HttpContext context)
    {
        Envelope envelope;
        try
        {
            // A handler may return null when it has nothing to say; the client then gets an empty
            // object, and null data only with a refusal.
            envelope = new Envelope(true, "ok", "", await Answer(context.Request) ?? new object());
        }
        catch (Exception exception)
        {
            if (exception is not Refusal)
                logger.LogError(exception, "A request failed.");
            var refusal = exception as Refusal ?? Refusal.Broken();
            context.Response.StatusCode = refusal.HttpStatus;
            envelope = new Envelope(false, refusal.Code, refusal.Message, null);
        }
        // Answers can carry access tokens, so no cache may keep them.
        context.Response.Headers.CacheControl = "no-store";
        await context.Response.WriteAsJsonAsync(envelope, Json);
    }

    /// <summary>
    /// Group 1 is the request's name. The two or three letters before it play no part in choosing
    /// the route, though they are signed with the rest of the path.
    /// </summary>
    [GeneratedRegex(@"^/api/social-api/v1/json/[a-z]{2,3}/([a-z-]+)\z")]
    private static partial Regex RequestPath();

    async Task<object?> Answer(HttpRequest http)
    {
        // Plain HTTP is only for a browser on this machine: accounts and saves never travel over it.
        if (!http.IsHttps)
            throw Refusal.Denied("The service answers over HTTPS only.");

        // One name can have several routes that differ in method, so an unknown name and a wrong
        // method get different refusals.
        var named = routes.ByName[RequestPath().Match(http.Path.Value ?? "").Groups[1].Value];
        if (!named.Any())
            throw Refusal.NotFound("There is no such request.");
        var route = named.FirstOrDefault(candidate => candidate.Method == http.Method) ?? throw Refusal.WrongMethod();

        var request = await Request.Read(http);
        CheckClient(http, request);
        if (request.Fields.Keys.Any(name => !IdentityFields.Contains(name) && !route.Fields.Contains(name)))
            throw Refusal.Unknown();
        // Caller is set only for routes that need something, so the handler of a route with
        // Needs.Nothing must not rely on it.
        if (route.Needs != Needs.Nothing)
            request.Caller = await sessions.Authorise(request.Optional("access_token") ?? throw Refusal.NoToken());
        if (route.Needs == Needs.TokenAndGame && request.Required("game_code") != options.GameCode)
            throw Refusal.Invalid("This game is not served here.");
        return await route.Handle(request);
    }

    void CheckClient(HttpRequest http, Request request)
    {
        var (client, given) = (request.Required("client_id"), Encoding.UTF8.GetBytes(request.Required(Signature)));
        // The fields are joined in the order request.Fields yields them, and the client must sign
        // them in that order. For a=1 and b=2 the line is a=1&b=2; the signature itself is left
        // out, since it cannot cover itself.
        var fields =
            string.Join('&', request.Fields.Where(field => field.Key != Signature).Select(field => $"{field.Key}={field.Value}"));
        var signed = $"{http.Method}\n{http.Path.Value}\n{http.Headers.Host}\n{fields}\n{options.ClientSecret}\n";
        // The digest is in lower-case hex, so a signature in capitals does not match.
        var expected = Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA1.HashData(Encoding.UTF8.GetBytes(signed))));
        // The comparison takes equally long wherever two signatures of the same length differ, so
        // its timing does not show how much of a guess was right.
        if (!CryptographicOperations.FixedTimeEquals(given, expected) || client != options.ClientId)
            throw Refusal.Denied("This copy of the game is not known to the service.");
        if (request.Required("device_id").Length > LongestDeviceId)
            throw Refusal.Invalid("The device id is too long.");
    }

    sealed record Envelope(bool Status, string StatusCode, string Message, object? Data);
}
