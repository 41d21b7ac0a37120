namespace Korvani.Game.Common;

/// <summary>The wait for a bet that house-banked games share: the first chip opens 15 seconds, which start the game.</summary>
public static class HouseBetting
{
    private const int CloseBetting = 1;
    private const float BeforeTheDeal = 1;

    /// <summary>
    /// Opens the countdown at the first chip, closes betting when it runs out, and once the game has started asks for the deal
    /// a second later. Clearing the bet closes the countdown, so the next chip opens a fresh one.
    /// </summary>
    public static IEnumerator<Wait> WaitBet(IHouseBet bet, HouseCountdown countdown, Action deal)
    {
        bet.openCountDown = false;
        while (true)
        {
            if (bet.Stake > 0)
            {
                if (!bet.openCountDown && !bet.stopBet)
                {
                    bet.openCountDown = true;
                    countdown.StartCountDown(HouseCountdown.baseCountDown_15);
                }

                if (!bet.stopBet && countdown.timeCountDown == 0)
                {
                    yield return Wait.For(bet.SetSwitchButtonPanel(CloseBetting));
                }

                if (bet.startGame)
                {
                    countdown.EndCountDown();
                    yield return Wait.Seconds(BeforeTheDeal);
                    deal();
                    yield break;
                }
            }

            yield return Wait.NextFrame;
        }
    }
}
