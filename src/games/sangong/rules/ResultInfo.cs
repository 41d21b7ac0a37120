namespace Korvani.Game.Sangong;

/// <summary>A game: the banker's hand against the player's, and the winner's kind, points and odds.</summary>
public sealed class ResultInfo
{
    public ResultInfo(int b1, int b2, int b3, int p1, int p2, int p3)
    {
        (bPci, pPci) = (new PokerCombinationInfo(b1, b2, b3), new PokerCombinationInfo(p1, p2, p3));
        win = Compare(bPci, pPci);
        var winner = win == WinType.Banker ? bPci : pPci;
        (pcType, points, odds) = (winner.pcType, winner.points, winner.odds);
    }

    public PokerCombinationInfo bPci { get; }

    public PokerCombinationInfo pPci { get; }

    public WinType win { get; }

    public PokerCombinationType pcType { get; }

    public int points { get; }

    /// <summary>The multiple of the ante that is paid or lost.</summary>
    public int odds { get; }

    /// <summary>Whether the two are equal, which leaves the decision to the next measure; otherwise the larger wins.</summary>
    public static bool SetComparison(int result_B, int result_P, out WinType wt)
    {
        wt = result_P < result_B ? WinType.Banker : WinType.Player;
        return result_B == result_P;
    }

    private static WinType Compare(PokerCombinationInfo banker, PokerCombinationInfo player)
    {
        if (!SetComparison((int)banker.pcType, (int)player.pcType, out var wt))
        {
            return wt;
        }

        if (banker.pcType is PokerCombinationType.BigSangong or PokerCombinationType.SmallSangong)
        {
            SetComparison(banker.maxPokerPoints, player.maxPokerPoints, out wt);
            return wt;
        }

        if (banker.pcType == PokerCombinationType.Points && !SetComparison(banker.points, player.points, out wt))
        {
            return wt;
        }

        if (SetComparison(banker.maxPokerPoints, player.maxPokerPoints, out wt))
        {
            SetComparison((int)banker.maxPokerColor, (int)player.maxPokerColor, out wt);
        }

        return wt;
    }
}
