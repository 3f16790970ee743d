namespace Coachline.Game;

public static partial class BehaviourExtensions
{
    const float CountUpSeconds = 0.5f;

    /// <summary>A routine, for the caller to start, that counts a label up to an amount.</summary>
    public static IEnumerable<Wait> UpdateTextAmount(this Label text, int amount, string header = "", string footer = "",
        int startAmount = 0)
    {
        for (var elapsed = 0f; elapsed < CountUpSeconds; elapsed += Time.Delta)
        {
            Show((int)Math.Floor(double.Lerp(startAmount, amount, elapsed / CountUpSeconds)));
            yield return Wait.Frame;
        }
        Show(amount);

        void Show(int value) => text.Text = header + AddSeparatorInInt(value, ".") + footer;
    }

    public static void AddEventListener<T>(this Button button, T parameter, Action<T> action) =>
        button.OnClick.AddListener(() => action(parameter));
}
