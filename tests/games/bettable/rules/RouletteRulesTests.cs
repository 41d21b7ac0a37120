/*
 * Checks the double-zero roulette rules: payouts, the numbers a spot covers, the limits and the
 * reading of the ball's position. Two kinds of index meet here: a wheel number, where 37 stands
 * for 00, and a spot's index into RouletteTable.Rows. RouletteTable.StraightUp leads from a number
 * to the spot that bets on it alone.
 */
using Korvani.Game.Roulette;

namespace Korvani.Game.RSF.Tests;

public sealed class RouletteRulesTests
{
    /// <summary>
    /// Minimums and maximums pair up by position, one pair for each odds group: 5 to 100, 5 to 500
    /// and 10 to 1000.
    /// </summary>
    private static readonly TableLimits Limits = new([5, 5, 10], [100, 500, 1000]);

    [Fact]
    public void Four_stakes_on_seventeen_pay_straight_black_split_and_corner()
    {
        var stakes = new int[RouletteTable.Num_BetSpot];
        foreach (var spot in new[] { 21, 47, 109, 110 })
        {
            stakes[spot] = 10;
        }

        var payout = RouletteTable.Pay(stakes, 17);

        // The straight brings 360, black 20, the split 180 and the corner 90; less the 40 staked,
        // that is a gain of 610.
        Assert.Equal(650, payout.TotalWin);
        Assert.Equal(610, payout.NetGain);
        Assert.All(payout.Spots, spot => Assert.True(spot.KeepsChips));
        // This is 160 * 2^24 + 5, which is above int.MaxValue, so the code must stay unsigned.
        Assert.Equal(2684354565u, new RouletteBetInfo(160, 5).Code);
    }

    [Fact]
    public void Every_spot_returns_the_double_zero_wheels_share_but_the_five_numbers()
    {
        var numbers = Enumerable.Range(0, WheelOrder.Pockets);
        for (var spot = 0; spot < RouletteTable.Num_BetSpot; spot++)
        {
            // A spot usually returns 36 / 38 = 94.74%. The five-number spot brings 7 times its
            // stake on 5 of the 38 pockets: 35 / 38 = 92.11%.
            var expected = spot == 58 ? 92.11 : 94.74;
            Assert.Equal(expected, Returns.Percent(RouletteTable.Num_BetSpot, spot, numbers, RouletteTable.Pay));
        }
    }

    [Theory]
    [InlineData(37, new[] { 27, 50, 54, 55, 56, 57, 58 })]
    [InlineData(0, new[] { 0, 50, 51, 52, 53, 54, 58 })]
    [InlineData(3, new[] { 1, 13, 43, 44, 45, 46, 51, 52, 58, 59, 61, 62, 63, 67 })]
    [InlineData(36, new[] { 12, 13, 41, 46, 48, 49, 152, 153, 157, 158, 160 })]
    public void A_number_is_covered_by_exactly_its_spots(int number, int[] spots)
    {
        var covering = Enumerable.Range(0, RouletteTable.Num_BetSpot).Where(spot => RouletteTable.Rows[spot].Covers(number));

        Assert.Equal(spots, covering);
    }

    [Fact]
    public void Spots_take_the_limits_of_their_odds_group_and_light_their_numbers_straight_up_spots()
    {
        var list = RouletteTable.BetSpotList(Limits);

        Assert.Equal(Enumerable.Range(0, 161), list.Select(row => row.betSpot.spotID));
        Assert.Equal(new BetSpot(46, 10, 1000), list[46].betSpot);
        Assert.Equal(new BetSpot(50, 5, 100), list[50].betSpot);
        Assert.Equal(new BetSpot(58, 5, 500), list[58].betSpot);
        // These are spot indices to light, not wheel numbers: the column at 40 lights spots 28 to
        // 39.
        Assert.Equal(Enumerable.Range(28, 12), list[40].betNumbersArr);
        Assert.Equal([27, 0, 28, 26, 1], list[58].betNumbersArr);
        Assert.Equal([27], list[27].betNumbersArr);
        Assert.Equal("34,35", list[159].betNumbers);
        Assert.All(Enumerable.Range(0, 38), number => Assert.Equal(
            WheelOrder.Text(number), list[RouletteTable.StraightUp(number)].betNumbers.Replace("37", "00")));
    }

    /// <summary>
    /// A quarter turn is 38 / 4 = 9.5 pockets, so the z-axis rows lie half a pocket off the x-axis
    /// ones and test the tie. The last row shows that the distance from the centre does not count.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 36)]
    [InlineData(0, 1, 7)]
    [InlineData(-1, 0, 35)]
    [InlineData(0, -1, 19)]
    [InlineData(0.5f, 0.01f, 36)]
    public void The_ball_is_read_by_its_sector_halves_going_to_the_even_neighbour(float x, float z, int number)
    {
        Assert.Equal(number, WheelOrder.GetResult(x, z));
    }

    [Fact]
    public void The_wheel_holds_every_number_once_and_colours_only_the_non_zeros()
    {
        Assert.Equal(Enumerable.Range(0, 38), WheelOrder.Numbers.Order());
        Assert.Equal(18, Enumerable.Range(1, 36).Count(RouletteTable.IsRed));
        Assert.All(
            Enumerable.Range(1, 36), number => Assert.NotEqual(RouletteTable.IsRed(number), RouletteTable.IsBlack(number)));
        Assert.All([0, 37], zero => Assert.False(RouletteTable.IsRed(zero) || RouletteTable.IsBlack(zero)));
    }
}
