/*
 * Starts the built programs as separate processes and judges them by exit code and printed text.
 * Each test goes through one helper, which supplies a virtual display on Linux where none is set.
 */
using System.Diagnostics;

namespace Coachline.Tests;

public class LaunchTests
{
    [Fact]
    public void The_real_window_shows_a_picture()
    {
        var (exitCode, output) = Start("Coachline.Dev", ["window"]);

        Assert.True(exitCode == 0, output);
    }

    [Theory]
    [InlineData("--fast", "Unknown option '--fast'")]
    [InlineData("--region Germany", "--region needs")]
    [InlineData("--data-dir --dev", "--data-dir needs")]
    public void A_bad_option_is_named_above_the_usage(string arguments, string complaint)
    {
        var (exitCode, output) = Start("Coachline.Desktop", arguments.Split(' '));

        Assert.Equal(2, exitCode);
        Assert.StartsWith(complaint, output);
        Assert.Contains("Usage:", output);
    }

    [Theory]
    [InlineData("DISPLAY", "", "there is no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "lacks OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(string variable, string value, string reason)
    {
        // Elsewhere the cases pass without checking anything; the helper's use of env also depends
        // on this.
        if (!OperatingSystem.IsLinux())
            return;
        using var folder = new TemporaryFolder();

        var (exitCode, output) = Start("Coachline.Desktop", ["--data-dir", folder.Path], (variable, value));

        Assert.Equal(1, exitCode);
        // Assert.Single fails on a second line, such as a stack trace.
        Assert.Contains(reason, Assert.Single(output.Trim().Split('\n')));
    }

    [Fact]
    public void A_second_copy_on_the_same_data_folder_says_so_and_leaves()
    {
        using var folder = new TemporaryFolder();
        // Held by the test itself until the method ends, so the folder is taken for as long as the
        // started program runs.
        using var first = DataFolderLock.TryTake(folder.Path);

        var (exitCode, output) = Start("Coachline.Desktop", ["--data-dir", folder.Path]);

        Assert.Equal(1, exitCode);
        Assert.Contains("already running", output);
    }

    static (int ExitCode, string Output) Start(string program, string[] arguments, (string Name, string Value)? variable = null)
    {
        string[] command = ["dotnet", Path.Combine(AppContext.BaseDirectory, $"{program}.dll"), .. arguments];
        // The pattern does not match null, so without a variable the command stays as it is.
        if (variable is var (name, value))
            command = ["env", $"{name}={value}", .. command];
        // Wrapped around env, so that an empty DISPLAY given by a test still replaces the one that
        // xvfb-run sets.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("DISPLAY") is null or "")
            command = ["xvfb-run", "--auto-servernum", "--server-args=-screen 0 1280x720x24", .. command];

        using var process = Process.Start(
            new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        // Both streams are read while the program runs; a full pipe that nobody empties would
        // block it.
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(TimeSpan.FromMinutes(2)))
            process.Kill(entireProcessTree: true);
        // Kill does not wait, and the exit code can be read only once the process has ended.
        process.WaitForExit();
        // Errors go first, whenever they were written, so a complaint on that stream starts the
        // text.
        return (process.ExitCode, errors.Result + output.Result);
    }
}
