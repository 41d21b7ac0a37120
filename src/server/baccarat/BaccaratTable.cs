using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>
/// One baccarat table: a betting time, then the deal, stored before the stop is pushed, and the next round at once. Its
/// shoe is changed after 60 hands, which the history marks.
/// </summary>
internal sealed class BaccaratTable : RunningTable
{
    public const int HandsPerShoe = 60;

    private readonly BaccaratRounds rounds;
    private readonly BaccaratSwitches switches;
    private BaccaratShoe shoe;

    public BaccaratTable(ServerCore core, BaccaratDealerInfo info, BaccaratRounds rounds, BaccaratSwitches switches)
        : base(core, info.Id, "House Jade", "House Gold")
    {
        (Info, this.rounds, this.switches) = (info, rounds, switches);
        shoe = new BaccaratShoe(core.Random);
    }

    public BaccaratDealerInfo Info { get; }

    protected override TimeSpan BetTime => switches.BetTime ?? TimeSpan.FromSeconds(Info.BetTime);

    /// <summary>Plays hands that no one bet on, so that a new table already has a history, then opens the first round.</summary>
    public void Start(int prePlayedHands)
    {
        var next = rounds.LastId(Id) + 1;
        if (rounds.IsEmpty(Id))
        {
            rounds.AddShoeChange(Id);
            for (var hand = 0; hand < prePlayedHands; hand++)
            {
                DealRound(next++);
            }
        }
        else
        {
            // The old shoe is gone with the old process.
            rounds.AddShoeChange(Id);
        }

        Open(next);
    }

    protected override void OnClose()
    {
        var closed = RoundId;
        switches.Script(Id, shoe);
        DealRound(closed);
        if (!switches.Withholds(Id, NetMessageId.BaccaratStopBet))
        {
            PushToSeated(new S2C_BaccaratStopBetMsg(closed, Id));
        }

        Open(closed + 1);
    }

    protected override void OnTick()
    {
        if (!switches.Withholds(Id, NetMessageId.BaccaratInfoUpdate))
        {
            PushToSeated(new S2C_BaccaratInfoUpdateMsg(RoundId, Seats.Count, UnconfirmedCount, RemainingSeconds));
        }
    }

    private void DealRound(int id)
    {
        if (shoe.HandsDealt == HandsPerShoe)
        {
            shoe = new BaccaratShoe(Core.Random);
            rounds.AddShoeChange(Id);
        }

        rounds.Add(Id, id, shoe.Deal());
    }
}
