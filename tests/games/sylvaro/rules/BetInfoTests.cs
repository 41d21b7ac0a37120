/*
 * Checks how a bet turns lines, multiplier and credit value into a stake, and how a win picks its
 * tune. Choosing lines sets the coins in needBetBackUp, and PriceAt turns them into money in
 * needBet, so the lines come first.
 */
namespace Korvani.Game.Sylvaro.Tests;

public class BetInfoTests
{
    [Theory]
    [InlineData(50, 1, 0.05f, 2.50f)]
    [InlineData(60, 8, 0.1f, 48.00f)]
    [InlineData(1, 1, 0.01f, 0.01f)]
    [InlineData(10, 1, 0.01f, 0.10f)]
    public void The_stake_is_the_coins_at_the_credit_value(int lines, int multiplier, float creditValue, float stake)
    {
        var bet = new BetInfo { betBaseValue = multiplier };
        bet.ChooseRecordedLines(lines);

        bet.PriceAt(creditValue);

        Assert.Equal(stake, bet.needBet);
        Assert.Equal(lines * multiplier, bet.needBetBackUp);
    }

    [Fact]
    public void Choosing_lines_ends_the_extra_bet()
    {
        var bet = new BetInfo { betBaseValue = 3 };
        bet.Bet50Extra();
        bet.betBaseValue = 5;
        // A changed multiplier reaches the coins through Reapply: the extra bet counts as 60
        // lines, so 60 * 5 = 300.
        bet.Reapply();
        Assert.Equal((300f, BetLinesType.Lines50Extra), (bet.needBetBackUp, bet.betLinesType));

        bet.CheckNeedBet(10);

        Assert.Equal((false, 50f, BetLinesType.Lines10), (bet.isBetExtra, bet.needBetBackUp, bet.betLinesType));
    }

    /// <summary>
    /// The tune depends on the win in coins, not in money: 0.30 is 6 coins at 0.05 and gives tune
    /// 1, but 30 coins at 0.01 and gives tune 5. The last rows mark a border: 1400 coins give 26,
    /// 1401 give 27.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.05f, 0)]
    [InlineData(0.30f, 0.05f, 1)]
    [InlineData(0.15f, 0.01f, 2)]
    [InlineData(0.30f, 0.01f, 5)]
    [InlineData(1.20f, 0.02f, 9)]
    [InlineData(14.00f, 0.01f, 26)]
    [InlineData(14.01f, 0.01f, 27)]
    public void A_win_counts_up_to_the_tune_of_its_coins(float win, float creditValue, int tune) =>
        Assert.Equal(tune, WinTunes.IndexOf(win, creditValue));
}
