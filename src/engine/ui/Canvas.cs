namespace Coachline.Engine;

/// <summary>
/// The root of a screen: at least 1920 by 1080 units, scaled to the window and widened or heightened to fill it.
/// </summary>
public sealed class Canvas : UiComponent
{
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>Canvases of a higher order lie in front.</summary>
    public int Order { get; init; }

    /// <summary>When set, the canvas shows only while that camera is on.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Window pixels to a canvas unit.</summary>
    public static float Scale =>
        MathF.Max(0.01f, MathF.Min(Device.ScreenSize.X / ReferenceSize.X, Device.ScreenSize.Y / ReferenceSize.Y));

    protected override void OnEnabled()
    {
        var canvases = Ui.System.Canvases;
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= Order) + 1, this);
    }

    protected override void OnDisabled() => Ui.System.Canvases.Remove(this);
}
