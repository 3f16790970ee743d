namespace Brimlow.SocialApi;

/// <summary>The password of the last e-mail login, in the platform's protected storage.</summary>
static class StoredPassword
{
    static ICredentialStore Store => Run.Current.FindService<ICredentialStore>() ?? new KeyFileCredentials(Device.DataFolder);

    public static Task<string?> BeginRead() => Store.Read(StoredKeys.Password);

    /// <summary>Takes over a password that an earlier install left among the preferences.</summary>
    public static string EndRead(Task<string?> reading)
    {
        if (reading.Result is { Length: > 0 } stored)
            return stored;
        var earlier = BPlayerPrefs.GetString(StoredKeys.Password);
        if (earlier.Length > 0)
            Write(earlier);
        return earlier;
    }

    public static void Write(string password)
    {
        Store.Write(StoredKeys.Password, password);
        BPlayerPrefs.DeleteKey(StoredKeys.Password);
    }

    public static void Delete()
    {
        Store.Delete(StoredKeys.Password);
        BPlayerPrefs.DeleteKey(StoredKeys.Password);
    }
}
