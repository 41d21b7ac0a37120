/*
 * Checks that a seed alone decides a fish's type, entry point and turn, so that clients agree
 * without being sent the fish itself. FishTable.Spawn picks from the weighted table, and
 * SpawnPoints.Mirror moves the point for half-turned seats.
 */
namespace Korvani.Game.Fish.Tests;

public class FishTableTests
{
    /// <summary>
    /// For seed 42 the half turn changes the point from 2 to 10 and leaves type and turn alone.
    /// </summary>
    [Theory]
    [InlineData(42, false, 1, 2, -3.7448f)]
    [InlineData(42, true, 1, 10, -3.7448f)] // a half-turned seat sees the fish come from the mirrored point
    [InlineData(12345, false, 9, 1, 2.7477f)]
    public void A_seed_makes_the_same_fish_on_every_client(int seed, bool isTurned, int type, int point, float turn)
    {
        var spawn = FishTable.Spawn(seed, isFreeGameOpen: true, isTurned);

        Assert.Equal((type, point), (spawn.Kind!.Value.TypeIndex, spawn.Point));
        Assert.Equal(turn, spawn.Turn, 0.0001f);
    }

    /// <summary>
    /// The opposite point is eight away: 3 becomes 11, and 12 goes back to 4.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3)]
    [InlineData(3, true, 11)]
    [InlineData(12, true, 4)]
    public void Half_turned_seats_take_the_opposite_point(int point, bool isTurned, int seen) =>
        Assert.Equal(seen, SpawnPoints.Mirror(point, isTurned));

    [Fact]
    public void Without_the_free_game_rows_a_few_seeds_map_to_other_fish_but_never_to_a_free_game_fish()
    {
        const int seeds = 20000;
        var differing = 0;
        for (var seed = 0; seed < seeds; seed++)
        {
            var open = FishTable.Spawn(seed, isFreeGameOpen: true, isTurned: false);
            var closed = FishTable.Spawn(seed, isFreeGameOpen: false, isTurned: false);
            Assert.False(closed.Kind!.Value.IsFreeGameFish);
            Assert.Equal((open.Point, open.Turn), (closed.Point, closed.Turn));
            differing += open.Kind != closed.Kind ? 1 : 0;
        }

        // Between 400 and 600 of the 20,000 seeds may differ, counting those that gave a free-game
        // fish.
        Assert.InRange(differing / (double)seeds, 0.02, 0.03);
    }

    [Fact]
    public void The_table_weighs_ten_thousand_and_marks_bombs_locks_and_free_games()
    {
        Assert.Equal(10000, FishTable.Kinds.Sum(kind => kind.Weight));
        // The order is compared as well, so moving rows in the table breaks this.
        Assert.Equal([24, 21, 20, 9, 8, 7, 31, 32, 33], FishTable.Kinds.Where(kind => kind.IsLockable).Select(kind => kind.TypeIndex));
        Assert.Equal((FishType.SameTypeBomb, 0), (FishTable.Find(10).fishType, FishTable.Find(10).BombedType));
        Assert.Equal(2, FishTable.Find(11).BombedType);
        Assert.Equal(2, FishTable.Find(33).FreeGameTypeIndex);
    }
}
