/*
 * Shows each step that GameControl asks for as a routine that ends when its animation has run, so
 * the caller can wait for it. StartShowPokerCard opens a game by storing the result and emptying
 * the card lists, and it must run before the other steps, which rely on ri and the bubbles. Cards
 * pass through InstantiatePoker, which lays out the hand, plays the deal and adds a face-up card
 * to the totals in ri, the object GameControl decides by. Finish fades the table out.
 */
namespace Korvani.Game.BlackJack;

/// <summary>
/// Puts the game on the table: deals the cards, keeps a points bubble over each hand, peeks under an ace, points at the hand
/// to act on, and clears the table. A card counts in its hand's total only once it lies face up.
/// </summary>
public sealed partial class ShowGameResult : Component
{
    public const float pokerWidth = 142;
    public const float pokerHeight = 186;

    private const float pokerSpace = 20;
    private const float pokerWidthSpace = 114;
    private const float pokerHeightSpace = 70;
    private const float pokerInitPx_p1 = 165;
    private const float pokerInitPx_p2 = -135;
    /// <summary>
    /// Cards in a player's row before it wraps; the layout, the choice of panel and the gesture
    /// hint all depend on it.
    /// </summary>
    private const int pcColumnCount = 5;
    private const int bankerColumnCount = 7;
    /// <summary>
    /// How far a wrapped card stands to the right of the card it wraps back to.
    /// </summary>
    private const float pcColumnSpace = 50;
    /// <summary>
    /// Less than a card's width, so split cards overlap: 142 - 80 leaves 62 of each covered by the
    /// next.
    /// </summary>
    private const float splitCardPxSpace = 80;

    private readonly List<UIPoker> playerResultPokers_1 = [];
    private readonly List<UIPoker> playerResultPokers_2 = [];
    /// <summary>
    /// Kept in dealing order, so index 1 is the hole card.
    /// </summary>
    private readonly List<UIPoker> bankerResultPokers = [];

    private PointsTips? pc1_PointsTips;
    private PointsTips? pc2_PointsTips;
    private PointsTips? bankerPointsTips;
    /// <summary>
    /// A fallback until OnStart loads the text for the current language.
    /// </summary>
    private string viewCardsValueTxt = "查看底牌?";
    private GestureType gestureType;
    private Gesture? gesture;
    /// <summary>
    /// True while the insurance question hangs on hand 1's bubble.
    /// </summary>
    private bool insuranceTips;

    /// <summary>Raised with true when the peek finds no dealer natural.</summary>
    public event GeneralHandler<bool>? SetClearInsuranceBet;

    public required Node BankerPanel { get; init; }

    public required Node PlayerPanel { get; init; }

    /// <summary>The second row, for each hand's sixth card on.</summary>
    public required Node PlayerPanel_2 { get; init; }

    public required Template<PointsTips> PointsTipsTemplate { get; init; }

    public required Template<UIPoker> UIPokerTemplate { get; init; }

    public required Template<Gesture> SplitCardGestureTemplate { get; init; }

    public required Template<Animator> CheckPokerCardTemplate { get; init; }

    public required Node GestureFolder { get; init; }

    /// <summary>The horizontal origin of an unsplit hand and of the dealer's row.</summary>
    public required float pokerInitPx { get; init; }

    /// <summary>
    /// Null until the first deal. The totals inside it are moved on from here as cards turn up.
    /// </summary>
    public ResultInfo? ri { get; private set; }

    /// <summary>
    /// Distance between neighbouring cards of an unsplit hand or the dealer's: 142 + 20 = 162.
    /// </summary>
    private const float Step = pokerWidth + pokerSpace;

    public IEnumerator<Wait> StartShowPokerCard(ResultInfo resultInfo)
    {
        ri = resultInfo;
        (pc1_PointsTips, pc2_PointsTips, bankerPointsTips) = (null, null, null);
        playerResultPokers_1.Clear();
        playerResultPokers_2.Clear();
        bankerResultPokers.Clear();
        yield return Wait.Seconds(2);
        // Each bubble is made before its owner's first card, which positions it and writes the
        // points into it.
        pc1_PointsTips = PointsTipsTemplate.Instantiate(PlayerPanel);
        yield return Wait.For(InstantiatePoker(CardType.PlayerCard_1, resultInfo.pc1_RevealCard_1, true, PlayerPanel));
        bankerPointsTips = PointsTipsTemplate.Instantiate(BankerPanel);
        yield return Wait.For(InstantiatePoker(CardType.BankerCard, resultInfo.bankerRevealCard, true, BankerPanel));
        yield return Wait.For(InstantiatePoker(CardType.PlayerCard_1, resultInfo.pc1_RevealCard_2, true, PlayerPanel));
        // Dealt face down, so the dealer's total counts the first card alone until the hole card
        // is turned.
        yield return Wait.For(InstantiatePoker(CardType.BankerCard, resultInfo.bankerHiddenCard, false, BankerPanel));
    }

