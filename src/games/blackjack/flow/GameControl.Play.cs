/*
 * Plays a dealt game through to its payout as a chain of routines, started as OnFrame sees
 * NextGameState differ from the current state. The decision routines go to Waiting, show their
 * cards, then offer buttons under a countdown or name the next state themselves. Waiting matters
 * because two hits in a row both ask for AddCard, and without a state between them the second
 * would go unnoticed. The routines share Ri, whose totals change while ShowGameResult turns cards
 * up, so a total is read after the showing routine has been waited for.
 */
namespace Korvani.Game.BlackJack;

// The deal, the player's decisions and the dealer's hand.
public sealed partial class GameControl
{
    private const float ShortPause = 0.2f;
    private const float Pause = 0.5f;
    private const float BustPause = 1.8f;
    /// <summary>
    /// Also paces the dealer's draws and the moment after winning bubbles light, so a change here
    /// is felt there too.
    /// </summary>
    private const float TwentyOnePause = 0.3f;

    /// <summary>
    /// Valid once Deal has built the result; it is null before the first deal.
    /// </summary>
    private ResultInfo Ri => resultInfo!;

    /// <summary>
    /// Filled by SetResulCards, which Deal calls before it reads a card.
    /// </summary>
    private Shoe Cards => shoe!;

    /// <summary>
    /// Deals four cards, then picks one of three ways on: no ace up leads to the ordinary decision,
    /// an ace with credit for half the bet leads to the insurance offer, and an ace without that
    /// credit leads straight to the peek.
    /// </summary>
    private IEnumerator<Wait> Deal()
    {
        // Cleared for the new game, because while it is set a StopCard state declines insurance
        // instead of standing.
        insuranceEnabled = false;
        SetResulCards();
        resultInfo = new ResultInfo(Cards[0], Cards[2], Cards[1], Cards[3]);
        // The two cards before the semicolon are the shoe's second and fourth, and the two after
        // it the first and third.
        yield return Wait.For(betControl.GameActionCreditRecord(
            CreditActionType.StartPoker, 0, $"{Cards[1]},{Cards[3]};{Cards[0]},{Cards[2]}"));
        NextGameState = BlackJackGameState.Waiting;
        yield return Wait.For(showGameResult.StartShowPokerCard(Ri));
        if (!Ri.bankerCardA)
        {
            yield return Wait.For(SplitCardOrOtherButton());
        }
        else if (betControl.CheckPlayerCreditAndBetCredit(0.5f))
        {
            // Set before the offer, so that a countdown running out, which asks for StopCard,
            // reaches InsuranceAnswer and not Stand.
            insuranceEnabled = true;
            showGameResult.InsuranceTextTips();
            yield return Wait.Seconds(Pause);
            betControl.InsuranceAreaHiddeOrShow(true);
            yield return Wait.Seconds(ShortPause);
            yield return Wait.For(Offer(BlackJackGameButtonType.Insurance));
        }
        else
        {
            // Nobody is asked here, so the peek follows at once, and a dealer natural ends the
            // player's part before any button shows.
            yield return Wait.For(showGameResult.CheckHiddenCard_Insurance());
            yield return Wait.For(Ri.CheckBankerHiddenCard()
                ? SetUpdateGameState(BlackJackGameState.BankerCard) : SplitCardOrOtherButton());
        }
    }

    /// <summary>A natural goes straight to the dealer; otherwise split, double or hit, as the credit allows.</summary>
    private IEnumerator<Wait> SplitCardOrOtherButton()
    {
        if (Ri.player21Points)
        {
            yield return Wait.For(SetUpdateGameState(BlackJackGameState.BankerCard));
        }
        else if (!betControl.CheckPlayerCreditAndBetCredit(1))
        {
            // Without credit for a second full stake neither splitting nor doubling is offered,
            // even on a pair.
            yield return Wait.For(Offer(BlackJackGameButtonType.AddCard));
        }
        else if (Ri.playerPair)
        {
            yield return Wait.For(showGameResult.GestureShow(GestureType.SplitCard));
            yield return Wait.For(Offer(BlackJackGameButtonType.SplitCard));
        }
        else
        {
            yield return Wait.For(Offer(BlackJackGameButtonType.DbAddCard));
        }
    }

