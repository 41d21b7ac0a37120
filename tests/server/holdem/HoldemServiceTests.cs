/*
 * Drives the hold'em service through a real TestServer, with protocol clients and a clock that
 * moves when a test says so. A SeatPlayer sends requests and keeps the pushes it has taken, and
 * the asserts compare these with table states and ledger balances. Time passes through Run, which
 * lets the players answer after each tenth of a second, or through Step, which leaves their pushes
 * waiting. Decks and house actions are set through Service.Switches before the clock moves, so
 * that the first hand follows them. In the scripted hands at three seats the player holds seat 0
 * and the small blind of 1, seat 1 has the big blind of 2, and seat 2 acts first.
 */
using Korvani.GameNetwork;

namespace Tramello.Server.Tests;

public sealed class HoldemServiceTests : IDisposable
{
    private const long Player = 7;

    private readonly TestServer server = new();
    private readonly SeatPlayer me;

    /// <summary>
    /// xUnit builds the class anew for each test case, so a case starts with its own server and a
    /// balance of 10000, the base of the balance sums below.
    /// </summary>
    public HoldemServiceTests() => me = new SeatPlayer(server.SignIn(Player, credit: 10000));

    /// <summary>
    /// Disposing the server also asserts that server code has logged no exception, so a test can
    /// still fail here after its own asserts have passed.
    /// </summary>
    public void Dispose() => server.Dispose();

    /// <summary>
    /// Looked up on each use, because Restart puts a new server, and with it another core, behind
    /// server.Core.
    /// </summary>
    private HoldemService Service => server.Core.Get<HoldemService>();

    [Fact]
    public void The_lobby_offers_the_blinds_and_lists_standing_tables_dearest_first_by_blind()
    {
        var config = me.Client.Send(new C2S_TxHoldemGetConfigListMsg());
        Assert.Equal([-1, 1, 5, 10, 50, 100, 200, 500, 1000], config.SmallBlindList);
        Assert.Equal([40, 50, 100], config.MaxBuyInMulitplyList);

        // A blind of -1 matches tables of all blinds. Blind 1 comes twice in the result because it
        // has one table of 3 seats and one of 9, as the next request shows.
        var all = me.Client.Send(new C2S_TxHoldemGetTableListMsg(-1, 15)).TableInfos;
        Assert.Equal([100, 50, 10, 5, 1, 1], all.Select(table => table.SmallBlind));
        Assert.Equal([(1, 100, 3), (1, 100, 9)], me.Client.Send(new C2S_TxHoldemGetTableListMsg(1, 15)).TableInfos
            .Select(table => (table.SmallBlind, table.MaxBuyIn, table.MaxPlayerCount)));
        Assert.Empty(me.Client.Send(new C2S_TxHoldemGetTableListMsg(-1, 30)).TableInfos);
    }

