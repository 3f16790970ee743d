/*
 * Starts games on copies of one played data folder, each damaged in its own way, and checks that
 * play goes on and the unreadable data survives. PlayedFolder builds that folder once for the
 * class and holds its files in memory. A test edits a copy, hands it to TestGame.Unopened, usually
 * sends a driver so that the game stores again, and then looks for the damaged data. Unreadable
 * values are expected under keys with ".unreadable." and a number, unreadable files under names
 * with ".damaged".
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Brimlow.SocialApi;

namespace Coachline.Tests;

/// <summary>
/// A game started on a store that was cut short, emptied or edited comes up playable, and keeps what it could not read.
/// </summary>
public sealed class DamagedStoreTests(DamagedStoreTests.PlayedFolder played) : IClassFixture<DamagedStoreTests.PlayedFolder>
{
    const string Store = "preferences.json";
    const string Previous = Store + ".previous";
    const string Identity = "installation.json";

    /// <summary>The files of a company that has sent a driver and been paid, with every kind of value the game stores.</summary>
    public sealed class PlayedFolder
    {
        public PlayedFolder()
        {
            using var game = TestGame.InMenu();
            game.FrameSeconds = 0.1f;
            SendAndSettle(game);
            game.OpenVoyage();
            game.OpenMenu();
            Preferences.SetInt("xQuality", 1);
            Preferences.SetString(EarnPopup.PendingKey, "video");
            Preferences.SetInt(Agreement.PreferenceKey, 1);
            BPlayerPrefs.SetString(StoredKeys.Mail, "ada@example.org");
            BPlayerPrefs.SetInt(StoredKeys.Level, 3);
            game.Relaunch();

            // Writes close together are merged, so one more is made apart, over a store that stands: it leaves a good file
            // before the store. The next launch waits for it.
            Preferences.SetInt("xQuality", 2);
            Preferences.Save();
            game.Play(1);
            game.Relaunch();
            // The files are read while the game is still open and keyed by bare name, so that they
            // can be laid into another game's folder.
            Files = Directory.GetFiles(game.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        }

        public IReadOnlyDictionary<string, byte[]> Files { get; }

        /// <summary>
        /// Each call parses the bytes anew, so a test may change the result without touching what
        /// the other tests see.
        /// </summary>
        public JsonObject Values => JsonNode.Parse(Files[Store])!.AsObject();

        /// <summary>
        /// The profile is JSON text held as a string inside the JSON store, so a test parses twice
        /// to reach a member and must write it back as a string.
        /// </summary>
        public string Profile => (string)Values[Player.PreferenceKey]!;
    }

    /// <summary>
    /// Reflection yields a case for each writable property, so a property added to Player is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string> ProfileMembers() =>
        [.. typeof(Player).GetProperties().Where(member => member.CanWrite).Select(member => member.Name)];

    public static TheoryData<int, bool> Cuts() => new()
    {
        { 0, true }, { 1, true }, { 2, true }, { 3, true }, { 4, true }, { -1, true }, { 0, false }, { 5, false }, { -2, false },
    };

    /// <summary>Every value but the profile is damaged at once: made another type, or text that does not read.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_damaged_value_is_kept_and_the_game_plays_on(bool garbled)
    {
        var values = played.Values;
        // Entries without a damage are left out: in the garbled run, numbers and plain text stay
        // as they were.
        var damaged = values.Where(entry => entry.Key != Player.PreferenceKey)
            .Select(entry => (entry.Key, Damage: garbled ? Garbled(entry.Key, entry.Value!) : WrongType(entry.Value!)))
            .Where(entry => entry.Damage is not null).ToDictionary(entry => entry.Key, entry => entry.Damage!);
        // These two checks keep the test from passing on a set that lacks enciphered values or the
        // reminders.
        Assert.Contains(damaged.Keys, key => key.StartsWith(BPlayerPrefs.KEY_PREFIX, StringComparison.Ordinal));
        Assert.Contains(damaged.Keys, key => key == "Reminders");
        foreach (var (key, value) in damaged)
            values[key] = JsonNode.Parse(value);

        using var game = TestGame.Unopened(WithStore(Bytes(values)));
        game.FrameSeconds = 0.1f;
        game.OpenMenu();
        SendAndSettle(game);
        game.OpenVoyage();
        game.Restart();

        var stored = Stored(game.DataFolder);
        Assert.All(damaged, pair => Assert.True(KeptSomewhere(stored, pair.Key, pair.Value), $"'{pair.Key}' was overwritten."));
    }

    [Theory]
    [MemberData(nameof(ProfileMembers))]
    public void A_profile_member_of_the_wrong_type_is_kept_aside_and_the_rest_of_the_profile_plays_on(string member)
    {
        var profile = JsonNode.Parse(played.Profile)!.AsObject();
        var company = ((string)profile[nameof(Player.CompanyName)]!, (int)profile[nameof(Player.Money)]!);
        // The member must be present and not null in the played profile, or WrongType fails here
        // before the game starts.
        profile[member] = JsonNode.Parse(WrongType(profile[member]!));
        var values = played.Values;
        values[Player.PreferenceKey] = profile.ToJsonString();

        using var game = TestGame.Unopened(WithStore(Bytes(values)));
        game.FrameSeconds = 0.1f;
        game.OpenMenu();
        game.Relaunch();

        // The aside copy must be the whole damaged profile, letter for letter, and not only the
        // member that failed.
        Assert.Equal(profile.ToJsonString(), Preferences.GetString(Player.PreferenceKey + ".unreadable.1"));
        var player = Player.Instance;
        if (member != nameof(Player.CompanyName))
            Assert.Equal(company.Item1, player.CompanyName);
        // Money is checked even when it is the damaged member, so it has to be recovered from the
        // rest: income of 10000 and expense of -500 give 9500. A damaged income or expense must
        // likewise add up to Money again. The cast to long keeps the sum from overflowing.
        Assert.Equal(company.Item2, player.Money);
        Assert.Equal(player.Money, (long)player.MoneyIncoming + player.MoneyExpense);
        Assert.NotEmpty(player.Vehicles);
    }

    [Fact]
    public void A_voyage_that_does_not_read_is_dropped_and_the_others_are_kept()
    {
        var profile = JsonNode.Parse(played.Profile)!.AsObject();
        var voyages = profile[nameof(Player.Voyages)]!.AsArray();
        Assert.NotEmpty(voyages);
        var count = voyages.Count;
        // One entry has an id of the wrong type and the other is null; both must go without taking
        // the good voyages along.
        voyages.Add(JsonNode.Parse("""{"id":"seven"}"""));
        voyages.Add(null);
        var values = played.Values;
        values[Player.PreferenceKey] = profile.ToJsonString();

        using var game = TestGame.Unopened(WithStore(Bytes(values)));

        Assert.Equal(count, Player.Instance.Voyages.Count);
        Assert.Equal(profile.ToJsonString(), Preferences.GetString(Player.PreferenceKey + ".unreadable.1"));
    }

    /// <summary>
    /// A cut of 0 empties the store, a negative one takes bytes off its end and a positive one is the seed of a random offset.
    /// Without the good file before it, the game starts afresh.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cuts))]
    public void A_store_cut_short_is_kept_aside_and_the_good_file_before_it_is_used(int cut, bool withPrevious)
    {
        var whole = played.Files[Store];
        // With 1000 bytes, 0 leaves none, -2 leaves 998, and a positive cut leaves between 1 and
        // 999. The seed gives the same offset on each run, so a failing case can be repeated.
        var damage = whole[..(cut switch { 0 => 0, < 0 => whole.Length + cut, _ => new Random(cut).Next(1, whole.Length) })];
        var files = WithStore(damage);
        if (!withPrevious)
            files.Remove(Previous);
        var before = withPrevious ? (string?)JsonNode.Parse(played.Files[Previous])![Player.PreferenceKey] : null;

        using var game = TestGame.Unopened(files);
        // The profile is compared before the menu opens and a driver is sent, as those steps
        // change it.
        Assert.Equal(before ?? "", Preferences.GetString(Player.PreferenceKey));
        game.FrameSeconds = 0.1f;
        game.OpenMenu();
        SendAndSettle(game);
        game.Restart();

        // Exactly one copy may exist, with the same bytes, even after the game has stored again
        // and restarted.
        Assert.Equal(damage, File.ReadAllBytes(Assert.Single(Directory.GetFiles(game.DataFolder, Store + ".damaged-*"))));
    }

    [Fact]
    public void A_missing_store_is_read_from_the_good_file_before_it()
    {
        var files = played.Files.ToDictionary();
        files.Remove(Store);

        using var game = TestGame.Unopened(files);
        // Writing the loaded profile out again must give the very text of the earlier file, so
        // nothing was lost or defaulted in reading.
        Assert.Equal((string)JsonNode.Parse(played.Files[Previous])![Player.PreferenceKey]!, StoredJson.Write(Player.Instance));
        game.FrameSeconds = 0.1f;
        game.OpenMenu();
        SendAndSettle(game);
    }

    [Fact]
    public void Values_enciphered_for_an_identity_that_was_damaged_are_kept_and_so_is_the_identity()
    {
        var files = played.Files.ToDictionary();
        // The enciphered text is remembered as it stands in the store, since it cannot be compared
        // in clear once the identity is gone.
        var enciphered = played.Values.Where(entry => entry.Key.StartsWith(BPlayerPrefs.KEY_PREFIX, StringComparison.Ordinal))
            .ToDictionary(entry => entry.Key, entry => entry.Value!.ToJsonString());
        // The first is broken JSON; the second parses but is an array and not an object.
        byte[][] damages = [[.. "{"u8], [.. "[]"u8]];

        foreach (var damage in damages)
        {
            files[Identity] = damage;
            using var game = TestGame.Unopened(files);
            game.FrameSeconds = 0.1f;
            game.OpenMenu();
            // The mail cannot be deciphered without its identity and reads as empty, while its
            // stored text must remain.
            Assert.Equal("", BPlayerPrefs.GetString(StoredKeys.Mail));
            SendAndSettle(game);
            game.Restart();

            var stored = Stored(game.DataFolder);
            Assert.All(enciphered, pair => Assert.True(KeptSomewhere(stored, pair.Key, pair.Value), $"'{pair.Key}' was lost."));
            // The next round starts from the folder this one left, so the second damage hits the
            // identity made since, and the values must outlast both.
            files = Directory.GetFiles(game.DataFolder).ToDictionary(path => Path.GetFileName(path), File.ReadAllBytes);
        }

        // Both damaged identities must be there, and sorting their names must give the order in
        // which they were damaged.
        Assert.Equal(damages, files.Where(file => file.Key.StartsWith(Identity + ".damaged", StringComparison.Ordinal))
            .OrderBy(file => file.Key, StringComparer.Ordinal).Select(file => file.Value));
    }

    /// <summary>
    /// Proves that the game is playable by sending a driver and waiting until the voyage is over.
    /// The two result windows are hidden afterwards so that they do not stand in the way of the
    /// next step.
    /// </summary>
    static void SendAndSettle(TestGame game)
    {
        var sent = game.DispatchDriver();
        game.AwaitReturnedDrivers();
        Assert.False(Player.GetVoyage(sent.id)!.isActive);
        Menu.Hide(DriverReturn.Element);
        Menu.Hide(CompanySuccess.Element);
    }

    /// <summary>A number where text was stored, and text where anything else was.</summary>
    static string WrongType(JsonNode value) => value.GetValueKind() == JsonValueKind.String ? "7" : "\"seven\"";

    /// <summary>Enciphered text that does not decipher, and records that do not parse; none for plain text.</summary>
    static string? Garbled(string key, JsonNode value)
    {
        // The key decides first, because enciphered values are strings too and their content says
        // nothing about what they hold.
        if (key.StartsWith(BPlayerPrefs.KEY_PREFIX, StringComparison.Ordinal))
            return "\"2AAAA\"";
        // Text counts as a record if its first character after white space is a brace or bracket;
        // empty text matches neither and is left alone.
        var isRecord = value.GetValueKind() == JsonValueKind.String && ((string)value!).TrimStart() is ['{' or '[', ..];
        // As JSON this is the string [{"Due, a list that breaks off inside its first member name.
        return isRecord ? "\"[{\\\"Due\"" : null;
    }

    Dictionary<string, byte[]> WithStore(byte[] store)
    {
        // The dictionary is copied because the fixture's own is shared by the tests of this class.
        var files = played.Files.ToDictionary();
        files[Store] = store;
        return files;
    }

    static byte[] Bytes(JsonObject values) => JsonSerializer.SerializeToUtf8Bytes(values);

    static JsonObject Stored(string folder) => JsonNode.Parse(File.ReadAllBytes(Path.Combine(folder, Store)))!.AsObject();

    /// <summary>
    /// A value counts as kept under its own key or under a numbered copy such as
    /// "Reminders.unreadable.1". DeepEquals compares the parsed values, so spacing and escapes in
    /// the stored file do not matter.
    /// </summary>
    static bool KeptSomewhere(JsonObject stored, string key, string value) =>
        stored.Where(entry => entry.Key == key || entry.Key.StartsWith(key + ".unreadable.", StringComparison.Ordinal))
            .Any(entry => JsonNode.DeepEquals(entry.Value, JsonNode.Parse(value)));
}
