/*
 * Checks a fish's draw order and its death. The first test calls the order formula alone; the
 * others put fish from a template into a running room, set their ids by hand and step frames so
 * that the room can sort or remove them.
 */
namespace Korvani.Game.Fish.Tests;

public sealed class FishLifeTests
{
    /// <summary>
    /// The order starts as id - start + 2: 120 gives 22. Id 95 gives -3, whose size 3 plus 2 makes
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(120, 100, 22)]
    [InlineData(100, 100, 2)]
    [InlineData(99, 100, 3)] // an order of 1 or below turns to its size + 2, never under the template's
    [InlineData(95, 100, 5)]
    public void A_fish_takes_its_draw_order_from_its_id(int fishID, int startFishID, int order) =>
        Assert.Equal(order, FishAttr.DrawOrderOf(fishID, startFishID));

    [Fact]
    public void A_fish_is_drawn_over_older_fish_by_its_id_whatever_the_order_it_came_in()
    {
        using var room = new Room(onlyType: 0);
        var generator = room.Rig.WaitFor<FishGenerator>();
        var start = GameRunningData.startFishID;
        // The newer fish is added first, so plain insertion order would fail the test.
        var newer = generator.Templates[0].Instantiate(generator.Node);
        newer.fishID = start + 900;
        var older = generator.Templates[0].Instantiate(generator.Node);
        older.fishID = start + 800;
        room.Rig.Frames(2);

        var drawn = generator.Node.Children.Select(node => node.Get<FishAttr>()).OfType<FishAttr>().ToList();
        Assert.True(drawn.IndexOf(older) < drawn.IndexOf(newer));
        Assert.Equal(drawn.Select(fish => fish.DrawOrder).Order(), drawn.Select(fish => fish.DrawOrder));
    }

    [Fact]
    public void A_dying_fish_stops_plays_its_death_and_is_gone_a_second_later()
    {
        using var room = new Room(onlyType: 0);
        var generator = room.Rig.WaitFor<FishGenerator>();
        // Without this, a fish spawned later could change the count compared below.
        generator.StopGenerate();
        var fish = generator.Templates[0].Instantiate(generator.Node);
        fish.fishID = GameRunningData.startFishID + 900;
        fish.mSwimmer.Go();
        room.Rig.Frames(2);
        var alive = GameRunningData.NumFishAlive;

        fish.PlayDieAni();
        // The waits of 0.9 and 0.2 seconds bracket the one-second death.
        room.Rig.Wait(0.9f);
        Assert.Equal(("Die", false, false), (fish.Look.Animator.State, fish.mSwimmer.mStartSwim, fish.IsGone));
        room.Rig.Wait(0.2f);
        Assert.True(fish.IsGone);
        Assert.Equal(alive - 1, GameRunningData.NumFishAlive);
        Assert.Null(generator.FindFishById(fish.fishID));
    }
}
