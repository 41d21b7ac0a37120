using Korvani.GameNetwork;

namespace Korvani.Game.Mahjong;

/// <summary>
/// The human's credit as the device keeps it, and the server's records of it. A loss never takes the credit below 0, so
/// each record states what was really taken.
/// </summary>
public sealed class PlayerCredit(float credit)
{
    public float Credit { get; private set; } = credit;

    /// <summary>The hand's number from the server; every record is keyed by it.</summary>
    public int GameId { get; set; }

    /// <summary>What leaving a hand costs: the most a hand can take from the human.</summary>
    public static int ExitPenalty(int creditBase, int horseCount) => (horseCount * 2 + 2) * creditBase;

    public static C2S_MahjongStartNewGameMsg Start(int creditBase, int horseCount) =>
        new(creditBase, horseCount, ExitPenalty(creditBase, horseCount));

    /// <summary>Sent when a hand is over, so that a later lost link costs nothing.</summary>
    public static C2S_MahjongSetPenaltyMsg ClearPenalty() => new(0);

    public C2S_MahjongInsertActionMsg Change(CreditChangeType type, float amount, MahjongData? tile) =>
        Book(type, amount, tile?.Info ?? "");

    public C2S_MahjongInsertActionMsg Leave(int penalty) => Book(CreditChangeType.DisconnectPenalty, -penalty, "Exit by player");

    private C2S_MahjongInsertActionMsg Book(CreditChangeType type, float amount, string info)
    {
        var change = Credit + amount < 0 ? -Credit : amount;
        Credit += change;
        return new(type, GameId, info, change, Credit);
    }
}
