using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Coachline.Engine;

/// <summary>
/// Web requests that run on worker threads and end on the main loop. Providing an <see cref="HttpMessageHandler"/> as a service
/// replaces the transport.
/// </summary>
public static class Http
{
    public const int DefaultMaxBytes = 4 << 20;
    public const float DefaultTimeoutSeconds = 15;

    public static HttpCall Get(string url, int maxBytes = DefaultMaxBytes, float timeoutSeconds = DefaultTimeoutSeconds) =>
        Send(url, null, maxBytes, timeoutSeconds);

    /// <summary>Posts a URL-encoded form.</summary>
    public static HttpCall Post(string url, IEnumerable<KeyValuePair<string, string>> form,
        float timeoutSeconds = DefaultTimeoutSeconds) =>
        Send(url, new FormUrlEncodedContent(form), DefaultMaxBytes, timeoutSeconds);

    /// <summary>Accepts only absolute http and https addresses.</summary>
    public static bool TryParseAddress(string? url, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(url, UriKind.Absolute, out address) && address.Scheme is "http" or "https";

    static HttpCall Send(string url, HttpContent? body, int maxBytes, float timeoutSeconds)
    {
        var call = new HttpCall(Run.Current);
        if (!Device.IsOnline)
            call.Fail("There is no network connection.");
        else if (!TryParseAddress(url, out var address))
            call.Fail("The address is not an http or https address.");
        else
        {
            var transport = Run.Current.FindService<HttpMessageHandler>() ?? Run.Current.State<SocketsHttpHandler>();
            var request = new HttpRequestMessage(body is null ? HttpMethod.Get : HttpMethod.Post, address) { Content = body };
            _ = Task.Run(() => call.Perform(transport, request, maxBytes, TimeSpan.FromSeconds(timeoutSeconds)));
        }
        return call;
    }
}

/// <summary>One request under way. Its error texts never hold the address, which may carry a token.</summary>
public sealed class HttpCall
{
    readonly Run run;
    volatile float progress;

    internal HttpCall(Run run) => this.run = run;

    public bool IsDone { get; private set; }

    /// <summary>Null on success; otherwise what went wrong, in transport or as an HTTP error status.</summary>
    public string? Error { get; private set; }

    /// <summary>The HTTP status, or 0 when no whole answer came.</summary>
    public int Status { get; private set; }

    public byte[] Bytes { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The share of the answer received, 0..1.</summary>
    public float Progress => IsDone ? 1 : progress;

    /// <summary>For a routine to yield.</summary>
    public Wait Finished => Wait.Until(() => IsDone);

    internal void Fail(string error) => Finish(0, [], error);

    /// <summary>The time limit applies to each silence, so a slow download that keeps moving is not cut off.</summary>
    internal async Task Perform(HttpMessageHandler transport, HttpRequestMessage request, int maxBytes, TimeSpan timeout)
    {
        try
        {
            using var patience = new CancellationTokenSource(timeout);
            using var client = new HttpClient(transport, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            await using var stream = await response.Content.ReadAsStreamAsync(patience.Token);

            var (received, buffer) = (new MemoryStream(), new byte[16 << 10]);
            while (await stream.ReadAsync(buffer, patience.Token) is > 0 and var count)
            {
                if (received.Length + count > maxBytes)
                    throw new InvalidDataException();
                received.Write(buffer, 0, count);
                progress = (float)received.Length / Math.Max(response.Content.Headers.ContentLength ?? maxBytes, 1);
                patience.CancelAfter(timeout);
            }

            var status = (int)response.StatusCode;
            Finish(status, received.ToArray(), response.IsSuccessStatusCode ? null : $"The server answered {status}.");
        }
        catch (Exception exception)
        {
            Fail(exception switch
            {
                OperationCanceledException => "The request timed out.",
                InvalidDataException => "The answer is too large.",
                HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } =>
                    "The secure connection failed.",
                IOException => "The connection was cut.",
                _ => "The server cannot be reached.",
            });
        }
    }

    void Finish(int status, byte[] bytes, string? error) =>
        run.Post(() => (Status, Bytes, Error, IsDone) = (status, bytes, error, true));
}