    [Fact]
    public void Creating_charges_the_middle_buy_in_seats_the_creator_and_brings_house_players_who_start_a_hand()
    {
        // A TableId of 0 means refused. Each of these calls spoils one condition of the good
        // request below: 4 seats; a maximum buy-in of 450, which is 45 blinds where 40, 50 and 100
        // are offered; 30 in place of 15; and a credit of 499, which covers the 350 asked for but
        // not the maximum of 500.
        Assert.Equal(0, me.Client.Send(new C2S_TxHoldemCreateTableMsg(10, 500, 15, 4, 350)).TableId);
        Assert.Equal(0, me.Client.Send(new C2S_TxHoldemCreateTableMsg(10, 450, 15, 5, 350)).TableId);
        Assert.Equal(0, me.Client.Send(new C2S_TxHoldemCreateTableMsg(10, 500, 30, 5, 350)).TableId);
        Assert.Equal(0, new SeatPlayer(server.SignIn(8, credit: 499)).Client.Send(new C2S_TxHoldemCreateTableMsg(10, 500, 15, 5, 350)).TableId);
        var create = new C2S_TxHoldemCreateTableMsg(10, 500, 15, 5, 350);
        var id = me.Client.Send(create).TableId;
        // The same request again gives the same table and charges nothing more: the balance is
        // 9650, not 9300.
        Assert.Equal(id, me.Client.Send(create).TableId);
        Assert.Equal(Money.From(10000 - 350), server.Balance(Player));

        var state = me.State(id);
        Assert.Equal(new TxHoldemPlayerInfo($"Player {Player}", 350, 0, TxHoldemLocationState.WaitStart), state.PlayerInfos[0]);
        Assert.Single(state.PlayerInfos, seat => seat.CurrentState != TxHoldemLocationState.NoPlayer);
        // The creator is seated without SitAtStanding, so the seat and table are set by hand. With
        // Seat left at -1, Answer would not recognise the player's own turns.
        me.Seat = 0;
        me.Table = id;
        Run(3, me);
        state = me.State(id);
        Assert.Equal(4, state.PlayerInfos.Count(seat => seat.CurrentState == TxHoldemLocationState.WaitStart));
        Assert.Equal(5, state.PlayerInfos.Select(seat => seat.Name).Distinct().Count());

        Run(6, me);
        Assert.Contains(me.Seen, push => push.MessageId == NetMessageId.TxHoldemStartThinking);
        Assert.Contains(me.Pushes<S2C_TxHoldemStartGameDataMsg>(NetMessageId.TxHoldemStartGameData), data => data is { GameId: > 0, CardIds: [> 0, > 0] });
    }

    [Fact]
    public void A_hand_runs_to_the_showdown_and_pays_the_winner_net_of_the_share_with_the_real_cards_only()
    {
        var id = me.SitAtStanding(seats: 3, buyIn: 50);
        // The deck is dealt one card a seat, twice round, and then to the board: seat 0 gets 52
        // and 39, seat 1 gets 51 and 38, seat 2 gets 45 and 32, and the last five numbers are the
        // common cards.
        server.Core.Run(() =>
        {
            // Seat 0, the small blind, gets aces; house seats 1 and 2 kings and sevens; the board pairs the fives.
            Service.Switches.StackDeck(id, 52, 51, 45, 39, 38, 32, 2, 17, 9, 24, 30);
        });
        HouseCallsAndChecks(id);

        Run(40, me);

        var over = me.Over[0];
        // The 6 won is the whole pot, three bets of 2.
        Assert.Equal((0, 6f), (over.WinerInfoList.Single().LocationId, over.WinerInfoList.Single().WinCredit));
        Assert.Equal([52, 39], over.WinerInfoList.Single().CardIds);
        Assert.Equal([52, 39], me.Pushes<S2C_TxHoldemStartGameDataMsg>(NetMessageId.TxHoldemStartGameData)[0].CardIds);
        // Cards not yet open are sent as 0, and the flop opens three in one push. Take(3) keeps
        // out the boards of later hands that may start within the 40 seconds.
        Assert.Equal(
            [[2, 17, 9, 0, 0], [2, 17, 9, 24, 0], [2, 17, 9, 24, 30]],
            me.Pushes<S2C_TxHoldemOpenCommonCard>(NetMessageId.TxHoldemOpenOneCommonCard).Take(3).Select(open => open.CommonCards));
        Assert.Empty(me.Refused);

        me.Client.Send(new C2S_TxHoldemLeaveTableMsg(id));
        // Of the 50 chips 2 were bet and 6 won, so 54 go back to the 9950 left in credit.
        Assert.Equal(Money.From(10000 + 4), server.Balance(Player));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(9)]
    public void Hands_run_back_to_back_with_every_turn_answered_and_every_chip_accounted_for(int seats)
    {
        var id = me.SitAtStanding(seats, buyIn: seats == 9 ? 100 : 60);
        var table = server.Core.Run(() => Service.Tables.Single(table => table.Id == id));
        // Chips that move between seats, into the house share or between credit and table leave
        // this sum as it was. HouseStake is subtracted so that chips brought in by the house do
        // not pass for a gain. It is a function, not a value, because it must be read afresh
        // before and after play.
        long Total() => server.Core.Run(() =>
            (long)server.Core.Ledger.Balance(Player).ToCredit() + table.ChipsOnTable + table.HouseShare - table.HouseStake);
        var start = Total();

        Run(240, me);

        Assert.True(me.Over.Count >= 5, $"only {me.Over.Count} hands");
        Assert.Empty(me.Refused);
        // Refused stays empty and TimedOut 0 only if the player's own turns were closed by an
        // accepted action and none ran out.
        Assert.Equal(0, me.TimedOut);
        Assert.Equal(start, Total());
    }

