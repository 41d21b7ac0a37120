/*
 * Turns button presses into server requests and runs the own seat's turn. ThinkAction offers the
 * choices, then waits on player.ThinkAction, whose countdown ends when player.action changes or
 * the time runs out. A press goes through OnGameButtonClicked to Send, and an accepted answer
 * calls player.DoPlayerAction, which changes that action and so lets ThinkAction finish. isSending
 * spans the request, isSelfThink tells GetUp whether a fold has to go first, and callScore carries
 * the amount from the offer to the press.
 */
namespace Korvani.Game.Holdem;

/// <summary>
/// The own seat's turn: it offers the buttons and amounts, sends the choice with the turn's id, shows it once the server has
/// taken it, and stands up or leaves. One action request is out at a time; presses meanwhile are ignored.
/// </summary>
public sealed class TexasMainPlayer : Component
{
    public int callScore;
    public bool isSelfThink;

    private bool isSending;

    public required PlayerButtonControl gameButton { get; init; }

    public required TexasPlayer player { get; init; }

    public required GameControl gameControl { get; init; }

    public required SoundManager soundManager { get; init; }

    public required TexasGameflow gameflow { get; init; }

    private GamePokerHelpTip? helpTip => gameControl.table.HelpTip;

    private TexasGlobalData gmData => gameControl.gmData;

    /// <summary>
    /// Holds back Leave and Stand while at least two players are listed and the seat is marked
    /// ready. TexasPlayer.DealCard clears that mark once the own cards are face up.
    /// </summary>
    private bool IsBlocked => gameflow.allPlayerList.Count >= 2 && player.hasReadyStartGame;

    protected override void OnStart()
    {
        gameButton.OnGameButtonClicked += OnGameButtonClicked;
        Run(WatchSitDown());
    }

    protected override void OnDestroy()
    {
        gameButton.OnGameButtonClicked -= OnGameButtonClicked;
        // The buttons can already be gone when this component is destroyed, so they are reset only
        // if they still exist.
        if (!gameButton.IsDestroyed)
        {
            gameButton.UpdateGameStateButton(false);
            gameButton.SetStandUpBtnState(false);
        }
    }

    private IEnumerator<Wait> WatchSitDown()
    {
        // isStandUp starts true and is cleared as the sit-down begins, so the stand-up button
        // appears without waiting for the animation.
        yield return Wait.Until(() => !player.isStandUp);
        gameButton.SetStandUpBtnState(true);
    }

    public IEnumerator<Wait> ThinkAction(int maxBetScore, int playerCount, int otherRemainScoreMax)
    {
        isSelfThink = true;
        helpTip?.FlyOut();
        soundManager.PlayOneShot(TexasPoker.GameSoundEffect.CountDownStart);
        callScore = 0;
        if (gameControl.currThinkMsgID != 0)
        {
            callScore = gameButton.ThinkButtonShow(
                maxBetScore, gmData.texasTable.bigBlind, player.mPlayer.currBetScore, (int)player.mPlayer.score, playerCount, otherRemainScoreMax);
        }
        else
        {
            gameButton.UpdateWaitActionTip();
        }

        yield return Wait.For(player.ThinkAction(0));
        // Null here means the countdown ran out with no action taken. The seat then shows a check
        // if nothing is owed, or a fold if callScore is positive; this step only updates the seat
        // and sends no request.
        if (player.action == TexasPoker.Action.Null)
        {
            player.DoPlayerAction(callScore <= 0 ? TexasPoker.Action.Check : TexasPoker.Action.Fold, 0);
        }

        helpTip?.FlyIn();
        isSelfThink = false;
        gameControl.table.HideActionTip();
        gameButton.UpdateGameStateButton(false);
    }

    public void OnGameButtonClicked(TexasPoker.ButtonType type)
    {
        var chips = player.mPlayer.score;
        switch (type)
        {
            case TexasPoker.ButtonType.Fold:
                SendServerAndDoAction(TexasPoker.Action.Fold, 0);
                break;
            case TexasPoker.ButtonType.Call:
                // A call that leaves less than one chip counts as all-in: with 200 chips, a
                // callScore of 50 leaves 150 and is a Call, while 200 leaves 0 and is an AllIn.
                SendServerAndDoAction(
                    callScore == 0 ? TexasPoker.Action.Check : chips - callScore < 1 ? TexasPoker.Action.AllIn : TexasPoker.Action.Call,
                    callScore);
                break;
            case TexasPoker.ButtonType.Raise:
                // The raise amount replaces the call amount here, which is why Send restores
                // callScore from the buttons when the server refuses.
                callScore = gameButton.callScore;
                SendServerAndDoAction(chips - callScore < 1 ? TexasPoker.Action.AllIn : TexasPoker.Action.Raise, callScore);
                break;
            case TexasPoker.ButtonType.Leave when !player.hasWinScore && !IsBlocked && !player.isStandUp:
                GetUp(TexasPoker.Action.LeaveRoom, RequestLeaveTable());
                break;
            case TexasPoker.ButtonType.Stand when !IsBlocked && !player.isStandUp:
                GetUp(TexasPoker.Action.StandUp, RequestStandUp());
                break;
            case TexasPoker.ButtonType.Stand1 when !player.isStandUp:
                player.DoPlayerAction(TexasPoker.Action.StandUp, 0);
                Run(RequestStandUp());
                break;
        }
    }

    /// <summary>Folds first when it is the own turn, and sends the stand-up or leave once the fold is answered.</summary>
    private void GetUp(TexasPoker.Action shown, IEnumerator<Wait> request)
    {
        // A press while the turn's action is on its way is ignored, as every action press is then.
        if (isSending)
        {
            return;
        }

        if (isSelfThink)
        {
            // The request follows the fold whether or not the server accepts it, since Send
            // finishes either way. On this path the seat shows the fold and `shown` is not used.
            Run(Sequence(Send(TexasPoker.Action.Fold, 0), request));
            return;
        }

        player.DoPlayerAction(shown, 0);
        Run(request);
    }

    private static IEnumerator<Wait> Sequence(params IEnumerator<Wait>[] steps)
    {
        foreach (var step in steps)
        {
            yield return Wait.For(step);
        }
    }

    public void SendServerAndDoAction(TexasPoker.Action action, int amount)
    {
        if (!isSending)
        {
            Run(Send(action, amount));
        }
    }

    private IEnumerator<Wait> Send(TexasPoker.Action action, int amount)
    {
        isSending = true;
        yield return Wait.For(gameControl.RequestSelfFinsihThink(ActionLabels.Sent(action), amount, accepted =>
        {
            if (accepted)
            {
                player.DoPlayerAction(action, amount);
            }
            else
            {
                callScore = gameButton.RestoreCallScore();
            }
        }));
        isSending = false;
    }

    public IEnumerator<Wait> RequestStandUp() =>
        gmData.RequestStandUp(() => gameButton.SetStandUpBtnState(false));

    public IEnumerator<Wait> RequestLeaveTable() => gmData.RequestLeaveRoom(gameControl.ConfirmExitRoom);
}
