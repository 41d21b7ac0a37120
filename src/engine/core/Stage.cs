using System.Collections.Concurrent;
using System.Numerics;

namespace Tramello.Engine;

/// <summary>
/// The running engine, as a host sees it: the host posts input, advances it frame by frame and has it drawn. A process has
/// one stage at a time; scene code reaches it through <see cref="Clock"/>, <see cref="Engine.Scenes"/> and their like.
/// </summary>
public sealed class Stage : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = new();
    private int mainThread = Environment.CurrentManagedThreadId;
    private double lastStepTime;

    /// <summary>Makes this the process's stage. The first of the scenes is loaded by the first frame.</summary>
    public Stage(IReadOnlyList<Scene> scenes, Vector2 pixelSize, TimeProvider wallClock, int seed)
    {
        if (Running is not null)
        {
            throw new InvalidOperationException("The last stage has not been disposed of.");
        }

        Running = this;
        Clock.Reset(wallClock);
        Rng.Source = new SeededRandom(seed);
        Viewport = new Viewport(pixelSize);
        Renderer = new Renderer(this);
        Input = new InputRouter(this);
        Scenes = new SceneDirector(this, scenes);
        Scenes.Load(scenes[0].Name, waitForPictures: false);
    }

    /// <summary>Raised for an exception that ended a callback, after it has been logged.</summary>
    public event Action<Exception>? Faulted;

    public static Stage Current => Running ?? throw new InvalidOperationException("No stage is running.");

    public Viewport Viewport { get; }

    public Renderer Renderer { get; }

    public InputRouter Input { get; }

    public int TargetFrameRate { get; internal set; } = 60;

    public bool IsPaused { get; private set; }

    public bool QuitRequested { get; internal set; }

    /// <summary>Set by a tool to learn where the frames' time goes; null, and costing nothing, otherwise.</summary>
    public FramePhases? Phases { get; set; }

    internal static Stage? Running { get; private set; }

    internal bool IsMainThread => Environment.CurrentManagedThreadId == mainThread;

    internal SceneDirector Scenes { get; }

    internal Lifecycle Lifecycle { get; } = new();

    internal Scheduler Scheduler { get; } = new();

    internal List<Tween> Tweens { get; } = [];

    internal List<IArranger> Arrangers { get; } = [];

    /// <summary>Runs one frame, all but the drawing. Nothing runs while paused.</summary>
    public void Advance(double elapsedSeconds)
    {
        if (IsPaused)
        {
            return;
        }

        mainThread = Environment.CurrentManagedThreadId;
        Clock.Advance(elapsedSeconds);
        Scenes.FitToWindow();
        RunPosted();
        Phases?.End(FramePhase.Update);
        RunSteps();
        Phases?.End(FramePhase.Steps);
        Lifecycle.RunStarts();
        Input.Dispatch();
        Lifecycle.CallLive(static component => component.OnFrame());
        Scheduler.RunDelayedCalls();
        Scheduler.RunRoutines();
        Phases?.End(FramePhase.Update);
        Lifecycle.CallLive(static component => component.OnAnimate());
        Tween.AdvanceAll(Tweens);
        Phases?.End(FramePhase.Animate);
        Arrange();
        Phases?.End(FramePhase.Layout);
        Scheduler.RunEndOfFrame();
        Lifecycle.RunDestruction();
        Scenes.Update();
        Lifecycle.RunStarts();
        Phases?.End(FramePhase.Update);
        Arrange();
        Phases?.End(FramePhase.Layout);
    }

    public void SetPaused(bool paused)
    {
        if (paused != IsPaused)
        {
            IsPaused = paused;
            Lifecycle.CallLive(component => component.OnPause(paused));
        }
    }

    /// <summary>Tells the components that the program quits, then destroys them.</summary>
    public void Dispose()
    {
        if (Running != this)
        {
            return;
        }

        Lifecycle.CallLive(static component => component.OnQuit());
        Scenes.Root.Destroy();
        Scenes.PersistentRoot.Destroy();
        Lifecycle.RunDestruction();
        Renderer.Dispose();
        Log.ForgetListeners();
        Running = null;
    }

    internal void Post(Action action) => posted.Enqueue(action);

    internal void Guard(Action callback)
    {
        try
        {
            callback();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal void Report(Exception error)
    {
        Log.Exception(error);
        Faulted?.Invoke(error);
    }

    private void RunPosted()
    {
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
        {
            Guard(action);
        }
    }

    private void RunSteps()
    {
        while (Clock.HasReached(lastStepTime + Clock.Step))
        {
            // Rounded to the decimal that was meant, or the steps would drift against the frames.
            lastStepTime += Math.Round(Clock.Step, 7);
            Lifecycle.CallLive(static component => component.OnStep());
        }
    }

    // Last built first: a layout needs the sizes of its children.
    private void Arrange()
    {
        for (var i = Arrangers.Count - 1; i >= 0; i--)
        {
            Arrangers[i].Arrange();
        }
    }
}
