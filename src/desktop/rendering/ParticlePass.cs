using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coachline.Desktop;

/// <summary>Moves every emitter's specks and draws them all at once, as soft spots or streaks.</summary>
sealed class ParticlePass
{
    /// <summary>Metres a second; a camera that seems faster has jumped.</summary>
    const float FastestCamera = 60;

    readonly ShaderProgram program = new("particle.vert", "particle.frag");
    readonly VertexBuffer buffer = new();
    readonly List<Vertex> vertices = [];
    Vector3 lastEye;
    Vector3 eyeVelocity;
    float lastTime;

    public void Draw(RenderWorld world, Camera camera, in SceneConstants scene, int height)
    {
        var (eye, seconds) = (camera.Node.Position, MathF.Max(0, Time.Now - lastTime));
        if (seconds > 0 && (eye - lastEye) / seconds is var velocity && velocity.Length() < FastestCamera)
            eyeVelocity = velocity;
        (lastEye, lastTime) = (eye, Time.Now);

        vertices.Clear();
        foreach (var emitter in world.Emitters)
        {
            emitter.Advance(seconds);
            if ((camera.LayerMask >> emitter.Node.Layer & 1) != 0)
                Add(emitter, eye, camera.Node.Forward, camera.FieldOfView * Maths.ToRadians / height);
        }
        if (vertices.Count == 0)
            return;

        program.SetScene(scene);
        Pipeline.Faces(twoSided: true);
        buffer.Fill<Vertex>(CollectionsMarshal.AsSpan(vertices), dimensions: 3);
        Rlgl.DrawVertexArray(0, vertices.Count);
    }

    void Add(ParticleEmitter emitter, Vector3 eye, Vector3 forward, float pixelAngle)
    {
        foreach (var particle in emitter.Particles)
        {
            var place = particle.Position - eye;
            var distance = place.Length();
            if (distance <= emitter.ClearRadius || Vector3.Dot(place, forward) < 0.4f * distance)
                continue;

            // A speck thinner than a pixel would flicker: it is drawn wider and fainter.
            var size = (emitter.Size + emitter.Growth * particle.Age) / 2;
            var radius = MathF.Max(size, pixelAngle * distance);
            var life = particle.Age / emitter.Lifetime;
            var fade =
                Maths.Clamp01(8 * life) * Maths.Clamp01((emitter.Growth > 0 ? 1.2f : 8) * (1 - life)) * MathF.Sqrt(size / radius);
            var color = emitter.Color.WithAlpha(emitter.Color.A * fade).Pack();

            var trail = (particle.Velocity - eyeVelocity / 2) * (emitter.Streak / 2);
            var across = Vector3.Cross(trail == default ? Vector3.UnitY : trail, place).Normalized() * radius;
            var along = Vector3.Cross(place / distance, across) + trail;
            var (a, c) =
                (new Vertex(place - across - along, -Vector2.One, color), new Vertex(place + across + along, Vector2.One, color));
            var (b, d) =
                (new Vertex(place + across - along, new(1, -1), color), new Vertex(place - across + along, new(-1, 1), color));
            vertices.AddRange(a, b, c, a, c, d);
        }
    }

    readonly record struct Vertex(Vector3 Position, Vector2 Uv, uint Color);
}
