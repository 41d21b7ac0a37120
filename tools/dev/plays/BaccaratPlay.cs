using System.Numerics;
using Korvani.Game.Baccarat;
using Korvani.GameNetwork;
using Korvani.Game.Common;
using Tramello.Engine;
using Tramello.Server;

namespace Tramello.Dev;

/// <summary>Plays baccarat at the tables that do not squeeze; the tour visits a squeeze table too.</summary>
public sealed class BaccaratPlay(Rig rig) : Play(rig)
{
    /// <summary>Player 5 against Banker 6: Player draws a ten, Banker stands.</summary>
    public static readonly int[] BankerSix = [13, 2, 5, 4, 10];

    /// <summary>A tie on 2, with a pair of aces for Player; both sides draw.</summary>
    public static readonly int[] TieWithPair = [1, 2, 14, 13, 10, 12];

    /// <summary>A round at most: a betting time, the deal with its squeezes, and a rejoin after an error.</summary>
    private const float LongestRound = 240;

    private static readonly int[] PlainTables = [1, 3];

    private static readonly BaccaratBetSpot[] Stakeable =
        [BaccaratBetSpot.Player, BaccaratBetSpot.Banker, BaccaratBetSpot.TIE, BaccaratBetSpot.Player_Pair, BaccaratBetSpot.Banker_Pair,
         BaccaratBetSpot.Banker_4_6, BaccaratBetSpot.Player_7_9, BaccaratBetSpot.TIE_0_3];

    /// <summary>
    /// The credit with the stakes on the table, which are not spent until their round is paid: a round that passes without
    /// the player, as when the link is lost, leaves them in place for the next game.
    /// </summary>
    public override float Credit => Rig.ReadNumber("GameInfo/Credit") + Rig.ReadNumber("GameInfo/Bet");

    public GameControl Control => field is { IsDestroyed: false } ? field : field = Rig.WaitFor<GameControl>();

    private bool IsBetting => Control is { CurrentGameState: GameState.Betting, NextGameState: GameState.Betting, ShowResultEnd: true };

    public override void Begin() => Enter(PlainTables[Rig.Dice.Next(PlainTables.Length)]);

    public override void PlayRound()
    {
        WaitForBetting();
        var shown = Control.ShownGameId;
        Rig.Click($"Chips/Chip{Rig.Dice.Next(5)}");
        for (var taps = Rig.Dice.Next(1, 4); taps > 0; taps--)
        {
            Stake(Stakeable[Rig.Dice.Next(Stakeable.Length)]);
        }

        if (Rig.Dice.Next(3) > 0)
        {
            Confirm();
        }

        WaitForNextRound(shown);
    }

    /// <summary>Waits until the round after this one takes stakes.</summary>
    public void WaitForNextRound(int shown) =>
        Rig.WaitUntil(() => Control.ShownGameId != shown && IsBetting, LongestRound, "the next round");

    public override void BeBusy()
    {
        WaitForBetting();
        var shown = Control.ShownGameId;
        Stake(BaccaratBetSpot.Banker);
        Stake(BaccaratBetSpot.Banker_4_6);
        Confirm();
        WaitForNextRound(shown);
    }

    public override void Leave() => Rig.ReturnToLobby();

    // Without the last result a round cannot be paid, and the flow has no other way but the error.
    public override bool MayBeRefused(NetMessageId request) => true;

