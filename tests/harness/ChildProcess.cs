using System.Diagnostics;
using System.Reflection;

namespace Coachline.Tests;

/// <summary>Runs a static method of the tests in a process of its own, so that a test can kill it.</summary>
static class ChildProcess
{
    public static Process Start(string method, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(ChildProcess).Assembly.Location, method, .. arguments])
            { RedirectStandardOutput = true })!;

    static void Main(string[] arguments) => typeof(ChildProcess).Assembly.GetTypes()
        .Select(type => type.GetMethod(arguments[0], BindingFlags.Static | BindingFlags.NonPublic))
        .Single(method => method is not null)!
        .Invoke(null, [.. arguments[1..]]);
}
