/*
 * Checks the betting rules without a client or server: which stakes are accepted, how undo and
 * rebet work, and what a finished hand returns. Open makes fresh Stakes with a credit and a
 * minimum bet, Tap places chips that must be accepted, and StopBetAndCalWin settles them against a
 * GameResult. That result takes the player's cards first, then the banker's, with -1 for a third
 * card not drawn.
 */
namespace Korvani.Game.Baccarat.Tests;

public class StakesTests
{
    private static readonly BaccaratDealerInfo Table = new(3, 45, false, 10, 1000, 5, 100, 5, 100);

    [Fact]
    public void A_banker_six_without_commission_pays_half_and_the_codes_name_spot_and_stake()
    {
        var stakes = Open(credit: 1000);
        Tap(stakes, (BetSpotType.Banker, 10), (BetSpotType.Banker_4_6, 10));

        // The player has 13, 5 and 10, which count 0 + 5 + 0 = 5, and the banker 2 + 4 = 6. The
        // banker stake returns 10 + 5 and the range 69.3, together 84.3.
        var payout = stakes.StopBetAndCalWin(new GameResult([13, 5, 10], [2, 4, -1]));

        Assert.Equal((20f, 15f, 0f, 69.3f), (payout.TotalBet, payout.BaccaratWin, payout.PairWin, payout.ScoreWin));
        Assert.Equal(84.3f, payout.TotalWin);
        Assert.Equal([33554442u, 184549386u], payout.BetCodes);

        stakes = Open(credit: 1000, hasCommission: true);
        Tap(stakes, (BetSpotType.Banker, 10), (BetSpotType.Banker_4_6, 10));
        Assert.Equal(88.8f, stakes.StopBetAndCalWin(new GameResult([13, 5, 10], [2, 4, -1])).TotalWin);
    }

    [Fact]
    public void A_tie_gives_the_main_stakes_back_and_pays_tie_pair_and_points_range()
    {
        var stakes = Open(credit: 1000);
        Tap(stakes, (BetSpotType.Player, 10), (BetSpotType.TIE, 10), (BetSpotType.Player_Pair, 10), (BetSpotType.TIE_0_3, 10));

        // Cards 1 and 14 are the same rank in two suits, hence the pair. Both sides have 2 points.
        // The 100 is the Player stake of 10 handed back plus 90 from the tie.
        var payout = stakes.StopBetAndCalWin(new GameResult([1, 14, 10], [2, 13, 12]));

        Assert.Equal((100f, 120f, 491.3f), (payout.BaccaratWin, payout.PairWin, payout.ScoreWin));
        Assert.All(payout.Spots, spot => Assert.True(spot.IsWin));
    }

    /// <summary>
    /// The numbers are the banker's points, then the player's. The amount paid is for a stake of 10
    /// and includes that stake, so an even-money win gives 20 and a lost bet 0.
    /// </summary>
    [Theory]
    [InlineData(BetSpotType.Banker, false, 6, 5, 15)]
    [InlineData(BetSpotType.Banker, true, 6, 5, 19.5f)]
    [InlineData(BetSpotType.Banker, false, 7, 5, 20)]
    [InlineData(BetSpotType.Player_7_9, false, 4, 7, 28.5f)]
    [InlineData(BetSpotType.Player_7_9, false, 4, 6, 0)]
    [InlineData(BetSpotType.TIE_0_3, false, 4, 4, 0)]
    [InlineData(BetSpotType.TIE_4_6, false, 4, 4, 261.6f)]
    [InlineData(BetSpotType.Banker_7_9, false, 9, 8, 30)]
    [InlineData(BetSpotType.Player, false, 9, 8, 0)]
    public void Each_spot_wins_only_on_its_own_hands(BetSpotType spot, bool commission, int banker, int player, float paid)
    {
        // Cards of a suit count their rank; two tens make the hand's third card unnecessary.
        var hand = new GameResult([player, 10, -1], [banker, 23, -1]);

        Assert.Equal(paid, SpotOdds.Return(spot, SpotOdds.OddsOf(spot, commission), 10, hand));
    }

    [Fact]
    public void A_first_stake_meets_the_minimum_and_later_ones_stop_at_credit_and_maximum()
    {
        var stakes = Open(credit: 7);
        // The credit of 7 cannot cover the minimum of 10, so the bet is refused and not cut down.
        Assert.False(stakes.Place(BetSpotType.Player, 5));

        stakes = Open(credit: 12);
        Assert.True(stakes.Place(BetSpotType.Player, 5));
        // The chip of 5 is raised to the minimum of 10. The next chip adds only 2, all that is
        // left of the 12.
        Assert.Equal(10, stakes[BetSpotType.Player]);
        stakes.Place(BetSpotType.Player, 5);
        Assert.Equal((12f, 12f), (stakes[BetSpotType.Player], stakes.BetCredit));

        Assert.False(stakes.Place(BetSpotType.Banker, 5));
        Assert.Equal(0, stakes[BetSpotType.Banker]);

        stakes = Open(credit: 1000);
        // The second tap is accepted although the spot is already at its maximum of 100. It still
        // takes an undo step of its own, so the first undo changes nothing and the second removes
        // the 100.
        Tap(stakes, (BetSpotType.Player_Pair, 100), (BetSpotType.Player_Pair, 50));
        Assert.Equal(100, stakes[BetSpotType.Player_Pair]);
        stakes.UndoLastBet();
        Assert.Equal(100, stakes[BetSpotType.Player_Pair]);
        stakes.UndoLastBet();
        Assert.Equal(0, stakes.BetCredit);

        stakes.AllowBet = false;
        Assert.False(stakes.Place(BetSpotType.TIE, 5));
    }

    [Fact]
    public void A_cleared_or_paid_bet_comes_back_by_rebet_and_goes_at_one_undo()
    {
        var stakes = Open(credit: 100);
        Tap(stakes, (BetSpotType.Player, 20), (BetSpotType.TIE, 5));
        stakes.ClearAllBet();
        Assert.Equal(0, stakes.BetCredit);

        Assert.True(stakes.RebetAll());
        Assert.Equal((20f, 5f, 25f), (stakes[BetSpotType.Player], stakes[BetSpotType.TIE], stakes.BetCredit));
        // The rebet put back two spots but counts as one step, so a single undo removes both.
        stakes.UndoLastBet();
        Assert.Equal(0, stakes.BetCredit);

        // The remembered bet costs 25. With a credit of 24 the rebet is refused as a whole and no
        // part of it is placed.
        stakes.PlayerCredit = 24;
        Assert.False(stakes.RebetAll());
        Assert.Equal(0, stakes.BetCredit);
    }

    private static Stakes Open(float credit, bool hasCommission = false)
    {
        var stakes = new Stakes { HasCommission = hasCommission };
        // The with expression copies the record, so the shared Table stays as it is. Credits under
        // 100 get the minimum of 10, which the tests of small credits rely on.
        stakes.Init(Table with { BaccaratMinBet = credit < 100 ? 10 : 5 });
        (stakes.PlayerCredit, stakes.AllowBet) = (credit, true);
        return stakes;
    }

    private static void Tap(Stakes stakes, params (BetSpotType Spot, float Chip)[] taps)
    {
        foreach (var (spot, chip) in taps)
        {
            Assert.True(stakes.Place(spot, chip));
        }
    }
}
