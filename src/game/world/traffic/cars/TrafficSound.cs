namespace Coachline.Game;

/// <summary>Lets the first source on a traffic car rise and fall with its speed.</summary>
public sealed class TrafficSound : Component
{
    const float FullSpeed = 25;

    TrafficCar car = null!;
    AudioSource hum = null!;
    float authoredPitch;

    protected override void Start()
    {
        (car, hum) = (Node.Require<TrafficCar>(), Node.Require<AudioSource>());
        authoredPitch = hum.pitch;
        hum.FollowView(SoundGroups.WorldOutside, SoundGroups.WorldInside);
    }

    protected override void Frame()
    {
        var pace = car.speedCurrent / FullSpeed;
        (hum.volume, hum.pitch) = (Maths.Lerp(0.12f, 0.7f, pace), authoredPitch * Maths.Lerp(0.55f, 1.15f, pace));
    }
}
