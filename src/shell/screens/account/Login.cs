/*
 * Obtains a login code and puts it in Player, then hands over to UiControl.CheckLogin. A
 * registered player gets the code by phone and password, a guest or demo player through
 * SignInWithoutPhone. The register and forgot buttons instead pass the typed number and a flag
 * through Player to the phone step. The two toggles are kept consistent by their handlers and
 * saved together as one AccountPolicy.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The sign-in panel. It obtains a login code in one of three ways, and leaves the sign-in to the lobby.</summary>
public sealed class Login : LobbyPanel
{
    public required NumericInput MobileNumberObj { get; init; }

    public required NumericInput PasswrodObj { get; init; }

    public required Toggle KeepMobileObj { get; init; }

    public required Toggle AutoLoginObj { get; init; }

    public void OnNextLoginClicked()
    {
        // Saved before the credentials are checked, so the toggles are remembered even when the
        // sign-in fails.
        StorePolicy();
        RunAlone(SignInByPhone(MobileNumberObj.GetInput(), PasswrodObj.GetInput()));
    }

    public void OnQuickStartClicked() => RunAlone(SignInWithoutPhone(PlayerType.NotVerified));

    public void OnDemoPlayClicked() => RunAlone(SignInWithoutPhone(PlayerType.Demo));

    public void OnForgetClick() => GoToPhoneStep(resetPassword: true);

    public void OnRegisterClicked() => GoToPhoneStep(resetPassword: false);

    protected override void OnStart()
    {
        KeepMobileObj.IsOn = Player.AccountPolicy is PlayerAccountPolicy.AutoLogin or PlayerAccountPolicy.KeepMobile;
        AutoLoginObj.IsOn = Player.AccountPolicy == PlayerAccountPolicy.AutoLogin;
        // Reads the toggle set two lines above, so it has to come after it. The handlers are
        // hooked up last, so that they don't react to these first values.
        MobileNumberObj.SetInput(KeepMobileObj.IsOn ? Player.MobileNumber : "");
        KeepMobileObj.Changed += OnKeepMobileClick;
        AutoLoginObj.Changed += OnAutoLoginClick;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Input.Typed.Count; i++)
        {
            if (Input.Typed[i] is InputEvent.KeyPressed { Key: Key.Escape })
            {
                OnBackClick();
            }
        }
    }

    // This is the first panel, so the back key has nowhere to go.
    private void OnBackClick() => StorePolicy();

    /// <summary>
    /// Automatic sign-in implies a kept number: switching this off clears the other toggle, while
    /// switching it on leaves the other as it was.
    /// </summary>
    private void OnKeepMobileClick(bool isOn) => AutoLoginObj.IsOn &= isOn;

    private void OnAutoLoginClick(bool isOn) => KeepMobileObj.IsOn |= isOn;

    /// <summary>
    /// The order of the tests matters: with automatic sign-in both toggles are on, and testing
    /// KeepMobileObj first would store KeepMobile.
    /// </summary>
    private void StorePolicy() => Player.AccountPolicy =
        AutoLoginObj.IsOn ? PlayerAccountPolicy.AutoLogin
        : KeepMobileObj.IsOn ? PlayerAccountPolicy.KeepMobile
        : PlayerAccountPolicy.KeepNone;

    private void GoToPhoneStep(bool resetPassword)
    {
        // The phone step fills its field from this in OnStart, so both values must be set before
        // the switch.
        Player.MobileNumber = MobileNumberObj.GetInput();
        Player.RequestResetPW = resetPassword;
        UiControl.SwitchUI(SelectGameUI.InputPhoneNum);
    }

    private IEnumerator<Wait> SignInByPhone(string phone, string password)
    {
        if (phone == "" || password == "")
        {
            Toast(phone == "" ? "General.InputPhoneNo" : "General.InputPassword");
            yield break;
        }

        yield return Server.SendMessage(new C2S_CheckCredentialMsg(phone, password));
        var reply = Server.GetReplyMessage<S2C_CheckCredentialReplyMsg>();
        if (reply is { Result: true })
        {
            Player.MobileNumber = phone;
            // CheckLogin takes no arguments, so the code goes into Player first.
            Player.SetAuthCode(PlayerType.Verified, reply.AuthCode);
            yield return Wait.For(UiControl.CheckLogin());
        }
        else if (reply is not null)
        {
            Toast("General.VerifyCodeError");
        }
    }

    private IEnumerator<Wait> SignInWithoutPhone(PlayerType kind)
    {
        // A new player is requested only if InitAuthCode returns false; otherwise the flow goes
        // straight to CheckLogin. With no reply it ends without signing in.
        if (!Player.InitAuthCode(kind))
        {
            yield return Server.SendMessage(new C2S_RequestNewPlayerMsg(kind));
            if (Server.GetReplyMessage<S2C_RequestNewPlayerReplyMsg>() is not { } reply)
            {
                yield break;
            }

            Player.SetAuthCode(kind, reply.AuthCode);
        }

        yield return Wait.For(UiControl.CheckLogin());
    }
}
