namespace Coachline.Engine;

/// <summary>One speck in flight, in world space.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Age, float Phase);

/// <summary>
/// Sheds specks that face the camera: rain, snow, smoke. They touch nothing, so they move only while something draws them and
/// draw on no random source but their own.
/// </summary>
public sealed class ParticleEmitter : Component
{
    const int Capacity = 4096;

    [NotCopied] Particle[]? particles;
    [NotCopied] Random? random;
    [NotCopied] int count;
    float owed;

    /// <summary>Specks born each second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Specks born all at once, each time it is enabled.</summary>
    public int Burst { get; set; }

    public float Lifetime { get; set; } = 1;

    /// <summary>The size of the box around the node in which specks are born.</summary>
    public Vector3 Volume { get; set; }

    /// <summary>
    /// A speck that the moving box leaves behind comes in again on its other side, so weather keeps up with a vehicle.
    /// </summary>
    public bool Wraps { get; set; }

    /// <summary>In the node's space.</summary>
    public Vector3 Velocity { get; set; } = Vector3.UnitY;

    /// <summary>Up to this much is added to or taken from each part of the velocity.</summary>
    public Vector3 Scatter { get; set; }

    public Vector3 Acceleration { get; set; }

    /// <summary>Metres a second by which a speck wanders sideways, like a flake.</summary>
    public float Flutter { get; set; }

    /// <summary>Metres across at birth.</summary>
    public float Size { get; set; } = 0.1f;

    /// <summary>Metres by which it grows in each second.</summary>
    public float Growth { get; set; }

    /// <summary>Draws a speck as the streak it would trace past the camera in this many seconds.</summary>
    public float Streak { get; set; }

    /// <summary>Metres from the camera within which none are drawn, which keeps the weather out of a cab.</summary>
    public float ClearRadius { get; set; }

    public Color Color { get; set; } = Color.White;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Advance(float seconds)
    {
        particles ??= new Particle[Capacity];
        var origin = Node.Position;
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            Move(ref particle, seconds, origin);
            if (particle.Age >= Lifetime)
                particle = particles[--count];
        }

        // After a long gap only those born within the last lifetime are still there.
        seconds = MathF.Min(seconds, Lifetime);
        var rotation = Node.Rotation;
        random ??= new Random(1);
        for (owed += Rate * seconds; owed >= 1 && count < Capacity; owed--)
        {
            var velocity = rotation.Rotate(Velocity + Spread(random) * Scatter);
            particles[count] = new Particle(origin + Spread(random) * Volume / 2, velocity, 0, random.NextSingle() * MathF.Tau);
            Move(ref particles[count++], random.NextSingle() * seconds, origin);
        }
        owed %= 1;
    }

    protected override void OnEnabled()
    {
        RenderWorld.Current.Emitters.Add(this);
        owed = Burst;
    }

    protected override void OnDisabled()
    {
        RenderWorld.Current.Emitters.Remove(this);
        count = 0;
    }

    static Vector3 Spread(Random random) =>
        new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One;

    void Move(ref Particle particle, float seconds, Vector3 origin)
    {
        particle.Age += seconds;
        particle.Velocity += Acceleration * seconds;
        particle.Position += particle.Velocity * seconds;
        if (Flutter > 0)
        {
            var (sin, cos) = MathF.SinCos(particle.Phase + 2 * particle.Age);
            particle.Position += new Vector3(sin, 0, cos) * (Flutter * seconds);
        }

        if (Wraps)
            particle.Position -= Vector3.Round((particle.Position - origin) / Volume) * Volume;
    }
}
