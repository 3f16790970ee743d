/*
 * Builds reminder requests as JSON and hands them to the run's IPushService. Init has to come
 * first: it starts the service and obtains the user id, which Post writes into every request as
 * the only recipient. The three PushNotification methods differ just in content, a template id or
 * texts by language, and share Post for the recipient and the time. The id and the last answer
 * live in the run's state, where other code can read them through the static properties.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Coachline.Game;

namespace xLib;

/// <summary>Schedules reminders for this device with the push service.</summary>
public sealed class MnOneSignal : Singleton<MnOneSignal>
{
    const string Posted =
        "Notification posted successful! Delayed by about 30 secounds to give you time to press the home button "
        + "to see a notification vs an in-app alert.\n";

    const string Refused = "Notification failed to post:\n";

    /// <summary>Null until the service has reported it.</summary>
    public static ref string? userId => ref Run.Current.State<Known>().UserId;

    public static ref string? oneSignalDebugMessage => ref Run.Current.State<Known>().LastAnswer;

    static IPushService Service => Run.Current.Service<IPushService>();

    public void Init()
    {
        var (appId, senderId) = (MnIdPlatform.GetIdPlatform("OneSignal-idApp"), MnIdPlatform.GetIdPlatform("OneSignal-idSender"));
        Log.Info($"OneSignal AppId: {appId} SenderId: {senderId}");
        Service.Initialise(appId, senderId);
        // LocalPush hands out no due reminder while this is None, which is its starting value.
        Service.InFocusDisplay = InFocusDisplay.Notification;
        Service.IdsAvailable += OnIds;
        // Asked for besides the event, since LocalPush answers this at once but raises
        // IdsAvailable only later. OnIds may thus run twice, storing the same id.
        Service.RequestIds(OnIds);
    }

    public string? GetUserId() => userId;

    public void PushNotificationTemplate(string template_id, double delaySeconds) =>
        Post(new JsonObject { ["template_id"] = template_id }, delaySeconds);

    public void PushNotification(string message, double delaySeconds) =>
        Post(new JsonObject { ["contents"] = new JsonObject { ["en"] = message } }, delaySeconds);

    /// <summary>In an English game the English text is the one sent.</summary>
    public void PushNotificationByLanguage(string messageEN, string messageLanguage, double delaySeconds)
    {
        var contents = new JsonObject { ["en"] = messageEN };
        // LocalPush picks one text when the request is posted: the one under the current language
        // code, or else the English one.
        contents.TryAdd(Terms.LanguageCode, messageLanguage);
        Post(new JsonObject { ["contents"] = contents }, delaySeconds);
    }

    static void OnIds(string id, string pushToken)
    {
        userId = id;
        Log.Info($"Onesignal userID: {id}");
    }

    static void Post(JsonObject request, double delaySeconds)
    {
        // Before the id is known this holds a null, and LocalPush refuses the request if it has
        // not been initialised.
        request["include_player_ids"] = new JsonArray(JsonValue.Create(userId));
        // The invariant "U" text is what LocalPush parses with "F" and takes as universal time, so
        // the two must change together. It has whole seconds only: a fraction of the delay is
        // lost.
        request["send_after"] = Time.DeviceNow.ToUniversalTime().AddSeconds(delaySeconds)
            .ToString("U", CultureInfo.InvariantCulture);
        Service.Post(request, answer => Note(Posted, answer), answer => Note(Refused, answer));
    }

    static void Note(string outcome, JsonObject answer) => Log.Info(oneSignalDebugMessage = outcome + answer.ToJsonString());

    sealed class Known
    {
        public string? UserId;
        public string? LastAnswer;
    }
}