    public IEnumerator<Wait> PlayerAddCard(ResultInfo resultInfo, int card)
    {
        ri = resultInfo;
        var (owner, cards) = resultInfo.IsPlayingHand2
            ? (CardType.PlayerCard_2, playerResultPokers_2) : (CardType.PlayerCard_1, playerResultPokers_1);
        // The count is taken before the card joins the hand, so five cards already held send the
        // sixth to the second row.
        yield return Wait.For(InstantiatePoker(owner, card, true, cards.Count >= pcColumnCount ? PlayerPanel_2 : PlayerPanel));
    }

    public IEnumerator<Wait> BankerAddCard(ResultInfo resultInfo, int card)
    {
        ri = resultInfo;
        yield return Wait.Seconds(0.6f);
        yield return Wait.For(InstantiatePoker(CardType.BankerCard, card, true, BankerPanel));
    }

    public IEnumerator<Wait> BankerShowHiddenCard()
    {
        yield return Wait.Seconds(0.5f);
        bankerResultPokers[1].Show(true);
        bankerResultPokers[1].Audio.PlayOneShot(AudioClipControl.DealSound);
        yield return Wait.Seconds(1);
        // Each call counts the hole card again, so this routine may run once in a game, from
        // either the peek or the settlement.
        bankerPointsTips!.SetUpPoints(ri!.AddCardTotalPointsBankerCard(ri.bankerHiddenCard), true);
    }

    /// <summary>
    /// Turns the pair into two hands: the second card stays as hand 1, the first moves over to hand
    /// 2, and each gets a new card.
    /// </summary>
    public IEnumerator<Wait> PlayerSplitCard(ResultInfo resultInfo, int card1, int card2)
    {
        ri = resultInfo;
        // Comes first because the layout and the pauses below depend on ri.splitCard.
        resultInfo.PlayerSplitCard(card1, card2);
        var first = playerResultPokers_1[0];
        playerResultPokers_1.RemoveAt(0);
        playerResultPokers_2.Add(first);
        // The old bubble showed the pair's total, so hand 1 gets a fresh one.
        pc1_PointsTips?.DestroyPoker();
        yield return Wait.Seconds(0.4f);
        playerResultPokers_1[0].SetPosition(new Vector2(pokerInitPx_p1, 0));
        first.SetPosition(new Vector2(pokerInitPx_p2, 0));
        yield return Wait.Seconds(0.5f);
        pc1_PointsTips = PointsTipsTemplate.Instantiate(PlayerPanel);
        yield return Wait.For(InstantiatePoker(CardType.PlayerCard_1, card1, true, PlayerPanel));
        pc2_PointsTips = PointsTipsTemplate.Instantiate(PlayerPanel);
        yield return Wait.For(InstantiatePoker(CardType.PlayerCard_2, card2, true, PlayerPanel));
        yield return Wait.Seconds(0.5f);
    }

    public void InsuranceTextTips()
    {
        insuranceTips = true;
        // Runs on the bubble without being waited for, so GameControl can bring up the insurance
        // area meanwhile.
        pc1_PointsTips!.Run(pc1_PointsTips.InstantiateTxtTips(TextTipsType.Insurance, pokerSpace, pokerWidthSpace));
    }

    /// <summary>
    /// Writes the total of the hand in play, so it must run before play passes to the other hand.
    /// </summary>
    public IEnumerator<Wait> UpdatePoints()
    {
        var (bubble, total) = ri!.IsPlayingHand2 ? (pc2_PointsTips, ri.Pc2_Points) : (pc1_PointsTips, ri.Pc1_Points);
        bubble?.UpTxt($"{total}");
        yield return Wait.Seconds(0.3f);
    }

    /// <summary>
    /// Lights a player's bubble. For the dealer or Null nothing lights and just the half-second
    /// wait remains, which callers use as a pause.
    /// </summary>
    public IEnumerator<Wait> SetPointsTipsHL(CardType cardType)
    {
        (cardType switch
        {
            CardType.PlayerCard_1 => pc1_PointsTips,
            CardType.PlayerCard_2 => pc2_PointsTips,
            _ => null,
        })?.SetHighlight();
        yield return Wait.Seconds(0.5f);
    }

    public void SetPc2_PointsTipsHideOrShow(bool value) => pc2_PointsTips?.HideOrShow_PointsTips(value);

    public IEnumerator<Wait> Finish()
    {
        pc1_PointsTips?.FadeOut();
        pc2_PointsTips?.FadeOut();
        bankerPointsTips?.FadeOut();
        // The lists keep their cards after the fade; the next StartShowPokerCard empties them.
        foreach (var card in playerResultPokers_1.Concat(playerResultPokers_2).Concat(bankerResultPokers))
        {
            card.FadeOut();
        }

        yield return Wait.Seconds(0.5f);
    }

