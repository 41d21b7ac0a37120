/*
 * Turns the command line into one soak run and an exit code of 0 or 1. Create declares the options
 * and hands Run to the parser. Run builds the rig and the soak from the parsed values, lets
 * Verdict judge the run, and then prints one line from the counters that the rig and the soak have
 * kept.
 */
using System.CommandLine;
using System.Diagnostics;
using Tramello.Desktop;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>Runs a <see cref="Soak"/> from the command line.</summary>
internal static class SoakCommand
{
    private static readonly Option<int?> Rounds = Options.Number("--rounds", 1, int.MaxValue)
        .Described("How many spins, hands, levels or shots to play. The default is 1.");

    private static readonly Option<bool> Faults =
        new("--faults") { Description = "Cuts the link, delays and refuses at random." };

    private static readonly Option<string> Wire = new("--wire")
    {
        HelpName = "FILE",
        Description = "Writes a line of JSON for each exchange, with the secrets blanked.",
    };

    public static Command Create()
    {
        var command = new Command("soak", "Plays a game for many rounds, and checks the credit after each.")
        {
            ToolOptions.Game, Rounds, ToolOptions.Seed, Faults, Wire, Options.Size, Options.Language, ToolOptions.Real,
        };
        command.SetAction(Run);
        return command;
    }

    private static int Run(ParseResult parsed)
    {
        var game = parsed.GetRequiredValue(ToolOptions.Game);
        using var wire = parsed.GetValue(Wire) is { } file ? ToolOptions.Writing(file, File.CreateText) : null;
        using var screen = parsed.GetValue(ToolOptions.Real) ? new VirtualScreen() : null;
        using var rig = new Rig(ToolOptions.ForRig(parsed) with { Screen = screen });
        var soak = new Soak(rig, game, parsed.GetValue(Faults));
        var watch = Stopwatch.StartNew();
        // Without --rounds the option yields null, and one round is played.
        var passed = Verdict.Of(game, () => soak.Run(parsed.GetValue(Rounds) ?? 1));
        if (wire is not null)
        {
            // A failed run comes through here too, so the exchanges that led up to the failure are
            // written as well.
            rig.Exchanges.ToList().ForEach(wire.WriteLine);
        }

        // The soak counts a round only once its checks have passed, so a failure after 7 counted
        // rounds is reported as round 8.
        Verdict.Out.WriteLine(passed
            ? $"{game}: {soak.RoundsPlayed} rounds, {rig.Exchanges.Count} exchanges, {soak.Faults} faults, "
                + $"credit {rig.ServerCredit:F2}, {Clock.Now:F0} s of game time in {watch.Elapsed.TotalSeconds:F1} s"
            : $"{game}: failed in round {soak.RoundsPlayed + 1}, at {Clock.Now:F1} s of game time");
        return passed ? 0 : 1;
    }
}
