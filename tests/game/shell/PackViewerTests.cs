/*
 * Checks the viewer that lists downloadable packs, stores them and dresses the coaches in their
 * liveries, with good lists as well as failed or malformed ones. Viewer opens the scene with a web
 * chosen by the test and with any files that should already be stored, while Zip and Png build
 * pack contents in memory. The tests click through the screen and then compare the loader's items
 * with Stored, the names in the download folder.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using SkiaSharp;

namespace Coachline.Tests;

public sealed class PackViewerTests
{
    /// <summary>
    /// The [BuildTarget] mark is filled in before the download, so this pack is stored as
    /// a_Android.zip.
    /// </summary>
    const string Good =
        "<dlc><id>5</id><name>Good</name><url>https://packs.example/a_[BuildTarget].zip</url><photo>file:///etc/passwd</photo></dlc>";

    static DLCLoader Loader => DLCLoader.main!;
    /// <summary>
    /// Sorted, because the file system gives no fixed order.
    /// </summary>
    static string[] Stored => [.. Directory.GetFiles(DLCLoader.dlcPath).Select(file => Path.GetFileName(file)).Order()];

    [Fact]
    public void The_services_packs_download_and_dress_every_coach()
    {
        using var service = new LocalService();
        using var game = Viewer(service.Serve);
        game.AwaitOutside(() => game.AllShown("Packs.Download").Count == 2);
        // The button of a pack disappears while it downloads, so the second click reaches the
        // other pack. Between them the two hold four liveries.
        game.Click("Packs.Download");
        game.ClickAndAwait("Packs.Download", () => game.AllShown("Livery").Count == 4);

        foreach (var design in CoachDesign.All)
        {
            game.Click($"Tabs/{design.ResourceName}");
            game.Click("Livery");
            // The first livery on a coach's tab must be the first loaded asset with that coach's
            // id, drawn on the model itself.
            Assert.Same(DLCLoader.assetItems.First(item => item.carID == design.Id).texture, Loader.testMesh.Material.Texture);
        }
        Assert.Equal(["festival_Android.zip", "heritage_Android.zip"], Stored);
    }

    /// <summary>
    /// The cases are a list with entities, a web page in place of a list, a list cut short, and a
    /// sound list sent with an error status.
    /// </summary>
    [Theory]
    [InlineData("""<!DOCTYPE l [<!ENTITY a "aaaa"><!ENTITY b "&a;&a;&a;&a;">]><l>&b;""" + Good + "</l>", HttpStatusCode.OK)]
    [InlineData("<html><body>Down for maintenance</body></html>", HttpStatusCode.OK)]
    [InlineData("<l>" + Good, HttpStatusCode.OK)]
    [InlineData("<l>" + Good + "</l>", HttpStatusCode.InternalServerError)]
    public void A_list_that_failed_deletes_nothing(string list, HttpStatusCode status)
    {
        using var game = Viewer(new FakeWeb(_ => FakeWeb.Text(list, status)).Serve, "kept.zip");
        game.AwaitOutside(() => game.IsShown("Failure"));
        // The stored file is on no list, so a list taken as valid, even an empty one, would have
        // it deleted. Asking a second time must spare it too.
        Loader.Init();
        game.Play(0.5f);
        Assert.Equal(["kept.zip"], Stored);
    }

    [Fact]
    public void Hostile_entries_and_assets_are_skipped_and_unlisted_files_go()
    {
        // These addresses use a file scheme, escaped separators, a parent folder and a reserved
        // Windows device name. Each entry is skipped, as is the one whose id is not a number,
        // which leaves Good alone.
        string[] hostile = ["file:///etc/passwd", "https://x/..%2F..%2Fpreferences.json", @"https://x/a%5C..%5Cb",
            "https://x/a/..", "https://x/nul.zip"];
        var list = $"<l>{string.Concat(hostile.Select(url => $"<dlc><id>1</id><url>{url}</url></dlc>"))}<dlc><id>x</id></dlc>{Good}</l>";
        // Names read as asset, coach and title, so 12_1_red is asset 12 for coach 1, and its
        // folders are ignored. small_12 becomes the photo of asset 12, while 13 has none and
        // reports a width of 0. The image without numbers, the one cut to 60 bytes and the one
        // 4097 wide are left out.
        var pack = Zip(("../../12_1_red.png", Png(8)), ("small_12.png", Png(4)), ("13_3_blue.png", Png(8)),
            ("nameless.png", Png(8)),
            ("14_1_cut.png", Png(64)[..60]), ("15_1_vast.png", Png(4097)));
        var web = new FakeWeb(address => address.Host == "packs.example" ? FakeWeb.Bytes(pack) : FakeWeb.Text(list));
        using var game = Viewer(web.Serve, "old.zip", "old.meta");
        game.AwaitOutside(() => game.IsShown("Packs.Download"));
        game.ClickAndAwait("Packs.Download", () => game.IsShown("Livery"));

        Assert.Equal([(12, 1, 5, "red", 4), (13, 3, 5, "blue", 0)],
            DLCLoader.assetItems.Select(item => (item.assetID, item.carID, item.dlcID, item.name, item.photo?.Width ?? 0)));
        Assert.Single(Loader.dlcItems);
        Assert.Single(game.AllShown("Livery"));
        // The unlisted zip is deleted, but a file with another ending stays.
        Assert.Equal(["a_Android.zip", "old.meta"], Stored);
    }

    [Fact]
    public void A_download_shows_its_progress_and_a_failed_one_stores_nothing_and_gives_the_button_back()
    {
        // Port 0 lets the system pick a free one, and the list then carries that address.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        var web = new FakeWeb(_ => FakeWeb.Text($"<l><dlc><id>1</id><url>http://{listener.LocalEndpoint}/a.zip</url></dlc></l>"));
        using var game = Viewer(web.Serve);
        game.AwaitOutside(() => game.IsShown("Packs.Download") && game.IsShown("Packs.NoLiveries"));

        // The list has come from the fake web by now. The pack itself goes over a real socket, so
        // that the test can stop halfway through an answer.
        game.Run.Provide<HttpMessageHandler>(new SocketsHttpHandler { UseProxy = false });
        game.Click("Packs.Download");
        using (var wire = listener.AcceptSocket())
        {
            // Four of the eight promised bytes arrive, hence 50 percent. Leaving the block closes
            // the socket, and the download fails for want of the rest.
            wire.Send("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\nhalf"u8);
            game.AwaitOutside(() => Scenes.Find<DLC>()!.progressText.Text == "%50");
            Assert.False(game.IsShown("Packs.Download"));
        }
        game.AwaitOutside(() => game.IsShown("Packs.Download"));

        web.Serve(game.Run);
        // 65 << 20 is 65 MiB of zeros, which shrink to a small archive, so only the unpacked size
        // is large.
        var bomb = Zip(("1_1_bomb.png", new byte[65 << 20]));
        foreach (var answer in new[] { FakeWeb.Text("Gone", HttpStatusCode.NotFound), FakeWeb.Text("<html/>"),
            FakeWeb.Bytes(bomb) })
        {
            web.Answer = _ => answer;
            game.ClickAndAwait("Packs.Download", () => game.IsShown("Packs.Download"));
        }
        Assert.Empty(Stored);
    }

    [Fact]
    public void A_font_pack_shows_its_name_in_its_own_face()
    {
        // Where this font is not installed the default face serves, so the expected name is read
        // from the face and not written out.
        using var serif = SKFontManager.Default.MatchFamily("DejaVu Serif") ?? SKTypeface.Default;
        using var file = SKData.Create(serif.OpenStream());
        var pack = Zip(("test_font2.ttf", file.ToArray()));
        using var game = Viewer(new FakeWeb(_ => FakeWeb.Bytes(pack)).Serve);

        game.Type("Packs.FontAddress", "https://packs.example/font.zip");
        game.ClickAndAwait("Packs.Font", () => Loader.txtTextMesh.Text == serif.FamilyName);
        // The name alone could be drawn in another font; the face of the first glyph shows that
        // the pack's own is in use.
        Assert.Equal(serif.FamilyName, Loader.txtTextMesh.Shaped.Glyphs[0].Face.Typeface.FamilyName);
    }

    static TestGame Viewer(Action<Run> serve, params string[] storedFiles)
    {
        var game = TestGame.Unopened(alsoSetUp: serve);
        // The folder is filled before the scene opens, so the files are there when the loader
        // first looks.
        var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "_DLC", "Download"));
        foreach (var name in storedFiles)
            File.WriteAllText(Path.Combine(folder.FullName, name), "");
        game.Open(PackViewerScene.Name);
        game.Step();
        return game;
    }

    static byte[] Png(int width)
    {
        using var bitmap = new SKBitmap(width, 8);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).ToArray();
    }

    static byte[] Zip(params (string Name, byte[] Bytes)[] entries)
    {
        var file = new MemoryStream();
        // The archive writes its directory only when it is closed, so this block must end before
        // the bytes are taken. ToArray still works on the stream closed with it.
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, bytes) in entries)
            {
                // An archive being created allows one open entry at a time, so each is closed
                // before the next is made.
                using var stream = zip.CreateEntry(name).Open();
                stream.Write(bytes);
            }
        }
        return file.ToArray();
    }
}
