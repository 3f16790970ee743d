/*
 * Builds the radio around one UIRadio. Receiver creates it and hands it out, so it has to run
 * first; Button and Build then make their nodes and store them in its fields, and both must have
 * run before those fields are all set.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

/// <summary>The radio on the driving screen: the button that opens it, and its panel of stations.</summary>
public static class RadioPanel
{
    /// <summary>The radio's own node, which must stay active while the screen is hidden.</summary>
    public static Node Receiver(out UIRadio radio)
    {
        // The same source is held in changeSource and attached to the Tuning child, which leaves
        // the receiver's own node with one AudioSource.
        var tuning = new AudioSource { clip = AudioClip.Named("radio-tuning"), loop = true, volume = 0.5f };
        // Channels come from the files under "radio", one each, and the file name gives the
        // country: "norway.txt" would become "norway".
        radio = new UIRadio
        {
            radioPlayer = new RadioPlayer(),
            changeSource = tuning,
            radioChannelPrefab = Station(),
            channels =
            [
                .. AssetFiles.In("radio").Select(file =>
                    new RadioChannel { country = Path.GetFileNameWithoutExtension(file), textFile = AssetFiles.Text(file) }),
            ],
        };
        return new Node("Receiver", new Node("Tuning").With(tuning))
            .With(new AudioSource { volume = 0.35f }, radio.radioPlayer, radio);
    }

    public static Node Button(UIRadio radio)
    {
        var button = KeyButton("Radio", Icons.Radio, Key.M).OnClick(radio, r => r.OnClickOnOff());
        radio.imgRadioOn = button.Find("active")!;
        return button;
    }

    /// <summary>
    /// The lit power icon floats over the plain one and is kept as btnRadioOn, so showing or hiding
    /// it changes the look without a second button.
    /// </summary>
    public static Node Build(UIRadio radio) => Glass(
        Row(
            Row(Value(out radio.txtRadioName, 23).Tinted(Theme.Amber).Set<Label>(label => label.SmallestScale = 1)
                .Floating(Anchor.Fill, 14).Clipped())
                .Backed(Theme.Ink).High(60).Flexible(),
            IconButton("Power", Icons.Power).OnClick(radio, r => r.OnClickRadioOnOff())
                .Containing(Box(Theme.Amber).Containing(Icon(Icons.Power, 30, Theme.Ink)).Floating().Keep(out radio.btnRadioOn)))
                .Gap(10),
        List(out radio.radioChannels).Keep(out radio.radioList),
        Value(out radio.txtDownloadSize, 18).Muted().Centered().High(24))
        .Named("Stations").AsColumn().Padded(20, 20, 20, 12).Sized(440, 430)
        .With(radio.radioPanelAnimation = new Entrance()).Keep(out radio.radioPanel).Inactive();

    static Node Station()
    {
        // This row is the template for radioChannelPrefab and is not itself put in the panel's
        // list.
        var station = new UIRadioStation();
        return ListRow(Icon(Icons.Music, 24, Theme.Muted), Value(out station.txtRadioName, 22).Flexible(),
            ChosenFrame(out station.playingMark))
            .Named("Station").AtLeast(0, 50).OnClick(station, s => s.PlayRadio()).Keep(out station.btnPlay).With(station);
    }
}
