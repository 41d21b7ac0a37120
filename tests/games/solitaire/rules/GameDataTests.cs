/*
 * Checks how the game data handles its clock, its credit and its best score. Each test makes its
 * own SolMjGameData, and those that need settings apply the shared Shipped message or a changed
 * copy of it before acting.
 */
namespace Korvani.Game.Solitaire.Tests;

public class GameDataTests
{
    private static readonly S2C_SolitaireMJRequestConfigReplyMsg Shipped = new(60, 5, 10, 10, 10, 3, 3, 3, 3, 2, 0.1f);

    /// <summary>
    /// A plain pair adds 5 seconds, so 12 becomes 17 and 27 stops at 30 instead of 32; with hua set
    /// it adds 10, so 12 becomes 22.
    /// </summary>
    [Theory]
    [InlineData(30, 27, false, 30)] // never past a full clock
    [InlineData(30, 12, true, 22)] // seasons and flowers give more
    [InlineData(60, 12, false, 17)]
    [InlineData(60, 0, true, 0)] // a clock that ran out stays stopped
    public void A_removed_pair_adds_time_up_to_a_full_clock(float full, int left, bool hua, int after)
    {
        var data = new SolMjGameData();
        data.ApplySettings(Shipped with { CountDownTime = full });
        data.countDownTime = left;

        data.AddCountDownTime(hua);

        Assert.Equal(after, data.countDownTime);
    }

    [Fact]
    public void A_clock_shorter_than_30_seconds_is_raised_to_30()
    {
        var data = new SolMjGameData();
        data.ApplySettings(Shipped with { CountDownTime = 12 });

        Assert.Equal(30, data.timeforCountDown);
    }

    [Fact]
    public void Credit_that_reads_as_the_price_pays_it()
    {
        var data = new SolMjGameData();
        data.ApplySettings(Shipped);
        // 5.7 - 4 + 0.3 is 2.00 on paper, but the float sum may land a hair off it. One cent less,
        // 1.99, must not pay.
        data.SetCredit(5.7f);
        data.ChangeCredit(-2);
        data.ChangeCredit(-2);
        for (var bonus = 0; bonus < 3; bonus++)
        {
            data.ChangeCredit(0.1f);
        }

        Assert.Equal("2.00", Money.Text(data.playerCredit));
        Assert.True(data.CanPay);
        data.ChangeCredit(-0.01f);
        Assert.False(data.CanPay);
    }

    [Fact]
    public void The_best_score_from_the_server_never_lowers_the_one_reached()
    {
        var data = new SolMjGameData();
        data.TakeHighestScore(144);
        data.TakeHighestScore(90);

        Assert.Equal(144, data.highestScore);
    }
}
