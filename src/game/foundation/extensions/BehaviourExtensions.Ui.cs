/*
 * Animates number labels and binds a parameter to a button's click. CountUp does the counting for
 * the label routines, which only supply the text around the number.
 */
namespace Coachline.Game;

public static partial class BehaviourExtensions
{
    const float CountUpSeconds = 0.5f;

    /// <summary>A routine, for the caller to start, that counts a label up to an amount.</summary>
    public static IEnumerable<Wait> UpdateTextAmount(this Label text, int amount, string header = "", string footer = "",
        int startAmount = 0) =>
        CountUp(startAmount, amount, value => text.Text = header + AddSeparatorInInt(value, ".") + footer);

    public static void AddEventListener<T>(this Button button, T parameter, Action<T> action) =>
        button.OnClick.AddListener(() => action(parameter));

    internal static IEnumerable<Wait> CountUp(int from, int to, Action<int> show)
    {
        for (var elapsed = 0f; elapsed < CountUpSeconds; elapsed += Time.Delta)
        {
            // Follows elapsed time, not frames: from 0 to 101, 0.25 s in, 50.5 is shown as 50.
            show((int)Math.Floor(double.Lerp(from, to, elapsed / CountUpSeconds)));
            yield return Wait.Frame;
        }
        // The loop stops short of the full time, so the exact amount is shown here.
        show(to);
    }
}
