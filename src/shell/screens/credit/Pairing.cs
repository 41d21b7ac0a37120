/*
 * Reports the player's credit to enter the exchange, shows the code that comes back, and then
 * waits for a pairing from either direction. A partner who types this player's code arrives as a
 * PartnerConnected push, while a code typed here goes through ConnectPartner and its reply. Both
 * ways end in BeginTransfer.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Enters the exchange and finds a partner: either side types the code that the other one is shown.</summary>
public sealed class Pairing : ExchangePanel
{
    public required Label MyCodeText { get; init; }

    public required Label GroupNameText { get; init; }

    public required NumericInput PartnerCodeInputObj { get; init; }

    public void OnNextButtonClicked() => RunAlone(ConnectPartner(PartnerCodeInputObj.GetInput()));

    protected override void OnStart() => Run(EnterExchange());

    protected override void OnReceiveServerMsg(NetBaseMessage push)
    {
        if (push.MessageId == NetMessageId.PartnerConnected && push.Open<S2C_PartnerConnectedMsg>() is { } partner)
        {
            BeginTransfer(partner.PartnerName, partner.PartnerType);
        }
    }

    private IEnumerator<Wait> EnterExchange()
    {
        yield return Server.SendMessage(new C2S_EnterCreditExchangeMsg(Player.Credit));
        if (Server.GetReplyMessage<S2C_EnterCreditExchangeReplyMsg>() is { } reply)
        {
            MyCodeText.Text = reply.ConnectCode;
            // GroupInfo must be set by the time the reply arrives, as a null would throw here.
            GroupNameText.Text = Player.GroupInfo!.Name;
        }
    }

    private IEnumerator<Wait> ConnectPartner(string code)
    {
        // The length is checked first, so a code that is too short or too long costs no request.
        if (code.Length != FieldLength.PartnerCode)
        {
            Toast("General.PairingCodeError");
            yield break;
        }

        yield return Server.SendMessage(new C2S_ConnectPartnerMsg(code));
        if (Server.GetReplyMessage<S2C_ConnectPartnerReplyMsg>() is { Result: true } partner)
        {
            BeginTransfer(partner.PartnerName, partner.PartnerType);
        }
    }

    private void BeginTransfer(string partnerName, PlayerType partnerType)
    {
        // The request to leave is on its way, and will undo this pairing.
        if (!IsLeaving)
        {
            (Player.PartnerName, Player.PartnerType) = (partnerName, partnerType);
            // Player must hold the partner before this switch, because ExchangeCredit takes the
            // name and the choice of picture from there when it starts.
            UiControl.SwitchUI(SelectGameUI.ExchangeCredit);
        }
    }
}
