/*
 * Disturbs the link to the server and checks that stakes, wins and free games are neither lost nor
 * counted twice. Machine.Mistreat spoils the answers to the next spin records, while Records lists
 * the requests as sent, refused and repeated ones included. That is why the record counts here can
 * exceed the number of spins that were booked.
 */
using Tramello.Server;

namespace Korvani.Game.Corvanda.Tests;

public sealed class LinkFaultTests
{
    [Fact]
    public void A_scene_opened_without_a_connection_starts_the_program_afresh()
    {
        using var host = new HeadlessHost([CorvandaScenes.All[0], new Scene("Loading", _ => { })]);
        new Driver(host).Frames(3);

        Assert.Equal("Loading", Scenes.ActiveName);
    }

    [Fact]
    public void A_refused_spin_gives_back_its_stake_and_its_free_games_and_ends_auto_play()
    {
        using var machine = new Machine();
        machine.Mistreat(Fault.Refuse);
        machine.Rig.ScriptDraws(CorvandaPlay.FreeGames);
        machine.Rig.Click("AutoStart");
        machine.Rig.Wait(10);
        Assert.Equal(GamePlayingState.StartRoll, machine.Play.Flow.currState);
        machine.Play.FinishRound();
        machine.AssertCredit(100);

        machine.Round([.. CorvandaPlay.FreeGames, .. CorvandaPlay.BlankFreeGames(10)]);
        // The refused request, the new trigger and its ten free games make twelve.
        Assert.Equal(12, machine.Records.Count);
        machine.AssertCredit(107.04f);
    }

    [Fact]
    public void A_refused_last_free_game_is_played_again()
    {
        using var machine = new Machine();
        // Eleven blanks for ten games: the refused last one draws its stops afresh.
        machine.Play.Spin([.. CorvandaPlay.FreeGames, .. CorvandaPlay.BlankFreeGames(11)]);
        machine.Rig.Click("StartFreeGames");
        machine.Rig.WaitUntil(() => machine.Records.Count == 10, 120);
        // Ten records are the trigger and nine free games, so the refusal meets the tenth.
        machine.Mistreat(Fault.Refuse);
        machine.Play.FinishRound();

        Assert.Equal([36u, 36u], machine.Records.Skip(10).Select(game => game.FreeGameCode));
        machine.Round(Machine.Blank);
        machine.AssertCredit(105.28f);
    }

    [Fact]
    public void A_spin_booked_just_before_a_long_outage_is_paid_once()
    {
        using var machine = new Machine();
        machine.Mistreat(Fault.DropAfterBooking, FaultSwitches.Always);
        machine.Play.Spin([.. CorvandaPlay.WinWithWild, 58]);
        machine.Rig.Wait(20);
        // The server has booked the win, but without a reply the game shows only the stake taken.
        // Once the link is back, 98.24 + 5.20 must appear on both sides, not 5.20 more for each
        // repeat.
        Assert.Equal((GamePlayingState.StartRoll, 98.24f), (machine.Play.Flow.currState, machine.Play.Credit));

        machine.Rig.Server.Faults.Clear();
        machine.Play.FinishRound();
        machine.AssertCredit(103.44f);
        Assert.False(machine.Rig.Sees("NetNotice"));
    }

    [Fact]
    public void A_record_with_an_unreadable_reply_is_sent_again_under_the_next_number()
    {
        using var machine = new Machine();
        machine.Mistreat(Fault.AnswerNothing, times: 2);
        machine.Round(Machine.Blank);

        // Two spoiled replies cost two extra numbers but only one stake, 1.76.
        Assert.Equal([1, 2, 3], machine.Records.Select(game => game.ShowedGameId));
        machine.AssertCredit(98.24f);
    }
}
