namespace Korvani.Game.Holdem;

/// <summary>
/// Rates a player's hand for display only: the best five of the hole and common cards, the hand's level and the cards
/// whose points decide it. The server alone decides who wins.
/// </summary>
public static class PokerResult
{
    private const int WheelGap = 9;

    /// <summary>
    /// The positions in <paramref name="pCard"/> of the best five cards (of both, with two), or null when a hole card is
    /// missing. <paramref name="resultDetailList"/> receives the positions of the deciding cards of a four, three, two
    /// pair or pair.
    /// </summary>
    /// <param name="pCard">The two hole cards, then the open common cards in order.</param>
    /// <param name="resultLevelMax">In, the level to beat; out, the best level found.</param>
    public static List<int>? TexasCalcLevelEx(int[] pCard, ref List<int> resultDetailList, ref ResultType resultLevelMax)
    {
        if (pCard.Length < 2 || pCard[0] == 0 || pCard[1] == 0)
        {
            return null;
        }

        var cards = pCard.TakeWhile(card => card != 0).Select(PokerCard.Of).ToArray();
        Array.Sort(cards, new PokerPointComparer());
        PokerCard[] best = [];
        var bestText = "";
        var bestSum = 0;
        if (cards.Length == 2)
        {
            var level = resultLevelMax;
            TexasCalcLevel(cards, 2, ref level);
            if (level <= resultLevelMax)
            {
                resultLevelMax = level;
                best = cards;
            }
        }
        else if (cards.Length >= 5)
        {
            foreach (var combination in GetCombination(cards, 5)!)
            {
                Array.Sort(combination, new PokerPointComparer());
                var level = resultLevelMax;
                var text = TexasCalcLevel(combination, 5, ref level);
                if (level > resultLevelMax)
                {
                    continue;
                }

                var sum = PointSum(combination, level);
                if (level < resultLevelMax || sum > bestSum)
                {
                    (best, bestText, bestSum) = (combination, text, sum);
                }

                resultLevelMax = level;
            }
        }

        if (resultLevelMax is ResultType.LEVEL_ARTICLE_4 or ResultType.LEVEL_ARTICLE_3 or ResultType.LEVEL_TWO_PAIR or ResultType.LEVEL_PAIR)
        {
            resultDetailList = [];
            var parts = bestText.Split('/');
            for (var i = 0; i < pCard.Length; i++)
            {
                if (pCard[i] != 0 && parts.Contains(Digits(PokerCard.Of(pCard[i]).point)))
                {
                    resultDetailList.Add(i);
                }
            }
        }

        var chosen = best.Select(card => card.Id).ToHashSet();
        return [.. Enumerable.Range(0, pCard.Length).Where(i => chosen.Contains(pCard[i]))];
    }

