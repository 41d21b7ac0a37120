namespace Korvani.Game.Sylvaro;

/// <summary>
/// Works the five reels: decides each spin and has it recorded, spins the reels until the server has booked it, and
/// then shows what it won, line by line.
/// </summary>
public sealed partial class SylvaroReelManager : Component
{
    private const float ShortestSpinSeconds = 0.5f;
    private const float LongestSpinSeconds = 10;

    private readonly SylvaroGlobalData GlobalData = SylvaroGlobalData.GetInstance();
    private readonly List<int[]> rollResultList = [.. ReelStrips.resultNumExtraList];
    private readonly List<int> gameResultIndex = [];
    private bool isCanPlayIngotsSound;
    private int landed;

    public event GeneralHandler<(int Line, float Win)>? OnUpdateShowWinLine;

    public event GeneralHandler<(bool FreeGames, int Lines, float Win)>? OnUpdateShowWinTotal;

    public event GeneralHandler<float>? OnUpdateShowScatterWin;

    /// <summary>From the left.</summary>
    public required IReadOnlyList<SylvaroReel> reelControl { get; init; }

    /// <summary>Line n's drawing at n - 1.</summary>
    public required IReadOnlyList<Node> perLineObj { get; init; }

    /// <summary>The coin shower of a big win.</summary>
    public required Template<Node> JinBiTemplate { get; init; }

    public required Node JinBiParent { get; init; }

    /// <summary>The reels have landed on the spin's result.</summary>
    public bool hasFinishedReel { get; private set; } = true;

    /// <summary>The last spin's result, which the win display shows.</summary>
    public SpinResult? Result { get; private set; }

    private SylvaroGameflow gameflow => field ??= Scenes.Require<SylvaroGameflow>();

    private SylvaroSound sound => field ??= Scenes.Require<SylvaroSound>();

    private RandGenerator randGenerator => field ??= Scenes.Require<RandGenerator>();

    private TouchStart touchStart => field ??= Scenes.Require<TouchStart>();

    protected override void OnCreate()
    {
        foreach (var (index, reel) in reelControl.Index())
        {
            reel.OnUpdatePlayReelSound += hasIngots => PlayReelSound(index, hasIngots);
            reel.Motion.OnLanded += OnUpdateFinishRollAni;
        }
    }

    protected override void OnStart()
    {
        foreach (var (reel, strip) in reelControl.Zip(rollResultList))
        {
            HandOver(reel, strip);
            reel.Motion.Fill();
        }

        SetGameRollResult();
        gameflow.OnUpdateGameState += OnUpdateGameState;
        gameflow.OnUpdateHelpClick += OnHelpButtonClick;
        gameflow.OnUpdateGUIButton += OnHelpButtonClick;
        gameflow.OnUpdateFreeGamePowerOff += PowerOffResetFreeGameResult;
    }

    protected override void OnFrame() => ReadTestKeys();

    private void OnUpdateGameState(GameState state)
    {
        switch (state)
        {
            case GameState.SelectBet or GameState.Finish:
                SetPearls(true);
                break;
            case GameState.StartRoll:
                foreach (var reel in reelControl)
                {
                    reel.ResetBgSpr();
                }

                GlobalData.betInfo.totalWin = 0;
                SetGameRollResult();
                StartRoll();
                break;
            case GameState.CalculateWin:
                EndForcing();
                ShowWinState();
                break;
            case GameState.FreeGameSelect or GameState.Gamble:
                SetPearls(false);
                break;
            case GameState.FreeGameFinish:
                rollResultList.Clear();
                rollResultList.AddRange(ReelStrips.resultNumExtraList);
                foreach (var (reel, strip) in reelControl.Zip(rollResultList))
                {
                    HandOver(reel, strip);
                }

                break;
        }
    }

    private void OnHelpButtonClick() => SetPearls(!GlobalData.isGameRulesOpened);

    private void SetPearls(bool isShown)
    {
        foreach (var reel in reelControl)
        {
            reel.SetPeralEffect(isShown);
        }
    }

