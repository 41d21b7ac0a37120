/*
 * Holds the state of the hand and moves it on: messages and table states write fields such as
 * smallBlindLoc and currThinkLocID, the state routines wait on them, and OnStep switches state
 * when nextPlayingState differs from currState. ResetGameState throws away the running routine and
 * sends the flow back through WaitStart to resume a hand. The helpers below answer who is still
 * in, who sits beside the small blind and how strong a hand is, all from gamePlayerList and the
 * shared table data.
 */
using System.Numerics;
using GameState = Korvani.Game.Holdem.TexasPoker.GameState;
using PlayerAction = Korvani.Game.Holdem.TexasPoker.Action;

namespace Korvani.Game.Holdem;

/// <summary>
/// Follows the server's hand: waits for it, deals, gives each seat its turn in the order announced, gathers the bets
/// between streets, and shows the end by folds or by showdown. A watcher or a returning player comes in at the street of
/// the open cards. It decides nothing that the server decides.
/// </summary>
public sealed partial class TexasGameflow : Component
{
    public delegate void Handle_EventUpdateTablePokerHL(string levelStr, int[] resultIndex, int[] resultDetailNum, float winScore);

    public long gameID;
    public bool hasDealNewCard;
    public bool hasGameOver;
    public int currMaxBetScore;
    /// <summary>
    /// -1 means that no hand is announced, and WaitStart waits for another value.
    /// </summary>
    public int smallBlindLoc = -1;
    /// <summary>
    /// -1 means that no turn is running, as between two betting rounds.
    /// </summary>
    public int currThinkLocID = -1;
    /// <summary>
    /// Number of open cards for a watched or resumed hand, -1 for none; ResumeStreet picks the
    /// street from it.
    /// </summary>
    public int currOpenPokerIndex;
    public bool hasGetTableState;
    public int[] selfCardIds = [0, 0];
    public bool isFoldOver;
    public bool isNetReset;
    /// <summary>
    /// While true, WaitStart keeps gamePlayerList instead of emptying it.
    /// </summary>
    public bool isFirstGame = true;
    public bool IsCollectPlayerBet;
    public GameState currState = GameState.Init;
    public GameState nextPlayingState = GameState.WaitStart;
    public List<TexasPlayer> allPlayerList = [];
    public List<TexasPlayer> gamePlayerList = [];
    public TxHoldemWinerInfo[]? winPlayerInfo;
    public TexasMainPlayer? mainPlayer;

    public GeneralHandler<GameState>? OnGamePlayingStateUpdated;
    public Handle_EventUpdateTablePokerHL? OnUpdateTablePokerHL;
    public GeneralHandler<string>? OnUpdateShowSelfResultTip;
    public GeneralHandler<Vector2>? OnShowBankerIcon;

    private TexasGlobalData gmData = null!;
    private GameControl gameControl = null!;

    /// <summary>
    /// Returned by ref, so a write such as RemainThinkTime = 0 changes the shared table itself.
    /// </summary>
    private ref TexasTable texasTable => ref gmData.texasTable;

    /// <summary>
    /// Indexed by open cards plus one: -1 to 2 give Preflop, 3 Flop, 4 Turn and 5 River.
    /// </summary>
    private static readonly GameState[] ResumeStreets =
        [GameState.Preflop, GameState.Preflop, GameState.Preflop, GameState.Preflop, GameState.Flop, GameState.Turn, GameState.River];

    protected override void OnStart()
    {
        gmData = Scenes.Require<TexasGlobalData>();
        gameControl = Scenes.Require<GameControl>();
        gameControl.OnOtherPlayerDoActionFinished += OtherPlayerDoAction;
    }

    protected override void OnDestroy()
    {
        // OnStart may not have run, and then there is nothing to unsubscribe from.
        if (gameControl is not null)
        {
            gameControl.OnOtherPlayerDoActionFinished -= OtherPlayerDoAction;
        }
    }

    protected override void OnStep()
    {
        // A state is entered once. To enter the same state again, currState must first be moved
        // off it, as ResetGameState does with Init.
        if (currState == nextPlayingState)
        {
            return;
        }

        currState = nextPlayingState;
        OnGamePlayingStateUpdated?.Invoke(currState);
        // Bets of the finished round go to the pot as the next state begins, before its routine
        // starts.
        if (currState is GameState.Flop or GameState.Turn or GameState.River or GameState.FoldOver or GameState.RiverOver or GameState.Compare)
        {
            CollectPlayerBet();
        }

        if (Routine(currState) is { } routine)
        {
            Run(routine);
        }
    }

