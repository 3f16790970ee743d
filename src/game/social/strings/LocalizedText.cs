namespace Brimlow.SocialApi;

/// <summary>Something that shows texts of the library's table, and follows its language.</summary>
public abstract class Localized : Component
{
    public abstract void Localize();

    protected override void Start()
    {
        Localize();
        LocalizationManager.LocalizationChanged += Localize;
    }

    protected override void OnDestroyed() => LocalizationManager.LocalizationChanged -= Localize;
}

/// <summary>Fills its node's label.</summary>
public sealed class LocalizedText : Localized
{
    public string LocalizationKey = "";

    public override void Localize() => Node.Require<Label>().Text = LocalizationManager.TextFor(LocalizationKey);
}

/// <summary>Fills the options of its node's dropdown.</summary>
public sealed class LocalizedDropdown : Localized
{
    public string[] LocalizationKeys = [];

    public override void Localize()
    {
        var dropdown = Node.Require<Dropdown>();
        dropdown.Options =
            [.. LocalizationKeys.Select(LocalizationManager.TextFor), .. dropdown.Options.Skip(LocalizationKeys.Length)];
        dropdown.SetQuietly(dropdown.Value);
    }
}
