/*
 * Simulates a million sangong games with a fixed seed to check the share of wins, the average
 * return and the average odds.
 */
namespace Korvani.Game.Sangong.Tests;

public class ReturnTests
{
    private const int Games = 1_000_000;

    [Fact]
    public void The_player_wins_half_the_games_and_gets_back_about_96_percent_of_the_ante()
    {
        var random = new Random(5);
        var (won, returned, odds) = (0, 0.0, 0.0);
        var cards = new int[6];
        for (var game = 0; game < Games; game++)
        {
            for (var i = 0; i < cards.Length; i++)
            {
                do
                {
                    // Draws again while the card is among the first i of this game; later slots
                    // still hold the previous game's cards and must not be searched.
                    cards[i] = random.Next(1, Card.DeckSize + 1);
                }
                while (Array.IndexOf(cards, cards[i], 0, i) >= 0);
            }

            // Cards go out alternately, so even positions are the banker's.
            var result = new ResultInfo(cards[0], cards[2], cards[4], cards[1], cards[3], cards[5]);
            var isWon = result.win == WinType.Player;
            (won, odds) = (won + (isWon ? 1 : 0), odds + result.odds);
            // Counted in antes, with the stake included. At even chances the return is 1 - 0.5 x
            // 0.05 x 1.6444, or 95.889 percent.
            returned += 1 + (isWon ? 0.95 * result.odds : -result.odds);
        }

        Assert.Equal(50, 100.0 * won / Games, 0.15);
        Assert.Equal(95.889, 100 * returned / Games, 0.6);
        Assert.Equal(1.6444, odds / Games, 0.005);
    }
}