    [Fact]
    public void A_watcher_who_comes_in_on_the_turn_sees_four_cards_the_whole_pot_and_chips_net_of_bets_and_hears_the_next_turns()
    {
        var id = me.SitAtStanding(seats: 3, buyIn: 50);
        HouseCallsAndChecks(id);
        // The watcher keeps Seat at -1, which matches no turn, so Answer records pushes for it
        // without acting.
        var watcher = new SeatPlayer(server.SignIn(8, credit: 100)) { Table = id };
        // Index 3 is the fourth common card, 0 until the turn opens. The bound of 400 steps, or 40
        // seconds, keeps a hand that never gets there from hanging the test.
        for (var i = 0; i < 400 && !me.Pushes<S2C_TxHoldemOpenCommonCard>(NetMessageId.TxHoldemOpenOneCommonCard).Any(open => open.CommonCards[3] > 0); i++)
        {
            Run(0.1, me);
        }

        // On to a house seat's turn, which stays open while it thinks.
        while (me.Seen.Last(push => push.MessageId is NetMessageId.TxHoldemStartThinking or NetMessageId.TxHoldemOtherFinishThink)
            .Open<S2C_TxHoldemStartThinkingMsg>() is not { LocationId: > 0 } || me.Seen[^1].MessageId != NetMessageId.TxHoldemStartThinking)
        {
            // The loop ends when the newest push is a StartThinking for a seat above 0. Steps of a
            // tenth of a second are needed to stop while that turn is still open.
            Run(0.1, me);
        }

        Assert.True(watcher.Client.Send(new C2S_TxHoldemJoinTableMsg(id)).Result);
        var state = watcher.State(id);
        Assert.Equal(4, state.CommonCards.Count(card => card > 0));
        Assert.Equal(5, state.CommonCards.Length);
        // Three calls of 2 make the 6, and the player's 50 less 2 makes the 48.
        Assert.Equal(6, state.PoolCredit);
        Assert.Equal(48, state.PlayerInfos[me.Seat].RemainCredit);
        Assert.True(state is { ThinkingLocation: >= 0, RemainThinkTime: >= 1, SmallBlindLocationId: 0 });

        Run(20, me, watcher);
        Assert.Contains(watcher.Seen, push => push.MessageId == NetMessageId.TxHoldemOtherFinishThink);
        // Just the river arrives as a push; the four earlier cards reached the watcher in the
        // state and are not sent again.
        Assert.Single(watcher.Pushes<S2C_TxHoldemOpenCommonCard>(NetMessageId.TxHoldemOpenOneCommonCard));
        Assert.NotEmpty(watcher.Over);
    }

    [Fact]
    public void A_watcher_who_comes_in_between_turns_hears_nothing_of_the_hand_until_the_next_turn_starts()
    {
        var id = me.SitAtStanding(seats: 3, buyIn: 50);
        HouseCallsAndChecks(id);
        // The player's own call is not pushed back to it, so the two pushes awaited are seat 2's
        // call and seat 1's check.
        while (me.Pushes<S2C_TxHoldemOtherFinishThinkMsg>(NetMessageId.TxHoldemOtherFinishThink).Count < 2)
        {
            Run(0.1, me);
        }

        // The big blind has just checked: the betting round is closed and the flop is on its way.
        var watcher = new SeatPlayer(server.SignIn(8, credit: 100)) { Table = id };
        Assert.True(watcher.Client.Send(new C2S_TxHoldemJoinTableMsg(id)).Result);
        var state = watcher.State(id);
        // With no turn open the location is -1 and the time 0. The bets have already left the
        // seats for the pot, hence the antes of 0 below.
        Assert.Equal((-1, 0, 6), (state.ThinkingLocation, state.RemainThinkTime, state.PoolCredit));
        Assert.All(state.PlayerInfos, seat => Assert.Equal(0, seat.CurrentAnte));

        Run(2.5, me, watcher);
        Assert.Single(me.Pushes<S2C_TxHoldemOpenCommonCard>(NetMessageId.TxHoldemOpenOneCommonCard));
        // The flop that the seated player has just heard is held back from the watcher, whose one
        // push is the state update.
        Assert.Equal([NetMessageId.TxHoldemTableStateUpdated], watcher.Seen.Select(push => push.MessageId));
        Run(5, me, watcher);
        Assert.Contains(watcher.Seen, push => push.MessageId == NetMessageId.TxHoldemOtherFinishThink);
    }

