using Brimlow.SocialApi;
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>
/// The pieces that the social library's screens and its sample share. Their terms are keys of the library's own table.
/// </summary>
static class SocialWidgets
{
    public const int EmailLimit = 254;
    public const int PasswordLimit = 256;
    public const int UserNameLimit = 32;
    public const int NameLimit = 64;
    public const int CodeLimit = 10;

    /// <summary>Hands every term in the tree over from the game's table to the library's.</summary>
    public static Node InLibraryLanguage(this Node root)
    {
        foreach (var node in root.Tree())
        {
            if (node.Get<Label>() is { Term: { } key } label)
            {
                // Spacing would tear joined scripts apart.
                (label.Text, label.LetterSpacing) = ("", 0);
                node.Add(new LocalizedText { LocalizationKey = key });
            }
            if (node.Get<Dropdown>() is { OptionsAreTerms: true } dropdown)
            {
                dropdown.OptionsAreTerms = false;
                node.Add(new LocalizedDropdown { LocalizationKeys = [.. dropdown.Options] });
            }
        }
        return root;
    }

    public static Node Labelled(string caption, Node control) => Column(Caption(caption), control).Gap(6);

    public static Node Readout(string name, float size = 24) => Value(out _, size).Named(name);

    public static Node Wheel(float size) =>
        Ring(out _, size, size / 9, Theme.Amber).Set<Image>(track => track.Color = Theme.Line).With(new Spinner())
            .Laid(rect => rect.Node.Find("Fill")!.Require<Image>().FillAmount = 0.3f);

    public static Node LoadingMark(string name) =>
        Column(Wheel(56), Text("loading", 21).Muted()).Named(name).Aligned(0.5f).Anchored(Anchor.Center);

    /// <summary>Enter in the node's field does what the button does.</summary>
    public static Node Submits(this Node field, Node button) =>
        field.Set<InputField>(input => input.OnSubmit.Bind(button.Require<Button>(), target => target.Click()));
}
