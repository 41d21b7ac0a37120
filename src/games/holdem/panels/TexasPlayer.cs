/*
 * Animates one seat through a hand and keeps its displayed chips in step with its bets.
 * DoPlayerAction is the entry for an action: it records it through DoAction, then starts a bet or
 * a fold. Bets gather in mPlayer.currBetScore until ChipFlyToJackpot moves them to the table, and
 * a win comes back through ChipFlyToPlayer. Coroutines overlap, so they share isFold and the
 * card-pair fields, and re-read them after a wait. Before the next deal ResetPlayerInfo has to
 * clear isFold, or StartDealCard skips the seat; ResetResultPoker clears the showdown visuals.
 */
using System.Numerics;

namespace Korvani.Game.Holdem;

/// <summary>
/// One occupied seat: its cards, its bet and the chips that fly to the pot and back, the cards shown at the showdown and
/// the winner's glow. The hand state machine drives it; the table view places it.
/// </summary>
public sealed class TexasPlayer : TexasBasePlayer
{
    public const float CardTurnSeconds = 0.5f;
    public const float FoldSeconds = 0.5f;

    private const float DealDelay = 0.2f;
    private const float DealMove = 0.3f;
    private const float ToTableSeconds = 0.3f;
    private const float ToPlayerSeconds = 0.6f;
    private const float WinShowSeconds = 2;
    private const float FoldTurn = 75;
    private const float GainRise = 60;
    private const float GainSeconds = 2.5f;
    private const int AllInChip = 2;

    private static readonly Color Greyed = new(0.5f, 0.5f, 0.5f, 1);

    public BetChipObj? betChipObj;
    /// <summary>
    /// The face-down pair. FoldPoker sets it to null as the cards start to fly off, which is also
    /// how a running DealCard learns that its pair is gone.
    /// </summary>
    public CardPairObj? foldPokerObj;
    public CardPairObj? resultPoker;
    /// <summary>
    /// The own face-up cards, made only when DealCard runs for the main seat. CompareCard replaces
    /// them with resultPoker at the showdown.
    /// </summary>
    public CardPairObj? selfPoker;
    public Vector2 betChipPos;
    public Vector2 foldPokerPos;
    public Vector2 bankerPos;
    public Vector2 foldPokerEndPos;
    public int[] selfCards = [0, 0];
    /// <summary>
    /// The win still to be paid out on screen; ChipFlyToPlayer adds it to the shown chips and then
    /// sets it to zero.
    /// </summary>
    public float winCredit;
    public List<int> winPokerIndexList = [];
    public ResultType resultLevel = ResultType.LEVEL_HIGH;
    public string resultStr = "";
    public List<int> resultDetailList = [];
    /// <summary>
    /// While true, UpdatePlayerInfo still takes in the server's data but leaves the displayed chips
    /// alone, so an update cannot disturb the running hand's figures.
    /// </summary>
    public bool hasStartPlayed;
    public bool hasWinScore;
    public bool hasReadyStartGame;
    public bool isInit = true;
    public bool isMainPlayer;

    /// <summary>The normal chips and, at <see cref="AllInChip"/>, the all-in chip.</summary>
    public required IReadOnlyList<Picture> betChipSprList { get; init; }

    /// <summary>How folding cards fade, over half a second read at twice the time.</summary>
    public required Curve Curve_Alpha { get; init; }

    public required Template<Image> Template_flyChip { get; init; }

    /// <summary>For display slots 0 to 4, and mirrored for those above.</summary>
    public required IReadOnlyList<Template<BetChipObj>> Template_betChipObj { get; init; }

    public required IReadOnlyList<Template<CardPairObj>> Template_foldPokerObj { get; init; }

    public required Template<CardPairObj> Template_WinPoker { get; init; }

    public required Template<CardPairObj> Template_SelfPoker { get; init; }

    public required Template<AddScoreObj> Template_AddScore { get; init; }

    public required Node selfPokersTrans { get; init; }

    public required Node winHLObj { get; init; }

    public required SoundManager soundManager { get; init; }

    public GameControl? gameControl { get; set; }

    private Table? table => gameControl?.table;

    private Vector2 JackpotWorld => table?.JackpotImage.WorldPosition ?? Vector2.Zero;

