/*
 * Plays whole rounds of sangong through the user interface against a test server, and checks
 * credit, chips, cards and booked records. A test opens a Table, places an ante through the
 * control panel, scripts the cards where the result matters, and lets the round finish before it
 * compares the game's credit with the server's. Times are read from and waited for on the rig's
 * clock. Server faults are injected before the start, so that they hit the insert request of that
 * round.
 */
using Tramello.Server;

namespace Korvani.Game.Sangong.Tests;

public sealed class GameTests
{
    /// <summary>
    /// The locked stake is nine antes, 900, which leaves 100. Nine points win 3 antes less 5
    /// percent: 100 + 900 + 285 = 1285. Losing to a mixed sangong costs 5, so 400 of the stake
    /// comes back; a big one costs 9 and takes it all. The chips are those two shares, and a share
    /// of zero has no chip.
    /// </summary>
    public static TheoryData<int[], int, float, float[]> Games => new()
    {
        { SangongPlay.NinePoints, 1, 1285, [900, 285] },
        { SangongPlay.MixedSangong, 2, 500, [400, 500] },
        { SangongPlay.BigSangong, 4, 100, [900] },
    };

    [Theory]
    [MemberData(nameof(Games))]
    public void An_ante_locks_nine_times_and_pays_at_the_winners_odds(int[] cards, int type, float credit, float[] chips)
    {
        using var table = new Table();
        table.Ante(100);
        Assert.Equal((100, 900), (table.Play.Credit, table.Rig.ReadNumber("Table/Bet/Value")));

        // The script has to be in place before the start, as the cards are drawn for the round
        // that the click begins.
        table.Rig.ScriptDraws(cards);
        table.Rig.Click("ControlPanel/Start");
        table.Rig.Click("Squeeze/Auto");
        table.Rig.WaitUntil(() => table.Play.Flow.CurrentGameState == SangongGameState.ShowResult, 60);
        table.Rig.Wait(1);

        Assert.Equal(chips, Scenes.FindAll<BetChip>().Select(chip => chip.betValue));
        table.Play.FinishRound();
        table.AssertCredit(credit);
        Assert.Equal((100, type), (table.Records.Single().Ante, table.Records.Single().ResultType));
    }

    /// <summary>
    /// Two refusals mean two requests without a card on the table; the third is accepted, which
    /// makes three records in all. The minimum ante of 5 at odds of 3 then wins 15 less 5 percent,
    /// or 14.25.
    /// </summary>
    [Fact]
    public void No_card_shows_before_the_record_is_accepted_and_the_cards_open_by_themselves()
    {
        using var table = new Table();
        table.Mistreat(Fault.Refuse, times: 2);
        table.Rig.ScriptDraws(SangongPlay.NinePoints);
        table.Rig.Click("ControlPanel/Min");
        table.Rig.WaitUntil(() => table.Records.Count == 2, 30);
        Assert.Empty(Scenes.FindAll<UIPoker>());

        table.Rig.WaitFor("Squeeze/Auto", 30);
        var opened = Clock.Now;
        // The pattern matches exactly three cards, so the wait cannot end early on an empty or
        // half-dealt hand.
        table.Rig.WaitUntil(() => Scenes.FindAll<SqueezePokerControl>() is [_, _, _] cards && cards.All(card => card.IsDone), 60);
        Assert.InRange(Clock.Now - opened, 16, 19); // placed, then 15 s counted down, then the turn
        table.Play.FinishRound();
        Assert.Equal(3, table.Records.Count);
        table.AssertCredit(1014.25f);
    }

