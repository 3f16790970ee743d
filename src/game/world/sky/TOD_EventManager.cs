/*
 * Watches the sky each frame and turns its day or night state into events that fire once per
 * change. AfterFrame compares the sky with isDay and isNight, sets the flags, then invokes the
 * listeners and recolours the materials in emissionChanges. FollowDaylight is the way in for
 * listeners that may register late, while TOD_WeatherManager sets isRaining and raises the two
 * rain events.
 */
namespace Coachline.Game;

/// <summary>Tells the driving scene when day, night and rain begin.</summary>
public sealed class TOD_EventManager : Singleton<TOD_EventManager>
{
    public Sky sky = null!;
    public BoundEvent onDay = new();
    public BoundEvent onNight = new();
    public BoundEvent onRaining = new();
    public BoundEvent onStopRaining = new();
    public bool emissionChangeActive = true;
    public Emission[] emissionChanges = [];
    public bool isDay;
    public bool isNight;
    public bool isRaining;

#pragma warning disable CS8981 // A lower-case name might become a keyword one day.
    public enum changes { day, night }
#pragma warning restore CS8981

    /// <summary>Tells whether it is day: now, if the first frame has settled that, and again at every dawn and dusk.</summary>
    public void FollowDaylight(Action<bool> listener)
    {
        onDay.AddListener(() => listener(true));
        onNight.AddListener(() => listener(false));
        // Both flags are false until the first AfterFrame settles them, so a listener added before
        // then waits for that event instead of being told a wrong state.
        if (isDay || isNight)
            listener(isDay);
    }

    public void SetEmissions(changes change)
    {
        if (!emissionChangeActive)
            return;
        foreach (var emission in emissionChanges)
        {
            foreach (var material in emission.materials)
                material.Emission = change == changes.night ? emission.colorNight : emission.colorDay;
        }
    }

    protected override void AfterFrame()
    {
        if (sky.IsDay && !isDay)
        {
            (isDay, isNight) = (true, false);
            onDay.Invoke();
            SetEmissions(changes.day);
            Log.Info("Invoke TOD_EVENT_MANAGER->ON_DAY");
        }
        else if (sky.IsNight && !isNight)
        {
            (isDay, isNight) = (false, true);
            SetEmissions(changes.night);
            onNight.Invoke();
            Log.Info("Invoke TOD_EVENT_MANAGER->ON_NIGHT");
        }
    }

    /// <summary>
    /// The materials are changed in place, so night colours would otherwise stay on them after this
    /// component is disabled.
    /// </summary>
    protected override void OnDisabled() => SetEmissions(changes.day);
}
