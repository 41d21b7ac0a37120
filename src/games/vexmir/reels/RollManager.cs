/*
 * Drives a spin in two coroutines that must run in order: StartRoll, then ShowResult. StartRoll
 * draws the stops and has the outcome evaluated from the rows the rollers predict, so the result
 * is known while the reels still turn. It then waits for the record id and lets the reels land.
 * ShowResult starts the win loop, the red packets and the coin shower, which run on beside it and
 * report through flags in VexmirGlobalData. The grey covers follow the bet, except while a scatter
 * win opens some of them.
 */
namespace Korvani.Game.Vexmir;

/// <summary>
/// Works the five reels: starts them on the strips of the bet, has the spin evaluated and sent, stops them once the server
/// has answered, and shows the wins way by way, the red packets' money and the coin shower of a big win.
/// </summary>
public sealed class RollManager : Component
{
    /// <summary>
    /// The reels turn at least this long, even if the answer is already there.
    /// </summary>
    private const float ShortestSpinSeconds = 0.5f;
    private const float LongestSpinSeconds = 10;
    private const float WinStepSeconds = 0.5f;
    /// <summary>
    /// Seven steps of 0.5 s make a view of 3.5 s. An ordinary symbol goes off on steps 1, 3 and 5
    /// and on again on 2, 4 and 6; step 7 switches it off, but StopAni puts it on again in the same
    /// pass.
    /// </summary>
    private const int StepsPerView = 7;
    private const float MoneyFlightFactor = 15;
    private const float MoneyEnd = 0.99f;

    private readonly VexmirGlobalData GlobalData = VexmirGlobalData.GetInstance();
    private readonly ResultInfo resultInfo = new();
    private readonly ForcedResult forced = new();
    /// <summary>
    /// Null until OnStart, so winRollsShow must not be read before then.
    /// </summary>
    private SpinEvaluation evaluation = null!;
    /// <summary>
    /// Ends the loop in ShowWinAni when true.
    /// </summary>
    private bool bStartRoll;
    /// <summary>
    /// True while each reel landed so far, from reel 0 on, shows a scatter.
    /// </summary>
    private bool isPlayIngotsSound;
    private bool isShown;

    public required IReadOnlyList<Roller> rollControl { get; init; }

    /// <summary>By reel; the first reel has no grey.</summary>
    public required IReadOnlyList<ReelCover> rollGray { get; init; }

    /// <summary>The markers of a bought and an unbought reel, for a theme whose markers change rather than hide.</summary>
    public (Picture Bought, Picture Unbought)? flowerSprList { get; init; }

    public required Template<Node> moneyTemplate { get; init; }

    public required Template<Node> jinbiTemplate { get; init; }

    /// <summary>Where the red packets' money flies to.</summary>
    public required Node endTransform { get; init; }

    /// <summary>The parent of the money and the coin shower.</summary>
    public required Node Effects { get; init; }

    /// <summary>Switches on the keys of <see cref="ForcedResult"/>.</summary>
    public bool isForTestResult { get; set; }

    /// <summary>How long the red packets open before their money flies.</summary>
    public required float HongBaoSeconds { get; init; }

    public List<WinRolls> winRollsShow => evaluation.winRollsShow;

    private VexmirGameflow Gameflow => field ??= Scenes.Require<VexmirGameflow>();

    private TouchStart touchStart => field ??= Scenes.Require<TouchStart>();

    private RandGenerator randGenerator => field ??= Scenes.Require<RandGenerator>();

    private FreeGame freeGame => GlobalData.freeGame;

    /// <summary>Greys the reels that the bet does not buy.</summary>
    public void SwitchRolls()
    {
        var bought = GlobalData.gameBetInfo.betReelsCount;
        if (bought > ReelStrips.Reels)
        {
            return;
        }

        foreach (var (reel, cover) in rollGray.Index())
        {
            // With three reels bought, reels 0 to 2 are clear and reels 3 and 4 are grey.
            var isBought = reel < bought;
            if (cover.Top is { } top && cover.Bottom is { } bottom)
            {
                (top.Active, bottom.Active) = (!isBought, !isBought);
            }

            if (flowerSprList is var (boughtLook, unboughtLook))
            {
                cover.MarkerImage.Picture = isBought ? boughtLook : unboughtLook;
            }
            else
            {
                cover.Marker.Active = isBought;
            }
        }
    }

