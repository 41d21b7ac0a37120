namespace Tramello.Server;

/// <summary>Eight shuffled decks, dealt from the top. Tests may lay cards on top of it.</summary>
internal sealed class BaccaratShoe(Random random)
{
    private const int Decks = 8;
    private const int DeckSize = 52;

    private readonly Queue<int> scripted = [];
    private readonly Stack<int> cards = new(Shuffled(random));

    /// <summary>Hands dealt since the shoe was shuffled.</summary>
    public int HandsDealt { get; private set; }

    public void Script(IEnumerable<int> numbers)
    {
        foreach (var number in numbers)
        {
            scripted.Enqueue(number);
        }
    }

    /// <summary>Deals a hand by the standard drawing rule.</summary>
    public BaccaratHand Deal()
    {
        HandsDealt++;
        return Deal(Next);
    }

    /// <summary>A hand from cards in the order dealt: Player, Banker, Player, Banker, then the third cards that the rule asks for.</summary>
    internal static BaccaratHand Deal(Func<int> next)
    {
        int[] player = [next(), -1, -1];
        int[] banker = [next(), -1, -1];
        (player[1], banker[1]) = (next(), next());
        var (playerTotal, bankerTotal) = (BaccaratHand.Total(player), BaccaratHand.Total(banker));
        if (playerTotal >= 8 || bankerTotal >= 8)
        {
            return new BaccaratHand(player, banker);
        }

        int? playerThird = null;
        if (playerTotal <= 5)
        {
            player[2] = next();
            playerThird = BaccaratHand.Points(player[2]);
        }

        if (BankerDraws(bankerTotal, playerThird))
        {
            banker[2] = next();
        }

        return new BaccaratHand(player, banker);
    }

    /// <summary>Without a player's third card the banker draws to 5; with one, the banker's total and that card decide.</summary>
    private static bool BankerDraws(int total, int? playerThird) => playerThird switch
    {
        null => total <= 5,
        { } third => total switch
        {
            <= 2 => true,
            3 => third != 8,
            4 => third is >= 2 and <= 7,
            5 => third is >= 4 and <= 7,
            6 => third is 6 or 7,
            _ => false,
        },
    };

    private static int[] Shuffled(Random random)
    {
        var all = Enumerable.Range(0, Decks * DeckSize).Select(index => index % DeckSize + 1).ToArray();
        random.Shuffle(all);
        return all;
    }

    private int Next() => scripted.TryDequeue(out var number) ? number : cards.Pop();
}
