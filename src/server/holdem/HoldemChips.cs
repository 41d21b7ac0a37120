namespace Tramello.Server;

/// <summary>
/// Moves chips between a player's credit and a table, and keeps what each player has at a table, so that a server that
/// stopped gives it back when it starts again.
/// </summary>
internal sealed class HoldemChips
{
    private readonly Store store;
    private readonly Ledger ledger;

    public HoldemChips(Store store, Ledger ledger)
    {
        this.store = store;
        this.ledger = ledger;
        store.Define("""
            CREATE TABLE IF NOT EXISTS holdem_chips (
                account_id INTEGER NOT NULL,
                table_id INTEGER NOT NULL,
                chips INTEGER NOT NULL,
                PRIMARY KEY (account_id, table_id));
            """);
    }

    /// <summary>Returns every player's chips from the tables of a server that stopped.</summary>
    public void ReturnAll()
    {
        var kept = store.Query($"SELECT account_id, table_id, chips FROM holdem_chips", row => (row.GetInt64(0), row.GetInt64(1), row.GetInt32(2)));
        foreach (var (account, table, chips) in kept)
        {
            Return(account, chips, table);
        }
    }

    /// <summary>Takes chips from credit onto the table, when the credit covers them.</summary>
    public bool TryTake(long account, int amount, long table)
    {
        if (amount <= 0 || ledger.Balance(account) < Money.From(amount))
        {
            return false;
        }

        ledger.Book(account, -Money.From(amount), $"hold'em table {table} buy-in");
        store.Execute($"""
            INSERT INTO holdem_chips VALUES ({account}, {table}, {amount})
            ON CONFLICT (account_id, table_id) DO UPDATE SET chips = chips + {amount}
            """);
        return true;
    }

    /// <summary>Records the chips a seat has after a hand.</summary>
    public void Keep(long account, int chips, long table) =>
        store.Execute($"UPDATE holdem_chips SET chips = {chips} WHERE account_id = {account} AND table_id = {table}");

    /// <summary>Gives a player's chips back to credit as it leaves the seat.</summary>
    public void Return(long account, int chips, long table)
    {
        Pay(account, chips, table);
        store.Execute($"DELETE FROM holdem_chips WHERE account_id = {account} AND table_id = {table}");
    }

    /// <summary>Credits chips that a hand returned to a player who had already left.</summary>
    public void Pay(long account, int chips, long table)
    {
        if (chips > 0)
        {
            ledger.Book(account, Money.From(chips), $"hold'em table {table} chips");
        }
    }
}
