/*
 * Plays whole hands at a hold'em table against a running server and checks what the client shows
 * and what it sends. A test opens a table through the Table helper, scripts or stacks the house
 * seats where the outcome must be fixed, then waits on the game flow's state before it asserts.
 * Scripts have to be in place before the seat's turn comes, and values that a later phase
 * overwrites are copied first. GoBust is the shared way to reach the buy-in dialog. The last tests
 * use test mode, in which the client plays its own turns.
 */
using Korvani.Game.Holdem.TexasPoker;

namespace Korvani.Game.Holdem.Tests;

public sealed class TableTests
{
    [Fact]
    public void A_hand_is_played_at_a_small_table_and_leaving_returns_the_chips_to_credit()
    {
        using var table = new Table(credit: 1000);
        table.Play.PlayRound();

        table.Rig.CheckCredit("The table list", () => table.Play.Credit);
        table.Play.Leave();
        table.Rig.CheckCredit("The lobby", () => table.Rig.LobbyCredit);
    }

    [Fact]
    public void A_created_table_charges_the_middle_buy_in_and_fills_with_house_players_who_start_a_hand()
    {
        using var table = new Table();
        table.CreateFiveSeatsOfTen();

        Assert.Equal((10, 500, 5), (Table.Data.texasTable.SmallBlind, Table.Data.texasTable.MaxBuyIn, Table.Data.texasTable.MaxPlayerCount));
        // The largest buy-in is 50 small blinds, 500 here, and the middle choice of 350 is what
        // leaves the credit.
        Assert.Equal(10_000 - 350, table.Rig.ServerCredit);
        // The fifth seat stays free, so a hand of four is a full start. Comparing with >= also
        // accepts a later phase, should a poll miss the preflop.
        table.Rig.WaitUntil(() => Table.Flow.gamePlayerList.Count == 4 && Table.Flow.currState >= GameState.Preflop, 60, "a hand of four");
        Assert.Equal(4, Table.Flow.allPlayerList.Count);
        Assert.All(Table.Own.selfCards, card => Assert.InRange(card, 1, 52));
        // A seat's icon is hidden while someone sits there, so four hidden icons match the four
        // players.
        Assert.Equal(4, Table.Control.table.seatIconObj.Count(icon => !icon.Node.Active));
    }

    [Fact]
    public void Everyone_folding_leaves_the_pot_to_the_own_seat_shown_as_the_winner_with_no_cards_turned()
    {
        using var table = new Table();
        table.CreateFiveSeatsOfTen();
        table.Script([.. Enumerable.Repeat((TxHoldemThinkAction.Fold, 0), 3)]);
        // Depending on where the blinds fall, the others may all have folded before the own turn
        // comes, so either event ends the wait.
        table.Rig.WaitUntil(() => Table.Flow.currState == GameState.FoldOver || table.Play.IsOwnTurn, 120, "the own turn or the end");
        if (table.Play.IsOwnTurn)
        {
            table.Play.Act("Call");
        }

        table.WaitForState(GameState.CalculateWin);

        Assert.Equal(ActionLabels.Winner, Table.Own.actionText.Text);
        Assert.Equal(0, Table.Control.table.TotalPoolCredit);
        Assert.All(Table.Flow.allPlayerList, seat => Assert.Null(seat.resultPoker));
    }

