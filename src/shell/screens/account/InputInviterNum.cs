/*
 * Sends the inviter's number, or an empty string, to the server, whose reply supplies the player's
 * group. On success the group replaces the one in Player and game selection opens; a refusal shows
 * a toast and leaves the panel up.
 */
using Korvani.GameNetwork;
using Tramello.Engine;

namespace Tramello.Shell;

/// <summary>The last step of registering: the inviter's number, or none, decides the new player's group.</summary>
public sealed class InputInviterNum : LobbyPanel
{
    public required NumericInput PhoneNumber { get; init; }

    public void OnNextClicked() => RunAlone(JoinGroup(PhoneNumber.GetInput()));

    private IEnumerator<Wait> JoinGroup(string inviter)
    {
        // Only an empty entry skips the length check, and it is still sent; "12345" stops here,
        // since 8 or 11 characters fit.
        if (inviter != "" && !FieldLength.FitsPhone(inviter))
        {
            Toast("General.PhoneLengthError");
            yield break;
        }

        yield return Server.SendMessage(new C2S_JoinPlayerGroupMsg(inviter));
        var reply = Server.GetReplyMessage<S2C_JoinPlayerGroupReplyMsg>();
        if (reply is { Result: true, GroupInfo: { } group })
        {
            Player.GroupInfo = group;
            Log.Info(group.Name);
            UiControl.SwitchUI(SelectGameUI.SelectGame);
        }
        else if (reply is not null)
        {
            Toast("General.ComfirmPhoneCorrect");
        }
    }
}
