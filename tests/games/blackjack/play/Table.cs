using Tramello.Server;
using Tramello.Shell;

namespace Korvani.Game.BlackJack.Tests;

/// <summary>A signed-in player at the blackjack table, with betting open.</summary>
internal sealed class Table : IDisposable
{
    /// <param name="testMode">Has the game play by itself from its first bet on, with these cards.</param>
    public Table(float credit = 1000, int[]? testMode = null)
    {
        Rig = new Rig();
        Rig.SignInWithCredit(credit);
        GlobalData.PlayerData.UseTestMode = testMode is not null;
        Rig.Open(GameScense.BlackJack);
        Play = new BlackjackPlay(Rig);
        if (testMode is null)
        {
            Play.Begin();
        }
        else
        {
            Rig.ScriptDraws(Shoe.PlacesOf(testMode));
        }
    }

    public Rig Rig { get; }

    public BlackjackPlay Play { get; }

    public List<C2S_BlackjackInsertAction> Steps => Rig.Requests<C2S_BlackjackInsertAction>();

    /// <summary>Taps the chip of 10 that the selector starts with onto the bet area, and deals these cards.</summary>
    public void BetTenAndDeal(params int[] cards)
    {
        Rig.Click("BetArea/BetAreaButton");
        Play.Deal(cards, "ControlPanel/Start");
    }

    public void Mistreat(NetMessageId request, Fault fault, int times = 1) => Rig.Server.Faults.Inject(request, fault, times);

    /// <summary>The game and the server hold this credit.</summary>
    public void AssertCredit(float credit) => Assert.Equal((credit, credit), (Play.Credit, Rig.ServerCredit));

    public void Dispose()
    {
        GlobalData.PlayerData.UseTestMode = false;
        Rig.Dispose();
    }
}
