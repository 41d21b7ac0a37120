/*
 * Plays whole rounds through the blackjack table's buttons and checks the screen, the steps sent
 * to the server and the final credit. Table opens the game and scripts the cards; FinishRound
 * answers each decision through its callback until the round is over. CreditChanged is negative
 * for a stake and positive for a payout, so the steps of a round add up to its change in credit.
 * Timed tests wait on the game's own clock.
 */
namespace Korvani.Game.BlackJack.Tests;

public sealed class GameTests
{
    [Fact]
    public void A_natural_takes_no_decision_and_pays_three_to_two_also_in_the_lobby()
    {
        using var table = new Table();
        table.BetTenAndDeal(BlackjackPlay.Natural);
        // The callback throws, so the test fails if a decision is offered at all.
        table.Play.FinishRound(_ => throw new InvalidOperationException("a natural takes no decision"));

        // The payout of 25 is the stake of 10 plus 15, which takes 1000 - 10 to 1015.
        Assert.Equal([(1, -10f), (7, 0), (6, 25)], table.Steps.Select(step => (step.ActionId, step.CreditChanged)));
        table.AssertCredit(1015);
        table.Rig.ReturnToLobby();
        Assert.Equal(1015, table.Rig.LobbyCredit);
    }

    [Fact]
    public void Insurance_against_an_ace_wins_when_the_peek_finds_a_natural()
    {
        using var table = new Table();
        // The peek is over before the round ends, so a component has to look for it on each frame
        // while FinishRound runs.
        var watch = table.Play.Flow.Node.Attach(new PeekWatch());
        table.BetTenAndDeal(BlackjackPlay.InsuredNatural);
        table.Play.FinishRound(_ => "Insure");

        Assert.Equal((true, true), (watch.Peeked, watch.ShowedKing));

        // The insurance of 5 comes back as 15 and the bet of 10 is lost, which leaves the credit
        // where it began. Info lists the dealer's cards before the player's.
        Assert.Equal(
            [(1, -10f, null), (7, 0, "1,13;10,9"), (2, -5, null), (5, 15, null)],
            table.Steps.Select(step => (step.ActionId, step.CreditChanged, step.Info)));
        Assert.Equal("1,13#21", table.Rig.Requests<C2S_BlackjackEndGame>().Single().DealerCards);
        table.AssertCredit(1000);
    }

    [Fact]
    public void A_split_pair_plays_two_hands_and_records_every_card_before_it_shows()
    {
        using var table = new Table();
        // One answer for each expected decision; a fourth question would run past the array and
        // fail the test.
        string[] answers = ["Split", "Hit", "Double"];
        var next = 0;
        table.BetTenAndDeal(BlackjackPlay.Eights);
        table.Play.FinishRound(_ => answers[next++]);

        Assert.Equal([1, 7, 3, 8, 10, 4, 11, 12, 6], table.Steps.Select(step => step.ActionId));
        Assert.Equal("21,10;8,3", table.Steps[3].Info);
        var end = table.Rig.Requests<C2S_BlackjackEndGame>().Single();
        // Card 21 is an eight of the next suit, 21 - 13. Hand 1 busts at 27 and play passes to
        // hand 2, whose doubled stake of 20 brings the 40 below.
        Assert.Equal(("6,10,12#26", "21,10,9#27;8,3,10#21"), (end.DealerCards, end.PlayerCards));
        Assert.Equal(40, table.Steps[^1].CreditChanged);
        table.AssertCredit(1010);
    }

