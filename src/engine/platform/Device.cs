using System.Globalization;

namespace Coachline.Engine;

public enum DevicePlatform { Linux, Windows, MacOS, Android, IPhone }

/// <summary>What is known of the machine. The defaults describe an ordinary PC, so that stepped runs agree everywhere.</summary>
public sealed record DeviceFacts
{
    public DevicePlatform Platform { get; init; } = DevicePlatform.Linux;

    /// <summary>A two-letter country code in capitals.</summary>
    public string Region { get; init; } = "DE";

    /// <summary>The system's language by its English name, such as "Chinese".</summary>
    public string Language { get; init; } = "English";

    public int ProcessorCount { get; init; } = 8;
    public int MemoryMb { get; init; } = 16384;
    public int GraphicsMemoryMb { get; init; } = 4096;

    /// <summary>The OpenGL version times ten.</summary>
    public int ShaderLevel { get; init; } = 33;

    public bool IsOnline { get; init; } = true;

    /// <summary>Whether the developer's tools were asked for.</summary>
    public bool IsDeveloper { get; init; }

    public static DeviceFacts OfThisMachine()
    {
        var language = CultureInfo.GetCultureInfo(CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);
        var region = CultureInfo.CurrentCulture.Name.Split('-').Skip(1).LastOrDefault(part => part.Length == 2);
        return new DeviceFacts
        {
            Platform = OperatingSystem.IsWindows() ? DevicePlatform.Windows
                : OperatingSystem.IsMacOS() ? DevicePlatform.MacOS : DevicePlatform.Linux,
            Region = region?.ToUpperInvariant() ?? "US",
            Language = CultureInfo.CurrentUICulture.Name.Length == 0 ? "English" : language.EnglishName,
            ProcessorCount = Environment.ProcessorCount,
            MemoryMb = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        };
    }
}

/// <summary>The machine and the application, as the current run sees them.</summary>
public static class Device
{
    public const string ProductName = "Coachline";
    public const string Identifier = "org.coachline.game";

    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);
    public static DeviceFacts Facts => Run.Current.Settings.Device;
    public static string? DataFolder => Run.Current.Settings.DataFolder;
    public static bool IsDesktop => Facts.Platform is DevicePlatform.Linux or DevicePlatform.Windows or DevicePlatform.MacOS;

    /// <summary>Starts as the facts say, and may change while the game runs.</summary>
    public static bool IsOnline { get => State.Online; set => State.Online = value; }

    /// <summary>The window's size in pixels.</summary>
    public static Vector2 ScreenSize { get => State.ScreenSize; set => State.ScreenSize = value; }

    /// <summary>A desktop window has no notch: all of it is safe.</summary>
    public static Rect SafeArea => new(0, 0, ScreenSize.X, ScreenSize.Y);

    /// <summary>Whether the screen is asked not to dim.</summary>
    public static bool KeepAwake { get => State.KeepAwake; set => State.KeepAwake = value; }

    static Changing State => Run.Current.State<Changing>();

    public static event Action LowMemory
    {
        add => State.LowMemory += value;
        remove => State.LowMemory -= value;
    }

    public static void ReportLowMemory() => State.LowMemory?.Invoke();

    /// <summary>Opens an http(s) address in the system's browser; anything else is refused.</summary>
    public static bool OpenUrl(string url)
    {
        if (Http.TryParseAddress(url, out var address))
            return Run.Current.FindService<IBrowser>()?.Open(address) == true;
        Log.Warning("Only http and https addresses are opened.");
        return false;
    }

    sealed class Changing
    {
        public bool Online = Facts.IsOnline;
        public Vector2 ScreenSize = new(1280, 720);
        public bool KeepAwake;
        public Action? LowMemory;
    }
}

/// <summary>The system's web browser.</summary>
public interface IBrowser
{
    bool Open(Uri address);
}
