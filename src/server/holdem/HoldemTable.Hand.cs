/*
 * Plays hand after hand on a table by a chain of delayed steps, each of which sets the next
 * through Then. Wake starts the chain at Offer; Deal builds the HoldemHand, which holds the
 * betting rules, and StartTurn, HouseAct or TimeOut, and Continue go round until a street opens or
 * GameOver pays out. EndHand then tidies the seats and calls Wake again. The hand field is set
 * from Deal until GameOver, and dealtTo remembers who was dealt into each seat, so that someone
 * who has left can still be paid.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

// A hand's road on the table's alarms: the offer, the deal, turns and streets, the end of the hand, and the house seats.
public sealed partial class HoldemTable
{
    /// <summary>
    /// Twelve names for at most nine seats, so FillHouseSeats has an unused one for every empty
    /// seat.
    /// </summary>
    private static readonly string[] HouseNames =
        ["Aldo", "Bianca", "Corvin", "Dalia", "Emrik", "Fenna", "Gildas", "Hesper", "Ilaria", "Joren", "Kasimir", "Liora"];

    /// <summary>
    /// May be called at any time: isPlaying keeps a second call from restarting the chain or its
    /// delay.
    /// </summary>
    private void Wake()
    {
        if (!isPlaying && HasPeople)
        {
            isPlaying = true;
            Then(OfferDelay, Offer);
        }
    }

    /// <summary>
    /// Stops the chain only between hands; a hand under way is played to its end.
    /// </summary>
    private void Pause()
    {
        if (hand is null)
        {
            isPlaying = false;
            pending?.Cancel();
        }
    }

    /// <summary>
    /// Only one step waits at a time. Setting a new one cancels the old, so a turn's time-out
    /// cannot fire after play has moved on.
    /// </summary>
    private void Then(TimeSpan delay, Action work)
    {
        pending?.Cancel();
        pending = new Alarm(core, delay, work);
    }

    /// <summary>Offers the next hand to the seated, who accept it, or sit it out.</summary>
    private void Offer()
    {
        // The people may have gone during the delay. Clearing isPlaying lets a later Wake start
        // again.
        if (!HasPeople)
        {
            isPlaying = false;
            return;
        }

        GameId++;
        isOffered = true;
        foreach (var occupant in seats.OfType<HoldemOccupant>())
        {
            // House seats accept at once; people start as not ready and are left out by Deal
            // unless they accept in time.
            occupant.IsReady = occupant.IsHouse;
        }

        PushToSeated(new S2C_TxHoldemStartGameMsg(GameId));
        Then(AcceptTime, Deal);
    }

    private void Deal()
    {
        isOffered = false;
        var ready = Enumerable.Range(0, seats.Length).Where(seat => seats[seat] is { IsReady: true, Chips: > 0 }).ToList();
        if (ready.Count < 2)
        {
            // Game id 0 with no cards and small blind -1 stands for no hand; the chain stays alive
            // and offers again.
            PushToSeated(new S2C_TxHoldemStartGameDataMsg(0, [0, 0], -1, 0));
            Then(RetryTime, Offer);
            return;
        }

        foreach (var seat in ready)
        {
            if (seats[seat] is { IsHouse: true } house && switches.TakeStack(Id, seat) is { } stack)
            {
                // Only the difference is booked: going from 60 chips to 100 adds 40 to the house's
                // stake.
                HouseStake += stack - house.Chips;
                house.Chips = stack;
            }
        }

        // The next ready seat above the last small blind, else the lowest: with seats 0, 2 and 5
        // ready, 2 is followed by 5, and 5 by 0.
        var smallBlind = ready.FirstOrDefault(seat => seat > lastSmallBlind, ready[0]);
        lastSmallBlind = smallBlind;
        var deck = Shuffled();
        var order = ready.OrderBy(seat => (seat - smallBlind + seats.Length) % seats.Length).ToList();
        // One card goes round to every seat before the second does, so a stacked deck for three
        // seats holds three first cards, three second cards, then the board.
        var dealt = order.ToDictionary(seat => seat, _ => new[] { deck.Dequeue(), 0 });
        order.ForEach(seat => dealt[seat][1] = deck.Dequeue());
        var board = Enumerable.Range(0, 5).Select(_ => deck.Dequeue()).ToArray();
        var chips = seats.Select((seat, index) => ready.Contains(index) ? seat!.Chips : 0).ToArray();
        Array.Clear(dealtTo);
        ready.ForEach(seat => dealtTo[seat] = seats[seat]);
        hand = new HoldemHand(Info.SmallBlind, chips, dealt, board, smallBlind);
        isRoundClosed = false;
        foreach (var (account, member) in members.Where(pair => pair.Value.IsListening))
        {
            // Each member is sent only their own cards; watchers and those sitting out get zeros.
            var own = SeatOf(account) is >= 0 and var seat && dealt.TryGetValue(seat, out var cards) ? cards : [0, 0];
            core.Sections.Of(account)?.Push(new S2C_TxHoldemStartGameDataMsg(GameId, own, smallBlind, Info.SmallBlind));
        }

        PushState();
        Then(FirstTurnDelay, StartTurn);
    }

    private void StartTurn()
    {
        // The blinds may have put the players all in, or a departure may have ended the betting
        // during the delay.
        if (hand!.Actor < 0)
        {
            Continue();
            return;
        }

        var actor = hand.Actor;
        // Draws again until the id is not among those in the seat's TakenThinkIds, so an earlier
        // turn's id is not reused for this one.
        do
        {
            thinkId = core.Random.Next(1, int.MaxValue);
        }
        while (seats[actor]?.TakenThinkIds.Contains(thinkId) == true);

        isTurnOpen = true;
        turnStart = core.Time.GetUtcNow();
        PushHand(new S2C_TxHoldemStartThinkingMsg(GameId, actor, thinkId));
        ReleaseWithheld();
        if (seats[actor]!.IsHouse && !switches.TakeIdle(Id, actor))
        {
            var think = HouseThinkSeconds.Least + core.Random.NextDouble() * (HouseThinkSeconds.Most - HouseThinkSeconds.Least);
            Then(TimeSpan.FromSeconds(think), () => HouseAct(actor));
        }
        else
        {
            Then(TurnTime, () => TimeOut(actor));
        }
    }

    private void HouseAct(int seat)
    {
        // A scripted all-in of 0 is turned into the seat's whole stack, since the hand accepts an
        // all-in only for that exact amount.
        var (action, amount) = switches.NextAction(Id, seat) is { } scripted
            ? (scripted.Action, scripted is (TxHoldemThinkAction.AllIn, 0) ? hand!.Chips(seat) : scripted.Amount)
            : HoldemHouse.Decide(hand!, seat, core.Random);
        isTurnOpen = false;
        // A refused action changes nothing in the hand, so the seat is still on turn and checks or
        // folds as on a time-out.
        if (!hand!.Act(seat, action, amount))
        {
            action = hand.TimeOut(seat);
            amount = 0;
        }

        PushHand(new S2C_TxHoldemOtherFinishThinkMsg(action, amount));
        Continue();
    }

    private void TimeOut(int seat)
    {
        isTurnOpen = false;
        var action = hand!.TimeOut(seat);
        PushHand(new S2C_TxHoldemOtherFinishThinkMsg(action, 0));
        Continue();
    }

    /// <summary>After a turn: the next turn at once, or the next street, or the end of the hand.</summary>
    private void Continue()
    {
        // Tested first because the actor is -1 here too, and the last branch would go on to open a
        // street.
        if (hand!.IsWonByFolds)
        {
            Then(CloseDelay, GameOver);
        }
        else if (hand.Actor >= 0)
        {
            StartTurn();
        }
        else
        {
            isRoundClosed = true;
            Then(CloseDelay, hand.OpenCards == 5 ? GameOver : OpenStreet);
        }
    }

    private void OpenStreet()
    {
        hand!.NextStreet();
        // In a run-out the round stays closed, and this method schedules itself until all five
        // cards are up.
        isRoundClosed = hand.IsRunOut;
        PushHand(new S2C_TxHoldemOpenCommonCard(0, [.. Enumerable.Range(0, 5).Select(i => i < hand.OpenCards ? hand.Board[i] : 0)]));
        if (hand.IsRunOut)
        {
            Then(hand.OpenCards < 5 ? StreetDelay : RunOutRiverDelay, hand.OpenCards < 5 ? OpenStreet : GameOver);
        }
        else
        {
            // A hand won by folds during the delay also comes this way; StartTurn finds no actor,
            // and Continue ends it.
            Then(StreetDelay, StartTurn);
        }
    }

    private void GameOver()
    {
        var settled = hand!.Settle();
        HouseShare += settled.HouseShare;
        var winners = new List<TxHoldemWinerInfo>();
        for (var seat = 0; seat < seats.Length; seat++)
        {
            if (!hand.IsDealt(seat))
            {
                continue;
            }

            var won = settled.Won(seat);
            if (IsInHand(seat))
            {
                // With 60 chips left, an uncalled 10 back, 100 won and a house share of 5, the
                // seat ends on 165.
                seats[seat]!.Chips = hand.Chips(seat) + won;
            }
            else if (dealtTo[seat] is { AccountId: { } gone } && won > 0)
            {
                bank.Pay(gone, won, Id);
            }

            if (settled.IsWinner(seat))
            {
                winners.Add(new TxHoldemWinerInfo(seat, won, hand.HoleCards[seat]));
            }
        }

        // With all five cards up, the show lasts 6 seconds for one winner and 9.5 for two.
        var showTime = hand.OpenCards < 5 ? 3.5 : 2.5 + 3.5 * winners.Count;
        hand = null;
        Array.Clear(dealtTo);
        isRoundClosed = false;
        foreach (var occupant in seats.OfType<HoldemOccupant>().Where(occupant => !occupant.IsHouse))
        {
            bank.Keep(occupant.AccountId!.Value, occupant.Chips, Id);
        }

        PushHand(new S2C_TxHoldemGameOver([.. seats.Select(seat => (float)(seat?.Chips ?? 0))], [.. winners]));
        Then(TimeSpan.FromSeconds(showTime), EndHand);
    }

    /// <summary>Between hands: refills, cash-outs of the bust, fresh house players, and the next offer.</summary>
    private void EndHand()
    {
        for (var seat = 0; seat < seats.Length; seat++)
        {
            if (seats[seat] is not { } occupant)
            {
                continue;
            }

            if (occupant.IsHouse)
            {
                if (occupant.Chips < BigBlind)
                {
                    HouseStake -= occupant.Chips;
                    seats[seat] = null;
                    houseCount--;
                }

                continue;
            }

            var account = occupant.AccountId!.Value;
            // At a buy-in of 100, 49 chips are refilled and 50 are not. With 30 chips and a
            // balance of 45.8 the top-up is 45, as only whole credits are taken.
            if (occupant.AutoRefill && occupant.Chips < occupant.BuyIn / 2)
            {
                var topUp = Math.Min(occupant.BuyIn - occupant.Chips, (int)Math.Floor(core.Ledger.Balance(account).ToCredit()));
                if (topUp > 0 && bank.TryTake(account, topUp, Id))
                {
                    occupant.Chips += topUp;
                    bank.Keep(account, occupant.Chips, Id);
                }
            }

            // Checked after the refill, so a successful top-up can save the seat; what is left
            // goes back to the player's credit.
            if (occupant.Chips < BigBlind)
            {
                bank.Return(account, occupant.Chips, Id);
                seats[seat] = null;
            }
        }

        FillHouseSeats();

        ReleaseWithheld();
        PushState();
        // Must be cleared before Wake, which does nothing while it is set; the Wake inside
        // FillHouseSeats has no effect here for that reason.
        isPlaying = false;
        Wake();
    }

    private void FillHouseSeats()
    {
        if (hand is not null || !isHouseCalled)
        {
            return;
        }

        var names = HouseNames.Where(name => seats.All(seat => seat?.Name != name)).ToList();
        // Fills from the highest seat down, until the house has its number of players or no seat
        // is free.
        for (var seat = seats.Length - 1; seat >= 0 && houseCount < houseSeats; seat--)
        {
            if (seats[seat] is null)
            {
                // Halfway between 20 small blinds and the largest buy-in: 300 at a blind of 5 with
                // a limit of 500.
                var buyIn = (Info.MaxBuyIn + 20 * Info.SmallBlind) / 2;
                var name = names[core.Random.Next(names.Count)];
                names.Remove(name);
                seats[seat] = new HoldemOccupant(null, name, buyIn, AutoRefill: false) { Chips = buyIn };
                HouseStake += buyIn;
                houseCount++;
            }
        }

        PushState();
        Wake();
    }

    private Queue<int> Shuffled()
    {
        var cards = Enumerable.Range(1, HoldemCards.DeckSize).ToArray();
        core.Random.Shuffle(cards);
        var stacked = switches.TakeDeck(Id) ?? [];
        // Stacked cards are left out of the shuffled rest, so none of them turns up a second time.
        return new([.. stacked, .. cards.Where(card => !stacked.Contains(card))]);
    }
}
