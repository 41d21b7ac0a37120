/*
 * Builds the bench command and, when it runs, turns its arguments into a Bench whose figures go
 * out either as JSON or as the lines of Budgets.Report.
 */
using System.CommandLine;
using System.Text.Json;
using Korvani.GameNetwork;

namespace Tramello.Dev;

/// <summary>
/// Runs the <see cref="Bench"/> and prints its figures. Machines are noisy, so one over its budget is no failure.
/// </summary>
internal static class BenchCommand
{
    private static readonly Argument<GameScense[]> Wanted = ToolOptions.Scenes([GameScense.SelectingGame, .. Plays.All.Keys]);
    private static readonly Option<bool> Json = new("--json") { Description = "Prints the figures as JSON." };

    private static readonly Option<bool> Phases = new("--phases")
    {
        Description = "Also tells where each scene's frames go, phase by phase. Waiting on the card for that slows the frames.",
    };

    private static readonly Option<bool> Graphics = new("--graphics")
    {
        Description = "Also times each kind of graphic by itself, which slows the frames much more.",
    };
    /// <summary>
    /// The web defaults write property names in camel case, as floorP50Ms, but leave dictionary
    /// keys such as the scenes' names as they are.
    /// </summary>
    private static readonly JsonSerializerOptions Layout = new(JsonSerializerDefaults.Web) { WriteIndented = true };

    public static Command Create()
    {
        var command = new Command("bench", "Measures frames, loading, start, memory and idle load in the real window.")
        {
            Wanted, Json, Phases, Graphics,
        };
        command.SetAction(Run);
        return command;
    }

    private static void Run(ParseResult parsed)
    {
        using var screen = VirtualScreen.IfNeeded();
        // Distinct matters: Bench keys its dictionaries by scene, and a scene given twice would
        // throw. Disposal runs in reverse, so the bench cleans up while the screen is still there.
        using var bench = new Bench([.. parsed.GetRequiredValue(Wanted).Distinct()], parsed.GetValue(Phases), parsed.GetValue(Graphics));
        var figures = bench.Run();
        Verdict.Out.WriteLine(
            parsed.GetValue(Json) ? JsonSerializer.Serialize(figures, Layout) : string.Join('\n', Budgets.Report(figures)));
    }
}