    [Fact]
    public void A_refused_stand_up_or_leave_answers_false_and_keeps_the_seat_and_its_chips()
    {
        var id = me.SitAtStanding(seats: 3, buyIn: 50);
        // An injected fault is used up by one request: the second request to leave, further down,
        // succeeds with nothing cleared in between.
        server.Faults.Inject(NetMessageId.TxHoldemStandUp, Fault.Refuse);
        server.Faults.Inject(NetMessageId.TxHoldemLeaveTable, Fault.Refuse);

        Assert.False(me.Client.Send(new C2S_TxHoldemStandUpMsg(id, me.Seat)).Result);
        Assert.False(me.Client.Send(new C2S_TxHoldemLeaveTableMsg(id)).Result);
        Assert.Equal(me.Seat, server.Core.Run(() => Service.Tables.Single(table => table.Id == id).SeatOf(Player)));
        Assert.Equal(Money.From(10000 - 50), server.Balance(Player));

        Assert.True(me.Client.Send(new C2S_TxHoldemLeaveTableMsg(id)).Result);
        Assert.Equal(Money.From(10000), server.Balance(Player));
    }

    [Fact]
    public void Asking_for_the_list_leaves_the_table_and_a_created_table_closes_with_its_last_person()
    {
        var id = me.Client.Send(new C2S_TxHoldemCreateTableMsg(5, 250, 15, 3, 100)).TableId;
        Assert.Equal(Money.From(9900), server.Balance(Player));

        // The request for the list itself takes the player out of the table. As the last person
        // goes, the table closes, the 100 chips return to credit, and asking for its state gives a
        // false Result.
        Assert.DoesNotContain(id, me.Client.Send(new C2S_TxHoldemGetTableListMsg(-1, 15)).TableInfos.Select(table => table.Id));
        Assert.Equal(Money.From(10000), server.Balance(Player));
        Assert.False(me.State(id).Result);
    }

    [Fact]
    public void An_idle_turn_folds_after_sixteen_seconds_with_the_fold_told_to_the_idler_too_and_play_goes_on()
    {
        var id = me.SitAtStanding(seats: 3, buyIn: 50);
        // Seat 2 is scripted to call so that the hand surely reaches the player's turn.
        server.Core.Run(() => Service.Switches.Script(id, 2, (TxHoldemThinkAction.Call, 2)));
        me.IsIdle = true;

        Run(80, me);

        // Index 0 is seat 2's call; index 1 is the fold made for the idle player.
        var fold = me.Pushes<S2C_TxHoldemOtherFinishThinkMsg>(NetMessageId.TxHoldemOtherFinishThink)[1];
        Assert.Equal(TxHoldemThinkAction.Fold, fold.Action);
        Assert.NotEmpty(me.Over);
        Assert.True(me.Pushes<S2C_TxHoldemStartGameMsg>(NetMessageId.TxHoldemStartGame).Count >= 2);
    }

