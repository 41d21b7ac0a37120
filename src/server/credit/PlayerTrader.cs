/*
 * Delivers the events of the exchange to one player in the order they happened. Each goes through
 * the untold queue, which is emptied at once while the section is connected and otherwise on
 * resuming. Losing the link also starts an alarm that ends the pairing after 15 seconds, unless
 * OnResumed cancels it first.
 */
using Korvani.GameNetwork;

namespace Tramello.Server;

/// <summary>A player in the credit exchange. What happens while their link is down is told to them when it is back.</summary>
internal sealed class PlayerTrader(ServerCore core, Section section, Account account, string code)
    : Trader(account.Id, account.Name, account.Type)
{
    private static readonly TimeSpan PatienceWithoutLink = TimeSpan.FromSeconds(15);

    private readonly Queue<IGameMessage> untold = [];
    private Alarm? givingUp;

    public string Code => code;

    public bool IsFree => Partner is null && section.IsConnected;

    public void OnDisconnected() => givingUp = new Alarm(core, PatienceWithoutLink, GiveUp);

    public void OnResumed()
    {
        givingUp?.Cancel();
        TellNews();
    }

    protected override void OnChosenBy(Trader partner) => Tell(new S2C_PartnerConnectedMsg(partner.Name, partner.Type));

    protected override void OnPaid(Money balance, long transfer) => Tell(new S2C_CreditUpdatedMsg(balance.ToCredit(), transfer));

    protected override void OnPartnerLeft() => Tell(new S2C_PartnerDisconnectedMsg());

    private void GiveUp()
    {
        if (Partner is not null)
        {
            LeavePartner();
            // LeavePartner tells only the other side, so this player's own notice is queued here
            // for their return.
            OnPartnerLeft();
        }
    }

    private void Tell(IGameMessage news)
    {
        untold.Enqueue(news);
        TellNews();
    }

    private void TellNews()
    {
        // The link is tested before each message is taken out, so news stays queued if the link
        // drops midway.
        while (section.IsConnected && untold.TryDequeue(out var news))
        {
            section.Push(news);
        }
    }
}
