/*
 * Passes each slider value unchanged to the controller. Nothing is clamped or remembered here, so
 * a later write to the same WorldBend replaces it.
 */
namespace Coachline.Game;

/// <summary>Lets sliders bend the world directly.</summary>
public sealed class CurvedWorldSlider : Singleton<CurvedWorldSlider>
{
    public WorldBend controller = null!;

    public void BendX(float value) => controller.BendX = value;

    public void BendY(float value) => controller.BendY = value;

    public void BiasX(float value) => controller.BiasX = value;

    public void BiasY(float value) => controller.BiasY = value;
}