    /// <summary>Starts the reels, decides the spin and sends it. Ends when all five have landed.</summary>
    public IEnumerator<Wait> StartRoll()
    {
        // Ends the win loop of the last spin. That loop may sleep up to 0.5 s before it looks,
        // which the shortest spin covers, so it is gone before a new one starts.
        bStartRoll = true;
        isShown = false;
        SwitchRolls();
        var bet = GlobalData.gameBetInfo;
        var strips = ReelStrips.Of(bet.BetKind);
        foreach (var (reel, roller) in rollControl.Index())
        {
            // The strip must be set before StartRoll, which reads the landing rows from it.
            roller.SetTempResultList(strips[reel]);
            var drawn = randGenerator.GetNumRang(0, ReelStrips.Stops(strips[reel]));
            var rows = roller.StartRoll(isForTestResult ? forced.Stop(reel, drawn, strips[reel]) : drawn);
            resultInfo.SetReel(reel, rows, isBought: reel < bet.betReelsCount);
        }

        // Needs all five reels in resultInfo, so it comes after the loop. The result text is
        // stored before the record is sent.
        evaluation.CheckResult(resultInfo);
        GlobalData.gameResult.resultStr = resultInfo.ToString();
        Gameflow.SendSpinRecord();

        // Taken before the shortest wait, so the 10 s include it. Without an answer by then the
        // reels stop all the same and the net tip is shown.
        var deadline = Clock.Now + LongestSpinSeconds;
        yield return Wait.Seconds(ShortestSpinSeconds);
        // A flag still true from an earlier spin would end this wait at once, so it has to be
        // false by now.
        yield return Wait.Until(() => GlobalData.isGetGameRecordId || Clock.Now > deadline);
        touchStart.ShowNetTip(!GlobalData.isGetGameRecordId);
        foreach (var roller in rollControl)
        {
            roller.Motion.Stop();
        }

        isPlayIngotsSound = false;
        for (var reel = 0; reel < rollControl.Count; reel++)
        {
            // Reels are awaited from left to right, so a later reel that rests early is still
            // handled in its turn, as the scatter tones need.
            yield return Wait.Until(() => rollControl[reel].IsAtRest);
            OnUpdateFinishRoll(reel);
        }
    }

    /// <summary>Shows what the landed spin won, once; ends when the flow may count it.</summary>
    public IEnumerator<Wait> ShowResult()
    {
        // A second run in the same spin would start another win loop and append the symbols to the
        // result text again.
        if (isShown)
        {
            yield break;
        }

        isShown = true;
        var hasWinIngots = GlobalData.gameResult.hasWinIngots;
        if (hasWinIngots)
        {
            Gameflow.UpdateGneralSoundEffect(VexmirGeneralSoundEffect.Snd_Trigger);
        }

        if (freeGame.hasWinHongBaoBonus)
        {
            // Not awaited: the end of this coroutine does not mean that the packets are done.
            // isHongBaoAniFinished tells that.
            Run(ShowHongbaoAni());
        }

        if (winRollsShow.Count > 0)
        {
            ShowWinRollAni();
        }

        if (!freeGame.isFreeGame && !hasWinIngots)
        {
            CheckPlayJinbiAni();
        }

        if (hasWinIngots)
        {
            yield return Wait.Seconds(Gameflow.GetGeneralSoundLength(VexmirGeneralSoundEffect.Snd_Trigger));
        }

        // A gamble record carries the symbols as shown after the spin's own.
        GlobalData.gameResult.resultStr += string.Concat(rollControl.SelectMany(roller => roller.ResultValues)
            .Select(symbol => $"{(int)symbol},"));
    }

    protected override void OnCreate()
    {
        var strips = ReelStrips.Of(ReelStrips.Reels);
        foreach (var (reel, roller) in rollControl.Index())
        {
            // Done before OnStart, where Fill shows whichever strip the roller holds.
            roller.SetTempResultList(strips[reel]);
        }
    }

