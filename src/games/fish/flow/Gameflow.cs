/*
 * Runs the room as one routine and connects it to the client, the generator, the background and
 * the buttons. OnCreate subscribes to the server's events; OnStart finds the other components and
 * starts MainProcess. That loop spawns normally until a tide is announced, then hands over to
 * PlayTide, which waits for the bullets to clear, sweeps the sea and plays the prelude. The server
 * handlers reach the loop through the seed queue, isFishingGroupStart and the fp_ fields.
 */
namespace Korvani.Game.Fish;

/// <summary>
/// The room's flow: it seats the players, alternates normal spawning with tides, replays the other seats, settles every
/// kill of the main seat with the server, and runs the free game, the cards and leaving.
/// </summary>
public sealed partial class Gameflow : Component
{
    private const int FrameRate = 30;

    private static readonly RoutineKey MainProcessKey = new();

    private GameClient client = null!;
    private GameRunningData gameRunningData = null!;
    private FishGenerator fishGenerator = null!;
    private BgManager sceneBgMgr = null!;
    private ScenePreludeManager scenePreludeMgr = null!;
    private GameButtonControl btnControl = null!;
    /// <summary>
    /// The fp_ fields hold the tide last announced; a newer announcement overwrites them, and
    /// PlayTide reads them only after its sweep.
    /// </summary>
    private int fp_StartIdx;
    private int fp_fishStartID;
    private int fp_fishMaxCount;
    private int fp_randomSeed;
    private int fp_TimeLimit;
    private double fp_startTime;

    /// <summary>The four seats in display order: bottom right, bottom left, top right, top left.</summary>
    public required FishPlayer[] Players { get; init; }

    public required Template<RulesPage> Template_Help { get; init; }

    public required Template<BuyCard> Template_BuyCard { get; init; }

    public required Template<Label> Template_freeGameTip { get; init; }

    public required Template<FreeGameSelect> Template_freeGameSelect { get; init; }

    /// <summary>Where the panels open, over the sea and the seats.</summary>
    public required Node Middle { get; init; }

    public required Label poolIDText { get; init; }

    /// <summary>
    /// A display slot, not the server's location; -1 until the main player is seated.
    /// </summary>
    public int MainPlayerID { get; private set; } = -1;

    public GameState state { get; private set; }

    public FishPlayer? playerMain { get; private set; }

    public bool isFishingGroupStart { get; private set; }

    public bool isLoadingSelectingGame { get; private set; }

    public bool IsBuyingCard => buyCard is { IsDestroyed: false };

    /// <summary>The main seat is at location 2 or 3, so the room is seen half-turned.</summary>
    public bool IsTurned => playerMain?.netSeatID >= 2;

    /// <summary>
    /// Kept in the global player record, outside the scene, and read back when the main seat is set
    /// up.
    /// </summary>
    public static float PlayerCredit
    {
        get => GlobalData.PlayerData.Credit;
        set => GlobalData.PlayerData.Credit = value;
    }

    public Node? helpObj { get; private set; }

    public BuyCard? buyCard { get; private set; }

    public FreeGameSelect? freeGameSelect { get; private set; }

    public Label? freeTipText { get; private set; }

    public ButtonType selectBtnType { get; private set; }

    public event Action<GameState>? EvtChangeGameState;

    public event Action? EvtWaitFishPreludeFinish;

    public static void LoadSelectingGame() => Scenes.Load(GlobalData.LobbyScene);

    public void ClearFish()
    {
        // The queue is emptied and the generator stopped first, so no old seed becomes a fish
        // after the field is cleared.
        gameRunningData.fishGenDataQueue.Clear();
        fishGenerator.StopGenerate();
        fishGenerator.KillAllImmediate();
    }

    protected override void OnCreate()
    {
        App.TargetFrameRate = FrameRate;
        Clock.Step = 1f / FrameRate;
        client = Node.Get<GameClient>()!;
        client.EvtInitPlayer += Handle_EvtInitPlayer;
        client.EvtGetGameData += Handle_EvtGetGameData;
        client.EvtInitFish += Handle_EvtInitFish;
        client.EvtNewFishGroupInit += Handle_EvtNewFishGroupInit;
        client.EvtOtherFire += Handle_EvtOtherFire;
        client.EvtLockFishFire += Handle_EvtLockFishFire;
        client.EvtOtherKilledFish += Handle_EvtOtherKilledFish;
        client.EvtOtherFreezeFish += Handle_EvtOtherFreezeFish;
        client.EvtOtherExitGame += Handle_EvtOtherExitGame;
        client.EvtExitGame += Handle_EvtExitGame;
        client.EvtRecoverGame += Handle_EvtResumeGame;
        Pool_GameObj.Init();
    }

