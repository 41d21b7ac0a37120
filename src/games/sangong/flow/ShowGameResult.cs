/*
 * Shows one round's cards and names both hands. StartShowPokerCard deals to banker and player in
 * turn through InstantiatePoker; the third card of a row brings its bubble, after the squeeze if
 * the player's cards lie face down. The bubbles stay in bankerPointsTips and playerPointsTips,
 * where GameControl lights the winner's, until Finish fades cards and bubbles out. Both lists must
 * be emptied before a new deal, because their count tells which card is the third.
 */
namespace Korvani.Game.Sangong;

/// <summary>
/// Deals the six cards onto the banker's row and the player's, hands the player's face-down three to the squeeze, and names
/// each hand in a bubble. The player's cards are dealt face up, with no squeeze, only where the table says so.
/// </summary>
public sealed class ShowGameResult : Component
{
    public const float pokerWidth = 132;
    public const float pokerHeight = 186;
    public const float pokerSpace = 5;

    private readonly List<UIPoker> bankerResultPokers = [];
    private readonly List<UIPoker> playerResultPokers = [];

    public required Node BankerPanel { get; init; }

    public required Node PlayerPanel { get; init; }

    public required Template<PointsTips> PointsTipsTemplate { get; init; }

    public required Template<UIPoker> UIPokerTemplate { get; init; }

    public required Template<SqueezeResult> SqueezeResultTemplate { get; init; }

    /// <summary>Set, the player's cards are dealt face up and not squeezed.</summary>
    public required bool OpenSqueezePoker { get; init; }

    /// <summary>The odds note: its plate, and the texts of the three sangongs.</summary>
    public required Node PT { get; init; }

    public required Label Odds9 { get; init; }

    public required Label Odds7 { get; init; }

    public required Label Odds5 { get; init; }

    public ResultInfo? ri { get; private set; }

    public PointsTips? bankerPointsTips { get; private set; }

    public PointsTips? playerPointsTips { get; private set; }

    public IEnumerator<Wait> StartShowPokerCard(ResultInfo resultInfo)
    {
        ri = resultInfo;
        bankerResultPokers.Clear();
        playerResultPokers.Clear();
        yield return Wait.Seconds(2);
        for (var i = 0; i < 3; i++)
        {
            // Centres the three cards on the row: x is -137, 0 and 137.
            var x = (i - 1) * (pokerWidth + pokerSpace);
            // The banker comes first in each turn, so that hand is complete and named before the
            // player's third card is dealt.
            yield return Wait.For(InstantiatePoker(CardType.BankerCard, resultInfo.bPci.pokers[i], true, BankerPanel, x));
            yield return Wait.For(
                InstantiatePoker(CardType.PlayerCard, resultInfo.pPci.pokers[i], OpenSqueezePoker, PlayerPanel, x));
        }
    }

    public IEnumerator<Wait> Finish()
    {
        // A bubble is null if the deal never got that far. FadeOut also destroys it, so the
        // references are dropped below.
        bankerPointsTips?.FadeOut();
        playerPointsTips?.FadeOut();
        (bankerPointsTips, playerPointsTips) = (null, null);
        foreach (var card in bankerResultPokers.Concat(playerResultPokers))
        {
            card.FadeOut();
        }

        yield return Wait.Seconds(0.5f);
    }

    protected override void OnStart() => SetOddsNoteText();

    /// <summary>Lays out the odds note for the language, which makes its texts longer or shorter.</summary>
    private void SetOddsNoteText()
    {
        (float Plate, float? Font, float X9, float X7, float X5)? layout = LocalizationManager.currentLanguage switch
        {
            DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional => (860, 35, 5, -300, 300),
            DeviceLanguage.English => (1000, 35, -5, -325, 320),
            DeviceLanguage.Thai => (930, null, 5, -320, 330),
            _ => null,
        };
        // Other languages keep the layout that the scene came with.
        if (layout is not { } note)
        {
            return;
        }

        PT.Width = note.Plate;
        foreach (var (label, x) in new[] { (Odds9, note.X9), (Odds7, note.X7), (Odds5, note.X5) })
        {
            label.Node.X = x;
            // Thai gives no font size, so its labels keep their own; elsewhere a copy of the style
            // changes in Size alone.
            label.Style = note.Font is { } font ? label.Style with { Size = font } : label.Style;
        }
    }

    private IEnumerator<Wait> InstantiatePoker(CardType owner, int card, bool show, Node row, float x)
    {
        var cards = owner == CardType.BankerCard ? bankerResultPokers : playerResultPokers;
        var poker = UIPokerTemplate.Instantiate(row);
        cards.Add(poker);
        poker.Init(new Vector2(x, 0), card, show);
        poker.PlayAnimator(true);
        // The new card is already in the list, so a count of 1 or 2 means that more follow; the
        // third goes on to the bubble.
        if (cards.Count < 3)
        {
            yield return Wait.Seconds(1);
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        if (owner == CardType.BankerCard)
        {
            bankerPointsTips = Bubble(BankerPanel, ri!.bPci);
            yield return Wait.Seconds(1);
            yield break;
        }

        // The squeeze comes before the bubble, which would otherwise give the hand away.
        if (!show)
        {
            yield return Wait.For(SqueezeCard());
        }

        playerPointsTips = Bubble(PlayerPanel, ri!.pPci);
        yield return Wait.Seconds(1.5f);
    }

    private IEnumerator<Wait> SqueezeCard()
    {
        var squeeze = SqueezeResultTemplate.Instantiate(Node);
        // Runs on the squeeze screen itself while this routine waits for IsDone; the ids go over
        // in the order of the deal.
        squeeze.Run(squeeze.InitRun([.. playerResultPokers.Select(card => card.imgId)], ri!.bPci.result, ri.pPci.result));
        yield return Wait.Until(() => squeeze.IsDone);
        squeeze.Close();
        playerResultPokers.ForEach(card => card.Show(false));
        yield return Wait.Seconds(1.3f);
    }

    private PointsTips Bubble(Node row, PokerCombinationInfo hand)
    {
        var bubble = PointsTipsTemplate.Instantiate(row);
        // The width passed is the step between cards, 137, so a sangong bubble 220 wide lands at x
        // -310.5, left of the first card at -137.
        bubble.SetPointsValue(pokerWidth + pokerSpace, pokerHeight, hand.pcType, hand.result);
        return bubble;
    }
}
