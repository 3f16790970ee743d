/*
 * ScreenCheck opens the main scenes in every language, shows their elements one after another and
 * collects what is wrong with each view. FaultsOnShow judges only what is visible at the moment,
 * so it can be called again after each change; SocialCheck uses it too. TermCheck needs no screen:
 * it compares the tables of all languages key by key.
 */
namespace Coachline.Dev;

/// <summary>
/// Finds dead buttons, missing terms and glyphs, and cut text on the screens of every scene, in every language.
/// </summary>
sealed class ScreenCheck : IContentCheck
{
    public IEnumerable<string> Faults(GameSession game)
    {
        var faults = new List<string>();
        foreach (var language in Terms.Languages)
        {
            // The language is set before the scene opens, so that labels are filled in it from the
            // start.
            Terms.Language = language;
            foreach (var scene in (string[])["Consent", "LoadingScreen", "Menu", "Game"])
            {
                game.Open(scene);
                game.Play(0.5f);
                faults.AddRange(Inspect(game).Select(fault => $"{scene}, {language}: {fault}"));
            }
        }
        // The missing terms are read last, once all the screens have had the chance to ask for
        // theirs.
        return [.. faults, .. Terms.Missing.Select(term => $"the term '{term}' has no text")];
    }

    /// <summary>What is wrong with the screen as it stands right now.</summary>
    public static List<string> FaultsOnShow() => [.. LabelFaults(), .. DeadButtons(Ui.Shown.Select(rect => rect.Node))];

    static IEnumerable<string> LabelFaults()
    {
        var labels = Ui.Shown.Where(rect => rect.Opacity > 0).Select(rect => rect.Node.Get<Label>()).OfType<Label>().ToList();
        foreach (var label in labels)
        {
            if (label.Text.Trim().Length == 0)
                continue;
            // An input field is excused, since what is typed there may be longer than the field.
            if (label.IsClipped && label.Node.GetInParent<InputField>() is null)
                yield return $"\"{label.Text}\" does not fit '{label.Node.Path}'";
            // Glyph 0 is what a font gives for a character it lacks. Control characters such as
            // line breaks have no glyph to show and are let through.
            if (label.Shaped.Glyphs.ToArray().Any(glyph => glyph.Id == 0 && !char.IsControl(glyph.Character)))
                yield return $"no font has all of \"{label.Text}\"";
            if (!label.RichText && label.Text.Contains("</color>"))
                yield return $"'{label.Node.Path}' shows its tags";
            // Labels inside a clipping area are left out, because scrolling may rightly carry them
            // off the screen.
            if (label.Rect.Clip is null && !Device.SafeArea.Contains(label.Rect.ScreenRect.Center))
                yield return $"'{label.Node.Path}' lies outside the window";
        }
    }

    /// <summary>Goes through the elements of the loaded scene, each shown as a player would first see it.</summary>
    static List<string> Inspect(GameSession game)
    {
        var faults = FaultsOnShow();
        foreach (var element in Scenes.FindAll<UIElement>(includeInactive: true))
        {
            // Elements that were hidden are hidden again, so that they do not cover or add to the
            // next view.
            var wasVisible = element.IsVisible;
            element.Show();
            game.Play(0.25f);
            faults.AddRange(FaultsOnShow());
            if (!wasVisible)
                element.Hide();
        }

        // The whole tree is searched here, so terms and buttons on nodes that were never shown are
        // found as well.
        var nodes = Scenes.Roots.SelectMany(root => root.Tree()).ToList();
        var terms = nodes.Select(node => node.Get<Label>()?.Term).OfType<string>();
        faults.AddRange(terms.Where(term => !Terms.Has(term)).Select(term => $"no term '{term}'"));
        faults.AddRange(DeadButtons(nodes.Where(node => node.GetInParent<UIElement>() is not null)));
        return faults;
    }

    /// <summary>
    /// A button counts as dead only if nothing polls it and both its events are empty.
    /// </summary>
    static IEnumerable<string> DeadButtons(IEnumerable<Node> nodes) => nodes
        .Where(node => node.Get<Button>() is { IsPolled: false, OnClick.IsEmpty: true, OnPress.IsEmpty: true })
        .Select(node => $"the button '{node.Path}' does nothing");
}

/// <summary>Every term has a text in every language, with the same placeholders, that the system's fonts can show.</summary>
sealed class TermCheck : IContentCheck
{
    public IEnumerable<string> Faults(GameSession game)
    {
        var english = Terms.TableOf(Terms.English);
        // Tutorial frames are counted from 1: a tutorial named "Brake" with two frames needs the
        // keys "Brake1" and "Brake2", even if no table has them.
        var frames = Tutorials.All.SelectMany(tutorial => tutorial.frames.Select((_, i) => $"{tutorial.tutorialName}{i + 1}"));
        var keys = Terms.Languages.SelectMany(language => Terms.TableOf(language).Keys).Concat(frames);
        foreach (var key in keys.Distinct())
        {
            foreach (var language in Terms.Languages)
            {
                if (!Terms.TableOf(language).TryGetValue(key, out var text))
                    yield return $"'{key}' has no {language} text";
                else if (!text.EnumerateRunes().All(rune => CanBeShown(rune.Value)))
                    yield return $"no font has all of the {language} text of '{key}'";
                else if (english.TryGetValue(key, out var original) && original.Count('{') != text.Count('{'))
                    yield return $"the {language} text of '{key}' has other placeholders";
            }
        }
    }

    static bool CanBeShown(int character) => character < ' ' || FontFace.For(character, FontWeight.Regular).Has(character);
}
