/*
 * Plays each step of a mahjong hand as a coroutine: states, sounds, layouts and waits. Show picks
 * the branch for a step, and the longer ones run in coroutines of their own. A Question goes
 * through Ask to Answer, which waits for the human and writes the result into the question itself.
 * Some fields carry over between steps: StartingGame resets the deal counter and sets the dealer,
 * Discard records who discarded, and Claim and Win rely on that record.
 */
namespace Korvani.Game.Mahjong;

// How each moment of a hand is shown, and how the human is asked.
public sealed partial class GameControl
{
    private const float DealSeconds = 0.15f;
    /// <summary>
    /// The first 12 steps deal four tiles and the last 4 deal one: 12 x 4 + 4 = 52, which is
    /// thirteen for each of four seats taking turns.
    /// </summary>
    private const int DealSteps = 16;
    /// <summary>
    /// Both the human's choice of horses and the reveal of picks already made wait this long before
    /// the panel appears.
    /// </summary>
    private const float HorseWaitSeconds = 2;

    private const float OverruledClaimSeconds = 1.5f;

    /// <summary>
    /// Counts the deal steps shown in this hand; StartingGame sets it back to 0, without which the
    /// next deal would use the wrong tile counts.
    /// </summary>
    private int dealt;
    /// <summary>
    /// The human's last answer to a claim question. Every draw and discard resets it to Pass, so
    /// what Win finds here belongs to the latest discard or kong.
    /// </summary>
    private GameAction humanClaim;

    private IEnumerator<Wait> Show(HandStep step)
    {
        var table = Flow.Table;
        // The count is refreshed before the switch, so it is right for every kind of step, even
        // one that only asks.
        RemainMjCountText.Text = table.InitList.Count.ToString(CultureInfo.InvariantCulture);
        // The players are indexed by the number of their direction, so their order must match
        // MjDirection.
        var seat = players[(int)step.Seat];
        // The cases are tried from the top. Question comes first, whatever action it carries, and
        // KongCall stands before the concealed and added kongs, so that a call is shown as a call
        // and not as the finished kong.
        switch (step)
        {
            case Question question:
                yield return Wait.For(Ask(question));
                break;
            case { Action: GameAction.NewGame }:
                yield return Wait.For(StartingGame(step.Seat));
                break;
            case { Action: GameAction.DealToStanding }:
                // The sound plays on the dealer's steps only, once per round and not once per
                // seat.
                if (step.Seat == dealerDir)
                {
                    audioSound.PlayOneShot(MahjongSounds.Deal);
                }

                // The counter is still the number of earlier steps here: 0 to 11 give four tiles,
                // 12 to 15 give one.
                yield return Wait.For(DealTo(seat, dealt < DealSteps - 4 ? 4 : 1));
                // Only the sixteenth step marks the hand as running and enables the exit button.
                if (++dealt == DealSteps)
                {
                    isHandRunning = true;
                    ExitButton.Interactive = true;
                }

                break;
            case { Action: GameAction.DealToPending }:
                // A draw means that the last discard was not claimed, so an older answer must not
                // reach Win.
                humanClaim = GameAction.Pass;
                SetState(PlayingState.DealOneMahjong);
                // A pause holds the hand here, before the new tile is shown, and is checked again
                // each frame.
                while (runningData.isPause)
                {
                    yield return Wait.NextFrame;
                }

                SetState(PlayingState.ThinkNewMahjong);
                compassTimer.SetThinkingDirection(step.Seat);
                seat.UpdateLayouts(table.GetPlayer(step.Seat));
                yield return Wait.Seconds(DrawSeconds);
                break;
            case { Action: GameAction.Discard }:
                humanClaim = GameAction.Pass;
                yield return Wait.For(Discard(seat, step.Tile!));
                break;
            case { Action: GameAction.ConfirmDiscard }:
                // The discard stays on the table for good; Claim takes the opposite way with
                // CancelDiscard.
                seat.discardLayout.ConfirmDiscard();
                break;
            case { Action: GameAction.Peng or GameAction.DianGang }:
                yield return Wait.For(Claim(seat, step.Action));
                break;
            case KongCall:
                SetState(PlayingState.OtherThinkMingGang);
                audioSound.PlayOneShot(MahjongSounds.Claim);
                break;
            case { Action: GameAction.AnGang or GameAction.MingGang }:
                SetState(PlayingState.MingGangConfirm);

                // An added kong's sound came with its call, before the others could rob it.
                if (step.Action == GameAction.AnGang)
                {
                    audioSound.PlayOneShot(MahjongSounds.Claim);
                }

                seat.PlayerActionAudio(step.Action);
                seat.UpdateLayouts(table.GetPlayer(step.Seat));
                yield return Wait.Seconds(ClaimSeconds);
                break;
            case { Action: GameAction.HorseChosen }:
                yield return Wait.For(ShowRobotHorses(step.Seat));
                break;
            case { Action: GameAction.NoWinerGameEnd }:
                // A hand without a winner does not pass through Win, so it has to call EndOfHand
                // here.
                SetState(PlayingState.NoWinerGameEnd);
                EndOfHand();
                break;
            default:
                // Any action not named above is shown as a win. Win reads the kind of ending from
                // the table, not from the step.
                yield return Wait.For(Win());
                break;
        }
    }