    /// <summary>
    /// Index into the two-sided template lists, and the direction in which folded cards turn: slot
    /// 4 gives 0, slot 5 gives 1.
    /// </summary>
    private int Side => seatID > 4 ? 1 : 0;

    public void UpdatePlayerInfo(TxHoldemPlayerInfo info)
    {
        mPlayer.UpdateInfo(info);
        var shown = (int)mPlayer.score;
        // The first update only fills in the seat and records scoreShow as the baseline, so the
        // chips a player arrives with are not announced as a gain.
        if (isInit)
        {
            headImg.Picture = Portrait(mPlayer.Name);
            nameText.Text = mPlayer.Name;
            creditText.Text = HoldemText.Whole(shown);
            isInit = false;
            mPlayer.scoreShow = shown;
            return;
        }

        if (hasStartPlayed)
        {
            return;
        }

        creditText.Text = HoldemText.Whole(shown);
        // With no bet shown, a scoreShow of 100 and a new total of 150 floats "+50". A drop is
        // only logged.
        if (mPlayer.scoreShow + mPlayer.currBetScoreShow < shown)
        {
            Run(ShowAddScoreAni(shown + mPlayer.currBetScoreShow - mPlayer.scoreShow));
        }
        else if (mPlayer.currBetScoreShow + shown < mPlayer.scoreShow)
        {
            Log.Info($"sub:{mPlayer.score};{mPlayer.scoreShow}");
        }

        mPlayer.scoreShow = shown;
    }

    public IEnumerator<Wait> ShowAddScoreAni(int gain)
    {
        var add = Template_AddScore.Instantiate(Node);
        add.Text.Text = $"+{gain}";
        add.Node.Position = new Vector2(0, -GainRise);
        add.Node.MoveTo(new Vector2(0, GainRise), GainSeconds, Ease.Linear);
        add.Ani.Play(add.Ani.State);
        // The text is removed when its animation ends, so that length, not GainSeconds, decides
        // how long it is visible.
        yield return Wait.Seconds(add.Ani.Length);
        add.Node.Destroy();
    }

    public void DoPlayerAction(TexasPoker.Action value, int amount)
    {
        // Has to come first: FoldPoker and ChipFlyProcess read the `action` field to choose how
        // cards are cleared and which chip flies.
        DoAction(value, amount);
        switch (value)
        {
            case TexasPoker.Action.Fold:
                Run(FoldPoker(isCollectBet: true));
                soundManager.PlayOneShot(TexasPoker.GameSoundEffect.Check);
                break;
            case TexasPoker.Action.Check:
                // The hash is stable between runs, which string.GetHashCode does not promise. For
                // "ab" it is 97 * 31 + 98 = 3105, so a list of 10 pictures gives index 5. The mask
                // keeps the sum small and never negative, so the remainder is a valid index.
                soundManager.PlayOneShot(TexasPoker.GameSoundEffect.Check);
                break;
            case TexasPoker.Action.StandUp or TexasPoker.Action.LeaveRoom:
                Run(FoldPoker(isCollectBet: true));
                break;
            case TexasPoker.Action.WaitStart:
                // A return to waiting clears the cards but leaves the bet uncollected, unlike a
                // fold or a departure.
                Run(FoldPoker(isCollectBet: false));
                break;
            case <= TexasPoker.Action.BigBlind or TexasPoker.Action.Call or TexasPoker.Action.Raise or TexasPoker.Action.AllIn:
                DoBetAction(value, amount);
                break;
        }
    }

    public void ShowActionTip(string text) => ShowLabel(text);

    /// <summary>The same portrait for a name on every table and every run.</summary>
    public static Picture Portrait(string name) =>
        PlayerPicture.PictureList[name.Aggregate(0, (sum, letter) => (sum * 31 + letter) & 0xffff) % PlayerPicture.PictureList.Count];

    /// <summary>
    /// Shows what a seat had done before this client came in. The server's chips are already net of those bets, so they
    /// stay as they are.
    /// </summary>
    public void ShowCaughtUpBet(TexasPoker.Action value, int amount)
    {
        // A fold takes the normal path because it moves no chips out of the score; other actions
        // go straight to DoBetAction with the catch-up flag.
        if (value == TexasPoker.Action.Fold)
        {
            DoPlayerAction(value, 0);
            return;
        }

        DoAction(value, amount);
        DoBetAction(value, amount, isCatchUp: true);
    }

