using Tramello.Server;

namespace Korvani.Game.BlackJack.Tests;

/// <summary>A signed-in player at the blackjack table, with betting open.</summary>
internal sealed class Table : IDisposable
{
    public Table(float credit = 1000)
    {
        Rig = new Rig();
        Rig.SignInWithCredit(credit);
        Rig.Open(GameScense.BlackJack);
        Play = new BlackjackPlay(Rig);
        Play.Begin();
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

    public void Dispose() => Rig.Dispose();
}
