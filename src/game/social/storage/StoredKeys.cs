namespace Brimlow.SocialApi;

/// <summary>The names under which the library keeps its login and the local copy of the cloud save.</summary>
public static class StoredKeys
{
    public const string AccessToken = "access_token";
    public const string ExpiresIn = "expires_in";
    public const string Mail = "brimlow_mail";
    public const string Password = "brimlow_pass";
    public const string User = "brimlow-userJson";
    public const string Level = "brimlow-level";
    public const string Balance = "brimlow-balance";
    public const string Data = "brimlow-data";
    public const string UpdatedAt = "brimlow-updated_at";
    public const string HasLocalSave = "brimlow-localsave";
}
