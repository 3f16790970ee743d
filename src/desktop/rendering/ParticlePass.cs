/*
 * Advances the emitters by the time since the last call and gathers their visible particles into
 * one sprite batch, drawn at the end. Positions are taken relative to the eye. The last eye
 * position and time are kept between calls, to work out the camera's velocity for the streaks.
 */
namespace Coachline.Desktop;

/// <summary>Moves every emitter's specks and draws them all at once, as soft spots or streaks.</summary>
sealed class ParticlePass
{
    /// <summary>Metres a second; a camera that seems faster has jumped.</summary>
    const float FastestCamera = 60;

    readonly SpriteBatch sprites = new();
    Vector3 lastEye;
    Vector3 eyeVelocity;
    float lastTime;

    public void Draw(RenderWorld world, Camera camera, in SceneConstants scene, int height)
    {
        var (eye, seconds) = (camera.Node.Position, MathF.Max(0, Time.Now - lastTime));
        // A jump, or a second draw at the same instant, leaves the earlier velocity in place.
        if (seconds > 0 && (eye - lastEye) / seconds is var velocity && velocity.Length() < FastestCamera)
            eyeVelocity = velocity;
        (lastEye, lastTime) = (eye, Time.Now);

        foreach (var emitter in world.Emitters)
        {
            emitter.Advance(seconds);
            if ((camera.LayerMask >> emitter.Node.Layer & 1) != 0)
                Add(emitter, eye, camera.Node.Forward, camera.FieldOfView * Maths.ToRadians / height);
        }
        sprites.Draw(scene);
    }

    void Add(ParticleEmitter emitter, Vector3 eye, Vector3 forward, float pixelAngle)
    {
        foreach (var particle in emitter.Particles)
        {
            var place = particle.Position - eye;
            var distance = place.Length();
            // Skips what lies more than about 66 degrees off the view axis, as cos 66° is about
            // 0.4.
            if (distance <= emitter.ClearRadius || Vector3.Dot(place, forward) < 0.4f * distance)
                continue;

            // A speck thinner than a pixel would flicker: it is drawn wider and fainter.
            var size = (emitter.Size + emitter.Growth * particle.Age) / 2;
            var radius = MathF.Max(size, pixelAngle * distance);
            var life = particle.Age / emitter.Lifetime;
            // Fades in over the first eighth of life and out over the last; growing specks start
            // to fade after a sixth. A speck widened fourfold keeps half its alpha.
            var fade =
                Maths.Clamp01(8 * life) * Maths.Clamp01((emitter.Growth > 0 ? 1.2f : 8) * (1 - life)) * MathF.Sqrt(size / radius);

            var trail = (particle.Velocity - eyeVelocity / 2) * (emitter.Streak / 2);
            var across = Vector3.Cross(trail == default ? Vector3.UnitY : trail, place).Normalized() * radius;
            var along = Vector3.Cross(place / distance, across) + trail;
            sprites.Add(place, across, along, emitter.Color.WithAlpha(emitter.Color.A * fade));
        }
    }
}
