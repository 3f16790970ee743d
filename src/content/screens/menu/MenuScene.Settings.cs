/*
 * Builds the settings page around one Settings component. Its rows write their toggles and
 * dropdowns into that component's fields, and changes to the toggles and to the language call its
 * setters. Roots places the result among the menu's other pages, and each showing of the page
 * calls Enable on the component.
 */
using static Coachline.Content.Widgets;

namespace Coachline.Content;

public sealed partial class MenuScene
{
    const float ChoiceWidth = 280;

    // In the order of the numbers that the profile stores.
    static readonly string[] CameraChoices = ["Camera.Behind", "Camera.Cockpit", "Camera.Above", "Camera.Front"];
    /// <summary>
    /// The position is the stored value: 0 buttons, 1 tilt, 2 wheel. Add new entries at the end,
    /// since one put in between would give saved profiles another steering.
    /// </summary>
    static readonly string[] SteeringChoices = ["Steering.Buttons", "Steering.Tilt", "Steering.Wheel"];

    static Node SettingsPage()
    {
        var settings = new Settings();
        var version = new UIVersion { headText = Device.ProductName + " " };

        Node Switched(string term, Sprite icon, out Toggle toggle, Action<Settings> store)
        {
            var row = SettingRow(term, icon, Switch(out toggle));
            // Switch has to assign the toggle before it can be bound, so the row is built first.
            // The handler gets only the Settings object and not the new state, which each setter
            // must therefore find for itself.
            toggle.OnChanged.Bind(settings, store);
            return row;
        }

        // Binds no handler, unlike Switched. Without options, as for the language, Choice gets an
        // empty array, so the entries have to come from elsewhere.
        static Node Chosen(string term, Sprite icon, out Dropdown dropdown, params string[] options) =>
            SettingRow(term, icon, Choice(out dropdown, options).Wide(ChoiceWidth));

        static Node Group(string term, params Node[] rows) =>
            Column(Caption(term).Margin(left: 4), Well(rows).Gap(2).Padded(24, 8)).Gap(8);

        var general = Group(
            "Settings.General",
            Chosen("Settings.Language", Icons.Globe, out settings.dropLanguages),
            Chosen("Settings.Quality", Icons.Screen, out settings.dropQuality, "QualityLow", "QualityMedium", "QualityHigh"),
            Switched("Settings.OwnName", Icons.Person, out settings.toggleFacebook, s => s.SetFacebook()));
        var sound = Group(
            "Settings.Sound",
            Switched("Settings.Music", Icons.Music, out settings.toggleMusic, s => s.SetMusic()),
            Switched("Settings.Effects", Icons.Sound, out settings.toggleSfx, s => s.SetSfx()),
            Switched("Settings.GpsVoice", Icons.Navigation, out settings.toggleGpsSound, s => s.SetGpsSound()));
        var driving = Group(
            "Settings.Driving",
            Chosen("Settings.Camera", Icons.Camera, out settings.dropCamera, CameraChoices),
            Chosen("Settings.Steering", Icons.Steering, out settings.dropControl, SteeringChoices),
            Chosen("Settings.Layout", Icons.Layout, out settings.dropLayout, "Layout.PedalsRight", "Layout.PedalsLeft"),
            Switched("Settings.Hands", Icons.Hand, out settings.toggleDriverHand, s => s.SetDriverHand()),
            Switched("Settings.Vibration", Icons.Vibration, out settings.toggleVibration, s => s.SetVibration()));
        var footer = Row(
            Value(out version.txtVersion).Font(20, FontWeight.Medium).Muted().Flexible().With(version),
            DangerButton("Settings.Delete", Icons.Trash).OnClick(settings, s => s.AskToDelete()));
        // Passes the position of the chosen entry, so picking the third calls SetLanguage(2); the
        // order of the entries must match what that method expects.
        settings.dropLanguages.OnChanged.Bind(settings, (s, index) => s.SetLanguage(index));

        // The spacer takes the height left over in the right column and so pushes the footer to
        // its bottom.
        var panel = Panel(
            null,
            Header(Icons.Settings, "Settings.Title", CloseButton().Shows(MainMenu.Element)),
            Evenly(Column(general, sound).Gap(20), Column(driving, Spacer(), footer)).Gap(28));
        var page = Page(Settings.Element, panel.Wide(1340).Anchored(Anchor.Center)).OnShow(settings, s => s.Enable());
        // The component hangs on this outer node and not on the page, because the page is what
        // gets shown and hidden.
        return new Node("SettingsScreen", page).With(settings);
    }
}
