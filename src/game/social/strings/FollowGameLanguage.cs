namespace Brimlow.SocialApi;

/// <summary>Keeps the library's screens in the language that the game is played in.</summary>
public sealed class FollowGameLanguage : Component
{
    protected override void OnEnabled()
    {
        Follow();
        Terms.LanguageChanged += Follow;
    }

    protected override void OnDisabled() => Terms.LanguageChanged -= Follow;

    static void Follow() => LocalizationManager.Language =
        LocalizationManager.languages.First(language => language.Equals(Terms.Language, StringComparison.OrdinalIgnoreCase));
}
