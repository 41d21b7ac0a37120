namespace Korvani.Game.RSF;

/// <summary>
/// The table's credit, the total bet of the game and its win. The credit is a copy of the player's, taken when the
/// table opens and never written back: the lobby asks the server again.
/// </summary>
public sealed class GameInfoBase : Component
{
    private const float WinGlowSeconds = 2;

    public required UINumber WinNumber { get; init; }

    public required UINumber BetNumber { get; init; }

    public required UINumber CreditNumber { get; init; }

    public float playerCurrCredit { get; set; }

    public float totalBet { get; set; }

    public float totalWin { get; set; }

    /// <summary>Shows the credit and the win, and lights the credit after a win.</summary>
    public void UpdateWinScore()
    {
        CreditNumber.UpdateNumber(playerCurrCredit);
        WinNumber.UpdateNumber(totalWin);
        if (totalWin > 0)
        {
            CreditNumber.ShowHighLight(WinGlowSeconds);
        }
    }

    public void UpdateBetTotal()
    {
        BetNumber.UpdateNumber(totalBet);
        CreditNumber.UpdateNumber(playerCurrCredit);
        WinNumber.UpdateNumber(totalWin);
    }

    /// <summary>A new game: its total bet shown, its win zeroed but still shown until the next update.</summary>
    public void ResetBetTotal(float bet)
    {
        totalBet = bet;
        BetNumber.UpdateNumber(bet);
        totalWin = 0;
    }

    protected override void OnStart()
    {
        UpdateWinScore();
        BetNumber.UpdateNumber(0);
    }
}
