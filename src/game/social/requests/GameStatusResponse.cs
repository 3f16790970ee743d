namespace Brimlow.SocialApi;

/// <summary>How an upload or a download of the cloud save ended; only a download has data.</summary>
public sealed class GameStatusResponse
{
    public StatusResponse status = new();
    public UserData? userData;

    public T? GetCustomData<T>() where T : class => userData?.data is { Length: > 0 } json ? JsonHelper.Read<T>(json) : null;

    /// <summary>One version of the cloud save.</summary>
    public sealed class UserData
    {
        public int level;
        public int balance;
        public string data = "";
        public string? updated_at;
    }
}
