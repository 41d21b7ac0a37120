/*
 * Plays baccarat against a test server that delays or refuses chosen answers, and checks that the
 * game's state survives it. Each test opens its own table: Play performs the player's actions, Rig
 * clicks, waits and lists the requests sent, and Control shows the resulting state. A fault is
 * injected before the action whose answer it should hit, since it acts on a later message.
 */
using Tramello.Server;

namespace Korvani.Game.Baccarat.Tests;

public sealed class FlowFaultTests
{
    private const int PlainTable = 1;

    [Fact]
    public void A_confirmation_answered_after_the_stop_changes_nothing_of_the_hand_being_played()
    {
        using var table = new Table(credit: 1000);
        table.Play.Enter(PlainTable);
        table.Play.WaitForBetting();
        table.Play.Stake(BaccaratBetSpot.Player);
        table.Rig.WaitUntil(() => table.Control.BetTimer.remainTime == 1, 60);
        // With one second of betting left, an answer delayed by 2.5 seconds arrives only after the
        // stop.
        table.Rig.Server.Faults.Inject(NetMessageId.BaccaratBetConfirm, Fault.Delay(TimeSpan.FromSeconds(2.5)));
        table.Play.Confirm();
        var waitsAfterStop = false;

        table.Rig.WaitUntil(
            () =>
            {
                // The condition doubles as a recorder: it runs on each poll and remembers whether
                // the waiting sign was ever seen after the stop. The comparison relies on the
                // order of the GameState values.
                waitsAfterStop |= table.Control.CurrentGameState >= GameState.StopBet && table.Rig.Sees("CardArea/Waiting");
                return table.Control.CurrentGameState == GameState.ShowResult;
            },
            60);
        // Leaves time for a late answer to do its harm before the state is checked again.
        table.Rig.Wait(3);

        Assert.False(waitsAfterStop);
        Assert.Equal(GameState.ShowResult, table.Control.CurrentGameState);
        Assert.Equal(10, Assert.Single(table.Submits).TotalBet);
    }

    [Fact]
    public void A_refused_confirmation_keeps_the_stakes_locked_until_the_stop()
    {
        using var table = new Table(credit: 1000);
        table.Play.Enter(PlainTable);
        table.Play.WaitForBetting();
        table.Play.Stake(BaccaratBetSpot.Banker);
        table.Rig.Server.Faults.Inject(NetMessageId.BaccaratBetConfirm, Fault.Refuse);
        table.Play.Confirm();
        // Betting is also the state before the confirmation, so the count of requests shows that
        // one has really been sent.
        table.Rig.WaitUntil(() => table.Control.CurrentGameState == GameState.Betting && table.Rig.Requests<C2S_BaccaratBetConfirmMsg>().Count == 1);
        table.Rig.Wait(0.5f);

        table.Play.Stake(BaccaratBetSpot.TIE);

        Assert.Equal(GameState.Betting, table.Control.CurrentGameState);
        // The second stake must not count: the credit stays at the 10 staked on Banker.
        Assert.Equal(10, table.Control.BetControl.BetCredit);
    }

    [Fact]
    public void A_list_that_fails_after_a_change_of_table_comes_back_as_the_list_and_not_as_the_old_table()
    {
        using var table = new Table(credit: 1000);
        table.Play.Enter(PlainTable);
        table.Play.WaitForBetting();
        table.Rig.Server.Faults.Inject(NetMessageId.BaccaratGetDealerList, Fault.Refuse);
        table.Rig.Click("ControlPanel/ChangeTable");
        var states = new List<GameState>();

        table.Rig.WaitUntil(() => Watch(table, states) == GameState.ShowError);
        table.Rig.WaitUntil(() => Watch(table, states) == GameState.SelectDealer && table.List.SelectedId > 0);

        Assert.Null(table.Control.selectedDealer);
        // States before the error are skipped, as only a new game started after it would mean a
        // return to the old table.
        Assert.DoesNotContain(GameState.StartNewGame, states.SkipWhile(state => state != GameState.ShowError));
        Assert.Equal(2, Scenes.FindAll<DealerSelectItem>().Count);
        table.Play.Enter(PlainTable);
    }

    [Fact]
    public void A_preview_that_arrives_after_another_table_was_chosen_neither_hides_its_road_nor_reaches_a_closed_list()
    {
        using var table = new Table(credit: 1000);
        table.Rig.Click("DealerSelect/Panel/Tab1");
        // -1 means that no preview is being requested.
        table.Rig.WaitUntil(() => table.List.RequestingDealerRouteId == -1);
        table.Rig.Server.Faults.Inject(NetMessageId.BaccaratGetHistory, Fault.Delay(TimeSpan.FromSeconds(2)));
        var items = Scenes.FindAll<DealerSelectItem>();
        table.Rig.Click(items[1].Button);
        table.Rig.Click(items[2].Button);
        table.Rig.WaitUntil(() => table.List.RequestingDealerRouteId == -1, 20);
        // Dealer 2 was requested before the two clicks, which added 4 and 5.
        Assert.Equal([2, 4, 5], table.Rig.Requests<C2S_BaccaratGetHistoryMsg>().Select(request => request.DealerId));

        table.Rig.Server.Faults.Inject(NetMessageId.BaccaratGetHistory, Fault.Delay(TimeSpan.FromSeconds(2)));
        table.Rig.Click(items[3].Button);
        // Entering while the preview is still delayed makes its answer arrive after the list has
        // closed.
        table.Rig.Click("DealerSelect/Panel/Enter");
        // The chosen table may be in the middle of a hand, so waiting for the next game counts as
        // having entered too.
        table.Rig.WaitUntil(() => table.Control.CurrentGameState is GameState.Betting or GameState.WaitNextGame, 20);
        Assert.Equal(6, table.Control.selectedDealer!.Id);
    }

    private static GameState Watch(Table table, List<GameState> states)
    {
        // Adds a state only when it differs from the last one, so the list holds the changes and
        // not every poll.
        if (states.Count == 0 || states[^1] != table.Control.CurrentGameState)
        {
            states.Add(table.Control.CurrentGameState);
        }

        return table.Control.CurrentGameState;
    }
}
