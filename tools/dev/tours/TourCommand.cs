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
            Wanted, Options.Size, Options.Language, Options.Platform, ToolOptions.Seed, Out,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        var options = ToolOptions.ForRig(parsed);
        using var screen = VirtualScreen.IfNeeded();
        using var window = new GameWindow(options.Size, hidden: true);
        var folder = ToolOptions.MakeFolder(parsed.GetRequiredValue(Out));
        var wanted = parsed.GetRequiredValue(Wanted);
        return Tours.All.Where(tour => wanted.Contains(tour.Scene)).Count(tour => !Walk(tour, options, window.Gpu, folder));
    }

    private static bool Walk(Tour tour, RigOptions options, Gpu gpu, string folder)
    {
        Rig? rig = null;
        using var running = rig = new Rig(options with { Camera = Shoot, Platform = tour.Platform ?? options.Platform });
        return Verdict.Of(tour.Scene, () => tour.Walk(running), onFailure: () => Shoot("failure"));

        void Shoot(string state)
        {
            var file = Path.Combine(folder, $"{tour.Scene}-{state}.png");
            (Renderer.Current.Gpu, Renderer.Current.CacheFolder) = (gpu, ToolOptions.PictureCache);
            Renderer.Current.SaveCapture(file);
            Verdict.Out.WriteLine(file);
            foreach (var label in rig!.Labels().Where(label => label.Overflows || label.LacksGlyphs))
            {
                Verdict.Out.WriteLine($"  {(label.Overflows ? "too long" : "missing glyph")}: {label.Node.Path} \"{label.Text}\"");
            }
        }
    }
}
