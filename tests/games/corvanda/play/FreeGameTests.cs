/*
 * Plays whole free-game series on the rig and compares what the player sees with the records sent
 * to the server. The tests script draws in the order in which the game uses them: five stops for a
 * spin, any jackpot draws after it, then the next spin. The records therefore start with the paid
 * trigger, followed by one record with a zero bet for each free game. Wins of a series reach the
 * credit only at its end, so the closing credit checks come after FinishRound.
 */
using Tramello.Server;
using Tramello.Shell;

namespace Korvani.Game.Corvanda.Tests;

public sealed class FreeGameTests
{
    [Fact]
    public void Ten_free_games_play_by_themselves_and_the_trigger_returns_unpaid()
    {
        using var machine = new Machine();
        machine.Play.Spin([.. CorvandaPlay.FreeGames, .. CorvandaPlay.BlankFreeGames(10)]);
        machine.Rig.WaitFor("StartTip");
        // Half a minute without a click must leave the trigger as the only record, since the
        // series waits for StartFreeGames.
        machine.Rig.Wait(30);
        var trigger = Assert.Single(machine.Records);
        Assert.Equal((8.8f, 20516u), (trigger.Win, trigger.FreeGameCode));

        machine.Rig.Click("StartFreeGames");
        // The first free game leaves the count as it starts, so nine of the ten remain.
        Assert.Equal("9", machine.Rig.Read("FreeGame/remain"));
        machine.Rig.WaitUntil(() => !machine.Play.Flow.isPlayingFreeGame, 120);
        Assert.Equal("8.80", machine.Rig.Read("WinTip/Figure"));
        machine.Play.FinishRound();

        Assert.Equal(Enumerable.Repeat(0f, 10), machine.Records.Skip(1).Select(game => game.Bet));
        Assert.Equal(36u, machine.Records[^1].FreeGameCode);
        Assert.Equal((trigger.ResultStr, "8.80"), (machine.Window(), machine.Rig.Read("Machine/Win")));
        // 100 - 1.76 for the stake + 8.80 for the trigger: showing the trigger again must not pay
        // it twice.
        machine.AssertCredit(107.04f);

        machine.Round(CorvandaPlay.TopWin);
        Assert.Equal((1.76f, 4860f, 0u), (machine.Records[^1].Bet, machine.Records[^1].Win, machine.Records[^1].FreeGameCode));
    }

    [Fact]
    public void A_trigger_with_a_wild_shown_again_after_its_series_draws_no_jackpot()
    {
        using var machine = new Machine();
        int[] triggerWithWild = [4, 23, 3, 4, 0];

        // Were the trigger's jackpot draw repeated, it would take the next spin's first stops, which enter the jackpot.
        machine.Round([.. triggerWithWild, 9999, .. CorvandaPlay.BlankFreeGames(10), .. CorvandaPlay.TopWin]);
        var trigger = machine.Records[0];
        Assert.Equal((JackpotType.NoJackpot, trigger.Win), (trigger.WinJackpot, machine.Rig.ReadNumber("Machine/Win")));
        Assert.False(machine.Play.Flow.hasWinFuzi);

        // No draws are added here, so the spin uses the TopWin stops still waiting in the script.
        machine.Round();
        Assert.Equal(4860f, machine.Records[^1].Win);
    }

    [Fact]
    public void A_free_game_can_win_ten_more()
    {
        using var machine = new Machine();
        machine.Round([.. CorvandaPlay.FreeGames, .. CorvandaPlay.MoreFreeGames, .. CorvandaPlay.BlankFreeGames(19)]);

        // 10 - 1 + 10 leaves 19 games; with the trigger and this game that makes 21 records. Both
        // triggers pay: 100 - 1.76 + 8.80 + 8.80 = 115.84.
        Assert.Equal(19u, new SlotUlvessaFreeGameInfo(machine.Records[1].FreeGameCode).RemainGames);
        Assert.Equal(21, machine.Records.Count);
        machine.AssertCredit(115.84f);
    }

