/*
 * Tests who pays whom for an event, and which counter the event raises for the human. Payouts.For
 * lists the winner's gain first and the payers' losses after it, before commission;
 * AfterCommission then trims the gain and leaves the losses as they are. ResultCounter looks at an
 * event from the human's seat, which is DOWN.
 */
namespace Korvani.Game.Mahjong.Tests;

public sealed class PayoutTests
{
    [Theory]
    [InlineData(GameAction.MingGang, 0, 28.5f, -10f, 3)]
    [InlineData(GameAction.AnGang, 0, 57f, -20f, 3)]
    [InlineData(GameAction.DianGang, 0, 28.5f, -30f, 1)]
    [InlineData(GameAction.ZimoHu, 0, 57f, -20f, 3)]
    [InlineData(GameAction.ChuchongHu, 0, 19f, -20f, 1)]
    [InlineData(GameAction.MultiHu, 0, 19f, -20f, 1)]
    [InlineData(GameAction.QiangGangHu, 0, 57f, -60f, 1)]
    [InlineData(GameAction.QiangGangMultiHu, 0, 57f, -60f, 1)]
    [InlineData(GameAction.HorseChosen, 1, 57f, -20f, 3)]
    [InlineData(GameAction.HorseChosen, 2, 114f, -40f, 3)]
    public void Each_event_pays_the_winner_and_charges_its_payers_at_base_10(
        GameAction action, int horses, float gain, float loss, int payers)
    {
        // The 57 of AnGang and of QiangGangHu both come from 60 less 5 per cent: the first
        // collects 20 from three seats, the second 60 from one. With two horses the three pay 40
        // each, and 120 becomes 114.
        var changes = Payouts.For(action, MjDirection.LEFT, MjDirection.UP, horses, creditBase: 10);

        var (seat, type, amount) = changes[0];
        Assert.Equal((MjDirection.LEFT, gain), (seat, Payouts.AfterCommission(amount, commission: 5)));
        Assert.True(type > 0);
        var losses = changes.Skip(1).ToList();
        Assert.Equal(payers, losses.Count);
        // A loss type is the negative of its gain type, so one number links the two sides.
        Assert.All(losses, change => Assert.Equal((-(int)type, loss), ((int)change.Type, Payouts.AfterCommission(change.Amount, 5))));
        Assert.DoesNotContain(losses, change => change.Seat == MjDirection.LEFT);
        // A lone payer must be the seat passed as the loser; with three payers this line checks
        // nothing.
        Assert.True(payers == 3 || losses[0].Seat == MjDirection.UP);
    }

    [Theory]
    [InlineData(GameAction.Peng, 0)]
    [InlineData(GameAction.HorseChosen, 0)]
    [InlineData(GameAction.NoWinerGameEnd, 0)]
    public void Other_events_and_no_winning_horse_move_no_credit(GameAction action, int horses) =>
        Assert.Empty(Payouts.For(action, MjDirection.DOWN, MjDirection.UP, horses, 10));

    /// <summary>
    /// In these rows the increase is 1, except for horses, where it is the number of them.
    /// </summary>
    [Theory]
    [InlineData(GameAction.ZimoHu, MjDirection.DOWN, MjDirection.UP, 0, GameResultNumber.WinZimoHu, 1)]
    [InlineData(GameAction.ZimoHu, MjDirection.RIGHT, MjDirection.DOWN, 0, GameResultNumber.LostZimoHu, 1)]
    [InlineData(GameAction.MultiHu, MjDirection.RIGHT, MjDirection.DOWN, 0, GameResultNumber.LostMultiHu, 1)]
    [InlineData(GameAction.DianGang, MjDirection.DOWN, MjDirection.LEFT, 0, GameResultNumber.WinDianGang, 1)]
    [InlineData(GameAction.HorseChosen, MjDirection.UP, MjDirection.UP, 2, GameResultNumber.LostHorse, 2)]
    public void The_human_counts_what_it_won_or_paid(
        GameAction action, MjDirection win, MjDirection lost, int horses, GameResultNumber counter, int increase) =>
        Assert.Equal((counter, increase), Payouts.ResultCounter(action, win, lost, horses));

    [Theory]
    [InlineData(GameAction.ChuchongHu)]
    [InlineData(GameAction.QiangGangHu)]
    [InlineData(GameAction.Peng)]
    public void A_win_on_another_seats_discard_counts_nothing_for_a_human_who_neither_won_nor_paid(GameAction action) =>
        Assert.Null(Payouts.ResultCounter(action, MjDirection.RIGHT, MjDirection.UP, 0));
}
