using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// What the services share. All server code takes turns, each turn one database transaction, so a service needs no locks.
/// </summary>
public sealed class ServerCore
{
    private readonly List<Service> services = [];
    private volatile bool isStopped;

    internal ServerCore(ServerOptions options)
    {
        Options = options;
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Store = new Store(Folder, options.FlushToDisk);
        Log = new ServerLog(Path.Combine(Folder, "server.log"), Time);
        Refusals = new RefusalLog(Log, Time);
        Ledger = new Ledger(Store, Log, Time);
        Turns = new Turns(Store);
        Hashing = new HashThreads(options.HashThreads);
        Sections = new Sections(this);
    }

    public ServerOptions Options { get; }

    public string Folder => Options.Folder;

    public TimeProvider Time => Options.Time;

    /// <summary>For cards, seeds and house players; secrets come from the system's generator.</summary>
    public Random Random { get; }

    public Store Store { get; }

    public Ledger Ledger { get; }

    public Sections Sections { get; }

    public ServerLog Log { get; }

    internal RefusalLog Refusals { get; }

    internal Turns Turns { get; }

    internal HashThreads Hashing { get; }

    internal Dictionary<NetMessageId, Handler> Handlers { get; } = [];

    internal bool IsStopped => isStopped;

    public void Add(Service service) => services.Add(service);

    public T Get<T>()
        where T : Service
    {
        return services.OfType<T>().Single();
    }

    /// <summary>Does some work in a turn of its own. This is how tests and tools reach into a running server.</summary>
    public T Run<T>(Func<T> work) => Turns.Book(work);

    /// <inheritdoc cref="Run{T}"/>
    public void Run(Action work) => Turns.Book(work);

    /// <summary>Runs work that no request waits for: a failure is rolled back and logged, and the server goes on.</summary>
    internal void Guard(Action work) => Turns.Take(() =>
    {
        try
        {
            if (!isStopped)
            {
                Run(work);
            }
        }
        catch (Exception failure)
        {
            Log.Error(failure);
        }
    });

    internal void Notify(Action<Service> hook) => services.ForEach(hook);

    internal void Stop()
    {
        isStopped = true;
        Hashing.Dispose();
        Store.Dispose();
    }
}
