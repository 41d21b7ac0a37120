namespace Tramello.Server;

/// <summary>
/// Shares out a hand's chips: an uncalled bet goes back to its owner, each main and side pot to the best live hands among
/// those who paid into it, odd chips to the first winners from the small blind upwards, and the house keeps a twentieth of
/// each winner's contested gross, rounded down.
/// </summary>
public static class HoldemPots
{
    public const int HouseSharePercent = 5;

    /// <param name="paid">The chips each seat put in this hand, by seat.</param>
    /// <param name="strength">Each live seat's hand strength; null for a seat that folded or was not dealt.</param>
    /// <param name="smallBlind">The seat from which odd chips are handed out.</param>
    public static Settlement Settle(IReadOnlyList<int> paid, IReadOnlyList<int?> strength, int smallBlind)
    {
        var count = paid.Count;
        var returned = new int[count];
        var gross = new int[count];

        // The top bet beyond what anyone else put in was never called.
        var top = Enumerable.Range(0, count).MaxBy(seat => paid[seat]);
        var second = Enumerable.Range(0, count).Where(seat => seat != top).Select(seat => paid[seat]).DefaultIfEmpty(0).Max();
        returned[top] = paid[top] - second;
        var contested = paid.Select((amount, seat) => amount - returned[seat]).ToArray();

        var levels = contested.Where(amount => amount > 0).Distinct().Order().ToList();
        var floor = 0;
        foreach (var level in levels)
        {
            var payers = Enumerable.Range(0, count).Where(seat => contested[seat] >= level).ToList();
            var pot = Enumerable.Range(0, count).Sum(seat => Math.Clamp(contested[seat] - floor, 0, level - floor));
            var contenders = payers.Where(seat => strength[seat] is not null).ToList();
            if (contenders.Count == 0)
            {
                // Everyone who reached this level folded: it goes to the best live hand below it.
                contenders = [.. Enumerable.Range(0, count).Where(seat => strength[seat] is not null)];
            }

            var best = contenders.Max(seat => strength[seat]!.Value);
            var winners = contenders.Where(seat => strength[seat] == best)
                .OrderBy(seat => (seat - smallBlind + count) % count).ToList();
            for (var i = 0; i < winners.Count; i++)
            {
                gross[winners[i]] += pot / winners.Count + (i < pot % winners.Count ? 1 : 0);
            }

            floor = level;
        }

        var share = gross.Select(amount => amount * HouseSharePercent / 100).ToArray();
        return new Settlement(returned, gross, share);
    }
}

/// <summary>What a hand gives back to each seat: its uncalled bet, its winnings before the house share, and that share.</summary>
public sealed record Settlement(int[] Returned, int[] Gross, int[] Share)
{
    /// <summary>The chips a seat receives.</summary>
    public int Won(int seat) => Returned[seat] + Gross[seat] - Share[seat];

    public bool IsWinner(int seat) => Gross[seat] > 0;

    public int HouseShare => Share.Sum();
}