    [Fact]
    public void An_all_in_called_with_a_seat_folded_opens_all_five_cards_and_shows_the_winner_s_hand()
    {
        using var table = new Table();
        table.Play.CreateTable(blindSteps: 0, multipleSteps: 0, seatSteps: -2);
        // Ten copies outlast the turns of one hand, so the seat cannot run out of script midway.
        table.Script(1, [.. Enumerable.Repeat((TxHoldemThinkAction.AllIn, 0), 10)]);
        table.Script(2, [.. Enumerable.Repeat((TxHoldemThinkAction.Fold, 0), 10)]);
        var states = new List<GameState>();
        table.Rig.WaitUntil(() => Table.Flow.currState >= GameState.Preflop, 60, "the hand");
        // Subscribed once the hand is under way, so the list holds only the states that follow.
        Table.Flow.OnGamePlayingStateUpdated += states.Add;
        table.Rig.WaitUntil(() =>
        {
            // The player is given a call at every own turn from inside the wait, because the
            // number of turns before the showdown is not fixed.
            if (table.Play.IsOwnTurn)
            {
                table.Play.Act("Call");
            }

            return Table.Flow.currState == GameState.CalculateWin;
        }, 300, "the showdown");

        // A hand that reaches Compare was decided on cards, whereas FoldOver would mean that
        // everyone else gave up.
        Assert.Contains(GameState.Compare, states);
        Assert.DoesNotContain(GameState.FoldOver, states);
        Assert.Equal(5, Table.Control.table.dealPokerIndex);
        Assert.All(Table.Control.table.resultImg, card => Assert.True(card.Node.Active));
        var winners = Table.Flow.winPlayerInfo!;
        Assert.All(winners, winner => Assert.Equal(winner.CardIds, Table.Flow.allPlayerList.Single(seat => seat.mPlayer.ID == winner.LocationId).selfCards));
        // The own seat counts without a turned hand, since resultPoker need not be set there.
        Assert.Contains(Table.Flow.allPlayerList, seat => seat.hasWinScore && (seat.resultPoker is not null || seat.isMainPlayer));
    }

    [Fact]
    public void An_idle_turn_shows_a_check_or_a_fold_without_a_request_and_the_next_hand_comes()
    {
        using var table = new Table();
        table.CreateFiveSeatsOfTen();
        table.Rig.WaitUntil(() => table.Play.IsOwnTurn, 120, "the own turn");
        var hand = Table.Flow.gameID;
        // Read while the turn is still open, because it decides which label is right afterwards: a
        // fold if there was something to call, a check if not.
        var toCall = Table.Control.mainPlayer!.callScore;
        table.Rig.WaitUntil(() => !table.Play.IsOwnTurn, 20, "the turn to run out");

        // The client shows the outcome of a timeout without sending an action of its own.
        Assert.Empty(table.Actions);
        Assert.Equal(toCall > 0 ? "蓋牌" : "讓牌", Table.Own.actionText.Text);
        table.Rig.WaitUntil(() => Table.Flow.gameID != hand, 300, "the next hand");
    }

    [Fact]
    public void A_player_who_goes_bust_is_offered_a_new_buy_in_at_the_same_seat()
    {
        using var table = new Table();
        var seat = GoBust(table);

        // -1 means that the player has no seat, while selectLocID still holds the old one for the
        // new buy-in.
        Assert.Equal(-1, Table.Data.texasTable.mainLocID);
        Assert.Equal(seat, Table.Control.selectLocID);
        // The busted seat's view goes, so that buying in there again seats a fresh one.
        table.Rig.WaitUntil(() => Table.Control.gamePlayerAll[seat] is null, 10, "the busted view to go");
        // Copied, because the live list changes when the player sits down again and the check
        // below needs the old views.
        var busted = Table.Flow.allPlayerList.ToList();
        table.Rig.Click("CarryingScore/Panel/OK");
        table.Rig.WaitUntil(() => HoldemPlay.IsSeated, 30, "the new seat");
        Assert.Equal(seat, Table.Data.texasTable.mainLocID);
        Assert.DoesNotContain(Table.Control.gamePlayerAll[seat], busted);
    }

    [Fact]
    public void A_buy_in_offered_as_the_table_is_left_goes_with_the_table()
    {
        using var table = new Table();
        GoBust(table);

        // As when Leave was pressed a moment before the offer came.
        Table.Control.ConfirmExitRoom();
        table.Play.WaitForList();

        // A dialog that outlived its table would still be up here, over the list.
        Assert.False(table.Rig.Sees("CarryingScore/Panel"));
        table.Play.Leave();
    }

