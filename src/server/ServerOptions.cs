namespace Coachline.Server;

/// <summary>The section "Social" of the configuration, from the command line or the environment.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the SQLite database, the self-signed certificate and the mail that is not sent by SMTP.</summary>
    public string? DataDir { get; init; }

    public string ClientId { get; init; } = "";
    public string ClientSecret { get; init; } = "";
    public string GameCode { get; init; } = "";

    /// <summary>A connection string; with it all state is in that database, and any number of copies may serve it.</summary>
    public string? Postgres { get; init; }

    /// <summary>The path of a PKCS #12 file.</summary>
    public string? Certificate { get; init; }

    public string? CertificatePassword { get; init; }
    public SmtpOptions Smtp { get; init; } = new();

    /// <summary>The country code that new accounts get, since no request carries one.</summary>
    public string Country { get; init; } = "";

    internal void Validate()
    {
        foreach (var (name,
            value) in new[] { (nameof(ClientId), ClientId), (nameof(ClientSecret), ClientSecret), (nameof(GameCode), GameCode) })
        {
            if (string.IsNullOrEmpty(value))
                throw new ArgumentException($"Social:{name} is not set.");
        }
        if (Smtp.Host is null && DataDir is null)
            throw new ArgumentException("Mail needs Social:DataDir or Social:Smtp:Host.");
    }
}

/// <summary>Where mail is handed in. A password is only ever sent over TLS.</summary>
public sealed record SmtpOptions
{
    public string? Host { get; init; }
    public int Port { get; init; } = 587;
    public string? User { get; init; }
    public string Password { get; init; } = "";
    public string From { get; init; } = "coachline@localhost";
}