    protected override void OnStart()
    {
        evaluation = new SpinEvaluation(GlobalData, Gameflow.ulvessaAlg);
        var strips = ReelStrips.Of(ReelStrips.Reels);
        foreach (var (reel, roller) in rollControl.Index())
        {
            roller.Fill(randGenerator.GetNumRang(0, ReelStrips.Stops(strips[reel])));
        }

        Gameflow.OnUpdateGamePlayingState += UpdateGamePlayingState;
        var buttons = Scenes.Require<VexmirGameButton>();
        // The flag is read at the click, so the outcome depends on whether VexmirHelp's handler,
        // which flips it, has already run.
        buttons.OnHelpClicked += () => SetFishEffect(!GlobalData.isGameRulesGuiOpened);
        buttons.OnQuitHelp += () => SetFishEffect(true);
        SwitchRolls();
    }

    protected override void OnFrame()
    {
        if (isForTestResult)
        {
            forced.Read(Input.Typed);
        }
    }

    private void UpdateGamePlayingState(GameState state)
    {
        // States not named here leave the effects as they are.
        if (state is GameState.SelectBet or GameState.Finish or GameState.Gamble or GameState.FreeGameSelect)
        {
            SetFishEffect(state is GameState.SelectBet or GameState.Finish);
        }

        if (state == GameState.SelectBet && GlobalData.gameResult.hasWinIngots)
        {
            ResetRollGray();
        }
        else if (state == GameState.CalculateWin)
        {
            // StartRoll has used the choice by now. Only the reel count is cleared; the symbol
            // stays for the next digit typed.
            forced.Clear();
        }
    }

    private void SetFishEffect(bool isShown) => rollControl.ToList().ForEach(roller => roller.SetFishEffect(isShown));

    /// <summary>A landed reel's rows count from now on; the scatter's rising tones follow it from reel 1.</summary>
    private void OnUpdateFinishRoll(int reel)
    {
        var rows = rollControl[reel].ResultValues;
        // Replaces the predicted rows by the landed ones; the evaluation is not run again.
        resultInfo.SetReel(reel, rows, isBought: reel < GlobalData.gameBetInfo.betReelsCount);
        if (!GlobalData.isGetGameRecordId)
        {
            return;
        }

        if (rows.Contains(ResultType.Ingots))
        {
            // Only reel 0 can begin the run. Scatters on reels 0, 1 and 2 play Reel1 and the two
            // sounds after it; if reel 1 has none, the scatter on reel 2 is silent.
            if (isPlayIngotsSound || reel == 0)
            {
                isPlayIngotsSound = true;
                Gameflow.UpdateButtonSoundEffect(ButtonSoundEffect.Reel1 + reel);
            }
        }
        else
        {
            isPlayIngotsSound = false;
        }
    }

    private void ShowWinRollAni()
    {
        // Must be cleared before the loop is run, or the loop would end at its first check.
        bStartRoll = false;
        if (GlobalData.gameResult.hasWinIngots)
        {
            // Scatter cells on reels that were not bought show through their grey.
            var reels = winRollsShow[0].winRollsNum;
            // With two reels bought and a scatter win over four, this opens reels 2 and 3. It
            // takes the first win in the list to be the scatter's, and the caller has checked that
            // there is one.
            for (var reel = GlobalData.gameBetInfo.betReelsCount; reel < reels; reel++)
            {
                var rows = rollControl[reel].ResultValues;
                var cover = rollGray[reel];
                // The condition can only take grey away, never add it. The middle row has no cover
                // to open.
                cover.Top?.Active = cover.Top.Active && rows[0] != ResultType.Ingots;
                cover.Bottom?.Active = cover.Bottom.Active && rows[2] != ResultType.Ingots;
            }
        }

        Run(ShowWinAni());
    }

    private void ResetRollGray() => SwitchRolls();

