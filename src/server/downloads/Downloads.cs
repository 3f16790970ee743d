using System.Security;
using System.Text;
using System.Text.RegularExpressions;

namespace Coachline.Server;

/// <summary>
/// What anybody may fetch: the home page, the order of the ad networks, and the content packs with their list. All are built in.
/// </summary>
static partial class Downloads
{
    const string PackFolder = "/packs/";

    /// <summary>Null when the request is for none of them.</summary>
    public static Task? TryServe(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var name = request.Path.Value switch
        {
            "/" => "home.html",
            "/adverts/order.xml" => $"order-{request.Query["waterfall"]}.xml",
            { } path when path.StartsWith(PackFolder, StringComparison.Ordinal) =>
                TargetSuffix().Replace(path[PackFolder.Length..], ""),
            _ => "",
        };
        if (!HttpMethods.IsGet(request.Method) || Read(name) is not { } bytes)
            return null;

        response.ContentType = Path.GetExtension(name) switch
        {
            ".html" => "text/html; charset=utf-8",
            ".xml" => "text/xml",
            ".webp" => "image/webp",
            _ => "application/zip",
        };
        if (response.ContentType == "text/xml")
        {
            var folder = SecurityElement.Escape($"{request.Scheme}://{request.Host}{PackFolder}");
            bytes = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes).Replace("{packs}", folder));
        }
        response.ContentLength = bytes.Length;
        return response.Body.WriteAsync(bytes).AsTask();
    }

    /// <summary>A pack is asked for by build target, and is the same for all of them.</summary>
    [GeneratedRegex(@"_(Android|IOS)(?=\.zip\z)")]
    private static partial Regex TargetSuffix();

    static byte[]? Read(string name)
    {
        var assembly = typeof(Downloads).Assembly;
        if (name.Length == 0 || !assembly.GetManifestResourceNames().Contains(name))
            return null;
        using var stream = assembly.GetManifestResourceStream(name)!;
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }
}
