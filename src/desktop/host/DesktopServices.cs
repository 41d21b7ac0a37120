using SDL;
using Tramello.Engine;
using static SDL.SDL3;

namespace Tramello.Desktop;

/// <summary>The real machine's battery, screen saver, browser and web.</summary>
public sealed unsafe class DesktopServices : IDeviceServices
{
    /// <summary>Asking the system reads several files, and scenes ask every frame.</summary>
    private const long BatteryCheckMilliseconds = 5000;

    private long nextBatteryCheck;

    public BatteryState Battery
    {
        get
        {
            if (Environment.TickCount64 >= nextBatteryCheck)
            {
                nextBatteryCheck = Environment.TickCount64 + BatteryCheckMilliseconds;
                field = ReadBattery();
            }

            return field;
        }
    }

    public HttpClient Web => field ??= new HttpClient();

    /// <summary>The first of the user's preferred languages.</summary>
    public static DeviceLanguage SystemLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var (language, country) =
            count > 0 ? (PtrToStringUTF8(locales[0]->language), PtrToStringUTF8(locales[0]->country)) : default;
        SDL_free(locales);
        return LanguageOf(language, country);
    }

    /// <summary>A language and country as the system names them. Chinese without a region reads as traditional.</summary>
    public static DeviceLanguage LanguageOf(string? language, string? country) => (language, country) switch
    {
        ("en" or null, _) => DeviceLanguage.English,
        ("zh", null or "HK" or "TW" or "MO" or "Hant") => DeviceLanguage.ChineseTraditional,
        ("zh", _) => DeviceLanguage.ChineseSimplified,
        ("th", _) => DeviceLanguage.Thai,
        _ => DeviceLanguage.Other,
    };

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public bool OpenLink(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void HandOverPackage(string path) => Console.Error.WriteLine($"The update was saved as {path}. It has not been run.");

    /// <summary>What the system says of its power. A machine without a battery reports charging and full.</summary>
    public static BatteryState BatteryOf(SDL_PowerState state, int percent) =>
        percent < 0 || state is SDL_PowerState.SDL_POWERSTATE_NO_BATTERY
            ? BatteryState.Mains
            : new BatteryState(Math.Min(percent, 100) / 100f, state != SDL_PowerState.SDL_POWERSTATE_ON_BATTERY);

    private static BatteryState ReadBattery()
    {
        int percent;
        var state = SDL_GetPowerInfo(null, &percent);
        return BatteryOf(state, percent);
    }
}
