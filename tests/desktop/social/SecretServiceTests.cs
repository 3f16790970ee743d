/*
 * Proves against a real keyring that a password is kept there and not in the data folder. The test
 * starts a private session bus, whose shell unlocks a keyring and then runs KeepPassword in a
 * second process. That process reports on one line of standard output, which the test compares.
 */
using System.Diagnostics;

namespace Coachline.Tests;

public sealed class SecretServiceTests
{
    /// <summary>
    /// Quotes, a dollar sign and a non-ASCII letter would come back altered if some step quoted,
    /// expanded or encoded them wrongly.
    /// </summary>
    const string Password = "şifre 'with' \"quotes\" $HOME";

    [Fact]
    public void On_a_desktop_with_a_keyring_the_password_goes_there_and_into_no_file_of_the_game()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // A session bus and a keyring of the test's own, so the user's are never touched.
        using TemporaryFolder home = new(), data = new();
        const string session =
            "printf test | gnome-keyring-daemon --unlock --components=secrets >/dev/null && exec dotnet \"$@\"";
        // The second "sh" becomes $0 of the script, so "$@" passes dotnet just the assembly, the
        // method name and the folder.
        using var child = Process.Start(new ProcessStartInfo("dbus-run-session",
            ["--", "sh", "-c", session, "sh", typeof(ChildProcess).Assembly.Location, nameof(KeepPassword), data.Path])
        {
            RedirectStandardOutput = true,
            Environment = { ["HOME"] = home.Path, ["XDG_DATA_HOME"] = home.Path, ["XDG_RUNTIME_DIR"] = home.Path },
        })!;

        Assert.Equal("kept: True, files: 0, deleted: True", child.StandardOutput.ReadLine());
        child.WaitForExit();
    }

    static void KeepPassword(string dataFolder)
    {
        using var credentials = SystemCredentials.For(dataFolder);
        credentials.Write("name", Password);
        // The files are counted before the deletion, while the password is still stored.
        var (kept, files) = (credentials.Read("name").Result == Password, Directory.GetFileSystemEntries(dataFolder).Length);
        credentials.Delete("name");
        Console.WriteLine($"kept: {kept}, files: {files}, deleted: {credentials.Read("name").Result is null}");
    }
}
