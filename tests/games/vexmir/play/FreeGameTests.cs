/*
 * Plays series of free games on a whole machine, from the spin that triggers them to the credit at
 * the end. Draws are scripted before the games that use them: a tip and five stops for a spin,
 * with further draws where a free spin wins. The games then play by themselves, so the tests wait
 * on game states or on what the screen shows. Records holds what was sent to the server, the
 * triggering spin first.
 */
using Tramello.Shell;

namespace Korvani.Game.Vexmir.Tests;

public sealed class FreeGameTests
{
    /// <summary>The trigger's tip and stops, then a first free spin of two wild ways at the middle multiplier.</summary>
    private static readonly int[] TriggerThenWilds = [0, .. VexmirPlay.FreeGames, 0, .. VexmirPlay.TwoWins, 1, 0];

    [Fact]
    public void Twenty_free_games_play_by_themselves_and_are_recorded_game_by_game()
    {
        using var machine = new Machine();
        WinTwentyFreeGames(machine);
        Assert.Equal((12.5f, 289u), (machine.Records[0].Win, machine.Records[0].FreeGameCode));

        machine.Play.ChooseFreeGames(0);
        machine.Play.WaitFor(GameState.CalculateWin);
        machine.Rig.WaitUntil(() => machine.Rig.Sees("Multiplier"));
        Assert.Equal("3", machine.Rig.Read("Multiplier"));
        machine.Play.FinishRound(gambles: false);

        var games = machine.Records.Skip(1).ToList();
        Assert.Equal(20, games.Count);
        Assert.All(games, game => Assert.Equal(0, game.Bet));
        // The codes count the games left after each spin, 19 after the first and 0 after the last.
        Assert.Equal((38946u, 33u), (games[0].FreeGameCode, games[^1].FreeGameCode));
        Assert.Equal([66f, .. Enumerable.Repeat(0f, 19)], games.Select(game => game.Win));
        // The stake of 2.50 leaves 97.50, the scatter pays five times the stake, 12.50, and the
        // first free game pays 22 × 3 = 66.
        machine.AssertCredit(97.5f + 12.5f + 66);
    }

    [Fact]
    public void Red_packets_open_and_then_stand_still_while_their_money_flies()
    {
        using var machine = new Machine();
        var rig = machine.Rig;
        // The winning spin, the red packets and 18 blanks fill the twenty games of option 0.
        rig.ScriptDraws([.. TriggerThenWilds, 0, .. VexmirPlay.RedPackets, 0, 0, .. Machine.BlankSpins(18)]);
        rig.Click("Buttons/Reels5");
        machine.Play.WaitFor(GameState.FreeGameSelect);
        machine.Play.ChooseFreeGames(0);
        rig.WaitUntil(() => machine.Data.freeGame.hasWinHongBaoBonus && machine.Play.Flow.currState == GameState.CalculateWin);
        var cells = machine.Data.freeGame.winHongBaoRollsIndexDic
            .Select(packet => rig.WaitFor<RollManager>().rollControl[packet.Key][packet.Value].Animator).ToList();
        Assert.Equal(2, cells.Count);

        // The opening must be seen first, or the check below would also pass when the packets
        // never opened.
        rig.WaitUntil(() => cells.All(cell => cell.State == Roller.HongBaoAnimation));
        rig.WaitUntil(() => rig.Sees("Money"));
        Assert.All(cells, cell => Assert.NotEqual(Roller.HongBaoAnimation, cell.State));
    }

    [Fact]
    public void A_series_that_ends_on_a_blank_spin_offers_its_win_in_the_play_line()
    {
        using var machine = new Machine();
        WinTwentyFreeGames(machine);
        machine.Play.ChooseFreeGames(0);
        machine.Rig.WaitUntil(() => !machine.Data.freeGame.IsOwed && machine.Play.Flow.currState == GameState.Finish, 600);

        // The line alternates each second with the bet's own tip.
        var lines = new HashSet<string>();
        // Thirty readings 0.1 seconds apart span three seconds, long enough to catch both of the
        // alternating texts.
        for (var i = 0; i < 30; i++)
        {
            lines.Add(machine.Rig.Read("PlayTip"));
            machine.Rig.Wait(0.1f);
        }

        Assert.Contains(LocalizationManager.GetText("Ulvessa.tipPlayStr1"), lines);
        Assert.DoesNotContain(LocalizationManager.GetText("Ulvessa.tipPlayStr0"), lines);
    }

    [Fact]
    public void The_mystery_words_the_multipliers_it_reveals_in_the_players_language()
    {
        using var machine = new Machine();
        machine.Play.Spin("Buttons/Reels5Extra", VexmirPlay.ExtraFreeGames);
        machine.Play.WaitFor(GameState.FreeGameSelect);
        machine.Rig.WaitUntil(() => machine.Rig.CanClick("Vexmir7"));
        machine.Rig.Click("Vexmir7");

        // The set is read anew on each poll, so it follows whatever the mystery draws after the
        // click.
        var set = () => FreeGame.winWildBonusAreList[(int)machine.Data.freeGame.selectBonusType];
        // A text with 或 counts as revealed too, so a label in the wrong language ends the wait and
        // fails the assertion below instead of running into the time limit.
        var isRevealed = (Label label) => label.Text.Contains('或') || label.Text == $"×{set()[0]}, ×{set()[1]} or ×{set()[2]}";
        machine.Rig.WaitUntil(() => machine.Rig.Labels().Exists(label => isRevealed(label)));
        Assert.DoesNotContain(machine.Rig.Labels(), label => label.Text.Contains('或'));
    }

    [Fact]
    public void A_closed_program_takes_up_the_option_panel_and_then_the_series_with_the_same_bet()
    {
        using var machine = new Machine();
        machine.Rig.Click("Buttons/BetDouble");
        machine.Rig.ScriptDraws([0, .. VexmirPlay.FreeGames]);
        machine.Rig.Click("Buttons/Reels5");
        machine.Play.WaitFor(GameState.FreeGameSelect);

        machine.Reopen();
        machine.Play.WaitFor(GameState.FreeGameSelect);
        machine.Rig.ScriptDraws(Machine.BlankSpins(3));
        machine.Play.ChooseFreeGames(4);
        // The trigger and three of the five games are recorded by now, so the reopened program
        // still owes two.
        machine.Rig.WaitUntil(() => machine.Records.Count == 4);

        machine.Reopen();
        machine.Rig.ScriptDraws(Machine.BlankSpins(2));
        machine.Play.FinishRound(gambles: false);

        // Base 2 at a coin of 0.10 on 25 coins stakes 5.00, the figure the reopened machine must
        // show.
        var bet = new SlotGameBetInfo(SlotGameBetType.Bet5Reals, 2, 10).Code;
        Assert.All(machine.Records, game => Assert.Equal(bet, game.BetCode));
        var left = machine.Records.Skip(1).Select(game => new SlotUlvessaFreeGameInfo(game.FreeGameCode).RemainGames);
        Assert.Equal([4u, 3u, 2u, 1u, 0u], left);
        Assert.Equal(5.00f, machine.Rig.ReadNumber("Machine/Bet"));
    }

    /// <summary>Wins a choice of free games whose first pays 66 at twenty games, and the others nothing.</summary>
    private static void WinTwentyFreeGames(Machine machine)
    {
        // One paying game and 19 blanks make twenty, so callers have to choose option 0.
        machine.Rig.ScriptDraws([.. TriggerThenWilds, .. Machine.BlankSpins(19)]);
        machine.Rig.Click("Buttons/Reels5");
        machine.Play.WaitFor(GameState.FreeGameSelect);
    }
}
