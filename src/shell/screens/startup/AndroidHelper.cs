using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>What the update check asks of an Android device.</summary>
internal static class AndroidHelper
{
    public static string GetSerial() => Device.Identity.UniqueId;

    public static bool IsConnectWifi() => Device.IsOnWifi;

    /// <summary>Hands over the package of this name in the persistent folder. Nothing is run.</summary>
    public static void InstallAPK(string fileName) => Device.HandOverPackage(fileName);
}
