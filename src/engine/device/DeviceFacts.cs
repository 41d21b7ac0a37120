using System.Runtime.InteropServices;

namespace Tramello.Engine;

/// <summary>Which platform's rules the game follows. All of them run on a desktop.</summary>
public enum DevicePlatform
{
    Desktop,
    Android,
    Ios,
}

/// <summary>The system's language, as far as the game tells languages apart.</summary>
public enum DeviceLanguage
{
    English,
    ChineseTraditional,
    ChineseSimplified,
    Thai,
    Other,
}

/// <summary>How the game asks for the screen to be held.</summary>
public enum ScreenOrientation
{
    Portrait,
    Landscape,

    /// <summary>Landscape, following the device from one long side to the other.</summary>
    EitherLandscape,
}

/// <summary>The battery's level, 0 to 1, and whether it is being charged.</summary>
public readonly record struct BatteryState(float Level, bool IsCharging)
{
    /// <summary>What a machine without a battery reports.</summary>
    public static BatteryState Mains { get; } = new(1, true);
}

/// <summary>What the server is told about this device: a random id, and nothing that names the hardware or its owner.</summary>
public sealed class DeviceIdentity(Guid id)
{
    public string UniqueId { get; } = id.ToString();

    public string Name { get; } = "Desktop";

    public string Model { get; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string OperatingSystem { get; } = RuntimeInformation.OSDescription;
}
