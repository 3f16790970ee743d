/*
 * Follows the bus's direction each frame, showing the meter and enabling the sensor together, then
 * paints the sensor's latest ratios and distance.
 */
namespace Coachline.Game;

/// <summary>The HUD's parking meter, shown in reverse. It also switches the sensor on and off.</summary>
public sealed class SensorUI : Component
{
    public Node mainObject = null!;

    /// <summary>Clear, then touching.</summary>
    public Color[] color = [];

    public Image? imageBack;
    public Image? imageFront;
    public Image[] meterImages = [];
    public Label meterText = null!;
    public SensorPark? sensorPark;

    int? shownMetres;

    protected override void Start() => sensorPark = GameManager.ins.carController.Node.Get<SensorPark>();

    protected override void AfterFrame()
    {
        // A bus without a SensorPark leaves the meter untouched.
        if (sensorPark is null)
            return;
        var isReversing = GameManager.ins.carController.direction == -1;
        sensorPark.Enabled = isReversing;
        mainObject.SetActive(isReversing);
        // The fill runs against the ratio: a ratioBack of 0.25 fills three quarters, and leaving
        // reverse empties the meter.
        foreach (var meter in meterImages)
            meter.FillAmount = isReversing ? 1 - sensorPark.ratioBack : 0;
        if (!isReversing)
            return;

        // A ratio of 0 gives the touching colour, second in the array, and 1 gives the clear one.
        imageBack?.Color = Color.Lerp(color[1], color[0], sensorPark.ratioBack);
        imageFront?.Color = Color.Lerp(color[1], color[0], sensorPark.ratioFront);
        if (meterImages.Length > 0)
            ShowMetres(sensorPark);
    }

    void ShowMetres(SensorPark sensor)
    {
        // Null stands for out of range, which matches the empty text from the sensor. Comparing
        // whole metres means the label is rewritten only when its figure would change.
        int? metres = sensor.distanceBack < sensor.distanceNormal ? Number.ToInt(sensor.distanceBack) : null;
        if (metres == shownMetres)
            return;
        shownMetres = metres;
        meterText.Text = sensor.GetBackDistanceMeter();
    }
}
