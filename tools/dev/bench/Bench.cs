/*
 * Measures in a fixed order and returns everything in one BenchFigures. Run times two starts in
 * processes of their own, then opens the window that the floor and the rig's host both draw to,
 * signs in, and goes through the laps: floor, crowd, each wanted scene, peak memory. Loads and
 * busy spells run inside FrameMeter.Measure, which notes the frames that run meanwhile. Idle load
 * is taken after the laps. Profile and pictures live in a temporary folder that Dispose deletes,
 * so disposal must follow Run.
 */
using System.Diagnostics;
using Korvani.GameNetwork;
using Tramello.Desktop;
using Tramello.Engine;
using Tramello.Shell;

namespace Tramello.Dev;

/// <summary>
/// Takes the figures that the budgets are about, in the real window. Every scene is visited three times, and the floor and
/// the crowd are measured in each lap.
/// </summary>
internal sealed class Bench(GameScense[] scenes, bool notesPhases, bool timesGraphics) : IDisposable
{
    /// <summary>More frames than the longest busy play runs.</summary>
    private const int MostFramesNoted = 30_000;

    /// <summary>
    /// At least two, since Run takes the peak of the last lap but one from that of the last.
    /// </summary>
    private const int Laps = 3;
    private const float BusySeconds = 5;
    private const float IdleSeconds = 6;
    private const float PlentyOfCredit = 10_000;

    private readonly string folder = Directory.CreateTempSubdirectory("tramello-bench-").FullName;

