/*
 * Covers roulette stakes from the tap to the credit shown in the lobby. Spin plays one game with a
 * scripted ring turn and returns its record, win chip caption and lobby credit. The payout test
 * calls it twice, first to learn where the ball falls and then with the turn that puts 17 there.
 * The other tests check the camera's zoom and the log lines written as a table opens.
 */
using Korvani.Game.Roulette;

namespace Korvani.Game.RSF.Tests;

public sealed class RouletteTableTests
{
    private static readonly int[] Spots = [21, 47, 109, 110];

    [Fact]
    public void Four_stakes_on_seventeen_are_paid_recorded_under_their_game_and_credited_also_in_the_lobby()
    {
        // The ring's turn renumbers the pockets and leaves the run alone, so a second run can be steered onto 17.
        var unturned = WheelOrder.Numbers.ToList().IndexOf(Spin(ringTurn: 0).Record.Result);
        // The turn is the distance from the first result's index to that of 17. If those were 3
        // and 8 it would be 5. Adding Pockets before the modulo keeps a backward distance from
        // going negative.
        var turn = (WheelOrder.Numbers.ToList().IndexOf(17) - unturned + WheelOrder.Pockets) % WheelOrder.Pockets;

        var (record, winChip, lobby) = Spin(turn);

        // Four tens make 40 staked, and 1000 - 40 + 650 gives the end credit of 1610. The win chip
        // shows 610, which is 650 less the stakes.
        Assert.Equal(new C2S_RouletteSubmitResultMsg(record.GameId, 40, 650, 1610, 17), record);
        Assert.Equal(("610", 1610f), (winChip, lobby));
    }

    [Fact]
    public void Taps_on_the_felt_stake_on_their_spots_after_the_first_zooms()
    {
        using var table = new Table(GameScense.Roulette);
        table.Rig.Click("Chips/Chip10");

        table.Play.Tap(21);
        Assert.Equal(CameraState.CameraToBetSpot, table.Rig.WaitFor<GameCameraControl>().State);
        table.Play.Tap(47);

        Assert.Equal(10, table.Stakes.spotCredit[21]);
        Assert.Equal(10, table.Stakes.spotCredit[47]);
        // The tap that zooms also stakes, so two taps cost 20.
        Assert.Equal(980, table.Play.Credit);
    }

    [Fact]
    public void The_table_logs_its_spot_lights_and_once_the_limits_have_come_its_spots()
    {
        using var table = new Table(GameScense.Roulette);
        // The table is left and opened again because its first opening came before the log handler
        // was attached.
        table.Play.Leave();
        List<string> lines = [];
        Log.Written += entry => lines.Add(entry.Text);
        table.Rig.Open(GameScense.Roulette);
        table.Play.Begin();
        table.Rig.Wait(0.5f);

        Assert.Contains("Spot lights: 50", lines);
        Assert.Contains("Bet spots: 161", lines);
    }

    private static (C2S_RouletteSubmitResultMsg Record, string WinChip, float Lobby) Spin(int ringTurn)
    {
        using var table = new Table(GameScense.Roulette);
        table.Rig.ScriptDraws(ringTurn);
        table.Rig.Click("Chips/Chip10");
        foreach (var spot in Spots)
        {
            table.Play.Tap(spot);
        }

        table.Rig.Click("Buttons/Confirm");
        var flow = table.Flow;
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Finish, 120, "the end of the game");
        // Read at Finish, while the win chip is still out and before the next game begins.
        var winChip = table.Chips.winChipObj?.Caption.Text ?? "";
        var control = table.Rig.WaitFor<RouletteControl>();
        var wheel = control.Wheel;
        // Both are kept from the end of the game, to compare after the wheel has run on into the
        // next one.
        var (turned, pocket) = (wheel.Rotor.Orientation, control.GetResult());
        table.Rig.WaitUntil(() => flow.playingState == GamePlayingState.Bet_Time, 120, "the next game");

        // The wheel turns on with the ball in the pocket that was read.
        Assert.NotEqual(turned, wheel.Rotor.Orientation);
        Assert.Equal(pocket, control.GetResult());
        Assert.Equal(Spots.Length, table.Rig.Requests<C2S_RouletteStartSpinMsg>()[0].BetCodeList.Length);
        var record = Assert.Single(table.Rig.Requests<C2S_RouletteSubmitResultMsg>());
        // The lobby credit can be read only after leaving the table, which makes it a check of
        // what was carried back.
        table.Play.Leave();
        table.Rig.WaitForLobby();
        return (record, winChip, table.Rig.LobbyCredit);
    }
}
