namespace Coachline.Game;

/// <summary>Sets how far a rectangle stands in from its parent's sides.</summary>
public static class RectTransformExtensions
{
    public static void SetLeft(this UiRect rect, float left) => rect.Margin = rect.Margin with { Left = left };

    public static void SetRight(this UiRect rect, float right) => rect.Margin = rect.Margin with { Right = right };
}
