using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Makes the server misbehave for tests and the soak. Nothing on the wire can reach these switches.</summary>
public sealed class FaultSwitches
{
    /// <summary>As a number of times: until <see cref="Clear"/>.</summary>
    public const int Always = int.MaxValue;

    private readonly ServerCore core;
    private readonly Action cutLinks;
    private readonly List<Order> orders = [];

    internal FaultSwitches(ServerCore core, Action cutLinks)
    {
        this.core = core;
        this.cutLinks = cutLinks;
    }

    /// <summary>Asked about every request for which no fault is injected; null lets it pass.</summary>
    public Func<NetMessageId, Fault?>? Chooser { get; set; }

    /// <summary>Mistreats the next requests of an id, re-sent ones included. Faults for one id follow each other.</summary>
    public void Inject(NetMessageId request, Fault fault, int times = 1) =>
        core.Turns.Take(() => orders.Add(new Order(request, fault) { Remaining = times }));

    public void Clear() => core.Turns.Take(() =>
    {
        orders.Clear();
        Chooser = null;
    });

    /// <summary>Closes every link now. The sections stay, so the clients resume.</summary>
    public void CutLinks() => core.Turns.Take(cutLinks);

    /// <summary>Ends every section, so that the clients find what they would after a restart of the server.</summary>
    public void ForgetSections() => core.Run(core.Sections.EndAll);

    public void SetCredit(long accountId, double credit) =>
        core.Run(() => core.Ledger.Book(accountId, Money.From(credit) - core.Ledger.Balance(accountId), "set by a test"));

    internal Fault? Next(NetMessageId request)
    {
        if (orders.Find(order => order.Request == request && order.Remaining > 0) is not { } due)
        {
            return Chooser?.Invoke(request);
        }

        due.Remaining--;
        return due.Fault;
    }

    private sealed record Order(NetMessageId Request, Fault Fault)
    {
        public int Remaining { get; set; }
    }
}
