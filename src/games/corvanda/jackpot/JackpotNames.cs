namespace Korvani.Game.Corvanda;

/// <summary>What the jackpots are called in the player's language.</summary>
public static class JackpotNames
{
    /// <summary>In two lines, of which the second is "JACKPOT".</summary>
    public static string FullName(this JpType jackpot) => LocalizationManager.GetText($"Corvanda.Jp_WordNew{(int)jackpot}");

    public static string ShortName(this JpType jackpot) => jackpot.FullName().Replace("\nJACKPOT", "", StringComparison.Ordinal);
}
