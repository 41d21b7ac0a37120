/*
 * Changes a player's name, picture and password through the settings panels and compares the
 * screen, the player record and the requests that reached the server. A guest finds these controls
 * closed, while the other tests register an account first. Faults are injected before the click
 * that is to meet them, because they apply to a coming request of the given kind.
 */
namespace Tramello.Shell.Tests;

public sealed class ProfileTests : IDisposable
{
    private readonly Rig rig = new();

    private static GamePlayer Player => GlobalData.PlayerData;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_guest_can_change_nothing()
    {
        rig.SignIn();
        rig.ForcePanel(SelectGameUI.Setting);
        rig.Click("Setting/Picture");

        Assert.Equal("未登記", rig.Read("Setting/Phone"));
        Assert.False(rig.CanClick("Setting/Name"));
        Assert.False(rig.Sees("ChangePassword"));
    }

    [Fact]
    public void A_changed_name_is_sent_and_kept_even_if_the_same_click_leaves_the_panel()
    {
        rig.Register();
        rig.ChooseFromMenu("Profile");
        // Finishing an edit with nothing typed must send no request; otherwise the single rename
        // expected below would be two.
        rig.TypeName("");
        rig.Press(Key.Enter);
        rig.TypeName(" II");
        // This one click both ends the open edit and leaves the panel, so the rename has to be
        // sent on the way out.
        rig.Click("Back");
        rig.WaitForLobby();

        Assert.Equal("Mei Lin II", Assert.Single(rig.Requests<C2S_ChangePlayerNameMsg>()).NewName);
        Assert.True(rig.SeesText("Mei Lin II"));
    }

    [Fact]
    public void The_picture_panel_saves_only_another_picture_and_keeps_the_name_when_a_new_one_is_refused()
    {
        rig.Register();
        rig.ChooseFromMenu("Profile");
        rig.Click("Setting/Picture");
        Assert.Equal((false, true, false), (rig.Sees("Picture0"), rig.Sees("Picture11"), rig.Sees("Next")));
        // Only the rename is refused. The picture chosen after it must still be saved, and the
        // name must fall back to the registered one.
        rig.Server.Faults.Inject(NetMessageId.ChangePlayerName, Fault.Refuse);
        rig.TypeName("!");
        rig.Click("Rename");
        rig.Click("Picture7");
        rig.Click("Next");
        rig.WaitUntil(() => Player.PictureId == 7);
        Assert.Equal(AccountSteps.Name, Player.Name);

        rig.Click("TopBar/Picture");
        rig.Click("Picture2");
        Assert.Equal((true, false, true), (rig.Sees("Picture2/Highlight"), rig.Sees("Picture7/Highlight"), rig.Sees("Next")));
        rig.Click("Picture7");
        Assert.False(rig.Sees("Next"));
    }

    [Fact]
    public void Changing_the_password_needs_a_yes_and_a_sent_code_and_keeps_the_player_signed_in()
    {
        rig.Register();
        // The toast left from registering has to go first, or the later read could meet it instead
        // of the error.
        rig.WaitUntil(() => !rig.Sees("Toast"));
        rig.ChooseFromMenu("Profile");
        rig.Server.Faults.Inject(
            NetMessageId.RequestSMSCode, Fault.Answer(new S2C_RequestSMSCodeReplyMsg(RequestSmsCodeResult.SmsServerFail)));
        rig.Click("ChangePassword");
        Assert.EndsWith(AccountSteps.Phone, rig.Read("Dialog/Text"));
        rig.Click("Dialog/No");
        // Gives a wrongly sent request time to arrive. The single code request counted next stems
        // from the registration, so the answer No has added none.
        rig.Wait(1);
        Assert.Single(rig.Requests<C2S_RequestSMSCodeMsg>());

        rig.Click("ChangePassword");
        rig.Click("Dialog/Yes");
        Assert.Equal("Error: SmsServerFail", rig.Read("Toast"));

        rig.Click("ChangePassword");
        rig.Click("Dialog/Yes");
        // Going back from the reset returns a signed-in player to the settings, where the change
        // can be started again.
        rig.Click("ResetPassword/Back");
        rig.Click("Setting/ChangePassword");
        rig.Click("Dialog/Yes");
        rig.WaitFor("ResetPassword");
        rig.FillPasswordForm("1");
        rig.Click("Next");
        rig.WaitForLobby();
        // After the restart the lobby is reached with no sign-in step, so the stored sign-in has
        // survived the new password.
        rig.Restart();
        rig.WaitForLobby();
    }
}
