using SkiaSharp;

namespace Tramello.Engine;

/// <summary>Chooses the installed font for each character.</summary>
public static class Fonts
{
    private static readonly string[] Needed = ["Noto Sans", "Noto Serif", "Noto Sans Thai", "Noto Sans CJK TC"];
    private static readonly Dictionary<(int Character, Typeface, bool Bold, bool Simplified), FontFace> ByCharacter = [];
    private static readonly Dictionary<(string Family, bool Bold), FontFace> ByFamily = [];

    /// <summary>Chinese characters take their mainland forms. Set it before any text is shown.</summary>
    public static bool SimplifiedChinese { get; set; }

    /// <summary>The first font that the program needs and the system lacks, or null.</summary>
    public static string? FirstMissing() => Array.Find(Needed, family => Face(family, bold: false).Typeface.FamilyName != family);

    internal static bool IsThai(int character) => character is >= 0x0E00 and <= 0x0E7F;

    internal static bool IsChinese(int character) =>
        character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFE30 and <= 0xFFEF)
            or (>= 0x20000 and <= 0x3FFFF);

    internal static FontFace For(int character, Typeface typeface, bool bold)
    {
        var key = (character, typeface, bold, SimplifiedChinese);
        if (!ByCharacter.TryGetValue(key, out var face))
        {
            ByCharacter[key] = face = Choose(character, typeface, bold);
        }

        return face;
    }

    // Chinese is asked for by name: the system's own fallback gives the Japanese forms.
    private static FontFace Choose(int character, Typeface typeface, bool bold)
    {
        var latin = $"Noto {typeface}";
        var chinese = $"{latin} CJK {(SimplifiedChinese ? "SC" : "TC")}";
        string[] families = IsThai(character) ? [$"{latin} Thai"] : IsChinese(character) ? [chinese] : [latin, chinese];
        return families.Select(family => Face(family, bold)).FirstOrDefault(face => face.Has(character))
            ?? Face(SKFontManager.Default.MatchCharacter(character)?.FamilyName ?? latin, bold);
    }

    private static FontFace Face(string family, bool bold)
    {
        if (!ByFamily.TryGetValue((family, bold), out var face))
        {
            ByFamily[(family, bold)] = face =
                new FontFace(SKTypeface.FromFamilyName(family, bold ? SKFontStyle.Bold : SKFontStyle.Normal));
        }

        return face;
    }
}
