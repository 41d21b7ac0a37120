/*
 * Checks how cards become totals, naturals and pairs, and how the shoe turns random places into
 * cards. Cards are numbered through the suits, so 14 is an ace and 24 a jack.
 */
namespace Korvani.Game.BlackJack.Tests;

public class HandTests
{
    /// <summary>
    /// The soft total is 0 without an ace or when it would pass 21: 1, 6, 10 is 17 and not 27. The
    /// dealer's 7/17 shows as 17, as the dealer stands there, while 6/16 stays open.
    /// </summary>
    [Theory]
    [InlineData("1,6", 7, 17, "7/17", "17")]
    [InlineData("1,14", 2, 12, "2/12", "2/12")]
    [InlineData("1,14,9", 11, 21, "21", "21")]
    [InlineData("1,6,10", 17, 0, "17", "17")]
    [InlineData("1,5", 6, 16, "6/16", "6/16")]
    [InlineData("13,12", 20, 0, "20", "20")]
    [InlineData("10,9,5", 24, 0, "24", "24")]
    public void Totals_count_one_ace_high_while_it_fits(string cards, int hard, int soft, string text, string dealerText)
    {
        int[] numbers = [.. cards.Split(',').Select(int.Parse)];
        var (points, pointsA) = Hand.TotalPoints(numbers);

        Assert.Equal((hard, soft), (points, pointsA));
        Assert.Equal(text, Hand.ShowPoints(points, pointsA));
        Assert.Equal(dealerText, Hand.ShowPoints(points, pointsA, isDealer: true));
    }

    [Theory]
    [InlineData(11, 13, false, true)]
    [InlineData(10, 12, false, true)]
    [InlineData(10, 1, true, false)]
    [InlineData(1, 24, true, false)]
    [InlineData(1, 14, false, true)]
    [InlineData(9, 22, false, true)]
    [InlineData(9, 10, false, false)]
    public void Naturals_and_pairs_go_by_value(int first, int second, bool natural, bool pair)
    {
        var ri = new ResultInfo(first, second, 5, 6);

        Assert.Equal((natural, pair), (ri.player21Points, ri.playerPair));
    }

    [Fact]
    public void The_shoe_draws_distinct_places_and_goes_on_past_its_36_cards()
    {
        // The repeated 52 is skipped, so 52, 104, 1, the 32 from 200 on and the first 2 make up
        // the 36 cards. The second 2 and 300 are left for the draw beyond them.
        int[] script = [52, 104, 52, 1, .. Enumerable.Range(200, 32), 2, 2, 300];
        var next = 0;
        var shoe = new Shoe((min, max) =>
        {
            Assert.Equal((1, 313), (min, max));
            return script[next++];
        });

        // A place that is a multiple of 52 gives card 52, not 0, as 104 shows.
        Assert.Equal([52, 52, 1, 200 % 52], shoe.cards.Take(4));
        Assert.Equal(3, shoe.cardIndex);
        Assert.Equal(200 % 52 + 1, shoe.Next());
        var last = 0;
        while (shoe.cardIndex < Shoe.Drawn - 1)
        {
            last = shoe.Next();
        }

        Assert.Equal(2, last);
        Assert.Equal(300 % 52, shoe.Next()); // the place of the 36th card is taken
        // Nothing is drawn ahead of need, and no place of the script is left over.
        Assert.Equal(script.Length, next);
    }
}
