namespace Coachline.Game;

/// <summary>Keeps the falling rain and snow where they can be seen, just ahead of the main camera.</summary>
public sealed class WeatherAroundCamera : Component
{
    const float MetresAhead = 11;

    protected override void AfterFrame()
    {
        if (Camera.Main?.Node is { } view)
            Node.Position = view.Position + view.Forward * MetresAhead;
    }
}
