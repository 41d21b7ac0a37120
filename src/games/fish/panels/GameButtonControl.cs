/*
 * Turns side bar clicks into EvtUIButtonClick and runs the card countdowns as coroutines. A card
 * click only raises the event; a listener starts the matching countdown, which takes the card,
 * blocks its button and, for the lock, raises EvtLockTimeFinished at the end. Whether a card
 * button is on is decided in UpdateBtnState from the game state, the free-game choice and the
 * running flags. A separate endless routine, CheckHasBullet, guards the leave button and the idle
 * limit.
 */
using System.Globalization;

namespace Korvani.Game.Fish;

/// <summary>
/// The side bar: leave, freeze, lock and help, with the card counts and the 15 s freeze and lock countdowns. It also sends
/// an idle player back to the lobby after five minutes without a bullet in flight.
/// </summary>
public sealed class GameButtonControl : Component
{
    private const float IdleSeconds = 300;
    private const float BulletLook = 3;

    private GameRunningData gameRunningData = null!;
    private Gameflow gameflow = null!;
    /// <summary>
    /// What CheckHasBullet saw at its last look, so that it acts only when bullets appear or run
    /// out.
    /// </summary>
    private bool hasBullet;
    /// <summary>
    /// Polled once a frame by the lock countdown, which then ends early but still runs its normal
    /// finish.
    /// </summary>
    private bool isStopLock;
    /// <summary>
    /// Clock time from which idleness is counted: the start, then each change between bullets and
    /// none.
    /// </summary>
    private double fireTimer;

    /// <summary>In <see cref="ButtonType"/> order.</summary>
    public required Button[] gameButtons { get; init; }

    public required Image freezeTimeImg { get; init; }

    public required Image lockTimeImg { get; init; }

    public required Label freezeCountText { get; init; }

    public required Label lockCountText { get; init; }

    public int freezeCount { get; set; }

    public int lockCount { get; set; }

    public float freezeTime { get; set; } = 15;

    public float lockTime { get; set; } = 15;

    public bool isLocking { get; private set; }

    public bool isFreezeing { get; private set; }

    /// <summary>The card purchase dialog is open.</summary>
    public bool IsBuying => gameflow.IsBuyingCard;

    public event Action<ButtonType>? EvtUIButtonClick;

    public event Action? EvtLockTimeFinished;

    public void OnSwitchGameClick() => EvtUIButtonClick?.Invoke(ButtonType.SwitchGame);

    public void OnHelpBtnClick() => EvtUIButtonClick?.Invoke(ButtonType.Help);

    public void OnFreezeBtnClick() => CardClick(ButtonType.Freeze);

    public void OnLockBtnClick() => CardClick(ButtonType.Lock);

    public void UpdateBtnCountShow(ButtonType type, int count)
    {
        // Changes only the label; freezeCount and lockCount are set separately.
        var text = type == ButtonType.Freeze ? freezeCountText : lockCountText;
        text.Text = count.ToString(CultureInfo.InvariantCulture);
        text.Node.Get<Animator>()?.Play(CountLooks.Pop);
        UpdateGameBtnState(type);
    }

    public void UpdateGameBtnState(ButtonType type)
    {
        if (type is ButtonType.Freeze or ButtonType.Lock)
        {
            // Reads gameflow and gameRunningData, which OnStart fetches, so it must not be called
            // earlier.
            UpdateBtnState(type, gameflow.state == GameState.Normal);
        }
    }

    /// <summary>The card buttons stay off while a free game is being chosen and while their own card runs.</summary>
    public void UpdateBtnState(ButtonType type, bool on)
    {
        if (type is ButtonType.Freeze or ButtonType.Lock)
        {
            on = on && !gameRunningData.isSelectingFreegame && !IsRunning(type);
        }

        gameButtons[(int)type].Interactive = on;
    }

    public void StopLock() => isStopLock = true;

    public void ShowSwitchBtn(bool show) => gameButtons[(int)ButtonType.SwitchGame].Node.Active = show;

    /// <summary>
    /// Sets the button directly, past the checks in UpdateBtnState.
    /// </summary>
    public void SetInteractive(ButtonType type, bool on) => gameButtons[(int)type].Interactive = on;

    public IEnumerator<Wait> StartFreezeTimeCountDown()
    {
        // A start without a card, or during a running freeze, ends here and costs nothing.
        if (freezeCount <= 0 || isFreezeing)
        {
            yield break;
        }

        isFreezeing = true;
        freezeCount -= 1;
        freezeCountText.Text = freezeCount.ToString(CultureInfo.InvariantCulture);
        yield return Wait.For(CountDown(freezeTimeImg, freezeTime, () => false));
        isFreezeing = false;
        UpdateGameBtnState(ButtonType.Freeze);
    }

