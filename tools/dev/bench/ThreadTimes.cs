namespace Tramello.Dev;

/// <summary>The processor time of the threads that the link and the server run on, as Linux counts it.</summary>
internal static class ThreadTimes
{
    private static readonly string[] Names = ["Network", ".NET TP", ".NET Sockets", ".NET Timer"];

    /// <summary>Their load while some waiting goes on, in percent of one core.</summary>
    public static double PercentDuring(Action waiting)
    {
        var (before, watch) = (Nanoseconds(), System.Diagnostics.Stopwatch.StartNew());
        waiting();
        var used = Nanoseconds().Sum(thread => thread.Value - before.GetValueOrDefault(thread.Key));
        return Math.Round(100 * used / watch.Elapsed.TotalNanoseconds, 2);
    }

    private static Dictionary<string, double> Nanoseconds() => Directory.GetDirectories("/proc/self/task")
        .Where(thread => Names.Any(Read(thread, "comm").StartsWith))
        .ToDictionary(
            thread => thread, thread => double.TryParse(Read(thread, "schedstat").Split(' ')[0], out var time) ? time : 0);

    private static string Read(string thread, string fact)
    {
        try
        {
            return File.ReadAllText(Path.Combine(thread, fact));
        }
        catch (IOException)
        {
            // The thread has ended since it was listed.
            return "";
        }
    }
}
