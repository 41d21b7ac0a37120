using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>One side of a credit transfer.</summary>
internal abstract class Trader(long accountId, string name, PlayerType type)
{
    public long AccountId => accountId;

    public string Name => name;

    public PlayerType Type => type;

    public Trader? Partner { get; private set; }

    public void PairWith(Trader other)
    {
        Partner = other;
        other.Partner = this;
        other.OnChosenBy(this);
    }

    /// <summary>Ends the pairing, if there is one, and tells the other side.</summary>
    public void LeavePartner()
    {
        if (Partner is { } left)
        {
            Partner = null;
            left.Partner = null;
            left.OnPartnerLeft();
        }
    }

    /// <summary>Books both sides, and gives the transfer's number.</summary>
    public long Pay(Trader receiver, Money amount, Ledger ledger)
    {
        var transfer = ledger.Book(AccountId, -amount, $"transfer to {receiver.AccountId}");
        ledger.Book(receiver.AccountId, amount, $"transfer from {AccountId}");
        receiver.OnPaid(ledger.Balance(receiver.AccountId), transfer);
        return transfer;
    }

    protected abstract void OnChosenBy(Trader partner);

    protected abstract void OnPaid(Money balance, long transfer);

    protected abstract void OnPartnerLeft();
}
