using Tramello.Server;

namespace Korvani.Game.Vexmir.Tests;

/// <summary>A signed-in player in front of a machine, between two spins.</summary>
internal sealed class Machine : IDisposable
{
    /// <summary>Stops of five reels that win nothing, and show no wild and no red packet.</summary>
    public static readonly int[] Blank = [1, 6, 0, 0, 0];

    public Machine(
        float credit = 100, GameScense game = GameScense.Tessarine, RigOptions? options = null, Action<Rig>? beforeOpening = null)
    {
        Game = game;
        Rig = new Rig(options);
        Rig.SignIn();
        Rig.ServerCredit = credit;
        Rig.Restart();
        Rig.SignIn();
        Play = new VexmirPlay(Rig);
        beforeOpening?.Invoke(Rig);
        Rig.Open(game);
        if (beforeOpening is null)
        {
            Play.Begin();
        }
    }

    public GameScense Game { get; }

    public Rig Rig { get; }

    public VexmirPlay Play { get; }

    public VexmirGlobalData Data => Play.Flow.GlobalData;

    public List<C2S_SlotInsertGameMsg> Records => Rig.Requests<C2S_SlotInsertGameMsg>();

    /// <summary>The draws of free spins that win nothing: each spin's tip, then its stops.</summary>
    public static int[] BlankSpins(int count) => [.. Enumerable.Repeat<int[]>([0, .. Blank], count).SelectMany(draws => draws)];

    public void Round(string key, params int[] draws)
    {
        Play.Spin(key, draws);
        Play.FinishRound(gambles: false);
    }

    public void Mistreat(Fault fault, int times = 1) => Rig.Server.Faults.Inject(NetMessageId.SlotGameInsertRecord, fault, times);

    /// <summary>Closes the program and opens the machine afresh.</summary>
    public void Reopen()
    {
        Rig.Restart();
        Rig.SignIn();
        Rig.Open(Game);
    }

    /// <summary>The game and the server both hold this credit.</summary>
    public void AssertCredit(float credit) => Assert.Equal((credit, credit), (Play.Credit, Rig.ServerCredit));

    public void Dispose() => Rig.Dispose();
}
