using Korvani.GameNetwork;

namespace Tramello.Dev.Tests;

public sealed class RandomClickTests
{
    private const float Minutes = 10;

    public static TheoryData<GameScense> Games => [.. Plays.All.Keys];

    [Theory]
    [MemberData(nameof(Games))]
    public void Ten_minutes_of_careless_clicking_raise_nothing_and_leave_a_way_back_to_the_lobby(GameScense game)
    {
        using var rig = new Rig(new RigOptions { Seed = 11 });
        var clicks = new RandomClicks(rig, game);

        clicks.Run(Minutes);

        Assert.True(Rig.IsInLobby);
        Assert.InRange(clicks.Clicks, 500, int.MaxValue);
        Assert.Contains(rig.Exchanges, exchange => !exchange.Id.IsHousekeeping());
    }
}
