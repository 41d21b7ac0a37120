/*
 * Takes the player through quick start, registration, password reset and sign-in by phone, and
 * checks which account results and which requests the server received. Restarting the rig shows
 * what the program has remembered between two runs. Many steps are judged by their toast, and
 * ExpectToast also waits until it has gone, so that the next step can't read the old one.
 * ShowSignInPanel signs out through the lobby's menu and therefore needs a player who is in the
 * lobby.
 */
using static Tramello.Dev.AccountSteps;

namespace Tramello.Shell.Tests;

public sealed class SignInTests : IDisposable
{
    private const string NewPassword = "97531864";

    private readonly Rig rig = new();

    /// <summary>
    /// Looks the record up at each use, so a read after a restart doesn't rely on an object fetched
    /// before it.
    /// </summary>
    private static GamePlayer Player => GlobalData.PlayerData;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_double_click_on_quick_start_opens_one_account_which_a_restart_finds_again()
    {
        // The reply to the first click is held back for a second, so the second click lands while
        // the request is still open. One request and an unchanged account id show that it opened
        // nothing more.
        rig.DoubleClick("QuickStart", NetMessageId.RequestNewPlayer);
        rig.WaitForLobby();
        var account = rig.AccountId;
        rig.Restart();
        rig.SignIn();

        Assert.Equal(account, rig.AccountId);
        Assert.Single(rig.Requests<C2S_RequestNewPlayerMsg>());
    }

    [Fact]
    public void The_toggles_are_coupled_and_decide_the_policy()
    {
        (string Toggle, bool Keep, bool Auto, PlayerAccountPolicy Policy)[] clicks =
        [
            ("KeepMobile", false, false, PlayerAccountPolicy.KeepNone),
            ("AutoLogin", true, true, PlayerAccountPolicy.AutoLogin),
            ("AutoLogin", true, false, PlayerAccountPolicy.KeepMobile),
        ];
        rig.WaitForSignInPanel();
        rig.Frames();
        // The order matters, as each click starts from the state the last one left. Both toggles
        // begin on: switching KeepMobile off takes AutoLogin with it, switching AutoLogin on
        // brings KeepMobile back, and switching AutoLogin off leaves KeepMobile on.
        foreach (var click in clicks)
        {
            rig.Click(click.Toggle);
            rig.Press(Key.Escape);
            Assert.Equal(click, (click.Toggle, rig.Sees("KeepMobile/Mark"), rig.Sees("AutoLogin/Mark"), Player.AccountPolicy));
        }
    }

    [Fact]
    public void Registering_signs_in_at_once_and_again_after_a_restart_without_a_panel()
    {
        rig.Register();
        Assert.Equal("", Assert.Single(rig.Requests<C2S_JoinPlayerGroupMsg>()).RecommenderNum);
        // No login message may be sent up to here: registering alone has signed the player in.
        Assert.Empty(rig.Requests<C2S_LoginMsg>());
        Assert.Equal(("Tramello", 10000), (Player.GroupInfo!.Name, rig.LobbyCredit));
        rig.WaitUntil(() => !rig.Sees("SmsBanner"));

        rig.Restart();
        // Waits for either panel, so that a failed automatic sign-in is reported by the check
        // below and not by a timeout.
        rig.WaitUntil(() => rig.Sees("Login") || rig.Sees("SelectGame"));
        Assert.Equal((true, Name, Phone), (Player.HasLogined, Player.Name, Player.MobileNumber));
    }

