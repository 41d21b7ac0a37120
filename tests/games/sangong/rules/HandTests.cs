/*
 * Checks how three sangong cards are rated and how banker and player compare. Cards are numbered 1
 * to 52 in runs of 13 per suit, so numbers 13 apart share a rank. PokerCombinationInfo rates one
 * hand, and ResultInfo takes the banker's three cards and then the player's and names the winner.
 */
namespace Korvani.Game.Sangong.Tests;

public class HandTests
{
    /// <summary>
    /// Points are the last digit of the sum, with tens and court cards worth nothing: 4 + 4 + 0 is
    /// 8. Odds are 3 for nine, 2 for eight and 1 below. A ten among court cards, as in 11, 12, 10,
    /// spoils the mixed sangong and leaves zero points.
    /// </summary>
    [Theory]
    [InlineData(11, 24, 37, PokerCombinationType.BigSangong, 0, 9)]
    [InlineData(10, 23, 36, PokerCombinationType.SmallSangong, 0, 7)]
    [InlineData(9, 22, 35, PokerCombinationType.SmallSangong, 0, 7)]
    [InlineData(11, 12, 13, PokerCombinationType.MixedSangong, 0, 5)]
    [InlineData(11, 12, 10, PokerCombinationType.Points, 0, 1)]
    [InlineData(1, 8, 13, PokerCombinationType.Points, 9, 3)]
    [InlineData(4, 17, 13, PokerCombinationType.Points, 8, 2)]
    [InlineData(10, 23, 5, PokerCombinationType.Points, 5, 1)]
    public void Three_cards_make_a_kind_with_its_odds(int p1, int p2, int p3, PokerCombinationType type, int points, int odds)
    {
        var hand = new PokerCombinationInfo(p1, p2, p3);

        Assert.Equal((type, points, odds), (hand.pcType, hand.points, hand.odds));
        // The text is the plain number for a points hand only; for the other kinds this check
        // passes without looking.
        Assert.True(type != PokerCombinationType.Points || hand.result == $"{points}");
    }

    [Theory]
    [InlineData("10,23,36", "1,14,27", WinType.Banker)] // three tens beat three aces
    [InlineData("11,12,13", "1,8,13", WinType.Banker)] // a mixed sangong beats nine points
    [InlineData("11,12,13", "2,15,28", WinType.Player)] // any small sangong beats any mixed one
    [InlineData("52,13,5", "39,12,18", WinType.Player)] // equal points and kings: the banker's first king is a diamond
    [InlineData("9,8,1", "22,21,14", WinType.Banker)] // eight against eight, nines in spades and clubs
    [InlineData("2,3,10", "1,8,13", WinType.Player)]
    public void The_higher_kind_wins_then_points_then_the_highest_card_and_its_suit(string banker, string player, WinType win)
    {
        int[] b = [.. banker.Split(',').Select(int.Parse)];
        int[] p = [.. player.Split(',').Select(int.Parse)];

        Assert.Equal(win, new ResultInfo(b[0], b[1], b[2], p[0], p[1], p[2]).win);
    }

    /// <summary>
    /// The deck has 22100 combinations. Three equal court cards come in 3 x 4 = 12 ways, three
    /// equal lower cards in 10 x 4 = 40, and three court cards not all equal in 220 - 12 = 208. The
    /// increasing loops visit each combination once.
    /// </summary>
    [Fact]
    public void Every_three_cards_of_a_deck_fall_into_the_kinds_as_often_as_counted()
    {
        var counts = new Dictionary<string, int>();
        for (var a = 1; a <= 52; a++)
        {
            for (var b = a + 1; b <= 52; b++)
            {
                for (var c = b + 1; c <= 52; c++)
                {
                    var hand = new PokerCombinationInfo(a, b, c);
                    // Hands of 0 to 7 points share the key 7.
                    var kind = hand.pcType == PokerCombinationType.Points ? $"{Math.Max(7, hand.points)}" : $"{hand.pcType}";
                    counts[kind] = counts.GetValueOrDefault(kind) + 1;
                }
            }
        }

        Assert.Equal(
            new Dictionary<string, int>
            {
                ["BigSangong"] = 12, ["SmallSangong"] = 40, ["MixedSangong"] = 208, ["9"] = 2208, ["8"] = 2160, ["7"] = 17472,
            },
            counts);
    }
}
