using System.CommandLine;
using System.Diagnostics;
using Korvani.GameNetwork;
using Tramello.Desktop;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>Runs <see cref="RandomClicks"/> in one scene after another from the command line.</summary>
internal static class ClicksCommand
{
    private static readonly Argument<GameScense[]> Wanted = ToolOptions.Scenes(Plays.All.Keys);

    private static readonly Option<int?> Minutes = Options.Number("--minutes", 1, 24 * 60)
        .Described("Minutes of game time in each scene. The default is 10.");

    public static Command Create()
    {
        var command = new Command("clicks", "Clicks at random in each scene, then looks for the way back to the lobby.")
        {
            Wanted, Minutes, ToolOptions.Seed, Options.Size, Options.Language,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        var failed = 0;
        foreach (var scene in parsed.GetRequiredValue(Wanted))
        {
            using var rig = new Rig(ToolOptions.ForRig(parsed));
            var clicks = new RandomClicks(rig, scene);
            var watch = Stopwatch.StartNew();
            var passed = Verdict.Of(scene, () => clicks.Run(parsed.GetValue(Minutes) ?? 10));
            Verdict.Out.WriteLine(passed
                ? $"{scene}: {clicks.Clicks} clicks in {clicks.Visits} visits, {rig.Exchanges.Count} exchanges, {Clock.Now:F0} s of game time in "
                    + $"{watch.Elapsed.TotalSeconds:F1} s"
                : $"{scene}: failed after {clicks.Clicks} clicks, at {Clock.Now:F1} s of game time");
            failed += passed ? 0 : 1;
        }

        return failed == 0 ? 0 : 1;
    }
}