    private IEnumerator<Wait> StartingGame(MjDirection dealer)
    {
        dealerDir = dealer;
        dealt = 0;
        // The streak is capped at 3, so both picture lists need four entries: no wins gives index
        // 0, five wins give 3.
        var streak = Math.Min(Flow.Table.winGameCount, 3);
        WallBadge.Picture = mjStandSprList[streak];
        mjTableBg.Picture = tableColorList[streak];
        compassTimer.UpdateDealerDirection(dealer);
        foreach (var player in players)
        {
            player.LayoutReset();
        }

        audioSound.PlayOneShot(MahjongSounds.Start);
        var effect = StartGameEffectTemplate.Instantiate(Overlay);
        // The effect lives for 1.6 s but the step waits only 1 s, so it still plays over the first
        // deals.
        effect.Destroy(1.6f);
        yield return Wait.Seconds(1);
    }

    private IEnumerator<Wait> DealTo(Player seat, int n)
    {
        // The animation runs first, and the layouts take the real hand from the table only after
        // the wait.
        seat.dealAnimation.DealNMahjong(n);
        yield return Wait.Seconds(DealSeconds);
        seat.UpdateLayouts(Flow.Table.GetPlayer(seat.Direction));
    }

    private IEnumerator<Wait> Discard(Player seat, MahjongData tile)
    {
        SetState(PlayingState.ThinkDiscardOne);
        compassTimer.SetThinkingDirection(seat.Direction);
        // Claim and Win find the discarder's layout through this, so it must be set before either
        // of them runs.
        lastDiscarder = seat.Direction;
        seat.PlayVoice(tile.TypePoint);
        seat.otherHoldingLayout?.DisablePendingMj();
        seat.discardLayout.AddDiscardMahjong(tile);
        if (seat.Direction == MjDirection.DOWN)
        {
            // The robot of the human's own direction judges whether the hand is ready. Without a
            // ReadyHuObj it is not asked at all.
            mainPlayer.ReadyHuObj?.Active = Flow.Robots[(int)MjDirection.DOWN].ThinkReadyHu();
        }

        yield return Wait.Seconds(DiscardSeconds);
        SetState(PlayingState.OtherThinkTheDiscard);

        // The flight is on its way; the hand closes up behind it.
        seat.otherHoldingLayout?.StartInitHandMj(Flow.Table.GetPlayer(seat.Direction).StandingList);
    }

    private IEnumerator<Wait> Claim(Player claimer, GameAction action)
    {
        var discarder = players[(int)lastDiscarder];
        // The tile leaves the discards before the claimer's layouts are updated, so it isn't seen
        // in two places.
        discarder.discardLayout.CancelDiscard();
        audioSound.PlayOneShot(MahjongSounds.Claim);
        claimer.PlayerActionAudio(action);
        claimer.UpdateLayouts(Flow.Table.GetPlayer(claimer.Direction));
        // After a peng the human discards without drawing, so no draw step would open the hand for
        // it; a kong draws a tile first.
        if (action == GameAction.Peng && claimer.Direction == MjDirection.DOWN)
        {
            selfHoldingLayout.AllowDiscard();
        }

        yield return Wait.Seconds(ClaimSeconds);
    }

    private IEnumerator<Wait> Win()
    {
        EndOfHand();
        var table = Flow.Table;

        // A peng or kong that the human chose is taken away by the win: the human sees it go.
        if (humanClaim is not (GameAction.Pass or GameAction.GenericHu))
        {
            yield return Wait.Seconds(OverruledClaimSeconds);
        }

        // Only these endings confirm the last discard; after a self-drawn win lastDiscarder still
        // names an earlier turn.
        if (table.GameEndAction is GameAction.ChuchongHu or GameAction.MultiHu)
        {
            players[(int)lastDiscarder].discardLayout.ConfirmDiscard();
        }

        // One discard can have several winners, and each of them calls out.
        foreach (var winner in Flow.WinnerList)
        {
            players[(int)winner].PlayerActionAudio(table.GameEndAction);
        }

        // Every hand shows its winning or robbed tile; the robots' lie open.
        foreach (var player in players)
        {
            player.UpdateLayouts(table.GetPlayer(player.Direction));
            if (player.Direction != MjDirection.DOWN)
            {
                player.ShowHoldingLayout();
            }
        }

        // The horses get their short pause only when the win was self-drawn and the rules in use
        // have horses.
        if (table.GameEndAction == GameAction.ZimoHu && runningData.HorseCount > 0)
        {
            SetState(PlayingState.ChoseHorse);
            yield return Wait.Seconds(1);
        }
    }

