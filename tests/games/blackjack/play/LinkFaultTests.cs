/*
 * Runs rounds while the server refuses requests, gives a useless answer or loses its replies, and
 * checks that game and server end on the same credit. Table.Mistreat sets a fault for one kind of
 * request, once unless told otherwise. It has to come before the request it should hit.
 */
using Tramello.Server;

namespace Korvani.Game.BlackJack.Tests;

public sealed class LinkFaultTests
{
    [Fact]
    public void A_whole_credit_staked_with_a_refused_record_still_finishes_its_game()
    {
        using var table = new Table(credit: 10);
        table.BetTenAndDeal(BlackjackPlay.SoftSeventeen);
        // The bet must be booked before the fault is set; otherwise the refusal would hit the bet
        // and not the step after it.
        table.Rig.WaitUntil(() => table.Rig.ServerCredit == 0, 30);
        table.Mistreat(NetMessageId.BlackjackInsertAction, Fault.Refuse);
        table.Rig.WaitFor("Toast", 30);
        table.Play.FinishRound(_ => "Stand");

        table.AssertCredit(20);
    }

    [Fact]
    public void A_stake_whose_record_waits_for_the_server_keeps_the_player_at_the_table()
    {
        using var table = new Table();
        table.Mistreat(NetMessageId.BlackjackInsertAction, Fault.Refuse, FaultSwitches.Always);
        table.BetTenAndDeal(BlackjackPlay.SoftSeventeen);
        // This is longer than the five idle minutes after which the table is otherwise left.
        table.Rig.Wait(320);
        Assert.Equal(nameof(GameScense.BlackJack), Scenes.ActiveName);

        table.Rig.Server.Faults.Clear();
        table.Play.FinishRound(_ => "Stand");
        table.AssertCredit(1010);
    }

    [Fact]
    public void Betting_opens_only_once_the_server_has_given_a_game_number()
    {
        using var table = new Table();
        // Table has already opened betting for the first round, so the fault meets the request for
        // the next one.
        table.Mistreat(NetMessageId.BlackjackStartGame, Fault.Answer(new S2C_BlackjackNewGameReplyMsg(GameId: 0)));
        table.BetTenAndDeal(BlackjackPlay.Natural);
        table.Rig.WaitFor("Toast", 60);
        Assert.False(table.Play.IsBetweenRounds);

        table.Play.FinishRound();
        Assert.Equal(3, table.Rig.Requests<C2S_BlackjackNewGame>().Count);
        Assert.NotEqual(0, table.Rig.WaitFor<BetControl>().GameId);
    }

    [Fact]
    public void A_step_booked_before_its_reply_was_lost_is_booked_once()
    {
        using var table = new Table();
        table.Mistreat(NetMessageId.BlackjackInsertAction, Fault.DropAfterBooking, times: 3);
        table.BetTenAndDeal(BlackjackPlay.Natural);
        table.Play.FinishRound();

        // A stake or payout booked again on a retry would move the server's credit away from 1015.
        table.AssertCredit(1015);
    }
}
