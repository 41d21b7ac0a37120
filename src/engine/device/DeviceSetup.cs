namespace Tramello.Engine;

/// <summary>Everything behind <see cref="Device"/>. Installing the same setup again is a restart on the same machine.</summary>
public sealed record DeviceSetup
{
    public required string PersistentFolder { get; init; }

    public required Preferences Preferences { get; init; }

    public required Preferences ProtectedStore { get; init; }

    public required DeviceIdentity Identity { get; init; }

    public required IDeviceServices Services { get; init; }

    public DevicePlatform Platform { get; init; } = DevicePlatform.Desktop;

    public DeviceLanguage Language { get; init; } = DeviceLanguage.English;

    public DeviceScreen Screen { get; init; } = new(1920, 1080);

    /// <summary>A new device without a window, whose stores last as long as the object.</summary>
    public static DeviceSetup InMemory() => new()
    {
        PersistentFolder = Path.Combine(Path.GetTempPath(), $"tramello-{Guid.NewGuid():N}"),
        Preferences = new Preferences(),
        ProtectedStore = new Preferences(),
        Identity = new DeviceIdentity(Guid.NewGuid()),
        Services = new HeadlessServices(),
    };

    /// <summary>A device whose stores and identity live in a profile folder.</summary>
    public static DeviceSetup InProfile(Profile profile, IDeviceServices services) => new()
    {
        PersistentFolder = profile.Folder,
        Preferences = profile.OpenPreferences(),
        ProtectedStore = profile.OpenProtectedStore(),
        Identity = new DeviceIdentity(profile.ReadDeviceId()),
        Services = services,
    };
}
