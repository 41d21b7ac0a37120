/*
 * Settles a finished game in money and in chips. WinCreditTips gets the sums from Payout.Of,
 * records insurance and hands as separate server steps, then lays out win chips, highlights paid
 * stakes and removes lost ones. It depends on the order of betChipLists: the bet first, a split
 * hand's chip second, win chips after them. The remaining methods hide or destroy chips, for this
 * settlement and for the start of a round.
 */
namespace Korvani.Game.BlackJack;

// The payout of a settled game, and the chips on the felt.
public sealed partial class BetControl
{
    /// <summary>Pays the settled hands and the insurance, records the winnings, and shows them in chips.</summary>
    public IEnumerator<Wait> WinCreditTips(ResultInfo ri)
    {
        resultInfo = ri;
        // Needs the bet's chip on the felt. Both stakes are read before any win chip joins the
        // list, while a second entry can still only be the split hand.
        var stake1 = betChipLists[0].betValue;
        var stake2 = betChipLists.Count >= 2 ? betChipLists[1].betValue : 0;
        // The two records below add to this, so it must start at zero; afterwards it tells whether
        // anything was paid.
        winCredit = 0;
        var payout = Payout.Of(ri, stake1, stake2, insuranceCredit);
        if (payout.Insurance == 0)
        {
            ClearInsuranceBetChip();
        }

        if (payout.Insurance > 0)
        {
            yield return Wait.For(GameActionCreditRecord(CreditActionType.InsuranceWin, payout.Insurance, null));
        }

        if (payout.Hands > 0)
        {
            yield return Wait.For(GameActionCreditRecord(CreditActionType.PointsWin, payout.Hands, null));
        }

        var madeChip = false;
        // Payouts include the stake, so only the gain gets a chip: 200 paid on 100 shows 100, and
        // 100 paid on 100 shows none. The |= calls the method even when madeChip is already true,
        // so no later win is skipped.
        madeChip |= InitializeWinBetChip(payout.Insurance - insuranceCredit, 380);
        madeChip |= InitializeWinBetChip(payout.Hand1 - stake1, ri.splitCard ? 200 : -150);
        madeChip |= InitializeWinBetChip(payout.Hand2 - stake2, -200);
        if (madeChip)
        {
            yield return Wait.Seconds(0.5f);
        }

        if (payout.Hand2 > 0)
        {
            betChipLists[1].SetChipHL();
        }

        if (payout.Hand1 > 0)
        {
            betChipLists[0].SetChipHL();
        }

        if (payout.Insurance > 0 && insuranceChipLists.Count > 0)
        {
            insuranceChipLists[0].SetChipHL();
        }

        if (winCredit > 0)
        {
            if (payout.Hand1 == 0)
            {
                HideBetChip(CardType.PlayerCard_1);
            }

            // The split check is needed because without a split, index 1 can be the first hand's
            // win chip.
            if (payout.Hand2 == 0 && ri.splitCard && betChipLists.Count >= 2)
            {
                HideBetChip(CardType.PlayerCard_2);
            }

            if (!madeChip)
            {
                // With stakes merely returned there was no half-second pause above, so a short one
                // is made here.
                yield return Wait.Seconds(0.1f);
            }
        }
        else if (!(ri.pc1_Bust && (ri.pc2_Bust || betChipLists.Count < 2)))
        {
            // Nothing was paid and at least one hand lost without busting, so its stake is still
            // to be cleared.
            ClearBetChip();
            yield return Wait.Seconds(0.2f);
        }
    }

    /// <summary>
    /// Hides the chip but leaves it in the list, so the other hand keeps its index. Any other card
    /// type maps to -1 and does nothing.
    /// </summary>
    public void HideBetChip(CardType cardType)
    {
        var index = cardType switch { CardType.PlayerCard_1 => 0, CardType.PlayerCard_2 => 1, _ => -1 };
        if (index >= 0 && index < betChipLists.Count)
        {
            // A busted hand's chip has already gone, and went with its sound.
            if (!betChipLists[index].IsAnimating)
            {
                acc.PlayAudioClip(AudioClipControl.BetOut);
            }

            betChipLists[index].Hidden();
        }
    }

    public void ClearAllBetChip()
    {
        ClearBetChip();
        ClearInsuranceBetChip();
    }

    public void ClearInsuranceBetChip() => Clear(insuranceChipLists);

    /// <summary>Shows or hides the insurance strip, only from one of its two rest poses.</summary>
    public void InsuranceAreaHiddeOrShow(bool value)
    {
        if (value)
        {
            InsuranceArea.Show();
        }
        else
        {
            InsuranceArea.Hide();
        }
    }

    private bool InitializeWinBetChip(float win, float x)
    {
        if (win <= 0)
        {
            return false;
        }

        var chip = BetChipTemplate.Instantiate(ChipFolder);
        // Joining the stakes' list means the win chip is cleared along with them.
        betChipLists.Add(chip);
        chip.SetPosition(x);
        chip.SetValue(win);
        chip.WinShow();
        acc.PlayAudioClip(AudioClipControl.BetAction);
        return true;
    }

    private void ClearBetChip() => Clear(betChipLists);

    private void Clear(List<BetChip> chips)
    {
        foreach (var chip in chips)
        {
            if (!chip.IsAnimating)
            {
                acc.PlayAudioClip(AudioClipControl.BetOut);
            }

            chip.Destroy();
        }

        // Emptied only after the loop, since a list must not change while it is enumerated.
        chips.Clear();
    }
}
