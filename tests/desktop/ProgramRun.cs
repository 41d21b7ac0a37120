using System.Diagnostics;

namespace Tramello.Desktop.Tests;

/// <summary>The shipped program in a process of its own.</summary>
internal sealed class ProgramRun : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;

    public ProgramRun(string arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", $"\"{typeof(SceneList).Assembly.Location}\" {arguments}")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        Array.ForEach(environment, variable => start.Environment[variable.Name] = variable.Value);
        process = Process.Start(start)!;
    }

    public string? ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result;

    /// <summary>Checks that it ends with a failure and one line of advice.</summary>
    public void ExpectRefusal(string advice)
    {
        var (exitCode, errors) = End();
        Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.InRange(exitCode, 1, 2);
    }

    /// <summary>Checks that a polite kill, which is handled as Ctrl-C is, ends it without a complaint.</summary>
    public void ExpectCleanStop()
    {
        // Not Ctrl-C's own signal, which a process inherits as ignored when the tests run in the background.
        Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).WaitForExit();
        Assert.Equal((0, ""), End());
    }

    /// <summary>Ends it without warning.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private (int ExitCode, string Errors) End()
    {
        var errors = process.StandardError.ReadToEndAsync().WaitAsync(Patience).Result;
        process.WaitForExit();
        return (process.ExitCode, errors);
    }
}