    [Fact]
    public void Cards_peel_in_any_order_and_the_last_shows_the_hands_own_text()
    {
        using var table = new Table();
        table.Play.Deal(SangongPlay.MixedSangong, "ControlPanel/Min");
        table.Rig.WaitUntil(() => Scenes.FindAll<SqueezePokerControl>().Count == 3, 60);
        var cards = Scenes.FindAll<SqueezePokerControl>();

        int[] order = [2, 0, 1];
        // The text is read after each card, so the drags must run one after another in the given
        // order; ToList makes the lazy query do that here.
        var shown = order.Select(card =>
        {
            table.Rig.Drag(cards[card].Node, new Vector2(0, SqueezePokerControl.FullDrag));
            table.Rig.WaitUntil(() => cards[card].IsDone);
            table.Rig.Wait(0.1f);
            return table.Rig.Read("Squeeze/PlayerPoints/Value");
        }).ToList();

        Assert.Equal(["0", "1", "9"], shown); // the king, the ace, then the eight makes nine
        table.Play.FinishRound();
        // The loss is 5 times the minimum ante of 5, so 25.
        table.AssertCredit(975);
    }

    /// <summary>
    /// The server books the loss of 9 x 5 = 45 but its answer is lost, so the client cannot tell
    /// and has to report again. A second booking would leave 910 instead of 955.
    /// </summary>
    [Fact]
    public void A_record_booked_before_its_reply_was_lost_is_booked_once()
    {
        using var table = new Table();
        table.Mistreat(Fault.DropAfterBooking);
        table.Play.Deal(SangongPlay.BigSangong, "ControlPanel/Min");
        table.Play.FinishRound();

        table.AssertCredit(955);
        table.Rig.ReturnToLobby();
        Assert.Equal(955, table.Rig.LobbyCredit);
    }

    /// <summary>
    /// A placed ante blocks the way out until it is cleared. The clearing click is the last input:
    /// after 200 seconds the table is still open, and a further 120 carry the wait beyond 300.
    /// </summary>
    [Fact]
    public void The_lobby_is_refused_with_an_ante_and_reached_after_five_idle_minutes()
    {
        using var table = new Table();
        table.Ante(5);
        table.Rig.Click("BackToLobby");
        table.Rig.WaitFor("Toast");
        table.Rig.Click("ControlPanel/Clear");
        table.Rig.Wait(200);
        Assert.Equal(nameof(GameScense.SangongSingle), Scenes.ActiveName);

        table.Rig.WaitUntil(() => Scenes.ActiveName != nameof(GameScense.SangongSingle), 120, "the idle return");
        table.Rig.WaitForLobby();
    }

    /// <summary>
    /// The credit must exceed nine antes, so 45 is not enough for an ante of 5. Both the chip and
    /// the minimum button must leave credit, bet and records untouched.
    /// </summary>
    [Fact]
    public void An_ante_needs_more_than_nine_times_its_credit()
    {
        using var table = new Table(credit: 45);
        table.Ante(5);

        table.Rig.WaitFor("Toast");
        table.Rig.Click("ControlPanel/Min"); // offered, since the credit covers nine minimums, but refused
        table.Rig.Wait(3);
        table.Play.FinishRound(); // sees that no game started, rather than waiting for a deal

        Assert.Equal((45, 0), (table.Play.Credit, table.Rig.ReadNumber("Table/Bet/Value")));
        Assert.Equal(SangongGameState.WaitBet, table.Play.Flow.CurrentGameState);
        Assert.Empty(table.Records);
    }

    [Fact]
    public void The_rules_open_again_at_their_first_lines()
    {
        using var table = new Table();
        table.Rig.Click("ControlPanel/Help");
        var list = table.Rig.WaitFor("RulesPage/Panel/List").Get<ScrollView>()!;
        table.Rig.Wheel(list, -6);
        table.Rig.Wait(1);
        Assert.True(list.Offset > 100);

        table.Rig.Click("RulesPage/Panel/Close");
        table.Rig.Click("ControlPanel/Help");
        table.Rig.Wait(1);

        // The same list object is read after reopening, so its offset has to be reset and does not
        // come from a new page.
        Assert.Equal(0, list.Offset);
    }
}
