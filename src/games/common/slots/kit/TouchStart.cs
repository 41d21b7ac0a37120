using System.Numerics;
using Korvani.GameNetwork;
using Tramello.Shell;

namespace Korvani.Game.Common;

/// <summary>
/// A slot's start strip: it turns a downward swipe anywhere into a start, hints at that after a while, and shows the network
/// notice. It also raises the frame rate at every touch, and lowers it again if no spin follows.
/// </summary>
public sealed class TouchStart : Component
{
    /// <summary>In window pixels, as the screen reports a stroke, whatever the canvas's scale.</summary>
    private const float SwipeLength = 80;
    private const float ShortestSwipeSeconds = 0.01f;
    private const float QuietSeconds = 15;

    private Routine? tipWait;
    private bool isShowNetTip;
    private bool isTouch;

    /// <summary>Where the touch began, in window pixels, y down.</summary>
    private Vector2 touchFirst;
    private float timer;
    private double touchTimer;

    /// <summary>Raised by a swipe, at most once a touch, and only while the server is ready.</summary>
    public event GeneralCmdHandler? OnGameStartBtnClicked;

    public required Node startTip { get; init; }

    public required Node netTip { get; init; }

    private GameServer server => field ??= Scenes.Require<GameServer>();

    /// <summary>
    /// True starts the wait for the hint, unless it has begun. False removes it, and cancels a swipe under way.
    /// </summary>
    public void ShowTip(bool isShow)
    {
        if (isShow)
        {
            tipWait ??= Run(ShowTouchStartTip());
            return;
        }

        tipWait?.Stop();
        tipWait = null;
        isTouch = false;
        startTip.Active = false;
    }

    /// <summary>The notice stays only while the connection is not ready.</summary>
    public void ShowNetTip(bool isShow)
    {
        isShowNetTip = netTip.Active = isShow;
        if (isShow)
        {
            Run(CheckServerReady());
        }
    }

    protected override void OnFrame()
    {
        var pointer = Input.Pointer;
        if (pointer.WasPressed)
        {
            (isTouch, touchFirst, timer, touchTimer) = (true, Viewport.Current.ToPixels(pointer.PressPosition), 0, Clock.Now);
            FrameRate.RaiseToFull();
        }

        if (pointer.WasMovedWhileHeld || pointer.WasReleased)
        {
            timer += Clock.Delta;
            CheckSwipe(Viewport.Current.ToPixels(pointer.Position) - touchFirst);
        }
        else if (isTouch && !pointer.IsHeld && Clock.Now - touchTimer > QuietSeconds)
        {
            touchTimer = Clock.Now;
            FrameRate.Lower();
        }
    }

    private void CheckSwipe(Vector2 stroke)
    {
        if (isTouch && timer > ShortestSwipeSeconds && stroke.Y > SwipeLength + Math.Abs(stroke.X))
        {
            isTouch = false;
            if (server.IsReady)
            {
                OnGameStartBtnClicked?.Invoke();
            }
        }
    }

    private IEnumerator<Wait> ShowTouchStartTip()
    {
        yield return Wait.Seconds(QuietSeconds);
        startTip.Active = !isShowNetTip;
    }

    private IEnumerator<Wait> CheckServerReady()
    {
        yield return Wait.Until(() => server.IsReady);
        netTip.Active = false;
    }
}
