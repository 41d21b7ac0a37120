using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Sets a new password, whether the old one is forgotten or just being changed, and signs in with it.</summary>
public sealed class ResetPassword : PasswordForm
{
    // The type alone is not enough: it is remembered from the last run also when nobody is signed in.
    public void OnBackClicked() => UiControl.SwitchUI(
        Player is { Type: PlayerType.Verified, HasLogined: true } ? SelectGameUI.Setting : SelectGameUI.InputPhoneNum);

    protected override IEnumerator<Wait> Submit(string smsCode, string password)
    {
        yield return Server.SendMessage(new C2S_ChangePassowrdMsg(Player.MobileNumber, smsCode, password));
        var reply = Server.GetReplyMessage<S2C_ChangePassowrdReplyMsg>();
        if (reply is { Result: SmsCodeActionResult.ProcessActionSuccess })
        {
            yield return Wait.For(SignInWith(password));
        }
        else if (reply is not null)
        {
            UiControl.ShowMessage(LocalizationManager.GetText("General.ChangePasswordFail") + reply.Result);
        }
    }

    private IEnumerator<Wait> SignInWith(string password)
    {
        yield return Server.SendMessage(new C2S_CheckCredentialMsg(Player.MobileNumber, password));
        var reply = Server.GetReplyMessage<S2C_CheckCredentialReplyMsg>();
        if (reply is { Result: true })
        {
            Player.SetAuthCode(PlayerType.Verified, reply.AuthCode);
            yield return Wait.For(UiControl.CheckLogin());
        }
        else if (reply is not null)
        {
            Toast("General.PasswordError");
        }
    }
}
