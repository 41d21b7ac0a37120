namespace Tramello.Engine;

/// <summary>How well a place in a text suits the end of a line.</summary>
internal enum BreakQuality
{
    None,

    /// <summary>Inside a word: used only when the word is longer than a line.</summary>
    Poor,
    Good,
    Forced,
}

/// <summary>Where lines may end in Latin, Chinese and Thai text.</summary>
internal static class LineBreaks
{
    public const char ZeroWidthSpace = '\u200B';

    private const string NeverFirst = "，。、；：！？）」』】》％…,.;:!?)%ะาำๆฯ";
    private const string NeverLast = "（「『【《($เแโใไ";

    // Thai has no spaces between words, but these vowels are written before their consonant and so open a syllable.
    private const string ThaiLeadingVowels = "เแโใไ";

    public static BreakQuality Between(char before, char after)
    {
        if (before == '\n')
        {
            return BreakQuality.Forced;
        }

        if (IsBlank(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
        {
            return BreakQuality.None;
        }

        return IsBlank(before) || Fonts.IsChinese(before) || Fonts.IsChinese(after) || ThaiLeadingVowels.Contains(after)
            ? BreakQuality.Good
            : BreakQuality.Poor;
    }

    public static bool IsBlank(char character) => character is ' ' or '\t' or '\r' or '\n' or ZeroWidthSpace;
}