    [Fact]
    public void Registration_names_each_mistake_and_asks_the_server_only_about_a_whole_form()
    {
        rig.Click("Login/SignIn");
        rig.ExpectToast("General.InputPhoneNo");
        rig.AskForCode("Forgot");
        rig.ExpectToast("General.PhoneNotRegister");
        rig.Click("Back");
        // Nine digits are refused here and seven further down, while eight and eleven get past the
        // length check.
        rig.AskForCode("Register", "123456789");
        rig.ExpectToast("General.PhoneLengthError");
        rig.Enter("Phone", "13800138000");
        rig.Click("Next");

        var code = rig.Read("SmsBanner/Code");
        Submit(() => rig.Enter("SmsCode", "123"), "General.VerifyCodeLengthError");
        // Picks a code of the right length that is sure to be wrong: 0000, or 0001 if 0000 happens
        // to be the real one. The client can't tell, so the form moves on to its next mistake.
        Submit(() => rig.Enter("SmsCode", code == "0000" ? "0001" : "0000"), "General.InputName");
        Submit(() => rig.TypeName(Name), "General.InputPassword");
        Submit(() => rig.Enter("Password", "11"), "General.PasswordNotMatch");
        Assert.Empty(rig.Requests<C2S_PlayerRegisterationMsg>());
        // The form is now whole and goes to the server for the first time, which turns it down for
        // the wrong code.
        Submit(() => rig.Enter("Password2", "11"), "General.RegisterFail", "OtherError");
        Submit(() => rig.Enter("SmsCode", code), "General.RegisterSuccess");

        Assert.Equal(("Defalut", 0xFFFFFFFE), (Player.GroupInfo!.Name, Player.GroupInfo.GameIconSwitchCode));
        Submit(() => rig.Enter("Phone", "1234567"), "General.PhoneLengthError");
        Submit(() => rig.Enter("Phone", "12345678"), "General.ComfirmPhoneCorrect");

        // Changes one thing and submits again, so each call relies on the fields that earlier
        // calls filled.
        void Submit(Action edit, string toast, string suffix = "")
        {
            edit();
            rig.Click("Next");
            rig.ExpectToast(toast, suffix);
        }
    }

    [Fact]
    public void After_a_reset_only_the_new_password_works()
    {
        rig.Register();
        ShowSignInPanel();
        rig.AskForCode("Register");
        rig.ExpectToast("General.PhoneHasBeenRegister");
        rig.Click("Back");
        rig.AskForCode("Forgot");
        rig.WaitFor("ResetPassword");
        rig.FillPasswordForm(NewPassword);
        // Only the first attempt is refused. The form keeps its entries, so a second click on Next
        // is enough to succeed.
        rig.Server.Faults.Inject(NetMessageId.ChangePassword, Fault.Refuse);
        rig.Click("Next");
        rig.ExpectToast("General.ChangePasswordFail", "ProcessActionFail");
        rig.Click("Next");
        rig.WaitForLobby();

        ShowSignInPanel();
        SignInByPhone(Password);
        rig.ExpectToast("General.VerifyCodeError");
        rig.Server.Faults.Inject(NetMessageId.CheckCredential, Fault.AnswerNothing);
        SignInByPhone(NewPassword);
        // Leaves time for a toast or a late sign-in to show up before the next line rules out
        // both.
        rig.Wait(1);
        Assert.Equal((false, false), (rig.Sees("Toast"), Player.HasLogined));
        rig.Click("Login/SignIn");
        rig.WaitForLobby();
    }

    [Fact]
    public void A_remembered_number_is_no_sign_in_so_going_back_from_the_reset_leads_to_the_phone_step()
    {
        rig.Register();
        ShowSignInPanel();
        // Switches automatic sign-in off, so the restart brings back the number but not the
        // session.
        rig.Click("AutoLogin");
        SignInByPhone(Password);
        rig.WaitForLobby();

        rig.Restart();
        rig.WaitForSignInPanel();
        rig.Frames();
        Assert.Equal((Phone, PlayerType.Verified), (rig.Read("Login/Phone"), Player.Type));
        rig.Click("Forgot");
        rig.Click("InputPhoneNum/Next");
        // The player is of the verified type but not signed in, so going back must lead to the
        // phone step and not to the settings.
        rig.Click("ResetPassword/Back");
        Assert.True(rig.Sees("InputPhoneNum"));
    }

    private void ShowSignInPanel()
    {
        rig.ChooseFromMenu("SignOut");
        rig.WaitForSignInPanel();
        rig.WaitUntil(() => !rig.Sees("Toast"));
    }

    /// <summary>
    /// Doesn't wait for an outcome, because callers expect a refusal, silence or the lobby.
    /// </summary>
    private void SignInByPhone(string password)
    {
        rig.Enter("Login/Phone", Phone);
        rig.Enter("Login/Password", password);
        rig.Click("Login/SignIn");
    }
}
