using System.Text.Json.Nodes;

namespace Brimlow.SocialApi;

/// <summary>A request's own fields, in the order they are sent.</summary>
sealed class Fields : OrderedDictionary<string, string>
{
    public Fields Optional(string name, string value)
    {
        if (value.Length > 0)
            Add(name, value);
        return this;
    }
}

/// <summary>What all requests share: their address, identity and signature, and the envelope of the answer.</summary>
public abstract class SocialBase
{
    public const string schema =
        "{api_url}/{api_version}/{format}/{language}/{api_request}?client_id={client_id}&device_id={device_id}&ui_lang={ui_lang}";

    public const string apiVersion = "v1";
    public const string format = "json";
    public const string language = "tur";
    public const string uiLanguage = "tur";

    const string ApiPath = "/api/social-api";

    public enum HTTPMethod { GET, POST }

    /// <summary>The service's host name, with its port unless that is 443. Without one every request fails at once.</summary>
    public static ref string brimlowUrl => ref Run.Current.State<Service>().Host;

    public static string apiUrl => $"https://{brimlowUrl}{ApiPath}";

    /// <summary>
    /// With a client secret the request is signed, and the identity fields are added to <paramref name="values"/>.
    /// </summary>
    public static string CreateUrl(
        string apiRequest, HTTPMethod method, bool addAccessToken, bool addGameCode, IDictionary<string, string>? values = null)
    {
        var settings = LoadSettings();
        var deviceId = Installation.Current.DeviceId;
        var asked = new Fields();
        if (addAccessToken)
            asked["access_token"] = BPlayerPrefs.GetString(StoredKeys.AccessToken);
        if (addGameCode)
            asked["game_code"] = settings.GameCode;

        var url = schema.Replace("{api_url}", apiUrl).Replace("{api_version}", apiVersion).Replace("{format}", format)
            .Replace("{language}", language).Replace("{api_request}", Uri.EscapeDataString(apiRequest))
            .Replace("{client_id}", Uri.EscapeDataString(settings.ClientAndroidID))
            .Replace("{device_id}", Uri.EscapeDataString(deviceId)).Replace("{ui_lang}", uiLanguage) + QueryOf(asked);
        if (settings.ClientSecretAndroid.Length == 0)
            return url;

        values ??= new Fields();
        foreach (var (name, value) in asked)
            values[name] = value;
        values["client_id"] = settings.ClientAndroidID;
        values["device_id"] = deviceId;
        values["ui_lang"] = uiLanguage;

        return $"{url}&client_signature={Signature(apiRequest, method, values, settings.ClientSecretAndroid)}";
    }

    /// <summary>An HTTP error status is no failure by itself: the envelope decides.</summary>
    public static StatusResponse GetStatusResponse(HttpCall request)
    {
        var response = new StatusResponse();
        if (request.Status == 0)
            return response.Fail(request.Error ?? "");
        if (JsonHelper.ReadTree(request.Text) is not { } tree || JsonHelper.Read<Envelope>(request.Text) is not { } envelope)
            return response.FailAsUnreadable();
        return envelope.status
            ? new StatusResponse { isSuccess = true, json = tree }
            : new StatusResponse { messageDeveloper = StatusMessage(envelope.status_code), messageUI = envelope.message };
    }

    public static string StatusMessage(string statusCode) => statusCode switch
    {
        "invalid_value" => "Some of request parameters contains wrong data or it couldn’t be accepted.",
        "unknown_parameter" => "Unknown parameter received. This reaction could happen not always with unknown parameters.",
        "missing_parameter" => "A required parameter is missing.",
        "auth_required" => "Access token is required.",
        "token_expired" => "Received access token is not valid any more. It’s required to get a new access token by new "
            + "authentication request, and then to repeat current request with a new token.",
        "access_denied" => "This user is not allowed for requested data or requested action.",
        "not_enough_money" => "Not enough money for the purchase or another action.",
        "not_found" => "Requested object not found (eg the category or the product).",
        "invalid_method" =>
            "The method of the HTTP-request doesn’t fit specified request (eg GET requested instead of necessary POST).",
        "unknown_error" => "A generic error that doesn't fit in other types.",
        "system_error" => "There is a problem on the server side.",
        _ => "UNKOWN ERROR",
    };

    private protected static HttpCall Get(string request, Fields? fields = null, bool token = true, bool gameCode = false)
    {
        var url = CreateUrl(request, HTTPMethod.GET, token, gameCode, fields);
        return Http.Get(url + QueryOf(fields ?? []));
    }

    private protected static HttpCall Post(string request, Fields? fields = null, bool token = true, bool gameCode = false) =>
        Http.Post(CreateUrl(request, HTTPMethod.POST, token, gameCode, fields), fields ?? []);

    /// <summary>Five lines are signed: method, path, host, the sorted fields as they are, and the secret.</summary>
    static string Signature(string apiRequest, HTTPMethod method, IDictionary<string, string> values, string secret)
    {
        var path = $"{ApiPath}/{apiVersion}/{format}/{language}/{apiRequest}";
        var sorted = values.OrderBy(field => field.Key, StringComparer.Ordinal).Select(field => $"{field.Key}={field.Value}");
        return SHA1Util.SHA1HashStringForUTF8String($"{method}\n{path}\n{brimlowUrl}\n{string.Join('&', sorted)}\n{secret}\n");
    }

    static string QueryOf(Fields fields) =>
        string.Concat(fields.Select(field => $"&{field.Key}={Uri.EscapeDataString(field.Value)}"));

    static Settings LoadSettings()
    {
        var settings = Resources.Load<Settings>(Settings.ResourcePath);
        if (settings is null)
            Log.Error("Create Settings File!! --> SocialApi/Resources/Settings");
        if (settings is null or { ClientAndroidID: "" } or { GameCode: "" })
            Log.Error("Please set Client IDs and GameCode!! --> SocialApi/Resources/Settings");
        return settings ?? new Settings();
    }

    sealed class Service
    {
        public string Host = "";
    }

    sealed record Envelope(string status_code = "", string message = "")
    {
        public required bool status { get; init; }
    }
}
