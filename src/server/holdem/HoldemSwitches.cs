using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Makes the hold'em tables behave as a test needs: a stacked deck and house players who do as they are told.</summary>
public sealed class HoldemSwitches
{
    private readonly Dictionary<long, Queue<int>> decks = [];
    private readonly Dictionary<(long Table, int Seat), Queue<(TxHoldemThinkAction, int)>> actions = [];

    /// <summary>
    /// Deals these card numbers first at a table's next hand: two to each dealt seat from the small blind upwards, then
    /// the five common cards.
    /// </summary>
    public void StackDeck(long table, params int[] cards) => decks[table] = new(cards);

    /// <summary>Has a house seat take these actions at its next turns, in place of deciding.</summary>
    public void Script(long table, int seat, params (TxHoldemThinkAction Action, int Amount)[] next)
    {
        if (!actions.TryGetValue((table, seat), out var queue))
        {
            actions[(table, seat)] = queue = new();
        }

        foreach (var action in next)
        {
            queue.Enqueue(action);
        }
    }

    internal Queue<int>? TakeDeck(long table) => decks.Remove(table, out var deck) ? deck : null;

    internal (TxHoldemThinkAction, int)? NextAction(long table, int seat) =>
        actions.TryGetValue((table, seat), out var queue) && queue.TryDequeue(out var action) ? action : null;
}
