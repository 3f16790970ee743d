/*
 * Registers the social library's resources under the paths it looks them up by, as factories, and
 * adds the sample scene.
 */
using Brimlow.SocialApi;

namespace Coachline.Content;

/// <summary>The social library's screens, pictures and string table, and its sample scene.</summary>
public static class SocialContent
{
    public const string SampleScene = "SocialSample";

    public static void Register(Run run)
    {
        Resources.Register(BrimlowSocial.CanvasPath, SocialScreens.Build);
        Resources.Register(LocalizationManager.DefaultPath, () =>
            SharedCache.Get(LocalizationManager.DefaultPath, () => AssetFiles.Json<LocalizationResource>("social/strings.json")));

        // Numbering runs on from the female portraits into the male ones, from 00, so adding a
        // female portrait shifts the path of each male one.
        foreach (var (index, portrait) in Portraits.Female().Concat(Portraits.Male()).Index())
            Resources.Register($"Textures/Avatars/{index:00}", () => portrait);
        Resources.Register("Textures/Flag/_Default", () => Icons.Globe);

        Scenes.Register(new SceneDefinition(SampleScene, SocialSample.Build));
    }
}
