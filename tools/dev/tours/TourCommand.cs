/*
 * Runs the tours of the wanted scenes one by one, each on its own rig, and saves a PNG for each
 * state that a tour names. Run picks how pictures are made: from the real window on a virtual
 * screen, or from a hidden window's graphics device. Walk ties a tour's shots to that choice
 * through the rig's ReachedState event. A failed tour doesn't stop those after it, but makes the
 * exit code 1.
 */
using System.CommandLine;
using Korvani.GameNetwork;
using Tramello.Desktop;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>Takes a picture of every state of some scenes. It draws with OpenGL, as the window does, so 3D shows too.</summary>
internal static class TourCommand
{
    private static readonly Argument<GameScense[]> Wanted = ToolOptions.Scenes(Tours.All.Select(tour => tour.Scene));

    private static readonly Option<string> Out = new("--out")
    {
        HelpName = "DIR",
        Description = "The folder for the pictures, SCENE-STATE.png.",
        Required = true,
    };

    public static Command Create()
    {
        var command = new Command("tour", "Plays scenes through their states and panels, and takes a picture of each.")
        {
            Wanted, Options.Size, Options.Language, Options.Platform, ToolOptions.Seed, ToolOptions.Real, Out,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        var folder = ToolOptions.Writing(parsed.GetRequiredValue(Out), Directory.CreateDirectory).FullName;
        var isReal = parsed.GetValue(ToolOptions.Real);
        using var screen = isReal ? new VirtualScreen() : VirtualScreen.IfNeeded();
        // Declared after the screen and so disposed before it, as the window may stand on that
        // screen.
        using var hidden = isReal ? null : new GameWindow(Options.DefaultSize, hidden: true);
        var options = ToolOptions.ForRig(parsed) with { Screen = isReal ? screen : null };
        // The hidden window is null only in a real run, and then the screen was created above,
        // which is why screen! holds.
        Action<string> save = hidden is null ? file => RealWindow.SaveShot(screen!, file) : file => Capture(hidden.Gpu, file);
        var tours = Tours.All.Where(tour => parsed.GetRequiredValue(Wanted).Contains(tour.Scene));
        // Count is what runs the tours, since the query above is lazy. It must be enumerated just
        // once, or they would play again.
        var failures = tours.Count(tour => !Walk(tour, options, folder, save));
        return Math.Sign(failures);
    }

    private static bool Walk(Tour tour, RigOptions options, string folder, Action<string> save)
    {
        // A tour's own platform wins over the one from the command line.
        using var rig = new Rig(options with { Platform = tour.Platform ?? options.Platform });
        rig.ReachedState += state =>
        {
            // Tours of the same scene share the prefix, so their states need different names, or
            // the later picture replaces the earlier.
            var file = Path.Combine(folder, $"{tour.Scene}-{state}.png");
            save(file);
            Verdict.Out.WriteLine(file);
            // Text faults are listed under the picture's name and don't change the verdict here.
            rig.TextFaults().ForEach(fault => Verdict.Out.WriteLine($"  {fault}"));
        };
        // The failure shot goes through the same event, so it is saved as SCENE-failure.png.
        return Verdict.Of(tour.Scene, () => tour.Walk(rig), onFailure: () => rig.Shot("failure"));
    }

    private static void Capture(Gpu gpu, string file)
    {
        (Renderer.Current.Gpu, Renderer.Current.CacheFolder) = (gpu, ToolOptions.PictureCache);
        Renderer.Current.SaveCapture(file);
    }
}
