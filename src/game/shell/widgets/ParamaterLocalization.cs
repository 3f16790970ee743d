using System.Globalization;

namespace Coachline.Game;

/// <summary>Fills the "{0}" of a term on its way to a label; bind it to <see cref="Label.OnTranslate"/>.</summary>
public sealed class ParamaterLocalization : Component
{
    public void Money(int value) => Fill(CurrencyManager.ins.MoneyToStringWithIcon(value, space: true));

    public void Number(int value) => Fill(value.AddSeparatorToInt("."));

    public void NumberK(int value) => Fill(value.ToString(CultureInfo.InvariantCulture) + "K");

    static void Fill(string value) => Translation.Pending = Translation.Pending.Replace("{0}", value);
}
