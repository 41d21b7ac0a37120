namespace Tramello.Server;

/// <summary>
/// Hold'em card numbers 1..52: within each block of thirteen the deuce comes first and the ace last, the blocks being
/// diamonds, clubs, hearts and spades. Hands are ranked by the usual order, kickers included.
/// </summary>
public static class HoldemCards
{
    public const int DeckSize = 52;

    /// <summary>2 for a deuce up to 14 for an ace.</summary>
    public static int Rank(int card) => (card - 1) % 13 + 2;

    public static int Suit(int card) => (card - 1) / 13;

    /// <summary>The best five of five to seven cards, as a number that is larger for a better hand.</summary>
    public static int Strength(IReadOnlyList<int> cards)
    {
        if (cards.Count is < 5 or > 7)
        {
            throw new ArgumentException("A hand has five to seven cards.", nameof(cards));
        }

        var best = 0;
        var five = new int[5];
        foreach (var chosen in Fives(cards.Count))
        {
            for (var i = 0; i < 5; i++)
            {
                five[i] = cards[chosen[i]];
            }

            best = Math.Max(best, FiveStrength(five));
        }

        return best;
    }

    /// <summary>The hand's category, 8 for a straight flush down to 0 for a high card.</summary>
    public static int Category(int strength) => strength >> 20;

    private static int FiveStrength(int[] five)
    {
        Span<int> ranks = stackalloc int[5];
        Span<int> counts = stackalloc int[15];
        var isFlush = true;
        for (var i = 0; i < 5; i++)
        {
            ranks[i] = Rank(five[i]);
            counts[ranks[i]]++;
            isFlush &= Suit(five[i]) == Suit(five[0]);
        }

        // Ranks by how often they come, then by rank, so that the deciding ones lead.
        Span<int> keys = stackalloc int[5];
        for (var i = 0; i < 5; i++)
        {
            keys[i] = counts[ranks[i]] * 16 + ranks[i];
        }

        keys.Sort();
        for (var i = 0; i < 5; i++)
        {
            ranks[i] = keys[4 - i] & 15;
        }

        var straightHigh = StraightHigh(ranks, counts);
        var category = (isFlush, straightHigh > 0, counts[ranks[0]], counts[ranks[3]]) switch
        {
            (true, true, _, _) => 8,
            (_, _, 4, _) => 7,
            (_, _, 3, 2) => 6,
            (true, false, _, _) => 5,
            (false, true, _, _) => 4,
            (_, _, 3, _) => 3,
            (_, _, 2, 2) => 2,
            (_, _, 2, _) => 1,
            _ => 0,
        };
        if (straightHigh > 0)
        {
            return (category << 20) | (straightHigh << 16);
        }

        var value = category;
        foreach (var rank in ranks)
        {
            value = value * 16 + rank;
        }

        return value;
    }

    /// <summary>The top rank of a straight, 5 for the wheel, or 0.</summary>
    private static int StraightHigh(ReadOnlySpan<int> descending, ReadOnlySpan<int> counts)
    {
        if (counts[descending[0]] > 1)
        {
            return 0;
        }

        var isRun = true;
        for (var i = 1; i < 5; i++)
        {
            isRun &= descending[i - 1] - descending[i] == 1;
        }

        if (isRun)
        {
            return descending[0];
        }

        return descending is [14, 5, 4, 3, 2] ? 5 : 0;
    }

    private static IEnumerable<int[]> Fives(int count)
    {
        for (var a = 0; a < count; a++)
        {
            for (var b = a + 1; b < count; b++)
            {
                for (var c = b + 1; c < count; c++)
                {
                    for (var d = c + 1; d < count; d++)
                    {
                        for (var e = d + 1; e < count; e++)
                        {
                            yield return [a, b, c, d, e];
                        }
                    }
                }
            }
        }
    }
}
