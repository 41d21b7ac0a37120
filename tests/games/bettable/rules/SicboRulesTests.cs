/*
 * Checks the sicbo table: the spots a throw wins, their payouts, their average return and their
 * limits. Payouts include the stake. CalculateWin names the winning spots, Pay turns stakes and
 * faces into amounts, and Returns averages Pay over the 216 throws.
 */
using Korvani.Game.Sicbo;
using static Korvani.Game.Sicbo.SicBoResult;

namespace Korvani.Game.RSF.Tests;

public sealed class SicboRulesTests
{
    /// <summary>
    /// The order of the won spots counts. The rows sit on the edges of the rules: a total of 10 is
    /// Small and 11 is Big, while [4, 4, 4] wins Point12 but not Big. A triple also wins its pair
    /// spot.
    /// </summary>
    public static TheoryData<int[], SicBoResult[]> Winners => new()
    {
        { [1, 1, 1], [AnyOne1, Round1, RoundAll, Pairs1] },
        { [4, 4, 4], [AnyOne4, Round4, RoundAll, Pairs4, Point12] },
        { [2, 3, 3], [Pairs3, AnyOne2, AnyOne3, Point8, Small] },
        { [1, 2, 6], [AnyOne1, AnyOne2, AnyOne6, Point9, Small] },
        { [5, 5, 6], [Pairs5, AnyOne5, AnyOne6, Point16, Big] },
        { [1, 4, 5], [AnyOne1, AnyOne4, AnyOne5, Point10, Small] },
        { [2, 4, 5], [AnyOne2, AnyOne4, AnyOne5, Point11, Big] },
    };

    [Theory]
    [MemberData(nameof(Winners))]
    public void Three_dice_win_their_bets_each_once_and_a_triple_loses_big_and_small(int[] faces, SicBoResult[] won)
    {
        Assert.Equal(won, SicboTable.CalculateWin(faces[0], faces[1], faces[2]));
    }

    [Fact]
    public void Six_stakes_on_four_four_four_pay_pair_triple_total_any_triple_and_single_face()
    {
        var stakes = new int[SicboTable.Num_BetSpot];
        foreach (var spot in new[] { 4, 10, 13, 22, 28, 32 })
        {
            stakes[spot] = 10;
        }

        var payout = SicboTable.Pay(stakes, [4, 4, 4]);

        // The pair brings 130, the triple 1910, the total 80, any triple 320 and the single face
        // 130; Big brings nothing.
        Assert.Equal(2570, payout.TotalWin);
        Assert.False(payout.Spots.Single(spot => spot.Spot == (int)Big).IsWinner);
    }

    [Theory]
    [InlineData(new[] { 5, 5, 5 }, 130)]
    [InlineData(new[] { 2, 5, 5 }, 30)]
    [InlineData(new[] { 1, 2, 5 }, 20)]
    [InlineData(new[] { 1, 2, 3 }, 0)]
    public void A_single_face_pays_more_the_more_dice_show_it(int[] faces, int win)
    {
        var stakes = new int[SicboTable.Num_BetSpot];
        stakes[(int)AnyOne5] = 10;

        Assert.Equal(win, SicboTable.Pay(stakes, faces).TotalWin);
    }

    /// <summary>
    /// The share is winning throws times payout over 216. Small wins on 105 throws, its two triples
    /// left out, and pays double: 210 / 216 = 97.22%. Point4 wins on 3 throws at 63 times the
    /// stake: 189 / 216 = 87.50%.
    /// </summary>
    [Theory]
    [InlineData(Small, 97.22)]
    [InlineData(Big, 97.22)]
    [InlineData(Pairs3, 96.30)]
    [InlineData(AnyOne6, 96.30)]
    [InlineData(Round2, 88.43)]
    [InlineData(RoundAll, 88.89)]
    [InlineData(Point4, 87.50)]
    [InlineData(Point5, 88.89)]
    [InlineData(Point6, 87.96)]
    [InlineData(Point7, 90.28)]
    [InlineData(Point8, 87.50)]
    [InlineData(Point9, 92.59)]
    [InlineData(Point10, 87.50)]
    [InlineData(Point11, 87.50)]
    [InlineData(Point14, 90.28)]
    [InlineData(Point17, 87.50)]
    public void Each_bet_returns_its_share_over_all_throws(SicBoResult spot, double percent)
    {
        Assert.Equal(percent, Returns.Percent(SicboTable.Num_BetSpot, (int)spot, Returns.AllThrows(), SicboTable.Pay));
    }

    [Fact]
    public void Pairs_take_the_mid_limits_triples_and_totals_the_high_and_even_bets_the_low()
    {
        // The three minimums differ, and so do the three maximums, so checking one end is enough
        // to tell which pair a spot took. Spots 1 to 6 are the pairs, 7 to 12 the triples, 14 to
        // 28 the totals and any triple.
        var list = SicboTable.BetSpotList(new([5, 6, 10], [100, 500, 1000]));

        Assert.Equal(35, list.Count);
        Assert.All(list.Take(7).Skip(1), spot => Assert.Equal(6, spot.betSpot.minBet));
        Assert.All(list.Skip(7).Take(6).Concat(list.Skip(14).Take(15)), spot => Assert.Equal(100, spot.betSpot.maxBet));
        Assert.All(list.Skip(29).Append(list[0]).Append(list[13]), spot => Assert.Equal(1000, spot.betSpot.maxBet));
    }
}
