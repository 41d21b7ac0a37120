/*
 * Checks the felt of each game: where spots can be pressed, which lights a press turns on and when
 * the history board is hidden. The tests set the camera's state directly, give it a second to
 * move, and then compare positions on screen with the chip layout. The last test follows a stake
 * into the code sent to the server.
 */
using Korvani.Game.Roulette;

namespace Korvani.Game.RSF.Tests;

public sealed class SpotTests
{
    [Theory]
    [InlineData(GameScense.Roulette, 161)]
    [InlineData(GameScense.Sicbo, 35)]
    [InlineData(GameScense.FishPrawnCrab, 38)]
    public void Every_spot_takes_a_press_at_its_place_in_every_pose_for_betting(GameScense game, int spots)
    {
        using var table = new Table(game);
        var (chips, camera) = (table.Chips, table.Rig.WaitFor<GameCameraControl>());
        Assert.Equal(spots, chips.spotNum);
        CameraState[] poses =
            [CameraState.CameraToBetSpot, CameraState.CameraToTable1, CameraState.CameraToTable2, CameraState.CameraToTableN];
        foreach (var pose in poses)
        {
            camera.State = pose;
            table.Rig.Wait(1);
            for (var spot = 0; spot < spots; spot++)
            {
                // The place on screen depends on the pose, so it is read again for each one.
                var at = chips.chipTransform[spot].SeenPosition;
                // The topmost hit must belong to the felt, as a control lying over the spot would
                // take the press. PickSpot alone would not notice that.
                Assert.True(Input.HitTest(at)?.IsUnder(chips.Felt) == true, $"Spot {spot} is covered in {pose}");
                Assert.Equal(spot, chips.PickSpot(at));
            }
        }
    }

    [Theory]
    [InlineData(GameScense.Roulette)]
    [InlineData(GameScense.Sicbo)]
    [InlineData(GameScense.FishPrawnCrab)]
    public void The_history_board_leaves_the_view_zoomed_to_the_spots_and_stands_again_over_the_table(GameScense game)
    {
        using var table = new Table(game);
        var camera = table.Rig.WaitFor<GameCameraControl>();
        var away = table.Rig.WaitFor<ZoomedAway>();
        var board = table.Rig.WaitFor("World/History");
        // The board is hidden through its alpha and the standing nodes by leaving the active tree,
        // so both are checked.
        void Shown(bool shown)
        {
            Assert.Equal(shown ? 1 : 0, board.Alpha);
            Assert.All(away.Standing, node => Assert.Equal(shown, node.IsActiveInTree));
        }

        Shown(true);
        camera.State = CameraState.CameraToBetSpot;
        table.Rig.Wait(1);
        Shown(false);
        camera.State = CameraState.CameraToTable1;
        table.Rig.Wait(1);
        Shown(true);
    }

    /// <summary>
    /// The last figure is how many lights come on. Roulette spot 21 lights one, while spot 47
    /// lights 19, among them all its straight-up numbers.
    /// </summary>
    [Theory]
    [InlineData(GameScense.Roulette, 21, 1)]
    [InlineData(GameScense.Roulette, 41, 13)]
    [InlineData(GameScense.Roulette, 47, 19)]
    [InlineData(GameScense.Roulette, 160, 2)]
    [InlineData(GameScense.Sicbo, 28, 1)]
    [InlineData(GameScense.FishPrawnCrab, 37, 1)]
    public void A_pressed_spot_lights_its_own_area_and_numbers_until_the_next_release(GameScense game, int spot, int lit)
    {
        using var table = new Table(game);
        var chips = table.Chips;
        table.Play.Tap(spot);
        var shown = chips.spotHL.Where(light => light.Active).ToList();

        Assert.Equal(lit, shown.Count);
        if (game == GameScense.Roulette)
        {
            Assert.All(RouletteTable.Rows[spot].StraightUps, straight => Assert.Contains(chips.spotHL[straight], shown));
        }
        else
        {
            Assert.Equal(chips.spotHL[spot], Assert.Single(shown));
        }

        // Any different spot will do for the second press, so spot 0 is used unless it is the one
        // under test.
        var other = spot == 0 ? 1 : 0;
        table.Play.Tap(other);
        // The two spots may share lights, and those rightly stay on. Only lights the new spot does
        // not use must go out.
        var still = chips.LightsOf(other).Select(light => chips.spotHL[light]);
        Assert.All(shown.Except(still), light => Assert.False(light.Active));
    }

    [Fact]
    public void A_stake_of_five_on_the_last_roulette_spot_is_reported_as_its_code()
    {
        using var table = new Table(GameScense.Roulette);
        // No chip is chosen first, so the tap stakes the preselected five.
        table.Play.Tap(160);
        table.Rig.Click("Buttons/Confirm");
        table.Rig.WaitUntil(() => table.Rig.Requests<C2S_RouletteStartSpinMsg>().Count > 0, 60, "the stakes");

        // The code is 160 × 16777216 + 5: the spot in the top byte and the stake at the bottom.
        Assert.Equal([2684354565u], table.Rig.Requests<C2S_RouletteStartSpinMsg>()[0].BetCodeList);
    }
}
