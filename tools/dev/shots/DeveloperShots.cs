/*
 * Takes the developer screens in three independent scripts. Console types commands into a console
 * laid over the menu, Tools opens its own scene, and Packs downloads liveries from a local service
 * and pictures each one.
 */
namespace Coachline.Dev;

/// <summary>The console, the tools scene and the content viewer.</summary>
sealed class DeveloperShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [new("developer-console", Console), new("developer-tools", Tools), new("developer-packs", Packs)];

    static void Console(Studio studio)
    {
        studio.OpenMenu();
        var console = Resources.Require<Node>(DeveloperContent.ConsolePath).Instantiate().Require<ConsoleManager>();
        console.Toggle();
        foreach (var command in new[] { "help", "timescale 1" })
        {
            // Type selects and deletes what the field holds, so the second command is not appended
            // to the first.
            studio.Type("Console.Hint", command);
            studio.Press(Key.Enter);
        }
        studio.Click("Console.Money");
        xLib.libAdvert.HelperAdvert.ins.TryShowInterstitial();
        studio.Play(0.5f);
    }

    static void Tools(Studio studio)
    {
        studio.Open(ToolsScene.Name);
        studio.Play(4);
        studio.Snap("developer-tools");
        studio.Press(Key.Digit2);
        studio.Snap("developer-tools-phone");
    }

    static void Packs(Studio studio)
    {
        // Stays alive until the method returns, since the downloads below depend on it.
        using var service = new LocalService();
        service.Serve(studio.Run);
        studio.Open(PackViewerScene.Name);
        studio.AwaitOutside(() => studio.IsShown("Packs.Download") && studio.IsShown("Packs.NoLiveries"));
        studio.Snap("developer-packs-listed");
        // The count must match exactly: two liveries after this download, four after the next, or
        // the wait times out.
        studio.ClickAndAwait("Packs.Download", () => studio.AllShown("Livery").Count == 2);
        studio.ClickAndAwait("Packs.Download", () => studio.AllShown("Livery").Count == 4);
        foreach (var (index, livery) in studio.AllShown("Livery").Index())
        {
            // Clicks the component itself, because the path "Livery" would find the first one each
            // time.
            studio.Click(livery.Require<Button>());
            studio.Snap($"developer-packs-{index + 1}");
        }
    }
}
