namespace Coachline.Engine;

/// <summary>Looks along its node's +Z and draws what it sees into the window or a texture.</summary>
public sealed class Camera : Component
{
    /// <summary>The active camera of highest priority that draws into the window.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in RenderWorld.Current.Cameras)
                if (camera.Target is null && (main is null || camera.Priority >= main.Priority))
                    main = camera;
            return main;
        }
    }

    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    /// <summary>A flat view, as for a map: no perspective, haze or bending.</summary>
    public bool Orthographic { get; set; }

    /// <summary>Metres from the middle of an orthographic picture to its top.</summary>
    public float OrthographicSize { get; set; } = 50;

    public float Near { get; set; } = 0.2f;
    public float Far { get; set; } = 500;

    /// <summary>Slides the picture without turning the camera; 1 takes its middle to the right or top edge.</summary>
    public Vector2 LensShift { get; set; }

    /// <summary>A bit for each layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    public int Priority { get; set; }

    /// <summary>Shown instead of the sky. A texture keeps its alpha.</summary>
    public Color? Background { get; set; }

    public RenderTexture? Target { get; set; }

    /// <summary>Frames from one picture in <see cref="Target"/> to the next; with 0 it is drawn once.</summary>
    public int RefreshInterval { get; set; } = 3;

    /// <summary>Mirrors and maps go without them.</summary>
    public bool TargetShowsParticles { get; set; }

    /// <summary>What it watches from outside: leaves on the way there thin out, so that it is never lost in a tree.</summary>
    public Vector3? Subject { get; set; }

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));

    /// <summary>Depth runs from 0 at <see cref="Near"/> to 1 at <see cref="Far"/>.</summary>
    public Matrix4x4 Projection(float aspect) =>
        (Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * aspect, 2 * OrthographicSize, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(
                Math.Clamp(FieldOfView, 1, 170) * Maths.ToRadians, aspect, Near, Far))
        * Matrix4x4.CreateTranslation(LensShift.X, LensShift.Y, 0);

    /// <summary>
    /// Pixels from the top left of a picture of that size; Z is metres ahead of the camera, negative behind it.
    /// </summary>
    public Vector3 WorldToScreen(Vector3 point, Vector2 size)
    {
        var seen = Vector3.Transform(point, View);
        var clip = Vector4.Transform(seen, Projection(size.X / size.Y));
        return new Vector3((1 + clip.X / clip.W) * size.X / 2, (1 - clip.Y / clip.W) * size.Y / 2, seen.Z);
    }

    /// <summary>The line of sight through a pixel, from the near plane on.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 pixel, Vector2 size)
    {
        Matrix4x4.Invert(View * Projection(size.X / size.Y), out var toWorld);
        return (PointAt(0), (PointAt(1) - PointAt(0)).Normalized());

        Vector3 PointAt(float depth)
        {
            var point = Vector4.Transform(new Vector3(2 * pixel.X / size.X - 1, 1 - 2 * pixel.Y / size.Y, depth), toWorld);
            return point.AsVector3() / point.W;
        }
    }

    protected override void OnEnabled() => RenderWorld.Current.Cameras.Add(this);

    protected override void OnDisabled() => RenderWorld.Current.Cameras.Remove(this);
}