    public override void Tour()
    {
        Rig.WaitUntil(() => Scenes.Find<DealerSelect>() is { SelectedId: > 0 }, LongestRound, "the table list");
        Shot("list", after: 1);
        Enter(2);
        Shot("betting", after: 1.5f);
        Rig.Click("Chips/Chip1");
        Stake(BaccaratBetSpot.Player);
        Stake(BaccaratBetSpot.Player_Pair);
        Stake(BaccaratBetSpot.TIE_0_3);
        Shot("stakes", after: 0.3f);
        Rig.Click("ControlPanel/Roads");
        Shot("roads", after: 0.6f);
        Rig.Click("RoadPanel/Panel/Return");
        Rig.Click("ControlPanel/Rules");
        Shot("rules", after: 0.6f);
        Rig.Click("RulesPage/Panel/Close");
        Rig.Click("HistoryPanel/Tab1");
        Shot("history-columns", after: 0.3f);
        Rig.Click("HistoryPanel/Tab2");
        Shot("history-points", after: 0.3f);
        Rig.Click("ControlPanel/ChangeTable");
        Shot("refused", after: 0.3f);
        ScriptCards(2, TieWithPair);
        Confirm();
        Rig.WaitFor("CardArea/Waiting");
        Shot("waiting", after: 0.3f);
        Rig.WaitUntil(() => Control.CurrentGameState == GameState.StopBet, LongestRound);
        Shot("stop", after: 0.4f);
        Rig.WaitFor("Squeeze/Cards/PeelCard");
        Shot("squeeze", after: 1.5f);
        Peel(Rig.WaitFor("Squeeze/Cards/PeelCard"));
        Rig.Click("Squeeze/Auto");
        Rig.WaitUntil(() => !Rig.Sees("Squeeze"), LongestRound);
        Shot("dealt", after: 0.3f);
        Rig.WaitUntil(() => Rig.Sees("TieWin"), LongestRound);
        Shot("win-tip", after: 0.3f);
        Rig.WaitFor("WinCreditTip", LongestRound);
        Shot("win-credit", after: 0.5f);
        Rig.WaitUntil(() => IsBetting, LongestRound);
        Shot("history", after: 0.5f);
        TourError();
    }

    private void TourError()
    {
        Stake(BaccaratBetSpot.Banker);
        Rig.Server.Faults.Inject(NetMessageId.BaccaratSubmitBetInfo, Fault.Refuse);
        Confirm();
        Rig.WaitUntil(() => Control.CurrentGameState == GameState.ShowError, LongestRound);
        Shot("error", after: 0.2f);
        Rig.WaitUntil(() => IsBetting, LongestRound);
        Rig.Click("ControlPanel/ChangeTable");
        Rig.Click("DealerSelect/Panel/Tab0");
        Shot("list-small", after: 1);
    }

    /// <summary>Lifts a card a little under half way, and lets go after the picture.</summary>
    private void Peel(Node card)
    {
        const int Steps = 8;
        var (from, lift) = (card.WorldPosition, SqueezePokerControl.FullDrag * 0.4f);
        Rig.PressAt(from);
        for (var step = 1; step <= Steps; step++)
        {
            Rig.MoveTo(from + new Vector2(0, lift * step / Steps));
            Rig.Frames(2);
        }

        Shot("peel", after: 0.4f);
        Rig.ReleaseAt(from + new Vector2(0, lift));
    }

    /// <summary>Enters a table from the list, and waits for a seat.</summary>
    public void Enter(int table)
    {
        Rig.WaitUntil(() => Scenes.Find<DealerSelect>() is { SelectedId: > 0 }, LongestRound, "the table list");
        if (!Scenes.FindAll<DealerSelectItem>().Exists(item => item.Id == table))
        {
            Rig.Click($"DealerSelect/Panel/Tab{(table % 2 == 0 ? DealerSelect.SqueezeTab : table <= 2 ? 0 : 1)}");
        }

        Rig.WaitUntil(() => Scenes.FindAll<DealerSelectItem>().Exists(item => item.Id == table), what: $"table {table} in the list");
        var entry = Scenes.FindAll<DealerSelectItem>().First(item => item.Id == table);
        if (!entry.HighLight.Active)
        {
            Rig.Click(entry.Button);
        }

        Rig.Click(entry.Button);
        Rig.WaitUntil(() => IsBetting || Control.CurrentGameState == GameState.WaitNextGame, LongestRound, "a seat at the table");
    }

    public void WaitForBetting() => Rig.WaitUntil(() => IsBetting && Control.BetTimer.remainTime > 3, LongestRound, "betting");

    public void Stake(BaccaratBetSpot spot)
    {
        var area = spot <= BaccaratBetSpot.Banker_Pair ? "NormalBetArea" : "ScoreBetArea";
        Rig.Click($"{area}/{spot}/Button");
    }

    public void Confirm()
    {
        if (Rig.CanClick("ControlPanel/Confirm") && IsBetting)
        {
            Rig.Click("ControlPanel/Confirm");
        }
    }

    private void ScriptCards(int table, int[] cards) =>
        Rig.Server.Core.Run(() => Rig.Server.Core.Get<BaccaratService>().Switches.ScriptCards(table, cards));
}
