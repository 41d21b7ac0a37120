/*
 * Turns an offered decision into enabled buttons and carries the answer through to the next game
 * state. SetButtonTextAndInteractable keeps the result and lights the buttons; a press goes
 * through OnGameButtonClicked to one of the coroutines here. Each of those must first win
 * TakeDecision, then records any extra stake with the server, and raises OnChangeGameState last,
 * so the game moves on only after the step is accepted. The two flags behind IsDecisionOpen are
 * not set here: whoever offers the decision has to set them.
 */
namespace Korvani.Game.BlackJack;

// The decisions offered on the action buttons, and the answers to them.
public sealed partial class BetControl
{
    /// <summary>Offers a decision on the action buttons; a stand offer turns them all off.</summary>
    public void SetButtonTextAndInteractable(BlackJackGameButtonType bType, ResultInfo ri)
    {
        // Kept because doubling and the test player read it later, after this call has returned.
        resultInfo = ri;
        if (bType == BlackJackGameButtonType.StopCard)
        {
            cardButton.SetAllCardButton(false);
            return;
        }

        // Hit and stand are the base of every offer; the cases below add a button or take one
        // away.
        CardButton.SetButtonInteractable(cardButton.btAddCard, true);
        CardButton.SetButtonInteractable(cardButton.btStopCard, true);
        switch (bType)
        {
            case BlackJackGameButtonType.Insurance:
                CardButton.SetButtonInteractable(cardButton.btInsurance, true);
                cardButton.btInsurance.Caption.Text = $"{insureValueTxt} {lastBet * InsuranceShare:G}";
                // Insurance is a yes or no question, so hit is switched off and the stand button
                // is captioned "no". Its press still raises the StopCard state.
                CardButton.SetButtonInteractable(cardButton.btAddCard, false);
                cardButton.btStopCard.Caption.Text = noValueTxt;
                break;
            case BlackJackGameButtonType.DbAddCard:
                // The first stake has already left playerCredit, so doubling needs a whole further
                // bet: after a bet of 100, a remaining 80 keeps the button off.
                CardButton.SetButtonInteractable(cardButton.btDoubleBet, playerCredit >= lastBet);
                break;
            case BlackJackGameButtonType.SplitCard:
                CardButton.SetButtonInteractable(cardButton.btSplitCard, true);
                cardButton.btSplitCard.Caption.Text = $"{splitValueTxt} {lastBet:G}";
                CardButton.SetButtonInteractable(cardButton.btDoubleBet, true);
                break;
        }

        Run(UseTestMode_ButtonClicked(bType));
    }

    /// <summary>Closes the decision at once, so that a second press or the time-out finds it closed.</summary>
    private bool TakeDecision()
    {
        if (!IsDecisionOpen)
        {
            return false;
        }

        (bpButtonIsEnabled, bpCountDownIsEnabled) = (false, false);
        return true;
    }

    /// <summary>
    /// Stand and hit move no money, so they skip the server record and only pause before the state
    /// changes.
    /// </summary>
    private IEnumerator<Wait> Answer(BlackJackGameState state)
    {
        if (!TakeDecision())
        {
            yield break;
        }

        yield return Wait.Seconds(AnswerSeconds);
        OnChangeGameState?.Invoke(state);
    }

    private IEnumerator<Wait> OnSplitCard()
    {
        if (!TakeDecision())
        {
            yield break;
        }

        // The negative amount lowers playerCredit, while betCredit grows by its absolute value.
        // The second chip waits until the step is accepted.
        yield return Wait.For(GameActionCreditRecord(CreditActionType.SplitCardBet, -lastBet, null));
        acc.PlayAudioClip(AudioClipControl.BetIn);
        betChipLists[0].SlideTo(SplitChipX);
        var second = BetChipTemplate.Instantiate(ChipFolder);
        second.SetPosition(-SplitChipX);
        second.SetValue(lastBet);
        // List order carries meaning: index 0 is the first hand, index 1 the second. Doubling and
        // the payout both rely on it.
        betChipLists.Add(second);
        yield return Wait.Seconds(AnswerSeconds);
        OnChangeGameState?.Invoke(BlackJackGameState.SplitCard);
    }

    private IEnumerator<Wait> OnDoubleBetAddCard()
    {
        if (!TakeDecision())
        {
            yield break;
        }

        yield return Wait.For(GameActionCreditRecord(CreditActionType.DbBetAddCard, -lastBet, null));
        var chip = resultInfo is { IsPlayingHand2: true } ? betChipLists[1] : betChipLists[0];
        // This is more than display: the payout reads the stake back from the chip.
        chip.SetValue(2 * lastBet);
        yield return Wait.Seconds(AnswerSeconds);
        OnChangeGameState?.Invoke(BlackJackGameState.DbAddCard);
    }

    private IEnumerator<Wait> OnBuyInsurance()
    {
        if (!TakeDecision())
        {
            yield break;
        }

        // Worked out before the record, which adds the insurance to betCredit: a bet of 100 gives
        // 50 here, but would give 75 afterwards. The payout needs the stored amount later.
        insuranceCredit = betCredit * InsuranceShare;
        yield return Wait.For(GameActionCreditRecord(CreditActionType.InsuranceBet, -insuranceCredit, null));
        acc.PlayAudioClip(AudioClipControl.BetAction);
        var chip = BetChipTemplate.Instantiate(InsuranceArea.Node);
        chip.SetValue(insuranceCredit);
        insuranceChipLists.Add(chip);
        yield return Wait.Seconds(AnswerSeconds);
        OnChangeGameState?.Invoke(BlackJackGameState.Insurance);
    }

    /// <summary>Test auto-play: stands above 16, hits from 13, below that takes the offer, and hits where it cannot double.</summary>
    private IEnumerator<Wait> UseTestMode_ButtonClicked(BlackJackGameButtonType bType)
    {
        if (!player.UseTestMode)
        {
            yield break;
        }

        yield return Wait.Seconds(AnswerSeconds);
        var total = resultInfo!.ActivePoints;
        // The order of the arms matters: 18 stands and 14 hits before the double button is looked
        // at. An 11 offered a double takes it, or hits if that button is off. Split and insurance
        // offers fall to the last arm and are accepted at any total.
        var choice = bType switch
        {
            BlackJackGameButtonType.AddCard or BlackJackGameButtonType.DbAddCard when total > Hand.DealerDrawsTo =>
                BlackJackGameButtonType.StopCard,
            BlackJackGameButtonType.AddCard or BlackJackGameButtonType.DbAddCard when total >= 13 => BlackJackGameButtonType.AddCard,
            BlackJackGameButtonType.DbAddCard when !cardButton.btDoubleBet.Interactive => BlackJackGameButtonType.AddCard,
            _ => bType,
        };
        // Takes the same path as a real press, so an answer that comes after the decision has
        // closed is dropped by TakeDecision.
        OnGameButtonClicked(choice);
    }
}
