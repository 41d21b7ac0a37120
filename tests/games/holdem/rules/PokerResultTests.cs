/*
 * Checks how PokerResult rates cards given as numbers from 1 to 52, and how PokerCard reads such a
 * number. Points run from 1, the deuce, to 13, the ace, so number 31 has (31 - 1) % 13 + 1 = 5
 * points. TexasCalcLevelEx takes raw numbers and answers with indexes into them, while
 * TexasCalcLevel names five cards already sorted by point. Both report the level through a ref
 * argument.
 */
namespace Korvani.Game.Holdem.Tests;

public sealed class PokerResultTests
{
    /// <summary>
    /// Level goes before points: 51 to 47 is a straight flush, so the ace 39 must not swap it for a
    /// higher plain straight. In the row starting 52, 27 the run of points 2 to 6 is expected,
    /// although 13, 1, 2, 3, 4 adds up to 23 against its 20.
    /// </summary>
    public static TheoryData<int[], ResultType, int[], int[]?> Hands => new()
    {
        // Hole cards first, then the open common cards; null detail means the list is left as it was passed.
        { [52, 39, 4, 21, 51], ResultType.LEVEL_PAIR, [0, 1, 2, 3, 4], [0, 1] },
        { [51, 38, 4, 17, 41, 28, 13], ResultType.LEVEL_TWO_PAIR, [0, 1, 2, 3, 6], [0, 1, 2, 3] },
        { [44, 31, 5, 22, 48, 27, 2], ResultType.LEVEL_FULL_HOUSE, [0, 1, 2, 3, 4], null },
        { [46, 33, 7, 16, 52, 27, 10], ResultType.LEVEL_ARTICLE_3, [0, 1, 2, 4, 6], [0, 1, 2] },
        { [52, 27, 2, 16, 43, 31, 6], ResultType.LEVEL_STRAIGHT, [2, 3, 4, 5, 6], null },
        { [45, 33, 8, 22, 49, 37], ResultType.LEVEL_STRAIGHT, [1, 2, 3, 4, 5], null },
        { [44, 31], ResultType.LEVEL_PAIR, [0, 1], [] },
        { [44, 35], ResultType.LEVEL_HIGH, [0, 1], null },
        { [52, 40, 41, 42, 43], ResultType.LEVEL_STRAIGHT_FLUSH, [0, 1, 2, 3, 4], null },
        { [51, 50, 49, 48, 47, 39, 2], ResultType.LEVEL_STRAIGHT_FLUSH, [0, 1, 2, 3, 4], null },
        { [5, 18, 31, 44, 3, 16, 52], ResultType.LEVEL_ARTICLE_4, [0, 1, 2, 3, 6], [0, 1, 2, 3] },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void The_best_five_and_the_deciding_cards_are_found_by_level_then_by_the_sum_of_points(
        int[] cards, ResultType level, int[] best, int[]? detail)
    {
        // The 99 survives only if the list is left untouched, which tells a null detail from an
        // emptied list.
        var details = new List<int> { 99 };
        var found = ResultType.LEVEL_HIGH;

        Assert.Equal(best, PokerResult.TexasCalcLevelEx(cards, ref details, ref found));
        Assert.Equal(level, found);
        Assert.Equal(detail ?? [99], details);
    }

    [Theory]
    [InlineData(new[] { 52, 40, 41, 42, 43 }, "13")]
    [InlineData(new[] { 51, 38, 4, 17, 13 }, "12/04")]
    [InlineData(new[] { 44, 31, 5, 22, 48 }, "05/09")]
    [InlineData(new[] { 22, 48, 44, 31, 5 }, "05/09")]
    [InlineData(new[] { 46, 44, 42, 41, 40 }, "07/05/03/02/01")]
    [InlineData(new[] { 52, 51, 44, 30, 2 }, "")]
    public void Five_cards_are_named_by_their_deciding_points_in_two_digits(int[] cards, string text)
    {
        // Sorting puts the nines of the full house before its fives, yet the text is 05/09, since
        // the three of a kind is named first.
        var sorted = cards.Select(PokerCard.Of).OrderByDescending(card => card.point).ToArray();
        var level = ResultType.LEVEL_HIGH;

        Assert.Equal(text, PokerResult.TexasCalcLevel(sorted, 5, ref level));
        Assert.Equal("", PokerResult.TexasCalcLevel(sorted, 4, ref level));
    }

    [Fact]
    public void Card_numbers_run_from_the_deuce_to_the_ace_in_blocks_of_diamonds_clubs_hearts_and_spades()
    {
        Assert.Equal(
            [new PokerCard(13, 13, PokerColor.Block), new(14, 1, PokerColor.Phillips), new(40, 1, PokerColor.Spades), new(52, 13, PokerColor.Spades)],
            [PokerCard.Of(13), PokerCard.Of(14), PokerCard.Of(40), PokerCard.Of(52)]);
    }

    [Fact]
    public void Combinations_run_from_the_lowest_cards_to_the_highest_and_a_missing_hole_card_rates_nothing()
    {
        var seven = Enumerable.Range(1, 7).Select(PokerCard.Of).ToArray();
        var all = PokerResult.GetCombination(seven, 5)!;

        Assert.Equal(21, all.Count);
        // The two cards left out go 1 2, 1 3, 2 3, 1 4 and end with 6 7, which gives 21 fives out
        // of seven.
        Assert.Equal([[3, 4, 5, 6, 7], [2, 4, 5, 6, 7], [1, 4, 5, 6, 7], [2, 3, 5, 6, 7]], all.Take(4).Select(five => five.Select(card => card.Id)));
        Assert.Equal([1, 2, 3, 4, 5], all[^1].Select(card => card.Id));
        Assert.Null(PokerResult.GetCombination(seven, 8));

        var details = new List<int> { 1 };
        var level = ResultType.LEVEL_HIGH;
        // A hole card of 0 gives null, and both ref arguments keep what they were passed.
        Assert.Null(PokerResult.TexasCalcLevelEx([0, 52, 40, 41, 42], ref details, ref level));
        Assert.Equal((ResultType.LEVEL_HIGH, 1), (level, details.Single()));
    }
}
