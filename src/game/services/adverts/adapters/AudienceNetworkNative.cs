using Coachline.Game;

namespace xLib.libAdvert;

/// <summary>A panel for a native advert. It is inert: nothing makes its advert, so it never loads.</summary>
public sealed class AudienceNetworkNative() : StandaloneAdvert("FB-Native")
{
    public Node? refAd;
    public Label? textTitle;
    public Label? textContext;
    public Label? textAction;
    public Image? imageIcon;
    public Image? imageCover;
    public Button[] button = [];
    public INativeAd? advert;

    public void Load()
    {
        if (isLoaded)
            return;
        Note("Load");
        advert?.Load();
    }

    public void Show()
    {
        if (!isLoaded)
            return;
        Note("Show");
        refAd?.SetActive(true);
    }

    public void Hide()
    {
        Note("Hide");
        refAd?.SetActive(false);
    }
}
