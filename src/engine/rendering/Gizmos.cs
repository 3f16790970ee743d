/*
 * Turns world-space shapes into flat triangles in a UI draw list. DrawAll makes one Gizmos for the
 * main camera and hands it to each source in turn. Every shape becomes arrays of corners, which
 * Project cuts off at the camera's near plane and converts to pixels, and Fill then splits into
 * triangles. Outlines go through Line, which fills a thin quad.
 */
namespace Coachline.Engine;

/// <summary>A component with something to show a developer that a player never sees.</summary>
public interface IDrawsGizmos
{
    void DrawGizmos(Gizmos gizmos);
}

/// <summary>Draws developers' aids, given in world space, over the main camera's picture.</summary>
public sealed class Gizmos
{
    const float LineWidth = 1.5f;
    const int CircleSegments = 20;

    readonly UiDrawList list;
    readonly Matrix4x4 toClip;

    Gizmos(UiDrawList list, Camera camera)
    {
        this.list = list;
        toClip = camera.View * camera.Projection(Device.ScreenSize.X / Device.ScreenSize.Y);
    }

    /// <summary>Adds the aids of every active component.</summary>
    public static void DrawAll(UiDrawList list)
    {
        if (Camera.Main is not { } camera)
            return;
        list.Clip = null;
        var gizmos = new Gizmos(list, camera);
        foreach (var source in Scenes.FindAll<IDrawsGizmos>())
            source.DrawGizmos(gizmos);
    }

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        // With one end behind the camera, Project returns three points, the cut appearing twice,
        // but the first two are always the visible ends. Equal ends are dropped because
        // normalizing a zero vector gives NaN.
        if (Project([from, to]) is not [var a, var b, ..] || a == b)
            return;
        var side = Vector2.Normalize(new Vector2(a.Y - b.Y, b.X - a.X)) * LineWidth / 2;
        Fill([a - side, a + side, b + side, b - side], color);
    }

    public void Box(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
    {
        // A view through the box crosses two faces, so each takes half the alpha.
        foreach (var face in Faces(center, size, rotation))
            Fill(Project(face), color.WithAlpha(color.A / 2));
    }

    public void WireBox(Vector3 center, Vector3 size, Color color, Quaternion? rotation = null)
    {
        foreach (var face in Faces(center, size, rotation))
            Outline(face, color);
    }

    /// <summary>
    /// A flat disc turned to the camera stands in for the ball. DrawAll makes a Gizmos only when
    /// there is a main camera.
    /// </summary>
    public void Sphere(Vector3 center, float radius, Color color) =>
        Fill(Project(Circle(center, radius, Rotations.Look(center - Camera.Main!.Node.Position))), color);

    public void WireSphere(Vector3 center, float radius, Color color)
    {
        foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            Outline(Circle(center, radius, Rotations.Look(axis)), color);
    }

    static Vector3[] Circle(Vector3 center, float radius, Quaternion facing) =>
    [
        .. Enumerable.Range(0, CircleSegments)
            .Select(i => center + (facing * Rotations.Euler(0, 0, 360f * i / CircleSegments)).Rotate(Vector3.UnitX) * radius),
    ];

    /// <summary>
    /// Shifting the normal's parts round gives the two other axes: for +X, across is Z and along is
    /// Y, so with size (2, 4, 6) the first corner lies at (1, 2, 3) from the center before
    /// rotation.
    /// </summary>
    static IEnumerable<Vector3[]> Faces(Vector3 center, Vector3 size, Quaternion? rotation) =>
        from normal in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ]
        let across = new Vector3(normal.Y, normal.Z, normal.X)
        let along = new Vector3(normal.Z, normal.X, normal.Y)
        select Array.ConvertAll(
            [across + along, across - along, -across - along, along - across],
            corner => center + (rotation ?? Quaternion.Identity).Rotate((normal + corner) * size / 2));

    void Outline(Vector3[] corners, Color color)
    {
        for (var i = 0; i < corners.Length; i++)
            Line(corners[i], corners[(i + 1) % corners.Length], color);
    }

    /// <summary>The part of a polygon that lies ahead of the camera, in pixels.</summary>
    List<Vector2> Project(Vector3[] corners)
    {
        var pixels = new List<Vector2>();
        for (var i = 0; i < corners.Length; i++)
        {
            // Clipping comes before the division by W, which would throw points behind the camera
            // to false places. Where an edge crosses Z = 0, the cut is added: from Z 1 to Z -3 it
            // lies a quarter of the way along.
            var (a, b) = (Vector4.Transform(corners[i], toClip), Vector4.Transform(corners[(i + 1) % corners.Length], toClip));
            if (a.Z >= 0)
                Add(a);
            if (a.Z >= 0 != b.Z >= 0)
                Add(Vector4.Lerp(a, b, a.Z / (a.Z - b.Z)));
        }
        return pixels;

        void Add(Vector4 clip) => pixels.Add(new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) * Device.ScreenSize / 2);
    }

    void Fill(List<Vector2> corners, Color color)
    {
        // A fan round corner 0, which suits convex outlines only. A quad cut to five corners gives
        // three triangles; fewer than three corners draw nothing.
        for (var i = 2; i < corners.Count; i++)
            list.AddTriangle(null, Corner(0), Corner(i - 1), Corner(i));

        UiVertex Corner(int index) => new(corners[index], default, color.Pack());
    }
}
