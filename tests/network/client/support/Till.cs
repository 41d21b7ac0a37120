using Tramello.Server;

namespace Korvani.GameNetwork.Tests;

/// <summary>A request that no game uses, so that the link can be tested by itself.</summary>
internal sealed record Deposit(int Amount, string Secret = "") : Request<Receipt>(Id)
{
    public const NetMessageId Id = (NetMessageId)9001;
}

internal sealed record Receipt(int Amount) : IGameMessage(Deposit.Id + 1);

/// <summary>Notes every deposit, and the section that it came from.</summary>
internal sealed class Till : Service
{
    public Till(ServerCore core)
        : base(core)
    {
        HandleSignedOut<Deposit, Receipt>((section, deposit) =>
        {
            Booked.Add(deposit.Amount);
            Customer = section;
            return new Receipt(deposit.Amount);
        });
    }

    public List<int> Booked { get; } = [];

    public Section? Customer { get; private set; }
}
