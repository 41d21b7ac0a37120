namespace Korvani.Game.BlackJack;

/// <summary>
/// One game's hands as the table shows them. A card counts in a total only once it has been turned face up, so the totals
/// always match the table. A split makes hand 2 from the player's first card; hand 1 keeps the second.
/// </summary>
public sealed class ResultInfo
{
    // Hard totals, every ace 1, and soft ones with an ace 11, or 0 where that does not apply.
    private int pc1_Points;
    private int pc1_PointsA;
    private int pc2_Points;
    private int pc2_PointsA;
    private int bankerPoints;
    private int bankerPointsA;

    public ResultInfo(int pc1, int pc2, int bc1, int bc2)
    {
        (pc1_RevealCard_1, pc1_RevealCard_2, bankerRevealCard, bankerHiddenCard) = (pc1, pc2, bc1, bc2);
        var (player1, player2) = (Hand.GetTrueValue(pc1), Hand.GetTrueValue(pc2));
        var (up, hole) = (Hand.GetTrueValue(bc1), Hand.GetTrueValue(bc2));
        player21Points = player1 + player2 == 1 + Hand.Ten && (player1 == 1 || player2 == 1);
        playerPair = player1 == player2;
        bankerCardA = up == 1;
        bankerReveal21P = bankerCardA && hole == Hand.Ten;
        bankerHidden21P = up == Hand.Ten && hole == 1;
    }

    public int pc1_RevealCard_1 { get; }

    public int pc1_RevealCard_2 { get; private set; }

    public bool pc1_Bust { get; private set; }

    public WinType pc1_win { get; private set; }

    public bool pc2_Bust { get; private set; }

    public WinType pc2_win { get; private set; }

    public int pc2_RevealCard_1 { get; private set; }

    public int pc2_RevealCard_2 { get; private set; }

    public int bankerRevealCard { get; }

    public int bankerHiddenCard { get; }

    public List<int> playerCards_1 { get; } = [];

    public List<int> playerCards_2 { get; } = [];

    public List<int> bankerCards { get; } = [];

    /// <summary>The player's first two cards are an ace and a ten-valued card.</summary>
    public bool player21Points { get; }

    /// <summary>The first two cards have equal values, so a jack and a king are a pair.</summary>
    public bool playerPair { get; }

    public bool splitCard { get; private set; }

    public PlayerPokerCard playerPokerCardState { get; set; } = PlayerPokerCard.PokerCard_1;

    public bool bankerCardA { get; }

    /// <summary>A dealer natural with the ace up.</summary>
    public bool bankerReveal21P { get; }

    /// <summary>A dealer natural with the ace in the hole, which shows only when the dealer plays.</summary>
    public bool bankerHidden21P { get; }

    /// <summary>Insurance was bought, and the dealer has a natural.</summary>
    public bool buyInsuranceWin { get; set; }

    public int Pc1_Points => Math.Max(pc1_Points, pc1_PointsA);

    public int Pc2_Points => Math.Max(pc2_Points, pc2_PointsA);

    public int BankerPoints => Math.Max(bankerPoints, bankerPointsA);

    /// <summary>The total of the hand being played.</summary>
    public int ActivePoints => IsPlayingHand2 ? Pc2_Points : Pc1_Points;

    public bool IsPlayingHand2 => splitCard && playerPokerCardState == PlayerPokerCard.PokerCard_2;

    /// <summary>The hand being played, as the owner of its cards and chips.</summary>
    public CardType ActiveHand => IsPlayingHand2 ? CardType.PlayerCard_2 : CardType.PlayerCard_1;

    private bool IsDealerNatural => bankerReveal21P || bankerHidden21P;

    public string AddCardTotalPointsPlayerCard_1(int cardNum)
    {
        playerCards_1.Add(cardNum);
        (pc1_Points, pc1_PointsA) = Hand.TotalPoints(playerCards_1);
        pc1_Bust = pc1_Points > Hand.Blackjack;
        return Hand.ShowPoints(pc1_Points, pc1_PointsA);
    }

    public string AddCardTotalPointsPlayerCard_2(int cardNum)
    {
        playerCards_2.Add(cardNum);
        (pc2_Points, pc2_PointsA) = Hand.TotalPoints(playerCards_2);
        pc2_Bust = pc2_Points > Hand.Blackjack;
        return Hand.ShowPoints(pc2_Points, pc2_PointsA);
    }

    public string AddCardTotalPointsBankerCard(int cardNum)
    {
        bankerCards.Add(cardNum);
        (bankerPoints, bankerPointsA) = Hand.TotalPoints(bankerCards);
        return Hand.ShowPoints(bankerPoints, bankerPointsA, isDealer: true);
    }

    /// <summary>Adds a face-up card to the hand being played.</summary>
    public string AddCardToActiveHand(int cardNum) =>
        IsPlayingHand2 ? AddCardTotalPointsPlayerCard_2(cardNum) : AddCardTotalPointsPlayerCard_1(cardNum);

    /// <summary>Moves the first card to hand 2. The two new cards count once they are turned face up.</summary>
    public void PlayerSplitCard(int cardNum1, int cardNum2)
    {
        var first = playerCards_1[0];
        playerCards_2.Add(first);
        (pc2_RevealCard_1, pc2_RevealCard_2) = (first, cardNum2);
        playerCards_1.RemoveAt(0);
        pc1_RevealCard_2 = cardNum1;
        splitCard = true;
    }

    /// <summary>The hole card is valued ten, which with an ace up makes a dealer natural.</summary>
    public bool CheckBankerHiddenCard() => Hand.GetTrueValue(bankerHiddenCard) == Hand.Ten;

    /// <summary>The dealer plays only while some hand is still open against it.</summary>
    public bool DealerPlays =>
        !IsDealerNatural && !player21Points && !(pc1_Bust && (!splitCard || pc2_Bust));

    public bool BankerDraws => DealerPlays && BankerPoints <= Hand.DealerDrawsTo;

    /// <summary>Settles the hands against the dealer's cards. A bust split hand against a bust dealer stays Null.</summary>
    public void Settle()
    {
        if (IsDealerNatural)
        {
            pc1_win = player21Points ? WinType.Tie : WinType.Banker;
        }
        else if (player21Points)
        {
            pc1_win = WinType.P21;
        }
        else if (!DealerPlays)
        {
            (pc1_win, pc2_win) = (WinType.Banker, splitCard ? WinType.Banker : WinType.Null);
        }
        else
        {
            pc1_win = Against(Pc1_Points, pc1_Bust);
            pc2_win = splitCard ? Against(Pc2_Points, pc2_Bust) : WinType.Null;
        }
    }

    /// <summary>A hand's cards with its total, "9,35#18"; after a split the player's two hands are joined by ";".</summary>
    public string GetDealerBankerOrPlayerCards(CardType type)
    {
        if (type == CardType.BankerCard)
        {
            return $"{Hand.GetCards(bankerCards)}#{BankerPoints}";
        }

        var cards = $"{Hand.GetCards(playerCards_1)}#{Pc1_Points}";
        return splitCard && playerCards_2.Count > 0 ? $"{cards};{Hand.GetCards(playerCards_2)}#{Pc2_Points}" : cards;
    }

    private WinType Against(int total, bool isBust)
    {
        var dealer = BankerPoints;
        return dealer > Hand.Blackjack ? (isBust ? WinType.Null : WinType.Player)
            : isBust || dealer > total ? WinType.Banker
            : dealer == total ? WinType.Tie
            : WinType.Player;
    }
}
