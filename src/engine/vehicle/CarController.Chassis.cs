namespace Coachline.Engine;

public sealed partial class CarController
{
    // Decelerations, in m/s².
    const float FootBrake = 6.4f, Handbrake = 3.6f, EngineBrake = 0.32f, RollingResistance = 0.09f;

    /// <summary>Below this speed, in km/h, a vehicle that is not being driven brakes itself to rest and stays there.</summary>
    const float HoldSpeed = 3;

    /// <summary>In newtons for each (m/s)².</summary>
    const float AirDrag = 2.6f;

    /// <summary>The sideways acceleration that full steering asks for at speed, in m/s².</summary>
    const float HardestCorner = 6;

    /// <summary>The rear tyres are the stiffer, so the tail never steps out.</summary>
    const float FrontCornering = 10, RearCornering = 16;

    const int TyrePasses = 4;

    /// <summary>The road wheels' angle at full steering, in degrees, when crawling and at the highest speeds.</summary>
    public float steerAngle = 49, highspeedsteerAngle = 3;

    /// <summary>The layers that the wheels stand on.</summary>
    public int groundMask = ~0;

    readonly Recovery recovery = new();

    /// <summary>Where along the vehicle the driven axle lies: it turns about a point on that line.</summary>
    float pivot;

    int drivenCount;

    public float Wheelbase => wheels[0].Hub.Z - pivot;

    /// <summary>The road wheels' angle at full steering at the present speed, in degrees.</summary>
    public float SteerLimit => Math.Clamp(
        MathF.Atan2(Wheelbase * HardestCorner, ForwardSpeed * ForwardSpeed) * Maths.ToDegrees, highspeedsteerAngle, steerAngle);

    /// <summary>Shares the weight out so that the body stands level with every hub where it was authored.</summary>
    void SetUpChassis()
    {
        foreach (var wheel in wheels)
            wheel.Hub = Node.InverseTransformPoint(wheel.Model.Position);

        var middle = wheels.Average(wheel => wheel.Hub.Z);
        var lean = (Body.CenterOfMass.Z - middle) / wheels.Sum(wheel => (wheel.Hub.Z - middle) * (wheel.Hub.Z - middle));
        foreach (var wheel in wheels)
        {
            wheel.Share = Body.Mass * (1f / wheels.Length + lean * (wheel.Hub.Z - middle));
            wheel.Cornering = wheel.Hub.Z > Body.CenterOfMass.Z ? FrontCornering : RearCornering;
        }
        drivenCount = wheels.Count(wheel => wheel.IsDriven);
        pivot = wheels.Where(wheel => wheel.IsDriven).Average(wheel => wheel.Hub.Z);

        // It hangs where it was put until there is ground below: the road may come a moment later, and a showroom has none.
        Body.UseGravity = false;
    }

    void MoveChassis()
    {
        var ground = new PhysicsFilter { LayerMask = groundMask, Ignored = Body };
        Body.UseGravity = Body.UseGravity || Physics.Raycast(Body.WorldCenterOfMass, -Vector3.UnitY, 10, out _, ground);
        if (!Body.UseGravity)
            return;

        recovery.Watch(this);
        Steer();
        foreach (var wheel in wheels)
            wheel.Carry(Body, ground);
        foreach (var wheel in wheels)
            wheel.Push(Body, wheel.IsDriven ? driveForce / drivenCount : 0);
        Body.AddImpulse(-AirDrag * Time.PhysicsDelta * Body.Velocity.Length() * Body.Velocity, Body.WorldCenterOfMass);

        var braking = Deceleration();
        for (var pass = 0; pass < TyrePasses; pass++)
        {
            foreach (var wheel in wheels)
                wheel.Resist(Body, braking * wheel.Share);
        }

        // Taken at road height, where the body's rocking on its springs does not count as travel.
        ForwardSpeed = Vector3.Dot(Body.VelocityAt(Node.Position) + Physics.Gravity * Time.PhysicsDelta, Node.Forward);
    }

    /// <summary>Aims every wheel round one centre, so that no tyre scrubs, not even on a third axle.</summary>
    void Steer()
    {
        var curvature = MathF.Tan(steerInput * SteerLimit * Maths.ToRadians) / Wheelbase;
        foreach (var wheel in wheels)
            wheel.SteerDegrees = MathF.Atan2((wheel.Hub.Z - pivot) * curvature, 1 - wheel.Hub.X * curvature) * Maths.ToDegrees;
    }

    float Deceleration()
    {
        var isPulling = engineRunning && !neutral && throttleInput > 0;
        var isHeld = neutral || handbrakeInput > 0 || (!isPulling && speed < HoldSpeed);
        var coasting = RollingResistance + (isPulling ? 0 : EngineBrake);
        return coasting + MathF.Max(brakeInput * FootBrake, isHeld ? Handbrake : 0);
    }
}
