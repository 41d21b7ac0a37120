using System.CommandLine;
using System.Diagnostics;
using Korvani.GameNetwork;
using Tramello.Desktop;

namespace Tramello.Dev;

/// <summary>
/// Walks into one game from the lobby by real clicks in the real window, plays there, leaves, and checks that the lobby
/// shows the server's credit. A process holds one client, so the suite runs walks side by side as processes of this.
/// </summary>
internal static class WalkCommand
{
    /// <summary>Time enough for the stakes that a round places by real clicks; the default would add half a minute a table.</summary>
    private const int BetSeconds = 10;

    public static Command Create()
    {
        var command = new Command("walk", "Walks into a game by real clicks on a virtual screen, plays, leaves and checks the lobby's credit.")
        {
            ToolOptions.Game, Options.Size, Options.Language,
        };
        command.SetAction(Run);
        return command;
    }

    private static void Walk(GameScense game, RigOptions options)
    {
        using var screen = new VirtualScreen();
        using var rig = new Rig(options with { Screen = screen, BetSeconds = BetSeconds });
        var play = rig.Begin(game);
        play.BeBusy();
        play.Leave();
        rig.CheckCredit("The lobby", () => rig.LobbyCredit);
    }

    private static int Run(ParseResult parsed)
    {
        var game = parsed.GetRequiredValue(ToolOptions.Game);
        var watch = Stopwatch.StartNew();
        var passed = Verdict.Of(game, () => Walk(game, ToolOptions.ForRig(parsed)));
        Verdict.Out.WriteLine(passed
            ? $"{game}: walked in {watch.Elapsed.TotalSeconds:F1} s"
            : $"{game}: the walk failed after {watch.Elapsed.TotalSeconds:F1} s");
        return passed ? 0 : 1;
    }
}