    private IEnumerator<Wait> Ask(Question question)
    {
        // Asking is set just while the human is being asked. The answer stays in the question
        // object, so it can still be read after this returns to null.
        Asking = question;
        yield return Wait.For(Answer(question));
        Asking = null;
    }

    private IEnumerator<Wait> Answer(Question question)
    {
        switch (question.Kind)
        {
            case QuestionKind.Discard:
                yield return Wait.For(AskDiscard(question));
                break;
            case QuestionKind.KongChoice:
                var chooser = AnGangSelectTemplate.Instantiate(Overlay);
                compassTimer.StartTimer(runningData.ActionTimeOut);
                yield return Wait.For(chooser.WaitGangMahjongSelect(question.Choices));
                compassTimer.StopTimer();
                // The panel's pick is turned into the table's own tile through its id, which
                // serves as the index into Data; it must be read before the panel is destroyed.
                question.ChosenTile = Flow.Table.Data[chooser.gangMjData!.Id];
                chooser.Node.Destroy();
                yield return Wait.Seconds(0.5f);
                break;
            case QuestionKind.Horses:
                yield return Wait.For(AskHorses(question));
                break;
            default:
                var buttons = ActionButtonTemplate.Instantiate(Overlay);
                compassTimer.StartTimer(runningData.ActionTimeOut);
                yield return Wait.For(buttons.WaitButtonClick(question.Offer, runningData.ActionTimeOut));
                compassTimer.StopTimer();
                question.Answer = buttons.SelectedAction;
                buttons.Node.Destroy();
                // Only the answer to a claim is kept, for Win to compare; an answer about an own
                // draw counts as Pass.
                humanClaim = question.Kind == QuestionKind.Claim ? question.Answer : GameAction.Pass;
                if (question.Kind == QuestionKind.OwnDraw)
                {
                    yield return Wait.Seconds(0.5f);
                }

                break;
        }
    }

    private IEnumerator<Wait> AskDiscard(Question question)
    {
        SetState(PlayingState.ThinkDiscardOne);
        compassTimer.SetThinkingDirection(MjDirection.DOWN);
        App.TargetFrameRate = 30;
        compassTimer.StartTimer(runningData.ActionTimeOut);
        yield return Wait.For(selfHoldingLayout.WaitSelectMahjong(runningData.ActionTimeOut));
        // The rate stays at 30 when charging or above half charge, and drops to 15 otherwise:
        // exactly 0.5 on battery gives 15.
        App.TargetFrameRate = Device.Battery.IsCharging || Device.Battery.Level > 0.5f ? 30 : 15;
        compassTimer.StopTimer();
        var hand = Flow.Table.GetPlayer(MjDirection.DOWN);
        var id = selfHoldingLayout.SelectedMjData?.Id;
        // The drawn tile is compared first, then the standing ones. With nothing selected the id
        // is null, which matches no tile, so ChosenTile becomes null.
        question.ChosenTile = hand.PandingTile?.Id == id ? hand.PandingTile : hand.StandingList.Find(tile => tile.Id == id);
    }

    private IEnumerator<Wait> AskHorses(Question question)
    {
        SetState(PlayingState.ChoseHorse);
        // The exit is locked before the wait, so the human can't use it while the panel is still
        // to come.
        ExitButton.Interactive = false;
        yield return Wait.Seconds(HorseWaitSeconds);
        var panel = ChoseHorseTemplate.Instantiate(Overlay);
        compassTimer.StartTimer(runningData.ActionTimeOut);
        yield return Wait.For(panel.SelectHorse(
            question.Choices, Flow.WindPositions[(int)question.Seat], question.ChoiceCount, runningData.ActionTimeOut,
            isAutoSelect: false, []));
        compassTimer.StopTimer();
        // The picks are added to the question as the table's own tiles, found by id, and before
        // the panel is destroyed.
        question.Chosen.AddRange(panel.SelectedMahjongList.Select(picked => Flow.Table.Data[picked.Id]));
        panel.Node.Destroy();
    }

    // A robot's picks, or those of a table that plays itself, are made already; the panel only reveals them.
    private IEnumerator<Wait> ShowRobotHorses(MjDirection winner)
    {
        var table = Flow.Table;
        // Nothing is shown when there are no picks, or when the human won and chose in AskHorses;
        // a table playing itself still shows them for that seat.
        if (table.SelectedHorseList is not { } picks || (winner == MjDirection.DOWN && !runningData.isAutoPlay))
        {
            yield break;
        }

        SetState(PlayingState.ChoseHorse);
        yield return Wait.Seconds(HorseWaitSeconds);
        var panel = ChoseHorseTemplate.Instantiate(Overlay);
        compassTimer.StartTimer(runningData.ActionTimeOut);
        // Auto-select receives the finished picks, and their count is the number to choose, so the
        // panel can't ask for more than there are.
        yield return Wait.For(panel.SelectHorse(
            table.HorseList, Flow.WindPositions[(int)winner], picks.Count, runningData.ActionTimeOut, isAutoSelect: true, picks));
        compassTimer.StopTimer();
        panel.Node.Destroy();
    }
}
