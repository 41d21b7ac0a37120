/*
 * Turns each setting's enum name into a key and lets StoreOf pick the store, so reads, writes and
 * deletes of one setting meet in the same place; writes and deletes then pass through Save.
 */
using Tramello.Engine;

namespace Korvani.GameNetwork;

/// <summary>Reads and writes the player's settings, each in the store it belongs to. Every write is saved at once.</summary>
internal static class ConfigStore
{
    public static string GetConfigString(PlayerConfig key) => StoreOf(key).GetString(key.ToString());

    public static int GetConfigInt(PlayerConfig key) => StoreOf(key).GetInt(key.ToString());

    /// <summary>
    /// Parses the text that the uint overload of SetConfig writes; text that is no uint gives 0.
    /// </summary>
    public static uint GetConfigUInt(PlayerConfig key) => uint.TryParse(GetConfigString(key), out var value) ? value : 0;

    /// <summary>
    /// Only a stored 1 is true; any other number reads as false.
    /// </summary>
    public static bool GetConfigFlag(PlayerConfig key) => GetConfigInt(key) == 1;

    public static void SetConfig(PlayerConfig key, string value) => Save(StoreOf(key), s => s.SetString(key.ToString(), value));

    public static void SetConfig(PlayerConfig key, int value) => Save(StoreOf(key), s => s.SetInt(key.ToString(), value));

    /// <summary>
    /// Kept as text because a uint can exceed the int range, as 3000000000 does.
    /// </summary>
    public static void SetConfig(PlayerConfig key, uint value) => SetConfig(key, value.ToString());

    public static void SetConfig(PlayerConfig key, bool value) => SetConfig(key, value ? 1 : 0);

    public static void DeleteConfig(PlayerConfig key) => Save(StoreOf(key), s => s.Delete(key.ToString()));

    public static void DeleteAll()
    {
        Save(Device.Preferences, s => s.DeleteAll());
        Save(Device.ProtectedStore, s => s.DeleteAll());
    }

    /// <summary>
    /// Moving a setting to the other store leaves its earlier value behind, where GetConfigString
    /// no longer looks.
    /// </summary>
    private static Preferences StoreOf(PlayerConfig key) => key switch
    {
        PlayerConfig.DemoUserAuthCode or PlayerConfig.NotVerifiedAuthCode or PlayerConfig.RegisteredPlayerAuthCode
            or PlayerConfig.MobileNunber => Device.ProtectedStore,
        _ => Device.Preferences,
    };

    private static void Save(Preferences store, Action<Preferences> change)
    {
        change(store);
        store.Save();
    }
}
