namespace Tramello.Desktop.Tests;

public sealed class WalkTests
{
    public static TheoryData<GameScense> Games => [.. Plays.All.Keys];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_is_reached_played_and_left_by_real_clicks_and_the_lobby_shows_the_servers_credit(GameScense game)
    {
        using var screen = new VirtualScreen();
        using var rig = new Rig(new RigOptions { Screen = screen, Size = new(960, 540) });

        var play = rig.Begin(game);
        play.BeBusy();
        play.Leave();

        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
    }
}
