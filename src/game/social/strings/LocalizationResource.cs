namespace Brimlow.SocialApi;

/// <summary>The library's string table as it is authored.</summary>
public sealed class LocalizationResource
{
    public List<Resource> resources = [];

    /// <summary>One key with its text in every language.</summary>
    public sealed record Resource(
        string key, string English, string Turkish, string French, string German, string Italian, string Portuguese,
        string Russian, string Arabic, string Chinese, string Japanese, string Korean)
    {
        /// <summary>In the order of <see cref="LocalizationManager.languages"/>.</summary>
        public string[] Texts() =>
            [English, Turkish, French, German, Italian, Portuguese, Russian, Arabic, Chinese, Japanese, Korean];
    }
}
