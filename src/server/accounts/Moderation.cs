namespace Coachline.Server;

/// <summary>
/// What an operator does to accounts, straight in the database, whether or not a copy of the service is running.
/// </summary>
public static class Moderation
{
    /// <summary>False when there is no user of that name.</summary>
    public static async Task<bool> SetSuspended(ServerOptions options, string userName, bool suspended)
    {
        using var database = await Database.Open(options);
        var key = ProfileForm.KeyOf(userName);
        return await database.Write(tables => tables.Users.Where(user => user.NameKey == key)
            .ExecuteUpdateAsync(set => set.SetProperty(user => user.IsSuspended, suspended))) > 0;
    }
}