    /// <summary>
    /// Sets the buttons, then lasts until the decision is answered or times out; the answer itself
    /// arrives as a new game state, not as a result of this routine.
    /// </summary>
    private IEnumerator<Wait> Offer(BlackJackGameButtonType set)
    {
        betControl.SetButtonTextAndInteractable(set, Ri);
        yield return Wait.For(WaitingCountDown());
    }

    /// <summary>An unanswered decision stands when its countdown runs out, or declines the insurance.</summary>
    private IEnumerator<Wait> WaitingCountDown()
    {
        (betControl.bpCountDownIsEnabled, betControl.bpButtonIsEnabled) = (true, true);
        countdown.StartCountDown(HouseCountdown.baseCountDown_15);
        while (true)
        {
            // Tested ahead of the clock, so an answer given in the frame where time runs out still
            // wins over the timeout.
            if (!betControl.bpButtonIsEnabled)
            {
                countdown.EndCountDown();
                yield break;
            }

            if (countdown.timeCountDown == 0 && betControl.bpCountDownIsEnabled)
            {
                (betControl.bpCountDownIsEnabled, betControl.bpButtonIsEnabled) = (false, false);
                // Both flags go down first, then the buttons change and the state moves, so the
                // timeout is acted on once.
                betControl.SetButtonTextAndInteractable(BlackJackGameButtonType.StopCard, Ri);
                UpdateGameState(BlackJackGameState.StopCard);
                countdown.EndCountDown();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Reached from the Insurance state with true, and from StopCard with false while insurance is
    /// on offer.
    /// </summary>
    private IEnumerator<Wait> InsuranceAnswer(bool bought)
    {
        // Must be cleared before the hand goes on, or the player's later stand would be taken for
        // a second refusal of insurance.
        insuranceEnabled = false;
        NextGameState = BlackJackGameState.Waiting;
        yield return Wait.Seconds(ShortPause);
        yield return Wait.For(showGameResult.CheckHiddenCard_Insurance());
        if (Ri.CheckBankerHiddenCard())
        {
            // Whether the insurance pays is settled only here, once the hole card has proved a
            // natural; without one the peek raises the event that clears the stake.
            Ri.buyInsuranceWin = bought;
            yield return Wait.For(SetUpdateGameState(BlackJackGameState.BankerCard));
        }
        else
        {
            yield return Wait.For(SplitCardOrOtherButton());
        }
    }

    private IEnumerator<Wait> Split()
    {
        NextGameState = BlackJackGameState.Waiting;
        yield return Wait.Seconds(ShortPause);
        var (c1, c2) = (Cards.Next(), Cards.Next());
        // Hand 1 keeps the second card dealt and gets c1, while hand 2 takes the first card and
        // gets c2. ShowGameResult moves the cards the same way, so record and table must change
        // together.
        yield return Wait.For(betControl.GameActionCreditRecord(
            CreditActionType.PlayerSplitPoker, 0, $"{Ri.pc1_RevealCard_2},{c1};{Ri.pc1_RevealCard_1},{c2}"));
        yield return Wait.For(showGameResult.PlayerSplitCard(Ri, c1, c2));
        if (Ri.Pc1_Points == Hand.Blackjack)
        {
            // A hand 1 already on 21 needs no decision, so play moves to hand 2. If that is 21
            // too, StopCard leads through Stand to the dealer.
            Ri.playerPokerCardState = PlayerPokerCard.PokerCard_2;
            if (Ri.Pc2_Points == Hand.Blackjack)
            {
                yield return Wait.For(SetUpdateGameState(BlackJackGameState.StopCard));
                yield break;
            }

            yield return Wait.For(showGameResult.GestureShow(GestureType.AddCardLeft));
        }
        else
        {
            // Hand 2's bubble stays hidden while hand 1 is played, and Stand brings it back.
            showGameResult.SetPc2_PointsTipsHideOrShow(false);
            yield return Wait.Seconds(Pause);
            yield return Wait.For(showGameResult.GestureShow(GestureType.AddCardRight));
        }

        yield return Wait.For(Offer(BlackJackGameButtonType.DbAddCard));
    }

    private IEnumerator<Wait> Hit()
    {
        NextGameState = BlackJackGameState.Waiting;
        yield return Wait.Seconds(ShortPause);
        yield return Wait.For(TakeCard());
        // Read after TakeCard, which ends once the card has been counted. A 12 that draws a 10
        // gives 22 and busts, one that draws a 9 stops by itself on 21, and one that draws an 8
        // gets another offer.
        var total = Ri.ActivePoints;
        if (total <= Hand.Blackjack - 1)
        {
            if (Ri.splitCard)
            {
                yield return Wait.For(showGameResult.GestureShow(
                    Ri.IsPlayingHand2 ? GestureType.AddCardLeft : GestureType.AddCardRight));
            }

            // After a hit the AddCard set is offered, no longer the one with the double.
            yield return Wait.For(Offer(BlackJackGameButtonType.AddCard));
        }
        else if (total > Hand.Blackjack)
        {
            yield return Wait.Seconds(BustPause);
            betControl.HideBetChip(Ri.ActiveHand);
            // A bust goes through StopCard like a stand, so that a split game still gets to play
            // hand 2.
            yield return Wait.For(SetUpdateGameState(BlackJackGameState.StopCard));
        }
        else
        {
            yield return Wait.Seconds(TwentyOnePause);
            yield return Wait.For(SetUpdateGameState(BlackJackGameState.StopCard));
        }
    }

    /// <summary>
    /// Takes one card and then ends the hand whatever its total; unlike Hit, it makes no further
    /// offer.
    /// </summary>
    private IEnumerator<Wait> Double()
    {
        NextGameState = BlackJackGameState.Waiting;
        yield return Wait.Seconds(Pause);
        yield return Wait.For(TakeCard());
        if (Ri.ActivePoints > Hand.Blackjack)
        {
            yield return Wait.Seconds(BustPause);
            betControl.HideBetChip(Ri.ActiveHand);
        }

        yield return Wait.For(SetUpdateGameState(BlackJackGameState.StopCard));
    }

    /// <summary>A hit or double card, recorded for the hand that takes it before it shows.</summary>
    private IEnumerator<Wait> TakeCard()
    {
        var card = Cards.Next();
        // The record tells an unsplit hand from each of the two split hands, so the type follows
        // the hand in play.
        var type = !Ri.splitCard ? CreditActionType.PlayerAddPoker
            : Ri.IsPlayingHand2 ? CreditActionType.P2_AddPoker : CreditActionType.P1_AddPoker;
        yield return Wait.For(betControl.GameActionCreditRecord(type, 0, $"{card}"));
        yield return Wait.For(showGameResult.PlayerAddCard(Ri, card));
    }

    /// <summary>
    /// Ends the hand in play: an unsplit hand or hand 2 passes to the dealer, while hand 1 of a
    /// split passes to hand 2.
    /// </summary>
    private IEnumerator<Wait> Stand()
    {
        NextGameState = BlackJackGameState.Waiting;
        yield return Wait.For(showGameResult.UpdatePoints());
        if (!Ri.splitCard)
        {
            yield return Wait.For(SetUpdateGameState(BlackJackGameState.BankerCard));
        }
        else if (!Ri.IsPlayingHand2)
        {
            showGameResult.SetPc2_PointsTipsHideOrShow(true);
            // Hand 2 still has just its two cards here, so a 21 leaves nothing to decide and the
            // dealer follows.
            if (Ri.Pc2_Points == Hand.Blackjack)
            {
                yield return Wait.Seconds(Pause);
                yield return Wait.For(showGameResult.UpdatePoints());
                yield return Wait.For(SetUpdateGameState(BlackJackGameState.BankerCard));
                yield break;
            }

            NextGameState = BlackJackGameState.Waiting;
            yield return Wait.Seconds(Pause);
            yield return Wait.For(showGameResult.GestureShow(GestureType.AddCardLeft));
            // Switched before the offer, so that the next card, total and chip belong to hand 2.
            Ri.playerPokerCardState = PlayerPokerCard.PokerCard_2;
            yield return Wait.For(Offer(BlackJackGameButtonType.DbAddCard));
        }
        else
        {
            yield return Wait.For(showGameResult.UpdatePoints());
            yield return Wait.For(SetUpdateGameState(BlackJackGameState.BankerCard));
        }
    }

    private IEnumerator<Wait> DealerAndSettlement()
    {
        // The peek has already turned and counted the hole card in this one case. Turning it again
        // would add it to the dealer's total twice, so the test must match the conditions under
        // which CheckHiddenCard_Insurance turns it.
        var isTurnedByPeek = Ri.bankerCardA && Ri.CheckBankerHiddenCard() && !Ri.player21Points;
        if (!isTurnedByPeek)
        {
            yield return Wait.For(showGameResult.SetPointsTipsHL(CardType.BankerCard));
            yield return Wait.Seconds(ShortPause);
            yield return Wait.For(showGameResult.BankerShowHiddenCard());
        }

        // Asked afresh after each card, which BankerAddCard has counted by then.
        while (Ri.BankerDraws)
        {
            yield return Wait.Seconds(TwentyOnePause);
            var card = Cards.Next();
            yield return Wait.For(betControl.GameActionCreditRecord(CreditActionType.BankerAddPoker, 0, $"{card}"));
            yield return Wait.For(showGameResult.BankerAddCard(Ri, card));
        }

        // Sets the outcomes that the highlights, the payout and the banner read below.
        Ri.Settle();
        yield return Wait.For(betControl.EndGameSendGameResult(
            Ri.GetDealerBankerOrPlayerCards(CardType.BankerCard), Ri.GetDealerBankerOrPlayerCards(CardType.PlayerCard_1)));
        yield return Wait.Seconds(1);
        var lit = false;
        foreach (var (hand, win) in new[] { (CardType.PlayerCard_1, Ri.pc1_win), (CardType.PlayerCard_2, Ri.pc2_win) })
        {
            if (win == WinType.Player)
            {
                lit = true;
                // Each highlight takes half a second, so two winning hands light one after the
                // other.
                yield return Wait.For(showGameResult.SetPointsTipsHL(hand));
            }
        }

        if (lit)
        {
            yield return Wait.Seconds(TwentyOnePause);
        }

        yield return Wait.For(betControl.WinCreditTips(Ri));
        Banner().Instantiate(Node);
        yield return Wait.Seconds(2.3f);
        betControl.ClearAllBetChip();
        betControl.InsuranceAreaHiddeOrShow(false);
        yield return Wait.For(showGameResult.Finish());
        UpdateGameState(BlackJackGameState.StartNewGame);
    }

    /// <summary>
    /// One win is enough for the player's banner, while a tie needs every hand in play to tie. Hand
    /// 1 tied and hand 2 lost shows the banker's banner; hand 1 lost and hand 2 won shows the
    /// player's.
    /// </summary>
    private Template<Node> Banner() =>
        Ri.pc1_win is WinType.P21 or WinType.Player || Ri.pc2_win == WinType.Player ? PlayerWinTipsTemplate
        : Ri.pc1_win == WinType.Tie && (!Ri.splitCard || Ri.pc2_win == WinType.Tie) ? TieWinTipsTemplate
        : BankerWinTipsTemplate;
}
