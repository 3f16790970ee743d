/*
 * Shows a city in one of two roles, set by myTerminal: a city to choose for a voyage, without a
 * price, or one to buy a terminal in. Setup stores the city and its free mark, and the click
 * handlers pass them on to the voyage planner or the terminal screen.
 */
namespace Coachline.Game;

/// <summary>A city in a list: one of the company's, to choose for a voyage, or one to buy a terminal in.</summary>
public sealed class ButtonCity : Component
{
    public Image imgCountry = null!;
    public Label txtName = null!;
    public Label txtCountry = null!;
    public Label txtPrice = null!;
    public Image imgPrice = null!;
    public Node btnHire = null!;
    public Node btnChoose = null!;

    AssetCity asset = null!;
    bool isFree;

    public void Setup(AssetCity asset, bool free, bool myTerminal)
    {
        (this.asset, isFree) = (asset, free);
        Node.Name = txtName.Text = asset.assetName;
        txtCountry.Text = asset.country.DisplayName;
        imgCountry.Node.SetActive(false);
        btnChoose.SetActive(myTerminal);
        btnHire.SetActive(!myTerminal);
        txtPrice.Node.SetActive(!myTerminal);
        imgPrice.Node.SetActive(!myTerminal);
        txtPrice.ShowMoney(free ? 0 : asset.price, imgPrice);
    }

    public void OnChoose()
    {
        AudioManager.ins.Play("click");
        Jobs.ins.BtnSelectCity(asset);
    }

    public void OnHire()
    {
        AudioManager.ins.Play("click");
        // Buys nothing yet. The free mark travels with the city so that the offer shows the same
        // price as this row, and the page then opens already filled.
        Terminals.ins.SelectCity(asset, isFree);
        Terminals.ins.EnableScreen(Terminals.ins.screenNewTerminal);
    }
}
