using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Nodes;

namespace Brimlow.SocialApi;

/// <summary>How a request ended.</summary>
public sealed class StatusResponse
{
    public bool isSuccess;
    public string messageDeveloper = "";
    public string messageUI = "";

    /// <summary>The whole answer; set only on success.</summary>
    public JsonNode? json;

    /// <summary>Reads the answer's "data". A success whose data is missing or unreadable turns into a failure.</summary>
    internal bool TryRead<T>([NotNullWhen(true)] out T? data) where T : class
    {
        data = isSuccess && json?["data"] is JsonObject found ? JsonHelper.Read<T>(found.ToJsonString()) : null;
        if (isSuccess && data is null)
            FailAsUnreadable();
        return data is not null;
    }

    /// <summary>Reads the answer's list; null if the request failed or the list is missing.</summary>
    internal T[]? ReadItems<T>() where T : class
    {
        var items = isSuccess && json?["data"] is JsonObject data && data["items"] is JsonArray array
            ? JsonHelper.FromJson<T>(JsonHelper.FixJson(array.ToJsonString()))
            : null;
        if (items is not null && !items.Contains(null))
            return items;
        if (isSuccess)
            FailAsUnreadable();
        return null;
    }

    internal StatusResponse FailAsUnreadable() => Fail("The server's answer cannot be read.");

    internal StatusResponse Fail(string reason)
    {
        (isSuccess, messageDeveloper, messageUI, json) = (false, reason, reason, null);
        return this;
    }
}
