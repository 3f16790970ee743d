namespace Coachline.Engine;

/// <summary>How far cameras keep from the vehicle on this node, in metres from its origin.</summary>
public sealed class CameraConfig : Component
{
    public float distance = 16;
    public float height = 6;
    public float orbitDistance = 16;
}
