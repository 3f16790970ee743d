using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using System.Text.Json;
using Brimlow.SocialApi;
using Settings = Brimlow.SocialApi.Settings;

namespace Coachline.Desktop;

/// <summary>The service that "social.json" in the data folder names. Without that file the game serves itself.</summary>
/// <param name="Host">With its port, unless that is 443.</param>
/// <param name="Certificate">For a self-signed service, the path of its "certificate.pem"; no other certificate is then
/// accepted.</param>
public sealed record SocialConnection(string Host, string ClientId, string ClientSecret, string GameCode,
    string? Certificate = null)
{
    public const string FileName = "social.json";

    /// <summary>Starts nothing: the built-in server comes up on a worker thread with the first request.</summary>
    public static void Provide(Run run)
    {
        var folder = Device.DataFolder!;
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path)
                && JsonSerializer.Deserialize<SocialConnection>(File.ReadAllBytes(path), JsonSerializerOptions.Web)
                is { Host.Length: > 0 } configured)
                configured.Connect(run, folder);
            else
                BuiltInServer.Provide(run, Path.Combine(folder, "server"));
        }
        catch (Exception exception)
            when (exception is JsonException or IOException or UnauthorizedAccessException or CryptographicException)
        {
            Log.Error($"'{FileName}' cannot be used, so the game plays without the social service: {exception.Message}");
        }
    }

    internal void Announce()
    {
        // The signature holds the host as the Host header will.
        SocialBase.brimlowUrl = Uri.TryCreate($"https://{Host}", UriKind.Absolute, out var address) ? address.Authority : "";
        Resources.Register(Settings.ResourcePath, () =>
            new Settings
            { clientAndroidID = ClientId ?? "", clientSecretAndroid = ClientSecret ?? "", gameCode = GameCode ?? "" });
    }

    public void Connect(Run run, string folder)
    {
        var pinned = Certificate is null
            ? null
            : X509CertificateLoader.LoadCertificateFromFile(Path.Combine(folder, Certificate));
        Announce();
        if (pinned is not null)
            run.Provide<HttpMessageHandler>(new PinnedTransport(SocialBase.brimlowUrl, () => pinned));
    }
}
