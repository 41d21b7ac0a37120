using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;

namespace Tramello.Server;

/// <summary>A few threads of their own for password hashes, which are slow by design, so that no turn waits for one.</summary>
internal sealed class HashThreads : IDisposable
{
    private readonly BlockingCollection<Action> queue = [];

    public HashThreads(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        for (var i = 0; i < count; i++)
        {
            new Thread(Serve)
            {
                IsBackground = true,
                Name = "Password hashes",
            }.Start();
        }
    }

    /// <summary>Does the work on one of the threads. What it throws is thrown again where its outcome is used.</summary>
    public Task<Func<T>> Run<T>(Func<Func<T>> work)
    {
        var done = new TaskCompletionSource<Func<T>>(TaskCreationOptions.RunContinuationsAsynchronously);
        queue.Add(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception failure)
            {
                var thrown = ExceptionDispatchInfo.Capture(failure);
                done.SetResult(() =>
                {
                    thrown.Throw();
                    return default!;
                });
            }
        });
        return done.Task;
    }

    public void Dispose() => queue.CompleteAdding();

    private void Serve()
    {
        foreach (var work in queue.GetConsumingEnumerable())
        {
            work();
        }
    }
}
