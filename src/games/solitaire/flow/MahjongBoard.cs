using System.Globalization;
using Korvani.GameNetwork;

namespace Korvani.Game.Solitaire;

/// <summary>
/// The board on screen: it lays out a level's tiles from the rules, shows them one by one, answers taps, flies removed
/// pairs off, and runs the tools, the bonus tiles, the demonstration and the replay of the recorded solution.
/// Rewards are given only while the game is being played.
/// </summary>
public sealed class MahjongBoard : Component
{
    public const float BuildingSeconds = 5;
    public const float ReShuffleSecondsPerTile = 3f / MjLayoutData.TileCount;
    public const float GraySeconds = 10;
    public const int DemoPairs = 10;

    /// <summary>A flying tile is drawn over the board, and under the panels.</summary>
    private const int FlightLayer = 10;

    private const float PopUpSeconds = 0.5f;
    private static readonly Vector2 PopUpLift = new(0, 50);

    private static readonly RoutineKey BuildingKey = new();
    private static readonly RoutineKey CancelGrayKey = new();
    private static readonly RoutineKey StartSetGameBonusKey = new();
    private static readonly RoutineKey DemoKey = new();
    private static readonly RoutineKey ShowSolutionKey = new();

    private readonly List<PairFlight> flights = [];
    private readonly List<Node> mjRow = [];
    private MjTileView?[] MjTile = new MjTileView?[MjLayoutData.TileCount];

    public required MjLayoutData LayoutData { get; init; }

    /// <summary>Builds one tile's view under its drawing group.</summary>
    public required Func<Node, SolMahjongTile, MjTileView> MjTileTemplate { get; init; }

    /// <summary>The clips in <see cref="SolMahjong.SoundType"/> order.</summary>
    public required Sound[] soundClips { get; init; }

    public required Template<Node> addTimeTemplate { get; init; }

    /// <summary>Has a child label "credit".</summary>
    public required Template<Node> addScoreTemplate { get; init; }

    public required AudioChannel audioSource { get; init; }

    /// <summary>The shift of the whole board that centres each level.</summary>
    public required IReadOnlyList<Vector2> layoutOffsetXYList { get; init; }

    /// <summary>The size of a tile's face, within which two flying tiles touch.</summary>
    public required Vector2 TileSize { get; init; }

    public MahjongLayout Rules { get; private set; } = null!;

    public int layerID
    {
        get => Rules.layerID;
        set => Rules.layerID = value;
    }

    public bool hasfinishBuilding { get; private set; }

    public bool isShowGraying { get; private set; }

    public int demoPairCount { get; set; }

    public int removePairCount { get; private set; }

    public event GeneralCmdHandler? OnBonusMjRemoved;

    private Vector2 initPos;

    private SolMjGameMeters meters => field ??= Scenes.Require<SolMjGameMeters>();

    private SolMjGameData gameData => meters.Data;

    private MjGameControl gameControl => field ??= Scenes.Require<MjGameControl>();

    private MjGameButton gameButton => field ??= Scenes.Require<MjGameButton>();

    private RandGenerator random => field ??= Scenes.Require<RandGenerator>();

    private bool isPlaying => gameControl.playingState == SolMahjong.GamePlayingState.GameStart;

    public MjTileView View(SolMahjongTile tile) => MjTile[tile.mahjongID]!;

    /// <summary>Builds and deals the level <see cref="layerID"/> with hidden tiles, and starts showing them.</summary>
    public void StartNewGame()
    {
        hasfinishBuilding = false;
        InitMjLayout(isShow: false);
        Rules.HideFaces();
        ShowFaces();
        Run(StartShowBuilding(BuildingSeconds), BuildingKey);
    }

    /// <summary>Deals the tiles still on the board again, and shows them anew.</summary>
    public void ReShuffle()
    {
        hasfinishBuilding = false;
        ClearSelection();
        foreach (var tile in Rules.mjTileList)
        {
            View(tile).Node.Visible = false;
        }

        Rules.ReShuffle();
        Run(StartShowShuffleBuilding(), BuildingKey);
    }

    /// <summary>Takes the level away, stopping everything that still works on its tiles.</summary>
    public void Clear()
    {
        Stop(BuildingKey);
        Stop(DemoKey);
        Stop(ShowSolutionKey);
        Stop(CancelGrayKey);
        isShowGraying = false;
        flights.Clear();
        foreach (var group in mjRow)
        {
            group.Destroy();
        }

        mjRow.Clear();
        Array.Clear(MjTile);
        Rules.pairList.Clear();
        gameButton.DisableButton();
    }

