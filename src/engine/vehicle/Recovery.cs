namespace Coachline.Engine;

/// <summary>Puts a vehicle that has been thrown over, or off the world, back where it last stood on all its wheels.</summary>
sealed class Recovery
{
    /// <summary>
    /// In seconds. Its place is noted this often, and the note before last is used: the last may be at the very edge.
    /// </summary>
    const float NoteInterval = 1, Patience = 2.5f;

    (Vector3 Position, Quaternion Rotation)? latest, earlier;
    float notedAt = float.MinValue;
    float helpless;

    public void Watch(CarController vehicle)
    {
        var (node, standing) = (vehicle.Node, 0);
        foreach (var wheel in vehicle.wheels)
            standing += wheel.IsGrounded ? 1 : 0;

        if (standing == vehicle.wheels.Length && Time.Now - notedAt >= NoteInterval)
            (earlier, latest, notedAt) = (latest, (node.Position, node.Rotation), Time.Now);

        helpless = 2 * standing <= vehicle.wheels.Length ? helpless + Time.PhysicsDelta : 0;
        if (helpless < Patience || (earlier ?? latest) is not { } place)
            return;
        (node.Position, node.Rotation) = place;
        (vehicle.Body.Velocity, vehicle.Body.AngularVelocity, latest, helpless) = (default, default, place, 0);
        vehicle.Body.MeetNode();
    }
}
