using System.Text.Json;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Gives every scene its texts in the device's language. The component loads them at start-up.</summary>
public sealed class LocalizationManager : Component
{
    public const string NotFound = "Text Not Found {0}";

    private static Dictionary<string, string?>? textDict;

    /// <summary>The language whose texts are loaded, by which some games lay out their panels.</summary>
    public static DeviceLanguage currentLanguage { get; private set; }

    public static string FilePath { get; set; } = Path.Combine(Device.ContentFolder, "Localization", "Language.json");

    public static bool isDataReady { get; private set; }

    /// <summary>The text of a key such as "General.Yes". A missing one is logged as an error.</summary>
    public static string GetText(string key)
    {
        if (textDict?.GetValueOrDefault(key) is { } text)
        {
            return text;
        }

        Log.Error($"dict text not found {key} {currentLanguage}");
        return NotFound;
    }

    /// <summary>The text of a key, with values in place of {0}, {1} and so on.</summary>
    public static string GetText(string key, params ReadOnlySpan<object?> values) => string.Format(GetText(key), values);

    /// <summary>Switches to a language, for all later texts too, and gives the text of a key in it.</summary>
    public static string GetLanguageText(string key, DeviceLanguage language)
    {
        if (language != currentLanguage)
        {
            Load(language);
        }

        return GetText(key);
    }

    public static string[] GetKeys(string prefix)
    {
        if (textDict is null)
        {
            Load(currentLanguage);
        }

        return [.. textDict?.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)) ?? []];
    }

    public static void Load(DeviceLanguage language)
    {
        currentLanguage = language;
        textDict = null;
        try
        {
            var items = JsonSerializer.Deserialize<LocalizationData>(File.ReadAllBytes(FilePath).AsSpan())?.items;
            textDict = (items ?? throw new JsonException("There are no items."))
                .Where(item => !string.IsNullOrEmpty(item.key))
                .ToDictionary(item => item.key!, item => item.In(language));
            isDataReady = true;
            Log.Info($"Dictionary contains: {textDict.Count} entries");
        }
        catch (Exception failure)
            when (failure is IOException or UnauthorizedAccessException or JsonException or ArgumentException)
        {
            Log.Error($"Can't load localization Json file from --- {FilePath} ({failure.Message})");
        }
    }

    protected override void OnCreate()
    {
        if (Scenes.FindAll<LocalizationManager>().Count > 1)
        {
            Node.Destroy();
            return;
        }

        isDataReady = false;
        Load(Device.Language);
    }
}