    public void SetMjTileState(bool tappable)
    {
        foreach (var tile in Rules.mjTileList)
        {
            View(tile).SetButtonClick(tappable);
        }
    }

    /// <summary>The pair search, with the faces that it frees shown.</summary>
    public int FindCheckPair()
    {
        var pairs = Rules.FindCheckPair();
        ShowFaces();
        return pairs;
    }

    /// <summary>A tap on a free or selected tile, by the player or by a replay.</summary>
    public void OnMjTileSelected(MjTileView view)
    {
        var pairList = Rules.pairList;
        if (pairList.Count >= 2)
        {
            gameButton.SetButtonState(true, SolMJGameButtonType.ShowDispelTip);
        }

        var tile = view.Tile;
        if (!Rules.CheckMahjongCanSelected(tile))
        {
            return;
        }

        if (!pairList.Contains(tile))
        {
            if (pairList.Count == 2)
            {
                ClearSelection();
            }

            pairList.Add(tile);
            view.SetMahjongSelected(true);
        }

        PlaySound(pairList.Count == 1 ? SolMahjong.SoundType.SelectFirst : SolMahjong.SoundType.SelectSencond);
        if (pairList.Count != 2)
        {
            return;
        }

        var first = pairList[0];
        if (!MahjongLayout.CheckMahjongSameType(first, tile))
        {
            View(first).SetMahjongSelected(false);
            pairList.Remove(first);
            return;
        }

        RemovePair(View(first), view);
        pairList.Clear();
    }

    /// <summary>Selects a free pair for the player to take.</summary>
    public void ShowPairTip()
    {
        ClearSelection();
        if (FindCheckPair() == 0)
        {
            return;
        }

        var pair = Rules.canPairList[random.GetNumRang(0, Rules.canPairList.Count)];
        foreach (var tile in pair)
        {
            View(tile).SetMahjongSelected(true);
            Rules.pairList.Add(tile);
        }
    }

    /// <summary>
    /// Puts the last pair back. The selection goes, since the returning pair may cover a selected tile, and the pair search
    /// runs again, so that undoing the move that left no pair takes the board out of being stuck.
    /// </summary>
    public bool Undo()
    {
        if (Rules.removeStack.Count < 2)
        {
            return false;
        }

        var back = Rules.removeStack.Take(2).Select(View).ToArray();
        ClearSelection();
        Rules.Undo(gameData);
        foreach (var view in back)
        {
            Land(flights.FirstOrDefault(flight => flight.Holds(view)));
            view.PlayUndoAni();
            view.SetButtonClick(true);
        }

        ShowFaces();
        if (isShowGraying)
        {
            ShowGrayAll();
        }

        meters.UpdateGameScore();
        gameButton.SetButtonState(true, SolMJGameButtonType.ShowDispelTip);
        return true;
    }

    /// <summary>Greys the blocked tiles for a while.</summary>
    public void ShowGray()
    {
        isShowGraying = true;
        ShowGrayAll();
        Run(CancelGray(GraySeconds), CancelGrayKey);
    }

    /// <summary>Starts the level's schedule of bonus tiles afresh.</summary>
    public void ResetBonusCount()
    {
        removePairCount = 0;
        gameData.bonusCount = gameData.countForBonus;
        Stop(StartSetGameBonusKey);
        Run(StartSetGameBonus(), StartSetGameBonusKey);
    }

    /// <summary>Lays out a level in full view and plays ten of its pairs by itself.</summary>
    public void ShowDemo(int level)
    {
        Clear();
        layerID = level;
        InitMjLayout(isShow: true);
        Run(StartShowDemo(DemoPairs), DemoKey);
    }

    public bool IsDemoFinished() => demoPairCount <= 0;

    /// <summary>Starts or stops the replay of the last full deal's solution.</summary>
    public void StartShowSolution(bool isPlay)
    {
        Stop(ShowSolutionKey);
        if (isPlay)
        {
            Run(ShowSolution(), ShowSolutionKey);
        }
    }

    public bool IsSolutionOver() => Rules.showSloQueue.Count == 0;

    public void PlayButtonSound() => PlaySound(SolMahjong.SoundType.Button);

    protected override void OnCreate() =>
        Rules = new MahjongLayout(LayoutData, new Random(random.GetNumRang(0, int.MaxValue)));

    protected override void OnStart()
    {
        initPos = Node.LocalPosition;
        gameButton.OnGameButtonClicked += OnGameButtonClicked;
    }

    protected override void OnDestroy() => gameButton.OnGameButtonClicked -= OnGameButtonClicked;

