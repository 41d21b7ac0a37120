/*
 * Runs the agree command, which looks for frames that come out differently when drawn through the
 * kept back. Run opens the window, ties a LayerCheck to it, and lets Bench sign in and visit the
 * scenes through a Rig. The host made in NewMeter calls the check for each drawn frame, so the
 * counts grow while Bench plays, and Run only reads them between visits and at the end.
 */
using System.CommandLine;
using Korvani.GameNetwork;
using Tramello.Desktop;

namespace Tramello.Dev;

/// <summary>
/// Plays each scene as the bench does, in the real window, and holds every so many frames against the same frame drawn layer
/// by layer, saving those that differ.
/// </summary>
internal static class AgreeCommand
{
    /// <summary>
    /// These are the scenes played when none is named, the selecting scene first.
    /// </summary>
    private static readonly Argument<GameScense[]> Wanted = ToolOptions.Scenes([GameScense.SelectingGame, .. Plays.All.Keys]);

    private static readonly Option<int?> Every = Options.Number("--every", 1, 10_000)
        .Described("Checks one frame in so many. The default is 7.");

    private static readonly Option<int?> Laps = Options.Number("--laps", 1, 100)
        .Described("Visits every scene so many times, as the bench does three. The default is 1.");

    private static readonly Option<string> Out = new("--out")
    {
        Description = "The folder for each frame that differs, as shown, as drawn layer by layer, and their difference.",
        Required = true,
    };

    public static Command Create()
    {
        var command = new Command("agree", "Checks that frames drawn through the kept back show what drawing them layer by layer does.")
        {
            Wanted, Options.Size, ToolOptions.Seed, Every, Laps, Out,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        // The folder is made first, so a path that cannot be written ends the run before a window
        // opens.
        var folder = ToolOptions.Writing(parsed.GetRequiredValue(Out), path => Directory.CreateDirectory(path).FullName);
        using var screen = VirtualScreen.IfNeeded();
        using var window = new GameWindow(parsed.GetValue(Options.Size) ?? Options.DefaultSize) { WaitsForDisplay = false };
        // Declared after the window, the check is disposed of before it, while the graphics
        // context its surface was made on still exists.
        using var check = new LayerCheck(window, folder, parsed.GetValue(Every) ?? 7);
        var scenes = parsed.GetRequiredValue(Wanted).Distinct().ToArray();
        var seed = parsed.GetValue(ToolOptions.Seed) ?? 1;
        FrameMeter? meter = null;
        // The meter is set only when the rig calls Host, which has to happen before SignIn uses
        // it. The size is read back from the window, so that rig and window agree.
        var options = new RigOptions { Seed = seed, Size = window.PixelSize, Host = () => meter = NewMeter(window, check, seed) };
        using (var rig = new Rig(options))
        {
            Bench.SignIn(rig, meter!);
            // Laps repeat the whole list, not each scene in turn: two laps of A and B play A, B,
            // A, B.
            foreach (var scene in Enumerable.Repeat(scenes, parsed.GetValue(Laps) ?? 1).SelectMany(lap => lap))
            {
                Bench.Visit(rig, meter!, scene);
                Verdict.Out.WriteLine($"{scene}: {check.Checked} frames checked, {check.Differences.Count} differ so far");
            }
        }

        foreach (var (name, (done, unsure)) in check.Tally)
        {
            Verdict.Out.WriteLine($"{name}: {done} frames checked, {unsure} left out as a picture might show at another size");
        }

        check.Differences.ForEach(Verdict.Out.WriteLine);
        Verdict.Out.WriteLine($"{check.Checked} frames checked, {check.Differences.Count} differ");
        // Only saved differences fail the run. Frames left out as unsure, or with too few
        // differing pixels to report, do not change the exit code.
        return check.Differences.Count == 0 ? 0 : 1;
    }

    private static FrameMeter NewMeter(GameWindow window, LayerCheck check, int seed)
    {
        // Drawn is where the check gets its frames; without it the run would end with none checked
        // and report success.
        var host = new DesktopHost(window, SceneList.All, ToolOptions.PictureCache, seed) { Drawn = check.OnDrawn };
        return new FrameMeter(host);
    }
}
