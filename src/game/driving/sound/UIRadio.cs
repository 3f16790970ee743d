/*
 * Reads station lists, makes a button for each station of the region and runs the radio player
 * with its ticker. A click on a button passes its channelIndex to UIRadio.ChangeRadio, which
 * selects the station and calls PlayRadio. The player answers through TrackChanged, and ShowTrack
 * then starts the typing routine. Buttons, selectedChannel and filteredChannels share one index,
 * so the order of that list must not change once buttons exist.
 */
namespace Coachline.Game;

/// <summary>The stations of one country: a line each, the name and the address divided by a vertical bar.</summary>
public sealed class RadioChannel
{
    public const string DefaultCountry = "DEFAULT";

    public string country = "";
    public string textFile = "";
    public List<ChannelInfo> channelInfos = [];

    public sealed record ChannelInfo(string name, string url);
}

/// <summary>The coach's radio: the region's stations, and a ticker that types out what is playing.</summary>
public sealed class UIRadio : Singleton<UIRadio>
{
    const float RetrySeconds = 0.3f;
    const float LetterSeconds = 0.3f;
    const int TickerGap = 20;

    public RadioPlayer? radioPlayer;
    public Node radioPanel = null!;
    public Node radioList = null!;
    public Entrance? radioPanelAnimation;
    public Node imgRadioOn = null!;
    public Node btnRadioOn = null!;
    public Label txtRadioName = null!;
    public Label txtDownloadSize = null!;
    public AudioSource changeSource = null!;
    public bool testMode;
    public string testCountry = "TR";
    public RadioChannel[] channels = [];
    public Node radioChannelPrefab = null!;
    public Node radioChannels = null!;
    public bool isRadioOn;
    public string radioName = "";
    public readonly List<RadioChannel.ChannelInfo> filteredChannels = [];
    public int selectedChannel;

    /// <summary>
    /// Lines without a bar are dropped, blank ones among them, and whatever follows a second bar is
    /// ignored: "name|address|note" keeps the first two parts.
    /// </summary>
    public static List<RadioChannel.ChannelInfo> ReadFromText(string text) =>
        [.. text.Split('\n').Select(line => line.Split('|')).Where(parts => parts.Length >= 2)
            .Select(parts => new RadioChannel.ChannelInfo(parts[0], parts[1]))];

    /// <summary>A desktop is never on a carrier's network, which would read "Mobile Data".</summary>
    public static string InternetType() => !Device.IsOnline ? "No Internet" : Device.IsDesktop ? "Wifi" : "Mobile Data";

    public void OnClickOnOff()
    {
        ShowPanel(!radioPanel.ActiveSelf);
        // Read again after the toggle, so the animation restarts on opening and not on closing.
        if (radioPanel.ActiveSelf)
            radioPanelAnimation?.Restart();
    }

    public void OnClickRadioOnOff()
    {
        if (isRadioOn)
            RadioOff();
        else
            PlayRadio();
    }

    public void ChangeRadio(int channelIndex)
    {
        selectedChannel = channelIndex;
        PlayRadio();
    }

    public void PlayRadio()
    {
        // An index outside the list gives null here, so an empty list or a bad selection leaves
        // the radio's state as it was.
        if (radioPlayer is null || filteredChannels.ElementAtOrDefault(selectedChannel) is not { } station)
            return;
        (radioPlayer.Station.Name, radioPlayer.Station.Url) = (station.name, station.url);
        ShowState(on: true, "Searching");
        // Covers the search for the station; ShowTrack stops it when a track is reported, and
        // RadioOff when the player gives up.
        changeSource.Play();
        radioPlayer.Play();
    }

    public void RadioOff()
    {
        if (radioPlayer is null)
            return;
        ShowState(on: false, "Radio");
        changeSource.Stop();
        radioPlayer.Stop();
    }

    public void TestMode(string countryCode)
    {
        (testMode, testCountry) = (true, countryCode);
        FilterRadioChannels();
    }

