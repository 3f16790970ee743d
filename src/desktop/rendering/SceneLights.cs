/*
 * Chooses the lights for one picture and turns the lamps into shader rows. Choose comes first: it
 * sets the sun's properties and fills the lamp list, which WriteLamps then reads. The list is
 * rebuilt each time, but the sun's direction carries over from one call to the next.
 */
namespace Coachline.Desktop;

/// <summary>Picks the sun and the few lamps that light one picture.</summary>
sealed class SceneLights
{
    /// <summary>Light weaker than this, such as the moon's, is not worth a shadow map.</summary>
    const float FaintestShadow = 0.16f;

    /// <summary>The share of a lamp's light that an eye used to daylight still notices.</summary>
    const float LampsByDay = 0.1f;

    static readonly Vector3 DefaultSunlight = Rotations.Euler(48, 35, 0).Rotate(Vector3.UnitZ);
    static readonly Vector3 DefaultSunColor = new(1.05f, 0.97f, 0.82f);

    readonly List<Lamp> lamps = [];

    /// <summary>The way the sun's or moon's light travels.</summary>
    public Vector3 Sunlight { get; private set; }

    public Vector3 SunColor { get; private set; }
    public bool SunCastsShadows { get; private set; }
    public int LampCount => lamps.Count;

    /// <summary>
    /// Keep mostLamps within SceneConstants.MaxLamps, as WriteLamps fills one row for each lamp
    /// kept.
    /// </summary>
    public void Choose(RenderWorld world, in Viewpoint view, int mostLamps)
    {
        Light? sun = null;
        lamps.Clear();
        foreach (var light in world.Lights)
        {
            if (light.Kind == LightKind.Directional)
                sun = sun is null || light.Intensity > sun.Intensity ? light : sun;
            else if (light.Intensity > 0 && view.Sees(ReachOf(light), bends: true))
                lamps.Add(new Lamp(light, Vector3.Distance(light.Node.Position, view.Eye) / light.Range));
        }
        // Nearness counts in proportion to range: a lamp 10 away with a range of 20 (0.5) comes
        // before one 6 away with a range of 8 (0.75).
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(lamps).Sort();
        if (lamps.Count > mostLamps)
            lamps.RemoveRange(mostLamps, lamps.Count - mostLamps);

        // Shadows whose direction crept with every frame would shimmer.
        var direction = sun?.Node.Forward ?? DefaultSunlight;
        // Compares with the direction in use, not the last frame's, so slow movement adds up until
        // it makes one step.
        if (Sunlight == default || Maths.Angle(direction, Sunlight) > 0.15f)
            Sunlight = direction;
        SunColor = sun is not null ? SceneConstants.Linear(sun.Color) * sun.Intensity
            : world.Lighting.Indoors ? default : DefaultSunColor;
        // Without a sun the first test holds, because null differs from None: the default sun
        // outdoors casts shadows, while indoors the black colour fails the second test.
        SunCastsShadows = sun?.Shadows != LightShadows.None && SunColor.Y > FaintestShadow;
    }

    public void WriteLamps(ref SceneConstants scene, Vector3 eye, SceneLighting lighting)
    {
        // On a clear day this gives 0.1, under a fully clouded sky about 0.21; without a sky lamps
        // count in full.
        var notice = lighting.Sky is null ? 1 : Maths.Lerp(LampsByDay, 1, lighting.Night + 0.12f * (1 - lighting.Sky.Clarity));
        for (var i = 0; i < lamps.Count; i++)
        {
            var light = lamps[i].Light;
            var edge = MathF.Cos(light.SpotAngle / 2 * Maths.ToRadians);
            // The dot product of Aim with the unit vector to the lamp, extended by 1, is 0 at the
            // cone's edge and 1.25 on its axis. UnitW makes it 1 in every direction for a point
            // light.
            var steepness = 1.25f / (1 - edge);
            scene.Lamps[i] = new SceneConstants.Lamp(
                new Vector4(light.Node.Position - eye, 1 / (light.Range * light.Range)),
                light.Kind == LightKind.Spot ? new Vector4(-light.Node.Forward, -edge) * steepness : Vector4.UnitW,
                new Vector4(SceneConstants.Linear(light.Color) * light.Intensity * notice, 0));
        }
    }

    static Bounds ReachOf(Light light)
    {
        if (light.Kind != LightKind.Spot || light.SpotAngle > 170)
            return Bounds.Around(light.Node.Position, new Vector3(2 * light.Range));

        // The cone is widest where its edge meets the range: a range of 10 and an angle of 60 give
        // 10 * sin 30° = 5 to each side.
        var spread = light.Range * MathF.Sin(light.SpotAngle / 2 * Maths.ToRadians);
        var placement = Matrix4x4.CreateFromQuaternion(light.Node.Rotation) with { Translation = light.Node.Position };
        return new Bounds(new Vector3(-spread, -spread, 0), new Vector3(spread, spread, light.Range)).Transformed(placement);
    }

    readonly record struct Lamp(Light Light, float Remoteness) : IComparable<Lamp>
    {
        public int CompareTo(Lamp other) => Remoteness.CompareTo(other.Remoteness);
    }
}
