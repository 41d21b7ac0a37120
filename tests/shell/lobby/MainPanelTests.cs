/*
 * Checks what surrounds the game list: credit, side menu, frame rate, sign-out, account deletion,
 * refused sign-ins and the texts. Tests act through a Rig and compare the screen with the requests
 * the server received and with the player held in GlobalData. An injected fault answers the next
 * matching request and is then used up, so a repeat of the same action meets the normal server.
 * The stored sign-in code links several tests, since it decides whether a restart signs in by
 * itself.
 */
using System.Drawing;

namespace Tramello.Shell.Tests;

public sealed class MainPanelTests
{
    private static readonly Fault Refusal = Fault.Answer(new S2C_LoginReplyMsg(LoginResult.LoginByOther, "", "", null));

    /// <summary>
    /// Looked up at each use, so an assertion after a restart sees the player that GlobalData holds
    /// then.
    /// </summary>
    private static GamePlayer Player => GlobalData.PlayerData;

    [Fact]
    public void Icons_and_adding_credit_do_nothing_until_the_credit_has_arrived()
    {
        using var rig = new Rig();
        // The delay outlasts the one-second wait below, so both clicks fall in the time when the
        // panel is up but its credit is still blank.
        rig.Server.Faults.Inject(NetMessageId.RequestUserCredit, Fault.Delay(TimeSpan.FromSeconds(2.5)));
        rig.Click("QuickStart");
        rig.WaitFor("SelectGame");
        rig.Wait(1);
        rig.Click("List/Corvanda");
        rig.Click("AddCredit");
        rig.Frames(2);
        Assert.Equal((true, false, ""), (rig.Sees("SelectGame"), rig.Sees("Toast"), rig.Read("PlayerCredit")));

        rig.WaitForLobby();
        rig.Click("AddCredit");
        Assert.True(rig.Sees("AddValueByIAP"));
    }

    [Fact]
    public void A_group_without_purchases_adds_credit_by_gift_card()
    {
        using var rig = new Rig(new() { NewPlayerGroup = PlayerGroup.GiftCardsOnly });
        rig.SignIn();
        rig.Click("AddCredit");
        Assert.True(rig.Sees("InputGiftCard"));
    }

    [Fact]
    public void The_frame_rate_falls_while_the_player_is_idle_and_rises_with_a_scroll()
    {
        using var rig = new Rig();
        rig.SignIn();
        // The waits add up with no input between them, so the rates are read after about 1, 4 and
        // 34 idle seconds.
        Assert.Equal([60, 30, 15], [RateAfter(1), RateAfter(3), RateAfter(30)]);
        rig.Wheel(rig.WaitFor("Games/List"), -1);
        Assert.Equal(60, RateAfter(0.5f));

        int RateAfter(float seconds)
        {
            rig.Wait(seconds);
            return App.TargetFrameRate;
        }
    }