    private void DoBetAction(TexasPoker.Action value, int amount, bool isCatchUp = false)
    {
        if (amount == 0)
        {
            return;
        }

        // The bet display is created on the first bet, then hidden and reused in later hands.
        betChipObj ??= Template_betChipObj[Side].Instantiate(Node);
        betChipObj.Node.WorldPosition = betChipPos;
        mPlayer.currBetScore += amount;
        // Actions up to BigBlind add to the bet without lowering the score here. A Call of 200
        // from 1000 leaves 800 and adds 200 to the bet; the same call as a catch-up adds the 200
        // but keeps 1000.
        if (value > TexasPoker.Action.BigBlind && !isCatchUp)
        {
            mPlayer.score -= amount;
            mPlayer.scoreShow = Math.Max(0, (int)mPlayer.score);
        }

        creditText.Text = HoldemText.Whole(mPlayer.scoreShow);
        // Less than one whole chip counts as all-in, the same limit TexasMainPlayer uses when it
        // names the action.
        if (mPlayer.score < 1)
        {
            isAllIn = true;
        }

        betChipObj.Node.Active = true;
        betChipObj.Amount.Text = HoldemText.Whole(mPlayer.currBetScore);
        betChipObj.Chip.Picture = betChipSprList[isAllIn ? AllInChip : 0];
        ChipFlyProcess(Node.WorldPosition, betChipObj.Chip.Node.WorldPosition, ToTableSeconds);
        soundManager.PlayOneShot(TexasPoker.GameSoundEffect.Bet);
    }

    private void ChipFlyProcess(Vector2 from, Vector2 to, float seconds)
    {
        var chip = Template_flyChip.Instantiate(Node);
        if (action == TexasPoker.Action.AllIn)
        {
            chip.Picture = betChipSprList[AllInChip];
        }

        chip.Node.WorldPosition = from;
        var way = to - from;
        // The chip points along its path: straight along positive Y gives 90 degrees. A path of
        // almost no length has no direction, so the rotation stays as it is.
        if (way.Length() >= 0.00001f)
        {
            chip.Node.Rotation = MathF.Atan2(way.Y, way.X) * 180 / MathF.PI;
        }

        chip.Node.FlyTo(to, seconds, Ease.Linear);
        chip.Node.Destroy(seconds);
    }

    public IEnumerator<Wait> ChipFlyToJackpot(float seconds)
    {
        // A hidden or missing bet display means there is nothing to collect, so the call ends
        // without sound or delay.
        if (betChipObj is not { Node.Active: true })
        {
            yield break;
        }

        if (mPlayer.currBetScore != 0)
        {
            table?.UpdateJackPotWithBet(mPlayer.currBetScore);
            // Cleared before the wait, so a second collection cannot add the same bet to the pot
            // again.
            mPlayer.currBetScore = 0;
        }

        betChipObj.Node.Active = false;
        soundManager.PlayOneShot(TexasPoker.GameSoundEffect.Win);
        ChipFlyProcess(betChipPos, JackpotWorld, seconds);
        yield return Wait.Seconds(seconds);
        actionTipObj.Active = false;
    }

    public IEnumerator<Wait> ChipFlyToPlayer()
    {
        if (betChipObj is not null)
        {
            // The win is shown where the seat's bet stood, while its chip flies in from the pot.
            betChipObj.Node.Active = true;
            betChipObj.Node.WorldPosition = betChipPos;
            betChipObj.Amount.Text = HoldemText.Number(winCredit);
        }

        soundManager.PlayOneShot(TexasPoker.GameSoundEffect.Win);
        ChipFlyProcess(JackpotWorld, Node.WorldPosition, ToPlayerSeconds);
        yield return Wait.Seconds(ToPlayerSeconds);
        // Only whole chips reach the display: a winCredit of 120.75 adds 120. mPlayer.score is not
        // changed here.
        mPlayer.scoreShow += (int)winCredit;
        winCredit = 0;
        creditText.Text = HoldemText.Whole(mPlayer.scoreShow);
        betChipObj?.Node.Active = false;
    }

