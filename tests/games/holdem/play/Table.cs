using Korvani.Game.Holdem.TexasPoker;
using Tramello.Engine;
using Tramello.Server;
using Tramello.Shell;

namespace Korvani.Game.Holdem.Tests;

/// <summary>A signed-in player in the hold'em lobby, who can open a table of its own and steer its house players.</summary>
internal sealed class Table : IDisposable
{
    public Table(float credit = 10_000, bool testMode = false)
    {
        Rig = new Rig();
        Rig.SignInWithCredit(credit);
        GlobalData.PlayerData.UseTestMode = testMode;
        Play = (HoldemPlay)Rig.Begin(GameScense.TexasPoker);
    }

    public Rig Rig { get; }

    public HoldemPlay Play { get; }

    public static TexasGlobalData Data => HoldemPlay.Data;

    public static GameControl Control => HoldemPlay.Control!;

    public static TexasGameflow Flow => HoldemPlay.Flow!;

    public static TexasPlayer Own => Control.mainPlayer!.player;

    public static long Id => Data.texasTable.Id;

    public List<C2S_TxHoldemFinishThinkingMsg> Actions => Rig.Requests<C2S_TxHoldemFinishThinkingMsg>();

    /// <summary>Small blind 10 with the largest buy-in 50 times it, at five seats.</summary>
    public void CreateFiveSeatsOfTen() => Play.CreateTable(blindSteps: 2, multipleSteps: 1, seatSteps: -1);

    /// <summary>Has the house seats take these actions, in order, at their next turns.</summary>
    public void Script(params (TxHoldemThinkAction Action, int Amount)[] actions) => Rig.Server.Core.Run(() =>
    {
        for (var seat = 1; seat < GameControl.Seats; seat++)
        {
            Rig.Server.Core.Get<HoldemService>().Switches.Script(Id, seat, actions);
        }
    });

    /// <summary>Has one house seat take these actions at its next turns.</summary>
    public void Script(int seat, params (TxHoldemThinkAction Action, int Amount)[] actions) =>
        Rig.Server.Core.Run(() => Rig.Server.Core.Get<HoldemService>().Switches.Script(Id, seat, actions));

    /// <summary>Gives house seats these chips and deals these cards at the table's next hand.</summary>
    public void StackNextHand(IReadOnlyDictionary<int, int> chips, params int[] cards) => Rig.Server.Core.Run(() =>
    {
        var switches = Rig.Server.Core.Get<HoldemService>().Switches;
        foreach (var (seat, stack) in chips)
        {
            switches.Stack(Id, seat, stack);
        }

        switches.StackDeck(Id, cards);
    });

    /// <summary>Opens the raise selector, chooses an amount on it and confirms.</summary>
    public void RaiseBy(int amount)
    {
        Rig.Click("ButtonPanel/Raise");
        Rig.WaitFor("SelectScore/Slider/Bar");
        var select = Scenes.Require<RaiseScoreSelect>();
        select.scoreSlider.Value = (amount - select.minScore + 0.5f) / (select.maxScore - select.minScore);
        Assert.Equal(amount, select.currSelectScore);
        Rig.Click("ButtonPanel/Raise");
        Rig.WaitUntil(() => !Play.IsOwnTurn, 30, "the raise to be taken");
    }

    public void WaitForState(GameState state, float seconds = 300) =>
        Rig.WaitUntil(() => HoldemPlay.Flow is { } flow && flow.currState == state, seconds, $"the state {state}");

    public void Dispose()
    {
        GlobalData.PlayerData.UseTestMode = false;
        Rig.Dispose();
    }
}
