/*
 * Checks the scoring rules of a mahjong hand without a scene: which tiles count as winning horses
 * for a seat wind, and how a hand's event counters turn into sums and texts. The summary tests
 * fill an array of counters indexed by GameResultNumber and pass it to HandSummary.From, which
 * prices the events with b and k. The tests share no state, so a row can be changed or added on
 * its own.
 */
namespace Korvani.Game.Mahjong.Tests;

public sealed class SummaryTests
{
    [Theory]
    [InlineData("s5", WindPosition.East, true)]
    [InlineData("w1", WindPosition.East, true)]
    [InlineData("t9", WindPosition.East, true)]
    [InlineData("f1", WindPosition.East, true)]
    [InlineData("f5", WindPosition.East, false)]
    [InlineData("w2", WindPosition.East, false)]
    [InlineData("f5", WindPosition.South, true)]
    [InlineData("f7", WindPosition.North, true)]
    [InlineData("t6", WindPosition.South, true)]
    [InlineData("s7", WindPosition.West, true)]
    [InlineData("w8", WindPosition.North, true)]
    [InlineData("f1", WindPosition.South, false)]
    [InlineData("w1", WindPosition.North, false)]
    public void A_horse_wins_by_the_winners_seat_wind(string face, WindPosition wind, bool expected) =>
        Assert.Equal(expected, Horses.IsWinning(Hands.Tile(face), wind));

    /// <summary>
    /// For East the horses are ranks 1, 5 and 9 in three suits plus the tile f1. With four copies
    /// of a face that makes (3 x 3 + 1) x 4 = 40 of the 136 ids, and the other winds must come to
    /// the same count.
    /// </summary>
    [Fact]
    public void Every_wind_has_a_horse_chance_of_40_in_136()
    {
        var tiles = Enumerable.Range(0, GameDataManager.TotalMjCount).Select(id => new MahjongData(id)).ToList();

        Assert.All(Enum.GetValues<WindPosition>(), wind => Assert.Equal(40, tiles.Count(tile => Horses.IsWinning(tile, wind))));
        Assert.Equal("東：一、五、九、東", Horses.DetailTip(WindPosition.East));
    }

    /// <summary>
    /// The commission is 5 percent of the gains alone, not of the net. In the second row the kong
    /// gains 60 and the lost hand costs 20, so it is 3 rather than 2, and the score is -20 + 60 - 3
    /// = 37. A hand with losses alone pays none.
    /// </summary>
    [Theory]
    [InlineData(new[] { GameResultNumber.WinZimoHu, GameResultNumber.WinHorse }, 60f, 0f, 60f, 6f, 114f)]
    [InlineData(new[] { GameResultNumber.WinAnGang, GameResultNumber.LostZimoHu }, -20f, 60f, 0f, 3f, 37f)]
    [InlineData(new[] { GameResultNumber.LostQiangGangHu }, -60f, 0f, 0f, 0f, -60f)]
    [InlineData(new GameResultNumber[0], 0f, 0f, 0f, 0f, 0f)]
    public void The_summary_sums_the_humans_events_less_the_commission_on_gains(
        GameResultNumber[] events, float hu, float gang, float horse, float commission, float score)
    {
        var counters = new int[18];
        Array.ForEach(events, counter => counters[(int)counter]++);

        var summary = HandSummary.From(counters, b: 10, k: 5);

        Assert.Equal((hu, gang, horse, commission, score), (summary.Hu, summary.Gang, summary.Horse, summary.Commission, summary.Score));
    }

    [Fact]
    public void The_kong_details_give_each_count_with_its_amount()
    {
        var counters = new int[18];
        counters[(int)GameResultNumber.WinAnGang] = 1;
        counters[(int)GameResultNumber.LostMingGang] = 2;

        // The amount is that of a single event and is not multiplied: two lost kongs read 2 X -10,
        // not 2 X -20. A kind that did not occur keeps its line with a zero count.
        Assert.Equal(["1 X 60", "0 X 30", "0 X 30", "0 X -20", "0 X -30", "2 X -10"], HandSummary.From(counters, 10, 5).GangDetails);
    }

    /// <summary>
    /// No winner means a draw, and more than one gives the shared text whatever the seats. The
    /// spaces around a single winner's text are part of the expected string.
    /// </summary>
    [Theory]
    [InlineData(new MjDirection[0], "流局")]
    [InlineData(new[] { MjDirection.RIGHT, MjDirection.UP }, "一炮多響")]
    [InlineData(new[] { MjDirection.DOWN }, " 本家贏 ")]
    [InlineData(new[] { MjDirection.LEFT }, " 上家贏 ")]
    public void The_summary_is_headed_by_who_won(MjDirection[] winners, string expected) =>
        Assert.Equal(expected, HandSummary.WinDealerText(winners));
}
