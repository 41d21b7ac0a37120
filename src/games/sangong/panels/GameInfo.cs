namespace Korvani.Game.Sangong;

/// <summary>The countdown and the bet, win and credit texts. A loss shows as a negative win, in red.</summary>
public sealed class GameInfo : Component
{
    private static readonly Color Loss = Color.Bytes(246, 33, 4);
    private static readonly Color Gain = Color.Bytes(246, 255, 4);

    public required HouseCountdown Countdown { get; init; }

    public required Label playerCreditText { get; init; }

    public required Label winText { get; init; }

    public required Label totalbetText { get; init; }

    public void UpdateCreditNumbers(float betCredit, float winCredit, float playerCredit)
    {
        totalbetText.Text = betCredit == 0 ? "0" : betCredit.ToString("F0");
        winText.Text = winCredit == 0 ? "0" : winCredit.ToString("F2");
        winText.Color = winCredit < 0 ? Loss : Gain;
        playerCreditText.Text = playerCredit.ToString("F2");
    }
}
