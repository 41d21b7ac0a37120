using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The content of the language file; member names are its keys.</summary>
internal sealed record LocalizationData(LocalizationItem[]? items);

/// <summary>One text of the language file, in its four languages.</summary>
internal sealed record LocalizationItem(string? key, string? zh_hk, string? zh_cn, string? thai, string? en)
{
    public string? In(DeviceLanguage language) => language switch
    {
        DeviceLanguage.ChineseTraditional => zh_hk,
        DeviceLanguage.ChineseSimplified => zh_cn,
        DeviceLanguage.Thai => thai,
        _ => en,
    };
}
