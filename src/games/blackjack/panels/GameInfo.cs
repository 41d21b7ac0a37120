/*
 * Writes three amounts to the meters' labels and exposes the meters' countdown.
 */
namespace Korvani.Game.BlackJack;

/// <summary>The countdown, and the bet, win and credit texts.</summary>
public sealed class GameInfo : Component
{
    public required HouseMeters Meters { get; init; }

    public HouseCountdown Countdown => Meters.Countdown;

    public void UpdateCreditNumbers(float bet, float win, float credit)
    {
        // Zero prints bare, where F1 alone would add a decimal; credit keeps two.
        Meters.Bet.Text = bet == 0 ? "0" : bet.ToString("F1");
        Meters.Win.Text = win == 0 ? "0" : win.ToString("F1");
        Meters.Credit.Text = credit.ToString("F2");
    }
}
