namespace Tramello.Dev.Tests;

public sealed class DrawingChangesTests
{
    private const float PlentyOfCredit = 10_000;

    /// <summary>A game of each slot engine, one whose board keeps its drawing, and cards that are dealt, turned and squeezed.</summary>
    public static TheoryData<GameScense> Games =>
        [GameScense.Corvanda, GameScense.Tessarine, GameScense.Sylvaro, GameScense.ZuvadudeZiruduz, GameScense.BaccaratStation];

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
