namespace Korvani.Game.Holdem;

/// <summary>What the pot in the middle shows once chips have gone to a winner.</summary>
public static class PotShown
{
    private const float HouseShare = 5;
    private const float WinnerShare = 95;

    /// <summary>
    /// The pot less one winner's gross: the server sends the win net of the house's twentieth, so the share is put back,
    /// any fraction of a chip counting whole. Never below 0.
    /// </summary>
    public static int AfterWinner(int pot, float winCredit)
    {
        var share = (int)MathF.Ceiling(winCredit * HouseShare / WinnerShare);
        return Math.Max(0, pot - (int)winCredit - share);
    }
}
