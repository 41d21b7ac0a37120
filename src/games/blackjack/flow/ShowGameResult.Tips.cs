/*
 * Shows the hints that surround a decision and the dealer's look at the hole card, using the
 * bubbles and card lists that the dealing code fills. GestureShow and the insurance question leave
 * their marks in gesture, gestureType and insuranceTips, and CloseAllTips reads those to know what
 * to take away. GameControl waits for CloseAllTips before it enters any state above ShowResult, so
 * a hint is gone before the answer is played. The payout note stands apart and is laid out once,
 * at start.
 */
namespace Korvani.Game.BlackJack;

// The peek under an ace, the gesture hints, and the payout note.
public sealed partial class ShowGameResult
{
    /// <summary>
    /// The animator state that the peek plays by name, so the template's animation must carry the
    /// same name.
    /// </summary>
    public const string PeekState = "Peek";

    private const float GestureSplitX = -12;

    /// <summary>The three texts of the payout note, and its plate.</summary>
    public required Node PT { get; init; }

    public required Label BjOdds { get; init; }

    public required Label InsureOdds { get; init; }

    public required Label OtherOdds { get; init; }

    /// <summary>Looks under the hole card. Without a natural it lies down again, and the insurance is lost.</summary>
    public IEnumerator<Wait> CheckHiddenCard_Insurance()
    {
        // A player's natural goes to the dealer without a peek, and DealerAndSettlement then turns
        // the hole card itself.
        if (ri!.player21Points)
        {
            yield break;
        }

        yield return Wait.For(SetPointsTipsHL(CardType.BankerCard));
        var bubble = bankerPointsTips!;
        // The question is about to overwrite the dealer's points, so their text is kept to be put
        // back afterwards.
        var kept = bubble.text.Text;
        var language = LocalizationManager.currentLanguage;
        // In other languages the bubble goes on showing the points during the peek.
        if (language is DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional)
        {
            bubble.SetTextTips(viewCardsValueTxt, 60);
        }
        else if (language == DeviceLanguage.English)
        {
            bubble.SetTextTips(viewCardsValueTxt, 160);
        }

        yield return Wait.Seconds(1);
        // The hole card is the dealer's second card, hence index 1. The animated card takes its
        // exact place while it is hidden.
        var hole = bankerResultPokers[1];
        var peek = CheckPokerCardTemplate.Instantiate(BankerPanel);
        peek.Node.Position = hole.Node.Position;
        hole.Hide(true);
        yield return Wait.Seconds(0.2f);
        peek.Enabled = true;
        peek.Play(PeekState);
        yield return Wait.Seconds(1);
        // Speed 0 freezes the animation half lifted for half a second, and speed 1 lets it run on.
        peek.Speed = 0;
        yield return Wait.Seconds(0.5f);
        peek.Speed = 1;
        yield return Wait.Seconds(1.5f);
        if (!ri.CheckBankerHiddenCard())
        {
            hole.Hide(false);
            peek.Node.Destroy(0.5f);
            yield return Wait.Seconds(1);
            // GameControl answers by clearing the insurance chips and the insurance win.
            SetClearInsuranceBet?.Invoke(true);
            yield return Wait.Seconds(1);
            // The points sign is cut off in both scripts, so a kept "11點" goes back in as "11".
            bubble.SetUpPoints(kept.Replace("點", "").Replace("点", ""), false);
            yield return Wait.Seconds(0.5f);
            yield return Wait.For(SetPointsTipsHL(CardType.Null));
        }
        else
        {
            peek.Node.Destroy();
            hole.Hide(false);
            // Turns the card up and adds it to the dealer's total, which is why the settlement
            // must not do so again.
            yield return Wait.For(BankerShowHiddenCard());
            yield return Wait.Seconds(1);
        }
    }

    /// <summary>Points at the pair to split or the hand to hit, unless a hint is already on show.</summary>
    public IEnumerator<Wait> GestureShow(GestureType type)
    {
        if (gesture is not null)
        {
            yield break;
        }

        // Remembered so that CloseAllTips knows whether a split question has to go as well.
        gestureType = type;
        gesture = SplitCardGestureTemplate.Instantiate(GestureFolder);
        switch (type)
        {
            case GestureType.SplitCard:
                gesture.SetGestureValue(GestureSplitX, 1);
                break;
            default:
                var cards = type == GestureType.AddCardLeft ? playerResultPokers_2 : playerResultPokers_1;
                // Aims at the middle of the first row, so cards past the fifth are left out. Three
                // cards of split hand 1 at 165, 245 and 325 put the hint at 245.
                var last = cards[Math.Min(pcColumnCount, cards.Count) - 1];
                gesture.SetGestureValue((cards[0].Node.X + last.Node.X) / 2, 0);
                break;
        }

        yield return Wait.Seconds(0.9f);
        if (type == GestureType.SplitCard)
        {
            yield return Wait.For(pc1_PointsTips!.InstantiateTxtTips(TextTipsType.SplitCard, pokerSpace, pokerWidthSpace));
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Takes away the gesture hint and the question bubbles.</summary>
    public IEnumerator<Wait> CloseAllTips()
    {
        if (gesture is not null)
        {
            gesture.FaidOut();
            yield return Wait.Seconds(0.3f);
            if (gestureType == GestureType.SplitCard && pc1_PointsTips is not null)
            {
                yield return Wait.For(pc1_PointsTips.DestroyPokerTxtTips());
                yield return Wait.Seconds(0.3f);
            }

            yield return Wait.Seconds(0.2f);
            // Released after the fade, since GestureShow refuses a new hint for as long as this is
            // set.
            gesture = null;
        }

        if (insuranceTips)
        {
            // Cleared before the wait, so a second call during it does not remove the bubble
            // again.
            insuranceTips = false;
            if (pc1_PointsTips is not null)
            {
                yield return Wait.For(pc1_PointsTips.DestroyPokerTxtTips());
            }

            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Lays out the payout note for the language, which makes its texts longer or shorter.</summary>
    private void SetOddsNote()
    {
        (float Plate, (float Font, float Width, float X) Bj, (float Font, float Width, float X) Insure,
            (float Font, float Width, float X) Other)? layout = LocalizationManager.currentLanguage switch
            {
                DeviceLanguage.ChineseSimplified or DeviceLanguage.ChineseTraditional =>
                    (850, (40, 400, 0), (36, 200, -310), (36, 200, 310)),
                DeviceLanguage.English => (1200, (36, 460, 30), (28, 400, -410), (28, 315, 440)),
                DeviceLanguage.Thai => (1000, (36, 460, 30), (28, 400, -330), (28, 315, 380)),
                _ => null,
            };
        // A language without an entry keeps the layout that the note already has.
        if (layout is not { } note)
        {
            return;
        }

        PT.Width = note.Plate;
        foreach (var (label, (font, width, x)) in new[] { (BjOdds, note.Bj), (InsureOdds, note.Insure), (OtherOdds, note.Other) })
        {
            // Only the size changes; the rest of the label's style is carried over.
            label.Style = label.Style with { Size = font };
            (label.Node.Width, label.Node.X) = (width, x);
        }
    }
}