    public void StartDealCard(bool isMain)
    {
        if (!isStandUp && !isFold)
        {
            foldGrayImg.Active = false;
            Run(DealCard(isMain));
        }
    }

    public IEnumerator<Wait> DealCard(bool isMain)
    {
        yield return Wait.Seconds(DealDelay);
        var pair = foldPokerObj ??= Template_foldPokerObj[Side].Instantiate(Node);
        // The pair may be left from an earlier hand, so its tint and alpha are put back before it
        // is shown.
        foreach (var card in pair.Cards)
        {
            (card.Color, card.Alpha) = (Color.White, 1);
        }

        pair.Node.Active = true;
        (pair.Node.WorldPosition, pair.Node.Rotation) = (Vector2.Zero, 90);
        pair.Node.FlyTo(foldPokerPos, DealMove, Ease.Linear);
        // The turn lasts longer than the 0.3 second flight, so the cards finish straightening
        // after they land.
        pair.Node.RotateTo(0, CardTurnSeconds, Ease.Linear);
        yield return Wait.Seconds(DealMove);
        // A fold or a reset in flight has taken the cards away.
        if (foldPokerObj != pair)
        {
            yield break;
        }

        // A new layout can change the anchors during the flight, so the cards and the bet are
        // placed again from the current values.
        pair.Node.WorldPosition = foldPokerPos;
        if (betChipObj is { Node.Active: true })
        {
            betChipObj.Node.WorldPosition = betChipPos;
        }

        if (!isMain)
        {
            yield break;
        }

        // The own seat swaps its face-down pair for face-up cards here, about half a second after
        // the deal starts, so selfCards has to be filled by then.
        pair.Node.Active = false;
        if (selfPoker is null)
        {
            selfPoker = Template_SelfPoker.Instantiate(selfPokersTrans);
            selfPoker.Ani?.Enabled = false;
        }

        selfPoker.ShowFaces(selfCards);
        hasReadyStartGame = false;
    }

    public IEnumerator<Wait> FoldPoker(bool isCollectBet)
    {
        // One fold per hand: the flag is set before the first wait, so a second call returns at
        // once, even while the bet is still flying. ResetPlayerInfo clears it.
        if (isFold)
        {
            yield break;
        }

        isFold = true;
        if (isCollectBet)
        {
            yield return Wait.For(ChipFlyToJackpot(FoldSeconds));
        }

        // Visible face-down cards fly away. The own seat's pair was hidden by the deal, so it
        // normally takes the other branch, where its open cards are greyed, or destroyed when the
        // seat goes back to waiting.
        if (foldPokerObj is { Node.Active: true } pair)
        {
            // The folded pair flies off on its own; the next hand's deal makes a new one.
            foldPokerObj = null;
            pair.Node.FlyTo(foldPokerEndPos, FoldSeconds, Ease.Linear);
            pair.Node.RotateTo(Side == 0 ? -FoldTurn : FoldTurn, FoldSeconds, Ease.InCubic);
            var started = Clock.Now;
            while (Clock.Now - started < FoldSeconds && !pair.IsDestroyed)
            {
                foreach (var card in pair.Cards)
                {
                    // Doubling the time spreads the curve from 0 to 1 over the half-second fold:
                    // 0.25 seconds in, it is read at 0.5.
                    card.Alpha = Curve_Alpha.At(2 * (float)(Clock.Now - started));
                }

                yield return Wait.NextFrame;
            }

            pair.Node.Destroy();
        }
        else if (selfPoker is not null)
        {
            if (action == TexasPoker.Action.WaitStart)
            {
                selfPoker.Node.Destroy();
                selfPoker = null;
            }
            else
            {
                foreach (var grey in selfPoker.Gray)
                {
                    grey.Active = true;
                }
            }
        }

        foldGrayImg.Active = true;
    }

    public void DisableFoldPoker() => foldPokerObj?.Node.Active = false;

    public IEnumerator<Wait> ThinkAction(int ignored)
    {
        // With no game control, or no think time remaining on the table, the countdown runs for
        // the full countTime.
        var remain = gameControl?.gmData.texasTable.RemainThinkTime ?? 0;
        yield return Wait.For(StartCountDown(remain == 0 ? countTime : remain));
    }

