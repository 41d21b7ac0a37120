/*
 * Checks the rules that tie a player's credit to the stakes of a hand, without a table or a
 * screen. Stakes turns steps of base and horse count into the settings a hand starts from.
 * PlayerCredit holds the running credit and builds the messages about it, so its tests compare
 * whole messages, with the change and the balance after it.
 */
namespace Korvani.Game.Mahjong.Tests;

public sealed class CreditTests
{
    [Theory]
    [InlineData(99.5f, 0, false)]
    [InlineData(99.5f, -1, true)]
    [InlineData(100f, 0, true)]
    public void A_hand_starts_only_with_ten_bases_of_credit(float credit, int step, bool canStart)
    {
        var stakes = new Stakes(new RunningData());
        // Three steps up from the lowest base give 10, so a hand needs 100 of credit; 99.5 falls
        // short until the base goes one step down.
        Assert.True(stakes.StepCreditBase(3));

        stakes.StepCreditBase(step);

        Assert.Equal(canStart, stakes.CanStart(credit));
        Assert.Equal(stakes.CreditBase * 10, stakes.Settings.MinCreditForStart);
    }

    [Fact]
    public void Steps_past_either_end_of_the_stakes_are_ignored()
    {
        var stakes = new Stakes(new RunningData());
        Assert.Equal((1, 10), (stakes.Settings.CreditBase, stakes.Settings.MinCreditForStart));
        Assert.False(stakes.StepCreditBase(-1));
        Assert.True(stakes.StepCreditBase(4));
        Assert.False(stakes.StepCreditBase(1));
        Assert.Equal((20, 20), (stakes.CreditBase, stakes.Settings.CreditBase));
        Assert.Equal([40, 40, 60, 40, 20], stakes.Rates);

        stakes.StepHorseCount(1);
        Assert.Equal(1, stakes.Settings.HorseCount);
        stakes.StepHorseCount(-1);
        // This second step down starts from 0 and leaves the count there.
        stakes.StepHorseCount(-1);
        Assert.Equal(0, stakes.Settings.HorseCount);
    }

    [Fact]
    public void A_hand_registers_the_penalty_for_leaving_it()
    {
        Assert.Equal(new C2S_MahjongStartNewGameMsg(10, 1, 40), PlayerCredit.Start(10, 1));
        Assert.Equal(20, PlayerCredit.ExitPenalty(10, 0));
        Assert.Equal(0, PlayerCredit.ClearPenalty().DisconnectPenalty);
    }

    [Fact]
    public void A_loss_takes_at_most_the_credit_and_each_record_states_what_was_taken()
    {
        var credit = new PlayerCredit(15) { GameId = 4 };

        Assert.Equal(
            new C2S_MahjongInsertActionMsg(MahjongActionType.WinZimoHu, 4, "FIVE_CENTER FAN", 57, 72),
            credit.Change(CreditChangeType.WinZimoHu, 57, new MahjongData(124)));
        // After 15 + 57 only 72 is held, so of the 80 lost the record states -72 and the balance
        // ends at 0, not at -8.
        Assert.Equal(
            new C2S_MahjongInsertActionMsg(MahjongActionType.LostHorse, 4, "", -72, 0),
            credit.Change(CreditChangeType.LostHorse, -80, null));
        Assert.Equal(0, credit.Credit);
    }

    [Fact]
    public void Leaving_with_less_credit_than_the_penalty_takes_the_credit()
    {
        var credit = new PlayerCredit(30) { GameId = 9 };

        // At base 10 with one horse the penalty is 40, more than the 30 held.
        Assert.Equal(
            new C2S_MahjongInsertActionMsg(MahjongActionType.DisconnectPenalty, 9, "Exit by player", -30, 0),
            credit.Leave(PlayerCredit.ExitPenalty(10, 1)));
    }
}
