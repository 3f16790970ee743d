using System.Collections.Concurrent;
using System.Net;

namespace Coachline.Tests;

/// <summary>Stands in for the network: records each request, and answers it as the test says.</summary>
public sealed class FakeWeb(Func<Uri, HttpResponseMessage> answer) : HttpMessageHandler
{
    public Func<Uri, HttpResponseMessage> Answer { get; set; } = answer;
    public ConcurrentQueue<(Uri Address, string Body)> Requests { get; } = new();

    public static HttpResponseMessage Text(string body, HttpStatusCode status = HttpStatusCode.OK) =>
        new(status) { Content = new StringContent(body) };

    public static HttpResponseMessage Bytes(byte[] body) => new() { Content = new ByteArrayContent(body) };

    public void Serve(Run run)
    {
        Brimlow.SocialApi.SocialBase.brimlowUrl = "social.example";
        run.Provide<HttpMessageHandler>(this);
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        Requests.Enqueue(
            (request.RequestUri!, request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellation)));
        return Answer(request.RequestUri!);
    }

    // It outlives a restart of the game that it serves.
    protected override void Dispose(bool disposing) { }
}
