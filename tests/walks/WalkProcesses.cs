using System.Diagnostics;
using System.Text;

namespace Tramello.Walks.Tests;

/// <summary>
/// Runs each walk as a process of its own, since a process holds one client, as many at once as the cores allow. They
/// start in the order that the cases run, so each case waits only for its own walk.
/// </summary>
internal static class WalkProcesses
{
    /// <summary>A walk stuck past this is ended and fails, naming itself, before the runner's hang limit ends them all.</summary>
    private static readonly TimeSpan MostTime = TimeSpan.FromMinutes(4);

    /// <summary>A walk keeps about one and a half cores busy, with its window drawn in software, its screen and its server.</summary>
    private static readonly SemaphoreSlim Slots = new(Math.Max(1, Environment.ProcessorCount / 2));

    private static readonly Dictionary<(GameScense, int, int), Task<WalkOutcome>> Running = [];

    public static IEnumerable<(GameScense Game, int Width, int Height)> All =>
        Plays.All.Keys.SelectMany(game => new[] { (game, 960, 540), (game, 540, 960) });

    /// <summary>Starts these walks, in this order, each once.</summary>
    public static void Start(IEnumerable<(GameScense Game, int Width, int Height)> walks)
    {
        lock (Running)
        {
            foreach (var walk in walks)
            {
                Running.TryAdd(walk, Task.Run(() => Walk(walk.Game, walk.Width, walk.Height)));
            }
        }
    }

    public static WalkOutcome Outcome(GameScense game, int width, int height)
    {
        Start([(game, width, height)]);
        Task<WalkOutcome> walk;
        lock (Running)
        {
            walk = Running[(game, width, height)];
        }

        return walk.GetAwaiter().GetResult();
    }

    private static async Task<WalkOutcome> Walk(GameScense game, int width, int height)
    {
        await Slots.WaitAsync();
        try
        {
            using var walk = Process.Start(new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Tramello.Dev"))
            {
                ArgumentList = { "walk", game.ToString(), "--size", $"{width}x{height}" },
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            var output = new StringBuilder();
            walk.OutputDataReceived += (_, line) => Add(output, line.Data);
            walk.ErrorDataReceived += (_, line) => Add(output, line.Data);
            walk.BeginOutputReadLine();
            walk.BeginErrorReadLine();

            using var deadline = new CancellationTokenSource(MostTime);
            try
            {
                await walk.WaitForExitAsync(deadline.Token);
            }
            catch (OperationCanceledException)
            {
                walk.Kill(entireProcessTree: true);
                await walk.WaitForExitAsync();
                Add(output, $"The walk was ended after {MostTime.TotalMinutes} minutes.");
            }

            // The readers may still hold the last lines until the process's streams close.
            walk.WaitForExit();
            lock (output)
            {
                return new WalkOutcome(walk.ExitCode == 0 && !deadline.IsCancellationRequested, output.ToString());
            }
        }
        finally
        {
            Slots.Release();
        }
    }

    private static void Add(StringBuilder output, string? line)
    {
        if (line is not null)
        {
            lock (output)
            {
                output.AppendLine(line);
            }
        }
    }
}

/// <summary>Whether a walk passed, and all that it printed.</summary>
internal sealed record WalkOutcome(bool Passed, string Output);