    public BenchFigures Run()
    {
        var firstStart = StartProbe.Measure(Path.Combine(folder, "profile"));
        var start = StartProbe.Measure(Path.Combine(folder, "profile"));
        using var window = new GameWindow(Options.DefaultSize) { WaitsForDisplay = false };

        // The rig's host factory fills this in, so it must have run before SignIn is handed the
        // meter.
        FrameMeter? meter = null;
        using var rig = new Rig(new RigOptions { Host = () => meter = NewMeter(window) });
        var coldLobby = SignIn(rig, meter!);
        // ToList runs the laps here and once; left lazy, each later read of them would play them
        // all again.
        var laps = Enumerable.Range(0, Laps).Select(_ => RunLap(rig, meter!, window)).ToList();
        var floor = Calmest(laps.Select(lap => lap.Floor));
        rig.Wait(1);
        return new BenchFigures
        {
            FloorP50Ms = floor.P50Ms,
            FloorP95Ms = floor.P95Ms,
            Crowd = Calmest(laps.Select(lap => lap.Crowd)),
            Scenes = scenes.ToDictionary(scene => scene.ToString(), FiguresOf),
            StartSeconds = start,
            FirstStartSeconds = firstStart,
            PeakMegabytes = laps[^1].PeakMegabytes,
            GrowthMegabytes = laps[^1].PeakMegabytes - laps[^2].PeakMegabytes,
            IdleCpuPercent = ThreadTimes.PercentDuring(() => rig.Wait(IdleSeconds)),
        };

        SceneFigures FiguresOf(GameScense scene)
        {
            // The lobby is first loaded at sign-in, so by its visit in the first lap it is warm
            // already; a game is first opened in that lap.
            var cold = scene == GameScense.SelectingGame ? coldLobby : laps[0].Visits[scene].Load;
            return new(Calmest(laps.Select(lap => lap.Visits[scene].Frames)))
            {
                LoadSeconds = laps[^1].Visits[scene].Load.Seconds,
                ColdLoadSeconds = cold.Seconds,
                ColdLoadLongestFrameMs = cold.LongestFrameMs,
            };
        }
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    // Other work on the machine only ever adds time, so the quickest lap is the truest.
    private static FrameFigures Calmest(IEnumerable<FrameFigures> laps) => laps.MinBy(frames => frames.P95Ms)!;

    private static long PeakMegabytes()
    {
        // The peak of a process never falls, so the growth between laps is zero or more. The shift
        // turns bytes into whole megabytes, rounding down: 629,145,600 becomes 600.
        using var process = Process.GetCurrentProcess();
        return process.PeakWorkingSet64 >> 20;
    }

    internal static Load SignIn(Rig rig, FrameMeter meter)
    {
        rig.WaitForSignInPanel();
        return Show(rig, meter, rig.SignIn);
    }

    internal static (FrameFigures Frames, Load Load) Visit(Rig rig, FrameMeter meter, GameScense scene) =>
        scene == GameScense.SelectingGame ? VisitLobby(rig, meter) : VisitGame(rig, meter, scene);

    private static (FrameFigures, Load) VisitLobby(Rig rig, FrameMeter meter)
    {
        var load = Show(rig, meter, () => ReloadLobby(rig));
        var cards = rig.WaitFor<ScrollView>();
        return (Busy(meter, () =>
        {
            rig.Drag(cards, new(rig.Dice.Next(2) == 0 ? -900 : 900, 0), steps: 20);
            rig.Wait(0.3f);
        }), load);
    }

    private static (FrameFigures, Load) VisitGame(Rig rig, FrameMeter meter, GameScense game)
    {
        // An earlier visit may have changed the credit. The top-up and its lobby reload come
        // before Show, so neither counts in the game's load.
        if (rig.ServerCredit != PlentyOfCredit)
        {
            rig.ServerCredit = PlentyOfCredit;
            ReloadLobby(rig);
        }

        rig.ShowCard(game.ToString());
        var load = Show(rig, meter, () => rig.Open(game));
        var play = Plays.All[game](rig);
        play.Begin();
        var frames = Busy(meter, play.BeBusy);
        play.Leave();
        return (frames, load);
    }

    private static void ReloadLobby(Rig rig)
    {
        Scenes.Load(GlobalData.LobbyScene);
        rig.Frames();
        rig.WaitForLobby();
    }

    /// <summary>How long a scene takes to appear, and the longest frame meanwhile, which tells whether the window lives on.</summary>
    private static Load Show(Rig rig, FrameMeter meter, Action open)
    {
        var watch = Stopwatch.StartNew();
        var frames = meter.Measure(() =>
        {
            open();
            rig.WaitUntil(() => !Renderer.Current.IsLoading);
        });
        return new(Math.Round(watch.Elapsed.TotalSeconds, 2), frames.LongestMs);
    }

    private static FrameFigures Busy(FrameMeter meter, Action beBusy) => meter.Measure(() =>
    {
        // The end is checked only between passes, so a spell outlasts its five seconds by whatever
        // the last pass needs: a baccarat round begun at second four is played out.
        for (var end = Clock.Now + BusySeconds; !Clock.HasReached(end);)
        {
            beBusy();
        }
    });

    /// <summary>
    /// Arguments are evaluated from left to right, so the peak is read after the lap's visits.
    /// </summary>
    private Lap RunLap(Rig rig, FrameMeter meter, GameWindow window) => new(
        Floor.Measure(window), MeasureCrowd(rig, meter), scenes.ToDictionary(scene => scene, scene => Visit(rig, meter, scene)),
        PeakMegabytes());

    // In each lap, as the floor is: measured once, first, the same crowd read up to twice what it reads in the laps.
    private static FrameFigures MeasureCrowd(Rig rig, FrameMeter meter)
    {
        Scenes.Load(CrowdScene.Scene.Name);
        rig.WaitUntil(() => Scenes.ActiveName == CrowdScene.Scene.Name && !Renderer.Current.IsLoading);
        rig.Wait(1);
        var crowd = Busy(meter, () => rig.Frames());
        // The visits that follow expect the lobby: VisitGame shows a card there without loading it
        // first.
        ReloadLobby(rig);
        return crowd;
    }

    private FrameMeter NewMeter(GameWindow window)
    {
        var host = new DesktopHost(window, [.. SceneList.All, CrowdScene.Scene], Path.Combine(folder, "pictures"), seed: 1);
        // Timing single graphics needs the phases too, so either switch makes them. With null, the
        // meter leaves phases, graphics and allocations out of its figures.
        host.Stage.Phases = notesPhases || timesGraphics
            ? new FramePhases(MostFramesNoted) { TimesEachGraphic = timesGraphics } : null;
        return new(host);
    }

    private sealed record Lap(
        FrameFigures Floor,
        FrameFigures Crowd,
        Dictionary<GameScense, (FrameFigures Frames, Load Load)> Visits,
        long PeakMegabytes);

    internal sealed record Load(double Seconds, double LongestFrameMs);
}