    private IEnumerator<Wait>? Routine(GameState state) => state switch
    {
        GameState.WaitStart => WaitStart(),
        GameState.GameStart => GameStart(),
        GameState.Preflop => Preflop(),
        GameState.Flop => Street(GameState.Turn),
        GameState.Turn => Street(GameState.River),
        GameState.River => River(),
        GameState.FoldOver => FoldOver(),
        GameState.RiverOver => RiverOver(),
        GameState.Compare => Compare(),
        GameState.CalculateWin => CalculateWin(),
        _ => null,
    };

    public void ReceiveStartGameID(long gameId, int smallBlind, int[] cardID)
    {
        gameID = gameId;
        // The cards and the small blind are taken only before betting starts. The test relies on
        // the order in which GameState declares its values.
        if (allPlayerList.Count > 1 && currState < GameState.Preflop)
        {
            (selfCardIds, smallBlindLoc) = (cardID, smallBlind);
        }
    }

    public void ReceiveThinkLocID(int thinkLocID)
    {
        // Dropped only when there is neither a second seat nor an announced hand.
        if (allPlayerList.Count <= 1 && smallBlindLoc == -1)
        {
            return;
        }

        currThinkLocID = thinkLocID;
        texasTable.RemainThinkTime = 0;
    }

    public void UpdateObserverGameState(int dealPokerIndex)
    {
        // Lets a watcher in once, and only while the flow still waits or deals. The table must
        // name a small blind and a thinking seat with time left. WaitStart clears
        // hasGetTableState, so the next hand can be joined too.
        if (hasGetTableState || texasTable.smallBlindLoc < 0 || texasTable.thinkingLocID < 0 || texasTable.RemainThinkTime <= 0
            || currState > GameState.GameStart)
        {
            return;
        }

        hasGetTableState = true;
        (smallBlindLoc, currThinkLocID, currOpenPokerIndex) = (texasTable.smallBlindLoc, texasTable.thinkingLocID, dealPokerIndex);
    }

    public void ResetGameState(int dealPokerIndex, bool isWaitStart)
    {
        // Stops the old routine first, since it could otherwise go on and overwrite the
        // nextPlayingState set below.
        StopRoutines();
        (currThinkLocID, currOpenPokerIndex, smallBlindLoc) = (texasTable.thinkingLocID, dealPokerIndex, texasTable.smallBlindLoc);
        // The player's own buttons are left alone only if the resumed turn is theirs.
        if (mainPlayer is { IsDestroyed: false } && currThinkLocID != texasTable.mainLocID)
        {
            mainPlayer.gameButton.UpdateGameStateButton(false);
        }

        (currState, nextPlayingState, isFirstGame, isNetReset) = (GameState.Init, GameState.WaitStart, !isWaitStart, true);
        Log.Info($"ResetGameState:{smallBlindLoc};{(isWaitStart ? "True" : "False")}");
    }

    public void ClearPlayerInfo()
    {
        // Goes over all seats, as those outside the current hand may also hold old figures.
        foreach (var seat in allPlayerList)
        {
            seat.ResetPlayerInfo();
            seat.ResetResultPoker();
        }
    }

    /// <summary>The street at which a watched or resumed hand goes on, by the number of open cards (-1 for none).</summary>
    public static GameState ResumeStreet(int openCards) =>
        openCards + 1 is var i && i >= 0 && i < ResumeStreets.Length ? ResumeStreets[i] : GameState.Preflop;

    /// <summary>Seats of the hand that can still act, and the most that another live seat can put in all told.</summary>
    public (int Count, int Reach) GetRemainPlayerCountAndMaxScore()
    {
        // All-in seats are left out of the count but still included in the reach below, since
        // their bets can still be called.
        var count = gamePlayerList.Count(seat => !seat.isFold && !seat.isAllIn);
        // Adds what a seat has bet to what it has left: 200 bet and 1300 left reach 1500. With no
        // other live seat, DefaultIfEmpty gives 0 where Max would throw.
        var reach = gamePlayerList.Where(seat => !seat.isFold && seat.mPlayer.ID != texasTable.mainLocID)
            .Select(seat => seat.mPlayer.currBetScore + (int)seat.mPlayer.score).DefaultIfEmpty(0).Max();
        return (count, reach);
    }

