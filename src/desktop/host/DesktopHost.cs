using System.Diagnostics;
using System.Numerics;
using Tramello.Engine;

namespace Tramello.Desktop;

/// <summary>Runs a stage in the window, in real time. The device must be installed first.</summary>
public sealed class DesktopHost : IHost
{
    private const int SlowestAttendedRate = 30;
    private const int PausedWaitMilliseconds = 100;

    private readonly GameWindow window;
    private readonly WindowEvents events;
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double lastFrame;
    private double due;

    public DesktopHost(GameWindow window, IReadOnlyList<Scene> scenes, string pictureCache, int seed)
    {
        this.window = window;
        NativeHeap.ReturnLargeBlocks();
        Stage = new Stage(scenes, new Vector2(window.PixelSize.Width, window.PixelSize.Height), TimeProvider.System, seed);
        (Stage.Renderer.DrawsEveryFrame, Stage.Renderer.CacheFolder, Stage.Renderer.Gpu) = (true, pictureCache, window.Gpu);
        events = new WindowEvents(window, Stage);
        Device.Screen.Turned += window.SwapSides;
    }

    public Stage Stage { get; }

    /// <summary>Runs when a frame has been drawn on the window's canvas and is not yet shown, for a tool that looks at it.</summary>
    public Action? Drawn { get; set; }

    /// <summary>How long the last frame took to run, draw and show, without the wait before it.</summary>
    public TimeSpan FrameCost { get; private set; }

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Scenes lower their rate to spare a phone's battery, which at a desk would only feel sluggish.</summary>
    public static int FrameRate(int asked, bool hasFocus, BatteryState battery) =>
        hasFocus && battery.IsCharging ? Math.Max(asked, SlowestAttendedRate) : asked;

    /// <summary>Waits until a frame is due and runs it. While paused it only waits a little for events.</summary>
    public void RunFrame()
    {
        if (!WaitForFrame())
        {
            return;
        }

        var start = Now;
        Stage.Phases?.BeginFrame();
        FitToWindow();
        Stage.Advance(start - lastFrame);
        events.FollowTextField();
        Stage.Renderer.Draw(window.Canvas);
        Drawn?.Invoke();
        window.Present();
        Stage.Phases?.EndFrame();
        (lastFrame, FrameCost) = (start, TimeSpan.FromSeconds(Now - start));

        // Counted from when this frame was due, so that oversleeping does not lower the rate.
        due = Math.Max(due + 1.0 / FrameRate(Stage.TargetFrameRate, window.HasFocus, Device.Battery), start);
    }

    public void Dispose()
    {
        Device.Screen.Turned -= window.SwapSides;
        Stage.Dispose();
    }

    private bool WaitForFrame()
    {
        if (Stage.IsPaused)
        {
            events.Pump(PausedWaitMilliseconds);
            lastFrame = due = Now;
            return false;
        }

        do
        {
            events.Pump(Math.Max(0, (int)Math.Ceiling((due - Now) * 1000)));
        }
        while (Now < due);

        return !Stage.IsPaused && !Stage.QuitRequested;
    }

    private void FitToWindow()
    {
        var size = window.PixelSize;
        Stage.Viewport.PixelSize = new Vector2(size.Width, size.Height);
        Device.Screen.Resize(size.Width, size.Height);
    }
}