    [Fact]
    public void A_hand_s_points_bubble_straddles_its_first_card_s_left_edge_and_the_split_question_stands_beside_the_second()
    {
        using var table = new Table();
        table.BetTenAndDeal(BlackjackPlay.Eights);
        table.Rig.WaitUntil(() => table.Rig.CanClick("CardButton/Split"), 30);
        var question = table.Rig.WaitFor<TextTips>();

        // Other bubbles may be on screen, so the player's is picked by its parent.
        var bubble = Scenes.FindAll<PointsTips>().Single(tips => tips.Node.Parent!.Name == "PlayerPanel");
        // The first of two cards lies at -81; the bubble ends 5 inside its left edge and 15 under the top of 116.
        Assert.Equal(new Vector2(-81 - 64 + 5, 58 - 25 - 15), bubble.Node.Position);
        // The question hangs under the bubble, so the position checked next is relative to it.
        Assert.Same(bubble.Node, question.Node.Parent);
        Assert.Equal(new Vector2((2 * 142) + 50 + 125 + 20 - 114 - 20, 28 + 25 + 10), question.Node.Position);
    }

    [Fact]
    public void An_unanswered_decision_stands_when_its_countdown_runs_out()
    {
        using var table = new Table();
        table.BetTenAndDeal(BlackjackPlay.SoftSeventeen);
        table.Rig.WaitUntil(() => table.Rig.CanClick("CardButton/Hit"), 30);
        var offered = Clock.Now;
        table.Rig.WaitUntil(() => !table.Rig.CanClick("CardButton/Hit"), 30);

        // The countdown is measured from the first frame on which Hit could be clicked, with half
        // a second of slack either way.
        Assert.InRange(Clock.Now - offered, 13.5, 14.5);
        table.Play.FinishRound();
        Assert.Equal("6,1#17", table.Rig.Requests<C2S_BlackjackEndGame>().Single().DealerCards);
        table.AssertCredit(1010);
    }

    [Fact]
    public void A_double_is_lost_to_a_natural_under_a_ten()
    {
        using var table = new Table();
        table.BetTenAndDeal(BlackjackPlay.HiddenNatural);
        table.Play.FinishRound(_ => "Double");

        // The dealer shows a ten, so the natural comes to light only after the double, and both
        // stakes of 10 are lost.
        table.AssertCredit(980);
    }

    [Fact]
    public void Help_during_a_decision_leaves_its_buttons()
    {
        using var table = new Table();
        table.BetTenAndDeal(BlackjackPlay.SoftSeventeen);
        table.Rig.WaitUntil(() => table.Rig.CanClick("CardButton/Hit"), 30);
        table.Rig.WaitFor<ButtonControl>().OnButtonClicked(BlackJackGameButtonType.Help);

        Assert.True(table.Rig.CanClick("CardButton/Stand"));
        table.Play.FinishRound(_ => "Stand");
        table.AssertCredit(1010);
    }

    [Fact]
    public void The_lobby_is_refused_with_a_stake_and_reached_after_five_idle_minutes()
    {
        using var table = new Table();
        table.Rig.Click("BetArea/BetAreaButton");
        table.Rig.Click("BackToLobby");
        table.Rig.WaitFor("Toast");
        table.Rig.Click("ControlPanel/Clear");
        // With the stake cleared, the player is still here after 200 seconds and has to be gone
        // within the next 120, which brackets the five minutes.
        table.Rig.Wait(200);
        Assert.Equal(nameof(GameScense.BlackJack), Scenes.ActiveName);

        table.Rig.WaitUntil(() => Scenes.ActiveName != nameof(GameScense.BlackJack), 120, "the idle return");
        table.Rig.WaitForLobby();
    }

    /// <summary>Sees whether the hole card was lifted at its corner, and whether a king, the hole card here, was turned.</summary>
    private sealed class PeekWatch : Component
    {
        public bool Peeked { get; private set; }

        public bool ShowedKing { get; private set; }

        protected override void OnFrame()
        {
            // The flags are only ever switched on, so a frame without the card does not undo what
            // was seen. The pattern is false when no peeling card exists.
            Peeked |= Scenes.Find<PeelingCard>() is { Progress: > 0.1f };
            ShowedKing |= Scenes.FindAll<CardView>().Exists(card => card.Number == 13);
        }
    }
}
