/*
 * Checks which social service the game talks to, whether it trusts that service, and where a
 * login's password is stored. The first two tests run a TestGame and use AwaitLogin or
 * AwaitOutside for answers that do not come within a known number of frames. The last one needs no
 * game: it joins SystemCredentials to an in-memory LockableStore and a key file in a temporary
 * folder.
 */
using System.Text.Json;
using Brimlow.SocialApi;

namespace Coachline.Tests;

public sealed class ConnectionTests
{
    [Fact]
    public void Nothing_starts_before_consent_and_then_the_game_serves_itself()
    {
        using var game = TestGame.Unopened(alsoSetUp: SocialConnection.Provide);
        game.Open();
        game.Play(5);
        // This has to be asserted before OpenMenu, since the login after it leaves an account
        // behind that the restart finds again.
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder));

        game.OpenMenu();
        var guest = game.AwaitLogin().user.user_name;
        game.AwaitOutside(() => xLib.libAdvert.MnAdvert.ins.rewarded.isXmlSuccess);
        game.Restart();
        Assert.Equal(guest, game.AwaitLogin().user.user_name);
    }

    [Theory]
    [InlineData("own", true)]
    [InlineData("another's", false)]
    [InlineData(null, false)]
    public void A_self_signed_service_is_trusted_by_its_own_certificate_alone(string? pinned, bool trusted)
    {
        using LocalService service = new(), other = new();
        using var game = TestGame.Unopened();
        // Pinning the other service's certificate gives a readable file that does not match, so
        // that case fails on trust and not on a missing file.
        var pem = pinned is null ? null : Path.Combine((pinned == "own" ? service : other).Options.DataDir!, "certificate.pem");
        File.WriteAllText(Path.Combine(game.DataFolder, SocialConnection.FileName), JsonSerializer.Serialize(new SocialConnection(
            service.Server.Address.Authority, ServiceClient.ClientId, ServiceClient.ClientSecret, ServiceClient.GameCode, pem)));
        SocialConnection.Provide(game.Run);

        StatusResponse? status = null;
        BrimlowSocial.Instance!.Login(response => status = response.status);
        game.AwaitOutside(() => status is not null);
        Assert.Equal((trusted, trusted ? "" : "The secure connection failed."), (status!.isSuccess, status.messageUI));
    }

    [Fact]
    public async Task A_password_goes_under_the_key_file_only_while_the_system_store_refuses_it()
    {
        using var folder = new TemporaryFolder();
        var (system, keyFile) = (new LockableStore(), new KeyFileCredentials(folder.Path));
        using var credentials = new SystemCredentials(system, keyFile);

        credentials.Write("name", "first");
        Assert.Equal(("first", null), (await credentials.Read("name"), await keyFile.Read("name")));
        system.IsLocked = true;
        credentials.Write("name", "second");
        // The locked store still holds "first", so reading "second" shows that the key file's
        // newer copy wins over the stale one.
        Assert.Equal(("second", "second"), (await credentials.Read("name"), await keyFile.Read("name")));
        credentials.Delete("name");
        // Both places hold a value here, so null is read only if neither copy survives the
        // deletion.
        Assert.Null(await credentials.Read("name"));
    }

    sealed class LockableStore : IKeyStore
    {
        string? kept;

        public bool IsLocked { get; set; }

        public string? Read(string name) => kept;

        public bool TryWrite(string name, string secret) => !IsLocked && (kept = secret) is not null;

        public void Delete(string name) => kept = null;
    }
}
