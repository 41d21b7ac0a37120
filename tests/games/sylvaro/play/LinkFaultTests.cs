/*
 * Plays rounds on a real rig while the link or the server misbehaves, and checks that stakes and
 * wins are booked once. Machine signs a player in with a credit of 100, and Mistreat puts a fault
 * on the message that inserts a game record, so it must be called after the records that should
 * get through. The rounds run on scripted draws, which fixes the sums: a spin costs 2.50 and
 * LinesWin pays 26.80, so one paid win leaves 100 - 2.5 + 26.8 = 124.3. AssertCredit then compares
 * the game and the server with that sum.
 */
using Tramello.Shell;
using Tramello.Server;

namespace Korvani.Game.Sylvaro.Tests;

public sealed class LinkFaultTests
{
    [Fact]
    public void A_refused_spin_gives_back_its_stake_and_ends_auto_play()
    {
        using var machine = new Machine();
        machine.Mistreat(Fault.Refuse);
        machine.Rig.ScriptDraws(SylvaroPlay.LinesWin);
        machine.Rig.Click("Buttons/AutoStart");
        machine.Play.FinishRound();

        Assert.False(Machine.Data.hasAutoRepeat);
        Assert.Equal("100.00", machine.Rig.Read("Machine/Credit"));
        machine.AssertCredit(100);
        // The fault was injected for one message, so this spin is booked as usual and costs its
        // 2.50, which shows that the refusal left nothing behind.
        machine.Round(SylvaroPlay.Blank);
        machine.AssertCredit(97.5f);
    }

    [Fact]
    public void A_spin_booked_just_before_a_long_outage_is_paid_once()
    {
        using var machine = new Machine();
        machine.Mistreat(Fault.DropAfterBooking, FaultSwitches.Always);
        machine.Play.Spin(SylvaroPlay.LinesWin);
        machine.Rig.Wait(20);
        // With no answer getting through, the game must still hold in StartRoll after 20 seconds
        // and not show a result.
        Assert.Equal(GameState.StartRoll, Machine.Data.gameState);

        machine.Rig.Server.Faults.Clear();
        machine.Play.FinishRound();
        machine.AssertCredit(124.3f);
    }

    /// <summary>
    /// The refused game is asked for and drawn again, so it needs an eleventh blank game and leaves
    /// 1 spin + 9 games + 1 refused + 1 repeated = 12 records. A broken link resends the same game,
    /// which gives 1 + 10 = 11.
    /// </summary>
    public static TheoryData<string, int, int> LastFreeGameFaults => new() { { nameof(Fault.Refuse), 12, 11 }, { nameof(Fault.DropBeforeBooking), 11, 10 } };

    /// <summary>A refused last game is played again; one whose link broke is sent again on the next link and booked once.</summary>
    [Theory]
    [MemberData(nameof(LastFreeGameFaults))]
    public void A_troubled_last_free_game_is_booked_once_and_the_series_ends(string fault, int records, int freeSpins)
    {
        using var machine = new Machine();
        machine.Play.Spin([.. SylvaroPlay.FreeGames, .. SylvaroPlay.BlankFreeGames(freeSpins)]);
        machine.Play.WaitFor(GameState.FreeGameSelect);
        machine.Rig.Click("Buttons/Start");
        // Ten records are the spin and nine free games, so the fault that follows hits the tenth
        // and last game.
        machine.Rig.WaitUntil(() => machine.Records.Count == 10, 300);
        machine.Mistreat(fault == nameof(Fault.Refuse) ? Fault.Refuse : Fault.DropBeforeBooking);
        machine.Play.FinishRound();

        Assert.Equal(records, machine.Records.Count);
        Assert.Equal(machine.Records[10].FreeGameCode, machine.Records[^1].FreeGameCode);
        // The triggering spin and its series pay 10 together: 100 - 2.5 + 10. The blank round
        // below then costs 2.50 again, so the series has really ended.
        machine.AssertCredit(107.5f);
        machine.Round(SylvaroPlay.Blank);
        machine.AssertCredit(105f);
    }

