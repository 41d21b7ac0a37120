/*
 * Plays baccarat against a test server through client messages, with the tests moving the clock.
 * xUnit builds a new instance for each test, so each has its own server and a signed-in player
 * with 1000 in credit. A test typically takes a seat or scripts the cards, lets the betting time
 * run out, and then looks at pushes, submits a record or checks the balance. Step and CloseRound
 * drive the time, while Submit and StopBets build and filter the messages.
 */
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class BaccaratServiceTests : IDisposable
{
    private const long Player = 7;
    /// <summary>
    /// An odd table, so it has 45 seconds for bets and no squeeze. The times used in these tests
    /// count on that.
    /// </summary>
    private const int Table = 3;

    private readonly TestServer server = new();
    private readonly TestClient client;

    public BaccaratServiceTests() => client = server.SignIn(Player, credit: 1000);

    public void Dispose() => server.Dispose();

    [Fact]
    public void Six_tables_come_in_three_limits_and_even_ones_squeeze_with_more_time()
    {
        var tables = client.Send(new C2S_BaccaratGetDealerListMsg()).DealerInfoList;

        Assert.Equal([1, 2, 3, 4, 5, 6], tables.Select(table => table.Id));
        Assert.Equal(new BaccaratDealerInfo(4, 80, true, 10, 1000, 5, 100, 5, 100), tables[3]);
        Assert.Equal(new BaccaratDealerInfo(5, 45, false, 100, 5000, 10, 500, 10, 500), tables[4]);
        Assert.Equal((5, 100, 1, 20), (tables[0].BaccaratMinBet, tables[0].BaccaratMaxBet, tables[0].PairMinBet, tables[0].ScoreMaxBet));
    }

    [Fact]
    public void A_table_opens_with_a_played_shoe_and_runs_rounds_back_to_back_for_the_seated()
    {
        // Without IsSelected the history is shown but no seat is taken, so the three seconds that
        // follow bring no pushes.
        var preview = client.Send(new C2S_BaccaratGetHistoryMsg(Table, IsSelected: false));
        Assert.Equal(BaccaratService.PrePlayedHands + 2, preview.ResultCodes.Length);
        Assert.Equal(BaccaratSimpleResult.ShoeChangeCode, preview.ResultCodes[^1]);
        // The newest result comes first, so ^1 is the oldest. One whole shoe of hands lies between
        // the two change codes, which puts the other at HandsPerShoe + 2 from the end.
        Assert.Equal(BaccaratSimpleResult.ShoeChangeCode, preview.ResultCodes[^(BaccaratTable.HandsPerShoe + 2)]);
        Assert.Equal((91, 45), (preview.CurrentShownId, preview.RemainTime));
        Step(3);
        Assert.Empty(client.TakePushes());

        var joined = client.Send(new C2S_BaccaratGetHistoryMsg(Table, IsSelected: true));
        Assert.Equal(42, joined.RemainTime);
        // Cards go out in turn, player first: 13 and 5 against 2 and 4, then 10 as the player's
        // third. That makes 5 against 6.
        server.Core.Run(() => server.Core.Get<BaccaratService>().Switches.ScriptCards(Table, 13, 2, 5, 4, 10));
        Step(42);

        var pushes = client.TakePushes();
        Assert.Equal(new S2C_BaccaratInfoUpdateMsg(91, 3, 3, 41), pushes[0].Open<S2C_BaccaratInfoUpdateMsg>());
        Assert.Equal(new S2C_BaccaratStopBetMsg(91, Table), pushes[^1].Open<S2C_BaccaratStopBetMsg>());
        var cards = client.Send(new C2S_BaccaratGetLastResultMsg(Table));
        // -1 stands for the third card that the banker did not draw.
        Assert.Equal([13, 5, 10, 2, 4, -1], [.. cards.PlayerCards, .. cards.BankerCards]);

        Step(1);
        // Round 92 began the moment 91 closed, so a second later 44 are left.
        Assert.Equal(new S2C_BaccaratInfoUpdateMsg(92, 3, 3, 44), client.TakePushes().Single().Open<S2C_BaccaratInfoUpdateMsg>());
        // Player 5 << 5, banker 6 << 1 and the lowest bit make 160 + 12 + 1 = 173.
        Assert.Equal(173, client.Send(new C2S_BaccaratGetHistoryMsg(Table, IsSelected: true)).ResultCodes[0]);
    }

    [Fact]
    public void A_round_is_booked_once_from_its_cards_and_only_the_round_just_closed_is_paid()
    {
        CloseRound(13, 2, 5, 4, 10);
        // 1000 - 20 + 84.3 = 1064.3. A repeat is answered with success but leaves the balance
        // alone, so a client that missed the reply may send again.
        var submit = Submit(20, 84.3f, 1064.3f, (BaccaratBetSpot.Banker, 10), (BaccaratBetSpot.Banker_4_6, 10));

        Assert.True(client.Send(submit).Result);
        Assert.True(client.Send(submit).Result);
        Assert.True(server.Connect().TrySend(submit) is null or { Result: false });
        Assert.Equal(Money.From(1064.3), server.Balance(Player));

        // 91 is the round just closed, so 90 is too old. 92 is accepted once its own time has run
        // out.
        Assert.False(client.Send(Submit(0, 0, 1064.3f) with { GameShownId = 90 }).Result);
        CloseRound(1, 2, 3, 4);
        Assert.True(client.Send(Submit(0, 0, 1064.3f) with { GameShownId = 92 }).Result);
        Assert.Equal(Money.From(1064.3), server.Balance(Player));
    }

    [Fact]
    public void A_round_that_the_cards_or_limits_do_not_bear_out_is_refused_and_books_nothing()
    {
        // 1 and 14 are both aces, so the player holds a pair and each side ends on 2.
        CloseRound(1, 2, 14, 13, 10, 12);
        // In order: a tie gives back 20 for these two stakes, not 40; a tie bet of 10 does not
        // return 500; 1001 is over the limit; round 92 is still open; 4 is under the minimum for a
        // pair; there is no table 9.
        C2S_BaccaratSubmitBetInfoMsg[] refused =
        [
            Submit(20, 40, 1020, (BaccaratBetSpot.Player, 10), (BaccaratBetSpot.Banker, 10)),
            Submit(10, 500, 1490, (BaccaratBetSpot.TIE, 10)),
            Submit(1001, 1001, 1000, (BaccaratBetSpot.Player, 1001)),
            Submit(5, 0, 995, (BaccaratBetSpot.Player, 5)) with { GameShownId = 92 },
            Submit(4, 4, 1000, (BaccaratBetSpot.Player_Pair, 4)),
            Submit(10, 10, 1000, (BaccaratBetSpot.Player, 10)) with { DealerId = 9 },
        ];

        Assert.All(refused, submit => Assert.False(client.Send(submit).Result));
        Assert.Equal(Money.From(1000), server.Balance(Player));

        // 1000 - 40 + 711.3 = 1671.3. It also shows that the refusals have not used up the round.
        var tie = Submit(40, 711.3f, 1671.3f,
            (BaccaratBetSpot.Player, 10), (BaccaratBetSpot.TIE, 10), (BaccaratBetSpot.Player_Pair, 10), (BaccaratBetSpot.TIE_0_3, 10));
        Assert.True(client.Send(tie).Result);
        Assert.Equal(Money.From(1671.3), server.Balance(Player));
    }

    [Fact]
    public void A_refused_round_sent_over_and_over_is_logged_once_a_minute()
    {
        var refused = Submit(10, 10, 1000, (BaccaratBetSpot.Player, 10)) with { DealerId = 9 };
        // The loop does not move the clock, so its 2000 refusals share one log line. The one sent
        // after Advance brings the second.
        for (var i = 0; i < 2000; i++)
        {
            Assert.False(client.Send(refused).Result);
        }

        server.Advance(TimeSpan.FromMinutes(1));
        Assert.False(client.Send(refused).Result);
        Assert.Equal(2, File.ReadLines(Path.Combine(server.Folder, "server.log")).Count(line => line.Contains("Baccarat round")));
    }

    [Fact]
    public void Once_every_seat_has_confirmed_the_round_closes_a_second_later()
    {
        client.Send(new C2S_BaccaratGetHistoryMsg(Table, IsSelected: true));
        Assert.False(server.Connect().TrySend(new C2S_BaccaratBetConfirmMsg(Table, true))!.Result);

        // With one player seated, three confirmations are awaited. This one leaves two, and
        // repeating it does not count again. The others come without any client, so the stop falls
        // somewhere between 1.9 and 4.1 seconds.
        Assert.Equal(new(2, true), client.Send(new C2S_BaccaratBetConfirmMsg(Table, IsConfirmed: true)));
        Assert.Equal(new(2, true), client.Send(new C2S_BaccaratBetConfirmMsg(Table, IsConfirmed: true)));
        Step(1.9, every: 0.1);
        Assert.DoesNotContain(client.TakePushes(), push => push.MessageId == NetMessageId.BaccaratStopBet);
        Step(2.2, every: 0.1);
        Assert.Contains(client.TakePushes(), push => push.MessageId == NetMessageId.BaccaratStopBet);

        Step(1);
        // The next round waits for all three again.
        Assert.Equal(3, client.TakePushes().Single().Open<S2C_BaccaratInfoUpdateMsg>()!.UnconfirmedCount);
    }

    [Fact]
    public void A_player_who_joins_as_the_round_ends_still_hears_it_close_and_sits_at_one_table_only()
    {
        server.Advance(TimeSpan.FromSeconds(44.8));
        // 0.2 seconds are left, which is told as 1. The stop then comes after 45.2 and by 45.4
        // seconds, not at 45 sharp.
        Assert.Equal(1, client.Send(new C2S_BaccaratGetHistoryMsg(Table, IsSelected: true)).RemainTime);
        // Goes to table 1 and back, since a seat kept there could add a stop of its own to the
        // list.
        client.Send(new C2S_BaccaratGetHistoryMsg(1, IsSelected: true));
        client.Send(new C2S_BaccaratGetHistoryMsg(Table, IsSelected: true));
        server.Advance(TimeSpan.FromSeconds(0.4));
        Assert.Empty(StopBets());

        server.Advance(TimeSpan.FromSeconds(0.2));
        Assert.Equal([new S2C_BaccaratStopBetMsg(91, Table)], StopBets());

        client.Send(new C2S_BaccaratLeaveTableMsg(Table));
        client.Send(new C2S_BaccaratLeaveTableMsg(Table));
        server.Advance(TimeSpan.FromSeconds(2));
        Assert.Empty(client.TakePushes());
    }

    [Fact]
    public void Two_players_at_one_table_hear_the_same_stop_and_see_the_same_cards_and_history()
    {
        var other = server.SignIn(8, credit: 500);
        client.Send(new C2S_BaccaratGetHistoryMsg(Table, IsSelected: true));
        other.Send(new C2S_BaccaratGetHistoryMsg(Table, IsSelected: true));

        Step(46);

        var theirStops = other.TakePushes().Where(push => push.MessageId == NetMessageId.BaccaratStopBet);
        Assert.Equal(Assert.Single(StopBets()), Assert.Single(theirStops).Open<S2C_BaccaratStopBetMsg>());
        var (mine, theirs) = (client.Send(new C2S_BaccaratGetLastResultMsg(Table)), other.Send(new C2S_BaccaratGetLastResultMsg(Table)));
        Assert.Equal([.. mine.PlayerCards, .. mine.BankerCards], [.. theirs.PlayerCards, .. theirs.BankerCards]);
        Assert.Equal(
            client.Send(new C2S_BaccaratGetHistoryMsg(Table, IsSelected: true)).ResultCodes,
            other.Send(new C2S_BaccaratGetHistoryMsg(Table, IsSelected: true)).ResultCodes);
        // Two players make it four confirmations, so one leaves three, where a lone player's left
        // two.
        Assert.Equal(3, client.Send(new C2S_BaccaratBetConfirmMsg(Table, IsConfirmed: true)).UnconfirmedCount);
    }

    /// <summary>
    /// TakePushes empties the queue, so pushes of other kinds are gone for later checks in the same
    /// test.
    /// </summary>
    private List<S2C_BaccaratStopBetMsg?> StopBets() =>
        [.. client.TakePushes().Where(push => push.MessageId == NetMessageId.BaccaratStopBet).Select(push => push.Open<S2C_BaccaratStopBetMsg>())];

    /// <summary>Moves the clock on in small steps, so that every alarm rings near its time.</summary>
    private void Step(double seconds, double every = 1)
    {
        // Taking away 0.1 again and again leaves a tiny rounding rest, which the threshold keeps
        // from becoming one more step. The last step may be short: 2.5 seconds go as 1, 1 and 0.5.
        for (var left = seconds; left > 1e-9; left -= every)
        {
            server.Advance(TimeSpan.FromSeconds(Math.Min(every, left)));
        }
    }

    /// <summary>
    /// Expects a round that has just begun, as 45 seconds are the full betting time. The cards must
    /// be set first, because the round is dealt when that time runs out.
    /// </summary>
    private void CloseRound(params int[] cards)
    {
        server.Core.Run(() => server.Core.Get<BaccaratService>().Switches.ScriptCards(Table, cards));
        server.Advance(TimeSpan.FromSeconds(45));
    }

    /// <summary>
    /// Speaks for round 91 at table 3, and the tests change either with a "with" expression. Win
    /// and credit are what the caller claims; nothing here works them out from the stakes.
    /// </summary>
    private static C2S_BaccaratSubmitBetInfoMsg Submit(
        float bet, float win, float credit, params (BaccaratBetSpot Spot, int Stake)[] stakes) =>
        new(91, Table, bet, win, [.. stakes.Select(stake => new BaccaratBetInfo(stake.Spot, stake.Stake).Code)], credit, false);
}
