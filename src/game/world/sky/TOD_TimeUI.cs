/*
 * Writes the sky's date and time into a label, in the current culture, and only when the minute
 * has changed.
 */
using System.Globalization;

namespace Coachline.Game;

/// <summary>Shows the sky's date and time.</summary>
public sealed class TOD_TimeUI : Component
{
    public Label txtTime = null!;
    public string culture = "tr-TR";

    long shownMinute = -1;

    protected override void Start()
    {
        // This changes the culture of the whole thread, so other formatting that relies on the
        // current culture follows it.
        if (culture.Length > 0)
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
    }

    protected override void AfterFrame()
    {
        if (SceneLighting.Current.Sky is not { } sky || sky.DateTime.Ticks / TimeSpan.TicksPerMinute == shownMinute)
            return;
        shownMinute = sky.DateTime.Ticks / TimeSpan.TicksPerMinute;
        txtTime.Text = sky.DateTime.ToString("g", CultureInfo.CurrentCulture);
    }
}
