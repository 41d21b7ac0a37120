namespace Korvani.Game.Baccarat;

/// <summary>A dealt hand: three card numbers a side, the third -1 when that side stood.</summary>
public sealed class GameResult
{
    public const int NoCard = -1;

    public GameResult(int[] playerCards, int[] bankerCards)
    {
        (PlayerCards, BankerCards) = (playerCards, bankerCards);
        (PlayerTotal, BankerTotal) = (Total(playerCards), Total(bankerCards));
        (PlayerHasPair, BankerHasPair) = (IsPair(playerCards), IsPair(bankerCards));
    }

    public int[] PlayerCards { get; }

    public int[] BankerCards { get; }

    public byte PlayerTotal { get; }

    public byte BankerTotal { get; }

    public bool PlayerHasPair { get; }

    public bool BankerHasPair { get; }

    public WinType Win => PlayerTotal > BankerTotal ? WinType.Player : BankerTotal > PlayerTotal ? WinType.Banker : WinType.Tie;

    public bool PlayerDraws => PlayerCards.Length > 2 && PlayerCards[2] != NoCard;

    public bool BankerDraws => BankerCards.Length > 2 && BankerCards[2] != NoCard;

    /// <summary>What a card counts: its rank up to nine, and nothing above.</summary>
    public static int Points(int cardNumber) => cardNumber % 13 is var rank and < 10 ? rank : 0;

    private static byte Total(int[] cards) => (byte)(cards.Where(card => card > 0).Sum(Points) % 10);

    private static bool IsPair(int[] cards) => cards.Length >= 2 && cards[0] % 13 == cards[1] % 13;
}
