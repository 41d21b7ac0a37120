using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>The server's own reckoning of a baccarat stake, to check what a client reports.</summary>
internal static class BaccaratOdds
{
    // By points range (0-3, 4-6, 7-9), then Player, Tie, Banker.
    private static readonly float[] RangeTable = [33.14f, 48.13f, 30.73f, 7.63f, 25.16f, 5.93f, 1.85f, 20.25f, 2];
    private static readonly int[] RangeStarts = [0, 4, 7, 10];

    /// <summary>The return of a stake, the stake included, rounded as the clients round it.</summary>
    public static Money Return(BaccaratBetSpot spot, int stake, BaccaratHand hand, bool hasCommission)
    {
        var (player, banker) = (hand.PlayerTotal, hand.BankerTotal);
        var isTie = player == banker;
        float? odds = spot switch
        {
            BaccaratBetSpot.Player or BaccaratBetSpot.Banker when isTie => 0,
            BaccaratBetSpot.Player when player > banker => 1,
            BaccaratBetSpot.Banker when banker > player => hasCommission ? 0.95f : banker == 6 ? 0.5f : 1,
            BaccaratBetSpot.TIE when isTie => 8,
            BaccaratBetSpot.Player_Pair when hand.PlayerHasPair => 11,
            BaccaratBetSpot.Banker_Pair when hand.BankerHasPair => 11,
            >= BaccaratBetSpot.Player_0_3 and <= BaccaratBetSpot.Banker_7_9 => RangeOdds(spot, player, banker),
            _ => null,
        };
        return odds is { } paid ? Money.From(Math.Round((double)((paid + 1) * stake), 2)) : Money.Zero;
    }

    /// <summary>The spots from Player_0_3 on run Player, Tie, Banker for each range of points: 0-3, 4-6, 7-9.</summary>
    private static float? RangeOdds(BaccaratBetSpot spot, int player, int banker)
    {
        var index = spot - BaccaratBetSpot.Player_0_3;
        var (range, side) = (index / 3, index % 3);
        var winner = player > banker ? 0 : player == banker ? 1 : 2;
        var points = winner == 2 ? banker : player;
        return winner == side && points >= RangeStarts[range] && points < RangeStarts[range + 1] ? RangeTable[index] : null;
    }
}
