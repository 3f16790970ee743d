/*
 * Forwards screen views to MnGoogleAnalytics, dropping them while it has no instance; the LogEvent
 * overloads accept text or number arguments and have no effect.
 */
using Coachline.Game;
using xLib.Analytics;

namespace xLib;

/// <summary>The analytics front. Screen views are recorded; events are not.</summary>
public sealed class MnAnalytics : Singleton<MnAnalytics>
{
    public void LogScreen(string screenName) => MnGoogleAnalytics.ins?.LogScreen(screenName);

    public void LogEvent(string eventName, string parameterName, string value) { }

    public void LogEvent(string eventName, string parameterName, int value) { }

    public void LogEvent(string eventName, float parameterName, string value) { }

    public void LogEvent(string eventName, float parameterName, int value) { }
}
