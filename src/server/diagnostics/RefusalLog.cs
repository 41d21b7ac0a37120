namespace Tramello.Server;

/// <summary>Logs a refusal once a minute for each source, however often it recurs, so that a flood cannot fill the log.</summary>
internal sealed class RefusalLog(ServerLog log, TimeProvider time)
{
    private static readonly TimeSpan Quiet = TimeSpan.FromMinutes(1);

    private readonly Dictionary<object, DateTimeOffset> lastLogged = [];

    /// <summary>Call it within a turn.</summary>
    public void Note(object source, string text)
    {
        var now = time.GetUtcNow();
        if (lastLogged.TryGetValue(source, out var last) && now - last < Quiet)
        {
            return;
        }

        foreach (var (stale, _) in lastLogged.Where(entry => now - entry.Value >= Quiet).ToList())
        {
            lastLogged.Remove(stale);
        }

        lastLogged[source] = now;
        log.Info(text);
    }
}
