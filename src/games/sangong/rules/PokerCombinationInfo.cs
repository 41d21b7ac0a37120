namespace Korvani.Game.Sangong;

/// <summary>One side's three cards, evaluated once: its kind, points and odds, and its highest card.</summary>
public sealed class PokerCombinationInfo
{
    private const int NinePoints = 9;
    private const int EightPoints = 8;

    private static readonly Dictionary<PokerCombinationType, (int Odds, string Key)> Sangongs = new()
    {
        [PokerCombinationType.BigSangong] = (9, "SangongSingle.BigSangong"),
        [PokerCombinationType.SmallSangong] = (7, "SangongSingle.SmallSangong"),
        [PokerCombinationType.MixedSangong] = (5, "SangongSingle.MixedSangong"),
    };

    private static readonly PokerColorType[] ColorOfSuit =
        [PokerColorType.Spades, PokerColorType.PlumBlossom, PokerColorType.RedHeart, PokerColorType.Square];

    public PokerCombinationInfo(int p1, int p2, int p3)
    {
        pokers = [p1, p2, p3];
        int[] ranks = [.. pokers.Select(GetTrueValue)];
        pcType = ranks.Distinct().Count() == 1
            ? ranks[0] >= Card.Jack ? PokerCombinationType.BigSangong : PokerCombinationType.SmallSangong
            : ranks.All(rank => rank >= Card.Jack) ? PokerCombinationType.MixedSangong : PokerCombinationType.Points;
        if (pcType == PokerCombinationType.Points)
        {
            points = ranks.Sum(GetTrueValueII) % 10;
            odds = points switch { NinePoints => 3, EightPoints => 2, _ => 1 };
        }
        else
        {
            odds = Sangongs[pcType].Odds;
        }

        // The first card of the highest rank gives the suit, even where a later one of that rank has a better suit.
        maxPokerPoints = ranks.Max();
        maxPokerColor = ColorOfSuit[(int)Card.FromNumber(pokers[Array.IndexOf(ranks, maxPokerPoints)]).Suit];
        result = pcType == PokerCombinationType.Points ? $"{points}" : LocalizationManager.GetText(Sangongs[pcType].Key);
    }

    /// <summary>The cards in the order they were dealt to this side.</summary>
    public int[] pokers { get; }

    public PokerCombinationType pcType { get; }

    /// <summary>0 to 9 for a hand of points; 0 for a sangong.</summary>
    public int points { get; }

    public int odds { get; }

    /// <summary>The highest rank, the king 13 and the ace 1.</summary>
    public int maxPokerPoints { get; }

    public PokerColorType maxPokerColor { get; }

    /// <summary>The points as digits, or the name of the sangong.</summary>
    public string result { get; }

    /// <summary>The rank, from the ace, 1, to the king, 13; 0 for no card (-1).</summary>
    public static int GetTrueValue(int card) => card < 1 ? 0 : Card.FromNumber(card).Rank;

    /// <summary>What a rank counts: up to nine its face, and nothing above.</summary>
    public static int GetTrueValueII(int rank) => rank <= NinePoints ? rank : 0;
}
