using Tramello.Server;

namespace Korvani.Game.Sylvaro.Tests;

/// <summary>A signed-in player in front of the machine, between two spins.</summary>
internal sealed class Machine : IDisposable
{
    public Machine(float credit = 100, GameScense game = GameScense.Sylvaro, bool isPhone = false)
    {
        Rig = new Rig(isPhone ? new RigOptions { Size = RigOptions.Phone } : null);
        Rig.SignIn();
        Rig.ServerCredit = credit;
        Rig.Restart();
        Rig.SignIn();
        Play = new SylvaroPlay(Rig);
        Rig.Open(game);
        Play.Begin();
    }

    public Rig Rig { get; }

    public SylvaroPlay Play { get; }

    public List<C2S_SlotInsertGameMsg> Records => Rig.Requests<C2S_SlotInsertGameMsg>();

    public static SylvaroGlobalData Data => SylvaroPlay.Data;

    /// <summary>What the records say of the free games, in order.</summary>
    public List<(Slot50LinesFreeGameType Type, uint Left, uint Extra, uint Pearls)> FreeGames =>
        [.. Records.Select(game => new Slot50LinesFreeGameInfo(game.FreeGameCode))
            .Select(free => (free.ChosenType, free.RemainGames, free.ExtraFreeGame, free.InsertedBalls))];

    public static string Shows(int[] stops) => SpinResult.Evaluate(
        SpinResult.AtStops(ReelStrips.resultNumExtraList, stops), new BetInfo(), 0.05f).ResultStr;

    /// <summary>The symbols that the reels show, written as in a record.</summary>
    public string Window() => string.Concat(Rig.WaitFor<SylvaroReelManager>().reelControl
        .SelectMany(reel => Enumerable.Range(0, ReelStrips.Rows).Select(row => $"{reel.Motion[row]},")));

    public static int[] Games(int count, params int[] stops) => [.. Enumerable.Repeat(stops, count).SelectMany(game => game)];

    public void Round(params int[] draws)
    {
        Play.Spin(draws);
        Play.FinishRound();
    }

    public void Mistreat(Fault fault, int times = 1) => Rig.Server.Faults.Inject(NetMessageId.SlotGameInsertRecord, fault, times);

    /// <summary>The game and the server both hold this credit.</summary>
    public void AssertCredit(float credit) => Assert.Equal((credit, credit), (Play.Credit, Rig.ServerCredit));

    public void Dispose() => Rig.Dispose();
}