    protected override void OnStart()
    {
        gameRunningData = Scenes.Require<GameRunningData>();
        // GameRunningData.OnCreate sets this static event to null, so a subscription made in
        // OnCreate could be wiped, depending on which component came first.
        GameRunningData.EvtFishKilled += Handle_SendFishedKilledToServer;
        fishGenerator = Scenes.Require<FishGenerator>();
        sceneBgMgr = Scenes.Require<BgManager>();
        scenePreludeMgr = Scenes.Require<ScenePreludeManager>();
        btnControl = Scenes.Require<GameButtonControl>();
        btnControl.EvtUIButtonClick += Handle_EvtUIButtonClick;
        RestartMainProcess();
    }

    protected override void OnDestroy()
    {
        // The event is static and can outlive this component; a handler left on it would still be
        // called after the component is destroyed.
        GameRunningData.EvtFishKilled -= Handle_SendFishedKilledToServer;
        btnControl.EvtUIButtonClick -= Handle_EvtUIButtonClick;
    }

    private void RestartMainProcess()
    {
        Stop(MainProcessKey);
        Run(MainProcess(), MainProcessKey);
    }

    /// <summary>
    /// With tell false the state changes but no listener hears it; PlayTide does so for Sweeping.
    /// </summary>
    private void SetState(GameState next, bool tell = true)
    {
        state = next;
        if (tell)
        {
            EvtChangeGameState?.Invoke(next);
        }
    }

    private void SetFireable(bool fireable)
    {
        foreach (var player in Players)
        {
            player.GunInst.Fireable = fireable;
        }
    }

    private IEnumerator<Wait> MainProcess()
    {
        yield return Wait.NextFrame;
        Log.Info("MainProcess:" + gameRunningData.fishGenDataQueue.Count);
        SetState(GameState.StartGame);
        isFishingGroupStart = false;
        EvtWaitFishPreludeFinish?.Invoke();
        while (true)
        {
            // At least two seeds must be queued; until then the room keeps its last state and
            // spawning is not started.
            yield return Wait.Until(() => gameRunningData.fishGenDataQueue.Count >= 2);
            gameRunningData.PlaySound(GameSoundEffect.BgMusic_Scene1);
            SetFireable(true);
            SetState(GameState.Normal);
            fishGenerator.StartGenerate();
            yield return Wait.Until(() => isFishingGroupStart);
            // Lowered before the tide plays, so an announcement that comes during it is kept for
            // the next round.
            isFishingGroupStart = false;
            yield return Wait.For(PlayTide());
        }
    }

    private IEnumerator<Wait> PlayTide()
    {
        gameRunningData.PlaySound(GameSoundEffect.YuChao);
        SetState(GameState.WaitBulletClear);
        Log.Info(state.ToString());
        // Fire goes off before the wait, or new bullets could keep the count above 0.
        SetFireable(false);
        var seats = Players.ToList();
        while (true)
        {
            // The test looks at the bullets of the whole world, not at the seat, so the list
            // empties in one go on the first check that finds none.
            seats.RemoveAll(seat => Gun.NumBulletInWorld == 0);
            if (seats.Count == 0)
            {
                break;
            }

            yield return Wait.NextFrame;
        }

        SetState(GameState.Sweeping, tell: false);
        fishGenerator.StopGenerate();
        sceneBgMgr.Sweep();
        yield return Wait.Seconds(BgManager.useTime + 0.3f);

        SetState(GameState.Preluding);
        gameRunningData.PlaySound(GameSoundEffect.BgMusic_FishPrelude);
        SetFireable(true);
        // The line above gave fire to the main gun too; an open help page or free-game choice
        // takes it away again, and closing either gives it back.
        if (helpObj is not null || gameRunningData.isSelectingFreegame)
        {
            playerMain!.GunInst.Fireable = false;
        }

        GameRunningData.startFishID = fp_fishStartID;
        // A limit of 60 announced 7.8 seconds ago leaves 60 - 7 = 53, as the elapsed time is cut
        // to whole seconds.
        var remaining = fp_TimeLimit - (int)(Clock.Now - fp_startTime);
        Log.Info("sceneprelude start = " + remaining);
        var ended = false;
        var prelude = scenePreludeMgr.DoPrelude(playerMain!.netSeatID, fp_StartIdx, fp_fishStartID, fp_fishMaxCount, remaining, fp_randomSeed);
        prelude.Evt_PreludeEnd += () => ended = true;
        while (!ended)
        {
            yield return Wait.Seconds(0.1f);
        }

        Log.Info("sceneprelude end = " + (int)(Clock.Now - fp_startTime));
        SetState(GameState.FinishPrelude);
    }
}