    [Fact]
    public void An_illegal_action_is_refused_and_the_turn_goes_on_while_a_repeated_one_is_answered_alike_and_booked_once()
    {
        var id = me.SitAtStanding(seats: 3, buyIn: 50);
        server.Core.Run(() => Service.Switches.Script(id, 2, (TxHoldemThinkAction.Call, 2)));
        me.IsIdle = true;
        S2C_TxHoldemStartThinkingMsg? turn = null;
        while (turn is null)
        {
            Run(0.1, me);
            turn = me.Pushes<S2C_TxHoldemStartThinkingMsg>(NetMessageId.TxHoldemStartThinking).FirstOrDefault(push => push.LocationId == 0);
        }

        // Builds an action for the open turn. The think parameter replaces the turn's own ThinkId,
        // to imitate an answer to some other turn.
        C2S_TxHoldemFinishThinkingMsg Action(TxHoldemThinkAction action, int amount, int? think = null) =>
            new(id, 0, (int)turn.GameId, action, amount, think ?? turn.ThinkId);
        // The player has bet 1 of 2 and holds 49, so the right call is 1. Refused are a check, a
        // raise of 2, a call of 2, and calls with the wrong think id, seat or game. The all-in of
        // 49 is the one accepted, and it comes before the last item, so the order matters.
        Assert.All(
            [Action(TxHoldemThinkAction.Check, 0), Action(TxHoldemThinkAction.Raise, 2), Action(TxHoldemThinkAction.Call, 2),
                Action(TxHoldemThinkAction.Call, 1, think: 0), Action(TxHoldemThinkAction.Call, 1) with { LocationId = 1 },
                Action(TxHoldemThinkAction.AllIn, 49), Action(TxHoldemThinkAction.Call, 1) with { GameId = 99 }],
            refused => Assert.Equal(refused.Action == TxHoldemThinkAction.AllIn, me.Client.Send(refused).Result));
        // The turn has been answered by the all-in, so this fold gets the same true reply but has
        // no effect. The chips still stand at 49 until the clock moves, and then drop to 0, which
        // shows that the all-in was booked and not the fold.
        Assert.True(me.Client.Send(Action(TxHoldemThinkAction.Fold, 0)).Result);
        Assert.Equal(49, me.State(id).PlayerInfos[0].RemainCredit);
        Step(1);
        Assert.Equal(0, me.State(id).PlayerInfos[0].RemainCredit);

        // Standing up twice is also answered alike. The hand still holds the seat, as
        // FoldedAndLeave shows, and with all 50 chips bet nothing returns to credit.
        me.Client.Send(new C2S_TxHoldemStandUpMsg(id, 0));
        Assert.True(me.Client.Send(new C2S_TxHoldemStandUpMsg(id, 0)).Result);
        Assert.Equal(TxHoldemLocationState.FoldedAndLeave, me.State(id).PlayerInfos[0].CurrentState);
        Assert.Equal(Money.From(9950), server.Balance(Player));
    }

    [Fact]
    public void Chips_at_a_table_return_to_credit_when_the_link_stays_lost_or_the_server_restarts()
    {
        var id = me.SitAtStanding(seats: 3, buyIn: 50);
        // Sitting down again while seated names the seat already held and charges no second 50.
        Assert.Equal(new S2C_TxHoldemSitDownReplyMsg(0, true), me.Client.Send(new C2S_TxHoldemSitDownMsg(id, 50, -1, false)));
        Assert.Equal(Money.From(9950), server.Balance(Player));
        server.Restart();
        Assert.Equal(Money.From(10000), server.Balance(Player));

        var other = new SeatPlayer(server.SignIn(8, credit: 100));
        other.SitAtStanding(seats: 3, buyIn: 50);
        server.Disconnect(other.Client);
        // After 50 seconds the chips are still at the table, so a player may yet come back; by 65
        // seconds they have returned to credit.
        Step(50);
        Assert.Equal(Money.From(50), server.Balance(8));
        Step(15);
        Assert.Equal(Money.From(100), server.Balance(8));
    }

