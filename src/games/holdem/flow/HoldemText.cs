using System.Globalization;

namespace Korvani.Game.Holdem;

/// <summary>How the table prints its figures.</summary>
public static class HoldemText
{
    public static string Whole(int chips) => chips.ToString(CultureInfo.InvariantCulture);

    /// <summary>An amount as the number it is, with a fraction only where it has one.</summary>
    public static string Number(float amount) => amount.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fills a fixed text's {0} and {1} with numbers.</summary>
    public static string Fill(string format, params object[] values) => string.Format(CultureInfo.InvariantCulture, format, values);
}
