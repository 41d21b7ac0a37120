namespace Korvani.Game.Common;

/// <summary>Rounding and printing of credits, which the games hold as single-precision numbers.</summary>
public static class Money
{
    /// <summary>Rounds to whole hundredths, halves to even.</summary>
    public static float Round(float credits) => (float)Math.Round(credits, 2);

    public static int Hundredths(float credits) => (int)Math.Round(credits * 100.0);

    /// <summary>Two decimals, as in "1234.50".</summary>
    public static string Text(float credits) => credits.ToString("F2");

    /// <summary>Two decimals and group separators, as in "1,234.50".</summary>
    public static string GroupedText(float credits) => Round(credits).ToString("N2");
}
