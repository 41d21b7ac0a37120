namespace Tramello.Engine;

/// <summary>What the game may ask of the machine it runs on. A host installs it before the first scene.</summary>
public static class Device
{
    private static DeviceSetup setup = DeviceSetup.InMemory();

    /// <summary>The pictures and texts shipped with the program.</summary>
    public static string ContentFolder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The player's own folder, for downloads and screenshots. It may not exist yet.</summary>
    public static string PersistentFolder => setup.PersistentFolder;

    public static Preferences Preferences => setup.Preferences;

    /// <summary>For login codes and phone numbers: encrypted, though not against other programs of the same user.</summary>
    public static Preferences ProtectedStore => setup.ProtectedStore;

    public static DevicePlatform Platform => setup.Platform;

    public static DeviceLanguage Language => setup.Language;

    public static DeviceScreen Screen => setup.Screen;

    public static BatteryState Battery => setup.Services.Battery;

    public static DeviceIdentity Identity => setup.Identity;

    public static bool IsOnWifi => true;

    public static void Install(DeviceSetup device) => setup = device;

    /// <summary>Holds off the screen saver, or lets it run again.</summary>
    public static void KeepAwake(bool awake) => setup.Services.KeepAwake(awake);

    /// <summary>Opens an https or mail link. Anything else is refused: the system would run or open whatever it names.</summary>
    public static bool OpenLink(string link)
    {
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("https" or "mailto"))
        {
            return false;
        }

        return setup.Services.OpenLink(address);
    }

    /// <summary>Starts fetching a web address; poll the result from a routine.</summary>
    public static WebDownload Download(string url) => new(setup.Services.Web, url);

    /// <summary>Tells the player where a package in <see cref="PersistentFolder"/> lies. It is never run.</summary>
    public static void HandOverPackage(string fileName) =>
        setup.Services.HandOverPackage(Path.Combine(PersistentFolder, Path.GetFileName(fileName)));
}
