/*
 * Plays Sicbo and fish-prawn-crab games to the end and compares the dice, the submitted record,
 * the payout and the history. The Sicbo game takes its expected result from the die orientations
 * in the shaker, so the record is checked against the physics and not against itself. A table of
 * cases covers the text of a history row.
 */
using Korvani.Game.Dice;
using Korvani.Game.Sicbo;

namespace Korvani.Game.RSF.Tests;

public sealed class DiceTableTests
{
    [Fact]
    public void Three_sicbo_games_are_paid_by_the_dice_in_the_cup_and_all_stay_in_the_history_after_reentering()
    {
        using var table = new Table(GameScense.Sicbo);
        var codes = new List<int>();
        for (var game = 0; game < 3; game++)
        {
            table.Rig.Click("Chips/Chip10");
            foreach (var spot in new[] { 0, 13, 22, 32 })
            {
                table.Play.Tap(spot);
            }

            // The copy keeps the stakes as they were at confirmation, whatever the table does to
            // its own array later.
            var stakes = (int[])table.Stakes.spotCredit.Clone();
            table.Rig.Click("Buttons/Confirm");
            var flow = table.Flow;
            table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Speak_Result, 120, "the dice");
            var shaker = table.Rig.WaitFor<DiceShaker>();
            // The faces are sorted because a result code holds them in rising order: 5, 2, 4 is
            // packed as 245.
            int[] inCup = [.. shaker.Model.diceRb.Select(die => DieFaces.WhichIsUp(die.Orientation)).Order()];
            table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Bet_Time, 120, "the next game");

            var record = table.Rig.Requests<C2S_SicboSubmitResultMsg>()[^1];
            Assert.Equal(DiceCode.Pack(inCup), record.Result);
            Assert.Equal(SicboTable.Pay(stakes, inCup).TotalWin, record.TotalWin);
            Assert.Equal(40, record.TotalBet);
            codes.Add(record.Result);
        }

        Assert.Equal(codes, table.Flow.historyRecord.TakeLast(3));
        table.Play.Leave();
        table.Rig.Open(GameScense.Sicbo);
        table.Play.Begin();
        // After reentering, the history must hold exactly these three games in the order played.
        Assert.Equal(codes, table.Flow.historyRecord);
        table.Rig.Wait(1);
        Assert.Equal(3, table.Rig.WaitFor<DiceHistory>().RowHolder.Children.Count);
        Assert.Equal(table.Rig.ServerCredit, table.Play.Credit);
    }

    /// <summary>
    /// The total is the sum of the digits: 4 + 4 + 5 = 13. The last case shows that digits no die
    /// has are still printed and added, 1 + 7 + 0 = 8.
    /// </summary>
    [Theory]
    [InlineData(445, "<color=red>4  4  5\t13</color>")]
    [InlineData(132, "<color=yellow>1  3  2\t6</color>")]
    [InlineData(666, "<color=#7ef0b0>6  6  6\t18</color>")]
    [InlineData(170, "<color=yellow>1  7  0\t8</color>")]
    public void A_sicbo_history_row_shows_the_digits_and_total_in_the_colour_of_big_small_or_triple(
        int code, string shown) => Assert.Equal(shown, SicboScene.HistoryText(code));

    [Fact]
    public void A_fish_prawn_crab_game_without_stakes_sends_both_requests_and_leaves_the_credit()
    {
        using var table = new Table(GameScense.FishPrawnCrab);
        table.Rig.Click("Buttons/Confirm");
        var flow = table.Flow;
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Finish, 120, "the end of the game");
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Bet_Time, 120, "the next game");

        // The start request goes out even without stakes, carrying an empty code list.
        Assert.Empty(Assert.Single(table.Rig.Requests<C2S_FPCStartShakeMsg>()).BetCodeList);
        var record = Assert.Single(table.Rig.Requests<C2S_FPCSubmitResultMsg>());
        Assert.Equal((0f, 0f, 1000f), (record.TotalBet, record.TotalWin, record.EndCredit));
        Assert.Equal(record.Result, flow.historyRecord[^1]);
        Assert.Equal(1000, table.Play.Credit);
    }
}
