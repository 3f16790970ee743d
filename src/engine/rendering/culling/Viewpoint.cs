namespace Coachline.Engine;

/// <summary>
/// Where a picture is taken from and what it can hold. It works relative to the eye, which keeps far places steady.
/// </summary>
public readonly struct Viewpoint
{
    readonly Vector4 left, right, bottom, top, near, far;

    public Viewpoint(Vector3 eye, Matrix4x4 viewProjection)
    {
        (Eye, ViewProjection) = (eye, viewProjection);
        var columns = Matrix4x4.Transpose(viewProjection);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        (near, far) = (columns.Z, columns.W - columns.Z);
    }

    public Vector3 Eye { get; }

    /// <summary>Takes a position relative to <see cref="Eye"/> into the picture.</summary>
    public Matrix4x4 ViewProjection { get; }

    public int LayerMask { get; init; } = ~0;

    /// <summary>See <see cref="WorldBend.Shape"/>.</summary>
    public Vector4 Bend { get; init; }

    /// <summary>Things smaller than this share of their distance are left out.</summary>
    public float SmallestAngle { get; init; }

    /// <summary>Metres across a texel of a shadow map; things only a few texels large cast nothing.</summary>
    public float TexelSize { get; init; }

    public bool OnlyShadowCasters { get; init; }

    public static Viewpoint Of(Camera camera, Vector2 pixels, float detailPixels)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Node.Rotation));
        return new Viewpoint(camera.Node.Position, turn * camera.Projection(pixels.X / pixels.Y))
        {
            LayerMask = camera.LayerMask,
            Bend = camera.Orthographic ? default : RenderWorld.Current.Bend?.Shape ?? default,
            SmallestAngle = camera.Orthographic ? 0 : detailPixels * camera.FieldOfView * Maths.ToRadians / pixels.Y,
        };
    }

    /// <summary>
    /// The sun's view of the ground ahead of a camera. It moves in whole texels, so the shadows' edges do not crawl.
    /// </summary>
    public static Viewpoint OfSun(Camera camera, Vector3 sunlight, float distance, int texels)
    {
        const float depth = 160;
        var (eye, radius) = (camera.Node.Position, 0.58f * distance);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotations.Look(sunlight)));
        var texel = 2 * radius / texels;
        var middle = Vector3.Round(Vector3.Transform(eye + camera.Node.Forward * (distance - radius), turn) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicLeftHanded(2 * radius, 2 * radius, -0.65f * depth, 0.35f * depth);
        return new Viewpoint(eye, turn * Matrix4x4.CreateTranslation(Vector3.Transform(eye, turn) - middle) * projection)
        {
            LayerMask = camera.LayerMask,
            TexelSize = texel,
            OnlyShadowCasters = true,
        };
    }

    public float DistanceTo(Bounds bounds) => Vector3.Distance(Vector3.Clamp(Eye, bounds.Min, bounds.Max), Eye);

    public bool Resolves(float size, float distance) => size >= 12 * TexelSize && size >= SmallestAngle * distance;

    public bool Sees(Bounds bounds, bool bends)
    {
        if (bends && Bend != default)
            bounds = WorldBend.Bent(Bend, bounds, Eye.Z);

        var (middle, reach) = (new Vector4(bounds.Center - Eye, 1), new Vector4(bounds.Size / 2, 0));
        return Within(near) && Within(far) && Within(left) && Within(right) && Within(bottom) && Within(top);

        bool Within(Vector4 plane) => Vector4.Dot(plane, middle) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
