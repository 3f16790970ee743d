/*
 * Sets the sky's clock on waking, from the device or the mission's start hour, and advances it
 * every frame.
 */
namespace Coachline.Game;

/// <summary>Sets the sky's clock for the voyage, and keeps it running.</summary>
public sealed class TOD_Time : Component
{
    public Sky sky = null!;
    public bool UseDeviceDate;
    public bool UseDeviceTime;
    public float DayLengthInMinutes = 180;

    protected override void Wake()
    {
        if (UseDeviceDate)
            sky.DateTime = Time.DeviceNow.Date + sky.DateTime.TimeOfDay;
        if (UseDeviceTime)
            sky.Hour = (float)Time.DeviceNow.TimeOfDay.TotalHours;
        else if (MissionManager.ins is { } manager)
            sky.Hour = manager.mission.startHour;
    }

    protected override void Frame()
    {
        // At 180 minutes a day, one real second moves the sky by 86400 / 10800 = 8 seconds; zero
        // or less stops the clock.
        if (DayLengthInMinutes > 0)
            sky.DateTime = sky.DateTime.AddDays(Time.Delta / (60.0 * DayLengthInMinutes));
    }
}
