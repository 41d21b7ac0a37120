namespace Tramello.Walks.Tests;

public sealed class WalkTests
{
    /// <summary>Time enough for the stakes that a round places by real clicks; the default would add half a minute a table.</summary>
    private const int BetSeconds = 10;

    /// <summary>Every game in a wide window and in a phone-shaped one, which gives the tall layouts; the table games fit
    /// their landscape table inside it.</summary>
    public static TheoryData<GameScense, int, int> Walks
    {
        get
        {
            var walks = new TheoryData<GameScense, int, int>();
            foreach (var game in Plays.All.Keys)
            {
                walks.Add(game, 960, 540);
                walks.Add(game, 540, 960);
            }

            return walks;
        }
    }

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_game_is_reached_played_and_left_by_real_clicks_and_the_lobby_shows_the_servers_credit(GameScense game, int width, int height)
    {
        using var screen = new VirtualScreen();
        using var rig = new Rig(new RigOptions { Screen = screen, Size = new(width, height), BetSeconds = BetSeconds });

        var play = rig.Begin(game);
        play.BeBusy();
        play.Leave();

        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
    }
}
