namespace Korvani.Game.BlackJack;

/// <summary>The countdown, and the bet, win and credit texts.</summary>
public sealed class GameInfo : Component
{
    public required HouseCountdown Countdown { get; init; }

    public required Label playerCreditText { get; init; }

    public required Label winText { get; init; }

    public required Label totalbetText { get; init; }

    public void UpdateCreditNumbers(float bet, float win, float credit)
    {
        totalbetText.Text = bet == 0 ? "0" : bet.ToString("F1");
        winText.Text = win == 0 ? "0" : win.ToString("F1");
        playerCreditText.Text = credit.ToString("F2");
    }
}
