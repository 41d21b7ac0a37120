using System.Numerics;
using Korvani.Game.Common;
using Korvani.Game.Sangong;
using Korvani.GameNetwork;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Dev;

/// <summary>Plays sangong: an ante from the chips or a one-tap bet, then the squeeze of the player's three cards.</summary>
public sealed class SangongPlay(Rig rig) : HouseTablePlay(rig)
{
    /// <summary>Banker 2, 3 and 10 of spades; player ace, eight and king: nine points win 3 times the ante.</summary>
    public static readonly int[] NinePoints = [2, 1, 3, 8, 10, 13];

    /// <summary>The banker's jack, queen and king against the player's nine points: a mixed sangong takes 5 times.</summary>
    public static readonly int[] MixedSangong = [11, 1, 12, 8, 26, 13];

    /// <summary>The banker's three jacks take the whole lock.</summary>
    public static readonly int[] BigSangong = [11, 1, 24, 8, 37, 13];

    private const float LongestRound = 120;

    public GameControl Flow => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<GameControl>();

    private bool IsBetweenRounds => Flow.CurrentGameState == SangongGameState.WaitBet && Rig.CanClick("ControlPanel/Chip5");

    public override void Begin() => Rig.WaitUntil(() => IsBetweenRounds, what: "betting");

    public override void PlayRound()
    {
        PlaceBet();
        FinishRound(peel: Rig.Dice.Next(3) == 0);
    }

    public override void BeBusy()
    {
        Deal(NinePoints, "ControlPanel/Min");
        FinishRound(peel: true);
    }

    /// <summary>Bets by a button, with the next six cards fixed.</summary>
    public void Deal(int[] cards, string button)
    {
        Rig.ScriptDraws(cards);
        Rig.Click(button);
    }

    /// <summary>Sees the game through: opens the cards, by Auto or by peeling them, and waits for the next game.</summary>
    public void FinishRound(bool peel = false)
    {
        // A refused ante leaves none on the table, and no game starts: a one-tap bet, say, is offered when the credit covers
        // nine times it, but taken only when the credit is more than that.
        Rig.WaitUntil(
            () => Flow.CurrentGameState != SangongGameState.WaitBet || Flow.NextGameState != SangongGameState.WaitBet
                || (IsBetweenRounds && Bet == 0),
            LongestRound,
            "the deal");
        Rig.WaitUntil(() => Rig.CanClick("Squeeze/Auto") || IsBetweenRounds, LongestRound, "the squeeze");
        if (Rig.CanClick("Squeeze/Auto"))
        {
            if (peel)
            {
                Rig.WaitUntil(() => Scenes.FindAll<SqueezePokerControl>().Count == 3, what: "the cards to peel");
                foreach (var card in Scenes.FindAll<SqueezePokerControl>())
                {
                    Rig.Drag(card.Node, new Vector2(0, SqueezePokerControl.FullDrag));
                }
            }
            else
            {
                Rig.Click("Squeeze/Auto");
            }
        }

        Rig.WaitUntil(() => IsBetweenRounds, LongestRound, "the next game");
    }

    public override void Tour()
    {
        Begin();
        Shot("betting", after: 0.5f);
        Rig.Click("ControlPanel/Chip50");
        Rig.Click("ControlPanel/Chip10");
        Shot("ante", after: 0.5f);
        Rig.ScriptDraws(MixedSangong);
        Rig.Click("ControlPanel/Start");
        Rig.WaitFor("Squeeze/Auto");
        Shot("squeeze", after: 1.5f);
        var from = Scenes.FindAll<SqueezePokerControl>()[1].Node.WorldBounds.Center;
        Rig.PressAt(from);
        for (var step = 1; step <= 8; step++)
        {
            Rig.MoveTo(from + new Vector2(0, step * SqueezePokerControl.FullDrag * 0.05f));
        }

        Rig.Wait(0.4f);
        Rig.Shot("peeling");
        Rig.ReleaseAt(from);
        Rig.Click("Squeeze/Auto");
        Shot("squeeze-open", after: 2.5f);
        Rig.WaitUntil(() => Flow.CurrentGameState == SangongGameState.ShowResult, LongestRound);
        Shot("banker-wins", after: 0.7f);
        Rig.WaitUntil(() => IsBetweenRounds, LongestRound);
        Deal(NinePoints, "ControlPanel/Repeat");
        Rig.WaitFor("Squeeze/Auto");
        Rig.Click("Squeeze/Auto");
        Rig.WaitUntil(() => Flow.CurrentGameState == SangongGameState.ShowResult, LongestRound);
        Shot("player-wins", after: 0.7f);
        Rig.WaitUntil(() => IsBetweenRounds, LongestRound);
        Rig.Click("ControlPanel/Help");
        Shot("rules", after: 0.6f);
        Rig.Click("RulesPage/Panel/Close");
        TourRefusedRecord();
    }

    private void TourRefusedRecord()
    {
        Rig.Server.Faults.Inject(NetMessageId.SangongSingleInsertGame, Fault.Refuse);
        Deal(BigSangong, "ControlPanel/Min");
        Rig.WaitFor("Toast");
        Shot("record-refused", after: 0.3f);
        FinishRound();
    }

    protected override void TapChip(string chip) => Rig.Click(chip);
}
