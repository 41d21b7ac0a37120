/*
 * Fills the end-of-hand panel from a HandFlow, then waits for the player to choose between another
 * hand and leaving. Show reads the result counters, the winners and the table's horse data, and
 * calls SetAwardHorseDetail only for a self-drawn win with horses in play. WaitPlayerSelect yields
 * frame by frame until OnStartGameAgain or OnEndGame sets isFinished; ContinueToPlay then tells
 * which of them ran. The remaining click handlers only change what is visible and do not end the
 * wait.
 */
namespace Korvani.Game.Mahjong;

/// <summary>The human's result of a hand: who won, the win, kong and horse amounts, the commission and the score.</summary>
public sealed class GameSummary : Component
{
    public required Label WinDealerText { get; init; }

    public required Label HuText { get; init; }

    public required Label GangText { get; init; }

    public required Label HorseText { get; init; }

    public required Label CommText { get; init; }

    public required Label ScoreText { get; init; }

    public required Label SwitchViewText { get; init; }

    public required Label horseWindTip { get; init; }

    public required Label HDLYText { get; init; }

    public required Label[] GangDetailTexts { get; init; }

    public required Node GangDetails { get; init; }

    public required Node HorseDetails { get; init; }

    public required Node HorseRow { get; init; }

    public required Node ResultDetailObj { get; init; }

    public required Node horseDetailBtnObj { get; init; }

    public required Node gangDetailBtnObj { get; init; }

    public required Image horseImage { get; init; }

    /// <summary>A winning horse, and none.</summary>
    public required Picture[] jiangMaSprList { get; init; }

    /// <summary>
    /// Read it once isFinished is true; during a wait it still holds the answer of the wait before.
    /// </summary>
    public bool ContinueToPlay { get; private set; }

    public bool isFinished { get; private set; }

    public IEnumerator<Wait> WaitPlayerSelect()
    {
        // Cleared when the iterator is first advanced, not when the method is called, so a choice
        // made before that does not end the wait.
        isFinished = false;
        while (!isFinished)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Fills the panel from the hand that has just ended.</summary>
    public void Show(HandFlow flow)
    {
        // Must run before the next hand starts, because StartHand empties WinnerList and resets
        // the table's horse lists.
        var settings = flow.Settings;
        var table = flow.Table;
        WinDealerText.Text = HandSummary.WinDealerText(flow.WinnerList);
        var summary = HandSummary.From(settings.GetGameResults(), settings.CreditBase, settings.Commission);
        HuText.Text = Amount(summary.Hu);
        GangText.Text = Amount(summary.Gang);
        HorseText.Text = Amount(summary.Horse);
        if (summary.Commission > 0)
        {
            CommText.Text = "-" + Amount(summary.Commission);
        }

        ScoreText.Text = Amount(summary.Score);
        foreach (var (text, detail) in GangDetailTexts.Zip(summary.GangDetails))
        {
            text.Text = detail;
        }

        var c = settings.GetGameResults();
        // Indices 10 to 15 are the counters LostDianGang to WinMingGang, so a single kong won or
        // lost is enough to offer the details.
        gangDetailBtnObj.Active = Enumerable.Range(10, 6).Any(i => c[i] != 0);
        // A self-drawn win adds its one winner to WinnerList, so index 0 below exists; a drawn
        // hand or a win on a discard hides the button.
        horseDetailBtnObj.Active = table.GameEndAction == GameAction.ZimoHu && settings.HorseCount != 0;
        if (horseDetailBtnObj.Active)
        {
            SetAwardHorseDetail(
                flow.WindPositions[(int)flow.WinnerList[0]], table.WinHorseList, table.SelectedHorseList, table.HorseList,
                table.winHorseCount);
        }
    }

    public void OnStartGameAgain() => (ContinueToPlay, isFinished) = (true, true);

    public void OnEndGame() => (ContinueToPlay, isFinished) = (false, true);

    public void OnSwitchViewClicked()
    {
        ResultDetailObj.Active = !ResultDetailObj.Active;
        SwitchViewText.Text = ResultDetailObj.Active ? "查看牌局" : "查看統計";
    }

    public void OnGangDetailClick()
    {
        GangDetails.Active = true;
        HorseDetails.Active = false;
    }

    public void OnHorseDetailClick()
    {
        GangDetails.Active = false;
        HorseDetails.Active = true;
    }

    private static string Amount(float value) => value.ToString(CultureInfo.InvariantCulture);

    private void SetAwardHorseDetail(
        WindPosition postion, List<MahjongData>? winHorseList, List<MahjongData>? selectedMjList, List<MahjongData> horseList,
        int winHorseCount)
    {
        Log.Info($"horse wind {postion}");
        horseWindTip.Text = Horses.DetailTip(postion);
        horseImage.Picture = jiangMaSprList[winHorseCount > 0 ? 0 : 1];
        HDLYText.Node.Active = false;
        const float Pitch = 68;
        const float PickedRise = 50;
        foreach (var (tile, i) in horseList.Select((tile, i) => (tile, i)))
        {
            var view = Mahjong.Build(HorseRow, $"Horse{i}");
            // Centres the row on zero: five tiles stand at -136, -68, 0, 68 and 136, four at -102,
            // -34, 34 and 102.
            view.Node.Position = new(Pitch * (i - (horseList.Count - 1) / 2f), 0);
            // Compared by Id, not by face, so another copy of a picked tile does not count as
            // picked.
            var isPicked = selectedMjList?.Exists(picked => picked.Id == tile.Id) ?? false;
            view.UpdateRenderer(tile.Id, isPicked ? MjDirection.DOWN : MjDirection.UP, MjShowState.STAND,
                MjSize.SMALL_MEDIUM_SMALL, isCanClick: false);
            if (isPicked)
            {
                view.Node.Position += new Vector2(0, PickedRise);
                view.SetMahjongGray();
                // Every picked tile is greyed first and only a winning one gets its normal look
                // back, so a losing pick stays grey and raised.
                if (winHorseList?.Exists(won => won.Id == tile.Id) ?? false)
                {
                    view.SetMahjongNormal();
                }
            }
        }

        // Without horse tiles the win took the last of the wall, and every horse won.
        HDLYText.Node.Active = horseList.Count == 0 && winHorseCount > 0;
    }
}
