/*
 * Fills the dropdown with the library's languages and selects the current one before it starts to
 * listen, so that opening the panel does not itself set the language.
 */
namespace Brimlow.SocialApi;

/// <summary>Lets its node's dropdown switch the library's language.</summary>
public sealed class LanguagePicker : Component
{
    protected override void Start()
    {
        var dropdown = Node.Require<Dropdown>();
        dropdown.Options = [.. LocalizationManager.languages];
        dropdown.SetQuietly(dropdown.Options.IndexOf(LocalizationManager.Language));
        dropdown.OnChanged.AddListener(index => LocalizationManager.Language = LocalizationManager.languages[index]);
    }
}
