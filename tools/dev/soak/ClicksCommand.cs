/*
 * Defines the "clicks" command, which plays at random in the chosen scenes and reports on them one
 * by one. Create ties the options to Run, which sends the lobby to LobbyClicks and the games to
 * RandomClicks, and prints a line for each. A failed scene does not stop the ones after it, but it
 * does decide the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Korvani.GameNetwork;
using Tramello.Desktop;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>Runs <see cref="RandomClicks"/> in one scene after another from the command line.</summary>
internal static class ClicksCommand
{
    private static readonly Argument<GameScense[]> Wanted = ToolOptions.Scenes([.. Plays.All.Keys, GameScense.SelectingGame]);

    /// <summary>
    /// The bounds are one minute and 1440, a full day. The value is nullable so that Run can tell
    /// when it was left out and put 10 in its place.
    /// </summary>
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
            // A new rig per scene, disposed of before the next begins, so that one scene's failure
            // does not spoil another.
            using var rig = new Rig(ToolOptions.ForRig(parsed));
            var minutes = parsed.GetValue(Minutes) ?? 10;
            var watch = Stopwatch.StartNew();
            var (passed, clicks, done) = scene == GameScense.SelectingGame ? InLobby(rig, minutes) : InGame(rig, scene, minutes);
            Verdict.Out.WriteLine(passed
                ? $"{scene}: {clicks} clicks {done}, {rig.Exchanges.Count} exchanges, {Clock.Now:F0} s of game time in "
                    + $"{watch.Elapsed.TotalSeconds:F1} s"
                : $"{scene}: failed after {clicks} clicks, at {Clock.Now:F1} s of game time");
            failed += passed ? 0 : 1;
        }

        // The exit code only tells success from failure: three failed scenes give 1 as well.
        return failed == 0 ? 0 : 1;
    }

    private static (bool Passed, int Clicks, string Done) InGame(Rig rig, GameScense game, float minutes)
    {
        // Made outside the lambda, so that its counters can still be read when the run fails.
        var clicks = new RandomClicks(rig, game);
        var passed = Verdict.Of(game, () => clicks.Run(minutes));
        return (passed, clicks.Clicks, $"in {clicks.Visits} visits");
    }

    private static (bool Passed, int Clicks, string Done) InLobby(Rig rig, float minutes)
    {
        var clicks = new LobbyClicks(rig);
        var passed = Verdict.Of(GameScense.SelectingGame, () => clicks.Run(minutes));
        return (passed, clicks.Clicks, $"on {clicks.Panels.Count} panels, {clicks.Games} games opened and {clicks.Restarts} restarts");
    }
}
