/*
 * Works out points, pairs and the result code from card numbers, and turns each side into the
 * comma-separated text that BaccaratRounds stores and back.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>A dealt hand as the server keeps it: three card numbers a side, -1 where a side stood.</summary>
internal sealed record BaccaratHand(int[] PlayerCards, int[] BankerCards)
{
    public int PlayerTotal => Total(PlayerCards);

    public int BankerTotal => Total(BankerCards);

    public bool PlayerHasPair => IsPair(PlayerCards);

    public bool BankerHasPair => IsPair(BankerCards);

    public ushort Code => new BaccaratSimpleResult((byte)PlayerTotal, (byte)BankerTotal, PlayerHasPair, BankerHasPair).Code;

    public static int Points(int card) => card % 13 < 10 ? card % 13 : 0;

    /// <summary>
    /// Skips -1, whose remainder would take a point off: 9, 22, -1 gives 9 + 9 = 18, so 8.
    /// </summary>
    public static int Total(int[] cards) => cards.Where(card => card > 0).Sum(Points) % 10;

    public static BaccaratHand Parse(string player, string banker) => new(Numbers(player), Numbers(banker));

    public static string Text(int[] cards) => string.Join(',', cards);

    private static bool IsPair(int[] cards) => cards[0] % 13 == cards[1] % 13;

    /// <summary>
    /// Empty text throws, so a shoe mark's row must not be parsed.
    /// </summary>
    private static int[] Numbers(string text) => [.. text.Split(',').Select(int.Parse)];
}
