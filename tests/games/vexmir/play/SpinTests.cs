/*
 * Plays paid spins and gambles on a whole machine and compares the records sent to the server, the
 * figures on screen and the credit. Machine starts with a credit of 100 and a coin of 0.10, so
 * five reels, at 25 coins, cost 2.50. Records holds a spin first and then each gamble on its win;
 * a spin's ResultStr lists fifteen symbols, three rows to a reel.
 */
namespace Korvani.Game.Vexmir.Tests;

public sealed class SpinTests
{
    [Fact]
    public void A_winning_spin_is_recorded_with_its_symbols_and_credited_also_in_the_lobby()
    {
        using var machine = new Machine();
        machine.Round("Buttons/Reels5", VexmirPlay.TwoWins);

        // The record carries the credit after the win: 100 - 2.50 + 22 = 119.50.
        Assert.Equal(
            new C2S_SlotInsertGameMsg(
                GameScense.Tessarine, 1, 10319, 0, 2.5f, 22, 119.5f, "8,13,7,13,8,2,10,1,12,11,13,1,8,11,5,", default),
            Assert.Single(machine.Records));
        machine.AssertCredit(119.5f);
        machine.Play.Leave();
        machine.Rig.WaitUntil(() => machine.Rig.LobbyCredit == 119.5f);
    }

    [Theory]
    [InlineData("Reels1", 0.10f, 4)]
    [InlineData("Reels2", 0.30f, 3)]
    [InlineData("Reels3", 0.70f, 2)]
    [InlineData("Reels4", 1.50f, 1)]
    [InlineData("Reels5", 2.50f, 0)]
    [InlineData("Reels5Extra", 3.00f, 0)]
    public void A_reel_button_buys_its_reels_greys_the_others_and_spins(string key, float stake, int greyReels)
    {
        using var machine = new Machine();
        machine.Round($"Buttons/{key}", Machine.Blank);

        Assert.Equal((stake, stake), (machine.Records[0].Bet, machine.Rig.ReadNumber("Machine/Bet")));
        var covers = machine.Rig.WaitFor<RollManager>().rollGray;
        // An unbought reel is covered at the top and bottom but keeps its middle row, so three
        // grey reels give 6.
        Assert.Equal(greyReels * 2, covers.Sum(cover => Covered(cover.Top) + Covered(cover.Bottom)));
        machine.AssertCredit(100 - stake);
    }

    [Fact]
    public void The_coin_value_cycles_through_its_list_and_a_larger_resumed_one_stays()
    {
        using var machine = new Machine();
        var values = new List<(string, float)>();
        for (var click = 0; click < 4; click++)
        {
            machine.Rig.Click("Buttons/ChangeBet");
            values.Add((machine.Rig.Read("Buttons/ChangeBet"), machine.Rig.ReadNumber("Machine/Bet")));
        }

        // The coin starts at 10 and wraps to 1, where 25 coins cost 0.25.
        Assert.Equal([("1", 0.25f), ("2", 0.5f), ("5", 1.25f), ("10", 2.5f)], values);
        // 0.25 lies above the list's largest coin, 0.10, and the click leaves it alone instead of
        // wrapping.
        machine.Data.ulvessaCreditValue = 0.25f;
        machine.Rig.Click("Buttons/ChangeBet");
        Assert.Equal(0.25f, machine.Data.ulvessaCreditValue);
    }

    private static int Covered(Node? grey) => grey is { Active: true } ? 1 : 0;

    [Fact]
    public void A_win_gambled_on_a_colour_then_a_suit_pays_sixteen_times_and_takes_no_choice_once_taken()
    {
        using var machine = new Machine();
        var (rig, play) = (machine.Rig, machine.Play);
        play.Spin("Buttons/Reels5", VexmirPlay.TwoWins);
        play.WaitFor(GameState.Finish);
        rig.Click("Buttons/BetDouble");

        rig.ScriptDraws(0, 0);
        rig.Click("Gamble/Main/Red");
        rig.WaitUntil(() => rig.CanClick("Gamble/Main/Hearts"));
        rig.ScriptDraws(0);
        rig.Click("Gamble/Main/Hearts");
        rig.WaitUntil(() => rig.CanClick("Gamble/Main/Hearts"));
        rig.Click("Buttons/Start");
        // The win is already taken, so this click must add no third gamble to the records.
        rig.ClickAt(rig.Find("Gamble/Main/Black")!.WorldPosition);
        play.WaitFor(GameState.SelectBet);

        // Red doubles 22 to 44 and hearts pays four times 44, 176. Each credit takes off the stake
        // and adds the win: 141.50 - 44 + 176 = 273.50.
        Assert.Equal(
            [(SlotGameBetType.BetRed, 22f, 44f, 141.5f), (SlotGameBetType.BetHeart, 44f, 176f, 273.5f)],
            machine.Records.Skip(1)
                .Select(game => (new SlotGameBetInfo(game.BetCode).BetType, game.Bet, game.Win, game.CurrentCredit)));
        Assert.Equal(30, machine.Records[2].ResultStr.Split(',', StringSplitOptions.RemoveEmptyEntries).Length);
        machine.AssertCredit(273.5f);
    }

    [Fact]
    public void The_test_keys_land_a_symbol_on_the_first_reels_for_one_spin()
    {
        using var machine = new Machine();
        machine.Rig.WaitFor<RollManager>().isForTestResult = true;
        machine.Rig.Press(Key.F3);
        machine.Rig.Type("7");
        machine.Round("Buttons/Reels5", Machine.Blank);
        machine.Round("Buttons/Reels5", Machine.Blank);

        // Index reel * 3 + 2 is the last of a reel's three rows, the bottom one. Both rounds use
        // the same stops, so the first differs only through the test keys.
        var bottoms = machine.Records.Select(game => string.Join(' ', Enumerable.Range(0, 3)
            .Select(reel => game.ResultStr.Split(',')[reel * 3 + 2]))).ToList();
        Assert.Equal(["4 4 1", "13 5 12"], bottoms);
    }
}
