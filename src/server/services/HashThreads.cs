using System.Net;
using System.Runtime.ExceptionServices;

namespace Tramello.Server;

/// <summary>
/// A few threads of their own for password hashes, which are slow by design, so that no turn waits for one. They serve the
/// addresses that wait in turn, one hash each, so that a machine with many links delays another's hash by one of its own.
/// </summary>
internal sealed class HashThreads : IDisposable
{
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, Queue<Action>> waiting = [];
    private readonly Queue<IPAddress> turns = [];
    private readonly SemaphoreSlim ready = new(0);
    private readonly int count;
    private bool isDisposed;

    public HashThreads(int count)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(count);
        this.count = count;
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
    /// <param name="origin">The address that the work is for, which waits its turn among the others.</param>
    /// <param name="work">Gives the hash's outcome.</param>
    public Task<Func<T>> Run<T>(IPAddress origin, Func<Func<T>> work)
    {
        var done = new TaskCompletionSource<Func<T>>(TaskCreationOptions.RunContinuationsAsynchronously);
        void Work()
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
        }

        lock (gate)
        {
            ObjectDisposedException.ThrowIf(isDisposed, this);
            if (!waiting.TryGetValue(origin, out var queue))
            {
                waiting[origin] = queue = new Queue<Action>();
                turns.Enqueue(origin);
            }

            queue.Enqueue(Work);
        }

        ready.Release();
        return done.Task;
    }

    /// <summary>Lets the threads end once the work already given is done.</summary>
    public void Dispose()
    {
        lock (gate)
        {
            isDisposed = true;
        }

        ready.Release(count);
    }

    private void Serve()
    {
        while (true)
        {
            ready.Wait();
            Action work;
            lock (gate)
            {
                if (!turns.TryDequeue(out var origin))
                {
                    // Only a release by Dispose finds nothing waiting.
                    return;
                }

                var queue = waiting[origin];
                work = queue.Dequeue();
                if (queue.Count > 0)
                {
                    turns.Enqueue(origin);
                }
                else
                {
                    waiting.Remove(origin);
                }
            }

            work();
        }
    }
}
