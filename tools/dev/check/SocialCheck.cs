/*
 * Checks the text table of the social library first, for double keys, empty texts and characters
 * without a glyph, and then its sample scene. There each panel is shown in turn, page by page and
 * in every language, and ScreenCheck judges what is visible. The faults gather in one list, and
 * repeats are dropped at the end.
 */
using Brimlow.SocialApi;

namespace Coachline.Dev;

/// <summary>Every text of the social library exists in all its languages, can be drawn, and fits its place.</summary>
sealed class SocialCheck : IContentCheck
{
    public IEnumerable<string> Faults(GameSession game)
    {
        game.Open(SocialContent.SampleScene);
        game.Step();
        var rows = Resources.Require<LocalizationResource>(LocalizationManager.DefaultPath).resources;
        var faults = rows.CountBy(row => row.key).Where(key => key.Value > 1)
            .Select(key => $"'{key.Key}' is listed twice").ToList();
        faults.AddRange(
            from row in rows
            from text in row.Texts()
            where text.Length == 0
                || text.EnumerateRunes().Any(rune => !FontFace.For(rune.Value, FontWeight.Regular).Has(rune.Value))
            select $"a text of '{row.key}' is empty, or no font has all of it: \"{text}\"");
        // Inactive labels are included, so a key is checked even if its page is never opened.
        faults.AddRange(Scenes.FindAll<LocalizedText>(includeInactive: true)
            .Where(label => rows.All(row => row.key != label.LocalizationKey))
            .Select(label => $"no text for '{label.LocalizationKey}'"));

        // The question's button is wired only when a question is asked.
        var hub = SocialCanvas.Instance!;
        hub.Confirmation(() => { });
        // Asking the question was only needed for the wiring; left open, it would show up in the
        // views of other panels.
        hub.canvas_Confirmation.SetActive(false);

        // Each page is looked at alone, as a player sees it.
        var panels = hub.Node.Children.ToArray();
        foreach (var panel in panels)
        {
            panel.SetActive(true);
            var pages = panel.Tree().Where(IsPage).ToList();
            // A panel without pages is looked at once, as a whole.
            foreach (var page in pages.DefaultIfEmpty(panel))
            {
                pages.ForEach(other => other.SetActive(other == page));
                game.Step();
                foreach (var language in LocalizationManager.languages)
                {
                    LocalizationManager.Language = language;
                    faults.AddRange(ScreenCheck.FaultsOnShow().Select(fault => $"{language}: {fault}"));
                }
            }
            panel.SetActive(false);
        }
        LocalizationManager.AutoLanguage();
        // Parts shared by several pages give the same fault on each of them.
        return faults.Distinct();
    }

    static bool IsPage(Node node) =>
        node.Name.StartsWith("Register_Step") || node.Name.StartsWith("tab_") || node.Name.StartsWith("User_");
}
