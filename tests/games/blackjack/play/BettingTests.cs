/*
 * Drives the betting controls of a running blackjack table and reads back the bet, the credit and
 * the buttons. The Table helper signs a player in with a chosen credit and opens the game; in test
 * mode the game then bets and decides without clicks. Credit is taken as soon as a chip is placed.
 */
namespace Korvani.Game.BlackJack.Tests;

public sealed class BettingTests
{
    [Fact]
    public void The_one_tap_bets_follow_the_credit_and_the_last_bet()
    {
        using var table = new Table(credit: 800);
        Assert.Equal((true, false, false), OneTapBets());

        table.Rig.Click("ControlPanel/Chip100");
        Array.ForEach([1, 2, 3], _ => table.Rig.Click("BetArea/BetAreaButton"));
        // Cards go player, dealer, player, dealer: 18 against 8 and a jack is a push. The credit
        // is back at 800, which covers a double of the last 300.
        table.Play.Deal([10, 8, 8, 11], "ControlPanel/Start");
        table.Play.FinishRound(_ => "Stand");

        Assert.Equal((true, true, true), OneTapBets());
        Assert.Equal(("Double 600", "Repeat 300"), (table.Rig.Read("ControlPanel/Max"), table.Rig.Read("ControlPanel/Repeat")));
        table.AssertCredit(800);

        (bool Min, bool Max, bool Repeat) OneTapBets() => (
            table.Rig.CanClick("ControlPanel/Min"), table.Rig.CanClick("ControlPanel/Max"), table.Rig.CanClick("ControlPanel/Repeat"));
    }

    [Fact]
    public void Test_auto_play_bets_the_minimum_and_answers_every_decision_by_itself()
    {
        using var table = new Table(testMode: BlackjackPlay.Eights);
        // Waiting for the step count, not for a screen, ensures that the payout record is in
        // before the list is compared.
        table.Rig.WaitUntil(() => table.Steps.Count == 8, 120, "a game played by itself");

        // The pair is split; hand 1 stands on 18, hand 2 doubles on 11 and makes 20, and the dealer busts.
        Assert.Equal(
            [(1, -5f), (7, 0), (3, -5), (8, 0), (4, -5), (11, 0), (12, 0), (6, 30)],
            table.Steps.Select(step => (step.ActionId, step.CreditChanged)));
    }

    [Fact]
    public void A_bet_keeps_within_the_limits_and_the_credit()
    {
        using var table = new Table(credit: 37.5f);
        table.Rig.Click("ControlPanel/Chip50");
        table.Rig.Click("BetArea/BetAreaButton");
        // The chip of 50 is cut to the credit, and the half credit stays out of the bet.
        Assert.Equal("37.0", table.Rig.Read("Table/Bet/Value"));

        table.Rig.Click("ControlPanel/Clear");
        table.Rig.Click("ControlPanel/Chip1");
        table.Rig.Click("BetArea/BetAreaButton");
        // A chip of 1 is raised to the minimum of 5, leaving 37.5 - 5 = 32.5.
        Assert.Equal(("5.0", 32.5f), (table.Rig.Read("Table/Bet/Value"), table.Play.Credit));
    }

    [Fact]
    public void A_credit_below_the_minimum_places_no_bet()
    {
        using var table = new Table(credit: 4);
        table.Rig.Click("BetArea/BetAreaButton");

        table.Rig.WaitFor("Toast");
        Assert.Equal(("0", 4f), (table.Rig.Read("Table/Bet/Value"), table.Play.Credit));
        Assert.False(table.Rig.CanClick("ControlPanel/Min"));
    }
}
