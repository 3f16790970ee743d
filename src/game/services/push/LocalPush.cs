using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Coachline.Game;

/// <summary>A push service that never leaves the machine: reminders wait in the preferences until they are due.</summary>
/// <param name="templates">The term that each template id stands for.</param>
public sealed class LocalPush(IReadOnlyDictionary<string, string> templates) : IPushService
{
    const string Key = "Reminders";
    const int MostReminders = 64;

    string? userId;
    string parsedText = "";
    Reminder[] parsed = [];

    public event Action<string, string>? IdsAvailable;

    public InFocusDisplay InFocusDisplay { get; set; }

    // Read from the store each time, so that wiping the preferences wipes the reminders too.
    Reminder[] Pending
    {
        get
        {
            if (Preferences.GetString(Key) is var text && text != parsedText)
                (parsedText, parsed) = (text, ServiceRecords.Read<Reminder[]>(Key)?.OfType<Reminder>().ToArray() ?? []);
            return parsed;
        }
        set
        {
            Preferences.SetString(Key, JsonSerializer.Serialize(value.OrderBy(reminder => reminder.Due).Take(MostReminders)));
            Preferences.Save();
        }
    }

    public void Initialise(string? appId, string? senderId)
    {
        userId = "this-device";
        Run.Current.Post(() => IdsAvailable?.Invoke(userId, ""));
    }

    public void RequestIds(Action<string, string> answer)
    {
        if (userId is not null)
            answer(userId, "");
    }

    public void Post(JsonObject request, Action<JsonObject> onSuccess, Action<JsonObject> onFailure)
    {
        var refusal = Schedule(request);
        Run.Current.Post(refusal is null
            ? () => onSuccess(new JsonObject { ["recipients"] = 1 })
            : () => onFailure(new JsonObject { ["errors"] = new JsonArray(refusal) }));
    }

    /// <summary>
    /// The text of the oldest reminder that is due, which is then forgotten along with all due ones that say the same.
    /// </summary>
    public string? TakeDue()
    {
        var now = Time.DeviceNow.ToUniversalTime();
        if (Pending is not [var oldest, ..] || oldest.Due > now || InFocusDisplay == InFocusDisplay.None)
            return null;
        return Take(oldest, now);
    }

    string Take(Reminder oldest, DateTime now)
    {
        Pending = [.. Pending.Where(other => other.Due > now || other with { Due = oldest.Due } != oldest)];
        return oldest.Term is { } term ? Terms.Get(term) : oldest.Text ?? "";
    }

    /// <summary>Answers why the request is refused, or null.</summary>
    string? Schedule(JsonObject request)
    {
        if (userId is null || request["include_player_ids"]?.AsArray().Any(id => (string?)id == userId) != true)
            return "The request names no subscribed device.";
        const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        if (!DateTime.TryParseExact((string?)request["send_after"], "F", CultureInfo.InvariantCulture, Utc, out var due))
            return "The time to send at cannot be read.";

        var term = templates.GetValueOrDefault((string?)request["template_id"] ?? "");
        var text = (string?)(request["contents"]?[Terms.LanguageCode] ?? request["contents"]?["en"]);
        if (term is null && text is null)
            return "The request has neither a known template nor a text.";
        Pending = [.. Pending, new Reminder(due, term, text)];
        return null;
    }

    sealed record Reminder(DateTime Due, string? Term, string? Text);
}
