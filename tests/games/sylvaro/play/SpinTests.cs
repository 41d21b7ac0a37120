/*
 * Plays whole spins through the buttons and compares what the screen shows, what the server is
 * sent and what both sides hold as credit. Scripted stops make the results known beforehand:
 * LinesWin pays 26.80 and TopWin pays 2500 at the opening stake of 2.50. The tests wait for a game
 * state or a displayed value before they read, because results appear step by step, and
 * FinishRound brings the machine back to rest before the credit is compared.
 */
namespace Korvani.Game.Sylvaro.Tests;

public sealed class SpinTests
{
    [Fact]
    public void A_winning_spin_is_shown_recorded_and_credited_also_in_the_lobby()
    {
        using var machine = new Machine();
        var (rig, play) = (machine.Rig, machine.Play);
        // The opening stake is 50 lines at 0.05 = 2.50, and the credit value is displayed in
        // hundredths, hence 5.
        Assert.Equal(("2.5", "5"), (rig.Read("Machine/Bet"), rig.Read("CreditValueC")));

        play.Spin(SylvaroPlay.LinesWin);
        play.WaitFor(GameState.Finish);
        Assert.Equal(machine.Records[0].ResultStr, machine.Window());
        rig.WaitUntil(() => rig.Read("Machine/Win") == "26.80");
        // The win has counted up but is not yet in the credit, which still shows 100 - 2.5; it is
        // added as the round finishes.
        Assert.Equal("97.50", rig.Read("Machine/Credit"));
        play.FinishRound();

        var bet = new SlotGameBetInfo(SlotGameBetType.Bet50Lines, 1, 5).Code;
        Assert.Equal(
            new C2S_SlotInsertGameMsg(GameScense.Sylvaro, 1, bet, 0, 2.5f, 26.8f, 124.3f, Machine.Shows(SylvaroPlay.LinesWin), JackpotType.NoJackpot),
            Assert.Single(machine.Records));
        machine.AssertCredit(124.3f);
        play.Leave();
        rig.WaitUntil(() => rig.LobbyCredit == 124.3f);
    }

    [Theory]
    [InlineData(GameScense.Sylvaro, false)]
    [InlineData(GameScense.Sylvaro, true)]
    [InlineData(GameScense.Castorel, false)]
    [InlineData(GameScense.Castorel, true)]
    public void The_top_win_pays_in_either_title_and_layout_with_a_shower_of_coins(GameScense game, bool isPhone)
    {
        using var machine = new Machine(game: game, isPhone: isPhone);
        // A phone opens the scene with the title's bare name, a large screen the one with the
        // suffix.
        Assert.Equal(isPhone ? game.ToString() : $"{game}{Tramello.Shell.GlobalData.LargeScreenSuffix}", Scenes.ActiveName);

        machine.Play.Spin(SylvaroPlay.TopWin);
        machine.Rig.WaitUntil(() => machine.Rig.Sees("CoinShower"), 60);
        machine.Play.FinishRound();

        Assert.Equal(2500, machine.Records.Single().Win);
        machine.AssertCredit(97.5f + 2500);
    }

    /// <summary>
    /// The stake is the lines at 0.05: 20 give 1.00, 10 give 0.50, and the extra bet counts as 60
    /// and gives 3.00. The stops are the same in each row, so the wins differ just by the lines in
    /// play.
    /// </summary>
    [Theory]
    [InlineData("Lines20", 100, 1.00f, 1.00f)]
    [InlineData("Lines10", 100, 0.50f, 0)]
    [InlineData("Extra", 100, 3.00f, 26.80f)]
    [InlineData("Lines50", 2, 0, 0)] // the credit does not cover the stake, so only the bet changes
    public void A_line_button_chooses_the_lines_and_spins_at_once(string button, float credit, float stake, float win)
    {
        using var machine = new Machine(credit);
        // Starting from one line makes the tested button a real change. This press spins too, so
        // the records are counted after its round, and with a credit of 2 its stake of 0.05 leaves
        // too little for the 2.50 of fifty lines.
        machine.Rig.Click("Buttons/Lines1");
        machine.Play.FinishRound();
        var spins = machine.Records.Count;

        machine.Rig.ScriptDraws(SylvaroPlay.LinesWin);
        machine.Rig.Click($"Buttons/{button}");
        machine.Play.FinishRound();

        Assert.Equal(stake > 0 ? spins + 1 : spins, machine.Records.Count);
        Assert.Equal(stake, stake > 0 ? machine.Records[^1].Bet : 0);
        Assert.Equal(win, stake > 0 ? machine.Records[^1].Win : 0);
        // The first spin's draws are not scripted, so no fixed sum can be expected; the game is
        // compared with the server instead.
        machine.AssertCredit(machine.Rig.ServerCredit);
    }

