/*
 * Checks the pot that a player gambles with: the multiplying of wins, the limit of three gambles,
 * the highest stake and the part held back. Play settles one gamble with draws from a delegate,
 * and Restake then turns the amount into the next stake or returns false.
 */
using Korvani.Game.Common;
using static Korvani.Game.Common.GambleSelectItem;

namespace Korvani.Game.Sylvaro.Tests;

public class GamblePotTests
{
    // The first draw decides a colour choice when below 4500 and a suit choice when below 2250; the second picks the card.
    private static int Winning(int from, int _) => from;

    /// <summary>
    /// The range from 0 to 10000 marks the luck draw and gets the losing 9999; another range is the
    /// card draw and gets its lowest value.
    /// </summary>
    private static int Losing(int from, int to) => from == 0 && to == 10000 ? 9999 : from;

    [Fact]
    public void Three_won_gambles_multiply_the_win_and_then_no_further_stake_is_taken()
    {
        var pot = new GamblePot(10);

        var results = new[] { Red, Red, Hearts }.Select(choice =>
        {
            var result = pot.Play(choice, Winning);
            pot.Restake();
            return result;
        }).ToList();

        // A colour doubles the stake and a suit pays four times, so 10 becomes 20, 40 and then
        // 160.
        Assert.Equal([(10f, 20f), (20f, 40f), (40f, 160f)], results.Select(r => (r.Stake, r.Win)));
        Assert.Equal([Hearts, Hearts, Hearts], results.Select(r => r.Card));
        Assert.Equal(0, pot.gambleBet);
        Assert.Equal(160, pot.Amount);
        Assert.False(pot.Restake());
    }

    [Fact]
    public void A_large_win_stakes_at_most_the_limit_and_holds_the_rest_through_a_loss()
    {
        var pot = new GamblePot(120000);
        Assert.Equal((50000f, 70000f), (pot.gambleBet, pot.reservedToGamble));

        var lost = pot.Play(Black, Losing);

        Assert.Equal(0, lost.Win);
        Assert.Contains(lost.Card, new[] { Hearts, Block });
        Assert.Equal(70000, pot.Amount);
        Assert.True(pot.Restake());
        // The second stake comes from the 70000 held back: 50000 is staked again and 20000 stays.
        Assert.Equal((50000f, 20000f), (pot.gambleBet, pot.reservedToGamble));
    }
}
