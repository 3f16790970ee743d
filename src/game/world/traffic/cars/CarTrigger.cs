namespace Coachline.Game;

/// <summary>A trigger that acts on each car that enters it, with its nose or with its body.</summary>
public abstract class CarTrigger(CarTrigger.Contact contact) : Component
{
    public enum Contact { Nose, Body }

    protected abstract void OnCarEnter(TrafficCar car);

    protected virtual void OnCarExit(TrafficCar car) { }

    protected sealed override void OnTriggerEnter(Collider other)
    {
        if (CarOf(other) is { } car)
            OnCarEnter(car);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (CarOf(other) is { } car)
            OnCarExit(car);
    }

    /// <summary>The node's own sphere, or a new one of that radius, as a trigger.</summary>
    protected SphereCollider TriggerSphere(float radius)
    {
        var sphere = Node.Get<SphereCollider>() ?? Node.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        sphere.IsTrigger = true;
        return sphere;
    }

    TrafficCar? CarOf(Collider other) =>
        (contact == Contact.Nose ? other.Node.Tag == Tags.WaypointSensor : other.Node.Name == TrafficCar.BodyName)
            ? TrafficCar.Of(other)
            : null;
}