    [Fact]
    public void A_gamble_is_recorded_with_all_that_the_player_holds_and_paid_once()
    {
        using var machine = new Machine();
        machine.Play.Spin(SylvaroPlay.LinesWin);
        machine.Play.WaitFor(GameState.Finish);
        machine.Rig.Click("Buttons/Gamble");
        // Luck and card alternate: 100 wins, then card 0 is Hearts and card 3 is Phillips. The
        // last choice names a suit, so just its luck is scripted.
        machine.Rig.ScriptDraws(100, 0, 100, 3, 100);
        machine.Rig.Click("Gamble/Main/Red");
        machine.Rig.WaitUntil(() => machine.Rig.CanClick("Gamble/Main/Red"));
        machine.Rig.Click("Gamble/Main/Black");
        machine.Rig.WaitUntil(() => machine.Rig.CanClick("Gamble/Main/Red"));
        machine.Rig.Click("Gamble/Main/Hearts");
        machine.Play.FinishRound();

        var gambles = machine.Records.Skip(1).ToList();
        Assert.Equal([21, 22, 23], gambles.Select(game => (int)new SlotGameBetInfo(game.BetCode).BetType));
        Assert.Equal([(26.8f, 53.6f), (53.6f, 107.2f), (107.2f, 428.8f)], gambles.Select(game => (game.Bet, game.Win)));
        Assert.Equal(["Hearts", "Phillips", "Hearts"], gambles.Select(game => game.ResultStr));
        // The recorded credit is the 97.50 left after the spin's stake plus the gamble's win, for
        // example 97.5 + 53.6 = 151.1.
        Assert.Equal([151.1f, 204.7f, 526.3f], gambles.Select(game => game.CurrentCredit));
        Assert.Equal([2, 3, 4], gambles.Select(game => game.ShowedGameId));
        machine.AssertCredit(97.5f + 428.8f);
    }

    [Fact]
    public void A_refused_gamble_is_sent_again_so_that_the_server_books_what_the_player_saw()
    {
        using var machine = new Machine();
        machine.Play.Spin(SylvaroPlay.LinesWin);
        machine.Play.WaitFor(GameState.Finish);
        machine.Rig.Click("Buttons/Gamble");
        machine.Mistreat(Fault.Refuse);
        machine.Rig.ScriptDraws(9999, 2);
        machine.Rig.Click("Gamble/Main/Red");
        machine.Play.FinishRound();

        // Unlike a refused spin, a refused gamble is not drawn again: both requests carry the same
        // stake, loss and card.
        Assert.Equal([(26.8f, 0f, "Spades"), (26.8f, 0f, "Spades")], machine.Records.Skip(1).Select(game => (game.Bet, game.Win, game.ResultStr)));
        machine.AssertCredit(97.5f);
    }

    [Theory]
    [InlineData(GameScense.Sylvaro)]
    [InlineData(GameScense.Castorel)]
    public void A_player_who_only_looks_in_can_go_straight_back_to_the_lobby(GameScense game)
    {
        using var machine = new Machine(game: game);
        machine.Rig.ReturnToLobby();
        machine.Rig.CheckCredit("The lobby", () => machine.Rig.LobbyCredit);
    }

    [Fact]
    public void The_lobby_is_offered_only_once_a_slow_gamble_record_is_answered()
    {
        using var machine = new Machine();
        machine.Play.Spin(SylvaroPlay.LinesWin);
        machine.Play.WaitFor(GameState.Finish);
        machine.Rig.Click("Buttons/Gamble");
        machine.Mistreat(Fault.Delay(TimeSpan.FromSeconds(8)));
        machine.Rig.ScriptDraws(100, 0);
        machine.Rig.Click("Gamble/Main/Red");
        machine.Rig.WaitUntil(() => machine.Rig.CanClick("Buttons/Start"));
        machine.Rig.Click("Buttons/Start");
        machine.Rig.WaitUntil(() => Machine.Data.gameState == GameState.SelectBet);

        var lobby = machine.Rig.WaitFor<SwitchGameBtn>();
        // The game is already back in SelectBet here, so it is the unanswered record that keeps
        // the lobby button shut.
        Assert.False(machine.Rig.CanClick(lobby));
        machine.Rig.WaitUntil(() => machine.Rig.CanClick(lobby), seconds: 10);
        machine.Rig.ReturnToLobby();
        machine.Rig.CheckCredit("The lobby", () => machine.Rig.LobbyCredit);
        Assert.Equal(97.5f + 53.6f, machine.Rig.ServerCredit);
    }
}
