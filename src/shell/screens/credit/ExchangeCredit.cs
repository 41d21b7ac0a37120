using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Sends whole credits to the paired partner, and shows what comes in.</summary>
public sealed class ExchangeCredit : ExchangePanel
{
    /// <summary>As the value of an amount button: every whole credit.</summary>
    public const int All = -1;

    private const float MaxTransfer = 60_000;

    private float transferCredit;

    public required NumericInput TransferCreditInputObj { get; init; }

    public required Label BalanceTextObj { get; init; }

    public required Node PartnerImgPartentTran { get; init; }

    /// <summary>Like <see cref="MobileTemplate"/>, it gives the label for the partner's name.</summary>
    public required Template<Label> StationTemplate { get; init; }

    public required Template<Label> MobileTemplate { get; init; }

    /// <summary>Gives the label for the amount received.</summary>
    public required Template<Label> IncomingTemplate { get; init; }

    public required Template<Node> OutgoingTemplate { get; init; }

    private static float WholeCredit => MathF.Floor(Player.Credit);

    public void OnCreditButtonClicked(int value) =>
        SetAmount(value >= 0 && Player.Credit > transferCredit + value ? transferCredit + value : WholeCredit);

    public void OnConfirmButtonClick()
    {
        if (transferCredit > 0)
        {
            RunAlone(TransferCreditToPartner());
        }
    }

    protected override void OnStart()
    {
        Device.KeepAwake(true);
        TransferCreditInputObj.OnInputDone = OnCreditInputDone;
        UpdateCreditShow();
        var partner = Player.PartnerType == PlayerType.Station ? StationTemplate : MobileTemplate;
        partner.Instantiate(PartnerImgPartentTran).Text = Player.PartnerName;
    }

    protected override void OnReceiveServerMsg(NetBaseMessage push)
    {
        if (push.MessageId == NetMessageId.PartnerDisconnected)
        {
            OnReturnButtonClicked();
        }
        else if (push.MessageId == NetMessageId.CreditUpdated && push.Open<S2C_CreditUpdatedMsg>() is { } update)
        {
            // Transfers are whole, but the difference of two large floats is not quite.
            var received = MathF.Round(update.Credit - Player.Credit, 2);
            IncomingTemplate.Instantiate(Node).Text = $"${CreditText.Plain(received)}";
            Player.Credit = update.Credit;

            // The amount field is left alone, as the player may be typing in it.
            ShowBalance();
        }
    }

    private void OnCreditInputDone(string text) => SetAmount(text == "" ? 0 : Math.Min(int.Parse(text), WholeCredit));

    private IEnumerator<Wait> TransferCreditToPartner()
    {
        yield return Server.SendMessage(new C2S_SendCreditToPartnerrMsg(transferCredit));
        if (Server.GetReplyMessage<S2C_SendCreditToParenerReplyMsg>() is not { } reply)
        {
            yield break;
        }

        if (reply.Result)
        {
            OutgoingTemplate.Instantiate(Node);
        }
        else
        {
            Toast("General.CreditTransferFail");
        }

        Player.Credit = reply.RemainCredit;
        SetAmount(0);
    }

    private void SetAmount(float amount)
    {
        if (amount > MaxTransfer)
        {
            Toast("General.NoMoreThan60K");
        }

        transferCredit = Math.Min(amount, MaxTransfer);
        UpdateCreditShow();
    }

    private void UpdateCreditShow()
    {
        TransferCreditInputObj.SetInput(transferCredit == 0 ? "" : CreditText.Plain(transferCredit));
        ShowBalance();
    }

    private void ShowBalance() => BalanceTextObj.Text = (Player.Credit - transferCredit).ToString("F2");
}
