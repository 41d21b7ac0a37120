using System.Runtime.InteropServices;

namespace Tramello.Server;

/// <summary>
/// Gives back to the system what a flood of links left free. The runtime and the C library keep freed memory for reuse and
/// return it only as later work goes on, which a server left idle after the flood never does.
/// </summary>
internal sealed partial class MemoryReturn : IDisposable
{
    /// <summary>Far more than a player's reconnects, and fewer than the links of a few addresses at their limit.</summary>
    private const int ClosesPerReturn = 32;

    private static readonly TimeSpan Quiet = TimeSpan.FromSeconds(5);

    /// <summary>So that a trickle of closes, one every few seconds, cannot keep the quiet from ever coming.</summary>
    private static readonly TimeSpan LongestDelay = TimeSpan.FromSeconds(30);

    private readonly TimeProvider time;
    private readonly ITimer timer;
    private int closes;

    /// <summary>The latest time of the return that is coming, in ticks of the clock; 0 when none is.</summary>
    private long dueTicks;

    public MemoryReturn(TimeProvider time)
    {
        this.time = time;
        timer = time.CreateTimer(_ => ReturnAfterFlood(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>
    /// Call it within a turn. Each close puts the return off, so that it comes once the flood is over, or at the latest a
    /// while after it began.
    /// </summary>
    public void NoteClosed()
    {
        if (Interlocked.Increment(ref closes) >= ClosesPerReturn)
        {
            var now = time.GetUtcNow().UtcTicks;
            _ = Interlocked.CompareExchange(ref dueTicks, now + LongestDelay.Ticks, 0);
            var latest = TimeSpan.FromTicks(Math.Max(0, Interlocked.Read(ref dueTicks) - now));
            timer.Change(Quiet < latest ? Quiet : latest, Timeout.InfiniteTimeSpan);
        }
    }

    /// <summary>Call it within a turn.</summary>
    public void Dispose() => timer.Dispose();

    private void ReturnAfterFlood()
    {
        Interlocked.Exchange(ref closes, 0);
        Interlocked.Exchange(ref dueTicks, 0);
        Return();
    }

    /// <summary>Collects and compacts every generation and frees what the C library's heaps hold unused.</summary>
    internal static void Return()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (OperatingSystem.IsLinux())
        {
            try
            {
                _ = TrimNativeHeaps(0);
            }
            catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
            {
                // Only glibc has it; elsewhere the collection gives back what it can.
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int TrimNativeHeaps(nuint keep);
}
