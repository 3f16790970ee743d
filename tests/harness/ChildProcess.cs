using System.Diagnostics;
using System.Reflection;

namespace Coachline.Tests;

/// <summary>Runs a static method of the tests in a process of its own, so that a test can kill it.</summary>
static class ChildProcess
{
    public static Process Start(string method, params string[] arguments) =>
        Launch(["dotnet", typeof(ChildProcess).Assembly.Location, method, .. arguments]);

    /// <summary>The same for a method that opens a window: on a virtual display where there is none.</summary>
    public static Process StartOnDisplay(string method, params string[] arguments) =>
        Launch([
            .. OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or ""
                ? ["xvfb-run", "--auto-servernum", "--server-args=-screen 0 1280x720x24"] : Array.Empty<string>(),
            "dotnet", typeof(ChildProcess).Assembly.Location, method, .. arguments]);

    static Process Launch(string[] command) =>
        Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;

    static void Main(string[] arguments) => typeof(ChildProcess).Assembly.GetTypes()
        .Select(type => type.GetMethod(arguments[0], BindingFlags.Static | BindingFlags.NonPublic))
        .Single(method => method is not null)!
        .Invoke(null, [.. arguments[1..]]);
}