    [Fact]
    public void A_jackpot_won_in_free_games_is_picked_and_counted_into_the_series()
    {
        using var machine = new Machine();
        var rig = machine.Rig;
        // Five stops, then 0 to enter the jackpot, 0 to choose MINI and three picks of the MINI
        // coin.
        int[] miniWithWildOnSecondReel = [0, 0, 0, 0, 0, 0, 0, 3, 3, 3];
        machine.Play.Spin([.. CorvandaPlay.FreeGames, .. miniWithWildOnSecondReel, .. CorvandaPlay.BlankFreeGames(9)]);
        rig.WaitFor("StartTip");
        rig.Click("StartFreeGames");
        rig.WaitFor("PickGame", 60);
        // Only the stake is gone: the trigger's 8.80 is not credited while the series still runs.
        Assert.Equal("98.24", rig.Read("Machine/Credit"));
        machine.Play.FinishRound();

        var jackpot = machine.Records[1];
        Assert.Equal((0f, JackpotType.Mini), (jackpot.Bet, jackpot.WinJackpot));
        Assert.InRange(jackpot.Win, 40, 41);
        Assert.Equal(11, machine.Records.Count);
        Assert.Equal("40.00", machine.Pool(JpType.MINI));
        machine.AssertCredit(100 - 1.76f + machine.Records.Sum(game => game.Win));
    }

    [Fact]
    public void A_series_cut_short_resumes_with_its_count_bet_locks_and_pays_however_late_the_reply()
    {
        using var machine = new Machine();
        var rig = machine.Rig;
        rig.Click("BetAdd");
        int[] noWild = [0, 0, 0, 2, 0];
        // Stopping each strip at its first Luo puts one on every reel, which triggers the series
        // at level three.
        rig.ScriptDraws([.. ReelStrips.Normal(3).Select(strip => Array.IndexOf(strip, ResultType.Luo))]);
        rig.ScriptDraws([.. noWild, .. noWild, .. noWild]);
        rig.Click("Buttons/Gold3");
        rig.Click("StartFreeGames");
        rig.WaitUntil(() => machine.Records.Count == 4, 120);
        var last = machine.Records[^1];

        rig.Restart();
        rig.Server.Faults.Inject(NetMessageId.SlotGameRequestLastInfo, Fault.Delay(TimeSpan.FromSeconds(2)));
        rig.Open(GameScense.Corvanda);
        rig.Wait(1);
        Assert.Equal("BackToLobby Sound", machine.LiveButtons);
        // The delayed reply is still outstanding, so this swipe must not buy a spin; the next
        // record has to be the fourth free game, at no bet.
        rig.Drag(new Vector2(0, 200), new(0, -200));
        machine.Play.WaitFor(GamePlayingState.StartRoll);
        rig.Wait(0.3f);

        // Three games were played and the fourth has started, so 10 - 4 = 6. The bet is 38 units
        // at 0.03, or 1.14.
        Assert.Equal(("6", "1.14", "GRAND MAJOR"), (rig.Read("FreeGame/remain"), rig.Read("Machine/Bet"), machine.Locks));
        Assert.Equal(("57.00", "12.00"), (rig.Read("PayTable/Luo/Pay5"), rig.Read("PayTable/Tortoise/Pay5")));
        Assert.Equal(2, rig.WaitFor<ActiveSymbolControl>().gold5Img.Count(icon => icon.Greyed));
        var resumed = machine.Records[4];
        Assert.Equal((last.ShowedGameId + 1, last.BetCode, 0f), (resumed.ShowedGameId, resumed.BetCode, resumed.Bet));
        machine.Play.FinishRound();
        machine.AssertCredit(rig.ServerCredit);
        // The resumed series changed the level without a press, so the burst is still due at this
        // first one.
        rig.Click("Help");
        Assert.True(rig.Sees("Buttons/LevelBurst"));
    }

    [Fact]
    public void Test_mode_forces_free_games_credits_a_jackpot_unseen_and_goes_on_by_itself()
    {
        using var machine = new Machine();
        GlobalData.PlayerData.UseTestMode = true;
        var shown = machine.Window();
        int[] miniJackpot = [.. CorvandaPlay.WinWithWild, 0, 0];
        // The first stops are blank, so only test mode can start the series. Record 0 is the
        // trigger, 1 to 10 are free games, 11 is the jackpot spin and 12 the blank one.
        machine.Play.Spin([.. Machine.Blank, .. CorvandaPlay.BlankFreeGames(10), .. miniJackpot, .. Machine.Blank]);
        machine.Rig.WaitUntil(() => machine.Records.Count == 5);
        Assert.Equal(shown, machine.Window());
        machine.Rig.WaitUntil(() => machine.Records.Count == 13);
        machine.Rig.Click("AutoStart");
        machine.Play.FinishRound();

        Assert.Equal(20516u, machine.Records[0].FreeGameCode);
        Assert.Equal(JackpotType.Mini, machine.Records[11].WinJackpot);
        machine.AssertCredit(machine.Rig.ServerCredit);
    }
}
