using System.CommandLine;
using System.Diagnostics;
using Tramello.Desktop;
using Tramello.Engine;

namespace Tramello.Dev;

/// <summary>Times the game's own start in a process of its own, from the launch until the sign-in panel shows.</summary>
internal static class StartProbe
{
    private const string Name = "start-probe";

    /// <summary>The child's side: it says one line when the panel shows, and ends.</summary>
    public static Command Create()
    {
        var command = PlayCommand.Create(Name, host =>
        {
            var player = new Driver(host);
            player.WaitUntil(() => player.Sees(Rig.QuickStart) && !host.Stage.Renderer.IsLoading);
            Verdict.Out.WriteLine("ready");
        });
        command.Hidden = true;
        return command;
    }

    public static double Measure(string profile)
    {
        var watch = Stopwatch.StartNew();
        string[] arguments = [typeof(StartProbe).Assembly.Location, Name, "--profile", profile];
        using var game = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        _ = game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not reach the sign-in panel.");
        var seconds = Math.Round(watch.Elapsed.TotalSeconds, 2);
        game.WaitForExit();
        return seconds;
    }
}