    protected override void OnFrame()
    {
        for (var i = flights.Count - 1; i >= 0; i--)
        {
            var flight = flights[i];
            if (flight.Advance(Clock.Delta, TileSize))
            {
                OnContactEntered(flight);
            }

            if (flight.HasTouched && flight.HasLanded)
            {
                flights.RemoveAt(i);
            }
        }
    }

    private void OnGameButtonClicked(SolMJGameButtonType type)
    {
        PlayButtonSound();
        switch (type)
        {
            case SolMJGameButtonType.ShowDispelTip:
                ShowPairTip();
                gameButton.SetButtonState(false, SolMJGameButtonType.ShowDispelTip);
                break;
            case SolMJGameButtonType.Undo:
                Undo();
                break;
            case SolMJGameButtonType.ShowGray:
                ShowGray();
                gameButton.SetButtonState(false, SolMJGameButtonType.ShowGray);
                break;
        }
    }

    private void InitMjLayout(bool isShow)
    {
        Node.LocalPosition = initPos + layoutOffsetXYList[layerID];
        foreach (var group in Enumerable.Range(0, MjLayoutData.GroupCount))
        {
            mjRow.Add(Node.Child($"Group{group}"));
        }

        Rules.InitMjLayout();
        foreach (var tile in Rules.mjInitTileList)
        {
            var view = MjTileTemplate(mjRow[MjLayoutData.Group(tile.row, tile.column, tile.layer)], tile);
            view.SetMahjongPos(Place(tile));
            view.OnMjTileSelected += OnMjTileSelected;
            view.Node.Visible = isShow;
            MjTile[tile.mahjongID] = view;
        }

        ShowFaces();
    }

    /// <summary>A column step is half a face across, a row step half a face down, and each layer lifts up and to the left.</summary>
    public static Vector2 Place(SolMahjongTile tile) => Place(tile.row, tile.column, tile.layer);

    public static Vector2 Place(int row, int column, int layer) =>
        new(46.5f * column - 10 * layer, 10 * layer - 64.1f * row);

    private IEnumerator<Wait> StartShowBuilding(float timerLength)
    {
        ResetBonusCount();
        PlaySound(SolMahjong.SoundType.Building);
        gameData.resetScore = Rules.mjInitTileList.Count;
        meters.UpdateGameScore();
        Rules.removeStack.Clear();
        yield return Wait.For(ShowOneByOne(Rules.mjInitTileList, timerLength / MjLayoutData.TileCount));
        SetMjTileState(true);
        FindCheckPair();
        hasfinishBuilding = true;
    }

    private IEnumerator<Wait> StartShowShuffleBuilding()
    {
        yield return Wait.For(ShowOneByOne([.. Rules.mjTileList], ReShuffleSecondsPerTile));
        FindCheckPair();
        hasfinishBuilding = true;
    }

    // By the time passed rather than by frames, so that a slow frame rate does not stretch the show.
    private IEnumerator<Wait> ShowOneByOne(List<SolMahjongTile> tiles, float secondsEach)
    {
        var (start, shown) = (Clock.Time, 0);
        while (shown < tiles.Count)
        {
            var due = Math.Min(tiles.Count, (int)((Clock.Time - start) / secondsEach));
            for (; shown < due; shown++)
            {
                var view = View(tiles[shown]);
                view.ShowFace();
                view.Node.Visible = true;
            }

            if (shown < tiles.Count)
            {
                yield return Wait.NextFrame;
            }
        }
    }

    private void RemovePair(MjTileView first, MjTileView second)
    {
        var isHua = first.Tile.isHua;

        // The mark counts when the pair is taken, and only in play, so that it pays once however the flight goes.
        var isBonus = isPlaying && (first.isSpecialMj || second.isSpecialMj);
        var flight = new PairFlight(first, second, isHua, isBonus);
        first.TakeOff(FlightLayer);
        second.TakeOff(FlightLayer);
        flight.Launch();
        flights.Add(flight);
        Rules.mjTileList.Remove(first.Tile);
        Rules.mjTileList.Remove(second.Tile);
        Rules.Refresh();
        ShowFaces();
        if (!isPlaying)
        {
            return;
        }

        FindCheckPair();
        if (isShowGraying)
        {
            ShowGrayAll();
        }

        if (isHua)
        {
            PlaySound(SolMahjong.SoundType.RemoveHua);
        }

        meters.AddCountDownTime(isHua);
        gameData.currScore += 2;
        gameData.resetScore = Rules.mjTileList.Count;
        gameData.RaiseHighestScore();
        meters.UpdateGameScore();
        removePairCount++;
        Rules.removeStack.Push(first.Tile);
        Rules.removeStack.Push(second.Tile);
    }

