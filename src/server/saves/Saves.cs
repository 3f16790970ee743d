using System.Text;
using System.Text.Json;

namespace Coachline.Server;

/// <summary>The cloud copy of each user's game.</summary>
sealed class Saves(ServerOptions options, Database database, SaveWriter writer, TimeProvider clock)
{
    public const int MaxDataBytes = 1 << 20;

    /// <summary>Well inside what a reader allows the whole answer.</summary>
    const int MaxDataDepth = 32;

    /// <summary>Without a save the balance is 0.</summary>
    public async Task<object?> Download(Request request)
    {
        var (myId, game) = (request.Caller.Id, options.GameCode);
        var save = await database.Read(tables =>
            tables.Saves.FirstOrDefaultAsync(stored => stored.UserId == myId && stored.GameCode == game));
        return new
        {
            Level = save?.Level ?? 0,
            Balance = save?.Balance ?? 0,
            Data = new RawJson(save?.Data ?? "{}"),
            UpdatedAt = save?.UpdatedAt ?? DateTime.UnixEpoch,
        };
    }

    /// <summary>A field that is not sent keeps its stored value.</summary>
    public async Task<object?> Upload(Request request)
    {
        var data = request.Optional("data");
        if (data is not null)
            CheckIsObject(Encoding.UTF8.GetBytes(data));
        await writer.Store(new Save
        {
            UserId = request.Caller.Id,
            GameCode = options.GameCode,
            Level = request.OptionalNumber("level"),
            Balance = request.OptionalNumber("balance"),
            Data = data,
            UpdatedAt = clock.GetUtcNow().UtcDateTime,
        });
        return null;
    }

    static void CheckIsObject(byte[] json)
    {
        if (json.Length > MaxDataBytes)
            throw Refusal.Invalid("The saved game is too large.");
        try
        {
            var reader = new Utf8JsonReader(json, new JsonReaderOptions { MaxDepth = MaxDataDepth });
            if (reader.Read() && reader.TokenType == JsonTokenType.StartObject && reader.TrySkip() && !reader.Read())
                return;
        }
        catch (JsonException)
        {
            // Refused below, like any other text that is no object.
        }
        throw Refusal.Invalid("The saved game must be a JSON object.");
    }
}
