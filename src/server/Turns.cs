namespace Tramello.Server;

/// <summary>Lets one thread at a time work on the server, and holds pushes back until what they announce is committed.</summary>
internal sealed class Turns(Store store)
{
    private readonly Lock gate = new();
    private readonly List<(Link Link, string Text)> pushes = [];
    private int depth;

    /// <summary>Runs work alone. Its pushes go out when it ends, and so after any reply that it sends.</summary>
    public T Take<T>(Func<T> work)
    {
        lock (gate)
        {
            depth++;
            try
            {
                return work();
            }
            finally
            {
                if (--depth == 0)
                {
                    pushes.ForEach(push => push.Link.Send(push.Text));
                    pushes.Clear();
                }
            }
        }
    }

    public void Take(Action work) => Take(WithResult(work));

    /// <summary>Runs work alone and as one transaction. When it throws, nothing is booked and nothing is pushed.</summary>
    public T Book<T>(Func<T> work) => Take(() =>
    {
        var earlierPushes = pushes.Count;
        try
        {
            return store.Transaction(work);
        }
        catch
        {
            pushes.RemoveRange(earlierPushes, pushes.Count - earlierPushes);
            throw;
        }
    });

    public void Book(Action work) => Book(WithResult(work));

    public void Push(Link link, string text) => Take(() => pushes.Add((link, text)));

    private static Func<bool> WithResult(Action work) => () =>
    {
        work();
        return true;
    };
}
