namespace Coachline.Content;

/// <summary>The soft dark patch that sets a vehicle on the ground at night, under cloud and beyond the sun's shadows.</summary>
public static class ContactShade
{
    /// <summary>Metres over which it fades out, on either side of the vehicle's outline.</summary>
    const float Softness = 0.45f;
    const float Darkness = 0.55f;

    static readonly Material Material = new()
    {
        Name = "ContactShade",
        Surface = Surface.Transparent,
        Unlit = true,
        DepthBias = 4,
    };

    /// <summary>A node to put at the ground under the middle of a vehicle of that size.</summary>
    public static Node Under(float width, float length)
    {
        var mesh = SharedCache.Get((nameof(ContactShade), width, length), () => Patch(new Vector3(width, 0, length) / 2));
        return new Node("ContactShade").At(0, 0.03f, 0).With(new MeshRenderer(mesh, Material) { DrawDistance = 200 });
    }

    static Mesh Patch(Vector3 reach)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(1, 0, -1)];
        var (dark, clear) = (Color.Black.WithAlpha(Darkness).Pack(), Color.Clear.Pack());
        var rim = Enumerable.Range(0, 4).SelectMany(i => new[] { i, i + 4, (i + 1) % 4 + 4, i, (i + 1) % 4 + 4, (i + 1) % 4 });
        return new Mesh(
            [.. corners.Select(at => at * reach - at * Softness), .. corners.Select(at => at * reach + at * Softness)],
            [.. Enumerable.Repeat(Vector3.UnitY, 8)],
            null,
            [dark, dark, dark, dark, clear, clear, clear, clear],
            [0, 1, 2, 0, 2, 3, .. rim.Select(index => (ushort)index)]);
    }
}
