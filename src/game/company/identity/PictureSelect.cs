namespace Coachline.Game;

/// <summary>One picture of a picker. The node's own image is the frame that marks it as chosen.</summary>
public abstract class PictureSelect : Component
{
    public int id;

    Image imgSelect = null!;

    public void BtnSelect()
    {
        Choose();
        imgSelect.Enabled = true;
        CompanyInformation.ins.Enable();
    }

    /// <summary>Adds a choice to a picker, with the picture on the given child; answers its frame.</summary>
    public Image Place(Node template, Node parent, int pictureChild, Sprite picture)
    {
        var choice = template.Instantiate(parent);
        choice.Name = $"{template.Name}{id}";
        choice.Children[pictureChild].Require<Image>().Sprite = picture;
        choice.Add(this);
        return choice.Require<Image>();
    }

    protected abstract void Choose();

    protected override void Start()
    {
        imgSelect = Node.Require<Image>();
        imgSelect.Enabled = false;
        Node.Require<Button>().OnClick.AddListener(BtnSelect);
    }
}

/// <summary>A portrait to choose.</summary>
public sealed class AvatarSelect : PictureSelect
{
    protected override void Choose()
    {
        CompanyAvatars.ins.ResetAvatarSelections();
        CompanyAvatars.ins.SelectAvatar(id);
    }
}

/// <summary>A logo to choose.</summary>
public sealed class LogoSelect : PictureSelect
{
    protected override void Choose()
    {
        CompanyLogos.ins.ResetLogoSelections();
        CompanyLogos.ins.SelectLogo(id);
    }
}
