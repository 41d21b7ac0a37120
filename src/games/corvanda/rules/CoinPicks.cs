namespace Korvani.Game.Corvanda;

/// <summary>
/// Decides what each picked coin of the jackpot game shows. The jackpot is settled beforehand, so only the one
/// that was won ever gets its third coin.
/// </summary>
/// <param name="drawRange">Draws a whole number from its first argument up to, but not including, its second.</param>
public sealed class CoinPicks(JpType won, int goldLevel, Func<int, int, int> drawRange)
{
    public const int CoinsToWin = 3;

    private readonly List<JpType> picked = [];

    public bool IsComplete => CountOf(won) >= CoinsToWin;

    public int CountOf(JpType jackpot) => picked.Count(coin => coin == jackpot);

    public JpType Pick()
    {
        JpType coin;
        do
        {
            coin = JackpotPools.All[drawRange(GoldLevel.Max - goldLevel, JackpotPools.All.Count)];
        }
        while (coin != won && CountOf(coin) >= CoinsToWin - 1);

        picked.Add(coin);
        return coin;
    }
}