    protected override void OnStart()
    {
        viewCardsValueTxt = LocalizationManager.GetText("Blackjack.ViewCards");
        SetOddsNote();
    }

    /// <summary>
    /// Deals one card to an owner: lays out the hand around it, plays the animation, then counts it
    /// if it lies face up.
    /// </summary>
    private IEnumerator<Wait> InstantiatePoker(CardType owner, int card, bool faceUp, Node parent)
    {
        var cards = Owned(owner);
        var poker = UIPokerTemplate.Instantiate(parent);
        // Added before the layout, which works from the count including the new card.
        cards.Add(poker);
        var k = cards.Count;
        poker.Init(new Vector2(SetPokerPosition(owner), 0), card, faceUp);
        var isSplitHand = owner != CardType.BankerCard && ri!.splitCard;
        // The second card of the opening deal follows without this pause. A first card waits 0.3
        // s, a split hand's second 0.5 s and later cards 0.6 s.
        if (k != 2 || isSplitHand)
        {
            yield return Wait.Seconds(k == 1 ? 0.3f : k == 2 ? 0.5f : 0.6f);
        }

        poker.PlayAnimator(true);
        yield return Wait.Seconds(0.3f);
        if (faceUp)
        {
            yield return Wait.Seconds(0.2f);
            switch (owner)
            {
                case CardType.BankerCard:
                    bankerPointsTips!.SetUpPoints(ri!.AddCardTotalPointsBankerCard(card), k == 2);
                    break;
                case CardType.PlayerCard_2:
                    pc2_PointsTips!.SetUpPoints(ri!.AddCardTotalPointsPlayerCard_2(card), false);
                    break;
                default:
                    // The flag is true for the second card of an unsplit hand, so two cards after
                    // a split are not marked the same way.
                    pc1_PointsTips!.SetUpPoints(ri!.AddCardTotalPointsPlayerCard_1(card), k == 2 && !ri.splitCard);
                    break;
            }
        }

        yield return Wait.Seconds(0.5f);
    }

    /// <summary>Lays out an owner's cards and its bubble, and gives the x of its newest card.</summary>
    private float SetPokerPosition(CardType owner)
    {
        var cards = Owned(owner);
        var (k, a) = (cards.Count, pokerInitPx - Step / 2);
        // At least two places are reserved, so the first card does not move when the second
        // arrives, and beyond five a player's row stops shifting.
        var shown = Math.Min(pcColumnCount, Math.Max(k, 2));
        // With pokerInitPx at 0, two unsplit cards stand at -81 and 81, three at -162, 0 and 162.
        // Split hand 1 grows rightwards from 165. Split hand 2 grows leftwards with its newest
        // card at -135, so two cards stand at -215 and -135, and three start at -295.
        var (step, x0, row) = owner switch
        {
            CardType.BankerCard => (Step, a * (Math.Max(k, 2) - 1), bankerColumnCount),
            CardType.PlayerCard_2 => (splitCardPxSpace, pokerInitPx_p2 - splitCardPxSpace * (shown - 1), pcColumnCount),
            _ when ri!.splitCard => (splitCardPxSpace, pokerInitPx_p1, pcColumnCount),
            _ => (Step, a * (shown - 1), pcColumnCount),
        };
        Bubble(owner)?.SetPosition(x0, pokerWidth - pokerWidthSpace, pokerHeight - pokerHeightSpace);
        // Moves the older cards alone; the newest gets its place from the returned x, through
        // Init.
        for (var i = 0; i < k - 1; i++)
        {
            cards[i].SetPosition(new Vector2(X(i), 0));
        }

        return X(k - 1);

        // Past the end of a row the x repeats from its start, shifted by 50. The sixth card of
        // split hand 1 has index 5, so it stands at X(0) + 50 = 215.
        float X(int i) => i < row ? x0 + step * i : X(i - row) + pcColumnSpace;
    }

    /// <summary>
    /// An owner that is neither the dealer nor hand 2 falls to hand 1, and Bubble follows the same
    /// rule so that cards and points stay paired.
    /// </summary>
    private List<UIPoker> Owned(CardType owner) => owner switch
    {
        CardType.BankerCard => bankerResultPokers,
        CardType.PlayerCard_2 => playerResultPokers_2,
        _ => playerResultPokers_1,
    };

    private PointsTips? Bubble(CardType owner) => owner switch
    {
        CardType.BankerCard => bankerPointsTips,
        CardType.PlayerCard_2 => pc2_PointsTips,
        _ => pc1_PointsTips,
    };
}
