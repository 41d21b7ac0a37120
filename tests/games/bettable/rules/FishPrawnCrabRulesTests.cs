/*
 * Checks which spots a throw of three picture dice wins, what the stakes bring back and which odds
 * are printed. Paid amounts include the returned stake, so a stake of 10 at printed odds of 1
 * brings 20. The average return is taken by Returns, which feeds the 216 equally likely throws
 * through FpcTable.Pay.
 */
using Korvani.Game.FishPrawnCrab;
using static Korvani.Game.FishPrawnCrab.FpcResult;

namespace Korvani.Game.RSF.Tests;

public sealed class FishPrawnCrabRulesTests
{
    /// <summary>
    /// The won spots must match in this order, not only as a set. A repeated face names its spot
    /// once: in [1, 1, 6] the second 1 adds no entry and can only raise the payout.
    /// </summary>
    public static TheoryData<int[], FpcResult[]> Winners => new()
    {
        { [1, 1, 1], [AnyOne1, Round1, ThreeRed, RoundAll, RoundThree] },
        { [1, 1, 6], [ThreeRed, RoundThree, AnyOne1, AnyOne6, AnyTwo16] },
        { [1, 6, 6], [ThreeRed, RoundThree, AnyOne1, AnyOne6, AnyTwo16] },
        { [1, 2, 6], [AnyTwoRed, AnyOne1, AnyOneGreen, AnyOne2, AnyOne6, AnyTwo12, AnyTwo16, AnyTwo26] },
        { [1, 2, 3], [AnyOneRed, AnyOne1, AnyOneGreen, AnyOne2, AnyOneBlue, AnyOne3, AnyTwo12, AnyTwo13, AnyTwo23] },
        { [2, 2, 3], [AnyTwoGreen, AnyOne2, AnyOneBlue, AnyOne3, AnyTwo23] },
        { [3, 4, 4], [ThreeBlue, RoundThree, AnyOne3, AnyOne4, AnyTwo34] },
    };

    [Theory]
    [MemberData(nameof(Winners))]
    public void Three_picture_dice_win_their_bets_each_once(int[] faces, FpcResult[] won)
    {
        Assert.Equal(won, FpcTable.CalculateWin(faces[0], faces[1], faces[2]));
    }

    [Fact]
    public void Five_stakes_on_prawn_prawn_gourd_pay_colours_two_faces_and_the_double_prawn()
    {
        var stakes = new int[FpcTable.Num_BetSpot];
        foreach (var spot in new[] { 0, 2, 4, 20, 33 })
        {
            stakes[spot] = 10;
        }

        var payout = FpcTable.Pay(stakes, [2, 2, 3]);

        Assert.Equal(170, payout.TotalWin);
        // Spots lists the staked spots by index, a losing one with 0.
        Assert.Equal([20, 0, 40, 80, 30], payout.Spots.Select(spot => spot.Win));
    }

    [Theory]
    [InlineData(AnyOne4, new[] { 1, 2, 4 }, 20)]
    [InlineData(AnyOne4, new[] { 1, 4, 4 }, 30)]
    [InlineData(AnyOne4, new[] { 4, 4, 4 }, 130)]
    [InlineData(AnyOne5, new[] { 1, 2, 4 }, 0)]
    [InlineData(ThreeBlue, new[] { 3, 3, 4 }, 210)]
    [InlineData(AnyTwo23, new[] { 2, 3, 6 }, 60)]
    public void A_stake_of_ten_pays_by_the_row_that_the_dice_choose(FpcResult spot, int[] faces, int win)
    {
        var stakes = new int[FpcTable.Num_BetSpot];
        stakes[(int)spot] = 10;

        Assert.Equal(win, FpcTable.Pay(stakes, faces).TotalWin);
    }

    [Fact]
    public void Every_bet_returns_its_share_over_all_throws()
    {
        for (var spot = 0; spot < FpcTable.Num_BetSpot; spot++)
        {
            // The ranges rest on the numeric order of FpcResult. For a single face, 75 throws show
            // it once, 15 twice and 1 three times: (75 * 2 + 15 * 3 + 13) / 216 = 96.30%.
            var expected = (FpcResult)spot switch
            {
                >= AnyOne1 => 96.30,
                >= Round1 and <= Round6 => 88.43,
                >= ThreeBlue and <= ThreeRed => 77.78,
                _ => 88.89,
            };
            Assert.Equal(expected, Returns.Percent(FpcTable.Num_BetSpot, spot, Returns.AllThrows(), FpcTable.Pay));
        }
    }

    [Fact]
    public void The_printed_odds_are_the_paid_values_less_the_stake()
    {
        // A group has several odds where the dice choose the row: a single face pays 2, 3 or 13
        // times the stake, printed as 1, 2 and 12.
        int[][] printed = [[1], [3], [20], [190], [7], [31], [5, 7], [1, 2, 12]];

        Assert.Equal(printed, Enumerable.Range(1, 8).Select(group => FpcTable.PrintedOdds(group).ToArray()));
    }
}