    [Fact]
    public void A_seat_dealt_again_while_its_last_cards_still_fold_away_keeps_the_new_cards()
    {
        using var table = new Table();
        table.CreateFiveSeatsOfTen();
        table.Rig.WaitUntil(() => Table.Flow.gamePlayerList.Count == 4 && Table.Flow.currState >= GameState.Preflop, 60, "a hand");
        var seat = Table.Flow.allPlayerList.First(view => !view.isMainPlayer);
        table.Rig.WaitUntil(() => seat.foldPokerObj is { Node.Active: true }, 5, "the house seat's cards");

        // Starts the fold without waiting for it, so that the deal below begins while it is still
        // running.
        seat.Run(seat.FoldPoker(isCollectBet: false));
        table.Rig.Wait(0.1f);
        seat.isFold = false;
        seat.StartDealCard(isMain: false);
        // Leaves the old fold time to finish, which is when it could take the newly dealt cards
        // with it.
        table.Rig.Wait(1);

        Assert.True(seat.foldPokerObj is { IsDestroyed: false, Node.Active: true });
    }

    [Fact]
    public void The_common_cards_of_a_later_hand_open_in_full_after_the_last_hand_s_were_gathered()
    {
        using var table = new Table(testMode: true);
        table.Play.CreateTable(blindSteps: 0, multipleSteps: 0, seatSteps: -2);
        // Game 3 means that two hands have gone by, and three dealt cards mean that its flop is
        // out.
        table.Rig.WaitUntil(() => Table.Flow.gameID >= 3 && Table.Control.table.dealPokerIndex >= 3, 900, "a flop after two hands");
        // Lets the opening animation finish, since alpha and scale are compared exactly.
        table.Rig.Wait(2);

        Assert.All(Table.Control.table.resultImg.Take(3), card =>
            Assert.Equal((true, 1f, System.Numerics.Vector2.One), (card.Node.Active, card.Node.Alpha, card.Node.Scale)));
    }

    [Theory]
    [InlineData(-2)]
    [InlineData(-1)]
    [InlineData(0)]
    public void Test_auto_play_buys_in_and_answers_every_own_turn_hand_after_hand(int seatSteps)
    {
        using var table = new Table(testMode: true);
        table.Play.CreateTable(blindSteps: 0, multipleSteps: 0, seatSteps: seatSteps);
        var turns = 0;
        // The seat is read as each message arrives, so only turns given to the player's current
        // seat are counted.
        Table.Data.OnStartThinkingMsgReceived += thinking => turns += thinking.LocationId == Table.Data.texasTable.mainLocID ? 1 : 0;
        // Stopping between hands leaves no turn begun but unanswered, which would make the two
        // counts differ by one.
        table.Rig.WaitUntil(() => Table.Flow.gameID >= 3 && Table.Flow.currState == GameState.WaitStart, 900, "three hands");

        // Without this, a run with no own turns would pass the next check as 0 equals 0.
        Assert.True(turns > 0);
        Assert.Equal(turns, table.Actions.Count);
        Assert.All(table.Rig.Replies<S2C_TxHoldemFinishThinkingReplyMsg>(), reply => Assert.True(reply.Result));
    }

    /// <summary>Seats the player at a new table, and loses every chip in the first hand; the buy-in dialog is then up.</summary>
    private static int GoBust(Table table)
    {
        table.Play.CreateTable(blindSteps: 2, multipleSteps: 1, seatSteps: -2);
        // Must be read now, because going bust sets mainLocID to -1.
        var seat = Table.Data.texasTable.mainLocID;
        // The player's deuce and seven, as the small blind, call the aces at seat 2 all in.
        table.StackNextHand(new Dictionary<int, int>(), 1, 28, 52, 19, 29, 39, 51, 11, 21, 30, 23);
        // Cards go round from seat 0, so it holds 1 and 19, seat 1 holds 28 and 29, and seat 2
        // holds the aces 52 and 39. The board of 51, 11, 21, 30 and 23 pairs neither the deuce nor
        // the seven, so the aces win.
        table.Script(2, (TxHoldemThinkAction.AllIn, 0));
        table.Script(1, (TxHoldemThinkAction.Fold, 0));
        table.Rig.WaitUntil(() => table.Play.IsOwnTurn, 120, "the own turn");
        table.Play.Act("Call");
        table.Rig.WaitUntil(() => table.Rig.Sees("CarryingScore/Panel"), 120, "the buy-in dialog");
        return seat;
    }
}
