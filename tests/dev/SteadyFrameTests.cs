namespace Tramello.Dev.Tests;

public sealed class SteadyFrameTests
{
    private const float BusySeconds = 5;
    private const int MostFrames = 2000;
    private const float PlentyOfCredit = 10_000;

    /// <summary>
    /// The scenes that once allocated in their busiest frames: slots counting a win and hold'em's clock. The fish room is not
    /// among them, since while it fires without a pause about half its frames shoot, hit or hear from the server.
    /// </summary>
    public static TheoryData<GameScense> Games => [GameScense.Corvanda, GameScense.Orchavel, GameScense.TexasPoker];

    [Theory]
    [MemberData(nameof(Games))]
    public void A_game_at_its_busiest_allocates_nothing_in_the_median_frame(GameScense game)
    {
        using var rig = new Rig(new RigOptions { DrawsFrames = true });
        rig.SignInWithCredit(PlentyOfCredit);
        rig.Open(game);
        var play = Plays.All[game](rig);
        play.Begin();

        // Once through first, so that every picture and glyph of a busy frame has been made.
        play.BeBusy();
        var phases = Stage.Current.Phases = new FramePhases(MostFrames);
        for (var end = Clock.Now + BusySeconds; !Clock.HasReached(end);)
        {
            play.BeBusy();
        }

        var frames = Enumerable.Range(0, phases.Frames)
            .Select(frame => Enum.GetValues<FramePhase>().Sum(phase => phases.BytesOf(frame, phase))).Order().ToList();
        var allocators = phases.Allocations.OrderByDescending(kind => kind.Value).Select(kind => $"{kind.Key} {kind.Value}");
        Assert.True(
            frames[frames.Count / 2] == 0,
            $"{frames[frames.Count / 2]} bytes in the median of {frames.Count} frames; over them all: {string.Join(", ", allocators)}");
    }
}
