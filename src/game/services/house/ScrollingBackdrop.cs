namespace Coachline.Game;

/// <summary>Slides a picture that repeats to the left for ever, in real time, and may let it bob.</summary>
public sealed class ScrollingBackdrop : Component
{
    const float BobRate = 9;

    /// <summary>Canvas units a second.</summary>
    public float speed;

    /// <summary>After this distance the picture looks the same again.</summary>
    public float period = 1;

    public float bob;

    protected override void Frame() =>
        Node.LocalPosition = new Vector3(-(Time.UnscaledNow * speed % period), bob * MathF.Sin(Time.UnscaledNow * BobRate), 0);
}