    private void OnContactEntered(PairFlight flight)
    {
        var at = Node.ToLocal(flight.ContactPosition) + PopUpLift;
        if (flight.IsHua)
        {
            var popUp = addTimeTemplate.Instantiate(Node);
            popUp.LocalPosition = at;
            popUp.Destroy(PopUpSeconds);
        }

        if (flight.IsBonus && gameData.bonusCredit > 0)
        {
            var popUp = addScoreTemplate.Instantiate(Node);
            popUp.LocalPosition = at;
            popUp.Find("Rising/credit")!.Get<Label>()!.Text = gameData.bonusCredit.ToString(CultureInfo.InvariantCulture);
            OnBonusMjRemoved?.Invoke();
            popUp.Destroy(PopUpSeconds);
        }

        PlaySound(SolMahjong.SoundType.Collision);
    }

    // A pair called back before its tiles touched still pays the bonus it was taken with, once.
    private void Land(PairFlight? flight)
    {
        if (flight is null)
        {
            return;
        }

        flights.Remove(flight);
        if (!flight.HasTouched && flight.IsBonus && gameData.bonusCredit > 0)
        {
            OnBonusMjRemoved?.Invoke();
        }
    }

    private void ClearSelection()
    {
        foreach (var tile in Rules.pairList)
        {
            View(tile).SetMahjongSelected(false);
        }

        Rules.pairList.Clear();
    }

    private void ShowFaces()
    {
        foreach (var view in MjTile)
        {
            view?.ShowFace();
        }
    }

    private void ShowGrayAll()
    {
        Rules.Refresh();
        foreach (var tile in Rules.mjTileList)
        {
            View(tile).ShowGray();
        }
    }

    private IEnumerator<Wait> CancelGray(float showTimer)
    {
        yield return Wait.Seconds(showTimer);
        foreach (var tile in Rules.mjTileList)
        {
            View(tile).CancelGray();
        }

        isShowGraying = false;
        gameButton.SetButtonState(true, SolMJGameButtonType.ShowGray);
    }

    private IEnumerator<Wait> StartSetGameBonus()
    {
        var rangeCount = random.GetNumRang(8, 15);
        var readyToUpdate = false;
        while (gameData.bonusCount > 0)
        {
            if (!readyToUpdate)
            {
                if (removePairCount >= rangeCount)
                {
                    readyToUpdate = true;
                    yield return Wait.Seconds(random.GetNumRang(2, 6));
                    continue;
                }
            }
            else if (isPlaying)
            {
                UpdateShowBonusLight();
                removePairCount = 0;
                rangeCount = random.GetNumRang(15, 20);
                gameData.bonusCount--;
                readyToUpdate = false;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Marks a free tile whose partners are all blocked; with none, the bonus is used up all the same.</summary>
    private void UpdateShowBonusLight()
    {
        var candidates = Rules.BonusCandidates();
        if (candidates.Count > 0)
        {
            View(candidates[random.GetNumRang(0, candidates.Count)]).SetBonusEff(gameData.timeforShowBonus);
        }
    }

    private IEnumerator<Wait> StartShowDemo(int pairs)
    {
        var left = FindCheckPair();
        demoPairCount = pairs;
        while (left > 0)
        {
            var pair = Rules.canPairList[random.GetNumRang(0, Rules.canPairList.Count)];
            OnMjTileSelected(View(pair[0]));
            yield return Wait.Seconds(1);
            OnMjTileSelected(View(pair[1]));
            yield return Wait.Seconds(1);
            Rules.canPairList.Remove(pair);
            if (--left == 0)
            {
                left = FindCheckPair();
                if (left == 0 && demoPairCount > 0)
                {
                    Log.Info($"找不到配对：{demoPairCount}");
                    demoPairCount = 0;
                    yield break;
                }
            }

            if (demoPairCount-- <= 1)
            {
                yield break;
            }
        }
    }

    private IEnumerator<Wait> ShowSolution()
    {
        flights.Clear();
        Rules.mjTileList.Clear();
        foreach (var tile in Rules.mjInitTileList)
        {
            tile.SetMahjongImg(Rules.mjInitData.Dequeue());
            View(tile).Reset();
            Rules.mjTileList.Add(tile);
        }

        Rules.pairList.Clear();
        Log.Info($"{Rules.showSloQueue.Count}");
        SetMjTileState(false);
        Rules.Refresh();
        ShowFaces();
        while (Rules.showSloQueue.Count > 0)
        {
            OnMjTileSelected(View(Rules.showSloQueue.Peek()));
            yield return Wait.Seconds(1);
            Rules.showSloQueue.Dequeue();
        }
    }

    private void PlaySound(SolMahjong.SoundType type) => audioSource.PlayOneShot(soundClips[(int)type]);
}
