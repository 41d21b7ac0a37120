/*
 * Keeps the state and visuals common to a seat: its current action, label, countdown ring and sit
 * or stand animations. The `action` field links them: StartCountDown clears it to Null, the ring's
 * loop checks it on each pass, and DoAction ends the turn by writing another value. Sitting down
 * and standing up both flip isStandUp before their animation plays, so other code sees the new
 * state without waiting for the movement to end.
 */
namespace Korvani.Game.Holdem;

/// <summary>What every seat view has: the action label, the think ring, the sit-down and stand-up, and the seat's flags.</summary>
public class TexasBasePlayer : Component
{
    public const string SitDownState = "Sit down";
    public const string StandUpState = "Player Stand up";

    /// <summary>
    /// Seconds of the full turn already used, compared with `seen` in CountDown. With countTime at
    /// 15, yellow begins with 9 seconds left, orange with 6 and red with 3.
    /// </summary>
    private const float Yellow = 6;
    private const float Orange = 9;
    private const float Red = 12;

    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color YellowColor = new(1, 235 / 255f, 4 / 255f, 1);
    private static readonly Color RedColor = new(1, 0, 0, 1);

    public bool isFold;
    public bool isAllIn;
    public bool isStandUp = true;
    public mPlayerInfo mPlayer;

    /// <summary>The display slot, written by the table view.</summary>
    public int seatID = -999;

    /// <summary>A full turn lasts this long, whatever the table's think time.</summary>
    public int countTime = 15;
    public TexasPoker.Action action = TexasPoker.Action.Null;

    public required Color orange { get; init; }

    public required Image headImg { get; init; }

    public required Label nameText { get; init; }

    public required Label creditText { get; init; }

    public required Animator playerAni { get; init; }

    public required Node actionTipObj { get; init; }

    public required Label actionText { get; init; }

    public required Image countDownImg { get; init; }

    public required Node foldGrayImg { get; init; }

    public TexasGameflow? gameflow { get; set; }

    public void DoAction(TexasPoker.Action value, int amount)
    {
        // A value other than Null also makes a running CountDown leave its loop on the next pass.
        action = value;
        if (value == TexasPoker.Action.WaitStart)
        {
            actionTipObj.Active = false;
            ResetCountDownState();
            return;
        }

        actionTipObj.Active = true;
        // An action that has no label leaves the earlier text in place.
        if (ActionLabels.Of(value) is { } label)
        {
            actionText.Text = label;
        }
    }

    public void ShowLabel(string text)
    {
        actionTipObj.Active = text.Length > 0;
        actionText.Text = text;
    }

    public IEnumerator<Wait> StartCountDown(int remain)
    {
        // Must come before CountDown starts, because its loop would break at once on an action
        // left from the last turn.
        action = TexasPoker.Action.Null;
        yield return Wait.For(CountDown(remain));
    }

    public void ResetCountDownState()
    {
        if (countDownImg.Node.Active)
        {
            countDownImg.Fill = 0;
            countDownImg.Node.Active = false;
        }
    }

    /// <summary>The think ring: green, then yellow, orange and red as the turn runs out.</summary>
    private IEnumerator<Wait> CountDown(int remain)
    {
        gameflow ??= Scenes.Find<TexasGameflow>();
        actionTipObj.Active = false;
        countDownImg.Node.Active = true;
        countDownImg.Color = Green;
        countDownImg.Fill = (float)remain / countTime;
        // A turn joined late starts part-way round the ring: with countTime 15 and remain 10,
        // elapsed is 5, the fill starts at 10/15 and yellow comes one second later.
        var elapsed = countTime - remain;
        var started = Clock.Now;
        while (Clock.Now - started < remain)
        {
            if (gameflow is { hasGameOver: true })
            {
                // Game over ends the turn through the same check as a player's action, so callers
                // find WaitStart afterwards and not Null.
                action = TexasPoker.Action.WaitStart;
            }

            if (action != TexasPoker.Action.Null)
            {
                break;
            }

            var seen = elapsed + (float)(Clock.Now - started);
            countDownImg.Fill = Math.Max(0, 1 - seen / countTime);
            countDownImg.Color = seen >= Red ? RedColor : seen >= Orange ? orange : seen >= Yellow ? YellowColor : Green;
            yield return Wait.NextFrame;
        }

        countDownImg.Fill = 0;
        countDownImg.Node.Active = false;
    }

    public void StartSitDown() => Run(SitDown());

    private IEnumerator<Wait> SitDown()
    {
        isStandUp = false;
        playerAni.Enabled = true;
        playerAni.Play(SitDownState);
        yield return Wait.Seconds(playerAni.Length);
    }

    public IEnumerator<Wait> StandUp()
    {
        if (Node.IsDestroyed)
        {
            yield break;
        }

        (mPlayer.bottomAnte, mPlayer.currBetScore, isStandUp, action) = (0, 0, true, TexasPoker.Action.StandUp);
        playerAni.Enabled = true;
        playerAni.Play(StandUpState);
        yield return Wait.Seconds(playerAni.Length);
        // The seat can be destroyed while the animation plays, so the node is checked again before
        // it is touched.
        if (!Node.IsDestroyed)
        {
            playerAni.Enabled = false;
            Node.Visible = false;
        }
    }
}
