/*
 * Runs a one-line tide in a live room and times its end, which must wait for the last emission gap
 * plus one crossing.
 */
namespace Korvani.Game.Fish.Tests;

public sealed class TideEndTests
{
    [Fact]
    public void The_big_fish_lines_end_on_an_empty_sea_only_after_the_last_gap_and_a_crossing()
    {
        using var room = new Room(onlyType: 0);
        var generator = room.Rig.WaitFor<FishGenerator>();
        generator.StopGenerate();
        var prelude = generator.Node.Parent!.Child("Lines").Attach(new ScenePrelude_BigFishLineLR
        {
            Templates = generator.Templates,

            // Fish at 0 and 0.8 s; the second gap runs the emission to 1.6 s, and a crossing takes 1 s.
            GenData = [new([0], 0, 0, 0.8f, 0.8f)],
            SpeedShark = GameRunningData.worldUnit.Width,
            TimeEmitShark = 1,
        });
        var start = Clock.Now;
        double? ended = null;
        prelude.Evt_PreludeEnd += () => ended = Clock.Now - start;
        prelude.Go(netSeatID: 0, startFishID: 5000, maxCount: 0, timeLimit: 60, randomSeed: 7);

        room.Rig.WaitUntil(() =>
        {
            // Fish are removed at each poll, so fish left in the sea cannot be what holds the end
            // back.
            generator.KillAllImmediate();
            return ended is not null;
        }, 5, "the tide's end");

        // 1.6 s of emission and 1 s of crossing give 2.6 s; the range leaves a little slack around
        // that.
        Assert.InRange(ended!.Value, 2.55, 2.8);
    }
}