    /// <summary>
    /// Rates two cards, or five sorted by point, highest first: sets the level and gives the deciding points as text, such
    /// as "12/04". Any other count gives "" and leaves the level.
    /// </summary>
    public static string TexasCalcLevel(PokerCard[] cardArray, int length, ref ResultType resultLevel)
    {
        if (length == 2)
        {
            var isPair = cardArray[0].point == cardArray[1].point;
            resultLevel = isPair ? ResultType.LEVEL_PAIR : ResultType.LEVEL_HIGH;
            return isPair ? Digits(cardArray[0].point) : "";
        }

        if (length != 5)
        {
            return "";
        }

        var p = cardArray.Take(5).Select(card => card.point).ToArray();
        var isFlush = cardArray.Take(5).All(card => card.color == cardArray[0].color);
        var isRun = (p[0] - p[1] == 1 || p[0] - p[1] == WheelGap) && p[1] - p[2] == 1 && p[2] - p[3] == 1 && p[3] - p[4] == 1;
        (resultLevel, var points) = p switch
        {
            _ when p[0] == p[1] && p[1] == p[2] && p[2] == p[3] => (ResultType.LEVEL_ARTICLE_4, new[] { p[0] }),
            _ when p[1] == p[2] && p[2] == p[3] && p[3] == p[4] => (ResultType.LEVEL_ARTICLE_4, new[] { p[1] }),
            _ when p[0] == p[1] && p[1] == p[2] && p[3] == p[4] => (ResultType.LEVEL_FULL_HOUSE, new[] { p[0], p[3] }),
            _ when p[0] == p[1] && p[2] == p[3] && p[3] == p[4] => (ResultType.LEVEL_FULL_HOUSE, new[] { p[2], p[0] }),
            _ when isRun && isFlush => (ResultType.LEVEL_STRAIGHT_FLUSH, new[] { p[0] }),
            _ when isRun => (ResultType.LEVEL_STRAIGHT, new[] { p[0] }),
            _ when isFlush => (ResultType.LEVEL_FLUSH, p),
            _ when p[0] == p[1] && p[1] == p[2] => (ResultType.LEVEL_ARTICLE_3, new[] { p[0] }),
            _ when p[1] == p[2] && p[2] == p[3] => (ResultType.LEVEL_ARTICLE_3, new[] { p[1] }),
            _ when p[2] == p[3] && p[3] == p[4] => (ResultType.LEVEL_ARTICLE_3, new[] { p[2] }),
            _ when p[0] == p[1] && p[2] == p[3] => (ResultType.LEVEL_TWO_PAIR, new[] { p[0], p[2] }),
            _ when p[0] == p[1] && p[3] == p[4] => (ResultType.LEVEL_TWO_PAIR, new[] { p[0], p[3] }),
            _ when p[1] == p[2] && p[3] == p[4] => (ResultType.LEVEL_TWO_PAIR, new[] { p[1], p[3] }),
            _ when p[0] == p[1] => (ResultType.LEVEL_PAIR, new[] { p[0] }),
            _ when p[1] == p[2] => (ResultType.LEVEL_PAIR, new[] { p[1] }),
            _ when p[2] == p[3] => (ResultType.LEVEL_PAIR, new[] { p[2] }),
            _ when p[3] == p[4] => (ResultType.LEVEL_PAIR, new[] { p[3] }),
            _ => (ResultType.LEVEL_HIGH, Array.Empty<int>()),
        };
        return string.Join("/", points.Select(Digits));
    }

    /// <summary>
    /// Every <paramref name="n"/>-card combination of <paramref name="t"/>, the highest index of each running down
    /// first, each listing its cards in index order; null when there are too few cards.
    /// </summary>
    public static List<PokerCard[]>? GetCombination(PokerCard[] t, int n)
    {
        if (t.Length < n)
        {
            return null;
        }

        var all = new List<PokerCard[]>();
        var chosen = new int[n];
        Choose(n - 1, t.Length);
        return all;

        void Choose(int place, int below)
        {
            for (var index = below - 1; index >= place; index--)
            {
                chosen[place] = index;
                if (place == 0)
                {
                    all.Add([.. chosen.Select(i => t[i])]);
                }
                else
                {
                    Choose(place - 1, index);
                }
            }
        }
    }

    /// <summary>The points summed to break a tie within a level; the ace of the five-high straight counts as nothing there.</summary>
    private static int PointSum(PokerCard[] five, ResultType level)
    {
        var sum = five.Sum(card => card.point);
        var isWheel = level is ResultType.LEVEL_STRAIGHT or ResultType.LEVEL_STRAIGHT_FLUSH && five[0].point - five[1].point == WheelGap;
        return isWheel ? sum - PokerCard.AcePoint : sum;
    }

    private static string Digits(int point) => point.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Orders cards by point, highest first.</summary>
    public sealed class PokerPointComparer : IComparer<PokerCard>
    {
        public int Compare(PokerCard x, PokerCard y) => y.point.CompareTo(x.point);
    }
}
