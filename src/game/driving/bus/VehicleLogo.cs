using System.Globalization;

namespace Coachline.Game;

/// <summary>Puts the company's name and logo on a bus. A company without a logo leaves the authored look.</summary>
public sealed class VehicleLogo : Component
{
    public List<SpriteRenderer> sprites = [];
    public List<Label3D> texts = [];

    protected override void Wake()
    {
        var player = Player.Instance;
        if (player.CompanyLogo == 0)
            return;

        (sprites, texts) = (Node.GetAllInChildren<SpriteRenderer>(), Node.GetAllInChildren<Label3D>());
        foreach (var text in texts)
            text.Text = player.CompanyName.ToUpper(CultureInfo.CurrentCulture);
        foreach (var sprite in sprites)
            sprite.Sprite = AvatarManager.ins?.GetLogo(player.CompanyLogo);
    }
}
