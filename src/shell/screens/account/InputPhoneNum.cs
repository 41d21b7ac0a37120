/*
 * Takes a phone number through two round trips: is it registered, then send it an SMS code.
 * Player.RequestResetPW, set by the sign-in panel before it switches here, decides both which
 * answer is acceptable and which form follows.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The first step of registering and of replacing a forgotten password: it has an SMS code sent to a number.</summary>
public sealed class InputPhoneNum : LobbyPanel
{
    public required NumericInput PhoneNumber { get; init; }

    public void OnNextClicked() => RunAlone(RequestCode(PhoneNumber.GetInput()));

    public void OnBackClicked() => UiControl.SwitchUI(SelectGameUI.Login);

    protected override void OnStart() => PhoneNumber.SetInput(Player.MobileNumber);

    private IEnumerator<Wait> RequestCode(string number)
    {
        if (!FieldLength.FitsPhone(number))
        {
            Toast("General.PhoneLengthError");
            yield break;
        }

        yield return Server.SendMessage(new C2S_CheckMobileNumberVerifiedMsg(number));
        if (Server.GetReplyMessage<S2C_CheckMobileNumberVerifiedReplyMsg>() is not { Result: var isRegistered })
        {
            yield break;
        }

        // A reset needs a registered number, registering a new one. With RequestResetPW false, a
        // registered number gives true != false and ends here.
        if (isRegistered != Player.RequestResetPW)
        {
            Toast(isRegistered ? "General.PhoneHasBeenRegister" : "General.PhoneNotRegister");
            yield break;
        }

        yield return Server.SendMessage(new C2S_RequestSMSCodeMsg(number));
        if (Server.GetReplyMessage<S2C_RequestSMSCodeReplyMsg>() is { Result: RequestSmsCodeResult.Success })
        {
            // Stored before the switch, because the next form sends Player.MobileNumber with the
            // code and has no field for it.
            Player.MobileNumber = number;
            UiControl.SwitchUI(Player.RequestResetPW ? SelectGameUI.ResetPassword : SelectGameUI.PlayerRegister);
        }
    }
}