    [Fact]
    public void A_player_whose_link_drops_facing_a_raise_hears_the_same_cards_and_turn_again_and_calls_once()
    {
        var id = me.SitAtStanding(seats: 3, buyIn: 50);
        server.Core.Run(() => Service.Switches.Script(id, 2, (TxHoldemThinkAction.Raise, 10)));
        me.IsIdle = true;
        while (me.Pushes<S2C_TxHoldemStartThinkingMsg>(NetMessageId.TxHoldemStartThinking).LastOrDefault() is not { LocationId: 0 })
        {
            Run(0.1, me);
        }

        var cards = me.Pushes<S2C_TxHoldemStartGameDataMsg>(NetMessageId.TxHoldemStartGameData).Single().CardIds;
        // The code must be kept from the old client, since it is what lets a new link resume the
        // same section.
        var code = me.Client.SectionCode;
        server.Disconnect(me.Client);
        Step(3);
        // Made directly and not through server.Connect, which would open a new section. The
        // server's list of clients therefore lacks it, and Advance sends no heartbeats for it.
        using var link = new TestClient(server.Server.Address);
        link.CheckSection(code);
        var back = new SeatPlayer(link) { Table = id, Seat = 0 };

        // The state is read before Answer because back is not idle: on taking the repeated turn,
        // Answer calls the 9 at once, and the antes would no longer be 1 and 10.
        var state = back.State(id);
        back.Answer();
        Assert.Equal(cards, back.Pushes<S2C_TxHoldemStartGameDataMsg>(NetMessageId.TxHoldemStartGameData).Single().CardIds);
        var turn = back.Pushes<S2C_TxHoldemStartThinkingMsg>(NetMessageId.TxHoldemStartThinking).Single();
        Assert.Equal((0, 1f, 10f), (state.ThinkingLocation, state.PlayerInfos[0].CurrentAnte, state.PlayerInfos[2].CurrentAnte));

        // This equals the call that Answer has already sent, so both sends below are repeats.
        // Booked once, it leaves 50 - 1 - 9 = 40 chips; booked again it would leave fewer.
        var call = new C2S_TxHoldemFinishThinkingMsg(id, 0, (int)turn.GameId, TxHoldemThinkAction.Call, 9, turn.ThinkId);
        Assert.True(link.Send(call).Result);
        Assert.True(link.Send(call).Result);
        Step(0.1);
        Assert.Equal(40, back.State(id).PlayerInfos[0].RemainCredit);
    }

    [Fact]
    public void Two_players_at_one_table_never_hear_each_others_cards_before_the_showdown()
    {
        var id = me.SitAtStanding(seats: 9, buyIn: 100);
        var other = new SeatPlayer(server.SignIn(8, credit: 1000));
        Assert.Equal(id, other.SitAtStanding(seats: 9, buyIn: 100));

        Run(120, me, other);

        Assert.NotEmpty(me.Over);
        // Hole cards travel only in each player's own hand data.
        var mine = me.Pushes<S2C_TxHoldemStartGameDataMsg>(NetMessageId.TxHoldemStartGameData).ToDictionary(data => data.GameId);
        // The dictionary of the first player's hands throws on a repeated GameId, and the lookup
        // below throws on a hand that player was not sent, so both lists must cover the same
        // games.
        var theirs = other.Pushes<S2C_TxHoldemStartGameDataMsg>(NetMessageId.TxHoldemStartGameData);
        Assert.True(theirs.Count >= 2);
        // A 0 is no card, so two hands that both hold zeros do not count as sharing one.
        Assert.All(theirs, data => Assert.DoesNotContain(data.CardIds.Intersect(mine[data.GameId].CardIds), card => card > 0));

        Assert.Empty(me.Refused.Concat(other.Refused));
    }

