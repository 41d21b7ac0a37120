namespace Tramello.Dev.Tests;

public sealed class DrawingChangesTests
{
    private const float PlentyOfCredit = 10_000;

    public static TheoryData<GameScense> Games => [.. Plays.All.Keys];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_drawn_only_where_it_changes_shows_what_drawing_it_whole_would(GameScense game)
    {
        using var screen = new VirtualScreen();
        using var rig = new Rig(new RigOptions { Screen = screen });
        rig.SignInWithCredit(PlentyOfCredit);
        Renderer.Current.ChecksChanges = true;
        rig.Open(game);
        var play = Plays.All[game](rig);
        play.Begin();

        play.BeBusy();
        play.Leave();

        Assert.Null(Renderer.Current.Misdrawn);
        Assert.NotEqual(0, Renderer.Current.CheckedFrames);
    }
}
