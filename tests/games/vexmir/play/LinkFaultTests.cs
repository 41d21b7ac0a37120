/*
 * Breaks the link between game and server at chosen moments and checks that stakes and wins still
 * end up booked once. Mistreat by default spoils only the next record sent, so it is called
 * shortly before the spin or gamble it should hit. Records lists the requests as they were sent,
 * refused and repeated ones included, so it takes the credit to tell what was really booked.
 */
using Tramello.Shell;
using Tramello.Server;

namespace Korvani.Game.Vexmir.Tests;

public sealed class LinkFaultTests
{
    [Fact]
    public void A_refused_scatter_spin_gives_back_its_stake_and_awards_nothing()
    {
        using var machine = new Machine();
        machine.Mistreat(Fault.Refuse);
        machine.Play.Spin("Buttons/Reels5", VexmirPlay.FreeGames);
        machine.Play.FinishRound(gambles: false);

        Assert.Equal((0, false), (machine.Data.freeGame.winfreeCount, machine.Data.freeGame.hasWinFreeGame));
        machine.AssertCredit(100);
        // The fault was used up by the first record, so this spin is booked and costs its 2.50.
        machine.Round("Buttons/Reels5", Machine.Blank);
        machine.AssertCredit(97.5f);
    }

    [Fact]
    public void A_spin_booked_just_before_a_long_outage_is_paid_once()
    {
        using var machine = new Machine();
        machine.Mistreat(Fault.DropAfterBooking, FaultSwitches.Always);
        machine.Play.Spin("Buttons/Reels5", VexmirPlay.TwoWins);
        machine.Rig.Wait(15);
        Assert.Equal(GameState.StartRoll, machine.Play.Flow.currState);

        machine.Rig.Server.Faults.Clear();
        machine.Play.FinishRound(gambles: false);
        machine.AssertCredit(119.5f);
        // Repeats of one spin carry the same ResultStr, so one distinct value means no second
        // spin; the credit, 100 - 2.50 + 22, shows a single booking.
        Assert.Single(machine.Records.DistinctBy(game => game.ResultStr));
    }

    [Fact]
    public void A_swipe_during_a_refused_spin_pays_for_the_next_one_once()
    {
        using var machine = new Machine();
        machine.Mistreat(Fault.Refuse);
        machine.Play.Spin("Buttons/Reels5", Machine.Blank);
        // The swipe must fall into the running spin, hence the wait for StartRoll.
        machine.Play.WaitFor(GameState.StartRoll);
        var strip = machine.Rig.Find("StartStrip")!.WorldPosition;
        machine.Rig.ScriptDraws([0, .. Machine.Blank]);
        machine.Rig.Drag(strip + new Vector2(0, 100), strip - new Vector2(0, 100));
        machine.Play.FinishRound(gambles: false);

        // Two requests went out but the first was refused, so only one stake leaves the credit.
        Assert.Equal([2.5f, 2.5f], machine.Records.Select(game => game.Bet));
        machine.AssertCredit(97.5f);
    }

    [Fact]
    public void Presses_before_the_last_visit_is_taken_up_stake_nothing()
    {
        // Passing beforeOpening keeps Machine from calling Play.Begin, so the presses come while
        // the last visit is still awaited.
        using var machine = new Machine(beforeOpening: rig => rig.Server.Faults.Inject(
            NetMessageId.SlotGameRequestLastInfo, Fault.Delay(TimeSpan.FromSeconds(2))));
        var rig = machine.Rig;
        var strip = rig.WaitFor("StartStrip").WorldPosition;
        rig.Drag(strip + new Vector2(0, 100), strip - new Vector2(0, 100));
        rig.ClickAt(rig.WaitFor("Buttons/Reels5").WorldPosition);
        Assert.Equal(GameState.Null, machine.Play.Flow.currState);

        machine.Play.Begin();
        rig.Wait(1);
        Assert.Empty(machine.Records);
        machine.AssertCredit(100);
    }

    [Fact]
    public void A_refused_gamble_is_sent_again_so_that_the_server_books_what_the_player_saw()
    {
        using var machine = new Machine();
        var (rig, play) = (machine.Rig, machine.Play);
        WinGambleRedAndTake(machine, Fault.Refuse);
        rig.WaitUntil(() => !play.Flow.isSending);

        // The refused request and its repeat are alike, yet the credit moves by one gamble: 119.50
        // - 22 + 44 = 141.50.
        Assert.Equal([(22f, 44f), (22f, 44f)], machine.Records.Skip(1).Select(game => (game.Bet, game.Win)));
        machine.AssertCredit(119.5f - 22 + 44);
    }

    [Fact]
    public void The_lobby_is_offered_only_once_a_slow_gamble_record_is_answered()
    {
        using var machine = new Machine();
        var (rig, play) = (machine.Rig, machine.Play);
        WinGambleRedAndTake(machine, Fault.Delay(TimeSpan.FromSeconds(25)));
        rig.Wait(0.5f);
        Assert.True(play.Flow.isSending);

        var lobby = rig.WaitFor<SwitchGameBtn>();
        Assert.False(rig.CanClick(lobby));
        rig.WaitUntil(() => rig.CanClick(lobby), seconds: 30);
        rig.ReturnToLobby();
        Assert.Equal((141.5f, 141.5f), (rig.LobbyCredit, rig.ServerCredit));
    }

    /// <summary>Wins 22 on a spin, doubles it to 44 on red with the gamble's record mistreated, and takes the win.</summary>
    private static void WinGambleRedAndTake(Machine machine, Fault fault)
    {
        var (rig, play) = (machine.Rig, machine.Play);
        play.Spin("Buttons/Reels5", VexmirPlay.TwoWins);
        play.WaitFor(GameState.Finish);
        rig.Click("Buttons/BetDouble");
        // Set after the spin has finished, so the fault strikes the gamble's record and not the
        // spin's.
        machine.Mistreat(fault);
        rig.ScriptDraws(0, 0);
        rig.Click("Gamble/Main/Red");
        // Red takes clicks again when the gamble is settled, and only then is there a win to take.
        rig.WaitUntil(() => rig.CanClick("Gamble/Main/Red"));
        rig.Click("Buttons/Start");
        play.WaitFor(GameState.SelectBet);
    }
}