    /// <summary>
    /// A buy-in of 20 leaves 9980. A refill takes another 20, giving 9960 and a full stack; without
    /// it the seat is empty and the credit stays at 9980.
    /// </summary>
    [Theory]
    [InlineData(true, TxHoldemLocationState.WaitStart, 20, 9960)]
    [InlineData(false, TxHoldemLocationState.NoPlayer, 0, 9980)]
    public void A_bust_seat_is_refilled_when_asked_and_otherwise_given_up(bool autoRefill, TxHoldemLocationState after, int chips, int credit)
    {
        var id = me.SitAtStanding(seats: 3, buyIn: 20, autoRefill);
        server.Core.Run(() =>
        {
            // Seat 1 gets aces and pushes all in; the player's deuce and three lose.
            Service.Switches.StackDeck(id, 1, 52, 50, 15, 39, 49, 22, 35, 12, 25, 8);
            Service.Switches.Script(id, 2, (TxHoldemThinkAction.Fold, 0));
            Service.Switches.Script(id, 1, (TxHoldemThinkAction.AllIn, 58));
        });
        var state = me.State(id);
        while (me.Pushes<S2C_TxHoldemStartGameDataMsg>(NetMessageId.TxHoldemStartGameData).Count == 0)
        {
            // Short steps stop the clock right after the deal, before seat 2 has acted.
            Run(0.1, me);
        }

        // Between the deal and the first turn the state already names the first to act, with the whole ring.
        state = me.State(id);
        Assert.Equal((2, 15, 0), (state.ThinkingLocation, state.RemainThinkTime, state.SmallBlindLocationId));
        Assert.Equal((1f, 2f, 3), (state.PlayerInfos[0].CurrentAnte, state.PlayerInfos[1].CurrentAnte, state.PoolCredit));

        while (me.Over.Count == 0)
        {
            Run(0.1, me);
        }

        // The show of one winner's five cards lasts six seconds; the next offer comes two seconds after it.
        Run(7, me);
        // The 7 seconds end after the show of the winner and before the next offer, so the state
        // below has the seat refilled or given up but no new blinds taken from it.
        Assert.Equal(1, Assert.Single(me.Over[0].WinerInfoList).LocationId);
        state = me.State(id);
        Assert.Equal((after, chips), (state.PlayerInfos[0].CurrentState, (int)state.PlayerInfos[0].RemainCredit));
        Assert.Equal(Money.From(credit), server.Balance(Player));
    }

    /// <summary>
    /// Moves the clock without calling Answer: pushes wait in the client, and offers and turns go
    /// unanswered.
    /// </summary>
    private void Step(double seconds) => server.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>At a table of three, house seat 2 calls the big blind of 2, and both house seats check on every street.</summary>
    private void HouseCallsAndChecks(long id) => server.Core.Run(() =>
    {
        // Four checks serve the big blind's option before the flop and then flop, turn and river.
        // Seat 2 spends its first action on the call and so needs three.
        Service.Switches.Script(id, 1, Checks(4));
        Service.Switches.Script(id, 2, [(TxHoldemThinkAction.Call, 2), .. Checks(3)]);
    });

    private static (TxHoldemThinkAction, int)[] Checks(int count) => [.. Enumerable.Repeat((TxHoldemThinkAction.Check, 0), count)];

    /// <summary>Moves the clock on in tenths of a second, letting each player answer its pushes.</summary>
    private void Run(double seconds, params SeatPlayer[] players)
    {
        // Taking off 0.1 again and again leaves a rounding error, and a bare comparison with 0
        // could add a step. The margin of 1e-9 prevents that.
        for (var left = seconds; left > 1e-9; left -= 0.1)
        {
            // One long advance would let turns run out before a player could answer, hence a round
            // of answers after each tenth.
            server.Advance(TimeSpan.FromSeconds(0.1));
            foreach (var player in players)
            {
                player.Answer();
            }
        }
    }

    /// <summary>Plays a seat as the client does: accepts each hand, and calls or checks on each own turn.</summary>
    private sealed class SeatPlayer(TestClient client)
    {
        /// <summary>
        /// The player's own turn while it is unanswered, otherwise null. Answer sets it, and Act,
        /// another seat's turn or a time-out clears it.
        /// </summary>
        private S2C_TxHoldemStartThinkingMsg? ownTurn;

        public TestClient Client => client;

        public long Table { get; set; }

        public int Seat { get; set; } = -1;

        /// <summary>Leaves every own turn to run out.</summary>
        public bool IsIdle { get; set; }

        public List<NetBaseMessage> Seen { get; } = [];

        public List<S2C_TxHoldemGameOver> Over { get; } = [];

        public List<C2S_TxHoldemFinishThinkingMsg> Refused { get; } = [];

        /// <summary>Own turns that ended without the player's action.</summary>
        public int TimedOut { get; private set; }

