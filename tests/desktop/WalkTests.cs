namespace Tramello.Desktop.Tests;

public sealed class WalkTests
{
    /// <summary>Time enough for the stakes that a round places by real clicks; the default would add half a minute a table.</summary>
    private const int BetSeconds = 10;

    public static TheoryData<GameScense> Games => [.. Plays.All.Keys];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_is_reached_played_and_left_by_real_clicks_and_the_lobby_shows_the_servers_credit(GameScense game)
    {
        using var screen = new VirtualScreen();
        using var rig = new Rig(new RigOptions { Screen = screen, Size = new(960, 540), BetSeconds = BetSeconds });

        var play = rig.Begin(game);
        play.BeBusy();
        play.Leave();

        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
    }
}
