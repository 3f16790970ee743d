using System.Diagnostics;

namespace Coachline.Dev;

/// <summary>Times each load from the loading screen's first picture to the next scene's, and how long its bar stood still.</summary>
sealed class LoadWatch
{
    readonly List<SceneLoadTime> loads = [];
    long lastPicture = Stopwatch.GetTimestamp();
    (string Scene, long Start, long BarMoved, float Bar, double LongestFrameMs, double LongestStillMs)? current;

    public LoadWatch(GameSession session) => session.FramePlayed += Notice;

    public IReadOnlyList<SceneLoadTime> Loads => loads;

    void Notice()
    {
        var now = Stopwatch.GetTimestamp();
        var frameMs = Stopwatch.GetElapsedTime(lastPicture, now).TotalMilliseconds;
        lastPicture = now;
        var scene = Scenes.CurrentName;
        if (current is not { } load)
        {
            if (scene == LoadingScreen.ins?.loadingScreenName)
                current = (LoadingScreen.ins.sceneName, now, now, 0, 0, 0);
            return;
        }

        var bar = LoadingScreen.ins?.Progress ?? 0;
        var stillMs = Stopwatch.GetElapsedTime(load.BarMoved, now).TotalMilliseconds;
        load = load with
        {
            LongestFrameMs = Math.Max(load.LongestFrameMs, frameMs),
            LongestStillMs = Math.Max(load.LongestStillMs, stillMs),
        };
        if (bar != load.Bar)
            load = load with { Bar = bar, BarMoved = now };
        current = load;
        if (scene != load.Scene)
            return;

        loads.Add(new SceneLoadTime(load.Scene, Math.Round(Stopwatch.GetElapsedTime(load.Start, now).TotalMilliseconds),
            Math.Round(load.LongestFrameMs), Math.Round(load.LongestStillMs)));
        current = null;
    }
}

/// <summary>One load: its whole wait, its longest frame, and the longest time its bar did not move.</summary>
readonly record struct SceneLoadTime(string Scene, double Ms, double LongestFrameMs, double LongestStillMs);