    /// <summary>The developer's aid forces the scatter; of two reel keys typed at once the first in order counts, here one reel.</summary>
    [Fact]
    public void The_test_aid_forces_the_scatter_on_as_many_reels_as_the_first_key_says_for_one_spin()
    {
        using var machine = new Machine();
        machine.Rig.WaitFor<SylvaroReelManager>().OnFreeGameTestClick();
        machine.Rig.Type("59");
        machine.Round(SylvaroPlay.Blank);
        machine.Round(SylvaroPlay.Blank);

        // The search starts at stop 1, so a scatter at stop 0 would be passed over. The result
        // replaces the first reel's blank stop, and the second record must show the plain blank
        // window again.
        var forced = Array.IndexOf(ReelStrips.resultNumExtraList[0], (int)ResultType.Ingots, 1);
        Assert.Equal(
            [Machine.Shows([forced, .. SylvaroPlay.Blank[1..]]), Machine.Shows(SylvaroPlay.Blank)],
            machine.Records.Select(game => game.ResultStr));
    }

    /// <summary>The lines show first with the symbols; half a second on both go dark, then both come back, line after line.</summary>
    [Fact]
    public void The_win_display_blinks_its_lines_and_their_symbols_together()
    {
        using var machine = new Machine();
        var (rig, play) = (machine.Rig, machine.Play);
        var manager = rig.WaitFor<SylvaroReelManager>();
        play.Spin(SylvaroPlay.LinesWin);
        play.WaitFor(GameState.CalculateWin);
        // Takes the visible cells whose symbol is numbered above Vexmir; Vexmir itself and the
        // types below it are left out of the comparison.
        var ordinary = manager.reelControl.SelectMany(reel => Enumerable.Range(0, ReelStrips.Rows)
            .Where(row => reel.Motion[row] > (int)ResultType.Vexmir).Select(row => reel[row])).ToList();
        var looks = new List<(bool Lines, bool Symbols)>();
        // Sixty samples a tenth of a second apart cover six seconds, enough for several changes
        // between light and dark.
        for (var sample = 0; sample < 60; sample++)
        {
            looks.Add((manager.perLineObj.Any(line => line.Active), ordinary.All(cell => cell.IsSymbolShown)));
            rig.Wait(0.1f);
        }

        Assert.Equal((true, true), looks[0]);
        Assert.Contains((false, false), looks);
        Assert.All(looks, look => Assert.Equal(look.Lines, look.Symbols));
    }

    [Fact]
    public void A_gamble_that_loses_the_win_takes_its_lines_and_highlights_off_the_reels()
    {
        using var machine = new Machine();
        var (rig, play) = (machine.Rig, machine.Play);
        var manager = rig.WaitFor<SylvaroReelManager>();
        var cells = manager.reelControl.SelectMany(reel => Enumerable.Range(0, ReelStrips.Rows).Select(row => reel[row])).ToList();
        // A running win display is caught in either phase: lit, a line is active; dark, a symbol
        // is hidden. One look after the wait is therefore enough to tell that it has stopped.
        bool ShowsWin() => manager.perLineObj.Any(line => line.Active) || cells.Any(cell => !cell.IsSymbolShown);
        play.Spin(SylvaroPlay.LinesWin);
        play.WaitFor(GameState.Finish);
        rig.WaitUntil(ShowsWin, what: "the win on the reels");

        rig.Click("Buttons/Gamble");
        rig.ScriptDraws(9999, 2);
        rig.Click("Gamble/Main/Red");
        play.WaitFor(GameState.SelectBet);
        rig.Wait(4);

        Assert.False(ShowsWin());
        machine.AssertCredit(97.5f);
    }

    [Fact]
    public void Only_a_win_that_waits_for_the_player_invites_a_gamble()
    {
        using var machine = new Machine();
        var (rig, play) = (machine.Rig, machine.Play);
        var goodLuck = Tramello.Shell.LocalizationManager.GetText("Sylvaro.tipPlayStr2");
        // The state and the win can be set while the good luck tip is still up, so the wait also
        // needs the tip to have changed.
        bool ShowsWin() => Machine.Data.gameState == GameState.Finish && Machine.Data.betInfo.totalWin > 0 && rig.Read("Machine/Tip1") != goodLuck;

        rig.ScriptDraws(SylvaroPlay.LinesWin);
        rig.Click("Buttons/AutoStart");
        rig.WaitUntil(ShowsWin, what: "the auto spin's win");
        Assert.Equal("", rig.Read("Machine/Tip1"));
        // Ends auto play, so that the next win is one that waits for the player.
        rig.Click("Buttons/AutoStart");
        play.FinishRound();

        play.Spin(SylvaroPlay.LinesWin);
        rig.WaitUntil(ShowsWin, what: "the spin's win");
        Assert.Equal(Tramello.Shell.LocalizationManager.GetText("Sylvaro.tipPlayStr1"), rig.Read("Machine/Tip1"));
        play.FinishRound();
        machine.AssertCredit(machine.Rig.ServerCredit);
    }

    [Fact]
    public void The_multiplier_and_the_credit_value_step_round_and_never_spin()
    {
        using var machine = new Machine();
        var rig = machine.Rig;
        // The multipliers run 2, 3, 5, 8 and back to 1, each times the 2.50 of fifty lines at
        // 0.05.
        Assert.Equal(["5", "7.5", "12.5", "20", "2.5"], Presses("Buttons/Gamble", "Machine/Bet", 5));
        Assert.Equal(["10", "1", "2", "5"], Presses("Buttons/ChangeBet", "CreditValueC", 4));
        Assert.Empty(machine.Records);

        List<string> Presses(string button, string shown, int times) =>
            [.. Enumerable.Range(0, times).Select(_ => { rig.Click(button); return rig.Read(shown); })];
    }
}
