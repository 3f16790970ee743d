/*
 * Sends requests for the one host through a separate handler that accepts only the given
 * certificate, and passes all others to the ordinary inner handler.
 */
using System.Security.Cryptography.X509Certificates;

namespace Coachline.Desktop;

/// <summary>
/// Trusts exactly one certificate for one host. Every other host is checked against the system's authorities as usual.
/// </summary>
sealed class PinnedTransport : DelegatingHandler
{
    readonly string host;
    readonly HttpMessageInvoker pinned;

    public PinnedTransport(string host, Func<X509Certificate2> certificate,
        Func<CancellationToken, ValueTask<Stream>>? connect = null)
        : base(new SocketsHttpHandler())
    {
        this.host = host;
        var handler = new SocketsHttpHandler { AllowAutoRedirect = false, UseProxy = connect is null };
        // The byte comparison replaces the usual verdict, so a self-signed certificate passes. The
        // certificate is asked for only during a handshake, when a server that starts late has
        // one.
        handler.SslOptions.RemoteCertificateValidationCallback = (_, presented, _, _) =>
            presented is not null && presented.GetRawCertData().AsSpan().SequenceEqual(certificate().RawData);
        if (connect is not null)
            handler.ConnectCallback = (_, cancellation) => connect(cancellation);
        pinned = new HttpMessageInvoker(handler);
    }

    /// <summary>
    /// Authority includes any port other than the scheme's default, so the host must be given in
    /// the same form.
    /// </summary>
    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation) =>
        request.RequestUri?.Authority == host ? pinned.SendAsync(request, cancellation) : base.SendAsync(request, cancellation);

    protected override void Dispose(bool disposing)
    {
        // The base class disposes only its own inner handler.
        pinned.Dispose();
        base.Dispose(disposing);
    }
}
