/*
 * Checks how hands are grouped into history columns, writing each column as its banker half, a
 * slash and its player half, with a dash for an empty half.
 */
namespace Korvani.Game.Baccarat.Tests;

public class HistoryColumnTests
{
    /// <summary>
    /// A half holds six hands. In the fourth case the tie after six banker wins therefore opens a
    /// new column, and the next banker win joins it.
    /// </summary>
    [Theory]
    [InlineData("PPB", "-/PP B/-")]
    [InlineData("BTPT", "BT/PT")]
    [InlineData("PPPPPPP", "-/PPPPPP -/P")]
    [InlineData("BBBBBBTB", "BBBBBB/- TB/-")]
    [InlineData("PPPPPPTB", "-/PPPPPP -/T B/-")]
    public void Banker_wins_after_the_player_half_open_a_column_and_ties_join_the_half_being_filled(string hands, string columns)
    {
        var built = HistoryColumn.Build(RoadMapTests.Hands(hands), mostHands: 216);

        Assert.Equal(columns, string.Join(' ', built.Select(column => $"{Half(column.bankerRowList)}/{Half(column.playerRowList)}")));
    }

    [Fact]
    public void Only_the_newest_hands_are_built_and_none_gives_no_column()
    {
        Assert.Empty(HistoryColumn.Build([], 216));
        // The newest five hands are B P B P B, which make B/P, B/P and B/-. All six would make
        // four columns.
        Assert.Equal(3, HistoryColumn.Build(RoadMapTests.Hands("PBPBPB"), mostHands: 5).Count);
    }

    private static string Half(List<BaccaratSimpleResult> hands) =>
        hands.Count == 0 ? "-" : string.Concat(hands.Select(hand => RoadMap.WinOf(hand).ToString()[0]));
}
