/*
 * Plays series of free games on a Machine whose reel draws are scripted, and checks the records,
 * the pearls and the credit they leave. A scatter spin leads to the FreeGameSelect state, where a
 * click picks or starts the series, except in test play. Draws are used up in order from one
 * source, so a script must list the hand-overs between series as well as the spins. The records
 * are in order of play, with the spin that won the series ahead of its games.
 */
namespace Korvani.Game.Sylvaro.Tests;

public sealed class FreeGameTests
{
    [Fact]
    public void Ten_free_games_follow_the_scatter_with_a_pearl_each_and_pay_the_series_once()
    {
        using var machine = new Machine();
        machine.Play.Spin([.. SylvaroPlay.FreeGames, .. SylvaroPlay.BlankFreeGames(10)]);
        machine.Play.WaitFor(GameState.FreeGameSelect);
        Assert.Equal((2.5f, 10f, (Slot50LinesFreeGameType.ExtraUnknown, 0u, 0u, 0u)), (machine.Records[0].Bet, machine.Records[0].Win, machine.FreeGames[0]));

        machine.Rig.Click("Buttons/Start");
        machine.Play.FinishRound();

        // The winning spin and its ten games. The first game leaves 9 and the last leaves 0.
        Assert.Equal(11, machine.Records.Count);
        Assert.All(machine.Records.Skip(1), game => Assert.Equal(0, game.Bet));
        Assert.Equal((Slot50LinesFreeGameType.Normal10Games, 9u, 0u, 0u), machine.FreeGames[1]);
        Assert.Equal((Slot50LinesFreeGameType.Normal10Games, 0u, 0u, 0u), machine.FreeGames[^1]);
        // 100 - 2.5 + 10: one stake and one win, with the blank free games changing nothing.
        machine.AssertCredit(107.5f);
    }

