namespace Korvani.Game.Corvanda;

/// <summary>Decides each spin, and presents its wins once the reels have stopped.</summary>
public sealed class SlotsManager : Component
{
    private const float SecondsForCoinsToLand = 2;
    private const float SecondsBetweenCoins = 0.02f;
    private const float BowlSwaysAfter = 1.3f;

    /// <summary>The bowl looks half full above this many wilds, and heaped above twice as many.</summary>
    private const int WildsPerBowlState = 10;

    private readonly SlotsGlobalData globalData = SlotsGlobalData.GetInstance();
    private Routine? winCycle;
    private SpinResult result = null!;

    /// <summary>Wilds seen since the last jackpot.</summary>
    private int totalFuziCount;

    /// <summary>Raised for each win as the cycle shows it.</summary>
    public event GeneralHandler<SymbolWin>? OnUpdatePlayRollAni;

    public required Template<JinbiBezier> Template_JinbiFly { get; init; }

    /// <summary>The parent of the flying coins.</summary>
    public required Node JinbiTransform { get; init; }

    /// <summary>In Orchavel the bowl sways as the coins reach it.</summary>
    public required bool BowlGreetsCoins { get; init; }

    private SlotsGameflow gameflow => field ??= Scenes.Require<SlotsGameflow>();

    private RollManager rollManager => field ??= Scenes.Require<RollManager>();

    private ButtonControl buttonControl => field ??= Scenes.Require<ButtonControl>();

    private WinResultPanel winPanel => field ??= Scenes.Require<WinResultPanel>();

    private TreasureBowl bowl => field ??= Scenes.Require<TreasureBowl>();

    private RandGenerator randGenerator => field ??= Scenes.Require<RandGenerator>();

    private SlotsSoundManager soundManager => field ??= Scenes.Require<SlotsSoundManager>();

    /// <summary>Draws and evaluates a new spin.</summary>
    public SpinResult GetSlotData()
    {
        DisableRollAni();
        result = Evaluate(rollManager.GetRollResult());
        CheckHasWinFuzi();
        return result;
    }

    /// <summary>Shows an earlier result and its wins again. It draws no jackpot and sends no coins to the bowl.</summary>
    public SpinResult ResetNormalResult(string resultStr)
    {
        result = Evaluate(SymbolGrid.Parse(resultStr));
        rollManager.SetFreeGameEnd_UIResult(result.Grid);
        if (!GlobalData.PlayerData.UseTestMode)
        {
            winCycle = Run(ShowWinRollAni());
        }

        return result;
    }

    public void DisableRollAni()
    {
        winCycle?.Stop();
        rollManager.StopAnim();
        winPanel.DisablePanel();
    }

    /// <summary>
    /// Ends when each win has been shown once, or the bowl has opened. The cycle of wins goes on until the next spin.
    /// </summary>
    public IEnumerator<Wait> ShowWinAni()
    {
        if (GlobalData.PlayerData.UseTestMode)
        {
            yield break;
        }

        var hasFuzi = result.FuziCells.Count > 0;
        winCycle = Run(ShowWinRollAni());
        if (hasFuzi)
        {
            Run(ShowHongbaoAni());
        }

        if (result.Jackpot is not null)
        {
            yield return Wait.Seconds(SecondsForCoinsToLand);
            yield return Wait.For(bowl.Open());
        }
        else if (result.Wins.Count > 0 || hasFuzi)
        {
            var cycleSeconds = result.Wins.Count * SlotsGlobalData.rollAniTimer;
            yield return Wait.Seconds(cycleSeconds > 0 ? cycleSeconds : SecondsForCoinsToLand);
            FillBowl();
        }
    }

    protected override void OnStart() => gameflow.OnUpdateGamePlayingState += state =>
    {
        if (state == GamePlayingState.CoinPickJacpot)
        {
            bowl.UpdatebowlState(0);
        }
    };

    private SpinResult Evaluate(SymbolGrid grid) =>
        SpinResult.Evaluate(grid, buttonControl.goldCount, buttonControl.betBaseValue);

    private void CheckHasWinFuzi()
    {
        var (pools, level, betBase) = (globalData.Pools, buttonControl.goldCount, buttonControl.betBaseValue);
        if (result.FuziCells.Count == 0 || pools.EntryChance(level, betBase) * JackpotPools.DrawRange <= Draw())
        {
            return;
        }

        var draw = Draw();
        var jackpot = pools.Choose(level, draw);
        result = result.WithJackpot(jackpot, pools[jackpot]);
        totalFuziCount = 0;
        Log.Info($"Jackpot draw {draw}");
        Log.Info($"{(int)jackpot};{result.Grid}");

        int Draw() => randGenerator.GetNumRang(0, JackpotPools.DrawRange);
    }

    private void FillBowl()
    {
        if (result.FuziCells.Count > 0)
        {
            totalFuziCount += result.FuziCells.Count;
            bowl.UpdatebowlState((totalFuziCount - 1) / WildsPerBowlState);
        }
    }

    private IEnumerator<Wait> ShowWinRollAni()
    {
        // The cycle names the jackpot's amount, so it holds back while the bowl opens.
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => result.Jackpot is null || gameflow.currState != GamePlayingState.CalculateWin);
        while (result.Wins.Count > 0)
        {
            foreach (var win in result.Wins)
            {
                rollManager.PlayAnim(win.Cells);
                winPanel.ShowRollCount(win);
                OnUpdatePlayRollAni?.Invoke(win);
                yield return Wait.Seconds(SlotsGlobalData.rollAniTimer);
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>Sends a coin from each wild to the bowl.</summary>
    private IEnumerator<Wait> ShowHongbaoAni()
    {
        FrameRate.RaiseToFull();
        soundManager.PlayOneShot(GameSoundEffect.FlyFuIcon);
        if (result.Wins.Count == 0)
        {
            rollManager.PlayFuZiAnim(result.FuziCells);
        }

        foreach (var cell in result.FuziCells)
        {
            Template_JinbiFly.Instantiate(JinbiTransform).StartFly(rollManager.GetFuPosition(cell), bowl.Node.WorldPosition);
            yield return Wait.Seconds(SecondsBetweenCoins);
        }

        if (BowlGreetsCoins)
        {
            yield return Wait.Seconds(BowlSwaysAfter);
            bowl.PlayBowlAni();
        }
    }
}
