/*
 * Beeps while the bus is in reverse with its engine running. Each frame it measures through the
 * base class, turns the tighter of the two ratios into a wait, and plays the clip once _time has
 * outrun it.
 */
namespace Coachline.Game;

/// <summary>The reversing beeper: once a second in the clear, and ever faster as the room runs out.</summary>
public sealed class SensorPark : DistanceSensor
{
    public CarController carController = null!;
    public float minWaitTime = 0.1f;
    public AudioSource audioSource = null!;
    public AudioClip? audioClip;
    public float waitTime = 1;
    public float _time;

    /// <summary>Empty while nothing is in range.</summary>
    public string GetBackDistanceMeter() => distanceBack == distanceNormal ? "" : $"{Number.ToInt(distanceBack)}m";

    protected override void Start()
    {
        carController = Node.Require<CarController>();
        audioSource = Node.Add(new AudioSource { clip = audioClip });
        // Full range stands for nothing near, so GetBackDistanceMeter gives no text before the
        // first measurement.
        distanceFront = distanceBack = distanceNormal;
        audioSource.FollowView(
            carController.audioMixer?.Find("ReverseSensorExt"), carController.audioMixer?.Find("ReverseSensorInt"));
    }

    protected override void AfterFrame()
    {
        if (carController.direction != -1 || !carController.engineRunning)
        {
            audioSource.Stop();
            return;
        }

        Measure(nearest: 0);
        // The ratio serves directly as seconds. With a range of 5 metres, 2.5 metres of room gives
        // 0.5 seconds, and below 0.5 metres minWaitTime holds the gap at 0.1.
        waitTime = MathF.Max(minWaitTime, MathF.Min(ratioFront, ratioBack));
        _time += Time.Delta;
        if (_time <= waitTime)
            return;
        audioSource.Play();
        _time = 0;
    }
}
