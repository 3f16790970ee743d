using System.Text.Json.Nodes;

namespace Coachline.Game;

public enum InFocusDisplay { None, Notification }

/// <summary>A service that delivers a message to a device at a later time. It answers on the main loop.</summary>
public interface IPushService
{
    /// <summary>The device's user id and its push token.</summary>
    event Action<string, string> IdsAvailable;

    /// <summary>What becomes of a message that falls due while the game has focus.</summary>
    InFocusDisplay InFocusDisplay { set; }

    void Initialise(string? appId, string? senderId);

    void RequestIds(Action<string, string> answer);

    void Post(JsonObject request, Action<JsonObject> onSuccess, Action<JsonObject> onFailure);
}
