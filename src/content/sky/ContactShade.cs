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

    static Mesh Patch(Vector3 reach) => Model.Draw(kit =>
    {
        var core = Sections.Rectangle(2 * (reach.X - Softness), 2 * (reach.Z - Softness), 0.05f, 3);
        var rim = Sections.Rectangle(2 * (reach.X + Softness), 2 * (reach.Z + Softness), 2 * Softness, 3);
        kit.TintAt = (at, _) =>
            Color.Black.WithAlpha(MathF.Abs(at.X) < reach.X && MathF.Abs(at.Z) < reach.Z - Softness / 2 ? Darkness : 0);
        kit.Polygon(core.AtY(0), Vector3.UnitY).Grid([core.AtY(0), rim.AtY(0)], wraps: true);
    }).Parts[0].Mesh;
}
