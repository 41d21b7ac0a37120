/*
 * Checks the weighted draws of the free games without chance: UlvessaALG is handed a function that
 * receives the weights and returns the index to pick. Ids 1 to 5 go with the bets on one to five
 * reels, 11 to 16 with the extra bet, kind 6, and 21 + 10 × count + set with its mystery option.
 */
namespace Korvani.Game.Vexmir.Tests;

public class FreeGameDrawTests
{
    [Theory]
    [InlineData(1, 1, WinWildBonusType.Value_2_3_5, new[] { 2, 3, 5 }, new[] { 0.70f, 0.23f, 0.07f })]
    [InlineData(3, 4, WinWildBonusType.Value_2_3_5, new[] { 8, 10, 15 }, new[] { 0.96f, 0.03f, 0.01f })]
    [InlineData(6, 11, WinWildBonusType.Value_2_3_5, new[] { 2, 3, 5 }, new[] { 0.26f, 0.38f, 0.36f })]
    [InlineData(6, 16, WinWildBonusType.Value_2_3_5, new[] { 15, 30, 40 }, new[] { 0.70f, 0.20f, 0.10f })]
    [InlineData(6, 55, WinWildBonusType.Value_10_15_30, new[] { 10, 15, 30 }, new[] { 0.79f, 0.12f, 0.09f })]
    public void A_wild_multiplier_comes_from_the_chosen_set_by_the_weights_of_the_bet(
        int betKind, int recordId, WinWildBonusType set, int[] multipliers, float[] weights)
    {
        float[]? seen = null;
        var draws = new UlvessaALG(offered =>
        {
            seen = offered;
            return 2;
        });

        // Index 2 picks the last of three. Ids 4 and 16 give other multipliers than the set passed
        // in, so there the id decides, while 55 follows the set.
        Assert.Equal(multipliers[2], draws.GetFreeGameMultipier(betKind, recordId, set));
        Assert.Equal(weights, seen);
    }

    [Theory]
    [InlineData(5, 11, "Error: betTypeId & freeGameType not match1")]
    [InlineData(6, 3, "Error: betTypeId & freeGameType not match 3")]
    [InlineData(6, 20, "Error: betTypeId & freeGameType not match 3")]
    [InlineData(2, 3, "NormalFreeGameMultipier: Bet:2,FGType:3, cost:0.6,0.3,0.1")]
    [InlineData(6, 12, "NormalFeatureGameMultipier: Bet:6,FGType:12, cost:0.45,0.3,0.25")]
    public void Each_multiplier_draw_logs_its_table_and_an_id_that_does_not_fit_the_bet_draws_none(
        int betKind, int recordId, string line)
    {
        var lines = new List<string>();
        void Note(LogEntry entry) => lines.Add(entry.Text);
        Log.Written += Note;
        var multiplier = new UlvessaALG(_ => 0).GetFreeGameMultipier(betKind, recordId, default);
        // Log.Written outlives the test, so the handler comes off before the assertions, which may
        // throw.
        Log.Written -= Note;

        Assert.Contains(line, lines);
        // An id that does not fit the bet yields 0 instead of an exception.
        Assert.Equal(line.StartsWith("Error", StringComparison.Ordinal), multiplier == 0);
    }

    [Fact]
    public void The_mystery_draws_a_count_and_a_set_and_its_extra_games_from_its_own_list()
    {
        var weights = new List<float[]>();
        var draws = new UlvessaALG(offered =>
        {
            weights.Add(offered);
            return 3;
        });

        Assert.Equal(21 + 30 + 3, draws.GetMysteryChoice());
        Assert.Equal(3, draws.GetFreeGameBonusCount(54));
        Assert.Equal(3, draws.GetFreeGameBonusCount(12));
        Assert.Equal(15, draws.GetRedPocketMultipier());
        // GetMysteryChoice makes two draws, so the weights of the extra games start at index 2: id
        // 54 first, then id 12.
        Assert.Equal([0.2f, 0.4f, 0.3f, 0.1f], weights[2]);
        Assert.Equal([0.4f, 0.3f, 0.2f, 0.1f], weights[3]);
    }
}