    /// <summary>Adds the region's stations after those already listed, so that every button keeps its own station.</summary>
    public void FilterRadioChannels()
    {
        foreach (var channel in channels)
            channel.channelInfos = ReadFromText(channel.textFile);

        // A region without a list of its own gets the DEFAULT one. If that is missing too, no
        // buttons are added.
        var list = ListFor(testMode ? testCountry : Device.Facts.Region) ?? ListFor(RadioChannel.DefaultCountry);
        foreach (var station in list?.channelInfos ?? [])
        {
            // The count is read before the station is added, so it equals the station's coming
            // index: the first button gets 0. Adding first would shift each button to the next
            // station.
            radioChannelPrefab.Instantiate(radioChannels).Require<UIRadioStation>()
                .SetChannel(station.name, filteredChannels.Count);
            filteredChannels.Add(station);
        }
        ShowPanel(false);
    }

    protected override void Start()
    {
        // The buttons must exist before ShowState, which goes through them to clear their marks.
        FilterRadioChannels();
        ShowState(on: false, "Radio");
        radioPlayer?.TrackChanged.AddListener(ShowTrack);
        radioPlayer?.PlayTimeChanged.AddListener(_ =>
            txtDownloadSize.Text = $"{InternetType()} - {RadioPlayer.FormatBytes(radioPlayer.Station.TotalDataSize)}");
        radioPlayer?.Failed.AddListener(_ => radioPlayer.Restart(RetrySeconds));
    }

    RadioChannel? ListFor(string country) => Array.Find(channels, channel => channel.country == country);

    void ShowPanel(bool shown)
    {
        radioPanel.SetActive(shown);
        radioList.SetActive(shown);
    }

    void ShowState(bool on, string term)
    {
        isRadioOn = on;
        btnRadioOn.SetActive(on);
        imgRadioOn.SetActive(on);
        // Hidden buttons are included because the station can change while the panel is closed,
        // and the marks must be right when it opens.
        foreach (var button in radioChannels.GetAllInChildren<UIRadioStation>(includeInactive: true))
            button.Mark(on && button.channelIndex == selectedChannel);

        // The ticker has to stop first, or it would go on typing over the term set below.
        StopRoutines();
        (txtRadioName.Text, txtRadioName.Wraps, txtRadioName.Alignment) = (Terms.Get(term), true, new Vector2(0.5f));
    }

    void ShowTrack(RadioTrack track)
    {
        (txtRadioName.Wraps, txtRadioName.Alignment) = (false, new Vector2(1, 0.5f));
        // Without an artist only the station's name is shown. The gap is typed like any other
        // text, so 20 spaces give a pause of at least 6 seconds before the ticker begins again. It
        // also keeps the text from being empty, in which case TypeText would loop without ever
        // yielding.
        radioName = radioPlayer!.Station.Name + (track.Artist.Length > 0 ? $" - {track.Artist} - {track.Title}" : "")
            + new string(' ', TickerGap);
        changeSource.Stop();
        StopRoutines();
        StartRoutine(TypeText());
    }

    IEnumerable<Wait> TypeText()
    {
        // Runs until ShowState or ShowTrack calls StopRoutines.
        while (true)
        {
            txtRadioName.Text = "";
            // Going by runes keeps a character made of two chars, such as an emoji, whole; going
            // by chars would show half of it for a moment.
            foreach (var letter in radioName.EnumerateRunes())
            {
                txtRadioName.Text += letter;
                yield return Wait.Frame;
                yield return Wait.Seconds(LetterSeconds);
            }
        }
    }
}

/// <summary>One station's button.</summary>
public sealed class UIRadioStation : Component
{
    public Label txtRadioName = null!;
    public Button btnPlay = null!;
    public Node playingMark = null!;
    public int channelIndex;

    public void SetChannel(string name, int index) => (txtRadioName.Text, channelIndex) = (name, index);

    public void PlayRadio() => UIRadio.ins.ChangeRadio(channelIndex);

    public void Mark(bool playing) => playingMark.SetActive(playing);
}
