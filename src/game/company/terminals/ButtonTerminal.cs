/*
 * Fills one row of the list of owned terminals and sells that terminal's upgrades for gold. Setup
 * must run first, because it stores the terminal and the price that OnUpgrade then charges.
 * OnUpgrade raises the player's terminal, stores it and has the screen rebuild its lists, so the
 * new marks, capacities and price come from a fresh Setup and are not written here.
 */
namespace Coachline.Game;

/// <summary>An owned terminal in the list, with its facilities and its next upgrade.</summary>
public sealed class ButtonTerminal : Component
{
    const int ToiletLevel = 1;
    const int CafeLevel = 2;
    const int TopLevel = 3;

    public Image imgFlag = null!;
    public Label txtCityName = null!;
    public Label txtCountryName = null!;
    public Label txtGold = null!;
    public Label txtParkCapacity = null!;
    public Label txtPassengerCapacity = null!;
    public Image imgHasWC = null!;
    public Image imgHasCaffe = null!;
    public Node btnUpgrade = null!;

    int upgradeGold;
    Player.Terminal terminal = null!;

    static GameSettings Settings => UIManager.ins.settings;

    public void Setup(Player.Terminal terminal, AssetCity city, AssetCountry country)
    {
        this.terminal = terminal;
        // The price climbs by a fixed step per level: with a base of 5 and a step of 3, levels 0,
        // 1 and 2 cost 5, 8 and 11 gold.
        upgradeGold = Settings.terminalUpgradeGold + Settings.terminalUpgradeGoldMultiplier * terminal.upgradeLevel;
        imgFlag.Node.SetActive(false);
        Node.Name = txtCityName.Text = city.assetName;
        txtCountryName.Text = country.DisplayName;
        txtGold.ShowNumber(upgradeGold);
        txtParkCapacity.ShowNumber(terminal.parkCapacity);
        txtPassengerCapacity.ShowNumber(terminal.passengerCapacity);
        imgHasWC.Sprite = MarkFor(ToiletLevel);
        imgHasCaffe.Sprite = MarkFor(CafeLevel);
        btnUpgrade.SetActive(terminal.upgradeLevel < TopLevel);
    }

    public void OnUpgrade()
    {
        // A refused payment leaves the terminal as it was.
        if (!Till.PayGold(upgradeGold))
            return;

        terminal.upgradeLevel++;
        terminal.parkCapacity += Settings.terminalParkCountMultiplier;
        terminal.passengerCapacity += Settings.terminalPassengerCapacityMultiplier;
        Player.UpdateTerminal(terminal);
        Terminals.ins.RefreshGrids();
    }

    Sprite? MarkFor(int level) => terminal.upgradeLevel >= level ? Terminals.ins.spriteActive : Terminals.ins.spritePassive;
}