    public IEnumerator<Wait> StartLockTimeCountDown()
    {
        // Clears a stop left from an earlier lock, which would otherwise end this one at its first
        // frame.
        isStopLock = false;
        if (lockCount <= 0 || isLocking)
        {
            yield break;
        }

        isLocking = true;
        lockCount -= 1;
        lockCountText.Text = lockCount.ToString(CultureInfo.InvariantCulture);
        // Help stays off for as long as the lock runs.
        gameButtons[(int)ButtonType.Help].Interactive = false;
        yield return Wait.For(CountDown(lockTimeImg, lockTime, () => isStopLock));
        // The flag must fall before UpdateGameBtnState, which keeps the button off while IsRunning
        // is true. The event comes last, so its listeners find the lock already over.
        isLocking = false;
        UpdateGameBtnState(ButtonType.Lock);
        gameButtons[(int)ButtonType.Help].Interactive = true;
        EvtLockTimeFinished?.Invoke();
    }

    protected override void OnCreate()
    {
        freezeTimeImg.Node.Active = false;
        lockTimeImg.Node.Active = false;
    }

    protected override void OnStart()
    {
        fireTimer = Clock.Now;
        gameRunningData = Scenes.Require<GameRunningData>();
        gameflow = Scenes.Require<Gameflow>();
        gameflow.EvtWaitFishPreludeFinish += Handle_EvtWaitFishPreludeFinish;
        gameflow.EvtChangeGameState += Handle_EvtChangeGameState;
        gameButtons[(int)ButtonType.SwitchGame].WhenClicked(OnSwitchGameClick);
        gameButtons[(int)ButtonType.Freeze].WhenClicked(OnFreezeBtnClick);
        gameButtons[(int)ButtonType.Lock].WhenClicked(OnLockBtnClick);
        gameButtons[(int)ButtonType.Help].WhenClicked(OnHelpBtnClick);
        Run(CheckHasBullet());
    }

    protected override void OnDestroy()
    {
        gameflow.EvtWaitFishPreludeFinish -= Handle_EvtWaitFishPreludeFinish;
        gameflow.EvtChangeGameState -= Handle_EvtChangeGameState;
    }

    private bool IsRunning(ButtonType type) => type == ButtonType.Freeze ? isFreezeing : isLocking;

    // Credit at 0 buys nothing and fires nothing, so the card buttons stay quiet.
    private void CardClick(ButtonType type)
    {
        if (GlobalData.PlayerData.Credit > 0)
        {
            EvtUIButtonClick?.Invoke(type);
        }
    }

    private void Handle_EvtChangeGameState(GameState state)
    {
        Log.Info("Handle_EvtChangeGameState:" + state);
        UpdateGameBtnState(ButtonType.Freeze);
        UpdateGameBtnState(ButtonType.Lock);
    }

    private void Handle_EvtWaitFishPreludeFinish()
    {
        // Switched off directly; the next change of game state works the buttons out anew.
        gameButtons[(int)ButtonType.Freeze].Interactive = false;
        gameButtons[(int)ButtonType.Lock].Interactive = false;
    }

    private IEnumerator<Wait> CountDown(Image fill, float seconds, Func<bool> isStopped)
    {
        fill.Fill = 1;
        fill.Node.Active = true;
        // The kind of card is told from which image was passed, so anything but freezeTimeImg
        // counts as the lock.
        var type = fill == freezeTimeImg ? ButtonType.Freeze : ButtonType.Lock;
        gameButtons[(int)type].Interactive = false;
        // Adds up frame times, so the fill falls evenly: 3.75 s into 15 s it shows 0.75.
        for (var elapsed = 0f; elapsed < seconds && !isStopped(); elapsed += Clock.Delta)
        {
            fill.Fill = 1 - (elapsed / seconds);
            yield return Wait.NextFrame;
        }

        fill.Fill = 0;
        fill.Node.Active = false;
    }

    private IEnumerator<Wait> CheckHasBullet()
    {
        // With no bullets it looks each frame, with bullets only every three seconds, so the leave
        // button can come back up to three seconds after the last one is gone.
        while (true)
        {
            if (gameRunningData.NumBulletFired <= 0)
            {
                if (hasBullet)
                {
                    fireTimer = Clock.Now;
                    gameButtons[(int)ButtonType.SwitchGame].Interactive = true;
                    hasBullet = false;
                }

                if (Clock.Now - fireTimer > IdleSeconds)
                {
                    fireTimer = Clock.Now;
                    EvtUIButtonClick?.Invoke(ButtonType.SwitchGame);
                    // Ends the routine, so the idle request to leave is raised once.
                    yield break;
                }

                yield return Wait.NextFrame;
            }
            else
            {
                if (!hasBullet)
                {
                    fireTimer = Clock.Now;
                    gameButtons[(int)ButtonType.SwitchGame].Interactive = false;
                    hasBullet = true;
                }

                yield return Wait.Seconds(BulletLook);
            }
        }
    }
}
