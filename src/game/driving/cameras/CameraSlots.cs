namespace Coachline.Game;

/// <summary>Marks where a bus carries the camera that looks ahead from its nose.</summary>
public sealed class FrontCameraMarker : Component;

/// <summary>Marks where a bus carries the camera that looks back from its tail.</summary>
public sealed class BackCameraMarker : Component;

/// <summary>Marks where a bus carries the camera beside a front wheel.</summary>
public sealed class WheelCameraMarker : Component;