    /// <summary>The pearls' strips and the base strips after a series are handed over from the shared source, ahead of the stops.</summary>
    [Fact]
    public void Strip_hand_overs_take_their_turn_at_the_shared_source_before_the_stops()
    {
        using var machine = new Machine();
        // In playing order: the scatter spin, one winning and nine blank free games, the hand-over
        // back to the base strips, then a paid spin on the same stops as the winning free game.
        machine.Play.Spin(
            [.. SylvaroPlay.FreeGames, .. SylvaroPlay.FreeSpin(SylvaroPlay.LinesWin), .. SylvaroPlay.BlankFreeGames(9),
             .. SylvaroPlay.SeriesEndHandOver, .. SylvaroPlay.LinesWin]);
        machine.Play.WaitFor(GameState.FreeGameSelect);
        machine.Rig.Click("Buttons/Start");
        machine.Play.FinishRound();
        machine.Rig.Click("Buttons/Start");
        machine.Play.FinishRound();

        // Works out the strips expected during the series, with pearls on every reel but the
        // first. The same stops must show these symbols in record 1 and the base symbols in the
        // last record, which tells the two sets of strips apart.
        var pearled = ReelStrips.resultNumExtraList.Select((strip, reel) => reel == 0 ? strip : ReelStrips.WithPearls(strip, 1)).ToList();
        Assert.Equal(12, machine.Records.Count);
        Assert.Equal(string.Concat(SpinResult.AtStops(pearled, SylvaroPlay.LinesWin).Select(symbol => $"{symbol},")), machine.Records[1].ResultStr);
        Assert.Equal(Machine.Shows(SylvaroPlay.LinesWin), machine.Records[^1].ResultStr);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_spin_that_wins_a_series_shows_its_stake_taken(bool auto)
    {
        using var machine = new Machine();
        var rig = machine.Rig;
        rig.ScriptDraws([.. SylvaroPlay.Blank, .. SylvaroPlay.FreeGames]);
        rig.Click(auto ? "Buttons/AutoStart" : "Buttons/Start");
        // Auto play goes on to the second spin by itself; by hand, the first round must finish
        // before Start is clicked again.
        if (!auto)
        {
            machine.Play.FinishRound();
            rig.Click("Buttons/Start");
        }

        machine.Play.WaitFor(GameState.FreeGameSelect);
        // Two stakes of 2.5 are gone from 100, and the win of 10 is shown apart from the credit,
        // while the server's credit already includes it.
        Assert.Equal(("95.00", "10.00"), (rig.Read("Machine/Credit"), rig.Read("Machine/Win")));
        Assert.Equal(95f + 10, rig.ServerCredit);
    }

    [Fact]
    public void A_scatter_in_the_series_adds_its_games_once_and_its_own_record_says_so()
    {
        using var machine = new Machine();
        // This click plays a round of its own, so two records come before the series, hence the
        // Skip(2) below. Its draws are not scripted, so the final credit is compared with the
        // server's and not with a fixed sum.
        machine.Rig.Click("Buttons/Extra");
        machine.Play.FinishRound();
        machine.Play.Spin(SylvaroPlay.FreeGames);
        machine.Play.WaitFor(GameState.FreeGameSelect);
        // Six games: two with a scatter, then four blank ones. Five were chosen and one is added.
        machine.Rig.ScriptDraws(
            [1, .. SylvaroPlay.FreeSpin(SylvaroPlay.FreeGames), 0, .. SylvaroPlay.FreeSpin(SylvaroPlay.FreeGames), .. Machine.Games(4, [0, .. SylvaroPlay.FreeSpin(SylvaroPlay.Blank)])]);
        machine.Rig.Click("FreeGameSelect/Main/Extra/Select5");
        machine.Rig.WaitUntil(() => Machine.Data.gameState != GameState.FreeGameSelect);
        machine.Play.FinishRound();

        var series = machine.FreeGames.Skip(2).ToList();
        // The first game leaves 5 - 1 + 1 = 5. The second also shows a scatter, yet leaves 4 with
        // the extra count still at 1, so the games are added only once.
        Assert.Equal(
            [(Slot50LinesFreeGameType.Extra5Games, 5u, 1u, 7u), (Slot50LinesFreeGameType.Extra5Games, 4u, 1u, 11u)],
            series.Take(2));
        Assert.Equal(6, series.Count);
        Assert.Equal((0u, 1u, 27u), (series[^1].Left, series[^1].Extra, series[^1].Pearls));
        machine.AssertCredit(machine.Rig.ServerCredit);
    }

    [Fact]
    public void A_series_left_unfinished_resumes_with_its_game_bet_and_pearls()
    {
        using var machine = new Machine();
        var rig = machine.Rig;
        rig.Click("Buttons/Extra");
        machine.Play.FinishRound();
        machine.Play.Spin(SylvaroPlay.FreeGames);
        machine.Play.WaitFor(GameState.FreeGameSelect);
        rig.ScriptDraws(SylvaroPlay.BlankFreeGames(9));
        rig.Click("FreeGameSelect/Main/Extra/Select13");
        // The Extra round, the scatter spin and nine of the thirteen free games, which leaves four
        // to play.
        rig.WaitUntil(() => machine.Records.Count == 11, 300);
        Assert.Equal((Slot50LinesFreeGameType.Extra13Games, 4u, 0u, 9u), machine.FreeGames[^1]);

        rig.Restart();
        rig.Open(GameScense.Sylvaro);
        // After the restart the pearl strips are handed over again before the four remaining
        // games, so their draws come first.
        rig.ScriptDraws([.. SylvaroPlay.PearlHandOver, .. SylvaroPlay.BlankFreeGames(4)]);
        rig.WaitUntil(() => Machine.Data.freeGameInfo.currFreeGameIndex == 10);
        // The tenth game is under way: it is already off the games left, but its pearl is not yet
        // counted, so the total is still 9. Its record below has 10.
        Assert.Equal((3, 13, 9), (Machine.Data.freeGameInfo.lastFreeGameCount, Machine.Data.freeGameInfo.totalFreeCount, Machine.Data.freeGameInfo.totalExtraPeralBonusCount));
        Assert.Equal((60f, 3.00f), (Machine.Data.betInfo.needBetBackUp, Machine.Data.betInfo.needBet));
        machine.Play.FinishRound();

        Assert.Equal((Slot50LinesFreeGameType.Extra13Games, 3u, 0u, 10u), machine.FreeGames[11]);
        // The Extra round, the scatter spin and all thirteen free games, so the restart neither
        // lost nor repeated one.
        Assert.Equal(15, machine.Records.Count);
        machine.AssertCredit(machine.Rig.ServerCredit);
    }

    [Fact]
    public void Test_play_starts_its_free_games_by_itself_and_plays_on_after_them()
    {
        using var machine = new Machine();
        Tramello.Shell.GlobalData.PlayerData.UseTestMode = true;
        machine.Play.Spin([.. SylvaroPlay.FreeGames, .. SylvaroPlay.BlankFreeGames(10), .. SylvaroPlay.SeriesEndHandOver, .. SylvaroPlay.Blank]);
        // No click follows the scatter: the winning spin, ten free games and one more spin make 12
        // records. The last has a stake of 2.5, which shows that paid play went on after the
        // series.
        machine.Rig.WaitUntil(() => machine.Records.Count == 12, 300);

        Assert.True(Machine.Data.hasAutoRepeat);
        Assert.Equal(2.5f, machine.Records[^1].Bet);
        machine.Rig.Click("Buttons/AutoStart");
        machine.Play.FinishRound();
        machine.AssertCredit(machine.Rig.ServerCredit);
    }
}
