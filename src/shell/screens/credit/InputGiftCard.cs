/*
 * Sends a card number and password to the server and shows the outcome. OnNextClicked checks both
 * fields and hands them to CheckGiftCard, which waits for the reply. A success shows the amount
 * for a moment and returns to the game selection; a refusal shows a dialog and then lets the
 * player try again.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Redeems a gift card. The main panel then fetches the new credit.</summary>
public sealed class InputGiftCard : LobbyPanel
{
    private const float SuccessSeconds = 1;

    public required NumericInput CardNumber { get; init; }

    public required NumericInput CardPassword { get; init; }

    public required Button VerifyButton { get; init; }

    public required Template<Label> SuccessTemplate { get; init; }

    public void OnNextClicked()
    {
        // A number that does not parse as an int, or an empty password, makes the tap do nothing.
        if (int.TryParse(CardNumber.GetInput(), out var number) && CardPassword.GetInput() != "")
        {
            // Locked before the request goes out, so that a second tap cannot send the card again
            // while the reply is pending.
            VerifyButton.Interactive = false;
            Run(CheckGiftCard(number, CardPassword.GetInput()));
        }
    }

    public void OnReturnClicked() => UiControl.SwitchUI(SelectGameUI.SelectGame);

    private IEnumerator<Wait> CheckGiftCard(int number, string password)
    {
        yield return Server.SendMessage(new C2S_AddCreditByGiftCardMsg(number, password));
        var reply = Server.GetReplyMessage<S2C_AddCreditByGiftCardReplyMsg>();
        if (reply is { Result: true })
        {
            SuccessTemplate.Instantiate(Node).Text = CreditText.Credits(reply.Credit);
            yield return Wait.Seconds(SuccessSeconds);
            UiControl.SwitchUI(SelectGameUI.SelectGame);
        }
        else if (reply is not null)
        {
            var text = LocalizationManager.GetText("General.GiftCardInfoError");
            yield return Popups.Dialog.Instantiate(Node).ShowDialog(WarningDialogType.ConfirmOK, text);
            VerifyButton.Interactive = true;
        }
    }
}