    /// <summary>Each way in turn for 3.5 s, then all winning cells together, until the next spin starts.</summary>
    private IEnumerator<Wait> ShowWinAni()
    {
        yield return Wait.EndOfFrame;
        // A way such as "0,2,1" gives the row on reels 0, 1 and 2, so a way can be shorter than
        // five. An empty piece would fail to parse, so it must not end in a comma.
        var ways = winRollsShow.SelectMany(win => win.winRollResult).Select(Rows).ToList();
        // Distinct matters: a cell shared by two ways would be toggled twice in one step and so
        // not blink.
        var allRows = Enumerable.Range(0, ReelStrips.Reels)
            .Select(reel => ways.Where(way => way.Length > reel).Select(way => way[reel]).Distinct().ToList()).ToList();
        var (way, step) = (0, 0);
        while (!bStartRoll)
        {
            var isAll = way == ways.Count;
            for (var reel = 0; reel < ReelStrips.Reels; reel++)
            {
                if (isAll)
                {
                    rollControl[reel].PlayAni(allRows[reel]);
                }
                else if (reel < ways[way].Length)
                {
                    rollControl[reel].PlayAni(ways[way][reel]);
                }
            }

            if (++step == StepsPerView)
            {
                step = 0;
                foreach (var roller in rollControl)
                {
                    // Leaves Wild and scatter animations running, so they go on through the later
                    // views.
                    roller.StopAni(isStop: false);
                }

                // The index one past the last way stands for the view of all cells: two ways give
                // 0, 1, 2, then 0 again.
                way = (way + 1) % (ways.Count + 1);
            }

            yield return Wait.Seconds(WinStepSeconds);
        }

        bStartRoll = false;

        static int[] Rows(string way) => [.. way.Split(',').Select(int.Parse)];
    }

    private IEnumerator<Wait> ShowHongbaoAni()
    {
        GlobalData.isHongBaoAniFinished = false;
        // A copy, so that all the passes below handle the same packets even if the dictionary
        // changes during the waits.
        var packets = freeGame.winHongBaoRollsIndexDic.ToList();
        foreach (var (reel, row) in packets)
        {
            rollControl[reel].PlayHongBao(row, isReverse: false);
        }

        yield return Wait.Seconds(HongBaoSeconds);
        var money = packets.Select(packet =>
        {
            var note = moneyTemplate.Instantiate(Effects);
            note.WorldPosition = rollControl[packet.Key].GetHongbaoPos(packet.Value);
            return note;
        }).ToList();

        // The packets have opened: their money flies while they stand still.
        foreach (var (reel, row) in packets)
        {
            // The same call as before now does the opposite: PlayHongBao finds the cell in its
            // opening animation and puts it at rest.
            rollControl[reel].PlayHongBao(row, isReverse: false);
        }

        // The last note times the flight for all of them. At least one packet is needed, as an
        // empty list would throw here.
        var animator = money[^1].Get<Animator>()!;
        while (animator.Progress < MoneyEnd)
        {
            foreach (var note in money)
            {
                // Each frame covers a share of the distance left, a quarter at 60 frames a second,
                // so the notes slow down as they near the end. The cap stops a long frame from
                // overshooting.
                note.WorldPosition = Vector2.Lerp(note.WorldPosition, endTransform.WorldPosition,
                    Math.Min(MoneyFlightFactor * Clock.Delta, 1));
            }

            yield return Wait.NextFrame;
        }

        foreach (var (reel, row) in packets)
        {
            rollControl[reel].PlayHongBao(row, isReverse: true);
        }

        money.ForEach(note => note.Destroy());
        GlobalData.isHongBaoAniFinished = true;
    }

    private void CheckPlayJinbiAni()
    {
        var bet = GlobalData.gameBetInfo;
        // A win exactly at the limit counts as big.
        if (bet.totalWin < SpinEvaluation.BigWinStakes * bet.totalBet)
        {
            return;
        }

        GlobalData.jinbiSoundEffect = GlobalData.betbaseIndex switch
        {
            0 or 1 => ButtonSoundEffect.March3,
            2 => ButtonSoundEffect.March2,
            _ => ButtonSoundEffect.March1,
        };
        Gameflow.UpdateButtonSoundEffect(GlobalData.jinbiSoundEffect);
        GlobalData.isPlayJinAni = true;
        Run(ShowJinbiAni(Gameflow.GetButtonSoundLength(GlobalData.jinbiSoundEffect)));
    }

    private IEnumerator<Wait> ShowJinbiAni(float seconds)
    {
        var shower = jinbiTemplate.Instantiate(Effects);
        var end = Clock.Now + seconds;
        // The time is the length of the march, so shower and sound end together, unless the
        // player's skip cuts both short.
        yield return Wait.Until(() => Clock.Now > end || GlobalData.isWinCreditAniSkip);
        shower.Destroy();
        Gameflow.StopButtonSoundEffect();
        GlobalData.isPlayJinAni = false;
    }
}
