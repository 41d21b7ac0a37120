using Tramello.Server;

namespace Korvani.Game.Sangong.Tests;

/// <summary>A signed-in player at the sangong table, with betting open.</summary>
internal sealed class Table : IDisposable
{
    public Table(float credit = 1000)
    {
        Rig = new Rig();
        Rig.SignInWithCredit(credit);
        Rig.Open(GameScense.SangongSingle);
        Play = new SangongPlay(Rig);
        Play.Begin();
    }

    public Rig Rig { get; }

    public SangongPlay Play { get; }

    public List<C2S_SangongSingleInsertGameMsg> Records => Rig.Requests<C2S_SangongSingleInsertGameMsg>();

    public void Ante(params int[] chips) => Array.ForEach(chips, chip => Rig.Click($"ControlPanel/Chip{chip}"));

    public void Mistreat(Fault fault, int times = 1) =>
        Rig.Server.Faults.Inject(NetMessageId.SangongSingleInsertGame, fault, times);

    /// <summary>The game, the server and, once back, the lobby hold this credit.</summary>
    public void AssertCredit(float credit) => Assert.Equal((credit, credit), (Play.Credit, Rig.ServerCredit));

    public void Dispose() => Rig.Dispose();
}
