using System.Net;

namespace Tramello.Server;

/// <summary>
/// Logs the first refusal of each kind from each address in a minute, a refused request or a record that books nothing,
/// however often it recurs, so that a flood, even one of new links, cannot fill the log.
/// </summary>
internal sealed class RefusalLog(ServerLog log, TimeProvider time)
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly Dictionary<(IPAddress, string), DateTimeOffset> lastLogged = [];
    private DateTimeOffset nextSweep;

    /// <summary>Call it within a turn.</summary>
    /// <param name="kind">A text of the server's own, never one that a client chooses.</param>
    public void Note(IPAddress origin, string kind, string text)
    {
        var now = time.GetUtcNow();
        if (lastLogged.TryGetValue((origin, kind), out var last) && now - last < Quiet)
        {
            return;
        }

        if (now >= nextSweep)
        {
            foreach (var (stale, _) in lastLogged.Where(entry => now - entry.Value >= Quiet).ToList())
            {
                lastLogged.Remove(stale);
            }

            nextSweep = now + Quiet;
        }

        lastLogged[(origin, kind)] = now;
        log.Info(text);
    }
}
