/*
 * Shows one country with its state and price, and passes clicks on to Terminals. Setup must run
 * first, since it sets the asset and the price that OnChoose and OnUnlock use.
 */
namespace Coachline.Game;

/// <summary>A country in the list: open, to be opened for gold, or still to come.</summary>
public sealed class ButtonCountry : Component
{
    public Image imgFlag = null!;
    public Label txtCode = null!;
    public Label txtName = null!;
    public Label txtGold = null!;
    public Node btnUnlock = null!;
    public Node btnChoose = null!;
    public Node comingSoon = null!;

    AssetCountry asset = null!;

    /// <summary>A company's first country is free.</summary>
    int upgradeGold;

    public void Setup(AssetCountry asset)
    {
        this.asset = asset;
        var (opened, settings) = (Player.Instance.CountryIds, UIManager.ins.settings);
        // With none opened the price stays 0; with one it is the base price, and with three the
        // base plus twice the multiplier.
        if (opened.Count > 0)
            upgradeGold = settings.countryUpgradeGold + settings.countryUpgradeMultiplier * (opened.Count - 1);

        imgFlag.Node.SetActive(false);
        Node.Name = txtCode.Text = asset.code;
        txtName.Text = asset.DisplayName;
        txtGold.ShowNumber(upgradeGold);
        // The three conditions exclude each other, so exactly one of the nodes is on.
        btnChoose.SetActive(asset.active && opened.Contains(asset.id));
        btnUnlock.SetActive(asset.active && !opened.Contains(asset.id));
        comingSoon.SetActive(!asset.active);
    }

    public void OnChoose()
    {
        AudioManager.ins.Play("click");
        Terminals.ins.SelectCountry(asset);
        Terminals.ins.RefreshGrids();
        Terminals.ins.EnableScreen(Terminals.ins.screenNewTerminal);
    }

    public void OnUnlock()
    {
        // A refused payment leaves the country closed.
        if (!Till.PayGold(upgradeGold))
            return;

        Player.AddCountry(asset.id);
        // Each button holds the price from its own Setup, which one more opened country makes out
        // of date.
        Terminals.ins.RefreshGrids();
    }
}
