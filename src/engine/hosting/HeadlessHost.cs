using System.Numerics;
using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Tramello.Engine;

/// <summary>
/// Runs a stage without window or sound, on a virtual clock, as fast as the processor allows. An exception in any callback
/// fails the run: it is thrown again from <see cref="RunFrame"/>.
/// </summary>
public sealed class HeadlessHost : IHost
{
    private static readonly DateTimeOffset Epoch = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly Action advanceClock;
    private readonly Action advanceStage;
    private ExceptionDispatchInfo? fault;
    private double frameSeconds;

    public HeadlessHost(IReadOnlyList<Scene> scenes, Vector2? pixelSize = null, int seed = 0, FakeTimeProvider? clock = null)
    {
        WallClock = clock ?? NewClock(seed);
        Stage = new Stage(scenes, pixelSize ?? new Vector2(1280, 720), WallClock, seed);
        Stage.Faulted += error => fault ??= ExceptionDispatchInfo.Capture(error);

        // Made once, so that a frame allocates nothing of its own and a test can see what the game allocates.
        advanceClock = () => WallClock.Advance(TimeSpan.FromSeconds(frameSeconds));
        advanceStage = () =>
        {
            Stage.Phases?.BeginFrame();
            Stage.Advance(frameSeconds);
            if (Canvas is { } canvas)
            {
                Stage.Renderer.Draw(canvas);
            }

            Stage.Phases?.EndFrame();
        };
    }

    /// <summary>
    /// Runs each half of a frame: moving the clock on, then the stage. Whoever has other threads at work wraps the halves, to
    /// let those threads catch up in between.
    /// </summary>
    public Action<Action> Lockstep { get; set; } = static half => half();

    public Stage Stage { get; }

    /// <summary>Where every frame is drawn too, as the window would, for a check of what drawing costs. Null draws none.</summary>
    public SKCanvas? Canvas
    {
        get;
        set
        {
            field = value;
            Stage.Renderer.DrawsEveryFrame = value is not null;
        }
    }

    public FakeTimeProvider WallClock { get; }

    /// <summary>A virtual clock whose date follows from the seed, since games seed their draws from the time.</summary>
    public static FakeTimeProvider NewClock(int seed) => new(Epoch.AddSeconds(seed));

    public void RunFrame() => RunFrame(1.0 / Stage.TargetFrameRate);

    /// <summary>Runs one frame of a given length, as after a stall.</summary>
    public void RunFrame(double seconds)
    {
        frameSeconds = seconds;
        Lockstep(advanceClock);
        Lockstep(advanceStage);
        (var failed, fault) = (fault, null);
        failed?.Throw();
    }

    public void Dispose() => Stage.Dispose();
}
