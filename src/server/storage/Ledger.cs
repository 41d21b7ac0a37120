namespace Tramello.Server;

/// <summary>Every account's credit, as a row for each change with the balance after it.</summary>
public sealed class Ledger
{
    private const int ToleratedFloatSteps = 2;

    private static readonly Money Tolerance = new(Hundredths: 1);

    private readonly Store store;
    private readonly ServerLog log;
    private readonly TimeProvider time;

    internal Ledger(Store store, ServerLog log, TimeProvider time)
    {
        this.store = store;
        this.log = log;
        this.time = time;
        store.Define("""
            CREATE TABLE IF NOT EXISTS ledger (
                id INTEGER PRIMARY KEY,
                account_id INTEGER NOT NULL,
                change INTEGER NOT NULL,
                balance INTEGER NOT NULL,
                reason TEXT NOT NULL,
                booked_at INTEGER NOT NULL);
            CREATE INDEX IF NOT EXISTS ledger_by_account ON ledger (account_id, id);
            """);
    }

    public Money Balance(long accountId) =>
        new(store.Scalar<long>($"SELECT balance FROM ledger WHERE account_id = {accountId} ORDER BY id DESC LIMIT 1"));

    /// <summary>Books a change as it is stated, and gives the number of the entry.</summary>
    public long Book(long accountId, Money change, string reason) => store.Insert($"""
        INSERT INTO ledger (account_id, change, balance, reason, booked_at)
        VALUES ({accountId}, {change}, {Balance(accountId) + change}, {reason}, {time.GetUtcNow()})
        """);

    /// <summary>Logs a warning when the credit that a client reports is not the ledger's. It is never booked.</summary>
    public void CompareReported(long accountId, float reported)
    {
        var balance = Balance(accountId);
        var size = Math.Abs(balance.ToCredit());
        var floatSlack = Money.From(ToleratedFloatSteps * (MathF.BitIncrement(size) - size));
        var slack = floatSlack > Tolerance ? floatSlack : Tolerance;
        var claimed = Money.From(reported);
        if (claimed < balance - slack || claimed > balance + slack)
        {
            log.Warn($"Account {accountId} reports a credit of {claimed}, but the ledger holds {balance}");
        }
    }
}