    /// <summary>Draws the stops; in a spin also evaluates them and has the flow record them.</summary>
    private void SetGameRollResult()
    {
        SetFreeGameResult();
        gameResultIndex.Clear();
        foreach (var (reel, strip) in reelControl.Zip(rollResultList))
        {
            var stop = randGenerator.GetNumRang(0, strip.Length);
            gameResultIndex.Add(reel.RollId <= setLineCount && isForTestResult ? reel.SetResult(true, setResultType) : stop);
        }

        if (GlobalData.gameState != GameState.StartRoll)
        {
            return;
        }

        var symbols = SpinResult.AtStops(rollResultList, gameResultIndex);
        Result = SpinResult.Evaluate(symbols, GlobalData.betInfo, GlobalData.fiftyLinesCreditValue);
        GlobalData.betInfo.totalWin = Result.TotalWin;
        GlobalData.freeGameInfo.isWinFreeGame = Result.IsWinFreeGame;
        GlobalData.winResultDic = Result.WinCounts;
        GlobalData.resultStr = Result.ResultStr;
        gameflow.SendGameRecord(isGambleRecord: false);
    }

    /// <summary>In free games, puts the game's pearls on reels 2 to 5 behind their own wild. They stay for the series.</summary>
    private void SetFreeGameResult()
    {
        var free = GlobalData.freeGameInfo;
        if (free.isfreeGame)
        {
            AddPearls(GlobalData.betInfo.isBetExtra && free.extraPeralBonusCount > 0 ? free.extraPeralBonusCount : 1);
        }
    }

    /// <summary>Puts back, at once, the pearls of a series that an earlier visit left unfinished.</summary>
    private void PowerOffResetFreeGameResult()
    {
        var free = GlobalData.freeGameInfo;
        if (free.isfreeGame)
        {
            AddPearls(GlobalData.betInfo.isBetExtra && free.totalExtraPeralBonusCount > 0 ? free.totalExtraPeralBonusCount : 1);
        }
    }

    private void AddPearls(int pearls)
    {
        for (var reel = 1; reel < ReelStrips.Reels; reel++)
        {
            rollResultList[reel] = ReelStrips.WithPearls(rollResultList[reel], pearls);
            HandOver(reelControl[reel], rollResultList[reel]);
        }
    }

    /// <summary>
    /// Gives a reel its strip to scroll from a place of the shared source, which these draws take their turn at like
    /// every other, the player's pressed-in values included.
    /// </summary>
    private void HandOver(SylvaroReel reel, int[] strip) => reel.SetRollTotalList(strip, randGenerator.GetNumRang(0, strip.Length));

    private void StartRoll()
    {
        hasFinishedReel = false;
        landed = 0;
        StopWinAni();
        foreach (var (reel, stop) in reelControl.Zip(gameResultIndex))
        {
            reel.StartRoll(stop);
        }

        Run(SetStopRoller());
    }

    /// <summary>Stops the reels once the server has booked the spin, but not before half a second, nor after ten.</summary>
    private IEnumerator<Wait> SetStopRoller()
    {
        var deadline = Clock.Now + LongestSpinSeconds;
        yield return Wait.Seconds(ShortestSpinSeconds);
        yield return Wait.Until(() => GlobalData.isGetGameRecordId || Clock.Now > deadline);
        touchStart.ShowNetTip(!GlobalData.isGetGameRecordId);
        foreach (var reel in reelControl)
        {
            reel.Motion.Stop();
        }
    }

    /// <summary>The scatter's rising tones sound for an unbroken run of reels from the left that show it.</summary>
    private void PlayReelSound(int index, bool hasIngots)
    {
        if (hasIngots && (index == 0 || isCanPlayIngotsSound))
        {
            gameflow.UpdateButtonSoundEffect(ButtonSoundEffect.Reel1 + index);
            isCanPlayIngotsSound = true;
        }
        else
        {
            gameflow.UpdateGeneralSoundEffect(GeneralSoundEffect.Reel_Click);
            isCanPlayIngotsSound = false;
        }
    }

    private void OnUpdateFinishRollAni()
    {
        if (++landed == ReelStrips.Reels)
        {
            Run(ReportLanding());
        }
    }

    /// <summary>The last reel has still to bounce back into place.</summary>
    private IEnumerator<Wait> ReportLanding()
    {
        yield return Wait.Until(() => reelControl.All(reel => reel.IsAtRest));
        hasFinishedReel = true;
    }
}