    public void UpdateResultStr() => resultStr = ActionLabels.Of(resultLevel);

    public void ShowComparePoker()
    {
        if (selfPoker is null)
        {
            return;
        }

        for (var i = 0; i < 2; i++)
        {
            // Indexes 0 and 1 are this seat's own two cards. A non-empty resultDetailList decides
            // alone: with [0, 4] only the first card lights up, even if winPokerIndexList holds 1.
            selfPoker.HL[i].Active = resultDetailList.Count > 0 ? resultDetailList.Contains(i) : winPokerIndexList.Contains(i);
        }
    }

    public IEnumerator<Wait> CompareCard()
    {
        // Other seats turn the result pair itself. The own seat turns its open cards first, then
        // puts the result pair in their place without a second turn.
        if (!isMainPlayer)
        {
            InitWinResultPoker(isPlayAni: true);
            yield return Wait.Seconds(1.5f);
            yield break;
        }

        if (selfPoker is { Ani: { } ani })
        {
            ani.Enabled = true;
            ani.Play(CardPairObj.TurnState);
            yield return Wait.Seconds(ani.Length);
        }

        InitWinResultPoker(isPlayAni: false);
        // A reset during the wait may have removed the cards already, hence the null check.
        selfPoker?.Node.Destroy();
        selfPoker = null;
        yield return Wait.Seconds(0.5f);
    }

    public void InitWinResultPoker(bool isPlayAni)
    {
        if (resultPoker is null)
        {
            resultPoker = Template_WinPoker.Instantiate(Node);
            resultPoker.Ani?.Enabled = false;
        }

        // The face-down pair is hidden so that it does not show together with the result cards.
        foldPokerObj?.Node.Active = false;
        resultPoker.ShowFaces(selfCards);
        if (isPlayAni && resultPoker.Ani is { } ani)
        {
            ani.Enabled = true;
            ani.Play(CardPairObj.TurnState);
        }
    }

    public IEnumerator<Wait> ShowPlayerWinPokerHL(int ignored)
    {
        // Started without waiting, so the 0.6 second chip flight runs inside the two seconds of
        // the glow.
        Run(ChipFlyToPlayer());
        winHLObj.Active = true;
        if (resultPoker is { } cards)
        {
            for (var i = 0; i < 2; i++)
            {
                // With details [0] and best cards [0, 1], only card 0 glows, but both keep full
                // colour. A card in neither list is greyed; with no details, the best cards glow.
                var isDeciding = resultDetailList.Count > 0 && resultDetailList.Contains(i);
                var isInBest = winPokerIndexList.Contains(i);
                cards.HL[i].Active = isDeciding || (resultDetailList.Count == 0 && isInBest);
                cards.Cards[i].Color = isDeciding || isInBest ? Color.White : Greyed;
            }
        }

        yield return Wait.Seconds(WinShowSeconds);
        if (!Node.IsDestroyed)
        {
            winHLObj.Active = false;
            // Read again after the wait, since ResetResultPoker can destroy the pair and clear the
            // field in the meantime.
            if (resultPoker is { } shown)
            {
                shown.HL[0].Active = shown.HL[1].Active = false;
            }
        }
    }

    public void ResetPlayerInfo()
    {
        (hasStartPlayed, hasWinScore, selfCards, winCredit) = (false, false, [0, 0], 0);
        // New lists replace the old ones instead of being emptied, so code still holding a
        // previous list keeps its contents.
        winPokerIndexList = [];
        resultDetailList = [];
        mPlayer.Reset();
        (isFold, isAllIn) = (false, false);
    }

    public void ResetResultPoker()
    {
        winHLObj.Active = false;
        resultPoker?.Node.Destroy();
        resultPoker = null;
        selfPoker?.Node.Destroy();
        selfPoker = null;
        // The bet display is only hidden, because DoBetAction uses it again, while both card pairs
        // are destroyed and made anew when needed.
        betChipObj?.Node.Active = false;
    }

    /// <summary>Puts the bet and the face-down cards back on their anchors after a new layout.</summary>
    public void ResetPokerChipPos()
    {
        betChipObj?.Node.WorldPosition = betChipPos;
        foldPokerObj?.Node.WorldPosition = foldPokerPos;
    }
}
