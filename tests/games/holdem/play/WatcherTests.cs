/*
 * Checks what a spectator sees on joining a hand already in progress. House scripts bring a
 * three-seat table to a known bet on the turn, and ServerState tells the test when the server has
 * got there. The client then leaves and enters again, so that its view is built from the table's
 * state and not from having watched the hand.
 */
using Korvani.Game.Holdem.TexasPoker;
using Tramello.Server;

namespace Korvani.Game.Holdem.Tests;

public sealed class WatcherTests
{
    [Fact]
    public void A_watcher_who_comes_in_on_the_turn_sees_four_cards_the_pot_without_the_bet_in_front_and_every_seat_s_chips()
    {
        using var table = new Table();
        table.Play.FilterToSmallest();
        var index = Array.FindIndex(Table.Data.tableInfo!, info => info.MaxPlayerCount == 3);
        var id = Table.Data.tableInfo![index].Id;
        // Two house players heads-up: the small blind calls, both check the flop, the small blind bets 10 on the turn and
        // the big blind lets its turn run out.
        table.Rig.Server.Core.Run(() =>
        {
            var switches = table.Rig.Server.Core.Get<HoldemService>().Switches;
            switches.Script(id, 1, (TxHoldemThinkAction.Call, 1), (TxHoldemThinkAction.Check, 0), (TxHoldemThinkAction.Raise, 10));
            switches.Script(id, 2, (TxHoldemThinkAction.Check, 0), (TxHoldemThinkAction.Check, 0), HoldemSwitches.Idle);
        });
        Table.Data.Run(Table.Data.RequestEnterTable(index));
        // Four cards above 0 and a fifth of 0 mean the turn is out and the river is not.
        table.Rig.WaitUntil(() => ServerState(table, id) is { ThinkingLocation: 2, CommonCards: [> 0, > 0, > 0, > 0, 0] }, 120, "the bet on the turn");
        table.Play.LeaveTable();
        table.Play.FilterToSmallest();

        // Found again by id, because the list was loaded anew and the old index may point
        // elsewhere.
        Table.Data.Run(Table.Data.RequestEnterTable(Array.FindIndex(Table.Data.tableInfo!, info => info.Id == id)));
        table.Rig.WaitUntil(() => HoldemPlay.Control is not null && Table.Control.table.dealPokerIndex == 4 && Table.Flow.currState == GameState.Turn, 30, "the turn");
        table.Rig.Wait(1.5f);

        // Read again to make sure seat 2 is still thinking; once it acts, the amounts below no
        // longer hold.
        var state = ServerState(table, id);
        Assert.Equal(2, state.ThinkingLocation);
        Assert.Equal([true, true, true, true, false], Table.Control.table.resultImg.Select(card => card.Node.Active));
        // Each player put in 2 before the flop, which makes 4; the bet of 10 is not yet in the
        // pot.
        Assert.Equal((4, "4"), (Table.Control.table.TotalPoolCredit, Table.Control.table.creditJpText.Text));
        var seats = Table.Flow.allPlayerList.ToDictionary(seat => seat.mPlayer.ID);
        // Both seats come to 60 in all: 48 + 10 + 2 here, and 58 + 2 at seat 2.
        Assert.Equal(("48", 10), (seats[1].creditText.Text, seats[1].mPlayer.currBetScoreShow));
        Assert.Equal("58", seats[2].creditText.Text);
        Assert.Equal("10", seats[1].betChipObj is { Node.Active: true } chips ? chips.Amount.Text : "");
    }

    /// <summary>
    /// Reads the state inside the server's Run, and Single throws unless exactly one table has the
    /// id.
    /// </summary>
    private static S2C_TxHoldemGetTableStateReplyMsg ServerState(Table table, long id) =>
        table.Rig.Server.Core.Run(() => table.Rig.Server.Core.Get<HoldemService>().Tables.Single(listed => listed.Id == id).State(0));
}
