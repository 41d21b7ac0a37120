using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Makes the hold'em tables behave as a test needs: a stacked deck and house players who do as they are told.</summary>
public sealed class HoldemSwitches
{
    /// <summary>A scripted turn that the house seat lets run out, as an idle person does.</summary>
    public static readonly (TxHoldemThinkAction Action, int Amount) Idle = (0, 0);

    private readonly Dictionary<long, Queue<int>> decks = [];
    private readonly Dictionary<(long Table, int Seat), int> stacks = [];
    private readonly Dictionary<(long Table, int Seat), Queue<(TxHoldemThinkAction, int)>> actions = [];

    /// <summary>
    /// Deals these card numbers first at a table's next hand: two to each dealt seat from the small blind upwards, then
    /// the five common cards.
    /// </summary>
    public void StackDeck(long table, params int[] cards) => decks[table] = new(cards);

    /// <summary>Has a house seat take these actions at its next turns, in place of deciding; an all-in of 0 puts in all its chips.</summary>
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

    /// <summary>Gives a house seat this many chips at the table's next deal, in place of what it has.</summary>
    public void Stack(long table, int seat, int chips) => stacks[(table, seat)] = chips;

    internal int? TakeStack(long table, int seat) => stacks.Remove((table, seat), out var chips) ? chips : null;

    /// <summary>Whether the house seat's next scripted turn is one to let run out, which it then takes.</summary>
    internal bool TakeIdle(long table, int seat) =>
        actions.TryGetValue((table, seat), out var queue) && queue.TryPeek(out var next) && next == Idle && queue.TryDequeue(out _);

    internal Queue<int>? TakeDeck(long table) => decks.Remove(table, out var deck) ? deck : null;

    internal (TxHoldemThinkAction Action, int Amount)? NextAction(long table, int seat) =>
        actions.TryGetValue((table, seat), out var queue) && queue.TryDequeue(out var action) ? action : null;
}
