/*
 * Tests the table where the player peels the cards open, by dragging them or by leaving them
 * alone. SqueezingPlayer scripts the cards, stakes on Player and returns once peel cards are on
 * show; the tests then use Peel to drag one card or SecondsUntilOpen to time the countdown.
 */
namespace Korvani.Game.Baccarat.Tests;

public sealed class SqueezeTests
{
    private const int SqueezeTable = 2;

    [Fact]
    public void A_peel_follows_the_drag_falls_back_below_half_and_finishes_above_half_at_15_frames_a_second()
    {
        using var table = SqueezingPlayer(BaccaratPlay.TieWithPair);
        var cards = Scenes.FindAll<SqueezePokerControl>();
        Assert.Equal(15, App.TargetFrameRate);

        // The hold check runs while the pointer is still down, so it sees the progress that the
        // drag alone gives. After the release 0.4 falls back to 0, while 0.6 on the other card
        // runs on to done.
        Peel(table, cards[0], share: 0.4f, hold: () => Assert.Equal(0.4f, cards[0].PokerObj.Progress, tolerance: 0.03f));
        table.Rig.Wait(1);
        Assert.Equal(0, cards[0].PokerObj.Progress, tolerance: 0.01f);

        Peel(table, cards[1], share: 0.6f, hold: () => { });
        table.Rig.Wait(1);
        Assert.True(cards[1].IsDone);
        Assert.False(cards[0].IsDone);
    }

    [Fact]
    public void Untouched_cards_open_by_themselves_after_the_countdown_and_a_third_card_sooner()
    {
        using var table = SqueezingPlayer(BaccaratPlay.TieWithPair);

        var twoCards = SecondsUntilOpen(table);
        // The first two cards must leave the screen first, or the next wait would find them and
        // time the wrong cards.
        table.Rig.WaitUntil(() => !table.Rig.Sees("Squeeze/Cards/PeelCard"), 20);
        table.Rig.WaitFor("Squeeze/Cards/PeelCard", 30);
        var thirdCard = SecondsUntilOpen(table);

        Assert.InRange(twoCards, 16, 17.6);
        Assert.InRange(thirdCard, 9, 10.6);
        table.Rig.WaitUntil(() => table.Control.CurrentGameState == GameState.Betting, 60);
        // The hand is a tie, so the stake of 10 on Player comes back and the credit is 1000 again.
        Assert.Equal(1000, table.Rig.ServerCredit);
    }

    private static Table SqueezingPlayer(int[] cards)
    {
        var table = new Table(credit: 1000);
        table.Play.Enter(SqueezeTable);
        table.Play.WaitForBetting();
        table.Script(SqueezeTable, cards);
        table.Play.Stake(BaccaratBetSpot.Player);
        table.Play.Confirm();
        table.Rig.WaitFor("Squeeze/Cards/PeelCard", 60);
        return table;
    }

    private static double SecondsUntilOpen(Table table)
    {
        var start = Clock.Now;
        // The list is taken once, so cards that appear later are not waited for. TrueForAll is
        // true for an empty list, so a caller must make sure that cards are showing first.
        var cards = Scenes.FindAll<SqueezePokerControl>();
        table.Rig.WaitUntil(() => cards.TrueForAll(card => card.IsDone), 30);
        return Clock.Now - start;
    }

    private static void Peel(Table table, SqueezePokerControl card, float share, Action hold)
    {
        const int Steps = 10;
        var from = card.Node.WorldPosition;
        var to = from + new Vector2(0, SqueezePokerControl.FullDrag * share);
        table.Rig.PressAt(from);
        // The drag is cut into ten moves with frames run between them, so that the card follows a
        // moving pointer and not a single jump.
        for (var step = 1; step <= Steps; step++)
        {
            table.Rig.MoveTo(Vector2.Lerp(from, to, (float)step / Steps));
            table.Rig.Frames();
        }

        table.Rig.Wait(1);
        hold();
        table.Rig.ReleaseAt(to);
    }
}
