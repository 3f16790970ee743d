/*
 * Builds one choice per portrait and remembers the one last picked. AvatarSelect clears all
 * frames, calls SelectAvatar and then lights its own frame; CompanyInformation reads the selection
 * when it shows or stores it.
 */
namespace Coachline.Game;

/// <summary>The picker of the player's portrait.</summary>
public sealed class CompanyAvatars : Singleton<CompanyAvatars>
{
    public Node avatarSelectPrefab = null!;
    public Node avatarsFemaleParent = null!;
    public Node avatarMaleParent = null!;

    // -1 until a portrait is chosen. Unlike a driver's, the player's gender is 1 for a man.
    public int selectedAvatar = -1;
    public int selectedGender = -1;

    readonly List<Image> avatarImages = [];

    public void ResetAvatarSelections() => avatarImages.ForEach(frame => frame.Enabled = false);

    public void SelectAvatar(int selected) => (selectedAvatar, selectedGender) = (selected, IsMale(selected) ? 1 : 0);

    public Sprite? GetAvatar() => AvatarManager.ins.GetAvatar(selectedAvatar, selectedGender);

    protected override void Start()
    {
        // The index in allAvatars serves as the id, so AvatarManager must have joined its lists in
        // Wake by now.
        foreach (var (id, portrait) in AvatarManager.ins.allAvatars.Index())
        {
            var parent = IsMale(id) ? avatarMaleParent : avatarsFemaleParent;
            avatarImages.Add(new AvatarSelect { id = id }.Place(avatarSelectPrefab, parent, pictureChild: 0, portrait));
        }
    }

    /// <summary>
    /// Women come first in the joined list: with 10 of them, 9 is a woman and 10 the first man.
    /// </summary>
    static bool IsMale(int avatar) => avatar >= AvatarManager.ins.avatarsFemale.Count;
}
