/*
 * Runs the profile panel on top of NameEditor, which fills in the number and the name. OnStart
 * connects the picture and the name field for a verified player, and shows the password button to
 * no one else. A changed name is sent through Rename, while a new password first needs a code,
 * which RequestCode asks for.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The profile panel: picture, number, name and password. Only a registered player can change them.</summary>
public sealed class GameSettings : NameEditor
{
    public required PlayerPicture Picture { get; init; }

    public required Node ChangePasswordObj { get; init; }

    public void OnBackClicked() => UiControl.SwitchUI(SelectGameUI.SelectGame);

    public void OnChangePasswordClicked() => RunAlone(RequestCode());

    protected override void OnStart()
    {
        base.OnStart();
        Picture.SetPicture(Player.PictureId);
        ChangePasswordObj.Active = IsVerified;
        if (IsVerified)
        {
            Picture.OnPictureClicked += _ => UiControl.SwitchUI(SelectGameUI.SelectPicture);
            NameTextObj.Finished += OnChangePlayerName;
        }
    }

    private void OnChangePlayerName(string name)
    {
        // An unchanged name costs no request. Otherwise Rename reads the name from the field
        // again.
        if (name == Player.Name)
        {
            Log.Info("name no changed");
        }
        else
        {
            Rename();
        }
    }

    private IEnumerator<Wait> RequestCode()
    {
        var dialog = Popups.Dialog.Instantiate(Node);
        var question = LocalizationManager.GetText("General.ConfirmPhoneNoIs") + Player.MobileNumber;
        yield return dialog.ShowDialog(WarningDialogType.YesAndNo, question);
        if (dialog.Result == WarningDialogResult.No)
        {
            yield break;
        }

        yield return Server.SendMessage(new C2S_RequestSMSCodeMsg(Player.MobileNumber));
        var reply = Server.GetReplyMessage<S2C_RequestSMSCodeReplyMsg>();
        // Without a reply neither branch runs, and the panel stays as it is with no message.
        if (reply is { Result: RequestSmsCodeResult.Success })
        {
            UiControl.SwitchUI(SelectGameUI.ResetPassword);
        }
        else if (reply is not null)
        {
            UiControl.ShowMessage($"Error: {reply.Result}");
        }
    }
}