    public bool CheckHasAllIn() => IsAllBut(seat => seat.isAllIn);

    public bool CheckHasAllFold() => IsAllBut(seat => seat.isFold);

    /// <summary>
    /// True when at most one of several seats is not out: with four seats, three out is enough and
    /// two are not. A lone seat must be out itself, and an empty list gives false.
    /// </summary>
    private bool IsAllBut(Func<TexasPlayer, bool> isOut)
    {
        var (n, a) = (gamePlayerList.Count, gamePlayerList.Count(isOut));
        return (n > 1 && n - a < 2) || (n == 1 && a == 1);
    }

    public int FindBigBlindLoc() => Neighbour(+1);

    public int FindBankerLoc() => Neighbour(-1);

    /// <summary>
    /// Finds the seat next to the small blind in list order, so gamePlayerList must be kept in seat
    /// order. It must be asked before GameStart sets smallBlindLoc back to -1.
    /// </summary>
    private int Neighbour(int step)
    {
        var n = gamePlayerList.Count;
        if (n == 0)
        {
            return -1;
        }

        var k = gamePlayerList.FindIndex(seat => seat.mPlayer.ID == smallBlindLoc);
        // Adding n keeps the index from going negative: with four seats, a small blind at 0 and a
        // step of -1, -1 becomes 3, the last seat.
        var at = ((k + step) % n + n) % n;
        return gamePlayerList[at].mPlayer.ID;
    }

    public void DisableActionTip()
    {
        foreach (var seat in allPlayerList)
        {
            seat.ShowActionTip("");
        }
    }

    /// <summary>
    /// The flag is set at the end of a betting round and cleared here, so a street skipped because
    /// of all-ins does not collect twice.
    /// </summary>
    private void CollectPlayerBet()
    {
        if (!IsCollectPlayerBet)
        {
            return;
        }

        foreach (var seat in gamePlayerList.Where(seat => !seat.IsDestroyed && !seat.isStandUp))
        {
            // Runs on the seat, so the state's routine does not wait for the chips to land.
            seat.Run(seat.ChipFlyToJackpot(TexasPlayer.FoldSeconds));
        }

        IsCollectPlayerBet = false;
    }

    /// <summary>Another seat's action: the push names no seat, so it belongs to the seat whose turn runs.</summary>
    public void OtherPlayerDoAction(TxHoldemThinkAction thinkAction, int actionVal)
    {
        // Between rounds no turn runs, so the action could not be matched to a seat.
        if (allPlayerList.Count < 2 || currThinkLocID == -1)
        {
            return;
        }

        if (allPlayerList.Find(seat => seat.mPlayer.ID == currThinkLocID) is { } actor)
        {
            actor.DoPlayerAction(ActionLabels.Shown(thinkAction), actionVal);
        }
        else
        {
            Log.Info($"OtherPlayerDoAction Error:{currThinkLocID}");
        }
    }

    /// <summary>
    /// Rates the seat's selfCards with the open common cards and stores the result on the seat;
    /// selfCards must be set before the call.
    /// </summary>
    private void CalculateSelfLevelType(TexasPlayer seat)
    {
        // Common cards of 0 or less are not open yet and are left out, so this works on every
        // street.
        int[] cards = [.. seat.selfCards, .. (texasTable.CommonCards ?? []).Where(card => card > 0)];
        var level = ResultType.LEVEL_HIGH;
        var detail = new List<int>();
        seat.winPokerIndexList = PokerResult.TexasCalcLevelEx(cards, ref detail, ref level) ?? [];
        (seat.resultLevel, seat.resultDetailList) = (level, detail);
        seat.UpdateResultStr();
    }

    /// <summary>The own hand as the common cards open; a pair or better is lit on the table.</summary>
    public void ShowSelfPokerLevel()
    {
        if (mainPlayer is not { IsDestroyed: false } || mainPlayer.player is not { } seat)
        {
            return;
        }

        CalculateSelfLevelType(seat);
        // Stronger hands have lower level values, so this means a pair or better. The win score is
        // 0, as nothing has been won yet.
        if (seat.resultLevel <= ResultType.LEVEL_PAIR)
        {
            OnUpdateTablePokerHL?.Invoke(seat.resultStr, [.. seat.winPokerIndexList], [.. seat.resultDetailList], 0);
            seat.ShowComparePoker();
        }
    }
}