    [Fact]
    public void The_side_menu_closes_only_once_it_is_fully_open_and_offers_a_guest_no_account_entries()
    {
        using var rig = new Rig();
        rig.SignIn();
        // With no credit, the amount cannot be what hides Unregister, so its absence below must
        // come from the account being a guest's.
        rig.ServerCredit = 0;
        rig.ReopenLobby();
        rig.Click("TopBar/Menu");
        // This click comes while the menu is still sliding open and must be ignored; the same
        // click two seconds later closes it.
        rig.ClickAt(new(500, 0));
        rig.Wait(2);
        rig.Click("SideMenu/Transfer");
        rig.Click("SideMenu/Picture");
        Assert.Equal((true, false, false), (rig.Sees("SideMenu"), rig.Sees("SideMenu/Profile"), rig.Sees("SideMenu/Unregister")));

        rig.ClickAt(new(500, 0));
        rig.Wait(2);
        Assert.Equal((false, true), (rig.Sees("SideMenu"), rig.CanClick("Tabs/Slot")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Signing_out_forgets_the_tab_and_a_registered_players_code_even_if_the_server_refuses_or_answers_nothing(bool refuses)
    {
        using var rig = Registered();
        rig.Click("Tabs/Table");
        // Either fault leaves the client without a successful logout, yet the local code must be
        // gone.
        rig.Server.Faults.Inject(NetMessageId.playerLogout, refuses ? Fault.Refuse : Fault.AnswerNothing);
        rig.ChooseFromMenu("SignOut");
        rig.WaitForSignInPanel();
        Assert.False(Player.InitAuthCode(PlayerType.Verified));

        rig.SignIn();
        Assert.Equal(GameType.All, rig.OpenTab());
    }

    [Fact]
    public void An_account_can_be_deleted_only_below_one_credit_and_after_a_yes()
    {
        using var rig = Registered();
        // Exactly 1 is already too much and 0.99 is low enough. The lobby is reopened after each
        // change so that the button is judged on the new credit.
        rig.ServerCredit = 1;
        rig.ReopenLobby();
        Assert.False(Scenes.Require<SelectingGame>().UnRegButton.Active);

        rig.ServerCredit = 0.99f;
        rig.ReopenLobby();
        rig.ChooseFromMenu("Unregister");
        rig.Click("Dialog/No");
        rig.Wait(1);
        Assert.Empty(rig.Requests<C2S_PlayerUnregisterMsg>());

        // Refuses the first confirmed deletion only, so the second Confirm goes through and clears
        // the code.
        rig.Server.Faults.Inject(NetMessageId.PlayerUnregister, Fault.Refuse);
        Confirm();
        Assert.True(Player.HasLogined);

        Confirm();
        Assert.Equal((true, false, ""), (rig.Sees("Login"), Player.HasLogined, Player.AuthCode));

        void Confirm()
        {
            // Relies on the side menu still being open from ChooseFromMenu; it does not open the
            // menu itself.
            rig.Click("SideMenu/Unregister");
            rig.Click("Dialog/Yes");
            rig.Wait(1);
        }
    }

    [Fact]
    public void An_automatic_sign_in_keeps_the_code_when_unanswered_and_drops_it_when_refused()
    {
        using var rig = Registered();
        // The code must survive this unanswered sign-in, or the next restart would have nothing to
        // send and the refusal toast would not appear.
        rig.Server.Faults.Inject(NetMessageId.PlayerLogin, Fault.AnswerNothing);
        rig.Restart();
        rig.WaitForSignInPanel();

        rig.Server.Faults.Inject(NetMessageId.PlayerLogin, Refusal);
        rig.Restart();
        Assert.Equal("ERROR:LoginByOther", rig.Read("Toast"));
        // The notice is shown alone first, and the sign-in panel follows within 1.1 seconds.
        Assert.False(rig.Sees("Login"));
        rig.WaitFor("Login", seconds: 1.1f);
        Assert.False(Player.InitAuthCode(PlayerType.Verified));
    }

    [Fact]
    public void A_refused_quick_start_drops_its_code_and_the_next_one_makes_a_new_account()
    {
        using var rig = new Rig();
        rig.Server.Faults.Inject(NetMessageId.PlayerLogin, Refusal);
        rig.Click("QuickStart");
        rig.WaitFor("Toast");
        rig.Wait(1.1f);
        rig.SignIn();
        // A kept code would have been used again, leaving one request instead of two.
        Assert.Equal(2, rig.Requests<C2S_RequestNewPlayerMsg>().Count);
    }

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.ChineseTraditional)]
    [InlineData(DeviceLanguage.ChineseSimplified)]
    [InlineData(DeviceLanguage.Thai)]
    public void Every_text_of_the_lobby_is_there_and_fits_in_both_layouts(DeviceLanguage language)
    {
        foreach (var size in (Size[])[new(1280, 720), RigOptions.Phone])
        {
            using var rig = new Rig(new() { Language = language, Size = size });
            rig.SignIn();
            var main = Scenes.Require<SelectingGame>();
            // Turns on parts that are normally hidden so that their texts are measured as well.
            // The Sicbo click further down does the same for the editor's Save button.
            main.SettingButtonObj.Active = main.UnRegButton.Active = main.Menu.SettingPanel.Active = true;
            Check(rig);
            rig.ForcePanel(SelectGameUI.EditFaverites);
            rig.Click("Cards/Sicbo");
            Check(rig);
        }

        static void Check(Rig rig)
        {
            rig.Frames();
            Assert.Empty(rig.TextFaults());
            Assert.DoesNotContain(rig.ClientLog, line => line.Kind == LogKind.Error);
        }
    }

    /// <summary>
    /// Registers instead of using quick start, so the player has a Verified code to lose. The
    /// caller disposes the rig.
    /// </summary>
    private static Rig Registered()
    {
        var rig = new Rig();
        rig.Register();
        return rig;
    }
}
