namespace Brimlow.SocialApi;

/// <summary>Protected storage for secrets. Operations take effect in the order they were called, and never throw.</summary>
public interface ICredentialStore
{
    /// <summary>Null when there is none. A system's key store may have to ask the user first, so this can take long.</summary>
    Task<string?> Read(string name);

    void Write(string name, string secret);

    void Delete(string name);
}
