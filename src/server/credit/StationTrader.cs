using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>The partner for someone who plays alone: it sends a gift, keeps what it gets, and leaves when ignored.</summary>
internal sealed class StationTrader(ServerCore core) : Trader(HouseAccount, "Tramello Station", PlayerType.Station)
{
    // Players' accounts count from 1.
    private const long HouseAccount = 0;

    private static readonly Money Gift = Money.From(10);
    private static readonly TimeSpan GiftDelay = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private Alarm? giving;
    private Alarm? leaving;

    protected override void OnChosenBy(Trader partner)
    {
        giving = new Alarm(core, GiftDelay, () => Pay(partner, Gift, core.Ledger));
        WaitAnew();
    }

    protected override void OnPaid(Money balance, long transfer) => WaitAnew();

    protected override void OnPartnerLeft()
    {
        giving?.Cancel();
        leaving?.Cancel();
    }

    private void WaitAnew()
    {
        leaving?.Cancel();
        leaving = new Alarm(core, Patience, LeavePartner);
    }
}
