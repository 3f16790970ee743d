namespace Coachline.Game;

/// <summary>
/// All portraits and company logos. An index beyond a list, as a damaged save may hold, gives its first picture.
/// </summary>
public sealed class AvatarManager : Singleton<AvatarManager>
{
    public List<Sprite> avatarsFemale = [];
    public List<Sprite> avatarsMale = [];

    /// <summary>The women, then the men: the list that the player's avatar indexes.</summary>
    public List<Sprite> allAvatars = [];

    public Sprite[] logos = [];

    public Sprite? GetAvatar(int select, int gender) => allAvatars.Count == 0 ? null : At(allAvatars, select);

    /// <summary>A driver's portrait, from the list of his gender, where 0 is male.</summary>
    public Sprite GetAvatarByIndex(int index, int gender) => At(PortraitsOf(gender), index);

    public int GetRandomAvatarIndex(int gender) => Rng.Range(0, PortraitsOf(gender).Count);

    public Sprite GetLogo(int select) => At(logos, select);

    protected override void Wake()
    {
        base.Wake();
        allAvatars = [.. avatarsFemale, .. avatarsMale];
    }

    static Sprite At(IReadOnlyList<Sprite> pictures, int index) => pictures.ElementAtOrDefault(index) ?? pictures[0];

    List<Sprite> PortraitsOf(int gender) => gender != 0 ? avatarsFemale : avatarsMale;
}
