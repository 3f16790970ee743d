/*
 * Appends one tab-separated line per screen view to a log file, off the calling thread. LogScreen
 * builds the line at once and chains its write behind the previous one in the writing task, so
 * lines keep their order and one append ends before the next begins. OnDestroyed waits for the
 * chain, so queued lines are dealt with before the component goes.
 */
using System.Globalization;

namespace Coachline.Game;

/// <summary>Writes screen views to "analytics.log" in the data folder. Nothing leaves the machine.</summary>
public sealed class AnalyticsTracker : Component
{
    public const string FileName = "analytics.log";
    const int MaxFileBytes = 256 << 10;

    public string? iosTrackingCode;
    public string? androidTrackingCode;
    public string? otherTrackingCode;
    public string productName = "";
    public string bundleIdentifier = "";
    public string bundleVersion = "";

    [NotCopied] Task? writing;

    public void LogScreen(string screenName)
    {
        if (!IsActive || Device.DataFolder is not { } folder)
            return;
        var code = Device.Facts.Platform switch
        {
            DevicePlatform.IPhone => iosTrackingCode,
            DevicePlatform.Android => androidTrackingCode,
            _ => otherTrackingCode,
        };
        var time = Time.DeviceNow.ToString("s", CultureInfo.InvariantCulture);
        var line = string.Join('\t', time, code, productName, bundleIdentifier, bundleVersion, screenName);
        var run = Run.Current;
        writing = (writing ?? Task.CompletedTask)
            .ContinueWith(_ => Append(run, Path.Combine(folder, FileName), line), TaskScheduler.Default);
    }

    protected override void OnDestroyed() => writing?.Wait();

    static void Append(Run run, string path, string line)
    {
        try
        {
            // Size is checked before the append, so the file can pass 262,144 bytes by its last
            // line. The next write then moves it aside, replacing the earlier ".previous" file.
            if (new FileInfo(path) is { Exists: true, Length: > MaxFileBytes })
                File.Move(path, path + ".previous", overwrite: true);
            File.AppendAllLines(path, [line]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Posted to the run because this executes on a task thread. The line is lost, but
            // later writes go on.
            run.Post(() => Log.Warning($"A screen view was not recorded: {exception.Message}"));
        }
    }
}
