/*
 * Carries a failure out of a request as an exception that holds a code, an HTTP status and a
 * sentence for the player. The factory methods only build it, so the caller has to throw what they
 * return. Thrown inside the work given to Database.Write, it also undoes that transaction, which
 * the friend requests rely on.
 */
namespace Coachline.Server;

/// <summary>Ends a request with a failure envelope. Its message is meant for the player.</summary>
sealed class Refusal(string code, int httpStatus, string message) : Exception(message)
{
    public string Code => code;
    public int HttpStatus => httpStatus;

    public static Refusal Invalid(string message) => new("invalid_value", StatusCodes.Status400BadRequest, message);

    public static Refusal Missing(string field) =>
        new("missing_parameter", StatusCodes.Status400BadRequest, $"The field '{field}' is required.");

    public static Refusal Unknown() =>
        new("unknown_parameter", StatusCodes.Status400BadRequest, "The request has a field that it does not take.");

    public static Refusal NoToken() => new("auth_required", StatusCodes.Status401Unauthorized, "Please log in first.");

    public static Refusal Expired() =>
        new("token_expired", StatusCodes.Status401Unauthorized, "Your login has expired. Please log in again.");

    public static Refusal Denied(string message) => new("access_denied", StatusCodes.Status403Forbidden, message);

    /// <summary>
    /// Shares its code with Denied, so only the message and the status, 429 against 403, tell the
    /// two apart.
    /// </summary>
    public static Refusal TooOften() =>
        new("access_denied", StatusCodes.Status429TooManyRequests, "Too many attempts. Please try again later.");

    public static Refusal NotFound(string message) => new("not_found", StatusCodes.Status404NotFound, message);

    public static Refusal WrongMethod() =>
        new("invalid_method", StatusCodes.Status405MethodNotAllowed, "The request uses the wrong method.");

    public static Refusal Broken() =>
        new("system_error", StatusCodes.Status500InternalServerError, "Something went wrong. Please try again later.");
}
