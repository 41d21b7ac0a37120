namespace Tramello.Server;

/// <summary>
/// What each key has used of a <see cref="Pace"/>. It lives in memory: a restart forgets it, which only lets people in
/// sooner. A key that has used nothing is forgotten, so only keys in use take room.
/// </summary>
internal sealed class Quota<TKey>(Pace pace, TimeProvider time)
    where TKey : notnull
{
    private readonly Dictionary<TKey, (double Used, DateTimeOffset At)> uses = [];
    private DateTimeOffset nextSweep;

    /// <summary>Whether the key may do it once more now.</summary>
    public bool Allows(TKey key) => Used(key) <= pace.Burst - 1;

    /// <summary>Counts one use, allowed or not.</summary>
    public void Use(TKey key)
    {
        Sweep();
        uses[key] = (Used(key) + 1, time.GetUtcNow());
    }

    /// <summary>Takes one use, or refuses the request as over its limit.</summary>
    /// <exception cref="LimitedException">The key has used all it may for now.</exception>
    public void Take(TKey key, string reason)
    {
        if (!Allows(key))
        {
            throw new LimitedException(reason);
        }

        Use(key);
    }

    /// <summary>Gives back one use, which was counted before it was known that it need not be.</summary>
    public void GiveBack(TKey key)
    {
        if (uses.ContainsKey(key))
        {
            uses[key] = (Math.Max(0, Used(key) - 1), time.GetUtcNow());
        }
    }

    /// <summary>Gives back what the key has used, as when a person proves who they are.</summary>
    public void Forget(TKey key) => uses.Remove(key);

    private double Used(TKey key) => uses.TryGetValue(key, out var use) ? Math.Max(0, use.Used - Refilled(use.At)) : 0;

    private double Refilled(DateTimeOffset since) => (time.GetUtcNow() - since) / pace.Interval;

    // Now and then rather than at every use, so that many keys cost no more than a few.
    private void Sweep()
    {
        var now = time.GetUtcNow();
        if (now < nextSweep)
        {
            return;
        }

        nextSweep = now + pace.Interval;
        foreach (var (key, use) in uses)
        {
            if (use.Used <= Refilled(use.At))
            {
                uses.Remove(key);
            }
        }
    }
}
