namespace Korvani.Game.Common;

/// <summary>Rounding and printing of credits, which the games hold as single-precision numbers.</summary>
public static class Money
{
    private const string TwoDecimals = "F2";

    /// <summary>Rounds to whole hundredths, halves to even.</summary>
    public static float Round(float credits) => (float)Math.Round(credits, 2);

    public static int Hundredths(float credits) => (int)Math.Round(credits * 100.0);

    /// <summary>Two decimals, as in "1234.50".</summary>
    public static string Text(float credits) => credits.ToString(TwoDecimals);

    /// <summary>Shows the credits as <see cref="Text"/> writes them, without a string: for a meter that counts every frame.</summary>
    public static void Show(Label label, float credits) => label.ShowNumber(credits, TwoDecimals);

    /// <summary>Two decimals and group separators, as in "1,234.50".</summary>
    public static string GroupedText(float credits) => Round(credits).ToString("N2");
}
