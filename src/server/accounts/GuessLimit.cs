namespace Tramello.Server;

/// <summary>Slows down guessing: five failures within a minute lock their key for the minute after the last.</summary>
internal sealed class GuessLimit<TKey>(TimeProvider time)
    where TKey : notnull
{
    private const int AllowedFailures = 5;
    private static readonly TimeSpan Memory = TimeSpan.FromMinutes(1);

    private readonly Dictionary<TKey, (int Count, DateTimeOffset Until)> failures = [];

    /// <summary>Whether the guess is right. While the key is locked, it is not even looked at.</summary>
    public bool Try(TKey key, Func<bool> isRight)
    {
        ForgetOldFailures();
        var count = failures.GetValueOrDefault(key).Count;
        if (count >= AllowedFailures)
        {
            return false;
        }

        if (isRight())
        {
            failures.Remove(key);
            return true;
        }

        failures[key] = (count + 1, time.GetUtcNow() + Memory);
        return false;
    }

    private void ForgetOldFailures()
    {
        var now = time.GetUtcNow();
        foreach (var (key, failure) in failures)
        {
            if (failure.Until <= now)
            {
                failures.Remove(key);
            }
        }
    }
}
