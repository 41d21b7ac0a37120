namespace Tramello.Walks.Tests;

[TestCaseOrderer("Tramello.Walks.Tests.WalkOrder", "Tramello.Walks.Tests")]
public sealed class WalkTests
{
    /// <summary>Every game in a wide window and in a phone-shaped one, which gives the tall layouts; the table games fit
    /// their landscape table inside it.</summary>
    public static TheoryData<GameScense, int, int> Walks
    {
        get
        {
            var walks = new TheoryData<GameScense, int, int>();
            foreach (var (game, width, height) in WalkProcesses.All)
            {
                walks.Add(game, width, height);
            }

            return walks;
        }
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_game_is_reached_played_and_left_by_real_clicks_and_the_lobby_shows_the_servers_credit(GameScense game, int width, int height)
    {
        var walk = WalkProcesses.Outcome(game, width, height);

        Assert.True(walk.Passed, walk.Output);
    }
}
