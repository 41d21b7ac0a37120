/*
 * Pins the small pure rules of the fish game with fixed numbers: the packed seat state, the steps
 * of the bullet value, coin counts, gun limits and seat slots. They need no room or server.
 */
using Korvani.GameNetwork;

namespace Korvani.Game.Fish.Tests;

public class FishCodeTests
{
    [Fact]
    public void A_seat_with_cards_and_a_free_game_travels_as_one_code()
    {
        var data = new FishGameData(RemainFrozen: 3, RemainLock: 2, FreeGameBulletValue: 5, FreeGameMultiplier: 4, FreeGameRemainCount: 25);

        // Checked in both directions, so packing and unpacking can't drift apart.
        Assert.Equal(4638853u, data.Code);
        Assert.Equal(data, new FishGameData(4638853u));
    }

    /// <summary>
    /// A value above the highest wraps too: 1000 with a highest of 20 goes to 1.
    /// </summary>
    [Theory]
    [InlineData(1, 20, 2)]
    [InlineData(15, 20, 20)]
    [InlineData(20, 20, 1)]
    [InlineData(1000, 1000, 1000)]
    [InlineData(1000, 20, 1)]
    public void The_value_goes_up_a_step_and_wraps_past_the_servers_highest(int value, int most, int up) =>
        Assert.Equal(up, BulletScore.Up(value, most));

    [Theory]
    [InlineData(1, 20, 20)]
    [InlineData(20, 20, 15)]
    [InlineData(1, 31, 31)] // the highest value even when it is no step
    public void The_value_goes_down_a_step_and_wraps_to_the_highest(int value, int most, int down) =>
        Assert.Equal(down, BulletScore.Down(value, most));

    /// <summary>
    /// The rows sit on both sides of the thresholds 5, 15, 35 and 50.
    /// </summary>
    [Theory]
    [InlineData(4, 1)]
    [InlineData(5, 2)]
    [InlineData(14, 2)]
    [InlineData(15, 3)]
    [InlineData(34, 3)]
    [InlineData(35, 4)]
    [InlineData(49, 4)]
    [InlineData(50, 5)]
    public void Bigger_fish_send_more_coins(int odds, int coins) => Assert.Equal(coins, FlyingCoinManager.CoinCount(odds));

    [Theory]
    [InlineData(100, 90, 90)]
    [InlineData(-100, 90, -90)] // turned back to the gun's reach, the other way
    [InlineData(45, 90, 45)]
    [InlineData(-30, 90, -30)]
    public void A_gun_turns_only_within_its_reach(float asked, float half, float shown) => Assert.Equal(shown, Gun.Limit(asked, half));

    /// <summary>
    /// For main seats 2 and 3 the slot is 3 - location, so the own seat lands in slot 1 or 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(2, 2, 1)]
    [InlineData(3, 3, 0)]
    [InlineData(2, 1, 2)]
    [InlineData(2, 3, 0)]
    public void Seats_across_the_room_see_it_half_turned(int main, int location, int slot)
    {
        Assert.Equal(slot, Gameflow.SlotOf(main, location));
    }
}
