namespace Coachline.Game;

/// <summary>
/// Everything that a channel or an ad network would put in front of the game, made of the game's own tips and pictures.
/// </summary>
public sealed class HouseAdverts : Singleton<HouseAdverts>
{
    public FloatingCard banner = null!;
    public Label bannerText = null!;
    public FloatingCard interstitial = null!;
    public Label interstitialText = null!;
    public HouseVideo video = null!;
    public Node exitPrompt = null!;
    public Node privacyPage = null!;

    /// <summary>The terms of the adverts' texts, shown in turn.</summary>
    public string[] slogans = [];

    [NotCopied] Action? interstitialClosed;
    [NotCopied] Action<bool>? exitAnswer;
    int shownCount;

    public void ShowBanner() => Show(banner, bannerText);

    public void ShowInterstitial(Action? closed = null)
    {
        interstitialClosed += closed;
        Show(interstitial, interstitialText);
    }

    public void OnInterstitialHidden()
    {
        var closed = interstitialClosed;
        interstitialClosed = null;
        closed?.Invoke();
    }

    public void AskExit(Action<bool> answer)
    {
        exitAnswer = answer;
        exitPrompt.SetActive(true);
    }

    public void AnswerExit(bool leave)
    {
        exitPrompt.SetActive(false);
        exitAnswer?.Invoke(leave);
    }

    public void ShowPrivacy(bool shown) => privacyPage.SetActive(shown);

    void Show(FloatingCard card, Label text)
    {
        text.Term = slogans[shownCount++ % slogans.Length];
        card.Show();
    }
}
