namespace Korvani.Game.Sangong;

/// <summary>The countdown and the bet, win and credit texts. A loss shows as a negative win, in red.</summary>
public sealed class GameInfo : Component
{
    private static readonly Color Loss = Color.Bytes(246, 33, 4);
    private static readonly Color Gain = Color.Bytes(246, 255, 4);

    public required HouseMeters Meters { get; init; }

    public HouseCountdown Countdown => Meters.Countdown;

    public void UpdateCreditNumbers(float betCredit, float winCredit, float playerCredit)
    {
        Meters.Bet.Text = betCredit == 0 ? "0" : betCredit.ToString("F0");
        Meters.Win.Text = winCredit == 0 ? "0" : winCredit.ToString("F2");
        Meters.Win.Color = winCredit < 0 ? Loss : Gain;
        Meters.Credit.Text = playerCredit.ToString("F2");
    }
}
