/*
 * Picks the certificate the server presents over HTTPS: the configured PKCS #12 file, else a new
 * one held only in memory when there is no data folder, else one kept in that folder from start to
 * start. In the last case Stored gives null for a file it cannot reuse, and Store then writes what
 * SelfSigned made. SelfSigned hands over bytes, so the same ones can go to disk and be loaded.
 */
using System.Net;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Coachline.Server;

/// <summary>The configured certificate, or a self-signed one whose public half clients find in "certificate.pem".</summary>
static class Certificates
{
    const int LifeYears = 2;
    const int RenewalDays = 30;

    public static X509Certificate2 For(ServerOptions options)
    {
        if (options.Certificate is not null)
            return X509CertificateLoader.LoadPkcs12FromFile(options.Certificate, options.CertificatePassword);
        if (options.DataDir is null)
            return X509CertificateLoader.LoadPkcs12(SelfSigned(), null);

        var path = Path.Combine(options.DataDir, "certificate.pfx");
        // The .pem is rewritten at each start, so it matches the certificate returned even after a
        // renewal.
        var certificate = Stored(path) ?? Store(path, SelfSigned());
        File.WriteAllText(Path.ChangeExtension(path, "pem"), certificate.ExportCertificatePem());
        return certificate;
    }

    static X509Certificate2? Stored(string path)
    {
        try
        {
            var stored = File.Exists(path) ? X509CertificateLoader.LoadPkcs12FromFile(path, null) : null;
            // NotAfter is in local time, hence DateTime.Now. With 29 days left the result is null
            // and a new certificate is made, with 31 the old one stays; a missing file makes the
            // comparison false and also gives null.
            return stored?.NotAfter > DateTime.Now.AddDays(RenewalDays) ? stored : null;
        }
        catch (CryptographicException)
        {
            return null;
        }
    }

    static X509Certificate2 Store(string path, byte[] pkcs12)
    {
        var ownerOnly = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // Setting UnixCreateMode throws on Windows. Elsewhere a new file, which holds the private
        // key, is readable by its owner alone.
        if (!OperatingSystem.IsWindows())
            ownerOnly.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using (var file = new FileStream(path, ownerOnly))
            file.Write(pkcs12);
        return X509CertificateLoader.LoadPkcs12(pkcs12, null);
    }

    static byte[] SelfSigned()
    {
        var names = new SubjectAlternativeNameBuilder();
        names.AddDnsName("localhost");
        names.AddIpAddress(IPAddress.Loopback);
        names.AddIpAddress(IPAddress.IPv6Loopback);

        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var request = new CertificateRequest("CN=Coachline social service", key, HashAlgorithmName.SHA256);
        request.CertificateExtensions.Add(names.Build());
        // Starting a day back keeps clients whose clocks run slow from seeing a certificate that
        // is not valid yet.
        using var certificate =
            request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddYears(LifeYears));
        return certificate.Export(X509ContentType.Pkcs12);
    }
}
