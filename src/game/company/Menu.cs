namespace Coachline.Game;

/// <summary>The screens and dialogs of the menu scene, by name.</summary>
public static class Menu
{
    public const string Category = "Menu";

    public static void Show(string element) => UIElement.Show(element, Category);

    public static void Hide(string element) => UIElement.Hide(element, Category);

    public static bool IsShown(string element) => UIElement.IsShown(element, Category);
}
