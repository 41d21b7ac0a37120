/*
 * Covers turns and seating when something interferes: a refused action, a lost link, a table
 * without a free seat, and presses that overlap a request. Each test brings the client to the
 * moment in question, injects the trouble through the server's faults or by calling the client
 * directly, and then compares the recorded requests and replies with values saved beforehand.
 * WaitForTurnFacingABet sets up the first two, leaving the turn open for the test to use.
 */
using Korvani.Game.Holdem.TexasPoker;
using Tramello.Engine;
using Tramello.Server;

namespace Korvani.Game.Holdem.Tests;

public sealed class TurnTests
{
    [Fact]
    public void A_refused_action_may_be_tried_again_with_the_same_turn_and_a_refused_raise_leaves_the_call_as_it_was()
    {
        using var table = new Table();
        table.CreateFiveSeatsOfTen();
        WaitForTurnFacingABet(table);
        // Saved before the raise, as the retry must ask for this amount and not for the raise's.
        var call = Table.Control.mainPlayer!.callScore;
        table.Rig.Server.Faults.Inject(NetMessageId.TxHoldemFinishThinking, Fault.Refuse);
        table.Rig.Click("ButtonPanel/Raise");
        // The first press opens the raise selector and the second confirms the amount it starts
        // with.
        table.Rig.Click("ButtonPanel/Raise");
        table.Rig.WaitUntil(() => table.Rig.Replies<S2C_TxHoldemFinishThinkingReplyMsg>().Count == 1, what: "the refusal");
        table.Rig.Wait(0.5f);
        table.Rig.Click("ButtonPanel/Call");
        table.Rig.WaitUntil(() => table.Rig.Replies<S2C_TxHoldemFinishThinkingReplyMsg>().Count == 2, what: "the answer");

        var (raise, retry) = (table.Actions[0], table.Actions[1]);
        Assert.Equal(TxHoldemThinkAction.Raise, raise.Action);
        Assert.Equal((TxHoldemThinkAction.Call, call), (retry.Action, retry.ActionValue));
        // Rules out two turns that match only because neither carried an id.
        Assert.NotEqual(0, retry.ThinkId);
        Assert.Equal(raise.ThinkId, retry.ThinkId);
        Assert.True(table.Rig.Replies<S2C_TxHoldemFinishThinkingReplyMsg>()[1].Result);
    }

    [Fact]
    public void After_a_lost_link_the_player_facing_a_bet_keeps_the_cards_and_the_call_and_every_seat_its_chips()
    {
        using var table = new Table();
        table.CreateFiveSeatsOfTen();
        WaitForTurnFacingABet(table);
        // The cards are copied, so the comparison does not depend on an array that the reset may
        // fill again.
        var (cards, call) = (Table.Own.selfCards.ToArray(), Table.Control.mainPlayer!.callScore);

        table.Rig.Server.Faults.CutLinks();
        // It is still the player's turn when the link is cut, so waiting for the turn alone could
        // succeed before the reset had happened.
        table.Rig.WaitUntil(() => table.Rig.ClientLog.Any(line => line.Text.StartsWith("reset Table:", StringComparison.Ordinal)), 30, "the table's reset");
        table.Rig.WaitUntil(() => table.Play.IsOwnTurn && Table.Own.selfPoker is not null, 60, "the turn and the cards to come back");

        Assert.Equal(cards, Table.Own.selfCards);
        Assert.Equal(call, Table.Control.mainPlayer!.callScore);
        var infos = Table.Data.texasTable.PlayerInfos!;
        Assert.All(Table.Flow.allPlayerList, seat =>
        {
            Assert.Equal(infos[seat.mPlayer.ID].RemainCredit, seat.mPlayer.score);
            // A seat must not come back labelled as raising (加注) with no bet in front of it.
            Assert.False(seat.mPlayer.currBetScoreShow == 0 && seat.actionText.Text == "加注" && seat.actionTipObj.Active);
        });
        table.Play.Act("Call");
        Assert.Equal(TxHoldemThinkAction.Call, table.Actions[^1].Action);
    }

    [Fact]
    public void Entering_and_sitting_where_no_seat_is_free_leaves_the_joined_table_and_stays_on_the_list()
    {
        using var table = new Table();
        table.Play.FilterToSmallest();
        var listed = Table.Data.tableInfo![0].Id;
        // Empties the client's own list of free seats, so the join goes through but there is
        // nowhere to sit.
        Table.Data.texasTable.emptyLocList.Clear();
        Table.Data.Run(Table.Data.RequestEnterTableAndSitDown(0));
        table.Rig.WaitUntil(() => table.Rig.Requests<C2S_TxHoldemLeaveTableMsg>().Count == 1, what: "the leave");
        // Time for a late sit-down request to show up, as the checks below are about what must not
        // happen.
        table.Rig.Wait(5);

        Assert.Equal(listed, table.Rig.Requests<C2S_TxHoldemLeaveTableMsg>()[0].TableId);
        Assert.Empty(table.Rig.Requests<C2S_TxHoldemSitDownMsg>());
        Assert.Null(HoldemPlay.Control);
        Assert.True(table.Play.IsListed);
    }

    [Fact]
    public void A_list_refresh_or_a_second_press_while_a_seat_is_on_its_way_waits_or_is_ignored_and_leaves_the_player_seated()
    {
        using var table = new Table();
        table.Play.FilterToSmallest();
        table.Rig.WaitUntil(() => table.Rig.CanClick("Detail/Play"), what: "the preview");
        var lists = table.Rig.Requests<C2S_TxHoldemGetTableListMsg>().Count;
        table.Rig.Click("Detail/Play");
        // Called directly and with no wait after the press, so both arrive while the seating is
        // still in progress.
        Scenes.Require<GameTableManager>().UpdateTableList();
        Scenes.Require<GameTableManager>().OnClickEnterTableAndSitdown(0);
        table.Rig.WaitUntil(() => HoldemPlay.IsSeated, 30, "the seat");
        table.Rig.Wait(3);

        Assert.True(HoldemPlay.IsSeated);
        // The refresh sent no list request, neither during the seating nor in the three seconds
        // after it.
        Assert.Equal(lists, table.Rig.Requests<C2S_TxHoldemGetTableListMsg>().Count);
        Assert.Equal((1, 1), (table.Rig.Requests<C2S_TxHoldemJoinTableMsg>().Count, table.Rig.Requests<C2S_TxHoldemSitDownMsg>().Count));
    }

    /// <summary>Calls or checks until a turn comes that has something to call and a raise open.</summary>
    private static void WaitForTurnFacingABet(Table table)
    {
        // Has no limit on turns, only 300 s on each wait. It returns without acting, so the caller
        // still has the turn.
        while (true)
        {
            table.Rig.WaitUntil(() => table.Play.IsOwnTurn, 300, "the own turn");
            if (Table.Control.mainPlayer!.callScore > 0 && table.Rig.CanClick("ButtonPanel/Raise"))
            {
                return;
            }

            table.Play.Act("Call");
        }
    }
}
