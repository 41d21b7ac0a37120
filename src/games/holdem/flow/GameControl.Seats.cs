using PlayerAction = Korvani.Game.Holdem.TexasPoker.Action;

namespace Korvani.Game.Holdem;

// The buy-in and the seats that stand up.
public sealed partial class GameControl
{
    private const float StandUpPause = 1;

    /// <summary>Opens the buy-in dialog for a free seat that was tapped.</summary>
    public void InitCarryingScore(int seat)
    {
        selectLocID = seat;
        if (mainPlayer is { player.isStandUp: false })
        {
            ShowMessage("您已经坐下");
            return;
        }

        if (carryingScore is not null)
        {
            return;
        }

        carryingScore = Template_CarryingScore.Instantiate(tipTransform);
        carryingScore.OnComfrimEnterGameClick += () => Run(RequestSitDownInCarryScore());
        carryingScore.OnExitGameClick += OnExitTableClick;
    }

    private void OnExitTableClick()
    {
        carryingScore?.Node.Destroy();
        carryingScore = null;
    }

    private IEnumerator<Wait> RequestSitDownInCarryScore()
    {
        var dialog = carryingScore!;
        yield return Wait.For(gmData.RequestSitDown(selectLocID, dialog.currSelectScore, dialog.isAutoBuyIn));
        if (carryingScore == dialog)
        {
            OnExitTableClick();
        }
    }

    public IEnumerator<Wait> PlayerStandUpAction(int seat)
    {
        var isOwn = seat == texasTable.mainLocID;
        if (isOwn)
        {
            mainPlayer?.Remove();
            (mainPlayer, texasTable.mainLocID, isMainPlayerInTable) = (null, -1, false);
        }

        if (gamePlayerAll[seat] is not { } view)
        {
            yield break;
        }

        isDelayStandUp = false;
        table.SetTableSitIconState(view.seatID, true);
        if (!view.isFold)
        {
            view.DoPlayerAction(PlayerAction.StandUp, 0);
            yield return Wait.Seconds(StandUpPause);
        }

        if (isOwn && view.mPlayer.score < texasTable.bigBlind)
        {
            view.foldGrayImg.Active = true;
            isDelayStandUp = true;
            Run(AutoStandAndCarryScore(seat, view));
            yield break;
        }

        yield return Wait.For(RemoveView(seat, view));
    }

    /// <summary>A player out of chips keeps the seat greyed until the hand is over, then is offered a new buy-in there.</summary>
    private IEnumerator<Wait> AutoStandAndCarryScore(int seat, TexasPlayer view)
    {
        while (isDelayStandUp && gameflow.currState != TexasPoker.GameState.WaitStart)
        {
            yield return Wait.NextFrame;
        }

        if (isDelayStandUp)
        {
            InitCarryingScore(seat);
        }

        // Even when a later stand-up took over, the view goes: a departing view is never sat in again.
        yield return Wait.For(RemoveView(seat, view));
    }

    private IEnumerator<Wait> RemoveView(int seat, TexasPlayer view)
    {
        yield return Wait.For(view.StandUp());
        if (!view.IsDestroyed)
        {
            view.Node.Destroy();
        }

        if (gamePlayerAll[seat] == view)
        {
            gamePlayerAll[seat] = null;
        }
    }
}
