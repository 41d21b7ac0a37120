namespace Korvani.Game.Baccarat;

/// <summary>What each spot pays, and when it wins.</summary>
public static class SpotOdds
{
    public const float CommissionBanker = 0.95f;
    public const float EvenMoney = 1;

    /// <summary>Without commission, a Banker win on six pays half.</summary>
    public const float BankerSixOdds = 0.5f;
    public const int BankerSix = 6;

    public static readonly IReadOnlyList<BetSpotType> Spots = [.. Enum.GetValues<BetSpotType>().Skip(1)];

    // By spot: family, odds, and the hands on which it wins. Player and Banker also take their stake back on a tie.
    private static readonly Dictionary<BetSpotType, Rule> Rules = new()
    {
        [BetSpotType.Player] = new(SpotFamily.Baccarat, EvenMoney, hand => hand.Win == WinType.Player),
        [BetSpotType.Banker] = new(SpotFamily.Baccarat, EvenMoney, hand => hand.Win == WinType.Banker),
        [BetSpotType.TIE] = new(SpotFamily.Baccarat, 8, hand => hand.Win == WinType.Tie),
        [BetSpotType.Player_Pair] = new(SpotFamily.Pair, 11, hand => hand.PlayerHasPair),
        [BetSpotType.Banker_Pair] = new(SpotFamily.Pair, 11, hand => hand.BankerHasPair),
        [BetSpotType.Player_0_3] = new(SpotFamily.Score, 33.14f, hand => PlayerWinsOn(hand, 0, 3)),
        [BetSpotType.TIE_0_3] = new(SpotFamily.Score, 48.13f, hand => TieOn(hand, 0, 3)),
        [BetSpotType.Banker_0_3] = new(SpotFamily.Score, 30.73f, hand => BankerWinsOn(hand, 0, 3)),
        [BetSpotType.Player_4_6] = new(SpotFamily.Score, 7.63f, hand => PlayerWinsOn(hand, 4, 6)),
        [BetSpotType.TIE_4_6] = new(SpotFamily.Score, 25.16f, hand => TieOn(hand, 4, 6)),
        [BetSpotType.Banker_4_6] = new(SpotFamily.Score, 5.93f, hand => BankerWinsOn(hand, 4, 6)),
        [BetSpotType.Player_7_9] = new(SpotFamily.Score, 1.85f, hand => PlayerWinsOn(hand, 7, 9)),
        [BetSpotType.TIE_7_9] = new(SpotFamily.Score, 20.25f, hand => TieOn(hand, 7, 9)),
        [BetSpotType.Banker_7_9] = new(SpotFamily.Score, 2, hand => BankerWinsOn(hand, 7, 9)),
    };

    public static SpotFamily FamilyOf(BetSpotType spot) => Rules[spot].Family;

    /// <summary>The odds that the spot shows; the Banker's depend on the commission.</summary>
    public static float OddsOf(BetSpotType spot, bool hasCommission) =>
        spot == BetSpotType.Banker && hasCommission ? CommissionBanker : Rules[spot].Odds;

    /// <summary>Whether the spot wins or takes its stake back, and the odds it is paid at then.</summary>
    public static (bool IsWin, float Odds) Judge(BetSpotType spot, float odds, GameResult hand)
    {
        if (spot is BetSpotType.Player or BetSpotType.Banker && hand.Win == WinType.Tie)
        {
            return (true, 0);
        }

        if (!Rules[spot].Wins(hand))
        {
            return (false, odds);
        }

        return spot == BetSpotType.Banker && odds >= EvenMoney && hand.BankerTotal == BankerSix ? (true, BankerSixOdds) : (true, odds);
    }

    /// <summary>The return of a stake, the stake included, in whole hundredths.</summary>
    public static float Return(BetSpotType spot, float odds, float stake, GameResult hand) =>
        Judge(spot, odds, hand) is (true, var paid) ? (float)Math.Round((double)((paid + 1) * stake), 2) : 0;

    private static bool PlayerWinsOn(GameResult hand, int least, int most) =>
        hand.Win == WinType.Player && hand.PlayerTotal >= least && hand.PlayerTotal <= most;

    private static bool BankerWinsOn(GameResult hand, int least, int most) =>
        hand.Win == WinType.Banker && hand.BankerTotal >= least && hand.BankerTotal <= most;

    private static bool TieOn(GameResult hand, int least, int most) =>
        hand.Win == WinType.Tie && hand.PlayerTotal >= least && hand.PlayerTotal <= most;

    private sealed record Rule(SpotFamily Family, float Odds, Func<GameResult, bool> Wins);
}
