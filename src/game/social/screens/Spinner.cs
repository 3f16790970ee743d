namespace Brimlow.SocialApi;

/// <summary>Turns a loading mark, in real time.</summary>
public sealed class Spinner : Component
{
    const float DegreesPerSecond = 300;

    protected override void Frame() => Node.LocalEuler = new Vector3(0, 0, -(Time.UnscaledNow * DegreesPerSecond % 360));
}
