/*
 * Checks the counting of a free game series: its single further award, the pearls drawn for each
 * game, and taking it up again from the last record. DrawPearls gets its randomness from a
 * delegate that is offered weights and returns an index, which lets the tests choose the draw and
 * see the weights.
 */
namespace Korvani.Game.Sylvaro.Tests;

public class FreeGameInfoTests
{
    /// <summary>
    /// The award depends on the series: 10 normal games gain 5, and with the extra bet 5, 8 and 13
    /// games gain 1, 3 and 5.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 15)]
    [InlineData(true, 5, 6)]
    [InlineData(true, 8, 11)]
    [InlineData(true, 13, 18)]
    public void A_series_takes_one_further_award(bool isBetExtra, int games, int gamesAfterAward)
    {
        var free = Series(isBetExtra, games);

        Assert.True(free.GiveFurtherAward(isBetExtra));
        Assert.False(free.GiveFurtherAward(isBetExtra));

        Assert.Equal((gamesAfterAward, gamesAfterAward), (free.totalFreeCount, free.lastFreeGameCount));
        Assert.Equal(0, free.extraFreeAgainCount);
    }

    [Theory]
    [InlineData(5, 0, 4)]
    [InlineData(5, 1, 7)]
    [InlineData(8, 1, 3)]
    [InlineData(13, 1, 1)]
    public void Pearls_are_drawn_from_the_choices_candidates(int games, int drawn, int pearls)
    {
        var free = Series(isBetExtra: true, games);
        float[]? weights = null;

        Assert.Equal(pearls, free.DrawPearls(offered => { weights = offered; return drawn; }));
        // Thirteen games have a single candidate, so the delegate is not called and the weights
        // stay null.
        Assert.Equal(games == 13 ? null : games == 5 ? [0.65f, 0.35f] : [0.6f, 0.4f], weights);

        free.GiveFurtherAward(isBetExtra: true);
        // After the award the pearls are fixed at 4, 2 or 1. A positive weight would make the
        // delegate return drawn, and five games with draw 1 would give 7 instead of 4.
        Assert.Equal(games == 5 ? 4 : games == 8 ? 2 : 1, free.DrawPearls(offered => offered.Max() > 0 ? drawn : 0));
    }

    [Fact]
    public void A_series_left_after_its_further_award_resumes_with_the_added_games()
    {
        var free = Series(isBetExtra: true, 5);
        free.lastFreeGameCount = 4;
        var lastGame = new FreeGamePowerOff { totalFreeCount = 5, freeRemainCount = 3, hasWinFreeAgain = true, PeralBonusCount = 11 };

        var resumed = new FreeGameInfo();
        resumed.Restore(lastGame, isBetExtra: true);

        // The award adds one game to the five, while the three remaining already include it, so 6
        // - 3 = 3 games have been played.
        Assert.Equal((6, 3, 3), (resumed.totalFreeCount, resumed.lastFreeGameCount, resumed.currFreeGameIndex));
        Assert.Equal((0, 11), (resumed.extraFreeAgainCount, resumed.totalExtraPeralBonusCount));
        Assert.Equal(4, resumed.DrawPearls(offered => offered.Max() > 0 ? 1 : 0));
    }

    private static FreeGameInfo Series(bool isBetExtra, int games)
    {
        var free = new FreeGameInfo { isfreeGame = true, lastFreeGameCount = games, totalFreeCount = games };
        if (isBetExtra)
        {
            free.SelectExtraFreeCount(games);
        }

        return free;
    }
}