        /// <summary>
        /// Searches Seen, which Answer fills, so a push that still waits in the client is not
        /// found.
        /// </summary>
        public List<T> Pushes<T>(NetMessageId id)
            where T : IGameMessage => [.. Seen.Where(push => push.MessageId == id).Select(push => push.Open<T>()!)];

        public S2C_TxHoldemGetTableStateReplyMsg State(long table) => client.Send(new C2S_TxHoldemGetTableStateMsg(table));

        /// <summary>
        /// Takes a place at the first standing table of that size, with the buy-in counted in small
        /// blinds: 60 at blind 5 brings 300 chips. Call it before the player sits anywhere, as
        /// asking for the list gives up the table.
        /// </summary>
        public long SitAtStanding(int seats, int buyIn, bool autoRefill = true)
        {
            // Tables of 3 and 9 seats are found under blind 1, those of 5 seats under blind 5. For
            // a size that is not listed, First throws.
            var table = client.Send(new C2S_TxHoldemGetTableListMsg(seats == 9 ? 1 : seats == 5 ? 5 : 1, 15)).TableInfos
                .First(info => info.MaxPlayerCount == seats);
            Assert.True(client.Send(new C2S_TxHoldemJoinTableMsg(table.Id)).Result);
            var sat = client.Send(new C2S_TxHoldemSitDownMsg(table.Id, buyIn * table.SmallBlind, -1, autoRefill));
            Assert.True(sat.Result);
            (Table, Seat) = (table.Id, sat.Location);
            State(table.Id);
            return table.Id;
        }

        public void Answer()
        {
            // TakePushes returns a finished list, so pushes caused by the replies sent in this
            // loop wait for the next Answer.
            foreach (var push in client.TakePushes())
            {
                Seen.Add(push);
                switch (push.MessageId)
                {
                    case NetMessageId.TxHoldemStartGame:
                        var offer = push.Open<S2C_TxHoldemStartGameMsg>()!;
                        client.Send(new C2S_TxHoldemAcceptStartGameMsg(Table, Seat, (int)offer.GameId));
                        break;
                    case NetMessageId.TxHoldemStartThinking:
                        var turn = push.Open<S2C_TxHoldemStartThinkingMsg>()!;
                        // A turn of another seat sets this to null, so that the end of that turn
                        // is not counted as a time-out of the player.
                        ownTurn = turn.LocationId == Seat ? turn : null;
                        if (ownTurn is not null && !IsIdle)
                        {
                            Act(ownTurn);
                        }

                        break;
                    // Act clears ownTurn, so if it is still set when a turn ends, the player's
                    // turn closed without an action.
                    case NetMessageId.TxHoldemOtherFinishThink when ownTurn is not null:
                        TimedOut++;
                        ownTurn = null;
                        break;
                    case NetMessageId.TxHoldemGameOver:
                        Over.Add(push.Open<S2C_TxHoldemGameOver>()!);
                        break;
                }
            }
        }

        private void Act(S2C_TxHoldemStartThinkingMsg turn)
        {
            var state = State(Table);
            var own = state.PlayerInfos[Seat];
            // The highest ante less the player's own. Against an all-in of 60, with 2 bet and 18
            // left, this gives 58; that is no less than the 18, so the player goes all in with 18.
            var toCall = (int)(state.PlayerInfos.Max(seat => seat.CurrentAnte) - own.CurrentAnte);
            var (action, amount) = toCall == 0 ? (TxHoldemThinkAction.Check, 0)
                : toCall >= own.RemainCredit ? (TxHoldemThinkAction.AllIn, (int)own.RemainCredit)
                : (TxHoldemThinkAction.Call, toCall);
            var request = new C2S_TxHoldemFinishThinkingMsg(Table, Seat, (int)turn.GameId, action, amount, turn.ThinkId);
            if (!client.Send(request).Result)
            {
                Refused.Add(request);
            }

            // Cleared after a refusal too: such a turn appears in Refused and is not counted again
            // in TimedOut when it runs out.
            ownTurn = null;
        }
    }
}
