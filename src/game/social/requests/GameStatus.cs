/*
 * Keeps level, balance and a JSON text in step between the service and the device's player
 * preferences. Both requests are iterators: they run as their caller steps through them, and
 * report through a callback once the call has finished. Saving writes the local copy and its time
 * before it posts, so a failed upload still leaves the newest values on the device. Loading
 * compares that time with the cloud's and hands over the newer save.
 */
using System.Globalization;

namespace Brimlow.SocialApi;

/// <summary>The cloud save, with a local copy that answers when the service cannot.</summary>
public abstract class GameStatus : SocialBase
{
    const string Request = "game-status";

    public delegate void Callback(GameStatusResponse response);

    static bool HasLocalCopy => BPlayerPrefs.GetInt(StoredKeys.HasLocalSave) == 1;

    /// <summary>A zero or an empty text leaves that part of the save as it was, here and in the cloud.</summary>
    public static IEnumerable<Wait> SaveGameStatus(int level, int balance, string saveJsonData, Callback? callback)
    {
        var fields = new Fields();
        foreach (var (field, key,
            value) in new[] { ("level", StoredKeys.Level, level), ("balance", StoredKeys.Balance, balance) })
        {
            // Level 5 with balance 0 posts only level=5 and leaves the stored balance alone; a
            // negative value is not skipped.
            if (value == 0)
                continue;
            fields[field] = value.ToString(CultureInfo.InvariantCulture);
            BPlayerPrefs.SetInt(key, value);
        }
        if (saveJsonData.Length > 0)
            BPlayerPrefs.SetString(StoredKeys.Data, fields["data"] = saveJsonData);
        // Stamped on each save, whatever the upload does later, because GetGameStatus judges by
        // this time which copy is newer.
        BPlayerPrefs.SetString(StoredKeys.UpdatedAt, Time.DeviceNow.ToString("O", CultureInfo.InvariantCulture));
        BPlayerPrefs.SetInt(StoredKeys.HasLocalSave, 1);

        var call = Post(Request, fields, gameCode: true);
        yield return call.Finished;
        callback?.Invoke(new GameStatusResponse { status = GetStatusResponse(call) });
    }

    public static IEnumerable<Wait> GetGameStatus(Callback callback)
    {
        var call = Get(Request, gameCode: true);
        yield return call.Finished;

        // Without readable cloud data the local copy answers, or the call's own status if there is
        // none. A cloud balance of zero or less gets a fresh status and is not stored. A strictly
        // later local stamp returns the local copy; otherwise, equal stamps included, the cloud's
        // save replaces it.
        var response = new GameStatusResponse { status = GetStatusResponse(call) };
        if (!response.status.TryRead(out response.userData))
            response = HasLocalCopy ? LocalRead() : response;
        else if (response.userData.balance <= 0)
            response.status = new StatusResponse();
        else if (HasLocalCopy && TimeOf(BPlayerPrefs.GetString(StoredKeys.UpdatedAt)) > TimeOf(response.userData.updated_at))
            response = LocalRead();
        else
            LocalSave(response);
        callback(response);
    }

    public static GameStatusResponse LocalRead() => new()
    {
        status = new StatusResponse { isSuccess = true },
        userData = new GameStatusResponse.UserData
        {
            level = BPlayerPrefs.GetInt(StoredKeys.Level),
            balance = BPlayerPrefs.GetInt(StoredKeys.Balance),
            data = BPlayerPrefs.GetString(StoredKeys.Data),
        },
    };

    /// <summary>
    /// Unlike SaveGameStatus, this also writes zeros, so the local copy becomes exactly the given
    /// save.
    /// </summary>
    public static void LocalSave(GameStatusResponse response)
    {
        if (response.userData is not { } save)
            return;
        BPlayerPrefs.SetInt(StoredKeys.Level, save.level);
        BPlayerPrefs.SetInt(StoredKeys.Balance, save.balance);
        BPlayerPrefs.SetString(StoredKeys.Data, save.data);
        BPlayerPrefs.SetString(StoredKeys.UpdatedAt, save.updated_at ?? "");
        BPlayerPrefs.SetInt(StoredKeys.HasLocalSave, 1);
    }

    /// <summary>Null for a stamp that cannot be read; that compares as false, so the cloud's copy wins.</summary>
    static DateTimeOffset? TimeOf(string? stamp) =>
        DateTimeOffset.TryParse(stamp, CultureInfo.InvariantCulture, out var time) ? time : null;
}
