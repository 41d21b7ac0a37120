/*
 * Plays whole roulette games through the table's buttons and checks that stakes, chips, shown
 * total and credit agree on the client and the server. The tests wait on the flow's playingState
 * to reach a phase before they act. Some inject server faults, cut links or late replies, to prove
 * that each game is still recorded once under its own id. AssertInStep is the shared check after a
 * staking action.
 */
using Korvani.Game.Roulette;
using Tramello.Server;
using Tramello.Shell;

namespace Korvani.Game.RSF.Tests;

public sealed class BettingTests
{
    [Fact]
    public void Double_undo_clear_and_repeat_keep_credit_chips_and_total_in_step_also_repeat_while_betting_opens()
    {
        using var table = new Table(GameScense.Roulette);
        table.Rig.Click("Chips/Chip10");
        table.Play.Tap(21);
        table.Play.Tap(47);
        AssertInStep(table, 20);

        // Each button acts on what the one before left: two tens double to 40, Undo returns to 20,
        // Clear empties the table, Repeat brings 20 back and the last Undo removes it.
        foreach (var (button, total) in new[] { ("Double", 40), ("Undo", 20), ("Clear", 0), ("Repeat", 20), ("Undo", 0) })
        {
            table.Rig.Click($"Buttons/{button}");
            AssertInStep(table, total);
        }

        table.Rig.Click("Buttons/Repeat");
        table.Rig.Click("Buttons/Confirm");
        var flow = table.Flow;
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Bet_Start, 120, "the next game");
        // The finished game may have won or lost, so the credit before the new stake is read here
        // instead of assuming 1000.
        var credit = table.Play.Credit;
        table.Rig.Click("Buttons/Repeat");
        AssertInStep(table, 20, credit);
        // The stake was repeated just as betting opened, so the wait shows that the opening does
        // not wipe it afterwards.
        table.Rig.Wait(1.5f);
        AssertInStep(table, 20, credit);
    }

    [Fact]
    public void The_servers_table_limit_caps_the_stakes_and_refuses_a_double_beyond_it()
    {
        using var table = new Table(GameScense.Roulette, options: new RigOptions { TableMaxBet = 100 });
        table.Rig.Click("Chips/Chip50");
        table.Play.Tap(21);
        table.Play.Tap(47);
        // Two fifties already reach the limit of 100, so this third tap must add nothing.
        table.Play.Tap(109);
        AssertInStep(table, 100);

        table.Rig.Click("Buttons/Undo");
        table.Rig.Click("Buttons/Double");
        AssertInStep(table, 100);
        // Undo left 50 and the first Double made 100. Another would make 200, so the total has to
        // stay put.
        table.Rig.Click("Buttons/Double");
        AssertInStep(table, 100);
    }

    [Fact]
    public void A_link_cut_from_bet_stop_until_after_the_payout_books_the_game_once_under_its_own_id()
    {
        using var table = new Table(GameScense.Roulette);
        table.Rig.Click("Chips/Chip10");
        table.Play.Tap(46);
        table.Rig.Click("Buttons/Confirm");

        var flow = table.Flow;
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Bet_Stop, 150, "bet stop");
        // Cutting again every half second keeps the link from staying up for long until the payout
        // is over.
        while (flow.playingState != GamePlayingState.Finish)
        {
            table.Rig.Server.Faults.CutLinks();
            table.Rig.Wait(0.5f);
        }

        table.Rig.WaitUntil(() => !flow.isRecordPending && table.Rig.CanClick("BackToLobby"), 150, "the record");
        // Requests may be sent again after a cut, so repeats are folded together and exactly one
        // game id must remain.
        var starts = table.Rig.Exchanges.Where(exchange => exchange.Id == NetMessageId.RouletteStartSpin)
            .Select(exchange => exchange.Reply.Open<S2C_RouletteStartSpinReplyMsg>()!.GameId).Distinct();
        var record = Assert.Single(table.Rig.Requests<C2S_RouletteSubmitResultMsg>().Distinct());
        Assert.Equal(Assert.Single(starts), record.GameId);
        // Ten on red returns 20 with the stake, so the final credit is 1010 on a win and 990 on a
        // loss.
        Assert.Equal(RouletteTable.IsRed(record.Result) ? 20 : 0, record.TotalWin);
        table.Rig.WaitUntil(() => table.Rig.ServerCredit == table.Play.Credit, what: "the booking");
        Assert.Equal(1000 - 10 + record.TotalWin, table.Rig.ServerCredit);
    }

    [Fact]
    public void A_start_reply_that_comes_after_the_payout_files_the_record_under_its_own_game_and_keeps_the_lobby_shut_till_then()
    {
        using var table = new Table(GameScense.Roulette);
        var flow = table.Flow;
        table.Rig.Click("Chips/Chip10");
        table.Play.Tap(46);
        table.Rig.Click("Buttons/Confirm");
        // A complete first game comes before the fault, so a record filed under the wrong game
        // would show the earlier id.
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Bet_Start, 150, "the second game");

        // An hour is far longer than the waits below, so no start reply arrives until the faults
        // are cleared.
        table.Rig.Server.Faults.Inject(NetMessageId.RouletteStartSpin, Fault.Delay(TimeSpan.FromHours(1)), FaultSwitches.Always);
        table.Play.Tap(46);
        table.Rig.Click("Buttons/Confirm");
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Finish, 150, "the payout");
        table.Rig.Wait(2);
        Assert.True(flow.isRecordPending);
        Assert.False(table.Rig.CanClick("BackToLobby"));
        // Only the first game's record has been sent, because the second still lacks its id.
        Assert.Single(table.Rig.Requests<C2S_RouletteSubmitResultMsg>().Distinct());

        table.Rig.Server.Faults.Clear();
        table.Rig.WaitUntil(() => !flow.isRecordPending && table.Rig.CanClick("BackToLobby"), 150, "the record");
        table.Rig.WaitUntil(() => table.Rig.Requests<C2S_RouletteSubmitResultMsg>().Distinct().Count() == 2, 30, "the second record");
        var ids = table.Rig.Exchanges.Where(exchange => exchange.Id == NetMessageId.RouletteStartSpin)
            .Select(exchange => exchange.Reply.Open<S2C_RouletteStartSpinReplyMsg>()!.GameId).Distinct().ToList();
        var records = table.Rig.Requests<C2S_RouletteSubmitResultMsg>().Distinct().Select(record => record.GameId).ToList();
        Assert.Equal(2, ids.Count);
        // The lists are compared in order, so each record has to carry the id of its own game.
        Assert.Equal(ids, records);
    }

    [Fact]
    public void Test_mode_plays_game_after_game_by_itself_with_the_credit_unchanged()
    {
        using var table = new Table(GameScense.Roulette);
        GlobalData.PlayerData.UseTestMode = true;
        var flow = table.Flow;
        for (var game = 0; game < 2; game++)
        {
            table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Finish, 150, "the end of a game");
            table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Bet_Start, 150, "a new game");
        }

        // The flag is static and would outlast this table, so it is switched off before the
        // assertions can throw.
        GlobalData.PlayerData.UseTestMode = false;
        Assert.Equal(2, table.Rig.Requests<C2S_RouletteSubmitResultMsg>().Count);
        Assert.All(table.Rig.Requests<C2S_RouletteStartSpinMsg>(), start => Assert.Empty(start.BetCodeList));
        Assert.Equal((1000f, 1000f), (table.Play.Credit, table.Rig.ServerCredit));
    }

    /// <summary>
    /// Takes the credit before staking as unstaked: with 1000 and a total of 40 the player must
    /// hold 960. The total is compared with the sum over the spots and with the figure on screen.
    /// </summary>
    private static void AssertInStep(Table table, int total, float unstaked = 1000)
    {
        var (stakes, chips) = (table.Stakes, table.Chips);
        Assert.Equal(total, stakes.totalBet);
        Assert.Equal(total, stakes.spotCredit.Sum());
        Assert.Equal(total, table.Rig.ReadNumber("Figures/Bet"));
        Assert.Equal(unstaked - total, table.Play.Credit);
        for (var spot = 0; spot < chips.spotNum; spot++)
        {
            Assert.Equal(stakes.spotCredit[spot] > 0, chips.betChip[spot].Count > 0);
            if (chips.betChip[spot].Count > 0)
            {
                // The last chip of a pile carries the caption for the whole stake on its spot.
                Assert.Equal($"{stakes.spotCredit[spot]}", chips.betChip[spot][^1].Caption.Text);
            }
        }
    }
}
