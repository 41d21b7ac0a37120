/*
 * Simulates many free game series with the real strips, pearls and pay rules and compares the mean
 * pay with known figures. PlaySeries sets up the bet and the series, then lets each game draw
 * pearls, place them on the strips, stop at random and perhaps win the further award. A change to
 * strips, weights, awards or pays can move the mean out of its tolerance.
 */
namespace Korvani.Game.Sylvaro.Tests;

public class FreeSeriesTests
{
    private const int Series = 20000;

    /// <summary>The mean pays, in stakes of the fifty lines, were worked out apart from this code.</summary>
    [Theory]
    [InlineData(0, 32.18)]
    [InlineData(5, 60.58)]
    [InlineData(8, 60.65)]
    [InlineData(13, 56.55)]
    public void A_series_with_its_pearls_and_its_one_further_award_pays_what_the_tables_promise(int choice, double stakes)
    {
        // The fixed seed makes each row repeatable, so a failure comes from changed rules or draw
        // order and not from chance.
        var random = new Random(choice);
        var total = 0.0;
        for (var series = 0; series < Series; series++)
        {
            total += PlaySeries(choice, random);
        }

        // Dividing by the number of lines turns coins into stakes of fifty, also for the extra
        // bet. The tolerance is 4 percent, about 1.29 stakes for 32.18.
        Assert.Equal(stakes, total / Series / PayLines.Count, tolerance: stakes * 0.04);
    }

    /// <summary>A series of free games at one coin a line: 10 without the extra bet, else the chosen count.</summary>
    private static float PlaySeries(int choice, Random random)
    {
        var bet = new BetInfo();
        var free = new FreeGameInfo { isfreeGame = true };
        if (choice == 0)
        {
            bet.CheckNeedBet(PayLines.Count);
            free.totalFreeCount = free.lastFreeGameCount = FreeGameInfo.NormalGames;
        }
        else
        {
            bet.Bet50Extra();
            free.lastFreeGameCount = choice;
            free.SelectExtraFreeCount(choice);
        }

        bet.PriceAt(1);
        var strips = ReelStrips.resultNumExtraList.Select(strip => (IReadOnlyList<int>)strip).ToList();
        var win = 0f;
        // An award raises lastFreeGameCount inside the loop, so the added games are played in the
        // same run.
        for (; free.lastFreeGameCount > 0; free.lastFreeGameCount--)
        {
            // Zero weights mean that the pearls are fixed, and index 0 is taken without using a
            // random number. Otherwise weights 0.65 and 0.35 give index 0 for a number below 0.65.
            var pearls = bet.isBetExtra ? free.DrawPearls(weights => weights.Sum() == 0 || random.NextDouble() < weights[0] ? 0 : 1) : 1;
            for (var reel = 1; reel < ReelStrips.Reels; reel++)
            {
                strips[reel] = ReelStrips.WithPearls(strips[reel], pearls);
            }

            var result = SpinResult.Evaluate(SpinResult.AtStops(strips, [.. strips.Select(strip => random.Next(strip.Count))]), bet, 1);
            win += result.TotalWin;
            if (result.IsWinFreeGame)
            {
                free.GiveFurtherAward(bet.isBetExtra);
            }
        }

        return win;
    }
}
