namespace Coachline.Desktop;

/// <summary>Draws the glare of lamps at night, and the long streaks in which a wet road mirrors them.</summary>
sealed class HaloPass
{
    /// <summary>Radians; a halo never looks smaller, so far lamps stay sparks.</summary>
    const float SmallestAngle = 0.009f;

    /// <summary>Metres within which a halo fades out, rather than veil the picture.</summary>
    const float NearFade = 9;

    const float FurthestStreak = 140;

    readonly SpriteBatch sprites = new("HALO");

    public void Draw(RenderWorld world, Camera camera, in Viewpoint view, in SceneConstants scene)
    {
        var lighting = world.Lighting;
        if (lighting.Night <= 0 || camera.Orthographic)
            return;

        var (forward, right, up) = (camera.Node.Forward, camera.Node.Right, camera.Node.Up);
        foreach (var halo in world.Halos)
        {
            var place = halo.Node.Position - view.Eye;
            var distance = place.Length();
            if (distance >= camera.Far || Vector3.Dot(place, forward) <= 0)
                continue;

            var facing = halo.IsAimed ? Maths.SmoothStep(0.1f, 0.8f, -Vector3.Dot(halo.Node.Forward, place) / distance) : 1;
            var strength = halo.Color.A * lighting.Night * facing * Maths.SmoothStep(1, 0.6f, distance / camera.Far)
                / (1 + lighting.FogDensity * distance);
            if (strength <= 0.01f)
                continue;

            // It is drawn a little nearer than its lamp, which would otherwise cut into it. Mist widens it.
            var radius = MathF.Max(halo.Radius * (1 + 90 * lighting.FogDensity), SmallestAngle * distance);
            var middle = Bent(place, view) * MathF.Max(0.5f, 1 - halo.Radius / distance);
            var color = halo.Color.WithAlpha(strength * Maths.SmoothStep(NearFade / 3, NearFade, distance));
            sprites.Add(middle, right * radius, up * radius, color);
            if (lighting.Wetness > 0 && distance < FurthestStreak)
                AddStreak(
                    halo, place, view, strength * lighting.Wetness * (1 - lighting.SnowCover) * (1 - distance / FurthestStreak));
        }
        sprites.Draw(scene);
    }

    static Vector3 Bent(Vector3 place, in Viewpoint view) => place + WorldBend.Displacement(view.Bend, place.Z);

    void AddStreak(Halo halo, Vector3 place, in Viewpoint view, float strength)
    {
        var eyeHeight = halo.Height - place.Y;
        if (eyeHeight <= 0)
            return;

        // A mirror would show the lamp at this share of the way; rough asphalt smears it toward the viewer and the lamp.
        var share = eyeHeight / (eyeHeight + halo.Height);
        var spot = place.Flat() * share;
        var across = Vector3.Cross(spot, Vector3.UnitY).Normalized() * (halo.Radius * MathF.Sqrt(share) * 0.8f);
        var middle = Bent(spot with { Y = 0.08f - eyeHeight }, view);
        sprites.Add(middle, across, spot * MathF.Min(0.62f, 1.15f / share - 1), halo.Color.WithAlpha(0.55f * strength));
    }
}
