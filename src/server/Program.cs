/*
 * Reads the settings, then either suspends or reinstates one user and exits, or runs the server
 * until it is told to stop. Main returns 0 on success; the failures it catches go through Refuse,
 * which prints to standard error and returns 1.
 */
using System.Data.Common;
using System.Security.Cryptography;
using Microsoft.Extensions.Configuration;

namespace Coachline.Server;

static class Program
{
    const string Usage =
        "Usage: --urls https://127.0.0.1:5443 --Social:DataDir=DIR --Social:ClientId=ID --Social:ClientSecret=SECRET "
        + "--Social:GameCode=CODE [--Social:Postgres=CONNECTION]\n"
        + "   or: --Social:DataDir=DIR (--suspend NAME | --reinstate NAME)";

    static async Task<int> Main(string[] arguments)
    {
        try
        {
            // The command line is added last, so it overrides an environment variable with the
            // same key.
            var configuration = new ConfigurationBuilder().AddEnvironmentVariables().AddCommandLine(arguments).Build();
            var options = configuration.GetSection("Social").Get<ServerOptions>() ?? new ServerOptions();
            // If both switches are given, suspend wins: it supplies the name as well as the flag.
            if ((configuration["suspend"] ?? configuration["reinstate"]) is { } name)
                return await Moderation.SetSuspended(options, name, configuration["suspend"] is not null)
                    ? 0
                    : Refuse($"There is no user '{name}'.");

            await using var server =
                await SocialServer.Start(options, configuration["urls"] ?? SocialServer.DefaultUrl, ownsProcess: true);
            await server.WaitForShutdown();
            return 0;
        }
        catch (Exception exception) when (exception is ArgumentException or FormatException or InvalidOperationException)
        {
            // These types can come from wrong settings, such as the ArgumentException of
            // ServerOptions.Validate, so the usage is printed too.
            return Refuse($"{exception.Message}\n{Usage}");
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or DbException or CryptographicException)
        {
            return Refuse(exception.Message);
        }
    }

    static int Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
