namespace Brimlow.SocialApi;

/// <summary>Checks that run when the player leaves a field, and show one of its marks "Pass" and "Fail".</summary>
static class FieldChecks
{
    const int ShortestLookup = 5;

    public static void CheckLength(this InputField input, int least, Action<bool> verdict) =>
        WhenLeft(input, text => Mark(input, text.Length >= least, verdict));

    /// <summary>Asks the service whether the name or address is free. An answer about an earlier text is ignored.</summary>
    public static void CheckFree(this InputField input, bool isUserName, Action<bool> verdict) => WhenLeft(input, text =>
    {
        if (text.Length < ShortestLookup)
        {
            Mark(input, false, verdict);
            return;
        }
        BrimlowSocial.Instance?.CheckRegister(text, isUserName, status =>
        {
            if (input.Text == text)
                Mark(input, status.isSuccess, verdict);
        });
    });

    public static void ClearMarks(this InputField input)
    {
        input.Node.Part("Pass").SetActive(false);
        input.Node.Part("Fail").SetActive(false);
    }

    static void WhenLeft(InputField input, Action<string> check)
    {
        input.OnChanged.AddListener(_ => input.ClearMarks());
        input.OnEndEdit.AddListener(check);
    }

    static void Mark(InputField input, bool passed, Action<bool> verdict)
    {
        input.ClearMarks();
        input.Node.Part(passed ? "Pass" : "Fail").SetActive(true);
        verdict(passed);
    }
}
