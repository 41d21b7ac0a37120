using Korvani.GameNetwork;

namespace Tramello.Dev;

/// <summary>Reports how a tool's run of a scene went.</summary>
internal static class Verdict
{
    /// <summary>Standard output itself: a running client copies whatever goes to the console into its log.</summary>
    public static TextWriter Out { get; } = new StreamWriter(Console.OpenStandardOutput()) { AutoFlush = true };

    /// <summary>False, after saying why, when the run throws.</summary>
    public static bool Of(GameScense scene, Action run, Action? onFailure = null)
    {
        try
        {
            run();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{scene} failed: {failure}");
            onFailure?.Invoke();
            return false;
        }
    }
}
