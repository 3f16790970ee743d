using Brimlow.SocialApi;

namespace Coachline.Desktop;

/// <summary>A run on the real clock with the desktop's services, as the program plays it and the developer measures it.</summary>
public static class DesktopRun
{
    public static RunSettings Settings(GameWindow window, LaunchOptions options)
    {
        var facts = options.Override(DeviceFacts.OfThisMachine());
        return new RunSettings
        {
            DataFolder = options.DataFolder,
            Seed = Environment.TickCount,
            Clock = TimeProvider.System,
            Device = window.IsSoftware ? facts with { GraphicsMemoryMb = 0 } : facts,
        };
    }

    /// <summary>
    /// Gives the run its content and services; the social service is the configured one, or the built-in one. Where the
    /// driver has not yet compiled what the road needs, a helper draws it ahead once the first menu stands.
    /// </summary>
    public static void Equip(Run run, GameWindow window, LaunchOptions options)
    {
        Device.ScreenSize = window.Size;
        run.Provide<IClipboard>(new SystemClipboard());
        run.Provide<IBrowser>(new SystemBrowser());
        run.Provide(new SoundOutput());
        run.State<SystemWatch>();
        window.SetIcon(Brand.Mark.Texture);
        GameContent.Register(run);
        run.Provide<ICredentialStore>(SystemCredentials.For(options.DataFolder));
        SocialConnection.Provide(run);
        run.State<ShaderWarmer>();
    }
}
