using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>Creates the account of a new number. The server signs the player in with it, so no sign-in follows.</summary>
public sealed class PlayerRegister : PasswordForm
{
    /// <summary>Holds until the inviter step: every game, but no partner exchange.</summary>
    private static readonly PlayerGroupInfo ProvisionalGroup =
        new(Id: 1, "Defalut", AllowExchange: false, AllowGiftCard: false, GameIconSwitchCode: 0xFFFFFFFE);

    public required InputField PlayerNameObj { get; init; }

    protected override string? OwnMistake => PlayerNameObj.Text == "" ? "General.InputName" : null;

    public void OnBackClicked() => UiControl.SwitchUI(SelectGameUI.InputPhoneNum);

    protected override IEnumerator<Wait> Submit(string smsCode, string password)
    {
        var name = PlayerNameObj.Text;
        yield return Server.SendMessage(new C2S_PlayerRegisterationMsg(smsCode, name, password, Player.MobileNumber));
        var reply = Server.GetReplyMessage<S2C_PlayerRegisterationReplyMsg>();
        if (reply is { Result: RegisterResult.Success })
        {
            Player.SetAuthCode(PlayerType.Verified, reply.AuthCode);
            Player.Name = name;
            Player.HasLogined = true;
            Player.GroupInfo = ProvisionalGroup;
            Toast("General.RegisterSuccess");
            UiControl.SwitchUI(SelectGameUI.InputInviterNum);
        }
        else if (reply is not null)
        {
            UiControl.ShowMessage(LocalizationManager.GetText("General.RegisterFail") + reply.Result);
        }
    }
}
