using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>Makes the baccarat tables behave as a test needs: known cards, a short clock, a push that never comes.</summary>
public sealed class BaccaratSwitches
{
    private readonly Dictionary<int, List<int>> scripts = [];
    private readonly Dictionary<(int Table, NetMessageId Push), int> withheld = [];

    /// <summary>Replaces every table's betting time, from its next round on.</summary>
    public TimeSpan? BetTime { get; set; }

    /// <summary>Deals these card numbers first at a table's next close, in the order dealt: Player, Banker, Player, Banker….</summary>
    public void ScriptCards(int table, params int[] cards) => scripts[table] = [.. cards];

    /// <summary>Drops a table's next pushes of a kind.</summary>
    public void Withhold(int table, NetMessageId push, int times = 1) =>
        withheld[(table, push)] = withheld.GetValueOrDefault((table, push)) + times;

    internal void Script(int table, BaccaratShoe shoe)
    {
        if (scripts.Remove(table, out var cards))
        {
            shoe.Script(cards);
        }
    }

    internal bool Withholds(int table, NetMessageId push)
    {
        if (withheld.GetValueOrDefault((table, push)) is > 0 and var left)
        {
            withheld[(table, push)] = left - 1;
            return true;
        }

        return false;
    }
}
