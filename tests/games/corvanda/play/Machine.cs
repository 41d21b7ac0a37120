using Tramello.Server;

namespace Korvani.Game.Corvanda.Tests;

/// <summary>A signed-in player in front of the machine, between two spins.</summary>
internal sealed class Machine : IDisposable
{
    /// <summary>Stops of the top level that win nothing and show no wild.</summary>
    public static readonly int[] Blank = [0, 0, 0, 0, 0];

    public Machine(float credit = 100, RigOptions? options = null, Action<Rig>? beforeOpening = null)
    {
        Rig = new Rig(options);
        Rig.SignIn();
        Rig.ServerCredit = credit;
        Rig.Restart();
        Rig.SignIn();
        Play = new CorvandaPlay(Rig);
        beforeOpening?.Invoke(Rig);
        Rig.Open(GameScense.Corvanda);
        if (beforeOpening is null)
        {
            Play.Begin();
        }
    }

    public Rig Rig { get; }

    public CorvandaPlay Play { get; }

    public List<C2S_SlotInsertGameMsg> Records => Rig.Requests<C2S_SlotInsertGameMsg>();

    public string Pools => string.Join(' ', JackpotPools.All.Select(Pool));

    public string Locks => string.Join(' ', JackpotPools.All.Where(jackpot => Rig.Sees($"Pools/{jackpot}/Lock")));

    public string LiveButtons => string.Join(' ', Rig.Controls()
        .Where(control => control.Node.Parent!.Name == "Buttons").Select(control => control.Node.Name).Order());

    /// <summary>The gold levels whose keys show their light, the bright one marked with a star.</summary>
    public string GoldLights
    {
        get
        {
            var panel = Rig.WaitFor<ButtonControl>();
            return string.Join(' ', panel.GoldKeys.Where(key => key.HL.Node.IsActiveInTree)
                .Select(key => key.HL.Color == panel.goldHLSpr ? $"{key.Level}*" : $"{key.Level}"));
        }
    }

    /// <summary>The symbols whose pictures the reels show, written as in a record.</summary>
    public string Window(int goldLevel = GoldLevel.Max)
    {
        var symbols = Rig.WaitFor<WinResultPanel>().Symbols;
        var reels = Rig.WaitFor<RollManager>().rollControl;
        return string.Concat(SymbolGrid.AllCells.Select(cell => Enum.GetValues<ResultType>()
            .Where(symbol => symbols.LookOf(symbol, goldLevel).Symbol == reels[cell.Reel][cell.Row].View.Symbol.Picture)
            .Select(symbol => $"{(int)symbol},").Single()));
    }

    public string Pool(JpType jackpot) => Rig.Read($"Pools/{jackpot}/Amount") + Rig.Read($"Pools/{jackpot}/Current");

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
