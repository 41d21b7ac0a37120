/*
 * Sets up a solitaire game for the tests: it starts a rig with a seed, signs in with the credit,
 * opens the scene and waits at the start screen through Play.Begin. The properties read the board,
 * the meters, the state and the sent records live from the rig and the play helper. Disposing the
 * game disposes the rig.
 */
using Tramello.Server;

namespace Korvani.Game.Solitaire.Tests;

/// <summary>A signed-in player on the solitaire's start screen.</summary>
internal sealed class Game : IDisposable
{
    public Game(float credit = 10, int seed = 1)
    {
        Rig = new Rig(new RigOptions { Seed = seed });
        Rig.SignInWithCredit(credit);
        Rig.Open(GameScense.ZuvadudeZiruduz);
        Play = new SolitairePlay(Rig);
        Play.Begin();
    }

    public Rig Rig { get; }

    public SolitairePlay Play { get; }

    public MahjongBoard Board => Play.Board;

    public SolMjGameData Data => Rig.WaitFor<SolMjGameMeters>().Data;

    public SolMahjong.GamePlayingState State => Play.Flow.playingState;

    public List<C2S_SolitaireMJInsertActionMsg> Records => Rig.Requests<C2S_SolitaireMJInsertActionMsg>();

    public List<C2S_SolitaireMJInsertActionMsg> RecordsOf(SolMJActionType type) =>
        [.. Records.Where(record => record.ActionType == type)];

    public void Mistreat(Fault fault, int times = 1) => Rig.Server.Faults.Inject(NetMessageId.SolMahjongInsertAction, fault, times);

    public void WaitFor(SolMahjong.GamePlayingState state, float seconds = 300) =>
        Rig.WaitUntil(() => State == state, seconds, $"the state {state}");

    /// <summary>The game and the server hold this credit.</summary>
    public void AssertCredit(float credit)
    {
        // The client changes its credit before the server has booked the record, so the server
        // gets up to 10 seconds to catch up. The comparison is exact, so expected values must be
        // rounded alike.
        Rig.WaitUntil(() => Rig.ServerCredit == credit, 10, "the server's credit");
        Assert.Equal((credit, credit), (Play.Credit, Rig.ServerCredit));
    }

    public void Dispose() => Rig.Dispose();
}
